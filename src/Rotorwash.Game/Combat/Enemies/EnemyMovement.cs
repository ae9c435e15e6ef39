namespace Rotorwash.Game.Combat;

/// <param name="MovementStart">The chunk's progress at which the walk begins.</param>
/// <param name="DestinationPoint">In the world; its height is ignored.</param>
/// <param name="Time">Game seconds that the walk takes.</param>
/// <param name="EndPointDirection">The facing on arrival, in turns to the left of the world's +Z.</param>
public sealed record MovementStep(float MovementStart, Vector3 DestinationPoint, float Time = 1f, float EndPointDirection = 0f);

/// <summary>The walks that the enemy on the same object takes, each once and in order.</summary>
public sealed class EnemyMovement : Component
{
    internal MovementStep[] _steps = [new(MovementStart: 0f, Vector3.Zero)];

    private int _currentStep;

    public IReadOnlyList<MovementStep> MovementSteps => _steps;

    public MovementStep CurrentStep => _steps[_currentStep];

    public bool CanMove() => _currentStep < _steps.Length;

    public void NextStep() => _currentStep++;
}
