/*
 * Builds four guns, each as a chain of mesh steps handed to Gun, which adds the metal material,
 * the coarser far copies and the ejection port. Paint colours the steps after it until the next
 * Paint, so the order of a chain matters. The muzzle is a separate number, not measured from the
 * mesh, so it has to move whenever a barrel's end does.
 */
using static Rotorwash.Content.GunParts;

namespace Rotorwash.Content;

public static class BossGuns
{
    /// <summary>Gilded, with a round magazine.</summary>
    public static GunModel DrumGun { get; } = Gun(muzzle: 0.66f, m => m.Grip(Palette.DarkWood)
        .Paint(Palette.Gold).Box((0.09f, 0.11f, 0.4f), at: (0f, Bore, 0.09f), bevel: 0.02f)
        .Rod((0f, Bore, 0.58f), (0f, Bore, 0.66f), radius: 0.042f)
        .Paint(Palette.Charcoal).Rod((0f, Bore, 0.28f), (0f, Bore, 0.6f), radius: 0.03f)
        .Cylinder(0.115f, 0.08f, at: (0f, 0f, 0.16f), turn: (90, 0, 0), sides: 10)
        .Paint(Palette.DarkWood).Box((0.08f, 0.07f, 0.18f), at: (0f, 0.07f, 0.33f), bevel: 0.02f)
        .Profile([(-0.1f, 0.16f), (-0.1f, 0.08f), (-0.26f, 0f), (-0.26f, 0.14f)], thickness: 0.06f));

    /// <summary>A pistol with a mouth like a trumpet's.</summary>
    public static GunModel Flintlock { get; } = Gun(muzzle: 0.46f, m => m.Grip(Palette.Wood)
        .Paint(Palette.Wood).Box((0.075f, 0.08f, 0.32f), at: (0f, 0.085f, 0.1f), bevel: 0.02f)
        .Paint(Palette.Steel).Box((0.025f, 0.09f, 0.035f), at: (0f, 0.17f, -0.04f), turn: (-30, 0, 0))
        .Paint(Palette.Gold).Sphere(0.05f, at: (0f, -0.11f, -0.025f), sides: 6)
        .Lathe([(0.04f, -0.02f), (0.035f, 0.33f), (0.085f, 0.46f)], at: (0f, Bore, 0f), turn: (90, 0, 0)));

    /// <summary>
    /// The quarter turn about X lays local Y along the gun, so the barrels' 0.8 is the same 0.8 as
    /// the muzzle. All shots leave from the middle of the five, as Barrels keeps its single
    /// default.
    /// </summary>
    public static GunModel RotaryGun { get; } = Gun(muzzle: 0.8f, m => m.Grip(Palette.Black)
        .Paint(Palette.Crimson).Box((0.18f, 0.19f, 0.38f), at: (0f, Bore + 0.02f, 0.08f), bevel: 0.04f)
        .At((0f, Bore, 0f), (90, 0, 0), barrels => barrels
            .Paint(Palette.Gunmetal).Around(5, barrel => barrel.Rod((0f, 0.26f, 0.06f), (0f, 0.8f, 0.06f), radius: 0.027f, sides: 4))
            .Paint(Palette.Silver).Each([0.42f, 0.72f], (band, along) => band.Cylinder(0.1f, 0.05f, at: (0f, along, 0f)))));

    /// <summary>
    /// The rod runs right through the body and shows 0.06 behind it. The coils centre on 0.48, at
    /// 0.38, 0.48 and 0.58.
    /// </summary>
    public static GunModel CoilRifle { get; } = Gun(muzzle: 0.76f, m => m.Grip(Palette.Black)
        .Paint(Palette.Purple).Sphere((0.085f, 0.095f, 0.22f), at: (0f, Bore, 0.06f))
        .Paint(Palette.Silver).Rod((0f, Bore, -0.22f), (0f, Bore, 0.72f), radius: 0.028f)
        .Paint(Palette.Lime).Sphere(0.055f, at: (0f, Bore, 0.72f), sides: 6)
        .Row(3, (0f, 0f, 0.1f), coil => coil.Cylinder(0.08f, 0.035f, at: (0f, Bore, 0.48f), turn: (90, 0, 0))));
}
