using System.Runtime.CompilerServices;

namespace Rotorwash.Desktop;

/// <summary>
/// A mesh's triangles as planes in the space of the bone that carries each, so that those turned away from a viewer can be
/// left out before they are sent. A single-sided material would have the card cull them one by one, after it had set each up.
/// Those that are kept stay in their order, so the picture is the same.
/// </summary>
internal sealed class FacingTriangles
{
    // A mesh of fewer triangles costs more to sift and send than the card spends culling its back.
    private const int WorthFrom = 100;

    // A face seen this close to edge on, as a share of the mesh's size, is kept: the card may still judge it to face the viewer.
    private const float EdgeOn = 1e-3f;

    private static readonly ConditionalWeakTable<Mesh, FacingTriangles> Known = [];

    private readonly FacePlane[] _planes;
    private readonly int[] _corners;

    private FacingTriangles(Mesh mesh)
    {
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        _corners = mesh.Indices.ToArray();
        _planes = new FacePlane[mesh.TriangleCount];
        Vector3 size = mesh.Bounds.Size;
        float margin = EdgeOn * MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        for (int t = 0; t < _planes.Length; t++)
        {
            (Vertex a, Vertex b, Vertex c) = (vertices[_corners[3 * t]], vertices[_corners[3 * t + 1]], vertices[_corners[3 * t + 2]]);
            Vector3 facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);

            // A triangle between bones bends with the pose, and one of no size has no way to face: both are always sent.
            _planes[t] = a.Bone != b.Bone || a.Bone != c.Bone || facing == Vector3.Zero
                ? new FacePlane(Vector3.Zero, -1f, 0)
                : new FacePlane(facing.Normalized, Vector3.Dot(facing.Normalized, a.Position) - margin, a.Bone);
            BoneCount = Math.Max(BoneCount, _planes[t].Bone + 1);
        }
    }

    /// <summary>Whether a mesh is drawn this way; one in runs has its own way of leaving out what turns away.</summary>
    public static bool AreWorthSifting(Mesh mesh) => mesh.TriangleCount >= WorthFrom && mesh.Sides.Length == 0;

    /// <summary>Made once for each mesh, best while the scene loads.</summary>
    public static FacingTriangles Of(Mesh mesh) => Known.GetValue(mesh, static mesh => new FacingTriangles(mesh));

    /// <summary>How many bones' viewers <see cref="Choose"/> needs.</summary>
    public int BoneCount { get; }

    /// <summary>The most corners that <see cref="Choose"/> may write.</summary>
    public int CornerCount => _corners.Length;

    /// <summary>
    /// Writes the corners of the triangles that may face a viewer, in their order, and gives how many it wrote. The viewer is
    /// given in the space of each bone, or of the mesh alone if it has none.
    /// </summary>
    public int Choose(ReadOnlySpan<Vector3> viewers, Span<int> corners)
    {
        int written = 0;
        for (int t = 0; t < _planes.Length; t++)
        {
            ref readonly FacePlane plane = ref _planes[t];
            if (Vector3.Dot(plane.Normal, viewers[plane.Bone]) > plane.Offset)
            {
                corners[written] = _corners[3 * t];
                corners[written + 1] = _corners[3 * t + 1];
                corners[written + 2] = _corners[3 * t + 2];
                written += 3;
            }
        }

        return written;
    }

    /// <summary>A triangle's plane: a viewer faces its front where the normal's reach to it passes the offset.</summary>
    private readonly record struct FacePlane(Vector3 Normal, float Offset, int Bone);
}
