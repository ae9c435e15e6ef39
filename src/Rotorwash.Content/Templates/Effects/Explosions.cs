/*
 * Describes explosions and floor fires as sets of particle styles and registers each under its
 * pool type. Every effect is registered twice, in a full version and a low one that has fewer
 * particles and leaves out some layers. Three recipes, for fiery blasts, harmless ones and fires,
 * choose among the shared styles and adapt them with copies, so a change to a shared style can
 * reach several effects. The shared Add step sets the scale and lifetime of the root before the
 * recipe adds its layers.
 */
namespace Rotorwash.Content;

/// <summary>
/// The blasts and the fires that they leave. A barrel's first 0.15 seconds are seen in slow motion, so that is when the
/// fireball blooms; all of it has cleared within a second or so, for the next target to be seen.
/// </summary>
internal static class Explosions
{
    /// <summary>
    /// Must outlast the slowest particles. Smoke can last until 0.16 + 1.15 = 1.31 seconds and
    /// confetti until 1.5.
    /// </summary>
    private const float BlastSeconds = 1.6f;
    /// <summary>
    /// Only the time for which flames are emitted. The last of them is gone by about 3.1 seconds,
    /// while the effect itself lives as long as its scorch mark.
    /// </summary>
    private const float FireSeconds = 2.5f;
    private const float ScorchSeconds = 12f;

    /// <summary>
    /// Fireball copies this during static initialisation, so it has to be declared above it.
    /// </summary>
    private static readonly ColorRamp Cooling = new(
        (0f, Color.Hex(0xFFFF8C)), (0.14f, Color.Hex(0xFFF04A)), (0.4f, Color.Hex(0xFFBE26)), (0.7f, Palette.Fire), (1f, Palette.Red));

    private static readonly ParticleStyle Flash = new()
    {
        Burst = 1,
        Lifetime = 0.09f,
        Size = 5f,
        Turn = (0f, 360f),
        Colors = [Palette.Flash],
        SizeOverLife = Curve.Smooth((0f, 0.6f), (0.3f, 1f), (1f, 0.6f)),
        ColorOverLife = new((0.1f, Color.White), (0.4f, Palette.Yellow), (1f, Palette.Orange.WithAlpha(0f))),
    };

    private static readonly ParticleStyle Halo = new()
    {
        Burst = 1,
        Lifetime = 0.4f,
        Size = 6f,
        Colors = [Palette.Orange.WithAlpha(0.5f)],
        ColorOverLife = ColorRamp.FadeOut(),
    };

    /// <summary>
    /// Grows fastest at the start: after a quarter of its life, 0.05 seconds, it already has 0.55
    /// of its full size, about 3.6 of 6.5.
    /// </summary>
    private static readonly ParticleStyle ShockWave = new()
    {
        Burst = 1,
        Lifetime = 0.2f,
        Size = 6.5f,
        Colors = [Palette.White.WithAlpha(0.8f)],
        SizeOverLife = Curve.Linear((0f, 0.15f), (0.25f, 0.55f), (0.6f, 0.85f), (1f, 1f)),
        ColorOverLife = ColorRamp.FadeOut(from: 0.2f),
    };

    /// <summary>
    /// The strong drag checks a very fast start, so the ball fills out at once and then hangs. The
    /// negative gravity lifts it, and angles over 90 degrees send a few puffs slightly downwards.
    /// </summary>
    private static readonly ParticleStyle Fireball = new()
    {
        Burst = 20,
        Mesh = Puffs.Fireball,
        Direction = Vector3.Up,
        Angle = (0f, 100f),
        Radius = 0.4f,
        Speed = (7f, 17f),
        Drag = 13f,
        Gravity = -14f,
        Lifetime = (0.22f, 0.58f),
        Size = (0.7f, 1.35f),
        ColorOverLife = Cooling,
        SizeOverLife = Curve.Smooth((0f, 0.55f), (0.15f, 1f), (0.6f, 0.9f), (1f, 0f)),
    };

    /// <summary>
    /// The delay lets the fireball be seen before the smoke covers it. Puffs grow from size 0, so
    /// they do not pop into view.
    /// </summary>
    private static readonly ParticleStyle Smoke = new()
    {
        Burst = 10,
        Delay = 0.16f,
        Mesh = Puffs.Billow,
        Direction = Vector3.Up,
        Angle = (0f, 65f),
        Radius = 1.2f,
        Speed = (2f, 6f),
        Drag = 4f,
        Gravity = -6f,
        Lifetime = (0.6f, 1.15f),
        Size = (0.6f, 1.15f),
        Colors = [Palette.Smoke, Palette.Slate, Palette.Asphalt],
        SizeOverLife = Curve.Smooth((0f, 0f), (0.25f, 1f), (0.55f, 0.8f), (1f, 0f)),
    };

    /// <summary>
    /// Angles are measured from straight up, so 84 to 89 degrees sends the dust out almost flat, 1
    /// to 6 degrees above the floor.
    /// </summary>
    private static readonly ParticleStyle DustRing = new()
    {
        Burst = 18,
        Mesh = Puffs.Ball,
        Direction = Vector3.Up,
        Angle = (84f, 89f),
        Radius = 0.6f,
        Speed = (16f, 19f),
        Drag = 8f,
        Gravity = -1f,
        Lifetime = (0.35f, 0.6f),
        Size = (0.35f, 0.7f),
        SizeOverLife = Puffs.Swell,
        Colors = [Palette.Dust, Palette.Concrete],
    };

    /// <summary>
    /// Positive gravity pulls the sparks down, unlike the fire and smoke, which rise.
    /// </summary>
    private static readonly ParticleStyle Sparks = new()
    {
        Burst = 28,
        Direction = Vector3.Up,
        Angle = (0f, 100f),
        Radius = 0.6f,
        Speed = (14f, 32f),
        Drag = 5f,
        Gravity = 12f,
        Lifetime = (0.3f, 0.8f),
        Size = (0.06f, 0.12f),
        Stretch = 0.035f,
        SizeOverLife = Puffs.Dwindle,
        Colors = [Palette.Flash, Palette.Yellow, Palette.Orange],
    };

    /// <summary>
    /// Has no colours of its own. Each recipe that uses it supplies them, as the barrel does with
    /// its paint and the harmless blast with confetti.
    /// </summary>
    private static readonly ParticleStyle Scrap = new()
    {
        Burst = 12,
        Mesh = Puffs.Chip,
        Direction = Vector3.Up,
        Angle = (10f, 80f),
        Radius = 0.6f,
        Speed = (10f, 20f),
        Drag = 3f,
        Gravity = 16f,
        Lifetime = (0.7f, 1.2f),
        Size = (0.18f, 0.42f),
        Turn = (0f, 360f),
        Spin = (400f, 1100f),
        SizeOverLife = Puffs.Dwindle,
    };

    /// <summary>
    /// Flames rise from a flat square 0.7 wide. At 24 a second and at most 0.6 seconds each, no
    /// more than about 14 to 15 burn at once.
    /// </summary>
    private static readonly ParticleStyle Flames = new()
    {
        Rate = 24f,
        Duration = FireSeconds,
        Mesh = Puffs.Flame,
        Box = new Vector3(0.7f, 0f, 0.7f),
        Direction = Vector3.Up,
        Angle = (0f, 12f),
        Speed = (0.2f, 0.8f),
        Gravity = -4.5f,
        Lifetime = (0.35f, 0.6f),
        Size = (0.25f, 0.5f),
        SizeOverLife = Puffs.Swell,
        ColorOverLife = new((0f, Palette.Yellow), (0.5f, Palette.Orange), (1f, Palette.Red)),
    };

    // A particle like any other, so that it spreads and fades by itself.
    private static readonly ParticleStyle Scorch = new()
    {
        Burst = 1,
        Lifetime = ScorchSeconds,
        SizeOverLife = Curve.Linear((0f, 0.3f), (0.01f, 1f)),
        ColorOverLife = ColorRamp.FadeOut(0.85f),
        Mesh = new MeshBuilder().Shade(0f)
            .Paint(Palette.Charcoal.WithAlpha(0.45f)).Face(Splash(radius: 1.15f, height: 0.025f, rays: 11))
            .Paint(Palette.Black.WithAlpha(0.6f)).Face(Splash(radius: 0.7f, height: 0.035f, rays: 8))
            .Build(),
    };

    private static readonly Material BehindTheFlash = Puffs.Glow with { Order = 1 };
    /// <summary>
    /// Alpha blending is needed because the scorch is painted with see-through colours, 0.45 for
    /// the outer shape and 0.6 for the inner one.
    /// </summary>
    private static readonly Material Soot = Material.Unlit with { Blending = Blending.Alpha, Order = -1 };

    public static void Register()
    {
        // Red is listed twice to give it more weight: with an even pick, two pieces in five are
        // red.
        Color[] barrel = [Palette.Red, Palette.Red, Palette.Crimson, Palette.Yellow, Palette.Charcoal];
        Add(PoolItemType.BarrelExplosion, BlastSeconds, scale: 1f, (effect, low) => Fiery(effect, low, barrel));
        Add(PoolItemType.BarrelSmallExplosion, BlastSeconds, scale: 0.72f, (effect, low) => Fiery(effect, low, barrel));
        Add(PoolItemType.C4Explosion, BlastSeconds, scale: 1.3f, (effect, low) => Fiery(effect, low, [Palette.Charcoal, Palette.Steel]));
        Add(PoolItemType.NonLetalExplosionBig, BlastSeconds, scale: 1.1f, Harmless);
        Add(PoolItemType.NonLetalExplosionSmall, BlastSeconds, scale: 0.75f, Harmless);
        // Takes the scorch's 12 seconds and not the 2.5 of the flames, or the mark would vanish
        // along with the fire.
        Add(PoolItemType.FireOnFloor, ScorchSeconds, scale: 1f, Burning);
        Add(PoolItemType.FireSmallOnFloor, ScorchSeconds, scale: 0.7f, Burning);
    }

    /// <summary>
    /// Wraps a recipe in two builders that differ only in the low flag, and hands both over
    /// together. The choice between them is not made here.
    /// </summary>
    private static void Add(PoolItemType type, float seconds, float scale, Action<SceneObject, bool> describe)
    {
        PoolTemplates.Add(type, root => Build(root, low: false), root => Build(root, low: true));

        void Build(SceneObject root, bool low)
        {
            root.Transform.LocalScale = new Vector3(scale);
            root.Add(new PoolItemParticleSystem { _lifeTime = seconds });
            describe(root, low);
        }
    }

    private static void Fiery(SceneObject effect, bool low, Color[] scrap)
    {
        // Not thinned, because it is a single particle and half of 1 is 0 in whole numbers.
        effect.AddParticles("Flash", Puffs.Star, Flash);
        effect.AddParticles("Fireball", Puffs.Fire, Fireball.Thinned(low));
        effect.AddParticles("Smoke", Puffs.Solid, Smoke.Thinned(low));
        effect.AddParticles("Sparks", Puffs.Spark, Sparks.Thinned(low));
        // The low version drops these layers altogether. Halo and shock wave are large single
        // particles that thinning would remove anyway.
        if (!low)
        {
            effect.AddParticles("Halo", BehindTheFlash, Halo);
            effect.AddParticles("Shock wave", Puffs.Ring, ShockWave);
            effect.AddParticles("Scrap", Puffs.Solid, Scrap with { Colors = scrap });
        }
    }

    /// <summary>A white cloud and confetti.</summary>
    private static void Harmless(SceneObject effect, bool low)
    {
        // The ramp has to be replaced as well as the colours, or the white cloud would still cool
        // from yellow to red like the fireball.
        ParticleStyle cloud = Fireball with
        {
            Mesh = Puffs.Billow,
            ColorOverLife = ColorRamp.White,
            Colors = [Palette.White, Palette.White, Palette.Lilac, Palette.Mint],
        };
        // Angle, radius, spin and mesh still come from the scrap. Weaker gravity and longer lives
        // keep the paper in the air for longer than metal.
        ParticleStyle confetti = Scrap with
        {
            Burst = 50,
            Speed = (6f, 18f),
            Drag = 4f,
            Gravity = 6f,
            Size = (0.12f, 0.22f),
            Lifetime = (0.9f, 1.5f),
            Colors = [Palette.Pink, Palette.Yellow, Palette.Teal, Palette.Blue, Palette.Lime],
        };
        effect.AddParticles("Flash", Puffs.Star, Flash with { Colors = [Palette.White] });
        effect.AddParticles("Cloud", Puffs.Solid, cloud.Thinned(low));
        effect.AddParticles("Confetti", Puffs.Solid, confetti.Thinned(low));
        if (!low)
        {
            effect.AddParticles("Shock wave", Puffs.Ring, ShockWave with { Colors = [Palette.White] });
        }
    }

    private static void Burning(SceneObject effect, bool low)
    {
        // Kept whole in both versions: it is one particle, and it stays after the flames have
        // gone.
        effect.AddParticles("Scorch", Soot, Scorch);
        effect.AddParticles("Flames", Puffs.Fire, Flames.Thinned(low));
        if (!low)
        {
            effect.AddParticles("Dust", Puffs.Solid, DustRing);
        }
    }

    /// <summary>
    /// Halves both the burst and the rate, so it suits styles of either kind: the fireball goes
    /// from 20 to 10, the flames from 24 a second to 12. The burst is a whole number and rounds
    /// down. The shared style stays as it is, since the result is a copy.
    /// </summary>
    private static ParticleStyle Thinned(this ParticleStyle style, bool low) =>
        low ? style with { Burst = style.Burst / 2, Rate = style.Rate / 2f } : style;

    /// <summary>
    /// Draws a ragged star flat on the floor, with two points for each ray. The height keeps it
    /// clear of the floor and of the other splash, so that they do not flicker.
    /// </summary>
    private static Xyz[] Splash(float radius, float height, int rays) =>
    [
        .. Polygons.Circle(rays * 2).Select((way, i) =>
        {
            // Even points are tips at 0.72 to 1 of the radius, odd ones are hollows at 0.58. The
            // sine of the squared index only looks random, so the shape is the same every time.
            // With radius 1.15, point 0 reaches 0.99, point 1 reaches 0.67 and point 2 reaches
            // 0.87.
            float reach = radius * (int.IsEvenInteger(i) ? 0.86f + 0.14f * MathF.Sin(i * i) : 0.58f);
            return new Xyz(new Vector3(way.X * reach, height, way.Y * reach));
        }),
    ];
}
