/*
 * Checks where rectangles end up after window changes, reparenting, camera moves, automatic layout
 * and animated moves. Tests build a small hierarchy, step a frame or call Layout.Apply directly,
 * and compare boxes in canvas units measured from the canvas centre. The expected edges are worked
 * out by hand from sizes, padding and spacing, so a changed default size in the Put helper would
 * shift many of them.
 */
namespace Rotorwash.Tests;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The canvas keeps two units per pixel in all three windows, because the tighter side sets the
    /// scale and the other side only gains room.
    /// </summary>
    [Theory]
    [InlineData(375, 667, 750f, 1334f)]
    [InlineData(1000, 667, 2000f, 1334f)]
    [InlineData(375, 1000, 750f, 2000f)]
    public void A_recipe_built_without_a_parent_follows_the_window(int width, int height, float canvasWidth, float canvasHeight)
    {
        SceneObject screen = new Template("Screen", root =>
        {
            // The child is placed before its parent has a rectangle. Its right edge must still
            // come out at the parent's inset of 3, plus 10, plus the later shift of 5: 18 from the
            // canvas edge.
            root.AddChild("Corner").Add<UiRect>().Place(Anchor.TopRight, new Vector2(-10f, -20f), new Vector2(100f, 50f), Anchor.TopRight);
            root.Add<UiRect>().Stretch(new Insets(1f, 2f, 3f, 4f));
        }).Instantiate(Root.Transform);
        UiRect corner = screen.Transform.Children[0].Get<UiRect>();
        // A move through the transform has to feed back into AnchoredPosition, making it -15, or
        // the resize would undo it.
        corner.Transform.LocalPosition += new Vector3(-5f, 0f, 0f);

        Display.Resize(width, height);
        Step();

        (float right, float top) = (canvasWidth / 2f, canvasHeight / 2f);
        AssertBox(screen.Get<UiRect>(), 1f - right, 2f - top, right - 3f, top - 4f);
        AssertBox(corner, right - 118f, top - 74f, right - 18f, top - 24f);
        AssertNear(new Vector2(-15f, -20f), corner.AnchoredPosition);
    }

    /// <summary>
    /// Keeping the pose leaves the box at the canvas's left edge, -375. Otherwise the zero offset
    /// now counts from the new parent's left edge, 200 - 50 = 150.
    /// </summary>
    [Theory]
    [InlineData(true, -375f)]
    [InlineData(false, 150f)]
    public void A_new_parent_keeps_the_place_or_the_anchored_position(bool keepWorldPose, float left)
    {
        UiRect rect = Put<UiRect>().Place(Anchor.Left, Vector2.Zero, new Vector2(20f), Anchor.Left);
        rect.Transform.SetParent(Put<UiRect>(x: 200f).Transform, keepWorldPose);
        Step();
        AssertBox(rect, left, -10f, left + 20f, 10f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_canvas_agrees_with_its_camera_about_screen_points(bool isOrthographic)
    {
        Root.Camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = isOrthographic });
        Root.Camera.Transform.SetPose(new Vector3(3f, 4f, 5f), Quaternion.Euler(new Vector3(20f, 70f, 0f)));
        Display.Resize(800, 600);
        UiRect rect = Put<UiRect>(x: 200f, y: -300f);
        Step();

        AssertNear(At(200f, -300f), Root.Camera.WorldToScreen(rect.Transform.Position).XY);
        AssertNear(rect.Transform.Position, Root.ScreenToWorld(At(200f, -300f)));
        AssertBox(rect, 150f, -350f, 250f, -250f);
    }

    /// <summary>
    /// The row is 100 + 20 + 80 = 200 wide, and the column adds padding to reach 210. Its height is
    /// 20 + 10 + 60 plus padding, 100. Counting the hidden or the exempt child would add 110 more.
    /// </summary>
    [Fact]
    public void Nested_lines_settle_in_one_frame_and_skip_what_is_hidden_or_exempt()
    {
        ColumnLayout column = Put<ColumnLayout>();
        (column.Spacing, column.Padding, column.Alignment) = (10f, new Insets(5f), Anchor.Right);
        column.FitsWidth = column.FitsHeight = true;
        UiRect heading = Put<UiRect>(column, width: 40f, height: 20f);
        Put<UiRect>(column).SceneObject.SetActive(false);
        Put<UiRect>(column).IgnoresLayout = true;
        RowLayout row = Put<RowLayout>(column, height: 60f);
        (row.Spacing, row.FitsWidth) = (20f, true);
        UiRect first = Put<UiRect>(row, width: 100f, height: 60f);
        UiRect second = Put<UiRect>(row, width: 80f, height: 20f);
        // Lines place boxes, not pivots, so an off-centre pivot must not shift the result.
        second.Pivot = Anchor.TopLeft;

        Step();

        AssertBox(column.Rect, -105f, -50f, 105f, 50f);
        AssertBox(heading, 60f, 25f, 100f, 45f);
        AssertBox(first, -100f, -45f, 0f, 15f);
        AssertBox(second, 20f, -25f, 100f, -5f);
    }

    [Fact]
    public void A_refilled_grid_leaves_no_room_for_its_doomed_cells()
    {
        GridLayout grid = Put<GridLayout>(width: 320f);
        (grid.Columns, grid.Spacing, grid.FitsHeight) = (3, new Vector2(10f, 20f), true);
        grid.Rect.Pivot = Anchor.Top;
        // Destroy takes effect later, so this cell is still a child when the layout is applied. If
        // it were counted, cells[2] would slip into the second row.
        Put<UiRect>(grid).SceneObject.Destroy();
        UiRect[] cells = [.. Enumerable.Range(0, 4).Select(_ => Put<UiRect>(grid, width: 1f))];

        Layout.Apply(grid);

        // Three columns share 320 - 2 * 10, so cells are widened from 1 to 100. Two rows of 100
        // and a gap of 20 make 220.
        AssertBox(grid.Rect, -160f, -220f, 160f, 0f);
        AssertBox(cells[2], 60f, -100f, 160f, 0f);
        AssertBox(cells[3], -160f, -220f, -60f, -120f);
    }

    /// <summary>
    /// Two ideographs at size 40 take 80 and the tag takes nothing; eight would take 320 but stop
    /// at the limit of 200. The row is 0 wide, so its left edge is x 0.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>金币</color>", 80f)]
    [InlineData("金币金币金币金币", 200f)]
    public void An_icon_follows_the_end_of_a_fitted_label(string text, float width)
    {
        RowLayout row = Put<RowLayout>(width: 0f);
        row.Alignment = Anchor.Left;
        Label label = Put<Label>(row);
        (label.Text, label.FontSize) = (text, 40f);
        UiRect icon = Put<UiRect>(row);
        Step();

        // Layout has passed over the label until now.
        label.FitsWidthUpTo = 200f;
        Step();

        AssertBox(icon, width, -50f, width + 100f, 50f);
    }

    [Fact]
    public void An_anchored_move_arrives_although_the_window_changes_on_the_way()
    {
        UiRect rect = Put<UiRect>().Place(Anchor.Right, Vector2.Zero, new Vector2(100f));
        rect.MoveAnchoredTo(new Vector2(-50f, 0f), 1f);
        Run(0.5f);
        // The canvas becomes 2000 wide, moving the right edge from 375 to 1000. A move aimed at a
        // fixed point instead of the anchor would end at the old edge.
        Display.Resize(1000, 667);
        Run(0.6f);

        AssertBox(rect, 900f, -50f, 1000f, 50f);
    }
}
