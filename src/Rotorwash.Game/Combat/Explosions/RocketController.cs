namespace Rotorwash.Game.Combat;

/// <summary>Flies through glass and blows up on anything else. Only its blast does harm.</summary>
public sealed class RocketController : ExplosiveProjectile
{
    protected override void Fly()
    {
        (Ray path, float length) = Advance();
        if (Walls.Block(path, length, out RayHit hit))
        {
            LeaveChargeOnScenery(hit, path.Origin);
        }
        else if (Physics.Raycast(path, out hit, length, LayerMaskCustom.ProjectileBody))
        {
            LeaveCharge(hit.Point);
        }
        else
        {
            ShootSoftTargets(path, length);
        }
    }
}
