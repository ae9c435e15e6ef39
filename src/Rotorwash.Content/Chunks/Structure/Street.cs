namespace Rotorwash.Content;

/// <summary>
/// How a tower's room plays as a building of the street. The camera passes it in a third of a second, so it keeps only its first
/// enemy, who is alert from the start. Time crawls while he is in view, and he holds his fire until a shot from there has arrived.
/// </summary>
internal static class Street
{
    /// <summary>Where the pass begins and ends, in the room's x.</summary>
    public const float PassFrom = -2f, PassTo = 12f;

    public const float SlowFrom = 0.001f;

    private const float Fires = 0.86f;
    private const float TowardsTheCamera = 195f;

    public static Curve Speed { get; } = Curve.Smooth((0f, 0.05f), (0.45f, 0.05f), (0.7f, 0.3f), (1f, 0.6f));

    public static Part Only { get; } = new("Street only", root => root.Add(new ModeFilter { _modes = [GameMode.BetweenBuildings] }));

    public static Part ElsewhereOnly { get; } =
        new("Fight", root => root.Add(new ModeFilter { _modes = [GameMode.AroundTower, GameMode.Cottages] }));

    public static Furnishing Awning { get; } = Furnishing.Deck(m => m.Each(Enumerable.Range(0, 12), (stripe, i) => stripe
        .Paint(i % 2 == 0 ? Swatch.Accent : Swatch.Trim)
        .At(((i - 5.5f) * 0.5f, 0f, 0f), strip => strip
            .Profile([(0f, 0f), (-0.8f, -0.38f), (-0.8f, -0.44f), (0f, -0.44f)], 0.5f)
            .Extrude([(-0.25f, -0.42f), (0.25f, -0.42f), (0.22f, -0.56f), (0f, -0.64f), (-0.22f, -0.56f)], 0.04f, at: (0f, 0f, -0.78f)))));

    /// <summary>An awning, and a wall behind the room, which would otherwise be lost against the town that shows through it.</summary>
    public static IEnumerable<Placing> Shopfront(Lining lining) =>
    [
        new(Awning, Side.South.Point(height: Building.Storey.Ceiling)),
        .. Side.North.Bays.Select(bay =>
            new Placing(Structure.Wall(lining), bay.Point(bay.Half * Building.BayWidth / 2f, -Building.WallThickness / 2f), bay.Inwards)),
    ];

    /// <summary>One hit on a tough enemy puts his shot off for the whole pass, and the camera comes round again.</summary>
    public static Fighter Recast(Fighter fighter) => fighter with
    {
        Template = fighter.Template == Fighter.Walker ? Fighter.Ordinary : fighter.Template,
        Facing = fighter.Posture == Posture.Seated ? fighter.Facing : TowardsTheCamera,
        Attacks = [(0f, Fires)],
        Appears = Difficulties.All,
        Recovery = 1f,
    };
}
