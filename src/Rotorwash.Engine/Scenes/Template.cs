namespace Rotorwash.Engine;

/// <summary>
/// A recipe for a hierarchy of objects. The recipe is handed a dormant root, on which it adds children and components
/// and wires their fields; nothing is created or enabled until it has finished.
/// </summary>
public sealed class Template(string name, Action<SceneObject> recipe)
{
    public string Name { get; } = name;

    /// <summary>An instance that never wakes and stands in no scene, for reading authored values.</summary>
    public SceneObject Prototype => field ??= Build();

    /// <summary>The instance has the template's name and keeps its authored pose relative to <paramref name="parent"/>.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        SceneObject root = Build();
        root.Transform.SetParent(parent, keepWorldPose: false);
        SceneObject.Wake(root);
        return root;
    }

    /// <summary>The instance is already at the given world pose when its components are created.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        SceneObject root = Build();
        root.Transform.SetParent(parent, keepWorldPose: false);
        root.Transform.SetPose(position, rotation);
        SceneObject.Wake(root);
        return root;
    }

    /// <summary>Instantiates and returns the component that the root must carry.</summary>
    public T Instantiate<T>(Transform? parent = null) where T : class => Instantiate(parent).Get<T>();

    public override string ToString() => Name;

    private SceneObject Build()
    {
        SceneObject root = SceneObject.CreateDormant(Name);
        recipe(root);
        return root;
    }
}
