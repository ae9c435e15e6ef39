namespace Rotorwash.Engine;

/// <summary>
/// The root of a user interface. It covers the window, with its origin in the middle and Y up, at a scale at which the whole
/// reference area is visible; a window of another shape adds room on one axis. Canvases do not nest.
/// </summary>
public sealed class Canvas : UiElement
{
    public const float ReferenceWidth = 750f;
    public const float ReferenceHeight = 1334f;

    private static readonly List<Canvas> Enlisted = [];

    /// <summary>The enabled canvases, in drawing order.</summary>
    public static IReadOnlyList<Canvas> All => Enlisted;

    public static float PixelsPerUnit => MathF.Min(Display.Width / ReferenceWidth, Display.Height / ReferenceHeight);

    /// <summary>The window, in canvas units.</summary>
    public static Vector2 Size => Display.Size / PixelsPerUnit;

    /// <summary>A canvas of a higher order covers one of a lower; of equals, the later covers the earlier.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (Enlisted.Remove(this))
            {
                Enlist();
            }
        }
    }

    /// <summary>
    /// When set, the canvas keeps itself in front of this camera, filling its view, so that the camera's conversions hold for
    /// whatever is on it; and it shows only the camera's layers, an object on layer 0 counting as on its parent's.
    /// </summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
            {
                Fit();
            }
        }
    }

    public float DistanceFromCamera { get; init; } = 10f;

    /// <summary>From world space to pixels from the window's bottom-left corner; Z is the depth behind the canvas, in pixels.</summary>
    public Matrix4x4 WorldToScreenMatrix
    {
        get
        {
            Matrix4x4.Invert(Transform.LocalToWorld, out Matrix4x4 toCanvas);
            return toCanvas * Matrix4x4.CreateScale(PixelsPerUnit) * Matrix4x4.CreateTranslation(new Vector3(Display.Size * 0.5f, 0f));
        }
    }

    public static Vector2 ScreenToCanvas(Vector2 screenPoint) => (screenPoint - Display.Size * 0.5f) / PixelsPerUnit;

    public static Vector2 CanvasToScreen(Vector2 canvasPoint) => canvasPoint * PixelsPerUnit + Display.Size * 0.5f;

    /// <summary>Where on the screen something that stands on this canvas is shown.</summary>
    public Vector2 WorldToScreen(Vector3 worldPoint) => CanvasToScreen(Transform.InverseTransformPoint(worldPoint).XY);

    public Vector3 ScreenToWorld(Vector2 screenPoint) => Transform.TransformPoint(new Vector3(ScreenToCanvas(screenPoint), 0f));

    /// <summary>Follows the window's size and the camera.</summary>
    internal void Fit()
    {
        Rect.Size = Size;
        if (Camera.Exists())
        {
            Vector3 middle = Camera.ViewportToWorld(new Vector2(0.5f), DistanceFromCamera);
            Vector3 top = Camera.ViewportToWorld(new Vector2(0.5f, 1f), DistanceFromCamera);
            Transform.SetPose(middle, Camera.Transform.Rotation);
            Transform.LocalScale = new Vector3(2f * Vector3.Distance(middle, top) / Size.Y) / (Transform.Parent?.WorldScale ?? Vector3.One);
        }
    }

    internal override void OnAttached()
    {
        base.OnAttached();
        Fit();
    }

    protected override void OnEnable()
    {
        Fit();
        Enlist();
    }

    protected override void OnDisable() => Enlisted.Remove(this);

    private void Enlist() => Enlisted.Insert(Enlisted.FindLastIndex(other => other.Order <= Order) + 1, this);
}
