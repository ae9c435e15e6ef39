/*
 * Collects what the player does and hands it to VeltoKit as named events. Gameplay calls raise
 * counters in ChunkTally, and some in LevelTally too; when a chunk ends, ChunkFinished finds its
 * pattern in Patterns and LogChunk sends the counts and starts a new chunk tally. Patterns must
 * therefore be set before chunks finish. A failed chunk is remembered in static fields, which
 * later restart and revive events read.
 */
using Weapon = Rotorwash.Game.Core.WeaponCustomizationConfig.SkinInfo;

namespace Rotorwash.Game.Publisher;

/// <summary>
/// Dispatched by ChunkFinished for failed chunks too, and even when no chunk was logged, so a
/// listener can't take it as a success.
/// </summary>
public sealed record ChunkCompletedEvent : GameEvent;

/// <summary>The game's vocabulary of analytics events, over <see cref="VeltoKit"/>. This edition sends none of them.</summary>
public static class LogAnalytics
{
    private const int SecondsPerHour = 3600;

    /// <summary>
    /// The chunk that failed last, for LogAfterFailure. Completed chunks and DeInit leave it as it
    /// is; until a first failure the name is empty and the index -1.
    /// </summary>
    private static string _failedChunkName = "";
    private static int _failedChunkIndex = -1;

    /// <summary>The chunks of the level that is reported on, in the order of play.</summary>
    public static IReadOnlyList<PatternController> Patterns { get; set; } = [];

    /// <summary>
    /// Runs on across chunks until DeInit replaces it.
    /// </summary>
    public static Tally LevelTally { get; private set; } = new();

    /// <summary>
    /// Replaced by LogChunk, whether the chunk was completed or failed.
    /// </summary>
    public static Tally ChunkTally { get; private set; } = new();

    // Levels are reported through the regional statistics instead: see korrinMgr.
    public static void LevelStarted() { }

    public static void LevelComplete() { }

    public static void LevelFailed() { }

    public static void ChunkStarted() { }

    public static void LogLevel() { }

    public static void LogLevelStarted() { }

    public static void LogChunkStarted() { }

    /// <summary>
    /// With no patterns left, ChunkFinished logs nothing but still dispatches its event.
    /// </summary>
    public static void DeInit() => (Patterns, LevelTally) = ([], new Tally());

    public static void ChunkFinished(bool isComplete, bool isLastChunk, SceneObject? killer, bool killedByExplosion)
    {
        // Counts from the first pattern that is not inactive: if that is index 2, the result is 3,
        // or 2 for the last chunk. If all are inactive, the default entry gives index 0 to count
        // from. The check below drops an index past the end.
        int index = Patterns.Index().FirstOrDefault(entry => !entry.Item.isInactivePattern).Index + (isLastChunk ? 0 : 1);
        if (index < Patterns.Count)
        {
            LogChunk(index, isComplete, killer, killedByExplosion);
        }

        GlobalEventDispatcher.Instance.Dispatch(new ChunkCompletedEvent());
    }

    /// <summary>
    /// The index must lie within Patterns, as it is not checked here.
    /// </summary>
    public static void LogChunk(int index, bool isComplete, SceneObject? killer, bool killedByExplosion)
    {
        PatternController pattern = Patterns[index];
        Dictionary<string, object> data = new()
        {
            ["difficulty"] = AnalyticsTexts.Difficulty,
            ["chunk_tnt"] = pattern.GetCountExplosive(),
            ["chunk_tnt_used"] = ChunkTally.TntUsed,
            ["shields_lost"] = ChunkTally.ShieldsLost,
            ["enemies"] = pattern.GetEnemiesCount(),
            ["shots"] = ChunkTally.Shots,
            ["misses"] = ChunkTally.Misses,
            ["gun_name"] = AnalyticsTexts.GunName,
            ["fail_reason"] = AnalyticsTexts.FailReason(killer, killedByExplosion),
            ["taps"] = ChunkTally.Taps,
            ["shields"] = Var.ShieldBoosterCount,
            ["speed"] = GlobalSettings.GetHelicopterSpeed(),
            ["kill2x"] = ChunkTally.DoubleKills,
            ["kill3x"] = ChunkTally.TripleKills,
            ["rmpg"] = ChunkTally.Rampages,
            ["head"] = ChunkTally.Headshots,
            ["type"] = AnalyticsTexts.LevelKind,
            ["skin"] = AnalyticsTexts.EnemySkin,
            ["match_type"] = AnalyticsTexts.MatchType,
            ["wave"] = AnalyticsTexts.Wave,
        };
        // Only after the data is built, which has copied the counts; the next chunk or a retry
        // then starts from zero.
        ChunkTally = new Tally();
        if (isComplete)
        {
            VeltoKit.trackChunkCompleted(data);
        }
        else
        {
            (_failedChunkIndex, _failedChunkName) = (index, pattern.SceneObject.Name);
            VeltoKit.trackChunkFailed(data);
        }
    }

    public static void TntUsed() => Count(static tally => tally.TntUsed++);

    public static void ShieldLost() => Count(static tally => tally.ShieldsLost++);

    public static void ShotPerformed() => Count(static tally => tally.Shots++);

    public static void PlayerShotMissed() => Count(static tally => tally.Misses++);

    public static void LogTap() => Count(static tally => tally.Taps++);

    /// <summary>
    /// Double and triple kills, headshots and rampages go to the chunk's tally alone, not through
    /// Count.
    /// </summary>
    public static void LogDoubleKill() => ChunkTally.DoubleKills++;

    public static void LogTrippleKill() => ChunkTally.TripleKills++;

    public static void LogHeadshot() => ChunkTally.Headshots++;

    public static void LogRampage() => ChunkTally.Rampages++;

    /// <summary>
    /// One offer is tracked for each slot name.
    /// </summary>
    public static void SlotOnScreen(params string[] slots) => Array.ForEach(slots, VeltoKit.trackRewardedOffer);

    public static void ItemObtained(string name, string type, VeltoKitInternal.SourceType sourceType, int count, string screen) =>
        VeltoKit.trackItem(name, count, sourceType, ItemData(type, screen));

    public static void ItemSkipped(string name, string type, VeltoKitInternal.SourceType sourceType, int count, string screen) =>
        VeltoKit.trackItemLoss(name, count, sourceType, ItemData(type, screen));

    public static void Screen(string name) => VeltoKit.trackScreen(name);

    /// <summary>
    /// The amount is sent as a positive number and the event's name tells the direction: -50
    /// becomes a "soft_outcome" of 50. A delta of zero sends nothing. The source is reported only
    /// for income, additionalData only for spending. The balance is read here, so whether it
    /// includes the delta depends on when the caller changes the money.
    /// </summary>
    public static void MoneyAmountChanged(int delta, MoneyAgent.MoneyChangeSource source, string additionalData = "")
    {
        int balance = MoneyAgent.GetCurrentAmountOfMoney();
        if (delta > 0)
        {
            string origin = source.ToString().ToLowerInvariant();
            Log.Info($"LogSoftIncome {delta} {balance} {origin}");
            VeltoKit.trackEvent("soft_income", delta, balance, origin);
        }
        else if (delta < 0)
        {
            Log.Info($"LogSoftOutcome {-delta} {balance} {additionalData}");
            VeltoKit.trackEvent("soft_outcome", -delta, balance, additionalData);
        }
    }

    /// <summary>
    /// Here the caller supplies the earlier amount, and a delta of zero goes out as an outcome of
    /// 0. The source is sent only for income, the enemy type only for an outcome.
    /// </summary>
    public static void EnergyAmountChanged(int delta, int before, EnergyAgent.EnergyChangeSource source, string enemyType = "")
    {
        if (delta > 0)
        {
            VeltoKit.trackEvent("energy_income", delta, before, AnalyticsTexts.ToUnderscoreCase(source.ToString()));
        }
        else
        {
            VeltoKit.trackEvent("energy_outcome", -delta, before, enemyType);
        }
    }

    public static void LogRestart(GameOverReason reason) => LogAfterFailure("level_restart", reason);

    public static void LogRevive(GameOverReason reason) => LogAfterFailure("level_revive", reason);

    public static void LogPerformance(bool isHigh, string moment) => VeltoKit.trackEvent("performance_config", isHigh ? 1 : 0, moment, "");

    public static void LogShopResult(int shopId, IEnumerable<Weapon> offered, IEnumerable<Weapon> obtained)
    {
        // The names are copied into lists, of which the result keeps the first two each.
        var result = new ShopResultAnalyticsData([.. offered.Select(gun => gun.Name)], [.. obtained.Select(gun => gun.Name)]);
        string json = JsonHelper.ToJson(result);
        Log.Info($"ShopResult {shopId} {json}");
        VeltoKit.trackEvent("shop_result", shopId, json, "");
    }

    public static void LogClick(string screen, string element)
    {
        Log.Info($"trackClick {screen} {element}");
        VeltoKit.trackClick(screen, element);
    }

    public static void LogWorldChange(string newWorld, string prevWorld)
    {
        Log.Info($"LogWorldChange {newWorld} {prevWorld}");
        VeltoKit.trackEvent("world_change", newWorld, prevWorld);
    }

    /// <summary>
    /// Each call that finds a running event changes saved state: the step number goes up by one and
    /// the count of rewarded ads starts over. An extra call therefore shifts the steps that follow.
    /// </summary>
    public static void LogEventStatus(string stepName)
    {
        if (EventManager.Instance.GetRunningEvent() is not { } running)
        {
            Log.Error("Trying to log event, while no running event");
            return;
        }

        string json = JsonHelper.ToJson(new
        {
            eventId = AnalyticsTexts.EventName(running),
            start_type = Var.EventStartType,
            event_time = running.ConnectedEventData.DurationInSeconds / SecondsPerHour,
            start_time = Var.EventInitialLeftTimeMinutes,
            wave = AnalyticsTexts.EventWave,
            level = Var.NightCityEventLevel,
            reward = string.Join(',', Var.CurrentEventSkinRewards),
            ad_rewarded = Var.EventRewardedWatched,
        });
        // Cleared only once the JSON holds it, so each status carries the ads counted since the
        // one before.
        Var.EventRewardedWatched = 0;
        // Raised before it is sent: a stored step of 4 goes out as 5.
        VeltoKit.trackEvent("event_status", ++Var.EventLoggingStep, 0, stepName, json);
    }

    /// <summary>
    /// Both tallies are looked up at the call, so a freshly replaced one gets the count.
    /// </summary>
    private static void Count(Action<Tally> increment)
    {
        increment(LevelTally);
        increment(ChunkTally);
    }

    private static Dictionary<string, object> ItemData(string type, string screen) => new() { ["type"] = type, ["source"] = screen };

    /// <summary>
    /// Index and name come from the last failed chunk, but the gun is the one in use at the time of
    /// this call. The number after the index is 1 if a hostage was lost, or else 0.
    /// </summary>
    private static void LogAfterFailure(string name, GameOverReason reason) => VeltoKit.trackEvent(
        name, _failedChunkIndex, reason == GameOverReason.HostageDown ? 1 : 0, _failedChunkName, AnalyticsTexts.GunName);

    /// <summary>What the player has done in a level or a chunk.</summary>
    public sealed class Tally
    {
        /// <summary>
        /// Counting starts over by replacing the whole tally, so a reference held across LogChunk
        /// or DeInit may go on showing the old numbers.
        /// </summary>
        public int TntUsed;
        public int ShieldsLost;
        public int Shots;
        public int Misses;
        public int Taps;
        public int DoubleKills;
        public int TripleKills;
        public int Headshots;
        public int Rampages;
    }
}
