namespace Rotorwash.Game.Publisher;

/// <summary>Tells the player how to reach us.</summary>
public sealed class FeebackView : Component
{
    internal Button CloseButton = null!;

    protected override void OnCreate() => CloseButton.Clicked += () => SceneObject.SetActive(false);
}
