/*
 * Builds the shooters for the current game logic, with timings read from the ShootModeConfig
 * resource.
 */
namespace Rotorwash.Game.Combat;

/// <summary>Makes a level's shooters.</summary>
public static class ShooterFabric
{
    /// <summary>
    /// Game logic other than Default gets an empty list, not null.
    /// </summary>
    public static List<Shooter> GetShooters() => GlobalSettings.GameLogicType == GameLogic.Default ? PrepareDirectSingleShooter() : [];

    public static List<Shooter> PrepareDirectSingleShooter()
    {
        ShootModeConfig config = Resources.Require<ShootModeConfig>(ShootModeConfig.ResourcePath);
        // AmmoCount is not set and starts at 0; IsInfinite keeps SpendAmmo from counting below
        // that.
        return
        [
            new DirectShooter(new DirectShooterInitializer
            {
                IsInfinite = true,
                BombConfigIndex = config.BombConfigIndex,
                ShootDelay = config.ShootDelay,
                ShootAnimationDelay = config.ShootAnimationDelay,
                ShootAnimationWaitTime = config.ShootAnimationWaitTime,
                ShootAnimationResetTime = config.ShootAnimationResetTime,
            }),
        ];
    }
}
