/*
 * Covers two ways to a reward. Honors claims one from the menu with a save that owns five guns but
 * has no gun reward fetched. Eggs follows a bonus egg through a chain in which each screen leads
 * to the next: the sphere in a level, the code it reveals, and the keypad that trades the code for
 * a gun.
 */
namespace Rotorwash.Playtest;

/// <summary>The honors with a coupon, and a bonus egg from its sphere to its gun.</summary>
internal static class RewardStops
{
    public static IEnumerable<TourStop> All =>
    [
        new("honors", SavedGame.AtLevel(2).Storing("ownedWeapons", "1,2,3,4,5").Storing("GunRewardLevel", 0), Honors),
        new("eggs", SavedGame.AtLevel(3), Eggs),
    ];

    private static void Honors(Tourist tour)
    {
        tour.Pilot.ReachMenu();
        tour.Driver.Click(tour.Driver.WaitFor<MainMenu>().hornorButton.Button);
        tour.Snap("ladders");
        tour.Driver.Click(tour.Driver.WaitFor<HornorScreen>().FindAllInChildren<HornorItemAdapter>().First().Fetch);
        tour.Snap("coupon");
    }

    private static void Eggs(Tourist tour)
    {
        Driver driver = tour.Driver;
        // It isn't enough that a sphere exists; the marksman must also find one to aim at.
        tour.Pilot.PlayUntil(() => Scene.Find<EggSphere>() is not null && Marksman.FindSphere() is not null, "an egg");
        tour.Snap("in-a-room", after: 1f);
        // Set only after the picture, so that the pilot doesn't break the sphere before it is
        // taken.
        tour.Pilot.HuntsSpheres = true;
        EggCodeScreen reveal = tour.Pilot.PlayTo<EggCodeScreen>();
        tour.Snap("first-digit", after: 1.2f);
        driver.Click(reveal._videoButton);
        driver.WaitUntil(() => reveal.normal.ActiveSelf, "the whole code");
        tour.Snap("code");
        driver.Click(reveal._exchangeButton);

        BonusEggScreen keypad = driver.WaitFor<BonusEggScreen>();
        // A wrong code first, to show the refusal. The reset then clears its digits, or the right
        // code would be typed after them.
        Type("0000");
        driver.Click(keypad._exchangeButton);
        tour.Snap("wrong-code", after: 0.4f);
        driver.Click(keypad._resetButton);
        // The right code is the one that its mask leaves unchanged, with no digit hidden any more.
        // Single throws unless exactly one code is in that state, which the video before has to
        // bring about.
        Type(BonusEggData.instance.BonusEggCodes.Single(code => BonusEggData.GetCodeMask(code) == code));
        tour.Snap("keypad");
        driver.Click(keypad._exchangeButton);
        tour.Snap("gun");

        // Looks keys up by name: the key for 7 is the child called "7". It uses the keypad
        // variable, so it can be called only once that screen is up.
        void Type(string code)
        {
            foreach (char digit in code)
            {
                driver.Click(keypad.Keys.FindChild($"{digit}")!.Get<Button>());
            }
        }
    }
}
