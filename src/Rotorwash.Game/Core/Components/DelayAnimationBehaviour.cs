namespace Rotorwash.Game.Core;

/// <summary>On a waiting state: sets "Start" once the animator's "StartDelay" has passed.</summary>
public sealed class DelayAnimationBehaviour : StateBehaviour
{
    private float _time;

    public override void OnEnter(Animator animator) => _time = animator.GetFloat("StartDelay");

    public override void OnUpdate(Animator animator)
    {
        _time -= GameTime.Delta;
        if (_time <= 0f)
        {
            animator.SetTrigger("Start");
        }
    }
}
