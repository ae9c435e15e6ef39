/*
 * Names the kinds by which PoolManager looks up templates and keeps its lists of free items. The
 * pool stamps the kind on an item when it makes it, and the item goes back to the list of that
 * kind. A kind that is taken while none is free needs a template in PoolConfig, or the pool
 * throws.
 */
namespace Rotorwash.Game.Core;

/// <summary>Every kind of pooled object. The numbering is fixed: add new kinds at the end.</summary>
public enum PoolItemType
{
    /// <summary>
    /// Numbered from 0 by position, so a name inserted or removed here shifts all that follow up to
    /// None. An unset field holds 0, which is this first kind and not None.
    /// </summary>
    PlayerPistolBullet, PlayerPistolShootEffect, PlayerPistolBulletShell, PlayerShotgunBullet, PlayerShotgunShootEffect,
    PlayerRifleShootEffect, EnemyPistolBullet, EnemyPistolShootEffect, BulletHit, BarrelExplosion, BarrelSmallExplosion, C4Explosion,
    FireOnFloor, FireSmallOnFloor, Papers, EnemyBlood, SuperBullet, SuperBulletShotgun, PlayerLaserShootEffect, PlayerLaserBullet,
    BulletHitLaser, EnemyHealthBar, EnemyDamaged, EnemyHitValue, PlayerLaser2ShootEffect, PlayerLaser2Bullet, PlayerLaser3ShootEffect,
    PlayerLaser3Bullet, PlayerLaser4ShootEffect, PlayerLaser4Bullet, BulletHitLaser2, BulletHitLaser3, BulletHitLaser4,
    BulletRocketLauncher, PlayerRocketShootEffect, BulletRocketLauncher2, BulletRocketLauncher3, BulletCat, RobotDamage,
    RobotHeadFountain, RobotHeadShot, RobotDeath, AlienDamage, AlienHeadFountain, AlienHeadShot, BulletColorBall, ColorExplosion,
    ColorGunMuzzleFlare, CatGunMuzzleFlare, NonLetalExplosionSmall, NonLetalExplosionBig, BulletOvtsevatel, OvtsevatelMuzzleFlare,
    OvtsevatelBulletHit, ParticleLeaf, ParticleMoney, ParticleGold, ParticleWater, ParticleToiletTile, BulletGrenade0,
    GrenadeGunMuzzleFlare, GrenadeGunBulletHit, BulletGrenade1, BulletGrenade2, BulletGrenade3, BulletGrenade4, BulletCrossbowBolt01,
    BulletNail, BulletStake, BulletPistol01, BulletPistol02, BulletPistol03, BulletSMG01, BulletSMG02, BulletSMG03, BulletRifle01,
    BulletRifle02, BulletRifle03, BulletPistol04, BulletPistol05, BulletPistol06, BulletShotgun01, BulletShotgun02, BulletShotgun03,
    BulletShotgun04, BulletShotgun05, BulletShotgun06, BulletCrossbowBolt02, BulletCrossbowBolt03, ZombieDamage, ZombieHeadShot,
    ZombieHeadFountain, DaBian, JianJiaoJi, xiaoJi, xiaoGou, dbhole, duckBullet, fireBullet, waterBullet, footballBullet, yuanbaoBullet,
    icecreamBullet, yuanbaoBZ, iceCreamZD, footballzd, duckzd, BulletHitFire, BulletHitWater,

    /// <summary>
    /// Asks for no object: GetItem returns null and Reserve does nothing. New kinds go above this
    /// line, since a name below it would count on from 1001.
    /// </summary>
    None = 1000,
}
