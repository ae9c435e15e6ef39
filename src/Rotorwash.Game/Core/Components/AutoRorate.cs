namespace Rotorwash.Game.Core;

/// <summary>A turntable: one degree a frame, also while the game is paused.</summary>
public sealed class AutoRorate : Component
{
    protected override void OnUpdate() => Transform.RotateLocal(Vector3.Up);
}
