using System.Threading;

namespace Rotorwash.Desktop;

/// <summary>
/// Sums the engine's voices into samples. The game's thread only says what should sound; the device's thread renders at
/// its own pace, so a long frame leaves no gap.
/// </summary>
internal sealed class Mixdown
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.98f;
    private const int LimiterHoldSamples = SampleRate / 30;

    // Per sample. A level takes 10 ms to cross its whole range, since a jump would click.
    private const float GainStep = 1f / (0.01f * SampleRate);
    private const float LimiterRecovery = 1f / (0.15f * SampleRate);

    private readonly Lock _gate = new();
    private readonly List<Channel> _channels = [];
    private float _limiterGain = 1f;
    private int _limiterHold;

    /// <summary>On the game's thread, after each frame.</summary>
    public void Follow(ReadOnlySpan<Voice> playing)
    {
        lock (_gate)
        {
            foreach (Voice voice in playing)
            {
                if (!HasChannel(voice))
                {
                    _channels.Add(new Channel(voice));
                }
            }

            for (int i = _channels.Count - 1; i >= 0; i--)
            {
                if (!_channels[i].Follow())
                {
                    _channels.RemoveAt(i);
                }
            }
        }
    }

    /// <summary>On the device's thread.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (Channel channel in _channels)
            {
                channel.AddTo(output);
            }
        }

        foreach (ref float sample in output)
        {
            sample = Limit(sample);
        }
    }

    // A chain of barrels turns the whole mix down at once. It stays down for longer than the deepest wave, which
    // keeps the waves' shape, and then comes back slowly.
    private float Limit(float sample)
    {
        if (MathF.Abs(sample) * _limiterGain > Ceiling)
        {
            _limiterGain = Ceiling / MathF.Abs(sample);
            _limiterHold = LimiterHoldSamples;
        }

        float limited = sample * _limiterGain;
        if (_limiterHold > 0)
        {
            _limiterHold--;
        }
        else
        {
            _limiterGain += (1f - _limiterGain) * LimiterRecovery;
        }

        return limited;
    }

    private bool HasChannel(Voice voice)
    {
        foreach (Channel channel in _channels)
        {
            if (channel.Plays(voice))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>One take of one voice. It plays its clip out by the device's clock, even if the voice's own runs ahead.</summary>
    private sealed class Channel(Voice voice)
    {
        private readonly AudioClip _clip = voice.Clip!;
        private readonly int _take = voice.Take;
        private double _position = voice.Position * voice.Clip!.SampleRate;
        private double _step;
        private bool _loops;
        private float _targetGain;

        // A clip's own attack is left sharp, but one resumed halfway fades in.
        private float _gain = voice.Position == 0 ? voice.OutputGain : 0f;

        public bool Plays(Voice other) => other == voice && other.Take == _take;

        /// <summary>Copies the voice's settings, and tells whether the channel is still needed.</summary>
        public bool Follow()
        {
            bool hasRunOut = _position >= _clip.Samples.Length;
            if (voice.Take != _take)
            {
                _targetGain = 0f;
                return _gain > 0f && !hasRunOut;
            }

            _targetGain = voice.OutputGain;
            _step = (double)voice.OutputPitch * _clip.SampleRate / SampleRate;
            _loops = voice.Loop;

            // Kept while the voice plays, or the voice would be given a new channel and be heard twice.
            return voice.IsPlaying || !hasRunOut;
        }

        public void AddTo(Span<float> output)
        {
            ReadOnlySpan<short> samples = _clip.Samples;
            for (int i = 0; i < output.Length && _position < samples.Length; i++)
            {
                int index = (int)_position;
                float next = index + 1 < samples.Length ? samples[index + 1] : _loops ? samples[0] : 0f;
                _gain = Maths.MoveTowards(_gain, _targetGain, GainStep);
                output[i] += float.Lerp(samples[index], next, (float)(_position - index)) * _gain / AudioClip.FullScale;

                _position += _step;
                if (_loops && _position >= samples.Length)
                {
                    _position %= samples.Length;
                }
            }
        }
    }
}
