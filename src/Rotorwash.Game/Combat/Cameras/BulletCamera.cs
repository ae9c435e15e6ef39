namespace Rotorwash.Game.Combat;

/// <summary>A shot that follows a bullet: for as long as it lasts it has the main camera and the time scale.</summary>
public abstract class BulletCamera : Component
{
    /// <summary>Over the shot's progress, 0 to 1, as all the curves of these cameras are.</summary>
    internal Curve _timescaleCurve = null!;

    private Transform _bulletTransform = null!;
    private TimeController _timeController = null!;
    private int _timescaleToken;
    private float _totalTime;
    private float _currentTime;

    protected Transform CameraTransform { get; private set; } = null!;

    /// <summary>Where the bullet is, or was last seen.</summary>
    protected Vector3 BulletPosition { get; private set; }

    /// <summary>Stays true if the pool hands the same object out again as another bullet.</summary>
    protected bool IsBulletGone { get; private set; }

    protected virtual bool EndsWithBullet => false;

    protected virtual Curve TimescaleCurve => _timescaleCurve;

    protected override void OnLateUpdate()
    {
        _currentTime += GameTime.Delta;
        IsBulletGone |= !_bulletTransform.Exists() || !_bulletTransform.SceneObject.ActiveInHierarchy;
        if (_currentTime >= _totalTime || (IsBulletGone && EndsWithBullet))
        {
            End();
            return;
        }

        if (!IsBulletGone)
        {
            BulletPosition = _bulletTransform.Position;
        }

        float progress = _currentTime / _totalTime;
        PlaceCamera(progress);
        _timeController.UpdateRequest(_timescaleToken, TimescaleCurve.Evaluate(progress));
    }

    protected void Begin(Transform bullet, float seconds)
    {
        CameraTransform = SceneLinks.MainCameraTransform!;
        _bulletTransform = bullet;
        BulletPosition = bullet.Position;
        _totalTime = seconds;
        _timeController = SceneLinks.Level.TimeController;
        _timescaleToken = _timeController.AddRequest(_timescaleCurve.Evaluate(0f), TimeController.Priority.KillCamera);
        GameHintCollector.DestroyHintsByType(GameHint.HintType.HeadShot);
    }

    /// <summary>Puts the camera back on its holder.</summary>
    protected void End()
    {
        // It can be cut short in the very frame in which it ends by itself.
        if (IsDoomed)
        {
            return;
        }

        _timeController.RemoveRequest(_timescaleToken);
        CameraTransform.LocalPosition = Vector3.Zero;
        CameraTransform.LocalRotation = Quaternion.Identity;
        SceneObject.Destroy();
        OnEnded();
    }

    protected abstract void PlaceCamera(float progress);

    protected virtual void OnEnded()
    {
    }
}
