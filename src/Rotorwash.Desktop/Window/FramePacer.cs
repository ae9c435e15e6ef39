namespace Rotorwash.Desktop;

/// <summary>Keeps frames on an even beat. All times are in seconds.</summary>
internal sealed class FramePacer
{
    // A frame that begins no later than this share of a beat counts as on time, and the next one makes up for it.
    private const double Slack = 0.3;

    /// <summary>When the next frame should begin.</summary>
    public double Due { get; private set; }

    /// <summary>
    /// Begins a frame and gives its length: exactly one beat while the game keeps up, so that physics takes one step in
    /// each frame, and otherwise the time that really passed.
    /// </summary>
    public float BeginFrame(double now, int framesPerSecond)
    {
        double beat = 1.0 / (framesPerSecond > 0 ? framesPerSecond : GameTime.DefaultFrameRate);
        double lateness = now - Due;
        double length = lateness <= beat * Slack ? beat : beat + lateness;
        Due += length;
        return (float)length;
    }
}
