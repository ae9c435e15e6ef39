namespace Rotorwash.Engine;

/// <summary>What a merger can leave out of its pieces' triangles, knowing how they stand against each other and the sun.</summary>
internal static class MergedFaces
{
    // Planes are sorted into drawers this fine, in metres and in the normal's components.
    private const float PlaneStep = 1f / 200f;

    private const float PlaneTolerance = 0.001f;

    // A leftover thinner than this is the rounding of corners that lie on each other's edges.
    private const double EdgeTolerance = 1e-5;

    /// <summary>
    /// Which triangles lie wholly on faces of closed pieces that turn the other way. Such a triangle is seen only from inside
    /// the piece that it lies on, and the sun reaches it only through that piece, so it neither shows nor casts.
    /// </summary>
    /// <param name="isClosed">For each triangle, whether the piece that it belongs to is closed.</param>
    public static bool[] Covered(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<bool> isClosed)
    {
        int count = indices.Length / 3;
        var covered = new bool[count];
        var faces = new Face[count];
        var drawers = new Dictionary<(int, int, int, int), List<int>>();
        for (int t = 0; t < count; t++)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (vertices[indices[3 * t]].Position, vertices[indices[3 * t + 1]].Position,
                vertices[indices[3 * t + 2]].Position);
            Vector3 cross = Vector3.Cross(b - a, c - a);
            float length = cross.Length();
            if (length < 1e-9f)
            {
                continue;
            }

            Vector3 normal = cross / length;
            faces[t] = new Face(a, b, c, normal, Vector3.Dot(normal, a));

            // A plane and its reverse share a drawer.
            float sign = normal.X != 0f ? MathF.Sign(normal.X) : normal.Y != 0f ? MathF.Sign(normal.Y) : MathF.Sign(normal.Z);
            (int, int, int, int) key = (Step(normal.X * sign), Step(normal.Y * sign), Step(normal.Z * sign), Step(faces[t].Offset * sign));
            if (!drawers.TryGetValue(key, out List<int>? drawer))
            {
                drawers[key] = drawer = [];
            }

            drawer.Add(t);
        }

        var covers = new List<Face>();
        foreach (List<int> drawer in drawers.Values)
        {
            foreach (int t in drawer)
            {
                Face face = faces[t];
                covers.Clear();
                foreach (int other in drawer)
                {
                    Face cover = faces[other];
                    if (isClosed[other] && Vector3.Dot(face.Normal, cover.Normal) < -0.9999f && face.Overlaps(cover)
                        && MathF.Abs(Vector3.Dot(face.Normal, cover.A) - face.Offset) < PlaneTolerance
                        && MathF.Abs(Vector3.Dot(face.Normal, cover.B) - face.Offset) < PlaneTolerance
                        && MathF.Abs(Vector3.Dot(face.Normal, cover.C) - face.Offset) < PlaneTolerance)
                    {
                        covers.Add(cover);
                    }
                }

                covered[t] = covers.Count > 0 && IsCoveredBy(face, covers);
            }
        }

        return covered;
    }

    private static int Step(float value) => (int)MathF.Round(value / PlaneStep);

    /// <summary>Cuts each cover out of the face in turn, and sees whether anything is left.</summary>
    private static bool IsCoveredBy(Face face, List<Face> covers)
    {
        Vector3 across = Vector3.Normalize(face.B - face.A);
        Vector3 up = Vector3.Cross(face.Normal, across);
        List<List<(double X, double Y)>> left = [[Flat(face.A), Flat(face.B), Flat(face.C)]];
        foreach (Face cover in covers)
        {
            (double X, double Y)[] corners = [Flat(cover.A), Flat(cover.B), Flat(cover.C)];
            if (SignedArea(corners) < 0d)
            {
                (corners[1], corners[2]) = (corners[2], corners[1]);
            }

            var next = new List<List<(double X, double Y)>>();
            foreach (List<(double X, double Y)> piece in left)
            {
                List<(double X, double Y)> inside = piece;
                for (int edge = 0; edge < 3 && inside.Count >= 3; edge++)
                {
                    ((double X, double Y) from, (double X, double Y) to) = (corners[edge], corners[(edge + 1) % 3]);
                    (List<(double X, double Y)> within, List<(double X, double Y)> beyond) = Split(inside, from, to);
                    if (beyond.Count >= 3)
                    {
                        next.Add(beyond);
                    }

                    inside = within;
                }
            }

            left = next;
            if (left.Count == 0)
            {
                return true;
            }
        }

        return false;

        (double X, double Y) Flat(Vector3 point) => (Vector3.Dot(point - face.A, across), Vector3.Dot(point - face.A, up));
    }

    /// <summary>The parts of a convex polygon on the inner side of a line, where the corners of a cover turn, and beyond it.</summary>
    private static (List<(double X, double Y)> Within, List<(double X, double Y)> Beyond) Split(
        List<(double X, double Y)> polygon, (double X, double Y) from, (double X, double Y) to)
    {
        (double dx, double dy) = (to.X - from.X, to.Y - from.Y);
        double length = Math.Sqrt(dx * dx + dy * dy);
        var within = new List<(double X, double Y)>();
        var beyond = new List<(double X, double Y)>();
        if (length <= 0d)
        {
            return (polygon, beyond);
        }

        (bool isWithin, bool isBeyond) = (false, false);

        double Side((double X, double Y) p) => (dx * (p.Y - from.Y) - dy * (p.X - from.X)) / length;
        for (int i = 0; i < polygon.Count; i++)
        {
            (double X, double Y) a = polygon[i];
            (double X, double Y) b = polygon[(i + 1) % polygon.Count];
            (double sa, double sb) = (Side(a), Side(b));
            (isWithin, isBeyond) = (isWithin || sa > EdgeTolerance, isBeyond || sa < -EdgeTolerance);
            if (sa >= -EdgeTolerance)
            {
                within.Add(a);
            }

            if (sa <= EdgeTolerance)
            {
                beyond.Add(a);
            }

            if ((sa > EdgeTolerance && sb < -EdgeTolerance) || (sa < -EdgeTolerance && sb > EdgeTolerance))
            {
                double t = sa / (sa - sb);
                (double X, double Y) cut = (a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
                within.Add(cut);
                beyond.Add(cut);
            }
        }

        // What lies within a hair of the line is neither side's.
        return (isWithin ? within : [], isBeyond ? beyond : []);
    }

    private static double SignedArea(ReadOnlySpan<(double X, double Y)> polygon)
    {
        double twice = 0d;
        for (int i = 0; i < polygon.Length; i++)
        {
            ((double X, double Y) a, (double X, double Y) b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            twice += a.X * b.Y - b.X * a.Y;
        }

        return twice / 2d;
    }

    private readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal, float Offset)
    {
        private Vector3 Min => Vector3.Min(A, Vector3.Min(B, C));

        private Vector3 Max => Vector3.Max(A, Vector3.Max(B, C));

        /// <summary>Whether their boxes meet; a cover whose box misses the face's cannot hide any of it.</summary>
        public bool Overlaps(Face other) =>
            Vector3.Max(Min, other.Min) is var low && Vector3.Min(Max, other.Max) is var high
            && low.X <= high.X + PlaneTolerance && low.Y <= high.Y + PlaneTolerance && low.Z <= high.Z + PlaneTolerance;
    }
}
