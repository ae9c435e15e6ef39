/*
 * Checks that prizes, videos and purchases are settled once, however early the back key cuts into
 * a screen. Sweep sets _framesUntilEscape and runs a visit; Visit presses the buttons, counts the
 * field down frame by frame and calls Escape when it reaches zero. Visit returns how many presses
 * arrived, and the trading scenarios work out the expected balance from that number. One launched
 * game serves a whole sweep, so visits that trade begin with Restock. The scenario about a win
 * leaves Sweep out and compares a quiet run with a hammered one.
 */
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

/// <summary>
/// Each scenario is run again and again, with the back key pressed a little later every time. The key also raises the quit dialog,
/// which the player cancels.
/// </summary>
public sealed class EscapeScenarios : ScenarioTest
{
    private const int Savings = 5000;
    private const int ChestSum = 70;
    /// <summary>
    /// The two sums must equal ChestSum, and the value 5 is the helicopter skin that the chest
    /// scenario looks up.
    /// </summary>
    private const string Room = """{"config":[{"p":1,"chests":[70,70],"best_reward":{"type":"helicopter","value":5,"chests_p":[0,1]}}]}""";

    /// <summary>
    /// Falls by one in each frame of Visit's loop. It is 0 in the frame that gets the key and
    /// negative from then on, which is what HasEscaped reads.
    /// </summary>
    private int _framesUntilEscape;

    private bool HasEscaped => _framesUntilEscape < 0;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_chest_that_was_opened_or_paid_for_gives_its_prize_once(bool isBossRoom)
    {
        Start(SavedGame.AtLevel(6).Setting("winscreen_chests_rewards", Room).Setting("winscreen_boss_blue_chests_rewards", Room));
        Sweep(() =>
        {
            Restock();
            WinQuickShop shop = OpenQuickShop(isBossRoom);
            ChestOffer room = isBossRoom ? shop._bossChestOffer : shop._chestOffer;
            int opened = Visit(shop, room._openFreeButtons[0], room._rewardedButtons[1].Button, room._rewardedButtons[2].Button);

            // The second press brings the helicopter and not a sum, so 0, 1, 2 or 3 opened chests
            // hold 0, 1, 1 or 2 sums.
            int sums = opened - (opened > 1 ? 1 : 0);
            // Outside the boss room one sum arrives as 10 to 15 diamonds. Three opened chests
            // therefore leave 5000 + 70 = 5070 coins there, and 5000 + 140 = 5140 in the boss
            // room.
            int swapped = isBossRoom ? 0 : Math.Min(1, sums);
            Assert.Equal(Savings + (sums - swapped) * ChestSum, Var.Coins);
            Assert.InRange(Var.Diamonds, 10 * swapped, 15 * swapped);
            Assert.Equal(opened > 1, GlobalSettings.IsHelicopterSkinOpen(5));
        });
    }

    [Fact]
    public void The_gun_shop_pays_its_video_and_charges_for_its_gun_once()
    {
        Start(SavedGame.AtLevel(4));
        Sweep(() =>
        {
            Restock();
            WeaponCustomizationConfig.SkinInfo gun = GunShopResolver.GetShopSlots()[0];
            WinQuickShop shop = OpenQuickShop(isEvent: false);
            // The order matters: AssertTrade takes the first press for the video and the second
            // for the purchase.
            int done = Visit(shop, shop._continueButton.Button, shop.FindInChildren<WeaponShopSlot>()!._buyButton);
            AssertTrade(done, WeaponCostConfigs.Instance.GetCost(gun.Name), Var.WeaponSkinInfoId == gun.Id);
        });
    }

    [Theory]
    [InlineData(UIScreens.GunsScreen)]
    [InlineData(UIScreens.CharactersScreen)]
    [InlineData(UIScreens.HelicopterCustomiseScreen)]
    public void A_menu_s_shop_pays_its_video_charges_once_and_gives_the_menu_back(UIScreens kind)
    {
        Start(SavedGame.AtLevel(4));
        Sweep(() =>
        {
            Restock();
            var shop = ScreenManager.Instance.Show<ShopPopup>(kind);
            // First throws if no cell can be bought for coins, so this relies on Restock having
            // taken back what the previous visit bought.
            CustomizeGridElement cell = shop.GridElements.First(each => each.State == CustomizeGridElementState.AvailableForSoft);
            int done = Visit(shop, shop._shopBottomContainer.watchVideo, cell._softButton);
            AssertTrade(done, cell.SkinInfo.GetPrice(), cell.SkinInfo.IsOpen() && cell.SkinInfo.IsSelected());
            // The menu counts as given back only when the camera has returned to its own menu
            // state too.
            Game.WaitUntil(() => Autopilot.IsAtMenu && SceneLinks.MainCameraAnimator!.IsIn("Menu"), "the menu");
        });
    }

    [Fact]
    public void The_map_and_the_rating_give_the_menu_back()
    {
        Start(SavedGame.AtLevel(14));
        Sweep(() =>
        {
            var map = ScreenManager.Instance.Show<MapHomeScreen>(UIScreens.MapHomeScreen);
            Visit(map, map._zoomButton);
            Game.WaitUntil(() => Autopilot.IsAtMenu, "the menu");
        });
        Sweep(() =>
        {
            var rating = ScreenManager.Instance.Show<AndroidRateGameScreen>(UIScreens.AndroidRateGameScreen);
            Visit(rating, rating._rateStars._stars[4].Get<Button>(), rating._rateButton);
            Game.WaitUntil(() => Autopilot.IsAtMenu, "the menu");
        });
    }

    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    [InlineData(130)]
    public void A_win_pays_the_same_with_the_key_hammered_from_the_last_shot_to_the_menu(int level)
    {
        // Both runs start from the same save, so equal pairs mean that the key neither lost nor
        // doubled a level or a coin.
        Assert.Equal(Earnings(hammers: false), Earnings(hammers: true));

        (int Level, int Coins) Earnings(bool hammers)
        {
            Launch(SavedGame.AtLevel(level).Setting("winscreen_chests_rewards", Room));
            Pilot.PlayUntil(() => Driver.Screens().Any(screen => screen is WinQuickShop or WinScreen), "a win");
            Pilot.PlayUntil(
                () =>
                {
                    // PlayUntil evaluates this condition again and again, so the key is pressed at
                    // each evaluation for as long as a win screen is up.
                    if (hammers && Driver.Screens().Any(screen => screen is WinQuickShop or WinScreen))
                    {
                        Escape();
                    }

                    Assert.True(Driver.Screens().Count(screen => screen is WinScreen) <= 1);
                    return Autopilot.IsAtMenu;
                },
                "the menu");
            return (Var.CurrentLevel, Var.Coins);
        }
    }

    /// <summary>
    /// Puts ownership, selection and money back to a known start. Without it the second visit of a
    /// sweep would find the item already owned and the balance already changed.
    /// </summary>
    private static void Restock()
    {
        Preferences.SetString("ownedWeapons", "1");
        Preferences.SetString("ownedCharacters", "1,2,3");
        Preferences.SetString("ownedHelicopters", "1");
        (Var.WeaponSkinInfoId, Var.CharacterHeadSkinInfoId, Var.HelicopterSkinInfoId) = (1, 1, 1);
        (Var.Coins, Var.Diamonds) = (Savings, 0);
    }

    /// <summary>After a video, a purchase, or the first of the two.</summary>
    private static void AssertTrade(int stepsDone, int price, bool hasItem) => Assert.Equal(
        (Savings + (stepsDone > 0 ? ShopPopup.VideoMoney : 0) - (stepsDone > 1 ? price : 0), stepsDone > 1), (Var.Coins, hasItem));

    private static WinQuickShop OpenQuickShop(bool isEvent)
    {
        // The menu would lie over the first chest with its advert.
        ScreenManager.Instance.PushAllScreensToStack();
        var shop = ScreenManager.Instance.Show<WinQuickShop>(UIScreens.WinQuickShop);
        // The flag decides which offer the shop presents; the chest scenario passes isBossRoom and
        // then reads _bossChestOffer or _chestOffer to match.
        shop.Init(isEvent);
        return shop;
    }

    private void Start(SavedGame save)
    {
        Launch(save);
        Pilot.ReachMenu();
    }

    /// <summary>Until the visit is over before the key's moment has come.</summary>
    private void Sweep(Action visit)
    {
        const int FramesBetweenMoments = 23;
        int moment = 0;
        // The body runs at least once, with the key in frame 0. If the loop in Visit lasts 250
        // frames, the moments 0, 23 and so on up to 230 are hit; 253 is not, so that twelfth visit
        // goes undisturbed and ends the sweep.
        do
        {
            Game.Note($"the key comes in frame {moment}");
            _framesUntilEscape = moment;
            visit();
            moment += FramesBetweenMoments;
        }
        while (HasEscaped);
    }

    /// <summary>Presses the buttons in turn for as long as the screen stays, lingers, and leaves.</summary>
    /// <returns>How many of them were pressed.</returns>
    private int Visit(BaseScreen screen, params Button[] buttons)
    {
        const int LingerFrames = 200;
        int pressed = 0;
        // Counts clicks that the button itself reported, not attempts to click. The counter
        // belongs to this call, so a handler left on a reused button from an earlier visit raises
        // only its own old counter.
        Array.ForEach(buttons, button => button.Clicked += () => pressed++);
        // A press sets the count back, so the loop ends about 200 frames after the last press, or
        // at once when the screen is gone.
        for (int idle = 0; idle < LingerFrames && screen.Exists(); idle++)
        {
            // The countdown runs in this condition whether or not a button is ready. The key takes
            // its frame alone; a button that is due waits for a later one.
            if (_framesUntilEscape-- == 0)
            {
                Escape();
            }
            else if (pressed < buttons.Length && Driver.CanClick(buttons[pressed]))
            {
                Game.Click(buttons[pressed]);
                idle = 0;
            }

            Game.Step();
        }

        // Must stand before the closing below, which also presses the key but leaves the countdown
        // alone.
        Assert.True(HasEscaped || pressed == buttons.Length, "An undisturbed visit must reach every button.");
        Game.WaitUntil(
            () =>
            {
                // The key is repeated only while the screen is not closing yet, since a single
                // press may have gone to something else on top.
                if (screen.Exists() && !screen.IsClosing)
                {
                    Escape();
                }

                return !screen.Exists();
            },
            "the screen to close");

        // Whatever is still under way must not pay again.
        Game.Wait(2.5f);
        return pressed;
    }

    private void Escape()
    {
        Game.Press(Key.Escape);
        // Cancelling in the same step keeps the dialog from lying over the buttons that the visit
        // still has to press. If there is no active dialog, the key press is all that happens.
        if (korrinMgr.instance.exitView is { IsActiveAndEnabled: true } dialog)
        {
            Game.Click(dialog.Cancel);
        }
    }
}
