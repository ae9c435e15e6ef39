/*
 * Draws a sphere that follows the contact a TouchController reports, between Init and Deinit. A
 * begin creates the sphere, a touch moves it and an end destroys it.
 */
namespace Rotorwash.Game.Combat;

/// <summary>A development aid: put it on the level's root to see a sphere under the finger.</summary>
public sealed class DebugTouchVisualiser : Component
{
    internal float touchSphereScale = 1f;
    internal Mesh? _sphereMesh;

    private TouchController? _controller;
    private SceneObject? _touchSphere;

    public void Init(TouchController touchController)
    {
        _controller = touchController;
        _controller.OnTouchBegin += OnTouchBegin;
        _controller.OnTouch += OnTouch;
        _controller.OnTouchEnd += OnTouchEnd;
    }

    public void Deinit()
    {
        if (_controller is not null)
        {
            _controller.OnTouchBegin -= OnTouchBegin;
            _controller.OnTouch -= OnTouch;
            _controller.OnTouchEnd -= OnTouchEnd;
            _controller = null;
        }
    }

    private void OnTouchBegin(Vector3 point)
    {
        // A contact that strays too far for a tap raises no OnTouchEnd, so its sphere can still be
        // here and has to go before the field is overwritten.
        _touchSphere?.Destroy();
        _touchSphere = new SceneObject("TouchSphere", SceneLinks.UiCamera!.Transform) { Layer = (int)Layers.Ui };
        _touchSphere.Transform.LocalScale *= touchSphereScale;
        _touchSphere.Add(new MeshRenderer { Mesh = _sphereMesh });
    }

    private void OnTouch(Vector3 point)
    {
        if (_touchSphere.Exists())
        {
            Camera camera = SceneLinks.UiCamera!;
            // The point goes from screen to world and then into the UI camera's space, where
            // LocalPosition is measured; Z is then flattened to 0.
            Vector3 local = camera.Transform.InverseTransformPoint(camera.ScreenToWorld(point.XY, point.Z));
            _touchSphere.Transform.LocalPosition = local with { Z = 0f };
        }
    }

    private void OnTouchEnd(Vector3 point)
    {
        _touchSphere?.Destroy();
        _touchSphere = null;
    }
}
