namespace Rotorwash.Game.Core;

/// <summary>Plays sound effects by name, on one voice for music and a pool of voices for the rest. It outlives scenes.</summary>
public sealed class AudioManager : Component
{
    // So that the first fight does not wait for the disk.
    private static readonly string[] PreloadedEffects =
        ["ShotPistol", "ShotAuto", "ShotShotgun", "ExplosionSmall", "ExplosionMedium", "ExplosionGreat", "Glass", "EnemyDeath"];

    private static AudioManager? instance;

    private readonly Stack<Voice> _freeSoundSources = new();
    private readonly Queue<Voice> _busySoundSources = new();
    private readonly Dictionary<string, SoundEffect?> _effects = [];
    private Voice _musicSource = null!;

    public static AudioConfig Config => Resources.Require<AudioConfig>(AudioConfig.ResourcePath);

    public static bool MusicIsPlaying => instance is not null && instance._musicSource.IsPlaying;

    /// <summary>What a scene begins with: the player's switches, and the theme at its full level.</summary>
    public static void StartAsStored()
    {
        Create();
        EnableSounds(Var.SoundEnabled);
        EnableMusic(Var.MusicEnabled);
        if (!MusicIsPlaying)
        {
            Play("MainTheme");
        }

        Config.MasterMixer[Config.MainThemeTag] = Config.MusicSoundDefault;
    }

    public static void Create()
    {
        if (instance is null)
        {
            new SceneObject("AudioManager").Add<AudioManager>();
        }
    }

    /// <summary>Plays a random variant. Before the manager is created, the game is silent.</summary>
    public static void Play(string effectName) => instance?.Play(effectName, withIndex: false, index: 0);

    /// <summary>Plays the variant at that index, or the last one. Music ignores the index.</summary>
    public static void Play(string effectName, int index) => instance?.Play(effectName, withIndex: true, index);

    public static void EnableMusic(bool enabled) => Switch(Config.MusicVolumeTag, enabled);

    public static void EnableSounds(bool enabled) => Switch(Config.SoundVolumeTag, enabled);

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        SceneObject.KeepAcrossScenes();
        _musicSource = SceneObject.Add<Voice>();
        _freeSoundSources.Push(SceneObject.Add<Voice>());
        foreach (string effectName in PreloadedEffects)
        {
            GetSoundEffect(effectName);
        }
    }

    protected override void OnUpdate()
    {
        for (int remaining = _busySoundSources.Count; remaining > 0; remaining--)
        {
            Voice source = _busySoundSources.Dequeue();
            if (source.IsPlaying)
            {
                _busySoundSources.Enqueue(source);
            }
            else
            {
                _freeSoundSources.Push(source);
            }
        }
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        Log.Info($"{nameof(AudioManager)}.{nameof(OnApplicationPause)}: {isPaused}");
        while (isPaused && _busySoundSources.TryDequeue(out Voice? source))
        {
            if (source.IsPlaying)
            {
                Log.Info("Stop sound");
                source.Stop();
                source.Clip = null;
            }

            _freeSoundSources.Push(source);
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>The effect, loaded on first use. An unknown name is reported once and gives null.</summary>
    public SoundEffect? GetSoundEffect(string effectName)
    {
        if (!_effects.TryGetValue(effectName, out SoundEffect? effect))
        {
            _effects[effectName] = effect = Resources.Load<SoundEffect>(SoundEffect.ResourceFolder + effectName);
            if (effect is null)
            {
                Log.Error($"There is no sound effect \"{effectName}\" under \"{SoundEffect.ResourceFolder}\"; it stays silent.");
            }
        }

        return effect;
    }

    private static void Switch(string parameter, bool on) => Config.MasterMixer[parameter] = on ? 0f : Config.MuteValue;

    private void Play(string effectName, bool withIndex, int index)
    {
        if (GetSoundEffect(effectName) is not { } effect)
        {
            return;
        }

        if (effect.IsMusic)
        {
            effect.Play(_musicSource);
            return;
        }

        Voice source = _freeSoundSources.TryPop(out Voice? free) ? free : SceneObject.Add<Voice>();
        effect.Play(source, withIndex ? effect.GetAudioClip(index) : effect.GetAudioClip());
        _busySoundSources.Enqueue(source);
    }
}
