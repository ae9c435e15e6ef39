/*
 * Registers the egg template by handing three models, a light colour, a speed and a health to
 * EnergySpheres.Build, which adds the collider, animation and hit component. The whole and the
 * cracked egg are turned from the same two profiles, so the lower half stays put when one model
 * takes the other's place.
 */
namespace Rotorwash.Content;

/// <summary>The bonus egg: gold with a white zigzag, as on its button. The first hit lifts its top off the light inside.</summary>
internal static class BonusEgg
{
    private const int Sides = 14;

    private static readonly Color Gold = Color.Hex(0xF09A00);
    private static readonly Material Gilded = new() { Gloss = 1f, Emission = Color.Hex(0x1E1000) };

    private static readonly (float Radius, float Y)[] Lower = [(0f, -0.46f), (0.17f, -0.42f), (0.3f, -0.32f), (0.38f, -0.17f), (0.39f, 0f)];
    /// <summary>
    /// Starts at the point where Lower ends. Whole skips that point so as not to double the ring,
    /// while Cracked needs it as the rim of the lifted top.
    /// </summary>
    private static readonly (float Radius, float Y)[] Upper = [(0.39f, 0f), (0.35f, 0.18f), (0.26f, 0.37f), (0.13f, 0.5f), (0f, 0.54f)];

    private static readonly Model Whole = new(m => m.Shell([.. Lower, .. Upper[1..]]).Zigzag(), Gilded);

    private static readonly Model Cracked = new(
        m => m.Shell(Lower).Zigzag().Paint(Palette.Flash).Sphere(0.32f, at: (0f, 0.06f, 0f), sides: 10)
            .At((0.08f, 0.24f, 0f), (0f, 0f, -22f), top => top.Shell(Upper).Zigzag()),
        Gilded);

    private static readonly Model Jewels = new(
        m => m.Shade(0f).Paint(Palette.Purple).Around(7, side => side.Sphere((0.055f, 0.055f, 0.03f), at: (0f, -0.22f, 0.35f), sides: 6)));

    public static void Register() => Resources.RegisterTemplate(EggSphereGenerator.SpherePath, root =>
        EnergySpheres.Build<EggSphere>(root, new SphereLook(Whole, Cracked, Jewels, Palette.NeonPink), speed: 1.1f, health: 2));

    private static MeshBuilder Shell(this MeshBuilder m, (float Radius, float Y)[] profile) =>
        m.Shade(0f).Smooth().Paint(Gold).Lathe(profile, sides: Sides);

    /// <summary>
    /// Seven teeth of two mirrored rods. A rod ends at x 0.17, z 0.355, about 25.6 degrees round,
    /// and a fourteenth of a turn is 25.7, so neighbouring teeth meet.
    /// </summary>
    private static MeshBuilder Zigzag(this MeshBuilder m) => m.Paint(Palette.White).Around(Sides / 2, tooth => tooth
        .Mirrored(half => half.Rod((0f, 0.07f, 0.385f), (0.17f, -0.06f, 0.355f), 0.03f, sides: 4)));
}
