using System.Globalization;
using System.Text;

namespace Rotorwash.Engine;

/// <summary>A character or an inline picture of a text.</summary>
/// <param name="Code">The code point, or the index of the picture.</param>
/// <param name="IsSprite">Whether it is a picture.</param>
/// <param name="Color">The colour that a tag gave it.</param>
public readonly record struct TextSymbol(int Code, bool IsSprite, Color? Color)
{
    public bool IsSpace => !IsSprite && Code is ' ' or '\t' or '\u3000';

    public bool IsLineBreak => !IsSprite && Code == '\n';
}

/// <summary>
/// Reads <c>&lt;color=#RRGGBB&gt;</c> (the value may be quoted and may have alpha), <c>&lt;/color&gt;</c> and
/// <c>&lt;sprite index=N&gt;</c>. Anything else in angle brackets is ordinary text.
/// </summary>
internal static class RichText
{
    private const string ColorTag = "color=";
    private const string SpriteTag = "sprite index=";

    private static readonly Stack<Color> OpenColors = new();

    public static void Parse(ReadOnlySpan<char> text, bool readsTags, List<TextSymbol> symbols)
    {
        symbols.Clear();
        OpenColors.Clear();
        while (!text.IsEmpty)
        {
            int tagEnd = readsTags && text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && TryApplyTag(text[1..tagEnd], symbols))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            text = text[length..];
            if (rune.Value != '\r')
            {
                symbols.Add(new TextSymbol(rune.Value, IsSprite: false, OpenColors.TryPeek(out Color color) ? color : null));
            }
        }
    }

    private static bool TryApplyTag(ReadOnlySpan<char> tag, List<TextSymbol> symbols)
    {
        if (tag is "/color")
        {
            OpenColors.TryPop(out _);
            return true;
        }

        if (tag.StartsWith(ColorTag) && TryParseColor(tag[ColorTag.Length..].Trim("'\""), out Color color))
        {
            OpenColors.Push(color);
            return true;
        }

        if (tag.StartsWith(SpriteTag) && int.TryParse(tag[SpriteTag.Length..], NumberStyles.None, null, out int index))
        {
            symbols.Add(new TextSymbol(index, IsSprite: true, Color: null));
            return true;
        }

        return false;
    }

    private static bool TryParseColor(ReadOnlySpan<char> value, out Color color)
    {
        color = default;
        if (value is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint bits))
        {
            return false;
        }

        color = digits.Length == 6 ? Color.Hex((int)bits) : Color.Hex((int)(bits >> 8), (bits & 0xFF) / 255f);
        return true;
    }
}
