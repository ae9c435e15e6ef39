namespace Rotorwash.Desktop;

/// <summary>
/// A coarser copy of a mesh for the shadow map, made by welding the corners that fall into one small cube. Detail finer
/// than the cube is lost in a shadow's soft edge anyway.
/// </summary>
internal static class ShadowCaster
{
    /// <summary>Two texels of the software shadow map, and less than a shadow's soft edge on any.</summary>
    public const float Cell = 0.06f;

    // A small thing would fold to nothing; its cubes shrink so that it keeps this many across.
    private const int LeastCellsAcross = 10;

    // Welded corners are drawn back into the body, so that the copy never shades the surface that it stands in for.
    private const float Inset = 0.25f;

    // A copy that spares less than this is not worth a second mesh.
    private const float LeastSaving = 0.1f;

    // Every built mesh is welded, so the working lists are kept between copies. ShadowCopies makes them one at a time, on
    // a worker thread.
    private static readonly Dictionary<(int X, int Y, int Z, int Bone), int> Cells = [];
    private static readonly List<(Vector3 Position, Vector3 Normal, int Count, int Bone)> Welds = [];
    private static readonly List<int> Kept = [];
    private static readonly HashSet<(int, int, int)> Seen = [];
    private static int[] _weldOf = [];

    /// <summary>A coarser copy of the triangles that shape the mesh's shadow, or those triangles if welding spares too little.</summary>
    public static Mesh Of(Mesh mesh)
    {
        // A caster of its own is a second mesh already, so any saving is worth the copy, as is any that was asked for.
        float leastSaving = mesh.Caster is null && mesh.ShadowCell is null ? LeastSaving : 0f;
        float? chosenCell = mesh.ShadowCell;
        mesh = mesh.Caster ?? mesh;
        Vector3 size = mesh.Bounds.Extents * 2f;
        float cell = chosenCell ?? MathF.Min(Cell, MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / LeastCellsAcross);
        if (cell <= 0f)
        {
            return mesh;
        }

        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        (Dictionary<(int X, int Y, int Z, int Bone), int> cells, List<(Vector3 Position, Vector3 Normal, int Count, int Bone)> welds) =
            (Cells, Welds);
        cells.Clear();
        welds.Clear();
        if (_weldOf.Length < vertices.Length)
        {
            _weldOf = new int[Math.Max(vertices.Length, _weldOf.Length * 2)];
        }

        int[] weldOf = _weldOf;
        for (int i = 0; i < vertices.Length; i++)
        {
            ref readonly Vertex vertex = ref vertices[i];
            Vector3 place = vertex.Position / cell;
            (int, int, int, int) key = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y), (int)MathF.Floor(place.Z), vertex.Bone);
            if (!cells.TryGetValue(key, out int weld))
            {
                cells[key] = weld = welds.Count;
                welds.Add((Vector3.Zero, Vector3.Zero, 0, vertex.Bone));
            }

            (Vector3 position, Vector3 normal, int count, int bone) = welds[weld];
            welds[weld] = (position + vertex.Position, normal + vertex.Normal, count + 1, bone);
            weldOf[i] = weld;
        }

        ReadOnlySpan<int> indices = mesh.Indices;
        (List<int> kept, HashSet<(int, int, int)> seen) = (Kept, Seen);
        kept.Clear();
        seen.Clear();
        for (int i = 0; i < indices.Length; i += 3)
        {
            (int a, int b, int c) = (weldOf[indices[i]], weldOf[indices[i + 1]], weldOf[indices[i + 2]]);
            if (a != b && b != c && c != a && seen.Add(Rotated(a, b, c)))
            {
                kept.Add(a);
                kept.Add(b);
                kept.Add(c);
            }
        }

        if (kept.Count >= indices.Length * (1f - leastSaving))
        {
            return mesh;
        }

        var corners = new Vertex[welds.Count];
        for (int i = 0; i < corners.Length; i++)
        {
            (Vector3 position, Vector3 normal, int count, int bone) = welds[i];
            corners[i] = new Vertex(
                position / count - normal.Normalized * (cell * Inset), normal.Normalized, default, uint.MaxValue, bone);
        }

        return new Mesh(corners, [.. kept], mesh.Bones.ToArray());
    }

    /// <summary>The same triangle whichever corner it is named from.</summary>
    private static (int, int, int) Rotated(int a, int b, int c) =>
        a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);
}
