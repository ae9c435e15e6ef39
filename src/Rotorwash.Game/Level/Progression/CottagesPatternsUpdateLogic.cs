/*
 * Flies the rig between cottages, taking its positions from CottagesConfig and allowing more time
 * than the base class does.
 */
namespace Rotorwash.Game.Level;

public sealed class CottagesPatternsUpdateLogic(
    IReadOnlyDictionary<PatternController, Enemy[]> enemies, IReadOnlyList<PatternController> patterns, Transform cameraParent)
    : PatternsUpdateLogic(enemies, patterns, cameraParent)
{
    private readonly CottagesConfig _config = Resources.Require<CottagesConfig>(CottagesConfig.ResourcePath);

    protected override float GetTransitDuration() => 6f;

    /// <summary>
    /// Wakes the next chunk about 2 seconds before the 6-second transit is due to end, where the
    /// base sets no delay.
    /// </summary>
    protected override float GetChunkActivationDelay() => 4f;

    // Always in the direction of travel.
    protected override float GetCameraAngle(PatternController pattern) => -Maths.Repeat(-TurnToLap(pattern), 360f);

    protected override Vector3 GetCameraPosition(PatternController pattern) => _config.GetCameraPosition(pattern.Transform);
}
