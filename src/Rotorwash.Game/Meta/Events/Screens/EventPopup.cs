/*
 * Shows one popup in four guises, chosen by the state that Init receives. Callers go through Open,
 * which shows the screen and then fills it, and they can hang their own onClose on the result.
 * Continue closes a time-over popup, whose opener decides what follows; in the other cases it
 * records how the event was started and loads the City scene. UpdateTimer works apart from Init
 * and swaps the countdown for the last-chance sign.
 */
namespace Rotorwash.Game.Meta;

/// <summary>Why the event's popup is shown.</summary>
public enum EventPopupState
{
    FirstShow,
    StartGameShow,
    InfoShow,
    TimeOver,
}

/// <summary>Announces the live event and its rewards, and leads to its hub.</summary>
public sealed class EventPopup : PopupScreen
{
    internal Animator _centerAnimator = null!;
    internal Button _buttonClose = null!;
    internal Button _continueButton = null!;
    internal Label _continueButtonText = null!;
    internal Label _descriptionText = null!;
    internal Label _headerText = null!;
    internal SceneObject _timerIcon = null!;
    internal Label _timerText = null!;
    internal SceneObject _lastChanceObject = null!;
    internal SceneObject _rewardPlate = null!;
    internal Transform[] _rewardSlots = [];
    internal SceneObject[] _moneyIcons = [];
    internal List<TypeToImage> _typeToImages = [];
    internal SceneObject _eventOverRibbon = null!;

    public EventPopupState State { get; private set; }

    public static EventPopup Open(EventPopupState state)
    {
        EventPopup popup = ScreenManager.Instance.Show<EventPopup>(UIScreens.EventPopup);
        popup.Init(state);
        return popup;
    }

    public override UIScreens GetScreenType() => UIScreens.EventPopup;

    protected override void OnCreate()
    {
        RegisterScreenAnimator(_centerAnimator);
        _buttonClose.Clicked += Close;
        _continueButton.Clicked += OnContinue;
    }

    // Not when it is merely covered: a popup that opened in the middle of another's opening would muddle the stack.
    protected override void OnDestroy() => OfflineManager.instance?.TryPopupOfflineEarnings();

    public void Init(EventPopupState state)
    {
        State = state;
        GlobalSettings.EventPopupShown = true;
        bool isOver = state == EventPopupState.TimeOver;
        EventType type = EventHelper.RunningType;

        _rewardPlate.SetActive(!isOver);
        _eventOverRibbon.SetActive(isOver);
        // The info popup is opened from the hub itself, so it has no button leading there.
        _continueButton.SceneObject.SetActive(state != EventPopupState.InfoShow);
        _continueButtonText.Text = LocalisedString.GetLocalisedString(isOver ? "winscreen_continue" : "begin");
        _headerText.Text = LocalisedString.GetLocalisedString(EventHelper.TitleKeyOf(type)!);
        _descriptionText.Text = LocalisedString.GetLocalisedString(isOver ? "wait_next_event" : EventHelper.DescriptionKeyOf(type)!);
        _typeToImages.ForEach(entry => entry.Image.SetActive(entry.Type == type));
        // Waves count from 1, so slot 0 shows wave 1. A finished event fills no slots, as their
        // plate is hidden, and each slot needs a money icon at the same index.
        for (int i = 0; i < _rewardSlots.Length && !isOver; i++)
        {
            WaveRewards.InitRewardSlot(i + 1, _rewardSlots[i], _moneyIcons[i]);
        }
    }

    public void UpdateTimer()
    {
        int seconds = EventHelper.SecondsLeft;
        _timerText.Text = EventHelper.FormatTimeLeft(seconds);
        // At 0 seconds or less the icon and the time go and the last-chance object comes, so the
        // two never show together.
        _timerIcon.SetActive(seconds > 0);
        _timerText.SceneObject.SetActive(seconds > 0);
        _lastChanceObject.SetActive(seconds <= 0);
    }

    private void OnContinue()
    {
        if (State == EventPopupState.TimeOver)
        {
            Close();
            return;
        }

        // The info popup's button is hidden and time-over has returned above, which leaves the
        // first show and the game start.
        Var.TrySetEventStartType(State == EventPopupState.FirstShow ? "popup_first" : "popup_game_start");
        SceneLoader.Load(SceneNames.City);
    }
}
