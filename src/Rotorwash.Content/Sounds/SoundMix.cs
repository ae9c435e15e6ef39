namespace Rotorwash.Content;

internal enum SoundGroup
{
    Effects,
    Helicopter,
    Theme,
}

/// <summary>The mixing desk. The theme and the rotor are a bed that every shot stands clear of.</summary>
internal static class SoundMix
{
    public static AudioConfig Config()
    {
        Mixer mixer = new();
        AudioConfig config = new()
        {
            _masterMixer = mixer,
            _musicVolumeTag = "MusicVolume",
            _mainThemeTag = "MainThemeVolume",
            _soundVolumeTag = "SoundVolume",
            _muteValue = Decibels.Silence,
            _helicopterSoundMenu = -15f,
            _helicopterSoundGame = -13f,
            _helicopterSoundFly = -8f,
            _timescaleToHelicopterPitch = Curve.Smooth((0f, 0.5f), (0.3f, 0.7f), (1f, 1f), (2f, 1.2f)),
            _musicSoundDefault = -5f,
            _musicSoundQuiet = -12f,
        };

        MixerGroup music = mixer.AddGroup("Music", config.MusicVolumeTag);
        mixer.AddGroup(nameof(SoundGroup.Theme), config.MainThemeTag, music);
        MixerGroup effects = mixer.AddGroup(nameof(SoundGroup.Effects), config.SoundVolumeTag);
        mixer.AddGroup(
            nameof(SoundGroup.Helicopter),
            HelicopterSoundController._helicopterVolumeTag,
            effects,
            HelicopterSoundController._helicopterPitchTag);

        // From silence, so that the rotor's first phase fades it in.
        mixer[HelicopterSoundController._helicopterVolumeTag] = config.MuteValue;
        return config;
    }
}
