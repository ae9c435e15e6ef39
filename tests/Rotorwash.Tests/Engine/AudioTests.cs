/*
 * Checks sound without listening to it, by asking voices whether they play, where they are and how
 * loud they come out. One voice with a clip of 1000 samples at 1000 a second, so exactly one
 * second, serves the playback and level tests. WAV reading and writing and the logging of
 * vibration are checked on their own.
 */
using System.IO;

namespace Rotorwash.Tests;

public sealed class AudioTests : EngineTest
{
    private readonly Voice _voice = new SceneObject("Speaker").Add(new Voice { Clip = new AudioClip("second", new short[1000], 1000) });

    [Theory]
    [InlineData(1f, 1f, 1f, 1f)]
    [InlineData(0f, 1f, 1f, 1f)] // a paused game does not hold a sound
    [InlineData(1f, 2f, 1f, 0.5f)]
    [InlineData(1f, 1f, 0.5f, 2f)]
    public void A_voice_ends_on_real_time_at_its_pitch(float timeScale, float pitch, float groupPitch, float seconds)
    {
        Mixer mixer = new();
        // The pitch belongs to the outer group, so it must reach the voice through the inner one.
        // The clip lasts 1 / (voice pitch × group pitch) seconds.
        _voice.Group = mixer.AddGroup("Inner", "InnerVolume", mixer.AddGroup("Outer", "OuterVolume", pitch: "Pitch"));
        mixer["Pitch"] = groupPitch;
        GameTime.Scale = timeScale;
        _voice.Pitch = pitch;
        // A muted voice must still run its course.
        _voice.Mute = true;
        _voice.Play();

        Run(seconds - 0.05f);
        Assert.True(_voice.IsPlaying);
        Run(0.1f);
        Assert.False(_voice.IsPlaying);
    }

    [Fact]
    public void A_loop_goes_on_from_a_pause_and_ends_with_its_object()
    {
        _voice.Loop = true;
        _voice.Play();
        Run(2.25f);
        _voice.Pause();
        Run(0.5f);
        _voice.Play();
        // After 2.25 seconds the third lap is a quarter through; the half second of pause adds
        // nothing.
        Assert.Equal(0.25, _voice.Position, 0.01);

        _voice.SceneObject.DestroyNow();
        // Playing on a destroyed object must not bring the voice back.
        _voice.Play();
        Assert.True(Voices.Playing.IsEmpty);
    }

    [Fact]
    public void Levels_multiply_through_the_groups_and_each_mute_silences()
    {
        Mixer mixer = new();
        _voice.Group = mixer.AddGroup("Inner", "InnerVolume", mixer.AddGroup("Outer", "OuterVolume"));
        _voice.Volume = 0.5f;
        // Two groups at -10 dB make -20 dB, a factor of 0.1, and the voice's own 0.5 brings it to
        // 0.05.
        mixer["InnerVolume"] = mixer["OuterVolume"] = -10f;

        Action<bool>[] mutes =
        [
            on => _voice.Mute = on,
            on => Voices.MasterMute = on,
            on => mixer["OuterVolume"] = on ? Decibels.Silence : -10f,
            GameLoop.SetPaused,
        ];
        // One mute at a time is switched on and off, so each must silence the voice by itself and
        // restore the full level after.
        foreach (Action<bool> mute in mutes)
        {
            mute(true);
            Assert.Equal(0f, _voice.OutputGain);
            mute(false);
            Assert.Equal(0.05f, _voice.OutputGain, 1e-5f);
        }

        Assert.Throws<ArgumentException>(() => mixer["Misspelt"] = 0f);
    }

    [Fact]
    public void A_wav_file_reads_back_whole_or_not_at_all()
    {
        short[] samples = [0, short.MaxValue, -5];
        byte[] file = WavFile.Write(new AudioClip("blip", samples, 22050));

        AudioClip clip = WavFile.Read("blip", file);
        Assert.Equal(samples, clip.Samples.ToArray());
        Assert.Equal(22050, clip.SampleRate);
        // Two bytes are one 16-bit sample, so the data is shorter than its header says.
        Assert.Throws<InvalidDataException>(() => WavFile.Read("cut", file[..^2]));
        Assert.Throws<InvalidDataException>(() => WavFile.Read("empty", []));
    }

    [Fact]
    public void Vibration_is_logged_only_while_it_is_switched_on()
    {
        Haptics.Pulse(0.6f, 0.2f);
        // The pulse above comes before this and is the one entry expected; the two calls below
        // must add none.
        Haptics.Enabled = false;
        Haptics.Rumble(0.4f, 0f, 0.14f);
        Haptics.Signal(HapticSignal.Success);

        Assert.Single(Logged, entry => entry.Message.StartsWith("Vibration", StringComparison.Ordinal));
    }
}
