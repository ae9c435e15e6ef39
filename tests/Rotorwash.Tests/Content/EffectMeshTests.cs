using System.Reflection;

namespace Rotorwash.Tests;

public sealed class EffectMeshTests : EngineTest
{
    public static TheoryData<string> PuffNames =>
        [.. typeof(Puffs).GetProperties(BindingFlags.Public | BindingFlags.Static).Where(p => p.PropertyType == typeof(Mesh)).Select(p => p.Name)];

    /// <summary>A particle drawn from a closed mesh leaves out its far side, which must then be hidden from every side.</summary>
    [Theory]
    [MemberData(nameof(PuffNames))]
    public void Puffs_marked_closed_have_no_open_edge_in_any_copy(string name)
    {
        var puff = (Mesh)typeof(Puffs).GetProperty(name)!.GetValue(null)!;
        for (Mesh? copy = puff; copy is not null; copy = copy.Simpler)
        {
            if (copy.IsClosed)
            {
                Assert.Empty(OpenEdges(copy));
            }
        }
    }

    [Fact]
    public void An_open_edge_is_found()
    {
        Mesh box = new MeshBuilder().Box(1f).Build();
        Mesh lidless = new(box.Vertices.ToArray(), box.Indices[6..].ToArray());

        Assert.Empty(OpenEdges(box));
        Assert.Equal(4, OpenEdges(lidless).Count);
    }

    /// <summary>The edges, between corners welded by place, that no triangle crosses the other way.</summary>
    private static List<(Vector3, Vector3)> OpenEdges(Mesh mesh)
    {
        Dictionary<(Vector3, Vector3), int> edges = [];
        ReadOnlySpan<int> indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector3[] corners = [.. indices.Slice(i, 3).ToArray().Select(index => Welded(mesh.Vertices[index].Position))];

            // A triangle with no area is seen from no side and joins nothing.
            if (corners.Distinct().Count() < 3)
            {
                continue;
            }

            for (int k = 0; k < 3; k++)
            {
                (Vector3 from, Vector3 to) = (corners[k], corners[(k + 1) % 3]);
                edges[(from, to)] = edges.GetValueOrDefault((from, to)) + 1;
                edges[(to, from)] = edges.GetValueOrDefault((to, from)) - 1;
            }
        }

        return [.. edges.Where(edge => edge.Value > 0).Select(edge => edge.Key)];
    }

    private static Vector3 Welded(Vector3 point) => new(MathF.Round(point.X, 4), MathF.Round(point.Y, 4), MathF.Round(point.Z, 4));
}
