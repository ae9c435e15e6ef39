namespace Rotorwash.Engine;

/// <summary>Which of the two clocks something follows.</summary>
public enum TimeMode
{
    /// <summary>Game time: stretched by slow motion, held by a pause.</summary>
    Scaled,
    Real,
}

/// <summary>The frame clock. It advances only in <see cref="GameLoop.Step"/>, by the time that the host hands in.</summary>
public static class GameTime
{
    public const int DefaultFrameRate = 60;
    public const float DefaultFixedStep = 1f / DefaultFrameRate;

    // After a hitch the game falls behind instead of jumping ahead.
    private const float LongestFrame = 0.1f;
    private const float ShortestFixedStep = 1e-5f;
    private const int MostFixedStepsPerFrame = 8;

    // A frame that is a rounding error shorter than the fixed step still gets its step.
    private const double StepTolerance = 0.999;

    private static double _unsteppedSeconds;

    /// <summary>Counts frames from 1.</summary>
    public static int Frame { get; private set; }

    /// <summary>This frame's length in game time. Fixed updates use <see cref="FixedStep"/> instead.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the process started.</summary>
    public static double Now { get; private set; }

    /// <summary>Real seconds since the process started.</summary>
    public static double RealNow { get; private set; }

    /// <summary>Game seconds per real second, from the next frame on.</summary>
    public static float Scale { get; set => field = value > 0f ? value : 0f; } = 1f;

    /// <summary>The game time that one physics step covers.</summary>
    public static float FixedStep { get; set => field = value > ShortestFixedStep ? value : ShortestFixedStep; } = DefaultFixedStep;

    /// <summary>The rate at which the host steps the game, whatever the monitor's.</summary>
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    public static float DeltaOf(TimeMode mode) => mode == TimeMode.Real ? RealDelta : Delta;

    internal static void Reset()
    {
        Frame = 0;
        Delta = RealDelta = 0f;
        Now = RealNow = _unsteppedSeconds = 0;
        Scale = 1f;
        FixedStep = DefaultFixedStep;
        TargetFrameRate = DefaultFrameRate;
    }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Delta = MathF.Min(realSeconds, LongestFrame) * Scale;
        RealNow += RealDelta;
        Now += Delta;
        _unsteppedSeconds = Math.Min(_unsteppedSeconds + Delta, FixedStep * MostFixedStepsPerFrame);
    }

    internal static bool TakeFixedStep()
    {
        if (Delta == 0f || _unsteppedSeconds < FixedStep * StepTolerance)
        {
            return false;
        }

        _unsteppedSeconds = Math.Max(0, _unsteppedSeconds - FixedStep);
        return true;
    }
}
