namespace Rotorwash.Game.Meta;

public enum EventState
{
    WaitingToStart,
    Started,
    WaitingToFinish,
    Finished,
}

/// <summary>One run of a live event.</summary>
public class Event(EventData connectedEventData, bool alreadyStarted)
{
    public EventState EventState { get; } = alreadyStarted ? EventState.Started : EventState.WaitingToStart;

    public EventData ConnectedEventData { get; } = connectedEventData;
}
