using static Rotorwash.Content.Framing;

namespace Rotorwash.Content;

/// <summary>
/// The level camera's animator. It moves two pivots: the dolly carries camera and helicopter together, the lens only the camera.
/// </summary>
internal static class CameraMoves
{
    public const string Dolly = "Dolly";
    public const string Lens = "Lens";

    /// <summary>
    /// How far, in metres, the roof of the building beside the rig stands above it, which the level sets. The menu's shots and the
    /// start of the fly-in lift the dolly by it, so that the helicopter hovers over the roof and not before its posts and beams.
    /// </summary>
    public const string Lift = "Lift";

    /// <summary>Higher than any building; a lift blends in a straight line between none and this.</summary>
    private const float HighestRoof = 40f;

    /// <summary>
    /// What is left of the lift when the fly-in is at its most turned. Along the street the rig flies on to the building before it
    /// comes down; by a cottage it has come down while the cottage still sleeps.
    /// </summary>
    private const float StreetLiftAtTheTurn = 0.9f;

    private const float ShowcaseSeconds = 0.55f;
    private const float QuickFade = 0.15f;

    // A squarer window has room for the tail, so the camera may come closer.
    private static readonly Waypoint WideMenuCamera = MenuCamera.Moved((0f, -0.01f, 0.55f));

    // What the customisation screens look at, in the helicopter's space.
    private static readonly Vector3 GunnersMiddle = Helicopter.Seat + new Vector3(0.15f, 0.56f, 0f);
    private static readonly Vector3 GunnersChest = Helicopter.Seat + new Vector3(0.2f, 0.7f, 0f);
    private static readonly Vector3 AirframesMiddle = new(0f, 1.2f, -0.9f);

    private static readonly Showcase[] Showcases =
    [
        new("ShopIn", "ShopOut", AboveTheGrid(GunnersChest, distance: 1.15f, yaw: 18f, pitch: 0f)),
        new("CharacterIn", "CharacterOut", AboveTheGrid(GunnersMiddle, distance: 1.6f, yaw: 18f, pitch: 0f)),
        new("CharacterIn43", "CharacterOut", AboveTheGrid(GunnersMiddle, distance: 1.6f, yaw: 14f, pitch: 0f)),
        new("HelicopterIn", "HelicopterOut", AboveTheGrid(AirframesMiddle, distance: 4.4f, yaw: -8f, pitch: 4f)),
        new("HelicopterIn43", "HelicopterOut", AboveTheGrid(AirframesMiddle, distance: 4.1f, yaw: 0f, pitch: 4f)),
    ];

    public static AnimatorGraph Graph => field ??= new("Level camera", graph =>
    {
        Lifted(graph, "Menu", lift => Still(MenuCamera, lift)).When(Condition.True("Aspect43"), "Menu43");
        Lifted(graph, "Menu43", lift => Still(WideMenuCamera, lift));
        foreach (Showcase showcase in Showcases)
        {
            showcase.AddTo(graph);
        }

        graph.Blend("Fight", "Blend", (0f, Fight(zoom: default)), (1f, Fight(ZoomTravel)));
        graph.Flight("Start", "Fight", FlyIn, QuickFade, (Lift, HighestRoof));
        graph.Flight("NextChunk", "Fight", PullAway, fade: 0.4f);
        graph.State("Kill", Death());
        graph.AnyState.On("Kill", "Kill", fade: 0.03f);
    });

    /// <summary>Sees that point of the helicopter along that direction, in the middle of what a shop leaves free of the window.</summary>
    private static Waypoint AboveTheGrid(Vector3 point, float distance, float yaw, float pitch)
    {
        // Every window shape gets about this vertical field of view.
        const float HalfView = 32.5f * Maths.DegreesToRadians;
        float lift = MathF.Atan((1f - ItemGrids.FreeShare) * MathF.Tan(HalfView)) / Maths.DegreesToRadians;
        Vector3 subject = MenuHelicopter.Position.Vector + Quaternion.Euler(MenuHelicopter.Turn.Vector) * (point * HelicopterScale);
        return new Waypoint(subject - Quaternion.Euler(pitch, yaw, 0f) * (Vector3.Forward * distance), (pitch + lift, yaw, 0f));
    }

    /// <summary>A state that follows the lift, between the recipe's pose at none and at the highest roof.</summary>
    private static StateBuilder Lifted(GraphBuilder graph, string name, Func<float, Clip> clip) =>
        graph.Blend(name, Lift, (0f, clip(0f)), (HighestRoof, clip(HighestRoof)));

    private static Clip Still(Waypoint lens, float lift) => Clip.Pose(clip =>
    {
        clip.Bone(Lens).Through((0f, lens));
        clip.Bone(Dolly).Position((0f, 0f, lift, 0f));
    });

    private static Clip Fight(Vector3 zoom) => Clip.Pose(clip =>
    {
        clip.Bone(Lens).Through((0f, FightCamera));
        clip.Bone(Dolly).Position((0f, zoom));
    });

    /// <summary>Comes down from over the roof, where the menu looked on from, and swings in behind the helicopter.</summary>
    private static void FlyIn(ClipBuilder clip, bool isCountry, float lift)
    {
        float end = clip.Length;
        clip.Bone(Lens).Through((0f, MenuCamera), (end * 0.45f, new((0f, 4.2f, -14.2f), (16f, 0f, -4f))), (end * 0.95f, FightCamera));
        float climb = isCountry ? 3f : 0.8f + lift * StreetLiftAtTheTurn;
        clip.Bone(Dolly).Position((0f, 0f, lift, 0f), (end * 0.4f, 0f, climb, isCountry ? -5f : -2.5f), (end, 0f));
        clip.Event<CameraAnimationListener>(end * 0.7f, listener => listener.OnAnimation(CameraAnimationListener.EventType.ShowShield));
    }

    /// <summary>Stands back from the building on the way to the next fight; in the country it climbs over the roofs and trees.</summary>
    private static void PullAway(ClipBuilder clip, bool isCountry)
    {
        float end = clip.Length;
        Vector3 clear = isCountry ? new(0f, 8f, -3f) : new(0f, 0.4f, -2.6f);
        Waypoint banked = FightCamera.Moved((0.1f, 0.25f, -0.6f), (isCountry ? 9f : 2f, 0f, -3.5f));
        clip.Bone(Lens).Through((0f, FightCamera), (end * 0.45f, banked), (end, FightCamera));
        clip.Bone(Dolly).Position((0f, 0f), (end * 0.3f, clear), (end * 0.6f, clear), (end, 0f));
    }

    /// <summary>Swings round beside the gunner and looks down after him.</summary>
    private static Clip Death() => Clip.Once(GunnerTemplate.DeathSeconds, clip => clip.Bone(Lens).Through(
        (0f, FightCamera),
        (0.14f, new((1.3f, 2.6f, -11.2f), (22f, -45f, 0f))),
        (clip.Length, new((1.6f, 2.5f, -10.9f), (42f, -75f, 6f)))));

    /// <summary>A close look for a customisation screen, between its two triggers.</summary>
    private sealed record Showcase(string In, string Out, Waypoint Shot)
    {
        public void AddTo(GraphBuilder graph)
        {
            Waypoint home = In.EndsWith("43", StringComparison.Ordinal) ? WideMenuCamera : MenuCamera;
            Lifted(graph, In, lift => Glide(home, Shot, lift)).On(Out, $"{In}Return", QuickFade);
            Lifted(graph, $"{In}Return", lift => Glide(Shot, home, lift)).Then("Menu", QuickFade);
            graph.AnyState.On(In, In, QuickFade);
        }

        private static Clip Glide(Waypoint from, Waypoint to, float lift) => Clip.Once(ShowcaseSeconds, clip =>
        {
            clip.Bone(Lens).Through((0f, from), (ShowcaseSeconds, to));
            clip.Bone(Dolly).Position((0f, 0f, lift, 0f));
        });
    }
}
