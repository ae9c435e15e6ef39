/*
 * Checks ChestRewardLogic, which reads sets of rewards from a JSON table, draws one by weight and
 * hands out its sums and its best prize. SelectCurrentRewardSet has to run before chests are
 * opened or rewards given, and Drawn does both steps. Granted skins are written to the static Var,
 * where the tests look for them. A table that cannot be used is logged and replaced by a built-in
 * one.
 */
namespace Rotorwash.Tests;

public sealed class ChestRewardTests : RewardTest
{
    /// <summary>
    /// The share is the last weight over the sum of the valid ones: 2 of 4, 1 of 4, and 1 of 3 once
    /// the -1 is left out. If all weights are 0, the last set is drawn every time.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 0.5)]
    [InlineData(3, 0, 1, 0.25)]
    [InlineData(0, 0, 0, 1)]
    [InlineData(-1, 2, 1, 0.33)] // a set of weight below nothing is left out and moves none of the others
    public void Sets_are_drawn_by_weight(int first, int second, int last, double shareOfLast)
    {
        // With 2000 draws the standard deviation of the share is at most about 0.011, so the
        // margin of 0.04 is more than three times that.
        const int Draws = 2000;
        var logic = new ChestRewardLogic($$"""{"config":[{"p":{{first}},"chests":[1]},{"p":{{second}},"chests":[2]},{"p":{{last}},"chests":[7]}]}""");
        int lastDrawn = Enumerable.Range(0, Draws).Count(_ =>
        {
            logic.SelectCurrentRewardSet();
            // The last set has a single chest of 7, so its smallest sum identifies it.
            return logic.minMoney == 7;
        });

        Assert.InRange((double)lastDrawn / Draws, shareOfLast - 0.04, shareOfLast + 0.04);
        if (first < 0)
        {
            ExpectLogged("\"winscreen_*chests_rewards\" must give every set a weight of 0 or more");
        }
    }

    /// <summary>
    /// A chance of 0 passes a chest over and 1 makes it the best. Once the listed chances are used
    /// up the next chest is the best: the first for an empty list, the third for "0,0".
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("0,1", 1)]
    [InlineData("0,0", 2)]
    public void Only_one_chest_holds_the_best_prize_even_before_it_is_granted(string chances, int bestChest)
    {
        ChestRewardLogic logic = Drawn(Table("money", 500, chances));

        Assert.Equal([bestChest], Enumerable.Range(0, 4).Where(_ => logic.OpenChest()));
    }

    [Fact]
    public void Each_sum_is_taken_once()
    {
        ChestRewardLogic logic = Drawn(Table("money", 500));

        // The set has three sums, so the fourth call finds none left and returns -1. Sorting makes
        // the check independent of the order in which they are drawn.
        Assert.Equal([-1, 10, 20, 30], Enumerable.Range(0, 4).Select(_ => logic.GiveReward(best: false)).Order());
    }

    [Fact]
    public void Of_two_unowned_skins_the_first_is_granted_and_equipped_then_the_other()
    {
        int[] left = [.. Var.GetUnOwnedHelicopters().Select(helicopter => helicopter.Id)];
        // The ids were copied to an array first, because owning a helicopter changes the list of
        // unowned ones. All but the last two become owned.
        Array.ForEach(left[..^2], Var.SetOwnedHelicopters);

        foreach (int expected in left[^2..])
        {
            Assert.Equal(expected, Drawn(Table("helicopter", -1)).GiveReward(best: true));
            Assert.Equal(expected, Var.HelicopterSkinInfoId);
        }

        Assert.Empty(Var.GetUnOwnedHelicopters());
    }

    [Fact]
    public void Any_gun_may_be_drawn_also_one_that_only_eggs_give()
    {
        // Once the other guns are owned, only those marked for eggs are left to be drawn.
        Var.GetUnOwnedWeapons().FindAll(gun => !gun.AvailableInEggs).ForEach(gun => Var.SetOwnedWeapon(gun.Id));
        int[] eggGuns = [.. Var.GetUnOwnedWeapons().Select(gun => gun.Id)];

        int granted = Drawn(Table("gun", -1)).GiveReward(best: true);

        Assert.Contains(granted, eggGuns[..^1]);
        Assert.True(GlobalSettings.IsWeaponSkinOpen(granted));
    }

    [Theory]
    [InlineData("gun", -1)]
    [InlineData("helicopter", -1)]
    [InlineData("character", -1)]
    [InlineData("character", 9999)]
    public void A_skin_that_cannot_be_given_becomes_the_total_of_the_sums(string type, int id)
    {
        Var.UnlockAllSkins();
        ChestRewardLogic logic = Drawn(Table(type, id));

        // No skin can be granted, so the sums 10, 20 and 30 are paid together as 60 coins.
        Assert.Equal(60, logic.GiveReward(best: true));
        Assert.Equal(("money", 60), (logic.BestReward.type, logic.BestReward.value));
        // The replacement shows in BestReward only; the entry in the table must keep its type.
        Assert.Equal(type, logic.GetAvailableRewards()[0].best_reward.type);
    }

    [Theory]
    [InlineData("no table")]
    [InlineData("""{"config":[]}""")]
    [InlineData("""{"config":[{"best_reward":null}]}""")]
    [InlineData("""{"config":[{"p":1,"chests":[]}]}""")]
    [InlineData("""{"config":[{"p":1,"chests":[-500]}]}""")] // it would take coins
    [InlineData("""{"config":[{"p":1,"chests":[5],"best_reward":{"type":"money","value":-500}}]}""")]
    [InlineData("""{"config":[{"p":-1,"chests":[5]}]}""")]
    public void An_unusable_table_gives_way_to_the_built_in_one(string json)
    {
        // None of the tables above has a set with three chests, so this count shows that the
        // built-in table is in use.
        Assert.Equal(3, Drawn(json).CurrentRewardSet!.chests.Length);
        ExpectLogged("chests_rewards");
    }

    private static ChestRewardLogic Drawn(string json)
    {
        var logic = new ChestRewardLogic(json);
        logic.SelectCurrentRewardSet();
        return logic;
    }
}
