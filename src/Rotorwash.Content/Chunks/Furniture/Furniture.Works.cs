/*
 * Builds vehicles, machinery, station fittings and wall pieces as static Furnishing values, mostly
 * from a few primitives repeated by Row, Around and Mirrored. Mirrored pairs a shape with its
 * reflection across x, so symmetrical pieces describe one side only. Tilted or sideways parts are
 * modelled in a turned group, where x, y and z no longer match those of the room. Lit parts go to
 * the separate `lights` builder and are sized to fill gaps in the main mesh or to stand just proud
 * of it.
 */
using static Rotorwash.Content.Furnishing;
using static Rotorwash.Content.Palette;

namespace Rotorwash.Content;

// Building sites, garages, stations and wherever else there is machinery.
internal static partial class Furniture
{
    /// <summary>
    /// Height of the deck's upper face. Scaffold uses it for the legs, the deck and `top`, so those
    /// three move together.
    /// </summary>
    public const float ScaffoldHeight = 1.4f;

    /// <summary>
    /// The deck's base is ScaffoldHeight - 0.08, which puts its upper face on the constant. The
    /// rear posts and the rail at 2.05 are fixed numbers, so a higher deck would shorten the guard
    /// above it, now 0.65. The stacked sacks end at 0.95, below the deck's underside at 1.32.
    /// </summary>
    public static Furnishing Scaffold { get; } = Solid(
        m => Legs(m.Paint(Blue), 1.5f, 0.9f, ScaffoldHeight).Paint(Wood).Block((1.7f, 0.08f, 1.1f), on: (0f, ScaffoldHeight - 0.08f, 0f))
            .Paint(Silver).Mirrored(brace => brace.Beam((-0.75f, 0.1f, 0.45f), (0.75f, 1.25f, 0.45f), 0.04f, 0.05f)
                .Block((0.05f, 2.1f, 0.05f), on: (0.75f, 0f, -0.5f)))
            .Paint(Yellow).Box((1.6f, 0.1f, 0.05f), at: (0f, 2.05f, -0.5f))
            .Paint(Sand).Block((1.2f, 0.5f, 0.7f), bevel: 0.1f).Block((1f, 0.45f, 0.6f), on: (0f, 0.5f, 0f), bevel: 0.1f),
        top: ScaffoldHeight);

    /// <summary>
    /// The drum is built upright and pitched 50 degrees. The slate disc of radius 0.18 sits at
    /// 0.45, where the drum ends with radius 0.22, so it reads as a dark mouth inside a yellow rim.
    /// Wheels are turned about z to lay their axle along x, and their radius equals their centre
    /// height, so they touch the ground.
    /// </summary>
    public static Furnishing CementMixer { get; } = Solid(m => m
        .Paint(Slate).Mirrored(side => side.Beam((0.35f, 0.1f, 0f), (0.3f, 0.75f, 0f), 0.07f, 0.07f)
            .Paint(Charcoal).Cylinder(0.17f, 0.08f, at: (0.4f, 0.17f, 0f), turn: (0f, 0f, 90f)))
        .At((0f, 0.75f, 0f), (50f, 0f, 0f), drum => drum
            .Paint(Yellow).Lathe([(0.2f, -0.35f), (0.38f, -0.15f), (0.38f, 0.1f), (0.22f, 0.45f)])
            .Paint(Slate).Cylinder(0.18f, 0.02f, at: (0f, 0.45f, 0f))));

    /// <summary>Hangs from the ceiling.</summary>
    public static Furnishing Girder { get; } = Decor(m => m
        .Paint(Gunmetal).Mirrored(sling => sling.Rod(default, (0.8f, -1f, 0f), 0.02f, sides: 3))
        .Paint(Yellow).Box((2.6f, 0.26f, 0.06f), at: (0f, -1.15f, 0f))
        .Row(2, (0f, 0.28f, 0f), flange => flange.Box((2.6f, 0.05f, 0.3f), at: (0f, -1.15f, 0f))));

    /// <summary>
    /// Mirrored and a Row of two give four wheels, at z -0.75 and 0.75. Their radius and centre
    /// height are both 0.26, so they meet the ground. The glass starts at 0.58, inside the body
    /// that ends at 0.6, and narrows to about 0.92 wide, so the 0.98 roof overhangs it slightly.
    /// </summary>
    public static Furnishing Roadster { get; } = Solid(m => m
        .Paint(Teal).Block((1.25f, 0.42f, 2.5f), on: (0f, 0.18f, 0f), bevel: 0.12f)
        .Paint(Glass).Block((1.08f, 0.36f, 1.35f), on: (0f, 0.58f, -0.2f), taper: (0.85f, 0.66f))
        .Paint(White).Block((0.98f, 0.07f, 0.98f), on: (0f, 0.93f, -0.2f), bevel: 0.03f).Block((0.24f, 0.01f, 0.7f), on: (0f, 0.6f, 0.8f))
        .Paint(Silver).Box((1.2f, 0.1f, 2.62f), at: (0f, 0.24f, 0f))
        .Mirrored(side => side.Paint(Butter).Box((0.22f, 0.13f, 0.05f), at: (0.38f, 0.44f, 1.24f))
            .Row(2, (0f, 0f, 1.5f), axle => axle.At((0.58f, 0.26f, 0f), (0f, 0f, 90f), wheel => wheel
                .Paint(Charcoal).Cylinder(0.26f, 0.18f).Paint(Silver).Cylinder(0.13f, 0.2f, sides: 5)))));

    /// <summary>
    /// Only the middle tyre is white, and i % 2 also shifts it 0.04 sideways so the pile looks
    /// uneven.
    /// </summary>
    public static Furnishing Tyres { get; } = Solid(m => m.Each([0, 1, 2], (pile, i) => pile
        .Paint(i == 1 ? White : Gunmetal).Torus(0.27f, 0.26f, at: (i % 2 * 0.04f, 0.12f + i * 0.23f, 0f), sides: 8, tubeSides: 4)));

    /// <summary>
    /// The hose leaves the side at x 0.3, inside the body's half width of 0.325, and loops back to
    /// 0.32, so both ends are hidden. The lit globe reaches down to 1.48 and so sinks into the
    /// casing, which ends at 1.5.
    /// </summary>
    public static Furnishing FuelPump { get; } = Solid(
        m => m.Paint(Yellow).Block((0.65f, 1.5f, 0.45f), bevel: 0.08f).Paint(White).Box((0.45f, 0.35f, 0.47f), at: (0f, 1.1f, 0f))
            .Paint(Charcoal).Tube([(0.3f, 1.2f, 0f), (0.5f, 0.9f, 0f), (0.46f, 0.4f, 0f), (0.32f, 0.7f, 0.1f)], 0.035f, sides: 4),
        lights: m => m.Paint(SkyBlue).Sphere((0.24f, 0.24f, 0.12f), at: (0f, 1.72f, 0f)));

    /// <summary>
    /// Index i maps to column i % 8 and row i / 8 by integer division. Adding the row to i flips
    /// the colours on alternate rows; with eight columns, i alone would give vertical stripes. For
    /// example i = 8 sits directly above i = 0 and gives (8 + 1) % 2 = 1, Gunmetal over White.
    /// Subtracting 3.5 centres the columns from -1.4 to 1.4.
    /// </summary>
    public static Furnishing ChequeredFlag { get; } = Decor(m => m.Each(Enumerable.Range(0, 24), (square, i) => square
        .Paint((i + i / 8) % 2 == 0 ? White : Gunmetal).Panel(0.4f, 0.4f, ((i % 8 - 3.5f) * 0.4f, i / 8 * 0.4f, 0f), (0f, 180f, 0f))));

    /// <summary>
    /// The white hull and blue nose share the point (0.42, 3.1), so changing one profile's end
    /// means changing the other's start. The engine reaches up to 0.7, inside a hull that starts at
    /// 0.6. The fins come down to y 0. Each port's blue disc is thicker than its gold ring, 0.13
    /// against 0.1, and so shows in front.
    /// </summary>
    public static Furnishing SpaceRocket { get; } = Solid(m => m
        .Paint(Slate).Cylinder(0.3f, 0.5f, at: (0f, 0.45f, 0f), topRadius: 0.2f)
        .Paint(White).Lathe([(0.35f, 0.6f), (0.55f, 1.5f), (0.55f, 2.5f), (0.42f, 3.1f)], sides: 10)
        .Paint(Blue).Lathe([(0.42f, 3.1f), (0.25f, 3.55f), (0f, 3.95f)], sides: 10)
        .Around(4, fin => fin.Extrude([(0.35f, 0.65f), (0.5f, 1.6f), (0.8f, 0.8f), (0.8f, 0f)], 0.08f))
        .Around(2, side => side.At((0f, 2.3f, 0.52f), (90f, 0f, 0f), port => port
            .Paint(Gold).Cylinder(0.25f, 0.1f).Paint(Water).Cylinder(0.17f, 0.13f))));

    /// <summary>
    /// The profile's top slopes from (-0.15, 0.85) to (0.35, 0.6), a drop of 0.25 over 0.5, or
    /// about 26.6 degrees. The key panel is pitched 26 degrees and placed 0.01 above the slope's
    /// midpoint at (0.1, 0.725). Reshaping the desk means working out both again.
    /// </summary>
    public static Furnishing ControlDesk { get; } = Solid(
        m => m.Paint(Silver).Profile([(-0.3f, 0f), (-0.3f, 0.85f), (-0.15f, 0.85f), (0.35f, 0.6f), (0.2f, 0f)], 1.5f, bevel: 0.03f)
            .Paint(Blue).Box((1.52f, 0.12f, 0.56f), at: (0f, 0.3f, -0.04f)),
        lights: m => m.At((0f, 0.735f, 0.1f), (26f, 0f, 0f), panel => LineUp(panel, 5, 0.26f, 1, (key, n) => key
            .Paint(n % 3 == 0 ? Lime : n % 3 == 1 ? NeonCyan : Yellow).Box((0.18f, 0.03f, 0.3f)))));

    /// <summary>
    /// The hub is rolled -90 degrees at the cabinet's side, x 0.13, so its y axis points out along
    /// x. Around then spins the three arms about that sideways axis. The lamp is 0.82 deep in a 0.8
    /// case, so it shows at both ends.
    /// </summary>
    public static Furnishing Turnstile { get; } = Slight(
        m => m.Paint(Silver).Block((0.26f, 0.75f, 0.8f), bevel: 0.05f).Paint(Yellow).Block((0.28f, 0.05f, 0.6f), on: (0f, 0.73f, 0f))
            .Paint(Steel).At((0.13f, 0.58f, 0f), (0f, 0f, -90f), hub => hub
                .Around(3, arm => arm.Rod(default, (0f, 0.45f, 0.25f), 0.025f, sides: 4))),
        lights: m => m.Paint(Lime).Box((0.13f, 0.13f, 0.82f), at: (0f, 0.55f, 0f)));

    /// <summary>
    /// Depth decides what is visible on the side: wall windows end at z 0.315, doors at 0.335 and
    /// door windows at 0.35, so each layer needs its own offset. Wheels are single cylinders 0.64
    /// long that pass through the 0.6 body and show on both sides.
    /// </summary>
    public static Furnishing Carriage { get; } = Solid(
        m => m.Paint(Silver).Block((4.9f, 2.5f, 0.6f), on: (0f, 0.25f, 0f), bevel: 0.2f)
            .Paint(Green).Box((4.92f, 0.3f, 0.62f), at: (0f, 0.9f, 0f))
            .Paint(Yellow).Mirrored(door => door.Block((0.55f, 1.95f, 0.05f), on: (0.29f, 0.35f, 0.31f)))
            .Paint(Gunmetal).Mirrored(bogie => bogie
                .Row(2, (0.65f, 0f, 0f), wheel => wheel.Cylinder(0.27f, 0.64f, at: (1.55f, 0.27f, 0f), turn: (90f, 0f, 0f)))),
        lights: m => m.Paint(SkyBlue).Mirrored(half => half
            .Box((1.3f, 0.8f, 0.02f), at: (1.5f, 1.75f, 0.305f)).Box((0.32f, 0.7f, 0.02f), at: (0.29f, 1.75f, 0.34f))));

    /// <summary>
    /// The text bars are 0.1 deep and centred in a 0.08 board, so they show on the front and the
    /// back.
    /// </summary>
    public static Furnishing DepartureBoard { get; } = Decor(
        m => m.Paint(Navy).Box((2.4f, 0.85f, 0.08f), bevel: 0.03f),
        lights: m => m.Row(3, (0f, 0.23f, 0f), line => line.Paint(Yellow).Box((1.3f, 0.1f, 0.1f), at: (0.4f, 0f, 0f))
            .Paint(White).Box((0.5f, 0.1f, 0.1f), at: (-0.8f, 0f, 0f))));

    /// <summary>
    /// The legs stop 0.06 below Seat and the seat slats are 0.06 thick, so the sitting surface is
    /// exactly at Seat. The back slats and posts use fixed heights and don't follow it.
    /// </summary>
    public static Furnishing Bench { get; } = Slight(m => Legs(m.Paint(Slate), 1.2f, 0.36f, Seat - 0.06f)
        .Mirrored(post => post.Block((0.06f, 0.8f, 0.05f), on: (0.6f, 0f, -0.27f)))
        .Paint(Wood).Row(2, (0f, 0f, 0.24f), slat => slat.Block((1.5f, 0.06f, 0.21f), on: (0f, Seat - 0.06f, 0f)))
        .Row(2, (0f, 0.2f, 0f), slat => slat.Box((1.5f, 0.15f, 0.05f), at: (0f, 0.66f, -0.23f))));

    /// <summary>
    /// The lower casing ends at 0.7 and the upper one starts at 2.5. The lit core is 1.8 high and
    /// centred at 1.6, so it fills that gap exactly. Its radius of 0.36 is less than the casings'
    /// 0.42 and the coils' 0.5, so the coils ring it at 1.05, 1.6 and 2.15.
    /// </summary>
    public static Furnishing Reactor { get; } = Solid(
        m => m.Paint(Slate).Lathe([(0.62f, 0f), (0.62f, 0.35f), (0.42f, 0.7f)]).Lathe([(0.42f, 2.5f), (0.62f, 2.8f), (0.2f, 3.2f)])
            .Paint(Silver).Rod((0f, 3.1f, 0f), (0f, 4.25f, 0f), 0.16f)
            .Paint(Yellow).Row(3, (0f, 0.55f, 0f), coil => coil.Cylinder(0.5f, 0.12f, at: (0f, 1.6f, 0f))),
        lights: m => m.Paint(NeonCyan).Cylinder(0.36f, 1.8f, at: (0f, 1.6f, 0f)));

    /// <summary>
    /// Subtracting X staggers the bends: the blue pipe turns at 2.9 and the yellow one at 2.3. The
    /// green ring and the white dial are placed by hand on the straight runs below those bends, at
    /// x 0.1 and -0.5, so they must move with the pipes.
    /// </summary>
    public static Furnishing Pipework { get; } = Slight(m => m
        .Each([(X: -0.5f, Paint: Blue), (X: 0.1f, Paint: Yellow)], (_, pipe) => m.Paint(pipe.Paint).Tube(
            [(pipe.X, 0f, 0f), (pipe.X, 2.4f - pipe.X, 0f), (pipe.X + 0.5f, 2.9f - pipe.X, 0f), (pipe.X + 0.5f, 4.1f, 0f)], 0.14f))
        .Paint(Green).Torus(0.24f, 0.07f, at: (0.1f, 1.4f, 0.2f), turn: (90f, 0f, 0f), sides: 8, tubeSides: 3)
        .Paint(White).Cylinder(0.22f, 0.1f, at: (-0.5f, 2f, 0.14f), turn: (90f, 0f, 0f))
        .Paint(Charcoal).Beam((-0.5f, 2f, 0.2f), (-0.38f, 2.12f, 0.2f), 0.02f, 0.04f));

    /// <summary>Hangs from the ceiling.</summary>
    public static Furnishing CableTray { get; } = Decor(m => m.Each([0, 1, 2], (tray, i) => tray.Paint(Any(i)).Tube(
        [(-2f, 0f, i * 0.3f), (-1.2f, -0.8f - i * 0.15f, i * 0.3f), (1f, -0.9f - i * 0.1f, i * 0.3f), (2f, 0f, i * 0.3f)], 0.04f,
            sides: 4)));

    /// <summary>
    /// The lit screen starts at z 0.05, the casing's front face, and is 0.01 thick. The shapes are
    /// 0.02 thick about the same centre, so they rise 0.005 above it instead of being hidden
    /// inside.
    /// </summary>
    public static Furnishing WallScreen { get; } = Slight(
        m => m.Paint(Gunmetal).Box((3.4f, 1.8f, 0.1f), bevel: 0.04f),
        lights: m => m.At((0f, 0f, 0.055f), screen => screen.Paint(Navy).Box((3.2f, 1.6f, 0.01f))
            .Paint(Lime).Extrude([(0.5f, 0.55f), (1.4f, 0.6f), (1.1f, 0.1f), (0.9f, -0.6f), (0.6f, -0.15f), (0.8f, 0.1f)], 0.02f)
            .Extrude([(0.15f, 0.55f), (0.2f, 0f), (-0.1f, -0.55f), (-0.35f, 0f), (-0.9f, -0.1f), (-1.4f, 0.5f)], 0.02f)
            .Extrude([(-0.9f, -0.35f), (-0.9f, -0.6f), (-1.35f, -0.6f), (-1.25f, -0.3f)], 0.02f)
            .Paint(Yellow).Torus(0.2f, 0.05f, at: (-0.5f, 0.25f, 0.02f), turn: (90f, 0f, 0f), sides: 8, tubeSides: 3)));

    /// <summary>
    /// Bars fall at multiples of 0.36 from the centre, so the lock at x 0.18 sits midway between
    /// two of them and, being 0.26 wide, nearly fills the gap.
    /// </summary>
    public static Furnishing CellBars { get; } = Slight(m => m
        .Paint(Steel).Row(7, (0.36f, 0f, 0f), bar => bar.Block((0.05f, 2.7f, 0.05f)))
        .Paint(Slate).Row(2, (0f, 2.5f, 0f), rail => rail.Box((2.3f, 0.1f, 0.08f), at: (0f, 1.4f, 0f)))
        .Paint(Gold).Box((0.26f, 0.3f, 0.1f), at: (0.18f, 1.2f, 0f)));

    /// <summary>
    /// The row puts the two mattresses at 0.4 and 1.4. The blanket is slightly taller and deeper
    /// than the mattress, 0.2 by 0.78 against 0.16 by 0.75, so it appears to wrap over it.
    /// </summary>
    public static Furnishing BunkBed { get; } = Solid(m => Legs(m.Paint(Slate), 1.8f, 0.75f, 1.7f).Row(2, (0f, 1f, 0f), bunk => bunk
        .Paint(White).Box((1.8f, 0.16f, 0.75f), at: (0f, 0.9f, 0f)).Box((0.36f, 0.12f, 0.5f), at: (0.66f, 1.03f, 0f), bevel: 0.04f)
        .Paint(Orange).Box((1.2f, 0.2f, 0.78f), at: (-0.28f, 0.92f, 0f))));

    /// <summary>
    /// Index() pairs each colour with its position, counting from 0. Radii shrink from 0.6 to 0.15
    /// while thickness grows from 0.05 to 0.11, so each smaller disc stands 0.01 proud of the one
    /// around it; with equal thickness the inner rings wouldn't stand clear.
    /// </summary>
    public static Furnishing ShootingTarget { get; } = Slight(m => m
        .Paint(Wood).Mirrored(leg => leg.Beam((0.35f, 0f, -0.08f), (0.05f, 1.9f, -0.08f), 0.07f, 0.07f))
        .Each(new[] { White, Blue, White, Yellow }.Index(), (disc, ring) => disc.Paint(ring.Item)
            .Cylinder(0.6f - ring.Index * 0.15f, 0.05f + ring.Index * 0.02f, at: (0f, 2f, 0f), turn: (90f, 0f, 0f), sides: 10)));
}
