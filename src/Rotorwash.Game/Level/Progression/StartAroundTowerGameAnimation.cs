/*
 * Ends the fly-in on the tower's axis, at the height of the first awake chunk.
 */
namespace Rotorwash.Game.Level;

/// <summary>Swings round the tower and down to the checkpoint's floor.</summary>
public sealed class StartAroundTowerGameAnimation(IReadOnlyList<PatternController> patterns, Transform cameraParent, float? rotateTo)
    : StartGameAnimation(patterns, cameraParent)
{
    protected override float GetRotationAngle()
    {
        float yaw = CameraParent.EulerAngles.Y;
        CameraParent.EulerAngles = Vector3.Up * yaw;
        // Yaw 90 and rotateTo 30 give 240, ending at 330. A null rotateTo makes the whole
        // difference null, hence one full lap.
        return 360f - yaw - rotateTo ?? 360f;
    }

    protected override Vector3 GetCameraPosition() => Vector3.Up * GetFirstActivePatternTransform().Position.Y;
}
