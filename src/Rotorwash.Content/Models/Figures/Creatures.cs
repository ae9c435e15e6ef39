/*
 * Four enemies with bodies unlike the ordinary gang's, each a Figure made once and drawn when one
 * of its meshes is first asked for. The zombies dress the shared Head and Torso, while the alien
 * and the robot bring heads of their own and add Neck beside them. Most shapes measure from the
 * head's centre or in the figure's space, but those inside Pair measure from the bone that it
 * names.
 */
using static Rotorwash.Content.Bottoms;
using static Rotorwash.Content.Faces;
using static Rotorwash.Content.Grotesques;
using static Rotorwash.Content.Palette;
using static Rotorwash.Content.Tops;

namespace Rotorwash.Content;

/// <summary>The enemies that are not men, or no longer. Each has an outline and a colour of its own.</summary>
public static class Creatures
{
    /// <summary>
    /// Both zombies put this in their palettes while they are being made, so it must stay above
    /// them: static initialisers run from top to bottom.
    /// </summary>
    private static readonly Color Rot = Color.Hex(0x8DBB6A);
    /// <summary>
    /// Read inside lambdas and draw methods, so not before a mesh is built.
    /// </summary>
    private static readonly Color Rust = Color.Hex(0xF07A28);

    /// <summary>
    /// The gem asks Slim for its place on the chest, so it must name the same build as Torso.
    /// </summary>
    public static Figure Alien { get; } = new(
        [(Swatch.Skin, Color.Hex(0x7BE04A))],
        head: [AlienHead, Neck(Swatch.Skin)],
        body:
        [
            Torso(Slim, Purple, hem: Silver), RollCollar(Silver, 1.15f), Epaulettes(NeonPink),
            m => m.Paint(NeonCyan).Sphere((0.075f, 0.075f, 0.04f), at: Slim.Front(0f, 1.05f), sides: 6),
            LongSleeves(Purple, cuff: Silver, bulk: 0.82f), Fists(Swatch.Skin),
        ],
        legs: [Trousers(Purple, Silver, 0.85f), Shoes(Silver, NeonPink), Belt(Indigo, NeonCyan)]);

    /// <summary>
    /// The empty palette leaves every swatch white, so a shape that names no paint would come out
    /// white. The waist cylinder belongs to the hips and reaches Y = 0.96, while the chest box
    /// starts at 0.89; the overlap hides the joint.
    /// </summary>
    public static Figure Robot { get; } = new(
        [],
        head: [RobotHead, Neck(Charcoal)],
        body:
        [
            RobotChest, Struts(Steel, Charcoal, 0.06f, Bone.RightUpperArm, Bone.RightForearm),
            m => m.Paint(Rust).Pair(Bone.RightForearm, arm => arm.Box((0.17f, 0.17f, 0.17f), at: (0f, -0.15f, 0f), bevel: 0.03f)),
            Fists(Charcoal, Silver, 1.1f),
        ],
        legs:
        [
            m => m.Paint(Gunmetal).Box((0.38f, 0.17f, 0.26f), at: (0f, 0.75f, 0f), bevel: 0.04f).Cylinder(0.12f, 0.2f, (0f, 0.86f, 0f)),
            Struts(Steel, Charcoal, 0.065f, Bone.RightThigh, Bone.RightShin),
            m => m.Paint(Rust).Pair(Bone.RightShin, leg => leg.Box((0.21f, 0.2f, 0.23f), at: (0f, -0.19f, 0f), taper: (0.8f, 0.8f))),
            Shoes(Gunmetal, Yellow, 1.1f),
        ]);

    /// <summary>
    /// Boot shafts and knee pads in skin paint pass for bare shins and knees below torn trousers.
    /// </summary>
    public static Figure Zombie { get; } = new(
        [(Swatch.Skin, Rot)],
        head: [Head(noseSize: 0.6f), Ears, DeadFace, Brain],
        body: [Torso(Slim, Crimson), Tatters(Crimson), Ribs(Slim), ShortSleeves(Crimson, 0.92f), Fists(Swatch.Skin, size: 1.1f)],
        legs: [Trousers(Indigo, bootShafts: Swatch.Skin, 0.92f), KneePads(Swatch.Skin, 0.8f), Shoes(DarkWood, Black)]);

    /// <summary>
    /// Beard is a Piece, and one delegate type does not convert to another, so Invoke is what At
    /// receives. The offset moves the beard down and back.
    /// </summary>
    public static Figure ChristmasZombie { get; } = new(
        [(Swatch.Skin, Rot), (Swatch.Hair, Snow)],
        head: [Head(noseSize: 0.6f), DeadFace, m => m.At((0f, -0.07f, -0.015f), Beard.Invoke), FestiveHat],
        body:
        [
            Torso(Stout, Red, hem: Snow), Placket(Stout, Snow, 0.09f), Tatters(Red),
            LongSleeves(Red, cuff: Snow, bulk: 1.1f), Fists(Swatch.Skin, size: 1.1f),
        ],
        legs: [Trousers(Fir, Snow, 1.05f), Shoes(Black, Gold, 1.05f)]);

    /// <summary>
    /// The loft and the antennae take the skin swatch set by Figure.Build. Shift carries the chin
    /// forward by 0.07 and the crown back by 0.06, so the skull sweeps backwards. The pink balls
    /// cover the antennae's open ends.
    /// </summary>
    private static void AlienHead(MeshBuilder builder) => builder
        .Loft(
            [
                new(-0.24f, 0.12f, 0.12f, Shift: 0.07f), new(-0.12f, 0.36f, 0.34f, Shift: 0.03f), new(0.06f, 0.6f, 0.54f, Shift: -0.03f),
                new(0.22f, 0.6f, 0.56f, Shift: -0.05f), new(0.34f, 0.4f, 0.38f, Shift: -0.06f), new(0.38f, 0.1f, 0.1f, Shift: -0.06f),
            ],
            sides: 12)
        .Mirrored(side => side
            .Tube([(0.13f, 0.32f, 0f), (0.18f, 0.45f, 0.02f), (0.27f, 0.52f, 0.05f)], radius: 0.022f, sides: 4)
            .Paint(NeonPink).Sphere(0.06f, at: (0.28f, 0.53f, 0.05f), sides: 6)
            .Paint(Black).Sphere((0.125f, 0.075f, 0.05f), at: (0.125f, 0.015f, 0.19f), turn: (12, 28, 30))
            .Paint(White).Sphere(0.02f, at: (0.14f, 0.04f, 0.225f), sides: 4))
        .Paint(Fir).Box((0.08f, 0.018f, 0.03f), at: (0f, -0.14f, 0.182f));

    /// <summary>
    /// Parts stack outward along Z: the head's front is at 0.22, the visor's at 0.235, and the eyes
    /// are placed there. The rod starts at Y = 0.2, inside the head, whose top is at 0.22, and ends
    /// within the red ball.
    /// </summary>
    private static void RobotHead(MeshBuilder builder) => builder
        .Paint(Silver).Box((0.52f, 0.42f, 0.44f), at: (0f, 0.01f, 0f), bevel: 0.06f)
        .Paint(Black).Box((0.42f, 0.17f, 0.04f), at: (0f, 0.06f, 0.215f))
        .Row(5, (0.055f, 0f, 0f), slot => slot.Box((0.028f, 0.08f, 0.02f), at: (0f, -0.11f, 0.22f)))
        .Rod((0f, 0.2f, 0f), (0f, 0.36f, 0f), radius: 0.02f, sides: 4)
        .Paint(Red).Sphere(0.06f, at: (0f, 0.39f, 0f), sides: 6)
        .Mirrored(side => side
            .Shade(0f).Extrude([(0.03f, 0.06f), (0.18f, 0.125f), (0.18f, 0.01f), (0.04f, 0.01f)], 0.02f, at: (0f, 0f, 0.235f))
            .Paint(Rust).Cylinder(0.11f, 0.09f, at: (0.28f, 0f, 0f), turn: (0, 0, 90), sides: 6));

    /// <summary>
    /// Turned by 90 degrees about X, the dial and the lamp face forward. The lamp's base at Z =
    /// 0.205 sits just behind the dial's face at 0.21, so no slit opens between them.
    /// </summary>
    private static void RobotChest(MeshBuilder builder) => builder
        .Paint(Rust).Box((0.44f, 0.38f, 0.36f), at: (0f, 1.08f, 0f), bevel: 0.05f, taper: (1.25f, 1.1f))
        .Paint(Charcoal).Cylinder(0.115f, 0.06f, at: (0f, 1.1f, 0.18f), turn: (90, 0, 0))
        .Row(3, (0f, 0.07f, 0f), vent => vent.Box((0.28f, 0.035f, 0.04f), at: (0f, 1.09f, -0.185f)))
        .Paint(NeonCyan).Dome((0.08f, 0.04f, 0.08f), on: (0f, 1.1f, 0.205f), turn: (90, 0, 0));

    /// <summary>
    /// Each half is centred 0.07 from the middle with a radius of 0.1, so the halves overlap and
    /// leave a furrow between them.
    /// </summary>
    private static void Brain(MeshBuilder builder) => builder.Paint(Pink).Mirrored(half => half
        .Sphere((0.1f, 0.1f, 0.17f), at: (0.07f, 0.21f, 0f), turn: (0, 0, -15))
        .Paint(Pink.Darker(0.15f)).Row(3, (0f, 0f, 0.09f), fold => fold.Sphere((0.07f, 0.06f, 0.05f), (0.12f, 0.225f, 0f), sides: 5)));

    /// <summary>
    /// The tube narrows by point, not by length: 0.25, 0.173, 0.097, 0.02. The fur ring hides its
    /// lower edge and the bobble its tip.
    /// </summary>
    private static void FestiveHat(MeshBuilder builder) => builder
        .Paint(Red).Tube(
            [(0f, 0.14f, 0f), (0.02f, 0.3f, -0.02f), (0.14f, 0.42f, -0.04f), (0.32f, 0.36f, -0.04f)], 0.25f, endRadius: 0.02f, sides: 8)
        .Paint(Snow).Torus(0.235f, 0.06f, at: (0f, 0.15f, 0f), sides: 10, tubeSides: 4)
        .Sphere(0.08f, at: (0.35f, 0.32f, -0.04f), sides: 6);
}
