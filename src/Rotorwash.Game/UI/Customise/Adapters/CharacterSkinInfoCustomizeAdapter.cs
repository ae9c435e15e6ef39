/*
 * Presents one outfit part to the customise screens through the common item interface. The object
 * to instantiate is a shared mannequin, not the part itself; the parameters from Get3dUiParams
 * carry the Dress and Mask actions that put the part on it. Equipping and ownership are passed on
 * to the record, GlobalSettings and RewardResolver.
 */
namespace Rotorwash.Game.UI;

public sealed class CharacterSkinInfoCustomizeAdapter(CharacterCustomizationConfig.SkinInfo skinInfo) : ISkinInfoCustomizeAdapter
{
    public const string AdsZone = "ad_rewarded_customize_get_clothes";

    public Sprite? GetIcon() => null;

    public Template Get3DObject() => GlobalSettings.characterCustomizationConfig.UIPrefab;

    /// <summary>
    /// Dress runs for every preview, and Mask after it for masked ones only, since Mask repaints
    /// the part that Dress attached.
    /// </summary>
    public SkinInfo3dUiParams Get3dUiParams() => new(skinInfo.Ui3dPosition, skinInfo.Ui3dRotation, skinInfo.Ui3dScale, Dress, Mask);

    public void Select()
    {
        skinInfo.Select();
        AudioManager.Play("OutfitChanged");
        // The figure in the level, if there is one, changes clothes at once.
        LevelController.Player?.SetSkin(skinInfo);
    }

    public void SetOwned(VeltoKitInternal.SourceType sourceType, string screen) =>
        RewardResolver.SetCharacterOwned(skinInfo, sourceType, screen);

    public bool IsSelected() => skinInfo.IsSelected();

    public bool IsOpen() => GlobalSettings.IsCharacterSkinOpen(skinInfo.Id);

    public bool IsAvailableForAds() => false;

    public bool IsAvailableEggs() => false;

    public bool IsAvailableForSoft() => false;

    public SkinInfoType GetSkinInfoType() => SkinInfoType.Character;

    public string GetAdsZone() => AdsZone;

    public int GetPrice() => skinInfo.Price;

    public void ProcessInstantiatedObject(SceneObject obj)
    {
    }

    private void Dress(Transform target)
    {
        CharacterSkinObjectAdapter mannequin = target.Get<CharacterSkinObjectAdapter>();
        mannequin.SetUiAnimation();
        // The part goes on before its material, because SetMaterial does nothing while the
        // mannequin has no part.
        mannequin.SetPrefab(skinInfo.Prefab);
        mannequin.SetMaterial(skinInfo.Material);
    }

    private void Mask(Transform target) => target.Get<CharacterSkinObjectAdapter>().SetMaterial(skinInfo.UIMaskedMaterial);
}
