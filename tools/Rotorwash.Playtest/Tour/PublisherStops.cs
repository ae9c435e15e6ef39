namespace Rotorwash.Playtest;

/// <summary>What the publisher puts before the player: the quit dialog, the feedback panel, a toast and a video's card.</summary>
internal static class PublisherStops
{
    // The feedback buttons show on this channel only.
    public static IEnumerable<TourStop> All => [new("publisher", SavedGame.AtLevel(2).Hosting("channel", "vivo"), Dialogs)];

    private static void Dialogs(Tourist tour)
    {
        Driver driver = tour.Driver;
        tour.Pilot.ReachMenu();
        driver.Press(Key.Escape);
        tour.Snap("exit", after: 0.4f);
        driver.Click(korrinMgr.instance.exitView!.Cancel);

        driver.Click(driver.WaitFor<LevelBar>()._iconSettings.Get<Button>());
        SettingsScreen settings = driver.WaitFor<SettingsScreen>();
        driver.Click(settings.FindAllInChildren<MyButton>().Single(button => button.type == MyButton.eButtonType.Feeback).Get<Button>());
        tour.Snap("feedback", after: 0.4f);
        driver.Click(korrinMgr.instance.feebackView.CloseButton);
        driver.Click(settings._closeButton);

        // Nothing is owned but the first gun, so buying the next one is too dear.
        MainMenu menu = driver.WaitFor<MainMenu>();
        driver.Click(menu.gunsButton.Button);
        ShopPopup guns = driver.WaitFor<ShopPopup>();
        driver.Wait(1.2f);
        driver.Click(guns.GridElements[5]._softButton);
        tour.Snap("toast", after: 0.3f);
        driver.Click(guns._closeButton);

        driver.Click(tour.Pilot.PlayTo<BuyBoosterScreen>().boosterButton.Button);
        tour.Snap("card", after: 0.8f);
    }
}
