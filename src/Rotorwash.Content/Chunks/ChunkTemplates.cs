namespace Rotorwash.Content;

/// <summary>The templates that chunk files can name, made up of whatever the families of characters, props and furniture add.</summary>
internal static class ChunkTemplates
{
    private const string Folder = "Prefabs/ChunkParts/";

    public static void Register() => Resources.Register(ChunkPrefabConfig.ResourcePath, Catalogue);

    public static void Add(string name, Action<SceneObject> recipe) => Resources.RegisterTemplate(Folder + name, recipe);

    public static Template Named(string name) => Resources.Require<Template>(Folder + name);

    private static ChunkPrefabConfig Catalogue()
    {
        if (Registered.Names(Folder).GroupBy(IdOf).FirstOrDefault(names => names.Count() > 1) is { } clash)
        {
            throw new InvalidOperationException($"The chunk templates {string.Join(" and ", clash)} get the same id; rename one.");
        }

        return new ChunkPrefabConfig { Prefabs = [.. Registered.Names(Folder).Select(name => new ChunkPrefabObject(IdOf(name), Named(name)))] };
    }

    // A hash (FNV-1a) of the name, so that adding a template leaves every written chunk file valid. Never 0.
    private static ushort IdOf(string name) =>
        (ushort)(name.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u) % ushort.MaxValue + 1);
}
