/*
 * Stores how a node's linked children depart from those of its template. Describe compares the two
 * sets and yields a record only if some pair differs, so an untouched node costs nothing in the
 * file. For loading, Check measures a record against the template, and Apply writes its entries
 * onto the node's links. Entries carry no names and match links by position, so reordering a
 * template's Links would misplace the children of saved chunks.
 */
using System.IO;

namespace Rotorwash.Game.Level;

internal sealed record ChildTransformLinkData(ushort Id, ChildTransformData[] Children) : INodeRecord<ChildTransformLinkData>
{
    public static ChildTransformLinkData LoadData(BinaryReader reader) => new(
        reader.ReadUInt16(), reader.ReadList(ChildTransformData.LoadData));

    public void SaveData(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.WriteTable(Children);
    }
}

internal sealed class ChildTransformLinkExtension : ChunkExtension<ChildTransformLinkData>
{
    protected override void Check(ChildTransformLinkData data, ChunkBlueprint blueprint)
    {
        int links = blueprint.Require<ChildTransformLink>(data.Id).Links.Length;
        // Too few entries are refused, but a surplus passes, and Zip in Apply ignores it.
        if (data.Children.Length < links)
        {
            throw new InvalidDataException($"node {data.Id} places {data.Children.Length} of the {links} children of its template");
        }
    }

    protected override void Apply(ChildTransformLinkData data, SceneObject node, IReadOnlyList<Transform> transforms)
    {
        foreach ((Transform link, ChildTransformData child) in node.Get<ChildTransformLink>().Links.Zip(data.Children))
        {
            child.WriteToTransform(link);
        }
    }

    /// <summary>
    /// One differing child is enough to store them all, as Check demands an entry for every link.
    /// </summary>
    protected override IEnumerable<ChildTransformLinkData> Describe(ushort id, ChunkNode node, IReadOnlyList<ChunkNode> nodes) =>
        node.Transform.Find<ChildTransformLink>() is { } own && node.Template?.Prototype.Find<ChildTransformLink>() is { } original
        && own.Links.Zip(original.Links, Differ).Contains(true)
            ? [new(id, [.. own.Links.Select(ChildTransformData.ReadFromTransform)])]
            : [];

    private static bool Differ(Transform a, Transform b)
    {
        // Squared, so a shift counts only beyond 0.1 units: 0.05 gives 0.0025 and is ignored.
        const float SquaredTolerance = 0.01f;
        // The dot product is the cosine of half the angle between the rotations, so 0.99 tolerates
        // about 16 degrees.
        const float LeastAlignment = 0.99f;
        return a.SceneObject.ActiveSelf != b.SceneObject.ActiveSelf
            || Vector3.DistanceSquared(a.LocalPosition, b.LocalPosition) > SquaredTolerance
            || Vector3.DistanceSquared(a.LocalScale, b.LocalScale) > SquaredTolerance
            || Quaternion.Dot(a.LocalRotation, b.LocalRotation) < LeastAlignment;
    }
}
