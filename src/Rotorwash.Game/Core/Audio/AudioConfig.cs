namespace Rotorwash.Game.Core;

/// <summary>The master mixer, the names of its parameters and the levels, in decibels, that the game moves them between.</summary>
public sealed class AudioConfig
{
    public const string ResourcePath = "Configs/AudioConfig";

    internal Mixer _masterMixer = null!;
    internal string _musicVolumeTag = "";
    internal string _mainThemeTag = "";
    internal string _soundVolumeTag = "";
    internal float _muteValue;
    internal float _helicopterSoundMenu;
    internal float _helicopterSoundGame;
    internal float _helicopterSoundFly;
    internal float _helicopterSoundChangeTime = 0.3f;
    internal Curve _timescaleToHelicopterPitch = null!;
    internal float _musicSoundDefault;
    internal float _musicSoundQuiet;
    internal float _musicSoundChangeTime = 0.3f;

    public Mixer MasterMixer => _masterMixer;

    /// <summary>The parameter behind the player's music switch.</summary>
    public string MusicVolumeTag => _musicVolumeTag;

    /// <summary>The parameter that lowers the theme during fights and popups.</summary>
    public string MainThemeTag => _mainThemeTag;

    /// <summary>The parameter behind the player's sound switch.</summary>
    public string SoundVolumeTag => _soundVolumeTag;

    public float MuteValue => _muteValue;

    public float HelicopterSoundMenu => _helicopterSoundMenu;

    public float HelicopterSoundGame => _helicopterSoundGame;

    public float HelicopterSoundFly => _helicopterSoundFly;

    public float HelicopterSoundChangeTime => _helicopterSoundChangeTime;

    public Curve TimescaleToHelicopterPitch => _timescaleToHelicopterPitch;

    public float MusicSoundDefault => _musicSoundDefault;

    public float MusicSoundQuiet => _musicSoundQuiet;

    public float MusicSoundChangeTime => _musicSoundChangeTime;

    /// <summary>Moves the theme to its quiet level or back to its normal one, on game time.</summary>
    public void FadeMainTheme(bool quiet) =>
        MasterMixer.TweenParameter(MainThemeTag, quiet ? MusicSoundQuiet : MusicSoundDefault, MusicSoundChangeTime);
}
