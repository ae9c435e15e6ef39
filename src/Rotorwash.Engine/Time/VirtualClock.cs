namespace Rotorwash.Engine;

/// <summary>A wall clock that runs with the frames instead of with the machine, for runs that must repeat.</summary>
public sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    private DateTimeOffset _start = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _start.ToUniversalTime().AddSeconds(GameTime.RealNow);

    /// <summary>Sets the clock forward or back, as a player can.</summary>
    public void Shift(TimeSpan by) => _start += by;
}
