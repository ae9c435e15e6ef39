/*
 * Shows the map in two ways: Overview opens it from the menu and then starts a level, while Win
 * plays a level through and watches the map on the win screen. The saved level decides what the
 * map has to show, so Win takes its pictures and their timing from the table.
 */
namespace Rotorwash.Playtest;

/// <summary>The world map: from the menu, at a level's start and after a win.</summary>
internal static class MapStops
{
    public static IEnumerable<TourStop> All =>
    [
        new("map", SavedGame.AtLevel(55), Overview),
        new("map-bosses", SavedGame.AtLevel(285)
            .Setting("world_sequence", "cuba,winter,default,cuba,winter")
            .Setting("world_switch_period", 10)
            .Setting("world_heroic_skin", "pirate,baron,viking,professor,default"), Overview),
        new("map-unlocked", SavedGame.AtLevel(10), tour => Win(tour, [("banner", 2f)], [("district", 3.8f)])),
        new("map-district", SavedGame.AtLevel(20), tour => Win(tour, [("freed", 3.1f), ("banner", 1.2f)], [("next", 3f)])),
        new("map-world", SavedGame.AtLevel(130), tour => Win(tour, [("banner", 5.8f)], [("next", 1.3f), ("district", 3.3f)])),
    ];

    private static void Overview(Tourist tour)
    {
        tour.Pilot.ReachMenu();
        tour.Driver.Click(Driver.Shown<MainMenu>()!._mapButton.Button);
        var popup = tour.Driver.WaitFor<MapHomeScreen>();
        tour.Snap("whole");
        tour.Driver.Click(popup._zoomButton);
        tour.Snap("zoomed", after: 1f);
        tour.Pilot.PlayTo<MapMainMenuScreen>();
        tour.Snap("fly-in", after: 2f);
    }

    /// <summary>
    /// Each wait starts from the picture before it: for map-district, "freed" comes at 3.1 seconds
    /// and "banner" 1.2 later, at 4.3. The tap starts the count afresh.
    /// </summary>
    private static void Win(Tourist tour, (string Subject, float After)[] beforeTap, (string Subject, float After)[] afterTap)
    {
        Button tap = tour.Pilot.PlayTo<WinScreen>()._mapGps._tapToContinueButton;
        Array.ForEach(beforeTap, picture => tour.Snap(picture.Subject, picture.After));
        // The button is there before it takes clicks, so the tap has to wait until the first part
        // of the animation is through.
        tour.Driver.WaitUntil(() => Driver.CanClick(tap), "the map to ask for a tap");
        tour.Driver.Click(tap);
        Array.ForEach(afterTap, picture => tour.Snap(picture.Subject, picture.After));
    }
}
