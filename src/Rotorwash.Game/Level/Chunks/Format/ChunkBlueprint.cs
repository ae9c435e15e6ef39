using System.IO;

namespace Rotorwash.Game.Level;

/// <summary>What a chunk's nodes will be made of, so that a file can be checked before anything is built from it.</summary>
internal sealed class ChunkBlueprint(IReadOnlyList<ChunkTransformData> nodes, ChunkPrefabConfig catalogue)
{
    /// <summary>Null for an empty object, which is also what an unknown template becomes.</summary>
    public Template? TemplateOf(int id) => nodes[id].PrefabId == 0 ? null : catalogue.TryGetPrefab(nodes[id].PrefabId);

    public void RequireNode(int id)
    {
        if (id >= nodes.Count)
        {
            throw new InvalidDataException($"it refers to node {id} but has only {nodes.Count}");
        }
    }

    public T Require<T>(int id) where T : Component => TemplateOf(id)?.Prototype.Find<T>()
        ?? throw new InvalidDataException($"the template of node {id} (\"{nodes[id].Name}\") carries no {typeof(T).Name}");
}
