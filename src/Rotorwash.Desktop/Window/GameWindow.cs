using System.Diagnostics;
using System.IO;
using System.Threading;
using System.Threading.Tasks;
using SkiaSharp;
using ConfigFlags = Raylib_cs.ConfigFlags;
using Raylib = Raylib_cs.Raylib;

namespace Rotorwash.Desktop;

/// <summary>The game's one window: what it shows, and what the player does in it. Use it from one thread only.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Rotorwash";
    private const int ShortestSide = 200;
    private const int IconSide = 128;

    // The rest is left to the title bar and the desktop's own panels.
    private const float UsableShareOfMonitor = 0.9f;

    private readonly SceneRenderer _renderer = new();
    private readonly InputReader _input = new();
    private readonly CanvasPainter _painter;
    private readonly Rehearsal _rehearsal;
    private Orientation _orientation;
    private bool _hasFocus = true;
    private bool _isMinimised;
    private Task<SKBitmap>? _icon;

    private GameWindow()
    {
        _painter = new CanvasPainter(_renderer, Fonts);
        _rehearsal = new Rehearsal(_renderer, _painter);
        Typeface.Metrics = Fonts;
    }

    /// <summary>The player has asked to close the window.</summary>
    public bool ShouldClose { get; private set; }

    public SystemFonts Fonts { get; } = new();

    public FrameCost LastFrame => _renderer.LastFrame;

    /// <summary>Opens the window, smaller if the monitor has no room for it.</summary>
    /// <param name="meanwhile">
    /// Work that needs no window, such as building the session, done on another thread while the window opens, which takes a
    /// third of a second of its own. The window is readied for the game once it is done, and what it throws is thrown here.
    /// </param>
    /// <exception cref="DisplayUnavailableException">There is no usable display.</exception>
    public static GameWindow Open(int width = Display.DefaultWidth, int height = Display.DefaultHeight, Action? meanwhile = null)
    {
        Task alongside = meanwhile is null
            ? Task.CompletedTask
            : Task.Factory.StartNew(meanwhile, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

        // The icon is drawn on yet another thread, and shown once it is ready. A window on macOS has none of its own, and
        // asking for one is an error there.
        Task<SKBitmap>? icon = OperatingSystem.IsMacOS() ? null : Task.Run(DrawIcon);
        try
        {
            OpenBare(width, height);
        }
        catch
        {
            // What is made meanwhile is the caller's to dispose, so it must be finished first.
            Task.WaitAny(alongside);
            Forget(icon);
            throw;
        }

        try
        {
            alongside.GetAwaiter().GetResult();
        }
        catch
        {
            Forget(icon);
            Raylib.CloseWindow();
            throw;
        }

        // Shown only now, so that a session that fails shows no window at all.
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        var window = new GameWindow { _icon = icon };
        window.PollInput();
        return window;
    }

    /// <summary>Plays, with sound, until the window is closed or the game asks to quit.</summary>
    /// <param name="afterStep">The host's own work in each frame, between the game's step and its drawing.</param>
    public void Run(Action? afterStep = null)
    {
        using var speakers = Speakers.Open();
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        while (!ShouldClose && !GameLoop.QuitRequested)
        {
            // Polling through the wait keeps a click at the place where it was made, though the mouse moves on.
            PollInput();
            if (clock.Elapsed.TotalSeconds < pacer.Due)
            {
                Thread.Sleep(1);
                continue;
            }

            GameLoop.Step(pacer.BeginFrame(clock.Elapsed.TotalSeconds, GameTime.TargetFrameRate));
            afterStep?.Invoke();
            speakers.Update();
            if (!_isMinimised)
            {
                Draw();
            }
        }
    }

    /// <summary>Tells the engine what has happened to the mouse, the keys and the window.</summary>
    public void PollInput()
    {
        FollowOrientation();
        Raylib.PollInputEvents();
        ShouldClose |= Raylib.WindowShouldClose();
        if (Raylib.IsWindowFocused() != _hasFocus)
        {
            _hasFocus = !_hasFocus;
            GameLoop.SetFocus(_hasFocus);
        }

        if (Raylib.IsWindowMinimized() != _isMinimised)
        {
            _isMinimised = !_isMinimised;
            GameLoop.SetPaused(_isMinimised);
        }

        if (!_isMinimised)
        {
            Display.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }

        if (_icon is { IsCompleted: true } drawn)
        {
            _icon = null;
            ShowIcon(drawn);
        }

        _input.Read();
    }

    public void Draw()
    {
        _rehearsal.Continue();
        Compose();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Lets a frame pass undrawn: what is on the graphics card ages all the same.</summary>
    public void SkipFrame()
    {
        _painter.EndFrame();
        _renderer.EndFrame();
    }

    /// <summary>Draws, and saves the picture as an opaque PNG.</summary>
    public void Screenshot(string path)
    {
        // A picture shows the finished look, not the stand-ins of drawings that are still being rasterised.
        Compose();
        if (_painter.FinishDrawings())
        {
            Compose();
        }

        // Reading the window directly would give one sample of each pixel on some drivers, and so jagged edges.
        using var picture = new ResolvedPicture(Display.Width, Display.Height);
        picture.CopyFrom(ResolvedPicture.WindowFramebuffer);
        Raylib.SwapScreenBuffer();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (!picture.Save(path))
        {
            throw new IOException($"The screenshot could not be written to {path}.");
        }
    }

    public void Dispose()
    {
        Typeface.Metrics = Typeface.Estimated;
        Forget(_icon);
        _painter.Dispose();
        Fonts.Dispose();
        _renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>The same shape, shrunk if it must be.</summary>
    internal static Vector2 FitOnMonitor(Vector2 size, Vector2 monitor)
    {
        Vector2 room = monitor * UsableShareOfMonitor / size;
        return monitor.Y > 0f ? Vector2.Round(size * MathF.Min(1f, MathF.Min(room.X, room.Y))) : size;
    }

    private static void OpenBare(int width, int height)
    {
        using var probe = new DisplayProbe();
        RaylibLog.Redirect();
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady())
        {
            throw new DisplayUnavailableException("The window could not be opened. The game needs OpenGL 3.3: update the graphics driver.");
        }

        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        Raylib.SetWindowMinSize(ShortestSide, ShortestSide);
        Place(new Vector2(width, height));

        // Waiting for the monitor prevents tearing, but only one whose beat fits the game's would not make it stumble.
        int refreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        if (refreshRate > 1 && (refreshRate + 1) % GameTime.DefaultFrameRate <= 2)
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        }
    }

    private static void Forget(Task<SKBitmap>? icon) => icon?.ContinueWith(
        static drawn => drawn.Result.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);

    private static SKBitmap DrawIcon()
    {
        using var drawing = new VectorPicture(new SvgTexture(EmbeddedText.Read("Icon.svg"), IconSide, IconSide));
        return drawing.Rasterise(IconSide, IconSide);
    }

    private static unsafe void ShowIcon(Task<SKBitmap> drawn)
    {
        if (drawn.Exception is { } failure)
        {
            Log.Warning($"The window's icon could not be drawn: {failure.InnerException?.Message}");
            return;
        }

        using (SKBitmap bitmap = drawn.Result)
        {
            Raylib_cs.Image icon = Raylib.GenImageColor(IconSide, IconSide, default);
            bitmap.GetPixelSpan().CopyTo(new Span<byte>(icon.Data, bitmap.ByteCount));
            Raylib.ImageFlipVertical(ref icon);
            Raylib.SetWindowIcon(icon);
            Raylib.UnloadImage(icon);
        }
    }

    private static void Place(Vector2 wantedSize)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var monitorSize = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Vector2 size = FitOnMonitor(wantedSize, monitorSize);
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(Vector2.Zero, monitorSize - size) / 2f;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private void FollowOrientation()
    {
        if (Display.Orientation != _orientation)
        {
            _orientation = Display.Orientation;
            (int shorter, int longer) = (Math.Min(Display.Width, Display.Height), Math.Max(Display.Width, Display.Height));
            Place(_orientation == Orientation.Landscape ? new Vector2(longer, shorter) : new Vector2(shorter, longer));
        }
    }

    private void Compose()
    {
        _painter.BeginFrame();
        _renderer.DrawCameras(_painter.Hidden);
        _painter.Paint();
        _painter.EndFrame();
        _renderer.EndFrame();
    }
}
