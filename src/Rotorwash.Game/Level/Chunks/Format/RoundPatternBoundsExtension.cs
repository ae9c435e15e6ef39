/*
 * Stores the two angles of a round chunk's bounds and adds a component with them to the built
 * node.
 */
using System.IO;

namespace Rotorwash.Game.Level;

internal sealed record RoundPatternBoundsExtensionData(
    ushort Id, float AdditionalDegree, float StartDirection)
    : INodeRecord<RoundPatternBoundsExtensionData>
{
    public static RoundPatternBoundsExtensionData LoadData(BinaryReader reader) => new(
        reader.ReadUInt16(), reader.ReadSingle(), reader.ReadSingle());

    public void SaveData(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.WriteFloats(AdditionalDegree, StartDirection);
    }
}

internal sealed class RoundPatternBoundsExtension : ChunkExtension<RoundPatternBoundsExtensionData>
{
    /// <summary>
    /// The component is created here and not taken from the template, so no check beyond the base
    /// class's test of the id is needed.
    /// </summary>
    protected override void Apply(RoundPatternBoundsExtensionData data, SceneObject node, IReadOnlyList<Transform> transforms) =>
        node.Add(new RoundPatternBounds { SecondChunkAdditionalDegree = data.AdditionalDegree, StartDirection = data.StartDirection });

    protected override IEnumerable<RoundPatternBoundsExtensionData> Describe(ushort id, ChunkNode node, IReadOnlyList<ChunkNode> nodes) =>
        node.Transform.Find<RoundPatternBounds>() is { } bounds ? [new(id, bounds.SecondChunkAdditionalDegree, bounds.StartDirection)] : [];
}
