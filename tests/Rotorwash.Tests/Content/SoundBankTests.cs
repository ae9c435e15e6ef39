/*
 * Measures baked sound clips as arrays of samples and holds them to fixed limits for loudness,
 * peak, offset, edges, seams and low tails. Effect loads a sound by name, SamplesOf turns each of
 * its clips into fractions of full scale, and Level or the mastering code reduces those to one
 * figure. The tuning test stands apart and only compares note names with frequencies.
 */
using Rotorwash.Content;

namespace Rotorwash.Tests;

/// <summary>Listens, by figures, to the files that the build has baked.</summary>
public sealed class SoundBankTests : GameTest
{
    /// <summary>
    /// One test case for each recipe, so a new recipe is checked without any change here.
    /// </summary>
    public static TheoryData<string> Effects { get; } = [.. SoundBank.Recipes.Select(recipe => recipe.Name)];

    [Theory]
    [MemberData(nameof(Effects))]
    public void Clips_are_equally_loud_and_neither_clip_nor_click(string name)
    {
        SoundEffect effect = Effect(name);
        Assert.NotEmpty(effect._clips);
        foreach (float[] samples in effect._clips.Select(SamplesOf))
        {
            // The length in seconds is worked back from the sample count, so that the signal has
            // room for the whole clip when it is copied in.
            Signal signal = new((float)samples.Length / Signal.Rate);
            samples.CopyTo(signal.Samples);
            Assert.InRange(Mastering.Loudness(signal), -16.5f, -14.5f);
            Assert.InRange(Decibels.FromGain(samples.Max(MathF.Abs)), -12f, -1f);
            // An average away from zero is a constant offset, which uses up headroom and can click
            // at the start and stop.
            Assert.InRange(samples.Average(), -0.005f, 0.005f);
            // A loop is excused from the edge checks, as it has to sound right up to its ends.
            if (!effect._isLooped)
            {
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0f, 0.005f);
                // The sound must set in within 25 ms. FindIndex gives -1 for a clip that never
                // gets above 0.02, which is below the range and fails too.
                Assert.InRange(Array.FindIndex(samples, sample => MathF.Abs(sample) > 0.02f), 0, Signal.Count(0.025));
            }
        }
    }

    [Theory]
    [InlineData("MainTheme", 30f)]
    [InlineData("HelicopterLoop", 2f)]
    public void Loops_have_no_seam(string name, float leastSeconds)
    {
        SoundEffect effect = Effect(name);
        float[] samples = SamplesOf(effect._clips.Single());
        Assert.True(effect._isLooped && samples.Length >= Signal.Count(leastSeconds));

        // The step across the seam is like those just before it, and the loop neither fades out nor fades in.
        int moment = Signal.Count(0.005);
        float[] end = samples[^moment..];
        // The allowed jump is twice the largest step between neighbouring samples in the last 5
        // ms, so a louder or brighter ending may have a larger one.
        Assert.InRange(MathF.Abs(samples[0] - end[^1]), 0f, 2f * end.Zip(end.Skip(1), (a, b) => MathF.Abs(a - b)).Max());
        // The quieter of the two ends must have at least a tenth of the whole loop's level, which
        // is no more than 20 dB below it.
        Assert.InRange(MathF.Min(Level(end), Level(samples[..moment])), Level(samples) / 10f, 1f);
    }

    [Theory]
    [InlineData("ExplosionSmall", 0.5f)]
    [InlineData("ExplosionGrenade", 0.5f)]
    [InlineData("ExplosionMedium", 0.9f)]
    [InlineData("ExplosionGreat", 1.5f)]
    public void Explosions_have_a_long_low_tail(string name, float seconds)
    {
        foreach (float[] samples in Effect(name)._clips.Select(SamplesOf))
        {
            Signal tail = new(0.3f);
            // The slice throws if the clip ends early, so a clip must last 0.3 s beyond the given
            // moment: 1.8 s for ExplosionGreat.
            samples.AsSpan(Signal.Count(seconds), tail.Samples.Length).CopyTo(tail.Samples);
            Assert.InRange(Decibels.FromGain(Level(tail.LowPass(200f).Samples.ToArray())), -35f, -15f);
        }
    }

    /// <summary>
    /// The figures are equal temperament from A4 = 440 Hz. C4 lies nine semitones lower: 440 /
    /// 2^(9/12) = 261.63.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#5", 739.99f)]
    [InlineData("B1", 61.74f)]
    public void Notes_are_in_tune(string note, float hertz) => Assert.Equal(hertz, Score.Hertz(note), 0.01f);

    private static SoundEffect Effect(string name) => Resources.Require<SoundEffect>(SoundEffect.ResourceFolder + name);

    private static float[] SamplesOf(AudioClip clip) => [.. clip.Samples.ToArray().Select(sample => sample / AudioClip.FullScale)];

    /// <summary>
    /// Root mean square of the samples. Average throws on an empty array, so there must be at least
    /// one.
    /// </summary>
    private static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
