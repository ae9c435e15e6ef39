/*
 * Keeps a single rotor loop playing through AudioManager and steers it with two mixer parameters.
 * Create builds the one instance, callers then report the game's phase to SetHelicopterSound, and
 * each update sets the pitch from the time scale. AudioManager has to exist first, because its
 * Play does nothing before that and the loop is asked for again only after a pause.
 */
namespace Rotorwash.Game.Core;

public enum HelicopterSoundVolume
{
    Menu = 1,
    Game = 2,
    Transition = 3,
    WinLose = 4,
}

/// <summary>Keeps the rotor running across scenes: its level follows the game's phase, and slow motion deepens it.</summary>
public sealed class HelicopterSoundController : Component
{
    internal const string _helicopterVolumeTag = "HelicopterVolume";
    internal const string _helicopterPitchTag = "HelicopterPitch";

    private const string LoopEffect = "HelicopterLoop";

    private static HelicopterSoundController? instance;

    private AudioConfig _config = null!;
    private bool _isLoopStopped;

    public static void Create()
    {
        if (instance is null)
        {
            new SceneObject("HelicopterSoundController").Add<HelicopterSoundController>();
        }
    }

    public static void SetHelicopterSound(HelicopterSoundVolume phase)
    {
        // Before the instance has its config, the phase is dropped and not remembered for later.
        if (instance?._config is not { } config)
        {
            return;
        }

        // A value outside the enum gives null, which leaves the volume where it was.
        float? level = phase switch
        {
            HelicopterSoundVolume.Menu => config.HelicopterSoundMenu,
            HelicopterSoundVolume.Game => config.HelicopterSoundGame,
            HelicopterSoundVolume.Transition => config.HelicopterSoundFly,
            HelicopterSoundVolume.WinLose => config.MuteValue,
            _ => null,
        };
        if (level is not null)
        {
            config.MasterMixer.TweenParameter(_helicopterVolumeTag, level.Value, config.HelicopterSoundChangeTime);
        }
    }

    protected override void OnCreate()
    {
        // A second copy removes itself before it can start another loop.
        if (instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        SceneObject.KeepAcrossScenes();
        _config = AudioManager.Config;
        AudioManager.Play(LoopEffect);
    }

    protected override void OnUpdate() =>
        _config.MasterMixer[_helicopterPitchTag] = _config.TimescaleToHelicopterPitch.Evaluate(GameTime.Scale);

    protected override void OnApplicationPause(bool isPaused)
    {
        Log.Info($"{nameof(HelicopterSoundController)}.{nameof(OnApplicationPause)}: {isPaused}");

        // A pause stops every effect. But a loop begun while already minimised still runs, and must not be doubled.
        if (!isPaused && _isLoopStopped)
        {
            AudioManager.Play(LoopEffect);
        }

        // Set on pause and cleared on resume, so a resume with no pause before it starts nothing.
        _isLoopStopped = isPaused;
    }

    protected override void OnDestroy()
    {
        // A duplicate being destroyed must not clear the reference to the surviving controller.
        if (instance == this)
        {
            instance = null;
        }
    }
}
