namespace Rotorwash.Game.Core;

/// <summary>
/// Names a resource by its project path, such as "Assets/Resources/Guns/Rifle.template", so that a catalogue can be loaded
/// without everything that it lists. Links of the same kind and path are equal.
/// </summary>
public abstract record ObjectLink<T> where T : class
{
    private const string ResourcesFolder = "/Resources/";

    private readonly string? _path;

    private protected ObjectLink(string? path) => _path = path;

    public bool HasName() => !string.IsNullOrEmpty(_path);

    /// <summary>The file's name without folder and extension.</summary>
    public string GetName() => _path is null ? "" : WithoutExtension(_path[(_path.LastIndexOf('/') + 1)..]);

    /// <summary>Null when the link is empty, lies outside a resources folder or names nothing of its kind.</summary>
    public T? Load() => _path?.Split(ResourcesFolder, 2) is [_, string file] && WithoutExtension(file) is { Length: > 0 } resource
        ? Resources.Load<T>(resource)
        : null;

    /// <summary>As <see cref="Load"/>, for a resource that must be there.</summary>
    public T Require() => Load() ?? throw new InvalidOperationException($"The link \"{_path}\" leads to no {typeof(T).Name}.");

    public T? LoadInEditor() => Load();

    public sealed override string ToString() => _path ?? "";

    /// <summary>The path's hash, so that links of every kind hash alike; 0 for a link without a path.</summary>
    public override int GetHashCode() => _path?.GetHashCode(StringComparison.Ordinal) ?? 0;

    private protected static string ProjectPath(string resourcePath, string extension) =>
        $"Assets{ResourcesFolder}{resourcePath}.{extension}";

    private static string WithoutExtension(string path) => path.LastIndexOf('.') is >= 0 and int dot ? path[..dot] : path;
}

public sealed record GameObjectLink : ObjectLink<Template>
{
    public GameObjectLink(string? path = null)
        : base(path)
    {
    }

    public static GameObjectLink To(string resourcePath) => new(ProjectPath(resourcePath, "template"));
}

public sealed record TextAssetLink : ObjectLink<TextAsset>
{
    public TextAssetLink(string? path = null)
        : base(path)
    {
    }

    public static TextAssetLink To(string resourcePath) => new(ProjectPath(resourcePath, "bytes"));
}

public sealed record MaterialLink : ObjectLink<Material>
{
    public MaterialLink(string? path = null)
        : base(path)
    {
    }

    public static MaterialLink To(string resourcePath) => new(ProjectPath(resourcePath, "material"));
}

public sealed record TextureLink : ObjectLink<Texture>
{
    public TextureLink(string? path = null)
        : base(path)
    {
    }

    public static TextureLink To(string resourcePath) => new(ProjectPath(resourcePath, "texture"));
}

public sealed record SkyLink : ObjectLink<Sky>
{
    public SkyLink(string? path = null)
        : base(path)
    {
    }

    public static SkyLink To(string resourcePath) => new(ProjectPath(resourcePath, "sky"));
}
