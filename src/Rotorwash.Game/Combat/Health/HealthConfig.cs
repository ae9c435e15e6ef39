namespace Rotorwash.Game.Combat;

/// <summary>The kind of a character that can be shot: it decides his health, his look and what a revive keeps of him.</summary>
public enum HealthType
{
    Simple,
    Armored,

    /// <summary>A boss.</summary>
    Heroic,
    Hostage,
    HostageGirl,
}

/// <summary>One kind's health at each health level; the last entry holds for all higher ones.</summary>
public sealed record HealthConfigData(HealthType Type, IReadOnlyList<int> HealthByLevel)
{
    public int GetHealth(int level) => HealthByLevel.Count == 0 ? 1 : HealthByLevel[Math.Min(level, HealthByLevel.Count - 1)];
}

public sealed class HealthConfig
{
    public const string ResourcePath = "Configs/HealthConfig";

    private int[]? _levels;

    public required IReadOnlyList<HealthConfigData> Data { get; init; }

    public HealthConfigData GetHealthData(HealthType type) =>
        Data.FirstOrDefault(row => row.Type == type)
        ?? throw new ArgumentException($"HealthConfig not contain data for enemy type: {type}");

    /// <summary>The number, from 1, of the last remote threshold that the current level has reached; 0 below them all.</summary>
    public int GetHealthLevel()
    {
        _levels ??= RemoteConfigWrapper.StringToIntArray(RemoteConfigWrapper.HealthLevelByLevel) ?? [];
        return Array.FindLastIndex(_levels, threshold => Var.CurrentLevel >= threshold) + 1;
    }
}
