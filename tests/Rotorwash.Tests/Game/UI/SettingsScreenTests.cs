/*
 * Opens the settings screen and compares its switches, buttons and version text with the stored
 * values, the services they control and the configuration. ShowSettings opens the screen, so what
 * a test configures must be set before that call.
 */
namespace Rotorwash.Tests;

public sealed class SettingsScreenTests : ScreenTest
{
    [Fact]
    public void Each_switch_takes_effect_at_once_and_is_remembered()
    {
        // Both the stored value and the live one start on, because the loop below expects every
        // row to be on before its tap.
        Var.BloodEnabled = GlobalSettings.BloodEnabled = true;
        AudioConfig audio = AudioManager.Config;
        SettingsScreen screen = ShowSettings();
        (SwitchButton Switch, Func<bool> Stored, Func<bool> InEffect)[] rows =
        [
            (screen._soundsSwitchButton, () => Var.SoundEnabled, () => audio.MasterMixer[audio.SoundVolumeTag] > audio.MuteValue),
            (screen._musicSwitchButton, () => Var.MusicEnabled, () => audio.MasterMixer[audio.MusicVolumeTag] > audio.MuteValue),
            (screen._hapticSwitchButton, () => Var.HapticEnabled, () => Haptics.Enabled),
            (screen._bloodSwitchButton, () => Var.BloodEnabled, () => GlobalSettings.BloodEnabled),
        ];
        // Checks the stored value and its effect separately, so a switch that only saved, or only
        // acted, would fail.
        Assert.All(rows, row =>
        {
            Assert.True(row.Stored() && row.InEffect());
            Tap(row.Switch);
            Assert.False(row.Stored() || row.InEffect());
        });
        Assert.Single(Logged, entry => entry.Message == "Vibration: Warning signal");

        // A second tap turns blood on again, so the reopened screen must show three switches off
        // and one on, which no uniform default could produce.
        Tap(screen._bloodSwitchButton);
        Tap(screen._closeButton);
        Run(0.5f);
        Assert.False(screen.Exists());
        Assert.Equal([false, false, false, true], ShowSettings().FindAllInChildren<SwitchButton>().Select(row => row._onState.ActiveSelf));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_configuration_decides_on_the_debug_button_and_the_place_of_the_policy(bool on)
    {
        korrinMgr.config.enableDebug = korrinMgr.config.showUserPolicy = on;
        SettingsScreen screen = ShowSettings();
        Tap(screen._PrivatePolicyButton!);
        Assert.Equal("openPrivacyPolicy", Host.Calls[^1]);
        // The policy button sits within a pixel of the middle only when the flags are off; with
        // them on it must be elsewhere.
        Assert.Equal(!on, MathF.Abs(screen._PrivatePolicyButton!.Rect.ScreenBox.Center.X - Display.Width * 0.5f) < 1f);
        Assert.Equal((on, false), (screen._gmButton!.SceneObject.ActiveSelf, screen._gdprButton.SceneObject.ActiveSelf));
    }

    [Theory]
    [InlineData("\r\n", "")]
    [InlineData("42\r\n", "(42)")]
    public void The_version_carries_the_build_number_if_there_is_one(string file, string suffix)
    {
        Resources.Register("build_number", () => new TextAsset("build_number", System.Text.Encoding.UTF8.GetBytes(file)));
        Assert.Equal(VeltoKitWrapper.GetAppVersionWithABTest() + suffix, ShowSettings()._versionTextField.Text);
    }

    private static SettingsScreen ShowSettings() => Screens.Show<SettingsScreen>(UIScreens.SettingsScreen);
}
