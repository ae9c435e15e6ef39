/*
 * Checks what a hit does to a figure: health, thrown limbs, blood, the numbers and the health bar,
 * and how health is carried over or set by level. Most tests take a figure from Create or Spawn,
 * strike it with Hit, and then count the pooled effects in use. Create leaves the figure inactive,
 * which the tests of starting health rely on, whereas Spawn activates it. Hit also counts deaths
 * and accounts for their log entry, so only a test that kills by other means has to expect that
 * entry itself.
 */
namespace Rotorwash.Tests;

public sealed class KillableRagdollTests : CharacterTest
{
    /// <summary>
    /// Five points would kill an enemy who has one, but neither hit may count. Both still leave a
    /// damage effect, hence two of them. The renderer stays off until Activate.
    /// </summary>
    [Fact]
    public void Hits_before_activation_and_fake_hits_bleed_but_do_no_harm()
    {
        Enemy enemy = Create<Enemy>("Enemy");
        Hit(enemy, damage: 5);
        Assert.False(enemy._rendererObject.Get<Renderer>().Enabled);

        enemy.Activate();
        Hit(enemy, damage: 5, isFake: true);

        Assert.Equal((true, 1), (enemy.IsAlive, enemy.CurrentHealth));
        Assert.Equal(2, InUse(PoolItemType.EnemyDamaged).Count);
        Assert.Empty(InUse(PoolItemType.EnemyHealthBar));
    }

    [Fact]
    public void A_head_shot_throws_head_and_trunk_and_a_corpse_bleeds_again_but_dies_once()
    {
        Enemy enemy = Spawn();
        Hit(enemy, damage: 25, enemy._headCollider);

        Assert.True(enemy.IsKilled);
        // Velocity times mass is the momentum received. The bullet's 40 is split, with three
        // quarters going to the head and one quarter to the trunk.
        Assert.Equal(30f, enemy.HeadRigidBody.Velocity.Z * enemy.HeadRigidBody.Mass, 0.01f);
        Assert.Equal(10f, enemy.BodyRigidBody.Velocity.Z * enemy.BodyRigidBody.Mass, 0.01f);
        Assert.Empty(InUse(PoolItemType.EnemyHitValue));

        Hit(enemy, damage: 25, enemy._headCollider);
        // Health goes from 1 to -24 with the first hit and stays there: the second adds blood but
        // takes nothing off and plays no further death.
        Assert.Equal((1, -24, 2), (Deaths, enemy.CurrentHealth, InUse(PoolItemType.EnemyBlood).Count));

        Run(3f);
        // The floor's top is at Y = 0, so the head must have come to rest on it and not fallen
        // through.
        Assert.InRange(enemy.HeadRigidBody.Transform.Position.Y, 0f, 0.6f);
    }

    /// <summary>
    /// A kinematic body is not moved by impulses, so the figure stays upright though it counts as
    /// killed.
    /// </summary>
    [Fact]
    public void A_mild_death_leaves_the_figure_standing()
    {
        GlobalSettings.NonMatureDeath = true;
        Enemy enemy = Spawn();
        Hit(enemy, damage: 1);

        Assert.True(enemy is { IsKilled: true, BodyRigidBody.IsKinematic: true });
        Assert.Equal(1, Deaths);
        Assert.Empty(InUse(PoolItemType.EnemyBlood));
    }

    [Fact]
    public void Armour_shows_its_health_and_every_number_until_it_falls()
    {
        List<EnemyDamagedEvent> survived = Record<EnemyDamagedEvent>();
        Enemy enemy = Spawn("EnemyArmored");
        HealthBar bar = Assert.Single(InUse(PoolItemType.EnemyHealthBar)).Get<HealthBar>();
        // The fill runs from this minimum to 1. With 10 of 20 points left it is 0.1 + 0.9 * 0.5 =
        // 0.55.
        bar._minValue = 0.1f;

        Hit(enemy, damage: 10);
        Assert.Equal(0.55f, bar._renderer.Surface.Fill, 1e-4f);
        AssertNear(Vector3.Up * enemy.HealthBarHeight, bar.Transform.Position);
        // The bar looks away from the camera, which stands at +X.
        AssertNear(Vector3.Left, bar.Transform.Forward);

        // Kills, as only 10 points are left. No second EnemyDamagedEvent follows, the bar goes
        // back, and the number shows the full 40.
        Hit(enemy, damage: 40);
        Assert.Single(survived);
        Assert.Empty(InUse(PoolItemType.EnemyHealthBar));
        Assert.Equal(["10", "40"], InUse(PoolItemType.EnemyHitValue).Select(number => number.Get<HitValueObject>()._text.Text).Order());

        // At this scale only 0.05 seconds of game time pass, so the numbers must fade in real
        // time.
        GameTime.Scale = 0.05f;
        Run(1f);
        Assert.Empty(InUse(PoolItemType.EnemyHitValue));
    }

    /// <summary>
    /// A boss has 95 points. Losing 55 leaves 40 for the next one. Losing 200 kills it, and the
    /// next starts with a tenth, 9.5 cut down to 9.
    /// </summary>
    [Theory]
    [InlineData(55, 40)]
    [InlineData(200, 9)]
    public void The_next_boss_has_the_health_that_this_one_was_left_with_or_a_tenth(int damage, int expected)
    {
        Hit(Spawn("EnemyBoss"), damage);

        Assert.Equal(expected, Create<Enemy>("EnemyBoss").CurrentHealth);
    }

    [Fact]
    public void Saved_armour_is_found_under_the_path_that_it_has_once_linked()
    {
        Var.HealthList = [new("Tower/Left/EnemyArmored", 7)];
        SceneObject tower = new("Tower");
        Enemy[] enemies = [Create<Enemy>("EnemyArmored"), Create<Enemy>("EnemyArmored")];
        enemies[0].Transform.SetParent(tower.AddChild("Left").Transform);
        enemies[1].Transform.SetParent(tower.AddChild("Right").Transform);

        // Has to follow SetParent, because the saved entry is looked up by the full path. Only the
        // left enemy matches; the other keeps its 20.
        Array.ForEach(enemies, enemy => enemy.RestoreSavedHealth());

        Assert.Equal([7, 20], enemies.Select(enemy => enemy.CurrentHealth));
    }

    /// <summary>
    /// Values are held between 0 and the maximum of 20, and each correction is logged with the
    /// number found.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 20)]
    [InlineData(21, 20)]
    [InlineData(-3, 0)]
    public void Saved_armour_out_of_its_range_is_reported_and_held_to_it(int saved, int expected)
    {
        Var.HealthList = [new("EnemyArmored", saved)];
        Enemy enemy = Create<Enemy>("EnemyArmored");
        enemy.RestoreSavedHealth();

        Assert.Equal(expected, enemy.CurrentHealth);
        ExpectLogged($"healthList.txt: \"EnemyArmored\" must have from 0 to 20 health, found {saved}");
    }

    [Fact]
    public void Hostages_of_both_kinds_cry_for_help_until_a_blast_takes_them()
    {
        List<HostageDownEvent> down = Record<HostageDownEvent>();
        // Twelve are made so that both kinds turn up among them.
        Hostage[] hostages = [.. Enumerable.Range(0, 12).Select(_ => Create<Hostage>("Hostage"))];
        Assert.Equal(2, hostages.DistinctBy(hostage => hostage._rendererObject.Get<SkinnedRenderer>().Mesh).Count());

        Hostage girl = hostages.First(hostage => hostage.HealthType == HealthType.HostageGirl);
        Assert.False(girl._helpBanner.ActiveSelf);
        girl.Activate();
        Assert.True(girl._helpBanner.ActiveSelf);
        Texture? colours = GlobalSettings.GetCurrentWorld().GetKillableTexture(HealthType.HostageGirl);
        Assert.Same(colours, girl._rendererObject.Get<Renderer>().Surface.Texture);

        girl.Explode(10f, Vector3.Up, damage: 5);
        // Explode is called directly and not through Hit, so the entry must be expected here.
        ExpectLogged("DeathEffect");
        Assert.Equal(new HostageDownEvent(girl.SceneObject, IsExplosion: true), Assert.Single(down));
        Assert.False(girl._helpBanner.ActiveSelf);
    }

    /// <summary>
    /// Each threshold reached raises the level by one: 4 reaches none, 5 reaches the first and 12
    /// both. Only two health values exist, so the third level keeps the last, 6. The bar numbers
    /// levels from 1 and shows no number on the first.
    /// </summary>
    [Theory]
    [InlineData("5,10", 4, 0, 3)]
    [InlineData("5,10", 5, 1, 6)]
    [InlineData("5,10", 12, 2, 6)]
    public void Health_rises_with_the_remote_thresholds(string thresholds, int level, int healthLevel, int health)
    {
        (Settings.health_level_by_level, Var.CurrentLevel) = (thresholds, level);
        GlobalSettings.SetHealthConfig(new HealthConfig { Data = [new(HealthType.Simple, [3, 6])] });

        Assert.Equal(health, Spawn().MaxHealth);
        HealthBar bar = Assert.Single(InUse(PoolItemType.EnemyHealthBar)).Get<HealthBar>();
        Assert.Equal(healthLevel > 0 ? $"{healthLevel + 1}" : null, bar._level.ActiveSelf ? bar._levelText.Text : null);
    }

    /// <summary>
    /// Level 12 has passed the valid 5, yet one unreadable entry discards the whole list, so health
    /// stays at 3.
    /// </summary>
    [Fact]
    public void Malformed_thresholds_are_reported_and_leave_the_first_health_level()
    {
        (Settings.health_level_by_level, Var.CurrentLevel) = ("5,ten", 12);
        GlobalSettings.SetHealthConfig(new HealthConfig { Data = [new(HealthType.Simple, [3, 6])] });

        Assert.Equal(3, Spawn().MaxHealth);
        ExpectLogged("health_level_by_level");
    }
}
