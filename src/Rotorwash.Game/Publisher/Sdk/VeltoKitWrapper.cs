/*
 * Forwards advert calls to VeltoKit, except that the no-ads switch suppresses interstitials and
 * banners; hiding a banner and asking for rewarded videos ignore the switch.
 */
namespace Rotorwash.Game.Publisher;

/// <summary>The SDK's adverts under the developers' no-ads switch.</summary>
public static class VeltoKitWrapper
{
    public static bool ShowInterstitial(string place, Action? onCloseCallback = null)
    {
        if (GlobalSettings.NoAdsMode)
        {
            // Nothing is shown, yet the callback runs and the result is true, so a caller that
            // continues from its close callback is not left waiting.
            onCloseCallback?.Invoke();
            return true;
        }

        bool shown = VeltoKit.showInterstitial(place, onCloseCallback);
        Log.Info($"Interstitial result {shown}");
        return shown;
    }

    public static void ShowBanner()
    {
        if (!GlobalSettings.NoAdsMode)
        {
            VeltoKit.showBanner();
        }
    }

    public static void HideBanner() => VeltoKit.hideBanner();

    public static bool CanShowRewarded(string place) => VeltoKit.isRewardedAvailable(place);

    /// <summary>
    /// Segment 0 adds nothing, so version 1.2 stays 1.2, while segment 3 makes it 1.2.3.
    /// </summary>
    public static string GetAppVersionWithABTest() =>
        VeltoKit.Service.Segment == 0 ? VeltoKit.Service.AppVersion : $"{VeltoKit.Service.AppVersion}.{VeltoKit.Service.Segment}";
}
