/*
 * Goes through three shops from the main menu in one run, buying as it goes. Open clicks a menu
 * button, takes the picture and returns the popup, which Shops must close again before the next
 * menu button can be clicked. The purchases share one save, so its coins have to cover them
 * together.
 */
namespace Rotorwash.Playtest;

/// <summary>The shops for guns, outfits and helicopters.</summary>
internal static class CustomiseStops
{
    public static IEnumerable<TourStop> All =>
        [new("customise", SavedGame.AtLevel(4).Storing("coins", 30000).Storing("SkipHelicopters", "4"), Shops)];

    private static void Shops(Tourist tour)
    {
        Driver driver = tour.Driver;
        tour.Pilot.ReachMenu();
        MainMenu menu = driver.WaitFor<MainMenu>();

        ShopPopup guns = Open(tour, menu.gunsButton, "guns");
        driver.Click(guns.GridElements[5]._softButton);
        tour.Snap("gun-bought");
        // Eight drags of 38% of the display's height add up to about three heights, to bring the
        // second-to-last item within reach of the click below.
        for (int i = 0; i < 8; i++)
        {
            driver.Drag(Display.Size * new Vector2(0.5f, 0.12f), Display.Size * new Vector2(0.5f, 0.5f));
        }

        driver.Wait(1.5f);
        driver.Click(guns.GridElements[^2]._eggButton);
        tour.Snap("egg-only", after: 0.4f);
        driver.Click(guns._closeButton);

        var outfits = (CharactersScreen)Open(tour, menu.lookButton, "heads");
        // The number picks both the tab and the item bought on it. Tab 0 needs no click, since its
        // picture is the one taken on opening.
        foreach ((int tab, string subject) in new[] { (1, "bodies"), (2, "legs") })
        {
            driver.Click(outfits._tabs._tabButtons[tab]);
            driver.Click(outfits.GridElements[tab]._softButton);
            tour.Snap(subject);
        }

        driver.Click(outfits._closeButton);

        ShopPopup hangar = Open(tour, menu.garageButton, "helicopters");
        driver.Click(hangar.GridElements[2]._softButton);
        tour.Snap("helicopter-bought");
    }

    private static ShopPopup Open(Tourist tour, LockableButton button, string subject)
    {
        tour.Driver.Click(button.Button);
        tour.Snap(subject, after: 1.2f);
        return tour.Driver.WaitFor<ShopPopup>();
    }
}
