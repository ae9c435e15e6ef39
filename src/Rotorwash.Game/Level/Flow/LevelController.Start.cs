namespace Rotorwash.Game.Level;

// From the built level to the first shot: the start click, the offers, the boss ribbon and the fly-in.
public sealed partial class LevelController
{
    /// <summary>Hands the game controller everything that it plays with.</summary>
    public void InitGameControllerFields()
    {
        _gameController.CurrentLevel = _currentLevel;
        _gameController.CurrentGameMode = GetGameMode();
        _gameController.Patterns = _levelGenerator.Patterns;
        _gameController.TouchController = _touchController;
        _gameController.Camera = _mainCamera;
        _gameController.CameraParent = _cameraParent;
        _gameController.LevelBar = _levelBar;
        _gameController.Difficulty = _difficulty;
        _gameController.Shooters = ShooterFabric.GetShooters();
    }

    private void OnLevelGenerated()
    {
        _levelGenerator.LevelGenerated -= OnLevelGenerated;
        _cameraParent.Position = _levelGenerator.GetBaseCameraPosition();

        // How far the roof of the building that the rig waits by stands above it; the menu's shots hover over it, as over a tower.
        PatternController waitsBy = Patterns[GetGameMode() == GameMode.Cottages ? ^Var.StartFromChunk : ^1];
        SceneLinks.MainCameraAnimator?.SetFloat(
            "Lift", MathF.Max(0f, waitsBy.Transform.Position.Y + waitsBy.ySize - _cameraParent.Position.Y));

        // Ready while the level loads: what the fight puts out, and what its end shows and looks up.
        PoolManager.ReserveFightsEffects();
        ScreenManager.Instance.BuildAhead(UIScreens.LevelCompleteScreen);
        DifficultyConfig.Prepare();
        if (Var.IsEventPlayActive)
        {
            bool isAllowed = BoosterManager.CurrentBoosterOffer is { } offer
                && (offer.Type == BoosterType.Weapon || RemoteConfigWrapper.EventShieldsActive);
            OfferBoosterOrFlyIn(isAllowed);
        }
        else if (_isRevived)
        {
            DoStartGameAnimation();
        }
        else if (GlobalSettings.StartImmediately)
        {
            GlobalSettings.StartImmediately = false;
            StartLevel();
        }
    }

    private void OnStartClick()
    {
        if (!_levelGenerator.IsGenerationFinished || _mainMenu is null)
        {
            return;
        }

        korrinMgr.instance.StartLevel(Var.CurrentLevel);
        korrinMgr.instance.LevelEvent(Var.CurrentLevel, "0");
        _mainMenu.StartClicked -= OnStartClick;
        _mainMenu.Close();
        _mainMenu = null;
        StartLevel();
    }

    private void StartLevel()
    {
        if (Schedule.GetBonusLevel(_currentLevel) is not { } bonus || !korrinMgr.instance.IsAdReady(VeltoKitApp.RewardedBonusLevel))
        {
            OfferBoosterOrFlyIn(BoosterManager.CurrentBoosterOffer is not null);
        }
        else if (bonus.id == Var.CurrentBonusLevel)
        {
            // The offer is made once for a level.
            DoStartGameAnimation();
        }
        else
        {
            OfferBonusLevel(bonus);
        }

        if (Schedule.GetLevelType(_currentLevel) is (LevelType.Boss or LevelType.Hard) and var type)
        {
            ScreenManager.Instance.Show<BossMessage>(UIScreens.BossMessage).Init(type);
        }
    }

    private void OfferBonusLevel(BonusLevel bonus)
    {
        Var.CurrentBonusLevel = bonus.id;
        Var.CurrentBonusLevelSkipped = false;
        LevelSchedule.UpdateBonusLevelRotationIndex(bonus.id);
        BonusLevelOffer offer = ScreenManager.Instance.Show<BonusLevelOffer>(UIScreens.BonusLevelScreen);
        offer.Init(bonus);
        offer.onClose += OnBonusLevelOfferClosed;
    }

    private void OnBonusLevelOfferClosed(BaseScreen screen)
    {
        // A bonus level with a world of its own is reloading the scene.
        if (!SceneLoader.IsLeavingScene)
        {
            DoStartGameAnimation();
        }
    }

    private void OfferBoosterOrFlyIn(bool hasOffer)
    {
        if (hasOffer && korrinMgr.instance.IsAdReady(VeltoKitApp.RewardedShieldBooster)
            && ScreenManager.Instance.Show(UIScreens.BuyBoosterScreen) is { IsDoomed: false } offer)
        {
            offer.onClose += _ => DoStartGameAnimation();
        }
        else
        {
            DoStartGameAnimation();
        }
    }

    private void DoStartGameAnimation()
    {
        PatternController.index = 0;
        ScreenManager.Instance.Show(UIScreens.GameScreen);
        (ScreenManager.Instance.TryGetScreen(UIScreens.LevelBar) as LevelBar)?.EnableProgress(true);

        GameMode mode = GetGameMode();
        float? rotateTo = mode == GameMode.AroundTower ? Patterns[^Var.StartFromChunk].Get<RoundPatternBounds>().StartAngle : null;
        CustomGameLogic.StartLevelAnimation(mode, _levelGenerator.Patterns, _cameraParent, rotateTo, StartGame);
        HelicopterSoundController.SetHelicopterSound(HelicopterSoundVolume.Transition);
        StartLevelAnimationTriggered = true;
        if (_currentLevel > RemoteConfigWrapper.LevelsOnStage && !Var.IsEventPlayActive)
        {
            ScreenManager.Instance.Show(UIScreens.MapGpsScreen);
        }
    }

    private void StartGame()
    {
        // The player may have left, or the debug menu ended the level, during the fly-in.
        if (_hasEnded)
        {
            return;
        }

        IsGameStarted = true;
        InitGameControllerFields();
        _gameController.GameLose += OnGameLose;
        _gameController.GameWin += OnGameWin;
        _gameController.Start();
    }
}
