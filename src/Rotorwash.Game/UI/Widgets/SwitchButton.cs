namespace Rotorwash.Game.UI;

/// <summary>Makes the button on its object an on/off switch.</summary>
public sealed class SwitchButton : Component
{
    internal SceneObject _onState = null!;
    internal SceneObject _offState = null!;
    internal Label _onTextField = null!;
    internal Label _offTextField = null!;

    /// <summary>Raised by every <see cref="SetState"/>, also one that changes nothing.</summary>
    public event Action<bool>? StateChanged;

    public bool IsOn { get; private set; }

    protected override void OnCreate()
    {
        _onTextField.Text = "on";
        _offTextField.Text = "off";
        Get<Button>().Clicked += ToggleState;
    }

    public void SetState(bool on)
    {
        IsOn = on;
        _onState.SetActive(on);
        _offState.SetActive(!on);
        StateChanged?.Invoke(on);
    }

    public void ToggleState() => SetState(!IsOn);
}
