namespace Rotorwash.Playtest;

/// <summary>Every 3D view behind a screen, in every world, with the largest helicopter and the largest gun on board.</summary>
internal static class PreviewStops
{
    /// <summary>The longest airframe, with two rotors.</summary>
    public const int LargestHelicopter = 7;

    /// <summary>The widest and the longest gun.</summary>
    public const int LargestGun = 22;

    public static IEnumerable<TourStop> All =>
    [
        .. LevelStops.Worlds.Select(world =>
            new TourStop($"previews-{world}", Largest(SavedGame.AtLevel(101)).Setting("force_world", world), Shops)),
        .. Enumerable.Range(9, 2).Select(floors => new TourStop(
            $"previews-base-{floors}", Largest(SavedGame.AtLevel(12)).WithBase(floors, LargestGun, LargestHelicopter), TopFloor)),
        new("previews-hub", Largest(SavedGame.AtLevel(12)).InEvent(EventType.Aliens, eventLevel: 7, energy: 8), Hub),
    ];

    /// <summary>Owns and carries the largest of both.</summary>
    public static SavedGame Largest(SavedGame save) => save
        .Storing("HelicopterSkinInfoId", LargestHelicopter).Storing("ownedHelicopters", $"1,{LargestHelicopter}")
        .Storing("WeaponSkinInfoId", LargestGun).Storing("ownedWeapons", $"1,{LargestGun}");

    /// <summary>The top floor, a mannequin's or a hangar, from afar and in its close view.</summary>
    private static void TopFloor(Tourist tour)
    {
        Driver game = tour.Driver;
        game.OpenBase();
        BaseBuildMainScreen screen = game.ReachBaseScreen();
        tour.Snap("floor", after: 1.2f);
        game.Click(BaseBuildData.IsHangar(Var.BaseUnlockFloor) ? screen.DecorateHelicopter : screen.DecoratePlayer);
        tour.Snap("close", after: 1.5f);
    }

    private static void Hub(Tourist tour)
    {
        tour.Driver.Click(tour.Driver.WaitFor<EventPopup>()._continueButton);
        tour.Driver.WaitFor<EventMainMenu>();
        tour.Snap("hub");
    }

    private static void Shops(Tourist tour)
    {
        Driver driver = tour.Driver;
        tour.Pilot.ReachMenu();
        tour.Snap("menu");
        MainMenu menu = driver.WaitFor<MainMenu>();
        foreach ((LockableButton button, string subject) in new[]
            { (menu.gunsButton, "guns"), (menu.lookButton, "outfits"), (menu.garageButton, "hangar") })
        {
            driver.Click(button.Button);
            tour.Snap(subject, after: 1.2f);
            driver.Click(driver.WaitFor<ShopPopup>()._closeButton);
            driver.Wait(1f);
        }

        // On the way down from the menu's view to the first fight.
        tour.Pilot.PlayUntil(() => SceneLinks.Level.StartLevelAnimationTriggered, "the fly-in");
        tour.Snap("fly-in", after: 1f);
    }
}
