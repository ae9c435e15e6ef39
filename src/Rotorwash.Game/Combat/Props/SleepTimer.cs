namespace Rotorwash.Game.Combat;

/// <summary>The time that loose things get to come to rest after their chunk is finished.</summary>
internal struct SleepTimer
{
    private const float Seconds = 2f;
    private const float RestSpeed = 0.1f;

    private float _left;

    public static bool IsMoving(RigidBody body) => body.Velocity.Length() > RestSpeed;

    public void Start() => _left = Seconds;

    /// <summary>True in the one frame in which it runs out.</summary>
    public bool RunsOut(float deltaTime) => _left > 0f && (_left -= deltaTime) <= 0f;
}
