using System.Threading.Tasks;
using Raylib_cs;
using SkiaSharp;

namespace Rotorwash.Desktop;

/// <summary>Drawings as textures of about the size at which they are shown. Their alpha is premultiplied, so edges stay clean.</summary>
internal sealed class VectorArt : IDisposable
{
    private const int LongestSide = 4096;
    private const float StepsPerDoubling = 4f;
    private const int FramesKeptUnused = 1800;

    private readonly Dictionary<VectorTexture, Lazy<VectorPicture>> _drawings = [];
    private readonly Dictionary<(VectorTexture Drawing, int Step), (uint Texture, int LastUsed)> _rasters = [];
    private Task _parsing = Task.CompletedTask;
    private int _frame;

    /// <summary>Parses drawings on another thread, ahead of their first showing.</summary>
    public void Prepare(IEnumerable<VectorTexture> drawings)
    {
        Lazy<VectorPicture>[] waiting = [.. drawings.Select(Parsed)];
        _parsing = _parsing.ContinueWith(_ => Array.ConvertAll(waiting, drawing => drawing.Value), TaskScheduler.Default);
    }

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

        // A drawing that does not parse is reported where it is shown, so the task's own failure is of no interest.
        Task.WaitAny(_parsing);
        foreach (Lazy<VectorPicture> drawing in _drawings.Values.Where(drawing => drawing.IsValueCreated))
        {
            drawing.Value.Dispose();
        }
    }

    private Lazy<VectorPicture> Parsed(VectorTexture drawing) =>
        _drawings.GetValueOrDefault(drawing) ?? (_drawings[drawing] = new Lazy<VectorPicture>(() => new VectorPicture(drawing)));

    private uint Load(VectorTexture drawing, float scale)
    {
        VectorPicture parsed = Parsed(drawing).Value;
        using SKBitmap bitmap = parsed.Rasterise((int)MathF.Ceiling(drawing.Width * scale), (int)MathF.Ceiling(drawing.Height * scale));
        return SmoothTextures.Load(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8);
    }
}
