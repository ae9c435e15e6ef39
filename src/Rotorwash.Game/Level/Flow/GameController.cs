/*
 * Ties a running level together between Start and DeInit. Touch handlers only note where to shoot;
 * Update advances the curve, the bar and the chunks and looks for surviving enemies, and
 * LateUpdate fires the noted shot. Bullet and hostage events arrive through the dispatcher and
 * lead to explosions or to a loss. A win is declared after a short wait, during which a loss can
 * still come first, and the flags for the two outcomes keep both from being declared.
 */
namespace Rotorwash.Game.Level;

/// <summary>A level while it is played: turns taps into shots, follows the chunks, and declares the win or the loss.</summary>
public sealed class GameController
{
    private const float WinWaitSeconds = 1.2f;

    /// <summary>The bar moves on when the flight to the next chunk is nearly over.</summary>
    private const float BarDelaySeconds = 2.3f;

    private const float BombTimeScale = 0.15f;
    private const float BombHoldSeconds = 1f;
    private const float BombEndSeconds = 1.15f;
    private const float BombReleaseSmoothing = 0.05f;

    /// <summary>A dead armoured enemy comes back from a revive with his health divided by this.</summary>
    private const int RevivedHealthDivisor = 10;

    /// <summary>
    /// The enemies to beat, by chunk. Start passes this very dictionary to the update logic, so
    /// SetupEnemies clears and refills it instead of replacing it.
    /// </summary>
    private readonly Dictionary<PatternController, Enemy[]> _enemies = [];
    private ExplosionManager _explosionManager = null!;
    private ShootLogic _shootLogic = null!;
    private PatternsUpdateLogic _patternsUpdateLogic = null!;
    /// <summary>
    /// Not null from the moment the last enemy is down. It is never reset, so it also blocks
    /// further shots and a second wait.
    /// </summary>
    private Tween? _winWait;
    private bool _started;
    private bool _isLevelCompleted;
    private bool _isGameOver;
    private bool _isNeedShoot;
    private Vector3 _shootPoint;
    private int _lastFinishedPatterns;

    public event Action? GameWin;

    public event Action? GameLose;

    // Filled in by the level's root before Start
    public int CurrentLevel { get; set; }
    public GameMode CurrentGameMode { get; set; }
    public TouchController TouchController { get; set; } = null!;
    public Camera Camera { get; set; } = null!;
    public Transform CameraParent { get; set; } = null!;
    public LevelBar LevelBar { get; set; } = null!;
    public GlobalSettings.GameDifficulty Difficulty { get; set; }
    public List<Shooter> Shooters { get; set; } = [];

    /// <summary>In build order: play runs from the last to the first.</summary>
    public List<PatternController> Patterns
    {
        get;
        set
        {
            field = value;
            SetupEnemies();
        }
    } = [];

    public Shooter CurrentShooter { get; private set; } = null!;

    public int SimpleEnemiesCount => CountEnemies(HealthType.Simple);

    public int ArmoredEnemiesCount => CountEnemies(HealthType.Armored);

    public int BossEnemiesCount => CountEnemies(HealthType.Heroic);

    public int HostagesCount { get; private set; }

    private static GlobalEventDispatcher Bus => GlobalEventDispatcher.Instance;

    /// <summary>A press on the pause button, or on a dialog over the level, is no shot.</summary>
    private static bool IsPointerOnLevel => !UiPointer.IsOverUi && !LevelPause.IsHeld;

    private PatternController? CurrentPattern => GetFirstActivePatternIndex() is >= 0 and int index ? Patterns[index] : null;

    /// <summary>The current chunk: the last one that has been woken. -1 before any has.</summary>
    public int GetFirstActivePatternIndex() => Patterns.FindIndex(static pattern => !pattern.isInactivePattern);

    public void Start()
    {
        SceneLinks.CurveProgress = ModeServicesFabric.GetCurveProgress(CurrentGameMode);
        SceneLinks.CurveProgress.CurrentPattern = CurrentPattern;
        ShowShooters();

        // Everything subscribed here and below is undone in DeInit.
        TouchController.OnTouchBegin += OnShootClick;
        if (GlobalSettings.HoldShoot)
        {
            TouchController.OnTouch += OnShootHold;
        }

        Bus.AddListener<EnemyBulletCollidePlayer>(OnBulletCollidePlayer);
        Bus.AddListener<BulletCollideObjectEvent>(OnBulletCollision);
        Bus.AddListener<HostageDownEvent>(OnHostageDown);

        SetupEnemies();
        GlobalSettings.DebugChunk = CurrentPattern?.SceneObject.Name;
        ShootModeConfig config = Resources.Require<ShootModeConfig>(ShootModeConfig.ResourcePath);
        _explosionManager = new ExplosionManager(Camera, Patterns);
        _shootLogic = new ShootLogic(config.ScreenShootRect, config.ScreenShootRadius);
        _patternsUpdateLogic = ModeServicesFabric.GetPatternsUpdateLogic(CurrentGameMode, _enemies, Patterns, CameraParent);
        ZoomCameraAnimator.Create();
        RuntimePerformance.StartGame();
        _started = true;
    }

    public void Update()
    {
        // DeInit sets this to null, so Update must not run after it.
        SceneLinks.CurveProgress!.Update();
        UpdateLevelBar();
        if (!AnyEnemyLeft())
        {
            OnLevelCompleted();
        }

        _patternsUpdateLogic.UpdatePatterns(GetFirstActivePatternIndex());
        CurrentShooter.Update();
        RuntimePerformance.UpdateGame();
    }

    /// <summary>Fires at the frame's last tap, now that the camera and the characters have moved.</summary>
    public void LateUpdate()
    {
        // However many touches a frame brings, one shot is fired, at the point noted last.
        if (_isNeedShoot)
        {
            _isNeedShoot = false;
            _shootLogic.ShootPositionWithShooter(_shootPoint, CurrentShooter);
        }
    }

    public void DeInit()
    {
        // A player who leaves during the wait has not won, and keeps his checkpoint.
        _winWait?.Kill();
        SceneLinks.CurveProgress = null;
        Bus.RemoveListener<EnemyBulletCollidePlayer>(OnBulletCollidePlayer);
        Bus.RemoveListener<BulletCollideObjectEvent>(OnBulletCollision);
        Bus.RemoveListener<HostageDownEvent>(OnHostageDown);
        // Before Start the touch controller may not have been filled in yet. Taking off a hold
        // handler that was never added does nothing.
        if (_started)
        {
            TouchController.OnTouchBegin -= OnShootClick;
            TouchController.OnTouch -= OnShootHold;
        }

        RuntimePerformance.EndGame();
    }

    private static void SlowTimeForBomb()
    {
        TimeController time = SceneLinks.Level.TimeController;
        int token = time.AddRequest(BombTimeScale, TimeController.Priority.BombExplosion, smoothing: 1f);
        time.ForceUpdate();
        // Both timers run in real time, because at a scale of 0.15 one second of game time would
        // last almost seven. After 1 second only the smoothing changes, and 0.15 seconds later the
        // request is withdrawn by its token.
        Tweens.After(BombHoldSeconds, () => time.UpdateRequestIfOpen(token, BombTimeScale, BombReleaseSmoothing)).InRealTime();
        Tweens.After(BombEndSeconds, () => time.RemoveRequest(token)).InRealTime();
    }

    private void SetupEnemies()
    {
        _enemies.Clear();
        foreach (PatternController pattern in Patterns)
        {
            // Enemies whose enabler turns them down are left out, so neither the counts nor
            // AnyEnemyLeft include them. Those without an enabler are always in.
            _enemies[pattern] =
                [.. pattern.FindAllInChildren<Enemy>().Where(enemy => enemy.Find<DifficultyEnemyEnabler>()?.ShouldEnable() ?? true)];
        }

        HostagesCount = Patterns.Sum(pattern => pattern.FindAllInChildren<Hostage>().Count);
    }

    /// <summary>
    /// Counts over the lists made by SetupEnemies, which keep an enemy after he is killed.
    /// </summary>
    private int CountEnemies(HealthType type) => _enemies.Values.Sum(enemies => enemies.Count(enemy => enemy.HealthType == type));

    /// <summary>A second shooter is shown only in passing: play begins with the first.</summary>
    private void ShowShooters()
    {
        foreach (Shooter shooter in Shooters.Take(2))
        {
            Show(shooter);
        }

        // At this point the current shooter is the last one shown: the second of two, or the only
        // one. The list must not be empty. The handler is added before Hide so that the event
        // cannot be missed, and it removes itself so that later hiding does not bring back the
        // first shooter.
        Shooter leaving = CurrentShooter;
        leaving.Hidden += OnHidden;
        leaving.Hide();

        void OnHidden()
        {
            leaving.Hidden -= OnHidden;
            Show(Shooters[0]);
        }

        void Show(Shooter shooter)
        {
            CurrentShooter = shooter;
            shooter.Show();
        }
    }

    private void UpdateLevelBar()
    {
        int finished = 0;
        foreach (PatternController pattern in Patterns)
        {
            finished += pattern.IsFinished ? 1 : 0;
        }

        if (finished != _lastFinishedPatterns)
        {
            _lastFinishedPatterns = finished;
            ShowProgress(finished);
        }
    }

    private void ShowProgress(int finished)
    {
        // An update that is still waiting would set the bar back.
        Tweens.Kill(this);
        // After the last chunk there is no flight to wait for. With five chunks, a count of 3
        // shows after 2.3 seconds and a count of 5 at once.
        if (finished == Patterns.Count)
        {
            LevelBar.SetProgress(finished);
            return;
        }

        Tweens.After(BarDelaySeconds, ShowIfOpen, owner: this).InRealTime();

        void ShowIfOpen()
        {
            // The bar may have gone while the timer ran.
            if (LevelBar.Exists())
            {
                LevelBar.SetProgress(finished);
            }
        }
    }

    private bool AnyEnemyLeft()
    {
        foreach (PatternController pattern in Patterns)
        {
            // Survivors in a finished chunk no longer stand in the way of a win.
            if (!pattern.IsFinished && Array.Exists(_enemies[pattern], static enemy => !enemy.IsKilled))
            {
                return true;
            }
        }

        return false;
    }

    private void OnShootClick(Vector3 point)
    {
        // The order matters: a press on the interface must not reach HandleClick, and a tap that
        // HandleClick takes for itself fires no shot.
        if (IsPointerOnLevel && !_patternsUpdateLogic.HandleClick(GetFirstActivePatternIndex()))
        {
            OnShootHold(point);
        }
    }

    private void OnShootHold(Vector3 point)
    {
        _shootPoint = point;
        _isNeedShoot |= _winWait is null && IsPointerOnLevel;
    }

    private void OnBulletCollision(BulletCollideObjectEvent collision)
    {
        // Explosives are dead to bullets during the flight between chunks, unless the settings let
        // finished chunks react.
        if (collision.Other.Find<Explosive>() is not { } explosive
            || (SceneLinks.CurveProgress is { InTransition: true } && !GlobalSettings.InteractWithFinishedChunk))
        {
            return;
        }

        // A street runs slowly through its stretches already, and a blast's slow motion would speed it up.
        if (explosive.SlowTime && CurrentGameMode != GameMode.BetweenBuildings)
        {
            SlowTimeForBomb();
        }

        BulletController? bullet = collision.Bullet.Find<BulletController>();
        _explosionManager.ExplodeExplosive(explosive, bullet is RocketController or GrenadeController);
        // Hitting an explosive does not count as a miss. Without a BulletController the assignment
        // is skipped.
        bullet?.Miss = false;
    }

    private void OnLevelCompleted()
    {
        // Update calls this every frame once no enemy is left, so only the first call may start
        // the wait.
        if (_isGameOver || _winWait is not null)
        {
            return;
        }

        Var.HealthList = [];
        // Given no owner, so that the Tweens.Kill(this) in ShowProgress does not cancel the win.
        _winWait = Tweens.After(WinWaitSeconds, DeclareWin);
    }

    private void DeclareWin()
    {
        // The player may have been hit, or a hostage lost, during the wait.
        if (_isGameOver)
        {
            return;
        }

        _isLevelCompleted = true;
        Var.SetGameoversInARowCount(0);
        Var.ResetStartFromChunk();
        Var.IsRestarted = false;
        GameWin?.Invoke();
    }

    private void OnBulletCollidePlayer(EnemyBulletCollidePlayer hit)
    {
        GameOver();
        AudioManager.Play("PlayerDamage");
    }

    private void OnHostageDown(HostageDownEvent down)
    {
        GameOver();

        // There is no kill camera to wait for.
        Bus.Dispatch(new KillCameraFinished(GameOverReason.HostageDown));
    }

    private void GameOver()
    {
        // The first outcome stands: later hits change nothing, nor do hits after a declared win.
        if (_isLevelCompleted || _isGameOver)
        {
            return;
        }

        _isGameOver = true;
        // Saved before GameLose is raised, so its handlers find the health in place.
        SaveHealth();
        Var.IsRestarted = true;
        GameLose?.Invoke();
    }

    private void SaveHealth()
    {
        // Before any chunk is awake, the stored list stays as it is.
        if (CurrentPattern is { } pattern)
        {
            // Each armoured character of the current chunk is stored under his full path. One with
            // 20 health left keeps 20; a dead one with a maximum of 50 is stored with 5.
            Var.HealthList = [.. pattern.FindAllInChildren<KillableRagdoll>()
                .Where(character => character.HealthType == HealthType.Armored)
                .Select(character => new PersistentHealth(
                    character.Transform.GetFullPath(),
                    character.CurrentHealth > 0 ? character.CurrentHealth : character.MaxHealth / RevivedHealthDivisor))];
        }
    }
}
