namespace Rotorwash.Engine;

/// <summary>The position and this frame's movement are in screen pixels.</summary>
public readonly record struct PointerEvent(PointerButton Button, Vector2 Position, Vector2 Movement);

/// <summary>Something that answers the pointer over its rectangle, whether or not anything is drawn there.</summary>
public abstract class Control : UiElement
{
    private protected Control()
    {
    }

    /// <summary>When off, it still stops the pointer but does not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it answers now: it is enabled and interactable, and no group above it is locked.</summary>
    public bool IsUsable
    {
        get
        {
            bool usable = Interactable && IsActiveAndEnabled && !IsDoomed;
            for (Transform? above = Transform; usable && above is not null; above = above.Parent)
            {
                usable = above.Find<UiGroup>() is not { Enabled: true, Interactable: false };
            }

            return usable;
        }
    }

    /// <summary>Whether the left button went down on it and is still held over it: the state that a skin shows.</summary>
    public bool IsPressed { get; internal set; }

    internal override UiRoles Roles => UiRoles.PointerTarget;

    internal virtual bool TakesDrags => false;

    internal virtual bool Takes(PointerButton button) => button == PointerButton.Left;

    internal virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>The press is over, by a release anywhere or because a drag took it away.</summary>
    internal virtual void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>Pressed and released on this control.</summary>
    internal virtual void OnClick(PointerEvent pointer)
    {
    }

    /// <summary>In every frame of a drag, also in those without movement.</summary>
    internal virtual void OnDrag(PointerEvent pointer)
    {
    }
}
