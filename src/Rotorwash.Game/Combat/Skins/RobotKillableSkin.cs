/*
 * Wears the Robot parts with their own effects and sound, and adds one more effect at death.
 */
namespace Rotorwash.Game.Combat;

public sealed class RobotKillableSkin(SceneObject rendererObject, Transform skinRoot, Transform skinParent, Transform headTransform)
    : CreatureKillableSkin(Kind, rendererObject, skinRoot, skinParent, headTransform)
{
    private static readonly CreatureKind Kind =
        new("Robot", PoolItemType.RobotDamage, PoolItemType.RobotHeadShot, PoolItemType.RobotHeadFountain, "RobotDeath");

    public override void DeathEffect(PlayerBulletEffect effects, Vector3 position)
    {
        base.DeathEffect(effects, position);
        // Spawned at the skeleton's root for every bullet, whether or not the base call has
        // started a dissolve.
        PoolManager.SpawnObject(PoolItemType.RobotDeath, SkinRoot);
    }
}
