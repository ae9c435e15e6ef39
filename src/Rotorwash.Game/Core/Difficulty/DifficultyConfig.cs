using static Rotorwash.Game.Core.WeaponCustomizationConfig;

namespace Rotorwash.Game.Core;

/// <summary>How often players lose, by level, gun type and helicopter speed. The tables are read once.</summary>
public static class DifficultyConfig
{
    // In percent, like the tables: with no data a loss counts as all but unheard of.
    private const float FallbackLoseRate = 0.5f;

    private static Dictionary<int, ILookup<GunType, SingleDifficultyPoint>> StructuredDifficultyPoints => field ??=
        Read(RemoteConfigWrapper.PredefinedLevelsLoseRates, "predefined_levels_loserates")
            .GroupBy(record => record.level)
            .ToDictionary(level => level.Key, ByGunType);

    private static ILookup<GunType, SingleDifficultyPoint> RandomLevelsDifficultyPoints => field ??=
        ByGunType(Read(RemoteConfigWrapper.RandomLevelsLoseRates, "random_levels_loserates"));

    /// <summary>Reads the tables now, for a moment when no frame waits on them.</summary>
    public static void Prepare() => _ = (StructuredDifficultyPoints, RandomLevelsDifficultyPoints);

    /// <summary>From 0 to 1.</summary>
    public static float GetLoseRate(int level, GunType gunType, float currentSpeed) =>
        LookUp(StructuredDifficultyPoints.GetValueOrDefault(level) ?? RandomLevelsDifficultyPoints, gunType, currentSpeed);

    /// <inheritdoc cref="GetLoseRate"/>
    public static float GetEventLoseRate(GunType gunType, float currentSpeed) =>
        LookUp(RandomLevelsDifficultyPoints, gunType, currentSpeed);

    /// <summary>The gun's next bin at or above the speed, else the pistol's; above both, the gun's last bin, else the pistol's.</summary>
    private static float LookUp(ILookup<GunType, SingleDifficultyPoint> table, GunType gunType, float speed)
    {
        bool Covers(SingleDifficultyPoint point) => point.SpeedBin >= speed || Maths.Approximately(point.SpeedBin, speed);

        SingleDifficultyPoint? point = table[gunType].FirstOrDefault(Covers) ?? table[GunType.Pistol].FirstOrDefault(Covers)
            ?? table[gunType].LastOrDefault() ?? table[GunType.Pistol].LastOrDefault();
        return Maths.Clamp01((point?.LoseRate ?? FallbackLoseRate) / 100f);
    }

    private static DifficultyData[] Read(string json, string key) =>
        JsonHelper.ReadTable<DifficultyData>(json, nameof(DifficultyConfig), key);

    private static ILookup<GunType, SingleDifficultyPoint> ByGunType(IEnumerable<DifficultyData> records) => records
        .OrderBy(record => record.speed_bin)
        .ToLookup(
            record => ParseGunType(record.gun_type.ToLowerInvariant()) ?? GunType.Pistol,
            record => new SingleDifficultyPoint(record.speed_bin, record.LR));

    public sealed class DifficultyData
    {
        public int level;
        public string gun_type = "";
        public float speed_bin;

        /// <summary>The lose rate, in percent.</summary>
        public float LR;

        public int events;
    }

    private sealed record SingleDifficultyPoint(float SpeedBin, float LoseRate);
}
