/*
 * Checks the mesh builder by measuring what it builds: enclosed volume, triangle counts, bounds,
 * colours and bones. The table of solids feeds one theory, while the other tests each describe a
 * small mesh whose numbers can be worked out by hand. They cover nested scopes, palette swatches,
 * the chain of far copies, the shadow caster and the event that announces a built mesh.
 */
namespace Rotorwash.Tests;

public sealed class MeshBuilderTests : EngineTest
{
    /// <summary>
    /// A U of area 3 × 2 - 1 = 5, so a depth of 2 gives a volume of 10. Its eight sides take 16
    /// triangles and its two caps six each, 28 in all.
    /// </summary>
    private static readonly (float, float)[] Notched = [(0, 0), (3, 0), (3, 2), (2, 2), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// The expected numbers follow from geometry. A cylinder of radius 1 with four sides has a
    /// square base of area 2, so a height of 2 gives 4. The bevelled box has 12 triangles on its
    /// faces, 24 on its edges and 8 on its corners, 44 together. The room is inside out, so its
    /// volume is negative.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Describe, int Triangles, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box((1, 2, 3), at: (5, 0, 0), turn: (10, 20, 30)), 12, 6f),
        ["bevelled box"] = (m => m.Box(2f, bevel: 0.1f), 44, 7.885f),
        ["pyramid"] = (m => m.Block(3f, taper: (0, 0)), 6, 9f),
        ["concave outline"] = (m => m.Extrude(Notched, 2f), 28, 10f),
        ["the same outline backwards"] = (m => m.Profile([.. Enumerable.Reverse(Notched)], 2f), 28, 10f),
        ["cylinder"] = (m => m.Cylinder(1f, 2f, sides: 4), 12, 4f),
        ["lathe from the top down"] = (m => m.Lathe([(0, 3), (1, 0)], sides: 4), 6, 2f),
        ["sphere"] = (m => m.Sphere(1f), 48, 3.219f),
        ["upright rod"] = (m => m.Rod((0, 0, 0), (0, 2, 0), 1f, sides: 4), 12, 4f),
        ["torus"] = (m => m.Torus(2f, 2f, sides: 4, tubeSides: 4), 32, 16f),
        ["square hull"] = (m => m.Hull([new(0, 2, 3, Squareness: 1), new(4, 2, 3, Shift: 1, Squareness: 1)], sides: 4), 12, 24f),
        ["mirrored copy of a model"] = (m => m.Mirrored(half => half.Place(new Model(box => box.Box(1f)), (2, 0, 0), scale: 2f)), 24, 16f),
        ["room"] = (m => m.Box(2f).InsideOut(), 12, -8f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_enclose_their_volume_and_are_lit_from_the_side_they_face(string name)
    {
        (Action<MeshBuilder> describe, int triangles, float volume) = Solids[name];
        Mesh mesh = new Model(describe).Mesh;

        float enclosed = 0f;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vertex[] corners = [.. mesh.Indices.Slice(i, 3).ToArray().Select(index => mesh.Vertices[index])];
            // The winding decides which way this points, and its length is twice the triangle's
            // area.
            Vector3 facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // Smooth shading may tilt a normal away from its face, here by up to about 72 degrees,
            // but not to the other side.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, facing.Normalized) > 0.3f));
            // Adds the signed volume of the tetrahedron between the triangle and the origin. Over
            // a closed surface the parts outside the solid cancel, so a box may lie anywhere; a
            // triangle turned the wrong way spoils the sum.
            enclosed += Vector3.Dot(corners[0].Position, facing) / 6f;
        }

        Assert.Equal(triangles, mesh.TriangleCount);
        Assert.Equal(volume, enclosed, 0.01f);
    }

    [Fact]
    public void Scopes_nest_and_give_back_the_paint_and_the_bone()
    {
        Matrix4x4 rest = Matrix4x4.CreateTranslation(0f, 1f, 0f);
        Mesh mesh = new MeshBuilder().Shade(0f).Paint(Palette.Red).Bone("Hips", rest)
            .At((10, 0, 0), (0, 90, 0), turned => turned.Paint(Palette.Blue).Bone("Head", rest).At((0, 0, 2), m => m.Box(1f)))
            .Box(1f)
            .Build();

        // The quarter turn swings the inner offset of 2 from Z to X, so the box's centre is at 10
        // + 2 and its side at 12.5.
        AssertNear(new Vector3(12.5f, 0.5f, 0.5f), mesh.Bounds.Max);
        // The bone was named inside a moved and turned scope, yet its rest pose must be the one
        // given, inverted.
        AssertNear(Vector3.Down, mesh.Bones[1].InverseRestPose.Translation);
        // The second box is built after the scope has closed and must be red and on the hips
        // again.
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(
            vertex.Position.X > 5f ? (Palette.Blue.ToRgba32(), "Head") : (Palette.Red.ToRgba32(), "Hips"),
            (vertex.Rgba, mesh.Bones[vertex.Bone].Name)));
    }

    [Fact]
    public void A_palette_colours_its_swatches_and_leaves_fixed_colours_alone()
    {
        PixelTexture palette = Swatches.Texture((Swatch.Roof, Palette.Brick));
        Mesh mesh = new MeshBuilder().Paint(Swatch.Roof).Panel(1f, 1f).Paint(Palette.Red).Panel(1f, 1f).Build();

        // The first vertex belongs to the swatch's panel and the last to the fixed colour's. U
        // times the width gives the pixel's column.
        Assert.Equal(Palette.Brick.ToRgba32(), palette.Pixels[(int)(mesh.Vertices[0].Uv.X * palette.Width)]);
        // A fixed colour points at a white pixel, so repainting a swatch does not touch it.
        Assert.Equal(Color.White.ToRgba32(), palette.Pixels[(int)(mesh.Vertices[^1].Uv.X * palette.Width)]);
    }

    [Fact]
    public void Far_copies_round_with_fewer_sides_down_to_five_and_lose_their_bevels_and_weld_their_shadows_where_they_say()
    {
        static void Describe(MeshBuilder m) => m.Sphere(1f, sides: 12).Rod((0, 0, 0), (0, 2, 0), 0.1f, sides: 5).Box(1f, bevel: 0.1f);
        FarCopy rounded = new(0.5f, Below: 0.2f);
        FarCopy square = new(0.5f, Below: 0.05f, Bevels: false);

        Mesh full = MeshBuilder.Build(Describe, shadowCell: 0.3f, rounded, square with { ShadowCell = 0.5f });

        Mesh plain = new MeshBuilder().Group(Describe).Build();
        Assert.Equal(plain.Vertices.ToArray(), full.Vertices.ToArray());
        Assert.Equal(plain.Indices.ToArray(), full.Indices.ToArray());
        Mesh[] chain = [full, full.Simpler!, full.Simpler!.Simpler!];
        // Each mesh carries the threshold of the copy that follows it, and the last has none to
        // give way to.
        Assert.Equal([0.2f, 0.05f, 0f], chain.Select(mesh => mesh.SimplerBelow));
        // The first far copy names no cell of its own and takes the 0.3 of the full mesh.
        Assert.Equal([0.3f, 0.3f, 0.5f], chain.Select(mesh => mesh.ShadowCell));

        // A ball of 12 sides keeps six and its three bands, the rod keeps its five, the box its bevel until the last copy.
        int sphere = new MeshBuilder().Sphere(1f, sides: 6).Build().TriangleCount;
        int rod = new MeshBuilder().Rod((0, 0, 0), (0, 2, 0), 0.1f, sides: 5).Build().TriangleCount;
        // Half of 12 sides is 6, but half of 5 would be 2.5 and is held at 5. The box counts 44
        // triangles with its bevel and 12 without.
        Assert.Equal([plain.TriangleCount, sphere + rod + 44, sphere + rod + 12], chain.Select(mesh => mesh.TriangleCount));
    }

    [Fact]
    public void Details_are_left_out_of_the_shadow_caster_and_a_mesh_without_them_casts_from_itself()
    {
        Mesh plain = new MeshBuilder().Box(1f).Build();
        // The detail stands between two plain boxes, so the caster has to leave out triangles from
        // the middle.
        Mesh trimmed = new MeshBuilder().Box(1f).Detail(trim => trim.Box((0.2f, 0.2f, 0.02f), at: (0f, 0f, 0.51f))).Box(0.5f, at: (2, 0, 0))
            .Build();

        Assert.Null(plain.Caster);
        Mesh caster = Assert.IsType<Mesh>(trimmed.Caster);
        Assert.Equal((36, 24), (trimmed.TriangleCount, caster.TriangleCount));
        Assert.True(caster.Vertices == trimmed.Vertices, "the caster shares the mesh's vertices");
        // The detail reaches out to z = 0.52, past the box's 0.5, and the caster must still report
        // the full bounds.
        Assert.Equal(trimmed.Bounds, caster.Bounds);
    }

    [Fact]
    public void A_built_mesh_is_announced_once_with_its_caster_in_place()
    {
        List<(Mesh Mesh, Mesh? Caster)> heard = [];
        Mesh.Built += Hear;
        Mesh trimmed;
        try
        {
            trimmed = new MeshBuilder().Box(1f).Detail(trim => trim.Box((0.2f, 0.2f, 0.02f), at: (0f, 0f, 0.51f))).Build();
        }
        finally
        {
            // The event is static and would go on calling this test's handler if the build threw.
            Mesh.Built -= Hear;
        }

        // The caster was noted when the event fired, so this fails if it is attached later or
        // announced as a mesh of its own.
        Assert.Equal([(trimmed, trimmed.Caster)], heard);
        Assert.NotNull(trimmed.Caster);

        void Hear(Mesh mesh) => heard.Add((mesh, mesh.Caster));
    }
}
