/*
 * Runs the stored callback at each disabling; Init replaces the earlier callback, and null
 * silences it.
 */
namespace Rotorwash.Game.Core;

public sealed class CallbackOnDisable : Component
{
    private Action? _callback;

    public void Init(Action? callback) => _callback = callback;

    protected override void OnDisable() => _callback?.Invoke();
}
