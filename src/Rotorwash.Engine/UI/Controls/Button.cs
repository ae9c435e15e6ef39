namespace Rotorwash.Engine;

/// <summary>It has no looks of its own: a skin shows <see cref="Control.IsPressed"/> and <see cref="Control.Interactable"/>.</summary>
public sealed class Button : Control
{
    /// <summary>The pointer went down on it.</summary>
    public event Action? Pressed;

    public event Action? Clicked;

    public void RemoveClickListeners() => Clicked = null;

    internal override void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke();

    internal override void OnClick(PointerEvent pointer) => Clicked?.Invoke();
}
