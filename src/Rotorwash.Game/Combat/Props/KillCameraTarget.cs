namespace Rotorwash.Game.Combat;

/// <summary>Marks something whose very point of impact the kill camera follows a bullet to.</summary>
public sealed class KillCameraTarget : Component;
