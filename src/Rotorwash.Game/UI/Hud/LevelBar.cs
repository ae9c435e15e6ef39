/*
 * Runs the bar across a level: Show builds the floor row and picks the corner icon, then four
 * events on the global dispatcher switch that icon until the bar closes. Whether the level's start
 * animation has been triggered decides the first icon, what the corner button opens and whether
 * the back key pauses. Show must run before floors or progress are set, since it creates the
 * LevelProgress that draws them. The row starts hidden, and progress set meanwhile waits for
 * EnableProgress.
 */
namespace Rotorwash.Game.UI;

/// <summary>The bar at the top: the level and its floors, the counters, and a corner button for the settings or the pause.</summary>
public sealed class LevelBar : BaseScreen
{
    internal Label levelLabel = null!;
    internal Template _progressPointPrefab = null!;
    internal Transform _progressParent = null!;
    internal Transform _moneyParent = null!;
    internal SceneObject _energyObject = null!;
    internal SceneObject _iconSettings = null!;
    internal SceneObject _iconPause = null!;

    /// <summary>The progress that was set while the row was hidden.</summary>
    private int? _delayedProgress;

    /// <summary>
    /// Kept so that a start animation triggered during the boss message does not bring the pause
    /// icon back too early.
    /// </summary>
    private bool _bossMessageShown;

    public LevelProgress ProgressComponent { get; private set; } = null!;

    public Transform EnergyTransform => _energyObject.Transform;

    private static GlobalEventDispatcher Bus => GlobalEventDispatcher.Instance;

    /// <summary>
    /// Without a level controller the pattern fails, so this is false outside a level as well as
    /// before the start animation.
    /// </summary>
    private static bool IsLevelUnderWay => SceneLinks.LevelController is { StartLevelAnimationTriggered: true };

    public static void OnPauseButton()
    {
        if (IsLevelUnderWay)
        {
            PauseGame();
        }
        else
        {
            ScreenManager.Instance.Show(UIScreens.SettingsScreen);
        }
    }

    public override UIScreens GetScreenType() => UIScreens.LevelBar;

    public override void Show()
    {
        base.Show();
        _progressParent.SceneObject.SetActive(false);
        ProgressComponent = new LevelProgress(_progressParent, _progressPointPrefab);
        ShowCorner(pause: IsLevelUnderWay, settings: !IsLevelUnderWay);
        levelLabel.SceneObject.SetActive(SceneLinks.LevelController is not null);

        Bus.AddListener<StartGameAnimationTriggeredEvent>(OnStartAnimation);
        Bus.AddListener<BoosterScreenShownEvent>(OnBoosterScreenShown);
        Bus.AddListener<BossMessageShownEvent>(OnBossMessageShown);
        Bus.AddListener<BossMessageHiddenEvent>(OnBossMessageHidden);
        Bus.Dispatch(new ShouldUpdateShieldsLabelEvent());
        Bus.Dispatch(new ShouldUpdateEnergyLabelEvent());
    }

    public void SetLevel(int level) => levelLabel.Text = VeltoKit.getLocalizedString("levelbar_level", $"{level}");

    public void SetEventLevel(int wave, int level) =>
        levelLabel.Text = VeltoKit.getLocalizedString("event_level_name", $"{wave}", $"{level}");

    public void SetFloors(int countFloors) => ProgressComponent.Setup(countFloors);

    public void SetProgress(int count)
    {
        // ActiveSelf is the row's own flag, so a popup that deactivates the whole bar does not
        // divert progress into the delayed value.
        if (_progressParent.SceneObject.ActiveSelf)
        {
            ProgressComponent.SetProgress(count);
        }
        else
        {
            _delayedProgress = count;
        }
    }

    public void EnableProgress(bool enabled)
    {
        _progressParent.SceneObject.SetActive(enabled);
        if (enabled && _delayedProgress is { } count)
        {
            ProgressComponent.SetProgress(count);
        }
    }

    public void SetSettingsButtonActive(bool active) => _iconSettings.SetActive(active);

    public Vector3 GetTargetEnergyPosition() => EnergyTransform.Position;

    /// <summary>The energy widget keeps its own count, so there is nothing to add.</summary>
    public void AddEnergy()
    {
    }

    protected override Dictionary<UIComponents, Transform> GetUsedComponentsDictionary() => new() { [UIComponents.Money] = _moneyParent };

    /// <summary>
    /// Does not call the base, so CloseOnBack has no effect here and the back key can never close
    /// the bar.
    /// </summary>
    protected override void OnBack()
    {
        if (IsLevelUnderWay)
        {
            PauseGame();
        }
    }

    /// <summary>
    /// Stops listening as closing begins, so no event changes the corner during a close animation.
    /// OnDestroy repeats it for a bar that is destroyed without Close.
    /// </summary>
    protected override void OnClosing() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    private static void PauseGame()
    {
        SceneLinks.Level.PauseGame();
        ScreenManager.Instance.Show(UIScreens.PauseScreen);
    }

    private void Unsubscribe()
    {
        Bus.RemoveListener<StartGameAnimationTriggeredEvent>(OnStartAnimation);
        Bus.RemoveListener<BoosterScreenShownEvent>(OnBoosterScreenShown);
        Bus.RemoveListener<BossMessageShownEvent>(OnBossMessageShown);
        Bus.RemoveListener<BossMessageHiddenEvent>(OnBossMessageHidden);
    }

    private void ShowCorner(bool pause, bool settings = false)
    {
        _iconPause.SetActive(pause);
        _iconSettings.SetActive(settings);
    }

    private void OnStartAnimation(StartGameAnimationTriggeredEvent _)
    {
        // While the boss message is up the corner stays empty, and OnBossMessageHidden shows the
        // pause icon instead.
        if (!_bossMessageShown)
        {
            ShowCorner(pause: true);
        }
    }

    /// <summary>
    /// With settings left at its default of false, this hides both icons.
    /// </summary>
    private void OnBoosterScreenShown(BoosterScreenShownEvent _) => ShowCorner(pause: false);

    private void OnBossMessageShown(BossMessageShownEvent _)
    {
        _bossMessageShown = true;
        ShowCorner(pause: false);
    }

    private void OnBossMessageHidden(BossMessageHiddenEvent _)
    {
        _bossMessageShown = false;
        ShowCorner(pause: true);
    }
}
