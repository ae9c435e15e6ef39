namespace Rotorwash.Game.DevTools;

// Ending the level at once, and jumping to another.
public sealed partial class DebugFunctionality
{
    private const int StagesToSearch = 10;

    private static int StageLength => RemoteConfigWrapper.LevelsOnStage;

    /// <summary>Does nothing to a level that is still being built or is over already.</summary>
    public void FinishLevel(bool win)
    {
        if (!IsBridgeEnabled || !_levelController.IsUndecided)
        {
            return;
        }

        // The pause from which the menu was opened, an offer or a lesson would stay behind the result.
        CloseQuestions();
        ScreenManager.Instance.Hide(UIScreens.TutorialMessage);
        if (!_levelController.IsGameStarted)
        {
            _levelController.InitGameControllerFields();
        }

        if (win)
        {
            _levelController.OnGameWin();
        }
        else
        {
            _levelController.OnGameLose();
            GlobalEventDispatcher.Instance.Dispatch(new KillCameraFinished(GameOverReason.PlayerKilled));
        }

        // Until the frame ends it would still answer the new level number by starting an event.
        HomeScreen?.Deactivate();
        HomeScreen?.Close();
        ScreenManager.Instance.Hide(UIScreens.PlaceDynamiteScreen);
        for (int i = _platform.Children.Length - 1; i > 0; i--)
        {
            _platform.Children[i].SceneObject.Destroy();
        }

        _cameraParentTransform.Position = Vector3.Zero;
    }

    public void NextLevel(bool restart)
    {
        ForgetThisLevel(withWeaponBooster: IsBridgeEnabled);
        if (restart)
        {
            Var.SetDebugRestarted();
            SceneLoader.Load(SceneNames.Gameplay, fadeTime: 0f);
        }
        else
        {
            GoTo(Var.CurrentLevel + 1, fadeTime: 0f);
        }
    }

    /// <summary>Goes to the next level that ends a stage.</summary>
    public void NextStage()
    {
        ForgetThisLevel();
        GoTo((Var.CurrentLevel / StageLength + 1) * StageLength);
    }

    /// <summary>Goes to the next level that offers a bonus level, or as far as the search went.</summary>
    public void NextBonus()
    {
        ForgetThisLevel();
        for (int pass = 0; pass < StagesToSearch; pass++)
        {
            int stageEnd = ((Var.CurrentLevel - 1) / StageLength + 1) * StageLength;
            for (int level = Var.CurrentLevel + (pass == 0 ? 1 : 0); level < stageEnd; level++)
            {
                if (LevelController.GetBonusLevel(level) is not null)
                {
                    GoTo(level);
                    return;
                }
            }

            StageStructureManager.RegenerateStageStructure(Var.CurrentLevel);
            Var.RegenerateStageStructureOnLevel = stageEnd + StageLength + 1;
            Var.CurrentLevel = stageEnd + 1;
        }

        GoTo(Var.CurrentLevel);
    }

    private static void GoTo(int level, float fadeTime = SceneLoader.DefaultFadeTime)
    {
        Var.IsRestarted = false;
        Var.CurrentLevel = level;
        GlobalSettings.ChangeGameWorld();
        SceneLoader.Load(SceneNames.Gameplay, fadeTime);
    }

    private void ForgetThisLevel(bool withWeaponBooster = true)
    {
        if (withWeaponBooster)
        {
            _levelController.BoosterManager.RemoveBooster(BoosterType.Weapon);
        }

        LevelController.ClearBonusSettings();
        Var.ResetStartFromChunk();
    }
}
