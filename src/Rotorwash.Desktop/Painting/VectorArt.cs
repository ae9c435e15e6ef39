using Raylib_cs;
using SkiaSharp;

namespace Rotorwash.Desktop;

/// <summary>Drawings as textures of about the size at which they are shown. Their alpha is premultiplied, so edges stay clean.</summary>
internal sealed class VectorArt : IDisposable
{
    private const int LongestSide = 4096;
    private const float StepsPerDoubling = 4f;
    private const int FramesKeptUnused = 1800;

    private readonly Dictionary<VectorTexture, VectorPicture> _drawings = [];
    private readonly Dictionary<(VectorTexture Drawing, int Step), (uint Texture, int LastUsed)> _rasters = [];
    private int _frame;

    /// <param name="drawing">What to show.</param>
    /// <param name="scale">Pixels on the screen per unit of the drawing.</param>
    public uint TextureOf(VectorTexture drawing, float scale)
    {
        float longest = Math.Max(drawing.Width, drawing.Height);
        int step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(scale * longest, 8f, LongestSide)) * StepsPerDoubling);

        // Any of the next few sizes up will do, which spares a growing picture most of the sizes on its way.
        for (int larger = step; larger < step + StepsPerDoubling; larger++)
        {
            if (_rasters.TryGetValue((drawing, larger), out (uint Texture, int LastUsed) raster))
            {
                _rasters[(drawing, larger)] = (raster.Texture, _frame);
                return raster.Texture;
            }
        }

        uint texture = Load(drawing, MathF.Pow(2f, step / StepsPerDoubling) / longest);
        _rasters[(drawing, step)] = (texture, _frame);
        return texture;
    }

    /// <summary>Frees the sizes that have not been shown for a while.</summary>
    public void EndFrame()
    {
        _frame++;
        foreach (((VectorTexture, int) key, (uint texture, int lastUsed)) in _rasters)
        {
            if (_frame - lastUsed > FramesKeptUnused)
            {
                Rlgl.UnloadTexture(texture);
                _rasters.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach ((uint texture, _) in _rasters.Values)
        {
            Rlgl.UnloadTexture(texture);
        }

        foreach (VectorPicture drawing in _drawings.Values)
        {
            drawing.Dispose();
        }
    }

    private uint Load(VectorTexture drawing, float scale)
    {
        if (!_drawings.TryGetValue(drawing, out VectorPicture? parsed))
        {
            _drawings[drawing] = parsed = new VectorPicture(drawing);
        }

        using SKBitmap bitmap = parsed.Rasterise((int)MathF.Ceiling(drawing.Width * scale), (int)MathF.Ceiling(drawing.Height * scale));
        return SmoothTextures.Load(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8);
    }
}
