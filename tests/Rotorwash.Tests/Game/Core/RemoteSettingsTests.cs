namespace Rotorwash.Tests;

public sealed class RemoteSettingsTests : GameTest
{
    [Theory]
    [InlineData("[5,2,1]", true, 1, 1f)] // the bracketed ends are no numbers and read as 1
    [InlineData("[5,2,1]", false, 2, -2f)]
    [InlineData("3, 2", true, 7, 2f)]
    [InlineData("3, 2", true, 0, 0f)]
    [InlineData("", false, 1, 0f)]
    public void A_streak_picks_its_step(string sequence, bool isWin, int streak, float expected)
    {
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
        Assert.Equal(expected, RemoteConfigWrapper.GetConfigWithOtherFile("local", remote));
    }

    [Fact]
    public void A_senseless_value_is_reported_once_by_key_and_its_default_applies()
    {
        Settings.levels_on_stage = 0;
        Settings.event_min_difficulties = "45,,x";

        Assert.Equal([10, 10], [RemoteConfigWrapper.LevelsOnStage, RemoteConfigWrapper.LevelsOnStage]);
        Assert.Equal([45, 45, 50], RemoteConfigWrapper.EventMinDifficulties);
        Assert.Equal(2, Logged.Count(entry => entry.Level == LogLevel.Error));
        ExpectLogged("\"levels_on_stage\" must be from 1 to 100");
        ExpectLogged("\"event_min_difficulties\"");
    }

    [Fact]
    public void The_last_price_of_a_weapon_holds_and_an_unlisted_one_is_free()
    {
        Settings.weapon_cost_config = """{"config":[{"name":"A","cost":1,"inappcost":"x"},{"name":"A","cost":2,"other":0}]}""";
        WeaponCostConfigs prices = WeaponCostConfigs.Instance;
        Assert.Equal((2, "", 0), (prices.GetCost("A"), prices.GetInappCost("A"), prices.GetCost("B")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"config":[null]}""")]
    [InlineData("""{"config":[{"name":null}]}""")]
    public void An_unreadable_table_is_reported_and_empty(string json)
    {
        Assert.Empty(JsonHelper.ReadTable<WeaponCostConfigs.WeaponCost>(json, "Prices", "weapon_cost_config"));
        ExpectLogged("\"weapon_cost_config\"");
    }
}
