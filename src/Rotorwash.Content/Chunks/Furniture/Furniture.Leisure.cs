/*
 * Builds the furnishings for gyms, bars and arcades as static properties, each set once when the
 * class initialises. Each one hands a drawing lambda to a wrapper such as Solid, Slight or Decor,
 * and some pass a second lambda, lights, for the parts that glow. Inside a lambda the builder
 * carries state: a Paint colour applies to the shapes after it, so the order of calls matters. A
 * Block stands on its position while a Box, Cylinder or Sphere is centred on it, and heights are
 * worked out from that. Weight draws the bar and plates for both the bench and the dumbbell rack.
 */
using static Rotorwash.Content.Furnishing;
using static Rotorwash.Content.Palette;

namespace Rotorwash.Content;

// Gyms, bars and arcades.
internal static partial class Furniture
{
    /// <summary>
    /// The console is tilted 35 degrees, so its lit panel is moved along the tilted normal: 0.028
    /// up and 0.04 back is about 0.049, just clear of the box's half thickness of 0.04. Move or
    /// tilt both together.
    /// </summary>
    public static Furnishing Treadmill { get; } = Slight(
        m => m.Paint(Silver).Block((0.8f, 0.14f, 1.6f), bevel: 0.04f).Paint(Slate).Block((0.58f, 0.02f, 1.4f), on: (0f, 0.14f, 0f))
            .Paint(Orange).Mirrored(rail => rail.Tube([(0.36f, 0.1f, 0.7f), (0.36f, 0.95f, 0.58f), (0.36f, 0.9f, 0.1f)], 0.04f, sides: 5))
            .Paint(White).Box((0.76f, 0.34f, 0.08f), at: (0f, 1.08f, 0.62f), turn: (35f, 0f, 0f), bevel: 0.03f),
        lights: m => m.Paint(NeonCyan).Panel(0.5f, 0.2f, at: (0f, 1.108f, 0.58f), turn: (35f, 0f, 0f)));

    /// <summary>
    /// The pad is 0.1 thick and starts at Seat - 0.1, so its top lands exactly at Seat. The plates
    /// sit at 1.5 * 0.38 = 0.57, outside the uprights at 0.4.
    /// </summary>
    public static Furnishing BenchPress { get; } = Slight(m => Legs(m.Paint(Silver), 0.3f, 1f, Seat - 0.1f)
        .Mirrored(upright => upright.Block((0.07f, 0.95f, 0.07f), on: (0.4f, 0f, -0.5f)))
        .Paint(Blue).Block((0.48f, 0.1f, 1.3f), on: (0f, Seat - 0.1f, 0f), bevel: 0.04f)
        .At((0f, 0.95f, -0.45f), bar => Weight(bar, 1.5f, 0.28f, Yellow, sides: 10)));

    /// <summary>
    /// The shelf top is 0.52 + 0.05 = 0.57, and adding the plate radius of 0.11 gives the 0.68 at
    /// which the bells rest. The quarter turn points each bar front to back.
    /// </summary>
    public static Furnishing DumbbellRack { get; } = Solid(m => Legs(m.Paint(Slate), 1.4f, 0.36f, 0.55f)
        .Block((1.5f, 0.05f, 0.44f), on: (0f, 0.52f, 0f))
        .At((0f, 0.68f, 0f), top => LineUp(top, 5, 0.29f, 1, (place, n) =>
            place.At(default, (0f, 90f, 0f), bell => Weight(bell, 0.44f, 0.11f, Any(n), sides: 6)))));

    /// <summary>
    /// The slits are turned 180 degrees to face outwards, and sit at 0.02 to clear the door's half
    /// thickness of 0.015.
    /// </summary>
    public static Furnishing Lockers { get; } = Solid(m => m
        .Paint(Navy).Block((2.05f, 2.1f, 0.45f), bevel: 0.03f)
        .At((0f, 1.08f, 0.23f), front => LineUp(front, 4, 0.49f, 0, (door, n) => door
            .Paint(n % 2 == 0 ? Yellow : SkyBlue).Box((0.43f, 1.86f, 0.03f))
            .Paint(Navy).Box((0.05f, 0.16f, 0.06f), at: (0.13f, 0f, 0f))
            .Row(3, (0f, 0.08f, 0f), slit => slit.Panel(0.26f, 0.03f, at: (0f, 0.65f, 0.02f), turn: (0f, 180f, 0f))))));

    /// <summary>Hangs from the ceiling.</summary>
    public static Furnishing PunchBag { get; } = Slight(m => m
        .Paint(Steel).Rod(default, (0f, -2.4f, 0f), 0.02f, sides: 3).Paint(Blue).Cylinder(0.26f, 1.25f, at: (0f, -3f, 0f), bevel: 0.1f)
        .Paint(White).Cylinder(0.268f, 0.2f, at: (0f, -2.85f, 0f)));

    public static Furnishing ExerciseMat { get; } = Decor(m => m
        .Paint(Purple).Block((0.8f, 0.03f, 1.6f)).Paint(Pink).Sphere(0.3f, at: (0.1f, 0.32f, 0.45f), sides: 10));

    public static Furnishing BarCounter { get; } = Solid(
        m => Counter(m, 2.8f, Purple, Wood, depth: 0.6f).At((-0.9f, CounterHeight, 0f), left => Bottle(left, Green))
            .Paint(Gold).Row(2, (0.2f, 0f, 0f), tap => tap.Tube([(1f, 0.7f, 0f), (1f, 1.05f, 0f), (1f, 1.05f, -0.14f)], 0.03f, sides: 4)),
        top: CounterHeight,
        lights: m => m.Paint(NeonCyan).Box((2.76f, 0.04f, 0.58f), at: (0f, CounterHeight - 0.11f, 0f)));

    public static Furnishing BottleShelf { get; } = Solid(m => Shelving(m, 1.9f, 4, DarkWood, (shelf, row) =>
        LineUp(shelf, 6, 0.29f, row, (bottle, n) => Bottle(bottle, Any(n)))));

    public static Furnishing BarStool { get; } = Slight(m => m
        .Paint(Silver).Lathe([(0.2f, 0f), (0.035f, 0.06f), (0.035f, 0.45f)], sides: 6)
        .Paint(Teal).Cylinder(0.23f, 0.11f, at: (0f, 0.5f, 0f), bevel: 0.035f));

    /// <summary>
    /// Only half the glass is traced; the points at X = 0 are where it meets its mirror image.
    /// </summary>
    public static Furnishing CocktailSign { get; } = Decor(
        m => m.Paint(Indigo).Box((1.5f, 1.4f, 0.05f), bevel: 0.02f),
        lights: m => m.At((0f, 0f, 0.06f), neon => neon
            .Paint(NeonPink).Mirrored(glass => glass.Tube(
                [(0f, 0.42f, 0f), (0.42f, 0.42f, 0f), (0f, -0.05f, 0f), (0f, -0.5f, 0f), (0.25f, -0.5f, 0f)], 0.04f, sides: 4))
            .Paint(Lime).Rod((0f, 0.15f, 0f), (0.3f, 0.6f, 0f), 0.025f, sides: 4).Sphere(0.08f, at: (0.06f, 0.24f, 0f), sides: 5)));

    /// <summary>
    /// Nested rows give three pairs, so six pockets. The remainder n % 5 spreads the balls over Z
    /// from -0.28 to 0.28: n = 3 gives 0.14. Adding n / 7 moves the colour on one extra step for
    /// every seven balls.
    /// </summary>
    public static Furnishing PoolTable { get; } = Solid(m => Legs(m.Paint(DarkWood), 1.5f, 0.8f, 0.45f, 0.18f)
        .Block((1.95f, 0.2f, 1.2f), on: (0f, 0.42f, 0f), bevel: 0.05f).Paint(Green).Block((1.7f, 0.01f, 0.95f), on: (0f, 0.62f, 0f))
        .Paint(Black).Row(3, (0.82f, 0f, 0f), pair => pair
            .Row(2, (0f, 0f, 0.9f), pocket => pocket.Cylinder(0.07f, 0.02f, at: (0f, 0.63f, 0f), sides: 6)))
        .At((0f, 0.68f, 0f), cloth => LineUp(cloth, 5, 0.26f, 2, (ball, n) => ball
            .Paint(Any(n + n / 7)).Sphere(0.055f, at: (0f, 0f, n % 5 * 0.14f - 0.28f), sides: 5))));

    /// <summary>
    /// Profile points are (Z, Y) pairs, swept 0.85 across. The screen edge runs from (0.02, 1.52)
    /// to (0.1, 0.95), a lean of 0.08 in 0.57 or about 8 degrees, which is why the screen turns by
    /// -8. Changing those points means moving the screen too.
    /// </summary>
    public static Furnishing ArcadeCabinet { get; } = Solid(
        m => m.Paint(Blue).Profile(
                [(-0.35f, 0f), (-0.35f, 1.9f), (0.3f, 1.9f), (0.3f, 1.6f), (0.02f, 1.52f), (0.1f, 0.95f), (0.42f, 0.82f), (0.3f, 0f)],
                0.85f, bevel: 0.03f)
            .Paint(Yellow).Rod((-0.2f, 0.86f, 0.28f), (-0.2f, 1.04f, 0.3f), 0.02f, sides: 4).Sphere(0.05f, (-0.2f, 1.05f, 0.3f), sides: 5)
            .Box((0.3f, 0.3f, 0.03f), at: (0f, 0.45f, 0.37f)),
        lights: m => m.Paint(NeonPink).Box((0.72f, 0.2f, 0.02f), at: (0f, 1.75f, 0.305f))
            .At((0f, 1.24f, 0.07f), (-8f, 0f, 0f), screen => screen.Paint(Indigo).Box((0.68f, 0.48f, 0.02f))
                .Paint(Lime).Row(3, (0.18f, 0f, 0f), brick => brick.Box((0.1f, 0.08f, 0.03f), at: (0f, 0.1f, 0f)))
                .Paint(NeonCyan).Box((0.16f, 0.05f, 0.03f), at: (0.1f, -0.15f, 0f))));

    /// <summary>
    /// The 90 degree turn points each driver's axis out of the front face at Z = 0.25, so the dome
    /// bulges forwards.
    /// </summary>
    public static Furnishing Loudspeaker { get; } = Solid(m => m
        .Paint(Indigo).Block((0.65f, 1.2f, 0.5f), bevel: 0.05f)
        .Each([(Y: 0.38f, Size: 0.24f), (Y: 0.9f, Size: 0.15f)], (_, cone) => m.At((0f, cone.Y, 0.25f), (90f, 0f, 0f), driver => driver
            .Paint(Yellow).Cylinder(cone.Size, 0.04f).Paint(Charcoal).Dome((cone.Size * 0.75f, 0.07f, cone.Size * 0.75f)))));

    /// <summary>Hangs from the ceiling.</summary>
    public static Furnishing MirrorBall { get; } = Decor(m => m
        .Paint(Steel).Rod(default, (0f, -0.6f, 0f), 0.02f, sides: 3)
        .Flat().Paint(White).Shade(0.35f).Sphere(0.4f, at: (0f, -0.95f, 0f), sides: 10));

    /// <summary>
    /// Centred on the middle of the bar, which lies along X, so callers add the height. Plates sit
    /// at 0.38 of the length on each side: a length of 0.44 puts them at 0.167, and with half their
    /// 0.12 thickness they reach 0.227, hiding the bar's end at 0.22.
    /// </summary>
    private static void Weight(MeshBuilder m, float length, float radius, Color plates, int sides) => m
        .Paint(Silver).Rod((-length / 2f, 0f, 0f), (length / 2f, 0f, 0f), 0.025f, sides: 4)
        .Paint(plates).Mirrored(plate => plate.Cylinder(radius, 0.12f, at: (length * 0.38f, 0f, 0f), turn: (0f, 0f, 90f), sides));
}
