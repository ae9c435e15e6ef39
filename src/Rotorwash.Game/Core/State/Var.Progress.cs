/*
 * Stores where the player stands: level and checkpoint, restart and revive state, stage layout,
 * worlds, streaks, difficulty, finished tutorials and the generation seed. Most members are
 * properties over one key, and those with a range or an enum behind them replace a bad value on
 * reading. Lists are rebuilt on each read, so an edited list must be assigned back to be stored.
 * GetGenerationSeed is the exception among the getters, since calling it writes to the store.
 */
using static Rotorwash.Engine.Preferences;

namespace Rotorwash.Game.Core;

public static partial class Var
{
    // Level progress, restarts and tutorials
    public static int CurrentLevel { get => GetOrdinal("level"); set => SetInt("level", value); }

    /// <summary>The checkpoint, counted from 1.</summary>
    public static int StartFromChunk { get => GetOrdinal("StartFromChunk"); set => SetInt("StartFromChunk", value); }

    /// <summary>The level is being replayed, so its random chunks are not drawn again.</summary>
    public static bool IsRestarted { get => GetInt("IsRestarted") != 0; set => SetBool("IsRestarted", value); }

    /// <summary>
    /// The default is -1 because 0 could be a real floor; the index below follows the same rule.
    /// </summary>
    public static int RestartHostageFloor { get => GetInt("RestartHostageFloor", -1); set => SetInt("RestartHostageFloor", value); }
    public static int RestartHostageIndex { get => GetInt("RestartHostageIndex", -1); set => SetInt("RestartHostageIndex", value); }

    /// <summary>The next load of the gameplay scene resumes the level without a menu.</summary>
    public static bool IsRevived { get => GetInt("IsRevived") != 0; set => SetBool("IsRevived", value); }

    public static int LastBossHealth { get => GetInt("LastBossHealth"); set => SetInt("LastBossHealth", value); }
    public static int LevelAttempt { get => GetOrdinal("LevelAttempt"); set => SetInt("LevelAttempt", value); }

    // Stages and bonus levels

    public static int RegenerateStageStructureOnLevel
    {
        // The default of 1 equals the level that CurrentLevel gives for a new player.
        get => GetInt("RegenerateStageStructureOnLevel", 1);
        set => SetInt("RegenerateStageStructureOnLevel", value);
    }

    public static string CurrentBonusLevel { get => GetString("CurrentBonusLevel"); set => SetString("CurrentBonusLevel", value); }

    public static bool CurrentBonusLevelSkipped
    {
        get => GetInt("CurrentBonusLevelSkipped") != 0;
        set => SetBool("CurrentBonusLevelSkipped", value);
    }

    public static int BonusLevelRotationIndex
    {
        get => GetCount("BonusLevelRotationIndex");
        set => SetInt("BonusLevelRotationIndex", value);
    }

    /// <summary>The slot of the current stage that holds the bonus level.</summary>
    public static int BonusLevelStage { get => GetInt("BonusLevelStage"); set => SetInt("BonusLevelStage", value); }

    // Worlds

    public static string CurrentWorld
    {
        // ReportUnknownWorld asks whether this key exists to tell a bad stored world from a bad
        // remote default, so do not store the default here.
        get => GetString("CurrentWorld", RemoteConfigWrapper.WorldDefault);
        set => SetString("CurrentWorld", value);
    }

    public static string PrevBonusWorld { get => GetString("PrevBonusWorld"); set => SetString("PrevBonusWorld", value); }
    public static string PrevOverrideWorld { get => GetString("PrevOverrideWorld"); set => SetString("PrevOverrideWorld", value); }
    /// <summary>
    /// The world that LeaveEventWorld returns to. Empty means that there is no way back to take,
    /// and RecoverFromInterruptedEvent then does nothing.
    /// </summary>
    public static string PrevEventWorld { get => GetString("PrevEventWorld"); set => SetString("PrevEventWorld", value); }

    // Difficulty and streaks
    public static int WinStreak { get => GetInt("winStreak"); set => SetInt("winStreak", value); }
    public static int LoseStreak { get => GetInt("loseStreak"); set => SetInt("loseStreak", value); }
    public static int EventWinStreak { get => GetInt("EventWinStreak"); set => SetInt("EventWinStreak", value); }
    public static int EventLoseStreak { get => GetInt("EventLoseStreak"); set => SetInt("EventLoseStreak", value); }

    /// <summary>
    /// A stored value that fails the remote settings' speed rule is reported, and the remote
    /// default speed is used instead.
    /// </summary>
    public static float GameDifficultyValue { get => GetSpeed("difficulty_speed"); set => SetFloat("difficulty_speed", value); }

    public static float EventGameDifficultyValue
    {
        get => GetSpeed("EventGameDifficultyValue");
        set => SetFloat("EventGameDifficultyValue", value);
    }

    /// <summary>The type of each level slot of the current stage.</summary>
    public static List<LevelType> StageStructure
    {
        // A number that names no level type becomes Simple and is not dropped, so the slots after
        // it keep their places: in "0,9,2" the second slot reads as Simple and the third is still
        // 2.
        get => [.. GetIds("StageStructure").Select(type => Enum.IsDefined((LevelType)type)
            ? (LevelType)type
            : Refuse("StageStructure", "must list level types from 0 to 3", LevelType.Simple))];
        set => SetIds("StageStructure", value.Select(type => (int)type));
    }

    /// <summary>The indices of the random chunks that a restart replays.</summary>
    public static List<int> RestartRandomSequence
    {
        get => [.. GetIds("RestartRandomSequence")];
        set => SetIds("RestartRandomSequence", value);
    }

    /// <summary>
    /// With the key gone, StartFromChunk falls back to its default, the first checkpoint.
    /// </summary>
    public static void ResetStartFromChunk() => DeleteKey("StartFromChunk");

    public static int GetGameoversInARowCount() => GetInt("gameoversInArow");

    public static void SetGameoversInARowCount(int count) => SetInt("gameoversInArow", count);

    /// <summary>
    /// Each tutorial has one bit, at the place given by its enum number: a stored 10 is 8 + 2, so
    /// types 3 and 1 are complete. The numbers must stay below 32 and must not be reassigned, or
    /// stored progress would point to other tutorials.
    /// </summary>
    public static bool IsTutorialComplete(TutorialType type) => (GetInt("CompleteTutorials") & (1 << (int)type)) != 0;

    /// <summary>
    /// The OR keeps the bits already set, so 2 with type 3 added gives 10, and completing a
    /// tutorial twice changes nothing.
    /// </summary>
    public static void CompleteTutorial(TutorialType type) => SetInt("CompleteTutorials", GetInt("CompleteTutorials") | (1 << (int)type));

    /// <summary>Makes the next <see cref="GetGenerationSeed"/> give the last seed once more.</summary>
    public static void SetDebugRestarted() => SetBool("debugRestarted", true);

    /// <summary>
    /// Normally stores the current second as the new seed and returns it. Call it once for each
    /// generation and keep the result, because a later call can give another seed.
    /// </summary>
    public static int GetGenerationSeed()
    {
        int now = (int)WallClock.UnixSeconds;
        if (GetInt("debugRestarted") == 1)
        {
            // Cleared at once, so the old seed is repeated for one call only.
            SetBool("debugRestarted", false);
        }
        else
        {
            // Stored so that a debug restart can find it again.
            SetInt("generationSeed", now);
        }

        // The fallback matters when a debug restart was asked for before any seed was stored: the
        // current time is then returned but not stored.
        return GetInt("generationSeed", now);
    }
}
