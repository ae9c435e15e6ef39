/*
 * Stores the blast settings of the explosives in a chunk, one record per node that has one, and
 * sets them again on the component that the node's template supplies.
 */
using System.IO;

namespace Rotorwash.Game.Level;

internal sealed record ExplosiveData(
    ushort Id, float Radius, float Force, float Delay, int Damage, bool IsSequence)
    : INodeRecord<ExplosiveData>
{
    /// <summary>
    /// Reads 19 bytes: 2 for the id, 12 for three floats, 4 for the damage and 1 for the flag.
    /// </summary>
    public static ExplosiveData LoadData(BinaryReader reader) => new(
        reader.ReadUInt16(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadInt32(), reader.ReadBoolean());

    public void SaveData(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.WriteFloats(Radius, Force, Delay);
        writer.Write(Damage);
        writer.Write(IsSequence);
    }
}

internal sealed class ExplosiveExtension : ChunkExtension<ExplosiveData>
{
    protected override void Check(ExplosiveData data, ChunkBlueprint blueprint) => blueprint.Require<Explosive>(data.Id);

    protected override void Apply(ExplosiveData data, SceneObject node, IReadOnlyList<Transform> transforms)
    {
        // Matched by position: the three floats are radius, force and delay, and a changed order
        // would mix them up without a compile error.
        Explosive bomb = node.Get<Explosive>();
        (_, bomb.ExplosionRadius, bomb.ExplosionForce, bomb.NextExplosionDelay, bomb.Damage, bomb.ParticipateInSequences) = data;
    }

    protected override IEnumerable<ExplosiveData> Describe(ushort id, ChunkNode node, IReadOnlyList<ChunkNode> nodes) =>
        node.Transform.Find<Explosive>() is { } bomb
            ? [new(id, bomb.ExplosionRadius, bomb.ExplosionForce, bomb.NextExplosionDelay, bomb.Damage, bomb.ParticipateInSequences)]
            : [];
}
