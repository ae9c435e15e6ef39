/*
 * Checks what UiDrawList produces from a canvas: the order of items, their clips and alphas, the
 * vertices of images and the area where the world is hidden. Build steps a frame, so that layout
 * and transforms are current, then fills the shared list and returns a copy of its items. Vertices
 * goes through Build and converts the only item's vertices from screen pixels to canvas units. A
 * few tests cover what the list draws from, namely sprites read from SVG and a label's shown text.
 * The last one measures that a frame without changes allocates no memory.
 */
namespace Rotorwash.Tests;

public sealed class UiDrawListTests : UiTest
{
    /// <summary>
    /// A slice of 10 in a drawing of 40 puts the inner corners at texture coordinates 0.25 and
    /// 0.75.
    /// </summary>
    private static readonly Sprite Frame = Sprite.FromSvg("frame", """<svg viewBox="0 0 40 40" data-slice="10"/>""");

    private readonly UiDrawList _list = new();

    [Fact]
    public void Canvases_draw_by_order_and_siblings_by_depth_then_place()
    {
        Canvas under = new SceneObject("Under").Add(new Canvas { Order = -1 });
        Image near = Put<Image>();
        // A smaller z is nearer and drawn later, so this image comes last although it is listed
        // first.
        near.Transform.LocalPosition = new Vector3(0f, 0f, -500f);
        Image first = Put<Image>();
        Image second = Put<Image>();
        Image child = Put<Image>(first);
        // Depth is compared among siblings only: even at -900 the child follows its parent
        // directly and stays beneath the second image.
        child.Transform.LocalPosition = new Vector3(0f, 0f, -900f);
        Image below = Put<Image>(under);
        // A disabled image and one far off the canvas must both be missing from the list.
        Put<Image>().Enabled = false;
        Put<Image>(x: 5000f);

        Assert.Equal([below, first, child, second, near], Build().Select(item => item.Source));
    }

    [Fact]
    public void Labels_and_models_inherit_clips_and_alphas()
    {
        // The outer area spans x -50 to 50 and the inner one 0 to 100, which leaves 0 to 50 as the
        // clip. The alphas multiply to 0.25.
        ClipArea outer = Put<ClipArea>();
        ClipArea inner = Put<ClipArea>(outer, x: 50f);
        outer.SceneObject.Add(new UiGroup { Alpha = 0.5f });
        inner.SceneObject.Add(new UiGroup { Alpha = 0.5f });
        Label label = Put<Label>(inner);
        label.Text = "5";
        MeshRenderer model = new SceneObject("Model").Add<MeshRenderer>();
        Assert.False(model.IsOnCanvas);
        // Without keeping its world pose, the model lands on the inner area's centre, (50, 0),
        // just like the label.
        model.Transform.SetParent(inner.Transform, keepWorldPose: false);

        UiDrawItem[] items = Build();

        Assert.True(model.IsOnCanvas);
        Assert.Equal([label, model], items.Select(item => item.Source));
        Assert.All(items, item => Assert.Equal(
            (Rect.Between(At(0f, -50f), At(50f, 50f)), 0.25f, At(50f, 0f)), (item.Clip, item.Alpha, item.LocalToScreen.Translation.XY)));
    }

    [Fact]
    public void Layers_outside_the_cameras_mask_are_neither_drawn_nor_hit()
    {
        Root.Camera = new SceneObject("Camera").Add(new Camera { Mask = 1 << 11 });
        // The parent button is what the hit test would find here if its layer were not masked out.
        Image hidden = Put<Image>(Put<Button>());
        UiRect overlay = Put<UiRect>();
        // Neither image is given a layer directly, so what is set on the canvas and the overlay
        // has to decide for them.
        Image shown = Put<Image>(overlay);
        (Root.SceneObject.Layer, overlay.SceneObject.Layer) = (5, 11);

        Assert.Equal([shown], Build().Select(item => item.Source));
        Assert.Null(UiPointer.HitTest(hidden.Rect.ScreenBox.Center));
    }

    /// <summary>
    /// The image spans x -100 to 100 and y -50 to 50, so a quarter from the left ends at -50, and
    /// mirroring moves that strip to 50. Clockwise starts at the top, so a quarter is the upper
    /// right quadrant.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.LeftToRight, 1f, false, -100f, -50f, 100f, 50f)]
    [InlineData(FillDirection.LeftToRight, 0.25f, false, -100f, -50f, -50f, 50f)]
    [InlineData(FillDirection.LeftToRight, 0.25f, true, 50f, -50f, 100f, 50f)]
    [InlineData(FillDirection.RightToLeft, 0.25f, false, 50f, -50f, 100f, 50f)]
    [InlineData(FillDirection.BottomToTop, 0.25f, false, -100f, -50f, 100f, -25f)]
    [InlineData(FillDirection.TopToBottom, 0.25f, false, -100f, 25f, 100f, 50f)]
    [InlineData(FillDirection.Clockwise, 0.25f, false, 0f, 0f, 100f, 50f)]
    [InlineData(FillDirection.CounterClockwise, 0.5f, false, -100f, -50f, 0f, 50f)]
    public void A_fill_covers_its_share(
        FillDirection direction, float amount, bool mirror, float left, float bottom, float right, float top)
    {
        Image image = Put<Image>(width: 200f);
        (image.Sprite, image.FillDirection, image.FillAmount, image.MirrorX) = (Frame, direction, amount, mirror);

        Vector2[] points = [.. Vertices().Select(vertex => vertex.Position)];

        AssertNear(new Vector2(left, bottom), points.Aggregate(Vector2.Min));
        AssertNear(new Vector2(right, top), points.Aggregate(Vector2.Max));
        // The box alone would miss holes and overlaps, so the area is summed too, each three
        // vertices forming a triangle.
        Assert.Equal(200f * 100f * amount, points.Chunk(3).Sum(p => MathF.Abs(Vector2.Cross(p[1] - p[0], p[2] - p[0])) / 2f), 1f);
    }

    /// <summary>
    /// At a height of 10, two borders of 10 do not fit and shrink to 5. They shrink by the same
    /// factor across the width, which keeps the corners from being squashed.
    /// </summary>
    [Theory]
    [InlineData(100f, 10f)]
    [InlineData(10f, 5f)]   // too low for the border, whose corners must stay round
    public void A_border_keeps_its_size_while_it_fits(float height, float border)
    {
        Put<Image>(width: 200f, height: height).Sprite = Frame;

        UiVertex innerCorner = Vertices().First(vertex => Vector2.Distance(vertex.Uv, new Vector2(0.25f)) < 1e-4f);

        AssertNear(new Vector2(border - 100f, border - height / 2f), innerCorner.Position);
        Assert.Equal(border / 10f * Canvas.PixelsPerUnit, _list.Items[0].PixelsPerTexel, 1e-4f);
    }

    /// <summary>
    /// At two units per pixel the image spans x 137.5 to 237.5, and its rows between the borders y
    /// 313.5 to 353.5. Only whole pixels inside count: 138 to 237 and 314 to 353. The narrower clip
    /// cuts x to 163 to 212.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 300f, 138f, 314f, 237f, 353f)] // the rows between its borders, on whole pixels
    [InlineData(1f, 0f, 100f, 163f, 314f, 212f, 353f)] // cut by a clip
    [InlineData(0.99f, 0f, 300f, 0f, 0f, 0f, 0f)] // faded, it lets the world through
    [InlineData(1f, 10f, 300f, 0f, 0f, 0f, 0f)] // turned
    public void A_solid_image_hides_the_world_only_while_it_is_whole(
        float alpha, float degrees, float clipWidth, float left, float bottom, float right, float top)
    {
        ClipArea clip = Put<ClipArea>(width: clipWidth, height: 300f);
        Image image = Put<Image>(clip, width: 200f);
        (image.Sprite, image.HidesTheWorld, image.Alpha) = (Frame, true, alpha);
        image.Transform.EulerAngles = new Vector3(0f, 0f, degrees);

        Build();

        Assert.Equal(Rect.Between(new Vector2(left, bottom), new Vector2(right, top)), _list.Hidden);
    }

    [Fact]
    public void A_kept_aspect_fits_the_picture_into_the_middle()
    {
        Image image = Put<Image>(width: 300f);
        (image.Sprite, image.KeepAspect) = (new Sprite(new RenderTexture(64, 32)), true);
        // A picture of 64 by 32 in a box of 300 by 100 becomes 200 by 100, so its top right corner
        // is at (100, 50).
        AssertNear(new Vector2(100f, 50f), Vertices().First(vertex => vertex.Uv == Vector2.One).Position);
    }

    [Fact]
    public void A_drawing_gives_its_size_and_border_or_says_what_is_wrong()
    {
        var sprite = Sprite.FromSvg("plate", """<?xml version="1.0"?><svg width="64px" height="32" data-slice="1 2 3 4"/>""");

        // The four slice numbers run top, right, bottom, left, while Insets is ordered left,
        // bottom, right, top.
        Assert.Equal((new Vector2(64f, 32f), new Insets(Left: 4f, Bottom: 3f, Right: 2f, Top: 1f)), (sprite.Size, sprite.Border));
        Assert.Contains("plate.svg", Assert.Throws<FormatException>(() => Sprite.FromSvg("plate", "<svg/>")).Message);
    }

    [Fact]
    public void Shown_text_follows_both_the_text_and_the_substitution()
    {
        Label label = Put<Label>();
        label.Text = "go";
        Label.Substitution = text => text + "!";
        Assert.Equal("go!", label.ShownText);
        Label.Substitution = text => text + "?";
        // The text has not changed since the last read, so a result remembered for the text alone
        // would be stale here.
        Assert.Equal("go?", label.ShownText);
        label.Text = "stop";
        Assert.Equal(("stop", "stop?"), (label.Text, label.ShownText));
    }

    [Fact]
    public void A_quiet_frame_allocates_nothing()
    {
        ScrollView view = Put<ScrollView>();
        view.Content = Put<GridLayout>(view).Rect;
        Put<Image>(Put<Button>(view.Content)).Sprite = Frame;
        Put<Image>(Put<RowLayout>()).FillDirection = FillDirection.Clockwise;
        MoveTo(0f, 0f);
        Hold(true);
        Step();
        // This first pass lets buffers grow to the size they need before the measurement starts.
        _list.Build();

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The UI stages are called directly instead of through Step, which keeps the rest of the
        // engine's frame out of the count.
        UiSystem.HandleInput();
        UiSystem.LayOut();
        _list.Build();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private UiDrawItem[] Build()
    {
        Step();
        _list.Build();
        return [.. _list.Items];
    }

    /// <summary>The only image's vertices, in canvas units.</summary>
    private UiVertex[] Vertices()
    {
        // Fails unless there is exactly one item, so a test using this may put only one visible
        // image on the canvas.
        Range range = Assert.Single(Build()).Vertices;
        return [.. _list.Vertices[range].ToArray().Select(vertex => vertex with { Position = Canvas.ScreenToCanvas(vertex.Position) })];
    }
}
