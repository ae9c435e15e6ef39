using System.IO;
using Rotorwash.Desktop;

namespace Rotorwash.Tests;

public sealed class DiskDataFolderTests : EngineTest
{
    private readonly List<string> _failures = [];

    [Fact]
    public void A_folder_serves_one_game_at_a_time()
    {
        using var folder = new TemporaryFolder();
        using (Open(folder.Location))
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => Open(folder.Location)).Message);
        }

        Open(folder.Location).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_refused_by_name()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["file"], "");
        Assert.Contains(
            $"{folder["file/data"]} cannot be written", Assert.Throws<StartupException>(() => Open(folder["file/data"])).Message);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_is_reported_once_and_is_made_up_for()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllBytes(folder["save"], [1]);
        Directory.CreateDirectory(folder["save.tmp"]);
        using (DiskDataFolder disk = Open(folder.Location))
        {
            disk.Write("save", [2]);
            disk.Write("save", [3]);
            disk.Flush();

            Assert.Equal([1], File.ReadAllBytes(folder["save"]));
            Assert.Equal([3], disk.Read("save"));
            Assert.Single(_failures);
            Directory.Delete(folder["save.tmp"]);
        }

        Assert.Equal([3], File.ReadAllBytes(folder["save"]));
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_never_written_over()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[Preferences.FileName], """{"ints": {"level": 30}}""");
        using DiskDataFolder disk = Open(folder.Location);
        using (new FileStream(folder[Preferences.FileName], FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            RestartEngine(disk);
        }

        ExpectLogged("progress is not saved");
        Preferences.SetInt("level", 2);
        RestartEngine(disk);
        Assert.Equal(30, Preferences.GetInt("level"));
    }

    private DiskDataFolder Open(string location) => new(location, _failures.Add);
}
