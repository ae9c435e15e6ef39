namespace Rotorwash.Content;

/// <summary>Shrinks less than the map does, so that a marker can be read on the whole map too.</summary>
public sealed class ResistZoom : Component
{
    public required Transform Map { get; init; }

    protected override void OnLateUpdate() => Transform.LocalScale = new Vector3(1f / MathF.Sqrt(Map.LocalScale.X));
}
