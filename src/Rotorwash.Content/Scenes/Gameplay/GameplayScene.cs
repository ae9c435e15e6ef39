/*
 * Registers the gameplay scene, along with the kill cameras and the lens resource, and builds the
 * scene's objects when its callback runs. The callback makes one LevelController and hands it to
 * Rig and Flight, which fill its camera, animator and player fields, while the callback itself
 * sets the platform and the canvas. Lens, Airframe and Screens take just a root object and no
 * level, so they can build these pieces without one.
 */
namespace Rotorwash.Content;

/// <summary>The scene of every level: the rig with camera and helicopter, an empty platform to build on, and the screens.</summary>
internal static class GameplayScene
{
    /// <summary>
    /// Lens masks these layers out and the UI camera draws nothing else, so a layer is seen by one
    /// of the two cameras and not by both.
    /// </summary>
    public const int UiLayers = LayerMaskCustom.Ui | LayerMaskCustom.UIAlwaysOn;

    public static void Register()
    {
        KillCameras.Register();
        Resources.Register(CameraConfig.ResourcePath, () => Framing.Lenses);
        Resources.RegisterScene(SceneNames.Gameplay, scene =>
        {
            PublisherObjects.Create();
            scene.Add("Background").Add<BackgroundSwitcher>();
            var level = scene.Add("Level").Add<LevelController>();
            level._platformTransform = scene.Add("Platform").Transform;
            level._mainCanvas = Screens(scene.Add("Screens"));
            Rig(scene.Add("CameraRig"), level);
            // Screens has to run before this, since it puts the ScreenManager on the canvas's
            // object. The tools come last and so receive a level whose fields are already set.
            level._mainCanvas.Get<ScreenManager>().debugObj = DeveloperTools.Build(scene.Add("Debug"), level);
        });
    }

    // Shots kick the holder and blasts shake the camera's parent. Both spring back to zero, so only what lies between is animated.
    private static void Rig(SceneObject rig, LevelController level)
    {
        SceneObject holder = rig.AddChild("Holder");
        holder.Add(new Animator { Graph = CameraMoves.Graph });
        holder.Add<CameraAnimationListener>();
        SceneObject dolly = holder.AddChild(CameraMoves.Dolly);
        SceneObject camera = dolly.AddChild(CameraMoves.Lens, Framing.MenuCamera).AddChild("Shake").AddChild("Camera");
        level._cameraParent = rig.Transform;
        level._mainCamera = Lens(camera);
        // The helicopter hangs from the dolly beside the lens: moving the dolly carries both,
        // while moving the lens changes the view of the helicopter.
        Flight(dolly.AddChild("Helicopter"), level);
    }

    private static void Flight(SceneObject root, LevelController level)
    {
        level._helicopterAnimator = root.Add(new Animator { Graph = FlightMoves.Graph });
        level._player = Airframe(root.AddChild(FlightMoves.Airframe, Framing.MenuHelicopter), Framing.MenuSeat);
    }

    /// <summary>The camera of a scene that is seen from the helicopter.</summary>
    public static Camera Lens(SceneObject root)
    {
        Camera camera = root.Add(new Camera { NearPlane = 0.2f, Mask = ~UiLayers });
        root.Add<CameraScaler>();
        return camera;
    }

    /// <summary>The player's helicopter, hovering, with him on that seat.</summary>
    public static Player Airframe(SceneObject airframe, Waypoint seat)
    {
        airframe.Transform.LocalScale = new Vector3(Framing.HelicopterScale);
        SceneObject hover = airframe.AddChild("Hover");
        // Hovering has a child of its own, so the drift adds to the airframe's pose instead of
        // overwriting it, and model and seat sway together.
        hover.Add(new Hover { Drift = new(0.06f, 0.08f, 0.05f), SwayDegrees = new(0.8f, 1.5f, 1.2f) });
        hover.Add<HelicopterSkinChanger>()._modelParent = hover.AddChild("Model").Transform;
        return GunnerTemplate.Build(hover.AddChild(FlightMoves.Seat, seat));
    }

    public static Canvas Screens(SceneObject root, bool withPraise = true)
    {
        root.Layer = (int)Layers.Ui;
        Canvas canvas = root.Canvas();
        // Without a background of its own, this camera leaves the picture of the world standing
        // behind the screens.
        canvas.Camera = root.AddChild("UiCamera")
            .Add(new Camera { IsOrthographic = true, Mask = UiLayers, Order = 1, Background = CameraBackground.None, ShadowReach = 0f });
        if (withPraise)
        {
            PraiseLabels.AddTo(canvas);
        }

        canvas.SceneObject.Add(new ScreenManager
        {
            _screensParent = canvas.Group("Screens").Transform,
            _notHideScreensParent = canvas.Group("NotHideScreens").Transform,
        });
        return canvas;
    }
}
