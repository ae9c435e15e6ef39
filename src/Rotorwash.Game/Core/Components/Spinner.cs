namespace Rotorwash.Game.Core;

/// <summary>Keeps its object turning about its own axes.</summary>
public sealed class Spinner : Component
{
    public Vector3 DegreesPerSecond { get; init; }

    protected override void OnUpdate() => Transform.RotateLocal(DegreesPerSecond * GameTime.Delta);
}
