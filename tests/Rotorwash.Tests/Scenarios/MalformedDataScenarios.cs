/*
 * Feeds senseless values to the game through its two inputs, the settings and the stored save, and
 * demands that a level can still be played to its end. One set of rows serves both theories. A
 * last scenario checks which defaults replace bad values and that the log names each bad key. The
 * stored keys are mostly learned from a file that the game has written itself, so new properties
 * are covered without a change here.
 */
using System.Reflection;
using System.Text.Json;
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

/// <summary>Whatever the save and the settings hold, the game starts and can be played.</summary>
public sealed class MalformedDataScenarios : ScenarioTest
{
    private const int RandomLevel = 107;

    /// <summary>
    /// These keys, like the counters below, are stored by name on top of those that EveryKey finds
    /// in the preferences file.
    /// </summary>
    private static readonly string[] ListKeys =
        ["ownedWeapons", "ownedCharacters", "ownedHelicopters", "skipCharacters", "SkipHelicopters", "RoomData_0", "RoomData_1"];

    private static readonly string[] CounterKeys = ["gameoversInArow", "generationSeed", "debugRestarted", "level_reward_count"];

    /// <summary>
    /// Each row gives one value per type: the whole number goes to int keys, the fraction to float
    /// keys and the text to the others.
    /// </summary>
    public static TheoryData<int, float, string> Nonsense => new()
    {
        { 0, 0f, "" },
        { 0, 0f, "0" },
        { -1, -1f, "-1,-7" },
        { int.MinValue, float.MinValue, """{"config":[{}],"mappings":[{}]}""" },
        { int.MaxValue, float.MaxValue, "2147483647,2147483647" },
        { 1_000_000, 1e6f, "outfile:../\0,{[ 乱:," },
    };

    [Theory]
    [MemberData(nameof(Nonsense))]
    public void No_settings_keep_a_level_from_being_played(int whole, float number, string text)
    {
        var save = SavedGame.AtLevel(RandomLevel);
        foreach (FieldInfo setting in typeof(VeltoKitGameConfig).GetFields())
        {
            // A field that is neither int nor float gets the text, whatever its type.
            save.Setting(setting.Name, setting.FieldType == typeof(int) ? whole : setting.FieldType == typeof(float) ? number : text);
        }

        Launch(save);
        PlayOneLevel();
        // This complaint is demanded of every row. Which other settings are refused varies with
        // the row, so errors with the common prefix are merely accepted.
        ExpectError("Game setting \"chunks_per_level\"");
        Game.AcceptErrors("Game setting \"");
    }

    [Theory]
    [MemberData(nameof(Nonsense))]
    public void No_stored_values_keep_a_level_from_being_played(int whole, float number, string text)
    {
        // The first launch has a senseless level number as well. The second replaces only that
        // number and keeps the rest of the nonsense.
        SavedGame save = EveryKey(whole, number, text);
        Launch(save);
        Pilot.ReachMenu();

        // The first levels are fixed, so most keys matter only later.
        Launch(save.Storing("level", RandomLevel));
        PlayOneLevel();
    }

    [Fact]
    public void Senseless_values_and_tables_give_way_to_their_defaults()
    {
        Launch(new SavedGame().Storing("level", 0).Storing("coins", "many").Storing("difficulty_speed", 0f)
            .Setting("weapon_cost_config", "{").Setting("event_wave_rewards_config", "{}").Setting("hard_levels_in_stage", "x"));
        // The list is filled from here on, so the complaints counted below are those written on
        // the way to the menu.
        List<string> logged = [];
        void Note(LogEntry entry) => logged.Add(entry.Message);
        Log.Written += Note;
        Pilot.ReachMenu();

        Assert.Equal((1, 0, 40f), (Var.CurrentLevel, Var.Coins, Var.GameDifficultyValue));
        // The event belongs to the Log class and not to this test, so a handler left on it would
        // go on collecting afterwards.
        Log.Written -= Note;
        // Single demands exactly one complaint for each key: a value that is read repeatedly must
        // not be reported at each reading.
        Assert.All(["level", "coins", "difficulty_speed"], key => Assert.Single(logged, line => line.Contains($"json: \"{key}\" must")));
        Assert.Equal(1, GlobalSettings.GetCountHardLevelsInStage(300));
        Assert.Contains(GlobalSettings.GetWeaponInfos(), gun => WeaponCostConfigs.Instance.GetCost(gun.Name) > 0);
        Assert.NotEmpty(EventWaveRewardConfigs.Instance.WavesRewards);
        Assert.All(["weapon_cost_config", "event_wave_rewards_config", "hard_levels_in_stage"], ExpectError);
    }

    /// <summary>Learns the keys and their types by writing every property once.</summary>
    private SavedGame EveryKey(int whole, float number, string text)
    {
        Launch();
        foreach (PropertyInfo property in typeof(Var).GetProperties().Where(property => property.CanWrite))
        {
            // Writing a property's own value back makes its setter store the key without changing
            // the game's state, so the file shows the key under its type.
            property.SetValue(null, property.GetValue(null));
        }

        Preferences.Save();
        var save = new SavedGame();
        using var file = JsonDocument.Parse(DataFiles.Folder.Read(Preferences.FileName));
        // The section that a key was saved in decides which of the three values it gets.
        foreach ((string section, object value) in new (string, object)[] { ("ints", whole), ("floats", number), ("strings", text) })
        {
            foreach (JsonProperty entry in file.RootElement.GetProperty(section).EnumerateObject())
            {
                save.Storing(entry.Name, value);
            }
        }

        Array.ForEach(ListKeys, key => save.Storing(key, text));
        Array.ForEach(CounterKeys, key => save.Storing(key, whole));
        return save.Storing("CompleteTutorials", whole);
    }

    private void PlayOneLevel() => Pilot.PlayUntil(() => Pilot.Won + Pilot.Lost > 0 && Autopilot.IsAtMenu, "the menu after a level");
}
