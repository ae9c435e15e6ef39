namespace Rotorwash.Desktop;

/// <summary>A panel of the host's, which its button or Escape closes.</summary>
internal sealed class HostPage(Button close) : Component
{
    protected override void OnCreate() => close.Clicked += SceneObject.Destroy;

    protected override void OnUpdate()
    {
        if (KeyPressed(Key.Escape))
        {
            SceneObject.Destroy();
        }
    }
}
