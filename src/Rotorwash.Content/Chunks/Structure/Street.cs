namespace Rotorwash.Content;

/// <summary>
/// How a tower's room plays as a building of the street. The camera passes it in a third of a second, and a bullet has to fly at a
/// slant to catch the helicopter, which no room's pillars would allow. So the fight comes out onto a balcony, where each enemy is
/// alert from the start and fires just before he would leave the picture, whatever the window's shape. Time crawls meanwhile.
/// </summary>
internal static class Street
{
    /// <summary>Where the pass begins and ends, in the room's x. The run-up gives the enemies time to raise their guns.</summary>
    public const float PassFrom = -10f, PassTo = 8f;

    public const float SlowFrom = 0.001f;

    private const float BalconyDepth = 1.2f;
    private const float LeftPost = 1.3f, RightPost = 4.7f;

    /// <summary>
    /// Half the width that the narrowest picture shows at the balcony: that of a phone held upright, whose lens is the narrowest. Any
    /// other window shows more of the street.
    /// </summary>
    private const float NarrowestHalfView = 2.6f;

    /// <summary>What an enemy needs beside his middle to be seen whole: an ordinary one his shoulders, a tough one his bar.</summary>
    private const float OrdinaryHalfWidth = 0.5f, ToughHalfWidth = 0.75f;

    private const float EdgeMargin = 0.1f;

    private const float TowardsTheCamera = 200f;

    /// <summary>
    /// Brakes as the balcony comes into view, and is slowest where a player has just seen a new enemy. It must still read 1 where the
    /// camera arrives, up to six units into the pass: otherwise time keeps the gentle easing of the last kill, and brakes too late.
    /// </summary>
    public static Curve Speed { get; } = Curve.Smooth(
        (0f, 1f), (PassAt(-3.8f), 1f), (PassAt(-2.8f), 0.3f), (PassAt(-1.6f), 0.04f), (PassAt(-0.4f), 0.04f), (PassAt(0.8f), 0.055f),
        (PassAt(2f), 0.045f), (PassAt(3.2f), 0.045f), (PassAt(6.7f), 0.07f), (1f, 0.3f));

    public static Part Only { get; } = new("Street only", root => root.Add(new ModeFilter { _modes = [GameMode.BetweenBuildings] }));

    public static Part ElsewhereOnly { get; } =
        new("Fight", root => root.Add(new ModeFilter { _modes = [GameMode.AroundTower, GameMode.Cottages] }));

    public static Furnishing Awning { get; } = Furnishing.Deck(m => m.Each(Enumerable.Range(0, 12), (stripe, i) => stripe
        .Paint(i % 2 == 0 ? Swatch.Accent : Swatch.Trim)
        .At(((i - 5.5f) * 0.5f, 0f, 0f), strip => strip
            .Profile([(0f, 0f), (-0.8f, -0.38f), (-0.8f, -0.44f), (0f, -0.44f)], 0.5f)
            .Extrude([(-0.25f, -0.42f), (0.25f, -0.42f), (0.22f, -0.56f), (0f, -0.64f), (-0.22f, -0.56f)], 0.04f, at: (0f, 0f, -0.78f)))));

    public static Furnishing Balcony { get; } = Furnishing.Deck(
        m => m.Paint(Swatch.Trim).Block((Building.Width - 0.4f, 0.24f, BalconyDepth), on: (0f, -0.25f, 0f), bevel: 0.04f)
            .Paint(Swatch.Roof).Block((Building.Width - 0.7f, 0.03f, BalconyDepth - 0.2f), on: (0f, -0.025f, 0f))
            .Paint(Swatch.Wall).Row(4, (1.6f, 0f, 0f), bracket => bracket
                .Profile([(0.6f, -0.25f), (-0.4f, -0.25f), (-0.4f, -0.4f), (0.6f, -1.1f)], 0.2f))
            .Paint(Swatch.Accent).Rod((-2.7f, 0.45f, -0.52f), (2.7f, 0.45f, -0.52f), 0.035f)
            .Mirrored(end => end.Rod((2.7f, 0.45f, -0.52f), (2.7f, 0.45f, 0.6f), 0.035f))
            .Paint(Swatch.Trim).Row(7, (0.9f, 0f, 0f), post => post.Block((0.05f, 0.44f, 0.05f), on: (0f, 0f, -0.52f))),
        Bounds.Around(Vector3.Down * 0.12f, new Vector3(Building.Width - 0.4f, 0.24f, BalconyDepth)));

    /// <summary>With a wall behind the room, which would otherwise be lost against the town that shows through it.</summary>
    public static IEnumerable<Placing> Shopfront(Lining lining) =>
    [
        new(Awning, Side.South.Point(height: Building.Storey.Ceiling)),
        new(Balcony, Side.South.Point(inset: -BalconyDepth / 2f)),
        .. Side.North.Bays.Select(bay =>
            new Placing(Structure.Wall(lining), bay.Point(bay.Half * Building.BayWidth / 2f, -Building.WallThickness / 2f), bay.Inwards)),
    ];

    /// <summary>Who of a room's enemies come out: two ordinary ones, a tough one alone, or one who keeps clear of the hostages.</summary>
    public static IEnumerable<Fighter> Cast(IReadOnlyList<Fighter> fighters, IReadOnlyList<Spot> hostages)
    {
        Fighter? tough = fighters.FirstOrDefault(it => it.Template == Fighter.Boss)
            ?? fighters.FirstOrDefault(it => it.Template == Fighter.Armoured);
        float[] posts =
            hostages.Count > 0 ? [new[] { LeftPost, RightPost }.MaxBy(post => hostages.Min(hostage => Clearance(post, hostage)))]
            : tough is null && fighters.Count > 1 ? [LeftPost, RightPost]
            : [Building.Middle.X];
        return posts.Select((post, i) => OnBalcony(
            tough?.Template ?? Fighter.Ordinary, post, tough?.Posture ?? (i == 0 ? Posture.Casual : Posture.Rifleman)));
    }

    // Shots come mostly from the left, so a near miss flies on to the right.
    private static float Clearance(float post, Spot hostage) =>
        MathF.Abs(post + 0.2f * (hostage.Point.Z + Building.Width) - hostage.Point.X);

    // One hit on a tough enemy puts his shot off for the whole pass, and the camera comes round again.
    private static Fighter OnBalcony(string template, float x, Posture posture) =>
        new(template, (x, -Building.Width - BalconyDepth / 2f), TowardsTheCamera, posture, [(0f, PassAt(x + FiresPast(template)))])
        {
            Recovery = 1f,
        };

    /// <summary>How far the camera is past an enemy when he fires: as far as it can be while he is still wholly in the picture.</summary>
    private static float FiresPast(string template) =>
        NarrowestHalfView - (template == Fighter.Ordinary ? OrdinaryHalfWidth : ToughHalfWidth) - EdgeMargin;

    private static float PassAt(float x) => Maths.InverseLerp(PassFrom, PassTo, x);
}
