/*
 * Plays a fresh save from loading to a win, a level 12 save to a loss, and one level 101 save per
 * world as far as the fight. The pilot does the playing and the driver makes the clicks that lead
 * off the direct path, to the settings and the pause screen. Neither of those is closed here:
 * ReachFight and PlayTo carry on from them.
 */
namespace Rotorwash.Playtest;

/// <summary>A level from the loading scene to its end, and a fight in every world.</summary>
internal static class LevelStops
{
    /// <summary>
    /// Each name is both the force_world setting and part of a stop's name. The preview stops run
    /// over this list too, so an entry added here adds stops there.
    /// </summary>
    public static readonly string[] Worlds = ["default", "cuba", "winter", "NightCity", "cottages", "street", "Simple_light"];

    public static IEnumerable<TourStop> All =>
    [
        new("first-level", new SavedGame(), FirstLevel),
        new("loss", SavedGame.AtLevel(12).Storing("gameoversInArow", 3), Loss),
        .. Worlds.Select(world => new TourStop($"world-{world}", SavedGame.AtLevel(101).Setting("force_world", world), MenuAndFight)),
    ];

    private static void FirstLevel(Tourist tour)
    {
        tour.Snap("loading", after: 1.2f);
        tour.Pilot.ReachMenu();
        tour.Snap("menu");
        Button levelBarButton = Driver.Shown<LevelBar>()!._iconSettings.FindInChildren<Button>()!;
        tour.Driver.Click(levelBarButton);
        tour.Snap("settings");
        tour.ReachFight();
        tour.Snap("fight", after: 0.3f);
        tour.Driver.Click(Driver.Shown<LevelBar>()!._iconPause.FindInChildren<Button>()!);
        tour.Snap("pause");
        tour.Pilot.PlayTo<WinScreen>();
        tour.Snap("win", after: 4.5f);
    }

    private static void Loss(Tourist tour)
    {
        // With its fire held the pilot doesn't clear the enemies, so one of them gets to shoot the
        // player. It stays held through to the lose screen.
        tour.Pilot.HoldsFire = true;
        tour.Pilot.PlayUntil(() => KillCameraAnimator.IsAnimation, "a shot at the player");
        tour.Snap("incoming", after: 0.5f);
        tour.Pilot.PlayTo<LoseScreen>();
        tour.Snap("lose", after: 2.5f);
    }

    public static void MenuAndFight(Tourist tour)
    {
        tour.Pilot.ReachMenu();
        tour.Snap("menu");
        tour.ReachFight();
        tour.Snap("fight", after: 0.3f);
    }
}
