namespace Rotorwash.Game.Combat;

/// <summary>Marks the scar that a bullet leaves.</summary>
public sealed class BulletHole : Component;
