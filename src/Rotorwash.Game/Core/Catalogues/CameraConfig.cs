namespace Rotorwash.Game.Core;

/// <summary>Fields of view in degrees: horizontal ones in portrait, vertical ones in landscape.</summary>
public sealed class CameraConfig
{
    public const string ResourcePath = "Configs/CameraSettings";

    public float CameraScaleDefault { get; init; } = 37f;
    public float CameraScaleIpad { get; init; } = 45f;
    public float CameraScaleLandscapeDefault { get; init; } = 34f;
    public float CameraScaleLandscapeIpad { get; init; } = 34f;
}
