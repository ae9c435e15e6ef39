/*
 * Defines exhibits as getter-only static properties, each initialised once, so callers share one
 * Furnishing per piece. Each initialiser passes a drawing lambda to Solid, Decor or Slight,
 * sometimes with a second `lights` lambda for parts kept in a separate mesh. Inside a lambda the
 * chained calls run in order, and Paint sets the colour for the shapes after it. The numbers treat
 * y as up and z as depth, with `on` giving the base of a shape and `at` its centre. Pieces are
 * detailed by letting one shape stand slightly proud of another, so sizes and offsets have to
 * change together.
 */
using static Rotorwash.Content.Furnishing;
using static Rotorwash.Content.Palette;

namespace Rotorwash.Content;

// Museums, aquariums and other sights.
internal static partial class Furniture
{
    /// <summary>
    /// Being a const, this is fixed at compile time and doesn't depend on the order in which static
    /// initialisers run across a partial class. Plinth derives its upper parts from it, so its top
    /// face follows this value.
    /// </summary>
    public const float PlinthHeight = 0.9f;

    /// <summary>
    /// The water is 2.9 high from 0.6, so it ends at 3.5, exactly where the lid begins. It is drawn
    /// under Shade(0.35f), and Shade is put back to 0 before the contents. Those sit at z 0.2, the
    /// front face of the 0.4 deep water, so they show outside it. Fish heights run from 1.3 to 1.3
    /// + 4 * 0.32 = 2.58 above the base, which keeps them below the lid. Each fish is yawed 90
    /// degrees because Fish draws its length along z.
    /// </summary>
    public static Furnishing FishTank { get; } = Solid(
        m => m.Paint(Navy).Block((4.7f, 0.6f, 0.5f), bevel: 0.04f).Block((4.7f, 0.2f, 0.5f), on: (0f, 3.5f, 0f), bevel: 0.04f),
        lights: m => m.Shade(0.35f).Paint(Water.Lighter(0.25f)).Block((4.6f, 2.9f, 0.4f), on: (0f, 0.6f, 0f)).Shade(0f)
            .At((0f, 0.6f, 0.2f), glass => glass
                .Paint(Sand).Block((4.6f, 0.22f, 0.03f))
                .Group(bed => LineUp(bed, 6, 0.75f, 1, (weed, n) => weed.Paint(n % 2 == 0 ? Green : Pink)
                    .Extrude([(-0.1f, 0.1f), (-0.16f, 0.5f), (0.05f, 0.8f + n % 4 * 0.2f), (0.04f, 0.5f), (0.12f, 0.1f)], 0.05f)))
                .Group(shoal => LineUp(shoal, 7, 0.6f, 2, (place, n) => place
                    .At((0f, 1.3f + n % 5 * 0.32f, 0f), (0f, 90f, 0f), (0.3f, 1f, 1f),
                        fish => Fish(fish.Paint(n % 2 == 0 ? Orange : Yellow)))))));

    /// <summary>Hangs from the ceiling.</summary>
    public static Furnishing Shark { get; } = Decor(m => m
        .Paint(Silver).Row(2, (0f, 0f, 1f), wire => wire.Rod(default, (0f, -0.9f, 0f), 0.012f, sides: 3))
        .At((0f, -1.1f, 0f), shark => shark
            .Paint(Steel).Hull([new(-1.1f, 0.08f, 0.1f), new(-0.2f, 0.5f, 0.56f), new(0.6f, 0.52f, 0.56f), new(1.2f, 0.05f, 0.05f, 0.06f)])
            .Profile([(0.3f, 0.2f), (-0.25f, 0.7f), (-0.2f, 0.2f)], 0.06f)
            .Profile([(-0.95f, 0f), (-1.45f, 0.55f), (-1.25f, 0f), (-1.38f, -0.36f)], 0.06f)
            .Paint(White).Sphere((0.23f, 0.18f, 0.7f), at: (0f, -0.14f, 0.3f))
            .Mirrored(side => side.Paint(Steel).Slab([(0.2f, 0.5f), (0.75f, -0.05f), (0.2f, 0.1f)], 0.05f, (0f, -0.05f, 0f), (0f, 0f, -20f))
                .Paint(Black).Box(0.08f, at: (0.17f, 0.09f, 0.8f)))));

    /// <summary>
    /// The four arms start only 0.05 from the centre, inside the sand dome, so their open ends are
    /// buried. They thin from 0.08 to 0.04 as they lean outwards.
    /// </summary>
    public static Furnishing Coral { get; } = Decor(m => m.Flat().Paint(Sand).Dome((0.45f, 0.22f, 0.45f), sides: 6)
        .Paint(Pink).Around(4, arm => arm.Tube([(0f, 0.1f, 0.05f), (0f, 0.45f, 0.26f), (0.1f, 0.85f, 0.3f)], 0.08f, 0.04f, sides: 4))
        .Paint(Purple).Rod(default, (0f, 1.1f, 0f), 0.09f, 0.05f, sides: 4));

    /// <summary>
    /// One tube forms the spine, thickening from 0.04 at the tail to 0.13 at the neck. Ribs step up
    /// 0.05 for each 0.24 forward, close to the spine's own rise of 0.2 per unit there, so they
    /// stay attached; reshaping the spine means changing that step. Feet stand at 0.25, the top of
    /// the slate base. The limbs set no paint and use whatever colour the builder holds after the
    /// skull.
    /// </summary>
    public static Furnishing Dinosaur { get; } = Slight(m => m.Paint(Slate).Block((0.9f, 0.25f, 3.2f), bevel: 0.05f).Paint(Cream)
        .Tube([(0f, 1.3f, -2.2f), (0f, 1.9f, -1.1f), (0f, 2.3f, -0.3f), (0f, 2.5f, 0.7f), (0f, 3.1f, 1.2f)], 0.04f, 0.13f, sides: 5)
        .At((0f, 3.2f, 1.55f), (8f, 0f, 0f), skull => skull
            .Box((0.5f, 0.48f, 1f), bevel: 0.13f).Box((0.42f, 0.13f, 0.9f), at: (0f, -0.48f, -0.02f), turn: (22f, 0f, 0f))
            .Paint(White).Row(4, (0f, 0f, 0.17f), teeth => teeth.Box((0.44f, 0.12f, 0.12f), (0f, -0.24f, 0.14f), (45f, 0f, 0f)))
            .Paint(Charcoal).Box((0.52f, 0.16f, 0.2f), at: (0f, 0.06f, -0.18f)))
        .Mirrored(side => side.Tube([(0.1f, 2.1f, -0.6f), (0.35f, 1.4f, -0.1f), (0.3f, 0.8f, -0.65f), (0.3f, 0.3f, -0.4f)], 0.13f, 0.07f, 5)
            .Block((0.26f, 0.1f, 0.55f), on: (0.3f, 0.25f, -0.25f))
            .Tube([(0.2f, 2.3f, 0.8f), (0.25f, 1.95f, 1f), (0.25f, 2f, 1.25f)], 0.04f, sides: 4)
            .Row(4, (0f, 0.05f, 0.24f), rib => rib
                .Tube([(0f, 2.4f, 0.25f), (0.34f, 2.1f, 0.25f), (0.18f, 1.65f, 0.25f)], 0.05f, sides: 4))));

    /// <summary>
    /// The top slab spans PlinthHeight - 0.12 to PlinthHeight, and the body stops 0.02 short so
    /// that its top is hidden inside the slab. The gold plate is 0.72 deep against 0.7 for the
    /// body, so it shows by 0.01 at front and back.
    /// </summary>
    public static Furnishing Plinth { get; } = Solid(m => m.Paint(White).Block((0.7f, PlinthHeight - 0.02f, 0.7f), bevel: 0.06f)
        .Paint(Silver).Block((0.9f, 0.14f, 0.9f)).Block((0.9f, 0.12f, 0.9f), on: (0f, PlinthHeight - 0.12f, 0f))
        .Paint(Gold).Box((0.34f, 0.18f, 0.72f), at: (0f, 0.5f, 0f)));

    /// <summary>
    /// Lathe points are (radius, height) pairs. The band's radius of 0.32 equals the widest point,
    /// but it is centred slightly higher, where the body has narrowed to about 0.31, so it stands
    /// out. The handles start at 0.14, inside the neck, and end near the shoulder's surface.
    /// </summary>
    public static Furnishing Amphora { get; } = Decor(m => m
        .Paint(Blue).Lathe([(0.16f, 0f), (0.1f, 0.08f), (0.32f, 0.5f), (0.26f, 0.72f), (0.11f, 0.82f), (0.19f, 1f)])
        .Paint(Gold).Cylinder(0.32f, 0.1f, at: (0f, 0.54f, 0f))
        .Mirrored(handle => handle.Tube([(0.14f, 0.92f, 0f), (0.36f, 0.9f, 0f), (0.28f, 0.66f, 0f)], 0.03f, sides: 4)));

    /// <summary>
    /// Only the right half is drawn. The rope ends at x 0, so the mirrored half joins it there
    /// without a gap at the low point of the sag.
    /// </summary>
    public static Furnishing RopeBarrier { get; } = Decor(m => m.Mirrored(half => half
        .Paint(Gold).Lathe([(0.15f, 0f), (0.03f, 0.06f), (0.03f, 0.6f), (0.08f, 0.66f), (0f, 0.74f)], at: (0.7f, 0f, 0f), sides: 5)
        .Paint(Purple).Tube([(0.7f, 0.58f, 0f), (0.35f, 0.4f, 0f), (0f, 0.35f, 0f)], 0.035f, sides: 4)));

    /// <summary>
    /// Everything inside `tube` is placed along the untilted barrel and then pitched 52 degrees as
    /// one, so the angle can change without moving the parts. The glass reaches 1.72 and the gold
    /// collar 1.7, which leaves the lens visible. `top` matches the height where the pedestal has
    /// narrowed to its column.
    /// </summary>
    public static Furnishing Telescope { get; } = Solid(
        m => m.Paint(Slate).Lathe([(0.55f, 0f), (0.5f, 0.25f), (0.2f, 0.4f), (0.16f, 1.6f)])
            .At((0f, 1.85f, 0f), (52f, 0f, 0f), tube => tube
                .Paint(White).Lathe([(0.22f, -0.8f), (0.38f, 1.5f)], sides: 10)
                .Paint(Glass).Cylinder(0.36f, 0.04f, at: (0f, 1.7f, 0f), sides: 10)
                .Paint(Gold).Cylinder(0.44f, 0.3f, at: (0f, 1.55f, 0f), sides: 10).Cylinder(0.33f, 0.25f, sides: 10)
                .Cylinder(0.08f, 0.4f, at: (0f, -0.95f, 0f))),
        top: 0.4f);

    /// <summary>Hangs from the ceiling.</summary>
    public static Furnishing Planets { get; } = Decor(
        m => m.Each([(X: -1.7f, Size: 0.22f, Paint: Water), (X: -0.9f, Size: 0.16f, Paint: Green), (X: 1.4f, Size: 0.3f, Paint: Peach)],
            (_, it) =>
                m.Paint(Silver).Rod((it.X, 0f, 0f), (it.X, -1.2f, 0f), 0.012f, sides: 3).Paint(it.Paint).Sphere(it.Size, (it.X, -1.2f, 0f)))
            .Paint(Butter).Torus(0.5f, 0.08f, at: (1.4f, -1.2f, 0f), turn: (20f, 0f, 20f), tubeSides: 3),
        lights: m => m.Paint(Yellow).Sphere(0.45f, at: (0.1f, -0.9f, 0f), sides: 10)
            .Rod((0.1f, 0f, 0f), (0.1f, -0.6f, 0f), 0.012f, sides: 3));

    /// <summary>Fills the upper half of a bay.</summary>
    public static Furnishing Constellation { get; } = Decor(
        m => m.Paint(Butter)
            .Extrude([(0f, 0.45f), (-0.35f, 0.25f), (-0.42f, -0.1f), (-0.1f, -0.42f), (0.3f, -0.35f), (-0.1f, -0.1f)], 0.03f),
        lights: m => m.Paint(Flash).Each(Enumerable.Range(0, 8), (sky, i) => sky.At(default, (0f, 0f, i * 137f), ray => ray
            .Extrude(Star(0.09f + i % 3 * 0.04f, points: 4, waist: 0.35f), 0.02f, at: (0f, 0.65f + i * 0.06f, 0f)))));

    /// <summary>
    /// The arm beam runs past the centre line, from x 0.35 to -0.15, so its mirrored twin crosses
    /// it. The body is 0.45 deep and the bands 0.48, which leaves them 0.015 proud on each face.
    /// </summary>
    public static Furnishing Sarcophagus { get; } = Solid(m => m
        .Paint(Gold).Extrude([(-0.3f, 0f), (-0.55f, 1.7f), (-0.3f, 2.5f), (0.3f, 2.5f), (0.55f, 1.7f), (0.3f, 0f)], 0.45f, bevel: 0.06f)
        .Paint(Blue).Row(4, (0f, 0.25f, 0f), band => band.Box((0.6f, 0.1f, 0.48f), at: (0f, 0.7f, 0f)))
        .Block((0.85f, 0.8f, 0.5f), on: (0f, 1.6f, 0f), taper: (0.6f, 1f))
        .Paint(Butter).Sphere((0.22f, 0.28f, 0.12f), at: (0f, 2f, 0.25f))
        .Mirrored(side => side.Beam((0.35f, 1.25f, 0.26f), (-0.15f, 1.55f, 0.26f), 0.06f, 0.11f)
            .Paint(Charcoal).Box((0.11f, 0.04f, 0.04f), at: (0.09f, 2.05f, 0.35f))));

    /// <summary>
    /// The shaft narrows to 0.6 * 0.7 = 0.42, the width of the cap's base. Each face therefore
    /// leans in 0.09 over 2.5, or 0.018 per 0.5 of height, which is the z step of the glyph row. At
    /// height 1.45 the face is at about 0.257, so glyphs at 0.266 float just in front of it.
    /// Changing the taper means recalculating both numbers.
    /// </summary>
    public static Furnishing Obelisk { get; } = Solid(m => m
        .Paint(Sand).Block((0.8f, 0.25f, 0.8f)).Block((0.6f, 2.5f, 0.6f), on: (0f, 0.25f, 0f), taper: (0.7f, 0.7f))
        .Paint(Gold).Block((0.42f, 0.45f, 0.42f), on: (0f, 2.75f, 0f), taper: (0.02f, 0.02f))
        .Paint(Teal).Around(4, face => face.Row(4, (0f, 0.5f, -0.018f), glyph => glyph
            .Panel(0.18f, 0.18f, at: (0f, 1.45f, 0.266f), turn: (0f, 180f, 45f)))));

    /// <summary>
    /// Feathers shorten by 0.45 and drop by 0.22 each, giving tips at x 2, 1.55 and 1.1. They start
    /// at x 0.3, within the disc's radius of 0.38.
    /// </summary>
    public static Furnishing WingedSun { get; } = Decor(m => m.Paint(Gold).Cylinder(0.38f, 0.1f, turn: (90f, 0f, 0f), sides: 12)
        .Mirrored(wing => wing.Each([0, 1, 2], (feather, i) => feather.Paint(i == 1 ? Blue : Teal)
            .Extrude([(0.3f, 0.1f), (2f - i * 0.45f, 0.2f), (1.8f - i * 0.45f, -0.06f), (0.3f, -0.1f)], 0.04f,
                at: (0f, 0.2f - i * 0.22f, 0f)))));

    /// <summary>
    /// The flames rest at 1.05, the height of the bowl's rim. The small ones reach 0.15 + 0.12 =
    /// 0.27 from the centre, inside the rim's 0.32.
    /// </summary>
    public static Furnishing Brazier { get; } = Slight(
        m => m.Paint(Gunmetal).Lathe([(0.25f, 0f), (0.06f, 0.12f), (0.06f, 0.8f), (0.32f, 1.05f)], sides: 6),
        lights: m => m.Paint(Fire).Cone(0.24f, 0.6f, on: (0f, 1.05f, 0f), sides: 5)
            .Paint(Yellow).Around(3, flame => flame.Cone(0.12f, 0.36f, on: (0f, 1.05f, 0.15f), sides: 4)));

    /// <summary>
    /// The purple back panel ends at z 0.19 and the gold back at 0.1, so the panel shows in front.
    /// The seat is 1.08 wide and the arms begin at x 0.53, so they overlap by 0.01 and leave no
    /// slit.
    /// </summary>
    public static Furnishing Throne { get; } = Solid(m => m
        .Paint(Gold).Extrude([(-0.75f, 0f), (-0.75f, 3f), (-0.4f, 2.6f), (0f, 3.4f), (0.4f, 2.6f), (0.75f, 3f), (0.75f, 0f)], 0.2f,
            bevel: 0.04f)
        .Mirrored(arm => arm.Block((0.22f, 0.9f, 0.8f), on: (0.64f, 0f, 0.4f), bevel: 0.06f))
        .Paint(Purple).Block((1.1f, 1.8f, 0.14f), on: (0f, 0.55f, 0.12f), bevel: 0.06f)
        .Block((1.08f, 0.55f, 0.75f), (0f, 0f, 0.42f), bevel: 0.08f));

    /// <summary>
    /// One beam crosses the centre diagonally and its mirror image completes the crossed pair. The
    /// star is 0.14 thick against the shield's 0.1, so it shows on both faces.
    /// </summary>
    public static Furnishing CoatOfArms { get; } = Decor(m => m
        .Paint(Silver).Mirrored(sword => sword.Beam((-0.6f, -0.7f, 0f), (0.6f, 0.8f, 0f), 0.03f, 0.1f))
        .Paint(Blue).Extrude([(-0.42f, 0.45f), (0.42f, 0.45f), (0.38f, -0.15f), (0f, -0.55f), (-0.38f, -0.15f)], 0.1f, bevel: 0.03f)
        .Paint(Gold).Extrude(Star(0.26f), 0.14f));

    /// <summary>
    /// Draws one fish in the colour already set by the caller, with its head towards positive z.
    /// The tail starts at z -0.14, inside the body's 0.2 radius, so the two stay joined.
    /// </summary>
    private static void Fish(MeshBuilder m) =>
        m.Sphere((0.1f, 0.13f, 0.2f), sides: 6).Profile([(-0.14f, 0f), (-0.34f, 0.15f), (-0.34f, -0.15f)], 0.08f);
}
