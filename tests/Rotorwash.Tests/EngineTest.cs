using System.IO;

// The engine and the game's services are static, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Rotorwash.Tests;

/// <summary>Gives each test a fresh engine on a virtual clock, and fails it on any logged error that it did not expect.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1f / 60f;

    private readonly List<LogEntry> _log = [];

    protected EngineTest()
    {
        Log.Written += _log.Add;
        StartEngine();
    }

    protected VirtualClock Clock { get; } = new(new DateTimeOffset(2030, 6, 15, 12, 0, 0, TimeSpan.Zero));

    protected MemoryDataFolder DataFolder { get; } = new();

    protected IReadOnlyList<LogEntry> Logged => _log;

    public void Dispose()
    {
        GameLoop.Shutdown();
        Log.Written -= _log.Add;
        GC.SuppressFinalize(this);
        string unexpected = string.Join('\n', _log.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message)
            .Where(message => !message.StartsWith(korrinMgr.ConfigReport, StringComparison.Ordinal)));
        Assert.True(unexpected.Length == 0, $"Unexpected errors in the log:\n{unexpected}");
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            GameLoop.Step(FrameSeconds);
        }
    }

    /// <summary>Steps through that much real time.</summary>
    protected static void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    protected static void Click(Vector2 screenPoint, PointerButton button = PointerButton.Left)
    {
        Input.Post(new PointerMoved(screenPoint));
        Input.Post(new PointerButtonChanged(button, IsDown: true));
        Input.Post(new PointerButtonChanged(button, IsDown: false));
        Step(2);
    }

    protected static void Press(Key key)
    {
        Input.Post(new KeyChanged(key, IsDown: true));
        Input.Post(new KeyChanged(key, IsDown: false));
        Step(2);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>Asserts that a warning or worse with that text was logged, and accepts it.</summary>
    protected void ExpectLogged(string text) => Assert.True(
        _log.RemoveAll(entry => entry.Level >= LogLevel.Warning && entry.Message.Contains(text, StringComparison.Ordinal)) > 0,
        $"No warning or error with \"{text}\" was logged.");

    /// <summary>Ends the run and begins another, by default on the same data folder.</summary>
    protected void RestartEngine(IDataFolder? folder = null)
    {
        GameLoop.Shutdown();
        StartEngine(folder);
    }

    private void StartEngine(IDataFolder? folder = null) => GameLoop.Start(new EngineSetup
    {
        Seed = 1,
        Clock = Clock,
        ContentRoot = Path.Join(AppContext.BaseDirectory, "Content"),
        DataFolder = folder ?? DataFolder,
    });
}
