/*
 * Stores the stretches of a flight path that lie on nodes of a chunk, with their timing and the
 * enemies linked to them. Links are held as node ids in the file and become Enemy references only
 * when the whole chunk has been built.
 */
using System.IO;

namespace Rotorwash.Game.Level;

internal sealed record PathSegmentData(
    ushort Id, float SegmentStart, float SegmentEnd, float RestoreTime, Curve TimeCurve, ushort[] LinkedEnemies)
    : INodeRecord<PathSegmentData>
{
    public static PathSegmentData LoadData(BinaryReader reader) => new(
        reader.ReadUInt16(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadCurve(),
        reader.ReadList(list => list.ReadUInt16()));

    public void SaveData(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.WriteFloats(SegmentStart, SegmentEnd, RestoreTime);
        writer.WriteCurve(TimeCurve);
        writer.WriteList(LinkedEnemies, writer.Write);
    }
}

internal sealed class PathSegmentExtension : ChunkExtension<PathSegmentData>
{
    /// <summary>
    /// The base class has already checked the record's own id. Only the linked ids are left, and no
    /// component is required because Apply adds the segment itself.
    /// </summary>
    protected override void Check(PathSegmentData data, ChunkBlueprint blueprint) =>
        Array.ForEach(data.LinkedEnemies, id => blueprint.RequireNode(id));

    protected override void Apply(PathSegmentData data, SceneObject node, IReadOnlyList<Transform> transforms) =>
        node.Add(new PathSegment
        {
            SegmentStart = data.SegmentStart,
            SegmentEnd = data.SegmentEnd,
            RestoreTime = data.RestoreTime,
            TimeCurve = data.TimeCurve,
            LinkedEnemies = [.. data.LinkedEnemies.Select(id => transforms[id].Find<Enemy>())],
        });

    protected override IEnumerable<PathSegmentData> Describe(ushort id, ChunkNode node, IReadOnlyList<ChunkNode> nodes)
    {
        if (node.Transform.Find<PathSegment>() is { } segment)
        {
            // A link may be null, as Apply stores whatever Find returns. OfType drops those, while
            // an enemy that is no node of the chunk makes IdOf throw.
            ushort[] enemies = [.. segment.LinkedEnemies.OfType<Enemy>().Select(enemy => IdOf(enemy, nodes))];
            yield return new(id, segment.SegmentStart, segment.SegmentEnd, segment.RestoreTime, segment.TimeCurve, enemies);
        }
    }
}
