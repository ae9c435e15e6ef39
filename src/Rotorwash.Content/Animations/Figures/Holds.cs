/*
 * Supplies upper-body poses; their hips and feet stay at the defaults of Pose until On takes them
 * from a stance. Fists do not turn with the chest, so a chest yaw only brings one shoulder nearer
 * to its hand. Holds that set Support have the left hand worked out from the right one's weapon.
 * Static initializers run from top to bottom, so the elbow vectors, and a pose that another copies
 * by "with", must stay above their users.
 */
namespace Rotorwash.Content;

/// <summary>Chests, heads and arms: the ways to carry and aim a weapon, each to be put on one of the <see cref="Stances"/>.</summary>
public static class Holds
{
    /// <summary>
    /// Only the direction counts, as Bend projects and normalises it. Reach flips X for the left
    /// arm, so one vector serves both sides.
    /// </summary>
    private static readonly Vector3 ElbowOut = new(1f, -0.2f, -0.3f);
    private static readonly Vector3 ElbowDown = new(0.4f, -1f, 0f);
    private static readonly Vector3 CuppedFist = new(-0.07f, -0.05f, 0f);

    /// <summary>Where the left hand holds a long gun, from its grip.</summary>
    public static Vector3 Foregrip => new(-0.02f, 0.02f, 0.24f);

    public static Hand LeftOnHip => new(-0.28f, -0.33f, 0.05f) { Elbow = ElbowOut };

    public static Hand LeftOnKnee => new(-0.22f, -0.29f, 0.25f) { Elbow = ElbowOut };

    public static Pose PistolLowered { get; } = new() { RightHand = new Hand(0.4f, -0.48f, 0.16f).Aiming(40f, 6f) };

    public static Pose PistolRaised { get; } = new()
    {
        ChestTurn = new(-2f, 6f, 0f),
        HeadTurn = new(0f, -8f, 3f),
        RightHand = new Hand(0.44f, 0.04f, 0.22f) { Elbow = ElbowDown }.Aiming(-68f, 15f),
        LeftHand = LeftOnHip,
    };

    public static Pose PistolInLap { get; } = new()
    {
        ChestTurn = new(10f, 0f, 0f),
        RightHand = new Hand(0.24f, -0.26f, 0.28f) { Elbow = ElbowOut }.Aiming(20f, -25f),
        LeftHand = LeftOnKnee,
    };

    /// <summary>
    /// The chest's turn to the left brings the right shoulder forward for the long reach, while the
    /// head still faces ahead.
    /// </summary>
    public static Pose PistolAimed { get; } = new()
    {
        ChestTurn = new(5f, -28f, 0f),
        HeadTurn = new(2f, 0f, -5f),
        RightHand = new Hand(0.27f, 0.05f, 0.68f) { Elbow = ElbowDown }.Aiming(),
        LeftHand = LeftOnHip.Moved(new Vector3(0.02f, 0f, -0.1f)),
    };

    /// <summary>
    /// The left fist comes out at (-0.01, -0.08, 0.46): the grip plus CuppedFist, unturned because
    /// the aim is zero.
    /// </summary>
    public static Pose PistolAimedInBothHands { get; } = new()
    {
        ChestTurn = new(8f, 6f, 0f),
        HeadTurn = new(4f, 0f, -4f),
        RightHand = new Hand(0.06f, -0.03f, 0.46f).Aiming(),
        Support = CuppedFist,
    };

    /// <summary>Keeps someone kneeling in front covered.</summary>
    public static Pose PistolAimedDown { get; } = PistolAimed with
    {
        ChestTurn = new(8f, -20f, 0f),
        HeadTurn = new(14f, 0f, 0f),
        RightHand = new Hand(0.22f, -0.1f, 0.62f) { Elbow = ElbowDown }.Aiming(14f, -8f),
    };

    public static Pose Pondering { get; } = PistolLowered with
    {
        ChestTurn = new(3f, 8f, 0f),
        HeadTurn = new(-8f, -14f, 8f),
        LeftHand = new Hand(-0.08f, 0.11f, 0.25f) { Elbow = ElbowDown },
    };

    /// <summary>
    /// Mirroring negates X and yaw: the left gun is at -0.45 with a yaw of -20, so both lean
    /// outwards.
    /// </summary>
    public static Pose PairRaised { get; } = new Pose { ChestTurn = new(-3f, 0f, 0f) }
        .WithBothHands(new Hand(0.45f, 0.02f, 0.24f) { Elbow = ElbowDown }.Aiming(-65f, 20f));

    public static Pose PairAimed { get; } = new Pose { ChestTurn = new(4f, 0f, 0f) }
        .WithBothHands(new Hand(0.31f, 0.01f, 0.54f) { Elbow = ElbowDown }.Aiming());

    public static Pose RifleLowered { get; } = LongGun(new Hand(0.17f, -0.2f, 0.24f).Aiming(22f, -52f), chestYaw: 10f);

    public static Pose RifleAcrossChest { get; } = LongGun(new Hand(0.16f, -0.23f, 0.26f).Aiming(-32f, -68f), chestYaw: 5f);

    /// <summary>
    /// Carried in one hand, so without Support. A pitch of -112 goes 22 degrees past upright and
    /// tips the barrel backwards.
    /// </summary>
    public static Pose RifleShouldered { get; } = PistolRaised with
    {
        RightHand = new Hand(0.4f, -0.02f, 0.24f) { Elbow = ElbowDown }.Aiming(-112f, -12f),
    };

    public static Pose RifleAimed { get; } =
        LongGun(new Hand(0.19f, -0.05f, 0.28f).Aiming(), chestYaw: 38f) with { HeadTurn = new(5f, 4f, -8f) };

    public static Pose RifleAtHip { get; } = LongGun(new Hand(0.17f, -0.25f, 0.24f).Aiming(), chestYaw: 42f);

    public static Pose RifleAtEye { get; } =
        LongGun(new Hand(0.15f, 0.03f, 0.33f) { Elbow = ElbowOut }.Aiming(), chestYaw: 42f, lean: 12f) with
        {
            HeadTurn = new(8f, 6f, -14f),
        };

    public static Pose HeavyGunLowered { get; } = LongGun(new Hand(0.2f, -0.33f, 0.17f).Aiming(12f, -32f), chestYaw: 25f, lean: -4f);

    public static Pose HeavyGunAimed { get; } = LongGun(new Hand(0.2f, -0.3f, 0.17f).Aiming(), chestYaw: 48f, lean: -6f);

    public static Pose LauncherAimed { get; } =
        LongGun(new Hand(0.29f, 0.02f, 0.18f) { Elbow = ElbowDown }.Aiming(), chestYaw: 36f, lean: 0f) with { HeadTurn = new(2f, 0f, 10f) };

    /// <summary>
    /// With Support set, LeftHand is ignored. For the grip of RifleAimed the left fist lands at
    /// (0.17, -0.03, 0.52), and the chest's yaw to the right brings the left shoulder forward to
    /// reach it.
    /// </summary>
    private static Pose LongGun(Hand grip, float chestYaw, float lean = 5f) =>
        new() { ChestTurn = new(lean, chestYaw, 0f), RightHand = grip, Support = Foregrip };
}
