namespace Rotorwash.Content;

/// <summary>What bursts out of characters: cartoon puffs of blood and goo, and a robot's sparks and smoke. Sprays fly along +Z.</summary>
internal static class CharacterEffects
{
    private static readonly Model Ball = new(m => m.Shade(0.25f).Sphere(0.5f, sides: 6));
    private static readonly Model Nut = new(m => m.Flat().Torus(0.36f, 0.18f, sides: 6, tubeSides: 3));

    private static readonly Color[] Blood = [Palette.Red, Palette.Crimson, Color.Hex(0xFF5A52)];
    private static readonly Color[] AlienGoo = [Palette.NeonCyan, Palette.Teal, Palette.Mint];
    private static readonly Color[] ZombieGoo = [Palette.Lime, Palette.Green, Color.Hex(0xC8E83C)];

    private static readonly ParticleStyle Sparks = new()
    {
        Burst = 14,
        Colors = [Palette.Flash, Palette.Yellow, Palette.Orange],
        Angle = (10f, 80f),
        Speed = (3f, 7f),
        Gravity = 9f,
        Lifetime = (0.2f, 0.45f),
        Size = (0.04f, 0.07f),
        SizeOverLife = Curve.Linear((0.5f, 1f), (1f, 0f)),
        Stretch = 0.045f,
    };

    private static readonly ParticleStyle Scrap = Drops(5, [Palette.Silver, Palette.Copper]) with
    {
        Mesh = Nut.Mesh,
        Size = (0.14f, 0.22f),
        Spin = (300f, 700f),
    };

    private static readonly ParticleStyle Smoke = Blobs(0, Palette.Slate, Palette.Steel) with
    {
        Rate = 9f,
        Duration = 1.4f,
        Direction = Vector3.Up,
        Angle = (0f, 25f),
        Speed = (0.3f, 0.7f),
        Gravity = -1.6f,
        Lifetime = (0.6f, 0.9f),
        Size = (0.25f, 0.42f),
    };

    public static void Register()
    {
        Add(PoolItemType.EnemyDamaged, Puff(4, 0.7f, Blood), Drops(5, Blood));
        Add(PoolItemType.EnemyBlood, Puff(7, 1f, Blood), Drops(12, Blood));
        AddGoo(PoolItemType.AlienDamage, PoolItemType.AlienHeadShot, PoolItemType.AlienHeadFountain, AlienGoo);
        AddGoo(PoolItemType.ZombieDamage, PoolItemType.ZombieHeadShot, PoolItemType.ZombieHeadFountain, ZombieGoo);

        Add(PoolItemType.RobotDamage, Puff(3, 0.6f, [Palette.Flash]), Sparks, Scrap);
        Add(PoolItemType.RobotHeadShot, Ballooned(Puff(8, 1.2f, [Palette.Flash, Palette.Orange])), Ballooned(Sparks), Ballooned(Scrap));
        Add(PoolItemType.RobotHeadFountain, Fountain(Sparks), Smoke);
        Add(PoolItemType.RobotDeath, Ballooned(Sparks) with { Radius = 0.5f, Colors = [Palette.NeonCyan, Palette.White] }, Smoke);
    }

    /// <summary>Round lumps that swell at once and shrink away.</summary>
    public static ParticleStyle Blobs(int count, params Color[] colors) => new()
    {
        Burst = count,
        Mesh = Ball.Mesh,
        Colors = colors,
        SizeOverLife = Curve.Smooth((0f, 0.45f), (0.2f, 1f), (1f, 0f)),
    };

    /// <summary>A pooled effect of several layers that lasts as long as they do. The low tier gets only the first.</summary>
    public static void Add(PoolItemType type, params ParticleStyle[] layers) =>
        PoolTemplates.Add(type, root => Build(root, layers), root => Build(root, layers[..1]));

    private static void AddGoo(PoolItemType damage, PoolItemType headShot, PoolItemType fountain, Color[] goo)
    {
        Add(damage, Puff(6, 0.9f, goo), Drops(10, goo));
        Add(headShot, Ballooned(Puff(10, 1.25f, goo)), Ballooned(Drops(18, goo)));
        Add(fountain, Fountain(Drops(0, goo)));
    }

    private static void Build(SceneObject root, ParticleStyle[] layers)
    {
        foreach ((int index, ParticleStyle style) in layers.Index())
        {
            root.AddChild($"Layer{index}").Add(new ParticleEmitter { Style = style, Material = Material.Unlit });
        }

        root.Add<PoolItemTime>()._lifeTime = layers.Max(style => (style.Rate > 0f ? style.Duration : 0f) + style.Lifetime.Max);
    }

    private static ParticleStyle Puff(int count, float size, Color[] colors) => Blobs(count, colors) with
    {
        Angle = (20f, 100f),
        Radius = 0.1f,
        Speed = (1.5f * size, 3.2f * size),
        Drag = 8f,
        Lifetime = (0.22f, 0.38f),
        Size = (0.22f * size, 0.36f * size),
    };

    private static ParticleStyle Drops(int count, Color[] colors) => Blobs(count, colors) with
    {
        Direction = new Vector3(0f, 0.7f, 0.7f),
        Angle = (10f, 75f),
        Speed = (2.2f, 4.5f),
        Gravity = 11f,
        Lifetime = (0.4f, 0.7f),
        Size = (0.08f, 0.15f),
        SizeOverLife = Curve.Linear((0.6f, 1f), (1f, 0f)),
    };

    private static ParticleStyle Ballooned(ParticleStyle spray) => spray with { Direction = Vector3.Up, Angle = (0f, 140f) };

    private static ParticleStyle Fountain(ParticleStyle spray) => spray with
    {
        Burst = 0,
        Rate = 40f,
        Duration = 1.3f,
        Direction = Vector3.Up,
        Angle = (0f, 16f),
        Speed = (2.8f, 4.2f),
    };
}
