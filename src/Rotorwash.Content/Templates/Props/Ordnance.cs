/*
 * Builds the pooled templates of three rockets and five grenades. Register hands each type's
 * colours and blast to AddRocket or AddGrenade, which make one model and one charge template for
 * the type and leave a factory with PoolTemplates. When that factory runs, Arm gives the new root
 * a body, a smoke emitter and a controller that refers to the charge. Rockets also get an exhaust,
 * hung under the body that Arm returns.
 */
namespace Rotorwash.Content;

/// <summary>The rockets and grenades that the player's launchers fire, and the charges that they leave.</summary>
internal static class Ordnance
{
    // Long enough for the last of the smoke to clear.
    private const float LingerSeconds = 0.7f;

    /// <summary>
    /// Shapes are modelled upright along Y, and this quarter turn about X lays them along Z: a nose
    /// at height 0.42 ends up 0.42 ahead of the origin.
    /// </summary>
    private static readonly Xyz AlongZ = (90f, 0f, 0f);

    /// <summary>
    /// AddGrenade replaces Radius and Damage for each type, so only Force and Power are common to
    /// all grenades.
    /// </summary>
    private static readonly Blast GrenadeBlast = Blast.Small with { Force = 3500f, Power = ExplosionHapticPower.Grenade };

    /// <summary>
    /// The longest life, 0.6 s, has to stay below LingerSeconds, 0.7 s. A puff that lives 0.5 s has
    /// turned orange at 0.04 s and white at 0.1 s.
    /// </summary>
    private static readonly ParticleStyle RocketSmoke = new()
    {
        Rate = 110f,
        Loops = true,
        Mesh = Puffs.Ball,
        Speed = (0.1f, 0.7f),
        Gravity = -0.8f,
        Lifetime = (0.3f, 0.6f),
        Size = (0.16f, 0.32f),
        SizeOverLife = Puffs.Swell,
        ColorOverLife = new((0f, Palette.Yellow), (0.08f, Palette.Orange), (0.2f, Palette.White)),
    };

    private static readonly ParticleStyle GrenadeSmoke = RocketSmoke with
    {
        Rate = 70f,
        Lifetime = (0.15f, 0.3f),
        Size = (0.1f, 0.18f),
        ColorOverLife = ColorRamp.White,
    };

    /// <summary>
    /// The flame begins at -0.3, just inside the hull's tail at -0.32, so that no gap shows between
    /// them.
    /// </summary>
    private static readonly Model Exhaust = new(
        m => m.Shade(0f).Paint(Palette.Flash).Lathe([(0f, -0.85f), (0.1f, -0.42f), (0.05f, -0.3f)], turn: AlongZ, sides: 6), Puffs.Fire);

    public static void Register()
    {
        AddRocket(PoolItemType.BulletRocketLauncher, Palette.Olive, Palette.Red, Blast.Medium with { Radius = 2.4f, Damage = 16 });
        AddRocket(PoolItemType.BulletRocketLauncher2, Palette.White, Palette.Blue, Blast.Small with { Damage = 8 });
        AddRocket(PoolItemType.BulletRocketLauncher3, Palette.Charcoal, Palette.Gold, Blast.Medium with { Damage = 24 });
        AddGrenade(PoolItemType.BulletGrenade0, Palette.Olive, radius: 1.6f, damage: 8);
        AddGrenade(PoolItemType.BulletGrenade1, Palette.Orange, radius: 1.7f, damage: 6);
        AddGrenade(PoolItemType.BulletGrenade2, Palette.Teal, radius: 1.8f, damage: 10);
        AddGrenade(PoolItemType.BulletGrenade3, Palette.Purple, radius: 1.9f, damage: 12);
        AddGrenade(PoolItemType.BulletGrenade4, Palette.Gold, radius: 2f, damage: 14);
    }

    private static void AddRocket(PoolItemType type, Color hull, Color trim, Blast blast)
    {
        var model = new Model(m => m.At(default, AlongZ, rocket => rocket
            .Paint(hull).Lathe([(0.06f, -0.32f), (0.1f, -0.2f), (0.1f, 0.12f)])
            .Paint(trim).Lathe([(0.1f, 0.1f), (0.125f, 0.16f), (0.09f, 0.3f), (0f, 0.42f)])
            .Around(4, fin => fin.Extrude([(0.08f, -0.26f), (0.08f, -0.04f), (0.22f, -0.22f), (0.22f, -0.36f)], 0.025f))));
        // Made outside the factory, so that rockets of this type share one charge template, while
        // each gets a controller of its own.
        Template charge = Charge(blast);
        PoolTemplates.Add(type, root => Arm(root, new RocketController(), model, RocketSmoke, charge).AddModel("Exhaust", Exhaust));
    }

    private static void AddGrenade(PoolItemType type, Color paint, float radius, int damage)
    {
        var model = new Model(m => m.At(default, AlongZ, grenade => grenade
            .Paint(Palette.Copper).Cylinder(0.11f, 0.12f, at: (0f, -0.06f, 0f), bevel: 0.015f)
            .Paint(paint).Dome((0.12f, 0.18f, 0.12f))));
        Template charge = Charge(GrenadeBlast with { Radius = radius, Damage = damage });
        PoolTemplates.Add(type, root => Arm(root, new GrenadeController(), model, GrenadeSmoke, charge));
    }

    /// <summary>Returns the projectile's visible body.</summary>
    private static SceneObject Arm(SceneObject root, ExplosiveProjectile projectile, Model model, ParticleStyle smoke, Template charge)
    {
        projectile._body = root.AddModel("Body", model);
        projectile.particles = root.AddParticles("Smoke", Puffs.Solid, smoke);
        // Smoke leaves from the rearmost point of the mesh, which on a rocket is the fin tips at
        // -0.36. The emitter hangs on the root, so hiding the body does not hide the smoke.
        projectile.particles.Transform.LocalPosition = Vector3.Forward * model.Mesh.Bounds.Min.Z;
        projectile._explosivePrefab = charge;
        projectile._afterDeatTime = LingerSeconds;
        return root.Add(projectile)._body;
    }

    // It asks for no slow motion, which would wear thin if every shot brought it.
    private static Template Charge(Blast blast) => new("Charge", root =>
    {
        root.Layer = (int)Layers.IgnoreRaycast;
        root.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        Explosive charge = blast.AddTo(root);
        (charge._forceTriggerSequence, charge._slowTime) = (true, false);
    });
}
