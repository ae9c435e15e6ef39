namespace Rotorwash.Game.Combat;

public sealed record EnemyBulletCollidePlayer(EnemyBulletController Bullet) : GameEvent;

/// <summary>An enemy's bullet. It flies at where the player is going to be; walls stop it and his shield throws it back.</summary>
public sealed class EnemyBulletController : Component, IPoolItem
{
    private const float LifeSeconds = 1f;
    private const float Radius = 0.05f;
    private const float WallCheckDistance = 40f;
    private const int MostTargetsInOneStep = 5;

    private readonly RayHit[] _tempHits = new RayHit[MostTargetsInOneStep];
    private Vector3 _velocity;
    private float _lifeTime = LifeSeconds;
    private float _impulse;

    /// <summary>Who fired it.</summary>
    public Enemy Enemy { get; private set; } = null!;

    public PoolItemType PoolItemType { get; set; }

    private static ShieldBooster? PlayerShield => LevelController.Player is { HasShield: true } player ? player.Shield : null;

    protected override void OnUpdate()
    {
        _lifeTime -= GameTime.Delta;
        if (_lifeTime < 0f)
        {
            ReturnToPool();
            return;
        }

        var path = new Ray(Transform.Position, _velocity);
        float length = _velocity.Length() * GameTime.Delta;
        Transform.Position = path.PointAt(length);

        // What misses an open shield misses the player too, however wide a target he makes.
        if (!TryCollideShield() && PlayerShield is not { Activated: true } && Reaches(path, length))
        {
            KillPlayer(path.Direction);
            return;
        }

        if (IsBlocked(path, length))
        {
            ReturnToPool();
        }

        int count = Physics.RaycastAll(path, _tempHits, length, LayerMaskCustom.SoftCustomInteraction);
        foreach (RayHit touched in _tempHits.AsSpan(0, count))
        {
            touched.Collider?.Find<IHitTarget>()?.Shoot(_impulse, touched.Point, path.Direction);
        }
    }

    /// <summary>Sends it off from where it stands. With a clear line to the player, it opens his shield and calls the camera.</summary>
    public void Init(float speed, Transform target, Enemy enemy, float dispersion, float impulse)
    {
        (Enemy, _impulse) = (enemy, impulse);
        Vector3 origin = Transform.Position;
        Vector3 toTarget = target.Position - origin;
        float distance = toTarget.Length();
        float flightTime = distance / speed;

        CameraTransformManager rig = SceneLinks.Level.CameraTransformManager;
        Vector3 lead = Vector3.Cross(toTarget, Vector3.Up).Normalized * (flightTime * rig.GetLinearSpeed(target));

        // Along the street the helicopter is nearly as fast as a bullet, and no lead would catch it: there the bullet keeps pace with it.
        Vector3 aim = rig is CameraMovement street ? toTarget / distance + street.Velocity / speed : (toTarget + lead).Normalized;
        Vector3 direction = aim + Rng.Shared.InsideUnitSphere() * dispersion;
        Fly(origin, direction * speed);

        // A wall behind the player shelters nobody.
        if (!IsBlocked(new Ray(origin, rig is CameraMovement ? aim : toTarget), MathF.Min(distance, WallCheckDistance)))
        {
            bool isShield = TryOpenShield(origin, flightTime);
            KillCameraAnimator.TryStart(Transform, direction, distance, flightTime, isShield);
        }
    }

    public SceneObject GetGameObject() => SceneObject;

    public void PrepareSpawn()
    {
        _lifeTime = LifeSeconds;
        SceneObject.SetActive(true);
    }

    public void ReturnToPool()
    {
        SceneObject.SetActive(false);
        PoolManager.ReturnToPool(this);
    }

    /// <summary>The player moves too, and may have come over the bullet from the side, where its ray would not meet him.</summary>
    private static bool Reaches(Ray path, float length) =>
        Physics.Raycast(path, out _, length, LayerMaskCustom.Player) || Physics.CheckSphere(path.Origin, Radius, LayerMaskCustom.Player);

    private static bool IsBlocked(Ray path, float length) => Physics.Raycast(path, out _, length, LayerMaskCustom.HardAll, Triggers.Ignore);

    /// <summary>True only when it is this bullet that opens it.</summary>
    private static bool TryOpenShield(Vector3 origin, float flightTime)
    {
        if (PlayerShield is not { } shield || (Var.IsEventPlayActive && !RemoteConfigWrapper.EventShieldsActive))
        {
            return false;
        }

        bool wasOpen = shield.Activated;
        shield.TryActivate(origin, flightTime);
        return !wasOpen && shield.Activated;
    }

    private bool TryCollideShield()
    {
        if (PlayerShield is not { Activated: true } shield || Vector3.Distance(shield.Position, Transform.Position) > shield.Radius)
        {
            return false;
        }

        // One that is already on its way out, as in a paused frame after the bounce, must not be turned back in.
        Vector3 normal = (Transform.Position - shield.Position).Normalized;
        Fly(shield.Position + normal * shield.Radius, Vector3.Dot(_velocity, normal) < 0f ? Vector3.Reflect(_velocity, normal) : _velocity);
        return true;
    }

    private void Fly(Vector3 from, Vector3 velocity)
    {
        _velocity = velocity;
        Transform.SetPose(from, Quaternion.LookRotation(velocity));
    }

    private void KillPlayer(Vector3 direction)
    {
        LevelController.Player?.Kill(direction);
        GlobalEventDispatcher.Instance.Dispatch(new EnemyBulletCollidePlayer(this));
        ReturnToPool();
    }
}
