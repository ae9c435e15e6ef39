/*
 * Builds props that have no pieces and no rigid body: a hit swaps the model for a pooled particle
 * effect. Register pairs a name with a model and a burst, and Add turns these into a template with
 * a trigger box and an ImmediateParticleDestroyer. The models stand on their origin, so their
 * heights are measured from the floor or the desk.
 */
namespace Rotorwash.Content;

/// <summary>
/// Things that burst when they are hit, and let the shot through: "PaperStack", "MoneyPile" and "GoldPile", which fit on a desk,
/// and "PottedPlant", "WaterCooler" and "Toilet". "Snowman" appears in the winter world only.
/// </summary>
internal static class FragileProps
{
    /// <summary>
    /// The sine gives an untidy stack that is the same each time: the reams are turned by about 0,
    /// 13.6, -11.4, -4.2 and 14.8 degrees. A step of 0.075 equals a ream's height, so they lie
    /// flush.
    /// </summary>
    private static readonly Model PaperStack = new(m => m.Each(
        new[] { Palette.White, Palette.SkyBlue, Palette.White, Palette.Butter, Palette.White }.Index(),
        (stack, ream) => stack.Paint(ream.Item)
            .Block((0.36f, 0.075f, 0.48f), on: (0f, ream.Index * 0.075f, 0f), turn: (0f, 15f * MathF.Sin(ream.Index * 2f), 0f))));

    /// <summary>
    /// The cream band is larger than the notes by 0.01 in width and 0.005 in height, so it shows on
    /// their faces. The rise equals the band's height, which rests each tier on the one below.
    /// </summary>
    private static readonly Model MoneyPile = new(m => Pyramid(m, spacing: 0.25f, rise: 0.13f, bundle => bundle
        .Paint(Palette.Green).Block((0.23f, 0.125f, 0.48f))
        .Paint(Palette.Cream).Block((0.24f, 0.13f, 0.12f))));

    private static readonly Model GoldPile = new(
        m => Pyramid(m, spacing: 0.25f, rise: 0.14f, bar => bar.Paint(Palette.Gold).Block((0.24f, 0.14f, 0.5f), taper: (0.7f, 0.85f))),
        new Material { Gloss = 0.5f, Emission = Color.Hex(0x2A1C00) });

    /// <summary>
    /// The fronds start at 0.42, under the top of the earth at 0.44, which hides their roots. The
    /// 36 degrees keep the three inner leaves out of line with the five outer ones.
    /// </summary>
    private static readonly Model PottedPlant = new(m => m
        .Paint(Palette.Brick).Lathe([(0.17f, 0f), (0.24f, 0.34f), (0.27f, 0.34f), (0.27f, 0.43f)])
        .Paint(Palette.Earth).Cylinder(0.22f, 0.02f, at: (0f, 0.43f, 0f))
        .Paint(Palette.Leaf).Around(5, leaf => Frond(leaf, lean: 38f, length: 0.65f))
        .Paint(Palette.Grass).At(default, (0f, 36f, 0f), crown => crown.Around(3, leaf => Frond(leaf, lean: 13f, length: 0.85f)))
        .DarkenFeet(height: 0.3f));

    /// <summary>
    /// The bottle's profile begins at 0.9, the top of the cabinet, so a change to either height
    /// must be made to both.
    /// </summary>
    private static readonly Model WaterCooler = new(m => m
        .Paint(Palette.White).Block((0.44f, 0.9f, 0.42f), bevel: 0.04f)
        .Paint(Palette.Slate).Panel(0.28f, 0.26f, at: (0f, 0.64f, -0.213f))
        .Paint(Palette.SkyBlue).Row(2, (0.12f, 0f, 0f), tap => tap.Box(0.06f, at: (0f, 0.7f, -0.23f)))
        .Paint(Palette.Water)
        .Lathe([(0.07f, 0.9f), (0.2f, 1.02f), (0.2f, 1.16f), (0.18f, 1.19f), (0.2f, 1.22f), (0.2f, 1.36f), (0.14f, 1.42f)])
        .DarkenFeet(height: 0.4f));

    /// <summary>
    /// Heights are stacked by hand: the seat starts at 0.44 where the bowl ends, and the button
    /// sits at 0.88, which is the cistern's foot at 0.4 plus its 0.48.
    /// </summary>
    private static readonly Model Toilet = new(m => m
        .Paint(Palette.White).Loft([new(0f, 0.34f, 0.46f), new(0.2f, 0.28f, 0.4f), new(0.44f, 0.48f, 0.6f, Shift: -0.06f)])
        .Block((0.5f, 0.48f, 0.22f), on: (0f, 0.4f, 0.3f), bevel: 0.04f)
        .Paint(Palette.SkyBlue).Loft([new(0.44f, 0.5f, 0.58f), new(0.49f, 0.48f, 0.56f)], at: (0f, 0f, -0.08f))
        .Paint(Palette.Steel).Block((0.1f, 0.03f, 0.08f), on: (0f, 0.88f, 0.3f))
        .DarkenFeet(height: 0.3f));

    /// <summary>
    /// One mirrored group makes both eyes and both arms. The face looks along negative z, to which
    /// the nose is turned.
    /// </summary>
    private static readonly Model Snowman = new(m => m
        .Paint(Palette.Snow).Sphere(0.36f, at: (0f, 0.36f, 0f)).Sphere(0.25f, at: (0f, 0.86f, 0f))
        .Paint(Palette.Teal).Torus(0.19f, 0.1f, at: (0f, 0.68f, 0f), sides: 8, tubeSides: 4)
        .Paint(Palette.Orange).Cone(0.045f, 0.22f, on: (0f, 0.86f, -0.21f), turn: (-90f, 0f, 0f), sides: 5)
        .Paint(Palette.Charcoal).Lathe([(0.24f, 1.03f), (0.24f, 1.06f), (0.14f, 1.06f), (0.15f, 1.28f)])
        .Mirrored(side => side.Box(0.05f, at: (0.08f, 0.94f, -0.19f))
            .Paint(Palette.DarkWood).Rod((0.26f, 0.52f, 0f), (0.55f, 0.75f, 0f), 0.022f, sides: 4)));

    public static void Register()
    {
        Add("PaperStack", PaperStack, PoolItemType.Papers);
        Add("MoneyPile", MoneyPile, PoolItemType.ParticleMoney);
        Add("GoldPile", GoldPile, PoolItemType.ParticleGold);
        Add("PottedPlant", PottedPlant, PoolItemType.ParticleLeaf);
        Add("WaterCooler", WaterCooler, PoolItemType.ParticleWater);
        Add("Toilet", Toilet, PoolItemType.ParticleToiletTile);
        Add("Snowman", Snowman, PoolItemType.ParticleToiletTile, world: "winter");
    }

    /// <summary>
    /// A prop without a world is static. One with a world is left out of that and carries a
    /// WorldMonoObject with the world's id.
    /// </summary>
    private static void Add(string name, Model model, PoolItemType burst, string? world = null) => ChunkTemplates.Add(name, root =>
    {
        // Until it bursts it is drawn as one with the room.
        root.Show(model).IsStatic = world is null;
        root.AddBoxAround(model.Mesh, Layers.SoftCustomInteraction).IsTrigger = true;
        root.Tag = Tags.TargetExplosion;
        // The burst is moved to the middle of the mesh, as it would otherwise start at the foot,
        // where the origin is.
        root.Add(new ImmediateParticleDestroyer { _breakParticles = burst, _particlePositionOffset = model.Mesh.Bounds.Center });
        if (world is not null)
        {
            root.Add(new WorldMonoObject { _worldId = world });
        }
    });

    /// <summary>
    /// Tier 0 holds three items, tier 1 two and tier 2 one, six in all. With a rise of 0.13 the
    /// tiers start at 0, 0.13 and 0.26.
    /// </summary>
    private static void Pyramid(MeshBuilder m, float spacing, float rise, Action<MeshBuilder> item) =>
        m.Each([0, 1, 2], (pile, tier) => pile.At((0f, tier * rise, 0f), row => row.Row(3 - tier, (spacing, 0f, 0f), item)));

    /// <summary>
    /// Three sections make a leaf: a thin stem, the widest part at 0.6 of the length, and a tip of
    /// no width, shifted so that the leaf curls. At length 0.65 the widest part comes at 0.39.
    /// </summary>
    private static void Frond(MeshBuilder m, float lean, float length) => m.Loft(
        [new(0f, 0.03f, 0.03f), new(length * 0.6f, 0.3f, 0.07f), new(length, 0f, 0f, Shift: 0.12f)],
        at: (0f, 0.42f, 0f), turn: (lean, 0f, 0f), sides: 4);
}
