/*
 * Plays the animation graphs on a bare skeleton and checks the resulting poses rather than the
 * keyframes. The constructor builds a figure for each test, Animate puts an animator with the
 * chosen graph on it, and the tests then set triggers and blends and advance the engine by frames
 * or by time. What they read back is the state's name, the direction of the weapon socket and the
 * turn or height of bones.
 */
namespace Rotorwash.Tests;

public sealed class FigureAnimationTests : EngineTest
{
    private readonly SceneObject _figure;
    private readonly Skeleton _skeleton;

    public FigureAnimationTests()
    {
        _figure = new SceneObject("Figure");
        _skeleton = Skeleton.Build(_figure);
    }

    /// <summary>
    /// In degrees, from the world's forward; zero is a perfect aim.
    /// </summary>
    private float MuzzleOffTarget => Vector3.Angle(_skeleton.WeaponSocket.Forward, Vector3.Forward);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gunner_aims_ahead_with_every_grip_recoils_and_settles(bool seated)
    {
        Animator animator = Animate(seated ? GunnerAnimations.Seated : GunnerAnimations.Standing);
        for (int grip = 1; grip <= 4; grip++)
        {
            // The base's mannequin gets its menu pose and its aim in one frame.
            animator.SetTrigger("Show2");
            animator.SetTrigger($"Aim{grip}");
            Run(0.5f);
            Assert.InRange(MuzzleOffTarget, 0f, 1f);

            animator.SetTrigger($"Shoot{grip}");
            Step(4);
            // The forward vector has length one, so 0.08 upwards is a kick of about 4.6 degrees.
            Assert.True(_skeleton.WeaponSocket.Forward.Y > 0.08f, $"Grip {grip} does not kick.");

            Run(0.5f);
            Assert.Equal($"Aim{grip}", animator.StateName);
            Assert.InRange(MuzzleOffTarget, 0f, 1f);
        }
    }

    [Theory]
    [InlineData(EnemyIdleState.Sit, EnemyAimShootState.Stay, EnemyIdleState.SitLow, 0.45f, 0.69f, 0.36f)]
    [InlineData(EnemyIdleState.Shotgun, EnemyAimShootState.Sniper, EnemyIdleState.SitOn, 0.72f, 0.42f, 0.13f)]
    public void An_enemy_goes_through_its_three_poses_and_standing_down_waits_for_the_recoil(
        EnemyIdleState idle, EnemyAimShootState aim, EnemyIdleState afterShoot, float idleHips, float aimHips, float afterShootHips)
    {
        Animator animator = Animate(EnemyAnimations.Graph);
        // Spreads twelve poses evenly over 0 to 1: a value of 3 becomes 2/11, about 0.18. The aim
        // blend below counts from zero, over eight steps.
        animator.SetFloat("IdleBlend", ((int)idle - 1) / 11f);
        animator.SetFloat("AimShootBlend", (int)aim / 8f);
        animator.SetFloat("AfterShootBlend", ((int)afterShoot - 1) / 11f);
        AssertSettlesAt(idleHips);

        animator.SetTrigger("Aim");
        AssertSettlesAt(aimHips);
        Assert.InRange(MuzzleOffTarget, 0f, 1f);

        animator.SetTrigger("Shoot");
        // Set with no frame after the shot, so both triggers wait together; the graph must play
        // the recoil before it stands down.
        animator.SetTrigger("Idle");
        Step(5);
        Assert.Equal("Shoot", animator.StateName);
        AssertSettlesAt(afterShootHips);

        void AssertSettlesAt(float hipsHeight)
        {
            Run(1f);
            Assert.Equal(hipsHeight, _skeleton[Bone.Hips].Position.Y, 0.015f);
        }
    }

    [Fact]
    public void An_enemy_stunned_on_its_way_walks_on_and_aims_when_it_arrives()
    {
        Animator animator = Animate(EnemyAnimations.Graph);
        animator.SetBool("Walk", true);
        Step(2);
        // Walk stays set during the stun, which is why the figure must return to walking and not
        // to idling.
        animator.SetTrigger("Stun");
        Step(2);
        Assert.Equal("Stun", animator.StateName);

        Run(1f);
        Assert.Equal("Walk", animator.StateName);

        animator.SetBool("Walk", false);
        animator.SetTrigger("Aim");
        Run(0.5f);
        Assert.Equal("Aim", animator.StateName);
    }

    [Fact]
    public void No_bone_jumps_in_a_loop_or_at_its_seam()
    {
        Animator animator = Animate(EnemyAnimations.Graph);
        for (int pose = 0; pose < 12; pose++)
        {
            animator.SetFloat("IdleBlend", pose / 11f);
            AssertSmooth($"idle pose {pose + 1}");
        }

        foreach (AnimatorGraph graph in new[] { GunnerAnimations.Seated, HostageAnimations.Kneeling, HostageAnimations.Waving })
        {
            animator.Graph = graph;
            AssertSmooth(graph.Name);
        }

        void AssertSmooth(string what)
        {
            // Lets the new pose or graph take hold before the first comparison, or the switch
            // itself would count as a jump.
            Step();
            // Covers a whole loop and a tenth more, so the seam is crossed wherever it starts:
            // from 0.3 to 1.4 it passes 1. This relies on the time growing past 1 without
            // wrapping.
            for (float end = animator.NormalisedTime + 1.1f; animator.NormalisedTime < end;)
            {
                // Indexed by the bone's number below, so Skeleton.Bones must list the bones in the
                // order of the enum.
                Quaternion[] before = [.. Skeleton.Bones.Select(bone => _skeleton[bone].Rotation)];
                Step();
                float turn = Skeleton.Bones.Max(bone => Quaternion.Angle(before[(int)bone], _skeleton[bone].Rotation));
                Assert.True(turn < 6f, $"A bone turns by {turn}° in one frame of {what}.");
            }
        }
    }

    private Animator Animate(AnimatorGraph graph) => _figure.Add(new Animator { Graph = graph });
}
