/*
 * Checks which booster BoosterManager offers for a level. Level, shield stock, progress and
 * sequence are written to static state before the manager is built, because the offer is read
 * straight after its construction.
 */
namespace Rotorwash.Tests;

public sealed class BoosterOfferTests : RewardTest
{
    /// <summary>
    /// Progress wraps round the sequence: 2 in two entries is the first again, and 9 in eight
    /// entries is the second, which is empty and offers nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "shield", 0, null)]
    [InlineData(6, 0, "", 0, BoosterType.Shield)]               // an empty stock forces the offer
    [InlineData(7, 1, " shield , weapon", 2, BoosterType.Shield)]
    [InlineData(7, 3, "shield", 0, null)]
    [InlineData(7, 1, "shield,,,,,,,", 9, null)]
    [InlineData(7, 1, "weapon", 0, null)]                       // there is no trial weapon on this level
    [InlineData(28, 1, "weapon", 0, BoosterType.Weapon)]
    [InlineData(9, 0, "shield", 0, BoosterType.Weapon)]         // a weapon fixed for the level comes first
    public void The_offer_follows_level_stock_and_sequence(int level, int shields, string sequence, int progress, BoosterType? expected)
    {
        (Var.CurrentLevel, Var.ShieldBoosterCount, Var.BoosterProgress, Settings.booster_sequence) = (level, shields, progress, sequence);

        Assert.Equal(expected, new BoosterManager().CurrentBoosterOffer?.Type);
    }

    [Fact]
    public void A_trial_weapon_waits_a_level_after_a_gun_was_bought()
    {
        Assert.False(BoosterManager.IsWeaponBoosterLevel(28));
        GlobalSettings.PlayerBoughtGunLastLevel = 26;

        // A purchase on level 26 rules out 27 and makes 28 a weapon level, which it was not
        // before.
        Assert.False(BoosterManager.IsWeaponBoosterLevel(27));
        Assert.True(BoosterManager.IsWeaponBoosterLevel(28));
    }
}
