namespace Rotorwash.Engine;

/// <summary>
/// Draws the static, opaque meshes that stand below it when it starts as one mesh for each material. The root itself stays
/// free to move.
/// </summary>
public sealed class MergedGeometry : Component
{
    private Batch[] _batches = [];

    protected override void OnStart() => _batches =
    [
        .. FindAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(piece => piece is { IsStatic: true, Mesh: not null, Material.Blending: Blending.Opaque })
            .Where(piece => piece.FindInParents<MergedGeometry>() == this)
            .GroupBy(piece => (piece.Material, piece.SceneObject.Layer, piece.CastsShadow))
            .Where(group => group.Count() > 1)
            .Select(group => new Batch(Transform, [.. group])),
    ];

    protected override void OnLateUpdate()
    {
        foreach (Batch batch in _batches)
        {
            batch.Refresh();
        }
    }

    /// <summary>The pieces that share a material, and the renderer that draws those of them that are shown.</summary>
    internal sealed class Batch
    {
        private readonly MeshRenderer[] _pieces;
        private readonly MeshRenderer _whole;
        private MeshRenderer[] _shown = [];
        private bool _isStale = true;

        public Batch(Transform root, MeshRenderer[] pieces)
        {
            _pieces = pieces;
            MeshRenderer sample = pieces[0];
            SceneObject holder = root.SceneObject.AddChild("Merged geometry");
            holder.Layer = sample.SceneObject.Layer;
            _whole = holder.Add(new MeshRenderer { Material = sample.Material, CastsShadow = sample.CastsShadow });
            Array.ForEach(pieces, piece => piece.MergedInto = this);
            Refresh();
        }

        public void Invalidate() => _isStale = true;

        public void Refresh()
        {
            if (!_isStale)
            {
                return;
            }

            _isStale = false;
            MeshRenderer[] shown = Array.FindAll(_pieces, static piece => piece.IsActiveAndEnabled);

            // Switching the whole root off and on again changes nothing.
            if (!shown.SequenceEqual(_shown))
            {
                _shown = shown;
                _whole.Mesh = shown.Length == 0 ? null : Merge(shown, _whole.Transform.Parent!);
            }
        }

        private static Mesh Merge(MeshRenderer[] pieces, Transform root)
        {
            var triangles = new TriangleBuffer();
            var casters = new TriangleBuffer();
            bool hasDetail = false;
            foreach (MeshRenderer piece in pieces)
            {
                Matrix4x4 placement = MatrixWithin(root, piece.Transform);
                triangles.AddMesh(piece.Mesh!, placement);
                casters.AddMesh(piece.Mesh!.Caster ?? piece.Mesh, placement);
                hasDetail |= piece.Mesh.Caster is not null;
            }

            // A caster has its mesh's vertices, so both lists put down the same corners and the merger's caster can share them.
            Vertex[] vertices = triangles.Vertices.ToArray();
            return new Mesh(vertices, triangles.Indices.ToArray())
            {
                Caster = hasDetail ? new Mesh(vertices, casters.Indices.ToArray()) : null,
            }.Announce();
        }

        // Built from local poses: the root may be growing from a scale of zero, which has no inverse.
        private static Matrix4x4 MatrixWithin(Transform root, Transform? piece) => piece is null || piece == root
            ? Matrix4x4.Identity
            : Matrix4x4.CreateScale(piece.LocalScale) * Matrix4x4.CreateFromQuaternion(piece.LocalRotation)
                * Matrix4x4.CreateTranslation(piece.LocalPosition) * MatrixWithin(root, piece.Parent);
    }
}
