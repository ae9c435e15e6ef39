namespace Rotorwash.Engine;

/// <summary>What a routine yields to say when it wants to go on. Every wait but the frame's end lasts into a later frame.</summary>
public readonly struct Wait
{
    private readonly double _scaledDeadline;
    private readonly double _realDeadline;
    private readonly Func<bool>? _condition;

    private Wait(double scaledDeadline = 0, double realDeadline = 0, Func<bool>? condition = null, bool isEndOfFrame = false)
    {
        _scaledDeadline = scaledDeadline;
        _realDeadline = realDeadline;
        _condition = condition;
        IsEndOfFrame = isEndOfFrame;
    }

    public static Wait Frame => default;

    /// <summary>Until after the late updates.</summary>
    public static Wait EndOfFrame => new(isEndOfFrame: true);

    internal bool IsEndOfFrame { get; }

    internal bool IsOver => GameTime.Now >= _scaledDeadline && GameTime.RealNow >= _realDeadline && (_condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(scaledDeadline: GameTime.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(realDeadline: GameTime.RealNow + seconds);

    /// <summary>Asks once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => new(condition: () => !routine.IsRunning);
}
