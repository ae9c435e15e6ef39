/*
 * Checks the physics queries against each other and against colliders placed by hand. Several
 * tests shoot the shared ray Ahead, and First turns such a shot into the collider it hits, or
 * null. No test here runs a physics step, so a query has to see the colliders as they stand when
 * it is called.
 */
namespace Rotorwash.Tests;

public sealed class QueryTests : PhysicsTest
{
    /// <summary>
    /// The direction is 7 long, so reach and hit distance must be measured in world units and not
    /// in multiples of the direction.
    /// </summary>
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward * 7f);

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("hull")]
    public void Rays_stop_exactly_where_overlaps_say_the_surface_is(string kind)
    {
        Collider collider = Place<Collider>(kind switch
        {
            "box" => new BoxCollider { Size = new Vector3(1f, 0.4f, 0.7f), Center = Vector3.Up * 0.2f },
            "sphere" => new SphereCollider { Radius = 0.4f },
            "capsule" => new CapsuleCollider { Radius = 0.2f, Height = 1.2f, Axis = Vector3.Right },
            _ => new HullCollider([Vector3.Zero, Vector3.Right, Vector3.Up, Vector3.Forward]),
        }, new Vector3(3f, 40f, -2f));
        collider.Transform.Rotation = Quaternion.Euler(20f, 50f, -35f);
        collider.Transform.LocalScale = new Vector3(1.5f, 1f, 2f);

        int hits = 0;
        for (int i = 0; i < 300; i++)
        {
            Vector3 origin = collider.Bounds.Center + Rng.Shared.OnUnitSphere() * 4f;
            // Rays start 4 from the centre of the bounds and aim at a random point near it, so
            // some hit and some miss.
            var ray = new Ray(origin, collider.Bounds.Center + Rng.Shared.InsideUnitSphere() - origin);
            bool isHit = Physics.Raycast(ray, out RayHit hit, 8f);
            // Walks the free part of the ray, up to 0.02 short of the hit or all 8 on a miss. No
            // point of it may lie in the collider, unless it only grazes it.
            for (float clear = 0f; clear < (isHit ? hit.Distance - 0.02f : 8f); clear += 0.05f)
            {
                Assert.False(Physics.CheckSphere(ray.PointAt(clear), 0f) && !Grazes(ray.PointAt(clear)), $"Ray {i} went through.");
            }

            if (isHit)
            {
                hits++;
                // A sphere centred 0.1 off the surface must touch it with radius 0.11 and miss it
                // with 0.09, which pins both hit point and normal.
                Assert.True(Physics.CheckSphere(hit.Point + hit.Normal * 0.1f, 0.11f));
                Assert.False(Physics.CheckSphere(hit.Point + hit.Normal * 0.1f, 0.09f));
            }
        }

        // At least 30 rays must hit and 10 must miss, so both cases are known to have been tried.
        Assert.InRange(hits, 30, 290);
        Assert.False(Physics.Raycast(new Ray(collider.Transform.TransformPoint(collider.Center), Vector3.Up), out _, 8f));

        // A point grazes if moving it 3% further from the centre frees it; this forgives rounding
        // where a ray skims the surface.
        bool Grazes(Vector3 point) => !Physics.CheckSphere(point + (point - collider.Bounds.Center) * 0.03f, 0f);
    }

    [Fact]
    public void A_ray_along_a_capsule_meets_its_near_end()
    {
        Place(new CapsuleCollider { Axis = Vector3.Forward }, Vector3.Forward * 5f);
        Assert.True(Physics.Raycast(Ahead, out RayHit hit, 10f));
        AssertNear(Vector3.Forward * 4f, hit.Point);
        AssertNear(Vector3.Back, hit.Normal);
    }

    [Fact]
    public void Queries_respect_masks_triggers_reach_and_activity()
    {
        Collider trigger = Place(new SphereCollider { IsTrigger = true }, Vector3.Forward * 2f, layer: 3);
        Collider wall = Place(new BoxCollider(), Vector3.Forward * 5f, layer: 4);

        Assert.Same(trigger, First(10f));
        Assert.Same(wall, First(10f, LayerMask.Of(4)));
        Assert.Same(wall, First(10f, triggers: Triggers.Ignore));
        Assert.Null(First(1.4f));
        Assert.False(Physics.Raycast(new Ray(Vector3.Zero, Vector3.Zero), out _, 10f));

        trigger.Enabled = false;
        wall.SceneObject.SetActive(false);
        wall.Transform.Position = Vector3.Forward * 6f;
        Assert.Null(First(10f));
        // The wall was moved while inactive, and its bounds must follow all the same.
        Assert.Equal(Bounds.Around(Vector3.Forward * 6f, Vector3.One), wall.Bounds);
    }

    [Fact]
    public void Queries_follow_parents_and_sizes_without_a_step()
    {
        var parent = new SceneObject("Parent");
        RigidBody body = parent.Add<RigidBody>();
        BoxCollider box = parent.AddChild("Box", Vector3.Right * 5f).Add<BoxCollider>();
        Assert.Null(First(10f));

        // Turning the parent by -90 degrees swings its right to world forward, which carries the
        // box from x = 5 to z = 5, onto the ray.
        parent.Transform.EulerAngles = new Vector3(0f, -90f, 0f);
        Assert.Same(box, First(10f));
        // The box's x axis now lies along the ray, so its near face is at 5 - 4 / 2 = 3.
        box.Size = new Vector3(4f, 1f, 1f);
        Physics.Raycast(Ahead, out RayHit hit, 10f);
        Assert.Equal(3f, hit.Distance, 1e-3f);
        // A hit names the transform of the body, not that of the child holding the collider.
        Assert.Same(body.Transform, hit.Transform);
    }

    [Fact]
    public void A_full_buffer_keeps_the_nearest_hits_in_order()
    {
        foreach (float z in new[] { 8f, 4f, 12f, 2f, 10f, 6f })
        {
            Place(new BoxCollider(), Vector3.Forward * z);
        }

        var hits = new RayHit[3];
        Assert.Equal(3, Physics.RaycastAll(Ahead, hits, 20f));
        // All six boxes are within reach, so nearer hits must displace farther ones whatever order
        // they were placed in.
        Assert.Equal([2f, 4f, 6f], hits.Select(hit => hit.Collider!.Transform.Position.Z));
        Assert.Equal(3, Physics.OverlapSphere(Vector3.Zero, 6f, new Collider[5]));
        Assert.Equal(2, Physics.OverlapSphere(Vector3.Zero, 6f, new Collider[2]));
    }

    [Theory]
    [InlineData(45f, true)]
    [InlineData(-45f, false)]
    public void A_box_check_uses_its_rotation(float yaw, bool expected)
    {
        Place(new SphereCollider(), new Vector3(2f, 0f, 2f));
        // The box is long along z only. A yaw of 45 points it at the sphere, -45 at (-2, 0, 2),
        // where there is nothing.
        Assert.Equal(expected, Physics.CheckBox(Vector3.Zero, new Vector3(0.1f, 0.1f, 3f), Quaternion.Euler(0f, yaw, 0f)));
    }

    [Fact]
    public void Queries_allocate_nothing()
    {
        Place(new CapsuleCollider(), Vector3.Forward * 2f);
        Place(new HullCollider([-Vector3.One, Vector3.Right, Vector3.Up, Vector3.Forward]), Vector3.Forward * 4f);
        (RayHit[] hits, Collider[] found) = (new RayHit[5], new Collider[5]);
        // A first call gets one-time allocations out of the way before measuring.
        Ask();

        long before = GC.GetAllocatedBytesForCurrentThread();
        int answers = Ask();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(4, answers);

        int Ask() => Physics.RaycastAll(Ahead, hits, 10f) + Physics.OverlapSphere(Vector3.Zero, 5f, found);
    }

    private static Collider? First(float reach, int mask = LayerMask.Everything, Triggers triggers = Triggers.Hit) =>
        Physics.Raycast(Ahead, out RayHit hit, reach, mask, triggers) ? hit.Collider : null;
}
