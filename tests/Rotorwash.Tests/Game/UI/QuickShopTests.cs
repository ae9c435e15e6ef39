/*
 * Checks the shop that follows a win: when it sells guns or offers chests, what the chests pay and
 * that each pays once. ShopAfter opens the shop for a won level, and Room builds on it for the
 * chest tests by setting the reward table first and waiting for the room to arrive. An event flag
 * selects the boss room, which uses its own table and video placement. Balances are compared at
 * exact moments, because a chest pays when its contents appear or, failing that, when the player
 * leaves.
 */
namespace Rotorwash.Tests;

public sealed class QuickShopTests : RewardTest
{
    /// <summary>
    /// The won level that leads to the gun shop; ChestsLevel is the one that leads to the chests.
    /// The theory on reward types below confirms both.
    /// </summary>
    private const int GunShopLevel = 3;
    private const int ChestsLevel = 5;

    [Theory]
    [InlineData(false, "shop_mfzs", 510)]
    [InlineData(true, "buff_mfzs", 520)]
    public void The_first_chest_is_free_and_an_ordinary_room_pays_its_smallest_sum_in_diamonds_once(bool isEvent, string video, int money)
    {
        // The free chest pays 500 and each video chest 10. The boss room pays both in money, 520
        // in total, while the ordinary room turns one of them into 10 to 15 diamonds and ends at
        // 510.
        ChestOffer room = Room(Table("money", 500, chances: "0,0", sums: "10,10"), isEvent);
        Tap(room._openFreeButtons[1]);
        // One free opening takes the offer from the other chests too.
        Assert.DoesNotContain(room._openFreeButtons, button => button.SceneObject.ActiveSelf);

        // A video broken off must leave the chest closed and still on offer, as the next line
        // watches it again.
        Watch(room._rewardedButtons[0], video, toTheEnd: false);
        Assert.False(room._completeMarks[0].ActiveSelf);
        Watch(room._rewardedButtons[0], video);
        Watch(room._rewardedButtons[2], video);
        Run(1f);

        Assert.Equal(money, Var.Coins);
        Assert.InRange(Var.Diamonds, isEvent ? 0 : 10, isEvent ? 0 : 15);
        Assert.Equal(LocalisedString.GetLocalisedString("continue"), room._continueButton.Text);
    }

    [Theory]
    [InlineData(2, false, eRewardType.None)]
    [InlineData(3, false, eRewardType.GunShop)]
    [InlineData(3, true, eRewardType.Chests)]   // nothing is left to sell
    [InlineData(4, false, eRewardType.None)]
    [InlineData(5, false, eRewardType.Chests)]
    [InlineData(6, false, eRewardType.None)]
    [InlineData(7, false, eRewardType.GunShop)]
    [InlineData(13, false, eRewardType.Chests)]
    public void The_gun_shop_follows_levels_3_7_11_and_the_chests_levels_5_9_13(int won, bool ownsEveryGun, eRewardType reward)
    {
        if (ownsEveryGun)
        {
            Var.UnlockAllSkins();
        }

        // The reward is worked out after the level has been advanced, so the stored level is one
        // more than the level won.
        Var.CurrentLevel = won + 1;

        Assert.Equal(reward, LevelController.GetRewardType());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_room_is_up_within_0_6_s_and_a_chest_pays_when_its_opening_shows_the_contents(bool isEvent)
    {
        // Both tables get the same contents, so the expected sum does not depend on which room
        // opens.
        Settings.winscreen_chests_rewards = Settings.winscreen_boss_blue_chests_rewards = Table("money", 500);
        WinQuickShop shop = ShopAfter(ChestsLevel, isEvent);
        ChestOffer room = isEvent ? shop._bossChestOffer : shop._chestOffer;
        Run(0.6f);
        Assert.True(room.Get<Animator>().IsIn(PopUp.IdleState));

        Run(0.5f);
        Tap(room._openFreeButtons[0]);
        bool shown = false;
        // Subscribed after the tap but before frames are stepped, so the event cannot be missed.
        room._chestAnimators[0].Get<ChestAnimationEventsListener>().OnShowReward += () => shown = true;
        // The money must stay at zero in each frame before the contents show. The limit of 120
        // frames ends the loop if the event never comes.
        for (int frame = 0; !shown && frame < 120; frame++)
        {
            Assert.Equal(0, Var.Coins);
            Step();
        }

        Assert.True(shown);
        Assert.Equal(500, Var.Coins);
    }

    [Theory]
    [InlineData("back", false)]
    [InlineData("back", true)]
    [InlineData("button", false)]
    [InlineData("scene", false)]
    public void Leaving_before_the_chests_have_burst_pays_each_once_also_one_paid_for_by_video(string way, bool isEvent)
    {
        ChestOffer room = Room(Table("money", 500, sums: "40,40"), isEvent);
        WinQuickShop shop = room.FindInParents<WinQuickShop>()!;
        Tap(room._openFreeButtons[0]);
        Watch(room._rewardedButtons[1], isEvent ? "buff_mfzs" : "shop_mfzs");
        // Two chests are opened but have not burst, so nothing may have been paid yet. Leaving now
        // has to settle both.
        Assert.Equal((0, 0), (Var.Coins, Var.Diamonds));

        switch (way)
        {
            case "back":
                Back();
                break;
            case "button":
                Tap(room._continueButton);
                break;
            default:
                // Stands for the scene going away: the shop is destroyed without being closed, and
                // the chests must still pay.
                shop.SceneObject.Destroy();
                break;
        }

        Run(2f);
        Assert.False(shop.Exists());
        // The free chest gives 500. The 40 of the second is added as money in the boss room, while
        // the ordinary room pays 10 to 15 diamonds in its place.
        Assert.Equal(isEvent ? 540 : 500, Var.Coins);
        Assert.InRange(Var.Diamonds, isEvent ? 0 : 10, isEvent ? 0 : 15);
    }

    [Theory]
    [InlineData("gun")]
    [InlineData("character")]
    [InlineData("helicopter")]
    public void A_skin_comes_out_of_its_chest_as_a_model(string type)
    {
        ChestOffer room = Room(Table(type, -1), isEvent: false);
        int owned = Owned();
        Host.AdsAreReady = false;
        Tap(room._openFreeButtons[2]);
        Host.AdsAreReady = true;   // too late: the room asked at the opening
        Run(1.5f);

        Assert.Equal(owned + 1, Owned());
        Assert.NotNull(room._chests[2]._prize.FindInChildren<Renderer>());
        Assert.DoesNotContain(room._rewardedButtons, button => button.SceneObject.ActiveSelf);

        // Adds up the three kinds of skin, so one check serves whichever type the table hands out.
        static int Owned() => Var.GetOwnedWeapons().Length + Var.GetOwnedCharacters().Length + Var.GetOwnedHelicopters().Length;
    }

    /// <summary>
    /// The stored level is one past the boss just beaten. Levels 11 to 20 form the second stage,
    /// and level 131 opens the fourteenth, twelve stages later.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    [InlineData(20, true)]
    [InlineData(21, false)]
    [InlineData(131, true)]
    public void Boss_chests_are_golden_in_the_second_stage_and_every_twelfth_after(int storedLevel, bool isGolden)
    {
        BossChestOffer room = ShopAfter(storedLevel - 1, isEvent: true)._bossChestOffer;
        Run(1f);

        Assert.All(room._goldenChests, chest => Assert.Equal(isGolden, chest.SceneObject.ActiveSelf));
        Assert.All(room._blueChests, chest => Assert.Equal(!isGolden, chest.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_gun_is_refused_without_the_money_and_bought_with_that_of_the_video()
    {
        // Read before the purchase, while the gun is still for sale; Single also requires that
        // just one is on offer.
        WeaponCustomizationConfig.SkinInfo gun = GunShopResolver.GetShopSlots().Single();
        WinQuickShop shop = ShopAfter(GunShopLevel);
        WeaponShopSlot slot = Assert.Single(shop.FindAllInChildren<WeaponShopSlot>());
        Tap(slot._buyButton);
        Assert.NotNull(slot.FindInChildren<FlyText>());
        // False for the whole expression means both that the gun is still locked and that the buy
        // button does not pump.
        Assert.False(GlobalSettings.IsWeaponSkinOpen(gun.Id) || Pumps());

        // In the gun shop the continue button plays a video for money. The buy button must notice
        // the new balance by itself and start to pump.
        Watch(shop._continueButton, "home_mfzs");
        Assert.True(Pumps());
        Assert.False(shop._continueButton.SceneObject.ActiveSelf);
        Tap(slot._buyButton);

        Assert.True(GlobalSettings.IsWeaponSkinOpen(gun.Id));
        Assert.Equal(gun.Id, Var.WeaponSkinInfoId);
        // The video brought 500, so what remains is that sum less the price, which also shows that
        // the gun was charged once.
        Assert.Equal(500 - WeaponCostConfigs.Instance.GetCost(gun.Name), Var.Coins);
        Assert.Equal(GunShopLevel, GlobalSettings.PlayerBoughtGunLastLevel);

        bool Pumps() => slot._buyButton.Get<Animator>().GetBool(SimpleRewardedButtonHandler.PumpParameter);
    }

    [Fact]
    public void A_gun_shop_torn_down_without_closing_stops_following_the_money()
    {
        WinQuickShop shop = ShopAfter(GunShopLevel);
        // Taken before the shop is destroyed, because it could not be found through the shop
        // afterwards.
        Animator buy = Assert.Single(shop.FindAllInChildren<WeaponShopSlot>())._buyButton.Get<Animator>();
        Run(1f);
        shop.SceneObject.Destroy();
        Step();

        // Enough money to make the buy button pump, if the destroyed shop still listened for
        // changes.
        MoneyAgent.ChangeMoneyAmount(5000, MoneyAgent.MoneyChangeSource.Legacy);

        Assert.False(buy.GetBool(SimpleRewardedButtonHandler.PumpParameter));
    }

    [Fact]
    public void A_sold_out_shop_says_so_and_can_be_left_while_the_game_stands_still()
    {
        Var.GetUnOwnedWeapons().FindAll(gun => gun.AvailableInShop).ForEach(gun => Var.SetOwnedWeapon(gun.Id));
        // Set before the shop opens, so both its arrival and its closing have to work without game
        // time passing.
        GameTime.Scale = 0f;
        WinQuickShop shop = ShopAfter(GunShopLevel);
        // Single proves that the notice has replaced the gun plates rather than joined them.
        Assert.Same(shop._weaponShop._comingSoonPlatePlate, Assert.Single(shop.FindAllInChildren<WeaponShopPlate>()));

        Run(2f);
        Tap(shop._ButtonNoRect);
        Step();

        Assert.False(shop.Exists());
    }

    private static ChestOffer Room(string table, bool isEvent)
    {
        // The tables must be in place before the shop opens, and the second of waiting lets the
        // room settle so that its buttons can be tapped.
        Settings.winscreen_chests_rewards = Settings.winscreen_boss_blue_chests_rewards = table;
        WinQuickShop shop = ShopAfter(ChestsLevel, isEvent);
        Run(1f);
        return isEvent ? shop._bossChestOffer : shop._chestOffer;
    }
}
