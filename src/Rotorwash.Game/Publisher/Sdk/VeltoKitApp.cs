/*
 * Hands the game's keys and language to VeltoKit as one configuration, and holds the placement
 * names that the game's adverts go by. A repeated init leaves the first keys and language in
 * force, because VeltoKit ignores a second start.
 */
namespace Rotorwash.Game.Publisher;

/// <summary>Starts the SDK for this game, and names the game's placements.</summary>
public static class VeltoKitApp
{
    public const bool notificationsEnabled = false;

    public const string InterstitialLevelCompleted = "ad_interstitial_level_completed";
    public const string InterstitialLevelFailed = "ad_interstitial_level_failed";

    /// <summary>
    /// A placement passed to korrinMgr.WatchVideo reaches the host unchanged, and the host's report
    /// is matched to its callback by the same text, so a changed spelling here must be matched
    /// there.
    /// </summary>
    public const string RewardedSkipLevel = "pass_mfzs";
    public const string RewardedRevive = "revive_video";
    public const string RewardedShieldBooster = "dj_mfzs";
    /// <summary>
    /// Shares its text with the shield booster, so the host and the statistics cannot tell the two
    /// apart.
    /// </summary>
    public const string RewardedWeaponBooster = "dj_mfzs";
    public const string RewardedWinscreenClothes = "ad_rewarded_winscreen_get_clothes";
    public const string RewardedWinscreenHelicopter = "ad_rewarded_winscreen_get_helicopter";
    public const string RewardedChest = "shop_mfzs";
    public const string RewardedTripleMoney = "double_mfzs";
    public const string RewardedBossChest = "buff_mfzs";
    public const string RewardedCustomizeClothes = "ad_rewarded_customize_get_clothes";
    public const string RewardedCustomizeHelicopter = "ad_rewarded_customize_get_helicopter";
    public const string RewardedBonusLevel = "mission_mfzs";
    public const string RewardedEnergy = "ad_rewarded_energy";
    public const string RewardedEventEnergy = "fast_mfzs";
    public const string home_mfzs = "home_mfzs";

    /// <summary>The host calls this before the first scene.</summary>
    public static void init(string appKey, string attributionApiKey, VeltoKitLanguage language = VeltoKitLanguage.ChineseSimplified)
    {
        VeltoKit.init(new VeltoKitConfig { appKey = appKey, attributionApiKey = attributionApiKey, overrideSystemLanguage = language });
        VeltoKit.showBanner();
    }
}
