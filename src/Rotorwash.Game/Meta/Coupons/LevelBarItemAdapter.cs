/*
 * Keeps one kind's coupon count up to date through two events of KREventCenter. RefreshCoupon
 * hides each adapter first and then shows it only if its own kind was refreshed and the count is
 * above 0; GameStart hides it until the next refresh.
 */
using System.Globalization;

namespace Rotorwash.Game.Meta;

/// <summary>Counts the coupons of one kind on the level bar, while the player holds any.</summary>
public sealed class LevelBarItemAdapter : Component
{
    private const string ChangedTrigger = "Changed";

    internal eCouponType type;
    internal Label num = null!;
    internal Animator? _animator;

    private int _lastCount;

    protected override void OnCreate()
    {
        KREventCenter.RefreshCoupon += UpdateCoupon;
        KREventCenter.GameStart += GameStart;
        UpdateCoupon(type);
    }

    protected override void OnDestroy()
    {
        KREventCenter.RefreshCoupon -= UpdateCoupon;
        KREventCenter.GameStart -= GameStart;
    }

    public void UpdateCoupon(eCouponType t)
    {
        GameStart();
        if (t != type)
        {
            return;
        }

        int count = HornorDataManager.GetCouponCount(type);
        SceneObject.SetActive(count > 0);
        num.Text = count.ToString(CultureInfo.InvariantCulture);
        // _lastCount starts at 0, so a count of 0 at creation plays nothing; later only a changed
        // count does.
        if (count != _lastCount)
        {
            _animator?.SetTrigger(ChangedTrigger);
            _lastCount = count;
        }
    }

    public void GameStart() => SceneObject.SetActive(false);
}
