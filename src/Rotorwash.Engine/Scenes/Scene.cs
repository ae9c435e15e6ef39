using System.Runtime.InteropServices;

namespace Rotorwash.Engine;

/// <summary>The objects that exist now, and the change from one scene to the next.</summary>
public static class Scene
{
    private static readonly List<SceneObject> RootObjects = [];
    private static readonly Queue<SceneElement> Doomed = new();
    private static (string Name, SceneRecipe Recipe)? _next;

    /// <summary>Raised with the new scene's name when its components are created and enabled, before they start.</summary>
    public static event Action<string>? Loaded;

    public static string Name { get; private set; } = "";

    /// <summary>True while a scene is being destroyed, for a change of scene or at exit.</summary>
    public static bool IsTearingDown { get; private set; }

    public static ReadOnlySpan<SceneObject> Roots => CollectionsMarshal.AsSpan(RootObjects);

    /// <summary>Replaces the scene at the start of the next frame. Of several requests in one frame the last holds.</summary>
    public static void Load(string name) => _next = (name, Resources.Require<SceneRecipe>(name));

    /// <summary>Walks the whole scene: not for code that runs every frame.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <inheritdoc cref="Find{T}"/>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. RootObjects.Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.FindAllInChildren<T>(includeInactive))];

    internal static void AddRoot(SceneObject root) => RootObjects.Add(root);

    internal static void RemoveRoot(SceneObject root) => RootObjects.Remove(root);

    internal static void DestroyAtFrameEnd(SceneElement element) => Doomed.Enqueue(element);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out SceneElement? element))
        {
            (element as SceneObject)?.DestroyNow();
            (element as Component)?.RemoveNow();
        }
    }

    internal static void LoadIfRequested()
    {
        if (_next is var (name, recipe))
        {
            _next = null;
            Replace(name, recipe);
        }
    }

    // Apart from its caller, whose every call would otherwise allocate this closure.
    private static void Replace(string name, SceneRecipe recipe)
    {
        TearDown(includeSurvivors: false);
        Name = name;
        Atmosphere.Current = new Atmosphere();
        Log.Guard(recipe.Build, name);
        foreach (Action<string> listener in Delegate.EnumerateInvocationList(Loaded))
        {
            Log.Guard(() => listener(name), name);
        }

        Preferences.Save();
    }

    internal static void TearDown(bool includeSurvivors)
    {
        IsTearingDown = true;

        // Destroy callbacks may create objects; those belong to the dying scene too.
        while (RootObjects.Find(root => includeSurvivors || !root.SurvivesLoads) is { } root)
        {
            root.DestroyNow();
        }

        DestroyDoomed();
        Tweens.EndScene();
        IsTearingDown = false;
    }

    internal static void Reset()
    {
        _next = null;
        Name = "";
        Loaded = null;
        Atmosphere.Current = new Atmosphere();
    }
}
