/*
 * Works out the booster offer afresh from remote config, saved counters and weapon settings each
 * time CurrentBoosterOffer is read; the manager keeps no fields of its own. AddBooster and
 * RemoveBooster write the shield count and the trial weapon's id, and the offer checks read those
 * same values back. Shield rules go by Var.CurrentLevel, while the trial weapon is picked by
 * TrialLevel, so the two can disagree about which level it is.
 */
namespace Rotorwash.Game.Combat;

/// <summary>Decides whether a shield or a trial weapon is offered before a level, and grants and takes them.</summary>
public sealed class BoosterManager
{
    public const string DescriptionsPath = "Configs/Boosters";

    public static IReadOnlyList<BoosterDescription> Descriptions => Resources.Require<BoosterDescription[]>(DescriptionsPath);

    /// <summary>Trial weapons count every level won, those of live events too.</summary>
    public static int TrialLevel => Var.CurrentLevel + Var.TotalEventLevelsWon;

    /// <summary>How many more shields the player may hold.</summary>
    public static int MissingShields => Math.Max(0, RemoteConfigWrapper.ShieldBoosterMaxCount - Var.ShieldBoosterCount);

    /// <summary>
    /// The first match wins: a due trial weapon, then a shield for a player who has none, then the
    /// configured sequence. An unknown or currently unsuitable sequence item gives null. Reading
    /// this can store a delayed weapon level, through IsWeaponBoosterLevel.
    /// </summary>
    public BoosterDescription? CurrentBoosterOffer =>
        IsWeaponBoosterLevel(TrialLevel) ? GetDescription(BoosterType.Weapon)
        : IsForcedShieldBoosterLevel() ? GetDescription(BoosterType.Shield)
        : TryGetTypeFromString(SequenceItem, out BoosterType type) && CanShowBoosterOffer(type) ? GetDescription(type)
        : null;

    /// <summary>
    /// The sequence repeats: with three items, a progress of 4 picks index 1.
    /// </summary>
    private static string? SequenceItem => RemoteConfigWrapper.SplitWithoutBlanks(RemoteConfigWrapper.BoosterSequence) is { } items
        ? items.ElementAtOrDefault(Var.BoosterProgress % items.Length)
        : null;

    public static int GetBoosterUnlockLevel(BoosterType type) => type switch
    {
        BoosterType.Weapon => RemoteConfigWrapper.WeaponboosterStartLevel,
        BoosterType.Shield => RemoteConfigWrapper.ShieldStartLevel,
        _ => 0,
    };

    /// <summary>
    /// The match is exact. On failure the type is still set to Shield, so check the result before
    /// using it.
    /// </summary>
    public static bool TryGetTypeFromString(string? text, out BoosterType type)
    {
        type = text == "weapon" ? BoosterType.Weapon : BoosterType.Shield;
        return text is "weapon" or "shield";
    }

    /// <summary>Whether the trial weapon is offered on that level. Asking may move an ill-timed offer to the next level.</summary>
    public static bool IsWeaponBoosterLevel(int level)
    {
        // A trial weapon still held, or a weapon the player already owns, rules the offer out
        // before any schedule is looked at.
        if (level < RemoteConfigWrapper.WeaponboosterStartLevel || GlobalSettings.BoosterWeaponId != GlobalSettings.NoWeapon
            || GlobalSettings.GetBoosterWeaponSkinInfoByLevel(level) is not { } weapon || GlobalSettings.IsWeaponSkinOpen(weapon.Id))
        {
            return false;
        }

        // Levels listed by the settings skip both the period and the postponement below.
        if (GlobalSettings.IsWeaponBoosterLevel(level))
        {
            return true;
        }

        // With a minimum level of 5 and a period of 4, levels 5, 9 and 13 pass. A postponed level
        // passes too, though it is off the beat.
        int sinceFirst = level - RemoteConfigWrapper.TryGunMinLevel;
        if ((sinceFirst < 0 || sinceFirst % RemoteConfigWrapper.TryGunPeriod != 0) && level != GlobalSettings.GunBoosterLevelDelayed)
        {
            return false;
        }

        // Not right after the player has bought a gun, and no rockets among hostages.
        if (level == GlobalSettings.PlayerBoughtGunLastLevel + 1
            || (weapon.GunType == WeaponCustomizationConfig.GunType.Rocket
                && LevelSchedule.Load().GetLevelType(level) == LevelType.Hostage))
        {
            // If level 9 is blocked, 10 is stored and then passes the check above; if 10 is
            // blocked as well, the offer moves on to 11. Asking again about the same level stores
            // the same value.
            GlobalSettings.GunBoosterLevelDelayed = level + 1;
            return false;
        }

        return true;
    }

    public bool IsForcedShieldBoosterLevel() =>
        Var.CurrentLevel >= GetBoosterUnlockLevel(BoosterType.Shield) && Var.ShieldBoosterCount <= 0;

    public bool CanShowBoosterOffer(BoosterType type) => Var.CurrentLevel >= GetBoosterUnlockLevel(type) && (type == BoosterType.Shield
        ? MissingShields > 0
        : GlobalSettings.GetBoosterWeaponSkinInfoByLevel(TrialLevel) is { } weapon && !GlobalSettings.IsWeaponSkinOpen(weapon.Id));

    public BoosterDescription? GetDescription(BoosterType type) => Descriptions.FirstOrDefault(description => description.Type == type);

    /// <summary>Shields have no cap here: the offers see to that.</summary>
    public void AddBooster(BoosterType type)
    {
        if (type == BoosterType.Shield)
        {
            Var.ShieldBoosterCount++;
        }
        else if ((GlobalSettings.DebugTryGun ?? GlobalSettings.GetBoosterWeaponSkinInfoByLevel(TrialLevel)) is { } weapon)
        {
            // The debug weapon takes precedence over the level's own. With neither, nothing is
            // granted.
            GlobalSettings.BoosterWeaponId = weapon.Id;
        }
    }

    public void RemoveBooster(BoosterType type)
    {
        if (type == BoosterType.Shield)
        {
            // The floor matters because a bubble opened under InfiniteShields removes a shield
            // even when the count is already 0.
            Var.ShieldBoosterCount = Math.Max(0, Var.ShieldBoosterCount - 1);
        }
        else
        {
            GlobalSettings.BoosterWeaponId = GlobalSettings.NoWeapon;
            LevelController.Player?.UpdateGunPose();
        }
    }
}
