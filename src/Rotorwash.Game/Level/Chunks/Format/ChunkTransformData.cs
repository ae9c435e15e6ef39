/*
 * Holds the two tables that open a chunk file: what each node is and where it sits, and which node
 * is its parent. Both records read their fields in the order in which they write them, and the
 * angles go through the same multiplier both ways.
 */
using System.IO;

namespace Rotorwash.Game.Level;

/// <summary>A node of a chunk: an instance of a template, or with the template id 0 an empty object of that name.</summary>
internal sealed record ChunkTransformData(ushort Id, string Name, ushort PrefabId, Vector3 Position, Vector3 Angles, Vector3 Scale)
    : IChunkRecord<ChunkTransformData>
{
    public static ChunkTransformData LoadData(BinaryReader reader) => new(
        reader.ReadUInt16(), reader.ReadString(), reader.ReadUInt16(),
        reader.ReadVector(), reader.ReadScaledVector(ChunkEncoding.RotationMultiplier), reader.ReadVector());

    public void SaveData(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.Write(Name);
        writer.Write(PrefabId);
        writer.WriteVector(Position);
        writer.WriteScaledVector(Angles, ChunkEncoding.RotationMultiplier);
        writer.WriteVector(Scale);
    }

    /// <summary>
    /// Despite its name this writes to the transform. The values are local, so the node must
    /// already hang under its final parent.
    /// </summary>
    public void GetTransformData(Transform transform) =>
        (transform.LocalPosition, transform.LocalEulerAngles, transform.LocalScale) = (Position, Angles, Scale);
}

internal sealed record ChunkHierarchyData(ushort Id, ushort ParentId) : IChunkRecord<ChunkHierarchyData>
{
    public static ChunkHierarchyData LoadData(BinaryReader reader) => new(reader.ReadUInt16(), reader.ReadUInt16());

    public void SaveData(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.Write(ParentId);
    }
}
