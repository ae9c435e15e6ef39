namespace Rotorwash.Game.Meta;

/// <summary>The dot of one event level: gray ahead, yellow when it is next, green once won.</summary>
public sealed class EventMenuPoint : Component
{
    public const string CompleteTrigger = "Complete";

    internal SceneObject _grayState = null!;
    internal SceneObject _yellowState = null!;
    internal SceneObject _greenState = null!;
    internal Animator _animator = null!;

    public void SetGrayState() => ShowOnly(_grayState);

    public void SetYellowState() => ShowOnly(_yellowState);

    public void SetGreenState() => ShowOnly(_greenState);

    public void GoIn() => _animator.SetTrigger(CompleteTrigger);

    private void ShowOnly(SceneObject shown) =>
        Array.ForEach([_grayState, _yellowState, _greenState], state => state.SetActive(state == shown));
}
