namespace Rotorwash.Engine;

/// <summary>
/// Draws a mesh of a few triangles at its object's pose, in one draw with the others of its material: for shards and rubble,
/// of which there are many that all move.
/// </summary>
public sealed class BatchedMeshRenderer(Mesh mesh) : GeneratedRenderer
{
    /// <summary>Fades a see-through material. Unlike an override, it does not cost the renderer its place in the batch.</summary>
    public float Opacity { get; set; } = 1f;

    public override Bounds Bounds => mesh.Bounds.Transformed(Transform.LocalToWorld);

    public override void Generate(in Viewer viewer, TriangleBuffer buffer) => buffer.AddMesh(mesh, Transform.LocalToWorld, Opacity);
}
