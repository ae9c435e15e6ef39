namespace Rotorwash.Game.Core;

public static class AudioClipPath
{
    public const string bgm = "audio/bgm";
    public const string hit = "audio/hit";
}

/// <summary>
/// A minimal player of clips by resource path, apart from the mixer. It starts its background clip at once, so it belongs
/// in no scene where <see cref="AudioManager"/> plays the theme.
/// </summary>
public sealed class AudioMgr : Component
{
    private const float BackgroundVolume = 0.5f;

    private readonly List<MyAudioSource> audioSourcePool = [];

    /// <summary>The player created last.</summary>
    public static AudioMgr? instance { get; private set; }

    public MyAudioSource? bgm { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        PlayBGM();
    }

    public void PlayBGM()
    {
        bgm = Play(AudioClipPath.bgm, loop: true) ?? bgm;
        bgm?.volume = BackgroundVolume;
    }

    /// <summary>Leaves a playing background clip alone; a stopped one plays once more.</summary>
    public void StopBGM() => Play(AudioClipPath.bgm, loop: false);

    /// <summary>The path's player, or null when its clip is playing already; that clip then goes on undisturbed.</summary>
    public MyAudioSource? Play(string path, bool loop)
    {
        MyAudioSource? player = Pooled(path);
        if (player is null)
        {
            player = new MyAudioSource(path, SceneObject, AfterPlaying: null);
            audioSourcePool.Add(player);
        }
        else if (player.isPlaying)
        {
            return null;
        }

        player.Play(loop);
        return player;
    }

    public void Replay(string path, bool loop)
    {
        Stop(path);
        Play(path, loop);
    }

    public void Stop(string path) => Pooled(path)?.Stop();

    /// <summary>Applies to the players that exist now.</summary>
    public void Mute(bool mute)
    {
        foreach (MyAudioSource player in audioSourcePool)
        {
            player.Source.Mute = mute;
        }
    }

    private MyAudioSource? Pooled(string path) => audioSourcePool.Find(player => player.path == path);
}
