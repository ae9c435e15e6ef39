namespace Rotorwash.Game.Core;

public enum AudioState
{
    Idle = 0,
    IsPlaying = 1,
    Pause = 2,
    Stop = 3,
}

/// <summary>The player of one clip of <see cref="AudioMgr"/>. A path without a clip gives a player that plays nothing.</summary>
public sealed class MyAudioSource
{
    private readonly Action? endAction;
    private float playTime;

    public MyAudioSource(string path, SceneObject parent, Action? AfterPlaying)
    {
        this.path = path;
        owner = parent.AddChild(path);
        Source = owner.Add(new Voice { Clip = Resources.Load<AudioClip>(path) });
        endAction = AfterPlaying;
    }

    public string path { get; }

    public SceneObject owner { get; }

    public Voice Source { get; }

    /// <summary>What was last asked of this player; a clip that runs out does not change it.</summary>
    public AudioState AudioState { get; private set; }

    public bool isPlaying => Source.IsPlaying;

    public bool loop { get => Source.Loop; set => Source.Loop = value; }

    public float volume { get => Source.Volume; set => Source.Volume = value; }

    public void Play(bool loop)
    {
        if (Source.Exists())
        {
            Source.Loop = loop;
            AudioState = AudioState.IsPlaying;
            playTime = 0f;
            Source.Play();
        }
    }

    public void Pause()
    {
        if (Source.Exists() && Source.IsPlaying)
        {
            AudioState = AudioState.Pause;
            Source.Pause();
        }
    }

    public void Stop()
    {
        if (Source.Exists())
        {
            AudioState = AudioState.Stop;
            Source.Stop();
            endAction?.Invoke();
        }
    }

    /// <summary>For an owner that wants the end action when the clip is over: call this once per fixed step.</summary>
    public void Update()
    {
        if (!Source.Exists() || Source.Clip is null || AudioState != AudioState.IsPlaying)
        {
            return;
        }

        playTime += GameTime.FixedStep;
        if (playTime >= Source.Clip.Seconds)
        {
            playTime = 0f;
            Stop();
        }
    }
}
