namespace Rotorwash.Game.Level;

/// <summary>The bonus levels of the remote table, which is read once.</summary>
public sealed class BonusLevelsConfig
{
    /// <summary>The lent gun under which explosions are harmless.</summary>
    private const string FunGun = "FunGun";

    private readonly BonusLevel[] _bonusLevels =
        JsonHelper.ReadTable<BonusLevel>(RemoteConfigWrapper.BonusLevels, nameof(BonusLevelsConfig), "bonus_levels");

    private BonusLevelsConfig()
    {
    }

    public static BonusLevelsConfig Instance => field ??= new BonusLevelsConfig();

    public BonusLevel? GetBonusLevel(string? id) => string.IsNullOrEmpty(id) ? null : Array.Find(_bonusLevels, level => level.id == id);

    /// <summary>
    /// Lends the gun and sets the enemies' look; with <paramref name="isRestart"/>, also reloads into the level's own world.
    /// </summary>
    public void ApplyBonusLevel(BonusLevel? level, bool isRestart)
    {
        if (level is null)
        {
            return;
        }

        level.levelStarted = true;
        if (GlobalSettings.GetWeaponInfos().LastOrDefault(weapon => weapon.Name == level.weaponname) is { } lent)
        {
            GlobalSettings.BoosterWeaponId = lent.Id;
        }

        GlobalSettings.NonLetalExplosions |= level.weaponname == FunGun;
        GlobalSettings.BonusLevelTerroristSkin = level.skin;
        if (isRestart && level.world.Length > 0)
        {
            // A revived level starts without the menu.
            Var.IsRevived = true;
            Var.PrevBonusWorld = Var.CurrentWorld;
            Var.CurrentWorld = level.world;
            SceneLoader.Load(SceneNames.Gameplay);
        }
    }
}
