/*
 * Stores a designer's settings for one enemy: how it idles, aims and shoots, how long it is
 * stunned, and its list of phases. Records are loaded or described first, checked against the
 * templates, and then applied to the Enemy component that a node already has.
 */
using System.IO;

namespace Rotorwash.Game.Level;

internal sealed record EnemyData(
    ushort Id, float AttentionPercent, float ShootPercent, EnemyIdleState IdleState, EnemyAimShootState AimShootState,
    EnemyIdleState AfterShootState, float StunTime, bool KillByGravity, EnemyPhase[] Phases)
    : INodeRecord<EnemyData>
{
    /// <summary>
    /// The fixed part takes 27 bytes: 2 for the id, 8 for two floats, 12 for three enums, 4 for the
    /// stun time and 1 for the flag. The phases follow as a list, so the order here must match
    /// SaveData exactly.
    /// </summary>
    public static EnemyData LoadData(BinaryReader reader) => new(
        reader.ReadUInt16(), reader.ReadSingle(), reader.ReadSingle(),
        (EnemyIdleState)reader.ReadInt32(), (EnemyAimShootState)reader.ReadInt32(), (EnemyIdleState)reader.ReadInt32(),
        reader.ReadSingle(), reader.ReadBoolean(),
        reader.ReadList(list => new EnemyPhase(list.ReadSingle(), list.ReadSingle(), list.ReadSingle(), list.ReadSingle())));

    public void SaveData(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.WriteFloats(AttentionPercent, ShootPercent);
        writer.Write((int)IdleState);
        writer.Write((int)AimShootState);
        writer.Write((int)AfterShootState);
        writer.Write(StunTime);
        writer.Write(KillByGravity);
        writer.WriteList(Phases, phase =>
            writer.WriteFloats(phase.AttentionPercent, phase.StartShootPercent, phase.EndShootPercent, phase.ShootDelta));
    }
}

internal sealed class EnemyExtension : ChunkExtension<EnemyData>
{
    /// <summary>
    /// Enemies come from templates; Apply only fills in their values.
    /// </summary>
    protected override void Check(EnemyData data, ChunkBlueprint blueprint) => blueprint.Require<Enemy>(data.Id);

    protected override void Apply(EnemyData data, SceneObject node, IReadOnlyList<Transform> transforms)
    {
        Enemy enemy = node.Get<Enemy>();
        (_, enemy.AttentionPercent, enemy.ShootPercent, enemy.IdleState, enemy.AimShootState, enemy.AfterShootState, enemy.StunTime,
            enemy.IsKillByGravity, enemy.Phases) = data;
    }

    /// <summary>
    /// Gives one record for a node with an enemy and none for another. The phases are copied into a
    /// new array, so the record keeps its own list.
    /// </summary>
    protected override IEnumerable<EnemyData> Describe(ushort id, ChunkNode node, IReadOnlyList<ChunkNode> nodes)
    {
        if (node.Transform.Find<Enemy>() is { } enemy)
        {
            yield return new(
                id, enemy.AttentionPercent, enemy.ShootPercent, enemy.IdleState, enemy.AimShootState, enemy.AfterShootState, enemy.StunTime,
                enemy.IsKillByGravity, [.. enemy.Phases]);
        }
    }
}
