/*
 * Holds the stored state of the live event, the bonus egg codes, the settings and the developer
 * switches. Each property goes straight to the preference store under its own key, so a change is
 * seen by the next read. Values with a limited range are checked on reading, not on writing: a bad
 * one is reported through Refuse and replaced by a fallback, while the stored value stays as it
 * is. The helper methods build on these properties or on keys made from an id.
 */
using static Rotorwash.Engine.Preferences;

namespace Rotorwash.Game.Core;

public static partial class Var
{
    /// <summary>
    /// Read when the key is missing. The DebugLanguage getter handles it before its validity test,
    /// so an unset language is not reported as malformed.
    /// </summary>
    private const int NoDebugLanguage = -1;

    // Live event
    public static string RunningEventId { get => GetString("RunningEventId", NoEventRunningId); set => SetString("RunningEventId", value); }

    /// <summary>
    /// Gives NoEventRunningId until an id is stored, so test against that constant and not for an
    /// empty text.
    /// </summary>
    public static string LastStartedEventId
    {
        get => GetString("LastStartedEventId", NoEventRunningId);
        set => SetString("LastStartedEventId", value);
    }

    public static int LastStartedEventFinishTime
    {
        get => GetInt("LastStartedEventFinishTime");
        set => SetInt("LastStartedEventFinishTime", value);
    }

    /// <summary>
    /// The default is the marker that TrySetEventStartType looks for; storing StartTypeNotSet again
    /// lets the next start type in.
    /// </summary>
    public static string EventStartType { get => GetString("EventStartType", StartTypeNotSet); set => SetString("EventStartType", value); }

    public static int EventInitialLeftTimeMinutes
    {
        get => GetInt("EventInitialLeftTimeMinutes");
        set => SetInt("EventInitialLeftTimeMinutes", value);
    }

    public static int EventLoggingStep { get => GetInt("EventLoggingStep"); set => SetInt("EventLoggingStep", value); }
    public static int EventRewardedWatched { get => GetInt("EventRewardedWatched"); set => SetInt("EventRewardedWatched", value); }
    /// <summary>
    /// The key has no "s" after Reward, unlike the property. Keep the key's spelling, or values
    /// already stored are no longer found. A negative stored count is reported and read as 0.
    /// </summary>
    public static int EventWaveRewardsGot { get => GetCount("EventWaveRewardGot"); set => SetInt("EventWaveRewardGot", value); }
    /// <summary>
    /// Any number but 0 counts as true here, whereas the sound and music settings accept only 1.
    /// </summary>
    public static bool EventScreenShown { get => GetInt("EventScreenShown") != 0; set => SetBool("EventScreenShown", value); }
    public static bool EventWaveStarted { get => GetInt("EventWaveStarted") != 0; set => SetBool("EventWaveStarted", value); }

    /// <summary>The level inside the live event, counted from 1.</summary>
    public static int NightCityEventLevel { get => GetCount("NightCityEventLevel"); set => SetInt("NightCityEventLevel", value); }

    public static bool NightCityEventWinAnimationPlayed
    {
        get => GetInt("NightCityEventWinAnimationPlayed") != 0;
        set => SetBool("NightCityEventWinAnimationPlayed", value);
    }

    public static int TotalEventLevelsWon { get => GetCount("TotalEventLevelsWon"); set => SetInt("TotalEventLevelsWon", value); }
    public static int EventPathIndex { get => GetCount("EventPathIndex"); set => SetInt("EventPathIndex", value); }

    public static int EventEntranceRandomIndex
    {
        get => GetInt("EventEntranceRandomIndex");
        set => SetInt("EventEntranceRandomIndex", value);
    }

    public static int EventMiddleRandomIndex { get => GetInt("EventMiddleRandomIndex"); set => SetInt("EventMiddleRandomIndex", value); }
    public static int EventRoofRandomIndex { get => GetInt("EventRoofRandomIndex"); set => SetInt("EventRoofRandomIndex", value); }

    /// <summary>While set, the next event level is built from the same chunks.</summary>
    public static string LastEventPatterns { get => GetString("LastEventPatterns"); set => SetString("LastEventPatterns", value); }

    public static int EventRewardsIndex { get => GetCount("EventRewardsIndex"); set => SetInt("EventRewardsIndex", value); }

    // Base building and bonus eggs
    public static int BaseUnlockFloor { get => GetCount("BaseUnlockFloor"); set => SetInt("BaseUnlockFloor", value); }
    public static int LastRewardFloor { get => GetInt("LastRewardFloor"); set => SetInt("LastRewardFloor", value); }

    /// <summary>
    /// Codes joined by commas, each with a comma before it, as AddBonusEggCode writes them. Text
    /// stored in another form would break the rule that GetBonusEggCode states for its first entry.
    /// </summary>
    public static string ExchangedBonusEggCode
    {
        get => GetString("ExchangedBonusEggCode");
        set => SetString("ExchangedBonusEggCode", value);
    }

    // Settings and performance
    public static bool HapticEnabled { get => GetInt("hapticEnabled", 1) == 1; set => SetBool("hapticEnabled", value); }
    /// <summary>
    /// On until the player's choice is stored, because the default is 1.
    /// </summary>
    public static bool SoundEnabled { get => GetInt("soundEnabled", 1) == 1; set => SetBool("soundEnabled", value); }
    public static bool MusicEnabled { get => GetInt("musicEnabled", 1) == 1; set => SetBool("musicEnabled", value); }

    /// <summary>
    /// Until a choice is stored, the remote setting decides, and it must be 1 for blood to show.
    /// </summary>
    public static bool BloodEnabled
    {
        get => GetInt("bloodEnabled", RemoteConfigWrapper.BloodDefaultSettings) == 1;
        set => SetBool("bloodEnabled", value);
    }

    /// <summary>The device's performance tier; -1 until it has been measured.</summary>
    public static int PerformanceConfig
    {
        // The pattern checks the range and names the value in one step: a stored 2 is returned, a
        // stored 3 is reported and read as -1, the same as not measured.
        get => GetInt("PerformanceConfig", -1) is >= -1 and <= 2 and int tier
            ? tier
            : Refuse("PerformanceConfig", "must be from -1 to 2", -1);
        set => SetInt("PerformanceConfig", value);
    }

    public static int TargetFps { get => GetInt("TargetFps", 30); set => SetInt("TargetFps", value); }

    // Developer switches
    public static bool DebugNoAds { get => GetInt("DebugNoAds") == 1; set => SetBool("DebugNoAds", value); }
    /// <summary>
    /// On by default, unlike DebugNoAds, so the key must be set to switch it off.
    /// </summary>
    public static bool DebugKillCamera { get => GetInt("DebugKillCamera", 1) == 1; set => SetBool("DebugKillCamera", value); }

    public static string DebugTerroristSkinMaterialName
    {
        get => GetString("DebugTerroristSkinMaterialName");
        set => SetString("DebugTerroristSkinMaterialName", value);
    }

    public static int DebugTerroristSkinType
    {
        // The setter takes any number, so the check against the enum stands here; an undefined one
        // is reported and read as 0.
        get => GetInt("DebugTerroristSkinType") is var type && Enum.IsDefined((CharacterCustomizationConfig.TerroristSkinType)type)
            ? type
            : Refuse("DebugTerroristSkinType", "must name a kind of enemy skin", 0);
        set => SetInt("DebugTerroristSkinType", value);
    }

    /// <summary>The language forced by the debug menu; <see cref="VeltoKitLanguage.Unknown"/> when there is none.</summary>
    public static VeltoKitLanguage DebugLanguage
    {
        // The order of the arms matters: first the marker for no choice, then the defined
        // languages, and last the numbers that name none, which are reported.
        get => GetInt("DebugLanguage", NoDebugLanguage) switch
        {
            NoDebugLanguage => VeltoKitLanguage.Unknown,
            var stored when Enum.IsDefined((VeltoKitLanguage)stored) => (VeltoKitLanguage)stored,
            _ => Refuse("DebugLanguage", "must be a language's number or -1", VeltoKitLanguage.Unknown),
        };
        set => SetInt("DebugLanguage", (int)value);
    }

    /// <summary>Until one is stored, every read draws a new seed.</summary>
    public static int EventRandomSeed
    {
        // HasKey is asked because any int may be a real seed, so no default could mark a missing
        // one. A caller that needs the drawn seed again has to store it through the setter.
        get => HasKey("EventRandomSeed") ? GetInt("EventRandomSeed") : Rng.Shared.Range(0, int.MaxValue);
        set => SetInt("EventRandomSeed", value);
    }

    /// <summary>For each wave the id of an outfit part, or -1 where the wave pays money.</summary>
    public static int[] CurrentEventSkinRewards
    {
        // The place in the list is the wave, and -1 passes the parser like any whole number:
        // "12,-1,7" gives part 12, then money, then part 7.
        get => GetIds("CurrentEventSkinRewards");
        set => SetIds("CurrentEventSkinRewards", value);
    }

    /// <summary>The first way into a running event is the one that counts.</summary>
    public static void TrySetEventStartType(string type)
    {
        if (EventStartType == StartTypeNotSet)
        {
            EventStartType = type;
        }
    }

    /// <summary>
    /// Each room has its own key, so room 3 is kept under "RoomData_3".
    /// </summary>
    public static string GetRoomDataById(int id) => GetString($"RoomData_{id}");

    public static void SetRoomDataById(int id, string value) => SetString($"RoomData_{id}", value);

    /// <summary>The first entry is always empty: the stored text begins with a comma.</summary>
    public static string[] GetBonusEggCode() => ExchangedBonusEggCode.Split(',');

    public static void AddBonusEggCode(string code)
    {
        // Whole entries are compared, with case: a stored "ABC" does not block "AB". An empty code
        // is never added, because it equals the first entry.
        if (!GetBonusEggCode().Contains(code))
        {
            // Adding A and then B stores ",A,B". A code must not contain a comma, or it would be
            // read back as two entries.
            ExchangedBonusEggCode += $",{code}";
        }
    }
}
