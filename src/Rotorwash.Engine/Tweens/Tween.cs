namespace Rotorwash.Engine;

/// <summary>
/// Something that happens over time, once. It starts by itself at the next update, runs on while its owner is inactive and dies
/// silently with it. <see cref="Tweens"/> makes them, and <see cref="TweenOptions"/> adjusts them.
/// </summary>
public abstract class Tween
{
    /// <summary>Frames that add up to a rounding error less than a duration still complete it.</summary>
    private protected const double Tolerance = 1e-5;

    private double _elapsed;

    private protected Tween(object? owner)
    {
        Owner = owner;
        Tweens.Register(this);
    }

    /// <summary>From creation until it completes, is killed or loses its owner; also while paused.</summary>
    public bool IsActive { get => field && !IsOwnerGone; private set; } = true;

    public bool IsPaused { get; internal set; }

    /// <summary>In seconds, with the delay and every loop.</summary>
    public float Duration => (float)TotalSeconds;

    internal object? Owner { get; set; }

    internal float Delay { get; set; }

    internal TimeMode TimeMode { get; set; }

    internal bool IsUpdatedByHand { get; set; }

    internal bool IsKeptAcrossScenes { get; set; }

    /// <summary>A step runs on its sequence's clock, not by itself.</summary>
    internal bool IsStep { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal double TotalSeconds => Delay + PlaySeconds;

    /// <summary>The duration without the delay; infinite for an endless loop.</summary>
    private protected abstract double PlaySeconds { get; }

    private bool IsOwnerGone => Owner is SceneElement element
        && (!element.Exists() || element.SceneObject.IsDoomed || element is Component { IsDoomed: true });

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Stops where it is, with no further callback.</summary>
    public virtual void Kill() => IsActive = false;

    /// <summary>Jumps to the end, with every callback on the way. An endless loop ends with its current cycle.</summary>
    public void Complete() => Seek(double.PositiveInfinity);

    internal void Advance(float seconds) => Seek(_elapsed += seconds);

    /// <summary>Brings it to a time since its start. Time only moves forward.</summary>
    internal void Seek(double time)
    {
        if (!IsActive || time + Tolerance < Delay)
        {
            return;
        }

        bool isAtEnd = time + Tolerance >= TotalSeconds;
        try
        {
            Show(isAtEnd ? double.PositiveInfinity : Math.Max(time - Delay, 0.0));
        }
        catch (Exception exception)
        {
            // It would only throw again in every frame.
            Kill();
            Log.Exception(exception, Owner);
        }

        if (IsActive)
        {
            Log.Guard(Updated, Owner);
        }

        if (IsActive && isAtEnd)
        {
            IsActive = false;
            Log.Guard(Completed, Owner);
        }
    }

    internal virtual void KillIfOwnedBy(object owner)
    {
        if (Owner == owner)
        {
            Kill();
        }
    }

    /// <summary>Writes the state at a time after the delay; infinity stands for the end.</summary>
    private protected abstract void Show(double time);
}
