/*
 * Makes each hat as a Piece, a function that adds shapes to the MeshBuilder it is given and
 * returns nothing. The coordinates are small and centred on the head, with +Y up and +Z to the
 * front, so the builder has to stand at the head before a piece runs. A paint holds for the shapes
 * after it until the next one is chosen. Pieces that hug the head go through Skull and follow its
 * surface, while the others carry fixed offsets that must be adjusted by hand if the skull
 * changes. The pieces keep no state between runs.
 */
using static Rotorwash.Content.Faces;
using static Rotorwash.Content.Palette;

namespace Rotorwash.Content;

/// <summary>The hats and hairdos of the player's wardrobe. None stands more than a head's height over the skull.</summary>
public static class Hats
{
    /// <summary>A crown in a round brim, whose edge may turn up all round and curl further at the sides.</summary>
    public static Piece Brimmed(Paint felt, Paint band, float brim, (float Top, float Height) crown, float lip = 0f, float curl = 0f) =>
        m => m.At((0f, 0.125f, -0.01f), (-12, 0, 0), hat =>
        {
            (float Radius, float Y)[] profile =
            [
                (0.2f, -0.02f), (brim * 0.82f, -0.02f), (brim, lip), (brim * 0.8f, 0.02f), (0.255f, 0.02f),
                (0.25f, 0.08f), (crown.Top, crown.Height * 0.88f), (crown.Top * 0.6f, crown.Height),
            ];
            // The curl lifts a point by the fourth power of its sideways distance as a share of
            // the brim. It is therefore full at the left and right edge, a quarter at 45 degrees
            // round the edge (0.707 to the fourth) and nothing at front and back, and the even
            // power raises both sides alike. The crown's rings go through the same sum, but lie so
            // far in that they hardly move: a radius of 0.25 in a brim of 0.5 gets at most a
            // sixteenth of the curl. The brim must not be zero, as it divides.
            Vector3[] Ring((float Radius, float Y) step) => Array.ConvertAll(Polygons.Circle(hat.SidesFor(12)), way =>
                new Vector3(way.X * step.Radius, step.Y + curl * MathF.Pow(way.X * step.Radius / brim, 4f), way.Y * step.Radius));

            // The ring numbers are places in the profile, and each stands for the strip up to the
            // next step. Strip 4 runs from radius 0.255 to 0.25 at the foot of the crown, which is
            // the hat band. Strips 1 and 2 are the under and upper side of the brim's outer edge,
            // trimmed in the band's paint once the lip is above 0.05. A step added to the profile
            // shifts these numbers.
            hat.Paint(felt).Skin(
                Array.ConvertAll(profile, Ring), panels: (ring, _) => ring == 4 || (ring is 1 or 2 && lip > 0.05f) ? band : felt);
        });

    /// <summary>A bowl with a rim, which juts out over the brow or, shifted back, over the neck.</summary>
    public static Piece Helmet(Paint shell, Paint rim, float flare = 0.04f, float shift = 0f) => m =>
        m.At((0f, 0.085f, -0.01f), (-12, 0, 0), helmet => new Shell(10,
        [
            new(-flare * 0.3f, 0.58f + flare * 2f, 0.58f + flare * 2f + MathF.Abs(shift) * 2f, shift), new(0.04f, 0.58f, 0.58f),
            new(0.15f, 0.5f, 0.5f), new(0.225f, 0.32f, 0.32f), new(0.25f, 0.06f, 0.06f),
        ]).Draw(helmet.Paint(shell), panels: (band, _) => band == 0 ? rim : shell));

    /// <summary>
    /// The outline arches from front to back over the head, highest at 0.38 just behind the middle.
    /// Its last point joins the first by a straight edge that runs through the head, so only the
    /// arch is seen.
    /// </summary>
    public static Piece Ridge(Paint paint) => m => m.Paint(paint)
        .Profile([(0.26f, 0.2f), (0.13f, 0.35f), (-0.07f, 0.38f), (-0.25f, 0.28f), (-0.33f, 0.08f)], thickness: 0.08f);

    /// <summary>
    /// Placed by a fixed offset in front of the brow, so it does not take on the tilt that the hats
    /// give themselves; a hat of another depth may need another offset.
    /// </summary>
    public static Piece HatBadge(Paint paint) => m => m.Paint(paint)
        .Extrude(
            [(0f, -0.09f), (-0.09f, -0.02f), (-0.09f, 0.09f), (0f, 0.13f), (0.09f, 0.09f), (0.09f, -0.02f)], 0.05f, (0f, 0.25f, 0.25f));

    /// <summary>
    /// Each of the five turns adds two leaves of different green, ten in all. They are tipped
    /// forwards by over 30 degrees before being carried round, so they fan outwards from the crown.
    /// </summary>
    public static Piece Foliage { get; } = m => m.At((0f, 0.2f, -0.03f), (-12, 0, 0), crown => crown.Around(5, sprig => sprig
        .Paint(Lime).Sphere((0.06f, 0.16f, 0.03f), at: (0f, 0.1f, 0.24f), turn: (32, 0, 20), sides: 4)
        .Paint(Leaf).Sphere((0.06f, 0.13f, 0.03f), at: (0.08f, 0.08f, 0.23f), turn: (35, 0, -35), sides: 4)));

    /// <summary>
    /// The puffs close the top of the band. Each is centred 0.14 from the axis and is 0.19 deep, so
    /// it reaches 0.05 past the middle and meets the others there; its underside, at 0.13, sinks
    /// below the band's upper edge at 0.2.
    /// </summary>
    public static Piece Toque { get; } = m => m.Paint(White).At((0f, 0.12f, -0.01f), (-10, 0, 0), hat => hat
        .Lathe([(0.26f, 0f), (0.24f, 0.2f)], sides: 10)
        .Around(5, puff => puff.Sphere((0.18f, 0.14f, 0.19f), at: (0f, 0.27f, 0.14f), sides: 6)));

    /// <summary>
    /// The curls reach 0.41 from the centre (0.25 + 0.16), past the large ball's 0.35, which breaks
    /// up its round outline. The turn of -48 degrees tips their ring backwards, so that it climbs
    /// over the brow and drops to the nape, leaving the face free.
    /// </summary>
    public static Piece Afro { get; } = m => m.Paint(Swatch.Hair).At((0f, 0.17f, -0.1f), (-48, 0, 0), hair => hair
        .Sphere((0.35f, 0.28f, 0.33f), at: (0f, 0.03f, 0f))
        .Around(7, curl => curl.Sphere(0.16f, at: (0f, 0f, 0.25f), sides: 6)));

    /// <summary>
    /// The point on the skull keeps the glasses on the face, and the 90 degrees turn the discs to
    /// look forwards, with 12 more to follow the curve towards the temple. The lens is narrower
    /// than the frame but thicker, 0.065 against 0.05, or it would be buried inside it.
    /// </summary>
    public static Piece Sunglasses(Paint frame, Paint lens) => m => m
        .Mirrored(side => side.At(Skull.Front(0.1f, -0.01f), (90, 12, 0), eye => eye
        .Paint(frame).Cylinder(0.105f, 0.05f, sides: 6).Paint(lens).Cylinder(0.08f, 0.065f, sides: 6)));

    /// <summary>A band round the brow, with its ends flying.</summary>
    public static Piece Headband(Paint cloth) => m => Skull.Band(m.Paint(cloth), bottom: 0.075f, top: 0.15f, lift: 0.04f)
        .Each([(X: 0.3f, Y: 0.2f), (X: 0.36f, Y: -0.05f)], (knot, end) =>
            knot.Tube(
                [(0f, 0.1f, -0.25f), (end.X / 2f, end.Y * 0.4f, -0.36f), (end.X, end.Y, -0.42f)], 0.03f, endRadius: 0.065f, sides: 4));

    /// <summary>
    /// The edge is at brow height in front but at -0.2 by the sides, which leaves the face open
    /// between them. A larger brow raises the top of that opening.
    /// </summary>
    public static Piece Hood(Paint cloth, float brow = 0.1f) => m => Skull.Cover(m.Paint(cloth), edge: (brow, -0.2f, -0.22f), 0.03f);

    /// <summary>
    /// The lift is just above the 0.02 up to which Shell.Band treats a band as mere detail, so the
    /// veil is drawn as a group. Lowering it to 0.02 would change that.
    /// </summary>
    public static Piece Veil(Paint cloth) => m => Skull.Band(m.Paint(cloth), bottom: -0.235f, top: -0.075f, lift: 0.022f);

    /// <summary>
    /// The path starts at the mouth and swings out to x = 0.33 before it climbs, so that the tube
    /// passes beside the head and not through it.
    /// </summary>
    public static Piece Snorkel { get; } = m => m.Paint(Orange)
        .Tube(
            [(0f, -0.15f, 0.22f), (0.24f, -0.17f, 0.2f), (0.32f, -0.02f, 0.04f), (0.33f, 0.36f, -0.02f), (0.33f, 0.43f, -0.12f)],
            radius: 0.038f, sides: 5);

    /// <summary>
    /// The outline zigzags between three feather tips, at (0.2, 0.4), (0.29, 0.25) and (0.27,
    /// 0.09), and the notches between them. The turn of 25 degrees sweeps the tips backwards, and
    /// the mirror does the same on the other side.
    /// </summary>
    public static Piece HelmetWings { get; } = m => m.Paint(White).Mirrored(side => side.Extrude(
        [(0f, 0f), (0f, 0.16f), (0.2f, 0.4f), (0.19f, 0.25f), (0.29f, 0.25f), (0.21f, 0.13f), (0.27f, 0.09f), (0.12f, -0.01f)],
        thickness: 0.05f, at: (0.24f, 0.12f, 0f), turn: (0, 25, 0)));

    /// <summary>
    /// The radii swell and shrink by turns, 0.07, 0.03, 0.085, 0.05, 0.09, to suggest a plait. The
    /// profile runs from the closed tip up to the root, and the turn swings the tip forwards and
    /// outwards.
    /// </summary>
    public static Piece Braids { get; } = m => m.Paint(Swatch.Hair).Mirrored(side => side.Lathe(
        [(0f, -0.42f), (0.07f, -0.35f), (0.03f, -0.28f), (0.085f, -0.2f), (0.05f, -0.12f), (0.09f, 0f)],
        at: (0.24f, 0.02f, -0.06f), turn: (-22, 0, 10), sides: 5));

    public static Piece Buns { get; } = m => m.Paint(Swatch.Hair).Mirrored(side => side.Sphere(0.14f, at: (0.21f, 0.27f, -0.04f)));

    /// <summary>The spreading neck guard and the crescent of a samurai's helmet.</summary>
    public static Piece WarCrest(Paint lacquer) => m => m.Each([0f, 1f], (guard, tier) => guard.Paint(lacquer.Darker(tier * 0.2f))
            .Loft([new(-0.1f, 0.72f + tier * 0.08f, 0.56f, -0.13f), new(0.02f, 0.58f, 0.46f, -0.08f)], at: (0f, 0.05f - tier * 0.1f, 0f)))
        .Paint(Gold).Mirrored(horn => horn.Extrude(
            [(0f, 0f), (0f, 0.09f), (0.15f, 0.16f), (0.23f, 0.38f), (0.27f, 0.16f), (0.16f, 0.04f)], 0.03f, at: (0f, 0.15f, 0.29f)));

    /// <summary>
    /// The ball's centre lies about 0.036 from the end of the tube, less than its radius of 0.06,
    /// so it swallows the tip. Move the two together.
    /// </summary>
    public static Piece Pointed(Paint felt, Paint stars) => m => m.At((0f, 0.13f, -0.01f), (-12, 0, 0), hat => hat
        .Paint(felt).Lathe([(0.44f, -0.03f), (0.24f, 0.04f)], sides: 10)
        .Tube([(0f, 0.02f, 0f), (0f, 0.22f, 0f), (0.06f, 0.38f, -0.02f), (0.24f, 0.42f, -0.04f)], 0.25f, endRadius: 0.01f, sides: 8)
        .Paint(stars).Lathe([(0.26f, 0.03f), (0.235f, 0.1f)]).Sphere(0.06f, at: (0.27f, 0.4f, -0.04f), sides: 4));

    /// <summary>
    /// Mirrored would give both horns the same paint, so each is drawn from one description with
    /// its own cloth, and a Way of -1 flips it to the left. The horns start at x = 0.06 with a
    /// radius of 0.2 and so overlap across the middle, which leaves no parting.
    /// </summary>
    public static Piece FoolsCap(Paint left, Paint right) => m => m.Each([(Cloth: left, Way: -1f), (Cloth: right, Way: 1f)], (cap, horn) =>
        cap.At(default, default, (horn.Way, 1f, 1f), side => side
            .Paint(horn.Cloth).Tube([(0.06f, 0.12f, 0f), (0.2f, 0.36f, 0f), (0.38f, 0.4f, 0f), (0.47f, 0.24f, 0f)], 0.2f, endRadius: 0.02f)
            .Paint(Gold).Sphere(0.065f, at: (0.48f, 0.18f, 0f), sides: 6)));

    /// <summary>
    /// The points start at 0.1, below the band's rim at 0.12, so no gap shows under them, and their
    /// 18 degrees lean them outwards with the widening band. The jewels belong to the same repeat,
    /// one under each point, half sunk in the gold at a distance of 0.26.
    /// </summary>
    public static Piece Crown { get; } = m => m.At((0f, 0.15f, -0.01f), (-8, 0, 6), crown => crown
        .Paint(Crimson).Dome((0.23f, 0.22f, 0.23f), on: (0f, 0.06f, 0f))
        .Paint(Gold).Lathe([(0.25f, 0f), (0.275f, 0.12f)], sides: 12)
        .Around(6, point => point.Cone(0.1f, 0.22f, on: (0f, 0.1f, 0.22f), turn: (18, 0, 0), sides: 4)
            .Paint(NeonCyan).Sphere(0.04f, at: (0f, 0.06f, 0.26f), sides: 4)));

    /// <summary>A pharaoh's striped cloth, with a cobra on the brow and a plaited beard.</summary>
    public static Piece RoyalCloth(Paint stripe) => m => new Shell(8,
        [
            new(-0.28f, 0.6f, 0.24f, -0.13f, 0.4f), new(-0.18f, 0.86f, 0.32f, -0.12f, 0.4f), new(-0.08f, 0.82f, 0.36f, -0.11f, 0.4f),
            new(0.02f, 0.76f, 0.4f, -0.09f, 0.4f), new(0.11f, 0.68f, 0.58f, -0.01f, 0.3f), new(0.2f, 0.58f, 0.54f, -0.01f, 0.2f),
            new(0.3f, 0.3f, 0.3f),
        ]).Draw(m.Paint(Gold), panels: (band, _) => band % 2 == 0 ? Gold : stripe)
        .Tube([(0f, 0.12f, 0.28f), (0f, 0.28f, 0.28f), (0f, 0.33f, 0.37f)], 0.03f, endRadius: 0.05f, sides: 4)
        .Paint(stripe).Rod((0f, -0.21f, 0.15f), (0f, -0.37f, 0.24f), 0.04f, endRadius: 0.055f, sides: 4);

    /// <summary>A closed helm with a slit and a plume, in the place of a head.</summary>
    public static Piece GreatHelm(Paint plume) => m => m
        .Paint(Silver).Lathe([(0.27f, -0.25f), (0.29f, 0.08f), (0.22f, 0.22f), (0f, 0.29f)], sides: 10)
        .Paint(Black).Loft([new(-0.01f, 0.52f, 0.42f, 0.095f), new(0.05f, 0.52f, 0.42f, 0.095f)], sides: 10)
        .Row(4, (0.07f, 0f, 0f), vent => vent.Box((0.025f, 0.09f, 0.05f), at: (0f, -0.13f, 0.255f)))
        .Paint(Gold).Box((0.045f, 0.36f, 0.05f), at: (0f, -0.05f, 0.29f))
        .Paint(plume).Tube([(0f, 0.25f, 0f), (0f, 0.43f, -0.06f), (0f, 0.44f, -0.24f), (0f, 0.26f, -0.38f)], 0.04f, endRadius: 0.14f)
        .Cone(0.135f, 0.3f, on: (0f, 0.26f, -0.38f), turn: (-160, 0, 0), sides: 6);

    /// <summary>A ball with a window, in the place of a head.</summary>
    public static Piece PressureHelmet(Paint shell, Paint rim, Paint window, float windowSize) => m => m
        .Paint(shell).Sphere(0.33f, at: (0f, 0.02f, 0f), sides: 12)
        .Paint(rim).Cylinder(0.26f, 0.08f, at: (0f, -0.25f, 0f), sides: 10)
        .At((0f, 0.01f, 0.36f - windowSize * 0.5f), (90, 0, 0), port => port
            .Lathe([(windowSize + 0.04f, -0.1f), (windowSize + 0.03f, 0.04f)], sides: 10)
            .Paint(window).Dome((windowSize, windowSize * 0.45f, windowSize), on: (0f, 0.04f, 0f), sides: 10)
            .Paint(White).Sphere((0.045f, 0.02f, 0.025f), at: new Vector3(0.4f, 0.36f, -0.4f) * windowSize + Vector3.Up * 0.04f, sides: 4))
        .Mirrored(side => side.At((0.32f, 0.01f, 0f), (0, 0, -90), ear => ear
            .Cylinder(0.12f, 0.08f).Paint(window).Cone(0.085f, 0.02f, on: (0f, 0.042f, 0f))));

    /// <summary>
    /// The ball is centred just above the rod's end and hides it. On a PressureHelmet the foot
    /// starts within the ear disc, which is centred at x = 0.32.
    /// </summary>
    public static Piece Aerial(Paint tip) => m => m.Paint(Steel).Rod((0.33f, 0.05f, 0f), (0.37f, 0.42f, 0f), 0.015f, sides: 3)
        .Paint(tip).Sphere(0.045f, at: (0.37f, 0.44f, 0f), sides: 5);
}
