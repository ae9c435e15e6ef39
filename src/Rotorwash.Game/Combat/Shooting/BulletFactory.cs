namespace Rotorwash.Game.Combat;

public static class BulletFactory
{
    /// <summary>A pooled bullet at the weapon's muzzle, waiting for its <see cref="BulletController.Init"/>.</summary>
    public static BulletController CreateBullet(WeaponData weaponData)
    {
        SceneObject bullet = PoolManager.SpawnObject(weaponData.BulletPrefab)
            ?? throw new InvalidOperationException($"{weaponData} names no bullet.");
        bullet.Transform.Position = weaponData.ShootPoint.Position;
        return bullet.Get<BulletController>();
    }
}
