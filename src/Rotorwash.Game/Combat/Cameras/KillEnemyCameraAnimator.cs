namespace Rotorwash.Game.Combat;

/// <summary>Follows one of the player's bullets to a kill that is worth watching.</summary>
public sealed class KillEnemyCameraAnimator : BulletCamera
{
    public const string ResourcePath = "Prefabs/KillEnemyCameraAnimator";
    private const float LongestReach = 40f;
    private const float SingleKillChance = 0.125f;
    private const float RigSlowdown = 0.01f;
    private const int MostEnemyHits = 5;
    private const int SightChecks = 10;

    private static readonly RayHit[] EnemyHits = new RayHit[MostEnemyHits];
    private static KillEnemyCameraAnimator? instance;
    private static long _lastActiveTimestamp;
    private static int _activeChunksAgo = 1;

    // The camera's offset from its focus, along the bullet's flight and to the right of it
    internal Curve _forwardCurve = null!;
    internal Curve _rightCurve = null!;

    /// <summary>The focus: 0 is the bullet and 1 the point that it will hit.</summary>
    internal Curve _targetCurve = null!;
    internal float _timeAfterKill;

    /// <summary>How much further back the camera stays from a marked target, so that a bomb's fireball does not swallow it.</summary>
    internal float _markedTargetStandOff;

    private Vector3 _bulletForward;
    private Vector3 _bulletRight;
    private Vector3 _targetPosition;
    private float _targetDistance;
    private float _prevAutorotate;
    private bool _isMarkedTarget;

    public static bool IsAnimation => instance is not null;

    private static CameraTransformManager Rig => SceneLinks.Level.CameraTransformManager;

    private static bool IsResting =>
        RemoteConfigWrapper.KillCamPauseActive && WallClock.UnixSeconds < _lastActiveTimestamp + RemoteConfigWrapper.KillCamPauseSeconds;

    /// <summary>Once for each level, since the bus is cleared between them.</summary>
    public static void Init() => GlobalEventDispatcher.Instance.AddListener<ChunkCompletedEvent>(OnChunkCompleted);

    /// <summary>Starts for a marked target and for two kills in one line; now and then also for a single kill.</summary>
    public static void TryStart(Transform bullet, Vector3 bulletDirection, float bulletSpeed, int damage, int numberInBurst)
    {
        if (IsAnimation || KillCameraAnimator.IsAnimation || IsResting
            || SceneLinks.CurveProgress is { InTransition: true } || !GlobalSettings.KillcamEnabled)
        {
            return;
        }

        var path = new Ray(bullet.Position, bulletDirection);
        float reach = Physics.Raycast(path, out RayHit wall, LongestReach, LayerMaskCustom.HardAll, Triggers.Ignore)
            ? wall.Distance
            : LongestReach;
        if (!Physics.Raycast(path, out RayHit first, reach, LayerMaskCustom.AimTarget))
        {
            return;
        }

        if (first.Collider?.FindInParents<KillCameraTarget>() is not null)
        {
            Start(bullet, bulletDirection, first.Point, reach / bulletSpeed, isMarkedTarget: true);
        }
        else if (FindVictim(path, reach, damage, out bool isDoubleKill) is { } victim && (isDoubleKill || IsSingleKillShown(numberInBurst)))
        {
            Start(bullet, bulletDirection, victim.Point, victim.Distance / bulletSpeed, isMarkedTarget: false);
        }
    }

    public static void Cancel() => instance?.End();

    protected override void OnDestroy() => instance = null;

    protected override void PlaceCamera(float progress)
    {
        Vector3 focus = Vector3.Lerp(BulletPosition, _targetPosition, Maths.Clamp01(_targetCurve.Evaluate(progress)));
        Vector3 offset = OffsetAt(progress, _bulletRight);
        if (_isMarkedTarget)
        {
            // The bullet flies on through a bomb; the camera brakes and lets it go.
            float ahead = Vector3.Dot(_targetPosition - focus, _bulletForward);
            float arrival = 1f - Maths.Clamp01(ahead / _targetDistance);
            focus += _bulletForward * MathF.Min(ahead, 0f);
            offset -= _bulletForward * (_markedTargetStandOff * arrival * arrival);
        }

        CameraTransform.SetPose(focus + offset, Quaternion.LookRotation(-offset));
    }

    protected override void OnEnded()
    {
        Rig.MoveSpeed = _prevAutorotate;
        GameHintCollector.DestroyHintsByType(GameHint.HintType.HeadShot);
        _lastActiveTimestamp = WallClock.UnixSeconds;
    }

    private static void OnChunkCompleted(ChunkCompletedEvent completed) => _activeChunksAgo++;

    private static bool IsSingleKillShown(int numberInBurst) =>
        numberInBurst == 0 && _activeChunksAgo >= RemoteConfigWrapper.KillCamMinChunks && Rng.Shared.Value() < SingleKillChance;

    /// <summary>The hit on the first enemy along the path who would die of the damage.</summary>
    private static RayHit? FindVictim(Ray path, float reach, int damage, out bool isDoubleKill)
    {
        RayHit? victimHit = null;
        Enemy? victim = null;
        isDoubleKill = false;
        foreach (RayHit hit in EnemyHits.AsSpan(0, Physics.RaycastAll(path, EnemyHits, reach, LayerMaskCustom.Enemy)))
        {
            if (hit.Transform?.FindInParents<Enemy>() is { IsAlive: true } enemy && enemy.CanKill(damage))
            {
                victim ??= enemy;
                victimHit ??= hit;
                isDoubleKill |= enemy != victim;
            }
        }

        return victimHit;
    }

    private static void Start(Transform bullet, Vector3 direction, Vector3 target, float flightTime, bool isMarkedTarget)
    {
        instance = Resources.Require<Template>(ResourcePath).Instantiate<KillEnemyCameraAnimator>();
        instance._bulletForward = direction;
        instance._bulletRight = Vector3.Cross(Vector3.Up, direction).Normalized;
        instance._targetPosition = target;
        instance._targetDistance = MathF.Max(Vector3.Distance(bullet.Position, target), float.Epsilon);
        instance._isMarkedTarget = isMarkedTarget;
        instance.ChooseClearerSide();
        instance._prevAutorotate = Rig.MoveSpeed;
        Rig.MoveSpeed *= RigSlowdown;
        instance.Begin(bullet, flightTime + instance._timeAfterKill);
        _activeChunksAgo = 0;
    }

    private Vector3 OffsetAt(float progress, Vector3 side) =>
        _bulletForward * _forwardCurve.Evaluate(progress) + side * _rightCurve.Evaluate(progress);

    /// <summary>Drifts to the left instead where a pillar or a wall on the right would hide the kill.</summary>
    private void ChooseClearerSide()
    {
        if (CountHiddenMoments(-_bulletRight) < CountHiddenMoments(_bulletRight))
        {
            _bulletRight = -_bulletRight;
        }
    }

    private int CountHiddenMoments(Vector3 side) => Enumerable.Range(1, SightChecks)
        .Select(check => OffsetAt((float)check / SightChecks, side))
        .Count(offset => Walls.Block(new Ray(_targetPosition, offset), offset.Length(), out _));
}
