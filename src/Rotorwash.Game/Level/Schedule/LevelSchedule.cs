namespace Rotorwash.Game.Level;

/// <summary>Answers what a level number stands for: its chunk set, its type and its bonus level.</summary>
public sealed class LevelSchedule(LevelsConfig levels)
{
    public LevelsConfig Levels { get; } = levels;

    private IEnumerable<PatternsConfig> AllowedTutorialLevels =>
        Levels.TutorialLevels.Where((_, index) => GlobalSettings.IsAllowedTutorialLevel(index));

    /// <summary>The schedule of the catalogue that the settings name, or of the built-in one when there is no such catalogue.</summary>
    public static LevelSchedule Load()
    {
        string builtIn = RemoteConfigWrapper.BuiltIn.levels_config_path;
        LevelsConfig? named = Resources.Load<LevelsConfig>(LevelsConfig.Folder + GlobalSettings.LevelConfigPath);
        if (named is null)
        {
            RemoteConfigWrapper.ReportMalformed(
                "levels_config_path", "must name a level catalogue", GlobalSettings.LevelConfigPath, builtIn);
        }

        return new LevelSchedule(named ?? Resources.Require<LevelsConfig>(LevelsConfig.Folder + builtIn));
    }

    /// <summary>Moves the rotation on past a bonus level that has been offered.</summary>
    public static void UpdateBonusLevelRotationIndex(string id)
    {
        string[] rotation = RemoteConfigWrapper.BonusLevelsRotation;
        if (Array.IndexOf(rotation, id) is >= 0 and int position)
        {
            Var.BonusLevelRotationIndex = (position + 1) % rotation.Length;
        }
    }

    public int GetTutorialPatternsCount() => AllowedTutorialLevels.Count();

    public TutorialPatternsConfig? GetTutorialLevel(int level) =>
        AllowedTutorialLevels.ElementAtOrDefault(level - 1) as TutorialPatternsConfig;

    /// <summary>The chunk set to build now. A level that belongs to the cottages switches the stored world over to them.</summary>
    public PatternsConfig GetPatterns(int level) => Var.IsEventPlayActive
        ? Rng.Shared.Pick(Levels.EventLevels)
        : GlobalSettings.CustomLevel
            ?? EnterOverriddenLevel(level)
            ?? AllowedTutorialLevels.ElementAtOrDefault(level - 1)
            ?? Rng.Shared.Pick(Levels.RandomLevels);

    public LevelType GetLevelType(int level) => !RemoteConfigWrapper.BossLevelsEnabled || Var.IsEventPlayActive
        ? LevelType.Simple
        : GetFixedLevel(level)?.LevelType ?? Var.StageStructure.ElementAtOrDefault(StageStructureManager.GetSlot(level));

    public BonusLevel? GetBonusLevel(int level)
    {
        if (!RemoteConfigWrapper.BonusLevelsEnabled)
        {
            return null;
        }

        if (GetFixedLevel(level) is { } fixedLevel)
        {
            return fixedLevel.BonusLevel;
        }

        if (StageStructureManager.GetSlot(level) != Var.BonusLevelStage)
        {
            return null;
        }

        // Making the offer moves the rotation on, but the level keeps the record that was offered.
        return BonusLevelsConfig.Instance.GetBonusLevel(level == Var.CurrentLevel && Var.CurrentBonusLevel.Length > 0
            ? Var.CurrentBonusLevel
            : RemoteConfigWrapper.BonusLevelsRotation.ElementAtOrDefault(Var.BonusLevelRotationIndex));
    }

    private static TutorialPatternsConfig? EnterOverriddenLevel(int level)
    {
        const string Cottages = WorldsConfig.WorldId.Cottages;
        string world = GlobalSettings.GetCurrentWorld().Id;
        TutorialPatternsConfig? overridden = OverriddenLevelsConfig.Instance.GetPatternsConfig(level);
        if (overridden is null || overridden.World == world || (overridden.World.Length == 0 && world != Cottages))
        {
            return overridden;
        }

        if (overridden.World != Cottages)
        {
            return null;
        }

        // The way back is the world that the level was first entered from: neither the cottages nor a bonus level's world.
        if (Var.CurrentWorld != Cottages && Var.PrevOverrideWorld.Length == 0)
        {
            Var.PrevOverrideWorld = Var.CurrentWorld;
        }

        Var.CurrentWorld = Cottages;
        return overridden;
    }

    private TutorialPatternsConfig? GetFixedLevel(int level) =>
        OverriddenLevelsConfig.Instance.GetPatternsConfig(level) ?? GetTutorialLevel(level);
}
