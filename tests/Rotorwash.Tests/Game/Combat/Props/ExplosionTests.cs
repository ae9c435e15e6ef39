/*
 * Sets off barrels, bombs and projectiles in the two-storey room of RoomTest and checks what the
 * blasts do to chains, characters, floors, glass and the camera. Most tests place props with Put
 * or PutAsleep, call Explode and step the simulation before they read the outcome. The projectile
 * tests launch through Fire instead, so the collision has to bring about the blast. Global values
 * such as GameTime.Scale or NonLetalExplosions are set before the blast that they are meant to
 * alter.
 */
namespace Rotorwash.Tests;

public sealed class ExplosionTests : RoomTest
{
    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0f)] // only the first link after a rocket is immediate
    public void A_chain_goes_off_link_by_link_in_game_time(bool bullet, float firstDelay)
    {
        SceneObject[] row = [PutAsleep("Barrel"), PutAsleep("Barrel", x: 2.5f), PutAsleep("Barrel", x: 5f)];
        // At half speed a link of 0.25 game seconds takes 0.5 real seconds. A chain that ran on
        // real time would be measured here as 0.125 and miss the ranges below.
        GameTime.Scale = 0.5f;
        Explode(row[0], bullet);

        Assert.InRange(GameSecondsUntilGone(row[1]), firstDelay - 0.01f, firstDelay + 0.02f);
        // This measurement starts when the second barrel is gone, so it covers one link and not
        // the sum of both. Even after a rocket the second link has to wait.
        Assert.InRange(GameSecondsUntilGone(row[2]), 0.24f, 0.27f);
    }

    [Fact]
    public void A_barrel_shot_while_it_waits_in_a_chain_explodes_once()
    {
        (SceneObject first, SceneObject second) = (Put("Barrel"), Put("Barrel", x: 2f));
        Explode(first);
        // The first blast has already put this barrel in the queue. The half second that follows
        // outlasts the 0.25 wait, so a link that was not called off would add a third effect.
        Explode(second);
        Run(0.5f);

        Assert.Equal(2, Spawned(PoolItemType.BarrelExplosion).Length);
    }

    [Theory]
    [InlineData("Barrel", true)]
    [InlineData("Bomb", false)]
    public void A_barrel_outside_chains_is_only_pushed_unless_the_blast_forces_it(string source, bool survives)
    {
        SceneObject loner = Put("Barrel", x: 2f);
        loner.Get<Explosive>().ParticipateInSequences = false;
        Explode(Put(source));
        Run(0.5f);

        Assert.Equal(survives, loner.ActiveSelf);
        // The position is read even when the bomb has taken the barrel out, so the push from 2 to
        // beyond 2.3 is checked in both cases.
        Assert.True(loner.Transform.Position.X > 2.3f);
    }

    [Fact]
    public void A_blast_hurts_each_character_once_and_only_on_its_own_floor()
    {
        Enemy boss = Put("EnemyBoss", x: 1.5f, y: StoreyHeight).Get<Enemy>();
        Enemy below = Put("Enemy").Get<Enemy>();
        SceneObject barrel = Put("Barrel", y: StoreyHeight);
        // A radius of 10 exceeds the storey height of 4, so the enemy below is near enough and
        // only the separation by floors can spare it.
        barrel.Get<Explosive>().ExplosionRadius = 10f;
        // The damage is small enough for the boss to live. A blast that counted several of its
        // colliders would take 10 or more instead of 5.
        barrel.Get<Explosive>().Damage = 5;
        Explode(barrel);

        Assert.Equal(boss.MaxHealth - 5, boss.CurrentHealth);
        Assert.True(below.IsAlive);
    }

    [Fact]
    public void The_throw_falls_off_with_the_square_of_the_distance()
    {
        Enemy[] victims = [Put("Enemy", x: 1f).Get<Enemy>(), Put("Enemy", x: -2.5f).Get<Enemy>()];
        Explosive barrel = Put("Barrel").Get<Explosive>();
        // Directions and distances are taken before the blast, while the bodies still stand where
        // the blast will find them.
        Vector3[] ways = [.. victims.Select(victim => victim.BodyRigidBody.Get<Collider>().Bounds.Center - barrel.GetCenter())];
        Blasts.ExplodeExplosive(barrel, bullet: false);

        AssertKilled(victims);
        foreach ((Enemy victim, Vector3 way) in victims.Zip(ways))
        {
            // Summing velocity times mass over the whole ragdoll gives the total impulse, however
            // it is shared among the limbs. No step runs after the blast, so gravity has added
            // nothing yet.
            Vector3 momentum = victim.FindAllInChildren<RigidBody>()
                .Aggregate(Vector3.Zero, (sum, part) => sum + part.Velocity * part.Mass);
            // The throw is a tenth of the force divided by (distance + 1) squared: a distance of 1
            // divides by 4, one of 2.5 by 12.25.
            AssertNear(way.Normalized * (barrel.ExplosionForce * 0.1f / MathF.Pow(way.Length() + 1f, 2f)), momentum, tolerance: 0.1f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_blast_of_a_projectile_spares_hostages(bool bullet)
    {
        List<HostageDownEvent> downed = Record<HostageDownEvent>();
        // Hostage and enemy stand equally far from the barrel, so the enemy's death shows that the
        // blast was strong enough to reach the hostage too.
        Put("Hostage", x: -1f);
        Enemy enemy = Put("Enemy", x: 1f).Get<Enemy>();
        Explode(Put("Barrel"), bullet);

        AssertKilled(enemy);
        Assert.Equal(bullet ? [] : [true], downed.Select(down => down.IsExplosion));
    }

    [Theory]
    [InlineData(0f, false, 1)]
    [InlineData(2f, false, 0)] // in the air
    [InlineData(0f, true, 0)]
    public void A_barrel_burns_the_floor_that_it_stands_on(float lift, bool isHarmless, int fires)
    {
        GlobalSettings.NonLetalExplosions = isHarmless;
        SceneObject barrel = Put("Barrel", x: 3f);
        Run(0.3f);
        // The barrel is lifted only just before the blast, so that it is still in the air when it
        // goes off.
        barrel.Transform.Position += Vector3.Up * lift;
        Step(3);
        Explode(barrel);

        Assert.Single(Spawned(isHarmless ? PoolItemType.NonLetalExplosionBig : PoolItemType.BarrelExplosion));
        Assert.Equal(fires, Spawned(PoolItemType.FireOnFloor).Length);
        Assert.All(Spawned(PoolItemType.FireOnFloor), fire => AssertNear(new Vector3(3f, 0f, 0f), fire.Transform.Position, 0.1f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Overlapping_blasts_are_felt_and_leave_the_camera_where_it_was(int haptics)
    {
        Settings.explosions_haptic_enabled = haptics;
        // This barrel follows as a chain link about 0.25 seconds after the other, so at 0.3
        // seconds both shakes are under way.
        Put("Barrel", x: 2f);
        Explode(Put("Barrel"));
        Run(0.3f);
        Assert.NotEqual(Vector3.Zero, CameraHolder.Transform.LocalPosition);
        Assert.Equal(2, Voices.Playing.Length);
        Run(1.2f);

        AssertNear(Vector3.Zero, CameraHolder.Transform.LocalPosition);
        Assert.Equal(2 * haptics, Logged.Count(entry => entry.Message.Contains("rumble", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_grenade_that_crosses_several_colliders_at_once_leaves_one_charge_and_also_hits()
    {
        Enemy boss = Put("EnemyBoss").Get<Enemy>();
        ExplosiveProjectile grenade = Fire(PoolItemType.BulletGrenade0, boss.Center + Vector3.Back, Vector3.Forward * 120f);
        Step(2);

        Assert.Single(Spawned(PoolItemType.BarrelSmallExplosion));
        // The boss loses the blast damage and the 1 point of the direct hit that Fire sets. The
        // blast damage is read from the prefab, so retuning it does not break the test.
        Assert.Equal(boss.MaxHealth - grenade._explosivePrefab.Prototype.Get<Explosive>().Damage - 1, boss.CurrentHealth);
    }

    [Theory]
    [InlineData(PoolItemType.BulletGrenade0, PoolItemType.BarrelSmallExplosion)]
    [InlineData(PoolItemType.BulletRocketLauncher, PoolItemType.BarrelExplosion)]
    public void A_projectile_flies_through_glass_and_blows_up_above_the_floor_that_it_hits(PoolItemType projectile, PoolItemType blast)
    {
        GlassDestroyer pane = Put("Glass", y: StoreyHeight, z: -5f).Get<GlassDestroyer>();
        Enemy enemy = Put("Enemy", x: 1f, y: StoreyHeight).Get<Enemy>();
        // Leaving gravity out, the path meets the pane after 1/30 second at height 2.6 and the
        // floor after about 0.21 seconds near z = 0.2, close to the enemy and within the 0.3
        // seconds run.
        Fire(projectile, new Vector3(0f, StoreyHeight + 3.1f, -6f), new Vector3(0f, -15f, 30f));
        Run(0.3f);

        Assert.True(pane.IsBroken);
        Assert.InRange(Assert.Single(Spawned(blast)).Transform.Position.Y - StoreyHeight, 0.01f, 0.26f);
        AssertKilled(enemy);
    }

    [Fact]
    public void A_rocket_straight_at_a_hostage_blows_up_there_and_does_no_harm()
    {
        Hostage hostage = Put("Hostage").Get<Hostage>();
        Fire(PoolItemType.BulletRocketLauncher, hostage.Center + Vector3.Back * 3f, Vector3.Forward * 30f);
        Run(0.3f);

        AssertNear(hostage.Center, Assert.Single(Spawned(PoolItemType.BarrelExplosion)).Transform.Position, tolerance: 0.6f);
        Assert.True(hostage.IsAlive);
    }

    private void AssertKilled(params Enemy[] enemies)
    {
        Assert.All(enemies, enemy => Assert.True(enemy.IsKilled));
        ExpectLogged("DeathEffect");
    }

    private static ExplosiveProjectile Fire(PoolItemType type, Vector3 from, Vector3 velocity)
    {
        ExplosiveProjectile projectile = PoolManager.SpawnObject(type, from, Quaternion.Identity)!.Get<ExplosiveProjectile>();
        projectile.Init(velocity, impulse: 60f, damage: 1, isFakeDamage: false, upImpulse: 0f, forwardImpulse: 0f);
        return projectile;
    }

    /// <summary>
    /// Steps until the barrel is inactive and returns the game time that took, which is 0 if it was
    /// already gone. After one game second it gives up with a value outside the tested ranges.
    /// GameTime.Scale must be above zero, or the loop would not end while the barrel stands.
    /// </summary>
    private static float GameSecondsUntilGone(SceneObject barrel)
    {
        double start = GameTime.Now;
        while (barrel.ActiveSelf && GameTime.Now < start + 1.0)
        {
            Step();
        }

        return (float)(GameTime.Now - start);
    }
}
