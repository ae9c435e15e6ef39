/*
 * Looks up guns by id and decides which trial gun a level offers. GetBoosterWeaponSkinInfoByLevel
 * first searches the remote mappings for the level, then turns to GetCurrentGunOfSequence, which
 * picks a gun type by rotation and climbs that type's ladder of guns from the player's best one.
 * Both remote settings are parsed again at each call, and a malformed one is reported and treated
 * as empty. SetWeaponConfig must have run first.
 */
using System.Globalization;
using System.Text.Json;
using static Rotorwash.Game.Core.WeaponCustomizationConfig;

namespace Rotorwash.Game.Core;

public static partial class GlobalSettings
{
    public static SkinInfo GetWeaponSkinInfo(int skinId) =>
        weaponCustomizationConfig.GetSkinInfo(skinId)
            ?? throw new InvalidOperationException("The weapon catalogue lacks its default weapon.");

    /// <summary>The equipped weapon; in the base, that of the focused floor.</summary>
    public static SkinInfo GetCurrentWeaponSkinInfo() =>
        GetWeaponSkinInfo(GameCore.InGameScene ? Var.WeaponSkinInfoId : MyBaseContorller.FocusedParts[RoomData.WeaponPart]);

    /// <summary>The gun in the player's hands: a trial weapon if he has one.</summary>
    public static SkinInfo GetWeaponInUse() => GetWeaponSkinInfo(BoosterWeaponId != NoWeapon ? BoosterWeaponId : Var.WeaponSkinInfoId);

    public static IReadOnlyList<SkinInfo> GetWeaponInfos() => weaponCustomizationConfig.SkinInfos;

    public static IReadOnlyList<int> GetWeaponRewardOrder() => weaponCustomizationConfig.RewardOrder;

    public static SkinInfo[] GetPremiumWeaponInfos() => weaponCustomizationConfig.PremiumSkinInfos;

    public static SkinInfo[] GetNonPremiumWeaponInfos() => weaponCustomizationConfig.NonPremiumSkinInfos;

    public static bool IsWeaponSkinOpen(int weaponSkinId) => Var.GetOwnedWeapons().Contains(weaponSkinId);

    /// <summary>
    /// A missing exclusion list excludes nothing.
    /// </summary>
    public static bool IsWeaponSkinExcluded(int weaponSkinId) => RemoteConfigWrapper.ExcludedWeaponIds?.Contains(weaponSkinId) ?? false;

    public static bool IsGunCustomizeOpen() => Var.GetOwnedWeapons().Length > 1;

    /// <summary>
    /// Has an entry for every gun type, 0 where the player owns none, so callers can index it
    /// without a check.
    /// </summary>
    public static Dictionary<GunType, int> GetHighestLevelsByGunTypesLookup()
    {
        Dictionary<GunType, int> highest = Enum.GetValues<GunType>().ToDictionary(type => type, _ => 0);
        foreach (SkinInfo weapon in Var.GetOwnedWeapons().Select(GetWeaponSkinInfo))
        {
            highest[weapon.GunType] = Math.Max(highest[weapon.GunType], weapon.GunLevel);
        }

        return highest;
    }

    public static BoosterWeaponToLevelMapping GetWeaponBoosterMappings()
    {
        string json = RemoteConfigWrapper.BoosterWeaponToLevelMapping;
        try
        {
            return JsonHelper.Parse<BoosterWeaponToLevelMapping>(json);
        }
        catch (JsonException)
        {
            // Broken JSON costs only the fixed trial weapons: with an empty list,
            // GetBoosterWeaponSkinInfoByLevel goes on to the rotation.
            RemoteConfigWrapper.ReportMalformed("booster_weapon_to_level_mapping", "must be a JSON list of \"mappings\"", json, "");
            return new BoosterWeaponToLevelMapping();
        }
    }

    /// <summary>
    /// Tells only of levels with a fixed mapping; a level served by the rotation gives false.
    /// </summary>
    public static bool IsWeaponBoosterLevel(int level) => GetWeaponBoosterMappings().mappings.Any(mapping => mapping.level == level);

    /// <summary>The level's trial weapon: the one fixed for it, or else the rotation's.</summary>
    public static SkinInfo? GetBoosterWeaponSkinInfoByLevel(int level) =>
        GetWeaponBoosterMappings().mappings.Where(mapping =>
            mapping.level == level).Select(mapping => GetWeaponSkinInfo(mapping.id)).FirstOrDefault()
        ?? GetCurrentGunOfSequence(level);

    /// <summary>
    /// Keeps the order of the setting, which is also the order in which the types take turns.
    /// </summary>
    public static List<TryGunSequenceElement> GetTryGunSequence()
    {
        List<TryGunSequenceElement> sequence = [];
        foreach (string item in RemoteConfigWrapper.SplitWithoutBlanks(RemoteConfigWrapper.TryGunSequence) ?? [])
        {
            // Fields after the second are ignored, so "shotgun:26:x" still starts at level 26.
            if (item.Split(':') is not [string name, string level, ..] || !int.TryParse(level, CultureInfo.InvariantCulture, out int startLevel))
            {
                RemoteConfigWrapper.ReportMalformed("try_gun_sequence", "must list items such as \"shotgun:26\"", item, "");
                // One malformed item discards the whole list, including what was already read; an
                // unknown gun name below drops only its own item.
                return [];
            }

            if (ParseGunType(name) is { } type)
            {
                sequence.Add(new TryGunSequenceElement(type, startLevel));
            }
            else
            {
                Log.Error($"Unknown weapon type: {name}");
            }
        }

        return sequence;
    }

    /// <summary>Of equally good ones, the one that came last.</summary>
    public static int GetPlayersGunOfMaxLevelByType(GunType type) => Var.GetOwnedWeapons()
        .Select(GetWeaponSkinInfo).Where(weapon => weapon.GunType == type).OrderBy(weapon => weapon.GunLevel).LastOrDefault()?.Id
            ?? NoWeapon;

    /// <summary>
    /// Counts n steps up the type's guns in order of level, leaving out those available in eggs.
    /// Null means that the ladder ends before that step.
    /// </summary>
    public static SkinInfo? GetGunByTypeNLevelsMoreThanBestPlayers(GunType type, int n)
    {
        int best = GetPlayersGunOfMaxLevelByType(type);
        List<SkinInfo> ladder =
            [.. GetWeaponInfos().Where(gun => gun.GunType == type && !gun.AvailableInEggs).OrderBy(gun => gun.GunLevel)];
        // With no gun of the type owned, FindIndex gives -1, so n = 1 is the lowest gun and n = 2
        // the second. An index past the top gives null, which ends the loop in
        // GetCurrentGunOfSequence.
        return ladder.ElementAtOrDefault(ladder.FindIndex(gun => gun.Id == best) + n);
    }

    /// <summary>A gun two or more steps above the player's best of the type whose turn it is; failing that, one step above.</summary>
    public static SkinInfo? GetCurrentGunOfSequence(int level)
    {
        // Only types whose start level has been reached take turns, so the length of the rotation
        // can grow with the level.
        GunType[] types = [.. GetTryGunSequence().Where(element => element.StartLevel <= level).Select(element => element.GunType)];
        if (types.Length == 0)
        {
            return null;
        }

        // The type changes once per period, and levels below the minimum count as the minimum. For
        // example, with a minimum of 20, a period of 5 and three types, level 37 gives 17 / 5 = 3
        // and 3 % 3 = 0, the first type again.
        GunType type = types[Math.Max(level - RemoteConfigWrapper.TryGunMinLevel, 0) / RemoteConfigWrapper.TryGunPeriod % types.Length];
        for (int steps = 2; GetGunByTypeNLevelsMoreThanBestPlayers(type, steps) is { } gun; steps++)
        {
            // A rocket is taken at the first step tried; a gun of another type must have an in-app
            // cost, or the search climbs on.
            if (type == GunType.Rocket || WeaponCostConfigs.Instance.GetInappCost(gun.Name).Length > 0)
            {
                return gun;
            }
        }

        // Reached when no gun from two steps up qualifies. This one is not checked for a cost, and
        // is null if the player already holds the top of the ladder.
        return GetGunByTypeNLevelsMoreThanBestPlayers(type, 1);
    }
}
