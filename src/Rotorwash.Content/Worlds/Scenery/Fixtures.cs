/*
 * Holds the models that the scenery copies in with Diorama.Place, each described once as a recipe
 * for a mesh builder and kept in a static property. Parts are placed by their middle with "at" and
 * by their foot with "on". The awning and the roofs are made to a unit size, so that a caller's
 * scale can fit them to a building. Place copies a model's vertices at every use, so an added side
 * or part costs as often as the model appears.
 */
namespace Rotorwash.Content;

/// <summary>The small man-made things of the scenery. Vehicles face +Z; the wall swatch marks what a tint colours.</summary>
internal static class Fixtures
{
    /// <summary>
    /// Stays above the models that use it, as static fields are set in the order they are written.
    /// </summary>
    private static readonly Color DarkGlass = Color.Hex(0x35527A);

    /// <summary>None is red, the colour of targets.</summary>
    public static Color[] CarPaints { get; } = [Palette.Yellow, Palette.White, Palette.Blue, Palette.Teal, Palette.Orange, Palette.Mint];

    /// <summary>
    /// The glass ends at 0.75 + 0.5 = 1.25, and the painted roof floats 0.02 above it to avoid
    /// flicker. The glass tapers to 1.09 by 1.12, which the roof of 1.1 by 1.15 just covers.
    /// </summary>
    public static Model Car { get; } = new(m => m
        .Paint(Swatch.Wall).Block((1.4f, 0.55f, 3f), on: (0f, 0.2f, 0f), taper: (0.95f, 0.95f))
        .Panel(1.1f, 1.15f, at: (0f, 1.27f, -0.2f), turn: (90f, 0f, 0f))
        .Paint(DarkGlass).Block((1.28f, 0.5f, 1.8f), on: (0f, 0.75f, -0.2f), taper: (0.85f, 0.62f)));

    /// <summary>A car for the foreground, with wheels and lamps.</summary>
    public static Model Saloon { get; } = new(m => m
        .Paint(Swatch.Wall).Block((1.5f, 0.6f, 3.3f), on: (0f, 0.22f, 0f), bevel: 0.14f)
        .Block((1.26f, 0.1f, 1.35f), on: (0f, 1.28f, -0.2f), taper: (0.9f, 0.9f))
        .Paint(DarkGlass).Block((1.36f, 0.5f, 2f), on: (0f, 0.8f, -0.2f), taper: (0.88f, 0.64f))
        .Mirrored(side => side
            .Paint(Swatch.Wall).Beam((0.68f, 0.8f, -0.2f), (0.6f, 1.3f, -0.2f), 0.1f, 0.06f)
            .Paint(Palette.Flash).Panel(0.3f, 0.16f, at: (0.42f, 0.55f, 1.66f), turn: (0f, 180f, 0f))
            .Row(2, (0f, 0f, 2f), wheel => wheel
                .Paint(Palette.Charcoal).Cylinder(0.33f, 0.22f, (0.68f, 0.3f, 0f), (0f, 0f, 90f))
                .Paint(Palette.Silver).Cone(0.17f, 0.05f, (0.79f, 0.3f, 0f), (0f, 0f, -90f), sides: 6))));

    /// <summary>
    /// The hull narrows to its bow at z = 2.6. Only the forward sail takes a tint.
    /// </summary>
    public static Model Boat { get; } = new(m => m
        .Paint(Palette.White).Slab([(-0.9f, -2f), (-1f, 0.6f), (0f, 2.6f), (1f, 0.6f), (0.9f, -2f)], 0.7f, at: (0f, 0.3f, 0f))
        .Profile([(0.4f, 0.9f), (0.4f, 5.6f), (-2f, 0.9f)], 0.08f, turn: (0f, 15f, 0f))
        .Paint(Swatch.Wall).Profile([(0.6f, 0.9f), (2.4f, 0.9f), (0.6f, 4.8f)], 0.08f));

    /// <summary>
    /// The canopy spans heights 1.6 to 2.15, so it hides the tip of the pole at 2.
    /// </summary>
    public static Model Parasol { get; } = new(m => m
        .Paint(Palette.White).Cone(0.08f, 2f, sides: 3).Flat().Paint(Swatch.Wall).Cone(1.2f, 0.55f, on: (0f, 1.6f, 0f), sides: 6));

    public static Model WaterTank { get; } = new(m => m
        .Paint(Palette.Slate).Block((1.1f, 0.7f, 1.1f))
        .Paint(Palette.Wood).Lathe([(0.9f, 0.7f), (0.9f, 2.1f)], sides: 6)
        .Paint(Palette.Slate).Cone(1.05f, 0.6f, (0f, 2.1f, 0f), sides: 6));

    public static Model Mast { get; } = new(m => m.Paint(Swatch.Wall).Cone(0.3f, 8f, sides: 3));

    /// <summary>
    /// The light widens from 0.22 to 0.33 as it rises from the post at 2.7 to the cap at 3.1.
    /// </summary>
    public static Model Lamp { get; } = new(m => m
        .Paint(Palette.Gunmetal).Lathe([(0.16f, 0f), (0.06f, 0.6f), (0.05f, 2.7f)], sides: 4).Cone(0.32f, 0.22f, (0f, 3.1f, 0f), sides: 4)
        .Paint(Palette.Flash).Block((0.22f, 0.4f, 0.22f), on: (0f, 2.7f, 0f), taper: (1.5f, 1.5f)));

    /// <summary>One unit wide; it hangs from its origin and reaches out along -Z.</summary>
    public static Model Awning { get; } = new(m => m.Shade(0f).Each(Enumerable.Range(0, 9), (stripe, i) => stripe
        .Paint(i % 2 == 0 ? Swatch.Wall : Palette.White).At(((i - 4f) / 9f, 0f, 0f), default, (1f / 18f, 1f, 1f), cloth => cloth
            .Face((-1f, -0.55f, -1.1f), (-1f, 0f, 0f), (1f, 0f, 0f), (1f, -0.55f, -1.1f))
            .Face((-1f, -0.72f, -1.1f), (-1f, -0.55f, -1.1f), (1f, -0.55f, -1.1f), (1f, -0.72f, -1.1f), (0f, -0.82f, -1.1f)))));

    /// <summary>A unit in every direction, with its ridge along Z; like the other roofs it stands on its origin.</summary>
    public static Model Gable { get; } = new(m => m.Paint(Swatch.Wall).Shade(0f).Extrude([(-0.5f, 0f), (0f, 1f), (0.5f, 0f)], 1f));

    /// <summary>
    /// Overhangs a unit building by 0.08 at the eaves and 0.06 at each end. Its underside peaks at
    /// 0.98 and passes the wall tops at about 0, so a Gable of the same scale, which peaks at 1,
    /// sinks into its thickness and leaves no gap.
    /// </summary>
    public static Model GableRoof { get; } = new(m => m.Paint(Swatch.Wall).Shade(0.12f)
        .Extrude([(-0.58f, -0.16f), (-0.58f, -0.02f), (0f, 1.14f), (0.58f, -0.02f), (0.58f, -0.16f), (0f, 0.98f)], 1.12f));

    /// <summary>
    /// The top closes to nothing across X but keeps 0.35 of its length along Z, which makes the
    /// ridge.
    /// </summary>
    public static Model HipRoof { get; } = new(m => m.Paint(Swatch.Wall).Shade(0.15f).Block((1.12f, 1f, 1.12f), taper: (0f, 0.35f)));

    public static Model Spire { get; } = new(m => m.Paint(Swatch.Wall).Shade(0.15f).Block((1.15f, 1f, 1.15f), taper: (0f, 0f)));

    /// <summary>
    /// The spike starts at 4, inside the dome, whose top is at 4.4, so that no gap shows between
    /// them.
    /// </summary>
    public static Model Cupola { get; } = new(m => m
        .Paint(Palette.Cream).Cylinder(2.2f, 2f, at: (0f, 1f, 0f)).Cone(0.4f, 2f, on: (0f, 4f, 0f), sides: 4)
        .Flat().Paint(Swatch.Wall).Dome((2.3f, 2.4f, 2.3f), on: (0f, 2f, 0f)));

    /// <summary>
    /// Each band is 3 high and narrows by 0.2, to the radius at which the next begins: band 0 ends
    /// at 2.2, where band 1 starts. Five bands reach 15, where the gallery sits. No part has the
    /// wall swatch, so a tint does nothing.
    /// </summary>
    public static Model Lighthouse { get; } = new(m => m
        .Each(Enumerable.Range(0, 5), (band, i) => band
            .Paint(i % 2 == 0 ? Palette.White : Palette.Blue).Lathe([(2.4f - i * 0.2f, i * 3f), (2.2f - i * 0.2f, i * 3f + 3f)]))
        .Paint(Palette.Navy).Cylinder(2.1f, 0.4f, at: (0f, 15.2f, 0f)).Cone(1.7f, 1.6f, on: (0f, 17f, 0f))
        .Paint(Palette.WarmLight).Cylinder(1.1f, 1.8f, at: (0f, 16.2f, 0f)));

    /// <summary>
    /// The hub is tipped by 90 degrees so that Around, which turns about the upright axis, spreads
    /// the sails in a vertical plane. That plane, at z = -2.2, clears the cap's radius of 1.9, and
    /// arms 4.6 long from a hub at 7.4 stay at least 2.8 above the ground.
    /// </summary>
    public static Model Windmill { get; } = new(m => m
        .Flat().Paint(Palette.Cream).Lathe([(2.3f, 0f), (1.5f, 7f)]).Paint(Palette.Copper).Lathe([(1.9f, 7f), (1.3f, 8.4f), (0f, 9.2f)])
        .Paint(Palette.DarkWood).Block((1f, 1.9f, 0.4f), on: (0f, 0f, -2f))
        .Around(4, side => side.Box((0.6f, 0.8f, 0.3f), at: (0f, 4.2f, -1.6f)))
        .At((0f, 7.4f, -2.2f), (90f, 0f, 0f), hub => hub.Cylinder(0.3f, 1f).At(default, (0f, 30f, 0f), sails => sails.Around(4, sail => sail
            .Paint(Palette.DarkWood).Box((0.16f, 0.16f, 4.6f), at: (0f, 0f, 2.3f))
            .Paint(Palette.White).Box((1.1f, 0.06f, 3.4f), at: (0.6f, 0f, 2.8f))))));

    /// <summary>Two units of fence along X.</summary>
    public static Model Fence { get; } = new(m => m.Paint(Swatch.Wall).Block((0.16f, 0.9f, 0.16f), on: (-1f, 0f, 0f))
        .Row(2, (0f, 0.32f, 0f), rail => rail.Each([0f, 180f], (face, yaw) => face.Panel(2f, 0.13f, (0f, 0.52f, 0f), (0f, yaw, 0f)))));

    /// <summary>
    /// Lies on its side along Z, sunk 0.05 into the ground, as its radius is 0.55 and its middle is
    /// at 0.5.
    /// </summary>
    public static Model Bale { get; } = new(m => m.Paint(Swatch.Wall).Cylinder(0.55f, 0.9f, (0f, 0.5f, 0f), (90f, 0f, 0f), sides: 7));
}
