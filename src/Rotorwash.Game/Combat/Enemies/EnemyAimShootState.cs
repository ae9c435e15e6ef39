namespace Rotorwash.Game.Combat;

/// <summary>How an enemy aims and shoots. Chunk files store these numbers.</summary>
public enum EnemyAimShootState
{
    Stay,
    StayHandUp,
    SitHandUp,
    StayAutomate,
    StayMiniGun,
    SittingAim,
    DoubleHanded,
    Sniper,
    Shotgun,
}
