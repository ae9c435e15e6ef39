namespace Rotorwash.Game.Level;

public sealed record ChunkPrefabObject(ushort Id, Template Prefab);

/// <summary>The templates that chunk files name by id. The id 0 stands for an empty object.</summary>
public sealed class ChunkPrefabConfig
{
    public const string ResourcePath = "Configs/ChunkPrefabConfig";

    public required IReadOnlyList<ChunkPrefabObject> Prefabs { get; init; }

    public Template? TryGetPrefab(ushort id) => Prefabs.FirstOrDefault(entry => entry.Id == id)?.Prefab;

    public ushort GetPrefabId(Template template) => Prefabs.FirstOrDefault(entry => entry.Prefab == template)?.Id ?? 0;
}
