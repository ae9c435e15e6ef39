namespace Rotorwash.Game.Combat;

/// <summary>Lowers the gun and does no more.</summary>
public class EndBehaviour(Enemy context, StateMachine stateMachine) : EnemyBehavior(context, stateMachine)
{
    public override void Enter()
    {
        Context.WaitAnimation();
        Context.HideExclamationMark();
    }
}
