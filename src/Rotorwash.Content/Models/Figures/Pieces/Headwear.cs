/*
 * Makes hair, caps and helmets as Pieces that draw in the head's own space, with +Z to the front.
 * Close-fitting hair is laid over the skull by its Cover, given a lower edge for front, sides and
 * back. Caps are tilted as a whole by At and then built from sections that rise from the rim, with
 * the strip between the first two often painted as the trim. Where details must lie on a curved
 * surface, as on the visored helmet, one Shell both draws the surface and places them.
 */
using static Rotorwash.Content.Faces;

namespace Rotorwash.Content;

/// <summary>Hair, hats and helmets.</summary>
public static class Headwear
{
    /// <summary>
    /// The hairline stands at 0.135 over the brow, 0.02 at the sides and -0.14 at the nape, and
    /// Cover blends between them by the way a corner faces. A corner whose forward share is 0.475,
    /// midway between 0.2 and 0.75, ends at about 0.078.
    /// </summary>
    public static Piece ShortHair { get; } = m => Skull.Cover(m.Paint(Swatch.Hair), edge: (0.135f, 0.02f, -0.14f), thickness: 0.03f);

    /// <summary>As much of short hair as shows below a hat.</summary>
    public static Piece Nape { get; } = m => m.Paint(Swatch.Hair).Loft(
        [
            new(-0.165f, 0.3f, 0.2f, Shift: -0.11f), new(-0.08f, 0.5f, 0.34f, Shift: -0.085f, 0.25f),
            new(0.07f, 0.52f, 0.42f, Shift: -0.04f, 0.2f), new(0.12f, 0.44f, 0.36f, Shift: -0.04f),
        ],
        sides: 10);

    /// <summary>A wave of hair over the forehead.</summary>
    public static Piece Quiff { get; } = m => m.Paint(Swatch.Hair)
        .Sphere((0.17f, 0.075f, 0.1f), at: (0.045f, 0.2f, 0.17f), turn: (-15, 10, -12), sides: 8);

    /// <summary>Locks that spill out over the front of a cap.</summary>
    public static Piece Tuft { get; } = m => m.Paint(Swatch.Hair).Each([-1f, 0f, 1f], (hair, side) => hair.At(
        (side * 0.055f, 0.15f, 0.19f),
        (0f, side * 22f, 0f),
        curl => curl.Tube([default, (0.01f, 0.02f, 0.1f), (0.04f, 0.1f - 0.04f * side * side, 0.16f)], 0.085f, endRadius: 0f, sides: 5)));

    /// <summary>
    /// The two turns about Z add up, 32 less 12, so the tail hangs 20 degrees outwards. The
    /// ribbon's ball sits at the root, where the tail leaves the hair. The cover reaches lower at
    /// the sides than short hair does.
    /// </summary>
    public static Piece Pigtails(Paint ribbon) => m => Skull.Cover(m.Paint(Swatch.Hair), edge: (0.105f, -0.1f, -0.18f), thickness: 0.035f)
        .Mirrored(side => side.At((0.25f, 0.15f, -0.07f), (0, 0, 32), tail => tail
            .Lathe([(0f, -0.36f), (0.075f, -0.24f), (0.095f, -0.1f), (0.04f, 0.02f)], at: (0.06f, 0f, 0f), turn: (0, 0, -12), sides: 6)
            .Paint(ribbon).Sphere(0.06f, at: (0.04f, 0.02f, 0f), sides: 6)));

    /// <summary>A baseball cap with its peak over the neck.</summary>
    public static Piece BackwardCap(Paint crown, Paint peak) => m => m.At((0f, 0.085f, -0.005f), (-9, 0, 0), cap => cap
        .Paint(crown).Loft(
            [new(0f, 0.54f, 0.53f, 0f, 0.2f), new(0.09f, 0.49f, 0.48f, 0f, 0.15f), new(0.165f, 0.33f, 0.33f), new(0.195f, 0.06f, 0.06f)],
            sides: 12)
        .Paint(peak).Slab(
            [(-0.19f, 0f), (0.19f, 0f), (0.2f, -0.17f), (0.11f, -0.27f), (-0.11f, -0.27f), (-0.2f, -0.17f)],
            thickness: 0.03f, at: (0f, 0.015f, -0.17f), turn: (-3, 0, 0)));

    /// <summary>Ear cups, a band over the hat and a microphone.</summary>
    public static Piece Headset(Paint cups) => m => m
        .Paint(Palette.Charcoal).Tube(
            [(-0.29f, 0f, 0f), (-0.27f, 0.17f, 0f), (-0.13f, 0.275f, 0f), (0.13f, 0.275f, 0f), (0.27f, 0.17f, 0f), (0.29f, 0f, 0f)],
            radius: 0.03f, sides: 4)
        .Tube([(-0.29f, -0.08f, 0.04f), (-0.24f, -0.14f, 0.16f), (-0.16f, -0.16f, 0.21f)], radius: 0.012f, sides: 3)
        .Sphere((0.036f, 0.03f, 0.03f), at: (-0.15f, -0.16f, 0.215f), sides: 5)
        .Mirrored(side => side.At((0.23f, -0.035f, 0f), (0, 0, -90), cup =>
            cup.Limb(8, (0.105f, 0f, cups), (0.095f, 0.07f, cups), (0.045f, 0.105f, Palette.Charcoal), (0f, 0.11f, Palette.Charcoal))));

    /// <summary>
    /// The first strip is the turned-up cuff, in darker wool. The width then falls from 0.54 to
    /// 0.48 within a height of 0.005, which makes the ledge on which the cuff seems to end.
    /// </summary>
    public static Piece Beanie(Paint wool) => m => m.At((0f, 0.095f, -0.005f), (-7, 0, 0), hat =>
        new Shell(12,
        [
            new(0f, 0.54f, 0.53f, 0f, 0.2f), new(0.075f, 0.54f, 0.53f, 0f, 0.2f), new(0.08f, 0.48f, 0.47f, 0f, 0.15f),
            new(0.18f, 0.37f, 0.37f, Shift: -0.01f), new(0.23f, 0.12f, 0.12f, Shift: -0.03f),
        ]).Draw(hat.Paint(wool), panels: (band, _) => band == 0 ? wool.Darker(0.16f) : wool));

    /// <summary>An officer's cap with a high front and a badge.</summary>
    public static Piece PeakedCap(Paint cloth, Paint braid) => m => m.At((0f, 0.11f, 0f), (-10, 0, 0), cap =>
        new Shell(12,
        [
            new(0f, 0.53f, 0.52f, 0f, 0.2f), new(0.06f, 0.52f, 0.51f, 0f, 0.2f),
            new(0.16f, 0.68f, 0.66f, Shift: 0.03f), new(0.21f, 0.5f, 0.5f, Shift: 0.02f),
        ]).Draw(cap.Paint(cloth), panels: (band, _) => band == 0 ? braid : cloth)
            .Paint(Palette.Black).Slab(
                [(-0.21f, 0f), (-0.15f, 0.16f), (0f, 0.2f), (0.15f, 0.16f), (0.21f, 0f)],
                thickness: 0.025f, at: (0f, 0.01f, 0.16f), turn: (10, 0, 0))
            .Paint(braid).Box((0.085f, 0.085f, 0.03f), at: (0f, 0.115f, 0.31f), turn: (35, 0, 45)));

    /// <summary>A closed helmet, in the place of a head, with a glaring visor, a jaw guard and a crest.</summary>
    public static Piece VisoredHelmet(Paint steel, Paint visor) => m =>
    {
        // Kept in a variable because the visor's patches are placed by the same shell that is
        // drawn; new sections here carry the visor along.
        var helmet = new Shell(10,
        [
            new(-0.27f, 0.42f, 0.42f, 0.02f, 0.3f), new(-0.12f, 0.56f, 0.56f, 0.01f, 0.3f), new(0.1f, 0.56f, 0.54f, 0f, 0.3f),
            new(0.21f, 0.43f, 0.42f, 0f, 0.15f), new(0.27f, 0.18f, 0.18f),
        ]);
        // Strip 1, from -0.12 to 0.1, is at eye height, and corners 8, 9 and 0 are neighbours
        // across the end of the count. They fit a ring of ten, so another number of sides needs
        // other corners.
        helmet.Draw(m.Paint(steel), panels: (band, corner) => (band, corner) is (1, 0 or 8 or 9) ? Palette.Black : steel);
        // A patch is one flat face, so each half of the visor is split at x = 0.09 to bend with
        // the helmet. Both parts name the same two points there, and they must stay equal or a gap
        // opens. The halves dip towards the middle, from 0.04 to 0.015, which gives the scowl.
        m.Paint(visor).Shade(0f).Mirrored(half => helmet
            .Patch(half, [(0f, 0.015f), (0.09f, 0.04f), (0.09f, -0.06f), (0f, -0.085f)])
            .Group(outer => helmet.Patch(outer, [(0.09f, 0.04f), (0.225f, 0.065f), (0.215f, -0.025f), (0.09f, -0.06f)])));
        // The crest rises to 0.33 over a shell that ends at 0.27. Its lower ends, at 0.27 and
        // -0.28, meet the shell's half depth of 0.27 at that height.
        m.Paint(Swatch.Gear).Box((0.24f, 0.13f, 0.12f), at: (0f, -0.18f, 0.25f), turn: (15, 0, 0), bevel: 0.025f)
            .Mirrored(side => side.Cylinder(0.095f, 0.07f, at: (0.29f, -0.03f, -0.02f), turn: (0, 0, 90), sides: 6))
            .Paint(Swatch.Accent).Profile(
                [(0.27f, 0.1f), (0.22f, 0.26f), (0.02f, 0.33f), (-0.2f, 0.27f), (-0.28f, 0.1f)], thickness: 0.08f);
    };
}
