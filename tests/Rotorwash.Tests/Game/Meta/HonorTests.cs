/*
 * Tests the honour ladders, which reward the size of a collection with coupons, and the coupon
 * screen that announces each reward. Most tests rewrite the helicopter ladder with SetLadder, set
 * the owned helicopters and the last claimed rung in Var, and only then open the screen with
 * ShowRow. The row and the red dot count are both judged from that same state. The remaining tests
 * check the shipped ladders and the way a coupon replaces the main screen of the base.
 */
namespace Rotorwash.Tests;

public sealed class HonorTests : ScreenTest
{
    private const int Everything = HornorRewardItem.Everything;

    private static HornorDataManager Honors => HornorDataManager.instance;

    private static (int Shields, int Diamonds, int Money, int Energy) Wallet =>
        (Var.ShieldBoosterCount, Var.Diamonds, Var.Coins, Var.EnergyCount);

    /// <summary>
    /// The claimed value is the index of the last rung paid, with -1 for none. Once rung 0 is paid,
    /// a rung for everything shows at once, as 4/15, while a rung for 6 stays behind the paid one
    /// until six are owned. An index beyond the ladder counts as its last rung.
    /// </summary>
    [Theory]
    [InlineData(Everything, 2, -1, "2/3", "未达成")]
    [InlineData(Everything, 3, -1, "3/3", "立即领取")]
    [InlineData(Everything, 4, 0, "4/15", "未达成")]
    [InlineData(Everything, 15, 1, "15/15", "已领取")]
    [InlineData(6, 2, -1, "2/3", "未达成")] // nothing reached and nothing claimed
    [InlineData(6, 5, 0, "5/3", "已领取")] // the next rung shows only once it is reached
    [InlineData(6, 6, 0, "6/6", "立即领取")]
    [InlineData(6, 6, 9, "6/6", "已领取")] // saved when the ladder was longer
    public void A_row_shows_the_rung_at_hand(int top, int owned, int claimed, string progress, string caption)
    {
        SetLadder(Rung(3), Rung(top));
        Var.ReplaceOwnedHelicopters(Enumerable.Range(1, owned));
        Var.HelicopterRewardLevel = claimed;
        HornorItemAdapter row = ShowRow();

        // Caption, button and red dot have to agree, so the two others are derived from the
        // caption.
        bool canClaim = caption == "立即领取";
        Assert.Equal((progress, caption, canClaim), (row.progress.Text, row.Fetch.FindInChildren<Label>()!.Text, row.Fetch.Interactable));
        Assert.Equal(canClaim ? 1 : 0, Honors.RedPointCount());
    }

    [Fact]
    public void Each_claim_pays_its_rung_once_and_announces_it()
    {
        // One owned helicopter reaches all four rungs, so they can be claimed one after another.
        // Adding the kind's value to 30 gives each a different amount, so a payment into the wrong
        // purse would show.
        SetLadder([.. Enum.GetValues<eCouponType>().Select(kind => Rung(1, kind, 30 + (int)kind))]);
        Var.ReplaceOwnedHelicopters([1]);
        Var.ShieldBoosterCount = Var.Diamonds = Var.Coins = Var.EnergyCount = 0;
        HornorItemAdapter row = ShowRow();

        foreach (string announced in new[] { "盾牌X30", "钻石X31", "绿票X32", "体力X33" })
        {
            Tap(row.Fetch);
            // A second click on the same spot, now that the coupon is up, must not claim the next
            // rung.
            Click(row.Fetch.Rect.ScreenBox.Center);
            var coupon = (CouponScreen)Screens.TryGetScreen(UIScreens.CouponScreen)!;
            Assert.Equal(announced, coupon.amount.Text);
            Tap(coupon._fetchButton);
        }

        // The ladder is used up, so this tap must neither pay nor open a coupon, and the level
        // stays at 3, the index of the last rung.
        Tap(row.Fetch);
        Assert.Equal(((30, 31, 32, 33), 3), (Wallet, Var.HelicopterRewardLevel));
        Assert.False(Screens.IsScreenShown(UIScreens.CouponScreen));
    }

    [Fact]
    public void A_ladder_without_rungs_has_no_row()
    {
        SetLadder();
        Assert.False(ShowRow().SceneObject.ActiveSelf);
        Assert.Equal(0, Honors.RedPointCount());
    }

    /// <summary>
    /// Egg guns cannot be bought, so each one joins the total only when owned; otherwise the top
    /// rung would ask for guns the player may not have.
    /// </summary>
    [Fact]
    public void Every_gun_means_those_on_sale_and_the_egg_guns_that_are_owned()
    {
        int onSale = GlobalSettings.GetWeaponInfos().Count - BonusEggData.instance.data.Count;
        Assert.Equal(onSale, HornorDataManager.GetTotalCount(eShopType.Gun));
        Var.SetOwnedWeapon(BonusEggData.instance.data[0].weaponId);
        Assert.Equal(onSale + 1, HornorDataManager.GetTotalCount(eShopType.Gun));
    }

    [Fact]
    public void The_ladders_rise_to_the_whole_collection_and_are_translated()
    {
        VeltoKit.changeLanguage(VeltoKitLanguage.English);
        foreach (eShopType type in Enum.GetValues<eShopType>())
        {
            List<HornorRewardItem> ladder = Honors.GetConfigData(type)!;
            int[] needs = [.. ladder.Select(rung => HornorDataManager.GetNeededCount(type, rung))];
            // Comparing with the distinct, sorted needs proves a strict rise: a repeated or
            // falling count would make the lists differ.
            Assert.Equal(needs.Distinct().Order(), needs);
            Assert.Equal(Everything, ladder[^1].limitation);
            // The texts are looked up in the language chosen above, so a Chinese character in the
            // result reveals a missing translation.
            Assert.All(
                ladder.SelectMany(rung => new[] { rung.title, rung.desc, rung.couponDesc }),
                text => Assert.DoesNotMatch(@"\p{IsCJKUnifiedIdeographs}", FontMgr._instance.GetObjectInfoByID(text)));
        }
    }

    [Fact]
    public void In_the_base_a_coupon_takes_the_place_of_the_main_screen_until_it_is_closed()
    {
        // An empty popup stands in for the main screen, as only its being shown or hidden matters
        // here.
        Replace(UIScreens.BaseBuildMainScreen, root => root.Add(new EmptyPopup(UIScreens.BaseBuildMainScreen)));
        Screens.Show(UIScreens.BaseBuildMainScreen);
        GameCore.InGameScene = false;
        Screens.ShowCouponScreen(eCouponType.Money, 500);
        Assert.False(Screens.IsScreenShown(UIScreens.BaseBuildMainScreen));

        Tap(((CouponScreen)Screens.TryGetScreen(UIScreens.CouponScreen)!)._fetchButton);
        Run(0.4f);
        Assert.True(Screens.IsScreenShown(UIScreens.BaseBuildMainScreen));
    }

    private static HornorRewardItem Rung(int owned, eCouponType kind = eCouponType.Money, int amount = 1) =>
        new(owned, kind, amount, "", "", "");

    /// <summary>
    /// Changes the list that the manager itself hands out, so it has to run before the row is
    /// shown.
    /// </summary>
    private static void SetLadder(params HornorRewardItem[] rungs)
    {
        List<HornorRewardItem> ladder = Honors.GetConfigData(eShopType.Helicopter)!;
        ladder.Clear();
        ladder.AddRange(rungs);
    }

    /// <summary>
    /// Inactive rows are included because a ladder without rungs switches its row off, and the
    /// search would otherwise not find it.
    /// </summary>
    private static HornorItemAdapter ShowRow() => Screens.Show(UIScreens.HonorScreen)
        .FindAllInChildren<HornorItemAdapter>(includeInactive: true).Single(row => row.type == eShopType.Helicopter);
}
