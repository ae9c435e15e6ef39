namespace Rotorwash.Engine;

/// <summary>
/// A recipe for a hierarchy of objects. The recipe is handed a dormant root, on which it adds children and components
/// and wires their fields; nothing is created or enabled until it has finished.
/// </summary>
public sealed class Template(string name, Action<SceneObject> recipe)
{
    // Built ahead and still dormant, for the next instantiation to wake.
    private SceneObject? _spare;

    public string Name { get; } = name;

    /// <summary>An instance that never wakes and stands in no scene, for reading authored values.</summary>
    public SceneObject Prototype => field ??= Build();

    /// <summary>The instance has the template's name and keeps its authored pose relative to <paramref name="parent"/>.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        SceneObject root = TakeBuilt();
        root.Transform.SetParent(parent, keepWorldPose: false);
        SceneObject.Wake(root);
        return root;
    }

    /// <summary>The instance is already at the given world pose when its components are created.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        SceneObject root = TakeBuilt();
        root.Transform.SetParent(parent, keepWorldPose: false);
        root.Transform.SetPose(position, rotation);
        SceneObject.Wake(root);
        return root;
    }

    /// <summary>
    /// Builds the next instance now, so that making it later costs only its waking. A recipe only describes, so an
    /// instance built ahead is the same as one built on the spot.
    /// </summary>
    public void BuildAhead() => _spare ??= Build();

    /// <summary>Instantiates and returns the component that the root must carry.</summary>
    public T Instantiate<T>(Transform? parent = null) where T : class => Instantiate(parent).Get<T>();

    public override string ToString() => Name;

    private SceneObject TakeBuilt()
    {
        SceneObject root = _spare ?? Build();
        _spare = null;
        return root;
    }

    private SceneObject Build()
    {
        SceneObject root = SceneObject.CreateDormant(Name);
        recipe(root);
        return root;
    }
}
