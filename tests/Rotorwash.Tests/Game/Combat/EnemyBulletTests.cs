/*
 * Launches the real game, holds the gunner's fire and sends single pooled bullets at his head to
 * see what stops them. Each test calls StartLevel first, because Gunner and the enemy named as
 * shooter exist only in a running level. It then places its barriers, calls Fire and waits until
 * the bullet's object is switched off before it looks at the outcome. Distances are measured from
 * the head towards the tower, where the bullet starts at Range.
 */
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

/// <summary>Bullets fired by hand at the gunner of a running level, from the open air between him and the tower.</summary>
public sealed class EnemyBulletTests : ScenarioTest
{
    private const float Range = 5f;

    private static Player Gunner => LevelController.Player!;

    /// <summary>
    /// The tower stands on the vertical axis through the origin, so the way to it is the head's
    /// position reversed, with the height taken out.
    /// </summary>
    private static Vector3 TowardsTower => -Gunner.Head.Position.SetY(0f).Normalized;

    /// <summary>
    /// Without a shield the bullet must hit. At speed 30 it needs about 5 / 30 = 0.17 seconds, time
    /// enough for the gunner to move on.
    /// </summary>
    [Fact]
    public void A_bullet_leads_the_moving_gunner_and_kills_him()
    {
        StartLevel(shields: 0);
        List<EnemyBulletCollidePlayer> hits = [];
        GlobalEventDispatcher.Instance.AddListener<EnemyBulletCollidePlayer>(hits.Add);

        // So slow that a straight aim would miss by a body's width.
        EnemyBulletController bullet = Fire(speed: 30f);
        Assert.True(KillCameraAnimator.IsAnimation);
        AwaitEndOf(bullet);

        Assert.True(Gunner.IsDead);
        Assert.Same(bullet, Assert.Single(hits).Bullet);
    }

    /// <summary>
    /// The bullet starts at 5, so it meets the glass at 4 first and the wall at 2 next, and never
    /// gets to the gunner at 0. The kill camera must not start for a shot that the wall will stop,
    /// and the shield must stay unspent.
    /// </summary>
    [Fact]
    public void A_wall_in_the_way_stops_it_after_the_glass_and_spares_the_shield()
    {
        StartLevel(shields: 1);
        Barrier(Layers.Hard, distance: 2f);
        Pane glass = Barrier(Layers.SoftCustomInteraction, distance: 4f).Add<Pane>();

        EnemyBulletController bullet = Fire();
        Assert.False(KillCameraAnimator.IsAnimation);
        AwaitEndOf(bullet);

        Assert.Equal((1, 1, false), (glass.Hits, Var.ShieldBoosterCount, Gunner.IsDead));
    }

    /// <summary>
    /// The negative distance puts the wall 4 units beyond the gunner, out of the bullet's way to
    /// him.
    /// </summary>
    [Fact]
    public void The_shield_opens_and_throws_it_back_even_with_a_wall_behind_the_gunner()
    {
        StartLevel(shields: 1);
        Barrier(Layers.Hard, distance: -4f);

        EnemyBulletController bullet = Fire();
        Vector3 outwards = bullet.Transform.Forward;
        // The heading is compared with the one at launch, and a turn of more than 20 degrees
        // counts as the bounce.
        Game.WaitUntil(() => Vector3.Angle(outwards, bullet.Transform.Forward) > 20f, "the bounce");
        AwaitEndOf(bullet);

        Assert.Equal((0, false), (Var.ShieldBoosterCount, Gunner.IsDead));
    }

    private static EnemyBulletController Fire(float speed = 50f)
    {
        EnemyBulletController bullet = PoolManager
            .SpawnObject(PoolItemType.EnemyPistolBullet, Gunner.Head.Position + TowardsTower * Range, Quaternion.Identity)!
            .Get<EnemyBulletController>();
        // Init does the aiming, so the neutral rotation given at the spawn does not matter. Zero
        // dispersion keeps the flight repeatable.
        bullet.Init(speed, Gunner.Head, Scene.Find<Enemy>()!, dispersion: 0f, impulse: 1f);
        return bullet;
    }

    private static SceneObject Barrier(Layers layer, float distance)
    {
        var barrier = new SceneObject("Barrier") { Layer = (int)layer };
        barrier.Transform.SetPose(Gunner.Head.Position + TowardsTower * distance, Quaternion.LookRotation(TowardsTower));
        barrier.Add(new BoxCollider { Size = new Vector3(6f, 6f, 0.1f) });
        return barrier;
    }

    private void StartLevel(int shields)
    {
        Launch(SavedGame.AtLevel(2).Storing("shield_booster_count", shields));
        Pilot.HoldsFire = true;
        Pilot.PlayUntil(() => SceneLinks.LevelController is { IsGameStarted: true }, "the level to start");
    }

    private void AwaitEndOf(EnemyBulletController bullet) => Game.WaitUntil(() => !bullet.SceneObject.ActiveSelf, "the bullet's end");

    private sealed class Pane : Component, IHitTarget
    {
        public int Hits { get; private set; }

        public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction) => Hits++;
    }
}
