/*
 * Marks the nodes that get a PatternController when a chunk is built. A record is just the id,
 * since its presence is all there is to store; ChunkFile looks for one on node 0.
 */
using System.IO;

namespace Rotorwash.Game.Level;

internal sealed record PatternControllerExtensionData(ushort Id) : INodeRecord<PatternControllerExtensionData>
{
    public static PatternControllerExtensionData LoadData(BinaryReader reader) => new(reader.ReadUInt16());

    public void SaveData(BinaryWriter writer) => writer.Write(Id);
}

internal sealed class PatternControllerExtension : ChunkExtension<PatternControllerExtensionData>
{
    protected override void Apply(PatternControllerExtensionData data, SceneObject node, IReadOnlyList<Transform> transforms) =>
        node.Add<PatternController>();

    protected override IEnumerable<PatternControllerExtensionData> Describe(ushort id, ChunkNode node, IReadOnlyList<ChunkNode> nodes) =>
        node.Transform.Find<PatternController>() is null ? [] : [new(id)];
}
