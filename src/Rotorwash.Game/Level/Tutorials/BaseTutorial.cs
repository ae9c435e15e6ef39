namespace Rotorwash.Game.Level;

/// <summary>A lesson inside a level: it freezes the game and points at something until the player has done as asked.</summary>
public abstract class BaseTutorial : Component
{
    private const int NoRequest = -1;

    /// <summary>The part of the view's height above which taps belong to the level bar and fire no shot.</summary>
    private const float HighestTarget = 0.85f;

    /// <summary>The cosine of an angle a little wider than aim assist may pull a tap aside.</summary>
    private const float RingTolerance = 0.998f;

    private int _pauseRequestToken = NoRequest;
    private bool _needsShot;
    private bool _tutorialComplete;

    public TutorialType Type { get; set; }

    protected static GlobalEventDispatcher Bus => GlobalEventDispatcher.Instance;

    /// <summary>Its chunk, from its start on.</summary>
    protected PatternController? Pattern { get; private set; }

    protected bool IsStarted { get; private set; }

    /// <summary>Whether it holds the game frozen now.</summary>
    protected bool IsWaitingForTap => IsStarted && !_tutorialComplete;

    /// <summary>
    /// Only a shot ends a freeze, so none may begin while the player cannot fire one at his own chunk: in a kill camera, in flight,
    /// dead, or held by another lesson.
    /// </summary>
    protected bool CanStart => !IsStarted
        && !KillCameraAnimator.IsAnimation && !KillEnemyCameraAnimator.IsAnimation
        && Pattern is { isInactivePattern: false, IsFinished: false }
        && SceneLinks.CurveProgress is { InTransition: false } progress && progress.CurrentPattern == Pattern
        && LevelController.Player is { IsDead: false }
        && !ScreenManager.Instance.IsScreenShown(UIScreens.TutorialMessage);

    public bool IsTutorialComplete() => !GlobalSettings.HudEnabled || _tutorialComplete || Var.IsTutorialComplete(Type);

    protected override void OnStart() => Pattern = FindInParents<PatternController>();

    protected override void OnLateUpdate()
    {
        // Time takes a frame to stop. A kill camera that slips in then would never end, and it holds back the shot that is asked for.
        if (_needsShot && IsWaitingForTap)
        {
            KillCameraAnimator.Stop();
            KillEnemyCameraAnimator.Cancel();
        }
    }

    protected override void OnDestroy() => Bus.RemoveListener<LevelWinEvent>(OnLevelWin);

    /// <summary>Freezes the game and shows the message over a point of the level.</summary>
    protected TutorialMessage StartTutorial(Vector3 position, string message, bool closeOnClick = false)
    {
        IsStarted = true;
        _needsShot = !closeOnClick;
        _pauseRequestToken = SceneLinks.Level.TimeController.AddRequest(0f, TimeController.Priority.TutorialPause);
        TutorialMessage screen = ScreenManager.Instance.Show<TutorialMessage>(UIScreens.TutorialMessage);
        screen.Init(position, message, closeOnClick);
        return screen;
    }

    /// <param name="restoreTime">Ends the freeze.</param>
    /// <param name="waitForWin">The lesson counts as learnt only if the level is won.</param>
    protected void CompleteTutorial(bool restoreTime, bool waitForWin)
    {
        if (!waitForWin)
        {
            Var.CompleteTutorial(Type);
        }
        else if (SceneLinks.LevelController is not null)
        {
            Bus.AddListener<LevelWinEvent>(OnLevelWin);
        }

        _tutorialComplete = true;
        if (restoreTime)
        {
            SceneLinks.LevelController?.TimeController.RemoveRequest(_pauseRequestToken);
        }
    }

    protected static bool CanBeTapped(Vector3 point) =>
        SceneLinks.MainCamera!.WorldToViewport(point) is { X: >= 0f and <= 1f, Y: >= 0f and <= HighestTarget, Z: > 0f };

    /// <summary>Whether the shot goes the way of the point, even if something stands before it.</summary>
    protected static bool AimsAt(RayHit hit, Vector3 point, float tolerance = RingTolerance)
    {
        Vector3 eye = SceneLinks.MainCameraTransform!.Position;
        return Vector3.Dot((point - eye).Normalized, (hit.Point - eye).Normalized) > tolerance;
    }

    /// <summary>Steers the shot that is being fired onto the target, or swallows it. Returns <paramref name="isOnTarget"/>.</summary>
    protected static bool SteerShot(bool isOnTarget, Vector3 target)
    {
        if (isOnTarget)
        {
            Bus.Dispatch(new ForceNextShot(target));
        }
        else
        {
            Bus.Dispatch(new SuppressNextShot());
        }

        return isOnTarget;
    }

    private void OnLevelWin(LevelWinEvent win)
    {
        Bus.RemoveListener<LevelWinEvent>(OnLevelWin);
        Var.CompleteTutorial(Type);
    }
}
