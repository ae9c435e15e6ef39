using System.Globalization;

namespace Rotorwash.Game.Meta;

public enum EventType
{
    Robots = 1,
    Aliens = 2,
    Zombie = 3,
    Christmas = 4,
}

/// <summary>An entry of the remote schedule, as it is written there.</summary>
public sealed class RawEventData
{
    public string id = "";
    public string event_type = "";
    public string start_date_time = "";
    public int duration_seconds;
}

/// <summary>A kind of live event, or one that a schedule names.</summary>
public sealed class EventData(string id, EventType eventType, int startTimestamp, int durationInSeconds)
{
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    private const int Endless = 99_999_999;

    public EventData(EventType eventType)
        : this(eventType.ToString(), eventType, 0, Endless)
    {
    }

    public EventData(RawEventData raw)
        : this(raw.id, ParseType(raw.event_type), ParseTimestamp(raw.start_date_time), raw.duration_seconds)
    {
    }

    /// <summary>What the stored keys know it by.</summary>
    public string Id => id;

    public EventType EventType => eventType;

    public int StartTimestamp => startTimestamp;

    public int DurationInSeconds => durationInSeconds;

    public static int TimestampOf(DateTime time) => (int)(time - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>No event is bound to its dates.</summary>
    public static bool IsTimestampInEventBounds(int timestamp) => true;

    /// <summary>Has no effect, since no event ends by time.</summary>
    public static void DEBUG_SetZeroDuration()
    {
    }

    private static int ParseTimestamp(string text) => TimestampOf(DateTime.ParseExact(text, TimeFormat, CultureInfo.InvariantCulture));

    private static EventType ParseType(string text) => text switch
    {
        "robots" => EventType.Robots,
        "aliens" => EventType.Aliens,
        "zombie" => EventType.Zombie,
        "christmas" => EventType.Christmas,
        _ => ReportUnsupported(text),
    };

    private static EventType ReportUnsupported(string text)
    {
        string message = $"Unsupported Envent Type [{text}], returning Robots type";
        Log.Error(message);
        VeltoKit.trackEvent(VeltoKit.CustomErrorEvent, "EventData;EventType_parsing", message);
        return EventType.Robots;
    }
}
