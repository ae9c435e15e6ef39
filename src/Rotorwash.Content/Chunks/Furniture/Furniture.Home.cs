/*
 * Holds the kitchen, dining and cottage pieces as static properties, each built once from a
 * MeshBuilder recipe. Those that start from Counter put their extras in groups lifted to
 * CounterHeight, so the extras are measured from the worktop, and pass the same constant as their
 * top. Cake and Flames draw details that several pieces share.
 */
using static Rotorwash.Content.Furnishing;
using static Rotorwash.Content.Palette;

namespace Rotorwash.Content;

// Kitchens, dining rooms and cottages.
internal static partial class Furniture
{
    /// <summary>
    /// The hood tapers from 1.2 by 0.66 to about 0.48 by 0.4 at a height of 2.45, where the
    /// slightly narrower duct takes over. Changing the hood's size or height means moving the duct
    /// too.
    /// </summary>
    public static Furnishing Stove { get; } = Solid(
        m => Counter(m, 1.2f, Silver, Slate)
            .At((-0.28f, CounterHeight, 0f), pot => pot
                .Paint(Copper).Cylinder(0.2f, 0.26f, at: (0f, 0.13f, 0f)).Dome((0.2f, 0.07f, 0.2f), on: (0f, 0.26f, 0f)))
            .At((0.28f, CounterHeight + 0.03f, 0f), pan => pan
                .Paint(Charcoal).Cylinder(0.19f, 0.06f).Beam((0f, 0.02f, 0.15f), (0.14f, 0.04f, 0.34f), 0.05f, 0.03f)
                .Paint(White).Cylinder(0.11f, 0.07f).Paint(Yellow).Dome(0.05f, on: (0f, 0.03f, 0f), sides: 5))
            .Paint(Silver).Block((1.2f, 0.45f, 0.66f), on: (0f, 2f, 0f), taper: (0.4f, 0.6f))
            .Block((0.46f, 1.85f, 0.38f), on: (0f, 2.45f, 0f)),
        top: CounterHeight);

    /// <summary>
    /// The water is a thin sheet laid on the worktop, with no basin cut out. The last number pair
    /// of the tap brings its mouth over that sheet.
    /// </summary>
    public static Furnishing Sink { get; } = Solid(
        m => Counter(m, 1.2f, Butter, White).At((-0.15f, CounterHeight, 0f), top => top
            .Paint(Water).Block((0.6f, 0.01f, 0.4f), on: (0f, 0f, 0.03f))
            .Paint(Steel).Tube([(0f, 0f, -0.25f), (0f, 0.3f, -0.25f), (0f, 0.34f, -0.1f), (0f, 0.24f, -0.03f)], 0.03f, sides: 4)
            .Paint(SkyBlue).Cylinder(0.15f, 0.14f, at: (0.53f, 0.07f, 0f))),
        top: CounterHeight);

    /// <summary>
    /// The door details are centred on the front face at z = 0.35, half the depth of 0.7, so a new
    /// depth has to move them all. The handles lie on either side of the door line at 1.3.
    /// </summary>
    public static Furnishing Fridge { get; } = Solid(m => m
        .Paint(Mint).Block((0.9f, 1.95f, 0.7f), bevel: 0.09f).Paint(Teal).Box((0.8f, 0.03f, 0.02f), at: (0f, 1.3f, 0.35f))
        .Paint(White).Box((0.06f, 0.4f, 0.08f), at: (0.3f, 0.95f, 0.37f)).Box((0.06f, 0.24f, 0.08f), at: (0.3f, 1.55f, 0.37f))
        .Paint(Yellow).Box((0.18f, 0.2f, 0.02f), at: (-0.12f, 1.6f, 0.35f), turn: (0f, 0f, 10f)));

    /// <summary>
    /// A Cylinder is centred on its point while a Block stands on it, so the bowl is lifted by half
    /// its height, 0.055, and the board is not.
    /// </summary>
    public static Furnishing KitchenIsland { get; } = Solid(
        m => Counter(m, 1.8f, Yellow, White, depth: 0.8f)
            .At((0.45f, CounterHeight, 0f), board => board
                .Paint(Wood).Block((0.55f, 0.03f, 0.38f)).Paint(Copper).Sphere((0.2f, 0.09f, 0.1f), at: (0f, 0.1f, 0f), sides: 6))
            .At((-0.45f, CounterHeight + 0.055f, 0f), bowl => bowl.Paint(Blue).Cylinder(0.12f, 0.11f, topRadius: 0.24f)
                .Paint(Lime).Around(3, fruit => fruit.Sphere(0.085f, at: (0f, 0.09f, 0.1f), sides: 5))),
        top: CounterHeight);

    /// <summary>
    /// The column ends at a fixed 0.5 while the cloth's hem hangs at TableHeight - 0.2, so a table
    /// higher than 0.7 would leave the column short of the hem.
    /// </summary>
    public static Furnishing DiningTable { get; } = Solid(
        m => m.Paint(DarkWood).Lathe([(0.3f, 0f), (0.07f, 0.08f), (0.07f, 0.5f)], sides: 6)
            .Paint(White).Lathe([(0.6f, TableHeight - 0.2f), (0.56f, TableHeight)], sides: 12)
            .At((0f, TableHeight, 0f), top => top
                .Paint(SkyBlue).Row(2, (0.66f, 0f, 0f), plate => plate.Cylinder(0.15f, 0.03f)).Group(cake => Cake(cake, Pink))),
        top: TableHeight);

    /// <summary>
    /// The step of 0.4 leaves 0.08 between cakes, whose icing is 0.32 across.
    /// </summary>
    public static Furnishing CakeCounter { get; } = Solid(
        m => Counter(m, 2.3f, Pink, White)
            .At((-0.45f, CounterHeight, 0f), cakes => LineUp(cakes, 3, 0.4f, 1, (cake, n) => Cake(cake, Any(n).Lighter(0.4f))))
            .Paint(Teal).Block((0.42f, 0.3f, 0.36f), on: (0.8f, CounterHeight, 0f), bevel: 0.03f, taper: (1f, 0.5f)),
        top: CounterHeight);

    public static Furnishing MenuBoard { get; } = Decor(m => Framed(m, 1.8f, 1.2f, Wood, Fir, board => board
        .Row(4, (0f, 0.23f, 0f), line => line
            .Paint(White).Box((0.9f, 0.06f, 0.01f), at: (0.25f, 0f, 0f)).Paint(Yellow).Box((0.22f, 0.08f, 0.01f), at: (-0.55f, 0f, 0f)))));

    /// <summary>Shelves of jars and of plates on edge, by turns.</summary>
    public static Furnishing Dresser { get; } = Solid(m => Shelving(m, 1.5f, 4, Wood, (shelf, row) =>
        LineUp(shelf, 4, 0.34f, row, (piece, n) => piece.Paint(n % 3 == 0 ? SkyBlue : White)
            .Cylinder(0.14f, row % 2 == 0 ? 0.28f : 0.03f, at: (0f, 0.15f, 0f), turn: (row % 2 * 80f, 0f, 0f)))));

    /// <summary>
    /// The mantel spans 1.26 to 1.38 and so covers the joint at 1.3 between hearth and chimney. The
    /// mouth is drawn as half an outline from x = 0 and mirrored, and the fire layers stand at
    /// growing depths in front of it.
    /// </summary>
    public static Furnishing Fireplace { get; } = Solid(
        m => m.Paint(Sand).Block((1.8f, 1.3f, 0.55f), bevel: 0.06f).Block((1.3f, 2.95f, 0.45f), (0f, 1.3f, -0.05f), taper: (0.75f, 1f))
            .Paint(DarkWood).Block((2f, 0.12f, 0.66f), on: (0f, 1.26f, 0.05f), bevel: 0.03f)
            .Paint(Charcoal).Mirrored(half => half
                .Extrude([(0f, 0.05f), (0f, 1f), (0.3f, 1f), (0.55f, 0.75f), (0.55f, 0.05f)], 0.02f, at: (0f, 0f, 0.28f)))
            .Paint(Leather).Rod((-0.4f, 0.12f, 0.33f), (0.4f, 0.14f, 0.33f), 0.07f, sides: 5),
        lights: m => m.Paint(Fire).At((0f, 0.15f, 0.3f), Flames).Paint(Yellow).At((0f, 0.15f, 0.32f), default, 0.6f, Flames));

    /// <summary>
    /// The top of 0.43 is the blanket's surface, 0.15 + 0.28. The blanket is wider and higher than
    /// the mattress so that it covers it.
    /// </summary>
    public static Furnishing Bed { get; } = Solid(
        m => m.Paint(DarkWood).Block((1.35f, 0.95f, 0.1f), on: (0f, 0f, -1f), bevel: 0.04f)
            .Block((1.35f, 0.55f, 0.1f), on: (0f, 0f, 1f), bevel: 0.04f)
            .Paint(White).Block((1.22f, 0.28f, 1.9f), on: (0f, 0.1f, 0f), bevel: 0.06f).Sphere((0.4f, 0.11f, 0.22f), (0f, 0.44f, -0.68f))
            .Paint(Blue).Block((1.3f, 0.28f, 1.3f), on: (0f, 0.15f, 0.3f), bevel: 0.06f)
            .Paint(Butter).Box((1.32f, 0.27f, 0.2f), at: (0f, 0.31f, -0.28f), bevel: 0.04f),
        top: 0.43f);

    /// <summary>
    /// The twine is slightly larger than the bale, 0.61 against 0.6 and 0.715 against 0.7, so it
    /// shows on the surface.
    /// </summary>
    public static Furnishing HayBale { get; } = Solid(m => m
        .Paint(Color.Hex(0xF2CB55)).Block((1.1f, 0.6f, 0.7f), bevel: 0.1f)
        .Paint(Leather).Row(2, (0.5f, 0f, 0f), twine => twine.Block((0.04f, 0.61f, 0.715f), bevel: 0.02f)));

    /// <summary>
    /// The band is only 0.006 wider than the churn, which fits while it stays below 0.45, where the
    /// body narrows.
    /// </summary>
    public static Furnishing MilkChurn { get; } = Decor(m => m
        .Paint(Silver).Lathe([(0.22f, 0f), (0.22f, 0.45f), (0.12f, 0.6f), (0.16f, 0.7f)])
        .Paint(Blue).Cylinder(0.226f, 0.1f, at: (0f, 0.3f, 0f)));

    /// <summary>
    /// The wheel is drawn lying flat and then turned upright about its hub, so the origin is the
    /// hub and not the floor. The spokes end at 0.58, inside the rim.
    /// </summary>
    public static Furnishing CartWheel { get; } = Decor(m => m.At(default, (90f, 0f, 0f), wheel => wheel
        .Paint(DarkWood).Torus(0.6f, 0.11f, tubeSides: 4).Cylinder(0.12f, 0.14f, sides: 6)
        .Paint(Cream).Around(8, spoke => spoke.Beam(default, (0f, 0f, 0.58f), 0.06f, 0.05f))));

    /// <summary>
    /// The origin is the underside, so a cake can be set straight on a surface. The icing starts at
    /// 0.12, the top of the cake, and overhangs it by 0.01.
    /// </summary>
    private static void Cake(MeshBuilder m, Color icing) =>
        m.Paint(Leather).Cylinder(0.15f, 0.12f, at: (0f, 0.06f, 0f)).Paint(icing).Dome((0.16f, 0.09f, 0.16f), on: (0f, 0.12f, 0f));

    /// <summary>
    /// The caller paints first, since no colour is set here. The shape is a sheet 0.02 thick, so
    /// stacked flames need different depths.
    /// </summary>
    private static void Flames(MeshBuilder m) =>
        m.Extrude([(-0.3f, 0f), (-0.36f, 0.42f), (-0.15f, 0.28f), (0.02f, 0.72f), (0.17f, 0.3f), (0.34f, 0.48f), (0.3f, 0f)], 0.02f);
}
