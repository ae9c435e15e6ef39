namespace Rotorwash.Desktop;

/// <summary>A sheet of cartoon clouds, one above another: heaps of round puffs on a flat base, shaded underneath.</summary>
internal static class CloudPictures
{
    public const int Count = 4;
    public const float Aspect = (float)Width / Height;

    private const int Width = 384;
    private const int Height = 160;
    private const float Base = 10f;
    private const float BankHeight = 22f;
    private const float EdgeSoftness = 2f;

    private static readonly Color Shade = Color.Hex(0xCFDFF5);

    /// <summary>Each cloud's puffs from back to front, as the middle's X and Y and the radius, in pixels.</summary>
    private static readonly Vector3[][] Puffs =
    [
        [new(172, 84, 66), new(246, 62, 52), new(104, 50, 46), new(304, 32, 34), new(52, 24, 28), new(344, 16, 20), new(196, 24, 44)],
        [new(228, 70, 56), new(150, 58, 44), new(292, 38, 38), new(92, 32, 34), new(44, 16, 22), new(338, 16, 22), new(176, 14, 38)],
        [new(132, 56, 46), new(200, 42, 38), new(266, 34, 34), new(72, 26, 32), new(318, 16, 24), new(32, 12, 16), new(152, 8, 32)],
        [new(210, 98, 52), new(150, 74, 46), new(262, 56, 46), new(96, 36, 40), new(310, 22, 30), new(52, 14, 22), new(190, 22, 48)],
    ];

    public static PixelTexture Paint() =>
        new(Width, Height * Count, static (x, y) => ColorAt(Puffs[y / Height], new Vector2(x, y % Height)));

    private static Color ColorAt(Vector3[] puffs, Vector2 point)
    {
        // A low bank joins the puffs, so that no sky shows between their feet.
        var onBank = new Vector2(Math.Clamp(point.X, Width * 0.16f, Width * 0.82f), Base);
        (float cover, float light) = (Maths.Clamp01((BankHeight - Vector2.Distance(point, onBank)) / EdgeSoftness), 1f);
        foreach (Vector3 puff in puffs)
        {
            Vector2 offset = point - puff.XY;
            float inside = Maths.Clamp01((puff.Z - offset.Length()) / EdgeSoftness);
            if (inside > 0f)
            {
                // Each puff is bright within a circle shifted up and to the left, which leaves a crescent of shade.
                float fromHighlight = Vector2.Distance(offset / puff.Z, new Vector2(-0.25f, 0.45f));
                float own = Maths.SmoothStep(Maths.InverseLerp(1.5f, 0.75f, fromHighlight));
                light = Maths.Lerp(light, own, inside);
                cover = MathF.Max(cover, inside);
            }
        }

        float aboveBase = point.Y - Base;
        light *= Maths.SmoothStep(aboveBase / 44f);
        return Color.Lerp(Shade, Color.White, light).WithAlpha(cover * Maths.Clamp01(aboveBase / EdgeSoftness));
    }
}
