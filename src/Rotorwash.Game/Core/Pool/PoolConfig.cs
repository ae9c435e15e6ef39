namespace Rotorwash.Game.Core;

public sealed record PoolItemInfo(PoolItemType Type, GameObjectLink Prefab);

/// <summary>The template of each pooled kind.</summary>
public sealed class PoolConfig
{
    public const string ResourcePath = "Configs/PoolConfig";

    public required IReadOnlyList<PoolItemInfo> PoolItemInfos { get; init; }

    /// <summary>Cheaper templates for the low performance tier.</summary>
    public IReadOnlyList<PoolItemInfo> LowPoolItems { get; init; } = [];
}
