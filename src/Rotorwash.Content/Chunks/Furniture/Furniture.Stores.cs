/*
 * Builds storage, workshop, vault and rooftop pieces as static Furnishing values, through Solid,
 * Decor, Slight or, for the landing pad, Deck. Repetition comes from Row, which spaces copies
 * evenly about a centre, Around, which turns copies about the vertical axis, and Each, which
 * passes an index for sizes and colours. Several pieces start from shared helpers, Shelving,
 * Counter and Legs, and carry on drawing with the builder. Flat markings and thin layers are kept
 * at slightly different heights so that the upper one stays visible.
 */
using static Rotorwash.Content.Furnishing;
using static Rotorwash.Content.Palette;

namespace Rotorwash.Content;

// Warehouses, workshops, vaults and roofs.
internal static partial class Furniture
{
    /// <summary>
    /// The shelf number goes into LineUp, and the `n` it hands back varies each parcel by
    /// remainder. For n = 4 the parcel is 0.48 wide and 0.3 high. The widest is 0.56, less than the
    /// 0.66 spacing, so parcels never touch.
    /// </summary>
    public static Furnishing StorageRack { get; } = Solid(m => Shelving(m, 2.1f, 5, Blue, (shelf, row) =>
        LineUp(shelf, 3, 0.66f, row, (parcel, n) => parcel
            .Paint(n % 3 == 0 ? Olive : Sand.Darker(n % 4 * 0.06f)).Block((0.4f + n % 3 * 0.08f, 0.3f + n % 2 * 0.12f, 0.34f))
            .Paint(White).Box((0.16f, 0.1f, 0.01f), at: (0.05f, 0.16f, 0.17f)))));

    /// <summary>
    /// Layers hold 3, 2 and 3 bags, and centring shifts the middle layer by half a bag, like
    /// brickwork. Layers rise 0.21 while bags are 0.23 high, so they sink into each other slightly.
    /// </summary>
    public static Furnishing Sandbags { get; } = Solid(m => m.Each([0, 1, 2], (layer, i) => layer
        .Paint(Sand.Darker(0.18f - i * 0.06f)).Row(3 - i % 2, (0.55f, 0f, 0f), bag => bag
            .Block((0.56f, 0.23f, 0.42f), on: (0f, i * 0.21f, 0f), bevel: 0.09f))));

    /// <summary>
    /// Each side runs from -1.275 to 1.125, stopping where the neighbouring strip begins, so four
    /// turned copies fill every corner once without overlap. Eight dashes, an even number, keep the
    /// colours alternating round the corners.
    /// </summary>
    public static Furnishing HazardSquare { get; } = Decor(m => m.Shade(0f).Around(4, side => side.Each(Enumerable.Range(0, 8), (dash, i) =>
        dash.Paint(i % 2 == 0 ? Yellow : Slate).Panel(0.3f, 0.15f, at: (i * 0.3f - 1.125f, 0.01f, 1.2f), turn: (90f, 0f, 0f)))));

    /// <summary>
    /// Counter returns the builder, so the board, tools and box are added to the same mesh. The
    /// blue box and `top` both use CounterHeight and follow the worktop if it changes.
    /// </summary>
    public static Furnishing Workbench { get; } = Solid(
        m => Counter(m, 1.9f, Teal, Wood).Paint(Sand).Box((1.8f, 1.1f, 0.05f), at: (0f, 1.55f, -0.32f))
            .At((0f, 1.5f, -0.27f), board => LineUp(board, 4, 0.4f, 1, (tool, n) => tool
                .Paint(Any(n)).Box((0.07f, 0.55f, 0.04f)).Paint(Slate).Box((0.14f + n % 4 * 0.06f, 0.13f, 0.07f), at: (0f, 0.3f, 0f))))
            .Paint(Blue).Block((0.5f, 0.22f, 0.26f), on: (0.5f, CounterHeight, 0f), bevel: 0.04f),
        top: CounterHeight);

    /// <summary>
    /// The door is modelled lying flat and then pitched 90 degrees, so y in here becomes distance
    /// out from the wall. Larger y values put the wheel and spokes in front of the plates. With its
    /// centre at 1.45 and a radius of 1.35, the door clears the floor by 0.1.
    /// </summary>
    public static Furnishing VaultDoor { get; } = Slight(m => m.At((0f, 1.45f, 0f), (90f, 0f, 0f), door => door
        .Paint(Slate).Cylinder(1.35f, 0.12f, sides: 16).Paint(Silver).Cylinder(1.12f, 0.2f, at: (0f, 0.06f, 0f), sides: 16, bevel: 0.05f)
        .Paint(Steel).Around(10, bolt => bolt.Box((0.14f, 0.1f, 0.34f), at: (0f, 0.14f, 1.08f)))
        .Paint(Gold).Torus(0.46f, 0.09f, at: (0f, 0.3f, 0f), tubeSides: 4).Cylinder(0.13f, 0.24f, at: (0f, 0.24f, 0f))
        .Around(5, spoke => spoke.Rod((0f, 0.3f, 0f), (0f, 0.3f, 0.64f), 0.04f, sides: 4))));

    /// <summary>
    /// Layers hold 4, 3 and 2 pairs, 18 bars in all. Each starts 0.16 higher, the height of a bar,
    /// so layer 2 rests at 0.12 + 0.32 = 0.44.
    /// </summary>
    public static Furnishing GoldStack { get; } = Solid(m => m
        .Paint(DarkWood).Block((1.15f, 0.12f, 0.85f))
        .Each([0, 1, 2], (layer, i) => layer.Paint(Yellow.Lighter(i * 0.08f)).Row(4 - i, (0.27f, 0f, 0f), pair => pair
            .Row(2, (0f, 0f, 0.4f), bar => bar.Block((0.25f, 0.16f, 0.38f), on: (0f, 0.12f + i * 0.16f, 0f), taper: (0.72f, 0.85f))))));

    /// <summary>
    /// Sack centres are about 0.47 apart, less than two bulge radii of 0.26, so the sacks press
    /// into each other.
    /// </summary>
    public static Furnishing MoneyBags { get; } = Decor(m => m.Around(3, sack => sack.At((0f, 0f, 0.27f), bag => bag
        .Paint(Sand).Lathe([(0.17f, 0f), (0.26f, 0.17f), (0.2f, 0.38f), (0.06f, 0.48f), (0.13f, 0.6f)], sides: 7)
        .Paint(Green).Cylinder(0.1f, 0.03f, at: (0f, 0.24f, 0.24f), turn: (80f, 0f, 0f)))));

    /// <summary>
    /// The front is turned 180 degrees so the panels face out. In that turned space negative z
    /// points away from the cabinet, which is why the keyhole uses -0.005 to lie over the gold.
    /// </summary>
    public static Furnishing DepositBoxes { get; } = Solid(m => m
        .Paint(Slate).Block((1.05f, 2.5f, 0.4f), bevel: 0.03f)
        .At((0f, 1.28f, 0.205f), (0f, 180f, 0f), front => front.Row(6, (0f, 0.39f, 0f), row => row.Row(2, (0.48f, 0f, 0f), box => box
            .Paint(Gold).Panel(0.42f, 0.33f).Paint(Charcoal).Panel(0.06f, 0.1f, at: (0f, 0f, -0.005f))))));

    /// <summary>
    /// The cylinders share one centre, and each is narrower and 0.02 taller than the last, so their
    /// tops step from 0.12 to 0.15 and show as rings. The crossbar and strokes end at 0.165 and
    /// 0.17, different heights because they overlap. Lamps stand at 0.13, the top of the slate ring
    /// they sit on.
    /// </summary>
    public static Furnishing Helipad { get; } = Deck(
        m => m.Shade(0f).Paint(White).Cylinder(1.85f, 0.24f, sides: 24).Paint(Slate).Cylinder(1.74f, 0.26f, sides: 24)
            .Paint(Yellow).Cylinder(1.45f, 0.28f, sides: 24).Paint(Slate).Cylinder(1.3f, 0.3f, sides: 24)
            .Paint(White).Block((0.8f, 0.165f, 0.24f)).Mirrored(stroke => stroke.Block((0.24f, 0.17f, 1.45f), on: (0.45f, 0f, 0f))),
        lights: m => m.Paint(Lime).Around(8, lamp => lamp.Dome(0.08f, on: (0f, 0.13f, 1.62f), sides: 5)));

    /// <summary>
    /// The tank spans 0.995 to 2.145, so it sinks 0.005 into the legs' height of 1, and the roof at
    /// 2.14 overlaps it in the same way. The hoops are 0.015 wider than the tank.
    /// </summary>
    public static Furnishing WaterTower { get; } = Solid(m => Legs(m.Paint(Slate), 0.8f, 0.8f, 1f, 0.09f)
        .Around(4, brace => brace.Beam((-0.4f, 0.1f, 0.4f), (0.4f, 0.9f, 0.4f), 0.04f, 0.05f))
        .Flat().Paint(Wood).Cylinder(0.62f, 1.15f, at: (0f, 1.57f, 0f), sides: 12)
        .Paint(Slate).Row(2, (0f, 0.6f, 0f), hoop => hoop.Cylinder(0.635f, 0.06f, at: (0f, 1.57f, 0f), sides: 12))
        .Paint(Swatch.Accent).Cone(0.74f, 0.5f, on: (0f, 2.14f, 0f), sides: 12));

    /// <summary>
    /// Slats are 0.72 deep in a 0.7 case, so one box shows at both front and back. The blades rest
    /// on the fan disc, whose top is at 0.64.
    /// </summary>
    public static Furnishing AirConditioner { get; } = Solid(m => m
        .Paint(White).Block((1f, 0.62f, 0.7f), bevel: 0.05f).Paint(Slate).Cylinder(0.27f, 0.04f, at: (0f, 0.62f, 0f), sides: 10)
        .Row(3, (0f, 0.12f, 0f), slat => slat.Box((0.74f, 0.05f, 0.72f), at: (0f, 0.32f, 0f)))
        .Paint(Silver).Around(3, blade => blade.Box((0.12f, 0.02f, 0.22f), at: (0f, 0.65f, 0.12f))));

    /// <summary>
    /// The lamp is centred 0.05 above the mast's tip with a radius of 0.09, so it encloses the tip.
    /// </summary>
    public static Furnishing RadioMast { get; } = Slight(
        m => m.Paint(Concrete).Block((0.45f, 0.2f, 0.45f), bevel: 0.04f).Paint(White).Rod(default, (0f, 3.2f, 0f), 0.07f, 0.03f)
            .Dome((0.42f, 0.2f, 0.42f), on: (0f, 1.5f, 0.24f), turn: (-115f, 0f, 0f), sides: 10)
            .Paint(Orange).Box((0.8f, 0.04f, 0.04f), at: (0f, 2.4f, 0f)).Box((0.5f, 0.04f, 0.04f), at: (0f, 2.75f, 0f)),
        lights: m => m.Paint(Red).Sphere(0.09f, at: (0f, 3.25f, 0f), sides: 6));
}
