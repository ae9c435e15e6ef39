using System.Reflection;

namespace Rotorwash.Tests;

public sealed class EffectMeshTests : EngineTest
{
    public static TheoryData<string> PuffNames =>
        [.. typeof(Puffs).GetProperties(BindingFlags.Public | BindingFlags.Static).Where(p => p.PropertyType == typeof(Mesh)).Select(p => p.Name)];

    /// <summary>A particle drawn from a closed mesh leaves out its far side; all of these are solids, in every copy.</summary>
    [Theory]
    [MemberData(nameof(PuffNames))]
    public void Puffs_are_closed_in_every_copy(string name)
    {
        var puff = (Mesh)typeof(Puffs).GetProperty(name)!.GetValue(null)!;
        for (Mesh? copy = puff; copy is not null; copy = copy.Simpler)
        {
            Assert.True(copy.IsClosed);
        }
    }

    [Fact]
    public void A_mesh_with_an_open_edge_is_not_closed()
    {
        Mesh box = new MeshBuilder().Box(1f).Build();
        Mesh lidless = new(box.Vertices.ToArray(), box.Indices[6..].ToArray());

        Assert.True(box.IsClosed);
        Assert.False(lidless.IsClosed);
        Assert.False(new Mesh([], []).IsClosed);
    }
}
