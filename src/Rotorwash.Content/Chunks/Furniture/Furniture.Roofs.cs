/*
 * Builds rooftop pieces, from parasols and pools to towers, cabins and signs, as static properties
 * set once. Many paint with Swatch entries such as Wall, Trim and Accent instead of fixed colours,
 * so those parts follow the swatch. Tiered shapes loop over a tier index and derive both size and
 * height from it, so the numbers in a solid part and its lights must change together. Hoop and
 * Star, declared in other parts of the class, supply the canopy rings and star outlines.
 */
using static Rotorwash.Content.Furnishing;
using static Rotorwash.Content.Palette;

namespace Rotorwash.Content;

// What gives each world's roofs their outline.
internal static partial class Furniture
{
    /// <summary>
    /// Hoop gives each ring twelve points, an even count, so the two colours alternate all the way
    /// round without two equal panels meeting.
    /// </summary>
    public static Furnishing Parasol { get; } = Slight(m => m.Paint(White).Rod(default, (0f, 2.2f, 0f), 0.04f).Cone(0.25f, 0.15f)
        .Skin([Hoop(1.15f, 1.85f), Hoop(0.03f, 2.4f)], smooth: false, panels: (_, side) => side % 2 == 0 ? White : Yellow));

    /// <summary>
    /// The water is a full block only 0.01 taller than the pool, so it shows as a surface inside a
    /// rim 0.2 wide.
    /// </summary>
    public static Furnishing PaddlingPool { get; } = Slight(m => m
        .Paint(White).Block((3f, 0.4f, 2.1f), bevel: 0.06f).Paint(Water).Block((2.6f, 0.41f, 1.7f))
        .Paint(Pink).Torus(0.3f, 0.18f, at: (0.5f, 0.45f, 0.1f), sides: 8, tubeSides: 4)
        .Paint(Silver).Row(2, (0.4f, 0f, 0f), rail => rail
            .Tube([(-0.8f, 0f, 1.2f), (-0.8f, 0.8f, 1.15f), (-0.8f, 0.8f, 0.75f), (-0.8f, 0.4f, 0.7f)], 0.03f, sides: 4)));

    /// <summary>
    /// Row centres its copies, so the ledges land at 1.7 - 0.675 = 1.025 and 1.7 + 0.675 = 2.375,
    /// capping the base and the legs. The dome then starts at 2.47, just inside the upper ledge's
    /// top of 2.475.
    /// </summary>
    public static Furnishing Belfry { get; } = Solid(m => Legs(m.Paint(Swatch.Wall), 1.3f, 1.3f, 2.4f, 0.35f)
        .Block((1.75f, 1f, 1.75f), bevel: 0.05f)
        .Paint(Swatch.Trim).Row(2, (0f, 1.35f, 0f), ledge => ledge.Box((1.95f, 0.2f, 1.95f), (0f, 1.7f, 0f)))
        .Paint(Swatch.Accent).Dome((0.85f, 0.95f, 0.85f), on: (0f, 2.47f, 0f), sides: 12)
        .Paint(Gold).Cone(0.09f, 0.55f, on: (0f, 3.38f, 0f), sides: 5).Lathe([(0.42f, 1.4f), (0.27f, 1.6f), (0.2f, 2.05f), (0f, 2.25f)]));

    /// <summary>
    /// Each tier rises 0.75 and narrows by 0.28, giving radii of 1.15, 0.87 and 0.59. At the snow's
    /// base the lowest green cone has narrowed to about 0.58, so snow of radius 0.62 sits just
    /// outside it. The baubles use the same 0.75 step to stay with their tiers.
    /// </summary>
    public static Furnishing FestiveFir { get; } = Slight(
        m => m.Paint(DarkWood).Cylinder(0.16f, 0.6f, at: (0f, 0.3f, 0f)).Flat().Each([0, 1, 2], (tree, tier) => tree
            .Paint(Fir).Cone(1.15f - tier * 0.28f, 1.3f, on: (0f, 0.5f + tier * 0.75f, 0f))
            .Paint(Snow).Cone(0.62f - tier * 0.15f, 0.68f, on: (0f, 1.14f + tier * 0.75f, 0f))),
        lights: m => m.Paint(Yellow).Around(2, top => top.Extrude(Star(0.3f), 0.08f, at: (0f, 3.45f, 0f)))
            .Each([0, 1, 2], (tree, tier) => tree.Paint(Any(tier + 1).Lighter(0.2f))
                .Around(5, bauble => bauble.Sphere(0.1f, at: (0f, 0.6f + tier * 0.75f, 1.05f - tier * 0.26f), sides: 5))));

    public static Furnishing Snowdrift { get; } = Slight(m => m
        .Paint(Snow).Dome((0.9f, 0.4f, 0.6f)).Dome((0.55f, 0.28f, 0.5f), on: (0.7f, 0f, 0.25f)));

    /// <summary>
    /// Five logs of 0.3 bring the wall to 1.5, where the gable begins. Each lit box runs right
    /// through the cabin and is 0.04 larger than it in one direction, so a single box makes the
    /// windows on two opposite walls.
    /// </summary>
    public static Furnishing LogCabin { get; } = Solid(
        m => m.Each(Enumerable.Range(0, 5), (wall, i) => wall.Paint(Wood.Darker(i % 2 * 0.12f))
                .Block((2.2f, 0.3f, 2f), on: (0f, i * 0.3f, 0f), bevel: 0.08f))
            .Paint(DarkWood).Extrude([(-1.1f, 1.5f), (0f, 2.4f), (1.1f, 1.5f)], 1.9f).Block((0.6f, 1.2f, 0.06f), on: (0.45f, 0f, 1f))
            .Paint(Snow).Mirrored(slope => slope.Extrude([(0f, 2.38f), (0f, 2.65f), (1.42f, 1.45f), (1.35f, 1.28f)], 2.4f)),
        lights: m => m.Paint(WarmLight).Box((0.55f, 0.5f, 2.04f), at: (-0.45f, 0.9f, 0f)).Box((2.24f, 0.5f, 0.7f), at: (0f, 0.9f, 0f)));

    /// <summary>
    /// The board spans 0.9 to 2.9, so the sign is centred at 1.9. Around(2) repeats it on the back.
    /// </summary>
    public static Furnishing NeonHoarding { get; } = Slight(
        m => Legs(m.Paint(Slate), 3f, 0.4f, 1f, 0.12f).Paint(Indigo).Block((4.4f, 2f, 0.3f), on: (0f, 0.9f, 0f), bevel: 0.06f),
        lights: m => m.Around(2, face => face.At((0f, 1.9f, 0.17f), sign => sign
            .Paint(NeonPink).Row(2, (0f, 1.7f, 0f), edge => edge.Box((4.1f, 0.09f, 0.05f)))
            .Paint(Yellow).Extrude([(0.3f, 0.7f), (-0.35f, -0.1f), (0f, -0.1f), (-0.25f, -0.7f), (0.4f, 0.15f), (0.05f, 0.15f)], 0.05f)
            .Paint(NeonCyan).Mirrored(side => side.Extrude(Star(0.55f), 0.05f, at: (1.3f, 0f, 0f))))));

    /// <summary>
    /// Tiers are 3, 2.1 and 1.2 wide and 0.8 tall, which puts the cone on 2.4. Each light band is
    /// 0.04 wider than its tier, so it stands out 0.02 on every side.
    /// </summary>
    public static Furnishing Spire { get; } = Solid(
        m => m.Paint(Swatch.Wall).Each([0, 1, 2], (tower, tier) => tower
                .Block((3f - tier * 0.9f, 0.8f, 3f - tier * 0.9f), on: (0f, tier * 0.8f, 0f), bevel: 0.06f))
            .Paint(Silver).Cone(0.3f, 2.2f, on: (0f, 2.4f, 0f), sides: 4),
        lights: m => m.Each([0, 1, 2], (tower, tier) => tower.Paint(tier == 1 ? NeonPink : NeonCyan)
            .Block((3.04f - tier * 0.9f, 0.14f, 3.04f - tier * 0.9f), on: (0f, 0.52f + tier * 0.8f, 0f))));

    public static Furnishing Chimneys { get; } = Solid(m => m
        .Paint(Brick).Block((1.4f, 1.5f, 0.6f), bevel: 0.04f).Paint(Swatch.Trim).Block((1.55f, 0.14f, 0.75f), on: (0f, 1.4f, 0f))
        .Paint(Copper).Row(3, (0.42f, 0f, 0f), pot => pot.Cylinder(0.16f, 0.55f, at: (0f, 1.8f, 0f), sides: 6, topRadius: 0.11f)));

    /// <summary>
    /// The poles stand at X = 2.4 either side, the same reach as the ends of WashingLine.
    /// </summary>
    public static Furnishing WashingPoles { get; } = Slight(m => m
        .Paint(Steel).Mirrored(pole => pole.Rod((2.4f, 0f, 0f), (2.4f, 1.9f, 0f), 0.05f, sides: 4)));

    /// <summary>
    /// Each hand is a Block, which grows from its base at the dial's centre, so the 115 degree turn
    /// swings it about that centre. The hands are 0.1 deep against the dial's 0.06 and so show in
    /// front.
    /// </summary>
    public static Furnishing ClockTower { get; } = Solid(m => m
        .Paint(Swatch.Wall).Block((1.7f, 2.2f, 1.7f), bevel: 0.05f).Paint(Swatch.Trim).Block((1.9f, 0.16f, 1.9f), on: (0f, 2.1f, 0f))
        .Paint(Swatch.Accent).Block((1.8f, 1.1f, 1.8f), on: (0f, 2.26f, 0f), taper: (0.03f, 0.03f))
        .Around(4, face => face.At((0f, 1.35f, 0.86f), dial => dial.Paint(White).Cylinder(0.58f, 0.06f, turn: (90f, 0f, 0f), sides: 12)
            .Paint(Charcoal).Block((0.07f, 0.46f, 0.1f)).Block((0.08f, 0.32f, 0.1f), turn: (0f, 0f, 115f)))));

    /// <summary>
    /// The glass narrows almost to a point at 1.4; the ribs climb from its corners to 1.42 so that
    /// they stay visible.
    /// </summary>
    public static Furnishing Skylight { get; } = Solid(m => m.Paint(Swatch.Trim).Block((2f, 0.4f, 2f), bevel: 0.04f)
        .Paint(Swatch.Window).Block((1.8f, 1f, 1.8f), on: (0f, 0.4f, 0f), taper: (0.03f, 0.03f))
        .Paint(Swatch.Accent).Around(4, rib => rib.Rod((0.9f, 0.4f, 0.9f), (0f, 1.42f, 0f), 0.04f, sides: 4)));

    public static Furnishing Stairhead { get; } = Solid(m => m
        .Paint(Swatch.Wall).Block((1.5f, 1.9f, 1.6f), bevel: 0.04f).Paint(Swatch.Trim).Block((1.7f, 0.14f, 1.8f), on: (0f, 1.9f, 0f))
        .Paint(Swatch.Accent).Block((0.8f, 1.55f, 0.06f), on: (0f, 0f, 0.8f))
        .Paint(Swatch.Window).Box((1.54f, 0.4f, 0.7f), (0f, 1.3f, 0f)));

    /// <summary>
    /// The outer turn of 90 degrees points the hub's own Y axis forwards, so Around spreads the
    /// sails in an upright plane. The inner 30 degree turn then spins them within that plane; it is
    /// nested so that it acts on the already turned axes.
    /// </summary>
    public static Furnishing Windmill { get; } = Solid(m => m
        .Flat().Paint(Swatch.Wall).Lathe([(0.95f, 0f), (0.6f, 2.2f)]).Paint(Swatch.Roof).Cone(0.8f, 0.8f, on: (0f, 2.2f, 0f))
        .Paint(Red).Lathe([(1f, 0f), (0.93f, 0.4f)]).Paint(DarkWood).Cylinder(0.88f, 0.08f, at: (0f, 1.3f, 0f))
        .Around(2, face => face.Paint(DarkWood).Block((0.44f, 0.85f, 0.3f), on: (0f, 0f, 0.82f), bevel: 0.04f))
        .Around(4, face => face.Paint(SkyBlue).Box((0.24f, 0.3f, 0.12f), at: (0f, 1.7f, 0.64f), bevel: 0.03f))
        .At((0f, 2.1f, 0.9f), (90f, 0f, 0f), hub => hub.At(default, (0f, 30f, 0f), sails => sails.Around(4, sail => sail
            .Paint(Swatch.Trim).Box((0.07f, 0.07f, 1.6f), at: (0f, 0f, 0.8f))
            .Paint(Cream).Box((0.4f, 0.03f, 1.15f), at: (0.22f, 0f, 1f))
            .Paint(Red).Box((0.41f, 0.04f, 0.22f), at: (0.22f, 0f, 1.47f))))));
}
