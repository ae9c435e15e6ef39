namespace Rotorwash.Engine;

/// <summary>Which of a key's weights count. The numbers are stored in files.</summary>
[Flags]
public enum KeyWeights
{
    None = 0,
    In = 1,
    Out = 2,
    Both = In | Out,
}

/// <summary>
/// A point of a <see cref="Curve"/>. Tangents are slopes, and an infinite one makes a step. A weight is how far its tangent
/// reaches towards the neighbouring key, as a fraction of the time between them.
/// </summary>
public readonly record struct CurveKey(
    float Time,
    float Value,
    float InTangent = 0f,
    float OutTangent = 0f,
    float InWeight = CurveKey.PlainWeight,
    float OutWeight = CurveKey.PlainWeight,
    KeyWeights Weights = KeyWeights.None)
{
    /// <summary>The weight at which a segment is a plain Hermite cubic.</summary>
    public const float PlainWeight = 1f / 3f;
}
