/*
 * Writes the shield count when an update event arrives, and shows the counter only above zero.
 * HideShields hides it for the rest of the component's life, since nothing here sets _showShields
 * back to true.
 */
using System.Globalization;

namespace Rotorwash.Game.UI;

/// <summary>Counts the shields that the player holds, while there are any.</summary>
public sealed class ShieldItemHeader : Component
{
    public const string ChangedTrigger = "Changed";

    internal SceneObject _shieldGO = null!;
    internal Animator _shieldAnimator = null!;
    internal Label _shieldsCounter = null!;

    private int _lastShieldsCount = -1;
    private bool _showShields = true;

    protected override void OnCreate()
    {
        GlobalEventDispatcher.Instance.AddListener<ShouldUpdateShieldsLabelEvent>(OnUpdateLabel);
        KREventCenter.HideShields += HideShields;
        // Comes after AddListener, because this component's own handler fills the label.
        GlobalEventDispatcher.Instance.Dispatch(new ShouldUpdateShieldsLabelEvent());
    }

    protected override void OnDestroy()
    {
        GlobalEventDispatcher.Instance.RemoveListener<ShouldUpdateShieldsLabelEvent>(OnUpdateLabel);
        KREventCenter.HideShields -= HideShields;
    }

    private void OnUpdateLabel(ShouldUpdateShieldsLabelEvent _)
    {
        int count = Var.ShieldBoosterCount;
        // Worked out on each event, even for an unchanged count: after HideShields, a count of 2
        // still gives false.
        _shieldGO.SetActive(_showShields && count > 0);
        if (count != _lastShieldsCount)
        {
            _shieldAnimator.SetTrigger(ChangedTrigger);
            _lastShieldsCount = count;
            _shieldsCounter.Text = count.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void HideShields()
    {
        _showShields = false;
        _shieldGO.SetActive(false);
    }
}
