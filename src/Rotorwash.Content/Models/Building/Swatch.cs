namespace Rotorwash.Content;

/// <summary>A colour that the model leaves open, for each world to choose through a palette texture.</summary>
public enum Swatch
{
    /// <summary>White in every palette, so fixed colours can share a mesh with swatches.</summary>
    Plain,

    Wall,
    Trim,
    Accent,
    Floor,
    Roof,
    Window,

    Skin,
    Hair,
    Top,
    Legs,
    Shoes,
    Gear,
}

/// <summary>Palette textures: one pixel for each <see cref="Swatch"/>.</summary>
public static class Swatches
{
    private static readonly int Count = Enum.GetValues<Swatch>().Length;

    /// <summary>The swatches that are not given stay white.</summary>
    public static PixelTexture Texture(params (Swatch Swatch, Color Color)[] colors)
    {
        Dictionary<Swatch, Color> chosen = colors.ToDictionary();
        return new PixelTexture(Count, 1, (x, _) => chosen.GetValueOrDefault((Swatch)x, Color.White)) { Smooth = false };
    }

    public static Material Material(params (Swatch Swatch, Color Color)[] colors) => new() { Texture = Texture(colors) };

    public static Vector2 UvOf(Swatch swatch) => new(((int)swatch + 0.5f) / Count, 0.5f);

    /// <summary>The reverse of <see cref="UvOf"/>.</summary>
    public static Swatch At(Vector2 uv) => (Swatch)(uv.X * Count);
}
