using System.IO;

namespace Rotorwash.Game.Level;

/// <summary>An object of a laid-out chunk, and the template that it is an instance of.</summary>
public sealed record ChunkNode(Transform Transform, Template? Template = null);

/// <summary>One block of a chunk file: the designer's values for one kind of component.</summary>
internal interface IChunkExtension
{
    void LoadData(BinaryReader reader);

    void SaveData(BinaryWriter writer);

    /// <summary>Throws an <see cref="InvalidDataException"/> unless every record can be applied.</summary>
    void Check(ChunkBlueprint blueprint);

    void WriteToTransforms(IReadOnlyList<Transform> transforms);

    void ReadFromTransforms(IReadOnlyList<ChunkNode> nodes);
}

/// <summary>A record that belongs to one node.</summary>
internal interface INodeRecord<out TSelf> : IChunkRecord<TSelf>
{
    ushort Id { get; }
}

internal abstract class ChunkExtension<TData> : IChunkExtension where TData : INodeRecord<TData>
{
    private readonly List<TData> _datas = [];

    public bool Covers(int id) => _datas.Exists(data => data.Id == id);

    public void LoadData(BinaryReader reader) => _datas.AddRange(reader.ReadTable<TData>());

    public void SaveData(BinaryWriter writer) => writer.WriteTable(_datas);

    public void Check(ChunkBlueprint blueprint)
    {
        foreach (TData data in _datas)
        {
            blueprint.RequireNode(data.Id);
            Check(data, blueprint);
        }
    }

    public void WriteToTransforms(IReadOnlyList<Transform> transforms) =>
        _datas.ForEach(data => Apply(data, transforms[data.Id].SceneObject, transforms));

    public void ReadFromTransforms(IReadOnlyList<ChunkNode> nodes) =>
        _datas.AddRange(nodes.SelectMany((node, id) => Describe((ushort)id, node, nodes)));

    protected static ushort IdOf(SceneElement element, IReadOnlyList<ChunkNode> nodes) =>
        nodes.Index().FirstOrDefault(entry => entry.Item.Transform == element.Transform) is { Item: not null } found
            ? (ushort)found.Index
            : throw new InvalidOperationException($"\"{element.Transform.Path}\" is referred to but is no node of its chunk.");

    protected virtual void Check(TData data, ChunkBlueprint blueprint)
    {
    }

    protected abstract void Apply(TData data, SceneObject node, IReadOnlyList<Transform> transforms);

    /// <summary>The records that a laid-out node needs in this block; most need none.</summary>
    protected abstract IEnumerable<TData> Describe(ushort id, ChunkNode node, IReadOnlyList<ChunkNode> nodes);
}
