/*
 * Checks that MeshSide.Sort rearranges a mesh's triangles into runs by the way they face, and on
 * request by patches of the mesh too, without losing or wrongly hiding any. Each test builds a
 * small mesh from squares, sorts it, and judges the runs by brute force: whatever MayFace or
 * MaySee rules out is searched for a triangle that would show. Triangles are told apart by their
 * three indices written as text, which works because no two squares share a vertex.
 */
using Rotorwash.Desktop;

namespace Rotorwash.Tests;

public sealed class MeshSideTests
{
    /// <summary>
    /// This is also the order in which Sort must put its runs. A viewer off the corner where X, Y
    /// and Z are all positive thus sees three neighbouring runs.
    /// </summary>
    private static readonly Vector3[] Ways = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ];

    [Theory]
    [InlineData(5f, 0.2f, 0.1f)]    // before one side
    [InlineData(-4f, 6f, -3f)]      // off a corner, where three sides show
    [InlineData(0.9f, -3f, 2f)]     // below, and just past the far box's near wall
    [InlineData(0.1f, 0.2f, 0.3f)]  // inside the first box, which shows none of its fronts
    [InlineData(1.5f, 0f, 0f)]      // between the boxes
    public void Runs_left_out_show_no_fronts_and_nothing_is_lost(float x, float y, float z)
    {
        var viewer = new Vector3(x, y, z);
        (Vertex[] vertices, int[] indices) = TwoBoxesAndASlope();

        (int[] sorted, MeshSide[] sides) = MeshSide.Sort(vertices, indices);

        // Ordered on both sides, as only the set of triangles must match here. A triangle whose
        // corners came back in another order would differ as text and fail.
        Assert.Equal(Triangles(indices).Order(), Triangles(sorted).Order());
        Assert.Equal(indices.Length / 3, sides.Sum(side => side.Count));
        foreach (MeshSide side in sides)
        {
            // First and Count are in triangles, so both are multiplied by three to reach the
            // indices.
            string[] run = Triangles(sorted[(side.First * 3)..((side.First + side.Count) * 3)]);
            bool anyFront = sorted.Skip(side.First * 3).Take(side.Count * 3).Chunk(3).Any(t => Faces(t, viewer));
            // The rule is one-sided: a run without a front may be let through, but one with a
            // front must not be ruled out.
            Assert.True(side.MayFace(viewer) || !anyFront, $"a run along {side.Normal} hides a front from {viewer}");

            // Order within a run is kept, so that of two faces that overlap the same one shows.
            Assert.Equal(run, Triangles(indices).Where(run.Contains));
        }

        // Keeps MayFace from passing by always saying yes. The viewer at (0.9, -3, 2) sets the
        // lower bound: it sees +X of the near box, -X of the far one, -Y and +Z, which leaves out
        // +Y and -Z. Only the viewer inside the first box is less than 1 from the origin.
        Assert.True(sides.Count(side => !side.MayFace(viewer)) >= (viewer.Length() < 1f ? 3 : 2));

        bool Faces(int[] t, Vector3 from)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (vertices[t[0]].Position, vertices[t[1]].Position, vertices[t[2]].Position);
            // The cross product points out of the triangle's front, so a positive result puts the
            // viewer before its plane. A viewer exactly in the plane gives zero and sees no front.
            return Vector3.Dot(Vector3.Cross(b - a, c - a), from - a) > 0f;
        }
    }

    [Fact]
    public void The_runs_one_viewer_sees_mostly_lie_side_by_side()
    {
        (Vertex[] vertices, int[] indices) = TwoBoxesAndASlope();
        (_, MeshSide[] sides) = MeshSide.Sort(vertices, indices);

        // The run with a zero normal holds the slope, which faces no axis, and comes first.
        Assert.Equal<Vector3>([Vector3.Zero, .. Ways], sides.Select(side => side.Normal));
        // Each run starts where the one before it ends, so neighbours that are both seen form one
        // unbroken stretch of indices.
        Assert.All(sides.Zip(sides.Skip(1)), pair => Assert.Equal(pair.First.First + pair.First.Count, pair.Second.First));
    }

    [Theory]
    [InlineData(0f, 3f, -2f, 20f, 0f)]    // from the edge, looking across
    [InlineData(5f, 6f, 5f, 80f, 0f)]     // above the middle, looking down
    [InlineData(-6f, 2f, 12f, 10f, 135f)] // off a corner, looking in past it
    [InlineData(11f, 1f, 3f, 5f, -90f)]   // at the far wall, looking back along it
    public void Patches_left_out_of_a_view_hold_nothing_in_it(float x, float y, float z, float pitch, float yaw)
    {
        var viewer = new Viewer(new Vector3(x, y, z), Quaternion.Euler(pitch, yaw, 0f));
        // The same view gives both the answer under test, through MaySee, and the matrix with
        // which InView checks it.
        View view = View.Perspective(viewer, 50f, 0.5625f, 0.1f, 100f);
        (Vertex[] vertices, int[] indices) = Yard();

        (int[] sorted, MeshSide[] sides) = MeshSide.Sort(vertices, indices, across: 3);

        Assert.Equal(Triangles(indices).Order(), Triangles(sorted).Order());
        Assert.True(sides.Length > Ways.Length, "the yard is not cut into patches");
        int skipped = 0;
        foreach (MeshSide side in sides)
        {
            int[][] run = [.. sorted.Skip(side.First * 3).Take(side.Count * 3).Chunk(3)];
            // MaySee is asked about the bounds alone, so a corner outside them could be in view
            // and still be left out.
            Assert.All(run, t => Assert.All(t, corner => Assert.True(side.Bounds.Contains(vertices[corner].Position))));
            Assert.Equal(Triangles([.. run.SelectMany(t => t)]), Triangles(indices).Where(Triangles([.. run.SelectMany(t => t)]).Contains));
            if (!side.MayFace(viewer.Position) || !view.MaySee(side.Bounds))
            {
                skipped++;
                // A run left out may hold fronts that lie out of view, or triangles in view that
                // turn their backs, but none that is both.
                Assert.DoesNotContain(run, t => Faces(t, viewer.Position) && InView(t));
            }
        }

        // Without this, a view that never leaves anything out would pass.
        Assert.True(skipped > 0, "no patch was left out");

        // The rug lies on the ground across two patches, and must still be drawn after the ground under it.
        string[] under = [.. indices.Chunk(3).SkipLast(2).Where(Under).Select(t => string.Join(",", t))];
        // The rug spans X 2.5 to 4.5 and Z 4 to 6, so it touches the ground squares from X 2 to 5
        // and Z 4 to 6: three by two squares of two triangles each.
        Assert.Equal(12, under.Length);
        MeshSide rug = Assert.Single(sides, side => Triangles(sorted[(side.First * 3)..((side.First + side.Count) * 3)]).Contains(Triangles(indices)[^1]));
        // Order within a run is kept, as checked above, so it is enough that the rug shares one
        // run with all the ground beneath it.
        Assert.Subset(Triangles(sorted[(rug.First * 3)..((rug.First + rug.Count) * 3)]).ToHashSet(), under.Concat(Triangles(indices)[^2..]).ToHashSet());

        bool Faces(int[] t, Vector3 from)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (vertices[t[0]].Position, vertices[t[1]].Position, vertices[t[2]].Position);
            return Vector3.Dot(Vector3.Cross(b - a, c - a), from - a) > 0f;
        }

        // Goes by the triangle's middle, so that squares which only share an edge with the area
        // stay out.
        bool Under(int[] t) => t.All(corner => vertices[corner].Position.Y == 0f)
            && (vertices[t[0]].Position + vertices[t[1]].Position + vertices[t[2]].Position) / 3f is { X: > 2f and < 5f, Z: > 4f and < 6f };

        // Points across the triangle, of which any one that lands inside the clip volume shows.
        bool InView(int[] t)
        {
            const int Steps = 8;
            for (int i = 0; i <= Steps; i++)
            {
                for (int j = 0; i + j <= Steps; j++)
                {
                    // The three weights add up to Steps, so the points cover the triangle with its
                    // edges and corners. One that crosses the view with all its corners outside
                    // can still be caught.
                    Vector3 point = (vertices[t[0]].Position * (Steps - i - j) + vertices[t[1]].Position * i + vertices[t[2]].Position * j) / Steps;
                    Vector4 clip = Vector4.Transform(new Vector4(point, 1f), view.WorldToClip);
                    // A negative W fails all three comparisons, so a point behind the viewer does
                    // not count as seen.
                    if (MathF.Abs(clip.X) <= clip.W && MathF.Abs(clip.Y) <= clip.W && MathF.Abs(clip.Z) <= clip.W)
                    {
                        return true;
                    }
                }
            }

            return false;
        }
    }

    /// <summary>Two unit boxes side by side along X, and one triangle that faces no axis.</summary>
    private static (Vertex[] Vertices, int[] Indices) TwoBoxesAndASlope()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        // The boxes fill X from -0.5 to 0.5 and from 2.5 to 3.5.
        foreach (Vector3 middle in (Vector3[])[Vector3.Zero, new Vector3(3f, 0f, 0f)])
        {
            foreach (Vector3 way in Ways)
            {
                // This must not be parallel to way, or the cross product below would be zero and
                // the square would collapse to a line.
                Vector3 across = MathF.Abs(way.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
                Vector3 up = Vector3.Cross(way, across);
                Vector3 centre = middle + way * 0.5f;
                int first = vertices.Count;
                foreach ((float u, float v) in ((float, float)[])[(-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f)])
                {
                    vertices.Add(new Vertex(centre + (across * u + up * v) * 0.5f, way, default, 0u));
                }

                // In this order the front looks along way. For +X, across is Y and up is Z; the
                // first triangle has edges (0, 1, 0) and (0, 1, 1), whose cross product is (1, 0,
                // 0).
                indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            }
        }

        // The corners give a front along (1, -1, 0) although the stored normals point up, so only
        // a sort that goes by the corners finds that it faces no axis.
        int slope = vertices.Count;
        vertices.AddRange([new(new Vector3(0f, 2f, 0f), Vector3.UnitY, default, 0u), new(new Vector3(1f, 3f, 0f), Vector3.UnitY, default, 0u),
            new(new Vector3(0f, 2f, 1f), Vector3.UnitY, default, 0u)]);
        indices.AddRange([slope, slope + 1, slope + 2]);
        return ([.. vertices], [.. indices]);
    }

    /// <summary>
    /// A ground of ten by ten unit squares facing up, walls round it facing in, a few boxes on it, and last a rug that lies on
    /// the ground across the line between two patches.
    /// </summary>
    private static (Vertex[] Vertices, int[] Indices) Yard()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        // Walls stand at X 0, X 10 and Z 10. The side at Z 0 is open, and the first viewer stands
        // outside it at Z -2.
        for (int i = 0; i < 10; i++)
        {
            for (int j = 0; j < 10; j++)
            {
                Square(new Vector3(i + 0.5f, 0f, j + 0.5f), Vector3.UnitY, 1f);
                Square(new Vector3(0f, 0.5f, i + 0.5f), Vector3.UnitX, 1f);
                Square(new Vector3(10f, 0.5f, i + 0.5f), -Vector3.UnitX, 1f);
                Square(new Vector3(i + 0.5f, 0.5f, 10f), -Vector3.UnitZ, 1f);
                if ((i + j) % 4 == 0)
                {
                    foreach (Vector3 way in Ways)
                    {
                        // The boxes reach from 0.1 to 0.5 in height, so their undersides are not
                        // taken for ground by the test at height zero.
                        Square(new Vector3(i + 0.5f, 0.3f, j + 0.5f) + way * 0.2f, way, 0.4f);
                    }
                }
            }
        }

        // Must be added last, as the test takes the last two triangles for the rug.
        Square(new Vector3(3.5f, 0f, 5f), Vector3.UnitY, 2f);
        return ([.. vertices], [.. indices]);

        void Square(Vector3 centre, Vector3 way, float size)
        {
            Vector3 across = MathF.Abs(way.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            Vector3 up = Vector3.Cross(way, across);
            int first = vertices.Count;
            foreach ((float u, float v) in ((float, float)[])[(-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f)])
            {
                vertices.Add(new Vertex(centre + (across * u + up * v) * size / 2f, way, default, 0u));
            }

            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
    }

    private static string[] Triangles(int[] indices) => [.. indices.Chunk(3).Select(t => string.Join(",", t))];
}
