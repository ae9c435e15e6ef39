namespace Rotorwash.Content;

/// <summary>The last step of every sound: all leave equally loud and below full scale, so that balance is set by volumes alone.</summary>
internal static class Mastering
{
    private const float TargetLoudness = -15f;
    private const float Ceiling = 0.89f;
    private const float Knee = 0.6f;
    private const float LoudnessWindowSeconds = 0.2f;
    private const float Inaudible = 0.0005f;
    private const float Subsonic = 28f;

    public static AudioClip Finish(string name, Signal signal, bool isLoop)
    {
        if (!isLoop)
        {
            signal.Pad(0.05f).HighPass(Subsonic).Held(attack: 0.0002f, release: 0.03f);
        }

        // Rounding off the peaks costs a little loudness, which the second pass gives back.
        float gain = Decibels.ToGain(TargetLoudness - Loudness(signal));
        gain *= Decibels.ToGain(TargetLoudness - Loudness(Amplified(signal, gain)));

        Span<float> samples = Amplified(signal, gain).Samples;
        while (!isLoop && MathF.Abs(samples[^1]) < Inaudible)
        {
            samples = samples[..^1];
        }

        return new AudioClip(name, [.. samples.ToArray().Select(sample => (short)MathF.Round(sample * AudioClip.FullScale))], Signal.Rate);
    }

    /// <summary>The level of the loudest fifth of a second in decibels, weighted like the ear: less bass, more presence.</summary>
    public static float Loudness(Signal signal)
    {
        Signal presence = new Signal(0f).With(signal).HighPass(1500f, 0.5f);
        Span<float> heard = presence.Level(0.8f).With(signal).HighPass(60f, 0.5f).Samples;
        int window = Signal.Count(LoudnessWindowSeconds);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0f : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }

        return Decibels.FromGain((float)Math.Sqrt(most / window));
    }

    private static Signal Amplified(Signal signal, float gain) => new Signal(0f).With(signal, gain).Map(static (sample, _) =>
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0f ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    });
}
