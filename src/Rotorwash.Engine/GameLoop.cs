namespace Rotorwash.Engine;

/// <summary>What the host supplies to a run. The same setup, frame times and input give the same run.</summary>
public sealed record EngineSetup
{
    public required int Seed { get; init; }

    public required TimeProvider Clock { get; init; }

    /// <summary>The folder that file resources are read from.</summary>
    public required string ContentRoot { get; init; }

    public required IDataFolder DataFolder { get; init; }
}

/// <summary>The engine as its host sees it: start it, step it once a frame, shut it down. Drawing is the host's.</summary>
public static class GameLoop
{
    /// <summary>Set by <see cref="RequestQuit"/>; the host ends the run after the frame.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Why the game cannot go on, for the host to tell the player. Null in a run that ends as it should.</summary>
    public static string? Failure { get; private set; }

    public static bool HasFocus { get; private set; }

    /// <summary>Whether the application is in the background, which on the desktop means minimised.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>Begins a run with an empty scene and no registered resources.</summary>
    public static void Start(EngineSetup setup)
    {
        QuitRequested = IsPaused = false;
        Failure = null;
        HasFocus = true;
        WallClock.Source = setup.Clock;
        Rng.Shared.Seed(setup.Seed);
        Rng.Cosmetic.Seed(~setup.Seed);
        Resources.Reset(setup.ContentRoot);
        DataFiles.Folder = setup.DataFolder;

        Animators.Reset();
        Display.Reset();
        GameTime.Reset();
        Haptics.Reset();
        Input.Reset();
        Physics.Reset();
        Routine.Reset();
        Scene.Reset();
        Scheduler.Reset();
        Tweens.Reset();
        UiSystem.Reset();
        Voices.Reset();

        Preferences.Load();
    }

    /// <summary>One frame, up to but not including its drawing.</summary>
    public static void Step(float realSeconds)
    {
        GameTime.BeginFrame(realSeconds);
        Input.BeginFrame();
        Voices.Advance();
        Scene.LoadIfRequested();
        Resources.CompleteRequests();
        Scheduler.RunStarts();
        UiSystem.HandleInput();

        while (GameTime.TakeFixedStep())
        {
            Scheduler.RunFixedUpdates();
            Simulation.Step();
        }

        Scheduler.RunUpdates();
        Routine.ResumeAll(endOfFrame: false);
        Tweens.Update();
        Animators.Update();

        Scheduler.RunLateUpdates();
        Routine.ResumeAll(endOfFrame: true);
        Scene.DestroyDoomed();

        // What appeared late in the frame starts before it is first drawn.
        Scheduler.RunStarts();
        Animators.PoseNewcomers();
        UiSystem.LayOut();
        Preferences.SaveIfDue();
    }

    /// <summary>Tears the scene down, since that may still store things, and then saves.</summary>
    public static void Shutdown()
    {
        Scene.TearDown(includeSurvivors: true);
        Preferences.Save();
        DataFiles.Folder.Flush();
    }

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Ends the run in good order over something that the game cannot do without.</summary>
    public static void Fail(string reason)
    {
        Log.Error(reason);
        Failure = reason;
        RequestQuit();
    }

    /// <summary>Components hear only of a change.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            if (!hasFocus)
            {
                UiPointer.CancelPresses();
            }

            Broadcast(hasFocus, static (component, value) => component.NotifyFocus(value));
        }
    }

    /// <inheritdoc cref="SetFocus"/>
    public static void SetPaused(bool isPaused)
    {
        if (IsPaused != isPaused)
        {
            IsPaused = isPaused;
            Broadcast(isPaused, static (component, value) => component.NotifyPause(value));
        }
    }

    private static void Broadcast(bool value, Action<Component, bool> notify)
    {
        foreach (Component component in Scene.FindAll<Component>())
        {
            if (component.IsActiveAndEnabled && !component.IsDoomed)
            {
                notify(component, value);
            }
        }
    }
}
