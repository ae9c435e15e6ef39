/*
 * Works out what a win is worth and leads through the screen's steps to its payment. Init stores
 * the sum in _moneyToAdd, then goes by way of the map, or past it, to OnProgressFinished, which
 * schedules InitMoneyPlate; the plate's Finished closes the screen. Show must have run before the
 * plate comes in, because it fetches the money counter to which the coins fly.
 */
namespace Rotorwash.Game.UI;

/// <summary>Follows every won level: its title, and the plate that pays for it.</summary>
public sealed partial class WinScreen : BaseScreen
{
    /// <summary>Every reward is shown and paid at this multiple of what the settings say.</summary>
    public const int RewardFactor = 2;

    internal MapGpsScreen _mapGps = null!;
    internal MoneyPlate _moneyPlate = null!;
    internal Transform _moneyParent = null!;
    internal WinScreenHeader _header = null!;

    /// <summary>Real seconds between the screen's steps.</summary>
    internal float _delayBetweenElements;

    private IngameCoinsHeader _moneyHeader = null!;
    private int _moneyToAdd;

    public event BackButtonPressed? OnBackButtonPressed;

    public override UIScreens GetScreenType() => UIScreens.LevelCompleteScreen;

    public override void Show()
    {
        base.Show();
        _moneyHeader = GetUIComponent(UIComponents.Money).Get<IngameCoinsHeader>();
        _chestOffer.SceneObject.SetActive(false);
    }

    public void Init(
        int level, int simpleEnemiesCount, int armoredEnemiesCount, int bossEnemiesCount, int hostagesCount,
        BonusLevel? bonus, bool isEvent)
    {
        // A started bonus level pays its own reward and ignores the counts. Otherwise each count
        // is widened to long before multiplying, so that no product wraps.
        long earned = bonus is { levelStarted: true }
            ? bonus.reward
            : (long)simpleEnemiesCount * RemoteConfigWrapper.EnemiesToMoneyMultiplier
                + (long)armoredEnemiesCount * RemoteConfigWrapper.ArmoredToMoneyMultiplier
                + (long)bossEnemiesCount * RemoteConfigWrapper.BossToMoneyMultiplier
                + (long)hostagesCount * RemoteConfigWrapper.HostagesToMoneyMultiplier;
        // Doubled, then held between 0 and int's largest value: 50 earned gives 100, a negative
        // total gives 0, and 1,500,000,000 gives 2,147,483,647.
        _moneyToAdd = int.CreateSaturating(Math.Max(0, RewardFactor * earned));

        _header.Init(level, bonus, isEvent);
        _moneyPlate.SceneObject.SetActive(false);
        _moneyPlate.Finished += Close;
        ShowMapOrGoOn(isEvent);
    }

    /// <summary>
    /// Undoes the ShowMsgAds of InitMoneyPlate, and is called even if the plate never came in.
    /// </summary>
    protected override void OnDisable() => korrinMgr.instance.HideMsgAds();

    protected override void OnBack() => OnBackButtonPressed?.Invoke();

    protected override bool ShouldHideVeltokitBanner() => true;

    protected override Dictionary<UIComponents, Transform> GetUsedComponentsDictionary() => new() { [UIComponents.Money] = _moneyParent };

    /// <summary>
    /// The map first appears once the first stage is complete. With 5 levels on a stage, winning
    /// level 4 leaves CurrentLevel at 5 and shows none; winning level 5 makes it 6, and InitMapGps
    /// marks that as the very first show.
    /// </summary>
    private static bool ShouldShowMap() => Var.CurrentLevel > RemoteConfigWrapper.LevelsOnStage;

    private void ShowMapOrGoOn(bool isEvent)
    {
        if (ShouldShowMap() && !isEvent)
        {
            Tweens.After(_delayBetweenElements, InitMapGps, owner: this).InRealTime();
        }
        else
        {
            OnProgressFinished();
        }
    }

    private void InitMapGps()
    {
        int wonLevel = Var.CurrentLevel - 1;
        (int stage, int index) = MapGpsScreen.Locate(wonLevel);
        _mapGps.SceneObject.SetActive(true);
        _mapGps.Init(stage, index, isVeryFirstShow: wonLevel == RemoteConfigWrapper.LevelsOnStage);
        _mapGps.Finished += OnMapGpsFinished;
    }

    private void OnMapGpsFinished()
    {
        _mapGps.Finished -= OnMapGpsFinished;
        _mapGps.SceneObject.SetActive(false);
        OnProgressFinished();
    }

    /// <summary>
    /// Both routes meet here, as does the end of the reward progress. Removing a handler that was
    /// never attached does nothing, so no check of the route is needed.
    /// </summary>
    private void OnProgressFinished()
    {
        _progress.Finished -= OnProgressFinished;
        _progress.SceneObject.SetActive(false);
        LevelProgressScreen.HideProgress();
        Tweens.After(_delayBetweenElements, InitMoneyPlate, owner: this).InRealTime();
    }

    private void InitMoneyPlate()
    {
        _moneyPlate.SceneObject.SetActive(true);
        _moneyPlate.Init(_moneyToAdd, _moneyHeader);
        korrinMgr.instance.ShowMsgAds();
    }
}
