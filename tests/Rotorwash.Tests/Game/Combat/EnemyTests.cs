/*
 * Checks when enemies turn, warn, shoot and walk as the lap's progress goes by. Armed swaps the
 * weapon for a BlankGun, which writes the progress at each shot into _shots, and Sweep or MoveTo
 * then plays the lap. Progress that falls back to a lower value stands for the next lap. The
 * movement tests also count frames, since a walk or flight begins at a given progress but then
 * takes its own time.
 */
namespace Rotorwash.Tests;

public sealed class EnemyTests : CharacterTest
{
    private readonly List<float> _shots = [];

    /// <summary>
    /// The enemy first looks along +Z. From 0.2 on it faces the camera, and keeps doing so when the
    /// camera moves from +X to -Z. The mark shows only some frames later and is gone once the shot
    /// at 0.5 is fired. The sweep afterwards is a second lap, hence the second 0.5.
    /// </summary>
    [Fact]
    public void A_plain_enemy_turns_warns_and_shoots_once_a_lap()
    {
        Enemy enemy = Armed(plan => (plan.AttentionPercent, plan.ShootPercent) = (0.2f, 0.5f));
        MoveTo(0.19f, frames: 30);
        AssertNear(Vector3.Forward, enemy.Transform.Forward);

        MoveTo(0.2f, frames: 12);
        AssertNear(Vector3.Right, enemy.Transform.Forward);
        Assert.False(IsWarning(enemy));
        CameraHolder.Transform.Position = new Vector3(0f, 3f, -10f);
        Step(8);
        AssertNear(Vector3.Back, enemy.Transform.Forward);
        Assert.True(IsWarning(enemy));

        MoveTo(0.5f, frames: 5);
        Assert.False(IsWarning(enemy) || enemy.IsDefeated);
        MoveTo(0.9f, frames: 20);
        Assert.True(enemy.IsDefeated);

        Sweep(0, 99);
        Assert.Equal([0.5f, 0.5f], _shots);
    }

    /// <summary>
    /// A hit moves the shot to the hit's progress plus the phase's last number, but not before the
    /// phase's second number or past its third. A hit at 0.28 gives 0.3299, so the shot falls at
    /// the next step, 0.33. One at 0.40, after the shot at 0.3, brings another at 0.45. One at 0.58
    /// would give 0.6299, beyond 0.6, so none follows.
    /// </summary>
    [Theory]
    [InlineData(20, 0.3f)] // never before the window opens
    [InlineData(28, 0.33f)]
    [InlineData(58, 0.3f)] // too late for another shot in this window
    [InlineData(40, 0.3f, 0.45f)]
    public void A_hit_puts_a_phased_enemys_shot_off(int hitAtPercent, params float[] firstPhaseShots)
    {
        Enemy enemy = Armed(
            plan => (plan.Phases, plan.StunTime) = ([new(0.1f, 0.3f, 0.6f, 0.0499f), new(0.7f, 0.8f, 0.9f, 0.05f)], 0.02f), "EnemyArmored");

        Sweep(0, hitAtPercent);
        Hit(enemy, damage: 1);
        Sweep(hitAtPercent, 99);

        Assert.Equal([.. firstPhaseShots, 0.8f], _shots);
        Assert.False(enemy.IsDefeated);

        // The delay belongs to the lap of the hit: on the next one both phases shoot at their
        // planned moments again.
        _shots.Clear();
        Sweep(0, 99);
        Assert.Equal([0.3f, 0.8f], _shots);
    }

    [Fact]
    public void An_enemy_drops_without_ceremony_when_its_floor_goes_but_a_flyer_does_not()
    {
        (Enemy walker, Enemy flyer) = (Spawn(), Spawn("EnemyFlying"));
        // Nobody is hit here; losing the ground is enough to kill the walker, and it must leave no
        // blood.
        Floor.DestroyNow();
        Step();

        Assert.Equal((true, false), (walker.IsKilled, flyer.IsKilled));
        Assert.Empty(InUse(PoolItemType.EnemyBlood));
    }

    [Fact]
    public void An_enemy_left_out_of_the_difficulty_takes_its_health_bar_along()
    {
        Enemy enemy = Spawn("EnemyArmored");
        enemy.DeactivateByDifficulty();

        Assert.True(enemy.IsKilled);
        Assert.Empty(InUse(PoolItemType.EnemyHealthBar));
    }

    [Fact]
    public void A_walk_that_outlasts_the_moment_to_shoot_ends_once_and_the_next_lap_goes_on_with_the_plan()
    {
        // The height of 9 must be ignored, since the enemy is expected to end at Y = 0.
        MovementStep[] steps =
            [new(0.1f, new Vector3(2f, 9f, 0f), Time: 0.5f, EndPointDirection: 0.25f), new(0.15f, new Vector3(2f, 0f, 3f))];
        SceneObject dormant = new("Dormant");
        // The enemy stays under an inactive parent until its steps and percentages are set.
        dormant.SetActive(false);
        Enemy enemy = Create<Enemy>("Enemy", dormant.Transform);
        enemy.SceneObject.Add(new EnemyMovement { _steps = steps });
        (enemy.AttentionPercent, enemy.ShootPercent) = (0.2f, 0.3f);
        dormant.SetActive(true);
        enemy.Activate();

        // About half of the 0.5 seconds has passed, so it is halfway to X = 2.
        MoveTo(0.1f, frames: 16);
        AssertNear(Vector3.Right, enemy.Transform.Position, tolerance: 0.05f);
        Assert.True(enemy._animator.IsIn("Walk"));

        // Jumps past the shot at 0.3 and the second step's start at 0.15 while the first walk is
        // under way. That walk must still finish, and the second must not begin in this lap.
        MoveTo(0.9f, frames: 60);
        AssertNear(new Vector3(2f, 0f, 0f), enemy.Transform.Position);
        AssertNear(Vector3.Left, enemy.Transform.Forward);
        Assert.False(enemy._animator.IsIn("Walk"));

        // Falling back to 0.16 opens a new lap just past the second step's start, which now takes
        // the enemy from (2, 0, 0) to (2, 0, 3).
        MoveTo(0.16f, frames: 90);
        AssertNear(steps[1].DestinationPoint, enemy.Transform.Position);
    }

    [Fact]
    public void The_walking_template_strolls_ahead_from_wherever_its_chunk_ends_up()
    {
        Enemy enemy = Create<Enemy>("EnemyWalking");
        (enemy.AttentionPercent, enemy.ShootPercent) = (0.5f, 0.7f);
        // Lets a frame pass at the origin before the move, so a start point remembered too early
        // would show.
        Step();
        enemy.Transform.SetPose(new Vector3(14f, 0f, 0f), Quaternion.Euler(0f, 90f, 0f));
        enemy.Activate();

        MoveTo(0.1f, frames: 120);

        AssertNear(new Vector3(14f + WalkAhead.Distance, 0f, 0f), enemy.Transform.Position);
        AssertNear(Vector3.Right, enemy.Transform.Forward);
    }

    /// <summary>
    /// Turned by 90 degrees, the local end point 4 ahead lies at X = 4. The flight takes a second
    /// each way: after 45 frames the flyer is at 3, and a second later it has turned at 4 and come
    /// back to 1.
    /// </summary>
    [Fact]
    public void A_flyer_waits_for_its_cue_flies_to_and_fro_and_is_not_dragged_about_once_dead()
    {
        Enemy enemy = Armed(
            plan =>
            {
                plan.AttentionPercent = 0.2f;
                plan.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
                plan.SceneObject.Add(new AirEnemyMovement { EndPoint = Vector3.Forward * 4f, Loop = true, StartOnAttention = true });
            },
            "EnemyFlying");
        Run(0.5f);
        AssertNear(Vector3.Zero, enemy.Transform.Position);

        MoveTo(0.2f, frames: 45);
        AssertNear(Vector3.Right * 3f, enemy.Transform.Position, tolerance: 0.15f);
        Run(1f);
        AssertNear(Vector3.Right, enemy.Transform.Position, tolerance: 0.15f);

        Hit(enemy, damage: 1);
        // Gives the body time to fall and settle. Were the loop still moving it, 0.4 seconds would
        // carry it much further than the tolerance.
        Run(4f);
        Vector3 corpse = enemy.BodyRigidBody.Transform.Position;
        Run(0.4f);
        AssertNear(corpse, enemy.BodyRigidBody.Transform.Position, tolerance: 0.05f);
    }

    private static bool IsWarning(Enemy enemy) => enemy.Transform.FindChild("AlertMark") is not null;

    private Enemy Armed(Action<Enemy> plan, string template = "Enemy") => Spawn(template, enemy =>
    {
        // Swapped before Spawn activates the enemy.
        enemy._weaponPrefab = new Template("Blank", root =>
            root.Add(new BlankGun(_shots) { _shootPoints = [root.Transform], _bulletPrefab = PoolItemType.None }));
        plan(enemy);
    });

    /// <summary>
    /// Both ends are included. Whole numbers divided by 100f give the same float as the literal, 33
    /// / 100f being 0.33f, so recorded shots can be compared exactly.
    /// </summary>
    private void Sweep(int fromPercent, int toPercent)
    {
        for (int percent = fromPercent; percent <= toPercent; percent++)
        {
            MoveTo(percent / 100f, frames: 2);
        }
    }

    /// <summary>Notes the progress at each shot, and fires nothing.</summary>
    private sealed class BlankGun(List<float> shots) : WeaponData
    {
        public override void ShootEffects() => shots.Add(SceneLinks.CurveProgress!.PatternPercent);
    }
}
