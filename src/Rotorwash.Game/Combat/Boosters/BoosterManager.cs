namespace Rotorwash.Game.Combat;

/// <summary>The shield and the trial weapon.</summary>
public sealed class BoosterManager
{
    /// <summary>Whether the trial weapon is offered on that level. Asking may move an ill-timed offer to the next level.</summary>
    public static bool IsWeaponBoosterLevel(int level)
    {
        if (level < RemoteConfigWrapper.WeaponboosterStartLevel || GlobalSettings.BoosterWeaponId != GlobalSettings.NoWeapon
            || GlobalSettings.GetBoosterWeaponSkinInfoByLevel(level) is not { } weapon || GlobalSettings.IsWeaponSkinOpen(weapon.Id))
        {
            return false;
        }

        if (GlobalSettings.IsWeaponBoosterLevel(level))
        {
            return true;
        }

        int sinceFirst = level - RemoteConfigWrapper.TryGunMinLevel;
        if ((sinceFirst < 0 || sinceFirst % RemoteConfigWrapper.TryGunPeriod != 0) && level != GlobalSettings.GunBoosterLevelDelayed)
        {
            return false;
        }

        // Not right after the player has bought a gun, and no rockets among hostages.
        if (level == GlobalSettings.PlayerBoughtGunLastLevel + 1
            || (weapon.GunType == WeaponCustomizationConfig.GunType.Rocket && LevelSchedule.Load().GetLevelType(level) == LevelType.Hostage))
        {
            GlobalSettings.GunBoosterLevelDelayed = level + 1;
            return false;
        }

        return true;
    }
}
