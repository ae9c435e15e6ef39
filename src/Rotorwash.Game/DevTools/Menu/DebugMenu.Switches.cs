namespace Rotorwash.Game.DevTools;

// The switches.
public sealed partial class DebugMenu
{
    private const int LowFrameRate = 30;

    internal Toggle _fpsToggle = null!;
    internal Toggle _printDifficultyToggle = null!;
    internal Toggle _hudToggle = null!;
    internal Toggle _chunkNameToggle = null!;
    internal Toggle _holdShootToggle = null!;
    internal Toggle _infiniteShieldsToggle = null!;
    internal Toggle _killcamToggle = null!;
    internal Toggle _nonLetalExplosionsToggle = null!;
    internal Toggle _nonMatureDeathToggle = null!;
    internal Toggle _hintsDisabledToggle = null!;
    internal Toggle _smileHintsToggle = null!;
    internal Toggle _halfPieceToggle = null!;
    internal Toggle _lowEffectToggle = null!;
    internal Toggle _turnOffEffectToggle = null!;
    internal Toggle _shieldAlwaysToggle = null!;
    internal Toggle _decorToggle = null!;
    internal Toggle _glassToggle = null!;
    internal Toggle _noAdsModeToggle = null!;
    internal Toggle _landscapeToggle = null!;
    internal Toggle _targetFps30Toggle = null!;

    public static void OnToggleFps(bool on) => GlobalSettings.FpsEnabled = on;

    public static void OnTogglePrintDifficulty(bool on) => GlobalSettings.PrintDifficulty = on;

    public static void OnToggleHud(bool on) => GlobalSettings.HudEnabled = on;

    public static void OnToggleChunkName(bool on) => GlobalSettings.ChunkNameEnabled = on;

    public static void OnHoldShootToggle(bool on) => GlobalSettings.HoldShoot = on;

    public static void OnInfiniteShields(bool on) => GlobalSettings.InfiniteShields = on;

    public static void OnKillcamToggle(bool on) => GlobalSettings.KillcamEnabled = on;

    public static void OnNonLetalExplosionsToggle(bool on) => GlobalSettings.NonLetalExplosions = on;

    public static void OnNonMatureDeathToggle(bool on) => GlobalSettings.NonMatureDeath = on;

    public static void OnHintsDisabledToggle(bool on) => GlobalSettings.HintsDisabled = on;

    public static void OnSmileHintsToggle(bool on) => GlobalSettings.UseSmileHints = on;

    public static void OnLandscapeToggle(bool on) => Display.Orientation = on ? Orientation.Landscape : Orientation.Portrait;

    public static void OnNoAdsModeToggle(bool on)
    {
        GlobalSettings.NoAdsMode = on;
        if (on)
        {
            VeltoKitWrapper.HideBanner();
        }
    }

    public void OnTargetFps30(bool on) =>
        (GlobalSettings.PerformanceTargetFps, _restartNeeded) = (on ? LowFrameRate : GameTime.DefaultFrameRate, true);

    public void OnHalfPieces(bool on) => (GlobalSettings.PerformanceHalfPieces, _restartNeeded) = (on, true);

    public void OnLowEffects(bool on) => (GlobalSettings.PerformanceLowEffects, _restartNeeded) = (on, true);

    public void OnTurnOffEffects(bool on) => (GlobalSettings.PerformanceTurnOff, _restartNeeded) = (on, true);

    public void OnShieldAlwaysToggle(bool on) => (GlobalSettings.ShieldAlways, _restartNeeded) = (on, true);

    public void OnDecorToggle(bool on) => (GlobalSettings.DecorEnabled, _restartNeeded) = (on, true);

    public void OnGlassToggle(bool on) => (GlobalSettings.GlassEnabled, _restartNeeded) = (on, true);

    private void UpdateContents()
    {
        _fpsToggle.IsOn = GlobalSettings.FpsEnabled;
        _printDifficultyToggle.IsOn = GlobalSettings.PrintDifficulty;
        _hudToggle.IsOn = GlobalSettings.HudEnabled;
        _chunkNameToggle.IsOn = GlobalSettings.ChunkNameEnabled;
        _holdShootToggle.IsOn = GlobalSettings.HoldShoot;
        _infiniteShieldsToggle.IsOn = GlobalSettings.InfiniteShields;
        _killcamToggle.IsOn = GlobalSettings.KillcamEnabled;
        _nonLetalExplosionsToggle.IsOn = GlobalSettings.NonLetalExplosions;
        _nonMatureDeathToggle.IsOn = GlobalSettings.NonMatureDeath;
        _hintsDisabledToggle.IsOn = GlobalSettings.HintsDisabled;
        _smileHintsToggle.IsOn = GlobalSettings.UseSmileHints;
        _halfPieceToggle.IsOn = GlobalSettings.PerformanceHalfPieces;
        _lowEffectToggle.IsOn = GlobalSettings.PerformanceLowEffects;
        _turnOffEffectToggle.IsOn = GlobalSettings.PerformanceTurnOff;
        _shieldAlwaysToggle.IsOn = GlobalSettings.ShieldAlways;
        _decorToggle.IsOn = GlobalSettings.DecorEnabled;
        _glassToggle.IsOn = GlobalSettings.GlassEnabled;
        _noAdsModeToggle.IsOn = GlobalSettings.NoAdsMode;
        _landscapeToggle.IsOn = Display.Orientation == Orientation.Landscape;
        _targetFps30Toggle.IsOn = GlobalSettings.PerformanceTargetFps == LowFrameRate;
    }
}
