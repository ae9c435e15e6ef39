namespace Rotorwash.Engine;

/// <summary>Code that runs while an animator is in a state. Each stay in the state has an instance of its own.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator)
    {
    }

    public virtual void OnUpdate(Animator animator)
    {
    }

    public virtual void OnExit(Animator animator)
    {
    }
}
