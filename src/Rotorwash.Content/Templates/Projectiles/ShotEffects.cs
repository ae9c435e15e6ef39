/*
 * Registers the short effects of muzzles and impacts, each described as a list of sprays from
 * ShotParticles. Muzzle makes its sprays move with the gun, whereas Hit leaves them in their own
 * space and aims them away from the surface. Both pass a function to Add, which registers a full
 * recipe and a thinned one for the low tier. The list is worked out when a template is first
 * built, not during Register.
 */
using static Rotorwash.Content.Palette;
using static Rotorwash.Content.ShotParticles;
using static Rotorwash.Game.Core.PoolItemType;

namespace Rotorwash.Content;

/// <summary>What a shot leaves at the muzzle and where it lands.</summary>
internal static class ShotEffects
{
    /// <summary>
    /// Has to outlast the slowest particle, a Thrown one at 0.7 seconds. An effect with
    /// longer-lived sprays should pass its own seconds to Add.
    /// </summary>
    private const float LingerSeconds = 0.75f;

    /// <summary>A hit is turned with +Z up and +Y out of the wall, so this leads away from walls and floors alike.</summary>
    private static readonly Vector3 OffTheSurface = new(0f, 1f, 0.7f);

    /// <summary>
    /// Modelled one unit long and 0.4 across; Shell's size of 0.085 brings it down to 0.085 by
    /// 0.034.
    /// </summary>
    private static readonly Model Casing = new(m => m.Paint(Gold).Cylinder(0.2f, 1f, sides: 6));

    public static void Register()
    {
        Muzzle(PlayerPistolShootEffect, () => Gunfire(0.65f));
        // The enemy's flash is red and lasts 0.12 seconds in place of the usual 0.08, which sets
        // it apart from the player's.
        Muzzle(EnemyPistolShootEffect, () => [.. Flash(Red, 0.9f, seconds: 0.12f), Jet(Yellow, 0.7f)]);
        Muzzle(PlayerRifleShootEffect, () => Gunfire(0.75f));
        Muzzle(PlayerShotgunShootEffect, () => [.. Gunfire(1f), Sparks(8, 9f, Yellow, Fire).Towards(Vector3.Forward, 25f)]);
        Muzzle(PlayerRocketShootEffect, () =>
            [.. Flash(Fire, 0.8f), Flames(5, 0.25f).Towards(Vector3.Forward, 40f), Clouds(6, 0.2f, Silver)]);
        Muzzle(GrenadeGunMuzzleFlare, () =>
            [.. Flash(Yellow, 0.45f), Ring(White, 0.8f), Clouds(6, 0.17f, Silver).Towards(Vector3.Forward, 50f)]);
        Muzzle(PlayerLaserShootEffect, () => Discharge(NeonPink, 0.45f));
        Muzzle(PlayerLaser2ShootEffect, () => Discharge(NeonCyan, 0.5f));
        Muzzle(PlayerLaser3ShootEffect, () => Discharge(Lime, 0.7f));
        Muzzle(CatGunMuzzleFlare, () => [Ring(White, 0.7f), Clouds(5, 0.12f, White).Towards(Vector3.Forward, 60f)]);
        Muzzle(OvtsevatelMuzzleFlare, () => [Ring(Butter, 0.7f), Stars(7, 0.2f, Yellow, White).Towards(Vector3.Forward, 50f)]);
        Muzzle(ColorGunMuzzleFlare, () => [Ring(Pink, 0.7f), Chips(10, 0.07f, Toys.PaintColors).Towards(Vector3.Forward, 45f)]);
        Muzzle(PlayerPistolBulletShell, () => [Shell()]);

        // Palette.Flash is written out because plain Flash is also the method imported from
        // ShotParticles.
        Hit(BulletHit, () =>
            [.. Flash(Yellow, 0.7f), Sparks(9, 9f, Yellow, Palette.Flash), Clouds(4, 0.28f, Dust), Chips(4, 0.1f, Concrete, Slate)]);
        Hit(BulletHitLaser, () => Scorch(NeonPink, 0.8f));
        Hit(BulletHitLaser2, () => Scorch(NeonCyan, 0.9f));
        Hit(BulletHitLaser3, () => [.. Scorch(Lime, 1.3f), Drops(8, 0.16f, Lime)]);
        // All in plain white, as the emitters of the colour ball are, so that no colour is fixed
        // here.
        Hit(ColorExplosion, () => [Ring(Color.White, 1.6f), Clouds(6, 0.42f, Color.White), Drops(14, 0.2f, Color.White)]);
        Hit(OvtsevatelBulletHit, () => [Clouds(10, 0.55f, White, Cream), Stars(7, 0.32f, Yellow, Lilac)]);
        Hit(BulletHitFire, () => [.. Flash(Fire, 1f), Flames(9, 0.5f), Sparks(6, 6f, Yellow)]);
        Hit(BulletHitWater, () => [Ring(SkyBlue, 1.2f), Drops(12, 0.17f, Water, SkyBlue, White)]);
        Hit(dbhole, () => [Clouds(5, 0.4f, Olive), Drops(12, 0.2f, Leather, DarkWood)]);
        Hit(duckzd, () => [Ring(White, 1.2f), Clouds(4, 0.3f, Butter), Chips(14, 0.22f, Yellow, Butter, White)]);
        Hit(footballzd, () => [Ring(White, 1.6f), Clouds(4, 0.3f, Dust), Stars(6, 0.35f, Yellow)]);
        Hit(yuanbaoBZ, () => [Stars(6, 0.3f, Butter), Thrown(Toys.Ingot.Mesh, 5, 0.55f, White)]);
        Hit(iceCreamZD, () => [Clouds(5, 0.38f, Pink, Cream, Mint), Chips(14, 0.11f, Toys.PaintColors)]);
    }

    /// <summary>
    /// One size drives every part: at 0.65 the flash is 0.65 across and the clouds are at most
    /// 0.13.
    /// </summary>
    private static Spray[] Gunfire(float size) =>
        [.. Flash(Orange, size), Jet(Yellow, size), Clouds(3, size * 0.2f, White).Towards(Vector3.Forward, 35f)];

    private static Spray[] Discharge(Color color, float size) => [.. Flash(color, size), Ring(color, size * 1.5f), Jet(color, size)];

    private static Spray[] Scorch(Color color, float size) =>
        [.. Flash(color, size), Ring(color, size * 1.6f), Sparks(10, 8f, color, White)];

    private static Spray Shell()
    {
        // Thrown gives sizes from 0.6 to 1 and speeds up to 5, meant for debris, so both are
        // replaced on the next line. The direction is sideways and up, and a little backwards.
        Spray casing = Thrown(Casing.Mesh, 1, 1f, White).Towards(new Vector3(1f, 1.2f, -0.2f), 15f);
        return casing with { Style = casing.Style with { Size = 0.085f, Speed = (2f, 2.8f) } };
    }

    private static void Muzzle(PoolItemType type, Func<Spray[]> sprays) => Add(type, () => sprays().Select(spray => spray.Carried()));

    /// <summary>
    /// Towards replaces direction and angle on each spray, so a direction given in a Hit list would
    /// be lost. The lift moves the effect by (0, 0.12, 0.084), which keeps flat flashes from
    /// sinking into the surface.
    /// </summary>
    private static void Hit(PoolItemType type, Func<Spray[]> sprays) => Add(type, () => sprays().Select(spray =>
        spray.Towards(OffTheSurface, 75f)), lift: 0.12f);

    /// <summary>Pools an effect, and a thinner one for the low tier.</summary>
    internal static void Add(PoolItemType type, Func<IEnumerable<Spray>> describe, float lift = 0f, float seconds = LingerSeconds)
    {
        // Runs the description once, on first use, and both tiers then share the resulting array.
        var sprays = new Lazy<Spray[]>(() => [.. describe()]);
        PoolTemplates.Add(type, root => Build(root, sprays.Value), lowRecipe: root => Build(root, sprays.Value.Select(Thinned)));

        void Build(SceneObject root, IEnumerable<Spray> parts)
        {
            // Gives the root the pool item that PoolTemplates.Add requires of it.
            root.Add<PoolItemTime>()._lifeTime = seconds;
            foreach (Spray spray in parts)
            {
                spray.AddTo(root).Transform.LocalPosition = OffTheSurface * lift;
            }
        }
    }

    /// <summary>
    /// Halves the burst but rounds up, so 9 becomes 5 while a flash, ring or casing of 1 stays at 1
    /// and does not vanish from the low tier.
    /// </summary>
    private static Spray Thinned(Spray spray) => spray with { Style = spray.Style with { Burst = (spray.Style.Burst + 1) / 2 } };
}
