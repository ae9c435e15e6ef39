/*
 * Checks how glass panes wake, fade, break and shed shards. Shoot sends one shot at the middle of
 * a pane and reports whether the pane is broken afterwards, so the same helper serves intact and
 * broken outcomes. PutAsleep gives a pane whose waking the test controls, and Put gives one that
 * can be broken at once.
 */
namespace Rotorwash.Tests;

public sealed class GlassTests : RoomTest
{
    private static readonly Vector3 Middle = Vector3.Up * 1.5f;

    [Fact]
    public void A_pane_wakes_in_real_time_fades_in_game_time_and_breaks_only_while_awake()
    {
        SceneObject pane = PutAsleep("Glass");
        ActivatedGlass glass = pane.Get<ActivatedGlass>();
        glass.enableDelay = 1f;
        glass.Enable();
        // With game time stopped, only a real-time delay can still run out: 0.9 seconds fall short
        // of it and 0.2 more pass it. The fade stands still meanwhile, which is why the opacity is
        // still the disabled one.
        GameTime.Scale = 0f;
        Run(0.9f);
        Assert.False(Shoot(pane));

        Run(0.2f);
        Assert.Equal(glass.disabledOpacity, OpacityOf(pane));
        GameTime.Scale = 1f;
        Run(0.5f);
        Assert.Equal(glass.enabledOpacity, OpacityOf(pane));

        // Sleep also calls off a wake-up that is still on its way.
        glass.Enable();
        glass.Disable();
        // Two seconds outlast the delay of 1, so a wake-up that was still pending would show in
        // the opacity.
        Run(2f);
        Assert.Equal(glass.disabledOpacity, OpacityOf(pane));
        Assert.False(Shoot(pane));
    }

    [Fact]
    public void A_shot_sends_the_shards_on_its_way_and_a_later_blast_finds_no_pane()
    {
        SceneObject pane = Put("Glass");
        Assert.True(Shoot(pane));
        Assert.Single(Voices.Playing.ToArray());
        Assert.False(Physics.CheckSphere(Middle, 1f, LayerMaskCustom.SoftCustomInteraction));
        List<RigidBody> shards = pane.FindAllInChildren<RigidBody>();
        Assert.NotEmpty(shards);
        Assert.All(shards, shard => Assert.True(shard.Velocity.Z > 0f));

        Vector3 before = shards[0].Velocity;
        pane.Get<GlassDestroyer>().Explode(PutAsleep("Barrel").Get<Explosive>(), 1000f);
        // No step lies between the two readings, so the velocities must match exactly unless the
        // blast itself touched the shard.
        Assert.Equal(before, shards[0].Velocity);
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(5f, true)]
    public void A_flying_body_breaks_even_a_sleeping_pane_if_it_strikes_hard(float speed, bool breaks)
    {
        SceneObject pane = PutAsleep("Glass");
        var ball = new SceneObject("Ball");
        ball.Transform.Position = Middle + Vector3.Back * 0.6f;
        ball.Add<SphereCollider>();
        ball.Add(new RigidBody { Mass = 10f, UseGravity = false }).Velocity = Vector3.Forward * speed;
        Run(1f);

        Assert.Equal(breaks, pane.Get<GlassDestroyer>().IsBroken);
    }

    [Theory]
    [InlineData(false, true, 12)]
    [InlineData(true, true, 6)]
    [InlineData(true, false, 0)]
    public void Lower_tiers_break_into_fewer_shards(bool halfPieces, bool glassEnabled, int shards)
    {
        (GlobalSettings.PerformanceHalfPieces, GlobalSettings.GlassEnabled) = (halfPieces, glassEnabled);
        SceneObject pane = Put("Glass");

        // The pane must count as broken even with GlassEnabled off, when it leaves no shards at
        // all.
        Assert.True(Shoot(pane));
        Assert.Equal(shards, pane.FindAllInChildren<GlassPiece>().Count);
    }

    [Fact]
    public void Shards_of_a_stretched_pane_keep_their_place_and_shape_brighten_in_flight_and_clear_away()
    {
        SceneObject pane = Put("Glass");
        pane.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        // The shards are inactive until the pane breaks, so the search has to include inactive
        // objects.
        GlassPiece shard = pane.FindInChildren<GlassPiece>(includeInactive: true)!;
        Vector3 place = shard.Transform.Position;
        Shoot(pane);
        AssertNear(place, shard.Transform.Position);

        Run(0.3f);
        // The shard's own X axis measured in world space keeps the length 2 of the stretched pane,
        // so breaking has not reset its scale.
        Assert.Equal(2f, Vector3.TransformNormal(Vector3.Right, shard.Transform.LocalToWorld).Length(), tolerance: 0.001f);
        var drawn = new TriangleBuffer();
        shard.Get<BatchedMeshRenderer>().Generate(default, drawn);
        // The highest alpha among the drawn vertices stands for the shard's opacity. It passes
        // through a colour byte, hence the tolerance.
        Assert.Equal(shard._endOpacity, drawn.Vertices.ToArray().Max(vertex => Color.FromRgba32(vertex.Rgba).A), tolerance: 0.01f);

        Run(2.5f);
        Assert.Empty(pane.FindAllInChildren<RigidBody>());
    }

    private static bool Shoot(SceneObject pane)
    {
        pane.Get<GlassDestroyer>().Shoot(80f, Middle, Vector3.Forward);
        return pane.Get<GlassDestroyer>().IsBroken;
    }

    private static float OpacityOf(SceneObject pane) => pane.FindInChildren<Renderer>()!.Surface.Tint.A;
}
