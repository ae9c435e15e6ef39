namespace Rotorwash.Game.UI;

/// <summary>The card on which a chest stands, and on which its contents appear.</summary>
public sealed class ChestCard : Component
{
    internal PrizeDisplay _prize = null!;
    internal FlyingMoney _coins = null!;

    /// <summary>What lights up as the chest bursts.</summary>
    internal SceneObject[] _burst = [];

    /// <summary>The places of a preview. A helicopter needs one that turns and centres it.</summary>
    internal Transform _itemStand = null!;
    internal Transform _helicopterStand = null!;

    public void Burst() => Array.ForEach(_burst, part => part.SetActive(true));

    /// <summary>A type that is no kind of skin shows nothing.</summary>
    public void ShowSkin(string rewardType, int id)
    {
        _prize.ShowItem();
        ISkinInfoCustomizeAdapter? skin = rewardType switch
        {
            BestRewardConfig.Character => new CharacterSkinInfoCustomizeAdapter(GlobalSettings.GetCharacterSkinInfo(id)!),
            BestRewardConfig.Gun => new WeaponSkinInfoCustomizeAdapter(GlobalSettings.GetWeaponSkinInfo(id)),
            BestRewardConfig.Helicopter => new HelicopterSkinInfoCustomizeAdapter(GlobalSettings.GetHelicopterSkinInfo(id)),
            _ => null,
        };
        skin?.CreatePreview(skin.GetSkinInfoType() == SkinInfoType.Helicopter ? _helicopterStand : _itemStand);
    }
}
