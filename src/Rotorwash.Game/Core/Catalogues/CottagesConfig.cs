namespace Rotorwash.Game.Core;

/// <summary>Where the cottages of a level stand.</summary>
public sealed class CottagesConfig
{
    public const string ResourcePath = "Configs/CottagesConfig";

    /// <summary>One anchor for each chunk, in build order. The camera circles round it.</summary>
    public required IReadOnlyList<CottagePoint> Points { get; init; }

    /// <summary>From an anchor to its chunk's root, in the chunk's axes.</summary>
    public Vector3 ChunkOffset { get; init; }

    /// <summary>From an anchor to the camera rig, in the world's axes.</summary>
    public Vector3 CameraOffset { get; init; }

    public CottagePoint GetPoint(int index)
    {
        if (index >= 0 && index < Points.Count)
        {
            return Points[index];
        }

        Log.Error($"Unknown cottage points by index: {index}");
        return Points[0];
    }

    public Vector3 GetPosition(int index) => GetPoint(index).Position;

    public Quaternion GetRotation(int index) => GetPoint(index).Rotation;

    /// <summary>Where the rig hovers while a built cottage is played.</summary>
    public Vector3 GetCameraPosition(Transform chunk) =>
        (chunk.Position - chunk.Right * ChunkOffset.X - chunk.Forward * ChunkOffset.Z).SetY(chunk.Position.Y + CameraOffset.Y);

    public sealed record CottagePoint(Vector3 Position, Quaternion Rotation);
}
