namespace Rotorwash.Content;

/// <summary>The pieces that a <see cref="HelicopterDesign"/> chooses from.</summary>
public static class Fittings
{
    public static void TwinTurbines(MeshBuilder m, HelicopterDesign design) => m.At((0f, 1.82f, 0f), roof => roof
        .Paint(design.Livery.Body).Hull(
            [
                new(-2f, 0.2f, 0.1f, -0.2f), new(-1.3f, 0.8f, 0.75f, 0f, 0.2f), new(-0.5f, 0.95f, 0.64f, 0.23f, 0.35f),
                new(0.3f, 0.9f, 0.58f, 0.2f, 0.35f), new(0.72f, 0.66f, 0.34f, 0.08f, 0.3f), new(0.9f, 0.3f, 0.06f, -0.04f),
            ],
            sides: 10)
        .Paint(Palette.Gunmetal).Cylinder(0.27f, 0.16f, at: (0f, 0.56f, -0.05f), topRadius: 0.2f)
        .Mirrored(side => side.At((0.55f, 0.14f, -0.35f), (90f, 0f, 0f), turbine => turbine
            .Paint(design.Livery.Belly).Lathe([(0.19f, -0.75f), (0.29f, -0.3f), (0.29f, 0.42f), (0.22f, 0.54f)])
            .Paint(Palette.Charcoal).Cone(0.18f, 0.03f, on: (0f, 0.545f, 0f))
            .Paint(Palette.Gunmetal).Lathe([(0.14f, -0.7f), (0.18f, -1.02f), (0.1f, -0.9f)], sides: 6))));

    public static void SweptFin(MeshBuilder m, HelicopterDesign design) => m.At(design.TailTip, tip => tip
        .Paint(design.Livery.Body).Profile([(0.85f, 0.05f), (0.08f, 0.85f), (-0.46f, 0.85f), (-0.05f, -0.05f)], 0.17f, bevel: 0.05f)
        .Profile([(0.6f, -0.1f), (0.05f, -0.05f), (-0.2f, -0.6f), (0.08f, -0.6f)], 0.13f)
        .Paint(design.Livery.Belly).Profile([(0.13f, 0.8f), (-0.16f, 1.12f), (-0.56f, 1.16f), (-0.44f, 0.8f)], 0.18f, bevel: 0.05f)
        .Paint(Palette.Red).Dome(0.09f, on: (0f, 1.12f, -0.34f), sides: 6)
        .Paint(Palette.Steel).Rod((0f, 0.3f, 0.12f), (0.26f, 0.3f, 0.12f), radius: 0.07f, sides: 4));

    public static void Tailplane(MeshBuilder m, HelicopterDesign design) => m.Mirrored(side => side
        .At(design.TailTip + new Vector3(0f, -0.1f, 1.15f), wing => wing
            .Paint(design.Livery.Belly).Slab([(0f, 0.3f), (0.85f, 0.12f), (0.85f, -0.22f), (0f, -0.24f)], 0.08f)
            .Paint(design.Livery.Stripe)
            .Profile([(0.2f, -0.1f), (-0.1f, 0.26f), (-0.32f, 0.26f), (-0.24f, -0.1f)], 0.07f, at: (0.86f, 0f, 0f))));

    public static void Headlamp(MeshBuilder m, HelicopterDesign design) => m.At(design.NoseTip, (90f, 0f, 0f), lamp => lamp
        .Paint(Palette.Silver).Cylinder(0.18f, 0.14f, at: (0f, -0.04f, 0f))
        .Paint(Palette.Butter).Dome((0.14f, 0.07f, 0.14f), on: (0f, 0.03f, 0f)));
}
