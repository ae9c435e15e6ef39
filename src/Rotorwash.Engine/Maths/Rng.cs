namespace Rotorwash.Engine;

/// <summary>A seedable random generator whose sequence is the same on every machine and runtime.</summary>
public sealed class Rng(int seed)
{
    private const int FloatBits = 24;

    private ulong _state = (ulong)seed;

    /// <summary>The generator of the rules. A run with the same seed and input draws the same numbers from it.</summary>
    public static Rng Shared { get; } = new(0);

    /// <summary>For particles, shakes and text variants, so that looks never disturb the rules' sequence.</summary>
    public static Rng Cosmetic { get; } = new(0);

    public void Seed(int seed) => _state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> (64 - FloatBits)) / (float)((1 << FloatBits) - 1);

    /// <summary>An empty range gives its lower bound.</summary>
    public int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : (int)(min + (long)(Next() % (ulong)((long)maxExclusive - min)));

    public float Range(float min, float maxInclusive) => float.Lerp(min, maxInclusive, Value());

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle() => OnUnitCircle() * MathF.Sqrt(Value());

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    public Vector2 OnUnitCircle()
    {
        float angle = Range(0f, 360f);
        return new Vector2(Maths.Cos(angle), Maths.Sin(angle));
    }

    public Vector3 OnUnitSphere()
    {
        float z = Range(-1f, 1f);
        return new Vector3(OnUnitCircle() * MathF.Sqrt(1f - z * z), z);
    }

    // SplitMix64: neighbouring seeds, such as level numbers, give unrelated sequences.
    private ulong Next()
    {
        ulong z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
