/*
 * Registers the base's data and the scene in which the player builds it. The scene callback sets
 * up the shared objects and earnings first, then the scenery and the plinth, and at last the
 * controller, which is handed the camera, the platform and the screens that it works with.
 */
namespace Rotorwash.Content;

/// <summary>The player's own tower, which goes on up from the one downtown.</summary>
internal static class BaseScene
{
    /// <summary>
    /// Stops one slab short of the controller's floor offset, which leaves that much room for a
    /// floor's slab.
    /// </summary>
    private const float PlinthHeight = MyBaseContorller._floorOffset - Building.SlabThickness;

    /// <summary>
    /// The orange band is 0.06 wider than the shaft, so it stands out by 0.03 on each side instead
    /// of sharing its faces.
    /// </summary>
    private static readonly Model Plinth = new(m => m
        .Paint(Palette.Slate).Block((6.1f, PlinthHeight, 6.1f))
        .Paint(Palette.White).Block((6.7f, 0.24f, 6.7f), on: (0f, -0.1f, 0f), bevel: 0.06f)
        .Paint(Palette.Orange).Block((6.16f, 0.14f, 6.16f), on: (0f, 0.28f, 0f)));

    public static void Register()
    {
        // Passes the method itself, not its result, so the floors are described when Resources
        // calls it.
        Resources.Register(nameof(BaseBuildData), BaseFloors.Catalogue);
        Resources.RegisterScene(SceneNames.BaseBuild, scene =>
        {
            PublisherObjects.Create();
            AddEarnings(scene);
            SceneObject scenery = scene.Add("Scenery");
            Worlds.Noon.Surround(scenery);
            scenery.AddModel("Plinth", Plinth);

            SceneObject camera = scene.Add("Camera");
            camera.Transform.LocalPosition = new Vector3(0f, 3.4f, -14.41f);
            camera.Add<BaseCameraController>();
            scene.Add("Base").Add(new MyBaseContorller
            {
                mainCamera = camera.Add(new Camera { FieldOfView = 64f, Mask = ~GameplayScene.UiLayers }),
                Platform = scene.Add("Platform").Transform,
                _mainCanvas = GameplayScene.Screens(scene.Add("Screens"), withPraise: false),
            });
        });
    }

    /// <summary>The first scene's manager outlives it, and that of any later scene bows out.</summary>
    public static void AddEarnings(SceneBuilder scene) => scene.Add("Earnings").Add<OnlineEarningManager>();
}
