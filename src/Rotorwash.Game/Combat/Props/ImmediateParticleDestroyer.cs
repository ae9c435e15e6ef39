/*
 * Shots and blasts both end in Break, which works only between the chunk's Enable and Disable, and
 * switches the prop off after spawning its particles.
 */
namespace Rotorwash.Game.Combat;

/// <summary>A prop that vanishes in a puff when it is shot or blasted.</summary>
public sealed class ImmediateParticleDestroyer : Component, IHitTarget, IExplosionTarget, IActivatedElement
{
    internal PoolItemType _breakParticles = PoolItemType.None;
    internal Vector3 _particlePositionOffset = new(0f, 0.5f, 0f);

    private bool _isActive;

    public void Init()
    {
    }

    public void Enable() => _isActive = true;

    public void Disable() => _isActive = false;

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction) => Break();

    public void Explode(Explosive bomb, float explosionRadius) => Break();

    private void Break()
    {
        if (!_isActive)
        {
            return;
        }

        // The lowest performance tier skips the puff, but the prop still vanishes.
        if (!GlobalSettings.PerformanceTurnOff)
        {
            // The offset is along world axes: a prop at (2, 0, 3) puffs at (2, 0.5, 3) by default.
            PoolManager.SpawnObject(_breakParticles, Transform.Position + _particlePositionOffset, Quaternion.Identity);
        }

        SceneObject.SetActive(false);
    }
}
