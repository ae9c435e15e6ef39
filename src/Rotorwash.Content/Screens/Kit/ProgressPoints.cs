/*
 * Builds a template for one progress point and the pill that holds a row of them. A point is a
 * dark well with a hidden disc named "Lit" over it. ProgressPoint's three triggers drive the
 * Lighting graph, which shows, hides or pops that disc from whichever state it is in.
 */
namespace Rotorwash.Content;

/// <summary>The row that shows how many of a level's floors are done.</summary>
public static class ProgressPoints
{
    private const float Side = 40f;

    private static readonly AnimatorGraph Lighting = new(nameof(Lighting), graph =>
    {
        graph.State("Off", Clip.Pose(clip => clip.At("Lit").Active(false).Scale(1f)));
        graph.State("On", Clip.Pose(clip => clip.At("Lit").Active(true).Scale(1f)));
        // Overshoots to 1.6 at 0.2 s and settles at 1, the scale that "On" holds, so the handover
        // doesn't jump.
        graph.State("In", Clip.Once(0.45f, clip => clip.At("Lit").Active(true).Scale((0f, 0.2f), (0.2f, 1.6f), (0.45f, 1f)))).Then("On");
        graph.AnyState.On(ProgressPoint.OffTrigger, "Off").On(ProgressPoint.OnTrigger, "On").On(ProgressPoint.InTrigger, "In");
    });

    public static Template Point { get; } = new(nameof(ProgressPoint), root =>
    {
        root.Sized(Side).Picture(UiShapes.Disc, UiColors.Ink).Fill(4f).Picture(UiShapes.Disc, UiColors.Well).Fill(Pictures.EdgeWidth);
        // The clips find this disc by the name "Lit", so rename both together.
        Image lit = root.Picture(UiShapes.Disc, UiColors.Ink).Named("Lit").Fill(-1f).Hidden();
        lit.Picture(UiShapes.Disc, ButtonStyle.Go.Face).Fill(3f).Icon(Icons.Tick, 28f);
        root.Add<ProgressPoint>()._animator = root.Playing(Lighting);
    });

    /// <summary>A dark pill for a <see cref="LevelProgress"/> to fill. Its points shrink if they would pass that width.</summary>
    public static RowLayout ProgressRow(this SceneElement parent, float widest = 340f)
    {
        RowLayout row = parent.Row(spacing: 6f).Named("Progress");
        row.Padding = new Insets(8f, 6f);
        row.SceneObject.Add(new Image { Sprite = UiShapes.Rounded, Color = UiColors.Smoke });
        row.SceneObject.Add(new ShrinkToWidth { Width = widest });
        return row;
    }
}
