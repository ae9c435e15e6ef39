using static Rotorwash.Content.Faces;

namespace Rotorwash.Content;

/// <summary>The scars, spectacles and rags of villains and monsters.</summary>
public static class Grotesques
{
    /// <summary>A stitched cut across the face, from its lower end up.</summary>
    public static Piece Scar(Paint paint, (float X, float Y) from, (float X, float Y) to) => m => m.Paint(paint)
        .Group(cut => Skull.Strip(cut, from, to, 0.022f))
        .Each([0.2f, 0.5f, 0.8f], (stitch, share) =>
            stitch.Box((0.08f, 0.016f, 0.02f), at: Skull.Front(float.Lerp(from.X, to.X, share), float.Lerp(from.Y, to.Y, share), 0.012f)));

    public static Piece EyePatch { get; } = m => m.Paint(Palette.Black)
        .Sphere((0.078f, 0.075f, 0.035f), at: Skull.Front(-0.1f, -0.012f))
        .At(default, (0, 0, 14), strap => Skull.Band(strap, bottom: 0.035f, top: 0.06f, lift: 0.012f));

    /// <summary>Round lenses on a strap, over the eyes or pushed up.</summary>
    public static Piece Goggles(Paint frame, Paint lens, float height) => m =>
        Skull.Band(m.Paint(Palette.Charcoal), height - 0.03f, height + 0.03f, lift: 0.012f).Mirrored(side => side
            .Paint(frame).Cylinder(0.098f, 0.09f, at: Skull.Front(0.105f, height), turn: (90, 8, 0))
            .Paint(lens).Shade(0f).Cylinder(0.072f, 0.105f, at: Skull.Front(0.105f, height), turn: (90, 8, 0)));

    /// <summary>One eye bulges and one droops, over a slack jaw with two teeth left.</summary>
    public static Piece DeadFace { get; } = m =>
    {
        m.Shade(0f).Each([(X: 0.1f, Size: 0.085f), (X: -0.1f, Size: 0.055f)], (face, eye) => Skull
            .Patch(face.Paint(Palette.Indigo), Oval(eye.X, -0.015f, eye.Size + 0.02f, eye.Size + 0.02f, 8))
            .Paint(Palette.Butter).Sphere((eye.Size, eye.Size, 0.05f), at: Skull.Front(eye.X, -0.01f))
            .Paint(Palette.Crimson).Sphere(0.022f, at: Skull.Front(eye.X * 1.1f, -0.015f, 0.04f), sides: 5));
        Skull.Patch(m.Paint(Palette.Black), [(-0.1f, -0.135f), (0.08f, -0.125f), (0.06f, -0.2f), (-0.07f, -0.19f)]);
        m.Paint(Palette.Butter).Each([-0.05f, 0.03f], (tooth, x) => tooth.Box((0.035f, 0.04f, 0.02f), at: Skull.Front(x, -0.148f, 0.012f)));
    };

    /// <summary>A torn hem that hangs from the waist in points.</summary>
    public static Piece Tatters(Paint cloth) => m => m.Paint(cloth).At((0f, 0.87f, 0f), default, (1f, 1f, 0.78f), hem =>
        hem.Around(7, rag => rag.Extrude(
            [(-0.09f, 0.02f), (0.09f, 0.02f), (0.02f, -0.16f)], 0.02f, at: (0f, 0f, 0.21f), turn: (-12, 0, 0))));

    /// <summary>Ribs that show through a hole in the shirt.</summary>
    public static Piece Ribs(Shell build) => m => build.Patch(m.Paint(Palette.Black), Oval(-0.07f, 1.02f, 0.1f, 0.1f, 7), layer: 1)
        .Paint(Palette.Cream).Row(3, (0f, 0.055f, 0f), rib => rib.Box((0.15f, 0.026f, 0.04f), at: build.Front(-0.07f, 1.02f, 0.01f)));

    /// <summary>From the chest to the knees, on a strap round the neck.</summary>
    public static Piece Apron(Shell build, Paint cloth) => m => m.Paint(cloth)
        .Each([-0.12f, -0.04f, 0.04f, 0.12f], (bib, x) => build.Strip(bib, (x, 0.83f), (x, 1.13f), 0.08f))
        .Group(tie => build.Band(tie, bottom: 0.86f, top: 0.91f, lift: 0.012f))
        .Mirrored(side => build.Strip(side, (0.11f, 1.13f), (0.09f, 1.26f), 0.05f))
        .On(Bone.Hips).Box((0.46f, 0.36f, 0.04f), at: build.Front(0f, 0.68f, 0.03f), turn: (-8, 0, 0), taper: (0.8f, 1f));

    public static Piece SpikedPads(Paint pad, Paint spikes) => m => m.Pair(Bone.RightUpperArm, shoulder =>
        shoulder.At((0.03f, 0.02f, 0f), (0, 0, -28), shell => shell
            .Paint(pad).Dome((0.155f, 0.12f, 0.155f), on: (0f, -0.02f, 0f))
            .Paint(spikes).Around(3, spike => spike.Cone(0.045f, 0.17f, on: (0f, 0.06f, 0.06f), turn: (25, 0, 0), sides: 4))));

    /// <summary>Thin limbs with a ball at each joint, for whoever has no flesh.</summary>
    public static Piece Struts(Paint rod, Paint joint, float radius, params Bone[] rightBones) => m => m.Each(rightBones, (limbs, bone) =>
        limbs.Pair(bone, limb => limb
            .Paint(joint).Sphere(radius * 1.6f, sides: 6)
            .Paint(rod).Rod(default, Vector3.Down * Skeleton.ShapeOf(bone).Length, radius)));
}
