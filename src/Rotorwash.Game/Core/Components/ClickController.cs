namespace Rotorwash.Game.Core;

/// <summary>Tells single, double and triple clicks on a screen element apart.</summary>
public sealed class ClickController : Component
{
    /// <summary>Game seconds to wait for a further click.</summary>
    internal float timeLimit = 0.25f;

    internal PointerButton button = PointerButton.Left;

    private int _clickCount;
    private Routine? _delayedClick;

    /// <summary>Raised at once by the first click of a series.</summary>
    public event Action? onAtLeastOneClick;

    public event Action? onSingleClick;

    public event Action? onDoubleClick;

    public event Action? onTripleClick;

    protected override void OnStart() => (Find<PointerArea>() ?? SceneObject.Add<PointerArea>()).Clicked += onClick;

    private void onClick(PointerEvent data)
    {
        if (data.Button != button)
        {
            return;
        }

        // A series whose report was cut off by a deactivation is over.
        _clickCount = _delayedClick is { IsRunning: true } ? _clickCount + 1 : 1;
        _delayedClick?.Stop();
        switch (_clickCount)
        {
            case 1:
                _delayedClick = StartRoutine(DelayClick(() => onSingleClick?.Invoke()));
                onAtLeastOneClick?.Invoke();
                break;
            case 2:
                _delayedClick = StartRoutine(DelayClick(() => onDoubleClick?.Invoke()));
                break;
            default:
                onTripleClick?.Invoke();
                break;
        }
    }

    private IEnumerator<Wait> DelayClick(Action report)
    {
        yield return Wait.Seconds(timeLimit);
        report();
    }
}
