namespace Rotorwash.Tests;

public sealed class MeshSideTests
{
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

        Assert.Equal(Triangles(indices).Order(), Triangles(sorted).Order());
        Assert.Equal(indices.Length / 3, sides.Sum(side => side.Count));
        foreach (MeshSide side in sides)
        {
            string[] run = Triangles(sorted[(side.First * 3)..((side.First + side.Count) * 3)]);
            bool anyFront = sorted.Skip(side.First * 3).Take(side.Count * 3).Chunk(3).Any(t => Faces(t, viewer));
            Assert.True(side.MayFace(viewer) || !anyFront, $"a run along {side.Normal} hides a front from {viewer}");

            // Order within a run is kept, so that of two faces that overlap the same one shows.
            Assert.Equal(run, Triangles(indices).Where(run.Contains));
        }

        Assert.True(sides.Count(side => !side.MayFace(viewer)) >= (viewer.Length() < 1f ? 3 : 2));

        bool Faces(int[] t, Vector3 from)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (vertices[t[0]].Position, vertices[t[1]].Position, vertices[t[2]].Position);
            return Vector3.Dot(Vector3.Cross(b - a, c - a), from - a) > 0f;
        }
    }

    [Fact]
    public void The_runs_one_viewer_sees_mostly_lie_side_by_side()
    {
        (Vertex[] vertices, int[] indices) = TwoBoxesAndASlope();
        (_, MeshSide[] sides) = MeshSide.Sort(vertices, indices);

        Assert.Equal<Vector3>([Vector3.Zero, .. Ways], sides.Select(side => side.Normal));
        Assert.All(sides.Zip(sides.Skip(1)), pair => Assert.Equal(pair.First.First + pair.First.Count, pair.Second.First));
    }

    /// <summary>Two unit boxes side by side along X, and one triangle that faces no axis.</summary>
    private static (Vertex[] Vertices, int[] Indices) TwoBoxesAndASlope()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (Vector3 middle in (Vector3[])[Vector3.Zero, new Vector3(3f, 0f, 0f)])
        {
            foreach (Vector3 way in Ways)
            {
                Vector3 across = MathF.Abs(way.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
                Vector3 up = Vector3.Cross(way, across);
                Vector3 centre = middle + way * 0.5f;
                int first = vertices.Count;
                foreach ((float u, float v) in ((float, float)[])[(-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f)])
                {
                    vertices.Add(new Vertex(centre + (across * u + up * v) * 0.5f, way, default, 0u));
                }

                indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            }
        }

        int slope = vertices.Count;
        vertices.AddRange([new(new Vector3(0f, 2f, 0f), Vector3.UnitY, default, 0u), new(new Vector3(1f, 3f, 0f), Vector3.UnitY, default, 0u),
            new(new Vector3(0f, 2f, 1f), Vector3.UnitY, default, 0u)]);
        indices.AddRange([slope, slope + 1, slope + 2]);
        return ([.. vertices], [.. indices]);
    }

    private static string[] Triangles(int[] indices) => [.. indices.Chunk(3).Select(t => string.Join(",", t))];
}
