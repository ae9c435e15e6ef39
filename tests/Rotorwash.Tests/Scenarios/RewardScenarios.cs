/*
 * Follows what a player gains around a level, from guns and chest prizes to shields and a trial
 * gun, through purchases, restarts and interrupted screens. The autopilot plays up to the screen
 * in question, the scenario then clicks for itself, and the result is read from the stored state.
 * A Launch without a save stands for a restart and must find what the previous session left.
 */
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

public sealed class RewardScenarios : ScenarioTest
{
    [Fact]
    public void A_gun_bought_after_the_third_level_is_still_equipped_after_a_restart()
    {
        Launch(SavedGame.AtLevel(3).Storing("coins", 5000));
        WinQuickShop shop = Pilot.PlayTo<WinQuickShop>();
        // The slot is read before the purchase, so that the gun's id is known whatever the shop
        // shows afterwards.
        int gun = GunShopResolver.GetShopSlots()[0].Id;
        Game.Click(shop.FindInChildren<WeaponShopSlot>()!._buyButton);
        Game.Wait(2.5f);
        Game.Press(Key.Escape);
        Assert.Single(Driver.Screens().OfType<WinScreen>());
        Pilot.ReachMenu();

        Launch();
        Pilot.ReachMenu();
        Assert.Equal(gun, GlobalSettings.GetWeaponInUse().Id);
    }

    [Fact]
    public void The_win_screen_comes_once_when_the_quick_shop_closes_and_not_when_it_is_covered_or_torn_down()
    {
        int shown = 0;
        Launch(SavedGame.AtLevel(5));
        // Looking after each step also catches a win screen that is up only briefly, and the
        // maximum would reveal two at once.
        Game.Stepped += _ => shown = Math.Max(shown, Driver.Screens().Count(screen => screen is WinScreen));
        WinQuickShop shop = Pilot.PlayTo<WinQuickShop>();
        // Deactivating the shop and activating it again imitates another screen covering it, which
        // must not count as closing.
        shop.Deactivate();
        Game.Step();
        shop.Activate();
        Game.Wait(3.5f);
        Assert.Equal(0, shown);

        Game.Click(shop._chestOffer._continueButton.Button);
        Game.WaitFor<WinScreen>();
        Game.Wait(1f);
        Assert.Equal(1, shown);

        Launch(SavedGame.AtLevel(5));
        // Both handlers share this counter, so the 1 from the first half has to be cleared.
        shown = 0;
        Game.Stepped += _ => shown = Math.Max(shown, Driver.Screens().Count(screen => screen is WinScreen));
        Pilot.PlayTo<WinQuickShop>();
        // Loading the scene tears the shop down without closing it. No win screen may follow, yet
        // the win counts: level 5 has become 6.
        SceneLoader.Load(SceneNames.Gameplay);
        Game.WaitUntil(() => Autopilot.IsAtMenu, "the menu");
        Assert.Equal((0, 6), (shown, Var.CurrentLevel));
    }

    [Fact]
    public void The_advert_banner_leaves_the_way_out_of_the_gun_shop_free()
    {
        Launch(SavedGame.AtLevel(3).Hosting("ads", "all"));
        WinQuickShop shop = Pilot.PlayTo<WinQuickShop>();
        Game.Wait(4f);
        Game.Click(shop._ButtonNoRect.Get<Button>());
        Game.WaitFor<WinScreen>();
    }

    [Fact]
    public void Quitting_while_a_chest_shakes_keeps_its_prize()
    {
        const string Outfits = """{"config":[{"p":1,"chests":[10],"best_reward":{"type":"character","value":-1}}]}""";
        Launch(SavedGame.AtLevel(5).Setting("winscreen_chests_rewards", Outfits));
        Game.Click(Pilot.PlayTo<WinQuickShop>()._chestOffer._openFreeButtons[0]);
        // Counted after the click but before the prize is shown as owned. The restart interrupts
        // the shaking chest, and one more character must be there.
        int owned = Var.GetOwnedCharacters().Length;

        Launch();
        Assert.Equal(owned + 1, Var.GetOwnedCharacters().Length);
    }

    [Fact]
    public void The_shield_video_fills_the_stock_and_the_level_goes_on()
    {
        Launch(SavedGame.AtLevel(10).Storing("shield_booster_count", 1).Setting("booster_sequence", "shield"));
        BuyBoosterScreen offer = Pilot.PlayTo<BuyBoosterScreen>();
        // The label promises two shields. With the one already in stock, the video must bring the
        // count to 1 + 2 = 3.
        Assert.Equal("x2", offer.FindInChildren<ShieldBoosterTemplate>()!._counterLabel.Text);
        Assert.NotNull(Driver.Shown<BossMessage>());

        Game.Click(offer.boosterButton.Button);
        Game.WaitUntil(() => SceneLinks.Level.IsGameStarted, "the level");
        Assert.Equal(3, Var.ShieldBoosterCount);
        Game.WaitUntil(() => !ScreenManager.Instance.IsScreenShown(UIScreens.BossMessage), "the ribbon to leave", seconds: 1f);
    }

    [Fact]
    public void The_trial_gun_is_lent_for_one_level()
    {
        Launch(SavedGame.AtLevel(2));
        Game.Click(Pilot.PlayTo<BuyBoosterScreen>().boosterButton.Button);
        Game.WaitUntil(() => SceneLinks.Level.IsGameStarted, "the level");
        WeaponCustomizationConfig.SkinInfo lent = GlobalSettings.GetWeaponInUse();
        // The gun in use is not one that the player has opened, which proves that it is only lent.
        Assert.False(GlobalSettings.IsWeaponSkinOpen(lent.Id));
        Assert.Contains(lent.Name, SceneLinks.WeaponHolder!.FindInChildren<WeaponData>()!.SceneObject.Name, StringComparison.Ordinal);

        Pilot.Win(1);
        // After the win, the gun in use must again be the one whose id is stored.
        Assert.Equal(Var.WeaponSkinInfoId, GlobalSettings.GetWeaponInUse().Id);
    }
}
