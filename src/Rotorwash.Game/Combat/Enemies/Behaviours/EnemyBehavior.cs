namespace Rotorwash.Game.Combat;

/// <summary>One thing that an enemy does. When it is done, <see cref="Enemy.GoToNextState"/> chooses the next.</summary>
public abstract class EnemyBehavior(Enemy context, StateMachine stateMachine) : IState
{
    /// <summary>The camera's progress through the chunk. Outside a level there is none, and every comparison with it is false.</summary>
    protected static float? Progress => SceneLinks.CurveProgress?.PatternPercent;

    protected Enemy Context => context;

    public virtual void Enter()
    {
    }

    public virtual void Exit()
    {
    }

    public virtual void Update()
    {
    }

    public virtual void PhysicsUpdate()
    {
    }

    /// <summary>Sets off on the enemy's next walk, if it has one and that is due.</summary>
    protected bool TryStartWalk()
    {
        bool isDue = context.MovementConfig is { } plan && plan.CanMove() && Progress >= plan.CurrentStep.MovementStart;
        if (isDue)
        {
            stateMachine.ChangeState(new MoveBehaviour(context, stateMachine));
        }

        return isDue;
    }
}
