using System.Runtime.InteropServices;

namespace Rotorwash.Engine;

public enum PlatformKind
{
    Desktop,
    Android,
    IPhone,
}

/// <summary>What kind of device the game runs on.</summary>
public static class Platform
{
    public static PlatformKind Kind { get; } =
        OperatingSystem.IsAndroid() ? PlatformKind.Android : OperatingSystem.IsIOS() ? PlatformKind.IPhone : PlatformKind.Desktop;

    /// <summary>The operating system's own description of itself, with its version.</summary>
    public static string Description => RuntimeInformation.OSDescription;
}
