/*
 * Builds ray guns, bolt throwers and a nail gun from the pieces in GunParts, once each, as shared
 * static properties. Crossbow and Ballista hold a model from Missiles, scaled down, but not their
 * limbs: Bow makes those as a separate model, anew at each call, to sit at BowMount. Guns whose
 * line of fire is off the ordinary bore pass their own height to Gun, and it must agree with the
 * heights in the chain.
 */
using static Rotorwash.Content.GunParts;

namespace Rotorwash.Content;

/// <summary>The weapons that fire light or bolts.</summary>
internal static class Gadgets
{
    /// <summary>Where a crossbow's <see cref="Bow"/> sits on it.</summary>
    public static Vector3 BowMount => new(0f, 0.15f, 0.5f);

    /// <summary>
    /// A lone hoop takes equal ends, and Hoops then spaces by zero. Three calls are needed here
    /// because the radius shrinks by 0.014 each time.
    /// </summary>
    public static GunModel Zapper { get; } = Gun(muzzle: 0.42f, m => m.Grip(Palette.Crimson)
        .Paint(Palette.Red).Tank(-0.12f, 0.2f, radius: 0.08f, y: 0.135f)
        .Paint(Palette.Silver).Pipe(0.18f, 0.38f, radius: 0.018f).Fins(3, z: -0.02f, reach: 0.15f, y: 0.135f)
        .Paint(Palette.Yellow).Hoops(1, 0.23f, 0.23f, radius: 0.07f).Hoops(1, 0.28f, 0.28f, 0.056f).Hoops(1, 0.33f, 0.33f, 0.042f)
        .Paint(Palette.NeonPink).Sphere(0.034f, at: (0f, Bore, 0.39f)));

    /// <summary>
    /// The rails leave a slot from 0.095 to 0.155, centred on the bore, where the glowing pipe
    /// lies. The hoops' radius of 0.085 clears the rails' outer edges, 0.075 from the bore.
    /// </summary>
    public static GunModel Railgun { get; } = Gun(muzzle: 0.84f, m => m.Grip(Palette.Navy)
        .Paint(Palette.White).Receiver(-0.12f, 0.32f, height: 0.16f, width: 0.1f).Stock()
        .Profile([(0.3f, 0.2f), (0.76f, 0.19f), (0.86f, 0.155f), (0.3f, 0.155f)], thickness: 0.06f, bevel: 0.008f)
        .Profile([(0.3f, 0.095f), (0.86f, 0.095f), (0.76f, 0.06f), (0.3f, 0.05f)], thickness: 0.06f, bevel: 0.008f)
        .Paint(Palette.NeonCyan).Pipe(0.3f, 0.78f, radius: 0.02f).Stripe(-0.06f, 0.26f, width: 0.106f)
        .Paint(Palette.Navy).Hoops(3, 0.38f, 0.58f, radius: 0.085f).Scope(0f, 0.24f, y: 0.265f).Magazine(0.18f, 0.12f, sweep: 0f));

    /// <summary>
    /// Cluster already lifts the prongs to the bore, so they are described at height 0; the default
    /// would lift them twice. The muzzle lies between the prongs, past the barrel's mouth at 0.66
    /// but short of their tips at 0.78.
    /// </summary>
    public static GunModel PlasmaCannon { get; } = Gun(muzzle: 0.68f, m => m.Grip(Palette.Black)
        .Paint(Palette.Indigo).Receiver(-0.2f, 0.14f, height: 0.19f, width: 0.15f, y: 0.14f).Barrel(0.42f, 0.66f, radius: 0.07f)
        .Paint(Palette.Lime).Tank(0.1f, 0.46f, radius: 0.1f, y: Bore).Ribs(4, z: -0.04f, height: 0.08f, width: 0.156f)
        .Paint(Palette.Silver).Hoops(3, 0.19f, 0.37f, radius: 0.112f).Handle(0.25f).CarryHandle(-0.16f, 0.1f, y: 0.23f)
        .Cluster(3, 0.085f, Bore, prong => prong.Turned([(0.026f, 0.44f), (0.026f, 0.66f), (0f, 0.78f)], y: 0f)));

    /// <summary>
    /// At 0.7 scale the bolt reaches from 0.6 back to 0.075. A Bow at BowMount has its string drawn
    /// to height 0.18 and 0.1 along, so it meets the bolt near its tail.
    /// </summary>
    public static GunModel Crossbow { get; } = Gun(muzzle: 0.56f, y: 0.18f, m => m.Grip(Palette.DarkWood)
        .Paint(Palette.Wood).Receiver(-0.1f, 0.54f, height: 0.09f, width: 0.07f, y: 0.115f).Stock()
        .Paint(Palette.Gunmetal).Torus(0.055f, 0.018f, at: (0f, 0.11f, 0.59f), turn: (0f, 0f, 90f)).Sight(0f, y: 0.18f)
        .Place(Missiles.Bolt, at: (0f, 0.18f, 0.6f), scale: 0.7f));

    /// <summary>
    /// The stake's scaled radius is 0.035, so at height 0.2 it rests exactly on the receiver's top
    /// at 0.165.
    /// </summary>
    public static GunModel Ballista { get; } = Gun(muzzle: 0.6f, y: 0.19f, m => m.Grip(Palette.Black)
        .Paint(Palette.Crimson).Receiver(-0.1f, 0.56f, height: 0.11f, width: 0.1f, y: 0.11f).Stock()
        .Paint(Palette.Gold).Drum(0.18f, radius: 0.07f).Ribs(3, z: 0.42f, height: 0.1f, width: 0.11f).Scope(-0.1f, 0.1f, y: 0.27f)
        .Place(Missiles.Stake, at: (0f, 0.2f, 0.72f), scale: 0.7f));

    /// <summary>
    /// Everything on the line of fire repeats the height 0.15 given to Gun. The beam slants back
    /// from under the barrel to the block at the foot of the grip.
    /// </summary>
    public static GunModel NailGun { get; } = Gun(muzzle: 0.36f, y: 0.15f, m => m.Grip(Palette.Charcoal)
        .Paint(Palette.Orange).Tank(-0.14f, 0.24f, radius: 0.085f, y: 0.15f).Receiver(-0.1f, 0.07f, 0.07f, 0.1f, y: -0.13f)
        .Paint(Palette.Charcoal).Hoops(3, -0.04f, 0.04f, radius: 0.09f, y: 0.15f)
        .Paint(Palette.Silver).Barrel(0.22f, 0.36f, radius: 0.024f, y: 0.15f)
        .Beam((0f, 0.13f, 0.29f), (0f, -0.14f, 0.08f), width: 0.03f, height: 0.06f));

    /// <summary>Two limbs, swept up to show from the side, and a drawn string that snaps forward when squashed along Z.</summary>
    public static Model Bow(Color limbs, float span) => new(
        m => m.Mirrored(side => side
            .Paint(limbs)
            .Tube([default, (span * 0.45f, 0.04f, -0.01f), (span * 0.85f, 0.13f, -0.11f), (span, 0.17f, -0.1f)], 0.046f, 0.024f)
            .Paint(Palette.Gold).Sphere(0.036f, at: (span, 0.17f, -0.1f), sides: 6)
            .Paint(Palette.Cream).Rod((span, 0.17f, -0.1f), (0f, 0.03f, -0.4f), radius: 0.01f, sides: 4)),
        Metal);
}
