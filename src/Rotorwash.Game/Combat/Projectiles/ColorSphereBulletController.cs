/*
 * Picks a colour whenever the ball is enabled, and shares it through Effects with its own
 * particles, the victims it shoots and the hit effect.
 */
namespace Rotorwash.Game.Combat;

/// <summary>A ball of a random colour, which its splash and its victims take.</summary>
public sealed class ColorSphereBulletController : BulletController
{
    internal Color[] _availableColors = [];
    internal ParticleEmitter[] _particleSystems = [];

    protected override void OnEnable()
    {
        Effects.TargetColor = Rng.Shared.Pick(_availableColors);
        Paint(_particleSystems);
    }

    protected override void ProcessInstantiatedHitEffect(SceneObject hitEffect)
    {
        Paint(hitEffect.FindAllInChildren<ParticleEmitter>());
        // DieWithHitEffect has just parented the splash to the struck object; detaching it keeps
        // it from moving or vanishing with that object.
        hitEffect.Transform.SetParent(null);
        AudioManager.Play("HitFun");
    }

    private void Paint(IEnumerable<ParticleEmitter> emitters)
    {
        foreach (ParticleEmitter emitter in emitters)
        {
            emitter.StartColor = Effects.TargetColor;
        }
    }
}
