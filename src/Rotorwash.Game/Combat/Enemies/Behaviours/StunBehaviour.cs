namespace Rotorwash.Game.Combat;

/// <summary>Reels from a hit while the camera travels on by <paramref name="stunTime"/>.</summary>
public sealed class StunBehaviour(Enemy context, StateMachine stateMachine, float stunTime) : EnemyBehavior(context, stateMachine)
{
    private readonly float _stunEndPercent = Progress + stunTime ?? 0f;

    public override void Enter()
    {
        Context.StunAnimation();
        Context.HideExclamationMark();
    }

    public override void Update()
    {
        if (Progress > _stunEndPercent)
        {
            Context.GoToNextState();
        }
    }
}
