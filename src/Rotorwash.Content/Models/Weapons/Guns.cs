/*
 * Ties a gun's mesh to the points that firing needs, and builds the powder guns once each as
 * shared static properties. Pistol and EnemyGun fill in the record directly because their ejection
 * ports differ; the others go through Gun, which supplies a common one. In a chain, Paint holds
 * until the next Paint, while pieces such as Stock and Barrel colour their own details inside a
 * Group. Muzzles and barrel offsets are typed in, not measured, so they must be changed along with
 * the mesh. Farmhand and Hydra replace the single default barrel using a with expression.
 */
using static Rotorwash.Content.GunParts;

namespace Rotorwash.Content;

/// <summary>A weapon's looks. It points along +Z with the middle of its grip at the origin, as a weapon socket expects.</summary>
/// <param name="Model">Its mesh.</param>
/// <param name="Muzzle">Where bullets and the flash leave it.</param>
/// <param name="EjectionPort">Where spent shells do.</param>
public sealed record GunModel(Model Model, Vector3 Muzzle, Vector3 EjectionPort)
{
    /// <summary>Where each barrel ends, from <see cref="Muzzle"/>. They fire in turn.</summary>
    public Vector3[] Barrels { get; init; } = [Vector3.Zero];
}

/// <summary>The guns that burn powder.</summary>
public static class Guns
{
    /// <summary>The gunner's first weapon.</summary>
    public static GunModel Pistol { get; } = new(
        Metallic(
            m => m.Grip(Palette.Leather)
                .Paint(Palette.Gunmetal).Box((0.066f, 0.04f, 0.29f), at: (0f, 0.078f, 0.095f))
                .Box((0.024f, 0.04f, 0.04f), at: (0f, 0.15f, -0.08f), turn: (-35, 0, 0))
                .Box((0.05f, 0.022f, 0.024f), at: (0f, 0.178f, -0.04f))
                .Row(3, (0f, 0f, 0.026f), notch => notch.Box((0.086f, 0.045f, 0.01f), at: (0f, Bore, -0.01f)))
                .Paint(Palette.Silver).Box((0.082f, 0.085f, 0.35f), at: (0f, Bore + 0.004f, 0.105f), bevel: 0.016f)
                .Paint(Palette.Orange).Box((0.018f, 0.026f, 0.034f), at: (0f, 0.18f, 0.245f), taper: (1f, 0.5f))
                .Paint(Palette.Charcoal).Rod((0f, Bore, 0.27f), (0f, Bore, 0.31f), radius: 0.028f, sides: 8)),
        Muzzle: new(0f, Bore, 0.31f),
        EjectionPort: new(0.04f, 0.15f, 0.08f));

    /// <summary>The enemies' stubby machine gun: short enough for one hand, with a foregrip for the other.</summary>
    public static GunModel EnemyGun { get; } = new(
        Metallic(
            m => m.Grip(Palette.Black)
                .Paint(Palette.Slate).Box((0.09f, 0.115f, 0.36f), at: (0f, Bore - 0.005f, 0.07f), bevel: 0.02f)
                .Paint(Palette.Wood).Box((0.1f, 0.1f, 0.15f), at: (0f, 0.1f, 0.27f), bevel: 0.022f)
                .Profile([(-0.1f, 0.16f), (-0.1f, 0.08f), (-0.22f, 0.03f), (-0.22f, 0.15f)], thickness: 0.06f)
                .Paint(Palette.Charcoal).Profile([(0.11f, 0.07f), (0.175f, 0.07f), (0.2f, -0.11f), (0.135f, -0.125f)], thickness: 0.05f)
                .Rod((0f, Bore, 0.3f), (0f, Bore, 0.46f), radius: 0.026f)
                .Box((0.02f, 0.06f, 0.03f), at: (0f, 0.17f, 0.38f), taper: (1f, 0.5f))
                .Paint(Palette.Red).Rod((0f, Bore, 0.44f), (0f, Bore, 0.5f), radius: 0.04f)),
        Muzzle: new(0f, Bore, 0.5f),
        EjectionPort: new(0.045f, 0.15f, 0.08f));

    /// <summary>
    /// The chambers lie 0.055 from the cylinder's axis with a radius of 0.016, so they reach 0.071
    /// and show as ridges on the gold pipe of 0.066. They also stand 0.005 out of its front.
    /// </summary>
    public static GunModel Revolver { get; } = Gun(muzzle: 0.44f, m => m.Grip(Palette.Cream)
        .Paint(Palette.Slate).Receiver(-0.05f, 0.16f, height: 0.12f, width: 0.05f)
        .Box((0.024f, 0.07f, 0.03f), at: (0f, 0.19f, -0.06f), turn: (-40, 0, 0))
        .Barrel(0.15f, 0.44f, radius: 0.032f).Pipe(0.15f, 0.34f, radius: 0.018f, y: 0.08f)
        .Paint(Palette.Gold).Pipe(0.01f, 0.13f, radius: 0.066f, y: 0.11f).Sight(0.41f, y: 0.165f)
        .Paint(Palette.Copper).Cluster(6, 0.055f, y: 0.11f, chamber => chamber.Pipe(0.04f, 0.135f, radius: 0.016f, y: 0f)));

    /// <summary>
    /// The silver block is slightly larger than the slide behind it, so it reads as a separate
    /// part. Only the last 0.02 of the barrel shows beyond it.
    /// </summary>
    public static GunModel Duellist { get; } = Gun(muzzle: 0.37f, m => m.Grip(Palette.Crimson)
        .Paint(Palette.Charcoal).Receiver(-0.07f, 0.27f, height: 0.1f).Box((0.05f, 0.05f, 0.075f), at: (0f, -0.125f, -0.022f))
        .Paint(Palette.Red).Stripe(-0.02f, 0.22f).Sight(0.24f, y: 0.185f)
        .Paint(Palette.Silver).Receiver(0.27f, 0.35f, height: 0.11f, width: 0.09f).Barrel(0.34f, 0.37f, radius: 0.026f));

    /// <summary>
    /// Ribs centres its copies on z, 0.034 apart: four round -0.01 run from -0.061 to 0.041. At
    /// 0.106 wide they stand 0.003 out of each side of the receiver.
    /// </summary>
    public static GunModel HandCannon { get; } = Gun(muzzle: 0.47f, m => m.Grip(Palette.Black)
        .Paint(Palette.Gold).Receiver(-0.08f, 0.42f, height: 0.13f, width: 0.1f).Receiver(0.12f, 0.4f, 0.05f, 0.07f, y: 0.05f)
        .Paint(Palette.Copper).Ribs(4, z: -0.01f, height: 0.08f, width: 0.106f).Ribs(3, z: 0.35f, height: 0.05f, width: 0.106f)
        .Paint(Palette.Charcoal).Barrel(0.41f, 0.47f, radius: 0.042f).Scope(0.04f, 0.24f, y: 0.245f));

    /// <summary>
    /// The bands are 0.005 wider and taller than the receiver, so their faces don't coincide with
    /// its own and flicker. They centre on 0.06, 0.13 and 0.2, and the steel box starts just inside
    /// the foot of the grip.
    /// </summary>
    public static GunModel Hornet { get; } = Gun(muzzle: 0.38f, m => m.Grip(Palette.Charcoal)
        .Paint(Palette.Yellow).Receiver(-0.12f, 0.27f, height: 0.135f, width: 0.095f)
        .Paint(Palette.Charcoal).Row(3, (0f, 0f, 0.07f), band => band.Box((0.1f, 0.14f, 0.03f), at: (0f, Bore, 0.13f), bevel: 0.012f))
        .Barrel(0.26f, 0.38f, radius: 0.03f).Sight(0.24f, y: 0.21f).Sight(-0.09f, y: 0.21f)
        .Paint(Palette.Steel).Box((0.04f, 0.16f, 0.06f), at: (0f, -0.17f, -0.03f), turn: (10, 0, 0), bevel: 0.008f));

    /// <summary>
    /// The body is 0.045 wide to each side, so the yellow spheres, centred at 0.044, are half sunk
    /// and bulge out. The white rods taper downwards from its underside. Rail has a fixed height of
    /// 0.2, which suits this body's top at 0.19.
    /// </summary>
    public static GunModel Viper { get; } = Gun(muzzle: 0.5f, m => m.Grip(Palette.Black)
        .Paint(Palette.Green).Profile([(-0.14f, 0.07f), (-0.1f, 0.19f), (0.27f, 0.19f), (0.3f, 0.1f), (0.2f, 0.05f)], 0.09f, bevel: 0.014f)
        .Paint(Palette.Lime).Ribs(4, z: 0.02f, height: 0.08f, width: 0.096f).Hoops(3, 0.34f, 0.46f, radius: 0.05f)
        .Paint(Palette.Yellow).Mirrored(side => side.Sphere((0.014f, 0.024f, 0.036f), at: (0.044f, 0.15f, 0.2f), sides: 6))
        .Paint(Palette.White).Mirrored(side => side.Rod((0.03f, 0.09f, 0.275f), (0.03f, 0f, 0.29f), 0.016f, 0.002f))
        .Paint(Palette.Charcoal).Barrel(0.28f, 0.5f, radius: 0.044f).Magazine(0.16f, length: 0.24f, sweep: 0.02f).Rail(-0.06f, 0.2f));

    /// <summary>
    /// The wooden receiver fills the gap between the metal one, which ends at 0.24, and the barrel,
    /// which starts at 0.4. The magazine's sweep carries its foot forward, to 0.3 at the front
    /// edge.
    /// </summary>
    public static GunModel Ranger { get; } = Gun(muzzle: 0.72f, m => m.Grip(Palette.DarkWood)
        .Paint(Palette.Gunmetal).Receiver(-0.1f, 0.24f).Barrel(0.4f, 0.72f, radius: 0.024f).Pipe(0.4f, 0.56f, radius: 0.016f, y: 0.17f)
        .Sight(0.65f, y: 0.17f).Sight(0.02f, y: 0.2f)
        .Paint(Palette.Wood).Stock().Receiver(0.24f, 0.46f, height: 0.125f, width: 0.1f)
        .Paint(Palette.Copper).Magazine(0.16f, length: 0.22f, sweep: 0.1f));

    /// <summary>
    /// The scope's mount reaches from its axis at 0.265 down to 0.185, and so into the rail at 0.2.
    /// Raising the scope much further would leave it floating.
    /// </summary>
    public static GunModel Commando { get; } = Gun(muzzle: 0.76f, m => m.Grip(Palette.Charcoal)
        .Paint(Palette.Sand).Receiver(-0.12f, 0.52f, height: 0.135f).Stock()
        .Paint(Palette.Olive).Magazine(0.16f, length: 0.2f, sweep: 0.03f).Ribs(5, z: 0.4f, height: 0.06f)
        .Paint(Palette.Charcoal).Rail(-0.08f, 0.48f).Scope(0.02f, 0.28f, y: 0.265f).Handle(0.3f)
        .Pipe(0.5f, 0.68f, radius: 0.022f).Barrel(0.66f, 0.76f, radius: 0.038f));

    /// <summary>
    /// Six barrels at 0.058 from the bore stand 0.058 apart, which leaves gaps of 0.014 between
    /// them. The wide pipe hides where they start. The belt climbs one side only, so it isn't
    /// mirrored. Shots leave from the centre, not from the separate barrels.
    /// </summary>
    public static GunModel Minigun { get; } = Gun(muzzle: 0.82f, m => m.Grip(Palette.Black)
        .Paint(Palette.Red).Receiver(-0.16f, 0.3f, height: 0.2f, width: 0.18f, y: 0.14f)
        .Paint(Palette.Steel).Cluster(6, 0.058f, Bore, barrel => barrel.Barrel(0.3f, 0.82f, radius: 0.022f, y: 0f))
        .Paint(Palette.Charcoal).Pipe(0.28f, 0.38f, radius: 0.1f).Hoops(2, 0.56f, 0.75f, radius: 0.09f).CarryHandle(-0.08f, 0.22f, y: 0.24f)
        .Paint(Palette.Olive).Box((0.15f, 0.16f, 0.17f), at: (0f, -0.04f, 0.22f), bevel: 0.02f)
        .Paint(Palette.Gold).Row(5, (0f, 0.034f, 0f), belt => belt.Rod((0.1f, 0.07f, 0.16f), (0.1f, 0.07f, 0.28f), 0.016f, 0.01f)));

    /// <summary>
    /// Each barrel is 0.036 off centre with a radius of 0.038, so the pair overlap slightly and
    /// leave no slit. The same 0.036 must stay in Barrels below, or the flash would miss the
    /// mouths.
    /// </summary>
    public static GunModel Farmhand { get; } = Gun(muzzle: 0.7f, m => m.Grip(Palette.DarkWood)
        .Paint(Palette.Gunmetal).Mirrored(side => side.At((0.036f, 0f, 0f), barrel => barrel.Barrel(0.1f, 0.7f, radius: 0.038f)))
        .Paint(Palette.Silver).Receiver(-0.1f, 0.12f, width: 0.13f).Box((0.08f, 0.06f, 0.03f), at: (0f, 0.2f, -0.04f), turn: (-35, 0, 0))
        .Paint(Palette.DarkWood).Stock().Receiver(0.15f, 0.44f, height: 0.07f, width: 0.14f, y: 0.075f)
        .Paint(Palette.Gold).Sight(0.66f, y: 0.165f)) with
    {
        Barrels = [Vector3.Left * 0.036f, Vector3.Right * 0.036f],
    };

    /// <summary>
    /// Five hoops over 0.18 are 0.045 apart, and ride 0.007 above the orange pump. The shells'
    /// centres lie just outside the receiver's side at 0.0425, so each is partly sunk into it.
    /// </summary>
    public static GunModel Breacher { get; } = Gun(muzzle: 0.72f, m => m.Grip(Palette.Charcoal)
        .Paint(Palette.Navy).Receiver(-0.1f, 0.2f, height: 0.14f).Stock()
        .Paint(Palette.Steel).Barrel(0.2f, 0.72f, radius: 0.036f, y: 0.145f).Pipe(0.2f, 0.64f, radius: 0.028f, y: 0.08f)
        .Paint(Palette.Orange).Pipe(0.22f, 0.44f, radius: 0.05f, y: 0.07f).Hoops(5, 0.24f, 0.42f, 0.057f, y: 0.07f).Sight(0.68f, y: 0.19f)
        .Paint(Palette.Red).Mirrored(side => side.Row(4, (0f, 0f, 0.045f), shell => shell.Cylinder(0.018f, 0.1f, (0.05f, Bore, 0.05f)))));

    /// <summary>
    /// One outline, 0.116 thick, passes through the 0.11 receiver and so shows on both sides. Drum
    /// hangs its top at 0.06 whatever its radius, which keeps it in touch with the receiver. The
    /// barrel stays straight to 0.646, then flares.
    /// </summary>
    public static GunModel Thunder { get; } = Gun(muzzle: 0.7f, m => m.Grip(Palette.Black)
        .Paint(Palette.Purple).Receiver(-0.12f, 0.5f, height: 0.16f, width: 0.11f).Stock()
        .Paint(Palette.Yellow)
        .Profile([(0.2f, 0.17f), (0.34f, 0.17f), (0.33f, 0.14f), (0.47f, 0.1f), (0.28f, 0.1f), (0.29f, 0.13f)], 0.116f)
        .Paint(Palette.Charcoal).Drum(0.2f, radius: 0.115f).CarryHandle(-0.06f, 0.26f, y: 0.2f).Pipe(0.5f, 0.6f, radius: 0.04f)
        .Paint(Palette.Silver).Barrel(0.58f, 0.7f, radius: 0.048f, flare: 0.068f));

    /// <summary>
    /// The upright leaf starts at 0.195, just below the barrel's top at 0.205, so that it doesn't
    /// float. The wooden fore-end likewise overlaps the barrel's underside.
    /// </summary>
    public static GunModel Thumper { get; } = Gun(muzzle: 0.56f, m => m.Grip(Palette.DarkWood)
        .Paint(Palette.Olive).Barrel(0.08f, 0.56f, radius: 0.07f, y: 0.135f)
        .Paint(Palette.Yellow).Hoops(1, 0.49f, 0.49f, radius: 0.075f, y: 0.135f)
        .Paint(Palette.Gunmetal).Receiver(-0.1f, 0.1f, height: 0.15f, width: 0.12f).Box((0.05f, 0.11f, 0.015f), at: (0f, 0.25f, 0.2f))
        .Paint(Palette.Wood).Stock().Receiver(0.14f, 0.38f, height: 0.07f, width: 0.12f, y: 0.055f));

    /// <summary>
    /// The cluster turns about 0.07, which puts its first chamber on top at 0.155, almost in line
    /// with the barrel at 0.15. Chambers end at 0.33, where the barrel begins. The plate behind
    /// them, at 0.14, just covers their outer reach of 0.133.
    /// </summary>
    public static GunModel Carousel { get; } = Gun(muzzle: 0.66f, m => m.Grip(Palette.Charcoal)
        .Paint(Palette.Orange).Cluster(6, 0.085f, y: 0.07f, chamber => chamber.Barrel(0.12f, 0.33f, radius: 0.048f, y: 0f))
        .Paint(Palette.Slate).Receiver(-0.1f, 0.12f, height: 0.17f).Stock().Barrel(0.33f, 0.66f, radius: 0.058f, y: 0.15f)
        .Paint(Palette.Charcoal).Pipe(0.1f, 0.13f, radius: 0.14f, y: 0.07f).Handle(0.44f, y: 0.03f).Scope(0f, 0.2f, y: 0.28f));

    /// <summary>
    /// Shoulder goes to Gun and to each part round the tube, to keep them on one axis. The rocket
    /// is part of the mesh, and the muzzle at 0.62 lies inside it, short of its tip at 0.82.
    /// </summary>
    public static GunModel Bazooka { get; } = Gun(muzzle: 0.62f, y: Shoulder, m => m.Grip(Palette.Charcoal)
        .Paint(Palette.Olive).Turned([(0.115f, -0.52f), (0.07f, -0.38f), (0.07f, 0.46f), (0.09f, 0.5f)], Shoulder)
        .Paint(Palette.Wood).Pipe(-0.26f, 0.02f, radius: 0.084f, Shoulder)
        .Paint(Palette.Charcoal).Receiver(-0.04f, 0.3f, height: 0.06f, width: 0.05f, y: 0.09f).Handle(0.25f).Scope(0.1f, 0.28f, y: 0.3f)
        .Paint(Palette.Red).Turned([(0.05f, 0.5f), (0.11f, 0.58f), (0.11f, 0.64f), (0.02f, 0.82f)], Shoulder)
        .Paint(Palette.White).Pipe(0.59f, 0.63f, radius: 0.114f, Shoulder));

    /// <summary>
    /// Row puts the two rims at -0.34 and 0.42, over the ends of the box. The rockets sit 0.075
    /// above, below and beside the muzzle's height of 0.22, and Barrels repeats those offsets;
    /// change the radius in both places.
    /// </summary>
    public static GunModel Hydra { get; } = Gun(muzzle: 0.5f, y: 0.22f, m => m.Grip(Palette.Charcoal)
        .Paint(Palette.Teal).Receiver(-0.36f, 0.44f, height: 0.26f, width: 0.24f, y: 0.22f)
        .Paint(Palette.White).Stripe(-0.2f, 0.28f, width: 0.246f, y: 0.22f)
        .Paint(Palette.Charcoal).Handle(0.25f).CarryHandle(-0.12f, 0.16f, y: 0.35f)
        .Row(2, (0f, 0f, 0.76f), rim => rim.Box((0.27f, 0.29f, 0.07f), at: (0f, 0.22f, 0.04f), bevel: 0.02f))
        .Paint(Palette.Red)
        .Cluster(4, 0.075f, y: 0.22f, rocket => rocket.Turned([(0.046f, 0.44f), (0.046f, 0.5f), (0f, 0.6f)], y: 0f))) with
    {
        Barrels = [Vector3.Left * 0.075f, Vector3.Up * 0.075f, Vector3.Right * 0.075f, Vector3.Down * 0.075f],
    };
}
