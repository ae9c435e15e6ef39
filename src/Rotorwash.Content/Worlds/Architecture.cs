namespace Rotorwash.Content;

/// <summary>The colours that a world gives to the building swatches of rooms, roofs and facades.</summary>
internal sealed record Architecture(Color Wall, Color Trim, Color Accent, Color Floor, Color Roof, Color Window)
{
    private const float GlassOpacity = 0.22f;

    public Material Material => field ??= Swatches.Material([.. Enum.GetValues<Swatch>().Select(swatch => (swatch, this[swatch]))]);

    /// <summary>For white panes. It is faint, since enemies are seen through it.</summary>
    public Material Glass => field ??= new Material { Tint = Window.WithAlpha(GlassOpacity), Blending = Blending.Alpha, Gloss = 0.8f };

    public Color this[Swatch swatch] => swatch switch
    {
        Swatch.Wall => Wall,
        Swatch.Trim => Trim,
        Swatch.Accent => Accent,
        Swatch.Floor => Floor,
        Swatch.Roof => Roof,
        Swatch.Window => Window,
        _ => Color.White,
    };

    public static Architecture Of(int wall, int trim, int accent, int floor, int roof, int window) =>
        new(Color.Hex(wall), Color.Hex(trim), Color.Hex(accent), Color.Hex(floor), Color.Hex(roof), Color.Hex(window));
}
