namespace Rotorwash.Game.Level;

/// <summary>The level catalogue: the fixed first levels, and what all later and all event levels are drawn from.</summary>
public sealed class LevelsConfig
{
    public const string Folder = "Configs/Levels/";

    public IReadOnlyList<PatternsConfig> TutorialLevels { get; init; } = [];

    public required IReadOnlyList<PatternsConfig> RandomLevels { get; init; }

    public required IReadOnlyList<PatternsConfig> EventLevels { get; init; }
}
