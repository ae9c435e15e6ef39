using System.Runtime.InteropServices;
using SkiaSharp;

namespace Rotorwash.Desktop;

/// <summary>The engine's textures on the graphics card, put there when first drawn and freed when no longer used.</summary>
internal sealed class TextureCache : IDisposable
{
    // A drawing on a model is seen at every size, so it is rasterised once, about this large, and mipmapped.
    private const int DrawingSide = 512;

    private readonly GpuCache<Texture, GpuTexture> _pictures = new(Upload);

    // What a camera drew cannot be made again, so it stays for as long as its texture lives.
    private readonly GpuCache<RenderTexture, RenderTarget> _targets = new(static texture => new RenderTarget(texture), int.MaxValue);

    public GpuTexture this[Texture texture] => texture is RenderTexture drawn ? _targets[drawn].Texture : _pictures[texture];

    public RenderTarget TargetOf(RenderTexture texture) => _targets[texture];

    /// <summary>Pictures go with the scenes that showed them, unless kept; what a camera drew stays with its texture.</summary>
    public void BeginScene() => _pictures.BeginScene();

    public void Keep(Texture texture)
    {
        if (texture is not RenderTexture)
        {
            _pictures.Keep(texture);
        }
    }

    /// <summary>A loading scene readies the pictures of the next, which must outlast its change.</summary>
    public void Ready(Texture texture)
    {
        if (texture is not RenderTexture)
        {
            _pictures.Ready(texture);
        }
    }

    public void EndFrame()
    {
        _pictures.EndFrame();
        _targets.EndFrame();
    }

    public void Dispose()
    {
        _pictures.Dispose();
        _targets.Dispose();
    }

    private static GpuTexture Upload(Texture texture)
    {
        if (texture is PixelTexture painted)
        {
            uint[] pixels = Array.ConvertAll(painted.Pixels.ToArray(), rgba => Color.FromRgba32(rgba).Premultiply().ToRgba32());
            return new GpuTexture(texture.Width, texture.Height, pixels, texture.Smooth, texture.Repeats);
        }

        int scale = Math.Max(1, DrawingSide / Math.Max(texture.Width, texture.Height));
        using var drawing = new VectorPicture((VectorTexture)texture);
        using SKBitmap bitmap = drawing.Rasterise(texture.Width * scale, texture.Height * scale);
        ReadOnlySpan<uint> drawn = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        return new GpuTexture(bitmap.Width, bitmap.Height, drawn, texture.Smooth, texture.Repeats);
    }
}
