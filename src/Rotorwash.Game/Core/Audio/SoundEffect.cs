namespace Rotorwash.Game.Core;

/// <summary>A named sound: one or more variants, and how they are played.</summary>
public sealed class SoundEffect
{
    public const string ResourceFolder = "Audio/SoundEffects/";

    internal float _volume = 1f;
    internal AudioClip[] _clips = [];
    internal MixerGroup? _mixer;
    internal bool _isMusic;
    internal bool _isLooped;

    private readonly List<AudioClip> _availableClips = [];

    public bool IsMusic => _isMusic;

    /// <summary>A random variant. Each is heard once before any comes again.</summary>
    public AudioClip GetAudioClip()
    {
        if (_availableClips.Count == 0)
        {
            _availableClips.AddRange(_clips);
        }

        AudioClip clip = Rng.Shared.Pick(_availableClips);
        _availableClips.Remove(clip);
        return clip;
    }

    /// <summary>An index past the end gives the last variant.</summary>
    public AudioClip GetAudioClip(int index) => _clips[Math.Min(index, _clips.Length - 1)];

    public void Play(Voice source) => Play(source, GetAudioClip());

    public void Play(Voice source, int index) => Play(source, GetAudioClip(index));

    public void Play(Voice source, AudioClip clip)
    {
        source.Clip = clip;
        source.Volume = _volume;
        source.Group = _mixer;
        source.Loop = _isLooped;
        source.Play();
    }
}
