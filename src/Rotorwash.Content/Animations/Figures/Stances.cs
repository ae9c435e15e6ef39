namespace Rotorwash.Content;

/// <summary>Hips and legs, to put any of the <see cref="Holds"/> on.</summary>
public static class Stances
{
    /// <summary>How high a chair must be for <see cref="OnChair"/>.</summary>
    public const float SeatHeight = 0.32f;

    /// <summary>How far in front of the figure's origin the edge may be for <see cref="OnLedge"/>.</summary>
    public const float LedgeDepth = 0.2f;

    private const float HipsAboveSeat = 0.13f;

    public static Pose Upright { get; } = new();

    public static Pose Wide { get; } = new Pose { Hips = new(0f, 0.69f, 0f) }.WithBothFeet(Foot.Planted(0.25f, 0f, yaw: 20f));

    /// <summary>The weight on the right leg.</summary>
    public static Pose Easy { get; } = new()
    {
        Hips = new(0.04f, 0.72f, 0f),
        HipsTurn = new(0f, -8f, 5f),
        LeftFoot = Foot.Planted(-0.19f, 0.09f, yaw: -28f),
    };

    /// <summary>The left foot forward, as behind a long gun.</summary>
    public static Pose Braced { get; } = new()
    {
        Hips = new(0f, 0.68f, 0f),
        HipsTurn = new(0f, 25f, 0f),
        RightFoot = Foot.Planted(0.21f, -0.17f, yaw: 45f),
        LeftFoot = Foot.Planted(-0.17f, 0.17f, yaw: 0f),
    };

    /// <summary>The right foot forward, as behind a pistol at arm's length.</summary>
    public static Pose Duelling { get; } = new()
    {
        Hips = new(0f, 0.7f, 0f),
        HipsTurn = new(0f, -22f, 0f),
        RightFoot = Foot.Planted(0.16f, 0.15f, yaw: 5f),
        LeftFoot = Foot.Planted(-0.2f, -0.13f, yaw: -45f),
    };

    public static Pose Squatting { get; } =
        new Pose { Hips = new(0f, 0.36f, -0.12f), HipsTurn = new(18f, 0f, 0f) }.WithBothFeet(Foot.Planted(0.2f, 0f, yaw: 28f));

    public static Pose OnOneKnee { get; } = new()
    {
        Hips = new(0f, 0.42f, -0.05f),
        HipsTurn = new(0f, 15f, 0f),
        RightFoot = new Foot(0.15f, 0.2f, -0.3f, Yaw: 10f, Pitch: 65f),
        LeftFoot = Foot.Planted(-0.17f, 0.26f, yaw: -8f),
    };

    public static Pose Kneeling { get; } =
        new Pose { Hips = new(0f, 0.41f, 0f) }.WithBothFeet(new Foot(0.16f, 0.19f, -0.24f, Pitch: 75f));

    public static Pose OnChair { get; } =
        new Pose { Hips = new(0f, SeatHeight + HipsAboveSeat, 0f) }.WithBothFeet(Foot.Planted(0.2f, 0.32f, yaw: 15f));

    /// <summary>Sitting on the ground that the origin is on, with the shins hanging over its edge.</summary>
    public static Pose OnLedge { get; } =
        new Pose { Hips = new(0f, HipsAboveSeat, 0f) }.WithBothFeet(new Foot(0.19f, -0.17f, 0.35f, Yaw: 14f, Pitch: 12f));
}
