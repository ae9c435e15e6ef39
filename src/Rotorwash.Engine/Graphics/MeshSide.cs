using System.Runtime.CompilerServices;

namespace Rotorwash.Engine;

/// <summary>
/// A run of a mesh's triangles that all face one way along an axis and lie together in one part of the mesh, so that a viewer
/// on the far side of all their planes sees none of their fronts, a single-sided material need not draw them for it, and a
/// view that leaves out their box need not draw them at all.
/// </summary>
/// <param name="First">The first triangle of the run.</param>
/// <param name="Count">How many triangles it has.</param>
/// <param name="Normal">The axis that they all face along; zero for the run of those that face other ways.</param>
/// <param name="Nearest">The least of the corners' reaches along <paramref name="Normal"/>.</param>
/// <param name="Bounds">The box around the corners, in the mesh's own space.</param>
public readonly record struct MeshSide(int First, int Count, Vector3 Normal, float Nearest, Bounds Bounds)
{
    // A mesh of fewer triangles would spend more on the extra draws than its runs spare.
    private const int WorthFrom = 300;

    // A face that leans less than this off an axis is taken to face along it; it is seen edge on long before it could show.
    private const float Lean = 1e-4f;

    // Faces this close on a plane, as a share of the mesh's size, may fight for the same pixels far off, and the first drawn
    // shows; closer than this they count as one plane, and keep their order.
    private const float SamePlane = 1e-3f;

    // Faces that overlap by less than this share of the mesh's size only touch.
    private const float Touch = 1e-5f;

    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ];

    /// <summary>Whether a viewer there, in the mesh's own space, may see the front of any triangle of the run.</summary>
    public bool MayFace(Vector3 viewer) => Normal == Vector3.Zero || Vector3.Dot(Normal, viewer) > Nearest;

    /// <summary>
    /// The triangles in runs: first those that face other ways, then those for each way along the axes, in an order where the
    /// three that one viewer can see mostly lie side by side. Each way is cut into up to <paramref name="across"/> squared
    /// patches across the mesh's ground plan, in an order where neighbours lie side by side. Triangles keep their order within
    /// a run, and two that overlap on a plane share one, so that the same one still shows.
    /// </summary>
    // Compiled in full from the first call: the runtime's switch into a faster copy in the middle of its loops has been seen
    // to corrupt them.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (int[] Indices, MeshSide[] Sides) Sort(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int across = 1)
    {
        int count = indices.Length / 3;
        var way = new int[count];
        var boxes = new Bounds[count];
        for (int t = 0; t < count; t++)
        {
            (Vector3 a, Vector3 b, Vector3 c) = Corners(vertices, indices, t);
            Vector3 cross = Vector3.Cross(b - a, c - a);
            way[t] = WayOf(cross, cross.Length());
            boxes[t] = new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        }

        Bounds whole = count == 0 ? default : boxes.Aggregate(static (all, box) => all.Including(box));
        int[] joined = across > 1 ? JoinOverlaps(vertices, indices, way, boxes, whole) : new int[count];
        int patches = across * across;
        var key = new int[count];
        for (int t = 0; t < count; t++)
        {
            key[t] = way[t] * patches + (way[t] == 0 || across == 1 ? 0 : PatchOf(boxes[joined[t]].Center, whole, across));
        }

        var counts = new int[(Axes.Length + 1) * patches];
        var nearest = new float[counts.Length];
        Array.Fill(nearest, float.PositiveInfinity);
        var bounds = new Bounds[counts.Length];
        for (int t = 0; t < count; t++)
        {
            int k = key[t];
            bounds[k] = counts[k]++ == 0 ? boxes[t] : bounds[k].Including(boxes[t]);
            if (way[t] > 0)
            {
                Bounds box = boxes[t];
                Vector3 axis = Axes[way[t] - 1];
                nearest[k] = MathF.Min(nearest[k], MathF.Min(Vector3.Dot(axis, box.Min), Vector3.Dot(axis, box.Max)));
            }
        }

        var sides = new MeshSide[counts.Length];
        var starts = new int[counts.Length];
        for (int k = 0, first = 0; k < sides.Length; first += counts[k], k++)
        {
            starts[k] = first;
            int w = k / patches;
            sides[k] = new MeshSide(first, counts[k], w == 0 ? Vector3.Zero : Axes[w - 1], nearest[k], bounds[k]);
        }

        var sorted = new int[indices.Length];
        for (int t = 0; t < count; t++)
        {
            int at = starts[key[t]]++ * 3;
            (sorted[at], sorted[at + 1], sorted[at + 2]) = (indices[3 * t], indices[3 * t + 1], indices[3 * t + 2]);
        }

        return (sorted, Array.FindAll(sides, static side => side.Count > 0));
    }

    /// <summary>As <see cref="Sort"/> for a mesh large enough to gain from runs; a smaller one keeps its order and has none.</summary>
    public static (int[] Indices, MeshSide[] Sides) SortIfWorth(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int across = 1) =>
        indices.Length / 3 >= WorthFrom ? Sort(vertices, indices, across) : (indices.ToArray(), []);

    private static (Vector3 A, Vector3 B, Vector3 C) Corners(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int t) =>
        (vertices[indices[3 * t]].Position, vertices[indices[3 * t + 1]].Position, vertices[indices[3 * t + 2]].Position);

    /// <summary>One more than the index of the axis that a face runs along, or 0 if it faces another way.</summary>
    private static int WayOf(Vector3 cross, float length)
    {
        for (int i = 0; i < Axes.Length; i++)
        {
            if (Vector3.Dot(Axes[i], cross) > (1f - Lean) * length)
            {
                return i + 1;
            }
        }

        return 0;
    }

    /// <summary>The patch of the ground plan that a point falls in, counted to and fro along the rows.</summary>
    private static int PatchOf(Vector3 point, Bounds whole, int across)
    {
        Vector3 share = (point - whole.Min) / Vector3.Max(whole.Size, new Vector3(float.Epsilon));
        int column = Math.Clamp((int)(share.X * across), 0, across - 1);
        int row = Math.Clamp((int)(share.Z * across), 0, across - 1);
        return row * across + (row % 2 == 0 ? column : across - 1 - column);
    }

    /// <summary>
    /// For each triangle the first of those it is joined to by a chain of overlaps on one plane, facing one way: they go to
    /// that one's patch together.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int[] JoinOverlaps(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int[] way, Bounds[] boxes, Bounds whole)
    {
        int count = way.Length;
        var first = new int[count];
        for (int t = 0; t < count; t++)
        {
            first[t] = t;
        }

        float size = MathF.Max(whole.Size.X, MathF.Max(whole.Size.Y, whole.Size.Z));
        (float samePlane, float touch) = (SamePlane * size, Touch * size);
        var flat = new Vector2[count * 3];
        for (int w = 1; w <= Axes.Length; w++)
        {
            Vector3 axis = Axes[w - 1];
            (Vector3 u, Vector3 v) = MathF.Abs(axis.X) > 0.5f ? (Vector3.UnitY, Vector3.UnitZ) : MathF.Abs(axis.Y) > 0.5f
                ? (Vector3.UnitX, Vector3.UnitZ) : (Vector3.UnitX, Vector3.UnitY);
            int[] facing = [.. Enumerable.Range(0, count).Where(t => way[t] == w).OrderBy(t => Vector3.Dot(axis, boxes[t].Min))];
            foreach (int t in facing)
            {
                (Vector3 a, Vector3 b, Vector3 c) = Corners(vertices, indices, t);
                (flat[3 * t], flat[3 * t + 1], flat[3 * t + 2]) = (Flat(a), Flat(b), Flat(c));
            }

            for (int start = 0, end; start < facing.Length; start = end)
            {
                end = start + 1;
                while (end < facing.Length && Depth(facing[end]) - Depth(facing[end - 1]) <= samePlane)
                {
                    end++;
                }

                int[] plane = [.. facing[start..end].OrderBy(t => Vector3.Dot(u, boxes[t].Min))];
                for (int i = 0; i < plane.Length; i++)
                {
                    Bounds box = boxes[plane[i]];
                    for (int j = i + 1; j < plane.Length && Vector3.Dot(u, boxes[plane[j]].Min) < Vector3.Dot(u, box.Max) - touch; j++)
                    {
                        if (Overlap(flat.AsSpan(3 * plane[i], 3), flat.AsSpan(3 * plane[j], 3), touch))
                        {
                            Join(first, plane[i], plane[j]);
                        }
                    }
                }
            }

            float Depth(int t) => Vector3.Dot(axis, boxes[t].Min);

            Vector2 Flat(Vector3 point) => new(Vector3.Dot(u, point), Vector3.Dot(v, point));
        }

        for (int t = 0; t < count; t++)
        {
            first[t] = Root(first, t);
        }

        return first;
    }

    private static int Root(int[] first, int t)
    {
        while (first[t] != t)
        {
            (first[t], t) = (first[first[t]], first[t]);
        }

        return t;
    }

    private static void Join(int[] first, int a, int b)
    {
        (int ra, int rb) = (Root(first, a), Root(first, b));
        first[Math.Max(ra, rb)] = Math.Min(ra, rb);
    }

    /// <summary>Whether two flat triangles share more than an edge or a corner: no edge of either parts them.</summary>
    private static bool Overlap(ReadOnlySpan<Vector2> p, ReadOnlySpan<Vector2> q, float touch)
    {
        return !Parts(p, p, q) && !Parts(q, p, q);

        bool Parts(ReadOnlySpan<Vector2> edges, ReadOnlySpan<Vector2> p, ReadOnlySpan<Vector2> q)
        {
            for (int i = 0; i < 3; i++)
            {
                Vector2 edge = edges[(i + 1) % 3] - edges[i];
                float length = edge.Length();
                if (length <= touch)
                {
                    continue;
                }

                Vector2 normal = new Vector2(-edge.Y, edge.X) / length;
                (float pLow, float pHigh) = Reach(p, normal);
                (float qLow, float qHigh) = Reach(q, normal);
                if (pHigh <= qLow + touch || qHigh <= pLow + touch)
                {
                    return true;
                }
            }

            return false;
        }

        static (float Low, float High) Reach(ReadOnlySpan<Vector2> corners, Vector2 normal)
        {
            (float a, float b, float c) = (Vector2.Dot(corners[0], normal), Vector2.Dot(corners[1], normal), Vector2.Dot(corners[2], normal));
            return (MathF.Min(a, MathF.Min(b, c)), MathF.Max(a, MathF.Max(b, c)));
        }
    }
}
