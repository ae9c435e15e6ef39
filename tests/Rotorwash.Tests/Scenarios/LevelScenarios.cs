/*
 * Takes single levels to their awkward moments: a loss, a revive, a skip, a restart, leaving
 * halfway, a bonus level or a damaged chunk. A scenario launches a save that stands just before
 * the case, lets Pilot play up to the moment, interferes with a click, a key, a direct call or a
 * second Launch, and then compares the stored state. Much of it turns on Var.StartFromChunk, the
 * checkpoint counted from 1, and on the worlds that Var keeps for the way back. LoseOnSecondChunk,
 * BeforeBonusLevel and GoHome prepare situations that several scenarios need.
 */
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

public sealed class LevelScenarios : ScenarioTest
{
    /// <summary>
    /// Read anew at each use from the level that is loaded now, so names needed after a reload must
    /// be kept beforehand. The patterns stand in reverse order of play: [^1] is the first chunk and
    /// [0] the last.
    /// </summary>
    private static string[] Chunks => [.. SceneLinks.Level.Patterns.Select(chunk => chunk.SceneObject.Name)];

    /// <summary>
    /// The pattern also gives false while there is no level controller, as during a change of
    /// scene, so it can be polled at any time.
    /// </summary>
    private static bool IsPlaying => SceneLinks.LevelController is { IsGameStarted: true };

    [Fact]
    public void A_new_player_wins_the_first_stage_and_finds_it_all_again_after_a_restart()
    {
        Launch();
        Pilot.Win(10);
        int coins = Var.Coins;
        Assert.True(coins > 0 && AudioManager.MusicIsPlaying);

        // Launching without a save goes on from what the first run stored; ten wins from level 1
        // make it level 11.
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
        // Drawing is on only from the first fight to the next floor, the stretch whose last frame
        // is measured below. The rest is played without drawing each frame.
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
        // The loss came at checkpoint 2. Going back to the menu gives the checkpoint up but not
        // the chunks, and the loss counts in the streak.
        Assert.Equal((1, 1), (Var.StartFromChunk, Var.LoseStreak));
    }

    [Fact]
    public void A_revive_goes_on_at_the_checkpoint_whatever_is_pressed_during_the_fade()
    {
        string[] chunks = LoseOnSecondChunk();
        Game.Click(Game.WaitFor<LoseScreen>()._reviveButton.Button);
        // The key has to fall into the fade, so the press waits until the scene loader is at work.
        Game.WaitUntil(() => SceneLoader.IsActive, "the video's end");
        Game.Press(Key.Escape);

        // The key has also opened the exit dialog, which outlasts the load.
        Game.Wait(6f);
        // Play must stay held while the dialog is open, and go on after the cancel without any
        // further press.
        Assert.False(IsPlaying);
        Game.Click(korrinMgr.instance.exitView!.Cancel);
        Game.WaitUntil(() => IsPlaying, "play to go on by itself");

        // Checkpoint 2 is the second chunk played, which is [^2] in the reversed list.
        Assert.Equal(chunks[^2], GlobalSettings.DebugChunk);
        Assert.Equal(1, Var.ShieldBoosterCount);
    }

    [Fact]
    public void A_revive_brings_back_fallen_armour_with_a_tenth_of_its_health()
    {
        // Two named chunks replace what level 101 would hold, so that the first fight has exactly
        // one armoured character for Armour to find.
        Launch(SavedGame.AtLevel(101).Setting("overridden_levels", """
            {"config":[{"level":101,"type":"hard","chunks":["Chunk_Warehouse","Chunk_Laboratory"]}]}
            """));
        Pilot.HoldsFire = true;
        Pilot.PlayUntil(() => IsPlaying, "the fight");
        KillableRagdoll armour = Armour();
        // The damage is dealt directly, as Pilot holds fire in order to be shot and reach the
        // revive.
        armour.SetFullDamage(isExplosion: false);
        Assert.False(armour.IsAlive);

        Game.Click(Pilot.PlayTo<LoseScreen>()._reviveButton.Button);
        Game.WaitUntil(() => IsPlaying, "the revived level");
        // The revive builds the character anew. The old reference is kept only to prove that and
        // to supply the full health for the tenth.
        Assert.NotSame(armour, Armour());
        Assert.Equal((true, armour.MaxHealth / 10), (Armour().IsAlive, Armour().CurrentHealth));

        // Looks the character up again at each call, since the current pattern is another object
        // after the revive. Single throws if there is none or more than one.
        static KillableRagdoll Armour() => SceneLinks.CurveProgress!.CurrentPattern!.FindAllInChildren<KillableRagdoll>()
            .Single(character => character.HealthType == HealthType.Armored);
    }

    [Fact]
    public void A_skip_moves_on_without_turning_the_world()
    {
        // Two losses in a row are stored already, so the one played here is the third, and its
        // screen has to offer the skip.
        Launch(SavedGame.AtLevel(120).Storing("gameoversInArow", 2).Storing("CurrentWorld", "winter"));
        Pilot.HoldsFire = true;
        Game.Click(Pilot.PlayTo<LoseScreen>()._skipButton.Button);
        Game.WaitFor<MainMenu>();
        Assert.Equal((121, "winter", 0), (Var.CurrentLevel, Var.CurrentWorld, Var.GetGameoversInARowCount()));
    }

    [Fact]
    public void Only_a_loss_reports_the_end_of_the_level()
    {
        Launch(SavedGame.AtLevel(101));
        List<string> reports = [];
        void Note(LogEntry entry)
        {
            string line = entry.Message.Trim();
            // Keeps just the two kinds of line in question, so other log output cannot upset the
            // exact comparison below.
            if (line.StartsWith("korrin FinishLevel", StringComparison.Ordinal) || line.EndsWith("tag=-1", StringComparison.Ordinal))
            {
                reports.Add(line);
            }
        }

        Log.Written += Note;
        try
        {
            Pilot.Win(1);
            Assert.Empty(reports);
            Pilot.Lose(1);
            // The win moved the game on from 101 to 102, so the loss reports 102. The order of the
            // two lines is checked as well.
            Assert.Equal(["korrin FinishLevel Event  102", "korrin Level Event  102  tag=-1"], reports);
        }
        finally
        {
            // The handler is removed even when an assertion fails, or it would go on listening
            // during later scenarios.
            Log.Written -= Note;
        }
    }

    [Fact]
    public void Shooting_a_hostage_loses_at_once()
    {
        Launch(SavedGame.AtLevel(102).Storing("RegenerateStageStructureOnLevel", 111).Storing("StageStructure", "0,1"));
        Vector2? hostage = null;
        // The condition stores the place it finds, so the tap goes to where the hostage was when
        // the wait ended.
        Pilot.PlayUntil(() => (hostage = Marksman.FindHostage()) is not null, "a hostage");
        Game.Tap(hostage!.Value);
        Assert.True(Game.WaitFor<LoseScreen>(seconds: 3f)._hostageState.IsActiveAndEnabled);
    }

    [Fact]
    public void Leaving_during_the_wait_for_the_win_keeps_the_checkpoint()
    {
        Launch(SavedGame.AtLevel(101));
        // Patterns[0] is the chunk played last. Once it is finished the enemies are dead but the
        // win is not yet counted, and this gap is where the scenario leaves.
        Pilot.PlayUntil(() => SceneLinks.LevelController is { IsGameStarted: true } level && level.Patterns[0].IsFinished, "the last kill");
        GoHome();
        // Neither the level nor the checkpoint has moved on: the third chunk is to be played
        // again.
        Assert.Equal((101, 3), (Var.CurrentLevel, Var.StartFromChunk));
    }

    [Theory]
    [InlineData("default", 99)]
    [InlineData("cottages", 99)]
    [InlineData("street", -4)]
    public void A_checkpoint_outside_the_level_is_brought_inside(string world, int checkpoint)
    {
        // Both sides are covered, 99 beyond the last chunk and -4 before the first. A win is proof
        // enough that play began at a chunk that exists.
        Launch(SavedGame.AtLevel(101).Setting("force_world", world).Storing("StartFromChunk", checkpoint));
        Pilot.Win(1);
    }

    [Theory]
    [InlineData(5, "default", false)]
    [InlineData(6, "cottages", true)]
    public void A_level_that_leads_into_the_cottages_flies_there_as_over_cottages(int level, string world, bool overCottages)
    {
        Launch(SavedGame.AtLevel(level).Storing("CurrentWorld", "default"));
        Pilot.ReachMenu();
        // The save says "default" for both levels; reaching the menu is what turns the world, and
        // only for level 6.
        Assert.Equal(world, Var.CurrentWorld);
        Assert.Equal(
            (overCottages, overCottages), (SceneLinks.HelicopterAnimator!.GetBool("Cottages"), SceneLinks.MainCameraAnimator!.GetBool("Cottages")));
    }

    [Fact]
    public void A_run_that_ended_inside_an_event_level_comes_back_to_its_own_world()
    {
        // This is the state that a run leaves when it ends inside an event level: the event's
        // world is current and the regular one is kept beside it. Checkpoint 2 belonged to the
        // event level, so the regular level must start at 1.
        Launch(SavedGame.AtLevel(102).Storing("CurrentWorld", "NightCity").Storing("PrevEventWorld", "cuba").Storing("StartFromChunk", 2));
        Pilot.ReachMenu();
        Assert.Equal(("cuba", 1), (GlobalSettings.GetCurrentWorld().Id, Var.StartFromChunk));
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("going home")]
    [InlineData("closing the game")]
    public void A_bonus_level_pays_the_reward_that_was_offered_and_gives_everything_back(string interruption)
    {
        Launch(BeforeBonusLevel());
        Game.Click(Pilot.PlayTo<BonusLevelOffer>()._rewardButton.Button);
        Game.WaitUntil(() => IsPlaying, "the bonus level");
        if (interruption == "going home")
        {
            GoHome();
        }
        else if (interruption == "closing the game")
        {
            Launch();
        }

        // After either interruption Pilot has to find its way from the menu back into the same
        // bonus level. Without one, play is already on and this ends at once.
        Pilot.PlayUntil(() => IsPlaying, "the bonus level");
        Assert.Equal(("winter", "FunGun"), (Var.CurrentWorld, GlobalSettings.GetWeaponInUse().Name));

        Pilot.Win(1);
        // The entry's reward of 150 comes to exactly 300 coins here, so a payment that is lost or
        // repeated shows in the figure.
        Assert.Equal((300, GlobalSettings.NoWeapon, ""), (Var.Coins, GlobalSettings.BoosterWeaponId, Var.PrevBonusWorld));
        Assert.False(GlobalSettings.NonLetalExplosions || BonusLevelsConfig.Instance.GetBonusLevel("a")!.levelStarted);
    }

    [Fact]
    public void A_skipped_bonus_level_gives_back_its_world_its_gun_and_its_claim()
    {
        Launch(BeforeBonusLevel().Storing("gameoversInArow", 2));
        BonusLevelOffer offer = Pilot.PlayTo<BonusLevelOffer>();
        // Noted while the offer is open and before it is accepted, because accepting changes the
        // world.
        string world = Var.CurrentWorld;
        Game.Click(offer._rewardButton.Button);
        Game.WaitUntil(() => IsPlaying, "the bonus level");
        Pilot.HoldsFire = true;
        Game.Click(Pilot.PlayTo<LoseScreen>()._skipButton.Button);
        Game.WaitFor<MainMenu>();

        Assert.Equal((103, world, "", GlobalSettings.NoWeapon), (Var.CurrentLevel, Var.CurrentWorld, Var.CurrentBonusLevel, GlobalSettings.BoosterWeaponId));
        Assert.False(GlobalSettings.NonLetalExplosions || BonusLevelsConfig.Instance.GetBonusLevel("a")!.levelStarted);
    }

    [Fact]
    public void An_event_win_leaves_the_regular_level_its_ways_back()
    {
        Launch(SavedGame.AtLevel(102).Storing("CurrentWorld", "cottages")
            .Storing("PrevOverrideWorld", "cuba").Storing("PrevBonusWorld", "winter"));
        Pilot.ReachMenu();
        (Var.IsEventPlayActive, Var.PrevEventWorld) = (true, Var.CurrentWorld);
        // The win is reported by a direct call with the event flags set by hand, so no event level
        // has to be played.
        SceneLinks.Level.OnGameWin();

        // Only the event's own way back may be used up; the worlds kept for an overridden level
        // and for a bonus level stay for the regular level.
        Assert.Equal(("cottages", "cuba", "winter"), (Var.CurrentWorld, Var.PrevOverrideWorld, Var.PrevBonusWorld));
        Assert.Equal((102, 1), (Var.CurrentLevel, Var.TotalEventLevelsWon));
    }

    [Fact]
    public void A_rig_short_of_the_start_has_its_lap_still_before_it()
    {
        Launch(SavedGame.AtLevel(101));
        Pilot.PlayUntil(() => IsPlaying, "the fight");
        // A separate progress on the same pattern, updated only by the loop below, so the frames
        // of the running game do not disturb its count.
        var progress = new AroundTowerCurveProgress { CurrentPattern = SceneLinks.CurveProgress!.CurrentPattern };
        Vector3 start = progress.CurrentPattern!.Get<RoundPatternBounds>().PatternStartDirection;

        (float Degrees, float Expected)[] lap = [(-9f, 0f), (-0.01f, 0f), (18f, 0.05f), (180f, 0.5f), (351f, 0.975f), (378f, 0.05f)];
        // The share is the angle over 360: 18 gives 0.05 and 351 gives 0.975, while 378 is 18 into
        // the next lap. The order must stay as it is: -9 and 351 are the same rotation, yet one
        // expects 0 and the other 0.975, so the result depends on the updates before it.
        foreach ((float degrees, float expected) in lap)
        {
            SceneLinks.Level.CameraParent.Rotation = Quaternion.LookRotation(Quaternion.AngleAxis(-degrees, Vector3.Up) * -start);
            progress.Update();
            Assert.Equal(expected, progress.PatternPercent, 0.001f);
        }
    }

    [Fact]
    public void The_street_rig_comes_back_for_an_enemy_who_is_still_fighting()
    {
        Launch(SavedGame.AtLevel(101).Setting("force_world", "street"));
        Pilot.PlayUntil(() => IsPlaying, "the fight");
        PatternController building = SceneLinks.CurveProgress!.CurrentPattern!;
        StraightPatternBounds bounds = building.Get<StraightPatternBounds>();

        // Enemies who neither die nor shoot.
        building.FindAllInChildren<Enemy>().ForEach(enemy => enemy.Enabled = false);
        // The second pass shows that the rig comes back as often as needed, not just once.
        for (int pass = 0; pass < 2; pass++)
        {
            Game.WaitUntil(() => SceneLinks.Level.CameraParent.Position.X > bounds.PatternMaxBound, "the building's far end", 60f);
            // The rig counts as back when it is in the first half of the building and no
            // transition is running.
            Game.WaitUntil(() => SceneLinks.CurveProgress is { InTransition: false, PatternPercent: > 0f and < 0.5f }, "the way back");
        }

        Assert.Same(building, SceneLinks.CurveProgress.CurrentPattern);
        Pilot.Win(1);
    }

    [Fact]
    public void With_no_sound_floor_left_the_game_names_a_file_and_ends()
    {
        Launch();
        // Each chunk is registered again under its own name with only its first 100 bytes, so no
        // floor can be built from any of them. The folder is listed without its closing slash but
        // registered with it.
        foreach (TextAsset chunk in Resources.LoadAll<TextAsset>(PatternsConfig.ChunkFolder.TrimEnd('/')))
        {
            Resources.Register(PatternsConfig.ChunkFolder + chunk.Name, () => new TextAsset(chunk.Name, chunk.Bytes[..100]));
        }

        Game.WaitUntil(() => GameLoop.QuitRequested, "the end");
        // The pattern accepts any chunk name, since it does not matter which of the damaged files
        // is reported.
        Assert.Matches(@"ChunksData/\w+\.bytes", GameLoop.Failure);
        Assert.Empty(SceneLinks.Level.Patterns);
        ExpectError("cannot be used");
    }

    /// <summary>
    /// Entry "a" is the one expected. Entry "b" names no world and no gun and has another reward,
    /// so being given the wrong one shows in the assertions.
    /// </summary>
    private static SavedGame BeforeBonusLevel() => SavedGame.AtLevel(102)
        .Storing("RegenerateStageStructureOnLevel", 111).Storing("BonusLevelStage", 1)
        .Setting("bonus_levels_rotation", "a,b")
        .Setting("bonus_levels", """
            {"config":[{"id":"a","reward":150,"world":"winter","weaponname":"FunGun"},{"id":"b","reward":7}]}
            """);

    /// <summary>
    /// Call this only during play: the level bar is looked up without waiting, and a missing one
    /// throws.
    /// </summary>
    private void GoHome()
    {
        Game.Click(Driver.Shown<LevelBar>()!._iconPause.FindInChildren<Button>()!);
        Game.Click(Game.WaitFor<PauseScreen>()._homeButton);
        Game.WaitFor<MainMenu>();
    }

    /// <summary>
    /// Clears the first chunk, then holds fire in the second until shot. It returns with the lose
    /// screen still open and the names read before any reload, so a caller can compare them with
    /// the level loaded next.
    /// </summary>
    private string[] LoseOnSecondChunk()
    {
        Launch(SavedGame.AtLevel(101));
        Pilot.PlayUntil(() => Var.StartFromChunk == 2, "the checkpoint");
        Pilot.HoldsFire = true;
        Pilot.PlayTo<LoseScreen>();
        return Chunks;
    }
}
