/*
 * Pins down the conventions of space and chance: the handedness and order of rotations, Euler
 * angles, parenting, camera projection and seeded random draws. The tests do not depend on one
 * another; they compare results with values worked out by hand or with the input they started
 * from.
 */
namespace Rotorwash.Tests;

public sealed class SpaceTests : EngineTest
{
    [Fact]
    public void Rotations_are_left_handed_and_apply_roll_then_pitch_then_yaw()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0f, 90f, 0f) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90f, 0f, 0f) * Vector3.Forward);
        // Roll takes right to up, pitch takes up to forward and yaw takes forward back to right.
        // In the reverse order the vector would end at left.
        AssertNear(Vector3.Right, Quaternion.Euler(90f, 90f, 90f) * Vector3.Right);
        Assert.Equal(90f, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.01f);
        // The zero vector has no direction, and the angle to it must be 0 and not NaN.
        Assert.Equal(0f, Vector3.Angle(Vector3.Zero, -Vector3.One));
    }

    /// <summary>
    /// Angles come back from 0 up to 360, so 300 must not turn into -60. At a pitch of 90, yaw and
    /// roll turn about the same axis, and the whole turn must be read as yaw.
    /// </summary>
    [Theory]
    [InlineData(10f, 200f, 330f)]
    [InlineData(300f, 0f, 45f)]
    [InlineData(0f, 359.5f, 0f)]
    [InlineData(90f, 30f, 0f)]
    public void Euler_angles_read_back_as_they_were_set(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), Quaternion.Euler(x, y, z).EulerAngles, 0.05f);

    /// <summary>
    /// Straight up and down are parallel to the usual up reference, so a cross product with it
    /// vanishes. No direction at all must give forward.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, -3f)]
    [InlineData(0f, 5f, 0f)]
    [InlineData(0f, -1f, 0f)]
    [InlineData(0f, 0f, 0f)]
    public void A_look_rotation_survives_every_direction(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        AssertNear(direction == Vector3.Zero ? Vector3.Forward : direction.Normalized, Quaternion.LookRotation(
            direction) * Vector3.Forward);
    }

    [Fact]
    public void Reparenting_keeps_the_world_or_the_local_pose_and_children_follow_their_parent()
    {
        Transform parent = new SceneObject("Parent").Transform;
        parent.SetPose(new Vector3(1f, 0f, 0f), Quaternion.Euler(0f, 90f, 0f));
        parent.LocalScale = new Vector3(2f);
        Transform kept = new SceneObject("Kept").Transform, moved = new SceneObject("Moved").Transform;
        kept.Position = moved.Position = new Vector3(0f, 0f, 3f);

        kept.SetParent(parent);
        moved.SetParent(parent, keepWorldPose: false);

        AssertNear(new Vector3(0f, 0f, 3f), kept.Position);
        AssertNear(Vector3.One, kept.WorldScale);
        AssertNear(Vector3.Forward, kept.Forward);
        // The local (0, 0, 3) is doubled to 6, turned from z to x and shifted by 1, which gives 7.
        AssertNear(new Vector3(7f, 0f, 0f), moved.Position);
        parent.Position += Vector3.Up;
        AssertNear(new Vector3(7f, 1f, 0f), moved.Position);
        // The new parent is already a child of this transform, so accepting it would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(kept));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ray_through_a_points_pixel_passes_through_the_point(bool orthographic)
    {
        Camera camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = orthographic });
        camera.Transform.SetPose(new Vector3(1f, 3f, -10f), Quaternion.Euler(12f, 5f, 0f));
        Vector3 point = camera.Transform.TransformPoint(new Vector3(1f, 2f, 9f));

        Vector3 pixel = camera.WorldToScreen(point);
        Ray ray = camera.ScreenPointToRay(pixel.XY);

        Assert.True(pixel.X > Display.Width / 2f && pixel.Y > Display.Height / 2f, "Right and up must be the screen's right and up.");
        // Measured from the ray's own origin, since an orthographic ray need not start at the
        // camera's position.
        AssertNear(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));
    }

    [Fact]
    public void Random_draws_repeat_with_the_seed_and_keep_their_bounds()
    {
        static int[] Draw(Rng rng) => [.. Enumerable.Range(0, 200).Select(_ => rng.Range(-1, 3))];

        Assert.Equal(Draw(new Rng(5)), Draw(new Rng(5)));
        Assert.NotEqual(Draw(new Rng(5)), Draw(new Rng(6)));
        // The upper bound is exclusive, and 200 draws are plenty for all four values to turn up.
        Assert.Equal([-1, 0, 1, 2], Draw(new Rng(5)).Distinct().Order());
        Assert.Equal(4, new Rng(5).Range(4, 4));
    }
}
