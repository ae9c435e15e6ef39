/*
 * Checks which renderers are listed, how they hold material overrides, and how MergedGeometry
 * joins static pieces under one root into a single mesh with a shadow caster. The merging tests
 * set up the pieces, add the merger and then call Step, after which the merged mesh is expected.
 * Merged pieces stay in the tree with IsMerged set, so the tests find the new renderer as the one
 * without it. Meshes are compared by triangle counts and corner positions.
 */
using static Rotorwash.Tests.TestShapes;

namespace Rotorwash.Tests;

public sealed class RendererTests : EngineTest
{
    [Fact]
    public void Overrides_are_copied_in_and_out_and_an_unset_float_reads_zero()
    {
        (MeshRenderer first, MeshRenderer second) = (AddSquare(default), AddSquare(default));
        var shared = new MaterialOverrides();
        shared.Set(MaterialProperty.Opacity, 0.25f);
        first.WriteOverrides(shared);
        shared.Set(MaterialProperty.Opacity, 0.75f);

        // The later 0.75 must not reach the renderer, so WriteOverrides has to copy the values. An
        // opacity below one also turns blending on.
        Assert.Equal((0.25f, Blending.Alpha), (first.Surface.Tint.A, first.Surface.Blending));

        // Reading from a renderer that has no overrides empties the set, the 0.75 included.
        second.ReadOverrides(shared);
        // Zero only means unset here: written to the renderer, it leaves the square at full
        // opacity and not invisible.
        Assert.Equal(0f, shared.GetFloat(MaterialProperty.Opacity));
        second.WriteOverrides(shared);
        Assert.Equal((1f, Blending.Opaque), (second.Surface.Tint.A, second.Surface.Blending));
    }

    [Fact]
    public void Only_enabled_renderers_are_listed()
    {
        MeshRenderer[] squares = [.. Enumerable.Range(0, 4).Select(_ => AddSquare(default))];
        // Three ways off the list are tried: disabled, destroyed at once, and on an inactive
        // object. Number 0 comes back and must stand after number 2, which never left.
        squares[0].Enabled = false;
        squares[3].SceneObject.DestroyNow();
        squares[1].SceneObject.SetActive(false);
        squares[0].Enabled = true;

        Assert.Equal<Renderer>([squares[2], squares[0]], Renderer.All.ToArray());
    }

    [Fact]
    public void Static_pieces_merge_by_material_and_a_hidden_one_drops_out()
    {
        var root = new SceneObject("Chunk");
        root.Transform.Position = new Vector3(0f, 10f, 0f);
        MeshRenderer[] pieces = [.. Enumerable.Range(0, 3).Select(x => AddSquare(new Vector3(x, 0f, 0f), parent: root.Transform))];
        MeshRenderer glowing = AddSquare(default, Material.Unlit, root.Transform);
        MeshRenderer moving = AddSquare(default, parent: root.Transform);
        Array.ForEach([.. pieces, glowing], piece => piece.IsStatic = true);
        // Mirroring turns the winding over, so the merger must turn it back for this piece's front
        // to look the same way as the others.
        pieces[1].Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        Vertex[] corners = Square.Vertices.ToArray();
        pieces[2].Mesh = new Mesh(corners, Square.Indices.ToArray()) { Caster = new Mesh(corners, Square.Indices[..3].ToArray()) };
        root.Add<MergedGeometry>();
        Step();

        MeshRenderer whole = Assert.Single(root.FindAllInChildren<MeshRenderer>().Except([glowing, moving]), piece => !piece.IsMerged);
        // The first is static but alone with its material; the second shares the material of the
        // pieces but is not static.
        Assert.False(glowing.IsMerged || moving.IsMerged);
        // The piece at X 2 reaches 0.5 further, and the root's height of 10 carries into Y.
        AssertNear(new Vector3(2.5f, 10.5f, 0f), whole.Bounds.Max);
        Mesh merged = whole.Mesh!;
        Assert.All(merged.Indices.ToArray().Select(i => merged.Vertices[i].Position).Chunk(3), corners =>
            AssertNear(Vector3.Back, Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0])));

        // Only the detailed piece casts less: its one shadow triangle is among its own, and the rest cast whole.
        Mesh caster = merged.Caster!;
        // Three squares make 6 triangles, and the detailed one casts 1 of its 2, so 6 - (2 - 1) =
        // 5 are left.
        Assert.Equal(merged.TriangleCount - (Square.TriangleCount - 1), caster.TriangleCount);
        var shown = merged.Indices.ToArray().Chunk(3).Select(Positions).ToHashSet();
        Assert.All(caster.Indices.ToArray().Chunk(3), triangle => Assert.Contains(Positions(triangle), shown));
        // Indices of the caster are looked up in the merged mesh's vertices as well, so both must
        // number their vertices alike.
        string Positions(int[] triangle) => string.Join(";", triangle.Select(i => merged.Vertices[i].Position));

        root.SetActive(false);
        root.SetActive(true);
        Step();
        // Hiding and showing the root changes no piece, so the mesh must not be built again.
        Assert.Same(merged, whole.Mesh);

        pieces[2].SceneObject.Destroy();
        // Destroy takes effect only during a step; by the end of the second the merger must have
        // rebuilt without the piece.
        Step(2);
        AssertNear(new Vector3(1.5f, 10.5f, 0f), whole.Bounds.Max);
    }

    [Fact]
    public void A_merger_announces_each_mesh_it_builds_with_its_caster_in_place()
    {
        List<(Mesh Mesh, Mesh? Caster)> heard = [];
        var root = new SceneObject("Chunk");
        MeshRenderer[] pieces = [.. Enumerable.Range(0, 3).Select(x => AddSquare(new Vector3(x, 0f, 0f), parent: root.Transform))];
        Array.ForEach(pieces, piece => piece.IsStatic = true);
        pieces[0].Mesh = new Mesh(Square.Vertices.ToArray(), Square.Indices.ToArray()) { Caster = new Mesh(Square.Vertices.ToArray(), [0, 1, 2]) };
        root.Add<MergedGeometry>();
        // Heard only from here on, so that the meshes the test made above cannot enter the list.
        Mesh.Built += Hear;
        try
        {
            Step();
            Mesh first = root.FindAllInChildren<MeshRenderer>().Single(piece => !piece.IsMerged).Mesh!;
            pieces[0].SceneObject.Destroy();
            Step(2);
            Mesh second = root.FindAllInChildren<MeshRenderer>().Single(piece => !piece.IsMerged).Mesh!;

            // Hear notes the caster at the moment of the call, so one attached after the event
            // would be listed as null. The second mesh has none, as the only piece with its own
            // caster is gone.
            Assert.Equal([(first, first.Caster), (second, null)], heard);
            Assert.NotNull(first.Caster);
        }
        finally
        {
            // The event is static, so a handler left on it would go on hearing meshes built by
            // other tests.
            Mesh.Built -= Hear;
        }

        void Hear(Mesh mesh) => heard.Add((mesh, mesh.Caster));
    }

    [Fact]
    public void Merged_closed_pieces_leave_out_faces_wholly_against_another_and_cast_only_from_the_side_of_the_sun()
    {
        Atmosphere.Current.Sky = new Sky { SunDirection = Vector3.Down };
        var root = new SceneObject("Chunk");
        MeshRenderer slab = AddCube(root, new Vector3(0f, -0.5f, 0f), new Vector3(4f, 1f, 4f));
        MeshRenderer standing = AddCube(root, new Vector3(0f, 0.5f, 0f), Vector3.One);
        // Spans X 1.3 to 2.3 while the slab ends at 2, so its bottom is not wholly covered and
        // must stay.
        MeshRenderer overhanging = AddCube(root, new Vector3(1.8f, 0.5f, 0f), Vector3.One);
        MeshRenderer panel = AddSquare(new Vector3(0f, 3f, 3f), parent: root.Transform);
        panel.Transform.LocalRotation = Quaternion.Euler(new Vector3(90f, 0f, 0f));
        Array.ForEach([slab, standing, overhanging, panel], piece => piece.IsStatic = true);
        root.Add<MergedGeometry>();
        Step();

        // Only the bottom of the cube that stands wholly on the slab goes; the panel casts from either side.
        Mesh merged = root.FindAllInChildren<MeshRenderer>().Single(piece => !piece.IsMerged).Mesh!;
        // In order: slab, standing cube, overhanging cube, panel. The slab keeps its top, as the
        // cubes cover only part of it.
        Assert.Equal(12 + 10 + 12 + 2, merged.TriangleCount);
        Assert.DoesNotContain(Triangles(merged), corners => corners.All(corner => MathF.Abs(corner.Y) < 1e-4f && MathF.Abs(corner.X) <= 0.5f));
        // Faces that look along the sun's direction do not cast, here the bottoms. The standing
        // cube had already lost its own, so it stays at 10.
        Assert.Equal(10 + 10 + 10 + 2, merged.Caster!.TriangleCount);
        Assert.All(Triangles(merged.Caster), corners => Assert.True(Normal(corners).Y > -0.5f || corners[0].Y > 2f));

        Atmosphere.Current.Sky = new Sky { SunDirection = Vector3.Up };
        Step();
        Mesh turned = root.FindAllInChildren<MeshRenderer>().Single(piece => !piece.IsMerged).Mesh!;
        Assert.Equal(merged.TriangleCount, turned.TriangleCount);
        // Now the tops go instead. The standing cube lacks its bottom as well, which leaves four
        // sides, or 8 triangles.
        Assert.Equal(10 + 8 + 10 + 2, turned.Caster!.TriangleCount);

        static IEnumerable<Vector3[]> Triangles(Mesh mesh) =>
            mesh.Indices.ToArray().Select(i => mesh.Vertices[i].Position).Chunk(3);
        static Vector3 Normal(Vector3[] corners) => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized;
    }

    private static MeshRenderer AddCube(SceneObject root, Vector3 position, Vector3 scale)
    {
        MeshRenderer cube = AddSquare(position, parent: root.Transform);
        cube.Transform.LocalScale = scale;
        var triangles = new TriangleBuffer();
        foreach (Vector3 outwards in (Vector3[])[Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
        {
            // An axis that is not parallel to outwards, so that the cross product below is not
            // zero.
            Vector3 across = MathF.Abs(outwards.Y) > 0f ? Vector3.Right : Vector3.Up;
            Vector3 along = Vector3.Cross(outwards, across);
            Vector3[] corners = [.. new[] { (-1f, -1f), (-1f, 1f), (1f, 1f), (1f, -1f) }
                .Select(corner => (outwards + across * corner.Item1 + along * corner.Item2) / 2f)];
            // In the order above, the first two edges are along and along + across, whose cross
            // product points inwards. Reversing the corners turns the front out, which both the
            // face removal and the sun test rely on.
            if (Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), outwards) < 0f)
            {
                Array.Reverse(corners);
            }

            Vertex[] quad = [.. corners.Select(corner => new Vertex(corner, outwards, Vector2.Zero, uint.MaxValue))];
            triangles.AddQuad(quad[0], quad[1], quad[2], quad[3]);
        }

        cube.Mesh = triangles.ToMesh();
        return cube;
    }
}
