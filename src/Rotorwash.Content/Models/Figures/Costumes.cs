/*
 * Four gang members, each a Figure made once from a palette and lists of pieces, with private
 * methods for the parts that belong to one costume. The lists hold delegates, which Figure runs in
 * order when a mesh is first needed. Snowman and BurgerHead begin shapes without naming a paint:
 * these take the skin swatch that Figure.Build sets beforehand, so snow and bun get their colour
 * from the palette.
 */
using static Rotorwash.Content.Bottoms;
using static Rotorwash.Content.Faces;
using static Rotorwash.Content.Grotesques;
using static Rotorwash.Content.Palette;
using static Rotorwash.Content.Tops;

namespace Rotorwash.Content;

/// <summary>The themed gangs. All keep some of the ordinary enemy's red and black, so that none is taken for a hostage.</summary>
public static class Costumes
{
    /// <summary>
    /// Must stay above Burger: static initialisers run from top to bottom, and Burger copies this
    /// colour into its palette while it is being made.
    /// </summary>
    private static readonly Color Bun = Color.Hex(0xE9A24B);

    public static Figure Blacksmith { get; } = new(
        [(Swatch.Skin, TanSkin), (Swatch.Hair, Color.Hex(0xD9611E))],
        head: [Head(noseSize: 1.4f), Ears, Eyes(slant: 0.6f, pupil: 0.45f), Beard, Moustache, Goggles(Copper, Black, 0.14f)],
        body: [Torso(Stout, Red), Apron(Stout, Charcoal), ShortSleeves(Red, 1.3f), Fists(Leather, size: 1.35f)],
        legs: [Trousers(DarkWood, Black, 1.1f), Shoes(Black, Steel, 1.1f)]);

    /// <summary>
    /// Skin paint on the sleeves and on the fingers gives bare arms and fingerless gloves without
    /// pieces of their own.
    /// </summary>
    public static Figure Punk { get; } = new(
        [(Swatch.Skin, TanSkin), (Swatch.Hair, Black)],
        head:
        [
            Head(), Ears, Eyes(slant: 0.6f, pupil: 0.45f), Brows(frown: 1.2f), Snarl, Mohawk,
            Scar(Crimson, from: (0.17f, -0.14f), to: (0.06f, 0.15f)),
        ],
        body:
        [
            Torso(Athletic, Black), Placket(Athletic, Red, 0.17f), SpikedPads(Red, Silver),
            ShortSleeves(Swatch.Skin, 1.05f), Fists(Black, fingers: Swatch.Skin),
        ],
        legs: [Trousers(Crimson, Black), Shoes(Black, Silver, 1.1f), Belt(Black, Silver)]);

    /// <summary>
    /// Two balls replace Torso. The chest's reaches down to Y = 0.79 and the hips' up to 0.97; this
    /// overlap keeps them joined when the two bones move apart. Skull.Draw is used bare because
    /// CoalFace brings the nose and eyes.
    /// </summary>
    public static Figure Snowman { get; } = new(
        [(Swatch.Skin, Snow), (Swatch.Hair, Black)],
        head: [m => Skull.Draw(m), Brows(frown: 1.6f, thickness: 0.04f), CoalFace, Bucket],
        body:
        [
            m => m.Sphere((0.255f, 0.27f, 0.27f), at: (0f, 1.06f, 0f), sides: 10)
                .Paint(Black).Each([0.95f, 1.06f], (coal, y) => coal.Sphere(0.04f, at: (0f, y, 0.255f), sides: 5))
                .Paint(Red).Box((0.12f, 0.3f, 0.05f), at: (-0.14f, 1.1f, 0.245f), turn: (-8, -25, -8)),
            RollCollar(Red, 1.25f), Struts(DarkWood, DarkWood, 0.04f, Bone.RightUpperArm, Bone.RightForearm),
            Fists(Red, size: 1.15f),
        ],
        legs: [m => m.Sphere((0.27f, 0.3f, 0.33f), (0f, 0.67f, 0f), sides: 10), Trousers(Snow, Black), Shoes(Black, Red)]);

    public static Figure Burger { get; } = new(
        [(Swatch.Skin, Bun)],
        head: [BurgerHead, Neck(Black)],
        body:
        [
            Torso(Athletic, Red), Apron(Athletic, Black), RollCollar(Lime, 0.9f),
            LongSleeves(Red, cuff: White), Fists(White, size: 1.1f),
        ],
        legs: [Trousers(Charcoal), Shoes(Red, White, 1.1f)]);

    /// <summary>
    /// The spikes fan out about the head's centre, from 45 degrees forward to 75 back. The scale of
    /// 0.65 thins them across the head, from a radius of 0.1 to 0.065.
    /// </summary>
    private static void Mohawk(MeshBuilder builder) => builder.Paint(Red).Each([45f, 15f, -15f, -45f, -75f], (crest, lean) =>
        crest.At(default, (lean, 0, 0), (0.65f, 1f, 1f), spike => spike.Cone(0.1f, 0.3f, on: (0f, 0.2f, 0f), sides: 5)));

    /// <summary>
    /// A cone points up, so 95 degrees about X aim the nose forward and slightly down. Mirroring
    /// turns two small coals into four; the outer ones sit lower, which makes the mouth a frown.
    /// </summary>
    private static void CoalFace(MeshBuilder builder) => builder
        .Paint(Orange).Cone(0.055f, 0.28f, on: Skull.Front(0f, -0.07f, -0.02f), turn: (95, 0, 0), sides: 6)
        .Paint(Black).Mirrored(side => side
            .Sphere(0.045f, at: Skull.Front(0.1f, -0.005f), sides: 6)
            .Sphere(0.022f, at: Skull.Front(0.035f, -0.15f), sides: 4)
            .Sphere(0.022f, at: Skull.Front(0.1f, -0.17f), sides: 4));

    /// <summary>
    /// The bucket is upside down, with its wide end at Y = 0, where the torus of equal radius
    /// covers the edge. The handle is half a path: it ends at X = 0, where its mirror image meets
    /// it.
    /// </summary>
    private static void Bucket(MeshBuilder builder) => builder.At((0.02f, 0.15f, 0f), (-6, 0, -10), bucket => bucket
        .Paint(Gunmetal).Lathe([(0.245f, 0f), (0.18f, 0.27f)], sides: 10)
        .Paint(Red).Torus(0.245f, 0.035f, sides: 10, tubeSides: 3)
        .Paint(Silver).Mirrored(handle => handle.Tube([(0.24f, 0.06f, 0f), (0.24f, -0.06f, -0.2f), (0f, -0.12f, -0.3f)], 0.016f)));

    /// <summary>
    /// Each layer cuts slightly into the one below, so no gap shows: the lower bun ends at Y =
    /// -0.13 and the patty starts at -0.135. Move one and its neighbours must follow. The cheese's
    /// half side of 0.28 stays inside the patty's radius of 0.345, but turned by 45 degrees its
    /// corners reach 0.396 and stick out.
    /// </summary>
    private static void BurgerHead(MeshBuilder builder) => builder
        .Cylinder(0.32f, 0.11f, at: (0f, -0.185f, 0f), sides: 12, bevel: 0.04f)
        .Dome((0.35f, 0.27f, 0.35f), on: (0f, 0.015f, 0f), sides: 12)
        .Paint(DarkWood).Cylinder(0.345f, 0.08f, at: (0f, -0.095f, 0f), sides: 12)
        .Paint(Yellow).Box((0.56f, 0.025f, 0.56f), at: (0f, -0.05f, 0f), turn: (0, 45, 0))
        .Paint(Red).Cylinder(0.335f, 0.035f, at: (0f, -0.022f, 0f), sides: 10)
        .Paint(Lime).Around(8, leaf => leaf.Sphere((0.13f, 0.028f, 0.08f), at: (0f, 0.008f, 0.31f), turn: (15, 0, 0), sides: 5))
        .Paint(Cream).Around(7, seed => seed.Sphere((0.018f, 0.014f, 0.032f), at: (0f, 0.255f, 0.15f), turn: (25, 0, 0), sides: 4))
        .Mirrored(side => side.At((0.11f, 0.125f, 0.28f), (-20, 18, 0), eye => eye
            .Paint(White).Sphere((0.07f, 0.07f, 0.04f))
            .Paint(Black).Sphere(0.032f, at: (-0.01f, -0.01f, 0.025f), sides: 5)
            .Box((0.17f, 0.045f, 0.05f), at: (0f, 0.055f, 0.02f), turn: (0, 0, 22))));
}
