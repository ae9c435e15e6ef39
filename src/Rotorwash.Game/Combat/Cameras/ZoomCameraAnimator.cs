namespace Rotorwash.Game.Combat;

/// <summary>Eases the camera between its normal view (0) and its close one (1), in real time.</summary>
public sealed class ZoomCameraAnimator : Component
{
    private const float BaseSpeed = 0.5f;

    /// <summary>A factor of the speed, over the distance left to go.</summary>
    private static readonly Curve ZoomCurve = Curve.Smooth((0f, 1f), (0.5f, 2f), (1f, 1f));

    private static ZoomCameraAnimator? instance;

    private Animator _cameraAnimator = null!;
    private float _currentCameraZoom;
    private float _targetCameraZoom;
    private bool _isAnimation;

    public static void Create() => instance ??= new SceneObject("ZoomCameraObject").Add<ZoomCameraAnimator>();

    public static void SetZoom(float zoom)
    {
        if (instance is not null)
        {
            instance._targetCameraZoom = zoom;
            instance._isAnimation = true;
        }
    }

    protected override void OnCreate() => _cameraAnimator = SceneLinks.MainCameraAnimator!;

    protected override void OnUpdate()
    {
        // The helicopter closes in with the camera, and must not dodge a bullet that is on its way.
        if (!_isAnimation || KillCameraAnimator.IsAnimation)
        {
            return;
        }

        float speed = ZoomCurve.Evaluate(MathF.Abs(_targetCameraZoom - _currentCameraZoom)) * BaseSpeed;
        _currentCameraZoom = Maths.MoveTowards(_currentCameraZoom, _targetCameraZoom, speed * GameTime.RealDelta);
        _isAnimation = _currentCameraZoom != _targetCameraZoom;
        _cameraAnimator.SetFloat("Blend", _currentCameraZoom);
    }

    protected override void OnDestroy() => instance = null;
}
