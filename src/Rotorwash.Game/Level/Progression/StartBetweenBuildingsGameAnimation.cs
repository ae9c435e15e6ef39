/*
 * Flies the rig without any turn to the first awake building, at its PatternStart along x, its
 * height and z 0.
 */
namespace Rotorwash.Game.Level;

public sealed class StartBetweenBuildingsGameAnimation(IReadOnlyList<PatternController> patterns, Transform cameraParent)
    : StartGameAnimation(patterns, cameraParent)
{
    protected override float GetRotationAngle() => 0f;

    protected override Vector3 GetCameraPosition()
    {
        Transform building = GetFirstActivePatternTransform();
        return new Vector3(building.Get<StraightPatternBounds>().PatternStart, building.Position.Y, 0f);
    }
}
