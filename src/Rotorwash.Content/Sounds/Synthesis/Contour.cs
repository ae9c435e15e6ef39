namespace Rotorwash.Content;

/// <summary>A value that changes over a sound's seconds: a pitch, a cut-off or a level. A plain number is a steady one.</summary>
internal sealed class Contour(Func<float, float> valueAt)
{
    public static implicit operator Contour(float value) => Steady(value);

    public static Contour Steady(float value) => new(_ => value);

    /// <summary>Fast at first and then settling, like the pitch of a struck drum; all but there after <paramref name="seconds"/>.</summary>
    public static Contour Glide(float from, float to, float seconds) => new(time => to + (from - to) * MathF.Exp(-4f * time / seconds));

    /// <summary>Eases from point to point, and holds the first value before them and the last after.</summary>
    public static Contour Through(params (float Seconds, float Value)[] points) => new(time =>
    {
        int next = 1;
        while (next < points.Length - 1 && points[next].Seconds < time)
        {
            next++;
        }

        var (from, to) = (points[next - 1], points[next]);
        return float.Lerp(from.Value, to.Value, Maths.SmoothStep(Maths.InverseLerp(from.Seconds, to.Seconds, time)));
    });

    public float At(float seconds) => valueAt(seconds);

    /// <summary>Vibrato or tremolo: swings by that share of the value, <paramref name="rate"/> times a second.</summary>
    public Contour Wobble(float rate, float depth) => new(time => At(time) * (1f + depth * MathF.Sin(MathF.Tau * rate * time)));

    public Contour Times(float factor) => new(time => At(time) * factor);
}
