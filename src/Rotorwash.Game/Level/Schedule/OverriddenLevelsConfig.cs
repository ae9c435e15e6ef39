/*
 * Turns the rows of a remote table into ready level configurations, keyed by level number. The
 * first use of Instance reads the whole table in the private constructor, and the remote value is
 * not read again after that. From then on GetPatternsConfig only looks a level up.
 */
namespace Rotorwash.Game.Level;

/// <summary>The levels whose chunks, type and world a remote table fixes. It is read once.</summary>
public sealed class OverriddenLevelsConfig
{
    private const string Key = "overridden_levels";

    private readonly Dictionary<int, TutorialPatternsConfig> _levelsDict = [];

    private OverriddenLevelsConfig()
    {
        foreach (OverriddenLevel record in JsonHelper.ReadTable<OverriddenLevel>(RemoteConfigWrapper.OverriddenLevels, nameof(
            OverriddenLevelsConfig), Key))
        {
            // A null list is skipped like an empty one, and any earlier row for the same level
            // stays in force.
            if (record.chunks is not { Length: > 0 })
            {
                Log.Error($"Game setting \"{Key}\": level {record.level} lists no chunks; passing over it.");
                continue;
            }

            // The table lists chunks in the order of play, and a level is built from its last chunk up.
            List<TextAssetLink> sequence = [.. record.chunks.Select(PatternsConfig.LinkToChunk).Reverse()];
            // Of several usable rows for one level, the last wins.
            _levelsDict[record.level] = TutorialPatternsConfig.CreateInstance(sequence, TypeOf(record), record.bonuslevel, record.world);
        }
    }

    public static OverriddenLevelsConfig Instance => field ??= new OverriddenLevelsConfig();

    /// <summary>
    /// Null means that the table fixes nothing for this level.
    /// </summary>
    public TutorialPatternsConfig? GetPatternsConfig(int level) => _levelsDict.GetValueOrDefault(level);

    /// <summary>
    /// The match is exact, so a missing type, or "Boss" with a capital, goes to the guess.
    /// </summary>
    private static LevelType TypeOf(OverriddenLevel record) => record.type switch
    {
        "simple" => LevelType.Simple,
        "hostage" => LevelType.Hostage,
        "boss" => LevelType.Boss,
        "hard" => LevelType.Hard,
        _ => GuessType(record),
    };

    private static LevelType GuessType(OverriddenLevel record)
    {
        // A stage ends with its boss: if it has 10 levels, 20 % 10 is 0 and gives Boss, while
        // level 21 gives Simple.
        LevelType guess = record.level % RemoteConfigWrapper.LevelsOnStage == 0 ? LevelType.Boss : LevelType.Simple;
        string details = $"{record.type}, level: {record.level}, falling back to {guess}";
        Log.Error($"OverriddenLevelsConfig; Level type is incorrect: {details}");
        VeltoKit.trackEvent(VeltoKit.CustomErrorEvent, "OverriddenLevelsConfig;Incorrect_level_type", $"type: {details}");
        return guess;
    }

    public sealed class OverriddenLevel
    {
        public int level;
        public string? type;
        public string[]? chunks;
        public string roof = "Chunk_Roof";
        public string bonuslevel = "";

        /// <summary>Empty for any world but the cottages.</summary>
        public string world = "";
    }
}
