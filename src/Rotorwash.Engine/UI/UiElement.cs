namespace Rotorwash.Engine;

/// <summary>A component that occupies its object's <see cref="UiRect"/>, and adds one if there is none.</summary>
public abstract class UiElement : Component
{
    private protected UiElement()
    {
    }

    public UiRect Rect { get; private set; } = null!;

    internal override void OnAttached() => Rect = UiRect.Of(SceneObject);
}
