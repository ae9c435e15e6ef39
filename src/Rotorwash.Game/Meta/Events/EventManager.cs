namespace Rotorwash.Game.Meta;

public sealed record NewWaitingEventAppeared : GameEvent;

public sealed record EventStarted : GameEvent;

public sealed record EventFinished : GameEvent;

public sealed record EventWaitsToFinish : GameEvent;

/// <summary>Schedules the live events, one after another, for the whole process.</summary>
public sealed class EventManager
{
    private const int FirstLevel = 3;

    private readonly List<EventData> _eventData =
        [new(EventType.Christmas), new(EventType.Aliens), new(EventType.Robots), new(EventType.Zombie)];

    private Event? _runningEvent;

    private EventManager() => _runningEvent = GetSavedStartedEvent();

    public static EventManager Instance => field ??= new EventManager();

    /// <summary>An event that is only waiting counts as none.</summary>
    public Event? GetRunningEvent() => _runningEvent is { EventState: EventState.Started } ? _runningEvent : null;

    public void UpdateEventsState()
    {
        if (_runningEvent is null && Var.CurrentLevel >= FirstLevel)
        {
            GenerateNewEvent();
        }
    }

    public void StartWaitingEvent()
    {
        if (_runningEvent is not { EventState: EventState.WaitingToStart } waiting || Var.CurrentLevel < FirstLevel)
        {
            return;
        }

        Var.EventLoggingStep = 0;
        Var.EventStartType = Var.StartTypeNotSet;
        Var.EventInitialLeftTimeMinutes = waiting.GetSecondsLeft(GetTimestamp()) / 60;
        Var.EventRewardedWatched = Var.EventWaveRewardsGot = 0;
        Var.EventScreenShown = Var.EventWaveStarted = false;
        waiting.Start();
        Var.RunningEventId = Var.LastStartedEventId = waiting.ConnectedEventData.Id;
        Var.LastStartedEventFinishTime = 1;
        GlobalEventDispatcher.Instance.Dispatch(new EventStarted());
    }

    public int GetRunningEventSecondsLeft()
    {
        if (GetRunningEvent() is { } running)
        {
            return running.GetSecondsLeft(GetTimestamp());
        }

        Log.Error("Trying get left time when no event is running");
        return -1;
    }

    public bool DoesEventWaitToFinish() => GetRunningEvent()?.ShouldFinish(GetTimestamp()) ?? false;

    public void FinishWaitingEvent()
    {
        if (DoesEventWaitToFinish())
        {
            FinishRunningEvent();
            UpdateEventsState();
        }
    }

    private static int GetTimestamp() => (int)(WallClock.Now - DateTime.UnixEpoch).TotalSeconds;

    private void FinishRunningEvent()
    {
        EnergyAgent.SetRealEnergyCount(0);
        _runningEvent = null;
        Var.RunningEventId = Var.NoEventRunningId;
        Var.EventRewardsIndex++;
        GlobalEventDispatcher.Instance.Dispatch(new EventFinished());
    }

    private Event? GetSavedStartedEvent() =>
        _eventData.Find(data => data.Id == Var.RunningEventId) is { } data ? new Event(data, alreadyStarted: true) : null;

    private void GenerateNewEvent()
    {
        _runningEvent = new Event(_eventData.First(data => data.Id != Var.LastStartedEventId), alreadyStarted: false);
        GlobalEventDispatcher.Instance.Dispatch(new NewWaitingEventAppeared());
    }
}
