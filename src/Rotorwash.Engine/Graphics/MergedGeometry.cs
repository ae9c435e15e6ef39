using System.Runtime.InteropServices;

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
        // Faces of closed pieces that turn this far from the sun still cast, so that it may swing this far before the
        // shadow's triangles are chosen again.
        private const float SunSwing = 0.05f;

        private readonly MeshRenderer[] _pieces;
        private readonly MeshRenderer _whole;
        private MeshRenderer[] _shown = [];
        private bool _isStale = true;
        private Vertex[] _vertices = [];
        private int[] _seen = [];
        private MeshSide[] _sides = [];
        private int[] _casting = [];
        private bool[] _isClosed = [];
        private bool _hasDetail;
        private Vector3 _toSun;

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
            if (_isStale)
            {
                _isStale = false;
                MeshRenderer[] shown = Array.FindAll(_pieces, static piece => piece.IsActiveAndEnabled);

                // Switching the whole root off and on again changes nothing.
                if (!shown.SequenceEqual(_shown))
                {
                    _shown = shown;
                    Merge(shown, _whole.Transform.Parent!);
                    _whole.Mesh = shown.Length == 0 ? null : Build(ToSun());
                }
            }

            if (_whole.Mesh is not null && _whole.CastsShadow && ToSun() is var toSun && Vector3.Distance(toSun, _toSun) > SunSwing)
            {
                _whole.Mesh = Build(toSun);
            }
        }

        /// <summary>The way to the sun within the root, along which the normals that face it have a positive part.</summary>
        private Vector3 ToSun()
        {
            Transform root = _whole.Transform.Parent!;
            Vector3 scale = root.WorldScale;
            Vector3 safe = new(scale.X == 0f ? 1f : scale.X, scale.Y == 0f ? 1f : scale.Y, scale.Z == 0f ? 1f : scale.Z);
            return (root.InverseTransformDirection(-Atmosphere.Current.Sky.SunDirection) / safe).Normalized;
        }

        private void Merge(MeshRenderer[] pieces, Transform root)
        {
            var triangles = new TriangleBuffer();
            var casters = new TriangleBuffer();
            var isClosed = new List<bool>();
            var isCasterClosed = new List<bool>();
            _hasDetail = false;
            foreach (MeshRenderer piece in pieces)
            {
                Matrix4x4 placement = MatrixWithin(root, piece.Transform);
                bool closed = piece.Mesh!.IsClosed;
                triangles.AddMesh(piece.Mesh!, placement);
                casters.AddMesh(piece.Mesh!.Caster ?? piece.Mesh, placement);
                isClosed.AddRange(Enumerable.Repeat(closed, piece.Mesh.TriangleCount));
                isCasterClosed.AddRange(Enumerable.Repeat(closed, (piece.Mesh.Caster ?? piece.Mesh).TriangleCount));
                _hasDetail |= piece.Mesh.Caster is not null;
            }

            // A caster has its mesh's vertices, so both lists put down the same corners and the merger's caster can share them.
            _vertices = triangles.Vertices.ToArray();
            ReadOnlySpan<int> indices = triangles.Indices;
            bool[] covered = MergedFaces.Covered(_vertices, indices, [.. isClosed]);
            var hidden = new HashSet<(int, int, int)>();
            var seen = new List<int>(indices.Length);
            for (int t = 0; t < covered.Length; t++)
            {
                (int a, int b, int c) = (indices[3 * t], indices[3 * t + 1], indices[3 * t + 2]);
                if (covered[t])
                {
                    hidden.Add((a, b, c));
                }
                else
                {
                    seen.AddRange(a, b, c);
                }
            }

            ReadOnlySpan<int> casting = casters.Indices;
            var kept = new List<int>(casting.Length);
            var keptClosed = new List<bool>(casting.Length / 3);
            for (int i = 0; i < casting.Length; i += 3)
            {
                if (!hidden.Contains((casting[i], casting[i + 1], casting[i + 2])))
                {
                    kept.AddRange(casting[i], casting[i + 1], casting[i + 2]);
                    keptClosed.Add(isCasterClosed[i / 3]);
                }
            }

            (_seen, _sides) = MeshSide.SortIfWorth(_vertices, CollectionsMarshal.AsSpan(seen));
            (_casting, _isClosed) = ([.. kept], [.. keptClosed]);
        }

        /// <summary>
        /// The shown triangles, and those that cast: the sun first meets a closed piece on a face that turns towards it, so
        /// only open pieces cast from their backs.
        /// </summary>
        private Mesh Build(Vector3 toSun)
        {
            _toSun = toSun;
            var casting = new List<int>(_casting.Length);
            for (int i = 0; i < _casting.Length; i += 3)
            {
                (Vector3 a, Vector3 b, Vector3 c) = (_vertices[_casting[i]].Position, _vertices[_casting[i + 1]].Position,
                    _vertices[_casting[i + 2]].Position);
                Vector3 cross = Vector3.Cross(b - a, c - a);
                if (!_isClosed[i / 3] || Vector3.Dot(cross, toSun) >= -SunSwing * cross.Length())
                {
                    casting.AddRange(_casting[i], _casting[i + 1], _casting[i + 2]);
                }
            }

            bool castsLess = _hasDetail || casting.Count < _seen.Length;
            return new Mesh(_vertices, _seen) { Sides = _sides, Caster = castsLess ? new Mesh(_vertices, [.. casting]) : null }.Announce();
        }

        // Built from local poses: the root may be growing from a scale of zero, which has no inverse.
        private static Matrix4x4 MatrixWithin(Transform root, Transform? piece) => piece is null || piece == root
            ? Matrix4x4.Identity
            : Matrix4x4.CreateScale(piece.LocalScale) * Matrix4x4.CreateFromQuaternion(piece.LocalRotation)
                * Matrix4x4.CreateTranslation(piece.LocalPosition) * MatrixWithin(root, piece.Parent);
    }
}
