using System.Globalization;

namespace Rotorwash.Game.Meta;

/// <summary>A shop button that takes the place of the normal one while the player holds coupons of its kind.</summary>
public sealed class ShopCouponButtonHelper : Component
{
    internal eCouponType type;
    internal SceneObject nornalButton = null!;
    internal Label _textAamount = null!;

    protected override void OnCreate()
    {
        KREventCenter.RefreshShopCouponButton += UpdateButtons;
        UpdateButtons(type);
    }

    protected override void OnDestroy() => KREventCenter.RefreshShopCouponButton -= UpdateButtons;

    public void UpdateButtons(eCouponType t)
    {
        if (t == type)
        {
            int count = HornorDataManager.GetCouponCount(type);
            SceneObject.SetActive(count > 0);
            nornalButton.SetActive(count <= 0);
            _textAamount.Text = count.ToString(CultureInfo.InvariantCulture);
        }
    }
}
