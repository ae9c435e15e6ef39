using System.Collections.Concurrent;
using System.Threading.Tasks;
using Raylib_cs;
using SkiaSharp;
using Font = Rotorwash.Engine.Font;

namespace Rotorwash.Desktop;

/// <summary>A character's place in the atlas, and where it lies around the pen in font sizes.</summary>
internal readonly record struct AtlasGlyph(uint Page, Rect Uv, Rect Area);

/// <summary>
/// Every character shown so far, packed in rows onto textures. A distance field serves all sizes and outlines, so each
/// character is there once however its labels are scaled. Characters can be drawn ahead on other threads, and are then copied
/// onto a page between frames.
/// </summary>
internal sealed unsafe class GlyphAtlas(SystemFonts fonts) : IDisposable
{
    private const int PageSide = 2048;
    private const PixelFormat Format = PixelFormat.UncompressedGrayscale;

    private readonly Dictionary<(Font, int), AtlasGlyph> _glyphs = [];
    private readonly ConcurrentQueue<(Font Font, int Code, GlyphPicture Picture)> _drawnAhead = new();
    private readonly List<uint> _pages = [];
    private int _x;
    private int _y;
    private int _rowHeight;

    public AtlasGlyph this[Font font, int codePoint]
    {
        get
        {
            if (!_glyphs.TryGetValue((font, codePoint), out AtlasGlyph glyph))
            {
                PlaceDrawnAhead();
                if (!_glyphs.TryGetValue((font, codePoint), out glyph))
                {
                    glyph = _glyphs[(font, codePoint)] = Place(Draw(font, codePoint));
                }
            }

            return glyph;
        }
    }

    /// <summary>Draws the fields of these characters on other threads, ahead of their first showing.</summary>
    public void Prepare(Font font, IEnumerable<int> codePoints)
    {
        // The fonts serve one thread, so the shapes are taken on this one; drawing them is the costly part.
        (int Code, SKPath Shape)[] shapes =
            [.. codePoints.Where(code => !_glyphs.ContainsKey((font, code))).Select(code => (code, fonts.ShapeOf(font, code)))];

        // Should drawing fail here, what is left is drawn where it is shown, and fails there for all to see.
        Task.Run(() => Parallel.ForEach(shapes, glyph =>
        {
            using SKPath shape = glyph.Shape;
            _drawnAhead.Enqueue((font, glyph.Code, GlyphPicture.Of(shape)));
        }));
    }

    /// <summary>
    /// Copies what has been drawn ahead onto the pages. Call it before a frame's first drawing: a page that the frame has drawn
    /// with already is changed only once the renderer has finished with it, and a software renderer stalls for that.
    /// </summary>
    public void PlaceDrawnAhead()
    {
        while (_drawnAhead.TryDequeue(out (Font Font, int Code, GlyphPicture Picture) ahead))
        {
            // A character shown before its drawing was ready has been drawn where it was shown.
            if (!_glyphs.ContainsKey((ahead.Font, ahead.Code)))
            {
                _glyphs[(ahead.Font, ahead.Code)] = Place(ahead.Picture);
            }
        }
    }

    public void Dispose() => _pages.ForEach(Rlgl.UnloadTexture);

    private AtlasGlyph Place(GlyphPicture picture)
    {
        MakeRoom(picture.Width, picture.Height);
        fixed (byte* texels = picture.Texels)
        {
            Rlgl.UpdateTexture(_pages[^1], _x, _y, picture.Width, picture.Height, Format, texels);
        }

        Vector2 corner = new(_x, _y);
        _x += picture.Width;
        _rowHeight = Math.Max(_rowHeight, picture.Height);
        return new AtlasGlyph(_pages[^1], Rect.Between(corner / PageSide, new Vector2(_x, _y + picture.Height) / PageSide), picture.Area);
    }

    private GlyphPicture Draw(Font font, int codePoint)
    {
        using SKPath shape = fonts.ShapeOf(font, codePoint);
        return GlyphPicture.Of(shape);
    }

    private void MakeRoom(int width, int height)
    {
        if (_x + width > PageSide)
        {
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        }

        if (_pages.Count == 0 || _y + height > PageSide)
        {
            _pages.Add(SmoothTextures.Load(new byte[PageSide * PageSide], PageSide, PageSide, Format));
            (_x, _y, _rowHeight) = (0, 0, 0);
        }
    }
}
