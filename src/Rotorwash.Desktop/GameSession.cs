using System.IO;
using Rotorwash.Content;

namespace Rotorwash.Desktop;

public sealed record SessionOptions
{
    public string DataFolder { get; init; } = DiskDataFolder.DefaultLocation;

    public int Seed { get; init; } = Environment.TickCount;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The language that the game starts in.</summary>
    public VeltoKitLanguage Language { get; init; } = VeltoKitLanguage.ChineseSimplified;
}

/// <summary>One run of the game on a data folder, with or without a window: whoever opens it steps <see cref="GameLoop"/>.</summary>
public sealed class GameSession : IDisposable
{
    private readonly DiskDataFolder _folder;
    private readonly LogFile _log;
    private readonly LocalPublisher _publisher;

    /// <exception cref="StartupException">The data folder cannot be used.</exception>
    public GameSession(SessionOptions options)
    {
        _folder = new DiskDataFolder(options.DataFolder, ReportSaveFailure);
        _log = new LogFile(_folder.Location);

        // What goes wrong with the save or a settings file is the player's business, and not only the log's. The window may be
        // opening on another thread meanwhile, and what it logs stays in the log.
        int thread = Environment.CurrentManagedThreadId;
        void EchoOwn(LogEntry entry)
        {
            if (Environment.CurrentManagedThreadId == thread)
            {
                EchoToConsole(entry);
            }
        }

        Log.Written += EchoOwn;
        GameLoop.Start(new EngineSetup
        {
            Seed = options.Seed,
            Clock = options.Clock,
            ContentRoot = Path.Join(AppContext.BaseDirectory, "Content"),
            DataFolder = _folder,
        });
        Log.Info($"Rotorwash starts at {WallClock.Now:s} with the seed {options.Seed}.");
        GameContent.Register();
        _publisher = new LocalPublisher(_folder, options.Language);
        Log.Written -= EchoOwn;

        Scene.Load(GameContent.FirstScene);
    }

    public void Dispose()
    {
        GameLoop.Shutdown();
        _publisher.Dispose();
        _folder.Dispose();
        _log.Dispose();
    }

    private static void EchoToConsole(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Warning)
        {
            LogFile.Tell(entry.Message);
        }
    }

    private void ReportSaveFailure(string message)
    {
        var entry = new LogEntry(LogLevel.Error, message);
        _log.Write(entry);
        EchoToConsole(entry);
    }
}
