namespace Rotorwash.Engine;

/// <summary>A mono recording in 16-bit samples. It never changes, so the audio thread may read it.</summary>
public sealed class AudioClip(string name, short[] samples, int sampleRate)
{
    /// <summary>The sample value that stands for an amplitude of 1.</summary>
    public const float FullScale = short.MaxValue;

    public string Name { get; } = name;

    public int SampleRate { get; } = sampleRate;

    public ReadOnlySpan<short> Samples => samples;

    public float Seconds => (float)samples.Length / SampleRate;

    public override string ToString() => Name;
}
