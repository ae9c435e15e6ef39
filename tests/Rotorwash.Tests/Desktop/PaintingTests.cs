/*
 * Checks the pictures that text and icons are drawn from: the distance field of a glyph, the reach
 * of the system fonts, and the icons as they come out in pixels.
 */
using Rotorwash.Desktop;
using SkiaSharp;

namespace Rotorwash.Tests;

public sealed class PaintingTests : EngineTest
{
    [Fact]
    public void A_glyph_picture_holds_the_distance_to_its_shape_with_the_bottom_row_first()
    {
        // A disc of a quarter of the font size in radius, resting on the baseline.
        using SKPath disc = SKPath.ParseSvgPathData("M0 -32A32 32 0 0 0 64 -32A32 32 0 0 0 0 -32Z");
        GlyphPicture picture = GlyphPicture.Of(disc);

        for (int i = 0; i < picture.Texels.Length; i++)
        {
            // The middle of each texel as a share of the picture. Row 0 maps to the bottom of
            // Area, so a picture stored top first would fail.
            Vector2 share = new Vector2(i % picture.Width + 0.5f, i / picture.Width + 0.5f) / new Vector2(picture.Width, picture.Height);
            // In font sizes, the disc has its centre at (0.25, 0.25) and a radius of 0.25. The
            // depth is positive inside it and negative outside.
            float depth = 0.25f - Vector2.Distance(picture.Area.Min + picture.Area.Size * share, new Vector2(0.25f));
            // The outline is stored as 0.5, a full Reach inside as 1 and a full Reach outside as
            // 0.
            Assert.Equal(Maths.Clamp01(0.5f + 0.5f * depth / GlyphPicture.Reach), picture.Texels[i] / 255f, 0.025f);
        }
    }

    [Fact]
    public void The_system_fonts_cover_the_games_scripts_and_admit_what_they_lack()
    {
        using var fonts = new SystemFonts();

        Assert.True(fonts.HasChinese, "Install fonts-noto-cjk.");
        Assert.All("aßЖ설载", character => Assert.True(fonts.CanShow(character)));
        // A code point for private use, which an ordinary font has no glyph for.
        Assert.False(fonts.CanShow(0x10FFFD));
        Assert.True(fonts.AdvanceOf(Font.Default, 'i') < fonts.AdvanceOf(Font.Default, 'W'));
    }

    [Fact]
    public void Every_icon_draws_something_that_stays_clear_of_its_edges()
    {
        const int Side = 256;
        // Found by reflection, so an icon added to Icons is tested without a change here.
        foreach (Sprite icon in typeof(Icons).GetProperties().Select(property => (Sprite)property.GetValue(null)!))
        {
            using var drawing = new VectorPicture((VectorTexture)icon.Texture);
            using SKBitmap bitmap = drawing.Rasterise(Side, Side);
            IEnumerable<SKColor> rim = Enumerable.Range(0, Side).SelectMany(
                i => new[] { bitmap.GetPixel(i, 0), bitmap.GetPixel(i, Side - 1), bitmap.GetPixel(0, i), bitmap.GetPixel(Side - 1, i) });

            // At least an eighth must be fully opaque, 8192 of 65536 pixels.
            Assert.True(bitmap.Pixels.Count(pixel => pixel.Alpha == 255) > Side * Side / 8, $"{icon} is all but empty.");
            // Faint smoothing may touch the rim, but an alpha of 32 or more means that the shape
            // runs on past it.
            Assert.True(rim.All(pixel => pixel.Alpha < 32), $"{icon} is cut at an edge.");
        }
    }
}
