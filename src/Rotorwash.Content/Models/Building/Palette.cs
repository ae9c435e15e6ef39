/*
 * Holds fixed colours, each made by Color.Hex from a six-digit red, green and blue number when the
 * class is initialised. No field reads another, so their order is free. A colour passed to
 * MeshBuilder.Paint becomes a Paint with the Plain swatch, and the builder writes it into the
 * vertices of the shapes that follow. Model keeps its mesh once built, so the colour is fixed in
 * it from then on.
 */
namespace Rotorwash.Content;

/// <summary>The named colours of the toy box.</summary>
public static class Palette
{
    // Neutrals, from light to dark. None is pure black, which would swallow the shading.
    public static readonly Color White = Color.Hex(0xFAFAF7);
    /// <summary>
    /// Blue is the weakest channel in White and Cream but the strongest from Silver down to Black,
    /// so the greys lean cool.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xFFF1D2);
    public static readonly Color Silver = Color.Hex(0xCFD6DF);
    public static readonly Color Concrete = Color.Hex(0xB4B9C2);
    public static readonly Color Steel = Color.Hex(0x8793A5);
    public static readonly Color Slate = Color.Hex(0x5A6578);
    public static readonly Color Gunmetal = Color.Hex(0x3B4352);
    public static readonly Color Charcoal = Color.Hex(0x2A2E39);
    /// <summary>
    /// The channels are 27, 29 and 37 out of 255, which leaves MeshBuilder's shading some range to
    /// darken.
    /// </summary>
    public static readonly Color Black = Color.Hex(0x1B1D25);

    // Paints.
    public static readonly Color Red = Color.Hex(0xE83A34);
    public static readonly Color Crimson = Color.Hex(0xAE2230);
    public static readonly Color Orange = Color.Hex(0xFF8526);
    public static readonly Color Yellow = Color.Hex(0xFFCB2E);
    public static readonly Color Lime = Color.Hex(0xA2D93C);
    public static readonly Color Green = Color.Hex(0x3DB657);
    public static readonly Color Olive = Color.Hex(0x6F7F3F);
    public static readonly Color Teal = Color.Hex(0x1FB5AC);
    public static readonly Color SkyBlue = Color.Hex(0x6CC5F7);
    public static readonly Color Blue = Color.Hex(0x2B7DE9);
    public static readonly Color Navy = Color.Hex(0x233A70);
    public static readonly Color Indigo = Color.Hex(0x2A2360);
    public static readonly Color Purple = Color.Hex(0x8652D9);
    public static readonly Color Pink = Color.Hex(0xFF7DB2);

    // Pastels.
    public static readonly Color Peach = Color.Hex(0xFFC2A0);
    public static readonly Color Mint = Color.Hex(0xAEEBD0);
    public static readonly Color Lilac = Color.Hex(0xCDBDF0);
    /// <summary>
    /// Pastels keep even their weakest channel at 160 or more: blue is 0xA0, or 160, here, but
    /// 0x2E, or 46, in Yellow.
    /// </summary>
    public static readonly Color Butter = Color.Hex(0xFFE9A0);

    // Materials.
    public static readonly Color Gold = Color.Hex(0xF5B62B);
    public static readonly Color Copper = Color.Hex(0xC9733E);
    public static readonly Color Wood = Color.Hex(0xC8904F);
    public static readonly Color DarkWood = Color.Hex(0x7C4E2D);
    public static readonly Color Leather = Color.Hex(0x94552F);
    public static readonly Color Brick = Color.Hex(0xBC5A42);
    public static readonly Color Asphalt = Color.Hex(0x4B505C);
    /// <summary>
    /// The number has no alpha digits, and ModelPlacement.Show goes by the material's blending, not
    /// by this colour, to decide whether a pane casts a shadow.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0x9FDCF7);
    public static readonly Color WarmLight = Color.Hex(0xFFD98A);

    // Nature.
    public static readonly Color Grass = Color.Hex(0x7CC750);
    public static readonly Color Leaf = Color.Hex(0x45A04A);
    public static readonly Color Fir = Color.Hex(0x27705A);
    public static readonly Color Sand = Color.Hex(0xF0D9A0);
    public static readonly Color Earth = Color.Hex(0x8D6742);
    public static readonly Color Water = Color.Hex(0x35B0DC);
    /// <summary>
    /// Blue leads here, 255 against 241 for red, so it is cooler than White, whose blue is its
    /// weakest channel.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xF1F5FF);

    // People.
    public static readonly Color PaleSkin = Color.Hex(0xFFD7B8);
    /// <summary>
    /// In all the skin tones red exceeds green and green exceeds blue; a new one needs that order
    /// to match.
    /// </summary>
    public static readonly Color TanSkin = Color.Hex(0xE6AB7C);
    public static readonly Color BrownSkin = Color.Hex(0xA86D45);
    public static readonly Color DarkSkin = Color.Hex(0x70452C);

    // Effects.
    public static readonly Color Flash = Color.Hex(0xFFF6C2);
    public static readonly Color Fire = Color.Hex(0xFF7A1C);
    public static readonly Color Smoke = Color.Hex(0x6B6A73);
    public static readonly Color Dust = Color.Hex(0xD9CFBF);
    public static readonly Color NeonPink = Color.Hex(0xFF3DC0);
    public static readonly Color NeonCyan = Color.Hex(0x35F0FF);
}
