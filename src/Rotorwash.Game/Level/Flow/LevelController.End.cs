namespace Rotorwash.Game.Level;

public enum eRewardType
{
    None,
    GunShop,
    Chests,
}

// From the win or the loss to the next scene: progress, the result screens and the player's choice on them.
public sealed partial class LevelController
{
    private const float DriftAfterEnd = 0.1f;
    private const int FirstRewardedLevel = 3;

    /// <summary>The rewards in turn from the third won level on, by the stored level's place in the cycle.</summary>
    private static readonly eRewardType[] rewardArr = [eRewardType.None, eRewardType.GunShop, eRewardType.None, eRewardType.Chests];

    private bool _hasEnded;

    /// <summary>The bonus level that was just won and is still to be paid.</summary>
    private BonusLevel? _wonBonusLevel;

    private int FinishedLevel => _currentLevel - 1;

    /// <summary>What follows the level that was just won; the stored level is already the next one.</summary>
    public static eRewardType GetRewardType()
    {
        eRewardType reward = Var.CurrentLevel <= FirstRewardedLevel
            ? eRewardType.None
            : rewardArr[(Var.CurrentLevel - FirstRewardedLevel) % rewardArr.Length];
        return reward == eRewardType.GunShop && Var.GetUnOwnedWeapons().Count == 0 ? eRewardType.Chests : reward;
    }

    /// <summary>Undoes what a bonus level has set: its world, its enemies and its claim to a reward.</summary>
    public static void ClearBonusSettings()
    {
        if (Var.PrevBonusWorld.Length > 0)
        {
            (Var.CurrentWorld, Var.PrevBonusWorld) = (Var.PrevBonusWorld, "");
        }

        BonusLevelsConfig.Instance.GetBonusLevel(Var.CurrentBonusLevel)?.levelStarted = false;
        GlobalSettings.BonusLevelTerroristSkin = "";
        GlobalSettings.NonLetalExplosions = false;
        Var.CurrentBonusLevel = "";
    }

    public static void ClearOverrideWorld()
    {
        if (Var.PrevOverrideWorld.Length > 0)
        {
            (Var.CurrentWorld, Var.PrevOverrideWorld) = (Var.PrevOverrideWorld, "");
        }
    }

    public void ChangeGameDifficulty(bool isWin)
    {
        if (Var.IsEventPlayActive)
        {
            ChangeEventDifficulty(isWin);
        }
        else
        {
            AdaptiveDifficulty.AfterRegularLevel(_currentLevel, isWin);
        }
    }

    public static void ChangeEventDifficulty(bool isWin) => AdaptiveDifficulty.AfterEventLevel(isWin);

    public void OnGameWin()
    {
        GlobalEventDispatcher.Instance.Dispatch(new LevelWinEvent());
        EndGame();
        QuietenSound();
        TimeController.Clear();
        _player.Deactivate();
        if (Var.IsEventPlayActive)
        {
            WinEventLevel();
        }
        else
        {
            WinRegularLevel();
        }

        BoosterManager.RemoveBooster(BoosterType.Weapon);
    }

    public void OnGameLose()
    {
        Var.SetGameoversInARowCount(Var.GetGameoversInARowCount() + 1);
        EndGame();
        QuietenSound();
        GlobalEventDispatcher.Instance.AddListener<KillCameraFinished>(OnKillCameraEnded);
        if (Var.IsEventPlayActive)
        {
            Var.EventLoseStreak++;
            Var.EventWinStreak = 0;
        }
        else
        {
            Var.LoseStreak++;
            Var.WinStreak = 0;
            Var.LevelAttempt++;
        }

        ChangeGameDifficulty(isWin: false);
    }

    /// <summary>Leaves from the pause screen, at no cost to streaks or difficulty.</summary>
    public void ExitLevel()
    {
        EndGame();
        if (Var.IsEventPlayActive)
        {
            LeaveEventLevel();
        }
        else
        {
            Reload();
        }
    }

    /// <summary>Shows the win screen: at once after a win, or when the quick shop before it has closed.</summary>
    public void ShowWinScenario(bool isEvent)
    {
        _levelBar.SceneObject.SetActive(false);
        WinScreen screen = ScreenManager.Instance.Show<WinScreen>(UIScreens.LevelCompleteScreen);
        screen.Init(
            FinishedLevel,
            _gameController.SimpleEnemiesCount,
            _gameController.ArmoredEnemiesCount,
            _gameController.BossEnemiesCount,
            _gameController.HostagesCount,
            _wonBonusLevel,
            isEvent);
        screen.onClose += isEvent ? OnEventLevelCompleteNextButton : OnLevelCompletedNextButton;
    }

    private static void Reload() => SceneLoader.Load(SceneNames.Gameplay);

    private static void QuietenSound()
    {
        HelicopterSoundController.SetHelicopterSound(HelicopterSoundVolume.WinLose);
        AudioManager.Config.FadeMainTheme(quiet: true);
    }

    private static void ResetEvent()
    {
        Var.LeaveEventWorld();
        Var.IsEventPlayActive = false;
    }

    private static void LeaveEventLevel()
    {
        Var.IncrementBoosterProgress(Var.CurrentLevel);
        SceneLoader.Load(SceneNames.City);
        ResetEvent();
    }

    private void EndGame()
    {
        _hasEnded = true;
        ScreenManager.Instance.Hide(UIScreens.GameScreen);
        Resources.UnloadUnused();
        GlobalSettings.GameLogicType = _initialGameLogic;

        // A hostage can die in the middle of a kill camera, which would go on updating a time request that has been cleared.
        KillEnemyCameraAnimator.Cancel();
        KillCameraAnimator.Stop();
        CameraTransformManager.MoveSpeed *= DriftAfterEnd;
        StopPlay();
    }

    private void StopPlay()
    {
        _gameController.GameLose -= OnGameLose;
        _gameController.GameWin -= OnGameWin;
        _gameController.DeInit();
        IsGameStarted = false;
        Find<DebugTouchVisualiser>()?.Deinit();
    }

    private void WinRegularLevel()
    {
        Var.WinStreak++;
        Var.LoseStreak = 0;
        Var.LevelAttempt = 1;
        ChangeGameDifficulty(isWin: true);

        // A copy of the record that was offered: the rotation has moved on, and advancing clears the record's claim.
        _wonBonusLevel =
            BonusLevelsConfig.Instance.GetBonusLevel(Var.CurrentBonusLevel) is { levelStarted: true } bonus ? bonus with { } : null;
        AdvanceLevel();
        GlobalSettings.ChangeGameWorld();
        if (GlobalSettings.HudEnabled)
        {
            ShowWinScreen(isEvent: false);
        }
        else
        {
            Var.IncrementBoosterProgress(FinishedLevel);
            Reload();
        }
    }

    // The worlds to return to after a bonus or an overridden level belong to the regular level, which is still to be won.
    private void WinEventLevel()
    {
        Var.EventWinStreak++;
        Var.EventLoseStreak = 0;
        Var.TotalEventLevelsWon++;
        ChangeGameDifficulty(isWin: true);
        Var.NightCityEventWinAnimationPlayed = false;
        if (Var.NightCityEventLevel % Var.EventLevelsOnWave == 0)
        {
            Var.EventWaveStarted = false;
        }

        Var.NightCityEventLevel++;
        Var.LastEventPatterns = "";
        ShowWinScreen(isEvent: true);
        ResetEvent();
    }

    private void AdvanceLevel()
    {
        Var.CurrentLevel = _currentLevel = int.CreateSaturating(_currentLevel + 1L);
        ClearBonusSettings();
        ClearOverrideWorld();
    }

    private void ShowWinScreen(bool isEvent)
    {
        _levelBar.SceneObject.SetActive(false);
        Log.Info("LevelController CommonWinScenario");
        if (!isEvent && GetRewardType() == eRewardType.None)
        {
            ShowWinScenario(isEvent);
            return;
        }

        WinQuickShop shop = ScreenManager.Instance.Show<WinQuickShop>(UIScreens.WinQuickShop);
        shop.Init(isEvent);
        shop.onClose += _ => ShowWinScenario(isEvent);
    }

    private void OnLevelCompletedNextButton(BaseScreen screen)
    {
        GlobalSettings.GameLogicType = _initialGameLogic;
        Var.IncrementBoosterProgress(FinishedLevel);
        if (FinishedLevel != RemoteConfigWrapper.RateUsAfterLevel)
        {
            VeltoKitWrapper.ShowInterstitial(VeltoKitApp.InterstitialLevelCompleted);
        }
        else if (GlobalSettings.ShowBanners)
        {
            VeltoKitWrapper.ShowBanner();
        }

        Reload();
    }

    private void OnEventLevelCompleteNextButton(BaseScreen screen)
    {
        VeltoKitWrapper.ShowInterstitial(VeltoKitApp.InterstitialLevelCompleted);
        Var.IncrementBoosterProgress(FinishedLevel);
        SceneLoader.Load(SceneNames.City);
    }

    private void OnKillCameraEnded(KillCameraFinished finished)
    {
        GlobalEventDispatcher.Instance.RemoveListener<KillCameraFinished>(OnKillCameraEnded);
        TimeController.Clear();
        if (Var.IsEventPlayActive)
        {
            LeaveEventLevel();
        }
        else if (GlobalSettings.HudEnabled)
        {
            ShowGameOverScreen(finished.Reason);
        }
        else
        {
            Var.IncrementBoosterProgress(_currentLevel);
            Reload();
        }
    }

    private void ShowGameOverScreen(GameOverReason reason)
    {
        korrinMgr.instance.FinishLevel(Var.CurrentLevel);
        korrinMgr.instance.LevelEvent(Var.CurrentLevel, "-1");
        LoseScreen screen = ScreenManager.Instance.Show<LoseScreen>(UIScreens.GameOverScreen);
        screen.SetGameOverInfo(new LoseScreen.GameOverInfo(
            _currentLevel, _levelBar.ProgressComponent.Progress, _levelBar.ProgressComponent.ProgressPoints, reason));
        screen.RestartButtonClicked += DidSelectGameOverRestartButton;
        screen.SkipButtonVideoSuccess += OnSkipLevel;
        screen.ReviveButtonVideoSuccess += OnReviveVideoSuccess;
        _levelBar.Close();
    }

    private void DidSelectGameOverRestartButton()
    {
        Var.ResetStartFromChunk();
        Var.IncrementBoosterProgress(Var.CurrentLevel);
        Reload();
    }

    // Unlike a win, a skip leaves the streaks, the difficulty and the world rotation alone.
    private void OnSkipLevel()
    {
        Var.IsRestarted = false;
        Var.ResetStartFromChunk();
        Var.SetGameoversInARowCount(0);
        AdvanceLevel();
        Var.IncrementBoosterProgress(FinishedLevel);
        BoosterManager.RemoveBooster(BoosterType.Weapon);
        Reload();
    }

    private void OnReviveVideoSuccess(BoosterType? booster)
    {
        if (booster is { } type)
        {
            BoosterManager.AddBooster(type);
        }

        Var.IsRevived = true;
        Reload();
    }
}
