/*
 * Walks the player through the end of a lost level. Show hides the staged elements and builds the
 * progress row; SetGameOverInfo relies on that, fills the row and starts one of two headers. The
 * header's end sets off a chain of timed steps: ShowButtons brings in the revive, ShowLayout the
 * restart, ShowSkipButton the skip. Button, back and video handlers all pass through TryChoose,
 * whose flag lets one of them raise its event. Closing sets the same flag and stops the chain.
 */
namespace Rotorwash.Game.UI;

/// <summary>Follows a lost level and reports the player's choice: restart, revive or skip. The first choice is the only one.</summary>
public sealed class LoseScreen : BaseScreen
{
    internal BaseLoseScreenHeader _normalState = null!;
    internal BaseLoseScreenHeader _hostageState = null!;

    /// <summary>That of the layout with the skip button, then that of the layout without.</summary>
    internal Button[] _restartButtons = [];

    internal SimpleRewardedButtonHandler _skipButton = null!;
    internal SimpleRewardedButtonHandler _reviveButton = null!;
    internal SceneObject _stateWithSkip = null!;
    internal SceneObject _stateWithoutSkip = null!;
    internal Transform _progressParent = null!;
    internal Template _progressPointPrefab = null!;

    /// <summary>Real seconds between the buttons' entrances.</summary>
    internal float _delayBetweenElements = 0.3f;

    private LevelProgress _progress = null!;
    /// <summary>
    /// Fixed when the revive button appears, so shields gained or lost during the video do not
    /// change it. Null if no shield was missing.
    /// </summary>
    private BoosterType? _reviveBooster;
    private Tween? _currentTween;
    private bool _hasChosen;

    public event Action? RestartButtonClicked;

    public event Action? SkipButtonVideoSuccess;

    /// <summary>Carries the booster that comes with the revive, if any does.</summary>
    public event Action<BoosterType?>? ReviveButtonVideoSuccess;

    public override UIScreens GetScreenType() => UIScreens.GameOverScreen;

    public override void Show()
    {
        base.Show();
        SceneElement[] heldBack = [_normalState, _hostageState, _reviveButton, _stateWithSkip, _stateWithoutSkip];
        foreach (SceneElement element in heldBack)
        {
            element.SceneObject.SetActive(false);
        }

        _progress = new LevelProgress(_progressParent, _progressPointPrefab);
        CloseOnBack = true;
        if (korrinMgr.instance.isXiaoMiLy())
        {
            Zt.ADManager.OpenAd("activity_win");
        }
    }

    public void SetGameOverInfo(GameOverInfo info)
    {
        BaseLoseScreenHeader header = info.Reason == GameOverReason.HostageDown ? _hostageState : _normalState;
        header.SceneObject.SetActive(true);
        // Attached before Init, so a header that finishes during Init is still heard.
        header.HeaderInFinished += ShowButtons;
        header.Init();
        _progress.Setup(info.ProgressPoints);
        _progress.SetProgressNoAnimations(info.Progress);
    }

    protected override void OnBack() => OnRestartButtonClicked();

    protected override void OnClosing()
    {
        // A click or a watched video that arrives after this finds the choice taken and reports
        // nothing.
        _hasChosen = true;
        _currentTween?.Kill();
    }

    protected override bool ShouldHideVeltokitBanner() => true;

    private void ShowButtons()
    {
        _reviveBooster = BoosterManager.MissingShields > 0 ? BoosterType.Shield : null;
        ButtonEntrance.Play(_reviveButton);
        _reviveButton.Init(VeltoKitApp.RewardedRevive);
        _reviveButton.VideoWatched += OnReviveButtonVideoWatched;
        Next(ShowLayout);
    }

    private void ShowLayout()
    {
        // The count must exceed the threshold: with a threshold of 2, two losses in a row offer no
        // skip and three do. Level 1 offers none however often it is lost.
        bool offersSkip = Var.GetGameoversInARowCount() > RemoteConfigWrapper.GamoversBeforeSkipButton && Var.CurrentLevel != 1;
        _stateWithSkip.SetActive(offersSkip);
        _stateWithoutSkip.SetActive(!offersSkip);
        Button restart = _restartButtons[offersSkip ? 0 : 1];
        restart.Clicked += OnRestartButtonClicked;
        ButtonEntrance.Play(restart);
        if (offersSkip)
        {
            _skipButton.Init(VeltoKitApp.RewardedSkipLevel);
            _skipButton.VideoWatched += OnSkipButtonVideoWatched;
            // Hidden until the next step, which asks once whether a video is ready; if none is,
            // the button stays hidden.
            _skipButton.SceneObject.SetActive(false);
            Next(ShowSkipButton);
        }
    }

    private void ShowSkipButton()
    {
        if (korrinMgr.instance.IsAdReady(VeltoKitApp.RewardedSkipLevel))
        {
            ButtonEntrance.Play(_skipButton);
        }
    }

    /// <summary>
    /// Keeps hold of the latest step alone. That is enough, since each step schedules its successor
    /// from its own callback, so the earlier tween has already fired.
    /// </summary>
    private void Next(Action step) => _currentTween = Tweens.After(_delayBetweenElements, step, owner: this).InRealTime();

    private void OnRestartButtonClicked()
    {
        if (TryChoose())
        {
            Zt.ADManager.OpenAd("level_fail");
            RestartButtonClicked?.Invoke();
        }
    }

    private void OnSkipButtonVideoWatched(bool success)
    {
        // Success is tested first, so an unsuccessful video does not use up the choice and the
        // player can still restart.
        if (success && TryChoose())
        {
            SkipButtonVideoSuccess?.Invoke();
        }
    }

    private void OnReviveButtonVideoWatched(bool success)
    {
        if (success && TryChoose())
        {
            ReviveButtonVideoSuccess?.Invoke(_reviveBooster);
        }
    }

    // The screen stays up through the fade, in which a second choice would undo the first.
    private bool TryChoose()
    {
        bool isFirst = !_hasChosen;
        _hasChosen = true;
        return isFirst;
    }

    public readonly record struct GameOverInfo(int Level, int Progress, int ProgressPoints, GameOverReason Reason);
}
