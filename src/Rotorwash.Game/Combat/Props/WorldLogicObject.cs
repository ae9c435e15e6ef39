namespace Rotorwash.Game.Combat;

/// <summary>Marks decoration that its chunk removes in plain worlds, or when decoration is switched off.</summary>
public sealed class WorldLogicObject : Component
{
    internal bool _isSimpleFurniture;

    public bool IsSimpleFurniture => _isSimpleFurniture;
}
