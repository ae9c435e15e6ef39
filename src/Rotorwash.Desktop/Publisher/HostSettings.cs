namespace Rotorwash.Desktop;

public enum AdMode
{
    /// <summary>Only the videos that the player asks for.</summary>
    Rewarded,
    All,
    None,
}

/// <summary>"host.json". A field's name is its key.</summary>
public sealed class HostSettings
{
    public const string FileName = "host.json";

    public string channel = eChannel.xiaomily;
    public bool enableDebug;
    public bool showUserPolicy;
    public AdMode ads;
    public bool supportExit;

    // Examples of the right form; no service knows them.
    [Secret] public string appKey = "quemtor";
    [Secret] public string attributionApiKey = "QZ7MRT2WLBNP5HDKX8VCF3GJY6SAE9TU";
    [Secret] public string crashReportAppId = "c81d0b2f96";
}
