/*
 * Brings up the screens around a level, mostly by choosing a save and settings that make the game
 * offer them. Offer, GunShop and Chests let the pilot play to the screen. BossChests, RewardBar
 * and Rating use Summon, which shows a screen straight from the menu without playing a level. Such
 * a screen may need the set-up that a real win would have given it, so those routines call its
 * Init methods themselves.
 */
namespace Rotorwash.Playtest;

/// <summary>The offers before a level, and the rewards after it.</summary>
internal static class ResultStops
{
    /// <summary>
    /// Several entries share a routine and differ only in the save: shields, trial-gun and
    /// hard-level all wait for BuyBoosterScreen, and what it offers depends on the level and stage
    /// stored.
    /// </summary>
    public static IEnumerable<TourStop> All =>
    [
        new("shields", SavedGame.AtLevel(10), Offer<BuyBoosterScreen>),
        new("shield-bubble", SavedGame.AtLevel(12), ShieldBubble),
        new("trial-gun", SavedGame.AtLevel(2), Offer<BuyBoosterScreen>),
        new("hostage-down", InStage(level: 102, types: "0,1"), HostageDown),
        new("hard-level", InStage(level: 102, types: "0,3"), Offer<BuyBoosterScreen>),
        new("mission", MissionDue, Offer<BonusLevelOffer>),
        new("gun-shop", SavedGame.AtLevel(3).Storing("coins", 200), GunShop),
        new("gun-shop-pair", SavedGame.AtLevel(7).Storing("coins", 300).Storing("ownedWeapons", "1,4"), GunShop),
        new("gun-shop-sold-out", SavedGame.AtLevel(7).Storing("ownedWeapons", "1,6,9,12,15,17,19,22,25"), GunShop),
        new("chests", SavedGame.AtLevel(5).Setting("winscreen_chests_rewards", RoomOf("helicopter")), Chests),
        new("chests-outfit", SavedGame.AtLevel(5).Setting("winscreen_chests_rewards", RoomOf("character")), Chests),
        new("boss-chests", SavedGame.AtLevel(8).Setting("winscreen_boss_blue_chests_rewards", RoomOf("gun")), BossChests),
        new("golden-chests", SavedGame.AtLevel(12), BossChests),
        new("outfit-bar", SavedGame.AtLevel(4).Storing("level_reward_progress", 3), RewardBar),
        new("helicopter-bar", HelicopterAlmostWon, RewardBar),
        new("rating", SavedGame.AtLevel(4), Rating),
    ];

    /// <summary>
    /// The rotation names a mission by its id, so "night" has to match in both settings.
    /// </summary>
    private static SavedGame MissionDue => InStage(level: 102, types: "0,0")
        .Storing("BonusLevelStage", 1)
        .Setting("bonus_levels_rotation", "night")
        .Setting("bonus_levels", """{"config":[{"id":"night","reward":150,"title":"mission_zombies","image":"zombies"}]}""");

    private static SavedGame HelicopterAlmostWon =>
        SavedGame.AtLevel(4).Storing("HelicopterRewardProgress", 4).Setting("winscreen_helicopter_start_after", 0);

    /// <summary>
    /// The callers all pass level 102, below the 111 stored as the level to regenerate on. A higher
    /// level would need that number raised too, to keep the stored types in use.
    /// </summary>
    private static SavedGame InStage(int level, string types) =>
        SavedGame.AtLevel(level).Storing("RegenerateStageStructureOnLevel", 111).Storing("StageStructure", types);

    /// <summary>
    /// Three dollar signs make only triple braces a placeholder, so the JSON can keep its own
    /// braces, the double ones near the end included. RoomOf("gun") gives "type":"gun" in the best
    /// reward.
    /// </summary>
    private static string RoomOf(string prize) =>
        $$$"""{"config":[{"p":1,"chests":[40,90],"best_reward":{"type":"{{{prize}}}","value":-1,"chests_p":[0,1]}}]}""";

    /// <summary>
    /// Plays on to the win screen after the offer, so a stop also shows how its level ends.
    /// </summary>
    private static void Offer<TOffer>(Tourist tour) where TOffer : OfferScreen
    {
        tour.Pilot.PlayTo<TOffer>();
        tour.Snap("offer", after: 3.5f);
        tour.Pilot.PlayTo<WinScreen>();
        tour.Snap("win", after: 1f);
    }

    private static void ShieldBubble(Tourist tour)
    {
        tour.Driver.Click(tour.Pilot.PlayTo<BuyBoosterScreen>().boosterButton.Button);
        // The driver waits here without the pilot, so nobody fires for the player and an enemy has
        // time to shoot. That can take long, hence the 60 seconds.
        tour.Driver.WaitUntil(() => LevelController.Player!.Shield is { Activated: true }, "a shot at the shield", seconds: 60f);
        tour.Driver.WaitUntil(() => !KillCameraAnimator.IsAnimation, "the bullet to arrive");
        // No wait at all, because the bubble is to be caught as the bullet arrives.
        tour.Snap("open", after: 0f);
    }

    private static void HostageDown(Tourist tour)
    {
        Vector2? hostage = null;
        // The condition also stores the point it finds, so the tap goes where the hostage was seen
        // a moment ago. Hitting the hostage is meant to lose the level.
        tour.Pilot.PlayUntil(() => (hostage = Marksman.FindHostage()) is not null, "a hostage");
        tour.Driver.Tap(hostage!.Value);
        tour.Driver.WaitFor<LoseScreen>();
        tour.Snap("lose", after: 1.5f);
    }

    private static void GunShop(Tourist tour)
    {
        WinQuickShop shop = tour.Pilot.PlayTo<WinQuickShop>();
        tour.Snap("offer", after: 2.5f);
        // One click for each slot found, so the same routine serves a shop with one gun, with two,
        // or with none left.
        shop.FindAllInChildren<WeaponShopSlot>().ForEach(slot => tour.Driver.Click(slot._buyButton));
        tour.Snap("bought", after: 0.5f);
    }

    private static void Chests(Tourist tour) => OpenAll(tour, tour.Pilot.PlayTo<WinQuickShop>()._chestOffer);

    private static void BossChests(Tourist tour)
    {
        // The shop is summoned bare, so Init has to run before the boss chests can be opened; its
        // event flag is set although the save is in no event.
        WinQuickShop shop = Summon<WinQuickShop>(tour, UIScreens.WinQuickShop);
        shop.Init(isEvent: true);
        OpenAll(tour, shop._bossChestOffer);
    }

    private static void RewardBar(Tourist tour)
    {
        WinScreen screen = Summon<WinScreen>(tour, UIScreens.LevelCompleteScreen);
        // Header and progress are filled by hand, as no level was won. The two pictures then catch
        // the bar on its way and, 3.5 seconds later, the offer it leads to.
        screen._header.Init(Var.CurrentLevel, bonus: null, isEvent: false);
        screen.InitRewardProgress();
        tour.Snap("filling", after: 0.8f);
        tour.Snap("offer", after: 3.5f);
    }

    private static void Rating(Tourist tour)
    {
        // Index 3 is the fourth star.
        tour.Driver.Click(Summon<AndroidRateGameScreen>(tour, UIScreens.AndroidRateGameScreen)._rateStars._stars[3].Get<Button>());
        tour.Snap("stars", after: 2f);
    }

    /// <summary>Opens a screen to which no click leads from the menu.</summary>
    private static T Summon<T>(Tourist tour, UIScreens kind) where T : BaseScreen
    {
        // The menu comes first, so that the game is up and running; its screens are then put on
        // the stack to make way for the one shown.
        tour.Pilot.ReachMenu();
        ScreenManager.Instance.PushAllScreensToStack();
        return ScreenManager.Instance.Show<T>(kind);
    }

    /// <summary>
    /// Opens one free chest and then the rewarded ones at 1 and 2, so the room needs at least three
    /// rewarded buttons. The long last wait leaves time for the prizes to come out.
    /// </summary>
    private static void OpenAll(Tourist tour, ChestOffer room)
    {
        tour.Snap("closed", after: 1.5f);
        tour.Driver.Click(room._openFreeButtons[0]);
        tour.Snap("burst", after: 0.8f);
        tour.Driver.Click(room._rewardedButtons[1].Button);
        tour.Driver.Click(room._rewardedButtons[2].Button);
        tour.Snap("open", after: 6f);
    }
}
