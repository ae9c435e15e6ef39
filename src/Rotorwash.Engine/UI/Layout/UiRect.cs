namespace Rotorwash.Engine;

/// <summary>
/// An object's rectangle, tied to its parent's by anchors. The transform's local position is where the pivot is, so anything
/// that moves a transform moves a rectangle; when the anchors' place changes, the position is shifted along with it.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _extraSize = new(100f);

    /// <summary>The pivot's place between the anchors, in the parent's space.</summary>
    private Vector2 _origin;

    /// <summary>The bottom-left anchor, as a fraction of the parent's rectangle. Changing it keeps the anchored position.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    /// <summary>The top-right anchor. On an axis on which the anchors lie apart, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point of the rectangle that lies at the transform's position, as a fraction of its size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The size beyond the span of the anchors: all of it, when they coincide.</summary>
    public Vector2 ExtraSize
    {
        get => _extraSize;
        set => Change(ref _extraSize, value);
    }

    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.XY - _origin;
        set => Transform.LocalPosition = new Vector3(_origin + value, Transform.LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => Area.Size;
        set => ExtraSize = value - ParentArea.Size * (_anchorMax - _anchorMin);
    }

    /// <summary>Keeps a <see cref="Layout"/> on the parent from counting or moving it.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Area { get; private set; }

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public Rect ScreenBox => BoxAround(Transform.LocalToWorld * Canvas.WorldToScreenMatrix);

    internal Canvas Canvas => FindInParents<Canvas>() ?? throw new InvalidOperationException($"\"{Transform.Path}\" is on no canvas.");

    private Rect ParentArea => Transform.Parent?.Find<UiRect>()?.Area ?? default;

    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public static UiRect Of(SceneElement element) => element.Find<UiRect>() ?? element.SceneObject.Add<UiRect>();

    /// <summary>Gives it a fixed size, with its pivot (by default its middle) at an offset from one point of the parent.</summary>
    public UiRect Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        (_anchorMin, _anchorMax, _pivot, _extraSize) = (anchor, anchor, pivot ?? Anchor.Center, size);
        Refresh();
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Makes it fill the parent but for a margin.</summary>
    public UiRect Stretch(Insets margin = default) => Stretch(Anchor.BottomLeft, Anchor.TopRight, margin);

    /// <summary>Makes it fill the span between two anchors but for a margin.</summary>
    public UiRect Stretch(Vector2 anchorMin, Vector2 anchorMax, Insets margin = default)
    {
        (_anchorMin, _anchorMax, _extraSize) = (anchorMin, anchorMax, -margin.Total);
        Refresh();
        AnchoredPosition = margin.BottomLeft + _extraSize * _pivot;
        return this;
    }

    /// <summary>The point of the object's own space that is shown at a screen point; NaN while it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => Unproject(screenPoint, Transform.LocalToWorld * Canvas.WorldToScreenMatrix);

    internal static Vector2 Unproject(Vector2 screenPoint, in Matrix4x4 localToScreen)
    {
        ref readonly Matrix4x4 m = ref localToScreen;
        Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out Matrix3x2 toLocal);
        return Vector2.Transform(screenPoint, toLocal);
    }

    internal Rect BoxAround(in Matrix4x4 matrix)
    {
        Vector2 middle = Vector2.Transform(Area.Center, matrix);
        Vector2 half = (Vector2.Abs(matrix.X.AsVector2()) * Area.Width + Vector2.Abs(matrix.Y.AsVector2()) * Area.Height) * 0.5f;
        return Rect.Between(middle - half, middle + half);
    }

    internal override void OnAttached()
    {
        if (Find<UiRect>() != this)
        {
            throw new InvalidOperationException($"\"{Transform.Path}\" has a rectangle already; reach it with UiRect.Of.");
        }

        Refresh();
    }

    internal override void OnParentChanged(bool keptWorldPose) => Refresh(followAnchors: !keptWorldPose);

    private void Change(ref Vector2 part, Vector2 value)
    {
        if (part != value)
        {
            part = value;
            Refresh();
        }
    }

    private void Refresh(bool followAnchors = true)
    {
        // Set in an object initialiser; attaching refreshes.
        if (Transform is null)
        {
            return;
        }

        Rect parent = ParentArea;
        Vector2 span = parent.Size * (_anchorMax - _anchorMin);
        Vector2 origin = parent.Min + parent.Size * _anchorMin + span * _pivot;
        if (followAnchors)
        {
            Transform.LocalPosition += new Vector3(origin - _origin, 0f);
        }

        _origin = origin;
        Vector2 size = span + _extraSize;
        var area = new Rect(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
        if (area != Area)
        {
            Area = area;
            UiPointer.ForgetHit();
            foreach (Transform child in Transform.Children)
            {
                child.Find<UiRect>()?.Refresh();
            }
        }
    }
}
