/*
 * Keeps one caption on two labels and shows the label of the chosen size; OnLateUpdate applies the
 * remembered size again each frame, whatever else has switched the labels meanwhile.
 */
namespace Rotorwash.Game.UI;

/// <summary>The button that declines an offer or goes on, with its text either big or small.</summary>
public sealed class ButtonNoThanks : Component
{
    internal Label _bigLabel = null!;
    internal Label _smallLabel = null!;
    internal Button _button = null!;

    private bool _isSmall;

    public Button Button => _button;

    public string Text
    {
        get => _bigLabel.Text;
        set => _bigLabel.Text = _smallLabel.Text = value;
    }

    /// <summary>
    /// The small label's text wins; one set through Text earlier survives, as the setter writes
    /// both.
    /// </summary>
    protected override void OnStart() => _bigLabel.Text = _smallLabel.Text;

    protected override void OnLateUpdate() => ShowLabel(_isSmall);

    public void SetTextToNoThanks() => Text = "不了，谢谢";

    public void SetSmall() => ShowLabel(small: true);

    public void SetBig() => ShowLabel(small: false);

    private void ShowLabel(bool small)
    {
        _isSmall = small;
        _bigLabel.SceneObject.SetActive(!small);
        _smallLabel.SceneObject.SetActive(small);
    }
}
