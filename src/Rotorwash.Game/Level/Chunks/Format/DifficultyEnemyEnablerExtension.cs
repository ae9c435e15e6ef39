/*
 * Stores for which difficulties an enemy is enabled, as one id and four flags per node. The
 * extension copies the flags from a laid-out node into a record and, when a chunk is built, from
 * the record onto the component that the node's template brought along.
 */
using System.IO;

namespace Rotorwash.Game.Level;

internal sealed record DifficultyEnemyEnablerData(
    ushort Id, bool EnableOnDefault, bool EnableOnEasy, bool EnableOnNormal, bool EnableOnHard)
    : INodeRecord<DifficultyEnemyEnablerData>
{
    public static DifficultyEnemyEnablerData LoadData(BinaryReader reader) => new(
        reader.ReadUInt16(), reader.ReadBoolean(), reader.ReadBoolean(), reader.ReadBoolean(), reader.ReadBoolean());

    public void SaveData(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.Write(EnableOnDefault);
        writer.Write(EnableOnEasy);
        writer.Write(EnableOnNormal);
        writer.Write(EnableOnHard);
    }
}

internal sealed class DifficultyEnemyEnablerExtension : ChunkExtension<DifficultyEnemyEnablerData>
{
    /// <summary>
    /// Apply sets values on an existing component and adds none, so a node whose template lacks it
    /// has to be refused here.
    /// </summary>
    protected override void Check(DifficultyEnemyEnablerData data, ChunkBlueprint blueprint) =>
        blueprint.Require<DifficultyEnemyEnabler>(data.Id);

    protected override void Apply(DifficultyEnemyEnablerData data, SceneObject node, IReadOnlyList<Transform> transforms)
    {
        // The deconstruction goes by position. All four flags are booleans, so swapping two of
        // them, here or in Describe, would still compile.
        DifficultyEnemyEnabler filter = node.Get<DifficultyEnemyEnabler>();
        (_, filter.EnableOnDefault, filter.EnableOnEasy, filter.EnableOnNormal, filter.EnableOnHard) = data;
    }

    protected override IEnumerable<DifficultyEnemyEnablerData> Describe(ushort id, ChunkNode node, IReadOnlyList<ChunkNode> nodes) =>
        node.Transform.Find<DifficultyEnemyEnabler>() is { } filter
            ? [new(id, filter.EnableOnDefault, filter.EnableOnEasy, filter.EnableOnNormal, filter.EnableOnHard)]
            : [];
}
