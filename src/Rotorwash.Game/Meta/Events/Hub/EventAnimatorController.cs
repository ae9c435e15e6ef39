namespace Rotorwash.Game.Meta;

public sealed record EventAnimationFinished : GameEvent;

/// <summary>Flies the hub's helicopter from step to step of a path. A path is one clip, whose event k marks step k.</summary>
public sealed class EventAnimatorController : Component
{
    public const string StartTrigger = "Start";
    public const string PathParameter = "PathIndex";

    internal Animator _animator = null!;

    private bool _isStarted;
    private bool _isFlight;
    private int _stepIndex;

    /// <summary>Stands at that step. Only a clip that plays can be wound on, so it takes effect at the clip's first event.</summary>
    public void JumpTo(int pathIndex, int stepIndex)
    {
        (_stepIndex, _isFlight) = (stepIndex, false);
        _animator.SetTrigger(StartTrigger);
        _animator.SetInt(PathParameter, pathIndex);
    }

    /// <summary>Flies to that step from the one before it.</summary>
    public void FlightTo(int pathIndex, int stepIndex)
    {
        JumpTo(pathIndex, stepIndex);
        _isFlight = true;
    }

    public void FlightToOnSamePath(int stepIndex)
    {
        (_stepIndex, _isFlight) = (stepIndex, true);
        _animator.Speed = 1f;
        GoToTargetStep(stepIndex - 1);
    }

    public void GoToTargetStep(int targetStep)
    {
        Clip path = _animator.CurrentClip!;
        _animator.Seek(path.Events[targetStep].Time / path.Length);
    }

    public void ResetStarted() => _isStarted = false;

    public void OnAnimationEvent(int eventId)
    {
        if (!_isStarted)
        {
            _isStarted = true;
            _animator.Speed = _isFlight ? 1f : 0f;
            GoToTargetStep(_isFlight ? _stepIndex - 1 : _stepIndex);
        }
        else if (eventId == _stepIndex)
        {
            _animator.Speed = 0f;
            GlobalEventDispatcher.Instance.Dispatch(new EventAnimationFinished());
        }
    }
}
