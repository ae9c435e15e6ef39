namespace Rotorwash.Game.Combat;

/// <summary>Hits like a bullet, and blows up on the first character or solid thing that it meets.</summary>
public sealed class GrenadeController : ExplosiveProjectile
{
    protected override void OnBulletHitCharacter(RayHit hitInfo, Vector3 direction)
    {
        LeaveCharge(hitInfo.Point);
        base.OnBulletHitCharacter(hitInfo, direction);
    }

    protected override void OnBulletHit(RayHit hitInfo, Vector3 direction, bool withDeath)
    {
        if (IsOn(hitInfo, LayerMaskCustom.HardAll))
        {
            LeaveChargeOnScenery(hitInfo, Transform.Position - Velocity * GameTime.Delta);
        }

        base.OnBulletHit(hitInfo, direction, withDeath);
    }
}
