/*
 * Holds the state of a live event and the data it was made from, while derived classes supply what
 * happens on updating and finishing. EventManager asks it whether it is due and how long it has
 * left.
 */
namespace Rotorwash.Game.Meta;

public enum EventState
{
    WaitingToStart,
    Started,
    WaitingToFinish,
    Finished,
}

/// <summary>One run of a live event.</summary>
public abstract class Event(EventData connectedEventData, bool alreadyStarted)
{
    /// <summary>
    /// The setter is private, so an override of Start must call the base to reach Started. A
    /// restored event begins there and needs no Start.
    /// </summary>
    public EventState EventState { get; private set; } = alreadyStarted ? EventState.Started : EventState.WaitingToStart;

    public EventData ConnectedEventData { get; } = connectedEventData;

    public virtual void Start()
    {
        if (EventState != EventState.WaitingToStart)
        {
            Log.Error("Can't start already started event");
            return;
        }

        EventState = EventState.Started;
    }

    public abstract void Finish();

    public abstract void Update();

    /// <summary>An event runs until it is won, whatever the time.</summary>
    public virtual bool ShouldFinish(int timestamp) => false;

    public virtual int GetSecondsLeft(int timestamp) => 1;
}
