/*
 * Checks the in-level bar, the tutorial pointer and the strip of stage levels by showing each
 * screen, stepping frames and reading back what is visible. The bar tests share ShowBar to open
 * the bar, and PointStates to turn its progress points into a list of animator state names.
 * Animated changes need frames to pass, so an assert on them follows a Step or a Run. Events go
 * through the Bus, as the screens are expected to react to them without being called directly.
 */
namespace Rotorwash.Tests;

public sealed class HudTests : ScreenTest
{
    [Fact]
    public void Progress_waits_for_the_row_and_survives_a_popup_without_playing_again()
    {
        LevelBar bar = ShowBar();
        // The second call must replace the first: four points are left, which is why the lists
        // below have four entries.
        bar.SetFloors(9);
        bar.SetFloors(4);
        // Progress is set while the row is not yet enabled. It has to be kept until
        // EnableProgress, so three points then play In together.
        bar.SetProgress(3);
        Step();
        bar.EnableProgress(true);
        Step(2);
        Assert.Equal(["In", "In", "In", "Off"], PointStates(bar));

        // Stacking and restoring the screens must bring the points back as On; In would mean that
        // the animation had played a second time.
        Screens.PushAllScreensToStack();
        Screens.PopScreensStack();
        Step(2);
        Assert.Equal(["On", "On", "On", "Off"], PointStates(bar));

        // Seven is more than the four floors, so the row just fills up. The three lit points stay
        // On and the fourth alone plays In.
        bar.SetProgress(7);
        Step(2);
        Assert.Equal(["On", "On", "On", "In"], PointStates(bar));
        // Lowering the progress to 1 skips the animation: the first point is On rather than In.
        bar.ProgressComponent.SetProgressNoAnimations(1);
        Step(2);
        Assert.Equal(["On", "Off", "Off", "Off"], PointStates(bar));
    }

    [Fact]
    public void Outside_a_level_the_bar_has_no_label_ignores_the_back_key_and_opens_the_settings()
    {
        LevelBar bar = ShowBar();
        Assert.False(bar.levelLabel.SceneObject.ActiveSelf);
        Tap(bar._iconSettings);
        Assert.True(Screens.IsScreenShown(UIScreens.SettingsScreen));

        Press(Key.Escape);
        Run(0.5f);
        Press(Key.Escape);
        Assert.True(bar.IsActiveAndEnabled);
    }

    [Fact]
    public void The_corner_button_gives_way_to_offers_and_to_the_boss_ribbon()
    {
        LevelBar bar = ShowBar();
        Assert.Equal("", After(new BoosterScreenShownEvent()));
        Assert.Equal("Pause", After(new StartGameAnimationTriggeredEvent()));
        Assert.Equal("", After(new BossMessageShownEvent()));
        // While the boss message is up, the start event must not bring the button back; that has
        // to wait for BossMessageHiddenEvent.
        Assert.Equal("", After(new StartGameAnimationTriggeredEvent()));
        Assert.Equal("Pause", After(new BossMessageHiddenEvent()));

        // Joins the names of the active faces, so an empty string means that neither face shows
        // and "Pause" that the pause face shows alone.
        string After<T>(T gameEvent) where T : GameEvent
        {
            Bus.Dispatch(gameEvent);
            return string.Concat(new[] { bar._iconPause, bar._iconSettings }.Where(face => face.ActiveSelf).Select(face => face.Name));
        }
    }

    [Theory]
    [InlineData(540, 960, true)]
    [InlineData(1280, 720, false)]
    public void A_tutorial_points_at_its_target_stays_readable_and_closes_on_a_tap_if_asked(int width, int height, bool closeOnClick)
    {
        Display.Resize(width, height);
        Camera camera = new SceneObject("Camera").Add<Camera>();
        SceneLinks.InitMainCamera(camera);
        // The target lies 20 pixels from the right edge, where a text centred on it could run off
        // the screen.
        var spot = new Vector2(width - 20f, height * 0.6f);
        var message = Screens.Show<TutorialMessage>(UIScreens.TutorialMessage);
        message.Init(camera.ScreenToWorld(spot, 10f), "Shoot", closeOnClick);
        Run(0.5f);
        Assert.InRange(Vector2.Distance(spot, message.tutorialPositionAnchor.ScreenBox.Center), 0f, 1f);
        Assert.InRange(message.tutorialText.Rect.ScreenBox.Max.X, 0f, width);

        Click(spot);
        Assert.Equal(!closeOnClick, message.Exists());
    }

    [Theory]
    [InlineData(true, 12)]
    [InlineData(false, 13)]
    public void The_stage_strip_ticks_off_the_levels_behind_and_makes_way_for_an_offer(bool fromMainScreen, int nextLevel)
    {
        Var.CurrentLevel = nextLevel;
        LevelController.CheckRegenerateStageStructure();
        LevelProgressScreen.ShowProgress(fromMainScreen);
        Run(1f);
        List<MainMenuMapPoint> points = Canvas.FindAllInChildren<MainMenuMapPoint>();
        Assert.Equal(Settings.levels_on_stage, points.Count);
        // Levels 11 up to the next one are behind the player: level 12 gives one green point,
        // level 13 gives two.
        Assert.Equal(nextLevel - 11, points.Count(point => point._pointImage.Sprite!.Name.Contains("Green", StringComparison.Ordinal)));
        Assert.True(points[^1]._bossImage.SceneObject.ActiveSelf && LevelProgressScreen.IsShowed);

        Bus.Dispatch(new BoosterScreenShownEvent());
        Run(0.5f);
        Assert.False(Screens.IsScreenShown(UIScreens.LevelProgress) || LevelProgressScreen.IsShowed);
    }

    private static LevelBar ShowBar() => Screens.Show<LevelBar>(UIScreens.LevelBar);

    private static IEnumerable<string> PointStates(LevelBar bar) =>
        bar.FindAllInChildren<ProgressPoint>().Select(point => point._animator.StateName);
}
