namespace Rotorwash.Content;

/// <summary>An upright loft that other things can be fitted to: a skull, a torso. Its sections run upwards.</summary>
public sealed class Shell(int sides, Section[] sections)
{
    /// <summary>Enough to clear the creases under a patch the size of an eye.</summary>
    private const float PatchLift = 0.009f;

    private const float LayerLift = 0.005f;
    private const float StripLift = 0.018f;

    /// <summary>A band no prouder than this lies within the soft edge of the shell's shadow.</summary>
    private const float CloseLift = 0.02f;

    /// <summary>Adds the shell itself; <paramref name="panels"/> paints it by band and by corner.</summary>
    public MeshBuilder Draw(MeshBuilder builder, bool capped = true, Func<int, int, Paint?>? panels = null) =>
        builder.Skin([.. sections.Select(section => Ring(section, builder.SidesFor(sides)))], capped, panels: panels);

    /// <summary>The point of the front with this x and y.</summary>
    public Vector3 Front(float x, float y, float lift = 0f) => Front(x, y, lift, sides);

    public Vector3 Back(float x, float y, float lift = 0f) => Back(x, y, lift, sides);

    /// <summary>A belt or a hem all the way round, standing proud of the shell.</summary>
    public MeshBuilder Band(MeshBuilder builder, float bottom, float top, float lift)
    {
        void Describe(MeshBuilder band) =>
            band.Skin([.. Creases(bottom, top).Select(y => Ring(Widened(y, lift), builder.SidesFor(sides)))]);
        return lift <= CloseLift ? builder.Detail(Describe) : builder.Group(Describe);
    }

    /// <summary>A flat mark on the front. Higher layers lie over lower ones.</summary>
    public MeshBuilder Patch(MeshBuilder builder, (float X, float Y)[] outline, int layer = 0) => builder.Detail(patch =>
        Facing(patch, Vector3.Forward, [.. outline.Select(point =>
            Front(point.X, point.Y, PatchLift + layer * LayerLift, builder.SidesFor(sides)))]));

    /// <summary>A strap from a point of the front, or of the back, up to another, following the shell's curve.</summary>
    public MeshBuilder Strip(MeshBuilder builder, (float X, float Y) from, (float X, float Y) to, float width, bool onBack = false)
    {
        Vector3 Edge(float y, float side)
        {
            float x = float.Lerp(from.X, to.X, Maths.InverseLerp(from.Y, to.Y, y)) + side * width / 2f;
            return onBack ? Back(x, y, StripLift, builder.SidesFor(sides)) : Front(x, y, StripLift, builder.SidesFor(sides));
        }

        float[] heights = Creases(from.Y, to.Y);
        return builder.Detail(strip => strip.Each(heights.Zip(heights.Skip(1)), (m, span) => Facing(
            m.Shade(0f),
            onBack ? Vector3.Back : Vector3.Forward,
            [Edge(span.First, -1f), Edge(span.First, 1f), Edge(span.Second, 1f), Edge(span.Second, -1f)])));
    }

    /// <summary>Hair or a hood: a second skin over the top, down to a height of its own at the front, the sides and the back.</summary>
    public MeshBuilder Cover(MeshBuilder builder, (float Front, float Side, float Back) edge, float thickness)
    {
        int drawn = builder.SidesFor(sides);
        Vector2[] compass = Polygons.Circle(drawn);
        float top = sections[^1].At;
        Vector3[] Level(float share, float lift) =>
        [
            .. compass.Select((way, corner) =>
            {
                float rim = way.Y > 0f
                    ? float.Lerp(edge.Side, edge.Front, Maths.InverseLerp(0.2f, 0.75f, way.Y))
                    : float.Lerp(edge.Side, edge.Back, Maths.InverseLerp(0f, -0.7f, way.Y));
                Vector3 point = Ring(SectionAt(float.Lerp(rim, top, share)), drawn)[corner];
                return point + point.Normalized * lift;
            }),
        ];

        return builder.Skin(
            [Level(0f, -0.005f), Level(0f, thickness), Level(0.42f, thickness), Level(0.8f, thickness), Level(1f, thickness)]);
    }

    private static MeshBuilder Facing(MeshBuilder builder, Vector3 outwards, Vector3[] corners)
    {
        if (Vector3.Dot(Polygons.AreaNormal(corners), outwards) < 0f)
        {
            Array.Reverse(corners);
        }

        return builder.Face([.. corners.Select(corner => (Xyz)corner)]);
    }

    private static Vector3[] Ring(Section section, int corners) =>
        [.. section.Outline(corners).Select(point => new Vector3(point.X, section.At, point.Y))];

    // The points of a far copy's front and back lie on its own coarser outline.
    private Vector3 Front(float x, float y, float lift, int corners) => new(x, y, Crossings(x, y, corners).Max() + lift);

    private Vector3 Back(float x, float y, float lift, int corners) => new(x, y, Crossings(x, y, corners).Min() - lift);

    /// <summary>Two heights, and those between them at which the shell bends.</summary>
    private float[] Creases(float bottom, float top) =>
        [bottom, .. sections.Select(section => section.At).Where(y => y > bottom && y < top), top];

    private Section Widened(float y, float by)
    {
        Section section = SectionAt(y);
        return section with { Width = section.Width + 2f * by, Depth = section.Depth + 2f * by };
    }

    private Section SectionAt(float y)
    {
        int next = Math.Clamp(sections.Count(section => section.At < y), 1, sections.Length - 1);
        (Section below, Section above) = (sections[next - 1], sections[next]);
        float share = Maths.InverseLerp(below.At, above.At, y);
        return new Section(
            y,
            float.Lerp(below.Width, above.Width, share),
            float.Lerp(below.Depth, above.Depth, share),
            float.Lerp(below.Shift, above.Shift, share),
            float.Lerp(below.Squareness, above.Squareness, share));
    }

    /// <summary>Where a line along Z passes through the shell; one that would miss it grazes its side.</summary>
    private IEnumerable<float> Crossings(float x, float y, int corners)
    {
        Vector2[] outline = SectionAt(y).Outline(corners);
        x = Math.Clamp(x, outline.Min(point => point.X), outline.Max(point => point.X));
        for (int i = 0; i < corners; i++)
        {
            (Vector2 a, Vector2 b) = (outline[i], outline[(i + 1) % corners]);
            if ((a.X - x) * (b.X - x) <= 0f)
            {
                yield return float.Lerp(a.Y, b.Y, Maths.InverseLerp(a.X, b.X, x));
            }
        }
    }
}
