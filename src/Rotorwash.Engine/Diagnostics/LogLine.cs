using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Rotorwash.Engine;

/// <summary>
/// A log line made of our own words and the values put into them. A value may come from a file, a setting or a host, so it is
/// kept to one line with its control characters escaped, and a long one is cut.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogLine
{
    /// <summary>The longest value that a run logs, the host's configuration, has some 130 characters; this is a mistake or worse.</summary>
    public const int MostValueLength = 2000;

    private StringBuilder? _text;

    public LogLine(int literalLength, int formattedCount) => _text = new StringBuilder(literalLength + (formattedCount * 8));

    /// <summary>The value as it may stand in a line of the log.</summary>
    public static string Clean(string value)
    {
        int cut = Math.Min(value.Length, MostValueLength);
        if (cut < value.Length && char.IsHighSurrogate(value[cut - 1]))
        {
            cut--;
        }

        if (cut == value.Length && !NeedsEscapes(value))
        {
            return value;
        }

        var clean = new StringBuilder(cut + 32);
        foreach (char character in value.AsSpan(0, cut))
        {
            Escape(clean, character);
        }

        if (cut < value.Length)
        {
            clean.Append(CultureInfo.InvariantCulture, $"… (cut, {value.Length} characters in all)");
        }

        return clean.ToString();
    }

    public readonly void AppendLiteral(string text) => _text!.Append(text);

    public readonly void AppendFormatted(string? value) => _text!.Append(Clean(value ?? ""));

    public readonly void AppendFormatted<T>(T value, string? format = null) => AppendFormatted(value, 0, format);

    public readonly void AppendFormatted<T>(T value, int alignment, string? format = null)
    {
        string text = value is IFormattable formattable
            ? formattable.ToString(format, CultureInfo.InvariantCulture)
            : value?.ToString() ?? "";
        text = Clean(text);
        _text!.Append(alignment < 0 ? text.PadRight(-alignment) : text.PadLeft(alignment));
    }

    public string ToStringAndClear()
    {
        string line = _text!.ToString();
        _text = null;
        return line;
    }

    // The control characters, and the two separators that a viewer may take for the end of a line.
    private static bool NeedsEscapes(ReadOnlySpan<char> value) => value.ContainsAnyInRange('\0', '\u001F')
        || value.ContainsAnyInRange('\u007F', '\u009F') || value.ContainsAny('\u2028', '\u2029');

    private static void Escape(StringBuilder clean, char character)
    {
        switch (character)
        {
            case '\n':
                clean.Append("\\n");
                break;
            case '\r':
                clean.Append("\\r");
                break;
            case '\t':
                clean.Append("\\t");
                break;
            case < ' ' or (>= '\u007F' and <= '\u009F') or '\u2028' or '\u2029':
                clean.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:X4}");
                break;
            default:
                clean.Append(character);
                break;
        }
    }
}
