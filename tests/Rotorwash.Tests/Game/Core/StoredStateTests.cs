/*
 * Checks how values held in Preferences and in the health list file are read, written and
 * repaired. Tests store a raw value under its key and read it through Var, or write through Var
 * and compare the raw text, so key names and stored formats are pinned as well as results. Damaged
 * input has to yield a usable value and a log entry naming its source. The last tests cover the
 * limits on money and energy, which go through MoneyAgent and EnergyAgent.
 */
using System.Reflection;

namespace Rotorwash.Tests;

public sealed class StoredStateTests : GameTest
{
    [Fact]
    public void Reading_never_writes_and_remote_defaults_stay_live()
    {
        // Runs each public getter once for its side effects only; a getter that stored its default
        // would make the file exist after Save.
        foreach (PropertyInfo property in typeof(Var).GetProperties())
        {
            property.GetValue(null);
        }

        Preferences.Save();
        Assert.Null(DataFolder.Read(Preferences.FileName));
        // Changed after CurrentWorld has already been read above, so a default cached on first
        // reading would fail here.
        Settings.world_default = "winter";
        Assert.Equal("winter", Var.CurrentWorld);
    }

    /// <summary>
    /// The same number goes under three keys: 2 and -1 both read as off for sound and both as on
    /// for the revival, while the offer counts only 2 as shown.
    /// </summary>
    [Theory]
    [InlineData(2, false, true, true)]
    [InlineData(-1, false, true, false)]
    public void Each_switch_keeps_its_own_read_rule(int stored, bool sound, bool revived, bool offerShown)
    {
        Preferences.SetInt("soundEnabled", stored);
        Preferences.SetInt("IsRevived", stored);
        Preferences.SetInt("ShieldBoosterOfferShown", stored);
        Assert.Equal((sound, revived, offerShown), (Var.SoundEnabled, Var.IsRevived, Var.ShieldBoosterOfferShown));
    }

    [Fact]
    public void Lists_keep_their_stored_forms()
    {
        // Owned weapons and egg codes drop a repeated entry, the skip list keeps it, and the egg
        // codes keep a leading comma.
        Array.ForEach([7, 7, 12], Var.SetOwnedWeapon);
        Array.ForEach([13, 3, 30, 3], Var.SetSkipHelicopter);
        Array.ForEach(["1234", "1234"], Var.AddBonusEggCode);
        Assert.Equal("7,12", Preferences.GetString("ownedWeapons"));
        Assert.Equal("13,3,30,3", Preferences.GetString("SkipHelicopters"));
        Assert.Equal(",1234", Preferences.GetString("ExchangedBonusEggCode"));

        // Removes both stored 3s and leaves 30 alone, so entries are matched as whole numbers.
        Var.RemoveSkipHelicopter(3);
        Assert.Equal("13,30", Preferences.GetString("SkipHelicopters"));
    }

    [Fact]
    public void A_damaged_entry_costs_only_itself()
    {
        Preferences.SetString("ownedWeapons", "1,x,8");
        Assert.Equal([1, 8], Var.GetOwnedWeapons());
        ExpectLogged("\"ownedWeapons\"");
    }

    [Fact]
    public void A_number_that_names_nothing_is_reported_by_key_and_reads_as_the_default()
    {
        Array.ForEach(["DebugLanguage", "DebugTerroristSkinType", "PerformanceConfig"], key => Preferences.SetInt(key, 77));
        Preferences.SetString("StageStructure", "0,9,2");

        Assert.Equal((VeltoKitLanguage.Unknown, 0, -1), (Var.DebugLanguage, Var.DebugTerroristSkinType, Var.PerformanceConfig));
        // The 9 names no level type and becomes Simple in its place, so the list keeps its length
        // and Boss stays third.
        Assert.Equal([LevelType.Simple, LevelType.Simple, LevelType.Boss], Var.StageStructure);
        Assert.All(["DebugLanguage", "DebugTerroristSkinType", "PerformanceConfig", "StageStructure"], key => ExpectLogged($"\"{key}\""));

        // A valid number must still get through, or a getter that only returned defaults would
        // pass.
        Preferences.SetInt("DebugLanguage", (int)VeltoKitLanguage.German);
        Assert.Equal(VeltoKitLanguage.German, Var.DebugLanguage);
    }

    [Theory]
    [InlineData("coins", nameof(Var.Coins))]
    [InlineData("Diamonds", nameof(Var.Diamonds))]
    [InlineData("EnergyCount", nameof(Var.EnergyCount))]
    [InlineData("shield_booster_count", nameof(Var.ShieldBoosterCount))]
    public void A_stored_balance_below_zero_is_reported_and_reads_as_none(string key, string property)
    {
        Preferences.SetInt(key, -5);

        Assert.Equal(0, typeof(Var).GetProperty(property)!.GetValue(null));
        ExpectLogged($"\"{key}\" must be 0 or more, found \"-5\"");
    }

    [Fact]
    public void A_debug_restart_reuses_the_seed_once()
    {
        int first = Var.GetGenerationSeed();
        // The seed follows the clock in seconds. After the restart mark the first call repeats the
        // old seed, and the second has used up the mark and sees the 5 s shift.
        Clock.Shift(TimeSpan.FromSeconds(5));
        Var.SetDebugRestarted();
        Assert.Equal([first, first + 5], [Var.GetGenerationSeed(), Var.GetGenerationSeed()]);
    }

    [Fact]
    public void The_health_list_survives_a_restart_and_any_truncation_reads_as_nothing()
    {
        List<PersistentHealth> records = [new("Level/Chunk/装甲", 4), new("Level/Chunk/B", -2)];
        new HealthListFile().Save(records);
        Assert.Equal(records, new HealthListFile().Load());

        byte[] whole = DataFolder.Read(HealthListFile.FileName)!;
        // Keeps the first four bytes and puts a huge count with no records after them, which Load
        // must reject.
        byte[] absurdCount = [.. whole[..4], 0xFF, 0xFF, 0xFF, 0x7F];
        // Lengths run from 0 to one byte short of the whole, so the empty file is tried and the
        // intact one is not.
        foreach (byte[] damaged in Enumerable.Range(0, whole.Length).Select(length => whole[..length]).Append(absurdCount))
        {
            DataFolder.Write(HealthListFile.FileName, damaged);
            Assert.Null(new HealthListFile().Load());
            ExpectLogged(HealthListFile.FileName);
        }
    }

    /// <summary>
    /// From 100, a change of -100 is accepted and reaches 0, -101 is refused and leaves 100, and
    /// int.MaxValue stops at int.MaxValue instead of overflowing. Only the change that is not
    /// silent posts an event.
    /// </summary>
    [Theory]
    [InlineData(-100, false, true, 0, 1)]
    [InlineData(-101, false, false, 100, 0)]
    [InlineData(50, true, true, 150, 0)]
    [InlineData(int.MaxValue, true, true, int.MaxValue, 0)]
    public void Money_never_goes_below_zero(int delta, bool silent, bool accepted, int balance, int posts)
    {
        Var.Coins = 100;
        List<MoneyAgent.MoneyAmountChangedEvent> events = Record<MoneyAgent.MoneyAmountChangedEvent>();
        bool result = MoneyAgent.ChangeMoneyAmount(delta, MoneyAgent.MoneyChangeSource.Level, silent: silent);
        Assert.Equal((accepted, balance, posts), (result, Var.Coins, events.Count));
    }

    [Fact]
    public void The_shown_energy_lags_behind_a_silent_change()
    {
        EnergyAgent.SetRealEnergyCount(3);
        EnergyAgent.ChangeRealEnergyCount(-5, EnergyAgent.EnergyChangeSource.LevelStart, silent: true);
        // 3 - 5 is held at 0 for the real count, while the shown count keeps the 3 from before.
        Assert.Equal((0, 3), (EnergyAgent.GetRealEnergyCount(), EnergyAgent.VisualEnergyCount));
    }
}
