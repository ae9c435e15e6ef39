using Rotorwash.Desktop;

namespace Rotorwash.Tests;

public sealed class ShadowCasterTests
{
    [Fact]
    public void A_figure_casts_from_fewer_triangles_in_its_own_outline_and_on_its_own_bones()
    {
        Mesh figure = Figures.Enemy.Whole;

        Mesh caster = ShadowCaster.Of(figure);

        Assert.InRange(caster.TriangleCount, 1, figure.TriangleCount * 0.9f);
        Assert.Equal(figure.Bones.Length, caster.Bones.Length);
        AssertInside(figure.Bounds, caster.Bounds);
        Assert.True(caster.Bounds.Size.Y > figure.Bounds.Size.Y - 2f * ShadowCaster.Cell);
        ReadOnlySpan<int> corners = caster.Indices;
        for (int i = 0; i < corners.Length; i += 3)
        {
            int bone = caster.Vertices[corners[i]].Bone;
            Assert.Equal((bone, bone), (caster.Vertices[corners[i + 1]].Bone, caster.Vertices[corners[i + 2]].Bone));
        }
    }

    [Theory]
    [InlineData(1f)] // nothing to weld on a plain box
    [InlineData(0.02f)] // too small to lose its corners
    public void Meshes_with_nothing_to_spare_stand_for_themselves(float size)
    {
        Mesh box = new MeshBuilder().Box(size).Build();

        Assert.Same(box, ShadowCaster.Of(box));
    }

    private static void AssertInside(Bounds outer, Bounds inner)
    {
        Assert.True(Vector3.Min(outer.Min, inner.Min) == outer.Min, $"{inner.Min} reaches past {outer.Min}");
        Assert.True(Vector3.Max(outer.Max, inner.Max) == outer.Max, $"{inner.Max} reaches past {outer.Max}");
    }
}
