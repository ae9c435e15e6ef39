/*
 * Turns the current settings and saved variables into the strings and numbers that LogAnalytics
 * and LevelStartedAnalyticsData report. The properties store nothing and work out their value on
 * each read, so a report shows the state at the moment it is built.
 */
using static Rotorwash.Game.Core.CharacterCustomizationConfig;

namespace Rotorwash.Game.Publisher;

/// <summary>The state of play in the words that the analytics service knows.</summary>
public static class AnalyticsTexts
{
    private const string Unknown = "unknown";

    public static string Difficulty => GlobalSettings.GetGameDifficulty().ToString().ToLowerInvariant();

    /// <summary>
    /// A bonus level wins over the schedule, which is then not consulted.
    /// </summary>
    public static string LevelKind => Var.CurrentBonusLevel.Length > 0 ? "bonus" : ScheduledLevelType switch
    {
        LevelType.Simple => "regular",
        LevelType.Hostage => "hostage",
        LevelType.Boss => "boss",
        LevelType.Hard => "hard",
        _ => Unknown,
    };

    /// <summary>
    /// The prefix marks a weapon on trial, so a name X is reported as "try_X" while a booster
    /// weapon is set.
    /// </summary>
    public static string GunName => TrialPrefix + GlobalSettings.GetWeaponInUse().Name;

    public static string GunType => TrialPrefix + GlobalSettings.GetWeaponInUse().GunType;

    public static string Outfit => $"[{Var.CharacterHeadSkinInfoId},{Var.CharacterBodySkinInfoId},{Var.CharacterLegsSkinInfoId}]";

    public static string EnemySkin => GlobalSettings.TerroristSkinType switch
    {
        TerroristSkinType.RandomSet or TerroristSkinType.RandomPart => "random",
        TerroristSkinType.Custom => GlobalSettings.TerroristSkinMaterialName,
        TerroristSkinType.Default or TerroristSkinType.Christmas => ScheduledEnemySkin,
        var kind => kind.ToString().ToLowerInvariant(),
    };

    public static string MatchType =>
        Var.IsEventPlayActive && EventManager.Instance.GetRunningEvent() is { } running ? EventName(running) : "classic";

    public static int Wave => Var.IsEventPlayActive ? EventWave : 0;

    /// <summary>
    /// Levels count from 1 and the division drops the remainder: with 3 levels to a wave, levels 1
    /// to 3 give wave 1 and level 4 gives wave 2. Unlike Wave, it does not ask whether event play
    /// is active.
    /// </summary>
    internal static int EventWave => (Var.NightCityEventLevel - 1) / Var.EventLevelsOnWave + 1;

    private static LevelType ScheduledLevelType => LevelSchedule.Load().GetLevelType(Var.CurrentLevel);

    private static string TrialPrefix => GlobalSettings.BoosterWeaponId == GlobalSettings.NoWeapon ? "" : "try_";

    /// <summary>
    /// The first source that answers wins: bonus level, level, world, then the configured default.
    /// A level's skin counts only if it is "alien" or "robot"; any other falls through to the
    /// world's.
    /// </summary>
    private static string ScheduledEnemySkin =>
        GlobalSettings.BonusLevelTerroristSkin is { Length: > 0 } bonusSkin ? bonusSkin
        : GlobalSettings.TryGetLevelTerroristSkin() is ("alien" or "robot") and var levelSkin ? levelSkin
        : GlobalSettings.TryGetWorldTerroristSkin()
            ?? (RemoteConfigWrapper.ForceSimpleBond == 1 ? "" : RemoteConfigWrapper.DefaultTerroristSkin);

    /// <param name="character">The enemy that hit the player, or the hostage that the player hit.</param>
    /// <param name="byExplosion">Whether a blast did it.</param>
    public static string FailReason(SceneObject? character, bool byExplosion) =>
        character is null ? ""
        : character.Find<Hostage>() is not null ? $"{character.Name}_{(byExplosion ? "bomb" : GunType)}"
        : character.Find<Enemy>() is { } enemy ? $"{character.Name}_{SegmentOf(enemy)?.SceneObject.Name}"
        : character.Name;

    /// <summary>"NoEnergyAds" becomes "no_energy_ads"; what is not a capital after the first letter stays as it is.</summary>
    public static string ToUnderscoreCase(string text) =>
        string.Concat(text.Select((letter, i) =>
            i == 0 ? $"{char.ToLowerInvariant(letter)}"
            : char.IsUpper(letter) ? $"_{char.ToLowerInvariant(letter)}"
            : $"{letter}"));

    internal static string EventName(Event liveEvent) => liveEvent.ConnectedEventData.EventType.ToString();

    /// <summary>
    /// Null when the enemy has no pattern above it or no segment lists it; FailReason then ends in
    /// a bare underscore.
    /// </summary>
    private static PathSegment? SegmentOf(Enemy enemy) =>
        enemy.FindInParents<PatternController>()?.FindAllInChildren<PathSegment>().Find(segment => segment.Enemies.Contains(enemy));
}
