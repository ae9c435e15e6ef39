/*
 * Each stop pairs a saved game with a routine that drives the base screens and takes pictures on
 * the way. The saves do the groundwork, with the diamonds, floors or last online time that the
 * routine then relies on. Change them together: Tower's climbs, for one, count on the nine floors
 * in its save.
 */
namespace Rotorwash.Playtest;

/// <summary>The base: a first visit, a tower that reaches its hangar, and the return after a time away.</summary>
internal static class BaseStops
{
    public static IEnumerable<TourStop> All =>
    [
        new("base", SavedGame.AtLevel(2).Storing("Diamonds", 35), FirstVisit),
        new("base-tower", SavedGame.AtLevel(2).Storing("Diamonds", 240).WithBase(floors: 9), Tower),
        new("offline", SavedGame.AtLevel(12).WithBase(floors: 7).Storing("LastOnlineTime", "2030-06-15 09:35:00"), Return),
    ];

    private static void FirstVisit(Tourist tour)
    {
        Driver game = tour.Driver;
        game.OpenBase();
        tour.Snap("mannequin");
        tour.Pilot.PlayTo<MultipleOnlineScreen>();
        tour.Snap("speed-up", after: 3f);
        game.Click(Driver.Shown<MultipleOnlineScreen>()!.videoButton);
        BaseBuildMainScreen screen = game.WaitFor<BaseBuildMainScreen>();
        game.Click(screen.ButtonZS);
        tour.Snap("first-floor", after: 1.2f);
    }

    private static void Return(Tourist tour)
    {
        tour.Pilot.PlayTo<OfflineEarningScreen>();
        tour.Snap("earnings", after: 3.2f);
    }

    private static void Tower(Tourist tour)
    {
        Driver game = tour.Driver;
        game.OpenBase();
        BaseBuildMainScreen screen = game.ReachBaseScreen();
        // Climbs are relative: seven down from floor 9 leads to floor 2, where the loop starts
        // counting.
        game.Climb(-7);
        for (int floor = 2; floor < 9; floor += 2)
        {
            tour.Snap($"floor-{floor}");
            // With floor at 2, 4, 6 and 8 the steps are 2, 2, 2 and 1, so the last one stops at
            // floor 9.
            game.Climb(Math.Min(2, 9 - floor));
        }

        game.Click(screen.ButtonBuild);
        tour.Snap("empty-hangar", after: 1.2f);
        game.Click(screen.ButtonHeli);
        tour.Snap("helicopters", after: 2f);
        game.Click(game.ReachBaseScreen().ButtonZS);
        game.Wait(1f);
        game.Drag(Display.Size * new Vector2(0.6f, 0.6f), Display.Size * new Vector2(0.35f, 0.6f));
        // Read after the drag, so that only coins that arrive from here on count as the payout.
        int money = Var.Coins;
        game.WaitUntil(() => Var.Coins > money, "a payout", seconds: 61f);
        tour.Snap("hangar");
    }
}
