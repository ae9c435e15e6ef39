/*
 * Draws small scenes in a real window and checks the outcome in one of two ways. Photograph saves
 * a frame and ColorAt reads the pixel under a world point through the shared camera, or LastFrame
 * tells how many draws and triangles the frame took. The remaining tests send real input through
 * xdotool and check the work that runs while the window opens. A window has to be open before
 * anything is drawn, and what Draw or Photograph shows is the scene as it stands at that call.
 */
using System.Diagnostics;
using System.IO;
using System.Threading;
using Rotorwash.Content;
using Rotorwash.Desktop;
using SkiaSharp;
using static Rotorwash.Tests.TestShapes;

namespace Rotorwash.Tests;

/// <summary>These open the real window, so they need a display and xdotool; ./test.sh supplies both.</summary>
public sealed class GameWindowTests : EngineTest
{
    private const int Side = 400;
    /// <summary>
    /// Limits the wait for work on another thread, so that a copy that never arrives fails the test
    /// instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Green = new(0f, 1f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    /// <summary>
    /// Blue stands for nothing drawn, and the mask leaves only layer 0 in view. The view is
    /// orthographic, so a square keeps its size and place whatever its depth, unless a test
    /// switches that off.
    /// </summary>
    private readonly Camera _camera = new SceneObject("Camera").Add(new Camera
    {
        IsOrthographic = true,
        Background = CameraBackground.Color,
        BackgroundColor = Blue,
        Mask = LayerMask.Of(0),
    });

    [Fact]
    public void Each_kind_of_surface_gives_the_colour_that_it_should()
    {
        using var window = GameWindow.Open(Side, Side);
        Material red = Material.Unlit with { Tint = Red };
        Material glass = Material.Unlit with { Blending = Blending.Alpha };
        Atmosphere.Current.FogColor = Green;

        // A negative scale reverses the winding of the triangles, yet the square must still count
        // as seen from the front.
        AddSquare(At(0, 0), red).Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        // Half a turn shows the camera its back, which a one-sided material doesn't draw, so blue
        // is expected.
        AddSquare(At(1, 0), red).Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        // Red added to the blue background gives (1, 0, 1).
        AddSquare(At(2, 0), red with { Blending = Blending.Additive });
        // Only the depth differs from the other squares: at 180 the fog has taken half of the red
        // and put half of its green in place.
        AddSquare(At(3, 0) with { Z = 180f }, red);
        // The near pane is added first, so the right result needs sorting by depth and not by age.
        // Blue under half green is (0, 0.5, 0.5), and half red over that is (0.5, 0.25, 0.25).
        AddSquare(At(0, 1), glass with { Tint = Red.WithAlpha(0.5f) });
        AddSquare(At(0, 1) + Vector3.Forward, glass with { Tint = Green.WithAlpha(0.5f) });
        // Half full, and read a quarter of a unit to each side of the middle: red on the left,
        // background on the right.
        AddSquare(At(1, 1), red with { FillStyle = FillStyle.Bar }).Override(MaterialProperty.Fill, 0.5f);
        AddSquare(At(2, 1), red with { FillStyle = FillStyle.Dissolve });
        // Fill works the other way round for this style: at 1 the square is gone, while its
        // neighbour without an override is whole.
        AddSquare(At(3, 1), red with { FillStyle = FillStyle.Dissolve }).Override(MaterialProperty.Fill, 1f);

        Transform bone = new SceneObject("Bone").Transform;
        // Only the bone is moved. The skin's own object stays where it was made, so red at this
        // place shows that the vertices follow the bone.
        bone.Position = At(0, 2);
        var boned = new Mesh(Square.Vertices.ToArray(), Square.Indices.ToArray(), [new MeshBone("Bone", Matrix4x4.Identity)]);
        new SceneObject("Skin").Add(new SkinnedRenderer { Mesh = boned, Material = red }).Bind(bone);

        // A mask of 0 lets the film camera see no object, so the texture holds nothing but its
        // green background, and green on the square proves that the texture was drawn before it
        // was used.
        var film = new RenderTexture(32, 32);
        new SceneObject("Film camera").Add(
            new Camera { Target = film, Order = -1, Mask = 0, Background = CameraBackground.Color, BackgroundColor = Green });
        AddSquare(At(1, 2), Material.Unlit with { Texture = film });
        // The camera's mask holds layer 0 alone, so this square must leave the background blue.
        AddSquare(At(2, 2), red).SceneObject.Layer = 5;

        using SKBitmap picture = Photograph(window);
        (string What, Vector3 Where, Color Expected)[] cases =
        [
            ("mirrored", At(0, 0), Red),
            ("from behind", At(1, 0), Blue),
            ("additive", At(2, 0), new Color(1f, 0f, 1f)),
            ("half way into the fog", At(3, 0), new Color(0.5f, 0.5f, 0f)),
            ("near glass over far glass", At(0, 1), new Color(0.5f, 0.25f, 0.25f)),
            ("full end of a bar", At(1, 1) + Vector3.Left * 0.25f, Red),
            ("empty end of a bar", At(1, 1) + Vector3.Right * 0.25f, Blue),
            ("not yet dissolved", At(2, 1), Red),
            ("dissolved", At(3, 1), Blue),
            ("skinned", At(0, 2), Red),
            ("render texture", At(1, 2), Green),
            ("outside the mask", At(2, 2), Blue),
        ];
        Assert.All(cases, expected => AssertColor(expected.Expected, ColorAt(picture, expected.Where)));

        // Lays the squares out on a grid two units apart, starting at -3: At(1, 2) is (-1, 1, 10).
        static Vector3 At(int column, int row) => new(column * 2f - 3f, row * 2f - 3f, 10f);
    }

    [Fact]
    public void Shadows_fall_along_the_sunlight_but_not_at_low_detail()
    {
        using var window = GameWindow.Open(Side, Side);
        // The sun gives only red and the other lights only green, so a spot in shadow is pure
        // green and red tells of sunlight.
        Atmosphere.Current.Sky = new Sky
        {
            SunDirection = new Vector3(1f, 0f, 1f),
            SunLight = Red,
            SkyLight = Green,
            BounceLight = Green,
        };
        AddSquare(new Vector3(0f, 0f, 12f)).Transform.LocalScale = new Vector3(8f);
        AddSquare(new Vector3(0f, 0f, 10f));
        // The light moves one unit right for each unit of depth. From the small square at depth 10
        // to the wall at depth 12 is two units, so the shadow's middle lies at x = 2.
        var shadow = new Vector3(2f, 0f, 12f);

        using SKBitmap shaded = Photograph(window);
        // One step below full detail switches the shadows off, and the second picture then gives
        // the sunlit colour to compare with.
        Display.MaxShaderDetail = Display.FullShaderDetail - 1;
        using SKBitmap plain = Photograph(window);

        AssertColor(Green, ColorAt(shaded, shadow));
        Color sunlit = ColorAt(plain, shadow);
        Assert.True(sunlit.R > 0.5f);
        // Walks over the lit part in small steps to catch stray spots where a surface shades
        // itself. Around x = 0 the camera sees the nearer square, which faces the same way and so
        // must have the same colour.
        for (float x = -3f; x < 1f; x += 0.07f)
        {
            AssertColor(sunlit, ColorAt(shaded, new Vector3(x, 0f, 12f)));
        }
    }

    [Fact]
    public void Drawing_allocates_nothing_and_skips_what_is_out_of_view()
    {
        using var window = GameWindow.Open(Side, Side);
        _camera.Background = CameraBackground.Sky;
        Image icon = new SceneObject("Canvas").Add<Canvas>().SceneObject.AddChild("Icon").Add(new Image { Sprite = Icons.Chest });
        UiRect.Of(icon).Place(Anchor.Center, Vector2.Zero, new Vector2(80f), Anchor.Center);
        Step();
        // Simpler with a limit of 1 brings the choice of a coarser copy into the measured frame,
        // as the sky, the icon and the two see-through squares bring in their own paths.
        AddSquare(new Vector3(0f, 0f, 10f)).Mesh = new Mesh(Square.Vertices.ToArray(), Square.Indices.ToArray())
        {
            Simpler = Square,
            SimplerBelow = 1f,
        };
        AddSquare(new Vector3(1f, 0f, 11f));
        AddSquare(new Vector3(0f, 0f, 9f)).Override(MaterialProperty.Opacity, 0.5f);
        AddSquare(new Vector3(1f, 0f, 9f)).Override(MaterialProperty.Opacity, 0.5f);
        window.Draw();
        // Taken before the far square exists, as the cost that the later frames must not exceed.
        FrameCost cost = window.LastFrame;
        AddSquare(new Vector3(500f, 0f, 10f));
        // This frame meets the far square for the first time and may allocate for it; only the
        // next one is measured.
        window.Draw();

        // Counts this thread's allocations only, so work on other threads doesn't disturb the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        window.Draw();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The square 500 units to the side must add neither a draw nor a triangle.
        Assert.Equal(cost, window.LastFrame);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // as a picture in a screen is seen
    public void A_detailed_mesh_sends_only_the_half_that_faces_the_camera(bool isOrthographic)
    {
        using var window = GameWindow.Open(Side, Side);
        _camera.IsOrthographic = isOrthographic;
        Mesh ball = new MeshBuilder().Sphere(0.5f, sides: 64).Build();
        // Without a shadow, LastFrame counts only what the camera was sent.
        var renderer = new MeshRenderer { Mesh = ball, Material = Material.Lit, CastsShadow = false };
        new SceneObject("Ball").Add(renderer).Transform.Position = new Vector3(0f, 0f, 10f);

        window.Draw();

        // A perspective camera sees a little less than half of a ball: with radius 0.5 at distance
        // 10 it is (1 - 0.05) / 2, or 47.5 percent. The range also leaves room for triangles at
        // the rim.
        Assert.InRange(window.LastFrame.Triangles, ball.TriangleCount * 0.4, ball.TriangleCount * 0.6);
    }

    [Theory]
    [InlineData(true)] // built while the window listens: welded before it is first drawn
    [InlineData(false)] // built unheard: cast whole until its copy is welded
    public void A_detailed_mesh_casts_from_a_coarser_copy_welded_away_from_the_frame(bool isHeard)
    {
        // The window must be open before the ball is built, or the heard case would have no
        // listener.
        using var window = GameWindow.Open(Side, Side);
        Mesh ball = new MeshBuilder().Sphere(0.5f, sides: 64).Build();
        if (!isHeard)
        {
            // A mesh made by the constructor from the same vertices and indices isn't announced as
            // a built one is, so no copy is under way before the first draw.
            ball = new Mesh(ball.Vertices.ToArray(), ball.Indices.ToArray());
        }

        // Seen from both sides, so that the camera sends all of it and only the shadow's share changes.
        Material material = Material.Lit with { IsDoubleSided = true };
        new SceneObject("Ball").Add(new MeshRenderer { Mesh = ball, Material = material }).Transform.Position = new Vector3(0f, 0f, 10f);
        if (isHeard)
        {
            // Waiting before the first draw makes sure that it finds the copy ready. The unheard
            // case must not wait here, since its first frame is expected to cast the whole ball.
            Assert.True(SpinWait.SpinUntil(() => ShadowCopies.Of(ball).IsCompleted, Patience));
        }

        window.Draw();
        int first = window.LastFrame.Triangles;
        Assert.True(SpinWait.SpinUntil(() => ShadowCopies.Of(ball).IsCompleted, Patience));
        Mesh copy = ShadowCaster.Of(ball);
        window.Draw();

        Assert.InRange(copy.TriangleCount, 1, ball.TriangleCount / 2);
        // The camera's share is the whole ball in both cases. The shadow adds the copy if it was
        // ready, or else the whole ball a second time.
        Assert.Equal(ball.TriangleCount + (isHeard ? copy.TriangleCount : ball.TriangleCount), first);
        Assert.Equal(ball.TriangleCount + copy.TriangleCount, window.LastFrame.Triangles);
    }

    [Theory]
    [InlineData(2f, 1f, false, 6)] // near: all of it
    [InlineData(8f, 1f, false, 4)] // across a room: the first copy
    [InlineData(8f, 4f, false, 6)] // as large there as near, when scaled up
    [InlineData(30f, 1f, false, 2)] // far: the coarsest
    [InlineData(2f, 1f, true, 6 + 6)]
    [InlineData(4f, 1f, true, 6 + 4)] // its shadow is judged smaller, and takes the first copy
    [InlineData(12f, 1f, true, 4 + 2)]
    public void A_mesh_is_drawn_and_casts_from_the_copy_that_its_size_on_screen_calls_for(
        float distance, float scale, bool castsShadow, int triangles)
    {
        using var window = GameWindow.Open(Side, Side);
        // With an orthographic view the size on screen wouldn't shrink with distance, and no copy
        // would be chosen for it.
        _camera.IsOrthographic = false;
        // The copies form a chain: three squares (6 triangles) give way to two (4) below a size of
        // 0.2, and those to one (2) below 0.05. The triangle count thus tells which copy was used.
        Mesh coarsest = Squares(1);
        Mesh middle = Squares(2, coarsest, below: 0.05f);
        MeshRenderer renderer = AddSquare(new Vector3(0f, 0f, distance));
        (renderer.Mesh, renderer.CastsShadow) = (Squares(3, middle, below: 0.2f), castsShadow);
        // Size on screen goes by scale over distance: scale 4 at distance 8 looks as large as
        // scale 1 at distance 2, and both get all 6 triangles.
        renderer.Transform.LocalScale = new Vector3(scale);

        window.Draw();

        Assert.Equal(triangles, window.LastFrame.Triangles);

        // One after another, far enough apart that no shadow copy welds them.
        static Mesh Squares(int count, Mesh? simpler = null, float below = 0f) => new(
            [.. Enumerable.Range(0, count).SelectMany(i => Square.Vertices.ToArray().Select(corner =>
                corner with { Position = corner.Position + Vector3.Forward * (i * 0.1f) }))],
            [.. Enumerable.Range(0, count).SelectMany(i => Square.Indices.ToArray().Select(index => index + i * 4))])
        {
            Simpler = simpler,
            SimplerBelow = below,
        };
    }

    [Fact]
    public void What_a_solid_panel_hides_is_left_out_and_the_picture_stays_the_same()
    {
        using var window = GameWindow.Open(Side, Side);
        Material green = Material.Unlit with { Tint = Green };
        // Above the panel, so it must go on being drawn.
        AddSquare(new Vector3(0f, 3f, 10f), green);
        AddSquare(new Vector3(2f, 0f, 10f), green); // across the panel's top edge
        // The only one of the four that lies wholly behind the panel, and so the only one that may
        // be left out.
        AddSquare(new Vector3(0f, -3f, 10f), green); // behind the panel
        AddSquare(new Vector3(-4f, -3f, 10f), green).Transform.LocalScale = new Vector3(6f, 1f, 1f); // also behind its left edge

        // A window of this shape shows the panel short of its sides by a fraction of a pixel, where the squares show through.
        Image panel = new SceneObject("Canvas").Add<Canvas>().SceneObject.AddChild("Panel").Add(new Image { Color = Red });
        UiRect.Of(panel).Place(Anchor.Bottom, Vector2.Zero, new Vector2(Canvas.Size.X - 1f, Canvas.Size.Y / 2f), Anchor.Bottom);
        Step();

        using SKBitmap seen = Photograph(window);
        // The panel hasn't been declared as hiding the world yet, so this frame draws all four
        // squares and sets the count to compare with.
        FrameCost whole = window.LastFrame;
        panel.HidesTheWorld = true;
        using SKBitmap covered = Photograph(window);

        // Byte for byte, because even a sliver of a square lost at the panel's edge would be a
        // visible fault.
        Assert.Equal(seen.Bytes, covered.Bytes);
        // Exactly one draw fewer: the squares that reach past the top or the left edge must stay.
        Assert.Equal(whole.Draws - 1, window.LastFrame.Draws);
    }

    [Fact]
    public void Generated_triangles_of_one_material_share_a_draw()
    {
        using var window = GameWindow.Open(Side, Side);
        Material sparks = Material.Unlit with { Tint = Red, Blending = Blending.Alpha };
        // Different places and depths, so that sharing a draw can't rest on the two lying
        // together.
        Vector3[] places = [new(-2f, 0f, 10.2f), new(2f, 1f, 10.7f)];
        Array.ForEach(places, place => new SceneObject("Spark").Add(new GeneratedSquare { Material = sparks }).Transform.Position = place);

        using SKBitmap picture = Photograph(window);

        Assert.All(places, place => AssertColor(Red, ColorAt(picture, place)));
        // Two squares of two triangles each, in a single draw.
        Assert.Equal(new FrameCost(Draws: 1, Triangles: 4), window.LastFrame);
    }

    [Fact]
    public void A_click_and_a_key_that_are_over_between_two_polls_are_heard_and_escape_does_not_close()
    {
        using var window = GameWindow.Open(Side, Side);
        // Raylib counts from the top left corner of the screen, so this is 100 pixels right of and
        // 50 below the window's own corner.
        Vector2 pointer = Raylib_cs.Raylib.GetWindowPosition() + new Vector2(100f, 50f);
        using var xdotool = Process.Start("xdotool", $"mousemove {pointer.X} {pointer.Y} mousedown 1 mouseup 1 key Escape");
        // The button and the key are already up again before the first poll, so asking only for
        // their present state would miss them.
        xdotool.WaitForExit();

        (int presses, int releases, int escapes) = (0, 0, 0);
        // The events may take a while to arrive, so 30 frames are watched. Counting over all of
        // them also catches a press that is reported twice.
        for (int frame = 0; frame < 30; frame++)
        {
            Thread.Sleep(5);
            window.PollInput();
            Step();
            presses += Input.WasPressed(PointerButton.Left) ? 1 : 0;
            releases += Input.WasReleased(PointerButton.Left) ? 1 : 0;
            // IsDown is true for as long as the key is held, so a count of one means that the key
            // was down for a single frame and then let go.
            escapes += Input.IsDown(Key.Escape) ? 1 : 0;
        }

        Assert.Equal((1, 1, 1), (presses, releases, escapes));
        // The game measures upwards from the bottom: 50 below the top of a window 400 high is 350.
        Assert.Equal(new Vector2(100f, Side - 50f), Input.PointerPosition);
        // Raylib closes its window on Escape unless told otherwise.
        Assert.False(window.ShouldClose);
    }

    [Fact]
    public void Work_done_meanwhile_is_over_when_the_window_is_ready_and_what_it_throws_comes_out_of_the_opening()
    {
        var failure = new StartupException("The folder is in use.");
        // The very same exception must come out, not one wrapped by the thread or task that ran
        // the work.
        Assert.Same(failure, Assert.Throws<StartupException>(() => GameWindow.Open(Side, Side, meanwhile: () => throw failure)));

        bool isDone = false;
        using var window = GameWindow.Open(Side, Side, meanwhile: () =>
        {
            // Long enough that an opening which didn't wait for the work would most likely return
            // first and find isDone still false.
            Thread.Sleep(300);
            isDone = true;
        });
        Assert.True(isDone);
    }

    /// <summary>
    /// Goes through a PNG under a fresh name, which is deleted once decoded. The caller owns the
    /// bitmap and disposes of it.
    /// </summary>
    private static SKBitmap Photograph(GameWindow window)
    {
        string path = Path.Join(Path.GetTempPath(), $"{Guid.NewGuid()}.png");
        window.Screenshot(path);
        SKBitmap picture = SKBitmap.Decode(path);
        File.Delete(path);
        return picture;
    }

    /// <summary>
    /// Compares all four channels at once. A distance of 0.03 is between 7 and 8 steps of 255,
    /// enough for rounding in the shader and the picture.
    /// </summary>
    private static void AssertColor(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector4(), actual.ToVector4()) < 0.03f, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// Screen points count upwards and bitmap rows downwards: in a picture 400 high, a y of 50 is
    /// row 349. The camera must stand as it did when the picture was taken.
    /// </summary>
    private Color ColorAt(SKBitmap picture, Vector3 worldPoint)
    {
        Vector3 point = _camera.WorldToScreen(worldPoint);
        SKColor pixel = picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y);
        return Color.From(new Vector4(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha) / 255f);
    }

    /// <summary>
    /// Writes its corners in world space, which is what lets squares of different objects go into
    /// one draw. The bounds are in world space too.
    /// </summary>
    private sealed class GeneratedSquare : GeneratedRenderer
    {
        public override Bounds Bounds => Square.Bounds.Transformed(Transform.LocalToWorld);

        public override void Generate(in Viewer viewer, TriangleBuffer buffer) => buffer.AddMesh(Square, Transform.LocalToWorld);
    }
}
