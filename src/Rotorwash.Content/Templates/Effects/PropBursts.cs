/*
 * Registers the bursts of debris shown where a prop is destroyed. Register pairs each pool kind
 * with one or two particle styles, most of them variations on Tumbling, and Add turns each pairing
 * into a pooled object that opens with the same white Poof and then throws the given bits. A style
 * names its own mesh and colours, while material and lifetime are shared by all the kinds.
 */
namespace Rotorwash.Content;

/// <summary>What is left of the props that vanish when they are hit.</summary>
internal static class PropBursts
{
    /// <summary>
    /// Must outlast the longest-lived particle, which is a fluttering one at 1.9 seconds.
    /// </summary>
    private const float Seconds = 2f;

    /// <summary>
    /// Has to stand above Fluttering and Splashing: static fields are set in textual order, and
    /// both copy this one as they are initialised.
    /// </summary>
    private static readonly ParticleStyle Tumbling = new()
    {
        Burst = 20,
        Mesh = Puffs.Chip,
        Direction = Vector3.Up,
        Angle = (0f, 60f),
        Box = new Vector3(0.35f),
        Speed = (2.5f, 6f),
        Gravity = 13f,
        Lifetime = (0.6f, 0.95f),
        Size = (0.12f, 0.28f),
        Turn = (0f, 360f),
        Spin = (300f, 800f),
        SizeOverLife = Puffs.Dwindle,
    };

    /// <summary>
    /// Size is a factor near 1 here because the sheet, note and leaf are modelled at their real
    /// size: a sheet 0.22 wide comes out between 0.187 and 0.253.
    /// </summary>
    private static readonly ParticleStyle Fluttering = Tumbling with
    {
        Burst = 26,
        Angle = (0f, 80f),
        Speed = (3f, 9f),
        Drag = 4.5f,
        Gravity = 3.5f,
        Lifetime = (1.1f, 1.9f),
        Spin = (150f, 500f),
        Size = (0.85f, 1.15f),
    };

    private static readonly ParticleStyle Splashing = Tumbling with
    {
        Burst = 22,
        Mesh = Puffs.Ball,
        Angle = (0f, 45f),
        Size = (0.1f, 0.3f),
        SizeOverLife = Puffs.Swell,
        Colors = [Palette.Water, Palette.SkyBlue, Palette.Glass],
    };

    private static readonly ParticleStyle Poof = new()
    {
        Burst = 6,
        Mesh = Puffs.Ball,
        Radius = 0.2f,
        Speed = (2f, 4f),
        Drag = 8f,
        Lifetime = (0.2f, 0.35f),
        Size = (0.35f, 0.55f),
        SizeOverLife = Puffs.Swell,
        Colors = [Palette.White],
    };

    // Thin things turn their unlit side to the camera half of the time.
    private static readonly Material Bright = new() { Emission = Color.Hex(0x3A3A38) };

    private static readonly Model Sheet = new(m => m.Paint(Palette.White).Panel(0.22f, 0.3f));

    private static readonly Model Banknote = new(m => m
        .Paint(Palette.Green).Panel(0.32f, 0.17f)
        .Paint(Palette.Mint).Box((0.1f, 0.1f, 0.01f), turn: (0f, 0f, 45f)));

    private static readonly Model Leaf = new(m => m.Face((0f, -0.16f, 0f), (-0.09f, -0.03f, 0f), (0f, 0.18f, 0f), (0.09f, -0.03f, 0f)));

    /// <summary>
    /// One unit across, unlike the other models here, so its style has to give a real size.
    /// </summary>
    private static readonly Model Coin = new(m => m.Cylinder(radius: 0.5f, height: 0.16f, sides: 7));

    public static void Register()
    {
        Add(PoolItemType.Papers, Fluttering with { Mesh = Sheet.Mesh, Colors = [Palette.White, Palette.White, Palette.Cream] });
        Add(PoolItemType.ParticleMoney, Fluttering with { Mesh = Banknote.Mesh });
        Add(PoolItemType.ParticleGold, Tumbling with { Mesh = Coin.Mesh, Size = (0.2f, 0.26f), Colors = [Palette.Gold, Palette.Yellow] });
        Add(
            PoolItemType.ParticleLeaf,
            Fluttering with { Mesh = Leaf.Mesh, Colors = [Palette.Leaf, Palette.Grass, Palette.Lime] },
            Tumbling with { Burst = 8, Colors = [Palette.Brick, Palette.Earth] });
        Add(PoolItemType.ParticleWater, Splashing);
        Add(PoolItemType.ParticleToiletTile, Tumbling with { Colors = [Palette.White, Palette.Silver] }, Splashing with { Burst = 10 });
    }

    /// <summary>
    /// Passes no low recipe, so nothing is registered in the low tier's folder for these kinds.
    /// </summary>
    private static void Add(PoolItemType type, params ParticleStyle[] styles) => PoolTemplates.Add(type, root =>
    {
        root.Add(new PoolItemParticleSystem { _lifeTime = Seconds });
        root.AddParticles("Poof", Bright, Poof);
        Array.ForEach(styles, style => root.AddParticles("Bits", Bright, style));
    });
}
