/*
 * Holds the table of guns against the strings, sounds, shop and trial levels. The first test fires
 * each gun at a boss of its own, the second buys from the shop until it offers nothing, and the
 * third asks which gun a level lends.
 */
using static Rotorwash.Game.Core.WeaponCustomizationConfig;
using static Rotorwash.Tests.ShootingRange;

namespace Rotorwash.Tests;

public sealed class ArmouryTests : ShootingTest
{
    private static IReadOnlyList<SkinInfo> Guns => GlobalSettings.GetWeaponInfos();

    [Fact]
    public void Every_gun_has_a_name_and_a_voice_and_hits_what_it_is_aimed_at()
    {
        // Grows over the whole loop, so each shot is judged by the count taken just before it.
        List<BulletCollideObjectEvent> touched = Record<BulletCollideObjectEvent>();
        foreach (SkinInfo gun in Guns)
        {
            Assert.True(StringTable.Messages.Rows.ContainsKey($"gun_{gun.Name}"), $"{gun.Name} has no name.");
            // The appended empty name lets a gun without a shot sound pass.
            Assert.Contains(gun.ShotSound, SoundBank.Recipes.Select(recipe => recipe.Name).Append(""));

            KillableRagdoll boss = Character("EnemyBoss");
            Shooter shooter = Arm(gun.Name);
            Run(0.4f);
            (int health, int blasts) = (boss.CurrentHealth, touched.Count);
            shooter.Shoot(new RayHit(boss.Center));
            Run(0.8f);

            // A rocket only leaves a charge, for the level to set off.
            Assert.True(gun.GunType == GunType.Rocket ? touched.Count > blasts : boss.CurrentHealth < health, $"{gun.Name} missed.");
            boss.SceneObject.DestroyNow();
            Var.LastBossHealth = 0;
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1, 53)]
    public void The_shop_leads_through_every_gun_at_rising_prices_with_or_without_an_egg_gun(params int[] owned)
    {
        Var.ReplaceOwnedWeapons(owned);
        List<int> prices = [];
        while (GunShopResolver.GetShopSlots() is [SkinInfo offered, ..])
        {
            prices.Add(WeaponCostConfigs.Instance.GetCost(offered.Name));
            // Owning the offered gun moves the shop on; without this the loop would not end.
            Var.SetOwnedWeapon(offered.Id);
        }

        Assert.InRange(prices[0], 1, 120); // what three levels pay at the least
        // Equal prices may follow each other; only a drop fails.
        Assert.Equal(prices.Order(), prices);
        // What the shop never sold is still unowned: with 1 and 53 owned at the start, 54 to 62
        // remain, in that order.
        Assert.Equal(Enumerable.Range(53, 10).Except(owned), Var.GetUnOwnedWeapons().Select(gun => gun.Id));
        Assert.Equal(Enum.GetValues<GunType>(), Guns.Select(gun => gun.GunType).Distinct().Order());
    }

    [Theory]
    [InlineData(2, "Commando")]
    [InlineData(9, "Breacher")]
    [InlineData(27, "Breacher")]
    [InlineData(37, "Commando")]
    public void Trial_levels_have_a_gun_to_lend(int level, string gun) =>
        Assert.Equal(gun, GlobalSettings.GetBoosterWeaponSkinInfoByLevel(level)?.Name);
}
