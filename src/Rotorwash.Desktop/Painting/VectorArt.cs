using System.Collections.Concurrent;
using System.Threading.Tasks;
using Raylib_cs;
using SkiaSharp;

namespace Rotorwash.Desktop;

/// <summary>
/// Drawings as textures of about the size at which they are shown. Their alpha is premultiplied, so edges stay clean. A large
/// size is rasterised on another thread while the nearest smaller one stands in for it, so that a drawing that grows or first
/// shows large costs its frame little.
/// </summary>
internal sealed class VectorArt : IDisposable
{
    private const int LongestSide = 4096;
    private const float StepsPerDoubling = 4f;
    private const int FramesKeptUnused = 1800;

    // A picture of 1024 by 1024 takes some 4 ms onto the card of a software renderer.
    private const int TexelsLoadedPerFrame = 1 << 20;

    /// <summary>A first showing that is no larger than this, on its longest side, is rasterised at once.</summary>
    private const int LargestAtOnce = 256;

    private static readonly int LargestStepAtOnce = StepOf(LargestAtOnce);

    private readonly Dictionary<VectorTexture, Lazy<VectorPicture>> _drawings = [];
    private readonly Dictionary<(VectorTexture Drawing, int Step), (uint Texture, int LastUsed)> _rasters = [];
    private readonly Dictionary<(VectorTexture Drawing, int Step), Task<SKBitmap>> _rasterising = [];
    private readonly ConcurrentDictionary<(VectorTexture Drawing, int Step), SKBitmap> _drawnAhead = [];
    private readonly List<(VectorTexture, int)> _finished = [];
    private Task _parsing = Task.CompletedTask;
    private int _frame;
    private bool _standsIn;
    private bool _stoodIn;

    /// <summary>
    /// Parses drawings on another thread, ahead of their first showing. A sketch's hundreds of strokes take milliseconds to
    /// rasterise even small, so the size that its first showing would otherwise rasterise at once is drawn there too.
    /// </summary>
    public void Prepare(IEnumerable<VectorTexture> drawings)
    {
        (VectorTexture Drawing, Lazy<VectorPicture> Parsed)[] waiting = [.. drawings.Select(drawing => (drawing, Parsed(drawing)))];
        _parsing = _parsing.ContinueWith(
            earlier => Array.ForEach(waiting, each =>
            {
                _ = each.Parsed.Value;
                if (each.Drawing is SketchTexture)
                {
                    _drawnAhead[(each.Drawing, LargestStepAtOnce)] = Rasterise(each.Parsed, each.Drawing, LargestStepAtOnce);
                }
            }),
            TaskScheduler.Default);
    }

    /// <param name="drawing">What to show.</param>
    /// <param name="scale">Pixels on the screen per unit of the drawing.</param>
    public uint TextureOf(VectorTexture drawing, float scale)
    {
        float longest = Math.Max(drawing.Width, drawing.Height);
        int step = StepOf(Math.Clamp(scale * longest, 8f, LongestSide));

        // Any of the next few sizes up will do, which spares a growing picture most of the sizes on its way.
        for (int larger = step; larger < step + StepsPerDoubling; larger++)
        {
            if (Use(drawing, larger) is { } texture)
            {
                return texture;
            }
        }

        if (step <= LargestStepAtOnce)
        {
            return RasteriseNow(drawing, step);
        }

        if (!_rasterising.ContainsKey((drawing, step)))
        {
            RasteriseLater(drawing, step);
        }

        _standsIn = true;
        for (int smaller = step - 1; smaller >= LargestStepAtOnce; smaller--)
        {
            if (Use(drawing, smaller) is { } texture)
            {
                return texture;
            }
        }

        return RasteriseNow(drawing, LargestStepAtOnce);
    }

    /// <summary>Puts on the graphics card what other threads have rasterised, and frees the sizes that have not been shown for a while.</summary>
    public void EndFrame()
    {
        _frame++;
        (_stoodIn, _standsIn) = (_standsIn, false);
        LoadFinished(TexelsLoadedPerFrame);
        foreach (((VectorTexture, int) key, (uint texture, int lastUsed)) in _rasters)
        {
            if (_frame - lastUsed > FramesKeptUnused)
            {
                Rlgl.UnloadTexture(texture);
                _rasters.Remove(key);
            }
        }
    }

    /// <summary>Waits for what other threads are rasterising, and puts it on the graphics card.</summary>
    /// <returns>Whether the last frame showed a stand-in, and so would look better drawn again.</returns>
    public bool Finish()
    {
        foreach (Task<SKBitmap> task in _rasterising.Values)
        {
            Task.WaitAny(task);
        }

        LoadFinished(int.MaxValue);
        return _stoodIn;
    }

    public void Dispose()
    {
        foreach ((uint texture, _) in _rasters.Values)
        {
            Rlgl.UnloadTexture(texture);
        }

        // A drawing that does not parse is reported where it is shown, so the tasks' own failures are of no interest.
        Task.WaitAny(_parsing);
        foreach (SKBitmap ahead in _drawnAhead.Values)
        {
            ahead.Dispose();
        }

        foreach (Task<SKBitmap> task in _rasterising.Values)
        {
            Task.WaitAny(task);
            if (task.IsCompletedSuccessfully)
            {
                task.Result.Dispose();
            }
        }

        foreach (Lazy<VectorPicture> drawing in _drawings.Values.Where(drawing => drawing.IsValueCreated))
        {
            drawing.Value.Dispose();
        }
    }

    private static int StepOf(float pixels) => (int)MathF.Ceiling(MathF.Log2(pixels) * StepsPerDoubling);

    private static (int Width, int Height) SizeAt(VectorTexture drawing, int step)
    {
        float scale = MathF.Pow(2f, step / StepsPerDoubling) / Math.Max(drawing.Width, drawing.Height);
        return ((int)MathF.Ceiling(drawing.Width * scale), (int)MathF.Ceiling(drawing.Height * scale));
    }

    private uint? Use(VectorTexture drawing, int step)
    {
        if (!_rasters.TryGetValue((drawing, step), out (uint Texture, int LastUsed) raster))
        {
            return _drawnAhead.TryRemove((drawing, step), out SKBitmap? ahead) ? Load(drawing, step, ahead) : null;
        }

        _rasters[(drawing, step)] = (raster.Texture, _frame);
        return raster.Texture;
    }

    private Lazy<VectorPicture> Parsed(VectorTexture drawing) =>
        _drawings.GetValueOrDefault(drawing) ?? (_drawings[drawing] = new Lazy<VectorPicture>(() => new VectorPicture(drawing)));

    /// <summary>
    /// Takes what has been rasterised onto the card until about this many texels have gone; the first goes, whatever its size.
    /// </summary>
    private void LoadFinished(int texels)
    {
        foreach (((VectorTexture, int) key, Task<SKBitmap> task) in _rasterising)
        {
            if (task.IsCompleted)
            {
                _finished.Add(key);
            }
        }

        // One that failed is tried again where it is shown, and reported there. What is left waits, still rasterised, for the
        // next frame, while a stand-in is shown a little longer.
        int loaded = 0;
        foreach ((VectorTexture drawing, int step) in _finished)
        {
            if (loaded >= texels)
            {
                break;
            }

            if (_rasterising.Remove((drawing, step), out Task<SKBitmap>? task) && task.IsCompletedSuccessfully)
            {
                loaded += task.Result.Width * task.Result.Height;
                Load(drawing, step, task.Result);
            }
        }

        _finished.Clear();
    }

    private uint RasteriseNow(VectorTexture drawing, int step) => Load(drawing, step, Rasterise(Parsed(drawing), drawing, step));

    // Apart from its caller, which is asked for every drawing in every frame and would otherwise allocate this closure each time.
    private void RasteriseLater(VectorTexture drawing, int step)
    {
        Lazy<VectorPicture> parsed = Parsed(drawing);
        _rasterising[(drawing, step)] = Task.Run(() => Rasterise(parsed, drawing, step));
    }

    /// <summary>Safe on any thread, given the parsed drawing.</summary>
    private static SKBitmap Rasterise(Lazy<VectorPicture> parsed, VectorTexture drawing, int step)
    {
        (int width, int height) = SizeAt(drawing, step);
        return parsed.Value.Rasterise(width, height);
    }

    /// <summary>Takes the bitmap onto the graphics card, and frees it.</summary>
    private uint Load(VectorTexture drawing, int step, SKBitmap rasterised)
    {
        using SKBitmap bitmap = rasterised;
        uint texture = SmoothTextures.Load(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8);
        _rasters[(drawing, step)] = (texture, _frame);
        return texture;
    }
}
