namespace Rotorwash.Game.Combat;

/// <summary>Lowers the gun until the camera begins its next lap.</summary>
public sealed class CycleBehaviour(Enemy context, StateMachine stateMachine, float oldPercent) : EndBehaviour(context, stateMachine)
{
    private float _oldProgress = oldPercent;

    public override void Update()
    {
        if (Progress < _oldProgress)
        {
            Context.GoToNextState();
        }

        _oldProgress = Progress ?? _oldProgress;
    }
}
