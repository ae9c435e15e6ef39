/*
 * Builds the strip that shows the stage's levels and fades in and out as a whole.
 * LevelProgressScreen receives the row, the point template and the animator; the points themselves
 * are not created here.
 */
namespace Rotorwash.Content;

/// <summary>The stage's levels on a line, ending in the boss.</summary>
internal static class StageStrip
{
    private const float PointSide = 54f;

    private static readonly AnimatorGraph Dropping = new(nameof(Dropping), graph =>
    {
        AnimatedProperty opacity = Animated.GroupAlpha;
        graph.State("Appear", Clip.Once(0.3f, clip => clip.Root.Animate(opacity, (0f, 0f), (0.3f, 1f)))).Then("Idle");
        graph.State("Idle", Clip.Pose(clip => clip.Root.Animate(opacity, (0f, 1f))));
        graph.State(UiMotion.Disappear, Clip.Once(0.2f, clip => clip.Root.Animate(opacity, (0f, 1f), (0.2f, 0f)))).Then(UiMotion.Finished);
        graph.State(UiMotion.Finished, Clip.Pose(clip => clip.Root.Animate(opacity, (0f, 0f))));
        // These work from any state: one trigger cuts the fade short and shows the strip in full,
        // the other starts the fade out, which ends in Finished at zero opacity.
        graph.AnyState.On(LevelProgressScreen.ForceIdleTrigger, "Idle").On(UiMotion.Disappear, UiMotion.Disappear);
    });

    private static readonly Template Point = MapPoints.Point(PointSide, bossSide: 84f);

    public static void Build(SceneObject root)
    {
        var screen = root.Fill().Add<LevelProgressScreen>();
        RowLayout row = root.Row(spacing: 12f).At(Anchor.Top, 0f, -390f);
        row.SceneObject.Add(new ShrinkToWidth { Width = 680f });
        // Added before any point, so the points lie over it. The inset of 27, half a point, starts
        // the line at the first point's centre.
        screen._lineObject = row.Box(UiColors.Ink, Pictures.Pill).Named("Line").Fill(new Insets(PointSide * 0.5f, 20f)).SceneObject;
        screen._progressParent = row.Transform;
        screen._progressPointPrefab = Point;
        screen._animator = root.Playing(Dropping);
    }
}
