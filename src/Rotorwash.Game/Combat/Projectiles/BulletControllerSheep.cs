/*
 * Compares the victim's state before and after the base class deals the damage, and on a kill
 * hides the victim and puts a hopping sheep in its place.
 */
namespace Rotorwash.Game.Combat;

/// <summary>Whomever this bullet kills turns into a sheep.</summary>
public sealed class BulletControllerSheep : BulletController
{
    private const float HopImpulse = 5f;

    internal Template _sheepPrefab = null!;

    protected override void OnBulletHitCharacter(RayHit hitInfo, Vector3 direction)
    {
        KillableRagdoll? victim = CharacterOf(hitInfo);
        // Read before the base call, so that a hit on a body already dead makes no second sheep.
        bool wasAlive = victim is { IsAlive: true };
        base.OnBulletHitCharacter(hitInfo, direction);
        if (wasAlive && victim is { IsAlive: false })
        {
            TurnIntoSheep(victim.Transform);
        }
    }

    private void TurnIntoSheep(Transform victim)
    {
        // Flattened so that the sheep stands upright: (3, 4, 4) becomes (3, 0, 4).
        Vector3 toCamera = (SceneLinks.MainCameraTransform!.Position - victim.Position) with { Y = 0f };
        // Made a sibling of the victim, so the switching off below does not reach it.
        SceneObject sheep = _sheepPrefab.Instantiate(victim.Position, Quaternion.LookRotation(toCamera), victim.Parent);
        sheep.Get<RigidBody>().Push(Vector3.Up * HopImpulse);
        victim.FindAllInChildren<Renderer>().ForEach(static renderer => renderer.Enabled = false);
        victim.FindAllInChildren<Collider>().ForEach(static collider => collider.Enabled = false);
        AudioManager.Play("HitSheep");
    }
}
