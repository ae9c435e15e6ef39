/*
 * Keeps one row of the honors in step with the player's progress. Refresh runs each time the row
 * is enabled and after each claim; it asks HornorDataManager for the rung to show and keeps it in
 * info, which FetchReward then pays out.
 */
using System.Globalization;

namespace Rotorwash.Game.Meta;

/// <summary>One ladder in the honors popup: the rung at hand, how near the player is to it, and the button that claims it.</summary>
public sealed class HornorItemAdapter : Component
{
    internal Button Fetch = null!;
    internal eShopType type;
    internal Label hornorName = null!;
    internal Label progressDesc = null!;
    internal Label progress = null!;
    internal Label couponDesc = null!;
    internal Slider _progressBar = null!;
    internal Image _couponIcon = null!;

    /// <summary>By <see cref="eCouponType"/>.</summary>
    internal List<Sprite> _couponIcons = [];

    private HornorItem? info;

    protected override void OnCreate() => Fetch.Clicked += FetchReward;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        info = HornorDataManager.instance.GetRewardDataByType(type);
        if (info is not { data: var rung })
        {
            // A ladder without rungs hides its own row.
            SceneObject.SetActive(false);
            return;
        }

        (hornorName.Text, progressDesc.Text, couponDesc.Text) = (rung.title, rung.desc, rung.couponDesc);
        _couponIcon.Sprite = _couponIcons[(int)rung.rewardType];

        int owned = HornorDataManager.GetOwnedCount(type);
        int needed = HornorDataManager.GetNeededCount(type, rung);
        progress.Text = string.Create(CultureInfo.InvariantCulture, $"{owned}/{needed}");
        // A needed count of zero takes the full-bar branch, so nothing is divided by zero; 3 of 4
        // gives 0.75.
        _progressBar.Value = owned < needed ? (float)owned / needed : 1f;
        Fetch.Interactable = owned >= needed && !info.hasFetched;
        Fetch.SetText(owned < needed ? "未达成" : info.hasFetched ? "已领取" : "立即领取");
    }

    public void FetchReward()
    {
        // Taken before the level advances, because Refresh replaces info with the rung that
        // follows.
        HornorRewardItem rung = info!.data;
        HornorDataManager.AdvanceFetchHornorLevel(type);
        Coupons.Grant(rung.rewardType, rung.rewardNum);
        ScreenManager.Instance.ShowCouponScreen(rung.rewardType, rung.rewardNum);
        Refresh();
    }
}
