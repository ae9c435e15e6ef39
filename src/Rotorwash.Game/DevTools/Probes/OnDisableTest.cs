namespace Rotorwash.Game.DevTools;

/// <summary>For test scenes: leaves its parent at the end of the frame in which it is disabled.</summary>
public sealed class OnDisableTest : Component
{
    /// <summary>Runs the routine, which a disabled component cannot do for itself.</summary>
    internal Component _global = null!;

    protected override void OnEnable() => Log.Info("OnDisableTest: enabled");

    protected override void OnDisable()
    {
        Log.Info("OnDisableTest: disabled");
        if (_global.IsActiveAndEnabled)
        {
            _global.StartRoutine(Detach());
        }
    }

    private IEnumerator<Wait> Detach()
    {
        yield return Wait.EndOfFrame;
        if (this.Exists())
        {
            Transform.SetParent(null);
        }
    }
}
