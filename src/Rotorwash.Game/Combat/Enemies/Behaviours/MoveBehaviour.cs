namespace Rotorwash.Game.Combat;

/// <summary>Walks the current step of the enemy's plan, from wherever it stands and at the same height.</summary>
public sealed class MoveBehaviour(Enemy context, StateMachine stateMachine) : EnemyBehavior(context, stateMachine)
{
    private const float FullTurn = 360f;

    private readonly MovementStep _step = context.MovementConfig!.CurrentStep;
    private Vector3 _initialPos;
    private Vector3 _destinationPos;
    private float _timeSinceStart;
    private bool _hasArrived;

    public override void Enter()
    {
        _initialPos = Context.Transform.Position;
        _destinationPos = _step.DestinationPoint.SetY(_initialPos.Y);
        Context.Transform.LookAt(_destinationPos);
        Context.WalkAnimation(true);
    }

    public override void Exit() => Context.WalkAnimation(false);

    public override void Update()
    {
        if (!_hasArrived)
        {
            Walk();
        }

        // An enemy that has walked through its moment to shoot has nothing to turn to, and stays here until the next lap.
        if (_hasArrived)
        {
            Context.GoToNextState();
        }
    }

    private void Walk()
    {
        _timeSinceStart += GameTime.Delta;
        if (_timeSinceStart < _step.Time)
        {
            Context.Transform.Position = Vector3.Lerp(_initialPos, _destinationPos, _timeSinceStart / _step.Time);
            return;
        }

        _hasArrived = true;
        Context.Transform.SetPose(_destinationPos, Quaternion.Euler(0f, -FullTurn * _step.EndPointDirection, 0f));
        Context.WalkAnimation(false);
        Context.MovementConfig!.NextStep();
    }
}
