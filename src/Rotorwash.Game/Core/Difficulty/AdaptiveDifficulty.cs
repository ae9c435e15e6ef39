using static Rotorwash.Game.Core.RemoteConfigWrapper;

namespace Rotorwash.Game.Core;

/// <summary>
/// Moves the difficulty, which is the helicopter's speed, after each level: up after a win and down after a loss, the more
/// so the less expected the outcome was. The streaks must already count the level.
/// </summary>
public static class AdaptiveDifficulty
{
    public static void AfterRegularLevel(int level, bool isWin)
    {
        if (level < AdaptiveDifficultyStartLevel && !GlobalSettings.DifficultyChangedFromDebug)
        {
            Var.WinStreak = Var.LoseStreak = 0;
            return;
        }

        GlobalSettings.DifficultyChangedFromDebug = false;
        float speed = Var.GameDifficultyValue;
        float step = UseDefaultDifficultySystem
            ? GetDifficultyStep(isWin, isWin ? Var.WinStreak : Var.LoseStreak)
            : StepOf(isWin, DifficultyConfig.GetLoseRate(level, GlobalSettings.GetWeaponInUse().GunType, speed));
        Var.GameDifficultyValue = Limit(speed + step, DifficultyMin);
    }

    /// <summary>Each wave has its own floor, which a win on the wave's last level already raises.</summary>
    public static void AfterEventLevel(bool isWin)
    {
        int[] floors = EventMinDifficulties;
        int wave = (Var.NightCityEventLevel - (isWin ? 0 : 1)) / Var.EventLevelsOnWave;
        float speed = Var.EventGameDifficultyValue;
        float step = UseDefaultDifficultySystem
            ? GetDifficultyStep(isWin, isWin ? Var.EventWinStreak : Var.EventLoseStreak)
            : StepOf(isWin, DifficultyConfig.GetEventLoseRate(GlobalSettings.GetWeaponInUse().GunType, speed));
        Var.EventGameDifficultyValue = Limit(speed + step, floors[Math.Clamp(wave, 0, floors.Length - 1)]);
    }

    private static float StepOf(bool isWin, float loseRate) =>
        isWin ? loseRate * DifficultyStepWinMultiplier : -(1f - loseRate) * DifficultyStepLoseMultiplier;

    private static float Limit(float speed, float floor) => MathF.Max(floor, MathF.Min(speed, DifficultyMax));
}
