/*
 * Recomputes the camera's field of view only when its aspect changes, choosing one of four
 * configured values by orientation and tablet shape.
 */
namespace Rotorwash.Game.Core;

/// <summary>Keeps the same width of the level in view whatever the window's shape.</summary>
public sealed class CameraScaler : Component
{
    private Camera _targetCamera = null!;
    private CameraConfig _cameraConfig = null!;
    /// <summary>
    /// Starts at 0, which no real aspect comes near, so the first update sets the view.
    /// </summary>
    private float _currentAspect;

    protected override void OnCreate()
    {
        _cameraConfig = Resources.Require<CameraConfig>(CameraConfig.ResourcePath);
        _targetCamera = Get<Camera>();
    }

    protected override void OnUpdate()
    {
        if (Maths.Approximately(_targetCamera.Aspect, _currentAspect))
        {
            return;
        }

        _currentAspect = _targetCamera.Aspect;
        bool isTablet = PlatformUtils.IsIpadResolution();
        // In portrait the configured value is a horizontal angle and is converted with the current
        // aspect; in landscape it is used as it is.
        _targetCamera.FieldOfView = PlatformUtils.IsPortraitOrientation()
            ? Camera.HorizontalToVerticalFieldOfView(
                isTablet ? _cameraConfig.CameraScaleIpad : _cameraConfig.CameraScaleDefault, _currentAspect)
            : isTablet ? _cameraConfig.CameraScaleLandscapeIpad : _cameraConfig.CameraScaleLandscapeDefault;
    }
}
