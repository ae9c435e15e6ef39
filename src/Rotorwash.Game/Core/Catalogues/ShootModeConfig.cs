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

    /// <summary>How far a tap may be from the screen's centre and still shoot, in screens: left, right, down, up.</summary>
    public Vector4 ScreenShootRect { get; init; }

    /// <summary>The reach of aim assist, as a slope off the line of sight.</summary>
    public float ScreenShootRadius { get; init; }
}
