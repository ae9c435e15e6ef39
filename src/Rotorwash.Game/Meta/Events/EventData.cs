namespace Rotorwash.Game.Meta;

public enum EventType
{
    Robots = 1,
    Aliens = 2,
    Zombie = 3,
    Christmas = 4,
}

/// <summary>A kind of live event.</summary>
public sealed class EventData(EventType eventType)
{
    /// <summary>What the stored keys know it by.</summary>
    public string Id { get; } = eventType.ToString();

    public EventType EventType { get; } = eventType;

    /// <summary>An event that no schedule names never runs out.</summary>
    public int DurationInSeconds { get; } = 99_999_999;
}
