namespace Rotorwash.Content;

/// <summary>Filters, distortion and space.</summary>
internal static class SignalEffects
{
    private const float Flat = 0.707f;

    // In samples, and without common factors, so that the reflections never fall into step and ring.
    private static readonly int[] Reflections = [1201, 1327, 1481, 1619, 1783, 1949];
    private static readonly int[] Diffusions = [211, 349, 563];

    public static Signal LowPass(this Signal signal, Contour hertz, float sharpness = Flat) =>
        signal.Filter(hertz, sharpness, Vector3.UnitX);

    public static Signal BandPass(this Signal signal, Contour hertz, float sharpness) => signal.Filter(hertz, sharpness, Vector3.UnitY);

    public static Signal HighPass(this Signal signal, Contour hertz, float sharpness = Flat) =>
        signal.Filter(hertz, sharpness, Vector3.UnitZ);

    /// <summary>Overdrives: thickens the sound, and gives low tones the overtones that small speakers can play.</summary>
    public static Signal Drive(this Signal signal, float amount) => signal.Map((sample, _) => MathF.Tanh(sample * amount));

    /// <summary>Multiplies by a tone, which turns any voice into a machine's or a creature's.</summary>
    public static Signal RingModulate(this Signal signal, float hertz) =>
        signal.Map((sample, time) => sample * MathF.Sin(MathF.Tau * hertz * time));

    /// <summary>Adds repeats, each duller and weaker than the last.</summary>
    public static Signal Echo(this Signal signal, float delay, float feedback, int repeats = 3)
    {
        Signal repeat = new Signal(0f).With(signal).Pad(0.01f);
        for (int i = 1; i <= repeats; i++)
        {
            signal.With(repeat.LowPass(3000f), MathF.Pow(feedback, i), at: delay * i);
        }

        return signal;
    }

    /// <summary>Adds a soft tail that takes <paramref name="seconds"/> to fall by 60 dB.</summary>
    public static Signal Reverb(this Signal signal, float seconds, float amount)
    {
        const float Brightness = 0.55f;
        const float Smear = 0.6f;
        Span<float> dry = signal.Pad(seconds).Samples;
        Signal tail = new(signal.Seconds);
        Span<float> wet = tail.Samples;
        foreach (int delay in Reflections)
        {
            float[] line = new float[delay];
            float feedback = Decibels.ToGain(-60f * delay / Signal.Rate / seconds);
            float dulled = 0f;
            for (int i = 0; i < wet.Length; i++)
            {
                dulled += (line[i % delay] - dulled) * Brightness;
                line[i % delay] = dry[i] + dulled * feedback;
                wet[i] += dulled / Reflections.Length;
            }
        }

        foreach (int delay in Diffusions)
        {
            float[] line = new float[delay];
            for (int i = 0; i < wet.Length; i++)
            {
                float delayed = line[i % delay];
                line[i % delay] = wet[i] + delayed * Smear;
                wet[i] = delayed - line[i % delay] * Smear;
            }
        }

        return signal.With(tail.HighPass(150f), amount);
    }

    // A state-variable filter, which stays stable while its frequency sweeps. The blend weighs its low, band and high outputs.
    private static Signal Filter(this Signal signal, Contour hertz, float sharpness, Vector3 blend)
    {
        float damping = 1f / sharpness;
        float bandState = 0f;
        float lowState = 0f;
        return signal.Map((sample, time) =>
        {
            float tuning = MathF.Tan(MathF.PI * hertz.At(time) / Signal.Rate);
            float high = (sample - (damping + tuning) * bandState - lowState) / (1f + tuning * (tuning + damping));
            float band = tuning * high + bandState;
            float low = tuning * band + lowState;
            bandState = band + tuning * high;
            lowState = low + tuning * band;
            return Vector3.Dot(blend, new Vector3(low, band * damping, high));
        });
    }
}
