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
public sealed class SvgTexture(string source, int width, int height) : Texture(width, height)
{
    public string Source { get; } = source;
}

/// <summary>What a camera draws into instead of the window.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
