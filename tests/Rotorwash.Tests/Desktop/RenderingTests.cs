/*
 * Checks the arithmetic behind a frame without drawing one: what a view sees and how large, where
 * the shadow map lies, when cached resources are freed and how long a frame lasts. Views are
 * compared with positions worked out from the camera or by hand. The cache tests hand out
 * resources that write their name to a list when disposed, so the list shows both the order of
 * freeing and any double freeing.
 */
using Rotorwash.Desktop;

namespace Rotorwash.Tests;

public sealed class RenderingTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Things_are_drawn_where_the_camera_says_they_are(bool orthographic)
    {
        Camera camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = orthographic });
        camera.Transform.SetPose(new Vector3(3f, 4f, -5f), Quaternion.Euler(20f, 70f, 10f));
        Vector3 point = camera.ViewportToWorld(new Vector2(0.8f, 0.3f), 12f);
        var view = View.Of(camera);

        Vector4 clip = Vector4.Transform(point, view.WorldToClip);

        // Viewport coordinates run from 0 to 1 and clip coordinates from -1 to 1, so 0.8 becomes 2
        // × 0.8 - 1 = 0.6 and 0.3 becomes -0.4. Depth is left out of the comparison.
        AssertNear(new Vector3(0.6f, -0.4f, 0f), new Vector3(clip.X, clip.Y, 0f) / clip.W);
        Assert.Equal(orthographic, view.Viewer.IsOrthographic);
        // The second box has its centre just outside the edge, at 1.05, but still reaches into the
        // view.
        Assert.True(Sees(0.8f, 0.3f, 12f) && Sees(1.05f, 0.5f, 12f));
        // In turn: too far aside, too low, behind the camera, and too far ahead.
        Assert.False(Sees(1.5f, 0.5f, 12f) || Sees(0.5f, -0.5f, 12f) || Sees(0.5f, 0.5f, -3f) || Sees(0.5f, 0.5f, 700f));

        bool Sees(float x, float y, float distance) =>
            view.MaySee(Bounds.Around(camera.ViewportToWorld(new Vector2(x, y), distance), Vector3.One));
    }

    [Theory]
    [InlineData(false, 4f, 0.125f)] // a lens of 90° sees 8 units across at that distance
    [InlineData(false, 8f, 0.0625f)]
    [InlineData(true, 8f, 0.25f)] // a view 4 units high, at any distance
    public void A_unit_takes_a_share_of_the_view_that_its_lens_and_distance_give_it(bool orthographic, float distance, float share)
    {
        // The pose is arbitrary, since the share may depend only on lens and distance.
        var viewer = new Viewer(new Vector3(3f, -2f, 1f), Quaternion.Euler(30f, 120f, 15f));
        View view = orthographic
            ? View.Orthographic(viewer, new Vector2(2f, 4f), 0.1f, 100f)
            : View.Perspective(viewer, 90f, 0.5f, 0.1f, 100f);

        // The 90° lens sees 2 × 4 × tan 45° = 8 units at distance 4, so one unit takes 1/8; at
        // distance 8 it takes 1/16.
        Assert.Equal(share, view.ShareOfHeight(distance), 0.0001f);
    }

    [Theory]
    [InlineData(0f, 0f, 10f, 0f, -1f, true)] // in view itself
    [InlineData(0f, 30f, 10f, 0f, -1f, true)] // overhead
    [InlineData(-30f, 30f, 10f, 1f, -1f, true)] // aside, with the light slanting into the view
    [InlineData(-30f, 30f, 10f, -1f, -1f, false)]
    [InlineData(0f, 60f, 10f, 1f, -1f, false)] // its shadow has left by the side before it is low enough
    [InlineData(0f, -30f, 10f, 0f, -1f, false)]
    public void Only_shadows_that_can_fall_into_the_view_are_cast(float x, float y, float z, float lightX, float lightY, bool isCast)
    {
        // The camera looks along +Z and sees about 5.8 units up and down at z = 10. From (-30, 30)
        // a light slanting by (1, -1) carries the shadow through (0, 0), which is in view; from
        // (0, 60) it is still 54 units aside when it gets low enough.
        var view = View.Perspective(new Viewer(Vector3.Zero, Quaternion.Identity), 60f, 1f, 0.1f, 100f);

        Assert.Equal(isCast, view.MaySeeShadowOf(Bounds.Around(new Vector3(x, y, z), Vector3.One), new Vector3(lightX, lightY, 0f)));
    }

    [Fact]
    public void The_shadow_map_covers_the_action_and_moves_in_whole_texels()
    {
        const int Size = 1024;
        Vector3? first = null;
        for (float yaw = 0f; yaw < 360f; yaw += 17f)
        {
            Quaternion turn = Quaternion.Euler(15f, yaw, 0f);
            var camera = new Viewer(turn * new Vector3(0f, 0f, -11f), turn);
            // The camera circles the origin at 11 units while the sun stays put, so only the
            // camera's pose can move the map.
            Matrix4x4 toMap = ShadowMap.Fit(camera, new Camera().ShadowReach, new Sky().SunDirection, Size).WorldToMap;

            var map = new Bounds(Vector3.Zero, Vector3.One);
            Assert.All([3f, 25f], ahead => Assert.True(map.Contains(Vector3.Transform(camera.Position + camera.Forward * ahead, toMap))));
            // The translation is where the world's origin lands on the map, here counted in
            // texels. Its shift from the first fit must be a whole number, or shadow edges would
            // crawl as the camera turns.
            Vector3 texel = toMap.Translation * new Vector3(Size, Size, 0f);
            first ??= texel;
            AssertNear(Vector3.Round(texel - first.Value), texel - first.Value, 0.01f);
        }
    }

    [Fact]
    public void What_is_no_longer_drawn_is_freed_once()
    {
        var freed = new List<string>();
        var cache = new GpuCache<string, Resource>(name => new Resource(() => freed.Add(name)), idleFrames: 3);
        Resource used = cache["used"];
        Resource idle = cache["idle"];
        for (int frame = 0; frame < 10; frame++)
        {
            Assert.Same(used, cache["used"]);
            cache.EndFrame();
        }

        Assert.Equal(["idle"], freed);
        Assert.NotSame(idle, cache["idle"]);
        cache.Dispose();
        // Disposing frees what is still held, including the second "idle", which was made when it
        // was asked for again.
        Assert.Equal(["idle", "used", "idle"], freed);
    }

    [Fact]
    public void A_new_scene_frees_what_it_neither_asks_for_nor_keeps_and_spares_what_was_readied()
    {
        var freed = new List<string>();
        var cache = new GpuCache<string, Resource>(name => new Resource(() => freed.Add(name)));
        foreach (string name in (string[])["drawn", "kept", "gone", "readied before"])
        {
            _ = cache[name];
        }

        cache.Ready("readied before");
        cache.EndFrame();
        cache.BeginScene();
        cache.Keep("kept");
        // Keeping a name that has no resource must not make one, or it would turn up in the list
        // of freed names below.
        cache.Keep("never made");
        _ = cache["drawn"];
        cache.EndFrame();
        Assert.Equal(["gone"], freed);

        // Readied for one scene change only.
        cache.BeginScene();
        _ = cache["drawn"];
        cache.EndFrame();
        // Keeping lasts for one scene change as well, so "kept" goes along with "readied before".
        Assert.Equal(["gone", "readied before", "kept"], freed);
        cache.Dispose();
    }

    [Fact]
    public void Frames_that_keep_up_last_one_beat_and_no_time_is_lost_when_they_do_not()
    {
        var pacer = new FramePacer();
        foreach (double lateness in new[] { 0, 0.001, 0.004, 0.0002 })
        {
            // Lateness is measured from the moment the frame was due, so a slightly late frame
            // still lasts one beat and the delays do not add up.
            Assert.Equal(GameTime.DefaultFixedStep, pacer.BeginFrame(pacer.Due + lateness, 60));
        }

        Assert.Equal(4 / 60.0, pacer.Due, 6);
        // A quarter of a second late at 30 frames a second gives 0.25 + 0.0333 = 0.2833 seconds,
        // and the due time moves on by the same amount.
        Assert.Equal(0.25 + 1 / 30.0, pacer.BeginFrame(pacer.Due + 0.25, 30), 6);
        Assert.Equal(4 / 60.0 + 0.25 + 1 / 30.0, pacer.Due, 6);
    }

    private sealed class Resource(Action free) : IDisposable
    {
        public void Dispose() => free();
    }
}
