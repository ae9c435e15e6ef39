/*
 * Registers the pooled recipes for bullets, bolts, toys and special shots. Each recipe runs Fit
 * first, which hangs the visible model under the root as a body, fills in the shared settings and
 * adds the controller to the root; the recipe then overrides what differs and adds a Tracer ribbon
 * or a Wake of particles. What is fixed to the body turns and scales with it, while what sits on
 * the root does not. The hit kinds named here are only references, and the effects behind them are
 * registered separately.
 */
using static Rotorwash.Content.Palette;
using static Rotorwash.Content.ShotParticles;
using static Rotorwash.Game.Core.PoolItemType;

namespace Rotorwash.Content;

/// <summary>Everything that the player's guns fire, but for what explodes.</summary>
internal static class Projectiles
{
    /// <summary>
    /// Outlasts a tracer's 0.12 seconds and matches the longest life of a Clouds particle, 0.5
    /// seconds.
    /// </summary>
    private const float FadeSeconds = 0.5f;
    private const float BoltDepth = 0.15f;

    /// <summary>
    /// Alpha blending is what lets the tail of a tracer fade to nothing, and both sides are drawn
    /// because a flat ribbon can be seen from either.
    /// </summary>
    private static readonly Material Ribbon = Material.Unlit with { Blending = Blending.Alpha, IsDoubleSided = true };

    /// <summary>
    /// Not a pool kind of its own: it reaches the game through SheepSpell, which hands it to the
    /// controller as _sheepPrefab.
    /// </summary>
    private static readonly Template Sheep = new("Sheep", root =>
    {
        root.Layer = (int)Layers.Soft;
        root.Show(Toys.Sheep);
        // The box reaches from 0.02 to 0.94 in height, so the sheep's origin lies at its feet.
        root.Add(new BoxCollider { Center = new Vector3(0f, 0.48f, 0f), Size = new Vector3(0.7f, 0.92f, 1f) });
        root.Add(new RigidBody { Mass = 1.3f, SpinDrag = 6f });
    });

    /// <summary>
    /// The controller drives this by the two trigger names, and the states lead one way, from
    /// Sitting through Flying to Clawing. Each loop ends on the pose it began with, so that it
    /// repeats without a jump.
    /// </summary>
    private static readonly AnimatorGraph CatMoves = new("Cat", graph =>
    {
        graph.State("Sitting").On(BulletControllerCat.FlyTrigger, "Flying");
        graph.State("Flying", Clip.Loop(0.3f, clip => clip.Root.Turn((0f, 0, 0, -14), (0.15f, 0, 0, 14), (0.3f, 0, 0, -14))))
            .On(BulletControllerCat.HitTrigger, "Clawing");
        graph.State("Clawing", Clip.Loop(0.2f, clip => clip.Root.Turn((0f, -70, 0, -12), (0.1f, -60, 0, 12), (0.2f, -70, 0, -12))));
    });

    public static void Register()
    {
        Bullet(PlayerPistolBullet, Missiles.Slug, Gold, width: 0.14f);
        Bullet(BulletPistol01, Missiles.Slug, Orange, width: 0.17f, pierces: true);
        Bullet(BulletPistol02, Missiles.Slug, Red, width: 0.1f);
        Bullet(SuperBullet, Missiles.Slug, Gold, width: 0.22f, pierces: true);
        Bullet(BulletSMG01, Missiles.Slug, Yellow, width: 0.08f);
        Bullet(BulletSMG02, Missiles.Slug, Lime, width: 0.08f);
        Bullet(BulletRifle01, Missiles.Slug, Orange, width: 0.1f);
        Bullet(BulletRifle02, Missiles.Slug, Yellow, width: 0.12f);
        Bullet(BulletRifle03, Missiles.Slug, Fire, width: 0.11f);
        Bullet(PlayerShotgunBullet, Missiles.Pellet, Yellow, width: 0.06f);
        Bullet(BulletShotgun01, Missiles.Pellet, Orange, width: 0.07f);
        Bullet(SuperBulletShotgun, Missiles.Pellet, Purple, width: 0.08f);
        // Lasers name their own hit effect so that the scorch has the colour of the beam; a new
        // beam colour needs a matching entry in ShotEffects.
        Bullet(PlayerLaserBullet, Missiles.Beam, NeonPink, width: 0.16f, BulletHitLaser);
        Bullet(PlayerLaser2Bullet, Missiles.Beam, NeonCyan, width: 0.16f, BulletHitLaser2, pierces: true);
        Bullet(PlayerLaser3Bullet, Missiles.Beam, Lime, width: 0.32f, BulletHitLaser3);

        Bolt(BulletCrossbowBolt01, Missiles.Bolt);
        Bolt(BulletNail, Missiles.Nail);
        Bolt(BulletStake, Missiles.Stake);

        Toy(xiaoGou, Toys.Dog, footballzd, spin: (0f, 0f, 500f));
        Toy(DaBian, Toys.Dollop, dbhole, spin: (0f, 700f, 0f));
        Toy(xiaoJi, Toys.Chick, duckzd, spin: (600f, 0f, 0f));
        Toy(JianJiaoJi, Toys.RubberChicken, duckzd, spin: (900f, 0f, 0f));
        Toy(duckBullet, Toys.Duck, duckzd, spin: (0f, 800f, 0f));
        Toy(footballBullet, Toys.Football, footballzd, spin: (1000f, 300f, 0f));
        Toy(yuanbaoBullet, Toys.Ingot, yuanbaoBZ, spin: (500f, 700f, 0f));
        Toy(icecreamBullet, Toys.Scoops, iceCreamZD, spin: (0f, 500f, 400f));
        // The count of 0 is no mistake: Wake streams the spray at a steady rate and sets its burst
        // to 0 whatever is passed here.
        PoolTemplates.Add(fireBullet, root => Wake(Fit(root, new BulletController(), Toys.Fireball, BulletHitFire), Flames(0, 0.36f)));
        PoolTemplates.Add(waterBullet, root =>
            Fit(root, new BulletController(), Toys.Droplet, BulletHitWater)._trail = Tracer(root, Water, 0.2f));

        PoolTemplates.Add(BulletCat, Cat);
        PoolTemplates.Add(BulletOvtsevatel, SheepSpell);
        PoolTemplates.Add(BulletColorBall, ColorBall);
    }

    private static void Bullet(
        PoolItemType type, Model model, Color tracer, float width, PoolItemType hit = BulletHit, bool pierces = false) =>
        PoolTemplates.Add(type, root =>
        {
            // Fit sets _destroyOnCharacterHit to true, so the piercing flag has to be written
            // after it, inverted: a piercing bullet is one that a character does not destroy.
            BulletController bullet = Fit(root, new BulletController(), model, hit);
            bullet._trail = Tracer(root, tracer, width);
            bullet._destroyOnCharacterHit = !pierces;
        });

    private static void Toy(PoolItemType type, Model model, PoolItemType hit, Xyz spin) => PoolTemplates.Add(type, root =>
    {
        BulletController bullet = Fit(root, new BulletController(), model, hit);
        // Spin and scale go to the body alone. The trail sits on the root, and so neither turns
        // with the toy nor grows by the factor of 1.3.
        bullet._body.Add(new Spinner { DegreesPerSecond = spin });
        bullet._body.Transform.LocalScale = new Vector3(1.3f);
        bullet._trail = Tracer(root, White.WithAlpha(0.5f), 0.25f);
    });

    private static void Bolt(PoolItemType type, Model model) => PoolTemplates.Add(type, root =>
    {
        BoltController bolt = Fit(root, new BoltController(), model, BulletHit);
        bolt._destroyOnCharacterHit = false;
        // Moves only the model forward; the root, from which the arrowhead is measured, stays
        // where it is.
        bolt._body.Transform.LocalPosition = Vector3.Forward * BoltDepth;

        // Beyond and above the visible tip, so that it still leads when the body that carries it topples backwards.
        bolt._arrowhead = root.AddChild("Arrowhead", new Vector3(0f, 0.6f, 0.35f));
        // The trail gets a child to itself because _lifeEffects takes whole objects: on the root,
        // it would bring the entire bolt into that list.
        bolt._trail = Tracer(root.AddChild("Wake"), White, 0.07f);
        bolt._lifeEffects = [bolt._trail.SceneObject];
    });

    private static void Cat(SceneObject root)
    {
        // None stands for no hit effect, and neither a tracer nor a wake is added.
        BulletControllerCat cat = Fit(root, new BulletControllerCat(), Toys.Cat, None);
        cat._destroyOnCharacterHit = false;
        cat._body.Transform.LocalScale = new Vector3(1.3f);
        cat._animator = cat._body.Add(new Animator { Graph = CatMoves });
        // Kinematic and without gravity, so forces do not move the cat as long as these settings
        // stand; the box below is a trigger and reports contacts without pushing anything.
        cat._rigidbody = root.Add(new RigidBody { IsKinematic = true, UseGravity = false, Mass = 2f });
        root.Add(new BoxCollider { Size = new Vector3(0.36f, 0.42f, 0.48f), IsTrigger = true });
    }

    private static void SheepSpell(SceneObject root)
    {
        BulletControllerSheep spell = Fit(root, new BulletControllerSheep { _sheepPrefab = Sheep }, Toys.Fireball, OvtsevatelBulletHit);
        // A character that is only hurt shows the football's burst, and one that is killed shows
        // the same effect as the spell's own impact.
        spell._effects = new PlayerBulletEffect
        {
            IsCustomBlood = true,
            DamageBloodEffect = footballzd,
            KillBloodEffect = OvtsevatelBulletHit,
        };
        Wake(spell, Clouds(0, 0.24f, White, Lilac));
    }

    private static void ColorBall(SceneObject root)
    {
        // The pellet is the model that Fit needs for a body; the coloured ball is drawn around it
        // by the single particle added below.
        ColorSphereBulletController ball = Fit(root, new ColorSphereBulletController(), Missiles.Pellet, ColorExplosion);
        ball._availableColors = Toys.PaintColors;
        ball._effects = new PlayerBulletEffect
        {
            IsCustomBlood = true,
            DamageBloodEffect = iceCreamZD,
            KillBloodEffect = iceCreamZD,
            IsCustomDeath = true,
            DeathTime = 0.9f,
            _simpleMaterial = new Material { FillStyle = FillStyle.Dissolve },
        };

        // The ball is one particle, so that it is coloured in the same way as its wake.
        Spray paint = new Spray(Puffs.Solid, new ParticleStyle { Burst = 1, Mesh = Puffs.Ball, Size = 0.36f }).Carried();
        // Both emitters start from plain white and are listed together, so that one colour from
        // _availableColors can suit both. An emitter left out of this list would not be coloured
        // along with them.
        ball._particleSystems = [paint.AddTo(ball._body), Wake(ball, Clouds(0, 0.16f, Color.White))];
    }

    /// <summary>
    /// Shared start of every recipe here. It returns the controller already added to the root, and
    /// callers change its fields afterwards, since anything set earlier on these three settings is
    /// overwritten.
    /// </summary>
    private static T Fit<T>(SceneObject root, T bullet, Model model, PoolItemType hit) where T : BulletController
    {
        bullet._body = root.AddModel("Body", model);
        (bullet._hitEffect, bullet._afterDeatTime, bullet._destroyOnCharacterHit) = (hit, FadeSeconds, true);
        return root.Add(bullet);
    }

    /// <summary>
    /// The ribbon is 0.6 of its width at the head, full a tenth of the way along and 0.1 at the
    /// tail: a width of 0.14 gives 0.084, 0.14 and 0.014.
    /// </summary>
    private static Trail Tracer(SceneObject owner, Color color, float width) => owner.Add(new Trail
    {
        Material = Ribbon,
        CastsShadow = false,
        Width = width,
        Lifetime = 0.12f,
        WidthOverLength = Curve.Linear((0f, 0.6f), (0.1f, 1f), (1f, 0.1f)),
        Spacing = 0.3f,
        ColorOverLength = new ColorRamp((0f, color.Lighter(0.7f)), (0.2f, color), (0.6f, color), (1f, color.WithAlpha(0f))),
    });

    /// <summary>It hangs from the body, and so ends with the flight.</summary>
    private static ParticleEmitter Wake(BulletController bullet, Spray spray) =>
        bullet.particles = spray.Streaming(rate: 110f).AddTo(bullet._body);
}
