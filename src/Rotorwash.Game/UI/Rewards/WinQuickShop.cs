/*
 * Hosts one offer between the win and the win screen. Show fetches the money header, and then Init
 * opens the boss chests for an event, or else the gun shop or the chest room by the level's reward
 * type. An offer's Finished event closes the screen, and closing shuts the offers down. The back
 * key is passed on as an event, so an open offer can attach its own way out.
 */
namespace Rotorwash.Game.UI;

/// <summary>Stands between a win and the win screen, and hosts one offer: the gun shop, the chest room or the boss's chests.</summary>
public sealed class WinQuickShop : BaseScreen
{
    public const int VideoMoney = 500;

    private const int StagesPerGoldenBoss = 12;
    private const float GunShopLeaveHeight = 85f;
    private const float ChestsLeaveHeight = 345f;

    internal ChestOffer _chestOffer = null!;
    internal BossChestOffer _bossChestOffer = null!;
    internal WeaponShop _weaponShop = null!;

    /// <summary>The gun shop's video for money.</summary>
    internal SimpleRewardedButtonHandler _continueButton = null!;

    /// <summary>The leave button that the offers share.</summary>
    internal UiRect _ButtonNoRect = null!;

    internal Transform _moneyParent = null!;

    /// <summary>The dressing of the chest rooms.</summary>
    internal SceneObject _eggGroup = null!;

    private IngameCoinsHeader _moneyHeader = null!;

    public event BackButtonPressed? OnBackButtonPressed;

    /// <summary>True throughout the second stage, and every twelfth from there.</summary>
    public static bool IsGoldenBossLevel() => ((Var.CurrentLevel - 1) / RemoteConfigWrapper.LevelsOnStage - 1) % StagesPerGoldenBoss == 0;

    public override UIScreens GetScreenType() => UIScreens.WinQuickShop;

    public override void Show()
    {
        base.Show();
        // Init hands this header to the chest offers, so Show has to run first.
        _moneyHeader = GetUIComponent(UIComponents.Money).Get<IngameCoinsHeader>();
        _chestOffer.SceneObject.SetActive(false);
    }

    public void Init(bool isEvent)
    {
        // An event takes precedence over the level's reward type and skips the back key setup at
        // the end.
        if (isEvent)
        {
            InitBossChestOffer();
            return;
        }

        // Any other reward type opens no offer; the back key still closes the screen.
        switch (LevelController.GetRewardType())
        {
            case eRewardType.GunShop:
                InitWeaponShop();
                break;
            case eRewardType.Chests:
                InitChestOffer();
                break;
        }

        CloseOnBack = true;
        OnBackButtonPressed += Close;
    }

    protected override void OnBack() => OnBackButtonPressed?.Invoke();

    // Whichever way the player leaves, what he has opened is his before the win screen counts his money.
    protected override void OnClosing()
    {
        // Called without asking which offer was open. For the gun shop this does nothing if it was
        // never opened or has already finished, because Shut then returns early.
        _chestOffer.Deinit();
        _bossChestOffer.Deinit();
        _weaponShop.DeInit();
    }

    protected override Dictionary<UIComponents, Transform> GetUsedComponentsDictionary() => new() { [UIComponents.Money] = _moneyParent };

    private void InitBossChestOffer()
    {
        bool isGolden = IsGoldenBossLevel();
        // The golden and the blue chests differ in their configured rewards and in the flag passed
        // to Init; the rest of the setup is the same.
        string rewards = isGolden
            ? RemoteConfigWrapper.WinscreenBossGoldenChestsRewards
            : RemoteConfigWrapper.WinscreenBossBlueChestsRewards;
        _bossChestOffer.SceneObject.SetActive(true);
        _bossChestOffer.Init(this, _moneyHeader, rewards, isGolden, isEvent: true);
        _bossChestOffer.Finished += Close;
    }

    private void InitChestOffer()
    {
        _chestOffer.SceneObject.SetActive(true);
        _chestOffer.Init(this, _moneyHeader, RemoteConfigWrapper.WinscreenChestsRewards, isEvent: false);
        _chestOffer.Finished += Close;
        // The video for money belongs to the gun shop, so the chest room hides its button.
        _continueButton.SceneObject.SetActive(false);
        PlaceLeaveButton(ChestsLeaveHeight).SetTextToNoThanks();
    }

    private void InitWeaponShop()
    {
        _eggGroup.SetActive(false);
        _weaponShop.SceneObject.SetActive(true);
        _weaponShop.Init(this);
        // When the player leaves, the shop has already shut itself before it raises this, so the
        // shutdown in OnClosing does not release its plate a second time.
        _weaponShop.Finished += Close;
        PlaceLeaveButton(GunShopLeaveHeight).Text = "退出商店";

        _continueButton.Init(VeltoKitApp.home_mfzs);
        _continueButton.VideoWatched += OnVideoWatched;
        // Checked after the button's Init, so that the entrance is not played for a button that is
        // hidden.
        if (_continueButton.SceneObject.ActiveSelf)
        {
            ButtonEntrance.Play(_continueButton);
        }
    }

    /// <summary>
    /// The offers share one leave button, so each has to set both height and text: 85 with the gun
    /// shop, 345 with the chests. The button is returned for the caller to label.
    /// </summary>
    private ButtonNoThanks PlaceLeaveButton(float height)
    {
        _ButtonNoRect.AnchoredPosition = new Vector2(0f, height);
        return _ButtonNoRect.Get<ButtonNoThanks>();
    }

    private void OnVideoWatched(bool success)
    {
        if (success)
        {
            // Hidden after a success, so the button gives its 500 once for each time the shop is
            // set up; after a failed video it stays for another try.
            _continueButton.SceneObject.SetActive(false);
            MoneyAgent.ChangeMoneyAmount(VideoMoney, MoneyAgent.MoneyChangeSource.Legacy);
        }
    }
}
