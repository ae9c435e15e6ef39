/*
 * Adds shapes to the MeshBuilder that Helicopter.Body passes to each entry of a design's Fittings,
 * after the fuselage and the cabin and before the masts. Every fitting here sets a paint before
 * its first shape, so none depends on the colour the last one left. Some use fixed coordinates
 * that suit the hulls they are listed with; others start from NoseTip, TailTip or Fuselage.SkinAt
 * and follow the hull. The usual hub, at Y 2.72, sets the ceiling. Points of a Profile are (Z, Y)
 * pairs.
 */
using static Rotorwash.Content.Palette;

namespace Rotorwash.Content;

/// <summary>The fittings that give a helicopter its character. All stay under the rotor and clear of the doors.</summary>
public static class Ornaments
{
    /// <summary>
    /// The turn comes from the size: 1 gives 5 degrees and 0.75 gives -5, so the two bags lie askew
    /// to each other. The upper one starts at 2.06, just inside the lower, whose top is 2.08. The
    /// straps are slightly larger than the bags, or their faces would coincide.
    /// </summary>
    public static void TaxiRoof(MeshBuilder m, HelicopterDesign design) => m
        .Paint(White).Block((0.4f, 0.42f, 1.1f), on: (0f, 1.78f, 0.35f), bevel: 0.06f, taper: (0.7f, 0.85f))
        .Paint(Black).Row(4, (0f, 0f, 0.22f), check => check.Box((0.38f, 0.12f, 0.12f), at: (0f, 2f, 0.35f)))
        .Each([(Color: Teal, Y: 1.72f, Size: 1f), (Color: Orange, Y: 2.06f, Size: 0.75f)], (_, bag) =>
            m.At((0f, bag.Y, -1f), (0f, bag.Size * 40f - 35f, 0f), bag.Size, trunk => trunk
                .Paint(bag.Color).Block((1.2f, 0.36f, 0.9f), bevel: 0.07f)
                .Paint(Leather).Row(2, (0f, 0f, 0.45f), strap => strap.Block((1.23f, 0.38f, 0.1f)))));

    /// <summary>
    /// The lamps, 0.58 wide at X 0.36 and -0.36, end flush with the bar at 0.65 and leave a gap of
    /// 0.14 between them. The cylinder shares its Z with the usual mast and wraps its foot.
    /// </summary>
    public static void LightBar(MeshBuilder m, HelicopterDesign design) => m
        .Paint(Silver).Box((1.3f, 0.16f, 0.4f), at: (0f, 1.8f, -0.9f)).Cylinder(0.3f, 0.6f, at: (0f, 2.05f, -0.05f), topRadius: 0.16f)
        .Each([(Color: Orange, X: 0.36f), (Color: Blue, X: -0.36f)], (_, lamp) =>
            m.Paint(lamp.Color).Block((0.58f, 0.34f, 0.38f), on: (lamp.X, 1.87f, -0.9f), bevel: 0.09f))
        .Paint(White).Mirrored(side => side.Lathe([(0.07f, -0.3f), (0.12f, 0.1f), (0.27f, 0.35f)], (0.5f, 1.98f, 0.45f), (90f, 20f, 0f)));

    /// <summary>
    /// A turn of 90 degrees about X would point the lamp straight ahead; 115 dips it by 25. The
    /// place is fixed just under the keels of Snout and GlobeNose, the noses it is used with.
    /// </summary>
    public static void Searchlight(MeshBuilder m, HelicopterDesign design) => m.At((0f, -0.42f, 2.1f), (115f, 0f, 0f), lamp => lamp
        .Paint(Charcoal).Cylinder(0.2f, 0.45f, topRadius: 0.32f).Paint(Butter).Dome((0.27f, 0.1f, 0.27f), on: (0f, 0.22f, 0f)));

    /// <summary>
    /// The ring lies flat until it is turned about Z; -81 degrees leaves it 9 short of upright,
    /// leaning against the cabin's side.
    /// </summary>
    public static void Lifebuoys(MeshBuilder m, HelicopterDesign design) => m
        .Mirrored(side => side.At((1.14f, 1f, -1.22f), (0f, 4f, -81f), buoy =>
        buoy.Paint(Orange).Torus(0.34f, 0.2f, sides: 8, tubeSides: 4)));

    /// <summary>
    /// Returns a Fitting that remembers the numbers, and finds the place once the design is known.
    /// Inside At, lengths are multiples of size, and the pupil sits far enough forward to break
    /// through the white.
    /// </summary>
    public static Fitting Eyes(float z, float seam, float size) => (m, design) => m.Mirrored(side =>
        side.At(Fuselage.SkinAt(design, z, seam), (0f, 55f, 0f), size, eye => eye
            .Paint(White).Sphere((1f, 1f, 0.7f)).Paint(Black).Sphere((0.55f, 0.55f, 0.4f), at: (0f, 0f, 0.45f), sides: 6)));

    /// <summary>Two rows of teeth along the stripe of the nose.</summary>
    public static void Teeth(MeshBuilder m, HelicopterDesign design) => m
        .Paint(White).Mirrored(side => side.Each(Enumerable.Range(0, 10), (_, i) =>
    {
        // Ten teeth a side, evenly spaced: with Snout's tip at 3.2 they run from Z 1.12 to 2.9.
        // Even ones hang from seam 5.9 to 7.2 and odd ones rise from 8.1 to 6.8, so the points
        // interlock over strakes 6 and 7, which Jaws darkens.
        float z = float.Lerp(1.12f, design.NoseTip.Z - 0.3f, i / 9f);
        (float root, float tip) = i % 2 == 0 ? (5.9f, 7.2f) : (8.1f, 6.8f);
        // Lifts the points off the skin, which could otherwise swallow them where it curves.
        // Mirrored turns the offset outwards on the other side too.
        Vector3 proud = Vector3.Right * 0.02f;
        side.Rod(Fuselage.SkinAt(design, z, root), Fuselage.SkinAt(design, z, tip) + proud, 0.12f, endRadius: 0f, sides: 3);
    }));

    /// <summary>
    /// The back fin peaks at 2.58, close under the rotor, so it has little room to grow. The tail
    /// fin is drawn about TailTip and starts 0.6 ahead of it, inside the hull.
    /// </summary>
    public static void SharkFins(MeshBuilder m, HelicopterDesign design) => m.Paint(design.Livery.Body)
        .Profile([(0.7f, 1.7f), (0.1f, 2.3f), (-0.6f, 2.55f), (-1.35f, 2.58f), (-1.05f, 2.15f), (-1.3f, 1.7f)], 0.3f, bevel: 0.1f)
        .Profile(
            [(0.6f, 0f), (0f, 0.85f), (-0.85f, 1.35f), (-0.35f, 0.05f), (-0.65f, -0.85f), (0f, -0.55f)], 0.2f, design.TailTip, bevel: 0.06f)
        .Mirrored(side => side.Slab([(0f, 0.5f), (0.7f, 0f), (1.15f, -0.8f), (0f, -0.4f)], 0.12f, (0.8f, 0.25f, -1.4f), (0f, 0f, -20f)));

    /// <summary>
    /// The halves of the bill tilt apart by 24 degrees, the upper one up by 10 and the lower one
    /// down by 14. The navy band is about 0.014 wider than the hat, whose radius is 0.536 at Y 1.84
    /// and 0.596 at 1.99; reshape both together or the band sinks in.
    /// </summary>
    public static void DuckParts(MeshBuilder m, HelicopterDesign design) => m
        .Paint(Orange).Sphere((0.62f, 0.17f, 0.6f), at: design.NoseTip + new Vector3(0f, 0.12f, 0.1f), turn: (-10f, 0f, 0f))
        .Sphere((0.5f, 0.13f, 0.5f), at: design.NoseTip + new Vector3(0f, -0.12f, 0f), turn: (14f, 0f, 0f))
        .Paint(Gold).Mirrored(side => side.Row(3, (0f, 0.24f, -0.1f), feather =>
            feather.Sphere((0.12f, 0.19f, 0.62f), at: (0.86f, 0.75f, -2.05f), turn: (18f, 14f, 0f), sides: 6)))
        .Paint(White).Lathe([(0.5f, 1.75f), (0.66f, 2.15f), (0.5f, 2.05f), (0.4f, 2.3f), (0f, 2.42f)], sides: 10)
        .Paint(Navy).Lathe([(0.55f, 1.84f), (0.61f, 1.99f)], sides: 10);

    /// <summary>
    /// The hull narrows to a point at its tip, so the sting starts 0.1 inside to cover it.
    /// </summary>
    public static void BeeParts(MeshBuilder m, HelicopterDesign design) => m
        .Paint(Cream).Sphere((0.6f, 0.5f, 0.75f), at: (0f, 1.85f, -0.1f))
        .Paint(Charcoal).Cone(0.17f, 0.8f, on: design.TailTip + Vector3.Forward * 0.1f, turn: (-90f, 0f, 0f), sides: 6)
        .Mirrored(side => side
            .Tube([(0.3f, 1.7f, 0.85f), (0.42f, 2.15f, 1.15f), (0.55f, 2.22f, 1.6f)], 0.05f, sides: 4)
            .Paint(Yellow).Sphere(0.16f, at: (0.56f, 2.2f, 1.68f), sides: 6)
            .Paint(Glass).Sphere((0.45f, 0.05f, 1f), at: (0.85f, 2.14f, -1.3f), turn: (12f, -30f, 18f), sides: 10)
            .Paint(White).Sphere((0.3f, 0.05f, 0.7f), at: (0.45f, 2.02f, -1.8f), turn: (12f, -12f, 12f)));

    /// <summary>A scoop under the rotor, an awning over each door, and a cornet for a tail.</summary>
    public static void IceCream(MeshBuilder m, HelicopterDesign design) => m
        .Paint(Cream).Lathe([(0.72f, 1.72f), (0.74f, 1.95f), (0.48f, 2.04f), (0.54f, 2.2f), (0.26f, 2.3f), (0.2f, 2.5f)], sides: 10)
        .Paint(DarkWood).Rod((0.2f, 1.95f, -0.2f), (0.6f, 2.4f, -0.7f), 0.09f, sides: 4)
        .Paint(Mint).Sphere(0.62f, at: (0f, 1.55f, -1.75f)).Paint(Pink).Sphere(0.2f, at: (0f, 2.28f, -1.75f), sides: 6)
        .Mirrored(side => side.Each(Enumerable.Range(0, 5), (_, i) => side.Paint(i % 2 == 0 ? Pink : White)
            .Box((0.42f, 0.07f, 0.34f), at: (0.92f, 1.66f, (i - 2) * 0.34f), turn: (0f, 0f, -18f))));

    /// <summary>
    /// The cog's three bars cross at its middle, so their ends make six teeth, each reaching 0.44
    /// against the disc's 0.32. The hoops are 0.03 proud of the boiler, and the chimney tops out at
    /// 2.55, under the blades.
    /// </summary>
    public static void Boiler(MeshBuilder m, HelicopterDesign design) => m
        .Paint(Copper).Cylinder(0.42f, 1.9f, at: (0f, 1.98f, -0.5f), turn: (90f, 0f, 0f), sides: 10, bevel: 0.1f)
        .Paint(Gold).Row(2, (0f, 0f, 0.9f), hoop => hoop.Cylinder(0.45f, 0.1f, at: (0f, 1.98f, -0.5f), turn: (90f, 0f, 0f), sides: 10))
        .Paint(Charcoal).Lathe([(0.17f, 1.4f), (0.17f, 2.1f), (0.36f, 2.4f), (0.26f, 2.55f)], at: (0f, 0f, -1.85f))
        .Paint(Gold).Mirrored(side => side.At((0.56f, 2f, -0.45f), (0f, 0f, -75f), cog => cog
            .Cylinder(0.32f, 0.1f).Each([0f, 60f, 120f], (teeth, turn) => teeth.Box((0.15f, 0.09f, 0.88f), turn: (0f, turn, 0f)))
            .Paint(Charcoal).Cone(0.12f, 0.08f, on: (0f, 0.05f, 0f), sides: 6)))
        .Paint(Cream).Profile(
            [(0.9f, 0f), (0.45f, 0.95f), (0.1f, 0.75f), (-0.35f, 0.95f), (-0.4f, 0.45f), (-0.75f, 0.2f), (0f, 0f)], 0.06f, design.TailTip);

    /// <summary>
    /// The turn of -90 degrees about X makes local Y point backwards, so the flame ends 1.35 behind
    /// the tip and the fins' negative Y reaches forwards along the hull. Two rings at 0.3 with
    /// different radii make the flat lip of the nozzle.
    /// </summary>
    public static void RocketParts(MeshBuilder m, HelicopterDesign design) => m
        .Paint(Silver).Cone(0.07f, 0.6f, on: design.NoseTip + Vector3.Back * 0.1f, turn: (90f, 0f, 0f), sides: 5)
        .At(design.TailTip, (-90f, 0f, 0f), tail => tail
            .Limb(8, (1.35f, 0f, Yellow), (0.7f, 0.33f, Fire), (0.3f, 0.42f, Gunmetal), (0.3f, 0.55f, Gunmetal), (-0.15f, 0.36f, Gunmetal))
            .Paint(design.Livery.Stripe).Around(3, fin => fin.Profile(
                [(0.7f, -1.3f), (1.35f, -0.5f), (1.5f, 0.6f), (1.05f, 0f), (0.4f, -0.15f)], 0.14f)));

    /// <summary>
    /// The spikes are about 0.6 apart except for the gap between 0.55 and -0.65, which leaves room
    /// for the mast at -0.05. They are sunk 0.08 into the roof so that no edge lifts off the slope.
    /// The wing's tube retraces the first three corners of its membrane, so move both together.
    /// </summary>
    public static void DragonParts(MeshBuilder m, HelicopterDesign design) => m
        .Paint(Gold).Each([0.55f, -0.65f, -1.25f, -1.85f, -2.5f, -3.1f, -3.7f], (_, z) =>
            m.Cone(0.26f, 0.62f, on: Fuselage.SkinAt(design, z, 0f) + Vector3.Down * 0.08f, turn: (-20f, 0f, 0f), sides: 4))
        .Profile([(0.1f, 0f), (0.15f, 0.5f), (-0.75f, 0.3f), (-0.1f, -0.4f)], 0.14f, design.TailTip)
        .Mirrored(side => side
            .Paint(Cream).Tube([(0.5f, 1.65f, 0.8f), (0.72f, 2.1f, 0.6f), (0.75f, 2.42f, 0.1f)], 0.18f, endRadius: 0f, sides: 5)
            .Paint(Charcoal).Sphere(0.09f, at: Fuselage.SkinAt(design, design.NoseTip.Z - 0.25f, 2f), sides: 4)
            .At((0.7f, 1.55f, -1f), (0f, -22f, -38f), wing => wing
                .Paint(Orange).Profile(
                    [(0f, 0f), (-0.3f, 1.1f), (-1.9f, 0.95f), (-1.35f, 0.6f), (-1.5f, 0.15f), (-0.95f, 0.2f), (-0.7f, -0.1f)], 0.05f)
                .Paint(design.Livery.Body).Tube([default, (0f, 1.1f, -0.3f), (0f, 0.95f, -1.95f)], 0.11f, endRadius: 0.04f, sides: 4)));
}
