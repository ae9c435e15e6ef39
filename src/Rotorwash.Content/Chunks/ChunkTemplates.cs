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
        HashSet<ushort> taken = [0];
        IEnumerable<string> names = Registered.Names(Folder).Order(StringComparer.Ordinal);
        return new ChunkPrefabConfig { Prefabs = [.. names.Select(name => new ChunkPrefabObject(IdOf(name), Named(name)))] };

        // A hash (FNV-1a) of the name or the next free number after it, so that a new template leaves the others their ids.
        ushort IdOf(string name)
        {
            var id = (ushort)(name.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u) % ushort.MaxValue);
            while (!taken.Add(id))
            {
                id++;
            }

            return id;
        }
    }
}
