/*
 * Checks the samples that Mixdown renders against a sine wave worked out by formula. Tone starts a
 * voice that plays such a wave, and Hear runs one game frame, shows the mixdown the voices that
 * are playing and renders a stretch of sound. Frame time and rendered length are separate, so a
 * test can let the game lag behind the device or run ahead of it.
 */
using Rotorwash.Desktop;

namespace Rotorwash.Tests;

public sealed class MixdownTests : EngineTest
{
    private const int PeriodSamples = 100;
    private const float Amplitude = 0.5f;

    private readonly Mixdown _mixdown = new();

    [Theory]
    [InlineData(1f)]
    [InlineData(0.7f)]
    public void A_loop_is_unbroken_while_the_game_stalls(float pitch)
    {
        // Seven whole periods make 700 samples, so the loop's seam falls where the wave repeats,
        // and any gap or jump there is the mixdown's.
        Voice voice = Tone(periods: 7, loop: true);
        voice.Pitch = pitch;

        float[] heard = [.. Hear(0.15f), .. Hear(0.15f, afterFrameOf: 0.15f)];

        Assert.All(heard, (sample, i) => Assert.Equal(Wave(i * pitch), sample, 0.003f));
    }

    [Theory]
    [InlineData(0.15f)] // the voice ends before the device has played it
    [InlineData(0.001f)] // the device has played it while the voice goes on
    public void A_sound_is_heard_whole_and_once_whatever_the_frame_times(float frameSeconds)
    {
        Tone(periods: 20, loop: false);

        float[] heard = [.. Hear(0.01f), .. Hear(0.1f, frameSeconds), .. Hear(0.1f, frameSeconds), .. Hear(0.1f, frameSeconds)];

        // The tone is 2000 samples long and must be followed by silence, which rules out a cut end
        // and a second start.
        Assert.All(heard, (sample, i) => Assert.Equal(i < 20 * PeriodSamples ? Wave(i) : 0f, sample, 0.001f));
    }

    [Fact]
    public void A_stopped_voice_fades_without_a_click()
    {
        Voice voice = Tone(periods: 7, loop: true);
        // A period and a quarter ends at the wave's peak, where cutting the voice off would make
        // the largest jump, 0.5.
        float[] before = Hear(1.25f * PeriodSamples / Mixdown.SampleRate);
        voice.Stop();

        float[] heard = [.. before, .. Hear(0.05f)];

        // The wave's own steepest step is 0.5 x 6.28 / 100, about 0.031. The fade may be a tenth
        // steeper.
        const float SteepestStep = Amplitude * MathF.Tau / PeriodSamples;
        Assert.All(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)), step => Assert.InRange(step, 0f, SteepestStep * 1.1f));
        Assert.All(heard[^1000..], sample => Assert.Equal(0f, sample));
    }

    [Fact]
    public void Many_voices_are_turned_down_instead_of_clipped_and_the_level_returns()
    {
        Tone(periods: 7, loop: true);
        // With the loop that makes 31 voices in step, which would add up to 15.5 where 1 is the
        // limit.
        for (int i = 0; i < 30; i++)
        {
            Tone(periods: 40, loop: false);
        }

        float[] loud = Hear(0.08f);
        Assert.InRange(loud.Max(MathF.Abs), 0.9f, 1f);
        // Plain clipping would hold nearly the whole wave at the limit, so few samples may lie
        // close to it.
        Assert.InRange(loud.Count(sample => MathF.Abs(sample) > 0.97f), 0, loud.Length / 5);
        // The short tones are over after 4000 samples, and the loop alone must be back at its own
        // level.
        Assert.Equal(Amplitude, Hear(1f)[^PeriodSamples..].Max(), 0.01f);
    }

    private static float Wave(float sample) => Amplitude * MathF.Sin(MathF.Tau * sample / PeriodSamples);

    private static Voice Tone(int periods, bool loop)
    {
        short[] samples = [.. Enumerable.Range(0, periods * PeriodSamples).Select(i => (short)(Wave(i) * AudioClip.FullScale))];
        Voice voice = new SceneObject("Tone").Add(new Voice { Clip = new AudioClip("tone", samples, Mixdown.SampleRate), Loop = loop });
        voice.Play();
        return voice;
    }

    private float[] Hear(float seconds, float afterFrameOf = 0f)
    {
        GameLoop.Step(afterFrameOf);
        _mixdown.Follow(Voices.Playing);
        float[] output = new float[(int)(seconds * Mixdown.SampleRate)];
        _mixdown.Render(output);
        return output;
    }
}
