namespace Rotorwash.Engine;

/// <summary>The date and the time of day, as the host supplies them.</summary>
public static class WallClock
{
    internal static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    /// <summary>The player's local time.</summary>
    public static DateTime Now => Source.GetLocalNow().DateTime;

    /// <summary>Whole seconds since 1970-01-01 UTC.</summary>
    public static long UnixSeconds => Source.GetUtcNow().ToUnixTimeSeconds();
}
