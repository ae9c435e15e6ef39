namespace Rotorwash.Game.Combat;

/// <summary>An enemy has survived a hit.</summary>
public sealed record EnemyDamagedEvent(Enemy Enemy) : GameEvent;

/// <summary>
/// An armed character. It notices the player, turns, warns and shoots at set points of the camera's way round its chunk, not at set
/// times. One with phases does so again and again, and is stunned by hits.
/// </summary>
public sealed class Enemy : KillableRagdoll
{
    /// <summary>Game time that the last bullet is given to arrive.</summary>
    private const float DefeatedAfterSeconds = 0.3f;

    private static readonly Vector3 FootingHalfSize = new(0.22f, 0.11f, 0.18f);
    private static readonly float LastIdlePose = Enum.GetValues<EnemyIdleState>().Length - 1;
    private static readonly float LastAimPose = Enum.GetValues<EnemyAimShootState>().Length - 1;

    internal Template? _exclamationMarkPrefab;
    internal float _exclamationMarkDelay = 0.1f;
    internal float _exclamationPosY = 1.8f;
    internal Transform[] _weaponParents = [];
    internal Template _weaponPrefab = null!;
    internal float _headShotDelay;

    private readonly StateMachine _stateMachine = new();
    private WeaponData[] _weaponData = [];
    private SceneObject? _exclamationMark;
    private double? _shotMadeTime;
    private double _lastHeadShotShowTime;

    /// <summary>The progress at which it makes up for a shot lost to a stun; 0 for none.</summary>
    private float _nextCorrectShotPercent;

    /// <summary>Without phases, the progress at which it notices the player.</summary>
    public float AttentionPercent { get; set; }

    /// <summary>Without phases, the progress at which it shoots.</summary>
    public float ShootPercent { get; set; }

    public EnemyIdleState IdleState { get; set; } = EnemyIdleState.Stay;

    public EnemyAimShootState AimShootState { get; set; } = EnemyAimShootState.Stay;

    public EnemyIdleState AfterShootState { get; set; } = EnemyIdleState.Stay;

    /// <summary>Whether it dies when nothing is left under its feet.</summary>
    public bool IsKillByGravity { get; set; } = true;

    public EnemyPhase[] Phases { get; set; } = [];

    /// <summary>In progress, not in seconds.</summary>
    public float StunTime { get; set; }

    public float ExclamationMarkDelay => _exclamationMarkDelay;

    public float ExclamationPosY { get => _exclamationPosY; set => _exclamationPosY = value; }

    public EnemyMovement? MovementConfig { get; private set; }

    /// <summary>It has fired its only shot, so its chunk need not wait for its death.</summary>
    public bool IsDefeated => Phases.Length == 0 && GameTime.Now - _shotMadeTime > DefeatedAfterSeconds;

    private bool HasFooting => Physics.CheckBox(Transform.Position, FootingHalfSize, Transform.Rotation, LayerMaskCustom.Support);

    /// <summary>The value of an idle pose for the animator's "IdleBlend" and "AfterShootBlend".</summary>
    public static float BlendOf(EnemyIdleState pose) => (pose - EnemyIdleState.Stay) / LastIdlePose;

    protected override void OnCreate()
    {
        base.OnCreate();
        MovementConfig = Find<EnemyMovement>();
    }

    protected override void OnStart() =>
        _stateMachine.Initialize(new IdleBehavior(this, _stateMachine, Phases.Length > 0 ? 0 : IdleBehavior.NoPhase));

    protected override void OnUpdate()
    {
        if (IsAlive && IsKillByGravity && !HasFooting)
        {
            SetFullDamage(isExplosion: false);
        }

        if (IsAlive)
        {
            _stateMachine.DoUpdate();
        }
    }

    public override void Activate()
    {
        base.Activate();
        SpawnWeapon();
        Skin.UpdateAnimations(this);
        _animator.SetFloat("IdleBlend", BlendOf(IdleState));
        _animator.SetFloat("AimShootBlend", (int)AimShootState / LastAimPose);
        _animator.SetFloat("AfterShootBlend", BlendOf(AfterShootState));
        Find<AirEnemyMovement>()?.Activate();
    }

    /// <summary>Removes an enemy that does not belong to the current difficulty.</summary>
    public void DeactivateByDifficulty()
    {
        MarkKilled();
        SceneObject.SetActive(false);
    }

    /// <summary>Chooses what to do at the current progress. Each behaviour calls this when it is done.</summary>
    public void GoToNextState()
    {
        if (SceneLinks.CurveProgress is { PatternPercent: var progress }
            && (Phases.Length > 0 ? NextInPhases(progress) : NextOfSingleShot(progress)) is { } next)
        {
            _stateMachine.ChangeState(next);
        }
    }

    public void ShootPlayer()
    {
        _shotMadeTime = GameTime.Now;
        float speed = Resources.Require<ShootModeConfig>(ShootModeConfig.ResourcePath).BallSpeed;
        _animator.SetTrigger("Shoot");
        foreach (WeaponData weapon in _weaponData)
        {
            weapon.ShootEffects();
            SpawnBullet(speed, weapon);
        }

        if (_weaponData[0].BurstCount > 1)
        {
            StartRoutine(BurstShoot(speed));
        }
    }

    public void Aim() => _animator.SetTrigger("Aim");

    public void StunAnimation() => _animator.SetTrigger("Stun");

    public void WaitAnimation() => _animator.SetTrigger("Idle");

    public void WalkAnimation(bool isWalking) => _animator.SetBool("Walk", isWalking);

    public void ShowExclamationMark()
    {
        HideExclamationMark();
        if (IsAlive && _exclamationMarkPrefab?.Instantiate(Transform) is { } mark)
        {
            mark.Transform.LocalPosition = mark.Transform.LocalPosition.SetY(_exclamationPosY);
            _exclamationMark = mark;
        }
    }

    public void HideExclamationMark()
    {
        _exclamationMark?.Destroy();
        _exclamationMark = null;
    }

    protected override void OnDamaged(int damage, Vector3 position)
    {
        ShowHitValue(damage, position);
        GlobalEventDispatcher.Instance.Dispatch(new EnemyDamagedEvent(this));
        if (Phases.Length > 0)
        {
            _stateMachine.ChangeState(new StunBehaviour(this, _stateMachine, StunTime));
            UpdateShootPoint();
        }
    }

    protected override void Kill(bool isExplosion, int damage, Vector3 position)
    {
        base.Kill(isExplosion, damage, position);
        if (HealthType is HealthType.Armored or HealthType.Heroic)
        {
            ShowHitValue(damage, position);
        }

        HideExclamationMark();
    }

    protected override void OnKilled(Vector3 position, Collider target, PlayerBulletEffect effects)
    {
        base.OnKilled(position, target, effects);
        GameHintCollector.ShowHint(GameHintType.Kill, position);
        if (GlobalSettings.NonMatureDeath)
        {
            WaitAnimation();
        }
    }

    protected override void OnHeadShot(Vector3 position)
    {
        if (GameTime.RealNow - _lastHeadShotShowTime > _headShotDelay)
        {
            GameHintCollector.ShowHint(GameHintType.HeadShot, position);
            _lastHeadShotShowTime = GameTime.RealNow;
        }
    }

    private static void ShowHitValue(int damage, Vector3 position)
    {
        if (GlobalSettings.PerformanceHitValues)
        {
            PoolManager.SpawnObject(PoolItemType.EnemyHitValue)?.Get<HitValueObject>().Init(damage, position);
        }
    }

    private EnemyBehavior? NextOfSingleShot(float progress)
    {
        if (progress < AttentionPercent)
        {
            return new IdleBehavior(this, _stateMachine, IdleBehavior.NoPhase);
        }

        if (progress < ShootPercent)
        {
            return new AggressiveBehavior(this, _stateMachine, ShootPercent);
        }

        return _shotMadeTime is null ? null : new CycleBehaviour(this, _stateMachine, progress);
    }

    private EnemyBehavior NextInPhases(float progress)
    {
        float lateShot = _nextCorrectShotPercent;
        foreach ((int index, EnemyPhase phase) in Phases.Index())
        {
            if (progress < phase.AttentionPercent)
            {
                return new IdleBehavior(this, _stateMachine, index);
            }

            if (progress < lateShot && lateShot >= phase.StartShootPercent && lateShot <= phase.EndShootPercent)
            {
                return new AggressiveBehavior(this, _stateMachine, lateShot);
            }

            if (progress < phase.StartShootPercent && lateShot < phase.StartShootPercent)
            {
                return new AggressiveBehavior(this, _stateMachine, phase.StartShootPercent);
            }
        }

        _nextCorrectShotPercent = 0f;
        return new CycleBehaviour(this, _stateMachine, progress);
    }

    /// <summary>A stun puts the next shot off, but never brings it before its phase's window.</summary>
    private void UpdateShootPoint()
    {
        if (SceneLinks.CurveProgress is { PatternPercent: var progress })
        {
            _nextCorrectShotPercent = Array.Find(Phases, phase => phase.EndShootPercent >= progress) is { } current
                ? MathF.Max(progress + current.ShootDelta, current.StartShootPercent)
                : 0f;
        }
    }

    private void SpawnWeapon()
    {
        foreach (WeaponData previous in _weaponData)
        {
            previous.SceneObject.Destroy();
        }

        Template? skinWeapon = Skin.GetWeaponPrefab();
        int hands = skinWeapon is not null && Skin.IsDoubleHanded() ? 2 : 1;
        _weaponData = [.. _weaponParents.Take(hands).Select((skinWeapon ?? _weaponPrefab).Instantiate<WeaponData>)];
    }

    // A burst that has begun is finished, even by a dead hand.
    private IEnumerator<Wait> BurstShoot(float speed)
    {
        for (int shot = 1; shot < _weaponData[0].BurstCount; shot++)
        {
            yield return Wait.Seconds(_weaponData[0].BurstRate);
            foreach (WeaponData weapon in _weaponData)
            {
                SpawnBullet(speed, weapon);
            }
        }
    }

    private void SpawnBullet(float speed, WeaponData weapon)
    {
        Transform muzzle = weapon.ShootPoint;
        PoolManager.SpawnObject(weapon.BulletPrefab, muzzle.Position, muzzle.Rotation)?.Get<EnemyBulletController>()
            .Init(speed, LevelController.Player!.Head, this, weapon.Dispersion, weapon.BulletImpulse);
        AudioManager.Play("EnemyShot");
        weapon.Shoot();
    }
}
