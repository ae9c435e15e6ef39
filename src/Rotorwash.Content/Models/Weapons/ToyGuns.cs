/*
 * Builds the comic guns from the same pieces as the ordinary ones, each once, as a shared static
 * property. Some set whole models from Toys into the chain, scaled to fit. Gun receives a muzzle
 * point that has to follow any change to the mesh, including its height where the barrel isn't on
 * the ordinary bore.
 */
using static Rotorwash.Content.GunParts;

namespace Rotorwash.Content;

/// <summary>The silly guns. Those that carry a toy on the muzzle are modelled without it.</summary>
internal static class ToyGuns
{
    /// <summary>
    /// The barrel is straight for 0.55 of its length, up to 0.118, and flares after that. The hoops
    /// end at about 0.09, so one radius fits them all.
    /// </summary>
    public static GunModel CatGun { get; } = Gun(muzzle: 0.5f, y: Shoulder, m => m.Grip(Palette.Purple)
        .Paint(Palette.Pink).Barrel(-0.3f, 0.46f, radius: 0.085f, Shoulder, flare: 0.135f)
        .Paint(Palette.Cream).Hoops(4, -0.16f, 0.08f, radius: 0.095f, Shoulder)
        .Paint(Palette.Purple).Handle(0.25f).Receiver(-0.04f, 0.3f, height: 0.06f, width: 0.05f, y: 0.085f)
        .Paint(Palette.SkyBlue).Sphere(0.125f, at: (0f, Shoulder, -0.34f), sides: 10));

    public static GunModel SheepGun { get; } = Gun(muzzle: 0.6f, m => m.Grip(Palette.DarkWood)
        .Paint(Palette.Wood).Stock().Paint(Palette.Gold).Barrel(0.25f, 0.6f, radius: 0.04f, flare: 0.1f)
        .Place(Toys.Sheep, at: (0f, -0.03f, 0.1f), scale: 0.36f));

    /// <summary>
    /// The balls stand 60 degrees apart by their index in PaintColors, so six close the ring and a
    /// seventh colour would land on the first. The red one rests on top in the middle.
    /// </summary>
    public static GunModel FunGun { get; } = Gun(muzzle: 0.56f, m => m.Grip(Palette.Purple)
        .Paint(Palette.Teal).Tank(-0.2f, 0.36f, radius: 0.078f, y: Bore)
        .Paint(Palette.Yellow).Barrel(0.32f, 0.56f, radius: 0.045f, flare: 0.085f).Handle(0.25f)
        .Paint(Palette.White).Cylinder(0.04f, 0.1f, at: (0f, 0.24f, 0.06f), topRadius: 0.125f, sides: 10)
        .Each(Toys.PaintColors.Index(), (heap, ball) => heap.Paint(ball.Item)
            .Sphere(0.052f, at: (Maths.Sin(ball.Index * 60f) * 0.07f, 0.32f, 0.06f + Maths.Cos(ball.Index * 60f) * 0.07f)))
        .Paint(Palette.Red).Sphere(0.052f, at: (0f, 0.385f, 0.06f)));

    /// <summary>
    /// Row centres the two knobs on the bore, at 0.075 and 0.175, to end the pipe like a bone. The
    /// roof is 0.33 deep over a house of 0.28, so it overhangs by 0.025 at front and back.
    /// </summary>
    public static GunModel DogGun { get; } = Gun(muzzle: 0.46f, m => m.Grip(Palette.DarkWood)
        .Paint(Palette.Cream).Pipe(-0.26f, 0.2f, radius: 0.05f).Row(2, (0f, 0.1f, 0f), knob => knob.Sphere(0.07f, at: (0f, Bore, -0.27f)))
        .Paint(Palette.Blue).Receiver(0.14f, 0.42f, height: 0.22f, width: 0.24f)
        .Paint(Palette.Red).Extrude([(-0.17f, 0f), (0f, 0.14f), (0.17f, 0f)], thickness: 0.33f, at: (0f, 0.23f, 0.28f), bevel: 0.01f));

    /// <summary>
    /// The cup's outline takes the default height, the bore, which keeps it on the wooden pipe.
    /// </summary>
    public static GunModel PlungerGun { get; } = Gun(muzzle: 0.52f, m => m.Grip(Palette.SkyBlue)
        .Paint(Palette.Wood).Pipe(-0.3f, 0.36f, radius: 0.03f)
        .Paint(Palette.White).Receiver(-0.1f, 0.06f, height: 0.2f, width: 0.14f, y: 0.16f)
        .Cylinder(0.08f, 0.14f, at: (0f, Bore, 0.2f), turn: (0f, 0f, 90f), sides: 12, bevel: 0.01f)
        .Paint(Palette.Red).Turned([(0.04f, 0.3f), (0.05f, 0.35f), (0.11f, 0.4f), (0.125f, 0.48f)]));

    /// <summary>
    /// Seven shards start at 0.2, inside the shell's rim at 0.22, so no gap shows. Their points
    /// reach 0.29, just past the muzzle.
    /// </summary>
    public static GunModel ChickGun { get; } = Gun(muzzle: 0.28f, y: 0.15f, m => m.Grip(Palette.Orange)
        .Paint(Palette.Cream).Turned([(0f, -0.14f), (0.07f, -0.09f), (0.115f, 0.03f), (0.12f, 0.13f), (0.095f, 0.22f)], y: 0.15f)
        .Cluster(7, 0.075f, y: 0.15f, shard => shard.Turned([(0.036f, 0.2f), (0f, 0.29f)], y: 0f))
        .Paint(Palette.SkyBlue).Mirrored(spots => spots.Sphere(0.034f, at: (0.11f, 0.17f, 0.02f), sides: 6)
            .Sphere(0.028f, at: (0.06f, 0.055f, 0.15f), sides: 6))
        .Paint(Palette.Pink).Mirrored(spot => spot.Sphere(0.031f, at: (0.083f, 0.232f, 0.12f), sides: 6))
        .Sphere(0.034f, at: (0f, 0.264f, 0.03f), sides: 6));

    public static GunModel ScreamGun { get; } = Gun(muzzle: 0.55f, m => m.Grip(Palette.Red)
        .Place(Toys.RubberChicken, at: (0f, Bore + 0.01f, 0.16f), scale: 1.1f).Paint(Palette.Red).Handle(0.24f));

    /// <summary>
    /// The flame's outline begins at 0.68, exactly at the nozzle's mouth and the muzzle. The hoops
    /// repeat the lower tank's height of 0 to stay round it.
    /// </summary>
    public static GunModel FireGun { get; } = Gun(muzzle: 0.68f, m => m.Grip(Palette.Black)
        .Paint(Palette.Gunmetal).Receiver(-0.14f, 0.22f).Pipe(0.2f, 0.5f, radius: 0.028f)
        .Paint(Palette.Red).Tank(0.12f, 0.46f, radius: 0.07f, y: 0f).Tank(-0.16f, 0.16f, radius: 0.06f, y: 0.24f)
        .Paint(Palette.Copper).Barrel(0.46f, 0.68f, radius: 0.052f, flare: 0.075f)
        .Paint(Palette.Yellow).Hoops(2, 0.22f, 0.36f, radius: 0.074f, y: 0f).CarryHandle(0.18f, 0.48f, y: 0.16f)
        .Paint(Palette.Fire).Turned([(0.02f, 0.68f), (0.042f, 0.72f), (0f, 0.82f)]));

    /// <summary>
    /// The upper tank's underside is at 0.17 and the receiver's top at 0.185, so the two join. The
    /// small pipe caps the tank's front end at 0.2.
    /// </summary>
    public static GunModel WaterGun { get; } = Gun(muzzle: 0.6f, m => m.Grip(Palette.Orange)
        .Paint(Palette.Lime).Receiver(-0.16f, 0.42f, height: 0.12f, width: 0.1f)
        .Paint(Palette.Water).Tank(-0.2f, 0.2f, radius: 0.09f, y: 0.26f)
        .Paint(Palette.Orange).Barrel(0.42f, 0.6f, radius: 0.026f, flare: 0.046f).Pipe(0.18f, 0.24f, radius: 0.045f, y: 0.26f)
        .Paint(Palette.Yellow).Tank(0.16f, 0.42f, radius: 0.045f, y: 0.035f).Stripe(-0.1f, 0.36f, width: 0.106f));

    /// <summary>
    /// The water is slightly wider than the tub and its surface, at 0.19, lies 0.005 above the rim,
    /// so it isn't hidden inside the solid box.
    /// </summary>
    public static GunModel DuckGun { get; } = Gun(muzzle: 0.36f, y: 0.24f, m => m.Grip(Palette.SkyBlue)
        .Paint(Palette.White).Box((0.16f, 0.13f, 0.48f), at: (0f, 0.12f, 0.24f), bevel: 0.04f, taper: (1.4f, 1.2f))
        .Paint(Palette.Water).Box((0.17f, 0.02f, 0.48f), at: (0f, 0.18f, 0.24f))
        .Paint(Palette.Gold).Tube([(0f, 0.12f, -0.04f), (0f, 0.32f, -0.05f), (0f, 0.36f, 0.03f), (0f, 0.29f, 0.08f)], radius: 0.02f)
        .Handle(0.26f).Paint(Palette.Snow).Sphere(0.05f, at: (0.03f, 0.2f, 0.13f)).Sphere(0.04f, at: (-0.04f, 0.2f, 0.18f)));

    /// <summary>
    /// The ribs are 0.005 taller and wider than the receiver, so they show as stripes all round it.
    /// </summary>
    public static GunModel FootballGun { get; } = Gun(muzzle: 0.48f, y: 0.15f, m => m.Grip(Palette.Black)
        .Paint(Palette.Grass).Receiver(-0.1f, 0.28f, height: 0.15f, width: 0.12f).Stock()
        .Paint(Palette.White).Ribs(3, z: 0.08f, height: 0.155f, width: 0.125f)
        .Paint(Palette.Orange).Barrel(0.26f, 0.46f, radius: 0.055f, y: 0.15f, flare: 0.12f).Handle(0.24f));

    /// <summary>
    /// The hoops stand 0.006 off the tank and fall on its straight middle part, where its radius is
    /// the full 0.08.
    /// </summary>
    public static GunModel CoinGun { get; } = Gun(muzzle: 0.46f, m => m.Grip(Palette.Gold)
        .Paint(Palette.Red).Tank(-0.14f, 0.3f, radius: 0.08f, y: Bore)
        .Paint(Palette.Gold).Barrel(0.26f, 0.46f, radius: 0.045f, flare: 0.08f).Hoops(2, -0.04f, 0.2f, radius: 0.086f)
        .Place(Toys.Ingot, at: (0f, 0.26f, 0.08f), turn: (0f, 90f, 0f), scale: 0.6f));

    /// <summary>
    /// The hoops follow the cone's slope: at 0 its radius is about 0.057 and at 0.14 about 0.084,
    /// and each hoop adds 0.007. Reshaping the cone means working out both again.
    /// </summary>
    public static GunModel IceCreamGun { get; } = Gun(muzzle: 0.38f, m => m.Grip(Palette.Pink)
        .Paint(Palette.Wood).Turned([(0.01f, -0.24f), (0.115f, 0.3f)], y: 0.13f)
        .Paint(Palette.Butter).Hoops(1, 0f, 0f, 0.064f, y: 0.13f).Hoops(1, 0.14f, 0.14f, 0.091f, y: 0.13f)
        .Paint(Palette.Mint).Torus(0.105f, 0.07f, at: (0f, 0.13f, 0.32f), turn: (90f, 0f, 0f)));
}
