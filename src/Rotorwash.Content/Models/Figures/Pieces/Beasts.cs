/*
 * Supplies animal parts as pieces, functions that take a mesh builder and draw on it in a chain,
 * where a paint holds until the next one. Snouts and face marks are placed with Skull.Front and
 * Belly with the front of a given build, so they follow those surfaces; the other parts stand at
 * fixed coordinates. Paired parts are described once, at positive X, and Mirrored gives the other
 * side.
 */
using static Rotorwash.Content.Faces;
using static Rotorwash.Content.Palette;

namespace Rotorwash.Content;

/// <summary>The ears, snouts, tails and wings of animal costumes.</summary>
public static class Beasts
{
    /// <summary>The skull in fur, with a snout of that length.</summary>
    public static Piece Muzzled(Paint fur, Paint snout, float length) => m => Neck(fur)(Skull.Draw(m.Paint(fur))
        .Paint(snout).Sphere((0.125f, 0.085f, length), at: Skull.Front(0f, -0.135f, -0.02f))
        .Paint(Black).Sphere((0.045f, 0.032f, 0.035f), at: Skull.Front(0f, -0.105f, length - 0.03f), sides: 6));

    /// <summary>
    /// The dark eye patch is sunk by 0.01 and reaches about 0.03 out of the skull; the white dot
    /// reaches 0.015 + 0.03 = 0.045, so it shows in front of the patch.
    /// </summary>
    public static Piece PandaMarks { get; } = m => m.Paint(Charcoal).Mirrored(side => side
        .Sphere((0.11f, 0.11f, 0.06f), at: (0.2f, 0.22f, 0f))
        .Sphere((0.075f, 0.1f, 0.04f), at: Skull.Front(0.115f, -0.005f, -0.01f), turn: (0, 15, 25))
        .Paint(White).Sphere(0.03f, at: Skull.Front(0.105f, 0.01f, 0.015f), sides: 5));

    /// <summary>
    /// The white cones are cheek tufts. The ear is squashed to 0.55 of its depth, closes at the tip
    /// with radius 0, and its cream cone sits forward so that it breaks through the fur.
    /// </summary>
    public static Piece FoxEars(Paint fur) => m => m.Mirrored(side => side
        .Paint(White).Cone(0.1f, 0.2f, on: (0.18f, -0.11f, 0.05f), turn: (0, 0, -100), sides: 5)
        .At((0.14f, 0.15f, 0f), (0, 0, -20), (1f, 1f, 0.55f), ear => ear
            .Limb(6, (0.34f, 0f, Charcoal), (0.22f, 0.075f, fur), (0f, 0.14f, fur))
            .Paint(Cream).Cone(0.08f, 0.2f, on: (0f, 0.04f, 0.08f), sides: 4)));

    /// <summary>An upper jaw that juts over the wearer's brow.</summary>
    public static Piece DinosaurJaw(Paint hide) => m => m.At((0f, 0.2f, 0.16f), (-10, 0, 0), jaw => jaw
        .Paint(hide).Box((0.42f, 0.17f, 0.44f), bevel: 0.06f)
        .Mirrored(side => side
            .Paint(White).Each([(X: 0.06f, Z: 0.18f), (X: 0.16f, Z: 0.14f)], (teeth, at) =>
                teeth.Cone(0.04f, 0.08f, on: (at.X, -0.07f, at.Z), turn: (180, 0, 0), sides: 4))
            .Sphere(0.075f, at: (0.14f, 0.12f, -0.05f), sides: 6)
            .Paint(Black).Sphere(0.035f, at: (0.15f, 0.135f, 0.01f), sides: 4)));

    /// <summary>Plates along the middle line, each leaning back by its angle.</summary>
    public static Piece Spines(Paint horn, params (float Y, float Z, float Lean)[] roots) => m => m.Paint(horn).Each(roots, (back, root) =>
        back.Cone(0.095f, 0.19f, on: (0f, root.Y, root.Z), turn: (-root.Lean, 0, 0), sides: 4));

    /// <summary>It curls up and aside, which clears the seat and shows from the front.</summary>
    public static Piece Brush(Paint fur, Paint tip) => m => m.At((0f, 0.74f, -0.12f), (-52, 0, -48), tail =>
        tail.Limb(7, (0.66f, 0f, tip), (0.48f, 0.125f, fur), (0.28f, 0.155f, fur), (0f, 0.05f, fur)));

    /// <summary>
    /// The root starts at z -0.05, inside the hips, so that no gap shows. The tail then runs back
    /// and out to x 0.5, where it can be seen past the body.
    /// </summary>
    public static Piece LizardTail(Paint hide) => m => m.Paint(hide).Tube(
        [(0f, 0.76f, -0.05f), (0.03f, 0.7f, -0.32f), (0.25f, 0.68f, -0.5f), (0.5f, 0.8f, -0.5f)], 0.16f, endRadius: 0.01f);

    /// <summary>
    /// Sunk by 0.02, so 0.05 of its half-depth of 0.07 stands out. Pass the same build as the
    /// torso's.
    /// </summary>
    public static Piece Belly(Shell build, Paint fur) => m => m
        .Paint(fur).Sphere((0.17f, 0.19f, 0.07f), at: build.Front(0f, 1.02f, -0.02f));

    /// <summary>
    /// The spots are 0.04 deep against the wing's 0.025, so they show on both faces.
    /// </summary>
    public static Piece Wings(Paint upper, Paint lower) => m => m.Mirrored(side => side.At((0.03f, 1.08f, -0.18f), (0, 18, 0), wing => wing
        .Paint(upper).Sphere((0.29f, 0.16f, 0.025f), at: (0.25f, 0.14f, 0f), turn: (0, 0, 35))
        .Paint(lower).Sphere((0.2f, 0.11f, 0.025f), at: (0.19f, -0.13f, 0f), turn: (0, 0, -35))
        .Paint(White).Sphere((0.07f, 0.07f, 0.04f), at: (0.35f, 0.21f, 0f), sides: 5)));

    /// <summary>
    /// Sits on one shoulder only, hence no Mirrored at the root. Its parts are relative to the
    /// perch, so moving the bird takes one change. The turn of 110 points the beak forward and a
    /// little down.
    /// </summary>
    public static Piece Parrot { get; } = m => m.At((-0.37f, 1.24f, -0.04f), bird => bird
        .Paint(Green).Sphere((0.08f, 0.12f, 0.09f), at: (0f, 0.1f, 0f), sides: 6)
        .Paint(Blue).Rod((0f, 0.08f, -0.04f), (-0.03f, -0.18f, -0.2f), 0.06f, endRadius: 0.015f, sides: 4)
        .Paint(Red).Sphere(0.07f, at: (0f, 0.24f, 0.02f), sides: 6)
        .Paint(Yellow).Cone(0.04f, 0.09f, on: (0f, 0.24f, 0.07f), turn: (110, 0, 0), sides: 4));

    /// <summary>
    /// The bill lies 0.11 ahead of the head's centre, which is the head's radius, so it is half
    /// embedded.
    /// </summary>
    public static Piece DuckRing { get; } = m => m.At((0f, 0.8f, 0f), ring => ring
        .Paint(Yellow).Torus(0.28f, 0.17f, sides: 10)
        .Sphere(0.11f, at: (0f, 0.14f, 0.35f), sides: 6).Cone(0.08f, 0.17f, on: (0f, 0.02f, -0.3f), turn: (-50, 0, 0), sides: 5)
        .Paint(Orange).Sphere((0.07f, 0.03f, 0.07f), at: (0f, 0.12f, 0.46f), sides: 5)
        .Paint(Black).Mirrored(eye => eye.Sphere(0.02f, at: (0.055f, 0.18f, 0.42f), sides: 4)));
}
