/*
 * Puts the game's data folder through hostile conditions on a real disk: foreign files in place of
 * its own, slow storing, refused writes, a second game, and a save that cannot be read. Each test
 * works in a temporary folder of its own. DiskDataFolder takes writes and stores them in the
 * background, with Flush and Dispose waiting for the outcome, so files are inspected only after
 * one of these. Its Storing hook lets a test delay or refuse a file by name, and its failure
 * callback fills a list that tests check. RestartEngine makes the preferences load again from the
 * given folder.
 */
using System.Diagnostics;
using System.IO;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Rotorwash.Desktop;
using Rotorwash.Game.Core;

namespace Rotorwash.Tests;

public sealed class DiskDataFolderTests : EngineTest
{
    /// <summary>
    /// The text in the file that links point to; finding it unchanged afterwards shows that nothing
    /// was written through a link.
    /// </summary>
    private const string Outside = "outside the data folder";
    private const string GameSettings = LocalVeltoKitService.GameSettingsFileName;
    /// <summary>
    /// The name of the file put inside a planted folder, by which the folder's contents are found
    /// again after it was moved.
    /// </summary>
    private const string Kept = "kept";

    /// <summary>
    /// Opening a pipe that has no writer can block for ever, so the wait needs an end for the test
    /// to fail instead of hang.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// What the data folder reports through its callback about writes that failed.
    /// </summary>
    private readonly List<string> _failures = [];

    /// <summary>
    /// What PlantIn can put in the place of a data file. The two device links have no end, and the
    /// two other links differ only in whether their target exists.
    /// </summary>
    public enum Plant
    {
        Pipe,
        LinkToZeros,
        LinkToNoise,
        Folder,
        Oversized,
        LinkOutside,
        LinkToNowhere,
    }

    /// <summary>
    /// The ways in which a disk turns a write down. They reach the game as different exception
    /// types, which RefusalOf supplies.
    /// </summary>
    public enum Refusal
    {
        DiskFull,
        FileSizeLimit,
    }

    /// <summary>Every file that the game reads, in place of it something that no game wrote, and what that says in the log.</summary>
    public static TheoryData<string, Plant, string> ForeignFiles => new()
    {
        { Preferences.FileName, Plant.Pipe, "not a regular file" },
        { Preferences.FileName, Plant.LinkToZeros, "not a regular file" },
        { Preferences.FileName, Plant.Oversized, "more than 16 MB" },
        { Preferences.FileName, Plant.Folder, "not a regular file" },
        { Preferences.BackupFileName, Plant.Pipe, "not a regular file" },
        { Preferences.BackupFileName, Plant.LinkToNoise, "not a regular file" },
        { Preferences.BackupFileName, Plant.Oversized, "more than 16 MB" },
        { HostSettings.FileName, Plant.Pipe, "not a regular file" },
        { HostSettings.FileName, Plant.LinkToZeros, "not a regular file" },
        { HostSettings.FileName, Plant.Oversized, "more than 16 MB" },
        { GameSettings, Plant.Pipe, "not a regular file" },
        { GameSettings, Plant.LinkToNoise, "not a regular file" },
        { GameSettings, Plant.Oversized, "more than 16 MB" },
        { HealthListFile.FileName, Plant.Pipe, "not a regular file" },
        { HealthListFile.FileName, Plant.LinkToZeros, "not a regular file" },
        { HealthListFile.FileName, Plant.Oversized, "more than 16 MB" },

        // Where the game writes, nothing planted is written into or through; it is replaced, and a folder is moved aside.
        { $"{Preferences.FileName}.tmp", Plant.LinkOutside, "" },
        { $"{Preferences.FileName}.tmp", Plant.Folder, "" },
        { $"{Preferences.BackupFileName}.tmp", Plant.Pipe, "" },
        { $"{HealthListFile.FileName}.tmp", Plant.LinkToNowhere, "" },
        { Preferences.FileName, Plant.LinkOutside, "" },
        { ".lock", Plant.Pipe, "" },
        { ".lock", Plant.LinkToNowhere, "" },
        { ".lock", Plant.Folder, "" },
    };

    [Theory]
    [MemberData(nameof(ForeignFiles))]
    public async Task A_data_file_that_no_game_wrote_holds_nothing_up_is_named_and_is_never_written_through(
        string name, Plant plant, string reason)
    {
        using var folder = new TemporaryFolder();
        using var elsewhere = new TemporaryFolder();
        string target = elsewhere["target"];
        File.WriteAllText(target, Outside);
        // The same save goes into the main file and the backup, so that when one of them is
        // planted over, the other still gives level 8.
        byte[] save = Encoding.UTF8.GetBytes("""{"ints": {"level": 8}}""");
        File.WriteAllBytes(folder[Preferences.FileName], save);
        File.WriteAllBytes(folder[Preferences.BackupFileName], save);
        // Planting comes last, as it replaces whatever already has that name, a good save
        // included.
        PlantIn(folder[name], plant, plant == Plant.LinkToNowhere ? elsewhere["nowhere"] : target);

        HostSettings? host = null;
        // The game's part runs on another thread, because a blocked read cannot be interrupted
        // from here. After 20 seconds WaitAsync throws and the test fails.
        await Task.Run(() =>
        {
            using DiskDataFolder disk = Open(folder.Location);
            RestartEngine(disk);
            host = SettingsFile.Read<HostSettings>(disk, HostSettings.FileName);
            SettingsFile.Read<VeltoKitGameConfig>(disk, GameSettings);
            // There is no list of healths to load: the file is either missing or planted, and a
            // planted one must be treated as missing.
            Assert.Null(new HealthListFile().Load());
            Assert.Equal(8, Preferences.GetInt("level"));

            // Writing follows reading, so that the planted thing is also met on the way out.
            // Leaving this block disposes of the folder, which stores what is pending before the
            // files are checked.
            Preferences.SetInt("level", 9);
            Preferences.Save();
            new HealthListFile().Save([new PersistentHealth("Boss", 3)]);
        }).WaitAsync(Patience);

        // Settings that could not be read fall back to those of a new object.
        Assert.Equal(new HostSettings().channel, host?.channel);
        Assert.Equal(Outside, File.ReadAllText(target));
        // Writing through a dangling link would have created its target.
        Assert.False(File.Exists(elsewhere["nowhere"]));
        Assert.Empty(_failures);
        Assert.Contains("\"level\": 9", File.ReadAllText(folder[Preferences.FileName]));
        // The backup must carry the new level as well, so neither copy is left behind at 8.
        Assert.Contains("\"level\": 9", File.ReadAllText(folder[Preferences.BackupFileName]));
        // A length under 100 bytes shows that a small new file has taken the place of an oversized
        // or endless one.
        Assert.True(new FileInfo(folder[HealthListFile.FileName]).Length is > 0 and < 100);
        if (plant == Plant.Folder)
        {
            // A folder in the way may belong to someone, so it must be moved and not deleted: its
            // file is still found exactly once, at whatever depth.
            Assert.Single(Directory.GetFiles(folder.Location, Kept, SearchOption.AllDirectories));
        }

        // The cases with an empty reason require no particular log entry.
        if (reason.Length > 0)
        {
            Assert.Contains(Logged, entry => entry.Message.StartsWith(name, StringComparison.Ordinal) && entry.Message.Contains(reason));
        }

        Accept(name);
    }

    [Fact]
    public void A_slow_disk_is_written_the_newest_copy_of_each_file_and_never_falls_behind()
    {
        using var folder = new TemporaryFolder();
        // Starts unset, so storing stands still until the test lets it go. It is declared before
        // the disk and therefore outlives it.
        using var slowDisk = new ManualResetEventSlim();
        List<string> stored = [];
        using (var disk = new DiskDataFolder(folder.Location, _failures.Add) { Storing = Slowly })
        {
            // These 200 calls must return although storing is blocked. If Write stored on the
            // calling thread, the loop would never get to the Set below.
            for (byte save = 1; save <= 100; save++)
            {
                disk.Write("save", [save]);
                disk.Write("backup", [save]);
            }

            slowDisk.Set();
            disk.Flush();
        }

        // Two stores if the writer starts late, one for each file. Three if it had already taken
        // an early copy of one, which is then followed by the newest copy of both. The copies
        // between are dropped.
        Assert.InRange(stored.Count, 2, 3);
        Assert.Equal([100], File.ReadAllBytes(folder["save"]));
        Assert.Equal([100], File.ReadAllBytes(folder["backup"]));

        // Called by the folder when it is about to store a file. The list is locked because this
        // runs on the folder's thread.
        void Slowly(string name)
        {
            lock (stored)
            {
                stored.Add(name);
            }

            slowDisk.Wait();
        }
    }

    [Fact]
    public void A_folder_serves_one_game_at_a_time()
    {
        using var folder = new TemporaryFolder();
        using (Open(folder.Location))
        {
            // The first folder is still open here, so the second one must be turned away at once
            // and not wait.
            Assert.Contains("already running", Assert.Throws<StartupException>(() => Open(folder.Location)).Message);
        }

        // Opening succeeds again after disposal, so the claim on the folder ends with its owner.
        Open(folder.Location).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_refused_by_name()
    {
        using var folder = new TemporaryFolder();
        // A plain file stands where a parent folder would be needed, so the data folder cannot be
        // created below it.
        File.WriteAllText(folder["file"], "");
        Assert.Contains(
            $"{folder["file/data"]} cannot be written", Assert.Throws<StartupException>(() => Open(folder["file/data"])).Message);
    }

    [Theory]
    [InlineData(Refusal.DiskFull)]
    [InlineData(Refusal.FileSizeLimit)]
    public void A_failed_write_leaves_the_old_file_is_reported_once_and_is_made_up_for(Refusal refusal)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllBytes(folder["save"], [1]);
        // Captured by RefuseSave, so changing it later ends the refusal for the same open folder.
        bool isRefusing = true;
        using (var disk = new DiskDataFolder(folder.Location, _failures.Add) { Storing = RefuseSave })
        {
            disk.Write("save", [2]);
            disk.Flush();
            disk.Write("save", [3]);
            // Another file must still be stored while this one is refused, so one failure may not
            // stop the queue.
            disk.Write("other", [4]);
            disk.Flush();

            Assert.Equal([1], File.ReadAllBytes(folder["save"]));
            Assert.Equal([4], File.ReadAllBytes(folder["other"]));
            // Reading gives the newest content that was written, 3, though the disk still holds 1.
            Assert.Equal([3], disk.Read("save"));
            // Two flushes met the refusal, but only one failure is reported.
            Assert.Single(_failures);
            // Cleared before the folder is disposed of, so that the last attempt made there
            // succeeds and brings the file up to 3.
            isRefusing = false;
        }

        Assert.Equal([3], File.ReadAllBytes(folder["save"]));

        void RefuseSave(string name)
        {
            if (isRefusing && name == "save")
            {
                throw RefusalOf(refusal);
            }
        }
    }

    [Theory]
    [InlineData(Refusal.DiskFull)]
    [InlineData(Refusal.FileSizeLimit)]
    public void A_log_that_the_disk_refuses_is_given_up_and_the_game_goes_on(Refusal refusal)
    {
        using var folder = new TemporaryFolder();
        var disk = new RefusingStream(RefusalOf(refusal));

        // The console may be a file on the same disk.
        TextWriter console = Console.Error;
        // AutoFlush passes each line on at once, so the refusal comes up while logging and not
        // later from a buffer.
        Console.SetError(new StreamWriter(new RefusingStream(RefusalOf(refusal))) { AutoFlush = true });
        try
        {
            // The second argument opens the log's stream. It ignores the path and hands over the
            // refusing one.
            using (new LogFile(folder.Location, _ => disk))
            {
                Log.Info("The first line meets the refusal.");
                Log.Info("The second is not tried.");
            }
        }
        finally
        {
            // Console.Error belongs to the whole process, so it is put back even when the test
            // fails.
            Console.SetError(console);
        }

        // One attempt for two lines: after the first refusal the log file is not tried again.
        Assert.Equal(1, disk.Writes);
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_never_written_over()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[Preferences.FileName], """{"ints": {"level": 30}}""");
        using DiskDataFolder disk = Open(folder.Location);
        // FileShare.None makes other attempts to open the save fail while this stream is open, so
        // the engine starts with a save that exists but cannot be read.
        using (new FileStream(folder[Preferences.FileName], FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            RestartEngine(disk);
        }

        ExpectLogged("progress is not saved");
        // This value may live in memory only. The next start, with the file free again, must find
        // 30 and not 2.
        Preferences.SetInt("level", 2);
        RestartEngine(disk);
        Assert.Equal(30, Preferences.GetInt("level"));
    }

    private static void PlantIn(string path, Plant plant, string target)
    {
        // Makes room for the plant; File.Delete does nothing if there is no such file.
        File.Delete(path);
        switch (plant)
        {
            case Plant.Pipe:
                // The test waits for mkfifo to end, so that the pipe exists before the game looks
                // for it. Nothing ever writes to it.
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case Plant.LinkToZeros:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Plant.LinkToNoise:
                File.CreateSymbolicLink(path, "/dev/urandom");
                break;
            case Plant.Folder:
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Join(path, Kept), Outside);
                break;
            case Plant.Oversized:
                using (var file = new FileStream(path, FileMode.Create))
                {
                    // One byte over the limit is the smallest size to be refused. Setting the
                    // length spares the test from writing the content.
                    file.SetLength(DiskDataFolder.MostBytes + 1);
                }

                break;
            case Plant.LinkOutside or Plant.LinkToNowhere:
                File.CreateSymbolicLink(path, target);
                break;
        }
    }

    // Errors among them, which the log of a test does not otherwise allow.
    private void Accept(string name)
    {
        // Errors are accepted only if they begin with the planted file's name, and only if there
        // are any, as some plants are replaced without a warning.
        if (Logged.Any(entry => entry.Level >= LogLevel.Warning && entry.Message.StartsWith(name, StringComparison.Ordinal)))
        {
            ExpectLogged(name);
        }
    }

    // What the framework throws when a write finds the disk full, or the file at the process's size limit.
    private static Exception RefusalOf(Refusal refusal) => refusal switch
    {
        Refusal.DiskFull => new IOException("No space left on device"),
        _ => new ArgumentOutOfRangeException(null, "Specified file length was too large for the file system."),
    };

    private DiskDataFolder Open(string location) => new(location, _failures.Add);

    /// <summary>
    /// A stream that turns down every write with the given exception and counts the attempts.
    /// </summary>
    private sealed class RefusingStream(Exception refusal) : Stream
    {
        public int Writes { get; private set; }

        public override bool CanRead => false;

        public override bool CanSeek => false;

        /// <summary>
        /// Must be true, because StreamWriter does not accept a stream that cannot be written.
        /// </summary>
        public override bool CanWrite => true;

        public override long Length => 0;

        public override long Position { get => 0; set => throw new NotSupportedException(); }

        public override void Write(byte[] buffer, int offset, int count)
        {
            // Counted before the throw, so that refused attempts are included.
            Writes++;
            throw refusal;
        }

        /// <summary>
        /// Does nothing, so that the refusal comes from Write alone and closing the stream adds no
        /// failure.
        /// </summary>
        public override void Flush()
        {
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
