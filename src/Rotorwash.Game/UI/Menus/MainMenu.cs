/*
 * Opens the other screens from the menu and keeps its locks, honor mark and event banner in step
 * with the game's state. OnCreate wires the clicks once, while OnEnable and OnDisable attach and
 * detach the listeners in pairs. Show sets the locks, and AfterShown then deals with offline
 * earnings and waiting events. A start click is only passed on through StartClicked, so whoever
 * subscribes begins the level.
 */
using System.Globalization;

namespace Rotorwash.Game.UI;

/// <summary>The home screen, which lies over the built level until the player starts it.</summary>
public sealed class MainMenu : BaseScreen
{
    internal Button _startButton = null!;
    internal Button _baseButton = null!;
    internal Button _bonusButton = null!;
    internal LockableButton hornorButton = null!;
    internal LockableButton garageButton = null!;
    internal LockableButton lookButton = null!;
    internal LockableButton gunsButton = null!;
    internal LockableButton _mapButton = null!;
    internal SceneObject _customizeUi = null!;
    internal SceneObject _eventBanner = null!;

    /// <summary>The dot on the honor button, and in it the number of rewards that can be claimed.</summary>
    internal SceneObject _honorMark = null!;
    internal Label _honorMarkText = null!;

    public event Action? StartClicked;

    private static ScreenManager Screens => ScreenManager.Instance;

    /// <summary>
    /// Each row holds the last level at which its button is still locked. With ten levels to a
    /// stage, the map stays locked on level 10 and opens on level 11, the first of stage 2, where
    /// the map's first district begins.
    /// </summary>
    private (LockableButton Button, UIScreens Opens, int LockedUpToLevel)[] BottomButtons =>
    [
        (hornorButton, UIScreens.HonorScreen, 1),
        (garageButton, UIScreens.HelicopterCustomiseScreen, 1),
        (lookButton, UIScreens.CharactersScreen, 1),
        (gunsButton, UIScreens.GunsScreen, 1),
        (_mapButton, UIScreens.MapHomeScreen, RemoteConfigWrapper.LevelsOnStage),
    ];

    public static void UpdateBottomButtonUnlock(LockableButton button, bool unlocked) => button.SetLocked(!unlocked);

    public override UIScreens GetScreenType() => UIScreens.MainMenu;

    protected override void OnCreate()
    {
        // Hidden until RefreshEventBanner has asked the manager whether an event is running.
        _eventBanner.SetActive(false);
        _startButton.Clicked += OnStartClick;
        _baseButton.Clicked += () => SceneLoader.Load(SceneNames.BaseBuild);
        _bonusButton.Clicked += () => Screens.Show(UIScreens.BonusEggScreen);
        foreach ((LockableButton button, UIScreens opens, _) in BottomButtons)
        {
            // The loop variables are new in each pass, so every handler keeps its own screen.
            button.Button.Clicked += () => Screens.Show(opens);
        }
    }

    protected override void OnEnable()
    {
        korrinMgr.instance.CloseBanner();
        korrinMgr.instance.ShowPushHotItem();
        RefreshHonorMark();
        KREventCenter.RefreshBonusButton += RefreshBonusButton;
        GlobalEventDispatcher.Instance.AddListener<NewWaitingEventAppeared>(OnNewWaitingEvent);
        GlobalEventDispatcher.Instance.AddListener<EventWaitsToFinish>(OnEventWaitsToFinish);
    }

    /// <summary>
    /// Mirrors OnEnable step by step; a listener left attached here would be added a second time at
    /// the next enabling.
    /// </summary>
    protected override void OnDisable()
    {
        korrinMgr.instance.OpenBanner();
        korrinMgr.instance.HidePushItem();
        KREventCenter.RefreshBonusButton -= RefreshBonusButton;
        GlobalEventDispatcher.Instance.RemoveListener<NewWaitingEventAppeared>(OnNewWaitingEvent);
        GlobalEventDispatcher.Instance.RemoveListener<EventWaitsToFinish>(OnEventWaitsToFinish);
    }

    public override void Show()
    {
        base.Show();
        SetupButtons();
        if (GameCore.eggBroken)
        {
            Screens.Show(UIScreens.EggCodeScreen);
        }
    }

    public override void AfterShown()
    {
        OfflineManager.instance?.PopupPostponedEarnings();
        CatchUpWithEvents();
    }

    /// <summary>
    /// Repeats the lock and event work of Show and AfterShown, but neither the egg screen nor the
    /// offline earnings.
    /// </summary>
    public override void Activate()
    {
        base.Activate();
        SetupButtons();
        CatchUpWithEvents();
    }

    public void OnStartClick() => StartClicked?.Invoke();

    public void RefreshBonusButton() => _bonusButton.SceneObject.SetActive(BonusEggData.instance.GetValidBonusEggCode().Count > 0);

    protected override bool ShouldHideVeltokitBanner() => true;

    private static void FinishWaitingEvent()
    {
        // Several paths lead here, so the check keeps the popup from opening when no event is
        // waiting to finish.
        if (EventManager.Instance.DoesEventWaitToFinish())
        {
            EventPopup.Open(EventPopupState.TimeOver);
            EventManager.Instance.FinishWaitingEvent();
        }
    }

    private void SetupButtons()
    {
        int level = Var.CurrentLevel;
        // The group shows as soon as one button is unlocked: level 1 passes none of the thresholds
        // of 1, level 2 does.
        _customizeUi.SetActive(BottomButtons.Any(entry => level > entry.LockedUpToLevel));
        foreach ((LockableButton button, _, int lockedUpToLevel) in BottomButtons)
        {
            UpdateBottomButtonUnlock(button, level > lockedUpToLevel);
        }

        RefreshBonusButton();
    }

    private void RefreshHonorMark()
    {
        int claimable = HornorDataManager.instance.RedPointCount();
        _honorMark.SetActive(claimable > 0);
        _honorMarkText.Text = claimable.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Finishing comes first, so that the banner refresh at the end of StartWaitingEvent reflects
    /// both steps.
    /// </summary>
    private void CatchUpWithEvents()
    {
        FinishWaitingEvent();
        StartWaitingEvent();
    }

    private void StartWaitingEvent()
    {
        EventManager.Instance.StartWaitingEvent();
        RefreshEventBanner();
    }

    private void RefreshEventBanner() => _eventBanner.SetActive(EventManager.Instance.GetRunningEvent() is not null);

    private void OnNewWaitingEvent(NewWaitingEventAppeared _) => StartWaitingEvent();

    /// <summary>
    /// Starts no new event, and so has to refresh the banner itself.
    /// </summary>
    private void OnEventWaitsToFinish(EventWaitsToFinish _)
    {
        FinishWaitingEvent();
        RefreshEventBanner();
    }
}
