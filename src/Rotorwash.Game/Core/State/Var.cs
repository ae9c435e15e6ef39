using System.Globalization;
using static Rotorwash.Engine.Preferences;

namespace Rotorwash.Game.Core;

/// <summary>
/// Everything about the player that outlives a scene: one member for each key of the preference store, read and written
/// at the moment of use. Reading never writes, so a default that comes from the remote settings follows them until the
/// key is first set.
/// </summary>
public static partial class Var
{
    public const string NoEventRunningId = "NO_EVENT_RUNNING";
    public const string StartTypeNotSet = "not_set";
    public const int EventLevelsOnWave = 10;

    private static readonly HealthListFile HealthFile = new();

    /// <summary>Whether the level being played belongs to the live event. Not stored.</summary>
    public static bool IsEventPlayActive { get; set; }

    /// <summary>The health that armoured enemies keep over a revive; null when none was ever stored.</summary>
    public static List<PersistentHealth>? HealthList { get => HealthFile.Load(); set => HealthFile.Save(value ?? []); }

    /// <summary>
    /// Leaves the event's world if the last run ended inside an event level: the world is stored, but the flag that would
    /// have switched it back is not.
    /// </summary>
    public static void RecoverFromInterruptedEvent()
    {
        if (CurrentWorld == WorldsConfig.WorldId.NightCity && PrevEventWorld.Length > 0)
        {
            LeaveEventWorld();
        }
    }

    /// <summary>The way back is used up, or a regular level in the night city would later pass for an interrupted event.</summary>
    public static void LeaveEventWorld()
    {
        (CurrentWorld, PrevEventWorld) = (PrevEventWorld, "");
        ResetStartFromChunk();
    }

    internal static void ReportUnknownWorld(string used)
    {
        const string Rule = "must name a known world";
        if (HasKey("CurrentWorld"))
        {
            ReportMalformed("CurrentWorld", Rule, used);
        }
        else
        {
            RemoteConfigWrapper.ReportMalformed("world_default", Rule, CurrentWorld, used);
        }
    }

    private static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>A number that counts from 1 and begins there.</summary>
    private static int GetOrdinal(string key) => GetInt(key, 1) is >= 1 and int number ? number : Refuse(key, "must be 1 or more", 1);

    private static int GetCount(string key) => GetInt(key) is >= 0 and int count ? count : Refuse(key, "must be 0 or more", 0);

    private static float GetSpeed(string key)
    {
        float usual = RemoteConfigWrapper.MovementSpeedDefault;
        float speed = GetFloat(key, usual);
        return RemoteConfigWrapper.IsSpeed(speed) ? speed : Refuse(key, RemoteConfigWrapper.SpeedRule, usual);
    }

    private static T Refuse<T>(string key, string rule, T fallback)
    {
        ReportMalformed(key, rule, fallback);
        return fallback;
    }

    // One damaged entry must not cost the player the rest of what he owns.
    private static int[] GetIds(string key)
    {
        List<int> ids = [];
        foreach (string entry in GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (int.TryParse(entry, CultureInfo.InvariantCulture, out int id))
            {
                ids.Add(id);
            }
            else
            {
                ReportMalformed(key, "must list whole numbers", "the other entries");
            }
        }

        return [.. ids];
    }

    private static void SetIds(string key, IEnumerable<int> ids) => SetString(key, string.Join(',', ids));

    private static void AppendId(string key, int id) => SetString(key, GetString(key) is { Length: > 0 } ids ? $"{ids},{id}" : $"{id}");

    private static void AppendIdOnce(string key, int id)
    {
        if (!GetIds(key).Contains(id))
        {
            AppendId(key, id);
        }
    }

    private static void RemoveId(string key, int id)
    {
        if (!string.IsNullOrWhiteSpace(GetString(key)))
        {
            SetIds(key, GetIds(key).Where(other => other != id));
        }
    }
}
