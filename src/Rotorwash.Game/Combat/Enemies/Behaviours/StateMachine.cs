namespace Rotorwash.Game.Combat;

public interface IState
{
    void Enter();

    void Exit();

    void Update();

    void PhysicsUpdate();
}

public sealed class StateMachine
{
    private IState? _currentState;

    public void Initialize(IState state)
    {
        _currentState = state;
        state.Enter();
    }

    /// <summary>A state may call this from its own update, the rest of which still runs.</summary>
    public void ChangeState(IState newState)
    {
        _currentState?.Exit();
        Initialize(newState);
    }

    public void DoUpdate() => _currentState?.Update();

    public void DoPhysicsUpdate() => _currentState?.PhysicsUpdate();
}
