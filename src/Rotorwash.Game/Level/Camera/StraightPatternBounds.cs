namespace Rotorwash.Game.Level;

/// <summary>The stretch of the street along which the camera passes a building.</summary>
public sealed class StraightPatternBounds : Component
{
    // Along the chunk's own X axis
    internal float patternMinBound;
    internal float patternMaxBound;

    /// <summary>Where between the bounds the camera starts, from 0 to 1.</summary>
    internal float patternStart;

    // Along the world's X axis
    public float PatternMinBound => Transform.TransformPoint(Vector3.Right * patternMinBound).X;
    public float PatternMaxBound => Transform.TransformPoint(Vector3.Right * patternMaxBound).X;
    public float PatternStart => Maths.Lerp(PatternMinBound, PatternMaxBound, patternStart);
}
