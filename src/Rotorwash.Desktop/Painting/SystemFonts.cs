using SkiaSharp;

namespace Rotorwash.Desktop;

/// <summary>The machine's fonts: for each character, the most suitable of them that has it.</summary>
public sealed class SystemFonts : IGlyphMetrics, IDisposable
{
    /// <summary>The size in pixels at which every font is opened.</summary>
    internal const int EmPixels = 128;

    // Asked for by name, because matching by character alone gives the Japanese forms of Chinese characters.
    private static readonly string[] PreferredFamilies = ["Noto Sans CJK SC", "Source Han Sans SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] PreferredLanguages = ["zh-Hans"];

    private readonly Dictionary<Font, List<SKFont>> _candidates = [];
    private readonly Dictionary<(Font, int), FontGlyph> _glyphs = [];

    /// <summary>Whether Chinese text can be shown at all.</summary>
    public bool HasChinese => CanShow('载');

    public bool CanShow(int codePoint) => Find(Font.Default, codePoint).Id != 0;

    public float AdvanceOf(Font font, int codePoint) => Find(font, codePoint).Advance;

    public void Dispose()
    {
        foreach (SKFont font in _candidates.Values.SelectMany(fonts => fonts))
        {
            font.Dispose();
        }
    }

    /// <summary>The character's shape at <see cref="EmPixels"/>, with the pen at the origin and Y pointing down.</summary>
    internal SKPath ShapeOf(Font font, int codePoint)
    {
        FontGlyph glyph = Find(font, codePoint);
        return glyph.Source.GetGlyphPath(glyph.Id) ?? new SKPath();
    }

    private static SKFontStyle StyleOf(Font font) => font.IsBold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private static SKFont Open(SKTypeface face) =>
        new(face, EmPixels) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private static List<SKFont> OpenCandidates(Font font) =>
    [
        .. PreferredFamilies.Prepend(font.Family).OfType<string>()
            .Select(family => SKFontManager.Default.MatchFamily(family, StyleOf(font))).OfType<SKTypeface>().Select(Open),
        Open(SKTypeface.FromFamilyName("sans-serif", StyleOf(font)) ?? SKTypeface.Default),
    ];

    private FontGlyph Find(Font font, int codePoint)
    {
        if (!_glyphs.TryGetValue((font, codePoint), out FontGlyph glyph))
        {
            SKFont source = SourceOf(font, codePoint);
            ushort id = source.GetGlyph(codePoint);
            _glyphs[(font, codePoint)] = glyph = new FontGlyph(source, id, source.MeasureText([id]) / EmPixels);
        }

        return glyph;
    }

    private SKFont SourceOf(Font font, int codePoint)
    {
        if (!_candidates.TryGetValue(font, out List<SKFont>? candidates))
        {
            _candidates[font] = candidates = OpenCandidates(font);
        }

        SKFont? source = candidates.Find(candidate => candidate.ContainsGlyph(codePoint));
        if (source is null && SKFontManager.Default.MatchCharacter(null, StyleOf(font), PreferredLanguages, codePoint) is { } face)
        {
            candidates.Add(source = Open(face));
        }

        return source ?? candidates[0];
    }

    private readonly record struct FontGlyph(SKFont Source, ushort Id, float Advance);
}
