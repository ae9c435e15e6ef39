using System.Threading;

namespace Rotorwash.Content;

/// <summary>A described mesh, built when it is first needed and shared from then on. Keep one in a static field.</summary>
public sealed class Model(Action<MeshBuilder> describe, Material? material = null)
{
    // The first picture's models are built ahead on another thread, and its scene may ask for a mesh before that is done.
    private readonly Lock _building = new();

    public Mesh Mesh
    {
        get
        {
            lock (_building)
            {
                return field ??= MeshBuilder.Build(describe, ShadowCell, FarCopies);
            }
        }
    }

    /// <inheritdoc cref="Engine.Mesh.ShadowCell"/>
    public float? ShadowCell { get; init; }

    /// <summary>Coarser copies, from the finer to the coarser, for where the model is drawn small.</summary>
    public FarCopy[] FarCopies { get; init; } = [];

    public Material Material { get; } = material ?? Material.Lit;
}

public static class ModelPlacement
{
    /// <summary>Makes the object itself show the model.</summary>
    public static MeshRenderer Show(this SceneObject sceneObject, Model model) => sceneObject.Show(model.Mesh, model.Material);

    public static MeshRenderer Show(this SceneObject sceneObject, Mesh mesh, Material? material = null)
    {
        material ??= Material.Lit;
        return sceneObject.Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = material.Blending == Blending.Opaque });
    }

    /// <summary>Adds a child that shows the model, and returns the child.</summary>
    public static SceneObject AddModel(
        this SceneObject parent, string name, Model model, Xyz at = default, Xyz turn = default, Xyz? scale = null)
    {
        SceneObject child = parent.AddChild(name, at);
        child.Transform.LocalEulerAngles = turn;
        child.Transform.LocalScale = scale ?? 1f;
        child.Show(model);
        return child;
    }
}
