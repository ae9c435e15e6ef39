using Rotorwash.Playtest;

namespace Rotorwash.Tests;

public sealed class LevelScenarios : ScenarioTest
{
    private static string[] Chunks => [.. SceneLinks.Level.Patterns.Select(chunk => chunk.SceneObject.Name)];

    [Fact]
    public void A_new_player_wins_the_first_stage_and_finds_it_all_again_after_a_restart()
    {
        Launch();
        Pilot.Win(10);
        int coins = Var.Coins;
        Assert.True(coins > 0 && AudioManager.MusicIsPlaying);

        Launch();
        Pilot.ReachMenu();
        Assert.Equal((11, coins), (Var.CurrentLevel, Var.Coins));
    }

    [Fact]
    public void A_level_is_won_in_the_real_window()
    {
        Launch(adjust: options => options with { Window = true });
        Game.DrawsEveryFrame = false;
        Pilot.PlayUntil(() => Marksman.FindTarget() is not null, "a fight");
        Game.DrawsEveryFrame = true;
        Pilot.PlayUntil(() => Var.StartFromChunk > 1, "the next floor");
        Assert.True(Game.Window!.LastFrame.Triangles > 10_000);

        Game.DrawsEveryFrame = false;
        Pilot.Win(1);
    }

    [Theory]
    [InlineData("cottages")]
    [InlineData("street")]
    public void The_other_modes_are_won_with_their_boss(string world)
    {
        Launch(SavedGame.AtLevel(109).Setting("force_world", world));
        Pilot.Win(2);
    }

    [Fact]
    public void A_restart_replays_the_same_chunks_from_the_first()
    {
        string[] chunks = LoseOnSecondChunk();
        Pilot.ReachMenu();
        Assert.Equal(chunks, Chunks);
        Assert.Equal((1, 1), (Var.StartFromChunk, Var.LoseStreak));
    }

    [Fact]
    public void A_revive_goes_on_at_the_checkpoint_whatever_is_pressed_during_the_fade()
    {
        string[] chunks = LoseOnSecondChunk();
        Game.Click(Game.WaitFor<LoseScreen>()._reviveButton.Button);
        Game.WaitUntil(() => SceneLoader.IsActive, "the video's end");
        Game.Press(Key.Escape);
        Game.WaitUntil(() => SceneLinks.LevelController is { IsGameStarted: true }, "play to go on by itself");

        Assert.Equal(chunks[^2], GlobalSettings.DebugChunk);
        Assert.Equal(1, Var.ShieldBoosterCount);
    }

    [Fact]
    public void A_skip_moves_on_without_turning_the_world()
    {
        Launch(SavedGame.AtLevel(120).Storing("gameoversInArow", 2).Storing("CurrentWorld", "winter"));
        Pilot.HoldsFire = true;
        Game.Click(Pilot.PlayTo<LoseScreen>()._skipButton.Button);
        Game.WaitFor<MainMenu>();
        Assert.Equal((121, "winter", 0), (Var.CurrentLevel, Var.CurrentWorld, Var.GetGameoversInARowCount()));
    }

    [Fact]
    public void Shooting_a_hostage_loses_at_once()
    {
        Launch(SavedGame.AtLevel(102).Storing("RegenerateStageStructureOnLevel", 111).Storing("StageStructure", "0,1"));
        Vector2? hostage = null;
        Pilot.PlayUntil(() => (hostage = Marksman.FindHostage()) is not null, "a hostage");
        Game.Tap(hostage!.Value);
        Assert.True(Game.WaitFor<LoseScreen>(seconds: 3f)._hostageState.IsActiveAndEnabled);
    }

    [Fact]
    public void Leaving_during_the_wait_for_the_win_keeps_the_checkpoint()
    {
        Launch(SavedGame.AtLevel(101));
        Pilot.PlayUntil(() => SceneLinks.LevelController is { IsGameStarted: true } level && level.Patterns[0].IsFinished, "the last kill");
        Game.Click(Driver.Shown<LevelBar>()!._iconPause.FindInChildren<Button>()!);
        Game.Click(Game.WaitFor<PauseScreen>()._homeButton);
        Game.WaitFor<MainMenu>();
        Assert.Equal((101, 3), (Var.CurrentLevel, Var.StartFromChunk));
    }

    [Theory]
    [InlineData("default", 99)]
    [InlineData("cottages", 99)]
    [InlineData("street", -4)]
    public void A_checkpoint_outside_the_level_is_brought_inside(string world, int checkpoint)
    {
        Launch(SavedGame.AtLevel(101).Setting("force_world", world).Storing("StartFromChunk", checkpoint));
        Pilot.Win(1);
    }

    [Fact]
    public void A_run_that_ended_inside_an_event_level_comes_back_to_its_own_world()
    {
        Launch(SavedGame.AtLevel(102).Storing("CurrentWorld", "NightCity").Storing("PrevEventWorld", "cuba").Storing("StartFromChunk", 2));
        Pilot.ReachMenu();
        Assert.Equal(("cuba", 1), (GlobalSettings.GetCurrentWorld().Id, Var.StartFromChunk));
    }

    [Fact]
    public void A_bonus_level_pays_the_reward_that_was_offered_and_gives_everything_back()
    {
        Launch(SavedGame.AtLevel(102)
            .Storing("RegenerateStageStructureOnLevel", 111).Storing("BonusLevelStage", 1)
            .Setting("bonus_levels_rotation", "a,b")
            .Setting("bonus_levels", """{"config":[{"id":"a","reward":150,"world":"winter","weaponname":"FunGun"},{"id":"b","reward":7}]}"""));
        Game.Click(Pilot.PlayTo<BonusLevelOffer>()._rewardButton.Button);
        Game.WaitUntil(() => SceneLinks.LevelController is { IsGameStarted: true }, "the bonus level");
        Assert.Equal(("winter", "FunGun"), (Var.CurrentWorld, GlobalSettings.GetWeaponInUse().Name));

        Pilot.Win(1);
        Assert.Equal((300, GlobalSettings.NoWeapon), (Var.Coins, GlobalSettings.BoosterWeaponId));
        Assert.False(GlobalSettings.NonLetalExplosions || BonusLevelsConfig.Instance.GetBonusLevel("a")!.levelStarted);
    }

    private string[] LoseOnSecondChunk()
    {
        Launch(SavedGame.AtLevel(101));
        Pilot.PlayUntil(() => Var.StartFromChunk == 2, "the checkpoint");
        Pilot.HoldsFire = true;
        Pilot.PlayTo<LoseScreen>();
        return Chunks;
    }
}
