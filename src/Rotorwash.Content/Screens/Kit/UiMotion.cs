namespace Rotorwash.Content;

/// <summary>
/// How screens come and go, and the small motions on them. Each entrance leaves on the trigger <see cref="Disappear"/> and
/// ends in the state <see cref="Finished"/>, which a closing screen waits for.
/// </summary>
public static class UiMotion
{
    public const string Disappear = "Disappear";
    public const string Finished = "Finished";

    private const float InSeconds = 0.3f;
    private const float OutSeconds = 0.16f;

    /// <summary>For a root with a child "Panel".</summary>
    public static AnimatorGraph Popup { get; } = Popping(nameof(Popup), nameof(Panel));

    public static AnimatorGraph Pop { get; } = Popping(nameof(Pop), "");

    /// <summary>For a part that pops up and stays: it comes to rest in <see cref="PopUp.IdleState"/>.</summary>
    public static AnimatorGraph PoppingUp { get; } = new(nameof(PoppingUp), graph =>
    {
        graph.State("In", Clip.Once(InSeconds, clip => clip.Root.Scale((0f, 0.6f), (InSeconds, 1f, Ease.OutBack)))).Then(PopUp.IdleState);
        graph.State(PopUp.IdleState, Clip.Pose(clip => clip.Root.Scale(1f)));
    });

    public static AnimatorGraph Fade { get; } = Entrance(nameof(Fade), _ => { }, _ => { });

    public static AnimatorGraph FromTop { get; } = Sliding(nameof(FromTop), new Vector2(0f, 240f));
    public static AnimatorGraph FromBottom { get; } = Sliding(nameof(FromBottom), new Vector2(0f, -240f));
    public static AnimatorGraph FromLeft { get; } = Sliding(nameof(FromLeft), new Vector2(-240f, 0f));
    public static AnimatorGraph FromRight { get; } = Sliding(nameof(FromRight), new Vector2(240f, 0f));

    public static AnimatorGraph Turning { get; } =
        AnimatorGraph.Playing(nameof(Turning), Clip.Loop(18f, clip => clip.Root.Spin(0f, 0f, -360f)));

    public static AnimatorGraph Pulsing { get; } =
        AnimatorGraph.Playing(nameof(Pulsing), Clip.Loop(1.1f, clip => clip.Root.Scale((0f, 1f), (0.55f, 1.08f), (1.1f, 1f))));

    /// <summary>Plays the graph on this object in real time, since screens go on while the game is paused.</summary>
    public static Animator Playing(this SceneElement element, AnimatorGraph graph)
    {
        if (graph.HasState(Finished) && element.Find<UiGroup>() is null)
        {
            element.SceneObject.Add<UiGroup>();
        }

        return element.SceneObject.Add(new Animator { Graph = graph, TimeMode = TimeMode.Real });
    }

    private static AnimatorGraph Popping(string name, string path) => Entrance(
        name,
        clip => clip.At(path).Scale((0f, 0.6f), (InSeconds, 1f, Ease.OutBack)),
        clip => clip.At(path).Scale((0f, 1f), (OutSeconds, 0.6f, Ease.InBack)));

    private static AnimatorGraph Sliding(string name, Vector2 from) => Entrance(
        name,
        clip => clip.Root.AnimateOffset(Animated.AnchoredPosition, (0f, from), (InSeconds, Vector2.Zero, Ease.OutBack)),
        clip => clip.Root.AnimateOffset(Animated.AnchoredPosition, (0f, Vector2.Zero), (OutSeconds, from, Ease.InQuad)));

    private static AnimatorGraph Entrance(string name, Action<ClipBuilder> arrive, Action<ClipBuilder> leave) => new(name, graph =>
    {
        AnimatedProperty opacity = Animated.GroupAlpha;
        Clip appearing = Clip.Once(InSeconds, arrive + (clip => clip.Root.Animate(opacity, (0f, 0f), (0.12f, 1f, Ease.OutQuad))));
        Clip leaving = Clip.Once(OutSeconds, leave + (clip => clip.Root.Animate(opacity, (0f, 1f), (OutSeconds, 0f, Ease.InCubic))));
        graph.State("Appear", appearing).On(Disappear, Disappear);
        graph.State(Disappear, leaving).Then(Finished);
        graph.State(Finished, Clip.Pose(clip => clip.Root.Animate(opacity, (0f, 0f))));
    });
}
