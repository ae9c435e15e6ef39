namespace Rotorwash.Game.Level;

public sealed class BetweenBuildingsPatternsUpdateLogic(
    IReadOnlyDictionary<PatternController, Enemy[]> enemies, IReadOnlyList<PatternController> patterns, Transform cameraParent)
    : PatternsUpdateLogic(enemies, patterns, cameraParent)
{
    /// <summary>Game seconds past a building, long enough for a last shot to arrive and to count as spent.</summary>
    private const float OvershootSeconds = 0.4f;

    private float _secondsPastBuilding;

    public override void UpdatePatterns(int firstActivePatternIndex)
    {
        base.UpdatePatterns(firstActivePatternIndex);

        // A street has no next lap, so the helicopter turns back for an enemy who is still fighting.
        PatternController? pattern = GetCurrentPattern(firstActivePatternIndex);
        bool isPast = pattern is { IsFinished: false } && SceneLinks.CurveProgress is { PatternPercent: >= 1f };
        _secondsPastBuilding = isPast ? _secondsPastBuilding + GameTime.Delta : 0f;
        if (_secondsPastBuilding > OvershootSeconds)
        {
            FlyTo(pattern!);
        }
    }

    protected override float GetCameraAngle(PatternController pattern) => 0f;

    protected override Vector3 GetCameraPosition(PatternController pattern) =>
        new(pattern.Get<StraightPatternBounds>().PatternStart, pattern.Transform.Position.Y, 0f);
}
