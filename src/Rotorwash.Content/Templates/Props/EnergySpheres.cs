/*
 * Assembles drifting targets that are shot twice or once. Build does the work for the energy ball,
 * its lesson and the bonus egg, which differ in component type, look, speed and health. The root
 * holds the collider, the sparks and the sphere component, and a child named by Body holds the
 * models. The animation moves that child alone, so the collider neither spins nor changes size
 * with it.
 */
namespace Rotorwash.Content;

/// <summary>A drifting sphere before and after its first hit, what it wears in both, and the colour of its light.</summary>
internal sealed record SphereLook(Model Whole, Model Cracked, Model Details, Color Glow);

/// <summary>The live event's ball of energy: a blue shell round a golden core, which shows through once it is cracked.</summary>
internal static class EnergySpheres
{
    private const float Radius = EnergySphere.Radius;
    /// <summary>
    /// Names the child in Build and is also the path by which the clips find it, so both must use
    /// this constant.
    /// </summary>
    private const string Body = "Body";

    private static readonly Color Blue = Color.Hex(0x1560F0);
    private static readonly Material Shining = new() { Gloss = 1f, Emission = Color.Hex(0x08184A) };

    private static readonly (float, float)[] Bolt =
        [(-0.03f, 0.27f), (0.15f, 0.27f), (0.06f, 0.06f), (0.19f, 0.06f), (-0.09f, -0.29f), (-0.03f, -0.05f), (-0.17f, -0.05f)];

    private static readonly Model Whole = new(m => m.Shade(0f).Smooth().Paint(Blue).Sphere(Radius, sides: 14), Shining);

    /// <summary>
    /// Two tilts by four turns make eight shards. Their bases lie at 0.82 of the radius, just under
    /// the core's surface at 0.85, so that they sit in the core and leave it bare between them.
    /// </summary>
    private static readonly Model Cracked = new(
        m => m.Shade(0f).Paint(Palette.Flash).Sphere(Radius * 0.85f).Paint(Blue).Each([45f, 135f], (layer, tilt) => layer
            .Around(4, side => side.At(default, (tilt, tilt / 3f, 0f), shard => shard
                .Dome((0.25f, 0.14f, 0.25f), on: (0f, Radius * 0.82f, 0f), sides: 5)))),
        Shining);

    /// <summary>
    /// Three bolts on a body that turns once in 2.4 seconds bring one round to the front every 0.8
    /// seconds.
    /// </summary>
    private static readonly Model Emblem = new(
        m => m.Shade(0f).Paint(Palette.Yellow).Around(3, side => side.Extrude(Bolt, 0.12f, at: (0f, 0f, -Radius + 0.01f)))
            .Paint(Palette.White).Torus(Radius * 1.3f, 0.022f, turn: (24f, 0f, 0f), sides: 18, tubeSides: 4),
        Material.Unlit);

    private static readonly SphereLook Energy = new(Whole, Cracked, Emblem, Palette.NeonCyan);

    /// <summary>
    /// Appear runs on into Spin by itself; Hide can cut in on either when its trigger is set. The
    /// egg moves by this graph too, since Build hands it to whatever sphere it makes.
    /// </summary>
    private static readonly AnimatorGraph Motion = new(nameof(EnergySphere), graph =>
    {
        graph.State("Appear", Clip.Once(0.3f, clip => clip.At(Body).Scale((0f, 0.05f), (0.3f, 1f, Ease.OutBack)))).Then("Spin");
        graph.State("Spin", Clip.Loop(2.4f, clip => clip.At(Body).Spin(0f, 360f, 0f)));
        graph.State("Hide", Clip.Once(0.4f, clip => clip.At(Body).Scale((0f, 1f), (0.4f, 0.01f, Ease.InBack))));
        graph.AnyState.On("Hide", "Hide", fade: 0.1f);
    });

    private static readonly ParticleStyle Sparks = new()
    {
        Burst = 22,
        Colors = [Palette.Yellow, Palette.NeonCyan, Palette.White],
        Radius = Radius,
        Speed = (3f, 7f),
        Drag = 5f,
        Lifetime = (0.25f, 0.45f),
        Size = (0.1f, 0.2f),
        SizeOverLife = Puffs.Dwindle,
        Stretch = 0.04f,
    };

    /// <summary>
    /// Has no colours of its own: Build fills them in from the look's glow. Local space keeps the
    /// rings on the sphere as it drifts, and each ring grows from 0.9 to 1.8.
    /// </summary>
    private static readonly ParticleStyle Halo = new()
    {
        Rate = 2f,
        Loops = true,
        Space = ParticleSpace.Local,
        Size = 1.8f,
        SizeOverLife = Curve.Linear((0f, 0.5f), (1f, 1f)),
        ColorOverLife = ColorRamp.FadeOut(from: 0.4f),
    };

    private static readonly Template FlyingUnit = new(nameof(FlyingEnergy), root =>
    {
        root.Sized(0f).Icon(Icons.Energy, 120f);
        root.Add<FlyingEnergy>()._totalDuration = 1f;
    });

    /// <summary>It keeps its place, to be in clear view when its lesson begins, and the one shot asked for breaks it.</summary>
    public static Part Lesson { get; } = new("Energy lesson", root =>
    {
        // Zero speed makes the least and the greatest speed both zero, which holds the sphere
        // still.
        Build<EnergySphere>(root, Energy, speed: 0f, health: 1);
        root.Add(new EnergySphereTutorial { Type = TutorialType.EnergySphere });
    });

    public static void Register() =>
        Resources.RegisterTemplate(EnergySphereGenerator.SpherePath, root => Build<EnergySphere>(root, Energy, speed: 1.3f, health: 2));

    /// <summary>
    /// The parts are made before the component, which takes references to them. The speed given is
    /// the upper limit and the lower is 0.7 of it, so 1.3 yields a range from 0.91 to 1.3.
    /// </summary>
    public static void Build<TSphere>(SceneObject root, SphereLook look, float speed, int health) where TSphere : EnergySphere, new()
    {
        root.Layer = (int)Layers.SoftCustomInteraction;
        root.Tag = Tags.TargetExplosion;

        // Larger than it looks, since it moves on while the bullet flies.
        root.Add(new SphereCollider { Radius = Radius * 1.35f, IsTrigger = true });
        SceneObject body = root.AddChild(Body);
        SceneObject details = body.AddModel("Details", look.Details);
        // Hangs from the details and not from the body, so whatever hides the details hides the
        // halo as well.
        details.AddParticles("Halo", Puffs.Ring, Halo with { Colors = [look.Glow] });
        // Belongs to the root, so that the shrinking of the body in Hide leaves the burst at its
        // full size.
        ParticleEmitter sparks = root.AddParticles("Sparks", Puffs.Spark, Sparks);
        // Otherwise the burst would go off as soon as the sphere appears, before any hit.
        sparks.PlaysOnEnable = false;
        root.Add(new TSphere
        {
            _minSpeed = speed * 0.7f,
            _maxSpeed = speed,
            _maxHealth = health,
            _shootRateLimit = 0.1f,
            _sphereObject = body.AddModel("Whole", look.Whole),
            _spherePieces = body.AddModel("Cracked", look.Cracked).Hidden(),
            _sphereParticles = sparks,
            _animator = root.Add(new Animator { Graph = Motion }),
            _details = details,
            _collectPrefab = FlyingUnit,
        });
    }
}
