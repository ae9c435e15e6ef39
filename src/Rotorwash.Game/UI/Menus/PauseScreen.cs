namespace Rotorwash.Game.UI;

/// <summary>The settings over a paused level, with a way home. Whoever shows it pauses the level; closing it resumes.</summary>
public sealed class PauseScreen : SettingsScreen
{
    private const string HomePlacement = "sign_game";

    internal Button _homeButton = null!;
    internal Button _resumeButton = null!;

    public override UIScreens GetScreenType() => UIScreens.PauseScreen;

    public override bool GdprActiveOnScreen() => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        _centerAnimator.TimeMode = TimeMode.Real;
        _homeButton.Clicked += GoHome;
        _resumeButton.Clicked += Close;
    }

    protected override void OnCloseAnimationFinished()
    {
        SceneLinks.LevelController?.ResumeGame();
        base.OnCloseAnimationFinished();
    }

    private void GoHome()
    {
        if (!IsClosing)
        {
            SceneLinks.Level.ExitLevel();
            Zt.ADManager.OpenAd(HomePlacement);
            Close();
        }
    }
}
