namespace Rotorwash.Engine;

/// <summary>
/// A window onto a larger child, which the player drags, flings or wheels, in real time. To scroll from code, set the content's
/// anchored position: it is brought back into range only after layout, so it may be set before the content has grown.
/// </summary>
public sealed class ScrollView : Control
{
    /// <summary>Per second. A glide covers its starting speed divided by this.</summary>
    private const float Friction = 5f;
    private const float RestSpeed = 8f;
    private const float UnitsPerNotch = 150f;

    /// <summary>How much of a fling's speed comes from the latest frame rather than those before.</summary>
    private const float SpeedBlend = 0.4f;

    private Vector2 _velocity;

    /// <summary>A direct child. Where it is smaller than the view it rests at the top or the left.</summary>
    public UiRect Content { get; set; } = null!;

    public bool ScrollsVertically { get; set; } = true;

    public bool ScrollsHorizontally { get; set; }

    internal override bool TakesDrags => true;

    internal override UiRoles Roles => base.Roles | UiRoles.LaidOut;

    private Vector2 Axes => new(ScrollsHorizontally ? 1f : 0f, ScrollsVertically ? 1f : 0f);

    /// <summary>Ends a glide.</summary>
    public void Stop() => _velocity = Vector2.Zero;

    /// <summary>Brings something in the content as near to the middle of the view as the content's ends allow.</summary>
    public void CenterOn(UiRect item)
    {
        Stop();
        Layout.Apply(this);
        Vector3 middle = Transform.InverseTransformPoint(item.Transform.TransformPoint(new Vector3(item.Area.Center, 0f)));
        Move(Rect.Area.Center - middle.XY);
    }

    /// <summary>The pointer is over the view or a control in it: a press catches a glide, and the wheel starts one.</summary>
    internal void HandleHover()
    {
        if (Input.WasPressed(PointerButton.Left))
        {
            Stop();
        }

        _velocity += (ScrollsVertically ? -Vector2.UnitY : Vector2.UnitX) * Input.Wheel * UnitsPerNotch * Friction;
    }

    internal void KeepContentInView()
    {
        if (Enabled)
        {
            Move(Vector2.Zero);
        }
    }

    internal override void OnAttached()
    {
        base.OnAttached();
        SceneObject.Add<ClipArea>();
    }

    internal override void OnDrag(PointerEvent pointer)
    {
        Vector2 offset = Rect.ScreenToLocal(pointer.Position) - Rect.ScreenToLocal(pointer.Position - pointer.Movement);
        if (float.IsFinite(offset.X) && GameTime.RealDelta > 0f)
        {
            _velocity = Vector2.Lerp(_velocity, offset * Axes / GameTime.RealDelta, SpeedBlend);
            Move(offset);
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        if (_velocity.Length() < RestSpeed)
        {
            Stop();
        }
        else if (UiPointer.Dragged != this)
        {
            Vector2 lost = _velocity * (1f - MathF.Exp(-Friction * GameTime.RealDelta));
            _velocity -= lost;
            Move(lost / Friction);
        }
    }

    private void Move(Vector2 offset)
    {
        if (!Content.Exists())
        {
            return;
        }

        // The positions at which the content's bottom-left, and its top-right, meet the view's.
        Vector2 highest = Rect.Area.Min - Content.Area.Min;
        Vector2 lowest = Rect.Area.Max - Content.Area.Max;
        Vector3 position = Content.Transform.LocalPosition;
        Vector2 wanted = position.XY + offset;
        var allowed = new Vector2(
            ScrollsHorizontally ? MathF.Min(MathF.Max(wanted.X, lowest.X), highest.X) : position.X,
            ScrollsVertically ? MathF.Max(MathF.Min(wanted.Y, highest.Y), lowest.Y) : position.Y);
        _velocity *= new Vector2(allowed.X == wanted.X ? 1f : 0f, allowed.Y == wanted.Y ? 1f : 0f);
        Content.Transform.LocalPosition = new Vector3(allowed, position.Z);
    }
}
