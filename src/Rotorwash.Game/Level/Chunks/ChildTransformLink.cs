namespace Rotorwash.Game.Level;

/// <summary>Lists the children of a template that a chunk may move, resize or switch off.</summary>
public sealed class ChildTransformLink : Component
{
    public Transform[] Links { get; set; } = [];
}
