/*
 * Answers questions about the screen's shape and the kind of platform, reading both afresh at each
 * call.
 */
namespace Rotorwash.Game.Core;

public static class PlatformUtils
{
    /// <summary>
    /// Height over width: a 1536 by 2048 screen gives 1.33 and counts.
    /// </summary>
    private const float NarrowestTablet = 1.6f;

    /// <summary>Every landscape screen counts as one.</summary>
    public static bool IsIpadResolution() => (float)Display.Height / Display.Width < NarrowestTablet;

    public static bool IsPortraitOrientation() => Display.Height >= Display.Width;

    public static bool IsMobile() => IsAndroid() || IsIos();

    public static bool IsAndroid() => Platform.Kind == PlatformKind.Android;

    public static bool IsIos() => Platform.Kind == PlatformKind.IPhone;
}
