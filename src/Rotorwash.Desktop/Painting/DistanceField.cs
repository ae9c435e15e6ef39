using System.Buffers;

namespace Rotorwash.Desktop;

/// <summary>Turns an anti-aliased shape into the distance from its edge, from which it can be drawn sharply at any size.</summary>
internal static class DistanceField
{
    private const float Far = 1e10f;

    /// <summary>Writes for each pixel the distance in pixels to the shape's edge: positive inside, negative outside.</summary>
    public static void Of(ReadOnlySpan<byte> coverage, int width, int height, Span<float> toShape)
    {
        // A large character would otherwise cost its first showing a fresh field the size of its picture.
        float[] rented = ArrayPool<float>.Shared.Rent(width * height);
        Span<float> toBackground = rented.AsSpan(0, width * height);
        for (int i = 0; i < toShape.Length; i++)
        {
            // A partly covered pixel tells how far from its centre the edge runs.
            float depth = coverage[i] / 255f - 0.5f;
            toShape[i] = coverage[i] == 0 ? Far : depth < 0f ? depth * depth : 0f;
            toBackground[i] = coverage[i] == 255 ? Far : depth > 0f ? depth * depth : 0f;
        }

        Spread(toShape, width, height);
        Spread(toBackground, width, height);
        for (int i = 0; i < toShape.Length; i++)
        {
            toShape[i] = MathF.Sqrt(toBackground[i]) - MathF.Sqrt(toShape[i]);
        }

        ArrayPool<float>.Shared.Return(rented);
    }

    private static void Spread(Span<float> squared, int width, int height)
    {
        for (int x = 0; x < width; x++)
        {
            SpreadAlong(squared[x..], width, height);
        }

        for (int y = 0; y < height; y++)
        {
            SpreadAlong(squared[(y * width)..], 1, width);
        }
    }

    /// <summary>Each sample roots a parabola; the squared distance along the line is their lower envelope.</summary>
    private static void SpreadAlong(Span<float> squared, int stride, int count)
    {
        Span<(int Root, float Height, float From)> envelope = stackalloc (int, float, float)[count];
        int last = -1;
        for (int i = 0; i < count; i++)
        {
            float height = squared[i * stride];
            if (height >= Far)
            {
                continue;
            }

            float from = float.NegativeInfinity;
            for (; last >= 0; last--)
            {
                (int root, float rootHeight, float rootFrom) = envelope[last];
                from = (height - rootHeight + i * i - root * root) / (2f * (i - root));
                if (from > rootFrom)
                {
                    break;
                }
            }

            envelope[++last] = (i, height, from);
        }

        for (int i = 0, lowest = 0; i < count && last >= 0; i++)
        {
            while (lowest < last && envelope[lowest + 1].From < i)
            {
                lowest++;
            }

            int offset = i - envelope[lowest].Root;
            squared[i * stride] = envelope[lowest].Height + offset * offset;
        }
    }
}
