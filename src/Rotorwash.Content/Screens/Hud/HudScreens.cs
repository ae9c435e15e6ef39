/*
 * Registers and builds what lies over a running level: the bar along the top, the tutorial's
 * pointing hand and the plain game screen. The money counter and the stage strip come from other
 * classes and are only registered here. Bar and Tutorial fill the root, add their component and
 * hand it the parts it has to move, fill or switch.
 */
namespace Rotorwash.Content;

/// <summary>What is on the screen during a level.</summary>
internal static class HudScreens
{
    /// <summary>
    /// The clip finds its parts by name under the object that plays it, so renaming the hand or the
    /// ring would break it. At 0.4 the hand reaches its resting place as the ring is smallest, and
    /// both end as they began, so the loop has no jump.
    /// </summary>
    private static readonly AnimatorGraph Tapping = AnimatorGraph.Playing(nameof(Tapping), Clip.Loop(1f, clip =>
    {
        clip.At("Hand").AnimateOffset(
            Animated.AnchoredPosition, (0f, new Vector2(16f, -24f)), (0.4f, Vector2.Zero), (1f, new Vector2(16f, -24f)));
        clip.At("Ring").Scale((0f, 1.15f), (0.4f, 0.85f), (1f, 1.15f));
    }));

    public static void Register()
    {
        ScreenTemplates.Add(UIComponents.Money, Counters.Money);
        ScreenTemplates.Add(UIScreens.LevelBar, Bar);
        ScreenTemplates.Add(UIScreens.GameScreen, root => root.Fill().Add<FakeGameScreen>());
        ScreenTemplates.Add(UIScreens.TutorialMessage, Tutorial);
        ScreenTemplates.Add(UIScreens.LevelProgress, StageStrip.Build);
    }

    private static void Bar(SceneObject root)
    {
        var bar = root.Fill().Add<LevelBar>();
        UiRect top = root.WideStage().Group("Top").Tall(0f).Across(Anchor.Top);
        top.SceneObject.Add<AdjustToSafeArea>().align = SafeAreaAlign.Top;

        // Both buttons take the same corner and the same handler. The bar holds them as separate
        // objects, so it can show either.
        bar._iconSettings = CornerButton(top, Icons.Settings);
        bar._iconPause = CornerButton(top, Icons.Pause);
        bar.levelLabel = top.Text("", TextStyle.Heading.OverScene).Named("Level").Wide(264f).At(Anchor.Top, 0f, -68f);
        // No points are made here: the bar gets an empty row and the template to fill it with.
        bar._progressParent = top.ProgressRow().At(Anchor.Top, 0f, -134f).Transform;
        bar._progressPointPrefab = ProgressPoints.Point;
        bar._moneyParent = top.MoneySlot();

        ColumnLayout held = top.Column(spacing: 22f).Named("Held");
        held.Rect.Place(Anchor.TopRight, new Vector2(-Placement.Margin, -122f), new Vector2(Counters.Width, 0f), Anchor.TopRight);
        held.Alignment = Anchor.TopRight;
        bar._energyObject = held.EnergyCounter().SceneObject;
        held.ShieldCounter();
        held.CouponCounter(eCouponType.Shield);
    }

    private static SceneObject CornerButton(UiRect top, Sprite icon)
    {
        Button button = top.IconButton(icon).Sized(92f, 100f).Pin(Anchor.TopLeft);
        button.Clicked += LevelBar.OnPauseButton;
        return button.SceneObject;
    }

    // Nothing here blocks the pointer: the tap that it asks for goes to the target under it.
    private static void Tutorial(SceneObject root)
    {
        var message = root.Fill().Add<TutorialMessage>();
        root.Playing(UiMotion.Fade);
        // All that follows is a child of this point, so moving the anchor moves hand, ring and
        // bubble together.
        UiRect target = message.tutorialPositionAnchor = root.Space(0f, 0f).Named("Target");
        target.Playing(Tapping);
        target.Picture(UiShapes.Ring, UiColors.Gold).Sized(150f);
        target.Icon(Icons.Hand, 130f).Tilted(20f).At(44f, -84f);

        // The tail is a square turned on its corner, half hidden by the bubble that is added after
        // it.
        Image tail = target.Box(UiColors.Ink, 8f).Named("Tail").At(0f, 138f).Sized(52f).Tilted(45f);
        Image bubble = target.Box(UiColors.Ink, 36f).Named("Bubble").At(0f, 196f).Sized(520f, 128f);
        bubble.SceneObject.Add<KeepOnScreen>();
        Image paper = bubble.Box(UiColors.Paper, 31f).Fill(5f);
        // Must come after the bubble, to cover its dark lower edge and open the tail into the
        // paper. At 42 against 52 it leaves a rim of 5, the same as the paper's inset.
        target.Box(UiColors.Paper, 4f).Named("TailPaper").At(0f, tail.Rect.AnchoredPosition.Y).Sized(42f).Tilted(45f);
        message.tutorialText = paper.Text("", TextStyle.Body with { Size = 38f }).Fill(new Insets(24f, 26f, 24f, 10f));
    }
}
