namespace Rotorwash.Game.Combat;

/// <summary>A projectile that ends in a blast.</summary>
public abstract class ExplosiveProjectile : BulletController
{
    internal Template _explosivePrefab = null!;

    /// <summary>Leaves a charge for the running level to set off, and dies. A flight has only one, however much it touches.</summary>
    protected void LeaveCharge(Vector3 point)
    {
        if (IsDead)
        {
            return;
        }

        Transform.Position = point;
        Announce(_explosivePrefab.Instantiate(point, Quaternion.Identity));
        particles?.Stop();
        Die();
    }

    /// <summary>On a floor the charge stays a step back, or its blast might count as one of the storey below.</summary>
    protected void LeaveChargeOnScenery(in RayHit hit, Vector3 stepBack) =>
        LeaveCharge(hit.Collider!.SceneObject.Tag == Tags.Floor ? stepBack : hit.Point);
}
