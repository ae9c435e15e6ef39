namespace Rotorwash.Game.UI;

/// <summary>The four switches, each of which takes effect and is stored at once.</summary>
public class SettingsScreen : PopupScreen
{
    private const string BuildNumberPath = "build_number";

    internal Button _closeButton = null!;
    internal Button _gdprButton = null!;
    internal Button? _gmButton;
    internal Button? _PrivatePolicyButton;
    internal SwitchButton _hapticSwitchButton = null!;
    internal SwitchButton _soundsSwitchButton = null!;
    internal SwitchButton _musicSwitchButton = null!;
    internal SwitchButton _bloodSwitchButton = null!;
    internal Animator _centerAnimator = null!;
    internal Label _versionTextField = null!;

    public override UIScreens GetScreenType() => UIScreens.SettingsScreen;

    /// <summary>Whether the screen is a place for the consent button, in a build that asks for consent.</summary>
    public virtual bool GdprActiveOnScreen() => true;

    /// <summary>The switches are not reported to any statistics service.</summary>
    public void LogSwitchButtonClick(string buttonName, bool on)
    {
    }

    protected override void OnCreate()
    {
        _versionTextField.Text = VersionText();
        Bind(_hapticSwitchButton, Var.HapticEnabled, OnHapticSwitched);
        Bind(_soundsSwitchButton, Var.SoundEnabled, on => AudioManager.EnableSounds(Var.SoundEnabled = on));
        Bind(_musicSwitchButton, Var.MusicEnabled, on => AudioManager.EnableMusic(Var.MusicEnabled = on));
        Bind(_bloodSwitchButton, Var.BloodEnabled, on => GlobalSettings.BloodEnabled = Var.BloodEnabled = on);

        // Without the user agreement beside it, the privacy policy stands in the middle.
        if (_PrivatePolicyButton?.Rect is { } policy && !korrinMgr.config.showUserPolicy)
        {
            policy.AnchoredPosition = policy.AnchoredPosition with { X = 0f };
        }

        _closeButton.Clicked += Close;
        _gmButton?.Clicked += () => KREventCenter.ShowGMPanel?.Invoke();
        _gmButton?.SceneObject.SetActive(korrinMgr.config.enableDebug);

        // The regional build never asks for this consent, so there is none to take back.
        _gdprButton.Clicked += VeltoKit.revokeGdprConsent;
        _gdprButton.SceneObject.SetActive(false);

        RegisterScreenAnimator(_centerAnimator);
    }

    internal static string VersionText()
    {
        string version = VeltoKitWrapper.GetAppVersionWithABTest();
        string? build = Resources.Load<TextAsset>(BuildNumberPath)?.Text.ReplaceLineEndings("");
        return string.IsNullOrEmpty(build) ? version : $"{version}({build})";
    }

    private static void Bind(SwitchButton button, bool stored, Action<bool> switched)
    {
        button.SetState(stored);
        button.StateChanged += switched;
    }

    private static void OnHapticSwitched(bool on)
    {
        Haptics.Signal(on ? HapticSignal.Success : HapticSignal.Warning);
        Haptics.Enabled = Var.HapticEnabled = on;
    }
}
