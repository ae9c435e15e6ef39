namespace Rotorwash.Desktop;

/// <summary>A place to look from and a lens. This is where the engine's left-handed space meets OpenGL's clip space.</summary>
internal readonly struct View
{
    // Models may stand this far before or behind a canvas, in its units.
    private const float CanvasDepth = 10_000f;

    // A shadow's soft edge reaches this far beyond it at most.
    private const float ShadowBlur = 0.15f;

    // Nearer than this, a thing is as large as it is at this distance.
    private const float NearestMeasured = 0.01f;

    private readonly float _heightScale;

    private View(Viewer viewer, Matrix4x4 worldToLens, Matrix4x4 lens)
    {
        // System.Numerics projects depth onto 0..1, OpenGL wants -1..1.
        Matrix4x4 toOpenGlDepth = Matrix4x4.Identity with { M33 = 2f, M43 = -1f };
        Viewer = viewer with { IsOrthographic = lens.M44 == 1f };
        WorldToClip = worldToLens * lens * toOpenGlDepth;

        // What the clip space's height takes of a unit upright before the view: the lens's own scale, whatever the turn.
        _heightScale = new Vector3(WorldToClip.M12, WorldToClip.M22, WorldToClip.M32).Length();
    }

    private View(Viewer viewer, Matrix4x4 lens)
        : this(
            viewer,
            Matrix4x4.CreateTranslation(-viewer.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(viewer.Rotation)),
            lens)
    {
    }

    public Viewer Viewer { get; }

    public Matrix4x4 WorldToClip { get; private init; }

    public bool IsOrthographic => Viewer.IsOrthographic;

    public static View Of(Camera camera)
    {
        var viewer = new Viewer(camera.Transform.Position, camera.Transform.Rotation);
        return camera.IsOrthographic
            ? Orthographic(viewer, new Vector2(camera.Aspect, 1f) * (camera.OrthographicSize * 2f), camera.NearPlane, camera.FarPlane)
            : Perspective(viewer, camera.FieldOfView, camera.Aspect, camera.NearPlane, camera.FarPlane);
    }

    public static View Of(Canvas canvas)
    {
        float depth = CanvasDepth * Canvas.PixelsPerUnit;
        return new View(
            new Viewer(canvas.Transform.Position, canvas.Transform.Rotation),
            canvas.WorldToScreenMatrix,
            Matrix4x4.CreateOrthographicOffCenterLeftHanded(0f, Display.Width, 0f, Display.Height, -depth, depth));
    }

    public static View Perspective(Viewer viewer, float fieldOfView, float aspect, float near, float far) => new(
        viewer,
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Math.Clamp(fieldOfView, 1f, 179f) * Maths.DegreesToRadians, aspect, near, far));

    public static View Orthographic(Viewer viewer, Vector2 size, float near, float far) =>
        new(viewer, Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, near, far));

    /// <summary>What the window shows of this view in a part of it, in pixels; it is seen from the same place.</summary>
    public View Cropped(Rect part)
    {
        Vector2 half = part.Size / Display.Size;
        Vector2 middle = part.Center / Display.Size * 2f - Vector2.One;
        Matrix4x4 crop = Matrix4x4.Identity with
        {
            M11 = 1f / half.X,
            M22 = 1f / half.Y,
            M41 = -middle.X / half.X,
            M42 = -middle.Y / half.Y,
        };
        return this with { WorldToClip = WorldToClip * crop };
    }

    public float DistanceTo(Vector3 point) =>
        IsOrthographic ? Vector3.Dot(point - Viewer.Position, Viewer.Forward) : Vector3.Distance(point, Viewer.Position);

    /// <summary>How tall a unit looks at that <see cref="DistanceTo"/>, as a share of the view's height.</summary>
    public float ShareOfHeight(float distance) =>
        IsOrthographic ? _heightScale / 2f : _heightScale / (2f * MathF.Max(distance, NearestMeasured));

    /// <summary>False only if the box lies wholly beyond one of the view's six planes.</summary>
    public bool MaySee(Bounds bounds)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(WorldToClip);
        var center = new Vector4(bounds.Center, 1f);
        var extents = new Vector4(bounds.Extents, 0f);
        return Straddles(columns.X) && Straddles(columns.Y) && Straddles(columns.Z);

        bool Straddles(Vector4 axis) => Reaches(columns.W + axis) && Reaches(columns.W - axis);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0f;
    }

    /// <summary>False only if the box stays out of view however far it is moved along the light.</summary>
    public bool MaySeeShadowOf(Bounds bounds, Vector3 light)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(WorldToClip);
        var center = new Vector4(bounds.Center, 1f);
        var extents = new Vector4(bounds.Extents + new Vector3(ShadowBlur), 0f);
        (float enters, float leaves) = (0f, float.PositiveInfinity);
        foreach (Vector4 side in (ReadOnlySpan<Vector4>)[columns.X, -columns.X, columns.Y, -columns.Y, columns.Z])
        {
            Vector4 plane = columns.W + side;
            float inside = Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents);
            float approach = Vector3.Dot(plane.AsVector3(), light);
            if (approach > 0f)
            {
                enters = MathF.Max(enters, -inside / approach);
            }
            else
            {
                leaves = inside < 0f ? -1f : MathF.Min(leaves, inside / MathF.Max(-approach, float.Epsilon));
            }
        }

        return enters <= leaves;
    }
}
