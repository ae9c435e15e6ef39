using System.Buffers;
using SkiaSharp;

namespace Rotorwash.Desktop;

/// <summary>A character as a distance field, row by row from the bottom. The value 128 is its edge.</summary>
/// <param name="Texels">One byte each.</param>
/// <param name="Width">In texels.</param>
/// <param name="Height">In texels.</param>
/// <param name="Area">Where the picture lies around the pen, in font sizes.</param>
internal sealed record GlyphPicture(byte[] Texels, int Width, int Height, Rect Area)
{
    /// <summary>How far from the edge distances are kept, in font sizes. No outline can be wider.</summary>
    public const float Reach = 3f / 16f;

    /// <summary>Shapes are drawn at twice the size that is kept, which smooths the field.</summary>
    private const int PixelsPerTexel = 2;

    public static GlyphPicture Of(SKPath shape)
    {
        const float Em = SystemFonts.EmPixels;
        const float Margin = Reach * Em;
        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(shape.TightBounds, Margin, Margin), outwards: true);
        (int width, int height) = ((box.Width + 1) / PixelsPerTexel, (box.Height + 1) / PixelsPerTexel);

        using var bitmap = new SKBitmap(new SKImageInfo(width * PixelsPerTexel, height * PixelsPerTexel, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Scale(1f, -1f);
        canvas.Translate(-box.Left, -box.Bottom);
        canvas.DrawPath(shape, ink);

        int row = bitmap.Width;
        float[] rented = ArrayPool<float>.Shared.Rent(row * bitmap.Height);
        Span<float> field = rented.AsSpan(0, row * bitmap.Height);
        DistanceField.Of(bitmap.GetPixelSpan(), row, bitmap.Height, field);
        byte[] texels = new byte[width * height];
        for (int i = 0; i < texels.Length; i++)
        {
            int at = (i / width * row + i % width) * PixelsPerTexel;
            float distance = (field[at] + field[at + 1] + field[at + row] + field[at + row + 1]) / 4f;
            texels[i] = (byte)MathF.Round(255f * Maths.Clamp01(0.5f + 0.5f * distance / Margin));
        }

        ArrayPool<float>.Shared.Return(rented);

        return new GlyphPicture(texels, width, height, new Rect(box.Left / Em, -box.Bottom / Em, row / Em, bitmap.Height / Em));
    }
}
