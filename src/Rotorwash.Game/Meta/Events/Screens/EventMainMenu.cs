/*
 * Lets the player start the next event level for energy, go back to the regular levels or read
 * about the event, and watches for the event's time running out. A click on play stops the watch,
 * then either offers more energy or sends the energy flying and pays once it has landed. The watch
 * is a listener on the global dispatcher: AfterShown and Activate start it, OnDisable ends it, and
 * closing the energy offer resumes it.
 */
namespace Rotorwash.Game.Meta;

/// <summary>The hub's own screen: pays energy for the next event level, or leads back to the regular ones.</summary>
public sealed class EventMainMenu : BaseScreen
{
    internal Button _backButton = null!;

    /// <summary>Also carries a <see cref="FlyingMoney"/> with one element to a unit of energy.</summary>
    internal Button _playButton = null!;

    internal Label _energyText = null!;
    internal Label _timerText = null!;
    internal Label _timerDescriptionText = null!;
    internal Button _infoButton = null!;
    internal SceneObject[] _objectsToToggleOnNoEnergyScreen = [];

    private static int Cost => RemoteConfigWrapper.EventLevelEnergyCost;

    /// <summary>
    /// Reading this shows the bar as well as returning it.
    /// </summary>
    private static LevelBar Bar => ScreenManager.Instance.Show<LevelBar>(UIScreens.LevelBar);

    public override UIScreens GetScreenType() => UIScreens.EventMain;

    public override void Show()
    {
        base.Show();
        _energyText.Text = $"{Cost}";
        _timerDescriptionText.Text = LocalisedString.GetLocalisedString(EventHelper.TitleKeyOf(EventHelper.RunningType)!);
        _backButton.Clicked += GoToGameplayScene;
        _infoButton.Clicked += ShowInfoScreen;
        _playButton.Clicked += OnPlayClick;
    }

    public override void AfterShown() => WatchForTimeOver();

    public override void Activate()
    {
        base.Activate();
        WatchForTimeOver();
    }

    public void UpdateTimer() => _timerText.Text = EventHelper.FormatTimeLeft(EventHelper.SecondsLeft);

    protected override void OnDisable() => StopWatching();

    private static void GoToGameplayScene() => SceneLoader.Load(SceneNames.Gameplay);

    private static void ShowInfoScreen() => EventPopup.Open(EventPopupState.InfoShow);

    private static void FinishWaitingEvent()
    {
        if (EventManager.Instance.DoesEventWaitToFinish())
        {
            // Opened before the event is finished, because the popup reads the running event's
            // type in Init.
            EventPopup.Open(EventPopupState.TimeOver).onClose += _ => GoToGameplayScene();
            EventManager.Instance.FinishWaitingEvent();
        }
    }

    private static void OnEventWaitsToFinish(EventWaitsToFinish _) => FinishWaitingEvent();

    private static void WatchForTimeOver()
    {
        // Listens first and then checks at once, so a time-over that came before the listener is
        // still handled.
        GlobalEventDispatcher.Instance.AddListener<EventWaitsToFinish>(OnEventWaitsToFinish);
        FinishWaitingEvent();
    }

    private static void StopWatching() => GlobalEventDispatcher.Instance.RemoveListener<EventWaitsToFinish>(OnEventWaitsToFinish);

    /// <summary>
    /// Takes the real energy in one sum, and saves the old world before the night city replaces it.
    /// </summary>
    private static void PayAndPlay()
    {
        // Closing the game lands whatever is in flight, but starts no level.
        if (Scene.IsTearingDown)
        {
            return;
        }

        string enemies = EventHelper.EnemyTypeStringFromEventType(EventHelper.RunningType);
        EnergyAgent.ChangeRealEnergyCount(-Cost, EnergyAgent.EnergyChangeSource.LevelStart, enemies);
        Var.IsEventPlayActive = true;
        (Var.PrevEventWorld, Var.CurrentWorld) = (Var.CurrentWorld, WorldsConfig.WorldId.NightCity);
        Var.StartFromChunk = 1;
        GoToGameplayScene();
    }

    private void OnPlayClick()
    {
        // Keeps the time-over popup from coming up over the payment or the energy offer.
        StopWatching();
        if (EnergyAgent.GetRealEnergyCount() < Cost)
        {
            OfferEnergy();
            return;
        }

        // A second tap must not pay twice, and neither back nor info may interrupt the flight.
        ClearButtons();
        if (Cost == 0)
        {
            PayAndPlay();
            return;
        }

        FlyingMoney energy = _playButton.Get<FlyingMoney>();
        energy.FlySource = Bar.EnergyTransform;
        // The shown count falls by one per element and the real one only at the end: a cost of 5
        // gives five steps down, then a single change of -5.
        energy.ElementAppearedAction = () => EnergyAgent.VisualEnergyCount--;
        energy.AllElementsDestroyed = PayAndPlay;
        energy.StartMoneyFly(Cost);
    }

    private void OfferEnergy()
    {
        ShowControls(false);
        ScreenManager.Instance.Show(UIScreens.EventNoEnergy).onClose += _ =>
        {
            ShowControls(true);
            WatchForTimeOver();
        };
    }

    private void ShowControls(bool shown)
    {
        Array.ForEach(_objectsToToggleOnNoEnergyScreen, control => control.SetActive(shown));
        Bar.SetSettingsButtonActive(shown);
    }

    private void ClearButtons() => Array.ForEach([_playButton, _backButton, _infoButton], button => button.RemoveClickListeners());
}
