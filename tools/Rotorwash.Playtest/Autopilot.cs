namespace Rotorwash.Playtest;

/// <summary>Plays as a frugal player would: declines every offer and video, shoots what he sees and restarts after a loss.</summary>
public sealed class Autopilot(Driver driver)
{
    /// <summary>About six taps a second.</summary>
    private const int FramesBetweenActions = 8;

    private const float LongestLevelSeconds = 300f;
    private const int MostLossesInARow = 25;

    private readonly List<Attempt> _attempts = [];
    private BaseScreen? _lastResult;
    private int _lossesInARow;

    // Of the attempt under way: its result changes both.
    private int _level;
    private float _speed;

    public IReadOnlyList<Attempt> Attempts => _attempts;

    public int Won => _attempts.Count(attempt => attempt.Outcome == Outcome.Won);

    public int Lost => _attempts.Count - Won;

    /// <summary>The limits that he shoots with. Without any he is quick and never misses.</summary>
    public Reflexes? Reflexes { get; set; }

    /// <summary>He then fires only where a lesson insists on it.</summary>
    public bool HoldsFire { get; set; }

    /// <summary>He then breaks a chunk's energy sphere before he turns to its enemies.</summary>
    public bool HuntsSpheres { get; set; }

    /// <summary>He then sets off a chunk's explosives before he turns to its enemies.</summary>
    public bool HuntsBarrels { get; set; }

    /// <summary>He then leaves alone whoever this picks.</summary>
    public Predicate<Enemy>? Spares { get; set; }

    /// <summary>Whether the main menu is up with nothing over it.</summary>
    public static bool IsAtMenu =>
        !SceneLoader.IsActive && Driver.Screens().LastOrDefault(screen => screen is not LevelBar) is MainMenu menu
        && Driver.CanClick(menu._startButton);

    /// <summary>Plays on until that many more levels are won, and then to the next menu.</summary>
    public void Win(int levels)
    {
        int goal = Won + levels;
        PlayUntil(() => Won >= goal && IsAtMenu, $"{levels} wins");
    }

    /// <summary>Holds fire until that many more levels are lost, and then goes on to the next menu.</summary>
    public void Lose(int levels)
    {
        int goal = Lost + levels;
        HoldsFire = true;
        PlayUntil(() => Lost >= goal && IsAtMenu, $"{levels} losses");
        HoldsFire = false;
    }

    public void ReachMenu() => Win(0);

    /// <summary>Plays until a screen of that class is up, and leaves it alone.</summary>
    public T PlayTo<T>() where T : BaseScreen
    {
        PlayUntil(() => Driver.Shown<T>() is not null, typeof(T).Name);
        return Driver.Shown<T>()!;
    }

    /// <exception cref="StallException">A level does not end, or cannot be won.</exception>
    public void PlayUntil(Func<bool> isDone, string goal)
    {
        double deadline = GameTime.RealNow + LongestLevelSeconds;
        while (true)
        {
            if (CountResult())
            {
                deadline = GameTime.RealNow + LongestLevelSeconds;
            }

            if (isDone())
            {
                return;
            }

            if (GameTime.RealNow > deadline || (!HoldsFire && _lossesInARow > MostLossesInARow))
            {
                throw driver.Stall($"no progress towards {goal} ({_lossesInARow} losses in a row)");
            }

            if (SceneLinks.LevelController is { IsGameStarted: true })
            {
                (_level, _speed) = (Var.CurrentLevel, GlobalSettings.GetHelicopterSpeed());
            }

            Act();
            for (int i = 0; i < FramesBetweenActions && !isDone(); i++)
            {
                StepAndReact();
            }
        }
    }

    /// <summary>The button that leads on from a screen at no cost, if it can be pressed now.</summary>
    private static Button? WayOn(BaseScreen screen) => (screen switch
    {
        LevelBar => [],
        MainMenu menu => IsAtMenu ? [menu._startButton] : [],
        LoseScreen lose => lose._restartButtons,
        WinQuickShop shop => shop.FindAllInChildren<ChestOffer>().SelectMany(room => room._openFreeButtons)
            .Append(shop._ButtonNoRect.Get<Button>()),
        BaseBuildMainScreen home => [home.ButtonBack],
        EventMainMenu hub => [hub._backButton],
        PauseScreen pause => [pause._resumeButton],
        _ => screen.FindAllInChildren<ButtonNoThanks>().Select(decline => decline.Button)
            .Concat(screen.FindAllInChildren<Button>().Where(button => button.SceneObject.Name is "Close" or "Continue")),
    }).FirstOrDefault(Driver.CanClick);

    private bool CountResult()
    {
        if (Driver.Screens().FirstOrDefault(screen => screen is WinScreen or LoseScreen) is not { } result || result == _lastResult)
        {
            return false;
        }

        _lastResult = result;
        Outcome outcome = result is not LoseScreen lose ? Outcome.Won
            : lose._hostageState.IsActiveAndEnabled ? Outcome.HostageHurt
            : Outcome.Shot;
        _lossesInARow = outcome == Outcome.Won ? 0 : _lossesInARow + 1;
        _attempts.Add(new Attempt(_level, _speed, outcome, GlobalSettings.DebugChunk));
        driver.Note($"{_attempts[^1]}");
        return true;
    }

    private Vector2? FindTarget() =>
        (HuntsSpheres ? Marksman.FindSphere() : null) ?? (HuntsBarrels ? Marksman.FindBarrel() : null) ?? Marksman.FindTarget(Spares);

    private void StepAndReact()
    {
        if (!HoldsFire && Reflexes?.NextTap(FindTarget) is { } tap && SceneLinks.LevelController is { IsGameStarted: true }
            && Driver.Shown<TutorialMessage>() is null && UiPointer.ControlAt(tap) is null)
        {
            driver.Tap(tap);
        }
        else
        {
            driver.Step();
        }
    }

    private void Act()
    {
        if (SceneLoader.IsActive)
        {
            return;
        }

        if (korrinMgr.instance?.exitView?.Cancel is { } stay && Driver.CanClick(stay))
        {
            driver.Click(stay);
        }
        else if (Driver.Shown<TutorialMessage>() is { } lesson)
        {
            driver.Note("follow the lesson");
            driver.Tap(lesson.tutorialPositionAnchor.ScreenBox.Center);
        }
        else if (Driver.Screens().Reverse().Select(WayOn).FirstOrDefault(button => button is not null) is { } button)
        {
            driver.Click(button);
        }
        else if (!HoldsFire && Reflexes is null && FindTarget() is { } target)
        {
            driver.Tap(target);
        }
    }
}
