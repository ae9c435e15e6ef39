namespace Rotorwash.Game.Combat;

/// <summary>One attack of an enemy that makes several, in its chunk's progress.</summary>
/// <param name="AttentionPercent">Where it notices the player.</param>
/// <param name="StartShootPercent">Where it shoots, unless it has been stunned.</param>
/// <param name="EndShootPercent">The latest that a shot put off by a stun may come.</param>
/// <param name="ShootDelta">How long after a hit that shot comes.</param>
public sealed record EnemyPhase(float AttentionPercent, float StartShootPercent, float EndShootPercent, float ShootDelta);
