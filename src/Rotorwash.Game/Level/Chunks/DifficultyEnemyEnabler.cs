namespace Rotorwash.Game.Level;

/// <summary>Says at which difficulties its enemy takes part. The slow-motion stretch that the enemy belongs to acts on it.</summary>
public sealed class DifficultyEnemyEnabler : Component
{
    /// <summary>For the levels before the difficulty begins to adapt.</summary>
    public bool EnableOnDefault { get; set; } = true;

    public bool EnableOnEasy { get; set; } = true;

    public bool EnableOnNormal { get; set; } = true;

    public bool EnableOnHard { get; set; } = true;

    public bool ShouldEnable() => GlobalSettings.GetGameDifficulty() switch
    {
        GlobalSettings.GameDifficulty.Easy => EnableOnEasy,
        GlobalSettings.GameDifficulty.Normal => EnableOnNormal,
        GlobalSettings.GameDifficulty.Hard => EnableOnHard,
        _ => EnableOnDefault,
    };
}
