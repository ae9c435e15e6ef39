namespace Rotorwash.Game.Core;

/// <summary>Turns its object clockwise about its own Z axis, in step with the physics.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a second.</summary>
    internal float Speed = 2f;

    internal bool StopWhenUiOpened;

    protected override void OnFixedUpdate() => Transform.RotateLocal(Vector3.Back * Speed * GameTime.FixedStep);
}
