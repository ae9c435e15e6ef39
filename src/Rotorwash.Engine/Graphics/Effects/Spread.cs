namespace Rotorwash.Engine;

/// <summary>A value drawn afresh for each particle, written as one number or as (least, most).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Rng.Cosmetic.Range(Min, Max);
}
