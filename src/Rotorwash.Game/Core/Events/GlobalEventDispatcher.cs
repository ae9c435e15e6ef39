namespace Rotorwash.Game.Core;

/// <summary>The base of everything posted on the bus. Listeners must not keep an event beyond the call.</summary>
public abstract record GameEvent;

/// <summary>The process-wide event bus: synchronous, and matched by the exact event class.</summary>
public sealed class GlobalEventDispatcher
{
    // Delegates are immutable, so a post runs the list as it stood when the post began.
    private readonly Dictionary<Type, Delegate> _delegates = [];

    private GlobalEventDispatcher()
    {
    }

    public static GlobalEventDispatcher Instance { get; } = new();

    public void AddListener<T>(Action<T> listener) where T : GameEvent => _delegates[typeof(T)] = ListenersOf<T>() + listener;

    public void RemoveListener<T>(Action<T> listener) where T : GameEvent
    {
        if (ListenersOf<T>() - listener is { } remaining)
        {
            _delegates[typeof(T)] = remaining;
        }
        else
        {
            RemoveAllListeners<T>();
        }
    }

    public void RemoveAllListeners<T>() where T : GameEvent => _delegates.Remove(typeof(T));

    /// <summary>A listener's exception ends the post and reaches the sender.</summary>
    public void Dispatch<T>(T gameEvent) where T : GameEvent => ListenersOf<T>()?.Invoke(gameEvent);

    public void Clear() => _delegates.Clear();

    private Action<T>? ListenersOf<T>() => (Action<T>?)_delegates.GetValueOrDefault(typeof(T));
}
