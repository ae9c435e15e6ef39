/*
 * Keeps the rig on the tower's axis, with x and z at 0, and turns it by less than a lap, as -400
 * becomes -40.
 */
namespace Rotorwash.Game.Level;

public sealed class AroundTowerPatternUpdateLogic(
    IReadOnlyDictionary<PatternController, Enemy[]> enemies, IReadOnlyList<PatternController> patterns, Transform cameraParent)
    : PatternsUpdateLogic(enemies, patterns, cameraParent)
{
    protected override float GetCameraAngle(PatternController pattern) => TurnToLap(pattern) % 360f;

    protected override Vector3 GetCameraPosition(PatternController pattern) => Vector3.Up * pattern.Transform.Position.Y;
}
