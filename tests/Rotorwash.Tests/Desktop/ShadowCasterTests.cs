/*
 * Checks the reduced meshes that shadows are cast from, comparing the result of ShadowCaster.Of
 * with the mesh it was given. A caster must have fewer triangles, must not reach outside the
 * bounds of its source, and may fall short of them only by an amount tied to the weld's cell size.
 * Figures, their distant copies and a helicopter are covered, as are boxes that cannot be reduced.
 */
using Rotorwash.Desktop;

namespace Rotorwash.Tests;

public sealed class ShadowCasterTests
{
    private static readonly Dictionary<string, Figure> Cast = new()
    {
        ["enemy"] = Figures.Enemy,
        ["gunner"] = Figures.Gunner,
        ["boss"] = Figures.Boss,
        ["hostage"] = Figures.HostageGirl,
    };

    /// <summary>
    /// The theories receive names and look the figure up in the table, so a new entry there is
    /// tested without further changes.
    /// </summary>
    public static TheoryData<string> FigureNames => [.. Cast.Keys];

    [Fact]
    public void A_figure_casts_from_fewer_triangles_in_its_own_outline_and_on_its_own_bones()
    {
        Mesh figure = Figures.Enemy.Whole;

        Mesh caster = ShadowCaster.Of(figure);

        Assert.InRange(caster.TriangleCount, 1, figure.TriangleCount * 0.9f);
        Assert.Equal(figure.Bones.Length, caster.Bones.Length);
        AssertInside(figure.Bounds, caster.Bounds);
        // Allows for one cell lost at the head and one at the feet.
        Assert.True(caster.Bounds.Size.Y > figure.Bounds.Size.Y - 2f * ShadowCaster.Cell);
        ReadOnlySpan<int> corners = caster.Indices;
        // Three indices make a triangle. Its corners must share a bone, or the triangle would
        // stretch when the bones move apart.
        for (int i = 0; i < corners.Length; i += 3)
        {
            int bone = caster.Vertices[corners[i]].Bone;
            Assert.Equal((bone, bone), (caster.Vertices[corners[i + 1]].Bone, caster.Vertices[corners[i + 2]].Bone));
        }
    }

    [Theory]
    [MemberData(nameof(FigureNames))]
    public void Figures_cast_without_their_surface_details_and_keep_their_outline(string name)
    {
        Mesh figure = Cast[name].Whole;
        // Copied from vertices, indices and bones alone, without setting a Caster, so its shadow
        // is made from the surface details too.
        var everything = new Mesh(figure.Vertices.ToArray(), figure.Indices.ToArray(), figure.Bones.ToArray());

        Mesh solid = Assert.IsType<Mesh>(figure.Caster);

        Assert.InRange(ShadowCaster.Of(figure).TriangleCount, 1, ShadowCaster.Of(everything).TriangleCount - 1);
        Assert.True(Vector3.Distance(solid.Bounds.Min, figure.Bounds.Min) < ShadowCaster.Cell, $"{solid.Bounds.Min} for {figure.Bounds.Min}");
        Assert.True(Vector3.Distance(solid.Bounds.Max, figure.Bounds.Max) < ShadowCaster.Cell, $"{solid.Bounds.Max} for {figure.Bounds.Max}");
    }

    [Fact]
    public void A_helicopter_casts_from_a_copy_as_coarse_as_it_asks_for_in_its_own_outline()
    {
        Mesh body = Helicopters.Robin.Body.Mesh;
        // Also fails when no cell is set, because an empty nullable is not a float.
        float cell = Assert.IsType<float>(body.ShadowCell);

        Mesh caster = ShadowCaster.Of(body);

        Assert.InRange(caster.TriangleCount, 1, body.TriangleCount / 2);
        AssertInside(body.Bounds, caster.Bounds);
        Assert.True(caster.Bounds.Size.Z > body.Bounds.Size.Z - 2f * cell, $"{caster.Bounds.Size} for {body.Bounds.Size}");
    }

    [Theory]
    [MemberData(nameof(FigureNames))]
    public void A_distant_figure_casts_from_a_coarser_weld_that_still_stands_its_height(string name)
    {
        // The copies form a chain: the whole figure, the near copy, then the distant one, which
        // alone of these two copies asks for a cell of its own.
        Mesh near = Cast[name].Whole.Simpler!;
        Mesh distant = near.Simpler!;
        float cell = Assert.IsType<float>(distant.ShadowCell);

        Mesh caster = ShadowCaster.Of(distant);

        Assert.Null(near.ShadowCell);
        Assert.InRange(caster.TriangleCount, 1, ShadowCaster.Of(near).TriangleCount / 2);
        AssertInside(distant.Bounds, caster.Bounds);
        Assert.True(caster.Bounds.Size.Y > distant.Bounds.Size.Y - 2f * cell, $"{caster.Bounds.Size} for {distant.Bounds.Size}");
    }

    [Theory]
    [InlineData(1f)] // nothing to weld on a plain box
    [InlineData(0.02f)] // too small to lose its corners
    public void Meshes_with_nothing_to_spare_stand_for_themselves(float size)
    {
        Mesh box = new MeshBuilder().Box(size).Build();

        // The very same instance is expected, not an equal copy.
        Assert.Same(box, ShadowCaster.Of(box));
    }

    private static void AssertInside(Bounds outer, Bounds inner)
    {
        // The smaller of both corners equals the outer one only if the inner box stays within it
        // on every axis: -1 against -0.9 gives -1 and passes, -1 against -1.1 gives -1.1 and
        // fails. Touching is allowed.
        Assert.True(Vector3.Min(outer.Min, inner.Min) == outer.Min, $"{inner.Min} reaches past {outer.Min}");
        Assert.True(Vector3.Max(outer.Max, inner.Max) == outer.Max, $"{inner.Max} reaches past {outer.Max}");
    }
}
