namespace Rotorwash.Engine;

/// <summary>How far a state has played, and which of its events comes next.</summary>
internal struct Playhead
{
    // A seek to an event's time, worked out in floats, must still find that event ahead.
    private const double Tolerance = 1e-5;

    /// <summary>Counts on through the laps of a loop.</summary>
    private int _nextEvent;

    public Playhead(AnimatorState state, float progress)
    {
        State = state;
        Progress = state.Loops ? Math.Max(progress, 0f) : Maths.Clamp01(progress);
        while (NextEventProgress < Progress - Tolerance)
        {
            _nextEvent++;
        }
    }

    public AnimatorState State { get; }

    /// <summary>Normalised time: 1 for each time through. A state that does not loop stops at 1.</summary>
    public double Progress { get; set; }

    /// <summary>The place within the clip, from 0 to 1.</summary>
    public readonly float Phase => (float)(State.Loops ? Progress % 1.0 : Progress);

    private readonly double NextEventProgress
    {
        get
        {
            Clip clip = State.Clip;
            int count = clip.Events.Count;
            if (count == 0 || (_nextEvent >= count && !State.Loops))
            {
                return double.PositiveInfinity;
            }

            (int lap, int index) = Math.DivRem(_nextEvent, count);
            return lap + (clip.Length > 0f ? clip.Events[index].Time / (double)clip.Length : 0.0);
        }
    }

    public readonly bool HasReached(double progress) => Progress + Tolerance >= progress;

    public void Advance(float seconds, float[] parameters)
    {
        float length = State.LengthOf(State.MixFor(parameters));
        double progress = length > 0f ? Progress + (seconds / (double)length) : Math.Max(Progress, 1.0);
        Progress = State.Loops ? progress : Math.Min(progress, 1.0);
    }

    /// <summary>The next event that has been reached, if any, and where it lies.</summary>
    public ClipEvent? TakeDueEvent(out double progress)
    {
        progress = NextEventProgress;
        return HasReached(progress) ? State.Clip.Events[_nextEvent++ % State.Clip.Events.Count] : null;
    }
}
