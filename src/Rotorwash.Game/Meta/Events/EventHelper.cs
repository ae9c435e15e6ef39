namespace Rotorwash.Game.Meta;

public static class EventHelper
{
    /// <summary>The kind of the started event, for the screens and the scene that are only ever shown during one.</summary>
    public static EventType RunningType =>
        (EventManager.Instance.GetRunningEvent() ?? throw new InvalidOperationException("No event runs.")).ConnectedEventData.EventType;

    public static int SecondsLeft =>
        EventManager.Instance.GetRunningEvent() is null ? 0 : EventManager.Instance.GetRunningEventSecondsLeft();

    /// <summary>The key of the event's title among the strings.</summary>
    public static string? TitleKeyOf(EventType type) => type switch
    {
        EventType.Robots => "event_title_robots",
        EventType.Aliens => "event_title_alien",
        EventType.Zombie => "event_title_zombie",
        EventType.Christmas => "event_title_christmas",
        _ => null,
    };

    public static string? DescriptionKeyOf(EventType type) => type switch
    {
        EventType.Robots => "event_description_robots",
        EventType.Aliens => "event_description_aliens",
        EventType.Zombie => "event_description_zombies",
        EventType.Christmas => "event_description_christmasZombies",
        _ => null,
    };

    public static string WaveTitle(int wave) => VeltoKit.getLocalizedString("wave_number_title", $"{wave}");

    /// <summary>Hours, minutes and seconds; the hours go on past a day.</summary>
    public static string FormatTimeLeft(int seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    /// <summary>The name of the skin that the event's enemies wear.</summary>
    public static string EnemyTypeStringFromEventType(EventType type)
    {
        switch (type)
        {
            case EventType.Robots:
                return "robot";
            case EventType.Aliens:
                return "alien";
            case EventType.Zombie:
                return "zombie";
            case EventType.Christmas:
                return "christmas";
            default:
                Log.Error("Unknown event type, returning alien");
                return "alien";
        }
    }
}
