namespace Rotorwash.Game.Meta;

/// <summary>Why the event's popup is shown.</summary>
public enum EventPopupState
{
    FirstShow,
    StartGameShow,
    InfoShow,
    TimeOver,
}

/// <summary>Announces the live event.</summary>
public sealed class EventPopup : PopupScreen
{
    public EventPopupState State { get; private set; }

    public override UIScreens GetScreenType() => UIScreens.EventPopup;

    public void Init(EventPopupState state)
    {
        State = state;
        GlobalSettings.EventPopupShown = true;
    }
}
