/*
 * Opens a bubble when TryActivate reports an incoming bullet, spends one shield through
 * BoosterManager, and closes it from OnUpdate once the timer passes the active time. Closing stops
 * the animation, disables the collider if no shields remain, may count as a loss, and announces
 * the change for the label. Separately, the first ShowShield camera event plays the shield's
 * entrance and ends the listening.
 */
namespace Rotorwash.Game.Combat;

public sealed record ShouldUpdateShieldsLabelEvent : GameEvent;

/// <summary>The bubble that opens round the player against a bullet that would hit him, at the price of one shield.</summary>
public sealed class ShieldBooster : Component
{
    /// <summary>The bubble waits this much longer than a bullet needs.</summary>
    private const float FlightTimeMargin = 1.1f;

    internal Animator _animator = null!;
    internal SphereCollider _shieldCollider = null!;

    /// <summary>
    /// Replaced on opening by the shield description's time; if no such description is found, the
    /// previous value stays.
    /// </summary>
    private float _activeTime = ShieldBoosterDescription.DefaultActiveTime;
    /// <summary>
    /// Counts up towards _activeTime, and is negative while bullets are still expected.
    /// </summary>
    private float _timer;

    public bool Activated { get; private set; }

    public Vector3 Position => Transform.Position;

    /// <summary>In the world: the gunner and his bubble are drawn smaller than life.</summary>
    public float Radius => _shieldCollider.Radius * (Transform.Parent?.WorldScale.X ?? 1f);

    protected override void OnCreate() => GlobalEventDispatcher.Instance.AddListener<CameraAnimationListener.Event>(OnCameraEvent);

    protected override void OnUpdate()
    {
        // The timer advances only while the bubble is open, because the first condition
        // short-circuits the addition.
        if (Activated && (_timer += GameTime.Delta) > _activeTime)
        {
            Deactivate();
        }
    }

    protected override void OnDestroy() => StopListening();

    /// <summary>A bullet from there will arrive in that many seconds.</summary>
    public void TryActivate(Vector3 bulletPosition, float time)
    {
        if (!Activated && (Var.ShieldBoosterCount > 0 || GlobalSettings.InfiniteShields))
        {
            Activate(bulletPosition);
        }

        if (Activated)
        {
            // Pushes closing back. With a flight of 1 second and an active time of 0.4, the timer
            // starts at -1.1 and the bubble closes after about 1.5 seconds. Further bullets add
            // their own time to an open bubble without spending another shield.
            _timer -= FlightTimeMargin * time;
        }
    }

    public void Kill() => _shieldCollider.Enabled = false;

    private static void CountAsLoss()
    {
        Var.WinStreak = 0;
        Var.LoseStreak++;
        SceneLinks.Level.ChangeGameDifficulty(isWin: false);
        SceneLinks.Level.CameraTransformManager.UpdateMoveSpeed(LevelController.GetBonusLevel(Var.CurrentLevel) is not null);
    }

    private void OnCameraEvent(CameraAnimationListener.Event cameraEvent)
    {
        if (cameraEvent.Type != CameraAnimationListener.EventType.ShowShield)
        {
            return;
        }

        // Dropped even when the player has no shields, so a later camera event does not replay the
        // entrance.
        StopListening();
        if (Var.ShieldBoosterCount > 0)
        {
            _animator.SetTrigger(GlobalSettings.ShieldAlways ? "Show" : "Start");
        }
    }

    private void StopListening() => GlobalEventDispatcher.Instance.RemoveListener<CameraAnimationListener.Event>(OnCameraEvent);

    private void Activate(Vector3 bulletPosition)
    {
        _timer = 0f;
        Activated = true;
        BoosterManager boosters = SceneLinks.Level.BoosterManager;
        // The count falls on opening, so Deactivate already sees what is left after this bubble.
        boosters.RemoveBooster(BoosterType.Shield);
        Transform.LookAt(bulletPosition);
        _activeTime = (boosters.GetDescription(BoosterType.Shield) as ShieldBoosterDescription)?.ActiveTimeInSeconds ?? _activeTime;
        // With ShieldAlways, OnCameraEvent sets the Show trigger instead.
        if (!GlobalSettings.ShieldAlways)
        {
            _animator.SetTrigger("Show");
        }
    }

    private void Deactivate()
    {
        Activated = false;
        // The last shield's bubble is stopped even with ShieldAlways, which otherwise leaves it
        // showing between bullets.
        bool wasLast = Var.ShieldBoosterCount <= 0;
        if (!GlobalSettings.ShieldAlways || wasLast)
        {
            _animator.SetTrigger("Stop");
        }

        if (wasLast)
        {
            _shieldCollider.Enabled = false;
        }

        // Being saved by a shield can break the win streak and adjust the difficulty just as a
        // defeat would.
        if (RemoteConfigWrapper.ShieldsChangeDifficulty)
        {
            CountAsLoss();
        }

        GlobalEventDispatcher.Instance.Dispatch(new ShouldUpdateShieldsLabelEvent());
    }
}
