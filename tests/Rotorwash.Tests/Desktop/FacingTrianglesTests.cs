/*
 * Checks which triangles FacingTriangles.Choose keeps for a viewer. The first test poses a real
 * figure with random bones, gives the viewer in each bone's own space, and compares the chosen
 * corner indices with a plain test of every triangle in world space. The second uses a four-vertex
 * mesh for the triangles whose facing can't be told. Both go the same way: Ready prepares a mesh,
 * Choose fills an array of CornerCount length, and only the first entries, as many as it returns,
 * count.
 */
using Rotorwash.Desktop;

namespace Rotorwash.Tests;

public sealed class FacingTrianglesTests
{
    [Theory]
    [InlineData(0f, 1f, 3f, false, 0)]     // before the figure, at chest height
    [InlineData(-2.5f, 3f, -1f, false, 1)] // above and behind one shoulder
    [InlineData(0.4f, 0.3f, 0.9f, false, 2)] // close, low, looking up past the knees
    [InlineData(0.3f, 0.2f, 1f, true, 3)]  // along parallel lines, as a picture in a screen is seen
    [InlineData(-1f, -0.5f, -1f, true, 4)] // the same from below and behind
    public void Every_triangle_that_faces_the_viewer_is_kept_in_its_order_and_most_backs_are_left(
        float x, float y, float z, bool isAlong, int seed)
    {
        Mesh figure = Figures.Enemy.Whole;
        // The seed is fixed for each case, so a failing pose comes back on the next run.
        var rng = new Random(seed);
        var eye = new Vector3(x, y, z);

        // Each bone turned, moved and stretched a little, as a pose would.
        Matrix4x4[] bones = [.. Enumerable.Range(0, figure.Bones.Length).Select(_ => Matrix4x4.CreateScale(Stretch(), Stretch(), Stretch())
            * Matrix4x4.CreateFromYawPitchRoll(Turn(), Turn(), Turn()) * Matrix4x4.CreateTranslation(Move(), Move(), Move()))];
        // Moving the viewer into each bone's space spares moving the vertices. W tells the two
        // kinds apart: 1 for an eye at a point, 0 for a direction towards the viewer.
        Vector4[] viewers = Array.ConvertAll(bones, bone => isAlong
            ? new Vector4(Vector3.Normalize(Vector3.TransformNormal(eye, Inverse(bone))), 0f)
            : new Vector4(Vector3.Transform(eye, Inverse(bone)), 1f));

        FacingTriangles facing = FacingTriangles.Ready(figure);
        var chosen = new int[facing.CornerCount];
        int count = facing.Choose(viewers, chosen);

        int[] corners = figure.Indices.ToArray();
        int[][] all = [.. corners.Chunk(3)];
        int[][] kept = [.. chosen.Take(count).Chunk(3)];
        int[][] fronts = [.. all.Where(t => FacesInThePose(t))];
        // Filtering the whole list by the kept names must give the kept list again, so a changed
        // order or a triangle sent twice fails here.
        Assert.Equal(kept.Select(Name), all.Select(Name).Where(kept.Select(Name).ToHashSet().Contains));
        Assert.Empty(fronts.Select(Name).Except(kept.Select(Name)));
        // Backs may slip through, but no more than a twentieth of the whole mesh.
        Assert.InRange(kept.Length, fronts.Length, fronts.Length + all.Length / 20);

        bool FacesInThePose(int[] t)
        {
            Vertex[] v = [.. t.Select(i => figure.Vertices[i])];
            Vector3 a = Vector3.Transform(v[0].Position, bones[v[0].Bone]);
            Vector3 b = Vector3.Transform(v[1].Position, bones[v[1].Bone]);
            Vector3 c = Vector3.Transform(v[2].Position, bones[v[2].Bone]);
            // On parallel lines the eye is itself the direction to the viewer; otherwise that
            // direction runs from a corner to the eye.
            return Vector3.Dot(Vector3.Cross(b - a, c - a), isAlong ? eye : eye - a) > 0f;
        }

        float Turn() => (float)(rng.NextDouble() - 0.5) * 0.6f;
        float Move() => (float)(rng.NextDouble() - 0.5) * 0.2f;
        float Stretch() => 0.8f + (float)rng.NextDouble() * 0.4f;
    }

    [Fact]
    public void A_triangle_between_bones_and_one_of_no_size_are_always_kept()
    {
        Vertex[] vertices =
        [
            new(new Vector3(0f, 0f, 0f), Vector3.UnitZ, default, 0, Bone: 0),
            new(new Vector3(0f, 1f, 0f), Vector3.UnitZ, default, 0, Bone: 0),
            new(new Vector3(1f, 0f, 0f), Vector3.UnitZ, default, 0, Bone: 1),
            new(new Vector3(1f, 0f, 0f), Vector3.UnitZ, default, 0, Bone: 0),
        ];

        // Facing -Z, seen from +Z: the first is on one bone and turned away, the second spans two, the third has no size.
        var mesh = new Mesh(vertices, [0, 1, 3, 0, 1, 2, 0, 3, 3]);
        FacingTriangles facing = FacingTriangles.Ready(mesh);
        var chosen = new int[facing.CornerCount];

        // The first triangle's normal is (0, 1, 0) x (1, 0, 0) = (0, 0, -1), so it is dropped, and
        // the corners of the other two remain.
        int count = facing.Choose([new Vector4(0.2f, 0.2f, 5f, 1f), new Vector4(0.2f, 0.2f, 5f, 1f)], chosen);
        Assert.Equal([0, 1, 2, 0, 3, 3], chosen[..count]);

        // W is 0 here, so the same view is asked for along parallel lines.
        count = facing.Choose([Vector4.UnitZ, Vector4.UnitZ], chosen);
        Assert.Equal([0, 1, 2, 0, 3, 3], chosen[..count]);
    }

    private static string Name(int[] triangle) => string.Join(",", triangle);

    private static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? inverse : throw new ArgumentException("Not invertible", nameof(matrix));
}
