namespace Rotorwash.Engine;

/// <summary>What a curve does outside its keys. The numbers are stored in files; all but two hold the nearest key's value.</summary>
public enum CurveWrap
{
    Default = 0,
    Clamp = 1,
    Loop = 2,
    PingPong = 4,
    ClampForever = 8,
}

/// <summary>An immutable function of time: weighted Hermite segments between keys.</summary>
public sealed class Curve
{
    private const int SolverSteps = 24;

    private readonly CurveKey[] _keys;

    /// <summary>The keys are put in time order. Without any, the curve is 0 everywhere.</summary>
    public Curve(IEnumerable<CurveKey> keys, CurveWrap preWrap = CurveWrap.Clamp, CurveWrap postWrap = CurveWrap.Clamp)
    {
        _keys = [.. keys.OrderBy(key => key.Time)];
        PreWrap = preWrap;
        PostWrap = postWrap;
    }

    public IReadOnlyList<CurveKey> Keys => _keys;

    public CurveWrap PreWrap { get; }

    public CurveWrap PostWrap { get; }

    /// <summary>The time of the last key.</summary>
    public float EndTime => _keys.Length == 0 ? 0f : _keys[^1].Time;

    /// <summary>One value, with keys at times 0 and 1.</summary>
    public static Curve Constant(float value) => Linear((0f, value), (1f, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        Through(points, static (before, after) => (before ?? after ?? 0f, after ?? before ?? 0f));

    /// <summary>Flows through the points without overshooting any, and is level at the first and the last.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => Through(points, static (before, after) =>
    {
        float slope = MonotoneSlope(before ?? 0f, after ?? 0f);
        return (slope, slope);
    });

    /// <summary>The same keys with another behaviour on both sides.</summary>
    public Curve Wrapped(CurveWrap wrap) => new(_keys, wrap, wrap);

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0f;
        }

        time = Wrap(time);
        for (int i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
            {
                return time <= _keys[i - 1].Time ? _keys[i - 1].Value : Interpolate(_keys[i - 1], _keys[i], time);
            }
        }

        return _keys[^1].Value;
    }

    /// <summary>The slope at a point between two chords that keeps both segments within their keys' values.</summary>
    internal static float MonotoneSlope(float before, float after) => before * after > 0f ? 2f * before * after / (before + after) : 0f;

    private static Curve Through((float Time, float Value)[] points, Func<float?, float?, (float In, float Out)> tangentsOfChords)
    {
        (float Time, float Value)[] sorted = [.. points.OrderBy(point => point.Time)];
        return new Curve(sorted.Select((point, i) =>
        {
            (float inTangent, float outTangent) = tangentsOfChords(Chord(i - 1), Chord(i));
            return new CurveKey(point.Time, point.Value, inTangent, outTangent);
        }));

        float? Chord(int i) => i >= 0 && i + 1 < sorted.Length && sorted[i + 1].Time > sorted[i].Time
            ? (sorted[i + 1].Value - sorted[i].Value) / (sorted[i + 1].Time - sorted[i].Time)
            : null;
    }

    private static float Interpolate(in CurveKey from, in CurveKey to, float time)
    {
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
        {
            return from.Value;
        }

        float span = to.Time - from.Time;
        float along = (time - from.Time) / span;
        float outWeight = (from.Weights & KeyWeights.Out) != 0 ? Math.Clamp(from.OutWeight, 0f, 1f) : CurveKey.PlainWeight;
        float inWeight = (to.Weights & KeyWeights.In) != 0 ? Math.Clamp(to.InWeight, 0f, 1f) : CurveKey.PlainWeight;
        if (outWeight != CurveKey.PlainWeight || inWeight != CurveKey.PlainWeight)
        {
            along = SolveBezier(outWeight, 1f - inWeight, along);
        }

        float leaving = from.Value + (from.OutTangent * outWeight * span);
        float arriving = to.Value - (to.InTangent * inWeight * span);
        return Bezier(from.Value, leaving, arriving, to.Value, along);
    }

    // Weights bend time too. It still only rises, so halving always finds the parameter, even where the slope is 0.
    private static float SolveBezier(float first, float second, float wanted)
    {
        float low = 0f;
        float high = 1f;
        for (int i = 0; i < SolverSteps; i++)
        {
            float middle = (low + high) / 2f;
            (low, high) = Bezier(0f, first, second, 1f, middle) < wanted ? (middle, high) : (low, middle);
        }

        return (low + high) / 2f;
    }

    // Written from the first point, so that a level segment gives exactly its value.
    private static float Bezier(float a, float b, float c, float d, float t)
    {
        float rest = 1f - t;
        return a + (3f * rest * t * ((rest * (b - a)) + (t * (c - a)))) + (t * t * t * (d - a));
    }

    private float Wrap(float time)
    {
        float start = _keys[0].Time;
        float length = EndTime - start;
        float offset = time - start;
        if (length <= 0f || (offset >= 0f && offset <= length))
        {
            return time;
        }

        float laps = MathF.Floor(offset / length);
        float within = offset - (laps * length);
        return (offset < 0f ? PreWrap : PostWrap) switch
        {
            CurveWrap.Loop => start + within,
            CurveWrap.PingPong => start + (laps % 2f == 0f ? within : length - within),
            _ => time,
        };
    }
}
