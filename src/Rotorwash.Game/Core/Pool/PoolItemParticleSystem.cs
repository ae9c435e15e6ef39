namespace Rotorwash.Game.Core;

/// <summary>A pooled particle effect.</summary>
public sealed class PoolItemParticleSystem : PoolItemTime
{
    internal ParticleEmitter[] _particleSystems = [];

    private Vector3 _localScale;

    protected override void OnCreate() => _localScale = Transform.LocalScale;

    public override void PrepareSpawn()
    {
        base.PrepareSpawn();

        // It may have hung on something scaled in its last life.
        Transform.LocalScale = _localScale;
        foreach (ParticleEmitter particles in _particleSystems)
        {
            particles.Emit(1);
        }
    }

    public override void ReturnToPool()
    {
        foreach (ParticleEmitter particles in _particleSystems)
        {
            particles.Clear();
        }

        base.ReturnToPool();
    }
}
