namespace Rotorwash.Game.Level;

/// <summary>How far the camera has come through the current chunk. Enemies, lessons and slow motion are timed by it.</summary>
public abstract class CurveProgress
{
    private float _patternPercent;

    /// <summary>The chunk that the camera is at, or is flying to.</summary>
    public PatternController? CurrentPattern
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                RecalculateBounds(value);
            }
        }
    }

    public bool InTransition
    {
        get;
        set => (field, _patternPercent) = (value, 0f);
    }

    /// <summary>From 0 to 1; 0 during the flight between two chunks.</summary>
    public float PatternPercent => InTransition ? 0f : _patternPercent;

    public void Update()
    {
        if (CurrentPattern is { isInactivePattern: false } && !InTransition)
        {
            _patternPercent = GetPatternPercent();
        }
    }

    protected abstract void RecalculateBounds(PatternController pattern);

    protected abstract float GetPatternPercent();
}

public sealed class AroundTowerCurveProgress : CurveProgress
{
    /// <summary>
    /// A rig that arrives short of the start has not begun its lap, let alone finished it. Two long frames can cost it ten degrees.
    /// </summary>
    private const float ArrivalSlackDegrees = 45f;

    private RoundPatternBounds _bounds = null!;
    private bool _hasLeftStart;

    protected override void RecalculateBounds(PatternController pattern)
    {
        _bounds = pattern.Get<RoundPatternBounds>();
        _hasLeftStart = false;
    }

    // The rig turns by negative angles, so the lap is measured from the camera back to the start.
    protected override float GetPatternPercent()
    {
        Vector3 towardsCamera = -SceneLinks.Level.CameraParent.Forward.SetY(0f);
        float angle = Vector3.SignedAngle(towardsCamera, _bounds.PatternStartDirection.SetY(0f), Vector3.Up);
        _hasLeftStart |= MathF.Abs(angle) > ArrivalSlackDegrees;
        return angle >= 0f ? angle / 360f : _hasLeftStart ? 1f + angle / 360f : 0f;
    }
}

public sealed class BetweenBuildingsCurveProgress : CurveProgress
{
    private StraightPatternBounds _bounds = null!;

    protected override void RecalculateBounds(PatternController pattern) => _bounds = pattern.Get<StraightPatternBounds>();

    protected override float GetPatternPercent() =>
        Maths.InverseLerp(_bounds.PatternStart, _bounds.PatternMaxBound, SceneLinks.Level.CameraParent.Position.X);
}
