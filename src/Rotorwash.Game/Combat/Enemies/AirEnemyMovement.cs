namespace Rotorwash.Game.Combat;

/// <summary>Flies the enemy on the same object along a line, by the clock rather than by the chunk's progress.</summary>
public sealed class AirEnemyMovement : Component
{
    private Enemy? _enemy;
    private Vector3 _from;
    private Vector3 _to;
    private bool _movementStarted;
    private float _currentMovementTime;

    /// <summary>In the object's own space, as it stands at the start.</summary>
    public Vector3 EndPoint { get; set; } = new(1000f);

    /// <summary>The share of the way covered, against seconds.</summary>
    public Curve MovementCurve { get; set; } = Curve.Linear((0f, 0f), (1f, 1f));

    /// <summary>Whether it flies back and forth.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether it waits until the enemy has noticed the player.</summary>
    public bool StartOnAttention { get; set; }

    protected override void OnStart()
    {
        _enemy = Find<Enemy>();
        (_from, _to) = (Transform.Position, Transform.TransformPoint(EndPoint));
    }

    protected override void OnUpdate()
    {
        // The ragdoll hangs below this object, so flying on would drag the corpse to and fro over the floor.
        if (!_movementStarted || _enemy is { IsKilled: true })
        {
            return;
        }

        _currentMovementTime += GameTime.Delta;
        if (_currentMovementTime <= MovementCurve.EndTime)
        {
            Transform.Position = Vector3.Lerp(_from, _to, MovementCurve.Evaluate(_currentMovementTime));
        }
        else if (Loop)
        {
            _currentMovementTime = 0f;
            (_from, _to) = (_to, _from);
        }
        else
        {
            _movementStarted = false;
        }
    }

    public void Activate() => _movementStarted |= !StartOnAttention;

    public void OnAttention() => _movementStarted |= StartOnAttention;
}
