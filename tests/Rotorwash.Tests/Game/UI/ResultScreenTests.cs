/*
 * Checks the screens that end a level: the pay after a win, the skip and revive offers after a
 * loss, the bar that fills towards an outfit part, and the rating request. Lose and Bar open the
 * lose screen and the reward bar and run them to the point where they take input. Most of the
 * tests press more than needed, such as a second click or the back key, to show that a choice
 * already made is neither repeated nor undone. Results are read from Var, which holds the saved
 * balances and counters.
 */
namespace Rotorwash.Tests;

public sealed class ResultScreenTests : RewardTest
{
    /// <summary>
    /// Level 4 pays money and level 5 diamonds, and the video triples either: 180 becomes 540, and
    /// 10 becomes 30.
    /// </summary>
    [Theory]
    [InlineData(4, null, false, 180, 0)]
    [InlineData(4, null, true, 540, 0)]
    [InlineData(4, true, false, 300, 0)]    // a mission pays its own reward
    [InlineData(4, false, false, 180, 0)]   // but not when it was declined
    [InlineData(5, null, false, 0, 10)]
    [InlineData(5, null, true, 0, 30)]
    public void A_win_is_paid_once_however_often_the_buttons_are_pressed(int level, bool? mission, bool triples, int money, int diamonds)
    {
        // A null mission gives no bonus level at all, while false gives one that was offered but
        // not started.
        WinScreen screen = WinScreenAfter(level, mission is { } started ? new BonusLevel { reward = 150, levelStarted = started } : null);
        MoneyPlate plate = screen._moneyPlate;
        Run(4f);
        Back();
        Watch(plate._tripleButton, "double_mfzs", toTheEnd: false);
        // Neither the back key nor a video broken off may pay or close the plate.
        Assert.Equal((0, 0), (Var.Coins, Var.Diamonds));

        // The position is kept because, after a tripled reward, the button may no longer be there
        // to ask.
        Vector2 goOn = plate._noThanksButton.Button.Rect.ScreenBox.Center;
        if (triples)
        {
            Watch(plate._tripleButton, "double_mfzs");
        }

        Click(goOn);
        // The second click falls while the plate is already on its way out and must not pay again.
        Click(goOn);
        Run(3.2f);

        Assert.False(screen.Exists());
        Assert.Equal((money, diamonds), (Var.Coins, Var.Diamonds));
        // The closing advertisement is for players who did not watch the video for the triple
        // reward.
        Assert.Equal(!triples, Host.Calls.Contains("openAd level_win"));
    }

    [Fact]
    public void Diamonds_paid_onto_a_full_balance_stay_at_the_top()
    {
        // Four below the largest int, so the 10 diamonds of level 5 would wrap to a negative
        // number if they were simply added.
        Var.Diamonds = int.MaxValue - 4;
        MoneyPlate plate = WinScreenAfter(5, null)._moneyPlate;
        Run(4f);
        Click(plate._noThanksButton.Button.Rect.ScreenBox.Center);
        Run(3.2f);

        Assert.Equal(int.MaxValue, Var.Diamonds);
    }

    [Theory]
    [InlineData(7, 2, false)]
    [InlineData(7, 3, true)]
    [InlineData(1, 3, false)]
    public void Skipping_is_offered_from_the_third_loss_but_never_on_the_first_level(int level, int losses, bool offersSkip)
    {
        Var.CurrentLevel = level;
        Var.SetGameoversInARowCount(losses);

        Assert.Equal(offersSkip, Lose(GameOverReason.HostageDown)._skipButton.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// The limit is three: with two shields the revive brings another, with three it comes without
    /// a booster.
    /// </summary>
    [Theory]
    [InlineData(2, BoosterType.Shield)]
    [InlineData(3, null)]
    public void A_revive_brings_a_shield_below_the_limit_and_is_not_undone_by_the_back_key(int shields, BoosterType? booster)
    {
        Var.ShieldBoosterCount = shields;
        LoseScreen screen = Lose(GameOverReason.PlayerKilled);
        List<BoosterType?> revives = [];
        screen.ReviveButtonVideoSuccess += revives.Add;
        // Fails the test if the back key, pressed after the video, is taken as a wish to restart.
        screen.RestartButtonClicked += () => Assert.Fail("The level was restarted.");

        Watch(screen._reviveButton, "revive_video");
        Back();

        Assert.Equal([booster], revives);
    }

    [Fact]
    public void The_bar_fills_by_a_step_and_hands_over_to_the_plate()
    {
        Var.LevelRewardProgress = 1;
        Progress bar = Bar();

        // One win adds one step. Two steps read 50%, so four fill the bar.
        Assert.Equal((2, "50%"), (Var.LevelRewardProgress, bar._rewardProgressLabel.Text));
        Assert.False(bar.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_bar_offers_an_outfit_part_which_is_taken_or_remembered_as_refused(bool takes)
    {
        // Asked for before the bar runs, since taking or refusing the part makes the resolver move
        // on to the next one.
        CharacterCustomizationConfig.SkinInfo part = RewardResolver.NextCharacterSkinId()!;
        Var.LevelRewardProgress = 3;
        Progress bar = Bar();
        Run(2f);
        if (takes)
        {
            Watch(bar._getButton, "ad_rewarded_winscreen_get_clothes");
        }

        // Without the video this refuses the part; after it, the same key must not mark the taken
        // part as refused.
        Back();
        Run(1.1f);

        Assert.Equal((takes, takes), (GlobalSettings.IsCharacterSkinOpen(part.Id), part.IsSelected()));
        Assert.Equal(takes ? [] : [part.Id], Var.GetSkipCharacters());
        // The full bar starts again from zero and counts as one reward whichever way the player
        // chose.
        Assert.Equal((0, 1), (Var.LevelRewardProgress, Var.LevelRewardsCount));
        Assert.False(bar.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The first helicopter is due at three parts and the second at 3 + 5 = 8, so with one already
    /// owned, four parts are not enough.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(3, 1, false)]
    [InlineData(4, 1, false)]
    [InlineData(8, 1, true)]
    public void A_helicopter_comes_after_three_parts_and_then_after_every_five(int parts, int helicopters, bool isDue)
    {
        Var.SkippedHelicopterProgress = 0;
        // Refused parts count like owned ones. The resolver is asked again on each round, as it
        // passes over those already refused.
        Enumerable.Range(0, parts).ToList().ForEach(_ => Var.SetSkipCharacter(RewardResolver.NextCharacterSkinId()!.Id));
        Enumerable.Range(0, helicopters).ToList().ForEach(_ => Var.SetOwnedHelicopters(RewardResolver.NextHelicopterSkinId()!.Id));

        Assert.Equal(isDue, Progress.IsHelicopter());
    }

    [Fact]
    public void Rating_needs_a_star_and_is_at_first_the_only_way_out()
    {
        // Keeps the close button away for longer than the test runs, so rating is the one way to
        // leave.
        Settings.second_until_show_close_button_rate_game_android = 10f;
        var screen = Screens.Show<AndroidRateGameScreen>(UIScreens.AndroidRateGameScreen);
        Tap(screen._rateButton);
        Back();
        Tap(screen._rateStars._stars[4]);
        // The last tap decides, also when it lowers the rating: the second star leaves two lit out
        // of five.
        Tap(screen._rateStars._stars[1]);
        Assert.False(screen.IsClosing);
        Assert.Equal([true, true, false, false, false], screen._rateStars._stars.Select(star => star._onImage.ActiveSelf));

        Tap(screen._rateButton);
        Run(0.6f);

        Assert.False(screen.Exists());
    }

    private static LoseScreen Lose(GameOverReason reason)
    {
        LoseScreen screen = Screens.Show<LoseScreen>(UIScreens.GameOverScreen);
        // The info is given after the screen is shown, and the wait lets its buttons appear before
        // a test uses them.
        screen.SetGameOverInfo(new LoseScreen.GameOverInfo(Var.CurrentLevel, Progress: 1, ProgressPoints: 3, reason));
        Run(1.5f);
        return screen;
    }

    private static Progress Bar()
    {
        WinScreen screen = Screens.Show<WinScreen>(UIScreens.LevelCompleteScreen);
        screen.InitRewardProgress();
        Run(2f);
        return screen._progress;
    }
}
