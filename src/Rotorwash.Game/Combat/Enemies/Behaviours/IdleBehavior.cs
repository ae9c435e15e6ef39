/*
 * Polls the camera's progress until a walk is due or the attention threshold is reached.
 */
namespace Rotorwash.Game.Combat;

/// <summary>Waits, unaware of the player.</summary>
public sealed class IdleBehavior(Enemy context, StateMachine stateMachine, int phaseIndex) : EnemyBehavior(context, stateMachine)
{
    public const int NoPhase = -1;

    private readonly float _attentionPercent = phaseIndex < 0 ? context.AttentionPercent : context.Phases[phaseIndex].AttentionPercent;

    public override void Update()
    {
        // A walk that starts has already replaced this state, so GoToNextState must not replace it
        // again.
        if (!TryStartWalk() && Progress >= _attentionPercent)
        {
            Context.GoToNextState();
        }
    }
}
