/*
 * Holds one child's own active flag and local pose, copied from a live transform on saving and put
 * back on loading, with the three vectors packed into sixteen-bit parts.
 */
using System.IO;

namespace Rotorwash.Game.Level;

/// <summary>How a chunk shows and places one child of a template.</summary>
internal sealed record ChildTransformData(bool IsActive, Vector3 Position, Vector3 Angles, Vector3 Scale) : IChunkRecord<ChildTransformData>
{
    public static ChildTransformData LoadData(BinaryReader reader) => new(
        reader.ReadBoolean(),
        reader.ReadScaledVector(ChunkEncoding.PositionMultiplier),
        reader.ReadScaledVector(ChunkEncoding.RotationMultiplier),
        reader.ReadScaledVector(ChunkEncoding.ScaleMultiplier));

    public static ChildTransformData ReadFromTransform(Transform child) =>
        new(child.SceneObject.ActiveSelf, child.LocalPosition, child.LocalEulerAngles, child.LocalScale);

    public void SaveData(BinaryWriter writer)
    {
        writer.Write(IsActive);
        // Kept in hundredths, so 1.234 is written as 123 and reads back as 1.23; a part beyond
        // about 327 overflows and throws.
        writer.WriteScaledVector(Position, ChunkEncoding.PositionMultiplier);
        writer.WriteScaledVector(Angles, ChunkEncoding.RotationMultiplier);
        writer.WriteScaledVector(Scale, ChunkEncoding.ScaleMultiplier);
    }

    /// <summary>
    /// Overwrites the flag and the whole local pose, so nothing of the template's own placement
    /// remains.
    /// </summary>
    public void WriteToTransform(Transform child)
    {
        child.SceneObject.SetActive(IsActive);
        (child.LocalPosition, child.LocalEulerAngles, child.LocalScale) = (Position, Angles, Scale);
    }
}
