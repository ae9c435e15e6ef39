/*
 * Builds the projectile models, mostly as outlines turned about the line of flight. Pieces take a
 * height of 0 because GunParts would otherwise lift them to a gun's bore. Gadgets also places Bolt
 * and Stake on its weapons, so changing their length alters those guns too.
 */
namespace Rotorwash.Content;

/// <summary>What serious guns fire. Each points along +Z with its tip at the origin.</summary>
internal static class Missiles
{
    public static Model Slug { get; } = new(
        m => m.Paint(Palette.Gold).Turned([(0.04f, -0.2f), (0.045f, -0.18f), (0.045f, -0.09f)], y: 0f)
            .Paint(Palette.Copper).Turned([(0.045f, -0.09f), (0.032f, -0.035f), (0f, 0f)], y: 0f),
        new Material { Gloss = 0.8f, Emission = new Color(0.25f, 0.18f, 0.05f) });

    public static Model Pellet { get; } = new(m => m.Paint(Palette.Flash).Sphere(0.035f, sides: 6), Material.Unlit);

    /// <summary>
    /// Its half-length of 0.3 equals its shift backwards, which brings the tip to the origin.
    /// </summary>
    public static Model Beam { get; } = new(m => m.Shade(0f).Sphere((0.04f, 0.04f, 0.3f), at: (0f, 0f, -0.3f), sides: 6), Material.Unlit);

    public static Model Bolt { get; } = new(m => m
        .Paint(Palette.Silver).Turned([(0.045f, -0.12f), (0f, 0f)], y: 0f)
        .Paint(Palette.Butter).Pipe(-0.75f, -0.1f, radius: 0.018f, y: 0f)
        .Paint(Palette.Red).Fins(3, z: -0.66f, reach: 0.085f, y: 0f));

    public static Model Stake { get; } = new(m => m
        .Paint(Palette.Cream).Turned([(0.05f, -0.22f), (0f, 0f)], y: 0f)
        .Paint(Palette.Wood).Pipe(-0.85f, -0.22f, radius: 0.05f, y: 0f)
        .Paint(Palette.Silver).Hoops(2, -0.8f, -0.7f, radius: 0.056f, y: 0f));

    /// <summary>
    /// Two points share -0.43, which makes the flat underside of the head.
    /// </summary>
    public static Model Nail { get; } = new(
        m => m.Paint(Palette.Silver).Turned([(0.06f, -0.45f), (0.06f, -0.43f), (0.018f, -0.43f), (0.018f, -0.06f), (0f, 0f)], y: 0f),
        GunParts.Metal);
}
