using System.IO;
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

/// <summary>Plays the whole game, with its real content and publisher host, on a data folder of its own. Any logged error fails.</summary>
public abstract class ScenarioTest : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    protected Driver Game { get; private set; } = null!;

    protected Autopilot Pilot { get; private set; } = null!;

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            _folder.Dispose();
            GC.SuppressFinalize(this);
        }
    }

    /// <summary>Starts the game, after quitting it if it runs. Without a save it goes on from what the folder holds.</summary>
    protected void Launch(SavedGame? save = null, Func<DriverOptions, DriverOptions>? adjust = null)
    {
        Quit();
        save?.WriteTo(_folder.Location);
        GameStatics.Restore();
        GlobalEventDispatcher.Instance.Clear();
        var options = new DriverOptions { DataFolder = _folder.Location };
        Game = new Driver(adjust?.Invoke(options) ?? options);
        Pilot = new Autopilot(Game);
    }

    /// <summary>Starts again from the save as it lies on the disk, as after a crash: what an orderly exit stores is lost.</summary>
    protected void KillAndRelaunch()
    {
        string path = Path.Join(_folder.Location, Preferences.FileName);
        DataFiles.Folder.Flush();
        byte[] save = File.ReadAllBytes(path);
        Quit();
        File.WriteAllBytes(path, save);
        Launch();
    }

    /// <summary>Asserts that an error with that text was logged, and accepts it.</summary>
    protected void ExpectError(string text) => Assert.True(Game.AcceptErrors(text) > 0, $"No error with \"{text}\" was logged.");

    private void Quit()
    {
        if (Game is { } game)
        {
            Game = null!;
            game.Dispose();
            Assert.True(game.Errors.Count == 0, $"Errors in the log:\n{string.Join('\n', game.Errors.Distinct().Take(5))}");
        }
    }
}
