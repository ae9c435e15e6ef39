/*
 * Keeps a performance tier and a target frame rate in the stored settings and turns them into the
 * switches and frame rate that GlobalSettings holds. InitGlobalSettings comes first: it fills in
 * an unknown tier from the platform, then applies what is stored. On the high tier, StartGame at
 * level 1 begins sampling, UpdateGame counts the frames, and EndGame takes the median and either
 * drops to the low tier or keeps the tier with a matching target.
 */
using System.Globalization;

namespace Rotorwash.Game.Core;

/// <summary>Chooses the device's performance tier, by a guess at the first start and by measuring the first level.</summary>
public static class RuntimePerformance
{
    private const int ConfigUnknown = -1;
    private const int ConfigLow = 0;
    private const int ConfigHigh = 1;
    private const int ConfigEditor = 2;

    /// <summary>
    /// Compared with a bucket's upper edge, so samples of 30 to 34 report 35 and fail, while a
    /// sample of 35 reports 40 and passes.
    /// </summary>
    private const int MedianFpsLimit = 35;
    private const int LowFps = 30;
    private const int HighFps = 60;
    private const int LastSlowIos = 12;
    private const int LastSlowAndroidApi = 23;

    private static GameProfiler? _gameProfiler;
    private static double _startLoadingTime;
    private static double _loadingTime;

    public static void InitGlobalSettings()
    {
        _startLoadingTime = GameTime.RealNow;
        if (Var.PerformanceConfig == ConfigUnknown)
        {
            SaveConfig();
        }

        ApplyTier();
    }

    /// <summary>Android gets no guess: it keeps the unknown tier and is never measured.</summary>
    public static void SaveConfig()
    {
        if (PlatformUtils.IsIos())
        {
            SaveIPhoneConfig(Platform.Description);
        }
        else if (!PlatformUtils.IsAndroid())
        {
            Save(ConfigEditor, HighFps);
        }
    }

    /// <summary>The major version stands before the description's first dot.</summary>
    public static void SaveIPhoneConfig(string system) =>
        SaveByVersion(system, system.IndexOf('.', StringComparison.Ordinal) is >= 1 and int dot ? dot - 2 : -1, LastSlowIos);

    /// <summary>The level follows "API" and one more character.</summary>
    public static void SaveAndroidConfig(string system) =>
        SaveByVersion(
            system, system.IndexOf("API", StringComparison.OrdinalIgnoreCase) is >= 1 and int api ? api + 4 : -1, LastSlowAndroidApi);

    public static void SaveHighConfig() => Save(ConfigHigh, HighFps);

    public static void SaveLowConfig() => Save(ConfigLow, LowFps);

    /// <summary>
    /// Counts from the moment InitGlobalSettings noted, so that must have run before.
    /// </summary>
    public static void LoadingComplete() => _loadingTime = GameTime.RealNow - _startLoadingTime;

    public static void LogLoadingTime() => Log.Info($"Loading progress time: {_loadingTime:F3}");

    public static bool IsShowBanners() => Var.PerformanceConfig != ConfigLow || !RemoteConfigWrapper.HideBannersOnLowConfig;

    public static void StartGame()
    {
        if (Var.PerformanceConfig == ConfigHigh && Var.CurrentLevel == 1)
        {
            _gameProfiler = new GameProfiler();
        }
    }

    public static void UpdateGame() => _gameProfiler?.Update();

    public static void EndGame()
    {
        if (_gameProfiler?.GetMedianFps() is not { } median)
        {
            return;
        }

        // Without a profiler, UpdateGame and a repeated EndGame do nothing until StartGame makes
        // another.
        _gameProfiler = null;
        if (median <= MedianFpsLimit)
        {
            SaveLowConfig();
            ApplyTier();
        }
        else
        {
            // Stored as well as applied, so the next start reuses the measured rate.
            GlobalSettings.PerformanceTargetFps = Var.TargetFps = Math.Clamp(median, LowFps, HighFps);
        }
    }

    /// <summary>
    /// Reads two characters as the version: "iOS 12.4" gives 12, which is not above 12, so the tier
    /// is low. "iOS 9.3" gives a space and 9, which still parses. Missing or unreadable digits also
    /// mean low.
    /// </summary>
    private static void SaveByVersion(string system, int digitsAt, int lastSlowVersion)
    {
        bool isFast = digitsAt >= 0 && digitsAt + 2 <= system.Length
            && int.TryParse(system.AsSpan(digitsAt, 2), CultureInfo.InvariantCulture, out int version) && version > lastSlowVersion;
        Save(isFast ? ConfigHigh : ConfigLow, isFast ? HighFps : LowFps);
    }

    private static void Save(int tier, int targetFps) => (Var.PerformanceConfig, Var.TargetFps) = (tier, targetFps);

    private static void ApplyTier()
    {
        // An unknown tier is not low, so it keeps the glass and leaves the three flags off.
        bool isLow = Var.PerformanceConfig == ConfigLow;
        GlobalSettings.PerformanceHalfPieces = GlobalSettings.PerformanceLowEffects = GlobalSettings.PerformanceTurnOff = isLow;
        GlobalSettings.GlassEnabled = !isLow;

        // The game only ever stores a rate in this range; any other would freeze or race it.
        GlobalSettings.PerformanceTargetFps = Math.Clamp(Var.TargetFps, LowFps, HighFps);
        // Only the applied rate is limited; the stored one stays as it was.
        if (GlobalSettings.PerformanceTargetFps != Var.TargetFps)
        {
            Log.Warning($"{Preferences.FileName}: \"TargetFps\" cannot be {Var.TargetFps}; using {GlobalSettings.PerformanceTargetFps}.");
        }
    }

    /// <summary>A histogram of the frame rate, with one sample a second.</summary>
    private sealed class GameProfiler
    {
        private const int BucketWidth = 5;

        /// <summary>
        /// Twelve buckets, from 0 to 4 up to 55 to 59; faster samples are clamped into the last.
        /// </summary>
        private readonly int[] _samples = new int[HighFps / BucketWidth];
        private int _countFrames;
        private float _updateFpsTimer;
        private int _totalSamples;

        public void Update()
        {
            _countFrames++;
            _updateFpsTimer += GameTime.RealDelta;
            if (_updateFpsTimer > 1f)
            {
                // Divides by the time really elapsed, which overshoots a second: 31 frames in 1.02
                // s round to 30 and land in bucket 6.
                _samples[Math.Clamp((int)MathF.Round(_countFrames / _updateFpsTimer), 0, HighFps - 1) / BucketWidth]++;
                _totalSamples++;
                (_countFrames, _updateFpsTimer) = (0, 0f);
            }
        }

        public int GetMedianFps()
        {
            for (int bucket = 0, sum = 0; bucket < _samples.Length; bucket++)
            {
                sum += _samples[bucket];
                // With 5 samples the half is 2, so the bucket holding the third slowest is taken.
                if (_totalSamples / 2 < sum)
                {
                    return BucketWidth * (bucket + 1);
                }
            }

            // Reached when a level ended before its first sample; it then counts as full speed.
            return HighFps;
        }
    }
}
