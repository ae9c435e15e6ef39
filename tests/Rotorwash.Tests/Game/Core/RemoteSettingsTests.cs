/*
 * Checks how remote settings are read: which values are accepted, what replaces the others and how
 * that is reported. Each test writes raw values into Settings, reads them through
 * RemoteConfigWrapper, GlobalSettings or the price table, and then claims the expected log entries
 * with ExpectLogged. The read has to come before the claim, because it is reading that validates
 * and reports. Tests over many settings find field and property by name through reflection.
 */
using static Rotorwash.Game.Core.RemoteConfigWrapper;
using static Rotorwash.Game.Core.WeaponCustomizationConfig;

namespace Rotorwash.Tests;

public sealed class RemoteSettingsTests : GameTest
{
    /// <summary>
    /// Also serves the price theory as the sign that the built-in table was used.
    /// </summary>
    private const int BuiltInHornetPrice = 100;

    [Theory]
    [InlineData("[5,2,1]", true, 1, 1f)] // the bracketed ends are no numbers and read as 1
    [InlineData("[5,2,1]", false, 2, -2f)]
    [InlineData("3, 2", true, 7, 2f)]
    [InlineData("3, 2", true, 0, 0f)]
    [InlineData("", false, 1, 0f)]
    public void A_streak_picks_its_step(string sequence, bool isWin, int streak, float expected)
    {
        // Both sequences get the same text, so the outcome alone decides the sign: a loss turns
        // the step negative. A streak beyond the list takes its last step, 7 giving 2 from "3, 2",
        // while a streak of 0 or an empty list gives 0.
        Settings.victory_step_sequence = Settings.lose_step_sequence = sequence;
        Assert.Equal(expected, RemoteConfigWrapper.GetDifficultyStep(isWin, streak));
    }

    [Theory]
    [InlineData("outfile:prices", "remote")]
    [InlineData("""{"name":"outfile:prices"}""", """{"name":"outfile:prices"}""")]
    [InlineData("outfile", "local")]
    [InlineData("outfile:missing", "local")]
    [InlineData("outfile:../../Rotorwash.Tests.deps", "local")]
    public void A_table_is_inline_or_a_resource_and_nothing_else(string remote, string expected)
    {
        Resources.Register("Configs/prices", () => new TextAsset("prices", [.. "remote"u8]));
        // A text is a reference if it begins with the prefix and names a known resource. The JSON
        // that merely contains the prefix is returned as it stands, while a bare prefix, a missing
        // name or a path leading out of the folder falls back to the local table.
        Assert.Equal(expected, RemoteConfigWrapper.GetConfigWithOtherFile("local", remote));
    }

    [Fact]
    public void A_senseless_value_is_reported_once_by_key_and_its_default_applies()
    {
        Settings.levels_on_stage = 0;
        Settings.event_min_difficulties = "45,,x";

        // Read twice on purpose: the count of two errors below leaves one for each key, so the
        // second read must not report again.
        Assert.Equal([10, 10], [RemoteConfigWrapper.LevelsOnStage, RemoteConfigWrapper.LevelsOnStage]);
        // One bad entry discards the whole list; the valid 45 is not kept on its own.
        Assert.Equal([45, 45, 50], RemoteConfigWrapper.EventMinDifficulties);
        Assert.Equal(2, Logged.Count(entry => entry.Level == LogLevel.Error));
        ExpectLogged("\"levels_on_stage\" must be from 1 to 100");
        ExpectLogged("\"event_min_difficulties\"");
    }

    // A value on a bound is sound; one beyond it is named and the default applies.
    [Theory]
    [InlineData("enemies_to_money_multiplier", nameof(EnemiesToMoneyMultiplier), 1_000_000, 1_000_000)]
    [InlineData("enemies_to_money_multiplier", nameof(EnemiesToMoneyMultiplier), int.MaxValue, 5)]
    [InlineData("hostages_to_money_multiplier", nameof(HostagesToMoneyMultiplier), -1, 10)]
    [InlineData("gameovers_before_skip_button", nameof(GamoversBeforeSkipButton), 0, 0)]
    [InlineData("gameovers_before_skip_button", nameof(GamoversBeforeSkipButton), -1, 2)]
    [InlineData("winscreen_helicopter_start_after", nameof(WinscreenHelicopterStartAfter), -3, 3)]
    [InlineData("shield_booster_maxcount", nameof(ShieldBoosterMaxCount), -1, 3)]
    [InlineData("killcam_pause_seconds", nameof(KillCamPauseSeconds), -5, 5)]
    [InlineData("killcam_min_chunks", nameof(KillCamMinChunks), -1, 3)]
    [InlineData("energy_limit", nameof(EnergyLimit), -1, 50)]
    [InlineData("event_level_energy_cost", nameof(EventLevelEnergyCost), -5, 5)]
    [InlineData("event_free_energy_count", nameof(EventFreeEnergyCount), -10, 10)]
    [InlineData("level_ball_unlock_steps_1", nameof(LevelBallUnlockSteps1), 1, 1)]
    [InlineData("level_ball_unlock_steps_2", nameof(LevelBallUnlockSteps2), 0, 7)]
    [InlineData("winscreen_helicopter_steps", nameof(WinscreenHelicopterSteps), -1, 5)]
    [InlineData("difficulty_step_win_multiplier", nameof(DifficultyStepWinMultiplier), 0f, 0f)]
    [InlineData("difficulty_step_lose_multiplier", nameof(DifficultyStepLoseMultiplier), -8f, 8f)]
    [InlineData("difficulty_max_deceleration_coefficient", nameof(DifficultyMaxDecelerationCoefficient), 1f, 1f)]
    [InlineData("difficulty_max_deceleration_coefficient", nameof(DifficultyMaxDecelerationCoefficient), -0.5f, 0.6666667f)]
    [InlineData("difficulty_max_deceleration_coefficient", nameof(DifficultyMaxDecelerationCoefficient), 1.5f, 0.6666667f)]
    public void A_setting_beyond_its_bound_is_reported_and_its_default_applies(string key, string property, object value, object expected)
    {
        // The key has to be the exact name of a public field, and the boxed value must fit its
        // type, or reflection fails before anything is checked.
        typeof(VeltoKitGameConfig).GetField(key)!.SetValue(Settings, value);
        Assert.Equal(expected, Read(property));
        // Boxed values are equal only if their types are too, so a row must write both columns
        // alike: 0 and 0f would count as a rejected value.
        if (!Equals(value, expected))
        {
            ExpectLogged($"Game setting \"{key}\" must be");
        }
    }

    [Theory]
    [InlineData(1000f, 50f, 40f, 30f, 50f, 40f, "movement_speed_min")]
    [InlineData(60f, 55f, 50f, 30f, 55f, 50f, "movement_speed_min")]
    [InlineData(45f, 20f, 40f, 30f, 50f, 40f, "movement_speed_min", "movement_speed_max")]
    [InlineData(30f, 50f, 80f, 30f, 50f, 40f, "movement_speed_default")]
    [InlineData(45f, 45f, 40f, 45f, 45f, 45f, "movement_speed_default")]
    [InlineData(45f, 45f, 45f, 45f, 45f, 45f)]
    public void The_difficulty_keeps_its_bounds_in_order_and_starts_between_them(
        float min, float max, float start, float expectedMin, float expectedMax, float expectedStart, params string[] reported)
    {
        (Settings.movement_speed_min, Settings.movement_speed_max, Settings.movement_speed_default) = (min, max, start);
        // With 60, 55 and 50 the minimum alone falls back to 30 and the maximum of 55 stays. With
        // 45 and 20 both fall back, to 30 and 50. A start outside the bounds becomes 40, or 45
        // where the bounds leave no other value.
        Assert.Equal(
            (expectedMin, expectedMax, expectedStart),
            (RemoteConfigWrapper.DifficultyMin, RemoteConfigWrapper.DifficultyMax, RemoteConfigWrapper.MovementSpeedDefault));
        // An empty list of keys claims nothing, as for the last row, where all three values are
        // sound.
        Assert.All(reported, key => ExpectLogged($"Game setting \"{key}\" must"));
    }

    [Theory]
    [InlineData("event_min_difficulties", nameof(EventMinDifficulties), "0,45,50", new[] { 45, 45, 50 })]
    [InlineData("event_min_difficulties", nameof(EventMinDifficulties), "1,50", new[] { 1, 50 })]
    [InlineData("event_min_difficulties", nameof(EventMinDifficulties), "1,1000", new[] { 45, 45, 50 })]
    [InlineData("event_wave_money_rewards", nameof(EventWaveMoneyRewards), "-3000,1,1", new[] { 3000, 3000, 3000 })]
    [InlineData("event_wave_money_rewards", nameof(EventWaveMoneyRewards), "0,1000000", new[] { 0, 1_000_000 })]
    public void A_list_takes_only_entries_within_their_bound(string key, string property, string list, int[] expected)
    {
        typeof(VeltoKitGameConfig).GetField(key)!.SetValue(Settings, list);
        // A list is taken or refused as a whole: the 0 in "0,45,50" brings back all the default
        // floors. Its length is free, so "1,50" stays at two entries.
        Assert.Equal(expected, (int[])Read(property)!);
        // If the expected numbers, joined again, give the same text, the setting was accepted and
        // there is no report to claim.
        if (list != string.Join(',', expected))
        {
            ExpectLogged($"Game setting \"{key}\" must list");
        }
    }

    // A floor above the difficulty's maximum would hold the event levels beyond it; the built-in floors hold as ever.
    [Theory]
    [InlineData(60f, "55,60", new[] { 55, 60 })]
    [InlineData(40f, "1,41", new[] { 45, 45, 50 })]
    [InlineData(40f, "45,45,50", new[] { 45, 45, 50 })]
    public void No_event_floor_exceeds_the_difficulty_maximum(float max, string floors, int[] expected)
    {
        (Settings.movement_speed_max, Settings.event_min_difficulties) = (max, floors);
        // With a maximum of 40, the 41 in "1,41" is one too high and the defaults apply, even
        // though they lie above 40 themselves. Written out as the setting, those same defaults are
        // accepted without a report.
        Assert.Equal(expected, RemoteConfigWrapper.EventMinDifficulties);
        if (floors != string.Join(',', expected))
        {
            ExpectLogged($"Game setting \"event_min_difficulties\" must list speeds from 1 to \"movement_speed_max\" ({max}), found \"{floors}\"");
        }
    }

    // Such a list is told by its length, and stands for what an unreadable value of its setting does.
    [Fact]
    public void A_list_longer_than_the_game_can_use_is_reported_and_read_as_one_that_cannot_be_read()
    {
        // 5001 digits and 5000 commas make 10001 characters, one over the limit.
        string tooLong = string.Join(',', Enumerable.Repeat("9", 5001));
        // 5000 digits, 4999 commas and the closing 0 make exactly 10000 characters, which is still
        // read; the 0 merely turns the last entry into 70.
        Settings.excluded_wepons = string.Join(',', Enumerable.Repeat("7", 5000)) + "0";
        // 1251 entries of 7 characters and 1250 commas make 10007, the length named in the report
        // below.
        Settings.try_gun_sequence = string.Join(',', Enumerable.Repeat("laser:1", 1251));
        (Settings.world_sequence, Settings.world_switch_period_override) = ("cottages,cuba", "cottages," + tooLong);
        (Settings.victory_step_sequence, Settings.lose_step_sequence, Settings.tutorial_levels_mask) = (tooLong, tooLong, tooLong);

        Assert.True(GlobalSettings.IsWeaponSkinExcluded(7));
        Assert.Empty(GlobalSettings.GetTryGunSequence());
        // With the override read as empty, the sequence alone decides: levels 21 and 31 fall to
        // the first world, 41 and 51 to the second.
        Assert.Equal([0, 0, 1, 1], new[] { 21, 31, 41, 51 }.Select(GlobalSettings.GetWorldIndex));
        // Both fall back to "[5,2,1]", whose second step is 2, negative for a loss.
        Assert.Equal((2f, -2f), (RemoteConfigWrapper.GetDifficultyStep(true, 2), RemoteConfigWrapper.GetDifficultyStep(false, 2)));
        Assert.True(GlobalSettings.IsAllowedTutorialLevel(0));

        // One character more and the list counts as empty, so 7 is no longer excluded.
        Settings.excluded_wepons += "7";
        Assert.False(GlobalSettings.IsWeaponSkinExcluded(7));
        const string Rule = "must be a list of at most 10000 characters, found";
        // The report gives the length in place of the text, which would fill the log.
        ExpectLogged($"Game setting \"excluded_wepons\" {Rule} \"10001 characters\"");
        ExpectLogged($"Game setting \"try_gun_sequence\" {Rule} \"10007 characters\"; using \"\"");
        ExpectLogged($"Game setting \"world_switch_period_override\" {Rule} \"10010 characters\"; using \"\"");
        ExpectLogged($"Game setting \"victory_step_sequence\" {Rule} \"10001 characters\"; using \"[5,2,1]\"");
        ExpectLogged($"Game setting \"lose_step_sequence\" {Rule} \"10001 characters\"; using \"[5,2,1]\"");
        ExpectLogged($"Game setting \"tutorial_levels_mask\" {Rule} \"10001 characters\"; using \"\"");
    }

    // Pairs of a first level and a count; an unreadable list is an empty one, which means one hard level a stage.
    [Theory]
    [InlineData("200,2,300,3", 299, 2)]
    [InlineData("200,2,300,3", 300, 3)]
    [InlineData("200,2,300", 300, 2)]
    [InlineData("", 300, 1)]
    [InlineData("200,2,x,3", 300, 1)]
    public void Hard_levels_come_from_the_last_pair_reached(string setting, int level, int expected)
    {
        Settings.hard_levels_in_stage = setting;
        // Level 299 has reached the pair of 200 and gets 2; level 300 reaches the next and gets 3.
        // In "200,2,300" the last number has no count, so the pair before it still holds.
        Assert.Equal(expected, GlobalSettings.GetCountHardLevelsInStage(level));
        // Just the entry that is no number is reported; a missing count and an empty list pass in
        // silence.
        if (setting.Contains('x', StringComparison.Ordinal))
        {
            ExpectLogged("Game setting \"hard_levels_in_stage\" must list whole numbers, found \"200,2,x,3\"; using \"\"");
        }
    }

    // Only a text that is no table at all gives way to the built-in prices; a table that lists none gives every gun away.
    [Theory]
    [InlineData("""{"config":[]}""", 0)]
    [InlineData("""{"config":[{"name":"Hornet"}]}""", 0)]
    [InlineData("{", BuiltInHornetPrice)]
    [InlineData("""{"prices":[]}""", BuiltInHornetPrice)]
    public void A_price_table_that_can_be_read_holds_even_when_it_lists_nothing(string table, int hornetPrice)
    {
        Settings.weapon_cost_config = table;
        // Instance is read after the setting is written, so that the price comes from the table of
        // this row.
        Assert.Equal(hornetPrice, WeaponCostConfigs.Instance.GetCost("Hornet"));
        if (hornetPrice == BuiltInHornetPrice)
        {
            // An unreadable table leads to two errors that name the key, so the number is checked
            // before the entries are claimed.
            Assert.Equal(2, Logged.Count(entry => entry.Level == LogLevel.Error && entry.Message.Contains("\"weapon_cost_config\"")));
            ExpectLogged("Game setting \"weapon_cost_config\"");
        }
    }

    [Fact]
    public void The_last_price_of_a_weapon_holds_and_an_unlisted_one_is_free()
    {
        Settings.weapon_cost_config = """{"config":[{"name":"A","cost":1,"inappcost":"x"},{"name":"A","cost":2,"other":0}]}""";
        WeaponCostConfigs prices = WeaponCostConfigs.Instance;
        // The later row replaces the earlier one entirely: A costs 2 and has no store price,
        // although the first row gave one. The unknown field "other" does no harm.
        Assert.Equal((2, "", 0), (prices.GetCost("A"), prices.GetInappCost("A"), prices.GetCost("B")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"config":[null]}""")]
    [InlineData("""{"config":[{"name":null}]}""")]
    public void An_unreadable_table_is_reported_and_empty(string json)
    {
        // A null row or a null name spoils the table just as a missing "config" does; the caller
        // gets an empty table and no exception.
        Assert.Empty(JsonHelper.ReadTable<WeaponCostConfigs.WeaponCost>(json, "Prices", "weapon_cost_config"));
        ExpectLogged("\"weapon_cost_config\"");
    }

    /// <summary>
    /// The properties are static, hence the null target; a name that matches none fails at once.
    /// </summary>
    private static object? Read(string property) => typeof(RemoteConfigWrapper).GetProperty(property)!.GetValue(null);
}
