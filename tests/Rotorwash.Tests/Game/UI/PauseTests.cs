/*
 * Checks in the running game that time stops for a pause and starts again at the right moment.
 * Each test enters level 4 through StartLevel and interrupts it by the corner button, a lost focus
 * or the Escape key. It then reads GameTime.Scale, which must stay at zero until whatever covers
 * the level has gone.
 */
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

public sealed class PauseTests : ScenarioTest
{
    private static ExitView ExitDialog => korrinMgr.instance.exitView!;

    [Fact]
    public void The_corner_button_and_a_lost_focus_stop_the_level_until_the_pause_has_gone()
    {
        LevelBar bar = StartLevel();
        // Counts shots, since a click on the pause or resume button must not also fire the gun.
        int shots = 0;
        GlobalEventDispatcher.Instance.AddListener<PlayerFiredEvent>(_ => shots++);
        Action[] interruptions = [() => Game.Click(bar._iconPause.Get<Button>()), () => GameLoop.SetFocus(false)];
        Assert.All(interruptions, interrupt =>
        {
            interrupt();
            PauseScreen pause = Game.WaitFor<PauseScreen>();
            // Getting the focus back must not end the pause; the player has to press resume.
            GameLoop.SetFocus(true);
            Game.Wait(1f);
            Game.Click(pause._resumeButton);
            Assert.True(pause.IsClosing);
            // Time still stands while the pause screen closes, and runs again within the next half
            // second.
            Assert.Equal(0f, GameTime.Scale);

            Game.Wait(0.5f);
            Assert.True(GameTime.Scale > 0f && bar.IsActiveAndEnabled);
        });
        Assert.Equal(0, shots);
    }

    [Fact]
    public void A_focus_lost_while_the_pause_is_closing_pauses_again()
    {
        LevelBar bar = StartLevel();
        Game.Click(bar._iconPause.Get<Button>());
        Game.Wait(0.5f);
        Game.Click(Game.WaitFor<PauseScreen>()._resumeButton);
        // Hits the gap between the resume click and the end of the closing, where the pause could
        // be taken as still open and the loss be missed.
        GameLoop.SetFocus(false);
        Game.Wait(1f);
        Assert.NotNull(Driver.Shown<PauseScreen>());
        Assert.Equal(0f, GameTime.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_escape_play_goes_on_only_when_both_the_pause_and_the_exit_dialog_have_gone(bool dialogFirst)
    {
        StartLevel();
        Game.Press(Key.Escape);
        PauseScreen pause = Game.WaitFor<PauseScreen>();
        // Escape opens both the pause and the exit dialog, so both orders of closing are tried. In
        // the second, another Escape closes the pause first.
        Action[] dismissals = dialogFirst
            ? [() => Game.Click(ExitDialog.Cancel), () => Game.Click(pause._closeButton)]
            : [() => Game.Press(Key.Escape), () => Game.Click(ExitDialog.Cancel)];
        Assert.All(dismissals, dismiss =>
        {
            Game.Wait(0.5f);
            // In the second round one of the two has already gone, and time must still stand.
            Assert.Equal(0f, GameTime.Scale);
            dismiss();
        });
        Game.Wait(0.5f);
        Assert.True(GameTime.Scale > 0f);
    }

    [Fact]
    public void Home_leads_back_to_the_menu_of_the_same_level_with_time_running()
    {
        LevelBar bar = StartLevel();
        Game.Click(bar._iconPause.Get<Button>());
        Game.Wait(0.5f);
        Game.Click(Game.WaitFor<PauseScreen>()._homeButton);
        Game.WaitFor<MainMenu>();
        Assert.Equal((4, 1f), (Var.CurrentLevel, GameTime.Scale));
    }

    private LevelBar StartLevel()
    {
        Launch(SavedGame.AtLevel(4));
        // Reaching the level is not enough: until IsGameStarted is set, its play has not begun.
        Pilot.PlayUntil(() => SceneLinks.LevelController is { IsGameStarted: true }, "the level to start");
        return Game.WaitFor<LevelBar>();
    }
}
