namespace Rotorwash.Playtest;

public sealed record DriverOptions
{
    public required string DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    public bool Window { get; init; }

    public VeltoKitLanguage Language { get; init; } = VeltoKitLanguage.ChineseSimplified;

    public (int Width, int Height) Size { get; init; } = (Display.DefaultWidth, Display.DefaultHeight);

    /// <summary>What the wall clock reads as the run begins.</summary>
    public DateTimeOffset Start { get; init; } = new(2030, 6, 15, 12, 0, 0, TimeSpan.Zero);
}

/// <summary>The game did not get to where a player would expect it to.</summary>
public sealed class StallException(string message) : Exception(message);

/// <summary>
/// One run of the real game on a virtual clock. It may look at the scene, but acts only as a player can: by pointer and key.
/// </summary>
public sealed class Driver : IDisposable
{
    public const int FramesPerSecond = GameTime.DefaultFrameRate;

    private const int RememberedSteps = 20;

    /// <summary>What the game logs at error level although nothing is wrong.</summary>
    private static readonly string[] ErrorsByDesign = [korrinMgr.ConfigReport, "DeathEffect"];

    private GameSession? _session;
    private readonly List<string> _errors = [];
    private readonly Queue<string> _steps = new();
    private Orientation _orientation;
    private int _frames;

    public Driver(DriverOptions options)
    {
        Clock = new VirtualClock(options.Start);
        Log.Written += OnLogged;
        try
        {
            // The session needs no window, so it is built while the window opens.
            if (options.Window)
            {
                Window = GameWindow.Open(options.Size.Width, options.Size.Height, meanwhile: () => Start(options));
            }
            else
            {
                Start(options);
            }
        }
        catch (StartupException)
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Raised after each frame, with what it cost.</summary>
    public event Action<FrameSample>? Stepped;

    public VirtualClock Clock { get; }

    public GameWindow? Window { get; }

    /// <summary>In a window, whether every frame is drawn. Switched off, only screenshots are.</summary>
    public bool DrawsEveryFrame { get; set; } = true;

    /// <summary>Thins out the frames that are drawn, for a long run or a slow machine.</summary>
    public int FramesPerPicture { get; set; } = 1;

    /// <summary>The exceptions and errors logged so far, but for those that the game logs by design.</summary>
    public IReadOnlyList<string> Errors => _errors;

    public IEnumerable<string> LastSteps => _steps;

    /// <summary>The screen of that class, if one is up and not on its way out.</summary>
    public static T? Shown<T>() where T : BaseScreen => Screens().OfType<T>().LastOrDefault();

    /// <summary>The screens that are up, from the bottom to the top.</summary>
    public static IEnumerable<BaseScreen> Screens() =>
        Canvas.All.SelectMany(canvas => canvas.FindAllInChildren<BaseScreen>()).Where(screen => !screen.IsClosing);

    /// <summary>Whether the screen accompanies a fight instead of standing before it.</summary>
    public static bool IsHud(BaseScreen screen) => screen is LevelBar or FakeGameScreen or LevelProgressScreen;

    /// <summary>The active controls, whether or not a press would reach them.</summary>
    public static List<Control> Controls() => [.. Canvas.All.SelectMany(canvas => canvas.FindAllInChildren<Control>())];

    /// <summary>Whether a press on the control's middle would reach it now.</summary>
    public static bool CanClick(Control? control) =>
        control.Exists() && control.IsUsable && UiPointer.ControlAt(control.Rect.ScreenBox.Center)?.SceneObject == control.SceneObject;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            var sample = FrameSample.Take(1f / FramesPerSecond, DrawsEveryFrame && ++_frames % FramesPerPicture == 0 ? Window : null);
            FollowOrientation();
            Stepped?.Invoke(sample);
        }
    }

    /// <summary>Lets that much real time pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * FramesPerSecond));

    /// <exception cref="StallException">It did not happen in time.</exception>
    public void WaitUntil(Func<bool> condition, string what, float seconds = 20f)
    {
        for (double deadline = GameTime.RealNow + seconds; !condition(); Step())
        {
            if (GameTime.RealNow > deadline)
            {
                throw Stall($"waited {seconds} s for {what}");
            }
        }
    }

    /// <summary>Waits until a screen of that class is up and no scene change is under way.</summary>
    public T WaitFor<T>(float seconds = 20f) where T : BaseScreen
    {
        WaitUntil(() => !SceneLoader.IsActive && Shown<T>() is not null, typeof(T).Name, seconds);
        return Shown<T>()!;
    }

    /// <summary>Waits until the control can be reached, and clicks it.</summary>
    public void Click(Control control)
    {
        WaitUntil(() => CanClick(control), $"\"{control.Transform.Path}\" to be clickable");
        Note($"click {control.Transform.Path}");
        Tap(control.Rect.ScreenBox.Center);
    }

    public void Tap(Vector2 screenPoint)
    {
        Input.Post(new PointerMoved(screenPoint));
        Input.Post(new PointerButtonChanged(PointerButton.Left, IsDown: true));
        Input.Post(new PointerButtonChanged(PointerButton.Left, IsDown: false));
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Note($"drag from {from} to {to}");
        Input.Post(new PointerMoved(from));
        Input.Post(new PointerButtonChanged(PointerButton.Left, IsDown: true));
        for (int i = 1; i <= frames; i++)
        {
            Step();
            Input.Post(new PointerMoved(Vector2.Lerp(from, to, (float)i / frames)));
        }

        Input.Post(new PointerButtonChanged(PointerButton.Left, IsDown: false));
        Step(2);
    }

    public void Press(Key key)
    {
        Note($"press {key}");
        Input.Post(new KeyChanged(key, IsDown: true));
        Input.Post(new KeyChanged(key, IsDown: false));
        Step(2);
    }

    public void Screenshot(string path) =>
        (Window ?? throw new InvalidOperationException("A screenshot needs the window.")).Screenshot(path);

    /// <summary>Takes errors that a scenario has provoked off the list, and returns how many there were.</summary>
    public int AcceptErrors(string text) => _errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal));

    /// <summary>Remembers a step for the report of a failure.</summary>
    public void Note(string step)
    {
        _steps.Enqueue($"{GameTime.RealNow,9:F2} {step}");
        if (_steps.Count > RememberedSteps)
        {
            _steps.Dequeue();
        }
    }

    public StallException Stall(string what) => new(
        $"Stalled: {what}. Scene {Scene.Name}, level {Var.CurrentLevel}, chunk {GlobalSettings.DebugChunk}, time scale {GameTime.Scale}, "
        + $"screens [{string.Join(", ", Screens().Select(screen => screen.GetType().Name))}].");

    /// <summary>Quits as closing the window does. Errors of the teardown still count.</summary>
    public void Dispose()
    {
        _session?.Dispose();
        Window?.Dispose();
        Log.Written -= OnLogged;
    }

    private void Start(DriverOptions options)
    {
        _session = new GameSession(new SessionOptions
        {
            DataFolder = options.DataFolder,
            Seed = options.Seed,
            Clock = Clock,
            Language = options.Language,
        });
        Display.Resize(options.Size.Width, options.Size.Height);
    }

    private void FollowOrientation()
    {
        if (Display.Orientation == _orientation)
        {
            return;
        }

        _orientation = Display.Orientation;
        if (Window is not null)
        {
            Window.PollInput();
        }
        else if (Display.Width > Display.Height != (_orientation == Orientation.Landscape))
        {
            Display.Resize(Display.Height, Display.Width);
        }
    }

    private void OnLogged(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception
            || (entry.Level == LogLevel.Error && !ErrorsByDesign.Any(start => entry.Message.StartsWith(start, StringComparison.Ordinal))))
        {
            // The session is built on another thread while the window opens, and either may log.
            lock (_errors)
            {
                _errors.Add(entry.Message);
            }
        }
    }
}
