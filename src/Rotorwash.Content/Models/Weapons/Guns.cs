namespace Rotorwash.Content;

/// <summary>A weapon's looks. It points along +Z with the middle of its grip at the origin, as a weapon socket expects.</summary>
/// <param name="Model">Its mesh.</param>
/// <param name="Muzzle">Where bullets and the flash leave it.</param>
/// <param name="EjectionPort">Where spent shells do.</param>
public sealed record GunModel(Model Model, Vector3 Muzzle, Vector3 EjectionPort);

public static class Guns
{
    private const float BoreHeight = 0.125f;

    private static readonly Material Metal = new() { Gloss = 0.4f };

    /// <summary>The gunner's first weapon.</summary>
    public static GunModel Pistol { get; } = new(
        new Model(
            m => Grip(m, Palette.Leather)
                .Paint(Palette.Gunmetal).Box((0.066f, 0.04f, 0.29f), at: (0f, 0.078f, 0.095f))
                .Box((0.024f, 0.04f, 0.04f), at: (0f, 0.15f, -0.08f), turn: (-35, 0, 0))
                .Box((0.05f, 0.022f, 0.024f), at: (0f, 0.178f, -0.04f))
                .Row(3, (0f, 0f, 0.026f), notch => notch.Box((0.086f, 0.045f, 0.01f), at: (0f, BoreHeight, -0.01f)))
                .Paint(Palette.Silver).Box((0.082f, 0.085f, 0.35f), at: (0f, BoreHeight + 0.004f, 0.105f), bevel: 0.016f)
                .Paint(Palette.Orange).Box((0.018f, 0.026f, 0.034f), at: (0f, 0.18f, 0.245f), taper: (1f, 0.5f))
                .Paint(Palette.Charcoal).Rod((0f, BoreHeight, 0.27f), (0f, BoreHeight, 0.31f), radius: 0.028f, sides: 8),
            Metal),
        Muzzle: new(0f, BoreHeight, 0.31f),
        EjectionPort: new(0.04f, 0.15f, 0.08f));

    /// <summary>The enemies' stubby machine gun: short enough for one hand, with a foregrip for the other.</summary>
    public static GunModel EnemyGun { get; } = new(
        new Model(
            m => Grip(m, Palette.Black)
                .Paint(Palette.Slate).Box((0.09f, 0.115f, 0.36f), at: (0f, BoreHeight - 0.005f, 0.07f), bevel: 0.02f)
                .Paint(Palette.Wood).Box((0.1f, 0.1f, 0.15f), at: (0f, 0.1f, 0.27f), bevel: 0.022f)
                .Profile([(-0.1f, 0.16f), (-0.1f, 0.08f), (-0.22f, 0.03f), (-0.22f, 0.15f)], thickness: 0.06f)
                .Paint(Palette.Charcoal).Profile([(0.11f, 0.07f), (0.175f, 0.07f), (0.2f, -0.11f), (0.135f, -0.125f)], thickness: 0.05f)
                .Rod((0f, BoreHeight, 0.3f), (0f, BoreHeight, 0.46f), radius: 0.026f)
                .Box((0.02f, 0.06f, 0.03f), at: (0f, 0.17f, 0.38f), taper: (1f, 0.5f))
                .Paint(Palette.Red).Rod((0f, BoreHeight, 0.44f), (0f, BoreHeight, 0.5f), radius: 0.04f),
            Metal),
        Muzzle: new(0f, BoreHeight, 0.5f),
        EjectionPort: new(0.045f, 0.15f, 0.08f));

    internal static MeshBuilder Grip(MeshBuilder builder, Color paint) => builder
        .Paint(paint).Profile([(-0.03f, 0.07f), (0.05f, 0.07f), (0.025f, -0.11f), (-0.065f, -0.1f)], thickness: 0.06f)
        .Paint(Palette.Gunmetal).Tube([(0f, 0.005f, 0.04f), (0f, 0.005f, 0.115f), (0f, 0.07f, 0.13f)], radius: 0.011f, sides: 4);
}
