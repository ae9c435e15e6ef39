/*
 * Makes the enemies' gun templates and registers the bullet that they share. The guns come from
 * one factory and differ in name, model, muzzle position and number of shots in a burst, so a
 * change to impulse or shake there reaches all of them. Ordinary enemies and bosses take these
 * templates directly, while the bullet is fetched by its pool type.
 */
namespace Rotorwash.Content;

/// <summary>The enemies' guns and their bullet.</summary>
internal static class EnemyWeapons
{
    private const float BurstGap = 0.07f;

    private static readonly Color Tracer = Color.Hex(0xFF3B2F);

    // Large and hot, since the kill camera rides right behind it and the player sees it head-on.
    private static readonly Model Bullet = new(
        m => m.Shade(0f)
            .Paint(Palette.Gold).Lathe([(0.055f, -0.26f), (0.06f, -0.11f)], turn: (90, 0, 0))
            .Paint(Tracer).Lathe([(0.06f, -0.11f), (0.045f, -0.045f), (0f, 0f)], turn: (90, 0, 0)),
        new Material { Gloss = 0.8f, Emission = Tracer.Darker(0.65f) });

    public static Template MachineGun { get; } = Gun(nameof(MachineGun), Guns.EnemyGun);

    public static Template DrumGun { get; } = Gun(nameof(DrumGun), BossGuns.DrumGun, burst: 2);

    public static Template Flintlock { get; } = Gun(nameof(Flintlock), BossGuns.Flintlock);

    public static Template RotaryGun { get; } = Gun(nameof(RotaryGun), BossGuns.RotaryGun, burst: 3);

    public static Template CoilRifle { get; } = Gun(nameof(CoilRifle), BossGuns.CoilRifle);

    public static void Register() => PoolTemplates.Add(PoolItemType.EnemyPistolBullet, root =>
    {
        root.Show(Bullet).CastsShadow = false;
        root.Add<EnemyBulletController>();
        // Starts 0.2 behind the nose, within the 0.26 length of the bullet, so no gap shows. Alpha
        // blending lets the last colour key, whose alpha is 0, fade the tail out.
        root.AddChild("Tracer", Vector3.Back * 0.2f).Add(new Trail
        {
            Material = Puffs.Fire with { Blending = Blending.Alpha },
            Lifetime = 0.08f,
            Width = 0.11f,
            ColorOverLength = new((0f, Palette.Yellow), (0.25f, Tracer), (1f, Tracer.WithAlpha(0f))),
        });
    });

    /// <summary>
    /// The muzzle becomes a child of the gun, so the point from which it shoots moves and turns
    /// with the weapon.
    /// </summary>
    private static Template Gun(string name, GunModel gun, int burst = 1) => new(name, root => root.Add(new WeaponData
    {
        _renderer = root.Show(gun.Model),
        _shootPoints = [root.AddChild("Muzzle", gun.Muzzle).Transform],
        _shootEffect = PoolItemType.EnemyPistolShootEffect,
        _bulletPrefab = PoolItemType.EnemyPistolBullet,
        _bulletImpulse = 20f,
        _burstCount = burst,
        _burstRate = BurstGap,
        _shakeStrength = 0.03f,
        _shakeDuration = 0.04f,
        _shakeResetDuration = 0.12f,
    }));
}
