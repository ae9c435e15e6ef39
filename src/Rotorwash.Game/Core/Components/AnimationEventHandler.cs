namespace Rotorwash.Game.Core;

/// <summary>Passes the events of its object's clips on to whoever listens.</summary>
public sealed class AnimationEventHandler : Component
{
    public event Action<int>? AnimationEvent;

    public void OnAnimationEvent(int eventId) => AnimationEvent?.Invoke(eventId);
}
