/*
 * Adds to the shared ragdoll life cycle a random girl variant, a help banner shown from activation
 * to death, and an event on death.
 */
namespace Rotorwash.Game.Combat;

public sealed record HostageDownEvent(SceneObject Hostage, bool IsExplosion) : GameEvent;

/// <summary>The character that the player must spare. Every other one, by chance, is a girl.</summary>
public sealed class Hostage : KillableRagdoll
{
    private const float ManChance = 0.5f;

    internal SceneObject _helpBanner = null!;
    internal HostageSkinLink _girlSkin = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _helpBanner.SetActive(false);
        if (Rng.Shared.Value() > ManChance)
        {
            // The base has already taken the health from the former type; Activate builds the skin
            // again, from this one.
            _healthType = HealthType.HostageGirl;
            _girlSkin.EnableSkin();
        }
    }

    public override void Activate()
    {
        base.Activate();
        _helpBanner.SetActive(true);
    }

    protected override void Kill(bool isExplosion, int damage, Vector3 position)
    {
        base.Kill(isExplosion, damage, position);
        _helpBanner.SetActive(false);
        // Sent after the base call, so listeners find IsKilled already set.
        GlobalEventDispatcher.Instance.Dispatch(new HostageDownEvent(SceneObject, isExplosion));
    }
}
