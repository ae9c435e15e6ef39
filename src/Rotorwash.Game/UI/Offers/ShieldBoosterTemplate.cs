/*
 * Shows how many shields are missing and adds that many after the video.
 */
namespace Rotorwash.Game.UI;

/// <summary>The offer to fill the stock of shields.</summary>
public sealed class ShieldBoosterTemplate : BoosterTemplate
{
    internal Transform _shieldSlot = null!;
    internal Label _counterLabel = null!;

    protected override void OnCreate()
    {
        Spin(_shieldSlot);
        _counterLabel.Text = $"x{BoosterManager.MissingShields}";
    }

    public override void OnVideoSuccess()
    {
        // The amount is read afresh here, not from the label, and stored before the two notices go
        // out.
        Var.ShieldBoosterCount += BoosterManager.MissingShields;
        KREventCenter.RefreshCoupon?.Invoke(eCouponType.Shield);
        GlobalEventDispatcher.Instance.Dispatch(new ShouldUpdateShieldsLabelEvent());
    }
}
