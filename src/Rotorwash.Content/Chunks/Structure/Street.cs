namespace Rotorwash.Content;

/// <summary>
/// How a tower's room plays as a building of the street. The camera passes it in a quarter of a second, so it keeps only its first
/// enemy, who is alert from the start, and the whole pass is in deep slow motion.
/// </summary>
internal static class Street
{
    /// <summary>Where the pass begins and ends, in the room's x.</summary>
    public const float PassFrom = 0f, PassTo = 9f;

    public const float SlowFrom = 0.001f;
    public const float Speed = 0.04f;

    private const float Fires = 0.66f;
    private const float TowardsTheCamera = 195f;

    public static Part Only { get; } = new("Street only", root => root.Add(new ModeFilter { _modes = [GameMode.BetweenBuildings] }));

    public static Part ElsewhereOnly { get; } =
        new("Fight", root => root.Add(new ModeFilter { _modes = [GameMode.AroundTower, GameMode.Cottages] }));

    public static Furnishing Awning { get; } = Furnishing.Deck(m => m.Each(Enumerable.Range(0, 12), (stripe, i) => stripe
        .Paint(i % 2 == 0 ? Swatch.Accent : Swatch.Trim)
        .At(((i - 5.5f) * 0.5f, 0f, 0f), strip => strip
            .Profile([(0f, 0f), (-0.8f, -0.38f), (-0.8f, -0.44f), (0f, -0.44f)], 0.5f)
            .Extrude([(-0.25f, -0.42f), (0.25f, -0.42f), (0.22f, -0.56f), (0f, -0.64f), (-0.22f, -0.56f)], 0.04f, at: (0f, 0f, -0.78f)))));

    public static IEnumerable<Placing> Shopfront => [new(Awning, Side.South.Point(height: Building.Storey.Ceiling))];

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
