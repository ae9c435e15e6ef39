/*
 * Turns a chunk's binary file into a tree of scene objects and back. Read fills an instance from
 * the bytes, in the order nodes, parents, blocks, and then checks it as a whole, so that Build can
 * use node ids as array indexes. Build creates the nodes, links them, places them and lets the
 * blocks set up the components. Write goes the other way: it numbers the laid-out nodes by their
 * place in the list and has each block describe them before it is saved.
 */
using System.IO;

namespace Rotorwash.Game.Level;

/// <summary>
/// A chunk as it is stored: a table of nodes, of which the first is the root, a table of parents, and one block for each kind
/// of component that a designer sets. There is no header, and whatever follows the last block is ignored.
/// </summary>
public sealed class ChunkFile
{
    /// <summary>
    /// Also the first entry of _blocks: loading or describing fills this same instance, and
    /// IsPlayable then asks it about the root.
    /// </summary>
    private readonly PatternControllerExtension _controllers = new();
    private readonly ChunkTransformData[] _nodes;
    private readonly ChunkHierarchyData[] _parents;
    private readonly ChunkBlueprint _blueprint;
    private readonly IChunkExtension[] _blocks;

    private ChunkFile(ChunkTransformData[] nodes, ChunkHierarchyData[] parents, ChunkPrefabConfig catalogue)
    {
        _nodes = nodes;
        _parents = parents;
        _blueprint = new ChunkBlueprint(nodes, catalogue);
        // The place in this array is what ties a block to its bytes. Read and Write both walk it,
        // so moving an entry changes the file format.
        _blocks =
        [
            _controllers,
            new RoundPatternBoundsExtension(),
            new TutorialExtension(),
            new DifficultyEnemyEnablerExtension(),
            new EnemyExtension(),
            new PathSegmentExtension(),
            new ExplosiveExtension(),
            new RigidbodyExtension(),
            new ChildTransformLinkExtension(),
            new AirEnemyMovementExtension(),
        ];
    }

    /// <summary>Whether its root has a controller, which a roof does without.</summary>
    public bool IsPlayable => _controllers.Covers(0);

    /// <exception cref="ChunkFileException">The file is damaged or does not match the templates.</exception>
    public static ChunkFile Read(TextAsset asset, ChunkPrefabConfig catalogue)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(asset.Bytes));
            var file = new ChunkFile(reader.ReadTable<ChunkTransformData>(), reader.ReadTable<ChunkHierarchyData>(), catalogue);
            Array.ForEach(file._blocks, block => block.LoadData(reader));
            file.Check();
            return file;
        }
        catch (Exception error) when (error is IOException or FormatException or InvalidDataException)
        {
            // Emptiness is tested first, because running out of bytes would otherwise be reported
            // as a file that ends too early.
            string problem = asset.Bytes.Length == 0 ? "it is missing or empty"
                : error is EndOfStreamException ? "it ends too early"
                : error.Message;
            throw new ChunkFileException(asset.Name, problem, error);
        }
    }

    /// <summary>The bytes of a laid-out chunk, whose root comes first.</summary>
    public static byte[] Write(IReadOnlyList<ChunkNode> nodes, ChunkPrefabConfig catalogue)
    {
        // A node's id is its index in the list. A transform listed twice makes ToDictionary throw,
        // and an index above 65535 fails the checked cast instead of wrapping round to another
        // node's id.
        Dictionary<Transform, ushort> ids =
            nodes.Index().ToDictionary(entry => entry.Item.Transform, entry => checked((ushort)entry.Index));
        var file = new ChunkFile(
            [.. nodes.Select(Describe)],
            [.. nodes.Skip(1).Select(node => new ChunkHierarchyData(ids[node.Transform], ids[node.Transform.Parent!]))],
            catalogue);

        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.WriteTable(file._nodes);
        writer.WriteTable(file._parents);
        foreach (IChunkExtension block in file._blocks)
        {
            block.ReadFromTransforms(nodes);
            block.SaveData(writer);
        }

        return bytes.ToArray();

        ChunkTransformData Describe(ChunkNode node) => new(
            ids[node.Transform], node.Transform.Name, node.Template is null ? default : catalogue.GetPrefabId(node.Template),
            node.Transform.LocalPosition, node.Transform.LocalEulerAngles, node.Transform.LocalScale);
    }

    /// <summary>Builds the nodes under <paramref name="parent"/> and returns the first.</summary>
    internal SceneObject Build(Transform parent)
    {
        Transform[] built =
            [.. _nodes.Select(node =>
                (_blueprint.TemplateOf(node.Id)?.Instantiate(parent) ?? new SceneObject(node.Name, parent)).Transform)];
        // Links come before poses because the stored values are relative to the final parent. The
        // blocks come last, since their records refer to nodes by id and need the finished array.
        Array.ForEach(_parents, link => built[link.Id].SetParent(built[link.ParentId], keepWorldPose: false));
        Array.ForEach(_nodes, node => node.GetTransformData(built[node.Id]));
        Array.ForEach(_blocks, block => block.WriteToTransforms(built));
        return built[0].SceneObject;
    }

    private void Check()
    {
        _blueprint.RequireNode(0);
        // Ids double as indexes into the built nodes, so ids 0, 2 fail at index 1.
        if (_nodes.Where((node, index) => node.Id != index).Any())
        {
            throw new InvalidDataException("its nodes are not numbered in order");
        }

        CheckHierarchy();
        Array.ForEach(_blocks, block => block.Check(_blueprint));
    }

    /// <summary>
    /// Walks up from each new parent through the links taken so far. With the links 1 under 2 and 2
    /// under 1, the second walk goes from 1 to 2, meets the node being linked and throws. Refusing
    /// each loop as it would arise also keeps the walk itself finite.
    /// </summary>
    private void CheckHierarchy()
    {
        var parentOf = new int?[_nodes.Length];
        foreach (ChunkHierarchyData link in _parents)
        {
            _blueprint.RequireNode(Math.Max(link.Id, link.ParentId));
            for (int? ancestor = link.ParentId; ancestor is int id; ancestor = parentOf[id])
            {
                if (id == link.Id)
                {
                    throw new InvalidDataException($"node {id} is its own ancestor");
                }
            }

            parentOf[link.Id] = link.ParentId;
        }
    }
}

/// <summary>
/// The problem is set into the middle of a sentence, so it is worded as a clause without a capital
/// or full stop.
/// </summary>
public sealed class ChunkFileException(string chunk, string problem, Exception? cause = null)
    : Exception($"The chunk file \"{PatternsConfig.ChunkFolder}{chunk}.bytes\" cannot be used: {problem}. Build the game again.", cause);
