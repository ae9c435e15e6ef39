using System.Runtime.CompilerServices;
using System.Threading.Tasks;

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

    // The same along parallel lines of sight, as the cosine of the angle by which the face turns away from them.
    private const float EdgeOnAlong = 1e-3f;

    private static readonly ConditionalWeakTable<Mesh, Task<FacingTriangles>> Known = [];

    private readonly Mesh _mesh;
    private readonly FacePlane[] _planes;

    private FacingTriangles(Mesh mesh)
    {
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        ReadOnlySpan<int> corners = mesh.Indices;
        (_mesh, _planes) = (mesh, new FacePlane[mesh.TriangleCount]);
        Vector3 size = mesh.Bounds.Size;
        float margin = EdgeOn * MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        for (int t = 0; t < _planes.Length; t++)
        {
            (Vertex a, Vertex b, Vertex c) = (vertices[corners[3 * t]], vertices[corners[3 * t + 1]], vertices[corners[3 * t + 2]]);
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

    /// <summary>Works out the planes of each mesh that is built from now on, mostly while the game loads, not in play.</summary>
    public static void Listen() => Mesh.Built += ReadyIfWorth;

    public static void Stop() => Mesh.Built -= ReadyIfWorth;

    /// <summary>The planes, worked out now if they are not yet.</summary>
    public static FacingTriangles Ready(Mesh mesh) =>
        Known.GetValue(mesh, static mesh => Task.FromResult(new FacingTriangles(mesh))).Result;

    /// <summary>
    /// The planes, or none while another thread works them out for a mesh that was first met in play: the frame that shows it
    /// draws it whole rather than wait.
    /// </summary>
    public static FacingTriangles? Of(Mesh mesh)
    {
        Task<FacingTriangles> planes = Known.GetValue(mesh, static mesh => Task.Run(() => new FacingTriangles(mesh)));
        return planes.IsCompleted ? planes.Result : null;
    }

    /// <summary>How many bones' viewers <see cref="Choose"/> needs.</summary>
    public int BoneCount { get; }

    /// <summary>The most corners that <see cref="Choose"/> may write.</summary>
    public int CornerCount => _planes.Length * 3;

    /// <summary>
    /// Writes the corners of the triangles that may face a viewer, in their order, and gives how many it wrote. The viewer is
    /// given in the space of each bone, or of the mesh alone if it has none: as a point with W = 1, or, for lines of sight
    /// that are parallel, as the unit way towards it with W = 0.
    /// </summary>
    public int Choose(ReadOnlySpan<Vector4> viewers, Span<int> corners)
    {
        ReadOnlySpan<int> all = _mesh.Indices;
        int written = 0;
        for (int t = 0; t < _planes.Length; t++)
        {
            ref readonly FacePlane plane = ref _planes[t];
            Vector4 viewer = viewers[plane.Bone];
            if (Vector3.Dot(plane.Normal, viewer.AsVector3()) > plane.Offset * viewer.W - EdgeOnAlong * (1f - viewer.W))
            {
                corners[written] = all[3 * t];
                corners[written + 1] = all[3 * t + 1];
                corners[written + 2] = all[3 * t + 2];
                written += 3;
            }
        }

        return written;
    }

    private static void ReadyIfWorth(Mesh mesh)
    {
        if (AreWorthSifting(mesh))
        {
            Ready(mesh);
        }
    }

    /// <summary>A triangle's plane: a viewer faces its front where the normal's reach to it passes the offset.</summary>
    private readonly record struct FacePlane(Vector3 Normal, float Offset, int Bone);
}
