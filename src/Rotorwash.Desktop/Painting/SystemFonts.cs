using SkiaSharp;

namespace Rotorwash.Desktop;

/// <summary>The machine's bold fonts: for each character, the first of them that has it.</summary>
public sealed class SystemFonts : IGlyphMetrics, IDisposable
{
    /// <summary>The size in pixels at which every font is opened.</summary>
    internal const int EmPixels = 128;

    // Asked for by name, because matching by character alone gives the Japanese forms of Chinese characters.
    private static readonly string[] PreferredFamilies = ["Noto Sans CJK SC", "Source Han Sans SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] PreferredLanguages = ["zh-Hans"];

    private readonly List<SKFont> _fonts = [];
    private readonly Dictionary<int, FontGlyph> _glyphs = [];

    public SystemFonts()
    {
        foreach (string family in PreferredFamilies)
        {
            if (SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face && face.FamilyName == family)
            {
                Open(face);
            }
        }

        Open(SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold) ?? SKTypeface.Default);
    }

    /// <summary>Whether Chinese text can be shown at all.</summary>
    public bool HasChinese => CanShow('载');

    public bool CanShow(int codePoint) => Find(codePoint).Id != 0;

    public float AdvanceOf(int codePoint) => Find(codePoint).Advance;

    public void Dispose() => _fonts.ForEach(font => font.Dispose());

    /// <summary>The character's shape at <see cref="EmPixels"/>, with the pen at the origin and Y pointing down.</summary>
    internal SKPath ShapeOf(int codePoint)
    {
        FontGlyph glyph = Find(codePoint);
        return glyph.Font.GetGlyphPath(glyph.Id) ?? new SKPath();
    }

    private FontGlyph Find(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out FontGlyph glyph))
        {
            SKFont font = FontFor(codePoint);
            ushort id = font.GetGlyph(codePoint);
            _glyphs[codePoint] = glyph = new FontGlyph(font, id, font.MeasureText([id]) / EmPixels);
        }

        return glyph;
    }

    private SKFont FontFor(int codePoint) =>
        _fonts.Find(font => font.ContainsGlyph(codePoint))
        ?? (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, PreferredLanguages, codePoint) is { } face ? Open(face) : _fonts[0]);

    private SKFont Open(SKTypeface face)
    {
        _fonts.Add(new SKFont(face, EmPixels) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true });
        return _fonts[^1];
    }

    private readonly record struct FontGlyph(SKFont Font, ushort Id, float Advance);
}
