/*
 * Opens the debug menu by way of the settings, which the save's enableDebug flag is there to
 * allow. One pass over the tabs takes the pictures and switches on the overlays, and the landscape
 * toggle follows. The order matters, because the fight at the end is there to show what was
 * switched on before it.
 */
namespace Rotorwash.Playtest;

/// <summary>Every page of the debug menu, then the menu and its overlays in a fight turned to landscape.</summary>
internal static class DebugStops
{
    public static IEnumerable<TourStop> All => [new("debug", SavedGame.AtLevel(2).Hosting("enableDebug", true), Menu)];

    private static void Menu(Tourist tour)
    {
        Driver driver = tour.Driver;
        tour.Pilot.ReachMenu();
        driver.Click(driver.WaitFor<LevelBar>()._iconSettings.Get<Button>());
        driver.Click(driver.WaitFor<SettingsScreen>()._gmButton!);
        DebugMenu menu = Scene.Find<DebugMenu>()!;
        foreach (TabWithButton page in menu.tabs)
        {
            driver.Click(page.button);
            tour.Snap(page.tab.Name.ToLowerInvariant(), after: 0.4f);
            // The filter runs lazily, testing each toggle just before its click. A toggle
            // clickable on two pages would be clicked twice.
            foreach (Toggle overlay in new[] { menu._fpsToggle, menu._printDifficultyToggle, menu._chunkNameToggle }.Where(Driver.CanClick))
            {
                driver.Click(overlay);
            }
        }

        driver.Click(menu.tabs[0].button);
        driver.Click(menu._worldDropdown);
        tour.Snap("list", after: 0.1f);
        // A tap in the very corner, away from the list, to close it before the next tab is
        // clicked.
        driver.Tap(Vector2.One);
        driver.Click(menu.tabs[3].button);
        driver.Click(menu._landscapeToggle);
        tour.Snap("landscape", after: 0.4f);
        // Single throws unless exactly one button has this name.
        driver.Click(menu.FindAllInChildren<Button>().Single(button => button.SceneObject.Name == "Close"));
        tour.ReachFight();
        tour.Snap("overlays", after: 1.2f);
    }
}
