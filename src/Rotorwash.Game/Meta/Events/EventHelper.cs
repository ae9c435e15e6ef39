namespace Rotorwash.Game.Meta;

public static class EventHelper
{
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
