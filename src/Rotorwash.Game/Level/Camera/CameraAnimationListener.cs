namespace Rotorwash.Game.Level;

/// <summary>Puts the events of the camera's clips on the bus.</summary>
public sealed class CameraAnimationListener : Component
{
    public enum EventType
    {
        ShowShield,
    }

    public void OnAnimation(EventType eventId) => GlobalEventDispatcher.Instance.Dispatch(new Event(eventId));

    public sealed record Event(EventType Type) : GameEvent;
}
