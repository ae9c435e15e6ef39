namespace Rotorwash.Game.Publisher;

/// <summary>What the SDK is started with. It holds keys, so it is never logged.</summary>
public sealed class VeltoKitConfig
{
    public string appKey = "";
    public string bannerAdUnitId = "";
    public string interstitialAdUnitId = "";
    public string rewardedAdUnitId = "";
    public string attributionApiKey = "";
    public VeltoKitLanguage overrideSystemLanguage = VeltoKitLanguage.ChineseSimplified;
}
