/*
 * Builds shop stock, laundry, toys, medical and spa pieces, art supplies and planters as static
 * properties set once, with the outlines they need. Shelves and planters pass a callback to
 * LineUp, which calls it with a number n; remainders of n vary the height, colour or shape, so the
 * variation repeats by rule and not by chance. Surface details are often made by running a
 * slightly larger shape through a smaller one, so that it shows on both sides. Star returns an
 * outline for Extrude and Gem draws a cut stone; Star is also used by the class's other parts.
 */
using static Rotorwash.Content.Furnishing;
using static Rotorwash.Content.Palette;

namespace Rotorwash.Content;

// Shops, and places where people are looked after.
internal static partial class Furniture
{
    /// <summary>
    /// Sets the height of the Washer body, which stands on the floor, so this is also the level of
    /// its top.
    /// </summary>
    public const float WasherHeight = 0.95f;

    /// <summary>
    /// Each shelf alternates two colours and two heights. Row 1 uses Any(2) and Any(3), with
    /// packets 0.28 or 0.4 tall, and neighbouring rows get different pairs of colour numbers.
    /// </summary>
    public static Furnishing GroceryShelf { get; } = Solid(m => Shelving(m, 2.2f, 4, White, (shelf, row) =>
        LineUp(shelf, 6, 0.34f, row, (packet, n) => packet.Paint(Any(row * 2 + n % 2)).Block((0.26f, 0.28f + n % 2 * 0.12f, 0.22f)))));

    /// <summary>
    /// Index pairs each colour with its position, giving tray centres of -0.62, 0 and 0.62. The
    /// fruit starts at 0.14, the height of the tray.
    /// </summary>
    public static Furnishing FruitStall { get; } = Solid(m => m.Paint(Green).Block((1.9f, 0.5f, 0.7f), bevel: 0.03f)
        .Each(new[] { Orange, Lime, Purple }.Index(), (stall, fruit) => stall.At((fruit.Index * 0.62f - 0.62f, 0.5f, 0f), tray => tray
            .Paint(Wood).Block((0.56f, 0.14f, 0.74f))
            .Paint(fruit.Item).Around(4, piece => piece.Dome((0.15f, 0.2f, 0.17f), on: (0.13f, 0.14f, 0.15f), sides: 5)))));

    /// <summary>
    /// A taper above 1 widens the basket upwards: 0.42 across at the bottom becomes about 0.55 at
    /// the top, where the handle joins.
    /// </summary>
    public static Furnishing Trolley { get; } = Slight(m => Legs(m.Paint(Slate), 0.4f, 0.6f, 0.36f, 0.05f)
        .Paint(Silver).Block((0.42f, 0.36f, 0.62f), on: (0f, 0.34f, 0f), taper: (1.3f, 1.3f))
        .Paint(Blue).Mirrored(grip => grip.Tube([(0.25f, 0.68f, -0.38f), (0.25f, 0.86f, -0.52f), (0f, 0.86f, -0.52f)], 0.03f, sides: 4))
        .Paint(Copper).Rod((0f, 0.6f, 0f), (0.14f, 1.05f, 0.2f), 0.06f).Paint(Leaf).Dome(0.17f, on: (-0.08f, 0.7f, -0.14f), sides: 6));

    /// <summary>Centred on its origin, to hang along a wall.</summary>
    public static Furnishing Bunting { get; } = Decor(m => m.Shade(0f).Each(Enumerable.Range(0, 10), (line, i) => line.Paint(Any(i))
        .Extrude([(-0.23f, 0f), (0.23f, 0f), (0f, -0.45f)], 0.02f, at: ((i - 4.5f) * 0.5f, (i - 4.5f) * (i - 4.5f) * 0.018f, 0f))));

    /// <summary>
    /// The drum's cylinders are turned to run front to back and are longer than the 0.8 deep body,
    /// at 0.84 and 0.88. The inner one is longest, so it shows inside the ring of the outer one.
    /// </summary>
    public static Furnishing Washer { get; } = Solid(m => m
        .Paint(White).Block((0.9f, WasherHeight, 0.8f), bevel: 0.05f).Paint(Teal).Box((0.8f, 0.12f, 0.82f), at: (0f, 0.82f, 0f))
        .At((0f, 0.4f, 0f), (90f, 0f, 0f), drum => drum.Paint(Steel).Cylinder(0.3f, 0.84f, sides: 10)
            .Paint(Water).Cylinder(0.22f, 0.88f, sides: 10)));

    /// <summary>Centred on its origin, to hang along a wall.</summary>
    public static Furnishing WashingLine { get; } = Decor(m => m.Paint(White).Rod((-2.4f, 0f, 0f), (2.4f, 0f, 0f), 0.015f, sides: 3)
        .Group(line => LineUp(line, 5, 0.9f, 1, (shirt, n) => shirt.Paint(Any(n)).Mirrored(half => half
            .Extrude([(0f, -0.06f), (0.22f, 0f), (0.42f, -0.18f), (0.32f, -0.32f), (0.22f, -0.24f), (0.22f, -0.7f), (0f, -0.7f)],
                0.03f)))));

    /// <summary>
    /// The three cloths share one offset and are spread by 120 degree turns, with their bases at
    /// 0.4, level with the rim.
    /// </summary>
    public static Furnishing LaundryBasket { get; } = Decor(m => m.Paint(Wood).Cylinder(0.26f, 0.4f, at: (0f, 0.2f, 0f), topRadius: 0.34f)
        .Each([0, 1, 2], (heap, i) => heap.At(default, (0f, i * 120f, 0f), cloth => cloth.Paint(Any(i)).Dome(0.19f, (0f, 0.4f, 0.13f)))));

    /// <summary>
    /// The switch is an expression, so its result is assigned to a discard to let the lambda return
    /// nothing. A remainder of 0 draws a ball, 1 a block with a pointed top and 2 a low block with
    /// a triangle standing on it.
    /// </summary>
    public static Furnishing ToyShelf { get; } = Solid(m => Shelving(m, 1.6f, 4, Yellow, (shelf, row) =>
        LineUp(shelf, 3, 0.5f, row, (toy, n) => _ = (n % 3) switch
        {
            0 => toy.Paint(Any(n)).Sphere(0.18f, at: (0f, 0.18f, 0f), sides: 6),
            1 => toy.Paint(Any(n)).Block(0.26f).Paint(Pink).Cone(0.2f, 0.18f, on: (0f, 0.26f, 0f), sides: 4),
            _ => toy.Paint(Any(n)).Block((0.4f, 0.12f, 0.2f)).Paint(White).Extrude([(-0.15f, 0.15f), (0f, 0.46f), (0.15f, 0.15f)], 0.03f),
        })));

    /// <summary>
    /// Four axles spaced 0.42 apart are centred on Z = -0.05, giving -0.68, -0.26, 0.16 and 0.58.
    /// Each is one cylinder wider than the body, so it shows as a wheel at both ends. Radius and
    /// centre height are both 0.13, which keeps them on the ground.
    /// </summary>
    public static Furnishing ToyTrain { get; } = Slight(m => m
        .Paint(Green).Cylinder(0.2f, 0.55f, at: (0f, 0.36f, 0.5f), turn: (90f, 0f, 0f))
        .Paint(Blue).Block((0.46f, 0.55f, 0.4f), on: (0f, 0.14f, 0.08f)).Paint(Purple).Block((0.46f, 0.3f, 0.6f), on: (0f, 0.14f, -0.55f))
        .Paint(Yellow).Block((0.56f, 0.07f, 0.52f), on: (0f, 0.69f, 0.08f)).Cylinder(0.06f, 0.25f, at: (0f, 0.66f, 0.62f), topRadius: 0.12f)
        .Row(4, (0f, 0f, 0.42f), axle => axle.Cylinder(0.13f, 0.54f, at: (0f, 0.13f, -0.05f), turn: (0f, 0f, 90f), sides: 6)));

    public static Furnishing ToyBlock { get; } = Solid(m => m.Paint(Blue).Block(1f, bevel: 0.06f).Around(4, face => face
        .Paint(Cream).Box((0.74f, 0.74f, 0.02f), at: (0f, 0.5f, 0.5f)).Paint(Orange).Extrude(Star(0.32f), 0.04f, at: (0f, 0.48f, 0.51f))));

    /// <summary>
    /// The strings share an origin and lean 9 degrees in directions 120 degrees apart. The balloon
    /// centre stays 0.3 above the string's end and its half height is 0.34, so the two overlap;
    /// keep both i * 0.25f terms equal.
    /// </summary>
    public static Furnishing Balloons { get; } = Decor(m => m.Each([0, 1, 2], (bunch, i) => bunch.At(default, (9f, i * 120f, 0f), tether =>
        tether.Paint(White).Rod(default, (0f, 2.4f + i * 0.25f, 0f), 0.01f, sides: 3)
            .Paint(Any(i)).Sphere((0.28f, 0.34f, 0.28f), at: (0f, 2.7f + i * 0.25f, 0f)))));

    /// <summary>
    /// The gem stands at CounterHeight, which is also the top of the upper gold plate: it starts
    /// 0.08 lower and is 0.08 thick.
    /// </summary>
    public static Furnishing Showcase { get; } = Solid(
        m => m.Paint(Navy).Block((0.55f, CounterHeight - 0.08f, 0.55f), taper: (0.8f, 0.8f))
            .Paint(Gold).Block((0.66f, 0.08f, 0.66f), on: (0f, CounterHeight - 0.08f, 0f)).Block((0.66f, 0.08f, 0.66f)),
        lights: m => m.At((0f, CounterHeight, 0f), top => Gem(top, 0.24f)));

    /// <summary>
    /// The scale of 0.15 flattens the gem against the sign. It is 0.6 * 1.6 = 0.96 tall and starts
    /// at -0.55, which roughly centres it.
    /// </summary>
    public static Furnishing DiamondSign { get; } = Decor(
        m => m.Paint(Gold).Box((1.5f, 1.5f, 0.05f), turn: (0f, 0f, 45f)).Paint(Navy).Box((1.34f, 1.34f, 0.08f), turn: (0f, 0f, 45f)),
        lights: m => m.At((0f, -0.55f, 0.06f), default, (1f, 1f, 0.15f), sign => Gem(sign, 0.6f)));

    /// <summary>
    /// The blanket is 0.94 wide and 0.22 high over a mattress of 0.9 and 0.18, so it wraps it
    /// without sharing a surface. It covers Z from -0.25 to 0.85 and leaves the pillow end clear.
    /// </summary>
    public static Furnishing HospitalBed { get; } = Slight(m => Legs(m.Paint(Steel), 0.8f, 1.7f, 0.35f)
        .Row(2, (0f, 0f, 1.86f), end => end.Paint(SkyBlue).Block((0.95f, 0.5f, 0.06f), on: (0f, 0.3f, 0f), bevel: 0.025f))
        .Paint(White).Block((0.9f, 0.18f, 1.8f), on: (0f, 0.35f, 0f)).Box((0.8f, 0.16f, 0.5f), (0f, 0.62f, -0.62f), (22f, 0f, 0f), 0.06f)
        .Paint(Mint).Block((0.94f, 0.22f, 1.1f), on: (0f, 0.35f, 0.3f), bevel: 0.05f)
        .Paint(Silver).Rod((0.6f, 0f, -0.7f), (0.6f, 1.8f, -0.7f), 0.02f, sides: 4)
        .Paint(Butter).Box((0.2f, 0.3f, 0.08f), at: (0.6f, 1.6f, -0.64f), bevel: 0.035f));

    public static Furnishing HeartMonitor { get; } = Decor(
        m => m.Paint(White).Box((1.8f, 1.1f, 0.08f), bevel: 0.03f).Paint(Navy).Box((1.62f, 0.92f, 0.1f)),
        lights: m => m.At((0f, 0f, 0.06f), screen => screen.Paint(Lime).Tube(
            [(0.75f, 0f, 0f), (0.3f, 0f, 0f), (0.15f, 0.36f, 0f), (-0.05f, -0.32f, 0f), (-0.2f, 0f, 0f), (-0.75f, 0f, 0f)], 0.04f,
                sides: 4)));

    /// <summary>
    /// The two bars differ in depth, 0.1 and 0.11, so their front faces don't coincide where they
    /// cross, which would flicker.
    /// </summary>
    public static Furnishing GreenCross { get; } = Decor(m => m.Paint(White).Cylinder(0.62f, 0.05f, turn: (90f, 0f, 0f), sides: 12)
        .Paint(Green).Box((0.85f, 0.28f, 0.1f)).Box((0.28f, 0.85f, 0.11f)));

    /// <summary>
    /// The water is a full cylinder reaching 0.27 + 0.265 = 0.535, just above the wooden side at
    /// 0.5, so only its surface shows. The foam rests at 0.53 to touch it.
    /// </summary>
    public static Furnishing HotTub { get; } = Solid(
        m => m.Flat().Paint(Wood).Cylinder(0.95f, 0.5f, at: (0f, 0.25f, 0f), sides: 12)
            .Paint(White).Torus(0.9f, 0.16f, at: (0f, 0.52f, 0f), tubeSides: 4)
            .Paint(Water).Cylinder(0.86f, 0.53f, (0f, 0.27f, 0f), sides: 12)
            .Paint(White).Around(5, foam => foam.Dome(0.13f, on: (0.1f, 0.53f, 0.6f), sides: 5))
            .At((0.15f, 0.58f, 0f), duck => duck.Smooth().Paint(Yellow).Sphere((0.14f, 0.11f, 0.19f), sides: 6)
                .Sphere(0.1f, at: (0f, 0.16f, 0.1f), sides: 6).Paint(Orange).Box((0.08f, 0.03f, 0.1f), at: (0f, 0.15f, 0.21f))),
        top: 0.55f);

    public static Furnishing Lounger { get; } = Slight(m => Legs(m.Paint(White), 0.55f, 1.2f, 0.2f).Each([0, 1, 2], (cloth, i) => cloth
        .Paint(i == 1 ? White : Teal).Block((0.22f, 0.07f, 1.1f), on: (i * 0.22f - 0.22f, 0.2f, 0.2f))
        .Box((0.22f, 0.07f, 0.7f), at: (i * 0.22f - 0.22f, 0.45f, -0.6f), turn: (40f, 0f, 0f))));

    /// <summary>
    /// The cane's height and its leaves use the same n % 4 * 0.3f term, which keeps the leaves 0.3
    /// below the tip. For n = 6 the cane is 2.9 tall, with leaves at 2.6 turned 300 degrees.
    /// </summary>
    public static Furnishing Bamboo { get; } = Decor(m => m.Paint(Slate).Block((1.3f, 0.3f, 0.36f), bevel: 0.04f)
        .Group(bed => LineUp(bed, 5, 0.25f, 2, (cane, n) => cane.Paint(Lime).Rod(default, (0f, 2.3f + n % 4 * 0.3f, 0f), 0.045f, sides: 4)
            .At((0f, 2f + n % 4 * 0.3f, 0f), (0f, n * 50f, 0f), top => top.Paint(Leaf).Around(2, leaf => Frond(leaf, 0.45f, -35f))))));

    public static Furnishing Cubicle { get; } = Slight(m => m
        .Paint(Yellow).Block((0.07f, 1.7f, 1.1f), on: (0f, 0.2f, 0f), bevel: 0.025f).Paint(Steel).Block((0.05f, 0.2f, 0.9f)));

    /// <summary>
    /// The glass has the same depth as its gold frame but sits 0.02 further forward and is
    /// narrower, leaving a gold rim.
    /// </summary>
    public static Furnishing WashBasin { get; } = Slight(
        m => m.Paint(White).Lathe([(0.16f, 0f), (0.1f, 0.5f), (0.34f, 0.66f), (0.36f, 0.78f)], at: (0f, 0f, 0.3f))
            .Paint(Water).Cylinder(0.28f, 0.01f, at: (0f, 0.785f, 0.3f))
            .Paint(Gold).Cylinder(0.46f, 0.05f, at: (0f, 1.75f, -0.03f), turn: (90f, 0f, 0f), sides: 12),
        lights: m => m.Paint(Glass).Cylinder(0.39f, 0.05f, at: (0f, 1.75f, -0.01f), turn: (90f, 0f, 0f), sides: 12));

    /// <summary>
    /// The legs lean in to meet at 1.9. The painted shapes are centred in the canvas and thicker
    /// than its 0.05, so they stand out from it.
    /// </summary>
    public static Furnishing Easel { get; } = Slight(m => m
        .Paint(Wood).Around(3, leg => leg.Beam((0f, 0f, -0.4f), (0f, 1.9f, 0f), 0.06f, 0.06f))
        .At((0f, 1.25f, 0.16f), (-8f, 0f, 0f), canvas => canvas.Paint(White).Box((0.9f, 0.8f, 0.05f))
            .Paint(Blue).Box((0.36f, 0.4f, 0.07f), at: (-0.18f, 0.08f, 0f), turn: (0f, 0f, 15f))
            .Paint(Yellow).Cylinder(0.2f, 0.09f, at: (0.16f, -0.1f, 0f), turn: (90f, 0f, 0f))));

    /// <summary>
    /// Angles run -90, -40, 10, 60 and 110 degrees, which carries the colours over the top of the
    /// board and leaves the lower edge free for the brush.
    /// </summary>
    public static Furnishing PaletteSign { get; } = Decor(m => m.Paint(Wood).Sphere((1.15f, 0.85f, 0.06f), sides: 12)
        .Each(Enumerable.Range(0, 5), (board, i) => board.At(default, (0f, 0f, i * 50f - 90f), ray => ray
            .Paint(Any(i)).Cylinder(0.16f, 0.14f, at: (0f, 0.55f, 0f), turn: (90f, 0f, 0f))))
        .Paint(Navy).Beam((-0.9f, -0.7f, 0.08f), (0.1f, -0.05f, 0.08f), 0.05f, 0.08f));

    /// <summary>
    /// The spilt paint spreads wider with each pot, at 0.2, 0.25 and 0.3. Its disc is centred on
    /// the floor, so 0.01 of it shows.
    /// </summary>
    public static Furnishing PaintPots { get; } = Decor(m => m
        .Each([0, 1, 2], (floor, i) => floor.At(default, (0f, i * 120f, 0f), pot => pot
        .Paint(Silver).Cylinder(0.15f, 0.28f, at: (0f, 0.14f, 0.2f))
        .Paint(Any(i)).Cylinder(0.12f, 0.3f, at: (0f, 0.14f, 0.2f)).Cylinder(0.2f + i * 0.05f, 0.02f, at: (0.1f, 0f, 0.5f)))));

    /// <summary>
    /// Stem length and flower height repeat the same n % 5 expression; change both or the head
    /// comes off its stem.
    /// </summary>
    public static Furnishing Sunflowers { get; } = Decor(m => m.Paint(Copper).Block((1.5f, 0.35f, 0.45f), bevel: 0.04f)
        .Group(bed => LineUp(bed, 3, 0.5f, 1, (plant, n) => plant.Paint(Leaf).Rod(default, (0f, 1.5f + n % 5 * 0.2f, 0f), 0.03f, sides: 4)
            .At((0f, 0.8f, 0f), (0f, 90f, 0f), stem => stem.Around(2, leaf => Frond(leaf, 0.35f, -30f)))
            .At((0f, 1.5f + n % 5 * 0.2f, 0.04f), head => head.Paint(Yellow).Extrude(Star(0.34f, points: 8, waist: 0.62f), 0.03f)
                .Paint(DarkWood).Cylinder(0.14f, 0.08f, turn: (90f, 0f, 0f), sides: 6)))));

    /// <summary>
    /// Each bloom is one bar 0.54 deep through a hedge 0.5 deep, so it shows on both faces.
    /// </summary>
    public static Furnishing Hedge { get; } = Solid(m => m.Paint(Leaf).Block((1.6f, 0.9f, 0.5f), bevel: 0.15f)
        .Group(bush => LineUp(bush, 5, 0.28f, 2, (bloom, n) => bloom
            .Paint(n % 2 == 0 ? Pink : White).Box((0.1f, 0.1f, 0.54f), at: (0f, 0.3f + n % 5 * 0.1f, 0f), turn: (0f, 0f, 45f)))));

    /// <summary>Hangs from the ceiling.</summary>
    public static Furnishing HangingBasket { get; } = Decor(m => m.Paint(Slate).Rod(default, (0f, -0.9f, 0f), 0.015f, sides: 3)
        .At((0f, -1f, 0f), basket => basket.Paint(Copper).Dome(0.28f, turn: (180f, 0f, 0f), sides: 6)
            .Paint(Leaf).Around(5, leaf => Frond(leaf, 0.6f, 20f)).Paint(Pink).Dome(0.2f, sides: 5)));

    /// <summary>
    /// Returns 2 * points corners, starting at the top, with tips on the even steps and notches on
    /// the odd ones. The outline is centred on the origin; waist is the notch radius as a share of
    /// the tip radius, so 1 would give a plain polygon. Zero points gives an empty array and a
    /// negative count throws.
    /// </summary>
    private static (float X, float Y)[] Star(float radius, int points = 5, float waist = 0.45f) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.PI / points);
            // With radius 1 and the defaults, corner 0 is (0, 1). Corner 1 is 36 degrees on with a
            // reach of 0.45, at about (0.26, 0.36).
            float reach = i % 2 == 0 ? radius : radius * waist;
            return (sin * reach, cos * reach);
        }),
    ];

    /// <summary>
    /// Stands on its point at the origin. It widens to the full radius at 1.1 times the radius,
    /// then narrows to 0.6 of it at 1.6 times: for 0.24 that is 0.264 and 0.384 high. Both halves
    /// need the same number of sides and the same shared ring, or the join opens.
    /// </summary>
    private static void Gem(MeshBuilder m, float radius) => m
        .Paint(Water).Lathe([(0f, 0f), (radius, radius * 1.1f)], sides: 6)
        .Paint(NeonCyan).Lathe([(radius, radius * 1.1f), (radius * 0.6f, radius * 1.6f)], sides: 6);
}
