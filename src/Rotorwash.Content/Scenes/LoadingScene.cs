namespace Rotorwash.Content;

/// <summary>The first picture: the helicopter over the city, under the title.</summary>
internal static class LoadingScene
{
    /// <summary>Some lie outside a portrait window, for wide ones.</summary>
    private static readonly (Xyz At, float Size)[] Clouds =
    [
        ((-11f, 9.5f, 55f), 2.6f), ((13f, 4f, 60f), 2.8f), ((-30f, 20f, 70f), 4.2f), ((33f, 15f, 65f), 4.4f), ((-36f, 3f, 62f), 3f),
    ];

    public static void Register() => Resources.RegisterScene(GameContent.FirstScene, scene =>
    {
        Scenery(scene.Add("Scenery"));
        Flight(scene.Add("Flight"));
        Title(scene.Add("Canvas"));
    });

    private static void Scenery(SceneObject root)
    {
        (Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = (40f, 270f);
        root.AddChild("Camera").Add(new Camera { FieldOfView = 40f }).Transform.LocalEulerAngles = new Vector3(-5f, 0f, 0f);
        root.AddModel("Skyline", Backdrop.Skyline, at: (0f, -48f, 100f)).Get<Renderer>().CastsShadow = false;
        foreach ((Xyz at, float size) in Clouds)
        {
            root.AddModel("Cloud", Backdrop.Cloud, at, scale: size).Get<Renderer>().CastsShadow = false;
        }
    }

    private static void Flight(SceneObject root)
    {
        root.Transform.SetPose(new Vector3(0.55f, -0.2f, 18f), Quaternion.Euler(8f, 125f, -12f));
        SceneObject helicopter = root.AddChild("Helicopter");
        helicopter.Add<Hover>();
        Helicopters.Robin.Build(helicopter);
    }

    private static void Title(SceneObject root)
    {
        root.Add<Canvas>();
        Image logo = root.AddChild("Logo").Add(new Image { Sprite = Resources.Require<Sprite>("Art/Logo"), KeepAspect = true });
        logo.Rect.Place(Anchor.Center, new Vector2(0f, 430f), new Vector2(700f, 400f));
    }
}
