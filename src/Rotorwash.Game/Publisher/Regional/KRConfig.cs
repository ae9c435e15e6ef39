namespace Rotorwash.Game.Publisher;

/// <summary>The regional configuration, as the host hands it over in JSON.</summary>
public sealed class KRConfig
{
    public string channel = eChannel.xiaomily;

    /// <summary>Shows the developers' entry points.</summary>
    public bool enableDebug;

    public bool showMoreGames;
    public bool showUserPolicy;
    public bool showFeeback;
    public bool showRadio;
}

/// <summary>The store channels. They are compared exactly.</summary>
public static class eChannel
{
    public const string common = nameof(common);
    public const string sucai = nameof(sucai);
    public const string oppo = nameof(oppo);
    public const string xiaomily = nameof(xiaomily);
    public const string vivo = nameof(vivo);
    public const string TapTap = nameof(TapTap);
    public const string ad4399 = nameof(ad4399);
    public const string huawei = nameof(huawei);
    public const string opposd = nameof(opposd);
}
