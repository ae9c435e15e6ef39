/*
 * Checks how rigid bodies fall, rest, collide, turn on hinges and report contacts. The tests place
 * crates, shards and scenery, let time pass with Step or Run, and compare poses, velocities and
 * impulses with values worked out by hand. Ear can sit on either side of a contact and records
 * what that side is told. Run counts unscaled seconds, so tests in slow motion divide by the scale
 * to get the same game time.
 */
namespace Rotorwash.Tests;

public sealed class RigidBodyTests : PhysicsTest
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0.15f)]
    public void A_fall_takes_the_same_game_time_at_any_scale_and_a_pause_holds_it(float scale)
    {
        RigidBody crate = Crate(Vector3.Zero);
        SetTimeScale(scale);
        // At scale 0.15 this runs 0.3 / 0.15 = 2 s for 0.3 s of game time. With the 0.7 s after
        // the pause the fall lasts 1 s, which covers half of gravity; the 20 s at scale 0 must add
        // nothing.
        Run(0.3f / scale);
        SetTimeScale(0f);
        Run(20f);
        SetTimeScale(scale);
        Run(0.7f / scale);
        AssertNear(Physics.Gravity / 2f, crate.Transform.Position, 0.06f);
    }

    [Theory]
    [InlineData(PushMode.Impulse, 3f)]
    [InlineData(PushMode.VelocityChange, 6f)]
    [InlineData(PushMode.Force, 0.05f)]
    public void Pushes_act_once_and_slow_motion_does_not_weaken_them(PushMode mode, float speed)
    {
        RigidBody crate = Crate(Vector3.Zero);
        crate.UseGravity = false;
        SetTimeScale(0.15f);
        // With mass 2, an impulse of 6 gives 6 / 2 = 3, while VelocityChange ignores the mass.
        // Force gives 3 for 1/60 s, which is 0.05, even though the slowed step is shorter.
        crate.Push(Vector3.Right * 6f, mode);
        // Several steps show that the push is not applied again.
        Step(5);
        AssertNear(Vector3.Right * speed, crate.Velocity);
    }

    [Fact]
    public void A_push_spins_a_body_only_when_it_misses_the_centre_of_mass()
    {
        Physics.Gravity = Vector3.Zero;
        (RigidBody square, RigidBody high) = (Crate(Vector3.Zero), Crate(Vector3.Right * 5f));
        // Moving the collider moves the centre of mass with it, so the push goes straight through
        // this body's centre but passes 0.4 above that of the other.
        square.Get<BoxCollider>().Center = Vector3.Up * 0.4f;
        square.PushAt(Vector3.Forward, Vector3.Up * 0.4f);
        high.PushAt(Vector3.Forward, high.Transform.Position + Vector3.Up * 0.4f);
        Step(20);
        AssertNear(Vector3.Up, square.Transform.Up);
        Assert.True(high.Transform.Up.Z > 0.2f);
    }

    [Fact]
    public void A_blast_fades_with_distance_lifts_and_leaves_kinematic_bodies_alone()
    {
        RigidBody[] crates = [Crate(Vector3.Right * 3f), Crate(Vector3.Left * 8f), Crate(Vector3.Forward * 12f), Crate(Vector3.Back * 2f)];
        // Kinematic only during the blast: a push kept for later would show in the velocity once
        // the crate is set free.
        crates[3].IsKinematic = true;
        Array.ForEach(crates, crate => crate.PushFromBlast(20f, Vector3.Zero, radius: 10f, lift: 3f, PushMode.Impulse));
        crates[3].IsKinematic = false;
        // Distance counts to the near face, so the crate at 3 is 2.5 away and gets 20 × (1 - 2.5 /
        // 10) / 2 = 7.5. The lift of 3 sets the direction as if the blast came from 3 below, hence
        // equal parts right and up.
        AssertNear(new Vector3(1f, 1f, 0f).Normalized * 7.5f, crates[0].Velocity);
        Assert.Equal([7.5, 2.5, 0, 0], crates.Select(crate => Math.Round(crate.Velocity.Length(), 2)));
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("trigger")]
    [InlineData("moved")]
    [InlineData("resized")]
    public void A_sleeping_body_falls_when_its_support_goes(string how)
    {
        BoxCollider floor = Floor();
        RigidBody crate = Crate(new Vector3(5f, 1f, 0f));
        Run(2f);
        // The crate has to be asleep first, or the test would not show that losing the support
        // wakes it.
        Assert.True(crate.IsSleeping);
        AssertNear(new Vector3(5f, 0.5f, 0f), crate.Transform.Position, 0.02f);

        floor.IsTrigger = how == "trigger";
        if (how == "destroyed")
        {
            floor.SceneObject.Destroy();
        }
        else if (how == "moved")
        {
            floor.Transform.Position = Vector3.Down * 20f;
        }
        else if (how == "resized")
        {
            // A unit cube around x = 0 no longer reaches the crate at x = 5.
            floor.Size = Vector3.One;
        }

        Run(1f);
        // A second of free fall covers about 4.9, from 0.5 to about -4.4, so a crate that wakes
        // late fails too.
        Assert.True(crate.Transform.Position.Y < -3f);
    }

    [Fact]
    public void Layers_that_do_not_collide_pass_through_each_other()
    {
        Floor();
        (RigidBody ghost, RigidBody solid) = (Crate(Vector3.Up), Crate(new Vector3(3f, 1f, 0f)));
        ghost.SceneObject.Layer = 7;
        Physics.SetLayersCollide(7, 0, collide: false);
        Run(1f);
        Assert.True(ghost.Transform.Position.Y < -3f);
        // The crate still on layer 0 shows that the floor goes on holding others.
        Assert.True(solid.Transform.Position.Y > 0.45f);
    }

    [Fact]
    public void A_fast_thin_shard_stays_above_a_thin_floor_and_can_be_teleported()
    {
        Floor();
        var hull = new HullCollider([Vector3.Zero, Vector3.Right * 0.4f, Vector3.Up * 0.5f, new Vector3(0.1f, 0.1f, 0.03f)]);
        RigidBody shard = Place(hull, Vector3.Up * 3f).SceneObject.Add<RigidBody>();
        // At this speed a step of 1/60 s covers more than 0.8, four times the floor's thickness,
        // so looking only at the poses between steps would miss the floor.
        shard.Velocity = Vector3.Down * 50f;
        Run(4f);
        Assert.True(shard.IsSleeping);
        Assert.InRange(hull.Bounds.Min.Y, -0.02f, 0.02f);

        shard.Transform.Position = new Vector3(9f, 20f, 0f);
        Run(1f);
        // The move must wake the sleeping shard: one second from rest takes it from 20 to about
        // 15.1.
        AssertNear(new Vector3(9f, 15.1f, 0f), shard.Transform.Position, 0.2f);
    }

    [Fact]
    public void Tumbling_shards_do_not_slip_through_a_thin_floor()
    {
        Floor();
        Vector3[] face = [Vector3.Zero, Vector3.Right * 0.5f, Vector3.Up * 0.5f];
        // The triangle and a copy of it 0.02 further forward make a thin prism with six corners.
        Vector3[] corners = [.. face, .. face.Select(corner => corner + Vector3.Forward * 0.02f)];
        List<RigidBody> shards = [];
        for (int i = 0; i < 400; i++)
        {
            // Lays out 20 rows of 20, 3 apart, all above the floor. The integer division gives the
            // row: i = 45 lands at x = 5 × 3 - 30 = -15 and z = 2 × 3 - 30 = -24.
            RigidBody shard = Place(new HullCollider(corners), new Vector3(i % 20 * 3f - 30f, 3f, i / 20 * 3f - 30f)).SceneObject
                .Add<RigidBody>();
            // The transform sits at a corner of the hull and not at its centre of mass, so the
            // push also sets the shard spinning.
            shard.PushAt(Rng.Shared.OnUnitSphere() * 4f + Vector3.Down * 5f, shard.Transform.Position);
            shards.Add(shard);
        }

        Run(1.2f);
        // Judged by the highest point, so a shard counts as lost only when all of it is below the
        // floor's top.
        Assert.DoesNotContain(shards, shard => shard.Get<Collider>().Bounds.Max.Y < 0f);
    }

    [Fact]
    public void A_fast_shard_stops_on_a_resting_crate_and_what_falls_below_the_scenery_falls_on()
    {
        Floor();
        RigidBody crate = Crate(Vector3.Up * 0.5f);
        RigidBody lost = Crate(Vector3.Down * 30f);
        Run(1f);
        Assert.True(crate.IsSleeping);
        AssertNear(Vector3.Down * 30f + Physics.Gravity / 2f, lost.Transform.Position, 0.1f);

        var hull = new HullCollider([Vector3.Zero, Vector3.Right * 0.4f, Vector3.Up * 0.5f, new Vector3(0.1f, 0.1f, 0.03f)]);
        RigidBody shard = Place(hull, new Vector3(0.1f, 4f, 0.1f)).SceneObject.Add<RigidBody>();
        shard.Velocity = Vector3.Down * 50f;
        Step();
        Run(2f);
        // The shard may end on the crate or beside it, hence the wide range; it just must not pass
        // the floor, nor press the crate into it.
        Assert.InRange(hull.Bounds.Min.Y, -0.02f, 5f);
        Assert.InRange(crate.Get<Collider>().Bounds.Min.Y, -0.02f, 0.02f);
    }

    [Theory]
    [InlineData("floor lowered", false)]
    [InlineData("deep ledge made a trigger", true)]
    [InlineData("deep ledge switched off", true)]
    [InlineData("deep platform set free", true)]
    [InlineData("shallow platform lowered", false)]
    public void What_has_fallen_away_is_judged_by_the_scenery_as_it_is_now(string change, bool fallenAway)
    {
        BoxCollider floor = Floor();
        BoxCollider? deep = change == "floor lowered" ? null
            : Place(new BoxCollider(), change.StartsWith("shallow") ? Vector3.Down * 20f : Vector3.Down * 40f);
        // A kinematic body counts as scenery. Once set free it no longer does, even though it
        // still lies below the lost crate.
        RigidBody? platform = change.Contains("platform") ? deep!.SceneObject.Add(new RigidBody { IsKinematic = true }) : null;
        RigidBody lost = Crate(Vector3.Down * 30f);
        Step();
        // The lost crate is near -30: with scenery below it, at -40, it can still land, but with
        // scenery only at 0 or -20 it has fallen away. Before the change the verdict must be the
        // opposite of the expected one, so each change has to flip it.
        Assert.Equal(!fallenAway, lost.Solver.HasFallenAway);

        // The arms are assignments of different types, and the cast in the last one gives the
        // switch a common type.
        _ = change switch
        {
            "floor lowered" => floor.Transform.Position = Vector3.Down * 40f,
            "deep ledge made a trigger" => deep!.IsTrigger = true,
            "deep ledge switched off" => deep!.Enabled = false,
            "deep platform set free" => platform!.IsKinematic = false,
            _ => (object)(platform!.Transform.Position = Vector3.Down * 40f),
        };
        Step();

        Assert.Equal(fallenAway, lost.Solver.HasFallenAway);
    }

    [Fact]
    public void Both_sides_hear_a_contact_begin_last_and_end()
    {
        BoxCollider floor = Floor();
        RigidBody crate = Crate(new Vector3(3f, 0.7f, 0f));
        (Ear above, Ear below) = (crate.SceneObject.Add<Ear>(), floor.SceneObject.Add<Ear>());
        crate.Velocity = Vector3.Down * 2f;
        Run(2f);
        Assert.Same(floor, Assert.Single(above.Entered).Other);
        AssertNear(Vector3.Right * 3f, above.Entered[0].Point, 0.1f);
        // The crate starts 0.2 above the floor at speed 2 and lands at about 2.8, so the impulse
        // is near 3 times its mass.
        AssertNear(Vector3.Up * 3f * crate.Mass, above.Entered[0].Impulse, 0.6f);
        // Each side gets the impulse that acts on itself, so the two are opposite.
        AssertNear(-above.Entered[0].Impulse, Assert.Single(below.Entered).Impulse);
        // Two seconds are 120 steps, less those of the fall and the one that reports the
        // beginning.
        Assert.InRange(above.Stays, 110, 119);

        crate.Velocity = Vector3.Up * 5f;
        Step(10);
        Assert.Equal((1, 1), (above.Exits, below.Exits));

        Run(2f);
        crate.SceneObject.Destroy();
        Step(2);
        // Destroying one side must still end the contact for the other, so beginnings and ends
        // match however often the crate landed.
        Assert.Equal(below.Entered.Count, below.Exits);
    }

    [Theory]
    [InlineData(1f, 3f)]
    [InlineData(1f, 25f)]
    [InlineData(0.15f, 25f)]
    public void A_strike_is_reported_with_its_whole_impulse(float timeScale, float speed)
    {
        Physics.Gravity = Vector3.Zero;
        Ear pane = Floor().SceneObject.Add<Ear>();
        Place(new SphereCollider(), Vector3.Up * 1.7f).SceneObject.Add<RigidBody>().Velocity = Vector3.Down * speed;
        SetTimeScale(timeScale);
        Run(1f);
        // The ball stops at the pane, so the first contact must carry its whole momentum rather
        // than a share spread over several steps.
        AssertNear(Vector3.Down * speed, pane.Entered[0].Impulse, speed * 0.05f);
    }

    [Theory]
    [InlineData(1f, 60f)]
    [InlineData(-1f, -20f)]
    public void A_hinge_stops_at_limits_measured_from_its_rest_pose(float push, float expectedDegrees)
    {
        Physics.Gravity = Vector3.Zero;
        (RigidBody frame, RigidBody door) = (Crate(Vector3.Zero), Crate(Vector3.Zero));
        frame.IsKinematic = true;
        door.Get<BoxCollider>().Center = Vector3.Forward;
        door.SceneObject.Add(new HingeJoint(frame, Vector3.Up, from: -20f, to: 60f));
        // Turned only after the joint was made: the limits must stay at 60 and -20, not move to 90
        // and 10.
        door.Transform.EulerAngles = new Vector3(0f, 30f, 0f);
        for (int i = 0; i < 120; i++)
        {
            // The door's right turns with it, so the push keeps driving it round the hinge until a
            // limit holds it.
            door.Push(door.Transform.Right * (push * 0.1f));
            Step();
        }

        AssertNear(Quaternion.Euler(0f, expectedDegrees, 0f) * Vector3.Forward, door.Transform.Forward, 0.04f);
        AssertNear(Vector3.Zero, door.Transform.Position, 0.01f);
    }

    /// <summary>
    /// Gives a unit box, whose centre rests at height 0.5. With mass 2, impulse and change of
    /// velocity differ, so mixing them up shows.
    /// </summary>
    private static RigidBody Crate(Vector3 position) => Place(new BoxCollider(), position).SceneObject.Add(new RigidBody { Mass = 2f });

    private sealed class Ear : Component, IContactListener
    {
        public List<Contact> Entered { get; } = [];

        public int Stays { get; private set; }

        public int Exits { get; private set; }

        public void OnContactEnter(in Contact contact) => Entered.Add(contact);

        public void OnContactStay(in Contact contact) => Stays++;

        public void OnContactExit(in Contact contact) => Exits++;
    }
}
