/*
 * Checks walls, cover, pictures, fragile props, loose things and decoration under blasts, shots
 * and the sleep or waking of their chunk. Put stands for an awake chunk and PutAsleep for a
 * sleeping one. Tests of loose things then drive IActivatedElement by hand, in the order
 * PrepareForUpdateDisable, then UpdateDisable or Disable. StopsShotAt probes with a ray whether
 * something solid stands at the origin.
 */
namespace Rotorwash.Tests;

public sealed class PropTests : RoomTest
{
    /// <summary>
    /// Each case leaves one condition unmet: the first wall sleeps, and the second is awake but
    /// meets a blast that spares walls.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_wall_stands_while_its_chunk_sleeps_or_the_blast_is_not_for_walls(bool isAwake, bool destroysWalls)
    {
        SceneObject wall = isAwake ? Put("BreakableWall") : PutAsleep("BreakableWall");
        SceneObject barrel = Put("Barrel", z: -1f);
        barrel.Get<Explosive>()._destroyWalls = destroysWalls;
        Explode(barrel);

        Assert.Empty(wall.FindAllInChildren<RigidBody>());
        Assert.True(StopsShotAt(height: 0.7f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wall_loses_the_blocks_within_reach_and_the_rest_to_the_next_blast(bool halfPieces)
    {
        GlobalSettings.PerformanceHalfPieces = halfPieces;
        SceneObject wall = Put("BreakableWall");
        Explode(Put("BarrelSmall", z: -1f));
        Run(0.2f);
        List<RigidBody> blocks = wall.FindAllInChildren<RigidBody>(includeInactive: true);
        // With half pieces the first block is switched off and the second still flies, so
        // blocks[1] is the one to follow in both cases.
        Assert.Equal((!halfPieces, true), (blocks[0].SceneObject.ActiveSelf, blocks[1].SceneObject.ActiveSelf));
        Assert.False(StopsShotAt(height: 0.7f));
        // The small barrel reaches the low blocks only. The wall still stops a shot at 3.4, which
        // leaves something for the second blast to remove.
        Assert.True(StopsShotAt(height: 3.4f));

        // The second blast must not stop what the first has thrown.
        Vector3 flight = blocks[1].Velocity;
        wall.Get<WallDestroyer>().Explode(PutAsleep("Bomb", z: -1f).Get<Explosive>(), 1000f);
        Assert.True(flight.Z > 0f);
        Assert.Equal(flight, blocks[1].Velocity);
        Assert.False(StopsShotAt(height: 3.4f));
    }

    /// <summary>
    /// A shift of 0.5 together with a turn of 10 degrees is still in place. A shift of 1.5 or a
    /// turn of 20 is too much on its own.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 10f, true)]
    [InlineData(1.5f, 0f, false)]
    [InlineData(0f, 20f, false)]
    public void Cover_stops_shots_until_it_is_out_of_its_place(float shift, float turn, bool stops)
    {
        SceneObject crate = Put("Crate");
        crate.Transform.SetPose(Vector3.Forward * shift, Quaternion.Euler(0f, turn, 0f));
        Step(2);

        // The ray runs from z = -3 to 3, so the crate is still in its path after either move. A
        // false result therefore means that it no longer counts as cover, not that the ray missed
        // it.
        Assert.Equal(stops, StopsShotAt(height: 0.5f));
    }

    [Fact]
    public void A_picture_hangs_until_a_shot_throws_it_back_at_the_shooter()
    {
        SceneObject picture = Put("Picture", y: 2f);
        Run(0.5f);
        AssertNear(Vector3.Up * 2f, picture.Transform.Position);

        picture.Get<IHitTarget>().Shoot(30f, picture.Transform.Position, Vector3.Forward);
        // The shot's impulse of 30 along forward becomes a momentum of 60 the other way.
        AssertNear(Vector3.Back * 60f, picture.Get<RigidBody>().Velocity * picture.Get<RigidBody>().Mass);
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    public void A_fragile_prop_bursts_only_in_a_chunk_that_is_awake(bool isAwake, bool isLowestTier, int bursts)
    {
        GlobalSettings.PerformanceTurnOff = isLowestTier;
        SceneObject papers = isAwake ? Put("PaperStack", x: 1f) : PutAsleep("PaperStack", x: 1f);
        Explode(Put("Barrel"));

        // An awake stack goes even on the lowest tier, where only the burst of papers is left out.
        Assert.Equal(!isAwake, papers.ActiveSelf);
        Assert.Equal(bursts, Spawned(PoolItemType.Papers).Length);
    }

    /// <summary>
    /// The floor ends at x = 20, so a thing at 30 has nothing under it and is still falling when
    /// the time is up.
    /// </summary>
    [Theory]
    [InlineData("Carton", 0f, true)]
    [InlineData("Carton", 30f, false)]
    [InlineData("TeddyBear", 0f, true)]
    [InlineData("TeddyBear", 30f, false)]
    public void Two_seconds_after_its_chunk_a_loose_thing_is_frozen_or_removed_if_it_still_moves(string template, float x, bool stays)
    {
        SceneObject thing = Put(template, x);
        IActivatedElement element = thing.Get<IActivatedElement>();
        Assert.True(element.PrepareForUpdateDisable());
        Run(2f);
        // The two calls add up to 2.1 seconds: the first stops just short of the limit of two, the
        // second crosses it.
        element.UpdateDisable(1.9f);
        Assert.True(thing.ActiveSelf);
        element.UpdateDisable(0.2f);

        Assert.Equal(stays, thing.ActiveSelf);
        Assert.True(!stays || thing.FindAllInChildren<RigidBody>().TrueForAll(body => body.IsKinematic));
    }

    [Fact]
    public void A_loose_thing_waits_unseen_for_its_chunk_and_is_given_up_once_it_has_fallen_far()
    {
        SceneObject carton = PutAsleep("Carton", x: 30f);
        IActivatedElement element = carton.Get<IActivatedElement>();
        Run(0.5f);
        // There is no floor at x = 30, so a height of 0 after half a second shows that the
        // sleeping carton is held and not merely resting.
        Assert.Equal((false, 0f), (carton.Get<Renderer>().Enabled, carton.Transform.Position.Y));

        element.Enable();
        Run(2f);
        Assert.True(carton.Get<Renderer>().Enabled);
        // Here the answer is false, unlike for a thing still near its place, so no countdown is
        // needed and Disable removes it at once.
        Assert.False(element.PrepareForUpdateDisable());
        element.Disable();
        Assert.False(carton.ActiveSelf);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void Decoration_keeps_to_its_own_world_and_the_higher_tiers(bool isAtHome, bool isLowestTier, bool stays)
    {
        GlobalSettings.PerformanceTurnOff = isLowestTier;
        SceneObject snowman = PutAsleep("Snowman");
        // The id is changed after PutAsleep has called Init, so the step below has to be the one
        // that decides.
        snowman.Get<WorldMonoObject>()._worldId = isAtHome ? GlobalSettings.GetCurrentWorld().Id : "elsewhere";
        Step();

        Assert.Equal(stays, snowman.Exists());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_facade_and_a_pane_take_the_current_world_s_look(bool isCorner)
    {
        WorldsConfig.WorldInfo world = GlobalSettings.GetCurrentWorld();
        var place = new SceneObject("Facade");
        MeshRenderer placeholder = place.Add<MeshRenderer>();
        place.Add(new WorldFacadeSwitcher { _corner = isCorner });

        Assert.False(placeholder.Enabled);
        // The facade hangs under the place without any step, as its only child, and is recognised
        // by the name of the world's template.
        Assert.Equal((isCorner ? world.FacadeCorner : world.Facade)!.Name, Assert.Single(place.Transform.Children.ToArray()).Name);
        Assert.Same(world.GlassMaterial, Put("Glass").FindInChildren<Renderer>()!.Material);
    }

    private static bool StopsShotAt(float height) =>
        Physics.Raycast(new Ray(new Vector3(0.1f, height, -3f), Vector3.Forward), out _, 6f, LayerMaskCustom.HardAll, Triggers.Ignore);
}
