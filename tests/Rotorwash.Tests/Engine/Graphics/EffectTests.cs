/*
 * Runs particle emitters and trails for a set number of frames and checks the triangles they
 * generate for a viewer. Emitter and Fly set the scene, and Drawn turns what a renderer writes
 * into bounds that can be compared. One buffer is shared within a test and must be cleared before
 * generating, or earlier triangles would be counted too. Expected counts and positions follow from
 * rates, speeds and the twelve triangles of a box.
 */
namespace Rotorwash.Tests;

public sealed class EffectTests : EngineTest
{
    private static readonly Viewer Front = new(new Vector3(0f, 0f, -10f), Quaternion.Identity);

    private readonly TriangleBuffer _buffer = new();

    [Fact]
    public void A_burst_appears_where_and_as_the_caller_left_the_effect_and_then_dies()
    {
        ParticleEmitter emitter = Emitter(new() { Burst = 50, Capacity = 10, Lifetime = 0.5f });
        // Place and colour are set after the emitter is created, so the burst must wait for the
        // first step to pick them up. Its 50 particles are cut to the capacity of 10.
        emitter.Transform.Position = new Vector3(4f, 5f, 6f);
        emitter.StartColor = Color.Hex(0xFF8000);
        Step();

        Assert.Equal(10, emitter.Count);
        AssertNear(emitter.Transform.Position, Drawn(emitter).Center);
        // The buffer still holds what the line above drew.
        Assert.Equal(emitter.StartColor.ToRgba32(), _buffer.Vertices[0].Rgba);
        Run(0.6f);
        Assert.False(emitter.IsAlive);
    }

    [Theory]
    [InlineData(1f, TimeMode.Scaled, false, 25)] // one cycle: the burst and a second of the rate
    [InlineData(1f, TimeMode.Scaled, true, 40)] // and half of a second cycle
    [InlineData(0.5f, TimeMode.Scaled, false, 15)]
    [InlineData(0f, TimeMode.Scaled, false, 0)]
    [InlineData(0f, TimeMode.Real, false, 25)]
    public void Births_follow_the_delay_the_cycle_and_the_chosen_clock(float scale, TimeMode mode, bool loops, int expected)
    {
        GameTime.Scale = scale;
        ParticleEmitter emitter = Emitter(new() { Delay = 0.5f, Burst = 5, Rate = 20f, Lifetime = 9f, Loops = loops, TimeMode = mode });
        Run(2.02f);

        // After the delay 1.52 seconds remain: 5 + 20 for the first cycle and, when looping, 5 +
        // 10 more, making 40. At half speed 0.51 seconds remain, giving 5 + 10 = 15. One fewer is
        // accepted for a birth that falls on the limit.
        Assert.InRange(emitter.Count, expected - 1, expected);
    }

    [Theory]
    [InlineData(ParticleSpace.World, 6f)]
    [InlineData(ParticleSpace.Local, 16f)]
    public void Flight_turns_and_scales_with_the_emitter_and_only_local_particles_follow_it(ParticleSpace space, float expectedX)
    {
        ParticleEmitter emitter = Emitter(new() { Angle = 0f, Speed = 3f, Gravity = 4f, Lifetime = 2f, Space = space });
        emitter.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        emitter.Transform.LocalScale = new Vector3(2f);
        emitter.Emit(1);
        // Moved after the birth, so a particle in world space stays behind while a local one is
        // carried 10 units along.
        emitter.Transform.Position = new Vector3(10f, 0f, 0f);
        Run(1f);

        Bounds drawn = Drawn(emitter);
        // The quarter turn points the flight along X, where speed 3 at scale 2 covers 6 units in a
        // second. Gravity pulls it down by 4 / 2 × 2 = 4.
        AssertNear(new Vector3(expectedX, -4f, 0f), drawn.Center, 0.1f);
        AssertNear(new Vector3(2f, 2f, 0f), drawn.Size);
        Assert.True(emitter.Bounds.Contains(drawn.Min) && emitter.Bounds.Contains(drawn.Max));
    }

    [Fact]
    public void Stopping_lets_particles_live_on_and_a_reused_effect_starts_clean()
    {
        ParticleEmitter emitter = Emitter(new() { Burst = 3, Rate = 6f, Loops = true, Lifetime = 9f });
        Run(0.6f);
        emitter.Stop();
        Run(2f);
        // The burst of 3 and 0.6 × 6 = 3.6, so 3 whole births, make 6; two more seconds add none.
        Assert.Equal(6, emitter.Count);

        emitter.SceneObject.SetActive(false);
        emitter.SceneObject.SetActive(true);
        Step();
        // Just the new burst: the old particles are gone and one frame is too short for the rate
        // to yield another.
        Assert.Equal(3, emitter.Count);
    }

    [Fact]
    public void A_trail_covers_the_last_moments_shrinks_away_at_rest_and_never_spans_a_clearing()
    {
        Trail trail = new SceneObject("Bullet").Add(new Trail { Lifetime = 10.5f * FrameSeconds });
        Fly(trail, frames: 30);
        // At one unit a frame, 10.5 frames of life reach from 30 back to 19.5, so the tail is cut
        // between two recorded points.
        Assert.Equal((19.5f, 30f), (MathF.Round(Drawn(trail).Min.X, 2), Drawn(trail).Max.X));

        trail.Clear();
        trail.Transform.Position = new Vector3(100f, 0f, 0f);
        Fly(trail, frames: 3);
        // The first point after the clearing is 101; a ribbon stretched from the old place would
        // begin near 30.
        Assert.Equal(101f, Drawn(trail).Min.X);

        // Twelve frames at rest outlast the 10.5 of the trail's life, so nothing is left to draw.
        Step(12);
        Assert.Equal(default, Drawn(trail));
    }

    [Theory]
    [InlineData(5f, 36)] // large on screen: the full mesh
    [InlineData(60f, 24)] // a couple of dozen pixels across: the middle copy
    [InlineData(200f, 12)] // a few pixels across: the coarsest copy
    public void Particles_that_look_small_are_drawn_from_a_simpler_mesh(float distance, int triangles)
    {
        Mesh coarsest = new MeshBuilder().Box(1f).Build();
        Mesh middle = WithSimpler(new MeshBuilder().Box(1f).Box(0.5f, at: (0f, 1f, 0f)).Build(), coarsest);
        // Three boxes of 12 triangles make 36, the middle copy has two boxes and the coarsest one,
        // so the count tells which mesh was chosen.
        Mesh full = WithSimpler(new MeshBuilder().Box(1f).Box(0.5f, at: (0f, 1f, 0f)).Box(0.5f, at: (0f, 2f, 0f)).Build(), middle);
        ParticleEmitter emitter = Emitter(new() { Burst = 1, Lifetime = 1f, Size = 1f, Mesh = full });

        // Seen through, the boxes keep their far sides, so every triangle of the copy is counted.
        emitter.Material = Material.Lit with { Blending = Blending.Alpha };
        emitter.Transform.Position = Front.Position + Vector3.Forward * distance;
        Step();

        _buffer.Clear();
        emitter.Generate(Front, _buffer);

        Assert.Equal(triangles, _buffer.Indices.Length / 3);
    }

    [Theory]
    [InlineData(true, Blending.Opaque, 0f, false, 2)] // only the face towards the camera
    [InlineData(true, Blending.Opaque, 3f, false, 4)] // and the side that an eye off its axis sees
    [InlineData(true, Blending.Opaque, 3f, true, 2)] // which no eye is when the lines of sight are parallel
    [InlineData(true, Blending.Opaque, null, false, 12)] // from inside, every face
    [InlineData(true, Blending.Alpha, 0f, false, 12)] // the far side shows through
    [InlineData(false, Blending.Opaque, 0f, false, 10)] // a box without a lid may show its inside
    public void Solid_particles_leave_out_the_faces_turned_away_from_the_viewer(
        bool isClosed, Blending blending, float? aside, bool isOrthographic, int triangles)
    {
        Mesh box = new MeshBuilder().Box(1f).Build();
        // Dropping the first six indices removes two triangles, which are one face of the box.
        Mesh mesh = isClosed ? box : new(box.Vertices.ToArray(), box.Indices[6..].ToArray());
        ParticleEmitter emitter = Emitter(new() { Burst = 1, Lifetime = 1f, Size = 1f, Mesh = mesh });
        emitter.Material = Material.Lit with { Blending = blending };
        // Ten units ahead and possibly aside, or, without a value, around the viewer itself.
        emitter.Transform.Position = Front.Position + (aside is { } x ? new Vector3(x, 0f, 10f) : Vector3.Zero);
        Step();

        _buffer.Clear();
        emitter.Generate(Front with { IsOrthographic = isOrthographic }, _buffer);

        Assert.Equal(triangles, _buffer.Indices.Length / 3);
        // A face has four vertices for its two triangles, so the vertices of omitted faces must be
        // left out as well.
        Assert.Equal(triangles * 2, _buffer.Vertices.Length);
        Assert.All(_buffer.Indices.ToArray(), index => Assert.InRange(index, 0, _buffer.Vertices.Length - 1));
    }

    [Fact]
    public void Running_effects_allocate_nothing()
    {
        Mesh cube = new MeshBuilder().Box(1f).Build();
        // Births of 600 a second living 0.2 seconds would need room for 120, so the emitter runs
        // at its capacity of 50.
        ParticleEmitter debris = Emitter(new() { Rate = 600f, Loops = true, Capacity = 50, Lifetime = 0.2f, Mesh = cube });
        Trail trail = debris.SceneObject.Add<Trail>();
        // The least of three runs counts, because the first may still include one-time
        // allocations.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => BytesOfASecond()));

        long BytesOfASecond()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Fly(trail, frames: 60);
            _buffer.Clear();
            debris.Generate(Front, _buffer);
            trail.Generate(Front, _buffer);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private static Mesh WithSimpler(Mesh mesh, Mesh simpler) => new(mesh.Vertices.ToArray(), mesh.Indices.ToArray()) { Simpler = simpler };

    private static ParticleEmitter Emitter(ParticleStyle style) => new SceneObject("Effect").Add(new ParticleEmitter { Style = style });

    private static void Fly(Trail trail, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // Moves before stepping, so each frame sees a new position and the first one recorded
            // is already a unit further on.
            trail.Transform.Position += Vector3.Right;
            Step();
        }
    }

    private Bounds Drawn(GeneratedRenderer renderer)
    {
        _buffer.Clear();
        renderer.Generate(Front, _buffer);
        return _buffer.ToMesh().Bounds;
    }
}
