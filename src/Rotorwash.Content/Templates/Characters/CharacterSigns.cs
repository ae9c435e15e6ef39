/*
 * Builds the flat signs shown over characters, out of thin coloured layers stacked towards the
 * viewer. Outline helpers return 2D points, and each outline becomes a face at a depth set by its
 * layer number, so a higher number covers a lower one. Health bars and damage numbers are
 * registered as pool items, while alert marks are templates and the help banner is built straight
 * onto a hostage. Where a sign both turns to the camera and pops, the turning sits on the parent
 * and the popping on a child.
 */
namespace Rotorwash.Content;

/// <summary>What floats over characters: the alert mark, the cry for help, health bars and damage numbers. All are read from -Z.</summary>
internal static class CharacterSigns
{
    /// <summary>From the middle of a health bar to where a mark above it begins.</summary>
    public const float BarRoom = 0.16f;

    private const float BarWidth = 1.2f;
    private const float BarHeight = 0.15f;
    private const float Rim = 0.045f;

    /// <summary>Between the layers of a flat sign.</summary>
    private const float Lift = 0.02f;

    /// <summary>
    /// Sign copies this while the static fields below are being initialised, so it has to stay
    /// above them.
    /// </summary>
    private static readonly Material Ink = Material.Unlit with { IsFogged = false };

    /// <summary>
    /// The drawing is raised by 0.36 and its tips reach 0.45, so the origin lies just inside the
    /// lower edge. PoppingSign scales about that origin, which makes the mark grow upwards from its
    /// foot.
    /// </summary>
    private static readonly Model Alert = Sign(m => m.At((0f, 0.36f, 0f), mark => mark
        .Paint(Palette.White).Group(back => Layer(back, Burst(0.45f, 0.33f), 0))
        .Paint(Palette.Red).Group(face => Layer(face, Burst(0.38f, 0.275f), 1))
        .Paint(Palette.White).Group(stroke => Layer(stroke, [(-0.085f, 0.23f), (0.085f, 0.23f), (0.045f, -0.06f), (-0.045f, -0.06f)], 2))
        .Group(dot => Layer(dot, Faces.Oval(0f, -0.165f, 0.068f, 0.068f, 8), 2))));

    /// <summary>
    /// Each tail starts at y = -0.2, inside its lozenge, so the two shapes overlap in one colour
    /// and show no seam. The blue pair is larger than the white one and shows around it as an
    /// outline.
    /// </summary>
    private static readonly Model Bubble = Sign(m => m.At((0f, 0.42f, 0f), bubble => bubble
        .Paint(Palette.Blue).Group(back => Layer(Layer(back, Lozenge(1.4f, 0.58f), 0), Tail(0.17f, 0.48f), 0))
        .Paint(Palette.White).Group(face => Layer(Layer(face, Lozenge(1.3f, 0.48f), 1), Tail(0.11f, 0.39f), 1))));

    /// <summary>
    /// The frame is 1.335 by 0.24, which leaves a rim of 0.0675 at the ends and 0.045 above and
    /// below. It needs its own small corner: the default 0.2 is more than half the height, and the
    /// outline would come out taller than asked.
    /// </summary>
    private static readonly Model BarFrame = Sign(m => m
        .Paint(Palette.Black).Group(back => Layer(back, Lozenge(BarWidth + 3f * Rim, BarHeight + 2f * Rim, corner: 0.07f), 0))
        .Paint(Palette.Slate).Panel(BarWidth, BarHeight, at: (0f, 0f, -Lift)));

    /// <summary>
    /// Starts at layer 3 because the badge overlaps the left end of the bar, whose panel and fill
    /// take depths 1 and 2.
    /// </summary>
    private static readonly Model Badge = Sign(m => m
        .Paint(Palette.Black).Group(back => Layer(back, Faces.Oval(0f, 0f, 0.22f, 0.22f, 12), 3))
        .Paint(Palette.Gold).Group(face => Layer(face, Faces.Oval(0f, 0f, 0.175f, 0.175f, 12), 4)));

    /// <summary>Its U runs from the left end to the right, which is what the fill is measured along.</summary>
    private static readonly Mesh BarFill = new(
        [BarCorner(0f, 0f), BarCorner(0f, 1f), BarCorner(1f, 1f), BarCorner(1f, 0f)], [0, 1, 2, 0, 2, 3]);

    public static Template AlertMark { get; } = Mark(at: Vector3.Zero);

    /// <summary>Hangs beside his head and his bar, since the ceiling would hide one above them.</summary>
    public static Template BossAlertMark { get; } = Mark(at: new Vector3(1.15f, -0.4f, -0.3f));

    public static void Register()
    {
        PoolTemplates.Add(PoolItemType.EnemyHealthBar, HealthBar);
        PoolTemplates.Add(PoolItemType.EnemyHitValue, HitValue);
    }

    /// <summary>
    /// Returns the banner's root, which the caller keeps as the hostage's handle on it. The text is
    /// a child of the bubble, so it pops and throbs with it, and it sits at depth 3, in front of
    /// the white face at 1.
    /// </summary>
    public static SceneObject HelpBanner(SceneObject hostage, float height)
    {
        SceneObject banner = hostage.AddChild("HelpBanner", Vector3.Up * height);
        banner.Add<RotationToCamera>();
        SceneObject bubble = Flat(banner.AddModel("Bubble", Bubble));
        bubble.Add(new PoppingSign(beatSeconds: 0.5f, swell: 1.07f));
        SceneObject cry = bubble.AddChild("Text", new Vector3(0f, 0.42f, -3f * Lift));
        cry.Add(new WorldText { FontSize = 0.38f, Room = new Vector2(1.16f, 0.56f), Color = Palette.Blue });
        cry.Add(new LocalisedSign("hostage_help"));
        return banner;
    }

    /// <summary>
    /// The offset goes on the child and not on the root. The root turns to the camera, so a
    /// sideways offset stays sideways on the screen from wherever the mark is seen.
    /// </summary>
    private static Template Mark(Vector3 at) => new(nameof(AlertMark), root =>
    {
        root.Add<RotationToCamera>();
        Flat(root.AddModel("Mark", Alert, at)).Add(new PoppingSign(beatSeconds: 0.22f, swell: 1.16f));
    });

    private static void HealthBar(SceneObject root)
    {
        Flat(root.AddModel("Frame", BarFrame));
        // Depth 2 puts the fill in front of the panel at depth 1.
        SceneObject fill = root.AddChild("Fill", Vector3.Back * (2f * Lift));
        fill.Show(BarFill, Ink with { FillStyle = FillStyle.Bar });
        // The centre is at x = -0.78. With a radius of 0.22 the badge reaches to -0.56, just over
        // the start of the fill at -0.6.
        SceneObject badge = Flat(root.AddModel("Level", Badge, at: (-BarWidth / 2f - 0.18f, 0f, 0f)));
        root.Add(new HealthBar
        {
            _renderer = Flat(fill).Get<Renderer>(),
            _minValue = 0.03f,
            _level = badge,
            _levelText = badge.AddChild("Number", Vector3.Back * (6f * Lift))
                .Add(new WorldText { FontSize = 0.28f, Color = Palette.Black }),
        });
    }

    /// <summary>
    /// The moving part is the inner child. Its parent holds the distance towards the camera, so the
    /// flight of the number does not overwrite it.
    /// </summary>
    private static void HitValue(SceneObject root)
    {
        root.Add<RotationToCamera>();

        // Well in front of the wound, so that the victim does not hide it.
        SceneObject number = root.AddChild("Front", Vector3.Back * 0.8f).AddChild("Number");
        root.Add(new HitValueObject
        {
            _text = number.Add(new WorldText { FontSize = 0.55f, Color = Palette.Yellow, OutlineWidth = 0.05f }),
            _targetTransform = number.Transform,
            _minLifeTime = 0.7f,
            _maxLifeTime = 0.85f,
            _minAngle = 50f,
            _maxAngle = 68f,
            _minSpeed = 3.4f,
            _maxSpeed = 4f,
            _minGravity = -8f,
            _maxGravity = -6.5f,
            _opacityCurve = Curve.Linear((0f, 1f), (0.7f, 1f), (1f, 0f)),
        });
    }

    private static Model Sign(Action<MeshBuilder> describe) => new(m => describe(m.Shade(0f)), Ink with { IsDoubleSided = true });

    /// <summary>
    /// Needs a renderer on the object itself. Returns the same object, so that calls can be
    /// chained.
    /// </summary>
    private static SceneObject Flat(SceneObject sign)
    {
        sign.Get<Renderer>().CastsShadow = false;
        return sign;
    }

    /// <summary>
    /// Layer 2 lies at z = -0.04, nearer to the viewer than layer 0 at z = 0. Without the gap the
    /// faces would share a plane and flicker.
    /// </summary>
    private static MeshBuilder Layer(MeshBuilder builder, (float X, float Y)[] outline, int layer) =>
        builder.Face([.. outline.Select(point => (Xyz)(point.X, point.Y, -layer * Lift))]);

    /// <summary>
    /// Twenty points, alternately far and near, make ten tips. The number of points must be even,
    /// or two tips would meet where the outline closes.
    /// </summary>
    private static (float X, float Y)[] Burst(float tips, float hollows) =>
        [.. Polygons.Circle(20).Select((way, index) => way * (index % 2 == 0 ? tips : hollows)).Select(point => (point.X, point.Y))];

    private static (float X, float Y)[] Tail(float halfWidth, float reach) => [(-halfWidth, -0.2f), (halfWidth, -0.2f), (0f, -reach)];

    /// <summary>A rectangle with round corners.</summary>
    private static (float X, float Y)[] Lozenge(float width, float height, float corner = 0.2f) =>
    [
        .. Enumerable.Range(0, 16).Select(index => 11.25f + 22.5f * index).Select(angle => (
            MathF.CopySign(width / 2f - corner, Maths.Cos(angle)) + corner * Maths.Cos(angle),
            MathF.CopySign(height / 2f - corner, Maths.Sin(angle)) + corner * Maths.Sin(angle))),
    ];

    /// <summary>
    /// Maps u and v from 0..1 to a rectangle centred on the origin, so u = 0 is x = -0.6 and u = 1
    /// is x = 0.6. The red gets lighter towards the top edge.
    /// </summary>
    private static Vertex BarCorner(float u, float v) => new(
        new Vector3((u - 0.5f) * BarWidth, (v - 0.5f) * BarHeight, 0f), Vector3.Back, new Vector2(u, v),
        Palette.Red.Lighter(v * 0.3f).ToRgba32());
}
