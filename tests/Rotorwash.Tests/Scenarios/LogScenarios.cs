/*
 * Puts hostile text into a hosted value and a setting, runs the game to its menu and reads the log
 * back from the same folder. The text must arrive escaped, on lines that the log itself began, and
 * cut short.
 */
using System.IO;
using System.Text.RegularExpressions;
using Rotorwash.Desktop;
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

/// <summary>What the settings files hold reaches the log file as values, never as lines of their own.</summary>
public sealed partial class LogScenarios : ScenarioTest
{
    private const string Forged = "\n    0.000 Error     forged\u001B[2J";
    /// <summary>
    /// This is 2,097,152 characters, over ten times the 200,000 that the whole log may reach below.
    /// </summary>
    private const int LongChannel = 2 << 20;

    [Fact]
    public void Settings_cannot_forge_lines_of_the_log_nor_swell_it()
    {
        using var folder = new TemporaryFolder();
        new SavedGame().Hosting("channel", $"xiaomily{Forged}{new string('x', LongChannel)}")
            .Setting("levels_config_path", $"Nowhere{Forged}").WriteTo(folder.Location);
        Launch(adjust: options => options with { DataFolder = folder.Location });
        Pilot.ReachMenu();
        ExpectError("Game setting \"levels_config_path\"");

        // Sharing write access lets the file be opened even while the running game still holds it
        // for writing.
        using var reader = new StreamReader(new FileStream(folder[LogFile.FileName], FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        string log = reader.ReadToEnd();
        Assert.DoesNotContain('\u001B', log);
        Assert.All(log.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => Assert.Matches(LineStart(), line));
        Assert.Contains("\\n    0.000 Error     forged\\u001B[2J", log);
        // The length expected is that of the raw text, before escaping: 8 + 31 + 2,097,152 =
        // 2,097,191.
        Assert.Contains($"(cut, {"xiaomily".Length + Forged.Length + LongChannel} characters in all)", log);
        Assert.InRange(log.Length, 1, 200_000);
    }

    [GeneratedRegex(@"^ *\d+\.\d{3} (Info|Warning|Error|Exception) ")]
    private static partial Regex LineStart();
}
