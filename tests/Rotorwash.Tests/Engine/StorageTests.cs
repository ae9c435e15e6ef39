/*
 * Checks that preferences survive restarts and damage to their file, and that resources load only
 * from inside the content folder. The tests put raw bytes in place with DataFolder.Write and have
 * them read by RestartEngine or Preferences.Load. A damaged file must be set aside under a
 * numbered name while the values come from a good copy.
 */
using System.IO;
using System.Text;

namespace Rotorwash.Tests;

public sealed class StorageTests : EngineTest
{
    [Fact]
    public void Values_reach_the_folder_within_a_second_and_come_back_with_their_types()
    {
        Preferences.SetInt("changes type", 1);
        // Replaces the number under the same key, so GetInt must later fall back to its default.
        Preferences.SetString("changes type", "关卡");
        Preferences.SetFloat("speed", 41.25f);
        Preferences.SetFloat("broken", float.NaN);
        // Nothing calls Save here; the passing second alone must write the file.
        Run(1f);
        Assert.NotNull(DataFolder.Read(Preferences.FileName));

        RestartEngine();
        Assert.Equal("关卡", Preferences.GetString("changes type"));
        Assert.Equal(-1, Preferences.GetInt("changes type", -1));
        Assert.Equal(41.25f, Preferences.GetFloat("speed"));
        Assert.Equal(float.NaN, Preferences.GetFloat("broken"));
    }

    [Fact]
    public void A_file_written_by_hand_may_leave_sections_out()
    {
        // Starts with a byte order mark and has only one section, and both must be accepted.
        DataFolder.Write(Preferences.FileName, Encoding.UTF8.GetBytes("\uFEFF{\"ints\": {\"level\": 3}}"));
        RestartEngine();
        Assert.Equal(3, Preferences.GetInt("level"));
    }

    /// <summary>
    /// Among the rows are text cut short, a wrong type, a number too large for an int and a root
    /// that is no object. An unknown section counts as damage too, although a missing one does not.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"ints": {"level": 9""")]
    [InlineData("""{"ints": {"level": "nine"}}""")]
    [InlineData("""{"ints": {"level": 99999999999}}""")]
    [InlineData("""{"inns": {"level": 9}}""")]
    [InlineData("[]")]
    public void A_damaged_save_is_set_aside_and_the_last_good_copy_is_used(string damaged)
    {
        Preferences.SetInt("level", 8);
        Preferences.Save();

        // The second round must find the good copy again and pick a new name rather than overwrite
        // the first damaged file.
        for (int time = 1; time <= 2; time++)
        {
            DataFolder.Write(Preferences.FileName, Encoding.UTF8.GetBytes(damaged));
            RestartEngine();
            Run(1f);

            Assert.Equal(8, Preferences.GetInt("level"));
            Assert.Equal(damaged, Encoding.UTF8.GetString(DataFolder.Read($"preferences.json.damaged-{time}")!));
            ExpectLogged("preferences.json is damaged");
        }
    }

    [Fact]
    public void No_flipped_bit_costs_the_last_good_copy()
    {
        Preferences.SetInt("level", 8);
        Preferences.Save();
        byte[] good = DataFolder.Read(Preferences.FileName)!;

        for (int bit = 0; bit < good.Length * 8; bit++)
        {
            byte[] flipped = [.. good];
            // Flips one bit: bit 19 is bit 3 of byte 2.
            flipped[bit / 8] ^= (byte)(1 << (bit % 8));
            DataFolder.Write(Preferences.FileName, flipped);
            DataFolder.Write(Preferences.BackupFileName, good);
            // Emptied each time, so good bytes found here afterwards can only come from this Load.
            DataFolder.Write(Preferences.PreviousFileName, []);
            Preferences.Load();

            // A flip can leave a valid file with another number, such as 9 for 8, which cannot be
            // told from a real save. In that case the good copy must live on as the previous file.
            bool isKept = good.SequenceEqual(DataFolder.Read(Preferences.PreviousFileName)!);
            Assert.True(isKept || Preferences.GetInt("level") == 8, $"Bit {bit} has cost the level.");
        }

        ExpectLogged("preferences.json is damaged");
    }

    [Fact]
    public void A_resource_path_cannot_leave_the_content_folder()
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder["Content/Configs"]);
        File.WriteAllText(folder["Content/Configs/table.json"], "inside");
        File.WriteAllText(folder["secret.json"], "outside");
        Resources.Reset(folder["Content"]);

        Assert.Equal("inside", Resources.Load<TextAsset>("Configs/table")?.Text);
        Assert.Null(Resources.Load<Template>("Configs/table"));
        // The paths climb out with either slash, start at the root or hold a null character. Each
        // must give null and a log entry, not an exception.
        foreach (string path in new[] { "Configs/../../secret", "../secret", @"..\secret", folder["secret"], "Configs/\0" })
        {
            Assert.Null(Resources.Load<TextAsset>(path));
            ExpectLogged("inside the content folder");
        }
    }
}
