namespace Rotorwash.Playtest;

/// <summary>
/// Presses, drags, scrolls, backs out and switches windows at random, mostly where there is something to press, and aims
/// often enough to get on. Its dice are its own, so that it leaves the game's draws alone.
/// </summary>
public sealed class Monkey
{
    private const string QuitButton = "退出";
    private const int LongestPauseFrames = 20;
    private const float MoodSeconds = 20f;

    /// <summary>The chances of a sensible action. They come in spells, since nobody wins a level by aiming now and then.</summary>
    private static readonly (float InFight, float Elsewhere)[] Moods = [(0.5f, 0f), (0.95f, 0.1f), (0.98f, 0.6f), (1f, 0.3f), (1f, 0.8f)];

    private readonly Driver _driver;
    private readonly Rng _dice;
    private readonly Watchdog _watchdog;
    private readonly (int Weight, Action Act)[] _antics;

    public Monkey(Driver driver, int seed)
    {
        _driver = driver;
        _dice = new Rng(seed ^ 0x5EED);
        _watchdog = new Watchdog(driver);
        _antics =
        [
            (40, PressControl),
            (8, HammerControls),
            (14, TapAnywhere),
            (10, DragAcross),
            (4, TurnWheel),
            (6, () => driver.Press(Key.Escape)),
            (3, LookAway),
            (2, TypeSomething),
            (4, () => driver.Wait(_dice.Range(0.5f, 3f))),
        ];
    }

    /// <summary>The classes of the screens that it has met.</summary>
    public IReadOnlyCollection<string> ScreensSeen => _watchdog.ScreensSeen;

    /// <summary>Goes on for that much real time, or until the game has been quit or has logged an error.</summary>
    /// <exception cref="StallException">The game is stuck, or has taken something from the player.</exception>
    public void Play(float minutes)
    {
        double end = GameTime.RealNow + minutes * 60f;
        bool GoesOn() => GameTime.RealNow < end && !GameLoop.QuitRequested && _driver.Errors.Count == 0;
        while (GoesOn())
        {
            (float inFight, float elsewhere) = _dice.Pick(Moods);
            for (double moodEnd = GameTime.RealNow + MoodSeconds; GameTime.RealNow < moodEnd && GoesOn();)
            {
                bool isFighting = Driver.Screens().All(screen => Driver.IsHud(screen) || screen is TutorialMessage);
                Action act = _dice.Value() < (isFighting ? inFight : elsewhere) ? GetOn : PickAntic();
                act();
                _driver.Step(_dice.Range(0, LongestPauseFrames));
                _watchdog.Check();
            }
        }
    }

    private Action PickAntic()
    {
        int roll = _dice.Range(0, _antics.Sum(antic => antic.Weight));
        return _antics.First(antic => (roll -= antic.Weight) < 0).Act;
    }

    /// <summary>One action of a sensible player.</summary>
    private void GetOn()
    {
        double began = GameTime.RealNow;
        new Autopilot(_driver) { HuntsSpheres = true }.PlayUntil(() => GameTime.RealNow > began, "the next frame");
    }

    private void PressControl()
    {
        if (PickControl() is { } control)
        {
            _driver.Click(control);
        }
    }

    /// <summary>As fast as the pointer can go, to catch what answers twice or while its screen is on the way out.</summary>
    private void HammerControls()
    {
        for (int presses = _dice.Range(2, 6); presses > 0; presses--)
        {
            if (_dice.Range(0, 4) > 0)
            {
                PressControl();
            }
            else if (PickControl() is { } control)
            {
                _driver.Note($"press Escape in the frame of a click on {control.Transform.Path}");
                Input.Post(new PointerMoved(control.Rect.ScreenBox.Center));
                Input.Post(new PointerButtonChanged(PointerButton.Left, IsDown: true));
                Input.Post(new PointerButtonChanged(PointerButton.Left, IsDown: false));
                _driver.Step();
                _driver.Press(Key.Escape);
            }
        }
    }

    private void TapAnywhere()
    {
        Vector2 point = AnyPoint();
        _driver.Note($"tap {point} on {UiPointer.HitTest(point)?.Transform.Path ?? "the world"}");
        _driver.Tap(point);
    }

    private void DragAcross() => _driver.Drag(ControlOrAnyPoint(), AnyPoint(), _dice.Range(1, 30));

    private void TurnWheel()
    {
        int notches = _dice.Range(-10, 11);
        _driver.Note($"turn the wheel by {notches}");
        Input.Post(new PointerMoved(ControlOrAnyPoint()));
        Input.Post(new WheelTurned(notches));
        _driver.Step();
    }

    private void TypeSomething()
    {
        _driver.Note("type");
        Input.Post(new TextTyped(_dice.Pick(["0", "123456", "-1", " ", "<color=", "乱,{0}"])));
        _driver.Press(_dice.Pick([Key.Enter, Key.Backspace, Key.Left]));
    }

    /// <summary>Goes to another window or minimises this one, at times with the button still down.</summary>
    private void LookAway()
    {
        bool minimises = _dice.Range(0, 2) == 0;
        _driver.Note(minimises ? "minimise" : "lose the focus");
        Input.Post(new PointerMoved(ControlOrAnyPoint()));
        Input.Post(new PointerButtonChanged(PointerButton.Left, IsDown: _dice.Range(0, 3) == 0));
        _driver.Step();
        GameLoop.SetFocus(false);
        GameLoop.SetPaused(minimises);
        Input.Post(new PointerButtonChanged(PointerButton.Left, IsDown: false));
        _driver.Step(_dice.Range(1, Driver.FramesPerSecond));
        GameLoop.SetFocus(true);
        GameLoop.SetPaused(false);
    }

    // Quitting is no fault, but would cut the run short.
    private static bool Quits(Control? control) => control?.SceneObject.Name == QuitButton;

    private Control? PickControl()
    {
        List<Control> controls = Driver.Controls();
        while (controls.Count > 0)
        {
            Control control = _dice.Pick(controls);
            if (!Quits(control) && Driver.CanClick(control))
            {
                return control;
            }

            controls.Remove(control);
        }

        return null;
    }

    private Vector2 ControlOrAnyPoint() =>
        _dice.Range(0, 2) == 0 && PickControl() is { } control ? control.Rect.ScreenBox.Center : AnyPoint();

    private Vector2 AnyPoint()
    {
        Vector2 point = new Vector2(_dice.Value(), _dice.Value()) * Display.Size;
        return Quits(UiPointer.ControlAt(point)) ? AnyPoint() : point;
    }
}
