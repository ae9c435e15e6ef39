namespace Rotorwash.Engine;

/// <summary>Draws a mesh whose pieces follow the bones of a skeleton, wherever its own object stands.</summary>
public sealed class SkinnedRenderer : Renderer
{
    private Transform[] _bones = [];

    /// <summary>A new mesh must be bound again.</summary>
    public Mesh? Mesh
    {
        get;
        set => (field, _bones) = (value, []);
    }

    /// <summary>The transforms that stand for the mesh's bones, in its order. An unbound mesh is drawn in its rest pose.</summary>
    public ReadOnlySpan<Transform> Bones => _bones;

    public override Bounds Bounds
    {
        get
        {
            Bounds rest = Mesh?.Bounds ?? default;
            Bounds bounds = rest.Transformed(MatrixOf(0));
            for (int i = 1; i < _bones.Length; i++)
            {
                bounds = bounds.Including(rest.Transformed(MatrixOf(i)));
            }

            return bounds;
        }
    }

    /// <summary>Binds to the bones of the same names below <paramref name="skeleton"/>.</summary>
    public void Bind(Transform skeleton) => Bind(name => skeleton.Name == name ? skeleton : skeleton.FindDescendant(name));

    public void Bind(Func<string, Transform?> findBone) => _bones = Array.ConvertAll(
        Mesh?.Bones.ToArray() ?? [],
        bone => findBone(bone.Name) ?? throw new InvalidOperationException($"{this}: the skeleton has no bone \"{bone.Name}\"."));

    /// <summary>From the mesh's space into the world, for the vertices of one bone.</summary>
    public Matrix4x4 MatrixOf(int bone) =>
        _bones.Length == 0 ? Transform.LocalToWorld : Mesh!.Bones[bone].InverseRestPose * _bones[bone].LocalToWorld;
}
