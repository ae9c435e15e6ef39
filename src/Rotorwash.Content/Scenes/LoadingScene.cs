/*
 * Registers the first scene, which sets sky and fog, places the skyline, the helicopter and its
 * seated gunner, and hands a progress bar and a text to the LoadingController. Prepare can be
 * called ahead of that to build the models and animations that Scenery and Flight go on to use.
 */
namespace Rotorwash.Content;

/// <summary>The first picture: the helicopter over the city, under the title.</summary>
internal static class LoadingScene
{
    public static void Register() => Resources.RegisterScene(GameContent.FirstScene, scene =>
    {
        PublisherObjects.Create();
        BaseScene.AddEarnings(scene);
        Scenery(scene.Add("Scenery"));
        Flight(scene.Add("Flight"));
        Screen(scene.Add("Screen"));
    });

    /// <summary>Builds the meshes and moves of the first picture, which need neither the session nor the window.</summary>
    public static void Prepare()
    {
        // Reading these values is what builds them, so the results are dropped. A model added to
        // the scene belongs in this list too, or it is first built while the scene is being put
        // together.
        _ = Skyline.Downtown.Mesh;
        Helicopters.Robin.Prepare();
        _ = Figures.Gunner.Whole;
        _ = Guns.Pistol.Model.Mesh;
        _ = GunnerAnimations.Seated;
    }

    private static void Scenery(SceneObject root)
    {
        // A low sun reaches under the rotor to the gunner's face.
        Atmosphere.Current.Sky = new Sky { SunDirection = new Vector3(0.3f, -0.55f, 0.78f).Normalized };
        (Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = (40f, 285f);
        root.AddChild("Camera").Add(new Camera { FieldOfView = 40f }).Transform.LocalEulerAngles = new Vector3(-5f, 0f, 0f);
        // It stands 118 units ahead, between the fog's start at 40 and its end at 285, so it is
        // hazed but not swallowed.
        root.AddModel("Skyline", Skyline.Downtown, at: (0f, -56f, 118f)).Get<Renderer>().CastsShadow = false;
    }

    private static void Flight(SceneObject root)
    {
        root.Transform.SetPose(new Vector3(0.5f, -0.15f, 18f), Quaternion.Euler(9f, 119f, -13f));
        SceneObject helicopter = root.AddChild("Helicopter");
        // Hover moves this child, so the pose set on the root stays fixed and the gunner below
        // sways along.
        helicopter.Add<Hover>();
        Helicopters.Robin.Build(helicopter);

        SceneObject gunner = helicopter.AddChild("Gunner", Helicopter.Seat);
        gunner.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        var skeleton = Skeleton.Build(gunner);
        Figures.Gunner.Dress(gunner, skeleton);
        skeleton.WeaponSocket.SceneObject.AddModel("Pistol", Guns.Pistol.Model);
        gunner.Add(new Animator { Graph = GunnerAnimations.Seated });
    }

    private static void Screen(SceneObject root)
    {
        Canvas canvas = root.Canvas();
        canvas.Picture(Resources.Require<Sprite>("Art/Logo")).Named("Logo").At(0f, 425f);

        var controller = root.Add<LoadingController>();
        controller.fill_image = canvas.ProgressBar().Sized(560f, 52f).At(Anchor.Bottom, 0f, 110f).Fill!;
        controller.fill_image.FillAmount = 0f;
        controller.progress = canvas.Text("", TextStyle.Heading).Wide(560f).At(Anchor.Bottom, 0f, 184f);
    }
}
