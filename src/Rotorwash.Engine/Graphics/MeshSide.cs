namespace Rotorwash.Engine;

/// <summary>
/// A run of a mesh's triangles that all face one way along an axis, so that a viewer on the far side of all their planes
/// sees none of their fronts, and a single-sided material need not draw them for it.
/// </summary>
/// <param name="First">The first triangle of the run.</param>
/// <param name="Count">How many triangles it has.</param>
/// <param name="Normal">The axis that they all face along; zero for the run of those that face other ways.</param>
/// <param name="Nearest">The least of the corners' reaches along <paramref name="Normal"/>.</param>
public readonly record struct MeshSide(int First, int Count, Vector3 Normal, float Nearest)
{
    /// <summary>A mesh of fewer triangles would spend more on the extra draws than its runs spare.</summary>
    public const int WorthFrom = 300;

    // A face that leans less than this off an axis is taken to face along it; it is seen edge on long before it could show.
    private const float Lean = 1e-4f;

    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ];

    /// <summary>Whether a viewer there, in the mesh's own space, may see the front of any triangle of the run.</summary>
    public bool MayFace(Vector3 viewer) => Normal == Vector3.Zero || Vector3.Dot(Normal, viewer) > Nearest;

    /// <summary>
    /// The triangles in runs: first those that face other ways, then one run for each way along the axes, in an order where
    /// the three that one viewer can see mostly lie side by side. Triangles keep their order within a run, so that of two that
    /// overlap on a plane the same one still shows.
    /// </summary>
    public static (int[] Indices, MeshSide[] Sides) Sort(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        int count = indices.Length / 3;
        var way = new int[count];
        var nearest = new float[Axes.Length + 1];
        Array.Fill(nearest, float.PositiveInfinity);
        var counts = new int[Axes.Length + 1];
        for (int t = 0; t < count; t++)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (vertices[indices[3 * t]].Position, vertices[indices[3 * t + 1]].Position,
                vertices[indices[3 * t + 2]].Position);
            Vector3 cross = Vector3.Cross(b - a, c - a);
            float length = cross.Length();
            way[t] = WayOf(cross, length);
            counts[way[t]]++;
            if (way[t] > 0)
            {
                Vector3 axis = Axes[way[t] - 1];
                nearest[way[t]] = MathF.Min(nearest[way[t]], MathF.Min(Vector3.Dot(axis, a), MathF.Min(Vector3.Dot(axis, b), Vector3.Dot(axis, c))));
            }
        }

        var sides = new MeshSide[Axes.Length + 1];
        var starts = new int[Axes.Length + 1];
        for (int w = 0, first = 0; w < sides.Length; first += counts[w], w++)
        {
            starts[w] = first;
            sides[w] = new MeshSide(first, counts[w], w == 0 ? Vector3.Zero : Axes[w - 1], nearest[w]);
        }

        var sorted = new int[indices.Length];
        for (int t = 0; t < count; t++)
        {
            int at = starts[way[t]]++ * 3;
            (sorted[at], sorted[at + 1], sorted[at + 2]) = (indices[3 * t], indices[3 * t + 1], indices[3 * t + 2]);
        }

        return (sorted, Array.FindAll(sides, static side => side.Count > 0));
    }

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
}
