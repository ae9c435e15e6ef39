namespace Rotorwash.Content;

/// <summary>The mouth's three lowest resonances, in hertz.</summary>
internal readonly record struct Vowel(float First, float Second, float Third)
{
    public static readonly Vowel Ah = new(760f, 1180f, 2600f);
    public static readonly Vowel Eh = new(600f, 1800f, 2550f);
    public static readonly Vowel Ee = new(340f, 2300f, 3000f);
    public static readonly Vowel Oh = new(480f, 850f, 2500f);
    public static readonly Vowel Oo = new(330f, 750f, 2300f);
    public static readonly Vowel Uh = new(620f, 1150f, 2450f);
}

/// <summary>Where sounds begin: oscillators, noise, and the small pieces that many recipes share.</summary>
internal static class Synth
{
    public static Signal Sine(float seconds, Contour hertz) => Oscillate(seconds, hertz, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(float seconds, Contour hertz) => Oscillate(seconds, hertz, Ramp);

    public static Signal Square(float seconds, Contour hertz) =>
        Oscillate(seconds, hertz, static (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5f) % 1f, step));

    /// <summary>Two saws tuned slightly apart, which beat against each other like a section of players.</summary>
    public static Signal WideSaw(float seconds, Contour hertz) =>
        Saw(seconds, hertz.Times(0.997f)).With(Saw(seconds, hertz.Times(1.004f)), 0.7f, at: 0.0013).Level(0.6f);

    public static Signal Noise(float seconds, Rng rng) => new Signal(seconds).Map((_, _) => rng.Range(-1f, 1f));

    /// <summary>A low tone that falls as it dies: the body of a shot, a punch or a drum.</summary>
    public static Signal Thump(float seconds, float from, float to) => Sine(seconds, Contour.Glide(from, to, seconds / 2f)).Struck();

    /// <summary>A burst of noise around one frequency.</summary>
    public static Signal Crack(float seconds, Contour hertz, Rng rng) =>
        Noise(seconds, rng).BandPass(hertz, 0.6f).Level(2f).Struck(0.0003f);

    /// <summary>Air moving: noise that swells and passes while its colour shifts.</summary>
    public static Signal Whoosh(float seconds, float from, float to, Rng rng) =>
        Noise(seconds, rng).BandPass(Contour.Through((0f, from), (seconds, to)), 1.5f).Level(2.5f).Held(seconds * 0.4f, seconds * 0.6f);

    /// <summary>A small, sweet bell.</summary>
    public static Signal Chime(float seconds, float hertz) => Ringing(seconds, hertz, 0.4f, [1f, 2f, 3.01f, 4.2f]);

    /// <summary>Struck metal or glass, whose overtones belong to no scale.</summary>
    public static Signal Clang(float seconds, float hertz) => Ringing(seconds, hertz, 0.7f, [1f, 1.59f, 2.32f, 2.93f, 4.07f]);

    /// <summary>A cartoon throat: a buzz and some breath, through a mouth that moves from one vowel to another.</summary>
    public static Signal Cry(float seconds, Contour hertz, Vowel from, Vowel to, Rng rng, float breath = 0.2f)
    {
        Signal throat = Saw(seconds, hertz.Wobble(rng.Range(23f, 31f), 0.012f)).With(Noise(seconds, rng), breath);
        Signal Resonance(float start, float end, float sharpness) =>
            new Signal(0f).With(throat).BandPass(Contour.Through((seconds * 0.2f, start), (seconds * 0.8f, end)), sharpness);

        return Resonance(from.First, to.First, 5f)
            .With(Resonance(from.Second, to.Second, 8f), 0.9f)
            .With(Resonance(from.Third, to.Third, 10f), 0.5f)
            .Level(3f)
            .Held(0.015f, seconds * 0.45f);
    }

    /// <summary>Many small sounds strewn over a stretch of time, thinning out and fading: shards, debris, coins.</summary>
    public static Signal Scatter(int count, float seconds, Rng rng, Func<Signal> grain)
    {
        Signal heap = new(seconds);
        for (int i = 0; i < count; i++)
        {
            float progress = (i + rng.Value()) / count;
            heap.With(grain(), rng.Range(0.5f, 1f) * (1f - 0.85f * progress), at: seconds * progress * progress);
        }

        return heap;
    }

    // Each overtone is weaker than the one below by the brightness, and dies sooner.
    private static Signal Ringing(float seconds, float hertz, float brightness, ReadOnlySpan<float> overtones)
    {
        const float HighestOvertone = 15000f;
        Signal bell = new(seconds);
        for (int i = 0; i < overtones.Length && hertz * overtones[i] < HighestOvertone; i++)
        {
            bell.With(Sine(seconds / (1f + 0.6f * i), hertz * overtones[i]).Struck(), MathF.Pow(brightness, i));
        }

        return bell;
    }

    private static Signal Oscillate(float seconds, Contour hertz, Func<float, float, float> wave)
    {
        double phase = 0;
        return new Signal(seconds).Map((_, time) =>
        {
            double step = (double)hertz.At(time) / Signal.Rate;
            float sample = wave((float)phase, (float)step);
            phase += step;
            phase -= Math.Floor(phase);
            return sample;
        });
    }

    // The jump is rounded off over one sample on either side; a sharp one would alias into harsh stray tones.
    private static float Ramp(float phase, float step)
    {
        float afterJump = MathF.Max(0f, 1f - phase / step);
        float beforeJump = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + afterJump * afterJump - beforeJump * beforeJump;
    }
}
