/*
 * Stores the mass of a body only where it differs from the one in the node's template. Without a
 * record, a built node simply keeps what its template gave it.
 */
using System.IO;

namespace Rotorwash.Game.Level;

internal sealed record RigidbodyData(ushort Id, float Mass) : INodeRecord<RigidbodyData>
{
    public static RigidbodyData LoadData(BinaryReader reader) => new(reader.ReadUInt16(), reader.ReadSingle());

    public void SaveData(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.Write(Mass);
    }
}

internal sealed class RigidbodyExtension : ChunkExtension<RigidbodyData>
{
    protected override void Check(RigidbodyData data, ChunkBlueprint blueprint) => blueprint.Require<RigidBody>(data.Id);

    protected override void Apply(RigidbodyData data, SceneObject node, IReadOnlyList<Transform> transforms) =>
        node.Get<RigidBody>().Mass = data.Mass;

    /// <summary>
    /// With a template mass of 5, a node of mass 5 gives no record and one of mass 8 gives a record
    /// of 8. A node without a template gives none.
    /// </summary>
    protected override IEnumerable<RigidbodyData> Describe(ushort id, ChunkNode node, IReadOnlyList<ChunkNode> nodes) =>
        node.Transform.Find<RigidBody>() is { } body && node.Template?.Prototype.Find<RigidBody>() is { } original
        && !Maths.Approximately(body.Mass, original.Mass)
            ? [new(id, body.Mass)]
            : [];
}
