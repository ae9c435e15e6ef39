namespace Rotorwash.Engine;

/// <summary>Passes on what any button of the pointer does in its rectangle. It may share its object with another control.</summary>
public sealed class PointerArea : Control
{
    public event Action<PointerEvent>? Pressed;

    public event Action<PointerEvent>? Released;

    public event Action<PointerEvent>? Clicked;

    /// <summary>While nothing listens to it, drags go to a scroll view around the area.</summary>
    public event Action<PointerEvent>? Dragged;

    internal override bool TakesDrags => Dragged is not null;

    internal override bool Takes(PointerButton button) => true;

    internal override void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke(pointer);

    internal override void OnPointerUp(PointerEvent pointer) => Released?.Invoke(pointer);

    internal override void OnClick(PointerEvent pointer) => Clicked?.Invoke(pointer);

    internal override void OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);
}
