using System.IO;

namespace Rotorwash.Engine;

/// <summary>
/// Everything that the game loads by path: recipes registered in code, and files below the content folder, whose path is
/// given without the extension. Each is made once and then shared.
/// </summary>
public static class Resources
{
    private static readonly OrderedDictionary<string, Func<object>> Recipes = [];
    private static readonly Dictionary<string, object> Made = [];
    private static readonly Dictionary<string, object> Imported = [];
    private static readonly Queue<Action> Requests = new();

    private static readonly Importer[] Importers =
    [
        new(".json", typeof(TextAsset), static (name, bytes) => new TextAsset(name, bytes)),
        new(".txt", typeof(TextAsset), static (name, bytes) => new TextAsset(name, bytes)),
        new(".bytes", typeof(TextAsset), static (name, bytes) => new TextAsset(name, bytes)),
        new(".wav", typeof(AudioClip), WavFile.Read),
        new(".svg", typeof(Sprite), Sprite.Import),
    ];

    private static string _contentRoot = "";

    /// <summary>The paths of all recipes, in the order of registration.</summary>
    public static IEnumerable<string> RegisteredPaths => Recipes.Keys;

    public static void Register(string path, Func<object> recipe)
    {
        if (!Recipes.TryAdd(path, recipe))
        {
            throw new InvalidOperationException($"The resource \"{path}\" is registered twice.");
        }
    }

    /// <summary>Registers a template that is named after the last part of its path.</summary>
    public static void RegisterTemplate(string path, Action<SceneObject> recipe) =>
        Register(path, () => new Template(Path.GetFileName(path), recipe));

    public static void RegisterScene(string name, Action<SceneBuilder> recipe) => Register(name, () => new SceneRecipe(recipe));

    /// <summary>The resource, or null when there is none of that kind at that path.</summary>
    public static T? Load<T>(string path) where T : class => Make(path) as T ?? Import<T>(path);

    /// <summary>As <see cref="Load{T}"/>, for a resource that the game cannot do without.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at the resource path \"{path}\".");

    /// <summary>The files of that kind that lie directly in a folder, in the order of their names.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        string location = Path.Join(_contentRoot, folder);
        string[] files = RelativePath.StaysInside(folder) && Directory.Exists(location) ? Directory.GetFiles(location) : [];
        IEnumerable<string?> names = files.Select(Path.GetFileNameWithoutExtension).Distinct().Order(StringComparer.Ordinal);
        return [.. names.Select(name => Import<T>($"{folder}/{name}")).OfType<T>()];
    }

    /// <summary>Loads at the start of a later frame, one request a frame. It completes even if the load fails, then with null.</summary>
    public static void LoadAsync<T>(string path, Action<T?> completed) where T : class => Requests.Enqueue(() =>
    {
        T? asset = null;
        Log.Guard(() => asset = Load<T>(path), path);
        completed(asset);
    });

    /// <summary>Lets go of the raw files read so far; whoever still holds one keeps it.</summary>
    public static void UnloadUnused()
    {
        // A plain walk: the query's code for these pairs would be made in the frame that ends a level. Removing does not upset it.
        foreach ((string file, object asset) in Imported)
        {
            if (asset is TextAsset)
            {
                Imported.Remove(file);
            }
        }
    }

    internal static void Reset(string contentRoot)
    {
        _contentRoot = contentRoot;
        Recipes.Clear();
        Made.Clear();
        Imported.Clear();
        Requests.Clear();
    }

    internal static void CompleteRequests()
    {
        if (Requests.TryDequeue(out Action? request))
        {
            Log.Guard(request);
        }
    }

    private static object? Make(string path)
    {
        if (!Made.TryGetValue(path, out object? asset) && Recipes.TryGetValue(path, out Func<object>? recipe))
        {
            Made[path] = asset = recipe();
        }

        return asset;
    }

    private static T? Import<T>(string path) where T : class
    {
        // Remote settings end up in resource paths, so a path is never trusted.
        if (!RelativePath.StaysInside(path))
        {
            Log.Warning($"The resource path \"{path}\" does not name anything inside the content folder; nothing is loaded.");
            return null;
        }

        foreach (Importer importer in Importers.Where(importer => importer.Kind.IsAssignableTo(typeof(T))))
        {
            string file = Path.Join(_contentRoot, path + importer.Extension);
            if (!Imported.TryGetValue(file, out object? asset) && File.Exists(file))
            {
                Imported[file] = asset = importer.Read(Path.GetFileName(path), File.ReadAllBytes(file));
            }

            if (asset is not null)
            {
                return (T)asset;
            }
        }

        return null;
    }

    private sealed record Importer(string Extension, Type Kind, Func<string, byte[], object> Read);
}
