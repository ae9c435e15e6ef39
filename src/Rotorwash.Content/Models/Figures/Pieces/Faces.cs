/*
 * Builds faces on the Skull shell, whose surface places nearly all the features: Patch lays flat
 * shapes on it, Band wraps it and Front gives a point on it, optionally some way out. Overlapping
 * patches are ordered by layer. Skin and hair are painted with swatches, so one face suits
 * different wearers. Head draws the skull itself and has to be among the pieces for the others to
 * have something to lie on, unless another piece draws the skull.
 */
namespace Rotorwash.Content;

/// <summary>The skull and what is on its front.</summary>
public static class Faces
{
    /// <summary>
    /// Centre of the eye at positive X, and also the pivot of the slanted lid.
    /// </summary>
    private const float EyeX = 0.098f;
    private const float EyeY = -0.015f;

    private static readonly Color Throat = Color.Hex(0x5E1F26);

    /// <summary>
    /// Rings from chin to crown, with full widths and depths. Changing them moves whatever is
    /// placed through Front, Patch or Band, but not parts at fixed coordinates, such as Ears at x
    /// 0.25, half the greatest width.
    /// </summary>
    public static Shell Skull { get; } = new(12,
    [
        new(-0.235f, 0.26f, 0.26f, Shift: 0.03f, Squareness: 0.15f),
        new(-0.16f, 0.44f, 0.42f, Shift: 0.015f, Squareness: 0.2f),
        new(-0.06f, 0.5f, 0.47f, Squareness: 0.2f),
        new(0.1f, 0.49f, 0.47f, Squareness: 0.2f),
        new(0.195f, 0.37f, 0.36f, Squareness: 0.1f),
        new(0.24f, 0.15f, 0.15f),
    ]);

    /// <summary>Skull and nose, on a bare neck.</summary>
    public static Piece Head(float noseSize = 1f) => m => Neck(Swatch.Skin)(Skull.Draw(m)
        .Paint(((Paint)Swatch.Skin).Darker(0.06f))
        .Sphere(new Vector3(0.04f, 0.036f, 0.045f) * noseSize, at: Skull.Front(0f, -0.075f), sides: 6));

    /// <summary>
    /// Moves to the neck bone, so Head and Muzzled apply it last: what is chained after it would
    /// hang on the neck.
    /// </summary>
    public static Piece Neck(Paint paint) => m => m.On(Bone.Neck).Limb(6, (-0.18f, 0.095f, paint.Darker(0.12f)), (-0.33f, 0.1f, paint));

    public static Piece Ears { get; } = m =>
        m.Mirrored(ear => ear.Sphere((0.035f, 0.062f, 0.05f), at: (0.25f, -0.045f, 0f), turn: (0, -20, 0), sides: 6));

    /// <summary>A positive slant cuts the lids into a glare.</summary>
    public static Piece Eyes(float size = 1f, float slant = 0f, float pupil = 0.6f) => m => m.Shade(0f).Mirrored(eye =>
    {
        (float wide, float high) = (0.05f * size, 0.058f * size);
        (float, float)[] Lidded((float X, float Y)[] outline) =>
            [.. outline.Select(point => (point.X, MathF.Min(point.Y, EyeY + high * (1f - slant) + (point.X - EyeX) * slant * 0.8f)))];

        // Points above the lid line are pulled down to it. At slant 0.6 the line is at 0.008 over
        // the middle, -0.016 at the inner corner and 0.032 at the outer; at slant 0 it only
        // touches the top.
        Skull.Patch(eye.Paint(Palette.White), Lidded(Oval(EyeX, EyeY, wide, high, 10)));
        // Clipped by the same lid, so that the pupil never shows above it.
        Skull.Patch(eye.Paint(Palette.Black), Lidded(Oval(EyeX - 0.008f, EyeY - 0.002f, wide * pupil, high * pupil * 1.1f, 8)), layer: 1);
        // The glint keeps its size and isn't clipped; at slant 0.6 its top, 0.006, is still below
        // the lid.
        Skull.Patch(eye.Paint(Palette.White), Oval(EyeX + 0.002f, EyeY + 0.01f, 0.011f, 0.011f, 4), layer: 2);
    });

    /// <summary>A positive frown lowers the inner ends, a negative one raises them in worry.</summary>
    public static Piece Brows(float frown, float height = 0.068f, float thickness = 0.03f) => m => m.Paint(Swatch.Hair).Detail(brows =>
        brows.Mirrored(brow => brow.Beam(
            Skull.Front(0.04f, height - 0.02f * frown, 0.01f), Skull.Front(0.16f, height + 0.02f * frown, 0.01f), 0.03f, thickness)));

    /// <summary>A lopsided smile full of teeth.</summary>
    public static Piece Grin { get; } = m =>
    {
        Skull.Patch(
            m.Paint(Throat), [(-0.075f, -0.128f), (0f, -0.128f), (0.095f, -0.108f), (0.06f, -0.16f), (0.01f, -0.174f), (-0.04f, -0.165f)]);
        // Smaller than the mouth, so that a dark rim is left around the teeth.
        Skull.Patch(
            m.Paint(Palette.White), [(-0.064f, -0.132f), (0f, -0.132f), (0.083f, -0.115f), (0.062f, -0.143f), (-0.045f, -0.152f)],
            layer: 1);
    };

    /// <summary>Bared teeth, the corners pulled down.</summary>
    public static Piece Snarl { get; } = m =>
    {
        Skull.Patch(m.Paint(Throat), [(-0.06f, -0.125f), (0.06f, -0.125f), (0.09f, -0.175f), (-0.09f, -0.175f)]);
        Skull.Patch(m.Paint(Palette.White), [(-0.053f, -0.133f), (0.053f, -0.133f), (0.074f, -0.166f), (-0.074f, -0.166f)], layer: 1);
    };

    public static Piece Scream { get; } = m =>
    {
        Skull.Patch(m.Paint(Throat), Oval(0f, -0.152f, 0.046f, 0.038f, 8), layer: 1);
        Skull.Patch(m.Paint(Palette.Pink), Oval(0f, -0.172f, 0.028f, 0.014f, 6), layer: 2);
    };

    public static Piece Blush { get; } = m =>
        m.Paint(Palette.Pink.Lighter(0.25f)).Mirrored(cheek => Skull.Patch(cheek, Oval(0.15f, -0.105f, 0.032f, 0.02f, 6)));

    /// <summary>A robber's band, tied at the back. The eyes lie over it.</summary>
    public static Piece Mask(Paint cloth) => m => Skull.Band(m.Paint(cloth), bottom: -0.07f, top: 0.09f, lift: 0.003f)
        .Mirrored(end => end.Rod((0f, 0f, -0.22f), (0.09f, -0.14f, -0.3f), radius: 0.02f, endRadius: 0.05f, sides: 4));

    /// <summary>
    /// Both halves start at x 0 and so join; the last point leaves the skull to lift the tip.
    /// </summary>
    public static Piece Moustache { get; } = m => m.Paint(Swatch.Hair).Mirrored(half => half.Tube(
        [Skull.Front(0f, -0.112f, 0.015f), Skull.Front(0.09f, -0.125f, 0.025f), Skull.Front(0.17f, -0.11f, 0.04f), (0.22f, -0.05f, 0.22f)],
        radius: 0.04f, endRadius: 0.008f, sides: 5));

    /// <summary>
    /// The top ring is wider than the skull but shallow, so it shows at the jaw and stays inside
    /// the face.
    /// </summary>
    public static Piece Beard { get; } = m => m.Paint(Swatch.Hair).Loft(
    [
        new(-0.36f, 0.08f, 0.06f, Shift: 0.2f), new(-0.26f, 0.34f, 0.3f, Shift: 0.11f),
        new(-0.17f, 0.48f, 0.38f, Shift: 0.05f), new(-0.06f, 0.53f, 0.14f, Shift: 0.05f),
    ]);

    /// <summary>
    /// Wide and high are half-extents: 0.05 gives an eye 0.1 across.
    /// </summary>
    public static (float X, float Y)[] Oval(float x, float y, float wide, float high, int corners) =>
        [.. Polygons.Circle(corners).Select(point => (x + point.X * wide, y + point.Y * high))];
}
