/*
 * Builds the map's panel and places it in the win screen, small in a corner, and as a screen of
 * its own. All three go through Build, which lays out the view, the cover, the announcements and
 * the tap button and wires them into a MapGpsScreen; the callers add position, scale and buttons.
 * Register sets up the portraits and city maps and adds the templates of the two separate screens.
 * The graphs are driven by triggers, whose names must match those the components use.
 */
namespace Rotorwash.Content;

/// <summary>The map's panel, and the three places in which it stands.</summary>
internal static class MapScreens
{
    private const float PanelWidth = 716f;
    private const float ViewHeight = 860f;
    private const float GlimpseScale = 0.5f;

    /// <summary>
    /// Runs Appear, Idle, Disappear, Finished. It can leave for Disappear only from Idle, and be
    /// forced in again only from Finished, so neither interrupts the other. Popping finds the panel
    /// by the name of its object.
    /// </summary>
    private static readonly AnimatorGraph Unfolding = new(nameof(Unfolding), graph =>
    {
        graph.State("Appear", Popping(nameof(Panel))).Then(MapGpsScreen.IdleState);
        graph.State(MapGpsScreen.IdleState).On(UiMotion.Disappear, UiMotion.Disappear);
        graph.State(UiMotion.Disappear, MapPoints.Fading(1f, 0f, 0.25f)).Then(UiMotion.Finished);
        graph.State(UiMotion.Finished, MapPoints.Fading(0f, 0f)).On(MapGpsScreen.ForceInTrigger, "Appear");
    });

    /// <summary>
    /// Two ways in: the In trigger shows an announcement until Out comes, while InOutTrigger runs
    /// by itself, with 0.3 seconds to pop, 1.3 to hold and 0.2 to fade, 1.8 in all.
    /// </summary>
    private static readonly AnimatorGraph Announcing = new(nameof(Announcing), graph =>
    {
        graph.State("Hidden", MapPoints.Fading(0f, 0f));
        graph.State(MapMotion.In, Popping(""));
        graph.State(MapText.InOutTrigger, Popping("")).Then("Hold");
        graph.State("Hold", Clip.Once(1.3f)).Then(MapMotion.Out);
        graph.State(MapMotion.Out, MapPoints.Fading(1f, 0f)).Then(UiMotion.Finished);
        graph.State(UiMotion.Finished, MapPoints.Fading(0f, 0f));
        graph.AnyState.On(MapMotion.In, MapMotion.In).On(MapMotion.Out, MapMotion.Out).On(MapText.InOutTrigger, MapText.InOutTrigger);
    });

    /// <summary>
    /// Covers almost at once, so that the view is hidden before its contents change, but uncovers
    /// slowly.
    /// </summary>
    private static readonly AnimatorGraph Covering =
        MapPoints.Veiling(nameof(Covering), MapGpsScreen.ShowTrigger, MapGpsScreen.HideTrigger, showSeconds: 0.01f, hideSeconds: 0.35f);

    /// <summary>
    /// WinStep needs no template, since it builds into the parent it is given.
    /// </summary>
    public static void Register()
    {
        BossPortraits.Register();
        CityMaps.Register();
        ScreenTemplates.Add(UIScreens.MapGpsScreen, Glimpse);
        ScreenTemplates.Add(UIScreens.MapHomeScreen, Overview);
    }

    /// <summary>The map as a step of the win screen, which it covers while it runs. It starts hidden.</summary>
    public static MapGpsScreen WinStep(SceneElement parent)
    {
        UiRect root = parent.Group("Map").Hidden();
        root.Background(Color.Hex(0x27488F), UiColors.Ink);
        // The panel is not needed here, as this place adds no buttons to it.
        return Build(root, ViewHeight, out _);
    }

    // Small, in a corner and no obstacle to the pointer, since the fight may begin before it has gone.
    private static void Glimpse(SceneObject root)
    {
        root.Fill().Add(new UiGroup { BlocksPointer = false });
        UiRect corner = root.WideStage().Space(0f, 0f).At(Anchor.BottomRight, -200f, 230f);
        // Scales the panel and all in it, so its 716 units take up 358.
        corner.Transform.LocalScale = new Vector3(GlimpseScale);
        MapGpsScreen map = Build(corner.Group("Map"), PanelWidth - 2f * Panel.SidePadding, out _);
        // Shares the map's own animator, so the screen appears and goes with the panel's motion.
        root.Add(new MapMainMenuScreen { _mapGps = map, _animator = map._animator });
    }

    private static void Overview(SceneObject root)
    {
        root.Fill().Backdrop();
        // The panel is handed out because the close and zoom buttons belong to it, not to the map
        // component.
        MapGpsScreen map = Build(root.Group("Map"), ViewHeight, out Panel panel);
        root.Add(new MapHomeScreen
        {
            _map = map,
            _closeButton = panel.CloseButton.At(Anchor.TopRight, -40f, -10f),
            _zoomButton = panel.IconButton(Art("Zoom"), ButtonStyle.Go).Wide(160f).Loose().At(Anchor.Bottom, 0f, -6f),
            _animator = root.Playing(UiMotion.Fade),
        });
    }

    private static MapGpsScreen Build(UiRect root, float height, out Panel panel)
    {
        // The title is empty but must exist, because _worldText takes the panel's label further
        // down.
        panel = root.Panel(title: "", PanelWidth);
        UiRect view = panel.Space(panel.ItemWidth, height).Named("View");
        // Order decides what lies on top: the clipped window with the map, then the cover, then
        // the frame, which reaches 4 beyond the view to hide its edges.
        UiRect window = view.Part("Window", new ClipArea()).Fill().Get<UiRect>();
        Image cover = view.Part("Cover", new Image { Color = UiColors.Well }).Fill();
        cover.Icon(Icons.Map, 260f);
        view.Picture(Art("Frame")).Fill(-4f).IsHollow = true;

        UiRect banner = root.Space(0f, 0f).Named("Banner");
        // Added after the panel and filling the root, so that while it is shown a tap anywhere on
        // it counts.
        Button tap = root.Part("Continue", new Button()).Fill().Hidden();
        tap.SceneObject.Add<ButtonSound>();
        // Measured from the middle, with Y up: a height of 860 puts the text at -570, which is 140
        // below half the view.
        tap.Text("", TextStyle.Title).Localised("map_tap_to_continue").At(0f, -height / 2f - 140f).Playing(UiMotion.Pulsing);
        return root.SceneObject.Add(new MapGpsScreen
        {
            _animator = root.Playing(Unfolding),
            _tapToContinueButton = tap,
            _mapContainer = window,
            _mapText = banner.SceneObject.Add(new MapText
            {
                _mapUnlocked = Announcement(banner, "map_unlocked", Icons.Map, UiShapes.PurpleRibbon),
                _districtCompleted = Announcement(banner, "map_district_completed", Icons.Star, UiShapes.RedRibbon),
                _worldCompleted = Announcement(banner, "map_world_completed", Icons.Trophy, UiShapes.PurpleRibbon),
                _animator = banner.Playing(Announcing),
            }),
            _worldText = panel.Title!,
            _confettiParticles = root.Part("Confetti", new Confetti { Count = 110, Spread = 24f, Speed = 5000f })
                .Sized(0f).At(0f, -height).Hidden().SceneObject,
            _mapParent = window.Transform,
            _mapsPrefabs = CityMaps.Links,
            _loadingAnimator = cover.Playing(Covering),
        });
    }

    private static SceneObject Announcement(UiRect banner, string key, Sprite emblem, Sprite cloth)
    {
        // The key names the object and also picks the text. The announcement starts hidden, and
        // the rays, emblem and ribbon are added from back to front.
        UiRect announcement = banner.Group(key).Hidden();
        announcement.Sunburst(520f).At(0f, 100f);
        announcement.Icon(emblem, 170f).At(0f, 120f);
        announcement.Ribbon("", 700f, cloth).Localised(key);
        return announcement.SceneObject;
    }

    /// <summary>
    /// Scales the object at the path but fades the whole root, which is fully visible after half
    /// the time. OutBack overshoots the full size before it settles.
    /// </summary>
    private static Clip Popping(string path) => Clip.Once(0.3f, clip =>
    {
        clip.At(path).Scale((0f, 0.7f), (0.3f, 1f, Ease.OutBack));
        clip.Root.Animate(Animated.GroupAlpha, (0f, 0f), (0.15f, 1f));
    });

    private static Sprite Art(string name) => Resources.Require<Sprite>($"Art/Map/{name}");
}
