namespace Rotorwash.Content;

/// <summary>The first picture: the helicopter over the city, under the title.</summary>
internal static class LoadingScene
{
    public static void Register() => Resources.RegisterScene(GameContent.FirstScene, scene =>
    {
        Scenery(scene.Add("Scenery"));
        Flight(scene.Add("Flight"));
        Title(scene.Add("Canvas"));
    });

    private static void Scenery(SceneObject root)
    {
        (Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = (40f, 285f);
        root.AddChild("Camera").Add(new Camera { FieldOfView = 40f }).Transform.LocalEulerAngles = new Vector3(-5f, 0f, 0f);
        root.AddModel("Skyline", Backdrop.Skyline, at: (0f, -56f, 118f)).Get<Renderer>().CastsShadow = false;
    }

    private static void Flight(SceneObject root)
    {
        root.Transform.SetPose(new Vector3(0.55f, -0.2f, 18.5f), Quaternion.Euler(9f, 119f, -13f));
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
