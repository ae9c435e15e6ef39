namespace Rotorwash.Game.Level;

/// <summary>
/// The root of the gameplay scene, of which every level is one load. This part sets the level up, drives its frames and
/// takes it down; the others start it and end it.
/// </summary>
public sealed partial class LevelController : Component
{
    private const float FirstHomeScreenSeconds = 0.5f;
    private const int MostEventPatternLevel = 999;

    internal Transform _platformTransform = null!;
    internal Transform _cameraParent = null!;
    internal Canvas _mainCanvas = null!;
    internal Camera _mainCamera = null!;
    internal Animator _helicopterAnimator = null!;
    internal Player _player = null!;

    private LevelBar _levelBar = null!;
    private MainMenu? _mainMenu;
    private LevelGenerator _levelGenerator = null!;
    private TouchController _touchController = null!;
    private GameController _gameController = null!;
    private Timer? _timer;
    private PoolManager? _poolManager;
    private int _currentLevel;
    private GlobalSettings.GameDifficulty _difficulty;
    private GameLogic _initialGameLogic;
    private bool _isRevived;
    private bool _isSetUp;

    /// <summary>The figure that wears what the player equips: the gunner, or in the base the focused floor's mannequin.</summary>
    public static Player? Player => GameCore.InGameScene ? SceneLinks.LevelController?._player : MyBaseContorller.instance?.FocusedPlayer;

    /// <summary>True from the end of the fly-in until the level is won, lost or left.</summary>
    public bool IsGameStarted { get; private set; }

    /// <summary>Whether the level has been built and has not been won, lost or left yet.</summary>
    public bool IsUndecided => _isSetUp && _levelGenerator.IsGenerationFinished && !_hasEnded;

    public bool StartLevelAnimationTriggered { get; private set; }

    /// <summary>Whether a slow-motion stretch is running. Only one does at a time.</summary>
    public bool AnySegmentInProcess { get; set; }

    public LevelSchedule Schedule { get; private set; } = null!;

    public LevelsConfig LevelsConfig => Schedule.Levels;

    public TimeController TimeController { get; private set; } = null!;

    public CameraTransformManager CameraTransformManager { get; private set; } = null!;

    public BoosterManager BoosterManager { get; private set; } = null!;

    public Transform CameraParent => _cameraParent;

    /// <summary>The level's chunks in build order, which is the reverse of the order of play.</summary>
    public IReadOnlyList<PatternController> Patterns => _levelGenerator.Patterns;

    public static GameMode GetGameMode() => Var.IsEventPlayActive ? GameMode.AroundTower : GlobalSettings.GetCurrentWorld().GameMode;

    public static LevelType GetLevelType(int level) => LevelSchedule.Load().GetLevelType(level);

    public static LevelType GetVisualLevelType(int level) => GetLevelType(level);

    public static BonusLevel? GetBonusLevel(int level) => LevelSchedule.Load().GetBonusLevel(level);

    public static void CheckRegenerateStageStructure() => StageStructureManager.CheckRegenerateStageStructure();

    protected override void OnCreate()
    {
        GameCore.InGameScene = true;
        _player.Enabled = true;
    }

    protected override void OnStart()
    {
        SceneLinks.LevelController = this;
        _initialGameLogic = GlobalSettings.GameLogicType;
        Log.Info(LevelsConfig.Folder + GlobalSettings.LevelConfigPath);
        Schedule = LevelSchedule.Load();
        CheckRegenerateStageStructure();
        LoadBossHealth();
        ResumeBonusLevel();
        _currentLevel = Var.CurrentLevel;
        _difficulty = GlobalSettings.GetGameDifficulty();

        LinkScene();
        CreateServices();
        StartAudio();

        // Choosing the chunks may switch the world, so whatever depends on the world comes after it.
        PatternsConfig patterns = Schedule.GetPatterns(_currentLevel);
        DressWorld();
        CreateGenerator(patterns);
        ShowLevelBar();
        if (Var.IsEventPlayActive && Var.NightCityEventLevel % Var.EventLevelsOnWave == 1)
        {
            Var.EventWaveStarted = true;
        }

        if (!_isRevived && !Var.IsEventPlayActive && !GlobalSettings.StartImmediately)
        {
            ShowHomeScreen();
        }

        try
        {
            _levelGenerator.StartGeneration();
        }
        catch (ChunkFileException error)
        {
            GameLoop.Fail(error.Message);
            return;
        }

        _levelGenerator.LevelGenerated += OnLevelGenerated;
        CameraTransformManager = ModeServicesFabric.GetCameraTransformManager(GetGameMode(), _cameraParent);
        Find<DebugTouchVisualiser>()?.Init(_touchController);
        _gameController = new GameController();
        CustomGameLogic.StartLevel(_levelBar);

        // From here on a reload replays the same chunks, until a win or a skip.
        Var.IsRestarted = true;
        if (!GlobalSettings.ShowBanners)
        {
            VeltoKitWrapper.HideBanner();
        }

        RuntimePerformance.LogLoadingTime();
        _isSetUp = true;
    }

    // The order is binding: the timer sets this frame's time scale first, and the shots move last.
    protected override void OnUpdate()
    {
        if (!_isSetUp)
        {
            return;
        }

        _timer!.Update();
        _touchController.Update();
        _levelGenerator.Update();
        if (IsGameStarted)
        {
            _gameController.Update();
        }

        CameraTransformManager.Update();
        EventManager.Instance.UpdateEventsState();
        Tweens.UpdateByHand(GameTime.Delta, GameTime.RealDelta);
    }

    protected override void OnLateUpdate()
    {
        if (IsGameStarted)
        {
            _gameController.LateUpdate();
        }
    }

    protected override void OnFocusChanged(bool hasFocus) => PauseIf(!hasFocus);

    protected override void OnApplicationPause(bool isPaused) => PauseIf(isPaused);

    protected override void OnDestroy()
    {
        GlobalEventDispatcher.Instance.Clear();
        SceneLinks.Clear();
        if (IsGameStarted)
        {
            StopPlay();
        }

        LevelPause.Attach(null);
        ResumeGame();
        _poolManager?.DeInit();
        TimeController?.DeInit();
        _timer?.DeInit();
        if (Var.IsEventPlayActive)
        {
            ResetEvent();
        }

        ResourcesCleaner.Clear();
    }

    public void PauseGame() => LevelPause.Hold(this);

    public void ResumeGame() => LevelPause.Release(this);

    /// <summary>
    /// An accepted bonus level lasts until it is won or skipped. Its world is stored, but its gun and its claim to the reward are
    /// not: they are lent again after the game was closed, and after an event level has taken the gun back.
    /// </summary>
    private static void ResumeBonusLevel()
    {
        if (!Var.IsEventPlayActive && BonusLevelsConfig.Instance.GetBonusLevel(Var.CurrentBonusLevel) is { } bonus
            && (bonus.levelStarted || Var.PrevBonusWorld.Length > 0))
        {
            BonusLevelsConfig.Instance.ApplyBonusLevel(bonus, isRestart: false);
        }
    }

    private static void StartAudio()
    {
        AudioManager.StartAsStored();
        Haptics.Enabled = Var.HapticEnabled;
        HelicopterSoundController.Create();
        HelicopterSoundController.SetHelicopterSound(HelicopterSoundVolume.Menu);
    }

    /// <summary>Only a revived level keeps the damage that its boss and its armoured enemies have taken.</summary>
    private void LoadBossHealth()
    {
        _isRevived = Var.IsRevived;
        if (!_isRevived)
        {
            Var.LastBossHealth = 0;
            Var.HealthList = [];
        }

        Var.IsRevived = false;
    }

    private void LinkScene()
    {
        GameTime.Scale = 1f;
        GameTime.TargetFrameRate = GlobalSettings.PerformanceTargetFps;
        SceneLinks.InitMainCamera(_mainCamera);
        SceneLinks.HelicopterAnimator = _helicopterAnimator;
        SceneLinks.Canvas = _mainCanvas;
        KillEnemyCameraAnimator.Init();
    }

    private void CreateServices()
    {
        _timer = new Timer();
        TimeController = new TimeController();
        LevelPause.Attach(TimeController);
        _poolManager = new PoolManager();
        BoosterManager = new BoosterManager();
        _touchController = new TouchController(PlatformUtils.IsMobile());
    }

    private void DressWorld()
    {
        WorldsConfig.WorldInfo world = GlobalSettings.GetCurrentWorld();
        if (GetGameMode() == GameMode.Cottages)
        {
            _helicopterAnimator.SetBool("Cottages", true);
            SceneLinks.MainCameraAnimator?.SetBool("Cottages", true);
        }

        GlobalEventDispatcher.Instance.Dispatch(new BackgroundSwitcher.UpdateWorldBackgroundEvent());
        Atmosphere air = Atmosphere.Current;
        air.Sky = world.Skybox ?? air.Sky;
        (air.FogColor, air.FogStart, air.FogEnd) = (world.FogColor, world.FogStart, world.FogEnd);
    }

    private void CreateGenerator(PatternsConfig patterns)
    {
        int randomLevel = Var.IsEventPlayActive
            ? Rng.Shared.Range(1, MostEventPatternLevel + 1)
            : Math.Max(0, _currentLevel - Schedule.GetTutorialPatternsCount());
        _levelGenerator = ModeServicesFabric.GetLevelGenerator(
            GetGameMode(), patterns, _platformTransform, Schedule.GetLevelType(_currentLevel), randomLevel);
        _levelGenerator.ClampCheckpoint();
    }

    private void ShowLevelBar()
    {
        _levelBar = ScreenManager.Instance.Show<LevelBar>(UIScreens.LevelBar);
        if (Var.IsEventPlayActive)
        {
            (int wave, int level) = Math.DivRem(Var.NightCityEventLevel - 1, Var.EventLevelsOnWave);
            _levelBar.SetEventLevel(wave + 1, level + 1);
        }
        else
        {
            _levelBar.SetLevel(_currentLevel);
        }

        _levelBar.SetFloors(_levelGenerator.CountFloors);
        _levelBar.SetProgress(Var.StartFromChunk - 1);
    }

    private void ShowHomeScreen()
    {
        GlobalSettings.OfferPopupShownOnHomeScreen = GlobalSettings.OfferPopupState.NotClarified;
        _mainMenu = ScreenManager.Instance.Show<MainMenu>(UIScreens.MainMenu);
        _mainMenu.StartClicked += OnStartClick;
        _mainMenu.onClose += _ => Tweens.After(FirstHomeScreenSeconds, () => GlobalSettings.IsFirstHomeScreen = false).InRealTime();
        if (!GlobalSettings.EventPopupShown && EventManager.Instance.GetRunningEvent() is not null)
        {
            EventPopup.Open(EventPopupState.StartGameShow);
        }

        GlobalSettings.OfferPopupShownOnHomeScreen = GlobalSettings.OfferPopupState.NotShown;
    }

    private void PauseIf(bool isInterrupted)
    {
        if (isInterrupted && IsGameStarted)
        {
            // A pause screen that is on its way out would resume the level behind the player's back.
            ScreenManager.Instance.TryGetScreen(UIScreens.PauseScreen)?.FinishClosingNow();
            ScreenManager.Instance.Show(UIScreens.PauseScreen);
            PauseGame();
        }
    }
}
