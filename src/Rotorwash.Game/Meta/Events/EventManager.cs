/*
 * Keeps at most one live event and moves it from waiting to started to gone. UpdateEventsState
 * creates a waiting event when there is none, StartWaitingEvent starts and saves it, and winning
 * or finishing it clears the slot for the next. Only a started event is saved, so after a restart
 * a waiting one is generated anew. Changes are announced through the global dispatcher after the
 * state is set, so handlers see the new state.
 */
namespace Rotorwash.Game.Meta;

public sealed record NewWaitingEventAppeared : GameEvent;

public sealed record EventStarted : GameEvent;

public sealed record EventFinished : GameEvent;

public sealed record EventWaitsToFinish : GameEvent;

/// <summary>Schedules the live events, one after another, for the whole process.</summary>
public sealed class EventManager
{
    private const int FirstLevel = 3;

    /// <summary>
    /// The order matters to GenerateNewEvent. The ids are the names of the enum members and are
    /// saved, so renaming a member would lose a player's running event.
    /// </summary>
    private readonly List<EventData> _eventData =
        [new(EventType.Christmas), new(EventType.Aliens), new(EventType.Robots), new(EventType.Zombie)];

    /// <summary>
    /// Null, waiting or started; use GetRunningEvent where a waiting event must not count.
    /// </summary>
    private Event? _runningEvent;

    private EventManager()
    {
        _runningEvent = GetSavedStartedEvent();
        if (_runningEvent is null)
        {
            // Also clears a saved id that matches none of the kinds.
            Var.RunningEventId = Var.NoEventRunningId;
        }
        else
        {
            StoreAsStarted(_runningEvent);
        }
    }

    public static EventManager Instance => field ??= new EventManager();

    /// <summary>The remote schedule. The built-in list of kinds is used in its place.</summary>
    public static List<EventData> ReadEventDataFromRemote() =>
    [
        .. JsonHelper.ReadTable<RawEventData>(RemoteConfigWrapper.EventDataConfig, nameof(EventManager), "event_data_config")
            .Select(raw => new EventData(raw)),
    ];

    /// <summary>Has no effect: the order of events is fixed.</summary>
    public static void DEBUG_AddEvent(EventType type)
    {
    }

    /// <summary>An event that is only waiting counts as none.</summary>
    public Event? GetRunningEvent() => _runningEvent is { EventState: EventState.Started } ? _runningEvent : null;

    public void UpdateEventsState()
    {
        if (DoesEventWaitToFinish())
        {
            // A started event that is due is only announced here; FinishWaitingEvent ends it. A
            // waiting one that is due is dropped, and can be replaced in this same call.
            GlobalEventDispatcher.Instance.Dispatch(new EventWaitsToFinish());
        }
        else if (_runningEvent is { EventState: EventState.WaitingToStart } waiting && waiting.ShouldFinish(GetTimestamp()))
        {
            DropEvent();
        }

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
        // Whole minutes, rounded down: 90 seconds give 1, and the base class's 1 second gives 0.
        Var.EventInitialLeftTimeMinutes = waiting.GetSecondsLeft(GetTimestamp()) / 60;
        Var.EventRewardedWatched = Var.EventWaveRewardsGot = 0;
        Var.EventScreenShown = Var.EventWaveStarted = false;
        waiting.Start();
        StoreAsStarted(waiting);
        GlobalEventDispatcher.Instance.Dispatch(new EventStarted());
    }

    public int GetRunningEventSecondsLeft()
    {
        if (GetRunningEvent() is { } running)
        {
            return running.GetSecondsLeft(GetTimestamp());
        }

        // Callers should check for a running event first, as EventHelper.SecondsLeft does;
        // otherwise this logs an error and returns -1.
        Log.Error("Trying get left time when no event is running");
        return -1;
    }

    /// <summary>
    /// Does not create the next event; that waits for the next UpdateEventsState, whereas
    /// FinishWaitingEvent calls it at once.
    /// </summary>
    public void WinRunningEvent() => FinishRunningEvent();

    public bool DoesEventWaitToFinish() => GetRunningEvent()?.ShouldFinish(GetTimestamp()) ?? false;

    public void FinishWaitingEvent()
    {
        if (DoesEventWaitToFinish())
        {
            FinishRunningEvent();
            UpdateEventsState();
        }
    }

    /// <summary>Forgets the event without finishing it.</summary>
    public void DropEvent()
    {
        _runningEvent = null;
        Var.RunningEventId = Var.NoEventRunningId;
    }

    private static int GetTimestamp() => EventData.TimestampOf(WallClock.Now);

    private static void StoreAsStarted(Event started)
    {
        // The last started id outlives the running one, which DropEvent clears, so the next choice
        // can avoid a repeat.
        Var.RunningEventId = Var.LastStartedEventId = started.ConnectedEventData.Id;
        Var.LastStartedEventFinishTime = 1;
    }

    private void FinishRunningEvent()
    {
        // Finish runs while the event is still in place; it is dropped before the dispatch, so
        // handlers of EventFinished find none running.
        _runningEvent?.Finish();
        DropEvent();
        Var.EventRewardsIndex++;
        GlobalEventDispatcher.Instance.Dispatch(new EventFinished());
    }

    private NightCityEvent? GetSavedStartedEvent() =>
        _eventData.Find(data => data.Id == Var.RunningEventId) is { } data ? new NightCityEvent(data, alreadyStarted: true) : null;

    private void GenerateNewEvent()
    {
        // Takes the first kind in the list that was not the last one started: after Christmas
        // comes Aliens, after any other comes Christmas. An event dropped while waiting never
        // became the last started, so the same kind is chosen again.
        _runningEvent = new NightCityEvent(_eventData.First(data => data.Id != Var.LastStartedEventId), alreadyStarted: false);
        GlobalEventDispatcher.Instance.Dispatch(new NewWaitingEventAppeared());
    }
}
