namespace Rotorwash.Playtest;

/// <summary>The offers before a level, and the rewards after it.</summary>
internal static class ResultStops
{
    public static IEnumerable<TourStop> All =>
    [
        new("shields", SavedGame.AtLevel(10), Offer<BuyBoosterScreen>),
        new("trial-gun", SavedGame.AtLevel(2), Offer<BuyBoosterScreen>),
        new("gun-shop", SavedGame.AtLevel(3).Storing("coins", 200), GunShop),
        new("gun-shop-pair", SavedGame.AtLevel(7).Storing("coins", 300).Storing("ownedWeapons", "1,4"), GunShop),
        new("chests", SavedGame.AtLevel(5).Setting("winscreen_chests_rewards", RoomOf("helicopter")), Chests),
        new("chests-outfit", SavedGame.AtLevel(5).Setting("winscreen_chests_rewards", RoomOf("character")), Chests),
    ];

    private static string RoomOf(string prize) =>
        $$$"""{"config":[{"p":1,"chests":[40,90],"best_reward":{"type":"{{{prize}}}","value":-1,"chests_p":[0,1]}}]}""";

    private static void Offer<TOffer>(Tourist tour) where TOffer : OfferScreen
    {
        tour.Pilot.PlayTo<TOffer>();
        tour.Snap("offer", after: 3.5f);
        tour.Pilot.PlayTo<WinScreen>();
        tour.Snap("win", after: 1f);
    }

    private static void GunShop(Tourist tour)
    {
        WinQuickShop shop = tour.Pilot.PlayTo<WinQuickShop>();
        tour.Snap("offer", after: 2.5f);
        shop.FindAllInChildren<WeaponShopSlot>().ForEach(slot => tour.Driver.Click(slot._buyButton));
        tour.Snap("bought", after: 0.5f);
    }

    private static void Chests(Tourist tour)
    {
        ChestOffer room = tour.Pilot.PlayTo<WinQuickShop>()._chestOffer;
        tour.Snap("closed", after: 1.5f);
        tour.Driver.Click(room._openFreeButtons[0]);
        tour.Snap("burst", after: 0.8f);
        tour.Driver.Click(room._rewardedButtons[1].Button);
        tour.Driver.Click(room._rewardedButtons[2].Button);
        tour.Snap("open", after: 6f);
    }
}
