/*
 * Builds the level and boss points, the roads and their animations for the map. Level, Road and
 * Point give templates, while Boss builds straight into a parent; both kinds of point go through
 * Build, which makes the pictures and hands them to a MainMenuMapPoint. The animation graphs are
 * driven by triggers whose names are also the names of states, so code that fires a trigger and
 * the graph must use the same constants. Fading and Veiling are shared with the map's panel.
 */
using static Rotorwash.Game.UI.MainMenuMapPoint;

namespace Rotorwash.Content;

/// <summary>The points of the map and of the stage's strip, and the roads between them.</summary>
internal static class MapPoints
{
    private const string Idle = "Idle";
    private const float Quick = 0.2f;
    private const float LevelSide = 68f;
    private const float BossSide = 140f;

    /// <summary>
    /// Motions that show the point or stress it end in Idle, those that hide it in Finished, which
    /// holds the whole group at alpha 0.
    /// </summary>
    private static readonly AnimatorGraph PointMotion = new(nameof(PointMotion), graph =>
    {
        graph.State(Idle);
        graph.State(UiMotion.Finished, Clip.Pose(clip => clip.Root.Animate(Animated.GroupAlpha, (0f, 0f))));
        Move(CompleteTrigger, Clip.Once(0.4f, clip => clip.Root.Scale((0f, 1f), (0.15f, 1.5f), (0.4f, 1f))), Idle);
        Move(InBossTrigger, Clip.Once(0.5f, clip => clip.Root.Scale((0f, 1f), (0.2f, 1.5f), (0.38f, 0.9f), (0.5f, 1f))), Idle);
        Move(MapMotion.In, Clip.Once(0.3f, clip => clip.Root.Scale((0f, 0f), (0.3f, 1f, Ease.OutBack))), Idle);
        Move(MapMotion.Out, Clip.Once(Quick, clip => clip.Root.Scale((0f, 1f), (Quick, 0f, Ease.InBack))), UiMotion.Finished);
        Move(InAlphaTrigger, Fading(0f, 1f), Idle);
        Move(OutAlphaTrigger, Fading(1f, 0f), UiMotion.Finished);

        void Move(string trigger, Clip clip, string then)
        {
            // The state bears the trigger's name and can be entered from any state, so a new
            // trigger cuts short the motion under way.
            graph.State(trigger, clip).Then(then);
            graph.AnyState.On(trigger, trigger);
        }
    });

    private static readonly AnimatorGraph RoadMotion = new(nameof(RoadMotion), graph =>
    {
        graph.State(Idle);
        graph.State(MapMotion.In, Fading(0f, 1f)).Then(Idle);
        graph.State(MapMotion.Out, Fading(1f, 0f)).Then(UiMotion.Finished);
        graph.State(UiMotion.Finished, Fading(0f, 0f));
        graph.AnyState.On(MapMotion.In, MapMotion.In).On(MapMotion.Out, MapMotion.Out);
    });

    /// <summary>
    /// The ring is fully faded at the end of its 1.2 seconds, so the jump back to its first size is
    /// not seen.
    /// </summary>
    private static readonly AnimatorGraph Rippling = AnimatorGraph.Playing(nameof(Rippling), Clip.Loop(1.2f, clip =>
        clip.Root.Scale((0f, 1f), (1.2f, 1.7f, Ease.OutQuad)).Animate(Animated.Alpha, (0f, 1f), (1.2f, 0f, Ease.InQuad))));

    private static readonly Template WinEffect = new(nameof(WinEffect), root =>
        root.Sized(0f).Add(new Confetti { Count = 60, Spread = 180f, Speed = 1100f, Seconds = 1.6f }));

    public static Template Level { get; } = Point(LevelSide, BossSide);

    /// <summary>The district gives it its length.</summary>
    public static Template Road { get; } = new(nameof(Road), root =>
    {
        // The white strip lies 5 inside the dark one, which leaves an outline.
        root.Sized(DistrictPlan.Block, 24f).Box(UiColors.Ink, Pictures.Pill).Box(Color.White, Pictures.Pill).Fill(5f);
        root.Playing(RoadMotion);
    });

    public static Template Point(float side, float bossSide) => new(nameof(MainMenuMapPoint), root => Build(root, side, bossSide));

    /// <summary>
    /// Both sides get the boss's size, so the icon's box is as large as the portrait.
    /// </summary>
    public static MainMenuMapPoint Boss(SceneElement parent) => Build(parent.SceneObject.AddChild("Point"), BossSide, BossSide);

    /// <summary>Fades a whole group.</summary>
    public static Clip Fading(float from, float to, float seconds = Quick) =>
        Clip.Once(seconds, clip => clip.Root.Animate(Animated.GroupAlpha, (0f, from), (seconds, to)));

    /// <summary>Stays out of sight until one trigger brings it in, and until after the other.</summary>
    public static AnimatorGraph Veiling(string name, string show, string hide, float showSeconds, float hideSeconds) => new(name, graph =>
    {
        graph.State(UiMotion.Finished, Fading(0f, 0f));
        // Nothing follows this state, so the group stays visible until the hide trigger.
        graph.State(show, Fading(0f, 1f, showSeconds));
        graph.State(hide, Fading(1f, 0f, hideSeconds)).Then(UiMotion.Finished);
        graph.AnyState.On(show, show).On(hide, hide);
    });

    /// <summary>
    /// Made at the first read and then kept, so that the points share one graph.
    /// </summary>
    private static AnimatorGraph MarkerMotion => field ??= Veiling(nameof(MarkerMotion), InAlphaTrigger, OutAlphaTrigger, Quick, Quick);

    private static MainMenuMapPoint Build(SceneObject root, float side, float bossSide)
    {
        // The first portrait fills the boss and marker images from the start, so the list must not
        // be empty.
        MapPointBossSprite[] portraits = BossPortraits.All;
        UiRect icon = root.Sized(side).Group("Icon");
        // Level, boss and marker lie over each other in one group. The level's picture starts
        // visible and the other two hidden; MainMenuMapPoint receives all three.
        Image level = icon.Icon(PointIcons("Gray").Simple, side);
        Image boss = icon.Icon(portraits[0].Gray, bossSide).Named("Boss").Hidden();
        Image marker = icon.Icon(portraits[0].Yellow, bossSide * 1.2f).Named("Marker").Hidden();
        // The ripple runs on the ring alone and changes its own alpha, while MarkerMotion fades
        // the marker's group. Being on separate objects, the two do not overwrite each other.
        marker.Picture(UiShapes.Ring, UiColors.Gold).Fill().Playing(Rippling);
        // PointMotion sits on the root, so its scaling and fading take in both the icon and the
        // effects.
        return root.Add(new MainMenuMapPoint
        {
            _greenState = PointIcons("Green"),
            _grayState = PointIcons("Gray"),
            _yellowState = PointIcons("Yellow"),
            _bossSprites = portraits,
            _iconParent = icon.Transform,
            _pointImage = level,
            _bossImage = boss,
            _selectedImage = marker,
            _selectedAnimator = marker.Playing(MarkerMotion),
            _effectParent = root.Group("Effects").Transform,
            _effectPrefab = WinEffect,
            _animator = root.Playing(PointMotion),
        });
    }

    /// <summary>
    /// "Green" loads PointGreenSimple, PointGreenHostage and PointGreenHard, so a new colour needs
    /// all three pictures.
    /// </summary>
    private static MainMenuMapPointInner PointIcons(string colour)
    {
        return new MainMenuMapPointInner(Of("Simple"), Of("Hostage"), Of("Hard"));

        Sprite Of(string kind) => Resources.Require<Sprite>($"Art/Map/Point{colour}{kind}");
    }
}
