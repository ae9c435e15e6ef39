/*
 * Flies as a plain bullet until it strikes, then hangs from what it hit. A character hit records
 * the victim, the struck limb and the tip's position; while that victim lives, later updates only
 * track the tip. Once the victim is dead, each frame checks the stretch that the tip has covered,
 * pins the struck limb to a wall found there, and hurts any other character met, which ends the
 * ride. IsDead stops all of this.
 */
namespace Rotorwash.Game.Combat;

/// <summary>A bolt stays where it strikes. In a falling body it can skewer a second one, or nail the body to a wall.</summary>
public sealed class BoltController : BulletController
{
    internal SceneObject _arrowhead = null!;

    /// <summary>Shown only in flight.</summary>
    internal SceneObject[] _lifeEffects = [];

    /// <summary>
    /// Walls already met on a ride. Each is handled once, or every frame of contact would add
    /// another normalizer and callback.
    /// </summary>
    private readonly HashSet<SceneObject> _stickObjects = [];
    private Vector3 _oldPosition;
    private RigidBody? _rigidbodyToBlock;
    /// <summary>
    /// The struck limb's parent before any pinning, kept so that Release can hand the limb back.
    /// </summary>
    private Transform? _limbHome;

    /// <summary>The character that it has lodged in.</summary>
    private KillableRagdoll? _killableRagdoll;

    public override void PrepareSpawn()
    {
        ShowLifeEffects(true);
        base.PrepareSpawn();
    }

    protected override void OnUpdate()
    {
        // Returning before the base class counts down the life time keeps a dead bolt in place
        // instead of sending it to the pool.
        if (IsDead)
        {
            return;
        }

        if (_killableRagdoll is null)
        {
            base.OnUpdate();
            return;
        }

        Vector3 tip = _arrowhead.Transform.Position;
        if (!_killableRagdoll.IsAlive)
        {
            RideBody(_killableRagdoll, new Ray(_oldPosition, tip - _oldPosition), Vector3.Distance(_oldPosition, tip));
        }

        // Updated while the victim still lives too, so the first ride after its death covers one
        // frame's movement and not the whole way since the impact.
        _oldPosition = tip;
    }

    protected override void OnBulletHitCharacter(RayHit hitInfo, Vector3 direction)
    {
        base.OnBulletHitCharacter(hitInfo, direction);
        if (hitInfo.Collider is { } struck && CharacterOf(hitInfo) is { } victim && victim.IsSolidCollider(struck))
        {
            // Follows the base call, which may itself move the bolt. It rides on the head or body
            // rigid body, while the limb kept for pinning is the one that the struck collider
            // belongs to.
            Lodge(CarrierOf(victim, struck), hitInfo.Point);
            _rigidbodyToBlock = struck.AttachedBody;
            _limbHome = _rigidbodyToBlock?.Transform.Parent;
            _killableRagdoll = victim;
            _oldPosition = _arrowhead.Transform.Position;
        }

        ShowLifeEffects(false);
    }

    protected override void OnBulletHit(RayHit hitInfo, Vector3 direction, bool withDeath)
    {
        base.OnBulletHit(hitInfo, direction, withDeath);
        // Grazed objects arrive here too, without death; the bolt hangs only from those in the
        // HardAll mask.
        if (IsOn(hitInfo, LayerMaskCustom.HardAll))
        {
            Lodge(CreateScaleNormalizer(hitInfo.Collider!.Transform), hitInfo.Point);
        }
    }

    /// <summary>
    /// Leaves out the base call, which would hide the body and start the countdown.
    /// </summary>
    protected override void Die()
    {
        ShowLifeEffects(false);
        IsDead = true;
    }

    /// <summary>A child of unit world scale, so that what hangs from a stretched wall is not stretched with it.</summary>
    private static Transform CreateScaleNormalizer(Transform parent)
    {
        Transform normalizer = parent.SceneObject.AddChild("scaleNormalizer").Transform;
        // Cancels the parent's scale: under a wall scaled (4, 2, 1) the child gets (0.25, 0.5, 1),
        // and the product is 1 on each axis.
        normalizer.LocalScale = Vector3.One / parent.WorldScale;
        return normalizer;
    }

    private static void Pin(KillableRagdoll victim, RigidBody limb, Transform? home, Transform wall)
    {
        limb.IsKinematic = true;
        limb.Transform.SetParent(CreateScaleNormalizer(wall));
        limb.SceneObject.Add<CallbackOnDisable>().Init(() =>
        {
            // A wall that is shot away lets go of the body. The limb is inactive by now, so the level runs the routine.
            if (SceneLinks.LevelController is { SceneObject.ActiveInHierarchy: true } level && victim.SceneObject.ActiveInHierarchy)
            {
                level.StartRoutine(Release(limb, home));
            }
        });
    }

    private static IEnumerator<Wait> Release(RigidBody limb, Transform? home)
    {
        // Puts the re-parenting after the disabling that triggered it. Limb or home may be gone by
        // then, hence the check.
        yield return Wait.EndOfFrame;
        if (limb.Exists() && home.Exists())
        {
            limb.IsKinematic = false;
            limb.Transform.SetParent(home);
        }
    }

    private void RideBody(KillableRagdoll carrier, Ray path, float length)
    {
        if (Walls.Block(path, length, out RayHit wall) && _stickObjects.Add(wall.Collider!.SceneObject) && _rigidbodyToBlock.Exists())
        {
            Pin(carrier, _rigidbodyToBlock, _limbHome, wall.Transform!);
        }

        foreach (RayHit hit in Sweep(path, length, LayerMaskCustom.BulletSweep))
        {
            if (!IsOn(hit, LayerMaskCustom.Character))
            {
                Graze(hit, path.Direction);
            }
            else if (CharacterOf(hit) is { } other && other != carrier)
            {
                Skewer(other, hit, path.Direction);
            }
        }
    }

    private void Skewer(KillableRagdoll other, in RayHit hit, Vector3 direction)
    {
        // Calls the base version, not this class's override, so the other character is hurt but
        // the bolt keeps its first carrier.
        base.OnBulletHitCharacter(hit, direction);
        IsDead = true;

        // The bolt cannot carry the very limb that it hangs from.
        if (!other.IsAlive && !Transform.IsWithin(hit.Collider!.Transform))
        {
            hit.Collider.Transform.SetParent(CreateScaleNormalizer(_arrowhead.Transform));
        }
    }

    private void Lodge(Transform holder, Vector3 point)
    {
        Transform.SetParent(holder);
        Transform.Position = point;
    }

    private void ShowLifeEffects(bool show)
    {
        foreach (SceneObject effect in _lifeEffects)
        {
            effect.SetActive(show);
        }
    }
}
