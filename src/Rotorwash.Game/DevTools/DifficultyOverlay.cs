using System.Globalization;

namespace Rotorwash.Game.DevTools;

/// <summary>One line of figures: class, value, both streaks, the steps after a win and after a loss, and the deceleration.</summary>
internal sealed class DifficultyOverlay(Label label)
{
    private Inputs? _shown;

    public void Refresh()
    {
        if (!GlobalSettings.PrintDifficulty)
        {
            (label.Text, _shown) = ("", null);
        }
        else if (SceneLinks.LevelController is not null && Inputs.Read() is var now && now != _shown)
        {
            (label.Text, _shown) = (Describe(now), now);
        }
    }

    private static string Describe(Inputs now)
    {
        float loseRate = DifficultyConfig.GetLoseRate(now.Level, GlobalSettings.GetWeaponInUse().GunType, Var.GameDifficultyValue);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{GlobalSettings.GetGameDifficulty()} {now.Value} {now.Wins} {now.Losses} "
            + $"{loseRate * RemoteConfigWrapper.DifficultyStepWinMultiplier:F2} "
            + $"{(1f - loseRate) * RemoteConfigWrapper.DifficultyStepLoseMultiplier:F2} "
            + $"{GlobalSettings.GetCurrentDecelerationCoefficient():F3}");
    }

    /// <summary>What the line depends on, so that it is written only when something has changed.</summary>
    private readonly record struct Inputs(float Value, int Wins, int Losses)
    {
        public int Level { get; } = Var.CurrentLevel;

        public (int Trial, int Own) Weapons { get; } = (GlobalSettings.BoosterWeaponId, Var.WeaponSkinInfoId);

        public static Inputs Read() => Var.IsEventPlayActive
            ? new(Var.EventGameDifficultyValue, Var.EventWinStreak, Var.EventLoseStreak)
            : new(Var.GameDifficultyValue, Var.WinStreak, Var.LoseStreak);
    }
}
