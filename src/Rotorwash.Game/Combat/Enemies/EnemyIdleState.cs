namespace Rotorwash.Game.Combat;

/// <summary>How an enemy waits, before its shot or after it. Chunk files store these numbers.</summary>
public enum EnemyIdleState
{
    Stay = 1,
    Stay2,
    Sit,
    SitOn,
    StayAutomate,
    StayMiniGun,
    SitLow,
    AimHostage,
    Thinking,
    DoubleHanded,
    Sniper,
    Shotgun,
}
