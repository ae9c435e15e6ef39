/*
 * Draws the optional parts of a helicopter, one method to a part, onto the builder it is given.
 * Tail and nose parts hang from the design's TailTip or NoseTip and the pylons follow its Masts,
 * while others stand at fixed places that suit the cabin's shell. Skids, Floats and Wheels begin
 * with Legs, which ends its struts at Foot, and then put their own gear there. Floats and Wheels
 * take colours first and return the Fitting that does the drawing.
 */
namespace Rotorwash.Content;

/// <summary>The working parts that a <see cref="HelicopterDesign"/> chooses from; <see cref="Ornaments"/> has the rest.</summary>
public static class Fittings
{
    /// <summary>Where the right skid, float or wheels meet their legs.</summary>
    private static readonly Vector3 Foot = new(1.34f, -0.72f, 0f);

    /// <summary>
    /// From the middle forwards the hull's underside keeps about 0.09 below this origin, at Y 1.73.
    /// That is inside the shell, whose roof is at 1.8, so no gap shows between them.
    /// </summary>
    public static void Cowling(MeshBuilder m, HelicopterDesign design) => m.At((0f, 1.82f, 0f), roof => roof
        .Paint(design.Livery.Body).Hull(
            [
                new(-2f, 0.2f, 0.1f, -0.2f), new(-1.3f, 0.8f, 0.75f, 0f, 0.2f), new(-0.5f, 0.95f, 0.64f, 0.23f, 0.35f),
                new(0.3f, 0.9f, 0.58f, 0.2f, 0.35f), new(0.72f, 0.66f, 0.34f, 0.08f, 0.3f), new(0.9f, 0.3f, 0.06f, -0.04f),
            ],
            sides: 10)
        .Paint(Palette.Gunmetal).Cylinder(0.27f, 0.16f, at: (0f, 0.56f, -0.05f), topRadius: 0.2f));

    /// <summary>
    /// The quarter turn points local +Y forwards, so heights in the lathes run from tail to nose.
    /// The exhaust starts at -0.7, inside a casing that ends at -0.75, flares out to -1.02 and
    /// folds back in to -0.9, which leaves a hollow mouth.
    /// </summary>
    public static void TwinTurbines(MeshBuilder m, HelicopterDesign design) => m
        .Mirrored(side => side.At((0.55f, 1.96f, -0.35f), (90f, 0f, 0f), turbine => turbine
            .Paint(design.Livery.Belly).Lathe([(0.19f, -0.75f), (0.29f, -0.3f), (0.29f, 0.42f), (0.22f, 0.54f)])
            .Paint(Palette.Charcoal).Cone(0.18f, 0.03f, on: (0f, 0.545f, 0f))
            .Paint(Palette.Gunmetal).Lathe([(0.14f, -0.7f), (0.18f, -1.02f), (0.1f, -0.9f)], sides: 6)));

    /// <summary>
    /// Profile points are Z, then Y. The cap is 0.01 thicker than the fin and starts 0.05 below its
    /// top, so it covers the joint. The steel rod runs out to the right at the same height and Z as
    /// the centre of Duct, 0.3 up and 0.12 forward; move them together.
    /// </summary>
    public static void SweptFin(MeshBuilder m, HelicopterDesign design) => m.At(design.TailTip, tip => tip
        .Paint(design.Livery.Body).Profile([(0.85f, 0.05f), (0.08f, 0.85f), (-0.46f, 0.85f), (-0.05f, -0.05f)], 0.17f, bevel: 0.05f)
        .Profile([(0.6f, -0.1f), (0.05f, -0.05f), (-0.2f, -0.6f), (0.08f, -0.6f)], 0.13f)
        .Paint(design.Livery.Belly).Profile([(0.13f, 0.8f), (-0.16f, 1.12f), (-0.56f, 1.16f), (-0.44f, 0.8f)], 0.18f, bevel: 0.05f)
        .Paint(Palette.Orange).Dome(0.09f, on: (0f, 1.12f, -0.34f), sides: 6)
        .Paint(Palette.Steel).Rod((0f, 0.3f, 0.12f), (0.26f, 0.3f, 0.12f), radius: 0.07f, sides: 4));

    /// <summary>
    /// Each half starts on the centre line, so the two meet inside the boom. The upright end plate
    /// is centred at X 0.86 and hides the wing's tip at 0.85.
    /// </summary>
    public static void Tailplane(MeshBuilder m, HelicopterDesign design) => m.Mirrored(side => side
        .At(design.TailTip + new Vector3(0f, -0.1f, 1.15f), wing => wing
            .Paint(design.Livery.Belly).Slab([(0f, 0.3f), (0.85f, 0.12f), (0.85f, -0.22f), (0f, -0.24f)], 0.08f)
            .Paint(design.Livery.Stripe)
            .Profile([(0.2f, -0.1f), (-0.1f, 0.26f), (-0.32f, 0.26f), (-0.24f, -0.1f)], 0.07f, at: (0.86f, 0f, 0f))));

    /// <summary>
    /// Turned so that local +Y looks forwards. The rim spans -0.11 to 0.03, and the lens rests on
    /// its front face.
    /// </summary>
    public static void Headlamp(MeshBuilder m, HelicopterDesign design) => m.At(design.NoseTip, (90f, 0f, 0f), lamp => lamp
        .Paint(Palette.Silver).Cylinder(0.18f, 0.14f, at: (0f, -0.04f, 0f))
        .Paint(Palette.Butter).Dome((0.14f, 0.07f, 0.14f), on: (0f, 0.03f, 0f)));

    /// <summary>
    /// The points are relative to Foot, and the level stretch from Z -1.4 to 1.55 takes in both
    /// legs at -0.95 and 0.95.
    /// </summary>
    public static void Skids(MeshBuilder m, HelicopterDesign design) => Legs(m, z: 0.95f).Paint(Palette.Gunmetal).Mirrored(side => side
        .At(Foot, skid => skid.Tube(
            [(0f, 0.04f, -1.6f), (0f, 0f, -1.4f), (0f, 0f, 1.55f), (0f, 0.08f, 1.85f), (0f, 0.28f, 2.06f)], 0.115f)));

    /// <summary>
    /// The float's middle is 0.08 below Foot and its body 0.5 high, so the top comes to -0.55 and
    /// the legs, which end at -0.72, finish inside it.
    /// </summary>
    public static Fitting Floats(Color rubber) => (m, _) => Legs(m, z: 0.95f).Paint(rubber).Mirrored(side => side.Hull(
        [new(-1.75f, 0.1f, 0.1f), new(-1.45f, 0.55f, 0.5f), new(1.4f, 0.55f, 0.5f), new(1.8f, 0.4f, 0.36f, 0.08f), new(2f, 0f, 0f, 0.2f)],
        at: Foot + Vector3.Down * 0.08f));

    /// <summary>
    /// The row's step of 2.3 must stay twice the 1.15 given to Legs, or the wheels part from their
    /// struts. The turn points local +Y outwards on the right side; the hub sits at 0.152, just
    /// proud of the tyre's face at 0.15.
    /// </summary>
    public static Fitting Wheels(Color tyre, Color hub, float radius = 0.36f) => (m, _) => Legs(m, z: 1.15f).Mirrored(side =>
        side.Row(2, (0f, 0f, 2.3f), axle => axle.At(Foot, (0f, 0f, -90f), wheel => wheel
            .Paint(tyre).Cylinder(radius, 0.3f, sides: 10).Paint(hub).Cone(radius * 0.62f, 0.08f, on: (0f, 0.152f, 0f)))));

    /// <summary>An open girder in the place of a boom, as far as a bare tail rotor.</summary>
    public static void Girder(MeshBuilder m, HelicopterDesign design) => m.Paint(design.Livery.Stripe)
        .Rod((0f, 0.3f, -1.9f), design.TailTip, 0.06f, sides: 4)
        .Mirrored(side => side.Tube(
            [(0f, 0.42f, -2.2f), (0.06f, 1.35f, -2.6f), (0f, 0.82f, -3f), (0.04f, 1.35f, -3.4f), (0f, 1.17f, -3.75f)], 0.045f, sides: 3));

    /// <summary>A bare engine between two round tanks.</summary>
    public static void PistonEngine(MeshBuilder m, HelicopterDesign design) => m
        .Paint(Palette.Gunmetal).Row(3, (0f, 0.17f, 0f), fin => fin.Cylinder(0.36f, 0.11f, at: (0f, 2.03f, -0.05f)))
        .Paint(design.Livery.Stripe).Mirrored(side => side.Sphere((0.36f, 0.36f, 0.46f), at: (0.5f, 1.98f, -0.85f), sides: 10));

    /// <summary>A ring round the tail rotor, under a small fin.</summary>
    public static void Duct(MeshBuilder m, HelicopterDesign design) => m.At(design.TailTip + new Vector3(0.16f, 0.3f, 0.12f), duct => duct
        .Paint(design.Livery.Body).Torus(0.78f, 0.3f, turn: (0f, 0f, 90f), tubeSides: 4)
        .Paint(design.Livery.Stripe).Profile([(0.35f, 0.78f), (-0.35f, 1.3f), (-0.65f, 1.3f), (-0.45f, 0.7f)], 0.14f));

    /// <summary>
    /// Leaning the right fin out by 42 degrees and mirroring it makes the V. A tip 1.32 along the
    /// fin ends about 0.98 up and 0.88 out.
    /// </summary>
    public static void VeeTail(MeshBuilder m, HelicopterDesign design) => m
        .Mirrored(side => side.At(design.TailTip, (0f, 0f, -42f), fin => fin
        .Paint(design.Livery.Body).Profile([(1.3f, 0f), (0.1f, 1.15f), (-0.4f, 1.15f), (0.2f, 0f)], 0.1f)
        .Paint(design.Livery.Stripe).Profile([(0.1f, 1.15f), (-0.1f, 1.32f), (-0.5f, 1.32f), (-0.4f, 1.15f)], 0.11f)));

    /// <summary>Low and behind the door, where they hide nothing of the gunner.</summary>
    public static void RocketPods(MeshBuilder m, HelicopterDesign design) => m.Mirrored(side => side.At((1.5f, 0.1f, -1.55f), wing => wing
        .Paint(design.Livery.Body).Slab([(-0.8f, 0.4f), (0.25f, 0.2f), (0.25f, -0.25f), (-0.8f, -0.4f)], 0.1f, at: (0f, 0.26f, 0f))
        .Paint(Palette.Charcoal).Cylinder(0.27f, 0.95f, turn: (90f, 0f, 0f))
        .Paint(Palette.Yellow).At((0f, 0f, 0.47f), (90f, 0f, 0f), pod =>
            pod.Around(3, tip => tip.Cone(0.1f, 0.3f, (0f, 0f, 0.13f), sides: 4)))));

    /// <summary>
    /// Placed by fixed numbers rather than by NoseTip, so a nose of another length or depth does
    /// not move the gun. The barrels start level with the ball's centre in Z and run 1 forwards.
    /// </summary>
    public static void ChinGun(MeshBuilder m, HelicopterDesign design) => m
        .Paint(Palette.Charcoal).Sphere(0.3f, (0f, -0.3f, 2.2f), sides: 6)
        .Mirrored(barrel => barrel.Rod((0.09f, -0.4f, 2.2f), (0.09f, -0.4f, 3.2f), 0.055f, sides: 4));

    /// <summary>A streamlined tower under each mast.</summary>
    public static void Pylons(MeshBuilder m, HelicopterDesign design) => m
        .Paint(design.Livery.Stripe).Each(design.Masts, (_, mast) => m.Loft(
        [new(1.55f, 1f, 2f, -0.25f, 0.3f), new(mast.Hub.Y - 0.35f, 0.65f, 1.2f, -0.1f, 0.3f), new(mast.Hub.Y - 0.2f, 0.3f, 0.6f)],
        at: (0f, 0f, mast.Hub.Z)));

    /// <summary>A flat, angular engine house with glowing exhausts.</summary>
    public static void Wedge(MeshBuilder m, HelicopterDesign design) => m
        .Paint(design.Livery.Body).Block((1.4f, 0.7f, 2.7f), on: (0f, 1.62f, -0.4f), taper: (0.35f, 0.35f))
        .Paint(design.Livery.Stripe).Mirrored(side => side.Beam((0.68f, 1.72f, -1.66f), (0.26f, 2.32f, -0.87f), 0.07f, 0.07f)
            .Beam((0.26f, 2.32f, -0.87f), (0.26f, 2.32f, 0.07f), 0.07f, 0.07f)
            .Paint(design.Livery.Belly).Slab([(0.7f, -0.8f), (1.75f, -2.2f), (1.7f, -2.6f), (0.4f, -2.1f)], 0.09f, at: (0f, 0.4f, 0f)));

    /// <summary>
    /// Draws four struts, at Z of plus and minus z, since a row is centred on its origin: 0.95
    /// gives a step of 1.9. They start at X 0.55, inside the skin, which at that height is about
    /// 0.75 out beside the door. The builder comes back still set to steel, so callers choose their
    /// own paint next.
    /// </summary>
    private static MeshBuilder Legs(MeshBuilder m, float z) => m.Paint(Palette.Steel).Mirrored(side =>
        side.Row(2, (0f, 0f, z * 2f), strut => strut.Tube([(0.55f, -0.16f, 0f), (1.2f, -0.33f, 0f), Foot], radius: 0.08f, sides: 5)));
}
