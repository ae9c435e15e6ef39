namespace Rotorwash.Playtest;

/// <summary>The offers before a level, and the rewards after it.</summary>
internal static class ResultStops
{
    public static IEnumerable<TourStop> All =>
    [
        new("shields", SavedGame.AtLevel(10), Offer<BuyBoosterScreen>),
        new("trial-gun", SavedGame.AtLevel(17), Offer<BuyBoosterScreen>),
    ];

    private static void Offer<TOffer>(Tourist tour) where TOffer : OfferScreen
    {
        tour.Pilot.PlayTo<TOffer>();
        tour.Snap("offer", after: 3.5f);
        tour.Pilot.PlayTo<WinScreen>();
        tour.Snap("confetti", after: 1f);
        tour.Snap("win", after: 3f);
    }
}
