namespace Rotorwash.Engine;

public enum CameraBackground
{
    Sky,
    Color,

    /// <summary>Draws over what earlier cameras drew.</summary>
    None,
}

/// <summary>Looks along its object's +Z. Screen points are pixels and viewport points 0..1, both from the bottom-left.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Enlisted = [];

    /// <summary>The enabled cameras.</summary>
    public static IReadOnlyList<Camera> All => Enlisted;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float NearPlane { get; set; } = 0.3f;

    public float FarPlane { get; set; } = 600f;

    /// <summary>The layers that it draws.</summary>
    public int Mask { get; set; } = LayerMask.Everything;

    /// <summary>Cameras draw from the lowest order up.</summary>
    public int Order { get; set; }

    public CameraBackground Background { get; set; }

    public Color BackgroundColor { get; set; } = Color.Clear;

    /// <summary>How far ahead things have shadows; 0 for none. A shorter reach makes them sharper.</summary>
    public float ShadowReach { get; set; } = 28f;

    /// <summary>Where it draws; the window when unset.</summary>
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    public static float HorizontalToVerticalFieldOfView(float horizontalDegrees, float aspect) =>
        2f * MathF.Atan(TanOfHalf(horizontalDegrees) / aspect) * Maths.RadiansToDegrees;

    /// <summary>Z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 worldPoint)
    {
        Vector3 local = Transform.InverseTransformDirection(worldPoint - Transform.Position);
        Vector2 half = HalfExtentsAt(local.Z);
        return new Vector3(half.Y == 0f ? Vector2.Zero : local.XY / half * 0.5f + new Vector2(0.5f), local.Z);
    }

    /// <inheritdoc cref="WorldToViewport"/>
    public Vector3 WorldToScreen(Vector3 worldPoint) => WorldToViewport(worldPoint) * new Vector3(PixelSize, 1f);

    public Vector3 ViewportToWorld(Vector2 viewportPoint, float distance) => Transform.Position
        + Transform.TransformDirection(new Vector3((viewportPoint * 2f - Vector2.One) * HalfExtentsAt(distance), distance));

    public Vector3 ScreenToWorld(Vector2 screenPoint, float distance) => ViewportToWorld(screenPoint / PixelSize, distance);

    /// <summary>The ray starts on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        Vector3 origin = ScreenToWorld(screenPoint, NearPlane);
        return new Ray(origin, ScreenToWorld(screenPoint, FarPlane) - origin);
    }

    protected override void OnEnable() => Enlisted.Add(this);

    protected override void OnDisable() => Enlisted.Remove(this);

    private static float TanOfHalf(float degrees) => MathF.Tan(degrees * 0.5f * Maths.DegreesToRadians);

    private Vector2 HalfExtentsAt(float distance) =>
        new Vector2(Aspect, 1f) * (IsOrthographic ? OrthographicSize : distance * TanOfHalf(FieldOfView));
}
