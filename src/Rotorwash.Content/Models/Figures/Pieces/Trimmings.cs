namespace Rotorwash.Content;

/// <summary>The cuts and trims that set one suit of clothes apart from another.</summary>
public static class Trimmings
{
    /// <summary>Bands round the torso, starting at these heights.</summary>
    public static Piece Hoops(Shell build, Paint paint, params float[] heights) =>
        m => m.Paint(paint).Each(heights, (hoop, y) => build.Band(hoop, y, y + 0.05f, lift: 0.008f));

    /// <summary>A torso whose panels alternate, as on a chequerboard.</summary>
    public static Piece Motley(Shell build, Paint one, Paint other) =>
        m => build.Draw(m.Paint(one), panels: (band, corner) => (band + corner) % 2 == 0 ? one : other);

    /// <summary>A wide collar or a poncho, in rings from the neck outwards.</summary>
    public static Piece Mantle(float radius, float drop, params Paint[] rings) => m =>
        m.At((0f, 1.31f, 0f), default, (1f, 1f, 0.78f), mantle => mantle.Limb(
            10,
            [
                .. Enumerable.Range(0, rings.Length + 1).Select(i => (
                    -drop * MathF.Pow((float)i / rings.Length, 1.5f),
                    float.Lerp(0.12f, radius, MathF.Pow((float)i / rings.Length, 0.7f)),
                    rings[i % rings.Length])),
                (-drop, 0f, rings[0]),
            ]));

    public static Piece Ruff(Paint cloth) => m => m.Paint(cloth)
        .Around(8, point => point.Cone(0.08f, 0.24f, on: (0f, 1.29f, 0.1f), turn: (108, 0, 0), sides: 4));

    public static Piece BowTie(Shell build, Paint silk) => m => m.Paint(silk)
        .Mirrored(wing => wing.Extrude([(-0.01f, 0f), (0.12f, 0.06f), (0.12f, -0.06f)], 0.05f, at: build.Front(0f, 1.19f, 0.03f)));

    public static Piece Medal(Shell build, Paint metal, float x = 0f) => Star(metal, build.Front(x, 1.08f, 0.015f), radius: 0.1f);

    /// <summary>Five points, flat to the front and the back.</summary>
    public static Piece Star(Paint paint, Xyz at, float radius, float lean = 0f) => m => m.Paint(paint).Extrude(
        [.. Enumerable.Range(0, 10).Select(i => (Angle: i * 36f, Reach: radius * (i % 2 == 0 ? 1f : 0.46f)))
            .Select(corner => (Maths.Sin(corner.Angle) * corner.Reach, Maths.Cos(corner.Angle) * corner.Reach))],
        thickness: 0.04f, at, turn: (lean, 0f, 0f));

    /// <summary>On the back of a <see cref="Tops.Cape"/>.</summary>
    public static Piece CapeStar(Paint paint) => Star(paint, at: (0f, 0.92f, -0.325f), radius: 0.17f, lean: 9f);

    public static Piece Pauldrons(Paint plate, Paint edge) => m => m.Pair(Bone.RightUpperArm, shoulder =>
        shoulder.At((0.03f, 0f, 0f), (0, 0, -25), pad =>
            pad.Limb(6, (0.13f, 0f, plate), (0.08f, 0.12f, plate), (-0.03f, 0.16f, edge), (-0.08f, 0.18f, edge), (-0.06f, 0f, edge))));

    /// <summary>Shins that widen to a hem: flares, chaps, the foot of a robe.</summary>
    public static Piece Flares(Paint cloth, Paint hem, float radius) => m => m.Pair(Bone.RightShin, shin =>
        shin.Limb(
            8, (0.06f, 0.09f, cloth), (0.01f, 0.13f, cloth), (-0.22f, radius * 0.92f, hem), (-0.29f, radius, hem), (-0.29f, 0f, hem)));

    /// <summary>A ring round each shin: a turn-up, a reflector, the fur on a boot.</summary>
    public static Piece Cuffs(Paint cloth, float radius = 0.125f) => m => m.Paint(cloth)
        .Pair(Bone.RightShin, shin => shin.Cylinder(radius, 0.08f, at: (0f, -0.13f, 0f)));

    /// <summary>Puffed breeches, slashed in two colours.</summary>
    public static Piece Breeches(Paint one, Paint other) => m => m.Pair(Bone.RightThigh, thigh =>
        new Shell(8, [new(-0.26f, 0.2f, 0.2f), new(-0.18f, 0.32f, 0.36f), new(-0.04f, 0.32f, 0.36f), new(0.06f, 0.16f, 0.2f)])
            .Draw(thigh, capped: false, (_, corner) => corner % 2 == 0 ? one : other));

    /// <summary>A short, stiff skirt of pleats: a kilt, a tutu, hanging armour.</summary>
    public static Piece Pleats(Paint one, Paint other, float width = 0.62f, float length = 0.24f) => m =>
        new Shell(12, [new(0.8f - length, width, width * 0.85f), new(0.8f, 0.43f, 0.33f, 0f, 0.2f)])
            .Draw(m.Paint(one.Darker(0.3f)), panels: (_, corner) => corner % 2 == 0 ? one : other);

    public static Piece CurledToes(Paint cloth, Paint bell) => m => m.Pair(Bone.RightFoot, foot => foot
        .Paint(cloth).Tube([(0f, -0.06f, 0.16f), (0f, -0.04f, 0.29f), (0f, 0.06f, 0.33f)], 0.06f, endRadius: 0.01f, sides: 4)
        .Paint(bell).Sphere(0.04f, at: (0f, 0.08f, 0.32f), sides: 4));

    public static Piece Flippers(Paint rubber) => m => m.Paint(rubber).Pair(Bone.RightFoot, foot => foot.Slab(
        [(-0.08f, 0.05f), (-0.1f, 0.46f), (0.03f, 0.42f), (0.17f, 0.45f), (0.08f, 0.05f)], 0.04f, at: (0f, -0.095f, 0f)));

    public static Piece Claws(Paint horn) => m => m.Paint(horn).Pair(Bone.RightFoot, foot =>
        foot.Row(3, (0.065f, 0f, 0f), toe => toe.Cone(0.035f, 0.1f, on: (0f, -0.075f, 0.22f), turn: (90, 0, 0), sides: 3)));

    public static Piece Holsters(Paint leather) => m => m.Pair(Bone.RightThigh, thigh => thigh
        .Paint(leather).Box((0.07f, 0.22f, 0.08f), at: (0.13f, -0.09f, 0f), taper: (1f, 1.8f))
        .Paint(Palette.Cream).Box((0.05f, 0.13f, 0.055f), at: (0.14f, 0.06f, -0.04f), turn: (-30, 0, 0)));
}
