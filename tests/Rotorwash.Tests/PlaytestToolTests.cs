/*
 * Runs the playtest tool as a process of its own and checks its exit code and output when it
 * cannot use its data folder.
 */
using System.Diagnostics;
using System.IO;
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

public sealed class PlaytestToolTests
{
    [Fact]
    public void A_refused_folder_is_not_named_as_where_the_log_is()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["file"], "");
        // A plain file stands where the parent folder should be, so the data folder cannot be
        // created.
        var start = new ProcessStartInfo("dotnet", [typeof(Autopilot).Assembly.Location, "play", "--levels", "0", "--data-dir", folder["file/data"]])
        {
            RedirectStandardOutput = true,
        };
        using Process tool = Process.Start(start)!;
        // Read before waiting, since a full pipe would block the tool.
        string said = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();

        Assert.Equal(1, tool.ExitCode);
        Assert.Contains("cannot be written", said);
        Assert.Contains("wrote no log", said);
        Assert.DoesNotContain("the log is in", said);
    }
}
