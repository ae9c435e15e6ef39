/*
 * Holds the screen's optional reward steps and the static tests that say when they are due.
 * InitRewardProgress shows the progress element and hands over to OnProgressFinished, which leads
 * on to the money plate. The handlers for finished offers detach themselves, then close the screen
 * or, after the boss chest, go on to the map or the plate.
 */
namespace Rotorwash.Game.UI;

// Further steps that the screen has room for. No win leads to them at present: the offers are shown by the quick shop.
public sealed partial class WinScreen
{
    private const int FirstBossRewardLevel = 20;

    /// <summary>
    /// Needed on every win, since OnProgressFinished hides it even if no progress was shown.
    /// </summary>
    internal Progress _progress = null!;
    internal ChestOffer _chestOffer = null!;
    internal BossChestOffer _bossChestOffer = null!;
    internal WeaponShop _weaponShop = null!;

    public enum ScreenType
    {
        None,
        GunShop,
        MoneyX3,
        Chests,
    }

    public static ScreenType GetCurrentScreenType() => ScreenType.None;

    public static int GetScreenTypeUnlockLevel(ScreenType type) => type switch
    {
        ScreenType.GunShop => RemoteConfigWrapper.GunShopStartLevel,
        ScreenType.MoneyX3 => RemoteConfigWrapper.MoneyX3StartLevel,
        ScreenType.Chests => RemoteConfigWrapper.ChestsStartLevel,
        _ => -1,
    };

    /// <summary>No text at all means the gun shop.</summary>
    public static bool TryGetTypeFromString(string? text, out ScreenType type)
    {
        // The match is exact, so "X3" gives None and the method returns false.
        type = text switch
        {
            "x3" => ScreenType.MoneyX3,
            "chests" => ScreenType.Chests,
            "gunshop" or "" or null => ScreenType.GunShop,
            _ => ScreenType.None,
        };
        return type != ScreenType.None;
    }

    /// <summary>
    /// The stage test looks at the level just won: with 5 levels on a stage, CurrentLevel 21 gives
    /// 20 % 5 = 0 and true, while 22 gives 1 and false.
    /// </summary>
    public static bool ShouldShowBossReward() =>
        Var.CurrentLevel >= FirstBossRewardLevel && (Var.CurrentLevel - 1) % RemoteConfigWrapper.LevelsOnStage == 0;

    public static bool ShouldShowProgress() => Var.CurrentLevel > RemoteConfigWrapper.ClothesCustomizeStartLevel
        && (RewardResolver.NextCharacterSkinId() is not null || RewardResolver.NextHelicopterSkinId() is not null);

    public static bool IsGoldenBossLevel() => WinQuickShop.IsGoldenBossLevel();

    public void InitRewardProgress()
    {
        _progress.SceneObject.SetActive(true);
        _progress.Finished += OnProgressFinished;
        _progress.Init(this);
    }

    public void InitChestOffer()
    {
    }

    public void InitBossChestOffer()
    {
    }

    public void InitWeaponShop()
    {
    }

    public void OnChestOfferFinished()
    {
        _chestOffer.Finished -= OnChestOfferFinished;
        _chestOffer.MoneyAdded -= OnMoneyAddedFromChestScreen;
        Close();
    }

    public void OnBossChestOfferFinished()
    {
        _bossChestOffer.Finished -= OnBossChestOfferFinished;
        _bossChestOffer.SceneObject.SetActive(false);
        ShowMapOrGoOn(isEvent: false);
    }

    public void OnWeaponShopFinished()
    {
        _weaponShop.Finished -= OnWeaponShopFinished;
        Close();
    }

    /// <summary>
    /// Replaces the sum that Init worked out, and counts only until InitMoneyPlate hands it to the
    /// plate, which keeps its own copy.
    /// </summary>
    public void OnMoneyAddedFromChestScreen(int amount) => _moneyToAdd = amount;
}
