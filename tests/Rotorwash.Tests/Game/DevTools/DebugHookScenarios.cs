/*
 * Plays the game with the debug hook's keys, touch gesture, menu and overlays, and checks what
 * they do to levels, streaks and the display. Scenarios start from a SavedGame through Begin, act
 * through Command or Touch or through the base class's menu helpers, and let Pilot play on to the
 * next menu or win. That last part matters, because a debug action can look right at first and
 * still leave the game stuck.
 */
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

public sealed class DebugHookScenarios : DebugScenario
{
    /// <summary>
    /// Read from the current level on each use, so a value to compare across a reload has to be
    /// kept in a local first.
    /// </summary>
    private static string[] Chunks => [.. SceneLinks.Level.Patterns.Select(chunk => chunk.SceneObject.Name)];

    [Fact]
    public void A_player_has_neither_the_keys_nor_the_menu()
    {
        // Starts with Launch where the other scenarios use Begin; here neither the keys nor three
        // fingers may have an effect.
        Launch(SavedGame.AtLevel(2));
        Pilot.ReachMenu();
        Array.ForEach([Key.W, Key.L, Key.N, Key.S, Key.B], Game.Press);
        Touch(TouchPhase.Began, 1, 2, 3);
        Assert.Equal((2, true, false), (Var.CurrentLevel, Autopilot.IsAtMenu, IsMenuOpen));
    }

    [Fact]
    public void The_third_finger_opens_the_menu_and_a_fourth_that_leaves_does_not()
    {
        Begin(SavedGame.AtLevel(2));
        Touch(TouchPhase.Began, 1, 2);
        Assert.False(IsMenuOpen);
        Touch(TouchPhase.Began, 3);
        Game.Wait(0.4f);
        // Intersect keeps the order of the displayed lines, so this checks that the chunk names
        // appear in level order and ignores other lines.
        Assert.Equal(Chunks, Menu._chunksText.Text["Chunks: ".Length..].Split('\n').Intersect(Chunks));

        // With the text field in use, W is typing and must not win the level.
        Use(Menu._testChunkNameInput);
        Game.Press(Key.W);
        Assert.False(CloseReloads());
        Assert.Equal(2, Var.CurrentLevel);

        // Fingers 1 to 3 are still down, so the count goes from 3 to 4 and back to 3; only a
        // finger arriving as the third may open the menu.
        Touch(TouchPhase.Began, 4);
        Touch(TouchPhase.Ended, 4);
        Assert.False(IsMenuOpen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keys_and_buttons_jump_between_levels(bool byButton)
    {
        Begin(SavedGame.AtLevel(12)
            .Setting("bonus_levels_rotation", "night")
            .Setting("bonus_levels", """{"config":[{"id":"night","reward":150,"title":"mission_zombies"}]}"""));
        string[] chunks = Chunks;
        Assert.Equal(12, Jump(Key.R, "Restart"));
        // A restart must build the same chunks again, not just keep the level number.
        Assert.Equal(chunks, Chunks);
        Assert.Equal(13, Jump(Key.N, "Next level"));
        // Goes to the next multiple of ten: 13 leads to 20, and 20 itself moves on to 30.
        Assert.Equal(20, Jump(Key.S, "Next stage"));
        Assert.Equal(30, Jump(Key.S, "Next stage"));
        Assert.InRange(Jump(Key.B, "Next bonus"), 31, 39);
        Assert.NotNull(LevelController.GetBonusLevel(Var.CurrentLevel));

        int Jump(Key key, string caption)
        {
            // The previous jump has reloaded the game, so the menu has to be reached before the
            // next command.
            Pilot.ReachMenu();
            Assert.True(Reloads(() => Command(key, caption, byButton)));
            return Var.CurrentLevel;
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_level_is_lost_and_won_at_once_and_only_once(bool byButton, bool inFight)
    {
        Begin(SavedGame.AtLevel(2));
        // The loss keeps level 2 and the win that follows moves to 3, so the order of these two
        // calls matters to the numbers.
        End<LoseScreen>(Key.L, "Lose");
        Assert.Equal((2, 1), (Var.CurrentLevel, Var.LoseStreak));
        End<WinScreen>(Key.W, "Win");
        Assert.Equal((3, 1), (Var.CurrentLevel, Var.WinStreak));

        void End<TResult>(Key key, string caption) where TResult : BaseScreen
        {
            // Without inFight the condition holds at once, and the level ends before any enemy can
            // be targeted.
            Pilot.PlayUntil(() => !inFight || Marksman.FindTarget() is not null, "a fight");
            Command(key, caption, byButton);
            // A second ending right after the first: it must not turn the loss into a win or count
            // the win twice.
            Game.Press(Key.W);
            Game.WaitFor<TResult>();
            Assert.Equal((null, null, false), (Driver.Shown<SettingsScreen>(), Driver.Shown<MainMenu>(), IsMenuOpen));
            Pilot.ReachMenu();
        }
    }

    [Theory]
    [InlineData(1, "default")] // with a lesson
    [InlineData(2, "default")] // with an offer
    [InlineData(14, "street")]
    [InlineData(14, "cottages")]
    public void A_level_can_be_won_at_any_moment_of_its_start(int level, string world)
    {
        foreach (float seconds in new[] { 0.1f, 1f, 6f })
        {
            // Begins anew for each delay, since a win would otherwise raise the level for the next
            // round.
            Begin(new SavedGame().Storing("level", level).Setting("force_world", world));
            Game.Click(Game.WaitFor<MainMenu>()._startButton);
            Game.Wait(seconds);
            // Taken before the key press: a level already decided by then, such as a loss within 6
            // s, must not be turned into a win.
            bool isUndecided = SceneLinks.Level.IsUndecided;
            Game.Press(Key.W);
            Game.Wait(5f);
            Assert.Equal((null, null), (Driver.Shown<TutorialMessage>(), Driver.Shown<OfferScreen>()));
            Pilot.ReachMenu();
            Assert.Equal(isUndecided ? level + 1 : level, Var.CurrentLevel);
        }
    }

    [Fact]
    public void A_win_on_the_highest_storable_level_stays_there()
    {
        // One more level would overflow int, so the win has to leave the number as it is.
        Begin(new SavedGame().Storing("level", int.MaxValue));
        Game.Click(Game.WaitFor<MainMenu>()._startButton);
        Game.Wait(1f);
        Game.Press(Key.W);
        Pilot.ReachMenu();
        Assert.Equal(int.MaxValue, Var.CurrentLevel);
    }

    [Fact]
    public void The_overlays_show_the_frame_rate_the_difficulty_and_the_chunk()
    {
        Begin(SavedGame.AtLevel(14));
        (Var.GameDifficultyValue, Var.WinStreak) = (42.5f, 2);
        Label fps = Scene.Find<FpsCounterUi>()!.Get<Label>();
        Label difficulty = fps.Transform.Parent!.FindChild("Difficulty")!.Get<Label>();
        Assert.Equal((false, "", ""), (fps.Enabled, difficulty.Text, Hook._chunkNameText.Text));

        Open();
        Array.ForEach([Menu._fpsToggle, Menu._printDifficultyToggle, Menu._chunkNameToggle], toggle => Use(toggle));
        Game.Wait(1.1f);
        Assert.Equal("60.0", fps.Text);
        // The figures after "Normal" begin with the difficulty, the win streak of 2 and the loss
        // streak of 0.
        Assert.Matches(@"^Normal 42\.5 2 0 \d\.\d\d \d\.\d\d 0\.\d\d\d$", difficulty.Text);
        Press("Count a loss");
        // The counted loss also alters the difficulty, so the current value is read instead of
        // 42.5; the streaks change from 2 0 to 0 1.
        Assert.Contains($" {Var.GameDifficultyValue} 0 1 ", difficulty.Text);

        Press("Close");
        Pilot.PlayUntil(() => SceneLinks.Level.IsGameStarted, "the start");
        Game.Wait(1.1f);
        // Once the level has started, six band shares precede the rate, and 60 falls in the last
        // band. The chunk shown at the start is the last in the list.
        Assert.Equal(("0 0 0 0 0 100 60.0", Chunks[^1]), (fps.Text, Hook._chunkNameText.Text));
    }

    [Theory]
    [InlineData(30f, "0 0 0 100 0 0 30.0")]
    [InlineData(75f, "0 0 0 0 0 100 75.0")]
    public void A_steady_frame_rate_in_a_level_counts_in_its_own_band(float framesPerSecond, string shown)
    {
        Begin(SavedGame.AtLevel(14));
        Game.Click(Game.WaitFor<MainMenu>()._startButton);
        Pilot.PlayUntil(() => SceneLinks.Level.IsGameStarted, "the start");
        Label fps = Scene.Find<FpsCounterUi>()!.Get<Label>();
        GlobalSettings.FpsEnabled = true;
        // Steps about 3.5 s of equal frames, 105 of them at 30 a second, so that the whole share
        // lands in one band.
        for (int frame = 0; frame < 3.5f * framesPerSecond; frame++)
        {
            GameLoop.Step(1f / framesPerSecond);
        }

        Assert.Equal(shown, fps.Text);
    }

    [Fact]
    public void Without_the_HUD_a_level_can_be_started_and_the_HUD_brought_back()
    {
        Begin(SavedGame.AtLevel(2));
        Open();
        Use(Menu._hudToggle);
        Press("Close");
        // Hiding the HUD clears 32 from the camera's mask: 2080 with it, 2048 without.
        Assert.Equal(2048, SceneLinks.UiCamera!.Mask);

        Game.Click(Hook._startButton);
        Game.WaitFor<BuyBoosterScreen>();
        // The first click leads to the booster screen, and the second is needed to get past it
        // into the level.
        Game.Click(Hook._startButton);
        Game.WaitUntil(() => SceneLinks.Level.IsGameStarted, "the start");
        Game.Click(Hook._menuButton);
        Use(Menu._hudToggle);
        Assert.Equal(2080, SceneLinks.UiCamera.Mask);
    }

    [Fact]
    public void A_level_is_won_in_landscape_and_the_empty_scene_holds_nothing_of_it()
    {
        Begin(SavedGame.AtLevel(2));
        Open();
        Use(Menu._landscapeToggle);
        Assert.Equal((960, 540), (Display.Width, Display.Height));
        Press("Close");
        Pilot.Win(1);

        DebugFunctionality.ToEmpty();
        // Lets the scene change take place before the scene is inspected.
        Game.Step(3);
        Assert.Equal((SceneNames.Empty, null), (Scene.Name, Scene.Find<PatternController>()));
    }

    private void Command(Key key, string caption, bool byButton)
    {
        // The button needs the menu open and the key does not; both must lead to the same result.
        if (byButton)
        {
            Open();
            Press(caption);
        }
        else
        {
            Game.Press(key);
        }
    }

    private void Touch(TouchPhase phase, params int[] fingers)
    {
        foreach (int finger in fingers)
        {
            Input.Post(new TouchChanged(new Touch(finger, Vector2.One, phase)));
            // Frames pass between fingers, so they arrive one after another and not as a single
            // change.
            Game.Step(2);
        }
    }
}
