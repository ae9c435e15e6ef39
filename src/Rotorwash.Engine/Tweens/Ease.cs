namespace Rotorwash.Engine;

/// <summary>How a motion spends its time: "in" starts gently, "out" ends gently, "back" and "elastic" overshoot.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>Overshoots by a tenth.</summary>
    private const float BackPull = 1.70158f;

    /// <summary>The share of the way covered at <paramref name="progress"/>: exactly 0 up to 0, and exactly 1 from 1 on.</summary>
    public static float Apply(this Ease ease, float progress) => progress switch
    {
        <= 0f => 0f,
        >= 1f => 1f,
        _ => Shape(ease, progress),
    };

    private static float Shape(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InBack => t * t * (((BackPull + 1f) * t) - BackPull),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.OutElastic => 1f - (MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / 0.3f)),
        Ease.OutBounce => Bounce(t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease."),
    };

    private static float Out(Ease easeIn, float t) => 1f - Shape(easeIn, 1f - t);

    private static float InOut(Ease easeIn, float t) => t < 0.5f ? Shape(easeIn, 2f * t) / 2f : 0.5f + (Out(easeIn, (2f * t) - 1f) / 2f);

    // A fall and three hops, each half as long as the one before, measured in lengths of the fall.
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        (float apex, float halfWidth) = x switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1f - (halfWidth * halfWidth) + ((x - apex) * (x - apex));
    }
}
