namespace Rotorwash.Game.Combat;

/// <summary>Appears with its chunk, but stays where it is until something else knocks it loose.</summary>
public sealed class NotReallyActivatedRigidbody : ActivatedRigidbody
{
    public override void Enable()
    {
        Renderer?.Enabled = true;
        StartPosition = Transform.Position;
    }
}
