namespace Rotorwash.Engine;

/// <summary>A picture that the host can put on the graphics card.</summary>
public abstract class Texture
{
    private protected Texture(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Blend between neighbouring pixels; off for palettes.</summary>
    public bool Smooth { get; init; } = true;

    /// <summary>Tile outside 0..1 instead of stretching the edge.</summary>
    public bool Repeats { get; init; }
}

/// <summary>Pixels worked out in code, row by row from the bottom.</summary>
public sealed class PixelTexture : Texture
{
    private readonly uint[] _pixels;

    public PixelTexture(int width, int height, Func<int, int, Color> paint)
        : base(width, height) =>
        _pixels = [.. Enumerable.Range(0, width * height).Select(i => paint(i % width, i / width).ToRgba32())];

    public ReadOnlySpan<uint> Pixels => _pixels;
}

/// <summary>A drawing that the host rasterises as finely as it is shown. Its size is the drawing's own.</summary>
public abstract class VectorTexture : Texture
{
    private protected VectorTexture(int width, int height)
        : base(width, height)
    {
    }
}

/// <summary>A drawing from a file.</summary>
public sealed class SvgTexture(string source, int width, int height) : VectorTexture(width, height)
{
    public string Source { get; } = source;
}

/// <summary>A drawing made in code, from back to front. Hundreds of strokes would take many frames to parse as SVG.</summary>
public sealed class SketchTexture(IReadOnlyList<BrushStroke> strokes, int width, int height) : VectorTexture(width, height)
{
    public IReadOnlyList<BrushStroke> Strokes { get; } = strokes;
}

/// <summary>One shape of a <see cref="SketchTexture"/>.</summary>
/// <param name="Path">SVG path data.</param>
/// <param name="Placement">From the path's space to the drawing's, whose origin is its middle and whose Y runs down.</param>
/// <param name="Color">Its paint.</param>
/// <param name="LineWidth">0 fills the path.</param>
/// <param name="Dashes">The lengths of a dash and of a gap; null for an unbroken line with round ends.</param>
public sealed record BrushStroke(string Path, Matrix3x2 Placement, Color Color, float LineWidth = 0f, float[]? Dashes = null);

/// <summary>What a camera draws into instead of the window.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
