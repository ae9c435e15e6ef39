/*
 * Moves by one frame's step at a time and reacts to the nearest body on that stretch, up to any
 * wall. A character is hurt and clung to, an explosive throws the cat back, and a wall alone makes
 * it drop. Each of these endings sets IsDead, after which OnUpdate does nothing and physics or the
 * new parent moves the cat.
 */
namespace Rotorwash.Game.Combat;

/// <summary>A cat clings to whomever it meets, drops at a wall and bounces off an explosive. It never goes back to the pool.</summary>
public sealed class BulletControllerCat : BulletController
{
    public const string FlyTrigger = "fly";
    public const string HitTrigger = "hit_enemy";

    private const float StopShortBy = 0.25f;
    private const float BlastSpeed = 10f;

    internal RigidBody _rigidbody = null!;
    internal Animator _animator = null!;

    public override void Init(Vector3 velocity, float impulse, int damage, bool isFakeDamage, float upImpulse, float forwardImpulse)
    {
        base.Init(velocity, impulse, damage, isFakeDamage, upImpulse, forwardImpulse);
        _animator.SetTrigger(FlyTrigger);
    }

    protected override void OnUpdate()
    {
        if (!IsDead)
        {
            Fly();
        }
    }

    protected override void Fly()
    {
        (Ray path, float length) = Advance();
        bool meetsWall = Walls.Block(path, length, out RayHit wall);
        // A wall shortens the search: with a step of 1 and a wall at 0.6, a body at 0.8 is not
        // hit.
        float reach = meetsWall ? wall.Distance : length;
        if (!Physics.Raycast(path, out RayHit hit, reach, LayerMaskCustom.ProjectileBody))
        {
            ShootSoftTargets(path, reach);
            if (meetsWall)
            {
                Fall(wall.Point, path.Direction);
            }
        }
        else if (IsOn(hit, LayerMaskCustom.Character))
        {
            OnBulletHitCharacter(hit, path.Direction);
        }
        else
        {
            Explode(hit.Collider!.SceneObject, hit.Point, path.Direction);
            // Announced last, so the bounce is worked out from the explosive's position before any
            // listener reacts.
            Announce(hit.Collider.SceneObject);
        }
    }

    protected override void OnBulletHitCharacter(RayHit hitInfo, Vector3 direction)
    {
        base.OnBulletHitCharacter(hitInfo, direction);
        // The base call has dealt the damage by now. Without a ragdoll to hold, the cat stays
        // alive and flies on next frame.
        if (CharacterOf(hitInfo) is not { } victim)
        {
            return;
        }

        // Kinematic, so that the cat follows its new parent and not the physics.
        _rigidbody.IsKinematic = true;
        Transform.SetParent(CarrierOf(victim, hitInfo.Collider!));
        Transform.SetPose(hitInfo.Point, Quaternion.LookRotation(-hitInfo.Normal));
        _animator.SetTrigger(HitTrigger);
        IsDead = true;
        AudioManager.Play("HitCat");
    }

    private void Fall(Vector3 fallPosition, Vector3 flightDirection)
    {
        // Advance has already carried it the full step, perhaps past the surface, so it is put
        // back just in front of the point.
        Transform.Position = fallPosition - flightDirection * StopShortBy;

        // It is solid only from here on: in flight or on a face it would shove the ragdolls about.
        _rigidbody.Get<Collider>().IsTrigger = false;
        _rigidbody.IsKinematic = false;
        _rigidbody.UseGravity = true;
        _rigidbody.SceneObject.Layer = (int)Layers.Hard;
        IsDead = true;
    }

    private void Explode(SceneObject explosive, Vector3 point, Vector3 flightDirection)
    {
        // Must come first: it makes the body dynamic and sets the position that the bounce starts
        // from. An offset of (0, 3, 4) from the explosive gives a velocity of (0, 6, 8).
        Fall(point, flightDirection);
        _rigidbody.Velocity = (Transform.Position - explosive.Transform.Position).Normalized * BlastSpeed;
    }
}
