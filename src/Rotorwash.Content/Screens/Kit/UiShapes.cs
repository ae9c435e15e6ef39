using System.Runtime.CompilerServices;

namespace Rotorwash.Content;

/// <summary>What the kit is drawn with. All but the ribbons are white, to be tinted.</summary>
public static class UiShapes
{
    /// <summary>The corner radius of <see cref="Rounded"/> as it is drawn.</summary>
    public const float RoundedRadius = 32f;

    public static Sprite Rounded => Named();
    public static Sprite Disc => Named();
    public static Sprite Ring => Named();
    public static Sprite Shadow => Named();
    public static Sprite Glow => Named();
    public static Sprite Sunburst => Named();
    public static Sprite Ribbon => Named();
    public static Sprite RedRibbon => Named();
    public static Sprite PurpleRibbon => Named();

    /// <summary>Solid at the top and clear at the bottom.</summary>
    public static Sprite Fade => Named();

    private static Sprite Named([CallerMemberName] string name = "") => Resources.Require<Sprite>($"Art/Kit/{name}");
}
