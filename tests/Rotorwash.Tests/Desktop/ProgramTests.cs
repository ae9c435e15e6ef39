/*
 * Checks the game from the outside, once by opening its window in this process and otherwise by
 * launching its assembly with dotnet as a child process. The window test steps the loop itself and
 * compares the colours of two screenshots, while the process tests go by exit codes, standard
 * error and files. Both kinds keep their data in one temporary folder per test, because xUnit
 * builds a new instance for each test and disposes it afterwards.
 */
using System.Diagnostics;
using System.IO;
using System.Threading;
using Rotorwash.Content;
using Rotorwash.Desktop;
using SkiaSharp;

namespace Rotorwash.Tests;

/// <summary>The game as a player starts it. These need a display; ./test.sh supplies one.</summary>
public sealed class ProgramTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_first_picture_shows_the_helicopter_against_the_sky_and_moves()
    {
        GameStatics.Restore();
        using var session = new GameSession(new SessionOptions { DataFolder = _folder.Location, Seed = 1 });
        using var window = GameWindow.Open();
        SKColor[] first = Picture(window, afterFrames: 30);
        SKColor[] second = Picture(window, afterFrames: 5);

        Assert.Equal(GameContent.FirstScene, Scene.Name);
        // Channels are compared as whole numbers, so blue 200 over red 150 passes, being more than
        // 180, but blue 170 does not.
        Assert.InRange(Share(first, pixel => pixel.Blue > pixel.Red + 30), 0.3f, 0.9f);
        Assert.InRange(Share(first, pixel => pixel.Red > pixel.Blue + 100), 0.03f, 0.3f);
        Assert.True(first.Zip(second).Count(pair => pair.First != pair.Second) > 1000, "The rotor and the bar must move.");
    }

    [Theory]
    [InlineData("")]
    [InlineData(":9876")]
    public void Without_a_display_the_game_says_so_and_fails(string display)
    {
        using Process game = Start(start => (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (display, null));
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("display", game.StandardError.ReadToEnd(), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void A_second_game_is_refused_and_the_first_ends_in_order_when_asked()
    {
        // Coins stored before the start must still be there after the game has run and ended.
        File.WriteAllText(_folder[Preferences.FileName], """{"ints": {"coins": 77}}""");
        using Process first = Start();
        try
        {
            // The first start stores the performance tier, which shows that frames are running.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(_folder[Preferences.BackupFileName]), Patience));
            using Process second = Start();
            Assert.True(second.WaitForExit(Patience));
            Assert.Equal(1, second.ExitCode);
            Assert.Contains("already running", second.StandardError.ReadToEnd());

            // A plain kill sends SIGTERM, which a process can catch to end in order; Process.Kill
            // gives it no such chance.
            Process.Start("sh", ["-c", $"kill {first.Id}"]).WaitForExit();
            Assert.True(first.WaitForExit(Patience));
            Assert.Equal((0, ""), (first.ExitCode, first.StandardError.ReadToEnd()));
            Assert.Contains("\"coins\": 77", File.ReadAllText(_folder[Preferences.FileName]));
        }
        finally
        {
            // Keeps a failed assertion above from leaving a game running on the folder.
            first.Kill();
        }
    }

    private static float Share(SKColor[] pixels, Func<SKColor, bool> test) => (float)pixels.Count(test) / pixels.Length;

    private SKColor[] Picture(GameWindow window, int afterFrames)
    {
        for (int i = 0; i < afterFrames; i++)
        {
            GameLoop.Step(GameTime.DefaultFixedStep);
        }

        // Both pictures go to the same file; the first outlives the overwriting because its pixels
        // were read into an array.
        window.Screenshot(_folder["picture.png"]);
        using SKBitmap picture = SKBitmap.Decode(_folder["picture.png"]);
        return picture.Pixels;
    }

    private Process Start(Action<ProcessStartInfo>? adjust = null)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameSession).Assembly.Location, "--data-dir", _folder.Location])
        {
            RedirectStandardError = true,
        };
        adjust?.Invoke(start);
        return Process.Start(start)!;
    }
}
