namespace Rotorwash.Content;

/// <summary>The pool's catalogue, made up of whatever the families of effects and bullets add to it.</summary>
internal static class PoolTemplates
{
    private const string Folder = "Prefabs/Pool/";
    private const string LowFolder = "Prefabs/PoolLow/";

    public static IEnumerable<Template> All => Registered.Names(Folder).Select(name => Resources.Require<Template>(Folder + name));

    public static void Register() => Resources.Register(
        PoolConfig.ResourcePath, () => new PoolConfig { PoolItemInfos = Listed(Folder), LowPoolItems = Listed(LowFolder) });

    /// <param name="type">The pooled kind.</param>
    /// <param name="recipe">Its root must carry an <see cref="IPoolItem"/>.</param>
    /// <param name="lowRecipe">A cheaper form for the low performance tier.</param>
    public static void Add(PoolItemType type, Action<SceneObject> recipe, Action<SceneObject>? lowRecipe = null)
    {
        Resources.RegisterTemplate(Folder + type, recipe);
        if (lowRecipe is not null)
        {
            Resources.RegisterTemplate(LowFolder + type, lowRecipe);
        }
    }

    private static List<PoolItemInfo> Listed(string folder) =>
        [.. Registered.Kinds<PoolItemType>(folder).Select(entry => new PoolItemInfo(entry.Kind, entry.Link))];
}
