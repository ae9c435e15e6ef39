/*
 * Walks through the live event from four saves at level 12, whose event level, energy and finished
 * lessons decide what follows the opening popup. The driver waits for screens that come up by
 * themselves, and the pilot takes over where the game has to be played on. Start also flips the
 * pilot's switches between pictures, so its steps can't be reordered freely.
 */
namespace Rotorwash.Playtest;

/// <summary>The live event: its start and its lesson, the hub with a level, and the end of a wave and of the event.</summary>
internal static class EventStops
{
    /// <summary>
    /// Binary 01111 is 15: the four lowest bits are set and the fifth is left clear, so that the
    /// energy lesson is still to come.
    /// </summary>
    private const int EveryLessonButEnergy = 0b01111;

    public static IEnumerable<TourStop> All =>
    [
        new("event-start", SavedGame.AtLevel(12).Storing("CompleteTutorials", EveryLessonButEnergy), Start),
        new("event-level", SavedGame.AtLevel(12).InEvent(EventType.Aliens, eventLevel: 7, energy: 8), Level),
        new("event-wave", SavedGame.AtLevel(12).InEvent(EventType.Christmas, eventLevel: 11, energy: 20), Wave),
        new("event-end", SavedGame.AtLevel(12).InEvent(EventType.Christmas, eventLevel: 31, energy: 0), End),
    ];

    /// <summary>
    /// Waits for the popup itself, so Wave and End can call it first thing; Start and Level wait
    /// beforehand only to take its picture.
    /// </summary>
    private static void Begin(Tourist tour) => tour.Driver.Click(tour.Driver.WaitFor<EventPopup>()._continueButton);

    private static void Start(Tourist tour)
    {
        tour.Driver.WaitFor<EventPopup>();
        tour.Snap("popup");
        Begin(tour);
        EventMainMenu hub = tour.Driver.WaitFor<EventMainMenu>();
        tour.Snap("hub");
        tour.Driver.Click(hub._playButton);
        NotEnoughEnergyScreen offers = tour.Driver.WaitFor<NotEnoughEnergyScreen>();
        tour.Snap("no-energy");
        tour.Driver.Click(offers._payedEnergyButton);
        tour.Snap("claimed");
        tour.Driver.Click(offers._playRegularLevelsButton);
        // Fire is held until the lesson's message is up, and released again for the play that has
        // to bring out the energy.
        tour.Pilot.HoldsFire = true;
        tour.Pilot.PlayTo<TutorialMessage>();
        tour.Pilot.HoldsFire = false;
        tour.Snap("lesson");
        tour.Pilot.PlayUntil(() => Scene.FindAll<FlyingEnergy>().Count > 0, "energy");
        tour.Snap("collected", after: 0.5f);
        // Switched on only after the energy picture, so that the pilot goes for the spheres and
        // one of them shows its broken pieces.
        tour.Pilot.HuntsSpheres = true;
        tour.Pilot.PlayUntil(() => Scene.FindAll<EnergySphere>().Exists(sphere => sphere._spherePieces.ActiveSelf), "a crack");
        tour.Snap("cracked", after: 0.1f);
    }

    private static void Level(Tourist tour)
    {
        tour.Driver.WaitFor<EventPopup>();
        tour.Snap("popup");
        Begin(tour);
        tour.Driver.Click(tour.Driver.WaitFor<EventMainMenu>()._playButton);
        // A short wait, to catch the payment under way before the level takes over.
        tour.Snap("paying", after: 0.55f);
        tour.ReachFight();
        tour.Snap("fight", after: 0.3f);
        tour.Pilot.PlayTo<WinQuickShop>();
        tour.Snap("chests", after: 2.5f);
        tour.Pilot.PlayTo<WinScreen>();
        tour.Snap("won", after: 2f);
        // Waits for the scene and not for the hub's menu, because the next three pictures show
        // what happens before that menu appears. Their waits add up: about 1.25, 1.85 and 3.95
        // seconds after the scene is there.
        tour.Pilot.PlayUntil(() => Scene.Name == SceneNames.City, "the hub");
        tour.Snap("blast", after: 1.25f);
        tour.Snap("thrown", after: 0.6f);
        tour.Snap("flight", after: 2.1f);
        tour.Driver.WaitFor<EventMainMenu>();
        tour.Snap("hub");
    }

    private static void Wave(Tourist tour)
    {
        Begin(tour);
        tour.Driver.WaitFor<EventRewardScreen>();
        tour.Snap("reward");
        tour.Pilot.PlayTo<EventMainMenu>();
        tour.Snap("hub");
    }

    private static void End(Tourist tour)
    {
        Begin(tour);
        tour.Driver.WaitFor<EventRewardScreen>();
        tour.Snap("reward");
        // The popup comes up a second time once the reward is dealt with, now for the next event.
        tour.Pilot.PlayTo<EventPopup>();
        tour.Snap("next", after: 1.2f);
        tour.Pilot.ReachMenu();
        tour.Snap("menu");
    }
}
