namespace Rotorwash.Content;

/// <summary>A sound being made. Its operations change it in place and return it, so that a recipe reads as one chain.</summary>
internal sealed class Signal(float seconds)
{
    public const int Rate = 44100;

    private float[] _samples = new float[Count(seconds)];

    public Span<float> Samples => _samples;

    public float Seconds => (float)_samples.Length / Rate;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Replaces every sample, in order, by a function of it and its time.</summary>
    public Signal Map(Func<float, float, float> change)
    {
        for (int i = 0; i < _samples.Length; i++)
        {
            _samples[i] = change(_samples[i], (float)i / Rate);
        }

        return this;
    }

    /// <summary>Lays another sound over this one, growing as needed.</summary>
    public Signal With(Signal layer, float gain = 1f, double at = 0)
    {
        int start = Count(at);
        Array.Resize(ref _samples, Math.Max(_samples.Length, start + layer._samples.Length));
        for (int i = 0; i < layer._samples.Length; i++)
        {
            _samples[start + i] += layer._samples[i] * gain;
        }

        return this;
    }

    /// <summary>Appends silence for a filter or an echo to ring out in.</summary>
    public Signal Pad(float extraSeconds)
    {
        Array.Resize(ref _samples, _samples.Length + Count(extraSeconds));
        return this;
    }

    public Signal Level(Contour gain) => Map((sample, time) => sample * gain.At(time));

    /// <summary>The envelope of something hit: up at once, then dying away to nothing over the sound's length.</summary>
    public Signal Struck(float attack = 0.001f)
    {
        const float Steepness = 5f;
        float length = Seconds;
        return Map((sample, time) => sample * MathF.Exp(-Steepness * time / length)).Held(attack, release: length / 4f);
    }

    /// <summary>The envelope of something blown or sung: fades in, stays, fades out.</summary>
    public Signal Held(float attack, float release)
    {
        float length = Seconds;
        return Map((sample, time) => sample * Maths.SmoothStep(time / attack) * Maths.SmoothStep((length - time) / release));
    }

    /// <summary>
    /// Cuts to a loop by folding all that rings past the end back onto the beginning, where it would be heard the second
    /// time round. That leaves no seam.
    /// </summary>
    public Signal Looped(double loopSeconds)
    {
        float[] loop = new float[Count(loopSeconds)];
        for (int i = 0; i < _samples.Length; i++)
        {
            loop[i % loop.Length] += _samples[i];
        }

        _samples = loop;
        return this;
    }
}
