/*
 * Runs the base's build loop from one redraw: UpdateContent takes the floor at the controller's
 * focus index, then sets the buttons, price, progress, reward and earnings. The paying click
 * handlers charge the price worked out by the last redraw, change the floor's record or the tower,
 * and redraw, so a redraw must come before the first payment. A drag goes to the camera frame by
 * frame; on release the controller picks the new focus and raises the event that redraws this
 * screen. Handlers on the event centre are added in OnCreate and must be removed in OnDestroy.
 */
using static System.FormattableString;

namespace Rotorwash.Game.Meta;

/// <summary>The base's home screen: the next step of the focused floor and its price, the earnings, and the drag of the camera.</summary>
public sealed class BaseBuildMainScreen : BaseScreen
{
    /// <summary>A new floor's unlock button appears where the build button was, and must not catch a double tap.</summary>
    private const float UnlockGuardSeconds = 1f;

    /// <summary>By the floor's place among its ten.</summary>
    private static readonly (eCouponType Type, int Amount)[] rewards =
    [
        (eCouponType.Enegy, 10), (eCouponType.Diamond, 30), (eCouponType.Shield, 3), (eCouponType.Money, 500), (eCouponType.Enegy, 10),
        (eCouponType.Diamond, 50), (eCouponType.Shield, 3), (eCouponType.Money, 500), (eCouponType.Shield, 5), (eCouponType.Enegy, 20),
    ];

    internal PointerArea _touchArea = null!;
    internal Transform _moneyParent = null!;
    internal Button ButtonBack = null!;

    /// <summary>What only the top floor has.</summary>
    internal SceneObject ButtonParent = null!;
    internal Button ButtonDecoratePlayer = null!;
    internal Button ButtonHeli = null!;
    internal Button ButtonZS = null!;
    internal Button ButtonBuild = null!;
    internal Slider Progress = null!;
    internal Label _textProgress = null!;
    internal Label _textReward = null!;

    /// <summary>Floats over the focused floor.</summary>
    internal UiRect FollowParent = null!;
    internal Button UnlockPlayer = null!;
    internal Button UnlockHelicopter = null!;
    internal Button DecoratePlayer = null!;
    internal Button DecorateHelicopter = null!;

    internal Label _profitOnline = null!;
    internal Label _profitOffline = null!;
    internal Button ButtonOnlineEarnings = null!;
    internal SceneObject InProfiting = null!;
    internal SceneObject NotProfiting = null!;
    internal Label _profitCountDown = null!;
    internal Label _profitimes = null!;

    private BaseRoomDecorator decorator = null!;
    /// <summary>
    /// MyBaseContorller shows this screen before it builds the floors, so until OnStart has filled
    /// decorator, OnEnable and OnLateUpdate must leave the floor alone.
    /// </summary>
    private bool hasInited;
    private bool isTouching;
    private Vector2 lastTouchPos;
    /// <summary>
    /// Set when a floor is built. Negative infinity lets the first unlock pass the guard, even the
    /// one that OnStart runs itself.
    /// </summary>
    private double lastClickTime = double.NegativeInfinity;

    /// <summary>The price of the next step.</summary>
    private int _showDiamond;

    private static MyBaseContorller Home => MyBaseContorller.Current;

    private static int TopFloor => MyBaseContorller.heighestFloor;

    private RoomData Record => decorator.roomData;

    public static BaseReward GetRewardData(int floor)
    {
        // Floor 0 would give index -1. Floor 13 gives (13 - 1) % 10 = 2, three shields, and floor
        // 11 starts the list again.
        floor = Math.Max(floor, 1);
        (eCouponType type, int amount) = rewards[(floor - 1) % rewards.Length];
        return new BaseReward(floor, type, amount);
    }

    public override UIScreens GetScreenType() => UIScreens.BaseBuildMainScreen;

    protected override void OnCreate()
    {
        _touchArea.Pressed += press => (isTouching, lastTouchPos) = (true, press.Position);
        ButtonDecoratePlayer.Clicked += UnlockPlayerClicked;
        UnlockPlayer.Clicked += UnlockPlayerClicked;
        ButtonHeli.Clicked += UnlockHelicopterClicked;
        UnlockHelicopter.Clicked += UnlockHelicopterClicked;
        ButtonBuild.Clicked += BuildNewFloor;
        ButtonZS.Clicked += LightNewDecoration;
        DecoratePlayer.Clicked += DecoratePlayerClicked;
        DecorateHelicopter.Clicked += DecorateHelicopterClicked;
        ButtonOnlineEarnings.Clicked += OnlineEarningsClicked;
        ButtonBack.Clicked += OnBackClicked;
        KREventCenter.RefreshBaseBuildScreen += UpdateContent;
        KREventCenter.UpdateProfits += UpdateProfits;
        KREventCenter.SpeedUpTimeCountingDown += UpdateSpeedUpTimeCountingDown;
    }

    protected override void OnEnable()
    {
        if (hasInited)
        {
            UpdateContent();
        }

        UpdateSpeedUpTimeCountingDown();
    }

    protected override void OnStart()
    {
        UpdateContent();
        hasInited = true;

        // A reward that was still due has put its coupon up; this screen comes back after it.
        if (IsClosing)
        {
            return;
        }

        OnlineEarningManager.instance.TryShowMulEarningScreen();
        // With no floor unlocked yet, the first unlock runs without a click; it also builds the
        // next floor and opens the customize popup.
        if (TopFloor == 0)
        {
            UnlockPlayerClicked();
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!isTouching)
        {
            return;
        }

        if (!Input.IsDown(PointerButton.Left))
        {
            isTouching = false;
            // AutoFocus raises RefreshBaseBuildScreen, which brings the buttons and price to the
            // new floor, so no redraw is called here.
            Home.AutoFocus();
            return;
        }

        // The camera gets only the movement since the last frame, in canvas units: 30 pixels at 2
        // per unit are 15.
        Vector2 drag = (Input.PointerPosition - lastTouchPos) / Canvas.PixelsPerUnit;
        lastTouchPos = Input.PointerPosition;
        Home.cameraCtl.DoRotate(drag.X);
        Home.cameraCtl.UpDownSliding(drag.Y);
    }

    // After the camera's glide, or the buttons would trail it by a frame.
    protected override void OnLateUpdate()
    {
        if (hasInited && decorator.roomFocuser is { } focus)
        {
            FollowParent.AnchoredPosition = Home.cameraCtl.ToCanvas(focus.Transform.Position);
        }
    }

    protected override void OnDestroy()
    {
        KREventCenter.RefreshBaseBuildScreen -= UpdateContent;
        KREventCenter.UpdateProfits -= UpdateProfits;
        KREventCenter.SpeedUpTimeCountingDown -= UpdateSpeedUpTimeCountingDown;
    }

    protected override Dictionary<UIComponents, Transform> GetUsedComponentsDictionary() => new() { [UIComponents.Money] = _moneyParent };

    /// <summary>
    /// The order matters: decorator feeds everything, UpdateButtons switches the buttons that
    /// decide whether the step is free, and the price feeds the clickable states and the progress.
    /// UpdateReward may call this method once more from within.
    /// </summary>
    public void UpdateContent()
    {
        decorator = Home.decorators[Home.curFocusIndex];
        UpdateButtons();
        bool isFree = DecorateHelicopter.SceneObject.ActiveSelf || UnlockPlayer.SceneObject.ActiveSelf;
        _showDiamond = isFree ? 0 : decorator.GetNextStatusUnlockAmout();
        // The handlers subtract the price without comparing it with the balance, so these states
        // keep the player from spending diamonds he lacks. The mannequin buttons need none, as the
        // price is 0 while they show.
        ButtonBuild.Interactable = ButtonZS.Interactable = UnlockHelicopter.Interactable = ButtonHeli.Interactable =
            Var.Diamonds >= _showDiamond;
        UpdateProgress();
        UpdateReward();
        UpdateProfits();
    }

    public void UpdateProfits()
    {
        _profitOnline.Text = Invariant($"{OnlineEarningManager.instance.earningPerMin}/分");
        _profitOffline.Text = Invariant($"{OfflineManager.earningPerMin}/分");
    }

    public void UpdateSpeedUpTimeCountingDown()
    {
        int left = OnlineEarningManager.SpeedUpTimes;
        bool isRunning = OnlineEarningManager.instance.speedUpLeftTime() > 0;
        ShowIf(left > 0 || (isRunning && korrinMgr.instance.IsAdReady(MultipleOnlineScreen.Placement)), ButtonOnlineEarnings);
        InProfiting.SetActive(isRunning);
        NotProfiting.SetActive(!isRunning);
        if (isRunning)
        {
            TimeSpan span = OnlineEarningManager.instance.speedUpSpan;
            _profitCountDown.Text = Invariant($"{(int)span.TotalMinutes}:{span.Seconds}");
        }
        else
        {
            _profitimes.Text = Invariant($"({left}/{OnlineEarningManager.SpeedUpsPerDay})");
        }
    }

    private static void ShowIf(bool isShown, params ReadOnlySpan<Button> buttons)
    {
        foreach (Button button in buttons)
        {
            button.SceneObject.SetActive(isShown);
        }
    }

    private static void DecoratePlayerClicked()
    {
        // The camera closes in here; BaseGridPopup sends it back to the floor when the popup
        // closes.
        Home.cameraCtl.FocusPlayer();
        ScreenManager.Instance.Show(UIScreens.BaseBuildCustomizeScreen);
    }

    private static void DecorateHelicopterClicked()
    {
        Home.cameraCtl.Focushelicopter();
        ScreenManager.Instance.Show(UIScreens.BaseBuildHelicopterScreen);
    }

    private static void OnlineEarningsClicked() => ScreenManager.Instance.Show(UIScreens.MultipleOnlineScreen);

    private static void OnBackClicked() => SceneLoader.Load(SceneNames.Gameplay);

    private void UpdateButtons()
    {
        // With top floor 4, floor 5 is locked and shows no step buttons, floor 4 can show both
        // groups and floor 3 only the floating one. With top floor 0, floor 1 counts as open, so
        // that its unlock is offered.
        bool isLocked = Record.roomId > TopFloor && TopFloor >= 1;
        ButtonParent.SetActive(!isLocked && Record.roomId >= TopFloor);
        FollowParent.SceneObject.SetActive(!isLocked);
        if (isLocked)
        {
            return;
        }

        bool isHangar = BaseBuildData.IsHangar(Record.roomId);
        bool lacksMannequin = !isHangar && !Record.isPlayerUnlock;
        ShowIf(lacksMannequin, UnlockPlayer, ButtonDecoratePlayer);
        ShowIf(isHangar && !Record.isHelicopterUnlock, UnlockHelicopter, ButtonHeli);
        ShowIf(isHangar && Record.isHelicopterUnlock, DecorateHelicopter);
        ShowIf(!isHangar && Record.isPlayerUnlock, DecoratePlayer);
        // Decorating comes before building, and both wait for the mannequin. A hangar has none to
        // wait for, so its decorations can be lit before its helicopter is unlocked.
        ShowIf(!decorator.isBuildAll && !lacksMannequin, ButtonZS);
        ShowIf(decorator.isBuildAll && !lacksMannequin, ButtonBuild);
    }

    private void UpdateProgress()
    {
        // A price of 0 fills the bar and avoids a division by zero; 30 diamonds of 120 give 0.25.
        Progress.Value = _showDiamond == 0 ? 1f : (float)Var.Diamonds / _showDiamond;
        _textProgress.Text = Invariant($"{Var.Diamonds}/{_showDiamond}");
    }

    private void UpdateReward()
    {
        BaseReward reward = GetRewardData(TopFloor);
        bool wasPaid = Var.LastRewardFloor >= Record.roomId;
        // Once the shown floor is paid and complete, the text names the next one: 8 when the top
        // floor is 7. Otherwise it names the top floor, or 1 before any is unlocked.
        int promisedFloor = wasPaid && decorator.isBuildAll ? TopFloor + 1 : reward.floor;
        _textReward.Text = Invariant($"第<color='#FF0000'>{promisedFloor}</color>层建造完成可领取奖励");

        // Under a popup the reward waits: dismissing its coupon would put this screen up over the popup.
        if (TopFloor >= reward.floor && decorator.isBuildAll && decorator.isFloorUnlocked && !wasPaid && IsActiveAndEnabled)
        {
            // Set before the redraw below, which then finds the floor paid and does not grant
            // again. That redraw is needed because the reward may be diamonds, which change what
            // the player can afford.
            Var.LastRewardFloor = TopFloor;
            Coupons.Grant(reward.type, reward.Amout);
            ScreenManager.Instance.ShowCouponScreen(reward.type, reward.Amout);
            UpdateContent();
        }
    }

    private void UnlockPlayerClicked()
    {
        if (!TryPayForUnlock())
        {
            return;
        }

        Record.isPlayerUnlock = true;
        KRUtility.mCache(Record);
        // The first unlock raises the top floor from 0 to 1. Building comes before the popup
        // opens, so that the camera's move to the floor does not override the close-up.
        if (TopFloor == 0)
        {
            BuildNewFloor();
        }

        DecoratePlayerClicked();
        UpdateContent();
    }

    private void UnlockHelicopterClicked()
    {
        if (!TryPayForUnlock())
        {
            return;
        }

        Record.isHelicopterUnlock = true;
        KRUtility.mCache(Record);
        decorator.FindInChildren<HelicopterSkinChanger>()?.UpdateHelicopterSkin();
        DecorateHelicopterClicked();
        UpdateContent();
    }

    /// <summary>
    /// Refuses a click within a second of building, before anything is paid: after a build at 10.0,
    /// a click at 10.4 does nothing and one at 11.0 passes. On false the caller must change
    /// nothing.
    /// </summary>
    private bool TryPayForUnlock()
    {
        if (GameTime.Now - lastClickTime < UnlockGuardSeconds)
        {
            return false;
        }

        korrinMgr.instance.FloorEvent(Record.roomId);
        Var.Diamonds -= _showDiamond;
        decorator.DisableOutLine();
        return true;
    }

    private void BuildNewFloor()
    {
        lastClickTime = GameTime.Now;
        // Paid before the redraw, which replaces _showDiamond with the price of the next step.
        Var.Diamonds -= _showDiamond;
        Home.UnlockNextFloor();
        UpdateContent();
    }

    private void LightNewDecoration()
    {
        Var.Diamonds -= _showDiamond;
        decorator.UnlockNextDecoration();
        UpdateContent();
    }
}
