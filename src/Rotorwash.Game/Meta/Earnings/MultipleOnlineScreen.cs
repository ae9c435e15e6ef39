/*
 * Trades a watched video for a speed-up of the online earnings. Show hides the main screen, which
 * returns once the close animation has finished. A video that was not watched leaves this screen
 * open and the tries untouched.
 */
namespace Rotorwash.Game.Meta;

/// <summary>Offers ten minutes of triple earnings for a video. It stands in for the base's main screen while it is open.</summary>
public sealed class MultipleOnlineScreen : BaseScreen
{
    public const string Placement = "box_mfzs";

    private const int SpeedUpSeconds = 600;
    private const float CloseDelay = 3f;

    internal Label adLabel = null!;
    internal Button closeButton = null!;
    internal Button videoButton = null!;

    private Tween? _closeButtonSequence;

    public static BoosterManager? BoosterManager => SceneLinks.LevelController?.BoosterManager;

    public override UIScreens GetScreenType() => UIScreens.MultipleOnlineScreen;

    protected override void OnCreate()
    {
        closeButton.Clicked += Close;
        videoButton.Clicked += () => korrinMgr.instance.WatchVideo(Placement, OnVideoEnded);
    }

    public override void Show()
    {
        base.Show();
        ButtonEntrance.Play(videoButton);
        int left = OnlineEarningManager.SpeedUpTimes;
        // The main screen can open this one with no tries left while a speed-up runs, so the tries
        // have to be checked here too.
        videoButton.Interactable = left > 0;
        adLabel.Text = FormattableString.Invariant($"三倍收益({left}/{OnlineEarningManager.SpeedUpsPerDay})");
        closeButton.SceneObject.SetActive(false);
        _closeButtonSequence = Tweens.After(CloseDelay, AllowClosing, this);
        ScreenManager.Instance.Hide(UIScreens.BaseBuildMainScreen);
    }

    /// <summary>
    /// Otherwise AllowClosing could still fire on a screen that is already closing.
    /// </summary>
    protected override void OnClosing() => _closeButtonSequence?.Kill();

    protected override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        ScreenManager.Instance.Show(UIScreens.BaseBuildMainScreen);
    }

    private void AllowClosing()
    {
        closeButton.SceneObject.SetActive(true);
        CloseOnBack = true;
    }

    private void OnVideoEnded(bool wasWatched)
    {
        if (wasWatched)
        {
            // The try is spent and the time added before closing, so the returning main screen
            // shows the new count and countdown.
            OnlineEarningManager.SpeedUpTimes--;
            OnlineEarningManager.instance.AddAdSpeed(SpeedUpSeconds);
            Close();
        }
    }
}
