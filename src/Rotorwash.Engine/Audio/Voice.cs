namespace Rotorwash.Engine;

/// <summary>
/// Plays one clip at a time, once or in a loop, on real time. It keeps its own place in the clip, so it starts and ends
/// on time whether or not the machine has speakers. Disabling it stops it.
/// </summary>
public sealed class Voice : Component
{
    /// <summary>Changing the clip stops the voice.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    public MixerGroup? Group { get; set; }

    /// <summary>A factor on the amplitude, from 0 to 1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>A factor on the speed: 0.5 is an octave lower and twice as long.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    /// <summary>A muted voice plays on unheard.</summary>
    public bool Mute { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; private set; }

    /// <summary>Changes whenever playing begins or is broken off, but not when the clip runs out. The speakers follow it.</summary>
    public int Take { get; private set; }

    /// <summary>The amplitude factor that reaches the speakers.</summary>
    public float OutputGain => Mute || Voices.IsSilenced ? 0f : Volume * (Group?.Gain ?? 1f);

    /// <summary>The speed that reaches the speakers.</summary>
    public float OutputPitch => MathF.Max(0f, Pitch * (Group?.Pitch ?? 1f));

    protected override void OnDisable() => Stop();

    /// <summary>Plays from the beginning, or on from a pause. Without a clip, or while disabled, nothing plays.</summary>
    public void Play()
    {
        if (IsPlaying)
        {
            Stop();
        }

        if (Clip is not null && IsActiveAndEnabled)
        {
            IsPlaying = true;
            Take++;
            Voices.Add(this);
        }
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            Take++;
            Leave();
        }
    }

    public void Stop()
    {
        Pause();
        Position = 0;
    }

    internal void Advance(float realSeconds)
    {
        Position += realSeconds * OutputPitch;
        if (Loop)
        {
            Position %= Clip!.Seconds;
        }
        else if (Position >= Clip!.Seconds)
        {
            Position = 0;
            Leave();
        }
    }

    private void Leave()
    {
        IsPlaying = false;
        Voices.Remove(this);
    }
}
