namespace Rotorwash.Content;

/// <summary>The face of each live event's enemies.</summary>
public static class EventEmblems
{
    public static Sprite Of(EventType type) => Resources.Require<Sprite>($"Art/Events/{type}");
}
