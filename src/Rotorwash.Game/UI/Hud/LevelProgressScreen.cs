/*
 * Shows the current stage's levels as a strip, and closes it when an offer appears or the camera
 * reports ShowShield. ShowProgress stores the static isMainScreen before it asks for the screen,
 * because Show reads it to choose both the level and the animation. Show adds three listeners to
 * the bus, and Forget, reached by closing or by destruction, removes the same three and clears
 * IsShowed.
 */
namespace Rotorwash.Game.UI;

/// <summary>A strip of the current stage's levels, up to its boss.</summary>
public sealed class LevelProgressScreen : BaseScreen
{
    public const string ForceIdleTrigger = "ForceIdle";

    internal Transform _progressParent = null!;
    internal Template _progressPointPrefab = null!;
    internal SceneObject _lineObject = null!;
    internal Animator _animator = null!;

    /// <summary>On the main screen it shows the level ahead; elsewhere it ticks off the one just won.</summary>
    public static bool isMainScreen { get; private set; }

    /// <summary>
    /// Turns true only when a stage with a boss has been laid out, so the screen can be open while
    /// this is still false.
    /// </summary>
    public static bool IsShowed { get; private set; }

    private static GlobalEventDispatcher Bus => GlobalEventDispatcher.Instance;

    public static void ShowProgress(bool fromMainScreen)
    {
        isMainScreen = fromMainScreen;
        if (RemoteConfigWrapper.BossLevelsEnabled)
        {
            ScreenManager.Instance.Show(UIScreens.LevelProgress);
        }
    }

    public static void HideProgress() => ScreenManager.Instance.Hide(UIScreens.LevelProgress);

    public override UIScreens GetScreenType() => UIScreens.LevelProgress;

    public override void Show()
    {
        base.Show();
        RegisterScreenAnimator(_animator);
        if (isMainScreen)
        {
            _animator.SetTrigger(ForceIdleTrigger);
        }

        Bus.AddListener<CameraAnimationListener.Event>(OnCameraEvent);
        Bus.AddListener<BoosterScreenShownEvent>(OnOfferShown);
        Bus.AddListener<BonusLevelOfferShownEvent>(OnOfferShown);
        ShowStageOf(isMainScreen ? Var.CurrentLevel : Var.CurrentLevel - 1);
    }

    protected override void OnClosing() => Forget();

    protected override void OnDestroy()
    {
        // Covers destruction without a close; a closing screen lets go of its listeners in
        // OnClosing.
        if (!IsClosing)
        {
            Forget();
        }
    }

    private void ShowStageOf(int currentLevel)
    {
        int stageLength = RemoteConfigWrapper.LevelsOnStage;
        // Levels count from 1: with stages of 5, level 7 gives 7 - 6 % 5 = 6, so the strip runs
        // from 6 to 10.
        int firstLevel = currentLevel - (currentLevel - 1) % stageLength;
        LevelType[] types = [.. Enumerable.Range(firstLevel, stageLength).Select(LevelController.GetLevelType)];
        if (!types.Contains(LevelType.Boss))
        {
            _lineObject.SetActive(false);
            return;
        }

        IsShowed = true;
        // Off the main screen a current level of 1 arrives here as 0; the first level is then 0 -
        // (-1) = 1, and the index would be -1 without the clamp.
        int current = Math.Max(0, currentLevel - firstLevel);
        for (int i = 0; i < types.Length; i++)
        {
            _progressPointPrefab.Instantiate<MainMenuMapPoint>(_progressParent).Init(types[i], i < current, i == current, isMainScreen);
        }
    }

    private void Forget()
    {
        IsShowed = false;
        Bus.RemoveListener<CameraAnimationListener.Event>(OnCameraEvent);
        Bus.RemoveListener<BoosterScreenShownEvent>(OnOfferShown);
        Bus.RemoveListener<BonusLevelOfferShownEvent>(OnOfferShown);
    }

    private void OnOfferShown(GameEvent _) => Close();

    private void OnCameraEvent(CameraAnimationListener.Event cameraEvent)
    {
        if (cameraEvent.Type == CameraAnimationListener.EventType.ShowShield)
        {
            Close();
        }
    }
}
