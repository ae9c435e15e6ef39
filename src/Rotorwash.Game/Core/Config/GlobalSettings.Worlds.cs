/*
 * Chooses the world for a level and the character skins that go with it. InitWorldIndexByLevel
 * spreads the remote world sequence over slots of ten levels, GetWorldIndex maps a level to a
 * position in that sequence, and ChangeGameWorld stores the world found there in Var.CurrentWorld.
 * GetCurrentWorld reads that stored value later, unless a remote setting forces another world. The
 * positional skin lists use the same index, so their items must follow the order of the world
 * sequence.
 */
using System.Globalization;

namespace Rotorwash.Game.Core;

public static partial class GlobalSettings
{
    /// <summary>In a positional list of skins: this position sets none.</summary>
    public const string DefaultSkinName = "default";

    /// <summary>Levels to one slot of the world rotation.</summary>
    private const int WorldStep = 10;

    /// <summary>
    /// Bounds the slot list when a remote period is huge.
    /// </summary>
    private const int MostSlotsOfOneWorld = 10_000;

    /// <summary>
    /// Indexed by slot, not by level; each item is a position in the world sequence. It is built
    /// once and kept, so a sequence or period that changes later has no effect on it.
    /// </summary>
    private static List<int>? _worldIndexByLevel;

    public static IReadOnlyList<WorldsConfig.WorldInfo> GetWorlds() => worldsConfig.Infos;

    /// <summary>
    /// Tries the forced world, then the stored one, then the first in the catalogue, which must
    /// therefore not be empty.
    /// </summary>
    public static WorldsConfig.WorldInfo GetCurrentWorld()
    {
        bool isPlain = RemoteConfigWrapper.ForceSimpleBond == 1;
        string forced = isPlain ? WorldsConfig.WorldId.SimpleLight : RemoteConfigWrapper.ForceWorld;
        if (worldsConfig.Find(forced) is { } world)
        {
            return world;
        }

        if (forced.Length > 0)
        {
            RemoteConfigWrapper.ReportMalformed(isPlain ? "force_simple_bond" : "force_world", "must lead to a known world", forced, "");
        }

        if (worldsConfig.Find(Var.CurrentWorld) is { } stored)
        {
            return stored;
        }

        Var.ReportUnknownWorld(worldsConfig.Infos[0].Id);
        return worldsConfig.Infos[0];
    }

    /// <summary>The level's place in the remote world sequence, or -1 before the rotation begins.</summary>
    public static int GetWorldIndex(int level)
    {
        if (level < RemoteConfigWrapper.FirstWorldSwitch || RemoteConfigWrapper.WorldSequence is not { } sequence)
        {
            return -1;
        }

        List<int> slots = _worldIndexByLevel ??= InitWorldIndexByLevel(sequence);
        // The slots repeat once used up. With a first switch at 30 and slots 0, 0, 1, level 57
        // gives 27 / 10 = 2 and so position 1, while level 60 gives 3 % 3 = 0 and starts over.
        // Subtracting as long avoids overflow.
        return slots.Count == 0 ? -1 : slots[(int)(((long)level - RemoteConfigWrapper.FirstWorldSwitch) / WorldStep % slots.Count)];
    }

    /// <summary>
    /// Before the rotation begins the index is -1, which finds no element, so the stored world
    /// stays as it is.
    /// </summary>
    public static void ChangeGameWorld()
    {
        if (RemoteConfigWrapper.WorldSequence?.ElementAtOrDefault(GetWorldIndex(Var.CurrentLevel)) is { } world)
        {
            Var.CurrentWorld = world;
        }
    }

    public static string? TryGetWorldTerroristSkin() => ItemAt(RemoteConfigWrapper.WorldTerroristSkin, GetWorldIndex(Var.CurrentLevel));

    public static string? TryGetLevelTerroristSkin() => RemoteConfigWrapper.LevelTerroristSkin is { Length: > 0 } skins
        ? UnlessDefault(ItemAt(skins, (int)LevelSchedule.Load().GetLevelType(Var.CurrentLevel)))
        : null;

    /// <summary>
    /// Within the rotation a missing item gives "default"; the general heroic skin counts only
    /// before the rotation.
    /// </summary>
    public static string GetHeroicSkin(int level) => GetWorldIndex(level) is >= 0 and int index
        ? ItemAt(RemoteConfigWrapper.WorldHeroicSkin, index) ?? DefaultSkinName
        : RemoteConfigWrapper.DefaultHeroicSkin is { Length: > 0 } skin ? skin : DefaultSkinName;

    public static string? TryGetHeroicSkin() =>
        DebugHeroicSkin.Length > 0 ? DebugHeroicSkin : UnlessDefault(GetHeroicSkin(Var.CurrentLevel));

    private static List<int> InitWorldIndexByLevel(string[] sequence)
    {
        Dictionary<string, int> periods = ReadPeriodOverrides();
        // A period of 25 levels gives 25 / 10 = 2 slots, and one below 10 gives none, which takes
        // the world out of the rotation. The lower bound matters because Repeat throws on a
        // negative count.
        return [.. sequence.SelectMany((world, index) => Enumerable.Repeat(
            index, Math.Clamp(
                periods.GetValueOrDefault(world, RemoteConfigWrapper.WorldSwitchPeriod) / WorldStep, 0, MostSlotsOfOneWorld)))];
    }

    private static Dictionary<string, int> ReadPeriodOverrides()
    {
        string setting = RemoteConfigWrapper.WorldSwitchPeriodOverride.Trim();
        Dictionary<string, int> periods = [];
        // Names and numbers alternate: "a,20,b,30" gives a 20 levels and b 30. An odd item at the
        // end forms a chunk of one and fails the check below.
        foreach (string[] pair in setting.Length == 0 ? [] : setting.Split(',').Chunk(2))
        {
            if (pair is not [string world, string levels]
                || !int.TryParse(levels, CultureInfo.InvariantCulture, out int period) || !periods.TryAdd(world, period))
            {
                RemoteConfigWrapper.ReportMalformed("world_switch_period_override", "must pair distinct worlds with numbers", setting, "");
                // One bad or repeated pair drops all the overrides, leaving each world with the
                // common period.
                return [];
            }
        }

        return periods;
    }

    /// <summary>
    /// An index of -1 or past the end gives null, so callers can pass the result of GetWorldIndex
    /// unchecked.
    /// </summary>
    private static string? ItemAt(string list, int index) => list.Length == 0 ? null : list.Trim().Split(',').ElementAtOrDefault(index);

    private static string? UnlessDefault(string? skin) => skin == DefaultSkinName ? null : skin;
}
