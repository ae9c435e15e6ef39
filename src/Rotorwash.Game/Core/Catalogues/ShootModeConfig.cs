namespace Rotorwash.Game.Core;

/// <summary>Timings and sizes of shooting that hold for every weapon.</summary>
public sealed class ShootModeConfig
{
    public const string ResourcePath = "Configs/ShootModeConfig";

    /// <summary>The speed of enemy bullets.</summary>
    public float BallSpeed { get; init; } = 5f;

    public float BallSize { get; init; } = 0.5f;
    public float BurstReload { get; init; } = 0.1f;
    public int BombConfigIndex { get; init; } = 8;
    public bool ExplosionsEnabled { get; init; }
    public float TimescaleRotationDuration { get; init; }
    public Curve? TimescaleRotationCurve { get; init; }
    public float ShootDelay { get; init; }
    public float ShootAnimationDelay { get; init; }
    public float ShootAnimationWaitTime { get; init; }
    public float ShootAnimationResetTime { get; init; }

    /// <summary>With the radius, the part of the screen in which a tap shoots.</summary>
    public Rect ScreenShootRect { get; init; }

    public float ScreenShootRadius { get; init; }
}
