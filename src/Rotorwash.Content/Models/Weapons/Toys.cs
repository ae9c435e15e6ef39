/*
 * Builds the projectile models as mesh recipes, each a chain of calls that adds simple solids to a
 * builder. A Paint call colours the shapes after it until the next Paint, so the order of a chain
 * decides its colours, and moving a line can recolour a part. The body shared by the cat and the
 * dog, that shared by the chick and the duck, and the eyes come from private helpers at the end;
 * the recipes then add ears, beaks and tails. Neighbouring parts are sunk into one another, so
 * resizing one can open a gap or bury a detail.
 */
namespace Rotorwash.Content;

/// <summary>What the silly guns fire. Each faces +Z and is centred on the origin, but for the sheep, which stands on it.</summary>
internal static class Toys
{
    /// <summary>
    /// Made once and handed out as the same array at each read, so a caller who wrote to an element
    /// would change it for all the others.
    /// </summary>
    public static Color[] PaintColors { get; } =
        [Palette.NeonPink, Palette.Orange, Palette.Yellow, Palette.Lime, Palette.NeonCyan, Palette.Purple];

    /// <summary>
    /// Pet ends with the fur colour set, so ears and tail need no Paint of their own. The hoops
    /// have a radius of 0.112 against the body's 0.115, which keeps them at its skin as stripes; a
    /// change of girth in Pet needs one here too.
    /// </summary>
    public static Model Cat { get; } = new(m => m.Pet(Palette.Orange)
        .Mirrored(side => side.Cone(0.06f, 0.11f, on: (0.075f, 0.19f, 0.19f), turn: (0f, 0f, -18f), sides: 4))
        .Tube([(0f, 0.03f, -0.17f), (0f, 0.1f, -0.29f), (0f, 0.24f, -0.31f), (0f, 0.31f, -0.25f)], radius: 0.028f)
        .Paint(Palette.Copper).Hoops(3, -0.07f, 0.05f, radius: 0.112f, y: 0.005f)
        .Paint(Palette.Pink).Sphere(0.018f, at: (0f, 0.095f, 0.335f), sides: 6));

    /// <summary>
    /// The cream snout reaches z 0.33 + 0.08 = 0.41, past Pet's own muzzle, which ends at 0.34. The
    /// nose sits at its tip and the tongue tilts down from below it.
    /// </summary>
    public static Model Dog { get; } = new(m => m.Pet(Palette.Wood)
        .Rod((0f, 0.04f, -0.16f), (0f, 0.2f, -0.25f), radius: 0.03f, endRadius: 0.012f)
        .Paint(Palette.DarkWood).Mirrored(side => side.Sphere((0.03f, 0.095f, 0.055f), at: (0.135f, 0.09f, 0.18f), turn: (0f, 0f, 20f)))
        .Paint(Palette.Cream).Sphere((0.06f, 0.05f, 0.08f), at: (0f, 0.07f, 0.33f))
        .Paint(Palette.Black).Sphere(0.026f, at: (0f, 0.095f, 0.405f), sides: 6)
        .Paint(Palette.Pink).Box((0.04f, 0.012f, 0.07f), at: (0f, 0.015f, 0.37f), turn: (35f, 0f, 0f)));

    /// <summary>
    /// The legs are 0.4 high and centred at y 0.2, so the feet are at 0 and the tops end within the
    /// body, whose lowest point is at 0.6 - 0.32 = 0.28.
    /// </summary>
    public static Model Sheep { get; } = new(m => m
        .Paint(Palette.White).Sphere((0.34f, 0.32f, 0.46f), at: (0f, 0.6f, 0f))
        .Row(3, (0f, 0f, 0.27f), fleece => fleece.Cluster(5, 0.22f, y: 0.6f, curl => curl.Sphere(0.19f, sides: 6)))
        .Sphere(0.13f, at: (0f, 1.02f, 0.48f), sides: 6).Sphere(0.1f, at: (0f, 0.7f, -0.52f), sides: 6)
        .Paint(Palette.Gunmetal).Sphere((0.16f, 0.17f, 0.22f), at: (0f, 0.85f, 0.55f), turn: (20f, 0f, 0f))
        .Mirrored(side => side.Sphere((0.12f, 0.04f, 0.06f), at: (0.22f, 0.9f, 0.48f), turn: (0f, 0f, -20f), sides: 6)
            .Row(2, (0f, 0f, 0.5f), leg => leg.Cylinder(0.06f, 0.4f, at: (0.17f, 0.2f, 0f), sides: 6)))
        .Eyes((0.095f, 0.92f, 0.67f), size: 0.055f));

    /// <summary>
    /// The crest comes before the Paint and so keeps the colour of the feathers. The beak is a
    /// profile of radius and z turned about the Z axis: it starts at 0.19, just inside the head,
    /// which ends at 0.2, and closes to a point at 0.28.
    /// </summary>
    public static Model Chick { get; } = new(m => m.Bird(Palette.Butter)
        .Fins(1, z: 0.1f, reach: 0.07f, y: 0.26f)
        .Paint(Palette.Orange).Turned([(0.04f, 0.19f), (0f, 0.28f)], y: 0.15f)
        .Mirrored(side => side.Rod((0.06f, -0.1f, 0f), (0.07f, -0.2f, 0.04f), radius: 0.014f)));

    public static Model Duck { get; } = new(m => m.Bird(Palette.Yellow)
        .Cone(0.08f, 0.16f, on: (0f, 0.02f, -0.12f), turn: (-50f, 0f, 0f))
        .Paint(Palette.Fire).Sphere((0.07f, 0.028f, 0.075f), at: (0f, 0.135f, 0.22f)));

    /// <summary>
    /// Lies along Z, its body one turned profile from tail to neck. The single hoop is given the
    /// same start and end, 0.1, which pins it there as a collar; at 0.046 it clears the neck, about
    /// 0.039 thick at that place.
    /// </summary>
    public static Model RubberChicken { get; } = new(m => m
        .Paint(Palette.Yellow).Turned([(0f, -0.25f), (0.08f, -0.18f), (0.095f, -0.06f), (0.04f, 0.08f), (0.035f, 0.22f)], y: 0f)
        .Sphere(0.065f, at: (0f, 0.01f, 0.26f)).Mirrored(side => side.Sphere((0.02f, 0.05f, 0.09f), at: (0.09f, 0f, -0.1f), sides: 6))
        .Paint(Palette.Red).Barrel(0.29f, 0.37f, radius: 0.028f, y: 0f, flare: 0.052f).Hoops(1, 0.1f, 0.1f, radius: 0.046f, y: 0f)
        .Row(3, (0f, 0f, 0.04f), comb => comb.Sphere((0.014f, 0.04f, 0.026f), at: (0f, 0.09f, 0.245f), sides: 6))
        .Mirrored(side => side.Rod((0.04f, -0.02f, -0.2f), (0.05f, -0.03f, -0.38f), radius: 0.014f, endRadius: 0.028f))
        .Eyes((0.048f, 0.04f, 0.28f), size: 0.024f));

    /// <summary>
    /// Twelve patches, placed like the corners of an icosahedron: each half has one at its pole and
    /// five tilted 63.4 degrees from it, the angle between neighbouring corners. The second half is
    /// the first turned by 180 degrees about X.
    /// </summary>
    public static Model Football { get; } = new(m => m
        .Paint(Palette.White).Sphere(0.2f, sides: 14)
        .Paint(Palette.Black).Each([0f, 180f], (half, flip) => half.At(default, (flip, 0f, 0f), patches => patches
            .Group(Patch).Around(5, ring => ring.At(default, (63.4f, 0f, 0f), Patch)))));

    /// <summary>
    /// The loft widens upwards from 0.22 to 0.38, the cones lean outwards as raised ends, and the
    /// dome rests at y 0.04, where the loft stops.
    /// </summary>
    public static Model Ingot { get; } = new(
        m => m.Paint(Palette.Gold).Loft([new(-0.09f, 0.22f, 0.15f), new(0.04f, 0.38f, 0.22f)], sides: 10)
            .Mirrored(side => side.Cone(0.085f, 0.17f, on: (0.12f, 0f, 0f), turn: (0f, 0f, -50f)))
            .Paint(Palette.Yellow).Dome(0.095f, on: (0f, 0.04f, 0f), sides: 10),
        new Material { Gloss = 0.9f });

    public static Model Scoops { get; } = new(m => m
        .Paint(Palette.Pink).Sphere(0.17f, at: (0f, 0f, -0.06f), sides: 10)
        .Paint(Palette.Cream).Sphere(0.13f, at: (0f, 0f, 0.1f), sides: 10)
        .Paint(Palette.Red).Sphere(0.05f, at: (0f, 0.02f, 0.25f)));

    /// <summary>
    /// The eyes belong to the middle layer: their centres lie just under its surface, so that most
    /// of the white still bulges out.
    /// </summary>
    public static Model Dollop { get; } = new(m => m
        .Paint(Palette.Leather).Sphere((0.2f, 0.085f, 0.2f), at: (0f, -0.1f, 0f), sides: 10)
        .Sphere((0.15f, 0.075f, 0.15f), sides: 10).Sphere((0.095f, 0.06f, 0.095f), at: (0f, 0.09f, 0f))
        .Cone(0.06f, 0.11f, on: (0f, 0.12f, 0f), turn: (-20f, 0f, 0f)).Eyes((0.06f, 0.02f, 0.125f), size: 0.042f));

    /// <summary>
    /// Neither the builder's shading nor the light of the scene darkens it, so it looks evenly
    /// bright from all sides.
    /// </summary>
    public static Model Fireball { get; } = new(m => m.Shade(0f).Paint(Palette.Butter).Sphere(0.13f), Material.Unlit);

    public static Model Droplet { get; } = new(m => m.Paint(Palette.SkyBlue).Sphere((0.1f, 0.1f, 0.2f)), new Material { Gloss = 1f });

    /// <summary>
    /// The top is at 0.192 + 0.009 = 0.201, just proud of the ball's radius of 0.2, while the wider
    /// lower rim is sunk into it. A ball of another size needs another height here.
    /// </summary>
    private static void Patch(MeshBuilder m) => m.Cylinder(0.072f, 0.018f, at: (0f, 0.192f, 0f), sides: 5, topRadius: 0.055f);

    /// <summary>
    /// These return the builder, so a recipe can go on from them. Pet and Bird draw the eyes first
    /// and paint the coat last, which is the colour that their callers carry on with.
    /// </summary>
    extension(MeshBuilder m)
    {
        // Takes the eye on the +X side and mirrors it. The pupil is moved forward by 0.55 of the
        // size and has a radius of 0.6, so it reaches 1.15 and stands out of the white, which ends
        // at 1.
        private MeshBuilder Eyes(Xyz right, float size) => m.Mirrored(side => side
            .Paint(Palette.White).Sphere(size, at: right)
            .Paint(Palette.Black).Sphere(size * 0.6f, at: right.Vector + new Vector3(0.25f, 0f, 0.55f) * size, sides: 6));

        /// <summary>A four-legged animal in mid-leap, without ears or tail.</summary>
        private MeshBuilder Pet(Color fur) => m
            .Paint(Palette.Cream).Sphere((0.065f, 0.045f, 0.045f), at: (0f, 0.065f, 0.295f))
            .Mirrored(side => side.Sphere(0.045f, (0.14f, -0.11f, 0.25f), sides: 6).Sphere(0.045f, (0.14f, -0.14f, -0.22f), sides: 6))
            .Eyes((0.055f, 0.14f, 0.29f), size: 0.036f)
            .Paint(fur).Sphere((0.115f, 0.115f, 0.21f), sides: 10).Sphere((0.135f, 0.12f, 0.12f), at: (0f, 0.11f, 0.2f), sides: 10)
            .Mirrored(side => side.Rod((0.06f, -0.03f, 0.1f), (0.14f, -0.11f, 0.25f), radius: 0.036f)
                .Rod((0.06f, -0.03f, -0.1f), (0.14f, -0.14f, -0.22f), radius: 0.04f));

        /// <summary>A round bird, without beak or tail.</summary>
        private MeshBuilder Bird(Color feathers) => m
            .Eyes((0.06f, 0.195f, 0.17f), size: 0.03f)
            .Paint(feathers).Sphere((0.15f, 0.125f, 0.18f), sides: 10).Sphere(0.11f, at: (0f, 0.16f, 0.09f), sides: 10)
            .Mirrored(side => side.Sphere((0.035f, 0.07f, 0.11f), at: (0.145f, 0.02f, -0.02f), turn: (15f, -12f, 0f)));
    }
}
