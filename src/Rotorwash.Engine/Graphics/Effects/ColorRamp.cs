namespace Rotorwash.Engine;

/// <summary>Colours at rising times, blended in between and held beyond both ends.</summary>
public sealed class ColorRamp(params (float Time, Color Color)[] stops)
{
    public static ColorRamp White { get; } = new((0f, Color.White));

    /// <summary>White, fading away from that time until 1.</summary>
    public static ColorRamp FadeOut(float from = 0f) => new((from, Color.White), (1f, Color.White.WithAlpha(0f)));

    public Color Evaluate(float time)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (time < stops[i].Time)
            {
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].Time, stops[i].Time, time));
            }
        }

        return stops[^1].Color;
    }
}
