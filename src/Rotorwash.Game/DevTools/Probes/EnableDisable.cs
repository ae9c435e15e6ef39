namespace Rotorwash.Game.DevTools;

/// <summary>For test scenes: each press hides or shows an object, beginning with hiding it.</summary>
public sealed class EnableDisable : Component
{
    internal SceneObject _obj = null!;

    private bool _state = true;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(PointerButton.Left))
        {
            _state = !_state;
            _obj.SetActive(_state);
        }
    }
}
