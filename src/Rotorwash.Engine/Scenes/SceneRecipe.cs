namespace Rotorwash.Engine;

/// <summary>A scene as a resource, registered under the name that <see cref="Scene.Load"/> is given.</summary>
public sealed class SceneRecipe(Action<SceneBuilder> recipe)
{
    internal void Build() => SceneObject.Wake([.. BuildDormant()]);

    internal List<SceneObject> BuildDormant()
    {
        var builder = new SceneBuilder();
        recipe(builder);
        return builder.Roots;
    }
}

/// <summary>Collects a scene's root objects, which all wake together once the recipe has wired them.</summary>
public sealed class SceneBuilder
{
    internal List<SceneObject> Roots { get; } = [];

    public SceneObject Add(string name)
    {
        SceneObject root = SceneObject.CreateDormant(name);
        Roots.Add(root);
        return root;
    }
}
