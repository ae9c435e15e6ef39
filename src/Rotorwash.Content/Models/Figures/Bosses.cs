/*
 * Each boss is a Figure made once, when the class is first used: a small palette and three lists
 * of pieces. Most pieces come from the shared static classes; the private methods below draw what
 * a single boss wears. No mesh is built here: Figure runs the lists when a mesh is first asked for
 * and keeps the result. Head pieces measure from the centre of the head, but Flasks, a body piece,
 * measures in the figure's own space.
 */
using static Rotorwash.Content.Bottoms;
using static Rotorwash.Content.Faces;
using static Rotorwash.Content.Grotesques;
using static Rotorwash.Content.Headwear;
using static Rotorwash.Content.Palette;
using static Rotorwash.Content.Tops;

namespace Rotorwash.Content;

/// <summary>The bosses of the catalogue, told apart by their hats.</summary>
public static class Bosses
{
    /// <summary>
    /// Recolored can reach skin and hair here, since those go through the palette; the coat's
    /// colours are fixed in the mesh.
    /// </summary>
    public static Figure Pirate { get; } = new(
        [(Swatch.Skin, TanSkin), (Swatch.Hair, Black)],
        head: [Head(noseSize: 1.3f), Eyes(slant: 0.6f, pupil: 0.45f), EyePatch, Beard, Moustache, Nape, PirateHat],
        body:
        [
            Torso(Stout, Red, hem: Gold), Placket(Stout, Cream, 0.12f), Buttons(Stout, Gold),
            Epaulettes(Gold), Tatters(Red), LongSleeves(Red, cuff: Cream, bulk: 1.15f), Fists(Swatch.Skin, size: 1.1f),
        ],
        legs: [Trousers(Navy, Leather, 1.1f), Shoes(Leather, Black, 1.1f)]);

    /// <summary>
    /// Torso, Placket and Tie must be given the same build, or the details would no longer lie on
    /// this chest.
    /// </summary>
    public static Figure Baron { get; } = new(
        [(Swatch.Skin, PaleSkin), (Swatch.Hair, Charcoal)],
        head: [Head(noseSize: 1.5f), Ears, Eyes(slant: 0.5f, pupil: 0.45f), Brows(frown: 1.2f), Moustache, Nape, Monocle, TopHat],
        body:
        [
            Torso(Stout, Purple), Placket(Stout, White, 0.16f), Tie(Stout, Red), Cape(Black, hem: Red),
            LongSleeves(Purple, cuff: Gold, bulk: 1.1f), Fists(White, size: 1.1f),
        ],
        legs: [Trousers(Black, White, 1.1f), Shoes(Black, Gold, 1.1f)]);

    /// <summary>
    /// Sleeves painted with the skin swatch pass for bare arms and follow the palette.
    /// </summary>
    public static Figure Viking { get; } = new(
        [(Swatch.Skin, PaleSkin), (Swatch.Hair, Orange)],
        head: [Head(noseSize: 1.4f), Eyes(slant: 0.7f, pupil: 0.45f), Beard, Moustache, Nape, HornedHelmet],
        body:
        [
            Torso(Stout, Crimson), Harness(Stout, Black, Gold), SpikedPads(Steel, Cream),
            Cape(DarkWood, hem: Cream), ShortSleeves(Swatch.Skin, 1.35f), Fists(Leather, size: 1.3f),
        ],
        legs: [Trousers(Charcoal, Cream, 1.25f), Shoes(Leather, Black, 1.2f), Belt(Black, Gold)]);

    /// <summary>
    /// There is no Eyes piece: the goggles, with 0 as their last argument, take that place.
    /// </summary>
    public static Figure Professor { get; } = new(
        [(Swatch.Skin, PaleSkin), (Swatch.Hair, NeonPink)],
        head: [Head(noseSize: 1.2f), Grin, Goggles(Copper, Lime, 0f), WildHair],
        body:
        [
            Torso(Athletic, Teal), Buttons(Athletic, Black), RollCollar(Black), Cape(Crimson, hem: Black),
            Flasks, LongSleeves(Teal, cuff: Black), Fists(Black, size: 1.25f),
        ],
        legs: [Trousers(Charcoal, Black), Shoes(Black, Lime, 1.1f), Belt(Black, Lime)]);

    /// <summary>
    /// The gold brim is larger but thinner than the black one, so it shows as an edging. The
    /// badge's bone sits at X = 0 with a roll of 20 degrees, so its mirror image crosses it.
    /// </summary>
    private static void PirateHat(MeshBuilder builder) => builder.At((0f, 0.12f, 0f), (-8, 0, 0), hat => hat
        .Paint(Black).Dome((0.27f, 0.2f, 0.26f), sides: 10)
        .Each([(Z: 0.2f, Lean: -8f), (Z: -0.2f, Lean: 14f)], (brims, side) => brims.At((0f, 0f, side.Z), (side.Lean, 0, 0), brim => brim
            .Paint(Gold).Extrude(Brim(1.08f), thickness: 0.07f)
            .Paint(Black).Extrude(Brim(0.95f), thickness: 0.1f)))
        .Paint(White).At((0f, 0.13f, 0.24f), (-8, 0, 0), badge => badge
            .Sphere((0.06f, 0.06f, 0.025f), at: (0f, 0.025f, 0f), sides: 6)
            .Mirrored(bone => bone.Box((0.22f, 0.026f, 0.02f), at: (0f, -0.05f, 0f), turn: (0, 0, 20)))));

    /// <summary>
    /// Scaling about the origin keeps the lower edge at Y = 0 for any size. At 1.08 and 0.95 the
    /// half widths are 0.497 and 0.437, which leaves about 0.06 of gold at each tip and none below.
    /// </summary>
    private static (float X, float Y)[] Brim(float size) =>
    [
        .. new (float X, float Y)[] { (-0.46f, 0f), (-0.27f, 0.13f), (-0.15f, 0.27f), (0.15f, 0.27f), (0.27f, 0.13f), (0.46f, 0f) }
            .Select(point => (point.X * size, point.Y * size)),
    ];

    /// <summary>
    /// A torus lies flat, so 90 degrees about X stand it up to face forward.
    /// </summary>
    private static void Monocle(MeshBuilder builder) =>
        builder.Paint(Gold).Torus(0.075f, 0.016f, at: Skull.Front(0.1f, -0.015f, 0.02f), turn: (90, 10, 0), sides: 10, tubeSides: 3);

    /// <summary>
    /// The band must stay outside the widening crown: at Y = 0.02 the crown's radius is 0.232
    /// against 0.24, at 0.11 it is 0.242 against 0.25.
    /// </summary>
    private static void TopHat(MeshBuilder builder) => builder.At((0f, 0.14f, 0f), (-6, 0, 6), hat => hat
        .Paint(Black).Cylinder(0.37f, 0.035f, sides: 12).Lathe([(0.23f, 0f), (0.27f, 0.36f)], sides: 12)
        .Paint(Red).Lathe([(0.24f, 0.02f), (0.25f, 0.11f)], sides: 12));

    /// <summary>
    /// The horns start at X = 0.2, inside the dome, which hides their roots. An end radius of 0
    /// closes them to a point.
    /// </summary>
    private static void HornedHelmet(MeshBuilder builder) => builder
        .Paint(Steel).Dome((0.275f, 0.23f, 0.27f), on: (0f, 0.08f, 0f), sides: 10)
        .Paint(Gold).Group(rim => Skull.Band(rim, bottom: 0.055f, top: 0.115f, lift: 0.035f))
        .Box((0.05f, 0.15f, 0.03f), at: Skull.Front(0f, 0.02f, 0.03f))
        .Paint(Cream).Mirrored(side => side.Tube(
            [(0.2f, 0.17f, 0f), (0.38f, 0.22f, 0f), (0.46f, 0.34f, 0.02f), (0.42f, 0.5f, 0.05f)], radius: 0.085f, endRadius: 0f));

    /// <summary>
    /// Each tuft is turned about the head's centre, so it points straight outward, from 0.19 to
    /// 0.49.
    /// </summary>
    private static void WildHair(MeshBuilder builder) => builder.Paint(Swatch.Hair).Mirrored(side => side.Each(
        [(Yaw: 10f, Roll: 15f), (Yaw: 0f, Roll: 48f), (Yaw: 15f, Roll: 82f), (Yaw: 60f, Roll: 45f), (Yaw: 60f, Roll: 85f)],
        (hair, way) => hair.At(default, (0, way.Yaw, -way.Roll), tuft => tuft.Cone(0.12f, 0.3f, on: (0f, 0.19f, 0f), sides: 5))));

    private static void Flasks(MeshBuilder builder) => builder.Mirrored(side => side.At((0.2f, 1.15f, -0.36f), (0, 0, -12), flask => flask
        .Paint(Lime).Cylinder(0.1f, 0.42f)
        .Paint(Copper).Row(2, (0f, 0.44f, 0f), cap => cap.Cylinder(0.115f, 0.07f))));
}
