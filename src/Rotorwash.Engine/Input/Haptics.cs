namespace Rotorwash.Engine;

public enum HapticSignal
{
    Success,
    Warning,
}

/// <summary>Vibration. A desktop has no motor, so each request only goes to the log. Intensity and sharpness run from 0 to 1.</summary>
public static class Haptics
{
    /// <summary>While this is off, requests are dropped.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Pulse(float intensity, float sharpness) => Request($"pulse, intensity {intensity}, sharpness {sharpness}");

    public static void Rumble(float intensity, float sharpness, float seconds) =>
        Request($"rumble for {seconds} s, intensity {intensity}, sharpness {sharpness}");

    public static void Signal(HapticSignal signal) => Request($"{signal} signal");

    internal static void Reset() => Enabled = true;

    private static void Request(string what)
    {
        if (Enabled)
        {
            Log.Info($"Vibration: {what}");
        }
    }
}
