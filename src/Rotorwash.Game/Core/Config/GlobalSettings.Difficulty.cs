namespace Rotorwash.Game.Core;

public static partial class GlobalSettings
{
    public enum GameDifficulty
    {
        Tutorial,
        Easy,
        Normal,
        Hard,
    }

    /// <summary>The helicopter's speed on the track that is being played: see <see cref="AdaptiveDifficulty"/>.</summary>
    private static float DifficultyValue => Var.IsEventPlayActive ? Var.EventGameDifficultyValue : Var.GameDifficultyValue;

    public static GameDifficulty GetGameDifficulty() =>
        Var.CurrentLevel < RemoteConfigWrapper.AdaptiveDifficultyStartLevel ? GameDifficulty.Tutorial
        : DifficultyValue <= RemoteConfigWrapper.EasyModeThreshold ? GameDifficulty.Easy
        : DifficultyValue >= RemoteConfigWrapper.HardModeThreshold ? GameDifficulty.Hard
        : GameDifficulty.Normal;

    /// <summary>How much of a slow-motion stretch the difficulty takes away.</summary>
    public static float GetCurrentDecelerationCoefficient() => RemoteConfigWrapper.DifficultyMaxDecelerationCoefficient
        * Maths.InverseLerp(RemoteConfigWrapper.DifficultyMin, RemoteConfigWrapper.DifficultyMax, DifficultyValue);

    public static float GetHelicopterSpeed() => RemoteConfigWrapper.ChangeDifficultyByDecelerationOn
        ? MathF.Min(DifficultyValue, RemoteConfigWrapper.MaxHelicopterSpeed)
        : DifficultyValue;

    /// <summary>The setting lists pairs of a first level and a count; the last pair that has been reached holds.</summary>
    public static int GetCountHardLevelsInStage(int currentLevel) => RemoteConfigWrapper
        .StringToIntArray(RemoteConfigWrapper.HardLevelsInStage)?
        .Chunk(2)
        .LastOrDefault(pair => pair.Length == 2 && pair[0] <= currentLevel)?[1] ?? 1;
}
