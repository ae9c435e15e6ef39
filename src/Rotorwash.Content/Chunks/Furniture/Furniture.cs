/*
 * Builds room furnishings out of simple solids, painted and placed by chained calls on a
 * MeshBuilder. The public properties are set up once, when the class is initialised, and leave
 * shapes that several pieces need to the private helpers. Standing pieces are measured up from
 * their origin, and lamps for the ceiling down from it. A Block's "on" is the middle of its
 * underside while a Box's "at" is its centre, so swapping the two shifts a part by half its
 * height.
 */
using static Rotorwash.Content.Furnishing;
using static Rotorwash.Content.Palette;

namespace Rotorwash.Content;

/// <summary>
/// What rooms are furnished with, a file to a theme. Figures are chunky, so seats and tables are low; and red is left to the
/// enemies and the barrels. This part has the pieces for any room and the shapes that the others share.
/// </summary>
internal static partial class Furniture
{
    public const float TableHeight = 0.68f;
    /// <summary>
    /// The top face of a Counter: its body stops at 0.70 and the 0.08 slab fills the rest, so goods
    /// set at this height rest on the slab.
    /// </summary>
    public const float CounterHeight = 0.78f;

    /// <summary>
    /// Seat tops are worked back from this, so they follow Stances.SeatHeight; the backs have fixed
    /// heights and do not.
    /// </summary>
    private const float Seat = Stances.SeatHeight;

    /// <summary>
    /// The trunk starts at 0.4, inside the 0.44 pot, and the crown sits just below its upper end,
    /// so no gap shows. The upper three fronds are turned 30 degrees to fall between the lower six.
    /// </summary>
    public static Furnishing PottedPalm { get; } = Decor(m => m
        .Paint(White).Cylinder(0.2f, 0.44f, at: (0f, 0.22f, 0f), topRadius: 0.28f)
        .Paint(DarkWood).Rod((0f, 0.4f, 0f), (0.03f, 1.3f, 0f), 0.06f, 0.04f, sides: 5)
        .At((0.03f, 1.28f, 0f), crown => crown.Paint(Leaf).Around(6, frond => Frond(frond, 0.62f, -12f))
            .At(default, (0f, 30f, 0f), top => top.Paint(Grass).Around(3, frond => Frond(frond, 0.55f, -50f)))));

    public static Furnishing Shrub { get; } = Decor(m => m
        .Paint(Copper).Block((0.36f, 0.36f, 0.36f), taper: (1.25f, 1.25f))
        .Flat().Paint(Leaf).Sphere(0.33f, at: (0f, 0.62f, 0f), sides: 6).Paint(Grass).Sphere(0.22f, at: (0.08f, 0.9f, 0.03f), sides: 6));

    /// <summary>
    /// LineUp sets the plants at -0.45, -0.15, 0.15 and 0.45 with the numbers 0, 5, 10 and 15, so
    /// the outer two are pink and the inner two butter.
    /// </summary>
    public static Furnishing FlowerBox { get; } = Decor(m => m
        .Paint(Wood).Block((1.3f, 0.26f, 0.34f), bevel: 0.03f)
        .At((0f, 0.26f, 0f), soil => LineUp(soil, 4, 0.3f, 0, (plant, n) => plant
            .Flat().Paint(Leaf).Dome(0.19f, sides: 5).Paint(n % 3 == 0 ? Pink : Butter).Sphere(0.09f, at: (0f, 0.21f, 0.03f), sides: 4))));

    /// <summary>
    /// Cylinders are centred on their origin, so the tops are at 0.008, 0.016 and 0.024; each
    /// smaller disc has to be the thicker one, or the larger would hide it.
    /// </summary>
    public static Furnishing RoundRug { get; } = Decor(m => m.Shade(0f)
        .Paint(Teal).Cylinder(1.45f, 0.016f, sides: 20).Paint(Cream).Cylinder(1.25f, 0.032f, sides: 20)
        .Paint(Mint).Cylinder(1.1f, 0.048f, sides: 20));

    public static Furnishing Rug { get; } = Decor(m => Mat(m, 3f, 2.2f, Navy, Gold, Color.Hex(0x6FA3DE)));

    public static Furnishing Runner { get; } = Decor(m => Mat(m, 1.4f, 3.4f, Gold, Cream, Teal));

    public static Furnishing Sofa { get; } = Slight(m => Upholstered(m, Yellow, seats: 2));

    public static Furnishing Armchair { get; } = Slight(m => Upholstered(m, Green, seats: 1));

    public static Furnishing DiningChair { get; } = Slight(m => Legs(m.Paint(DarkWood), 0.46f, 0.46f, Seat - 0.06f)
        .Paint(Teal).Block((0.56f, 0.07f, 0.54f), on: (0f, Seat - 0.07f, 0f)).Box((0.56f, 0.24f, 0.07f), at: (0f, 0.76f, -0.28f))
        .Mirrored(rail => rail.Block((0.06f, 0.4f, 0.05f), on: (0.22f, Seat, -0.28f))));

    public static Furnishing CoffeeTable { get; } = Slight(m => Legs(m.Paint(DarkWood), 0.9f, 0.45f, 0.28f)
        .Paint(Wood).Block((1.1f, 0.07f, 0.62f), on: (0f, 0.28f, 0f), bevel: 0.03f)
        .Paint(Blue).Block((0.3f, 0.04f, 0.22f), on: (-0.2f, 0.35f, 0f), turn: (0f, 20f, 0f)).At((0.25f, 0.35f, 0.05f), Mug));

    public static Furnishing FloorLamp { get; } = Decor(
        m => m.Paint(Gold).Cone(0.2f, 0.1f).Rod(default, (0f, 1.6f, 0f), 0.025f, sides: 4),
        lights: m => m.Paint(WarmLight).Cylinder(0.3f, 0.4f, at: (0f, 1.7f, 0f), topRadius: 0.18f));

    public static Furnishing Pendant { get; } = Decor(
        m => m.Paint(Gunmetal).Rod(default, (0f, -0.6f, 0f), 0.015f, sides: 3).Paint(Yellow).Dome(0.28f, on: (0f, -0.85f, 0f)),
        lights: m => m.Paint(Flash).Sphere(0.12f, at: (0f, -0.87f, 0f), sides: 6));

    /// <summary>
    /// Arms and bulbs both go round in six, so that each bulb stands over the end of an arm; the
    /// two counts must change together.
    /// </summary>
    public static Furnishing Chandelier { get; } = Decor(
        m => m.Paint(Gold).Rod(default, (0f, -0.9f, 0f), 0.03f, sides: 4).Torus(0.6f, 0.08f, at: (0f, -0.95f, 0f), tubeSides: 3)
            .Around(6, arm => arm.Rod((0f, -0.55f, 0f), (0f, -0.95f, 0.58f), 0.02f, sides: 3)),
        lights: m => m.Paint(Flash).Around(6, bulb => bulb.Sphere((0.08f, 0.13f, 0.08f), at: (0f, -0.8f, 0.6f), sides: 5)));

    /// <summary>Like all that hangs on a wall, it is centred on its origin.</summary>
    public static Furnishing Landscape { get; } = Decor(m => Framed(m, 1.5f, 1.05f, Gold, SkyBlue, picture => picture
        .Paint(Yellow).Cylinder(0.14f, 0.01f, at: (0.4f, 0.24f, 0f), turn: (90f, 0f, 0f))
        .Paint(Fir).Extrude([(-0.68f, -0.45f), (-0.25f, 0.25f), (0.25f, -0.45f)], 0.02f)
        .Paint(Grass).Extrude([(-0.3f, -0.45f), (0.25f, -0.02f), (0.68f, -0.25f), (0.68f, -0.45f)], 0.04f)));

    /// <summary>
    /// Made anew on each read, so it does not depend on the order in which static initialisers run.
    /// </summary>
    private static Color[] Assorted => [Blue, Yellow, Teal, Orange, Cream, Purple, Green];

    /// <summary>
    /// Wraps round the seven colours, so 9 gives Teal; a negative number would index out of range.
    /// The numbers from LineUp run from 0 to 22 for a seed of zero or more.
    /// </summary>
    private static Color Any(int number) => Assorted[number % Assorted.Length];

    private static void Frond(MeshBuilder m, float length, float pitch) => m.At(default, (pitch, 0f, 0f), leaf => leaf.Flat().Hull(
        [new(0f, 0.04f, 0.02f), new(length * 0.5f, 0.26f, 0.04f, 0.07f), new(length, 0.02f, 0.01f, -0.14f)], sides: 4));

    /// <summary>
    /// Width and depth run between leg centres, so a chair's 0.46 spans 0.53 outside, under a seat
    /// 0.56 wide. Paint before the call, as the legs take the builder's current colour.
    /// </summary>
    private static MeshBuilder Legs(MeshBuilder m, float width, float depth, float height, float thickness = 0.07f) =>
        m.Row(2, (width, 0f, 0f), pair => pair.Row(2, (0f, 0f, depth), leg => leg.Block((thickness, height, thickness))));

    private static void Mug(MeshBuilder m) =>
        m.Paint(White).Cylinder(0.06f, 0.12f, at: (0f, 0.06f, 0f), sides: 6).Box((0.06f, 0.06f, 0.02f), at: (0.08f, 0.06f, 0f));

    private static void Bottle(MeshBuilder m, Color glass) =>
        m.Paint(glass).Lathe([(0.07f, 0f), (0.07f, 0.2f), (0.025f, 0.28f), (0.025f, 0.38f)], sides: 5);

    /// <summary>
    /// Needs at least three colours and uses just the first three. Each band is 0.22 smaller than
    /// the last, a border of 0.11 a side, and 0.008 higher, so that the faces do not flicker
    /// against one another.
    /// </summary>
    private static void Mat(MeshBuilder m, float width, float depth, params Color[] bands) => m.Shade(0f).Each([0, 1, 2], (band, i) =>
        band.Paint(bands[i]).Panel(width - i * 0.22f, depth - i * 0.22f, at: (0f, 0.008f * (i + 1), 0f), turn: (90f, 0f, 0f)));

    /// <summary>A board with a rim; what is drawn on it is given from the middle of its face.</summary>
    private static void Framed(MeshBuilder m, float width, float height, Color rim, Color ground, Action<MeshBuilder> picture) => m
        .Paint(rim).Box((width, height, 0.06f)).Paint(ground).Box((width - 0.14f, height - 0.14f, 0.02f), at: (0f, 0f, 0.03f))
        .At((0f, 0f, 0.045f), picture);

    private static void Upholstered(MeshBuilder m, Color cloth, int seats)
    {
        const float Cushion = 0.72f;
        float width = seats * Cushion;
        // The arms lap 0.02 over the seat and add 0.18 a side, so the sofa is 1.8 wide and the
        // armchair 1.08.
        m.Paint(cloth.Darker(0.14f)).Block((width, 0.8f, 0.22f), on: (0f, 0.04f, -0.4f), bevel: 0.07f)
            .Mirrored(arm => arm.Block((0.2f, 0.5f, 0.8f), on: (width / 2f + 0.08f, 0.04f, -0.1f), bevel: 0.07f))
            .Paint(cloth).Row(seats, (Cushion, 0f, 0f), cushion => cushion
                .Block((Cushion, Seat - 0.04f, 0.6f), on: (0f, 0.04f, -0.02f), bevel: 0.06f)
                .Block((Cushion - 0.08f, 0.44f, 0.14f), on: (0f, Seat, -0.26f), turn: (-8f, 0f, 0f), bevel: 0.06f));
    }

    /// <summary>A cupboard of counter height with doors on both sides and a slab on top.</summary>
    private static MeshBuilder Counter(MeshBuilder m, float width, Color body, Color top, float depth = 0.7f) => m
        .Paint(body.Darker(0.12f)).Block((width - 0.06f, CounterHeight - 0.08f, depth - 0.08f))
        .Paint(body).Row((int)(width / 0.55f), (0.55f, 0f, 0f), doors => doors.Block((0.47f, 0.52f, depth - 0.04f), on: (0f, 0.12f, 0f)))
        .Paint(top).Block((width, 0.08f, depth), on: (0f, CounterHeight - 0.08f, 0f), bevel: 0.025f);

    /// <summary>An open case whose shelves are filled by their number, each from the middle of its board.</summary>
    private static MeshBuilder Shelving(MeshBuilder m, float width, int shelves, Color wood, Action<MeshBuilder, int> fill)
    {
        // From one board's top to the next, which leaves 0.50 clear under the 0.06 board above.
        const float Gap = 0.56f;
        // Three shelves give 1.84, with boards at 0.16, 0.72 and 1.28; the last bay has the full
        // 0.56 below the lid.
        float height = shelves * Gap + 0.16f;
        return m.Paint(wood.Darker(0.3f)).Block((width, height, 0.04f), on: (0f, 0f, -0.19f))
            .Paint(wood).Mirrored(side => side.Block((0.07f, height, 0.42f), on: (width / 2f, 0f, 0f)))
            .Block((width + 0.14f, 0.08f, 0.46f), on: (0f, height, 0f))
            .Each(Enumerable.Range(0, shelves), (shelf, i) => shelf.At((0f, 0.16f + i * Gap, 0f), board => board
                .Paint(wood).Box((width, 0.06f, 0.4f), at: (0f, -0.03f, 0f)).Group(goods => fill(goods, i))));
    }

    /// <summary>Things side by side, each with a number that scatters sizes and colours.</summary>
    private static void LineUp(MeshBuilder m, int count, float step, int seed, Action<MeshBuilder, int> thing) =>
        m.Each(Enumerable.Range(0, count), (_, i) =>
            m.At(((i - (count - 1) / 2f) * step, 0f, 0f), place => thing(place, (i * 5 + seed * 3 + i * seed) % 23)));
}
