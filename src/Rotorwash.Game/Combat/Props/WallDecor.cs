namespace Rotorwash.Game.Combat;

/// <summary>A decoration that comes off its wall when it is shot or blasted.</summary>
public sealed class WallDecor : Component, IHitTarget, IExplosionTarget
{
    // It has a wall behind it, so it springs back towards the shooter.
    private const float Rebound = -2f;

    private RigidBody _rigidbody = null!;

    protected override void OnCreate() => _rigidbody = Get<RigidBody>();

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction)
    {
        _rigidbody.Release();
        _rigidbody.PushAt(direction * (Rebound * bulletImpulse), position);
    }

    public void Explode(Explosive bomb, float explosionRadius)
    {
        _rigidbody.Release();
        _rigidbody.PushFromBlast(bomb.ExplosionForce, bomb.GetCenter(), bomb.ExplosionRadius, mode: PushMode.Impulse);
    }
}
