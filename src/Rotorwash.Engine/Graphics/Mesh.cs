namespace Rotorwash.Engine;

/// <summary>One corner of a triangle, laid out as the graphics card reads it.</summary>
/// <param name="Position">In the mesh's own space.</param>
/// <param name="Normal">Of unit length.</param>
/// <param name="Uv">Where the material's texture is read; (0, 0) is its bottom-left corner.</param>
/// <param name="Rgba">See <see cref="Color.ToRgba32"/>.</param>
/// <param name="Bone">The index into <see cref="Mesh.Bones"/> of the one bone that carries this vertex.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Rgba, int Bone = 0);

/// <summary>A bone that a mesh is bound to, with the matrix from the mesh's space into that bone's in the rest pose.</summary>
public readonly record struct MeshBone(string Name, Matrix4x4 InverseRestPose);

/// <summary>
/// Triangles that never change and can be shared. A triangle a, b, c faces along Cross(b - a, c - a): seen from the front
/// its corners run clockwise.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, MeshBone[]? bones = null)
{
    private Closedness _closedness;

    /// <summary>
    /// Hears of each mesh that content or a merger has finished, on the thread that built it. What a renderer derives from
    /// the vertices is best begun here, while the game loads, rather than in the frame that first draws the mesh.
    /// </summary>
    public static event Action<Mesh>? Built;

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    /// <summary>Empty unless the mesh follows a skeleton.</summary>
    public ReadOnlySpan<MeshBone> Bones => bones;

    public int TriangleCount => indices.Length / 3;

    /// <summary>
    /// Fewer triangles in the same shape, for where the mesh is drawn too small for its corners to show. A skinned mesh's copy
    /// has the same bones.
    /// </summary>
    public Mesh? Simpler { get; init; }

    /// <summary>
    /// Where one unit of the mesh looks smaller than this share of the view's height, a renderer draws <see cref="Simpler"/>
    /// instead. At 0 only particles take the copy, by a measure of their own.
    /// </summary>
    public float SimplerBelow { get; init; }

    /// <summary>
    /// Whether its triangles enclose a solid without a gap, so that from outside it only those turned towards the viewer can be
    /// seen through an opaque material: every edge, between corners welded by place, is met by another triangle running the
    /// other way, so any line from outside that reaches the inside first crosses one of them from the front.
    /// </summary>
    public bool IsClosed
    {
        get
        {
            if (_closedness == Closedness.Unknown)
            {
                _closedness = Seals() ? Closedness.Closed : Closedness.Open;
            }

            return _closedness == Closedness.Closed;
        }
    }

    /// <summary>
    /// The same vertices with only the triangles that shape its shadow, if that leaves some out: details that lie on its
    /// surface add nothing to the outline that the sun sees.
    /// </summary>
    public Mesh? Caster { get; init; }

    /// <summary>
    /// The size of the cubes in which its shadow's coarser copy welds corners, if that copy may be coarser than usual: for a
    /// mesh that is always shown small, whose shadow is too soft at that size to show the finer corners.
    /// </summary>
    public float? ShadowCell { get; init; }

    /// <summary>
    /// Empty, or its triangles in runs that face one way each (see <see cref="MeshSide.Sort"/>), of which a renderer may leave
    /// out those that turn away from the viewer.
    /// </summary>
    public MeshSide[] Sides { get; init; } = [];

    public Bounds Bounds { get; } = Bounds.Of(Array.ConvertAll(vertices, static vertex => vertex.Position));

    /// <summary>Tells those who listen to <see cref="Built"/> that the mesh is whole, its caster and simpler form included.</summary>
    public Mesh Announce()
    {
        Built?.Invoke(this);
        return this;
    }

    private bool Seals()
    {
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (int i = 0; i < indices.Length; i += 3)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                Vector3 from = vertices[indices[i + corner]].Position;
                Vector3 to = vertices[indices[i + (corner + 1) % 3]].Position;
                (Vector3, Vector3) key = Order(from, to) ? (from, to) : (to, from);
                edges[key] = edges.GetValueOrDefault(key) + (Order(from, to) ? 1 : -1);
            }
        }

        return indices.Length > 0 && edges.Values.All(static balance => balance == 0);

        static bool Order(Vector3 a, Vector3 b) => a.X != b.X ? a.X < b.X : a.Y != b.Y ? a.Y < b.Y : a.Z < b.Z;
    }

    // Worked out when first asked, and alike on any thread that asks at the same time.
    private enum Closedness
    {
        Unknown,
        Open,
        Closed,
    }
}
