namespace Rotorwash.Game.DevTools;

// The buttons and the fields that act at once.
public sealed partial class DebugMenu
{
    private static ScreenManager Screens => ScreenManager.Instance;

    public static void OnMoneyEndEdit(string text)
    {
        if (ReadNumber(text, least: 0) is { } amount)
        {
            MoneyAgent.SetMoneyAmount(amount);
        }
    }

    public static void OnDiamondEndEdit(string text) => Var.Diamonds = ReadNumber(text, least: 0) ?? Var.Diamonds;

    public static void OnPlusCoins(int delta) =>
        MoneyAgent.ChangeMoneyAmount(Math.Max(delta, -Var.Coins), MoneyAgent.MoneyChangeSource.Debug);

    public static void OnAddEnergy(int energyCount) => EnergyAgent.ChangeRealEnergyCount(energyCount, EnergyAgent.EnergyChangeSource.Cheat);

    public static void OnResetProgress()
    {
        // An event level would store its way back to the old world as it ends.
        Var.IsEventPlayActive = false;
        EventManager.Instance.DropEvent();
        Preferences.DeleteAll();
        EnergyAgent.ResetVisualEnergyCount();
        SceneLoader.Load(SceneNames.Gameplay);
    }

    public static void DifficultySimulateWin() => SimulateResult(isWin: true);

    public static void DifficultySimulateLose() => SimulateResult(isWin: false);

    /// <summary>Hands out keys for a chest room and stays open; the window has no chest room of its own to show.</summary>
    public void OnChestRoom()
    {
        Var.ChestKeys = 3;
        Log.Warning($"There is no screen of the kind {UIScreens.ChestRoom}: chests open in the quick shop.");
        _restartNeeded = false;
    }

    public static void StartDebugEvent(int eventTypeIndex) => EventManager.DEBUG_AddEvent((EventType)eventTypeIndex);

    public static void FinishEvent()
    {
        if (EventManager.Instance.GetRunningEvent() is not null)
        {
            EventData.DEBUG_SetZeroDuration();
        }
    }

    public static void FinishWave() => GoToEventLevel(afterWaveEnd: 1);

    public static void GoToLastLevelOnWave() => GoToEventLevel(afterWaveEnd: 0);

    public void UnlockAll()
    {
        UnlockAllSkins();
        UnlockAllWeapons();
        UnlockAllHelicopters();
    }

    public void UnlockAllSkins()
    {
        Var.ReplaceOwnedCharacters(GlobalSettings.GetCharacterInfos().Select(part => part.Id));
        _restartNeeded = true;
    }

    public void UnlockAllWeapons()
    {
        Var.ReplaceOwnedWeapons(GlobalSettings.GetWeaponInfos().Select(gun => gun.Id));
        _restartNeeded = true;
    }

    public void UnlockAllHelicopters()
    {
        Var.ReplaceOwnedHelicopters(GlobalSettings.GetHelicopterInfos().Select(helicopter => helicopter.Id));
        _restartNeeded = true;
    }

    public void OnNextLevelButton() => Functionality.NextLevel(restart: false);

    public void OnRestartButton() => Functionality.NextLevel(restart: true);

    public void OnNextStageButton() => Functionality.NextStage();

    public void OnNextBonusButton() => Functionality.NextBonus();

    public void OnWinButton() => LeaveFor(() => Functionality.FinishLevel(win: true));

    public void OnLoseButton() => LeaveFor(() => Functionality.FinishLevel(win: false));

    public void OnWinScreen() => LeaveFor(() =>
        Screens.Show<WinScreen>(UIScreens.LevelCompleteScreen).Init(Var.CurrentLevel, 0, 0, 0, 0, bonus: null, Var.IsEventPlayActive));

    public void OnSettingsScreen() => LeaveFor(() => Screens.Show(UIScreens.SettingsScreen));

    public void OnCustomizeScreen() => LeaveFor(() => Screens.Show(UIScreens.GunsScreen));

    public void OnMapScreen()
    {
        Screens.Show(UIScreens.MapGpsScreen);
        Close();
    }

    private static void SimulateResult(bool isWin)
    {
        if (SceneLinks.LevelController is { } level)
        {
            GlobalSettings.DifficultyChangedFromDebug = true;
            (Var.WinStreak, Var.LoseStreak) = isWin ? (Var.WinStreak + 1, 0) : (0, Var.LoseStreak + 1);
            level.ChangeGameDifficulty(isWin);
        }
    }

    private static void GoToEventLevel(int afterWaveEnd)
    {
        if (EventManager.Instance.GetRunningEvent() is not null)
        {
            int wave = (Var.NightCityEventLevel - 1) / Var.EventLevelsOnWave + 1;
            Var.NightCityEventWinAnimationPlayed = false;
            Var.NightCityEventLevel = wave * Var.EventLevelsOnWave + afterWaveEnd;
            SceneLoader.Load(SceneNames.City);
        }
    }

    /// <summary>Closes without the reload that would take away what the command shows.</summary>
    private void LeaveFor(Action command)
    {
        command();
        _restartNeeded = false;
        Close();
    }
}
