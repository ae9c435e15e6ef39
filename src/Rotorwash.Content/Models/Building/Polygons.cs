namespace Rotorwash.Content;

/// <summary>The geometry of flat outlines.</summary>
internal static class Polygons
{
    private const float Tiny = 1e-10f;

    /// <summary>Corners on the unit circle, turned so that an edge, not a corner, faces each axis.</summary>
    public static Vector2[] Circle(int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => (i + 0.5f) * 360f / sides).Select(a => new Vector2(Maths.Sin(a), Maths.Cos(a)))];

    /// <summary>Points the way the polygon faces; its length is the polygon's area.</summary>
    public static Vector3 AreaNormal(Vector3[] corners)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return sum * 0.5f;
    }

    /// <summary>Moves every edge of an outline in the XY plane inwards.</summary>
    public static Vector3[] Inset(Vector3[] outline, float distance)
    {
        Vector3 facing = AreaNormal(outline).Normalized;
        return [.. outline.Select((corner, i) =>
        {
            Vector3 before = Vector3.Cross(facing, corner - outline[(i + outline.Length - 1) % outline.Length]).Normalized;
            Vector3 after = Vector3.Cross(facing, outline[(i + 1) % outline.Length] - corner).Normalized;

            // The floor keeps a needle-sharp corner from shooting across the shape.
            return corner + (before + after) * (distance / MathF.Max(1f + Vector3.Dot(before, after), 0.25f));
        })];
    }

    /// <summary>Cuts a polygon, concave or not, into triangles by clipping ears. Gives three corner indices for each.</summary>
    public static List<int> Triangulate(Vector3[] corners)
    {
        Vector3 facing = Vector3.Normalize(AreaNormal(corners));
        List<int> left = [.. Enumerable.Range(0, corners.Length)];
        List<int> triangles = [];
        while (left.Count >= 3)
        {
            int ear = Math.Max(0, left.FindIndex(IsEar));
            (int a, int b, int c) = Around(ear);
            if (Turn(a, b, c) > Tiny)
            {
                triangles.AddRange([a, b, c]);
            }

            left.RemoveAt(ear);
        }

        return triangles;

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Turn(int a, int b, int c) => Vector3.Dot(facing, Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]));

        bool IsEar(int corner)
        {
            (int a, int b, int c) = Around(left.IndexOf(corner));
            return Turn(a, b, c) > Tiny
                && !left.Exists(p => p != a && p != b && p != c && Turn(a, b, p) >= 0f && Turn(b, c, p) >= 0f && Turn(c, a, p) >= 0f);
        }
    }
}
