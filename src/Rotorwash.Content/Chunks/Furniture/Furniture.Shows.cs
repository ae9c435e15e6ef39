/*
 * Builds furnishings for cinemas, stages, rinks, bowling, casinos and circuses as static
 * properties set once. Flat pictures and signs are layered by depth: shapes share a centre, and
 * each later one is a little thicker so that its face shows in front. Platforms take their height
 * from public constants, so code that puts something on top can use the same figure. Hoop makes
 * the rings that Skin joins into striped sides, while Pin and Curtain are drawing methods passed
 * straight to Row, Mirrored or At.
 */
using static Rotorwash.Content.Furnishing;
using static Rotorwash.Content.Palette;

namespace Rotorwash.Content;

// Cinemas, stages, rinks and rings.
internal static partial class Furniture
{
    /// <summary>
    /// The Stage body is this height less 0.06, and the floor laid on it is 0.06 thick, so the
    /// walking surface is exactly here.
    /// </summary>
    public const float StageHeight = 0.5f;
    /// <summary>
    /// BoxingCanvas splits this into a base and a 0.02 canvas, and measures its star and corner
    /// posts from it. The ropes use fixed heights and don't follow a change here.
    /// </summary>
    public const float RingHeight = 0.3f;
    /// <summary>
    /// The height of the Podium's upper ring, where its sides end.
    /// </summary>
    public const float PodiumHeight = 0.55f;

    /// <summary>
    /// The layers are 0.04, 0.06, 0.08 and 0.1 deep about one plane, so each stands 0.01 in front
    /// of the last. The ground's outline stops at 1.9 and -1.05, the edges of the 3.8 by 2.1
    /// picture.
    /// </summary>
    public static Furnishing CinemaScreen { get; } = Slight(
        m => m.Paint(Purple).Box((5f, 0.3f, 0.2f), at: (0f, 3.9f, 0f)).Mirrored(Curtain),
        lights: m => m.At((0f, 2.55f, 0f), film => film.Shade(0.25f).Paint(Peach).Box((3.8f, 2.1f, 0.04f)).Shade(0f)
            .Paint(Flash).Cylinder(0.5f, 0.06f, at: (0.4f, -0.2f, 0f), turn: (90f, 0f, 0f), sides: 12)
            .Paint(Copper).Extrude([(-1.9f, -1.05f), (-1.9f, 0.1f), (-1.2f, 0.1f), (-0.9f, -0.5f), (1.9f, -0.6f), (1.9f, -1.05f)], 0.08f)
            .Paint(Fir).Box((0.16f, 1.1f, 0.1f), at: (1.2f, -0.25f, 0f))
            .At((1.2f, 0f, 0.04f), cactus => cactus
                .Mirrored(arm => arm.Tube([default, (0.28f, 0f, 0f), (0.28f, 0.3f, 0f)], 0.06f, sides: 4)))));

    public static Furnishing CinemaSeats { get; } = Slight(m => Upholstered(m, Blue, seats: 3));

    /// <summary>
    /// The lumps around the rim hang down to 0.92 - 0.15 = 0.77, which covers the step between the
    /// tub's edge at 0.85 and the dome's base at 0.92.
    /// </summary>
    public static Furnishing Popcorn { get; } = Solid(m => m
        .Skin([Hoop(0.3f, 0f), Hoop(0.42f, 0.85f)], smooth: false, panels: (_, side) => side % 2 == 0 ? White : Teal)
        .Paint(Butter).Dome(0.3f, on: (0f, 0.92f, 0f), sides: 6).Around(6, corn => corn.Sphere(0.15f, at: (0f, 0.92f, 0.28f), sides: 5)));

    /// <summary>
    /// Rows hold one, two and three pins, and Row centres each, so they form a triangle of six with
    /// its point towards the player. Rows are 0.27 apart, at Z = -1.3, -1.57 and -1.84.
    /// </summary>
    public static Furnishing BowlingLane { get; } = Slight(
        m => m.Paint(Slate).Block((1.3f, 0.02f, 4.4f)).Paint(Sand).Block((1f, 0.035f, 4.4f))
            .Paint(Navy).Block((1.4f, 1.5f, 0.2f), on: (0f, 0f, -2.15f))
            .Each([0, 1, 2], (pins, row) => pins.At((0f, 0.03f, -1.3f - row * 0.27f), rank => rank.Row(row + 1, (0.3f, 0f, 0f), Pin))),
        lights: m => m.Paint(NeonPink).Extrude(Star(0.3f), 0.04f, at: (0f, 1.12f, -2.04f)));

    /// <summary>
    /// The balls reach down to 0.48 - 0.17 = 0.31 and so sit 0.04 into the rack's top at 0.35.
    /// </summary>
    public static Furnishing BallReturn { get; } = Solid(m => m.Paint(Silver).Block((1.3f, 0.35f, 0.4f), bevel: 0.08f)
        .Group(rack => LineUp(rack, 3, 0.38f, 0, (ball, n) => ball.Paint(Any(n)).Sphere(0.17f, at: (0f, 0.48f, 0f)))));

    /// <summary>
    /// Pin is enlarged 2.2 times but halved in depth to lie close to the sign. Its height of 0.55
    /// becomes 1.21, and the mirrored pair lean apart from near the bottom.
    /// </summary>
    public static Furnishing SkittleSign { get; } = Decor(m => m.Paint(Yellow).Extrude(Star(1f, points: 9, waist: 0.7f), 0.03f)
        .Mirrored(side => side.At((0.1f, -0.6f, 0.05f), (0f, 0f, -22f), (2.2f, 2.2f, 0.5f), Pin))
        .Paint(Blue).Sphere((0.36f, 0.36f, 0.14f), at: (0f, -0.4f, 0.1f), sides: 10));

    /// <summary>
    /// The back bar slopes 0.6 over a height of 1.1, about 28.6 degrees, so the net is drawn
    /// upright and turned 28 degrees to lie along it. Change the bar's ends and the turn together.
    /// </summary>
    public static Furnishing HockeyGoal { get; } = Slight(m => m.Mirrored(half => half
            .Paint(Blue).Tube([(0.8f, 0f, 0.3f), (0.8f, 1.1f, 0.3f), (0f, 1.1f, 0.3f)], 0.06f, sides: 5)
            .Rod((0.8f, 1.1f, 0.3f), (0.8f, 0f, -0.3f), 0.04f, sides: 4))
        .At(default, (28f, 0f, 0f), net => net
            .Paint(White).Row(7, (0.22f, 0f, 0f), cord => cord.Box((0.025f, 1.2f, 0.02f), (0f, 0.5f, -0.26f)))
            .Row(5, (0f, 0.24f, 0f), cord => cord.Box((1.6f, 0.025f, 0.02f), at: (0f, 0.5f, -0.26f)))));

    /// <summary>
    /// The nought's side strokes are 0.72 tall, reaching 0.36; its crossbars sit at 0.3 with a half
    /// height of 0.06, so their outer edges line up.
    /// </summary>
    public static Furnishing Scoreboard { get; } = Decor(
        m => m.Paint(Navy).Box((2.2f, 1.1f, 0.1f), bevel: 0.04f),
        lights: m => m.Paint(Yellow).Row(2, (0f, 0.3f, 0f), dot => dot.Box((0.1f, 0.1f, 0.13f)))
            .Paint(NeonCyan).Box((0.12f, 0.72f, 0.13f), at: (0.55f, 0f, 0f))
            .At((-0.55f, 0f, 0f), nought => nought.Row(2, (0.34f, 0f, 0f), stroke => stroke.Box((0.12f, 0.72f, 0.13f)))
                .Row(2, (0f, 0.6f, 0f), stroke => stroke.Box((0.3f, 0.12f, 0.13f)))));

    /// <summary>
    /// The lamps reach Z = 1.13, in front of the base at 1.1 but behind the floor's edge at 1.15,
    /// so they sit under its lip.
    /// </summary>
    public static Furnishing Stage { get; } = Solid(
        m => m.Paint(Navy).Block((4.4f, StageHeight - 0.06f, 2.2f)).Paint(Wood).Block((4.5f, 0.06f, 2.3f), (0f, StageHeight - 0.06f, 0f)),
        lights: m => m.Paint(Flash).Row(7, (0.6f, 0f, 0f), lamp => lamp.Box((0.16f, 0.16f, 0.04f), at: (0f, 0.24f, 1.11f))));

    /// <summary>
    /// Drum, skin and star are 0.4, 0.42 and 0.44 deep, so each shows in front of the one before,
    /// on both ends.
    /// </summary>
    public static Furnishing DrumKit { get; } = Slight(m => m
        .At((0f, 0.38f, 0f), (90f, 0f, 0f), bass => bass.Paint(Teal).Cylinder(0.38f, 0.4f, sides: 10)
            .Paint(White).Cylinder(0.32f, 0.42f, sides: 10))
        .Paint(Yellow).Extrude(Star(0.22f), 0.44f, at: (0f, 0.38f, 0f))
        .Mirrored(side => side.At((0.25f, 0.88f, -0.05f), tom => tom.Paint(Teal).Cylinder(0.19f, 0.2f).Paint(White).Cylinder(0.16f, 0.22f))
            .Paint(Silver).Rod((0.65f, 0f, 0f), (0.65f, 1.2f, 0f), 0.02f, sides: 3).Paint(Gold).Cone(0.28f, 0.07f, on: (0.65f, 1.2f, 0f))));

    /// <summary>Hangs from the ceiling.</summary>
    public static Furnishing Spotlights { get; } = Decor(
        m => m.Paint(Silver).Box((3.8f, 0.1f, 0.1f), at: (0f, -0.6f, 0f))
            .Mirrored(wire => wire.Box((0.04f, 0.6f, 0.04f), (1.6f, -0.3f, 0f)))
            .Paint(Gunmetal).Row(4, (1f, 0f, 0f), can => can.Cylinder(0.22f, 0.4f, (0f, -0.85f, 0f), (-55f, 0f, 0f), topRadius: 0.13f)),
        lights: m => LineUp(m, 4, 1f, 0, (lens, n) => lens
            .Paint(n % 2 == 0 ? NeonPink : NeonCyan).Cylinder(0.18f, 0.03f, at: (0f, -0.97f, 0.17f), turn: (-55f, 0f, 0f))));

    public static Furnishing StarSign { get; } = Decor(
        m => m.Paint(Gold).Extrude(Star(1.1f), 0.06f), lights: m => m.Paint(Flash).Extrude(Star(0.8f), 0.1f));

    /// <summary>
    /// The reels have a radius of 0.17 and stand 0.34 apart, so they just touch. They reach down to
    /// 1.35, slightly inside the body's top at 1.36.
    /// </summary>
    public static Furnishing StudioCamera { get; } = Slight(m => m
        .Paint(Silver).Around(3, leg => leg.Rod((0f, 0f, 0.36f), (0f, 1f, 0f), 0.03f, sides: 4))
        .Paint(Slate).Block((0.32f, 0.36f, 0.55f), on: (0f, 1f, 0f), bevel: 0.04f)
        .Paint(Charcoal).Cylinder(0.1f, 0.3f, at: (0f, 1.18f, 0.4f), turn: (90f, 0f, 0f), topRadius: 0.18f)
        .Paint(Yellow).Row(2, (0f, 0f, 0.34f), reel => reel.Cylinder(0.17f, 0.1f, at: (0f, 1.52f, 0f), turn: (0f, 0f, 90f))));

    /// <summary>
    /// Odd n makes a puff 0.38 high and even n one of 0.22, which gives the cloud its uneven top.
    /// </summary>
    public static Furnishing WeatherMap { get; } = Decor(m => Framed(m, 3.2f, 1.7f, White, Blue, map => map
        .Paint(Grass).Extrude([(-1.3f, -0.6f), (-1.1f, 0.3f), (-0.2f, 0.55f), (0.3f, 0.1f), (1.3f, 0.3f), (1f, -0.6f), (0f, -0.35f)], 0.02f)
        .Paint(Yellow).Extrude(Star(0.42f, points: 8, waist: 0.68f), 0.05f, at: (0.8f, 0.3f, 0f))
        .Paint(White).At((-0.7f, 0.15f, 0f), cloud => LineUp(cloud, 3, 0.27f, 0, (puff, n) => puff
            .Dome((0.24f, 0.22f + n % 2 * 0.16f, 0.08f), sides: 8)))));

    /// <summary>
    /// One corner post and one side's ropes are drawn, and Around(4) completes the ring. The ropes
    /// sit 0.17 either side of 0.85, at 0.68 and 1.02. The star is turned 90 degrees to lie flat.
    /// </summary>
    public static Furnishing BoxingCanvas { get; } = Solid(
        m => m.Paint(Navy).Block((3.6f, RingHeight - 0.02f, 3.6f)).Paint(SkyBlue).Block((3.5f, 0.02f, 3.5f), (0f, RingHeight - 0.02f, 0f))
            .Paint(White).Extrude(Star(1f), 0.01f, at: (0f, RingHeight, 0f), turn: (90f, 0f, 0f))
            .Around(4, side => side.Paint(Yellow).Cylinder(0.11f, 0.95f, at: (1.65f, RingHeight + 0.47f, 1.65f), sides: 6)
                .Paint(White).Row(2, (0f, 0.34f, 0f), rope => rope.Rod((-1.65f, 0.85f, 1.65f), (1.65f, 0.85f, 1.65f), 0.025f, sides: 4))),
        top: RingHeight);

    /// <summary>
    /// The front of the upper body is at 0.25; the reels reach 0.265 and their symbols 0.275, so
    /// each shows over the last.
    /// </summary>
    public static Furnishing SlotMachine { get; } = Solid(
        m => m.Paint(Purple).Block((0.8f, 0.8f, 0.6f), bevel: 0.04f)
            .Paint(Gold).Block((0.76f, 0.9f, 0.5f), on: (0f, 0.8f, 0f), bevel: 0.05f)
            .Paint(Silver).Rod((0.4f, 1.1f, 0.05f), (0.47f, 1.6f, 0.15f), 0.025f, sides: 4)
            .Paint(Teal).Box(0.12f, at: (0.47f, 1.63f, 0.15f)),
        lights: m => m.Paint(NeonPink).Dome((0.34f, 0.32f, 0.14f), on: (0f, 1.7f, 0f))
            .Row(3, (0.21f, 0f, 0f), reel => reel.Paint(White).Box((0.18f, 0.34f, 0.02f), at: (0f, 1.3f, 0.255f))
                .Paint(Green).Box((0.1f, 0.1f, 0.02f), at: (0f, 1.3f, 0.265f), turn: (0f, 0f, 45f))));

    /// <summary>
    /// The striped ring starts at 0.045, just above the wheel's top at 0.04. Chips are centred on
    /// the table surface, so only half of each stack shows: heights of 0.16, 0.26 and 0.36 show
    /// 0.08, 0.13 and 0.18.
    /// </summary>
    public static Furnishing Roulette { get; } = Solid(m => Legs(m.Paint(DarkWood), 1.3f, 0.6f, 0.5f, 0.14f)
        .Block((1.8f, 0.16f, 1f), on: (0f, 0.48f, 0f), bevel: 0.06f).Paint(Fir).Block((1.6f, 0.01f, 0.8f), on: (0f, 0.64f, 0f))
        .At((0.4f, 0.65f, 0f), wheel => wheel.Paint(Gold).Cylinder(0.39f, 0.08f, sides: 12).Cone(0.08f, 0.25f, sides: 5)
            .Skin([Hoop(0.34f, 0.045f), Hoop(0.05f, 0.12f)], capped: false, panels: (_, side) => side % 2 == 0 ? White : Charcoal))
        .At((-0.4f, 0.65f, 0f), bets => LineUp(bets, 3, 0.24f, 1, (chips, n) => chips
            .Paint(Any(n)).Cylinder(0.09f, 0.16f + n % 3 * 0.1f, sides: 6))));

    /// <summary>
    /// Stepping in X and Y together lays the three pips on a diagonal. They are 0.22 deep in a die
    /// of 0.2, so they show on both faces.
    /// </summary>
    public static Furnishing Dice { get; } = Decor(m => m.Mirrored(side => side.At((0.65f, 0f, 0f), (0f, 0f, 18f), die => die
        .Paint(White).Box((0.95f, 0.95f, 0.2f), bevel: 0.08f)
        .Paint(Navy).Row(3, (0.27f, 0.27f, 0f), pip => pip.Cylinder(0.1f, 0.22f, turn: (90f, 0f, 0f))))));

    public static Furnishing Podium { get; } = Solid(m => m.Paint(Gold)
        .Skin([Hoop(0.9f, 0f), Hoop(0.78f, PodiumHeight)], smooth: false, panels: (_, side) => side % 2 == 0 ? White : Blue));

    /// <summary>
    /// The barrel is drawn upright and tipped 55 degrees forward about the point 0.55 up. The dark
    /// disc is 0.02 longer than the gold ring around it, so it shows as the bore.
    /// </summary>
    public static Furnishing Cannon { get; } = Solid(m => m
        .At((0f, 0.55f, 0f), (55f, 0f, 0f), barrel => barrel.Paint(Blue).Lathe([(0f, -0.55f), (0.33f, -0.35f), (0.25f, 0.8f)])
            .Paint(Gold).Cylinder(0.31f, 0.14f, at: (0f, 0.82f, 0f)).Paint(Charcoal).Cylinder(0.21f, 0.16f, at: (0f, 0.82f, 0f)))
        .Paint(Yellow).Mirrored(wheel => wheel.Cylinder(0.38f, 0.09f, at: (0.38f, 0.38f, 0f), turn: (0f, 0f, 90f), sides: 10)));

    /// <summary>Hangs from the middle of the ceiling.</summary>
    public static Furnishing BigTop { get; } = Deck(m => m.Around(4, side => side.Each(Enumerable.Range(0, 8), (flap, i) => flap
        .Paint(i % 2 == 0 ? Yellow : Blue)
        .Extrude([(-0.32f, 0f), (0.32f, 0f), (0.32f, -0.45f), (0f, -0.7f), (-0.32f, -0.45f)], 0.02f, ((i - 3.5f) * 0.64f, 0f, 2.65f)))));

    /// <summary>
    /// Makes a level ring of twelve points at height y, turning the circle's Y into Z. The fixed
    /// count lets Skin join any two hoops point to point, and because it is even, striped panels
    /// alternate cleanly. Each call returns a new array.
    /// </summary>
    private static Vector3[] Hoop(float radius, float y) =>
        Array.ConvertAll(Polygons.Circle(12), way => new Vector3(way.X * radius, y, way.Y * radius));

    /// <summary>
    /// Stands on the origin and is 0.55 tall, ending at radius 0 so the head closes. The orange
    /// band is wider than the neck it circles, 0.06 against about 0.04.
    /// </summary>
    private static void Pin(MeshBuilder m) => m
        .Paint(White).Lathe([(0.06f, 0f), (0.11f, 0.17f), (0.04f, 0.38f), (0.07f, 0.48f), (0f, 0.55f)], sides: 5)
        .Paint(Orange).Cylinder(0.06f, 0.05f, at: (0f, 0.37f, 0f), sides: 5);

    /// <summary>
    /// Draws only the +X side; Mirrored supplies the other. Folds stand at 1.93, 2.15 and 2.37,
    /// closer than their 0.26 width, so they overlap, and the inner one covers the picture's edge
    /// at 1.9. They run from the floor to 3.8, just into the rail, whose underside is at 3.75.
    /// </summary>
    private static void Curtain(MeshBuilder m) =>
        m.At((2.15f, 1.9f, 0f), drape => drape.Row(3, (0.22f, 0f, 0f), fold => fold.Cylinder(0.13f, 3.8f, sides: 5)));
}
