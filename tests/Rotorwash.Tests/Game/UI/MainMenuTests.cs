/*
 * Checks the main menu: which buttons a level unlocks, how popups affect the banner and the
 * promotion, and when the egg button and the event banner appear. The constructor registers popups
 * in place of the real target screens, so a test can ask whether a screen was opened without
 * building it. Tests set the saved state first and then call ShowMenu, because the menu is
 * expected to reflect that state as it opens.
 */
namespace Rotorwash.Tests;

public sealed class MainMenuTests : ScreenTest
{
    /// <summary>
    /// The order is that of the buttons tapped in the unlock test, which compares the opened
    /// screens with the first entries of this array.
    /// </summary>
    private static readonly UIScreens[] BarScreens =
    [
        UIScreens.HonorScreen, UIScreens.HelicopterCustomiseScreen, UIScreens.CharactersScreen, UIScreens.GunsScreen,
        UIScreens.MapHomeScreen,
    ];

    public MainMenuTests() => ReplaceWithPopups([.. BarScreens, UIScreens.BonusEggScreen, UIScreens.EggCodeScreen]);

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 4)]
    [InlineData(10, 4)]
    [InlineData(11, 5)]
    public void The_bar_unlocks_with_the_level_and_each_button_opens_its_screen(int level, int unlocked)
    {
        Var.CurrentLevel = level;
        MainMenu menu = ShowMenu();
        Assert.Equal(unlocked > 0, menu._customizeUi.ActiveSelf);

        List<UIScreens> opened = [];
        // After each tap every bar screen is hidden again, so a screen is recorded once, for the
        // button that opened it.
        foreach (LockableButton button in new[] { menu.hornorButton, menu.garageButton, menu.lookButton, menu.gunsButton, menu._mapButton })
        {
            Tap(button);
            opened.AddRange(BarScreens.Where(Screens.IsScreenShown));
            Array.ForEach(BarScreens, Screens.Hide);
        }

        // With four unlocked, the fifth tap must add nothing to the list, and the map button still
        // shows its lock.
        Assert.Equal(BarScreens.Take(unlocked), opened);
        Assert.Equal(unlocked < BarScreens.Length, menu._mapButton._lock.ActiveSelf);
    }

    [Fact]
    public void Popups_swap_the_promotion_for_the_banner_and_never_double_a_handler()
    {
        Host.AdsAreReady = true;
        List<bool> promotion = [];
        // Subscribed before the menu is shown, so that the value raised on opening is recorded
        // too.
        KREventCenter.ShowPushHotItem += promotion.Add;
        MainMenu menu = ShowMenu();
        int starts = 0;
        menu.StartClicked += () => starts++;
        Screens.Show(UIScreens.GunsScreen);
        Assert.Equal("openAd banner", Host.Calls[^1]);
        Screens.Hide(UIScreens.GunsScreen);
        Assert.Equal("closeAd banner", Host.Calls[^1]);

        Tap(menu._startButton);
        Assert.Equal(1, starts);
        // True on opening, false under the popup and true once it has closed. A handler added
        // again on the return would raise the start count above one.
        Assert.Equal([true, false, true], promotion);
    }

    [Fact]
    public void A_broken_egg_shows_its_code_and_the_egg_button_goes_with_the_last_code()
    {
        GameCore.eggBroken = true;
        // Stores every code but the first, which leaves one to find and keeps the egg button
        // visible.
        BonusEggData.instance.BonusEggCodes.Skip(1).ToList().ForEach(Var.AddBonusEggCode);
        MainMenu menu = ShowMenu();
        Assert.True(Screens.IsScreenShown(UIScreens.EggCodeScreen));
        Screens.Hide(UIScreens.EggCodeScreen);
        Assert.True(menu._bonusButton.SceneObject.ActiveSelf);

        Var.AddBonusEggCode("7041");
        // The menu is already open, so the event makes it look at the stored codes again.
        KREventCenter.RefreshBonusButton?.Invoke();
        Assert.False(menu._bonusButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_event_that_appears_is_started_and_gets_its_banner()
    {
        Var.CurrentLevel = 3;
        MainMenu menu = ShowMenu();
        Assert.False(menu._eventBanner.ActiveSelf);

        EventManager.Instance.UpdateEventsState();
        Screens.Hide(UIScreens.EventPopup);
        Run(0.5f);
        EventBanner banner = menu._eventBanner.Get<EventBanner>();
        Assert.True(banner.IsActiveAndEnabled);
        // Assert.Single returns the one matching entry, so this also proves that no second event
        // image is active.
        Assert.Equal(EventType.Christmas, Assert.Single(banner._typeToImages, entry => entry.Image.ActiveSelf).Type);
        Assert.Equal("圣诞大作战", banner._eventText.Text);
    }

    /// <summary>
    /// A negative time is shown as zero. Two days give 48 hours and 3600 seconds one more; the
    /// remaining 65 seconds are 01:05.
    /// </summary>
    [Theory]
    [InlineData(-1, "00:00:00")]
    [InlineData(2 * 86400 + 3600 + 65, "49:01:05")]
    public void The_time_left_counts_days_as_hours(int seconds, string text) => Assert.Equal(text, EventHelper.FormatTimeLeft(seconds));

    private static MainMenu ShowMenu() => Screens.Show<MainMenu>(UIScreens.MainMenu);
}
