namespace Rotorwash.Content;

/// <summary>The screen manager's catalogue, made up of whatever the families of screens add to it.</summary>
internal static class ScreenTemplates
{
    private const string ScreenFolder = "Prefabs/Screens/";
    private const string ComponentFolder = "Prefabs/ScreenComponents/";

    public static void Register() => Resources.Register(UIPrefabMapping.ResourcePath, () => new UIPrefabMapping
    {
        mapping = [.. Registered.Kinds<UIScreens>(ScreenFolder).Select(entry => new SinglePrefabMapping(entry.Kind, entry.Link))],
        components =
            [.. Registered.Kinds<UIComponents>(ComponentFolder).Select(entry => new SingleComponentMapping(entry.Kind, entry.Link))],
    });

    public static Template Of(UIScreens kind) => Resources.Require<Template>(ScreenFolder + kind);

    /// <summary>The recipe's root must carry the kind's <see cref="BaseScreen"/>.</summary>
    public static void Add(UIScreens kind, Action<SceneObject> recipe) => Resources.RegisterTemplate(ScreenFolder + kind, recipe);

    public static void Add(UIComponents kind, Action<SceneObject> recipe) => Resources.RegisterTemplate(ComponentFolder + kind, recipe);
}
