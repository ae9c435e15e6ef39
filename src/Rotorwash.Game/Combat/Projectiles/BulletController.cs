namespace Rotorwash.Game.Combat;

/// <summary>A projectile has touched something other than a character. If that is an explosive, the level sets it off.</summary>
public sealed record BulletCollideObjectEvent(SceneObject Other, SceneObject Bullet) : GameEvent;

/// <summary>The player's bullet: it flies straight, and each frame hits whatever lies on the stretch that it has covered.</summary>
public class BulletController : Component, IPoolItem
{
    private const float FlightSeconds = 1f;
    private const int MostHitsInAFrame = 5;

    internal PoolItemType _hitEffect = PoolItemType.None;
    internal SceneObject _body = null!;
    internal Trail? _trail;
    internal ParticleEmitter? particles;

    /// <summary>How long a spent bullet stays, for its trail to fade.</summary>
    internal float _afterDeatTime;

    internal PlayerBulletEffect _effects = new();
    internal bool _destroyOnCharacterHit;
    internal bool _hasKillcam = true;

    private readonly RayHit[] _tempHits = new RayHit[MostHitsInAFrame];
    private readonly HashSet<KillableRagdoll> _damagedCharacters = [];
    private float _lifeTime = FlightSeconds;
    private float _impulse;
    private float _upImpulse;
    private float _forwardImpulse;
    private int _damage;
    private bool _isFakeDamage;

    public PoolItemType PoolItemType { get; set; }
    public bool HasKillcam => _hasKillcam;
    public PlayerBulletEffect Effects => _effects;
    public Vector3 Velocity { get; private set; }
    public bool IsDead { get; protected set; }

    public bool Dead => IsDead;

    /// <summary>True until it has killed someone or set something off.</summary>
    public bool Miss { get; set; } = true;

    public SceneObject GetGameObject() => SceneObject;

    public virtual void PrepareSpawn()
    {
        (IsDead, Miss, _lifeTime) = (false, true, FlightSeconds);
        _body.SetActive(true);
        SceneObject.SetActive(true);
    }

    public virtual void ReturnToPool()
    {
        _trail?.Clear();
        particles?.Clear();
        _damagedCharacters.Clear();
        SceneObject.SetActive(false);
        PoolManager.ReturnToPool(this);
    }

    public virtual void Init(Vector3 velocity, float impulse, int damage, bool isFakeDamage, float upImpulse, float forwardImpulse)
    {
        Transform.Rotation = Quaternion.LookRotation(velocity);
        (Velocity, _damage, _isFakeDamage) = (velocity, damage, isFakeDamage);
        (_impulse, _upImpulse, _forwardImpulse) = (impulse, upImpulse, forwardImpulse);
    }

    protected override void OnUpdate()
    {
        _lifeTime -= GameTime.Delta;
        if (_lifeTime < 0f)
        {
            ReturnToPool();
        }
        else if (!IsDead)
        {
            Fly();
        }
    }

    /// <summary>One frame of a living projectile.</summary>
    protected virtual void Fly()
    {
        (Ray path, float length) = Advance();
        if (Walls.Block(path, length, out RayHit wall))
        {
            OnBulletHit(wall, path.Direction, withDeath: true);
            length = wall.Distance;
        }

        // Whoever stands before the wall is hit in the same frame.
        foreach (RayHit hit in Sweep(path, length, LayerMaskCustom.BulletSweep))
        {
            if (IsOn(hit, LayerMaskCustom.Character))
            {
                OnBulletHitCharacter(hit, path.Direction);
            }
            else
            {
                Graze(hit, path.Direction);
            }

            // Or a long frame would carry a spent bullet on into the hostage behind its victim.
            if (_destroyOnCharacterHit && _damagedCharacters.Count > 0)
            {
                break;
            }
        }
    }

    protected virtual void OnBulletHitCharacter(RayHit hitInfo, Vector3 direction)
    {
        if (SceneLinks.CurveProgress is { InTransition: true } || CharacterOf(hitInfo) is not { } victim || !_damagedCharacters.Add(victim))
        {
            return;
        }

        bool wasAlive = victim.IsAlive;
        victim.Shoot(
            _impulse, hitInfo.Point, direction, _upImpulse, _forwardImpulse, hitInfo.Collider!, _damage, _isFakeDamage, _effects,
            isExplosion: false);
        if (wasAlive && !victim.IsAlive)
        {
            Miss = false;
        }

        if (_destroyOnCharacterHit)
        {
            DieWithHitEffect(hitInfo);
        }
    }

    protected virtual void OnBulletHit(RayHit hitInfo, Vector3 direction, bool withDeath)
    {
        if (hitInfo.Collider.Exists())
        {
            Announce(hitInfo.Collider.SceneObject);
            if (IsOn(hitInfo, LayerMaskCustom.HardCustomInteraction | LayerMaskCustom.SoftCustomInteraction))
            {
                hitInfo.Collider.Find<IHitTarget>()?.Shoot(_impulse, hitInfo.Point, direction);
            }
        }

        if (withDeath)
        {
            DieWithHitEffect(hitInfo);
        }
    }

    protected virtual void ProcessInstantiatedHitEffect(SceneObject hitEffect)
    {
    }

    protected virtual void Die()
    {
        _body.SetActive(false);
        (IsDead, _lifeTime) = (true, _afterDeatTime);
    }

    protected static bool IsOn(in RayHit hit, int mask) =>
        hit.Collider is { } collider && LayerMask.Contains(mask, collider.SceneObject.Layer);

    protected static KillableRagdoll? CharacterOf(in RayHit hit) => hit.Collider?.FindInParents<KillableRagdoll>();

    /// <summary>What a projectile that lodges in a character rides on.</summary>
    protected static Transform CarrierOf(KillableRagdoll character, Collider struck) =>
        (character.IsHeadCollider(struck) ? character.HeadRigidBody : character.BodyRigidBody).Transform;

    /// <summary>Moves on by one frame, and returns the stretch covered.</summary>
    protected (Ray Path, float Length) Advance()
    {
        Vector3 start = Transform.Position;
        Transform.Position = start + Velocity * GameTime.Delta;
        return (new Ray(start, Velocity), Velocity.Length() * GameTime.Delta);
    }

    /// <summary>The result holds until the next sweep.</summary>
    protected ReadOnlySpan<RayHit> Sweep(Ray path, float length, int mask) =>
        _tempHits.AsSpan(0, Physics.RaycastAll(path, _tempHits, length, mask));

    /// <summary>Breaks the glass and whatever else lets shots through on that stretch.</summary>
    protected void ShootSoftTargets(Ray path, float length)
    {
        foreach (RayHit hit in Sweep(path, length, LayerMaskCustom.SoftCustomInteraction))
        {
            OnBulletHit(hit, path.Direction, withDeath: false);
        }
    }

    /// <summary>Passes through an explosive or a soft target.</summary>
    protected void Graze(in RayHit hit, Vector3 direction)
    {
        if (IsOn(hit, LayerMaskCustom.Explosive))
        {
            Announce(hit.Collider!.SceneObject);
        }
        else
        {
            OnBulletHit(hit, direction, withDeath: false);
        }
    }

    protected void Announce(SceneObject touched) =>
        GlobalEventDispatcher.Instance.Dispatch(new BulletCollideObjectEvent(touched, SceneObject));

    protected void DieWithHitEffect(RayHit hitInfo)
    {
        if (PoolManager.SpawnObject(_hitEffect, hitInfo.Point, Quaternion.LookRotation(Vector3.Up, hitInfo.Normal)) is { } effect)
        {
            effect.Transform.SetParent(hitInfo.Transform);
            ProcessInstantiatedHitEffect(effect);
        }

        // The frame's step has carried it past the surface, where its tracer would come out on the far side.
        Transform.Position = hitInfo.Point;
        Die();
    }
}
