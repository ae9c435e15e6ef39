/*
 * Builds the body by stretching one cross-section, Seams, over a row of stations from tail to
 * nose. PointOn fits a seam to a station, Ring makes the closed loop, and Shell skins the loops,
 * asking for each panel's paint by station and strake; null leaves a hole. IsOpen alone decides
 * where the holes are, so the shell, the lining and the glass agree. Describe draws the opaque
 * parts and Canopy the glass, while SkinAt finds points on the same surface for parts that must
 * sit on it.
 */
namespace Rotorwash.Content;

/// <summary>The painted shell from tail to nose, with its lining, its canopy and both doors slid open.</summary>
internal static class Fuselage
{
    /// <summary>
    /// Cabin sizes its deck and sills by this too, and sets its bulkhead at the rear edge.
    /// </summary>
    public const float DoorHalfWidth = 0.74f;

    /// <summary>
    /// The heights between which Seams is drawn. DoorBack has the same ones and a width of 1, so
    /// the section at the door is Seams unscaled.
    /// </summary>
    private const float Bottom = -0.34f;
    private const float Top = 1.8f;

    // Seams run the length of the shell, numbered from the roof down; a strake is the band below the seam of its number.
    private const int LintelSeam = 3;
    /// <summary>
    /// Lower edge of the windscreen.
    /// </summary>
    private const int WindowSeam = 5;
    /// <summary>
    /// Between seams 6 and 7, which is Y 0.54 down to 0.3 at the door.
    /// </summary>
    private const int StripeStrake = 6;
    /// <summary>
    /// At Y 0 in the door section, level with the deck.
    /// </summary>
    private const int SillSeam = 8;
    /// <summary>
    /// Must remain the last index of Seams; Ring and the mirrored strake numbers count on it.
    /// </summary>
    private const int KeelSeam = 10;

    /// <summary>Where each seam crosses the right half of the cabin.</summary>
    private static readonly Vector2[] Seams =
    [
        new(0f, Top), new(0.42f, 1.77f), new(0.73f, 1.64f), new(0.9f, 1.42f), new(1f, 1.08f), new(1.03f, 0.68f),
        new(1.025f, 0.54f), new(1f, 0.3f), new(0.93f, 0f), new(0.64f, -0.26f), new(0f, Bottom),
    ];

    /// <summary>
    /// Z, width, bottom and top. The slid door hangs beside this station.
    /// </summary>
    private static readonly Station BehindDoor = new(-1.45f, 0.95f, -0.28f, 1.77f);
    /// <summary>
    /// IsOpen knows the doorway by this station, as the one behind its panels.
    /// </summary>
    private static readonly Station DoorBack = new(-DoorHalfWidth, 1f, Bottom, Top);
    private static readonly Station DoorFront = DoorBack with { Z = DoorHalfWidth };
    /// <summary>
    /// The windscreen opens from here forwards; the strip between the front post and this station
    /// stays solid.
    /// </summary>
    private static readonly Station CanopyStart = DoorBack with { Z = 0.98f };

    public static void Describe(MeshBuilder m, HelicopterDesign design)
    {
        // The lining leaves out the last two nose stations, so it ends where the windscreen does,
        // at Nose[^3].
        Station[] cabin = [DoorBack, DoorFront, CanopyStart, .. design.Nose];
        m.Shade(0.14f).Group(shell => Shell(
            design.IsFaceted ? shell.Flat() : shell,
            StationsOf(design),
            (station, strake) => IsOpen(design, station, strake) ? null : PaintOf(design, station, strake)));
        // Slightly narrower and lower than the shell, and turned to face inwards. Its roof comes
        // to about 1.73 against the shell's 1.8, and it stops one strake below the sill, out of
        // sight under the deck.
        m.Shade(0.3f).At((0f, -0.01f, 0f), default, (0.975f, 0.965f, 1f), lining =>
            Shell(lining, cabin[..^2], (station, strake) => IsOpen(design, station, strake) || strake > SillSeam ? null : Palette.Cream)
                .InsideOut());
        // The rear wall; reversing the ring turns its face towards the cabin.
        m.Paint(Palette.Cream).Face([.. Ring(DoorBack).Reverse()]).Shade(0.1f)
            .Mirrored(side => CanopyFrame(side, design))
            .Mirrored(side => Door(side, design));
    }

    /// <summary>
    /// The reverse of the test in Describe, so glass fills just the windscreen's holes. DoorBack is
    /// not among these stations, which leaves the doorway unglazed.
    /// </summary>
    public static void Canopy(MeshBuilder m, HelicopterDesign design) => Shell(
        m.Shade(0.3f),
        [CanopyStart, .. design.Nose],
        (station, strake) => IsOpen(design, station, strake) ? design.Livery.Glass.WithAlpha(0.42f) : null);

    /// <summary>The point of the right side at that Z and that seam, which runs from 0 on the roof to 10 at the keel.</summary>
    public static Vector3 SkinAt(HelicopterDesign design, float z, float seam)
    {
        // Must ascend in Z, as the count below finds the first station not behind z.
        Station[] stations = StationsOf(design);
        // Kept within the list, so a Z beyond either end uses the end pair of stations.
        int next = Math.Clamp(stations.Count(station => station.Z < z), 1, stations.Length - 1);
        // Seam 10 becomes seam 9 with a fraction of 1, as there is no seam 11 to blend with. Seam
        // 6.5 is halfway between 6 and 7.
        int above = Math.Min((int)seam, KeelSeam - 1);
        Vector3 On(Station station) => Vector3.Lerp(PointOn(station, above), PointOn(station, above + 1), seam - above);

        (Station behind, Station ahead) = (stations[next - 1], stations[next]);
        return Vector3.Lerp(On(behind), On(ahead), Maths.InverseLerp(behind.Z, ahead.Z, z));
    }

    /// <summary>
    /// The tail is listed from the cabin outwards, so it is reversed to run from tip to nose.
    /// </summary>
    private static Station[] StationsOf(HelicopterDesign design) =>
        [.. Enumerable.Reverse(design.Tail), BehindDoor, DoorBack, DoorFront, CanopyStart, .. design.Nose];

    /// <summary>The panels are asked for their paint by the station behind them and their strake.</summary>
    private static MeshBuilder Shell(MeshBuilder m, Station[] stations, Func<Station, int, Color?> paint) => m.Skin(
        Array.ConvertAll(stations, Ring),
        capped: false,
        panels: (ring, point) => paint(stations[ring], point < KeelSeam ? point : 2 * KeelSeam - 1 - point));

    /// <summary>
    /// The doorway is strakes 3 to 7, the windscreen strakes 0 to 4 as far as Nose[^3]. A nose
    /// therefore needs at least three stations.
    /// </summary>
    private static bool IsOpen(HelicopterDesign design, Station behind, int strake) => behind == DoorBack
        ? strake is >= LintelSeam and < SillSeam
        : behind.Z >= CanopyStart.Z && behind.Z < design.Nose[^3].Z && strake < WindowSeam;

    /// <summary>
    /// A pattern may be absent, or return null to leave a panel to the livery.
    /// </summary>
    private static Color PaintOf(HelicopterDesign design, Station behind, int strake) =>
        design.Pattern?.Invoke(behind.Z, strake) ?? PaintOf(design.Livery, strake);

    private static Color PaintOf(Livery livery, int strake) => strake switch
    {
        < StripeStrake => livery.Body,
        StripeStrake => livery.Stripe,
        _ => livery.Belly,
    };

    /// <summary>
    /// Width scales X, and Y is carried from Bottom and Top to the station's own range. Seam 8 at
    /// BehindDoor goes from (0.93, 0) to about (0.88, 0.05).
    /// </summary>
    private static Vector3 PointOn(Station station, int seam) => new(
        Seams[seam].X * station.Width, float.Lerp(station.Bottom, station.Top, Maths.InverseLerp(Bottom, Top, Seams[seam].Y)), station.Z);

    /// <summary>
    /// Both ends are included: seams 3 to 8 give six points.
    /// </summary>
    private static Vector3[] Rib(Station station, int fromSeam, int toSeam) =>
        [.. Enumerable.Range(fromSeam, toSeam - fromSeam + 1).Select(seam => PointOn(station, seam))];

    /// <summary>
    /// Eleven points down the right and nine up the left, since roof and keel lie on the centre
    /// line and must not be doubled. Edge 10 thus mirrors strake 9, and edge 19 strake 0.
    /// </summary>
    private static Vector3[] Ring(Station station) =>
        [.. Rib(station, 0, KeelSeam), .. Rib(station, 1, KeelSeam - 1).Reverse().Select(point => point with { X = -point.X })];

    /// <summary>
    /// Follows the right half of the windscreen's edge from the roof round to the nose. Two points
    /// 0.08 from the lower corner stand in for it and blunt the bend; both ends lie at X 0, where
    /// the mirrored half joins.
    /// </summary>
    private static void CanopyFrame(MeshBuilder m, HelicopterDesign design) => m.Paint(design.Livery.Belly).Tube(
        [
            .. Rib(CanopyStart, 0, WindowSeam - 1),
            PointOn(CanopyStart, WindowSeam) + Vector3.Up * 0.08f,
            PointOn(CanopyStart, WindowSeam) + Vector3.Forward * 0.08f,
            .. design.Nose[..^2].Select(station => PointOn(station, WindowSeam)),
            PointOn(design.Nose[^3], LintelSeam),
            PointOn(design.Nose[^3], 1),
            PointOn(design.Nose[^3], 0),
        ],
        radius: 0.055f,
        sides: 4);

    private static void Door(MeshBuilder m, HelicopterDesign design)
    {
        Livery livery = design.Livery;
        // Runs back past the doorway, so that it also spans the front of the slid door.
        Xyz[] rail =
            [PointOn(DoorFront, LintelSeam) + Vector3.Forward * 0.08f, PointOn(DoorBack, LintelSeam), PointOn(BehindDoor, LintelSeam)];
        // Starts at Z -0.8, clear of the rear post at -0.74. It runs towards the tail, so the
        // station behind a panel is leaf[ring + 1].
        Station[] leaf = [DoorBack with { Z = -0.8f }, BehindDoor, new(-1.7f, 0.87f, -0.15f, 1.73f)];
        // Five: the first five edges of a leaf's ring are its outer face and carry the shell's
        // paint, the rest its edges and back.
        const int Strakes = SillSeam - LintelSeam;

        m.Paint(livery.Belly)
            .Each([DoorBack, DoorFront], (post, station) => post.Tube([.. Rib(station, LintelSeam, SillSeam)], radius: 0.075f, sides: 4))
            .Tube(rail, radius: 0.08f, sides: 4)
            .Paint(livery.Belly).Skin(
                Array.ConvertAll(leaf, LeafRing),
                panels: (ring, point) => point < Strakes ? PaintOf(design, leaf[ring + 1], LintelSeam + point) : livery.Belly)
            .At((1.055f, 1f, -1.22f), (0f, 4f, -81f), porthole => porthole
                .Paint(livery.Belly).Lathe([(0.3f, -0.03f), (0.27f, 0.06f)], sides: 12)
                .Shade(0.35f).Paint(livery.Glass).Cone(0.22f, 0.04f, on: (0f, 0.06f, 0f), sides: 12))
            .Paint(Palette.Silver).Box((0.06f, 0.06f, 0.2f), at: (1.12f, 0.62f, -1.02f));

        // The outer side goes down 0.09 outside the shell, and the back returns upwards 0.02
        // inside it, which makes the door 0.11 thick.
        static Vector3[] LeafRing(Station station) =>
        [
            .. Rib(station, LintelSeam, SillSeam).Select(point => point + Vector3.Right * 0.09f),
            PointOn(station, SillSeam) + Vector3.Left * 0.02f,
            PointOn(station, WindowSeam) + Vector3.Left * 0.02f,
            PointOn(station, LintelSeam) + Vector3.Left * 0.02f,
        ];
    }
}
