/*
 * Checks how levels are laid out: the types within a stage, the slot that offers a bonus, the mask
 * and overrides that change single levels, and the rotation of bonus levels. The constructor loads
 * the world and weapon configs, which are global, and builds a schedule over three lessons and one
 * random level. Tests steer the code through the static Settings and Var, so a value must be set
 * before the call that reads it. Results come back through Var or through the returned patterns.
 */
namespace Rotorwash.Tests;

public sealed class ScheduleTests : GameTest
{
    /// <summary>
    /// The third lesson is marked Hard so that the mask test can recognise it by its type when it
    /// moves up to level 2.
    /// </summary>
    private readonly TutorialPatternsConfig[] _lessons = [new(), new(), new() { LevelType = LevelType.Hard }];
    private readonly TutorialPatternsConfig _random = new();
    private readonly LevelSchedule _schedule;

    public ScheduleTests()
    {
        GlobalSettings.SetWorldConfig(Resources.Require<WorldsConfig>(WorldsConfig.ResourcePath));
        GlobalSettings.SetWeaponConfig(Resources.Require<WeaponCustomizationConfig>(WeaponCustomizationConfig.ResourcePath));
        // The override test replaces this text after the schedule is built and expects its entries
        // to count, so the schedule has to read the setting later than in its constructor.
        Settings.overridden_levels = """{"config":[]}""";
        _schedule = new LevelSchedule(new LevelsConfig { TutorialLevels = _lessons, RandomLevels = [_random], EventLevels = [] });
    }

    /// <summary>
    /// Nine hard levels shrink to four because slots 0 and 8 are simple and slot 9 is the boss. In
    /// slots 1 to 7, hard levels that may not touch fit only at 1, 3, 5 and 7; two hostage levels
    /// and the simple bonus slot take the rest.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(9, 4)]
    public void A_stage_ends_with_a_boss_and_keeps_its_like_levels_apart(int wantedHard, int expectedHard)
    {
        Settings.hard_levels_in_stage = $"1,{wantedHard}";
        for (int draw = 0; draw < 50; draw++)
        {
            StageStructureManager.RegenerateStageStructure(1);
            List<LevelType> stage = Var.StageStructure;

            Assert.Equal([LevelType.Simple, LevelType.Simple, LevelType.Boss], [stage[0], stage[8], stage[9]]);
            Assert.Equal((expectedHard, 2), (stage.Count(type => type == LevelType.Hard), stage.Count(type => type == LevelType.Hostage)));
            Assert.DoesNotContain(stage.Zip(stage.Skip(1)), pair => pair.First == pair.Second && pair.First != LevelType.Simple);
            Assert.Equal(LevelType.Simple, stage[Var.BonusLevelStage]);
        }
    }

    [Fact]
    public void Planning_ends_for_every_length_of_stage()
    {
        Settings.hard_levels_in_stage = "1,3";
        // Three hard levels cannot fit into the shortest stages, so the planner has to stop with
        // fewer instead of searching on for room.
        foreach (int length in Enumerable.Range(1, 9).Append(100))
        {
            (Settings.levels_on_stage, Var.RegenerateStageStructureOnLevel) = (length, 1);
            StageStructureManager.CheckRegenerateStageStructure();
            Assert.Equal(LevelType.Boss, Var.StageStructure[^1]);
            Assert.True(Var.RegenerateStageStructureOnLevel > 1);
        }
    }

    /// <summary>
    /// The next plan falls one past the next multiple of ten: level 1 gives 11, level 10 gives 21,
    /// and both 20 and 27 give 31.
    /// </summary>
    [Theory]
    [InlineData(1, 11)]
    [InlineData(10, 21)]
    [InlineData(20, 31)]
    [InlineData(27, 31)]
    public void A_new_stage_is_planned_once_the_level_has_left_the_planned_one(int level, int nextPlan)
    {
        (Var.CurrentLevel, Var.RegenerateStageStructureOnLevel) = (level, level);
        StageStructureManager.CheckRegenerateStageStructure();
        Assert.Equal(nextPlan, Var.RegenerateStageStructureOnLevel);

        // A lone hard level serves as a marker: a new plan would overwrite it, so its survival
        // shows that the second check planned nothing.
        Var.StageStructure = [LevelType.Hard];
        StageStructureManager.CheckRegenerateStageStructure();
        Assert.Equal([LevelType.Hard], Var.StageStructure);
    }

    /// <summary>
    /// In the first stage type 0 stands at slots 0, 1, 4 and 6. Slot 0 is not drawn and 6 is left
    /// out as the last, which leaves 1 and 4. In the second, 4 is the only candidate after slot 0
    /// and is drawn although it is last.
    /// </summary>
    [Theory]
    [InlineData("0,0,3,3,0,1,0,3,3,2", new[] { 1, 4 })]
    [InlineData("0,3,3,3,0,1,1,3,3,2", new[] { 4 })]
    public void The_last_bonus_candidate_is_drawn_only_when_it_is_alone(string stage, int[] drawn)
    {
        (Settings.bonus_levels_enabled, Settings.weaponbooster_start_level, Var.CurrentLevel) = (1, 1000, 1);
        Var.StageStructure = [.. stage.Split(',').Select(type => Enum.Parse<LevelType>(type))];
        HashSet<int> slots = [];
        // Sixty draws make it very unlikely that a slot open to the draw is missed.
        for (int draw = 0; draw < 60; draw++)
        {
            StageStructureManager.GenerateBonusLevelStage();
            slots.Add(Var.BonusLevelStage);
        }

        Assert.Equal(drawn, slots.Order());
    }

    [Fact]
    public void The_mask_closes_up_the_first_levels()
    {
        // The 0 drops the second lesson, while the third has no digit and stays. It becomes level
        // 2, and level 3 already falls to the random patterns.
        Settings.tutorial_levels_mask = "10";
        Assert.Equal([_lessons[0], _lessons[2], _random], Enumerable.Range(1, 3).Select(_schedule.GetPatterns));
        Assert.Equal(LevelType.Hard, _schedule.GetLevelType(2));
    }

    [Fact]
    public void An_overridden_level_may_lead_into_the_cottages_but_into_no_other_world()
    {
        Settings.overridden_levels = """
            {"config":[{"level":18,"type":"simple"},{"level":19,"type":"simple","chunks":["A"],"world":"winter"},
                       {"level":20,"type":"Boss","chunks":["A","B"],"world":"cottages"}]}
            """;

        Assert.Equal([_random, _random], [_schedule.GetPatterns(18), _schedule.GetPatterns(19)]);
        var cottages = (TutorialPatternsConfig)_schedule.GetPatterns(20);
        // The sequence holds the chunks in the reverse of their configured order.
        Assert.Equal(["B", "A"], cottages.PatternsSequence.Select(link => link.GetName()));
        Assert.Equal((LevelType.Boss, "cottages", "default"), (cottages.LevelType, Var.CurrentWorld, Var.PrevOverrideWorld));

        // A bonus level with a world of its own reloads the level.
        Var.CurrentWorld = "winter";
        // The world returns to the cottages, but the remembered world must stay "default"; taking
        // "winter" would lose the world from before the override.
        _schedule.GetPatterns(20);
        Assert.Equal(("cottages", "default"), (Var.CurrentWorld, Var.PrevOverrideWorld));
        ExpectLogged("level 18 lists no chunks");
        ExpectLogged("Level type is incorrect: Boss, level: 20, falling back to Boss");
    }

    /// <summary>
    /// The bonus slot counts from zero within a stage of ten: (15 - 1) % 10 is 4, and so is (25 -
    /// 1) % 10, while level 16 gives 5 and has no bonus. Level 15 keeps "a" through
    /// Var.CurrentBonusLevel after the index has moved to "b".
    /// </summary>
    [Fact]
    public void A_level_keeps_the_bonus_that_was_offered_while_the_rotation_moves_on()
    {
        Settings.bonus_levels = """{"config":[{"id":"a"},{"id":"b"}]}""";
        (Var.CurrentLevel, Var.BonusLevelStage) = (15, 4);
        Assert.Null(_schedule.GetBonusLevel(15));

        Settings.bonus_levels_rotation = "a,b";
        Var.CurrentBonusLevel = _schedule.GetBonusLevel(15)!.id;
        LevelSchedule.UpdateBonusLevelRotationIndex(Var.CurrentBonusLevel);
        Assert.Equal(["a", null, "b"], new[] { 15, 16, 25 }.Select(level => _schedule.GetBonusLevel(level)?.id));
    }
}
