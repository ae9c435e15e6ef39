namespace Rotorwash.Game.Level;

/// <summary>Where the camera's lap round a tower floor or a cottage begins.</summary>
public sealed class RoundPatternBounds : Component
{
    /// <summary>How many degrees past the start the camera arrives when it flies in from the previous chunk.</summary>
    public float SecondChunkAdditionalDegree { get; set; }

    /// <summary>A fraction of a turn from the chunk's forward axis, in the direction of travel.</summary>
    public float StartDirection { get; set; }

    /// <summary>From the lap's centre towards the camera, at progress 0.</summary>
    public Vector3 PatternStartDirection => Quaternion.AngleAxis(-360f * StartDirection, Vector3.Up) * Transform.Forward;

    public Vector3 NonFirstPatterStart => Quaternion.AngleAxis(-SecondChunkAdditionalDegree, Vector3.Up) * PatternStartDirection;

    /// <summary>The unsigned angle between the start and the camera's place on an unturned rig.</summary>
    public float StartAngle => Vector3.Angle(Vector3.Back, PatternStartDirection);
}
