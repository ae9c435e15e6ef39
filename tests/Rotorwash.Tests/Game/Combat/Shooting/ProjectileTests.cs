/*
 * Launches pooled bullets, bolts, cats and other projectiles at characters and boxes and checks
 * whom they hurt, where they end up and what they leave behind. Launch fires one projectile,
 * Character, Wall and Box set up its targets along the z axis, and Step or Run lets it fly. The
 * constructor starts recording collision events before any shot, so a test can also assert that
 * none were raised. Several tests launch twice to see that a projectile reused from the pool
 * carries nothing over from its last flight.
 */
using static Rotorwash.Game.Core.PoolItemType;
using static Rotorwash.Tests.ShootingRange;

namespace Rotorwash.Tests;

public sealed class ProjectileTests : ShootingTest
{
    private readonly List<BulletCollideObjectEvent> _touched;

    public ProjectileTests() => _touched = Record<BulletCollideObjectEvent>();

    [Fact]
    public void In_one_frame_a_bullet_hits_everything_before_a_wall_once_and_nothing_behind_it()
    {
        Collider glass = Wall(z: -2f, Layers.SoftCustomInteraction);
        HitCounter hits = glass.SceneObject.Add<HitCounter>();
        Wall(z: -1.5f, Layers.Soft);
        KillableRagdoll armoured = Character("EnemyArmored");
        Collider barrel = Wall(z: 1f, Layers.Explosive);
        Collider wall = Wall(z: 2f);
        KillableRagdoll hidden = Character(z: 3f);

        // The targets stand in line from z = -2 to 3, and at this speed the bullet passes them
        // within the single step below. Damage of 3 leaves the armoured enemy alive, so a second
        // hit on him would show in his health.
        BulletController bullet = Launch(SuperBullet, speed: 600f, damage: 3);
        Step();

        Assert.Equal((armoured.MaxHealth - 3, true, 1), (armoured.CurrentHealth, hidden.IsAlive, hits.Count));
        // The wall is reported first although the bullet meets it last. Neither the box on the
        // Soft layer nor the characters raise this event.
        Assert.Equal([wall.SceneObject, glass.SceneObject, barrel.SceneObject], _touched.Select(touch => touch.Other));
        Assert.True(bullet.IsDead);
        Assert.Equal(BulletHit, wall.FindInChildren<IPoolItem>()?.PoolItemType);
    }

    [Fact]
    public void A_bullet_is_spent_on_one_victim_and_can_hurt_him_again_on_its_next_flight()
    {
        KillableRagdoll armoured = Character("EnemyArmored");
        KillableRagdoll hostage = Character("HostageWaving", z: 0.9f);

        BulletController bullet = Launch(PlayerPistolBullet, speed: 600f);
        Run(1f);
        // Getting the same object back proves that the second flight is a reuse. If the bullet
        // still remembered its victim, he would lose one point instead of two.
        Assert.Same(bullet, Launch(PlayerPistolBullet));
        Run(1f);

        Assert.Equal((armoured.MaxHealth - 2, true), (armoured.CurrentHealth, hostage.IsAlive));
    }

    [Fact]
    public void A_bolt_that_was_pooled_after_a_graze_flies_with_its_effects_again()
    {
        // A bare box on the enemy layer has no character to pin, so the bolt only grazes it and
        // loses its effects.
        Wall(z: 0f, Layers.Enemy);
        var bolt = (BoltController)Launch(BulletCrossbowBolt01);
        Run(0.5f);
        Assert.False(bolt._lifeEffects[0].ActiveSelf);

        Run(0.6f);
        Assert.Same(bolt, Launch(BulletCrossbowBolt01));
        Assert.True(bolt._lifeEffects[0].ActiveSelf);
    }

    [Fact]
    public void A_bolt_stays_unstretched_in_a_wall()
    {
        Collider wall = Wall(z: 0f);

        BulletController bolt = Launch(BulletCrossbowBolt01);
        Run(2f);

        Assert.True(bolt.IsActiveAndEnabled && bolt.Transform.IsWithin(wall.Transform));
        AssertNear(new Vector3(0f, 1.1f, 0f), bolt.Transform.Position);
        // The bolt is now a child of the wall, so its world scale has to stay at one whatever the
        // scale of its parent.
        AssertNear(Vector3.One, bolt.Transform.WorldScale);
    }

    [Fact]
    public void A_bolt_pins_its_victim_to_the_wall_until_the_wall_goes()
    {
        KillableRagdoll enemy = Character();
        Collider wall = Wall(z: 1.2f);

        Launch(BulletCrossbowBolt01, push: 150f);
        Run(2f);
        AssertKilled(enemy);
        // The pinned limb has been moved from the enemy's hierarchy to the wall's, and being
        // kinematic it holds the body up against gravity.
        RigidBody limb = wall.FindInChildren<RigidBody>()!;
        Assert.True(limb.IsKinematic);
        Assert.InRange(limb.Transform.Position.Y, 0.7f, 2f);

        wall.SceneObject.SetActive(false);
        Step();
        // The limb must return to its owner within one step of the wall going inactive. After that
        // it falls below 0.7, the lower bound while it was pinned.
        Assert.True(limb.Transform.IsWithin(enemy.Transform));
        Run(2f);
        Assert.InRange(limb.Transform.Position.Y, 0f, 0.7f);
    }

    [Fact]
    public void A_body_on_a_bolt_skewers_the_next_in_line()
    {
        Character();
        KillableRagdoll second = Character(z: 1.3f);

        BulletController bolt = Launch(BulletCrossbowBolt01, push: 150f);
        Run(2f);

        AssertKilled(second);
        Assert.NotNull(bolt.FindInChildren<RigidBody>());
        // The wide bound only rules out that the joints have flung the skewered body far away.
        Assert.InRange(second.HeadRigidBody.Transform.Position.Length(), 0f, 30f);
    }

    [Fact]
    public void A_cat_clings_to_a_character_and_drops_at_a_wall()
    {
        KillableRagdoll armoured = Character("EnemyArmored");
        BulletController clinging = Launch(BulletCat);
        Run(0.5f);
        Assert.True(clinging.Transform.IsWithin(armoured.BodyRigidBody.Transform));

        // The wall stands in front of the armoured enemy, so the second cat meets it first and
        // comes to rest on the near side, at z = -1.25.
        Wall(z: -1f);
        BulletController fallen = Launch(BulletCat);
        Run(2f);
        AssertNear(new Vector3(0f, 0.2f, -1.25f), fallen.Transform.Position, 0.1f);
        // Neither the character nor the plain wall raises the event, in contrast to the barrel in
        // the next test.
        Assert.Empty(_touched);
    }

    [Fact]
    public void A_cat_sets_off_a_barrel_and_is_thrown_back()
    {
        Collider barrel = Box(Layers.Explosive, new Vector3(0f, 1.1f, 0f), Vector3.One);

        var cat = (BulletControllerCat)Launch(BulletCat, speed: 300f);
        Step();

        Assert.Same(barrel.SceneObject, _touched.Single().Other);
        // The rebound is 10 units per second although the cat came in at 300, so it does not scale
        // with the speed of impact.
        AssertNear(Vector3.Back * 10f, cat._rigidbody.Velocity);
    }

    [Fact]
    public void Only_the_killing_hit_makes_a_sheep()
    {
        KillableRagdoll armoured = Character("EnemyArmored");
        Launch(BulletOvtsevatel);
        Run(0.5f);
        Assert.Empty(Sheep());

        Launch(BulletOvtsevatel, damage: 100);
        // Two deadly shots are in the air together, yet Assert.Single below allows just one sheep
        // for the one victim.
        Launch(BulletOvtsevatel, damage: 100);
        Run(2f);

        AssertKilled(armoured);
        AssertNear(Vector3.Back, Assert.Single(Sheep()).Transform.Forward, 0.1f);
        Assert.DoesNotContain(armoured.FindAllInChildren<Renderer>(), renderer => renderer.Enabled);

        static List<SceneObject> Sheep() => [.. Scene.Roots.ToArray().Where(root => root.Name == "Sheep")];
    }

    [Fact]
    public void A_colour_ball_splashes_in_its_own_colour()
    {
        Wall(z: 0f);

        BulletController ball = Launch(BulletColorBall);
        Run(0.2f);

        PoolItemTime splash = Scene.FindAll<PoolItemTime>().Single(effect => effect.PoolItemType == ColorExplosion);
        // Without this check, equal colours could merely mean that both sides were left black.
        Assert.NotEqual(Color.Black, ball.Effects.TargetColor);
        Assert.All(splash.FindAllInChildren<ParticleEmitter>(), emitter => Assert.Equal(ball.Effects.TargetColor, emitter.StartColor));
    }

    /// <summary>
    /// Counts the calls that reach the glass as a hit target, so that a bullet striking it twice in
    /// one frame would be noticed.
    /// </summary>
    private sealed class HitCounter : Component, IHitTarget
    {
        public int Count { get; private set; }

        public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction) => Count++;
    }
}
