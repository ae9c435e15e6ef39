namespace Rotorwash.Engine;

/// <summary>A component that occupies its object's <see cref="UiRect"/>, and adds one if there is none.</summary>
public abstract class UiElement : Component
{
    private protected UiElement()
    {
    }

    public UiRect Rect { get; private set; } = null!;

    /// <summary>Read whenever the hierarchy changes; an element whose roles change otherwise tells its object.</summary>
    internal virtual UiRoles Roles => UiRoles.None;

    internal override void OnAttached() => Rect = UiRect.Of(SceneObject);

    private protected void ForgetRoles()
    {
        // Set in an object initialiser; adding it to an object tells the object.
        if (SceneObject is not null)
        {
            SceneObject.ForgetUi();
        }
    }
}
