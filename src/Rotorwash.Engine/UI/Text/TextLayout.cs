using System.Runtime.InteropServices;

namespace Rotorwash.Engine;

/// <summary>The room that a text is given.</summary>
/// <param name="Box">In the label's own space.</param>
/// <param name="FontSize">The size that the text has when it fits.</param>
/// <param name="Alignment">Where the text stands in the box, from (0, 0) at the bottom-left to (1, 1) at the top-right.</param>
public readonly record struct TextFrame(Rect Box, float FontSize, Vector2 Alignment)
{
    public Font Font { get; init; } = Font.Default;

    /// <summary>Whether lines may end elsewhere than at a line break.</summary>
    public bool Wraps { get; init; }

    public bool ShrinksToFit { get; init; } = true;

    public bool ReadsTags { get; init; } = true;

    /// <summary>Spaces are widened by it, or the outlines on either side would run the words together.</summary>
    public float OutlineWidth { get; init; }
}

/// <summary>A visible symbol with the pen's position on the baseline.</summary>
public readonly record struct PlacedSymbol(TextSymbol Symbol, Vector2 Pen);

/// <summary>Sets a text into a box, as much smaller as it takes for all of it to fit. It works only when something has changed.</summary>
public sealed class TextLayout
{
    /// <summary>The side of an inline picture, as a share of the font size.</summary>
    public const float SpriteSize = 1.2f;

    private const int FittingSteps = 10;
    private const float Tolerance = 1e-3f;

    /// <summary>In font sizes: far less than any symbol's width.</summary>
    private const float NarrowingStep = 1e-3f;

    private static readonly List<TextSymbol> Symbols = [];
    private static readonly List<float> Advances = [];
    private static readonly List<Line> Lines = [];

    private readonly List<PlacedSymbol> _placed = [];
    private (string Text, TextFrame Frame, IGlyphMetrics Metrics) _arranged;

    public ReadOnlySpan<PlacedSymbol> Placed => CollectionsMarshal.AsSpan(_placed);

    public Font Font => _arranged.Frame.Font;

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>The part of the box that the lines take up.</summary>
    public Rect Bounds { get; private set; }

    public TextLayout Arrange(string text, TextFrame frame)
    {
        if (_arranged != (text, frame, Typeface.Metrics))
        {
            _arranged = (text, frame, Typeface.Metrics);
            Measure(text, frame);
            FontSize = LargestFittingSize(frame);
            Place(frame, BreakLines(frame, FontSize) * FontSize);
        }

        return this;
    }

    private static void Measure(string text, TextFrame frame)
    {
        RichText.Parse(text, frame.ReadsTags, Symbols);
        Advances.Clear();
        foreach (TextSymbol symbol in Symbols)
        {
            float advance = symbol.IsSprite ? SpriteSize : symbol.IsLineBreak ? 0f : Typeface.Metrics.AdvanceOf(frame.Font, symbol.Code);
            Advances.Add(symbol.IsSpace && frame.OutlineWidth > 0f ? advance + frame.OutlineWidth / frame.FontSize : advance);
        }
    }

    private static float LargestFittingSize(TextFrame frame)
    {
        if (!frame.ShrinksToFit || Fits(frame, frame.FontSize))
        {
            return frame.FontSize;
        }

        (float fitting, float tooLarge) = (0f, frame.FontSize);
        for (int i = 0; i < FittingSteps; i++)
        {
            float size = (fitting + tooLarge) * 0.5f;
            (fitting, tooLarge) = Fits(frame, size) ? (size, tooLarge) : (fitting, size);
        }

        return fitting;
    }

    private static bool Fits(TextFrame frame, float size)
    {
        Vector2 extent = BreakLines(frame, size) * size;
        return extent.X <= frame.Box.Width + Tolerance && extent.Y <= frame.Box.Height + Tolerance;
    }

    /// <summary>Fills <see cref="Lines"/> and gives their extent in font sizes. A word is never split: the text shrinks instead.</summary>
    private static Vector2 BreakLines(TextFrame frame, float size)
    {
        float room = frame.Wraps ? (frame.Box.Width + Tolerance) / size : float.PositiveInfinity;
        float widest = KeepLastLineCompany(room, BreakWithin(room));
        return new Vector2(widest, Lines.Count == 0 ? 0f : 1f + (Lines.Count - 1) * Typeface.LineHeight);
    }

    /// <summary>Fills <see cref="Lines"/> and gives the width of the widest.</summary>
    private static float BreakWithin(float room)
    {
        float widest = 0f;
        Lines.Clear();
        for (int start = 0; start < Symbols.Count; start = Lines[^1].End)
        {
            Lines.Add(LineFrom(start, room));
            widest = MathF.Max(widest, Lines[^1].Width);
        }

        return widest;
    }

    /// <summary>
    /// In Chinese a single character on a wrapped last line of its own reads as a slip, so the lines are narrowed until it has
    /// company, as long as that takes no more lines; otherwise they stay as they were.
    /// </summary>
    private static float KeepLastLineCompany(float room, float widest)
    {
        int count = Lines.Count;
        float narrowest = widest;
        while (count > 1 && !Symbols[Lines[^2].End - 1].IsLineBreak && LineBreaks.IsLoneIdeograph(Symbols, Lines[^1].Start, Lines[^1].End))
        {
            float narrower = BreakWithin(narrowest - NarrowingStep);
            if (Lines.Count != count || narrower >= narrowest)
            {
                return BreakWithin(room);
            }

            narrowest = narrower;
        }

        return narrowest;
    }

    private static Line LineFrom(int start, float room)
    {
        Line? upToLastBreak = null;
        float pen = 0f;
        float inked = 0f;
        for (int i = start; i < Symbols.Count; i++)
        {
            if (Symbols[i].IsLineBreak)
            {
                return new Line(start, i + 1, inked);
            }

            if (i > start && LineBreaks.Allowed(Symbols[i - 1], Symbols[i]))
            {
                upToLastBreak = new Line(start, i, inked);
            }

            pen += Advances[i];
            inked = Symbols[i].IsSpace ? inked : pen;
            if (inked > room && upToLastBreak is { } line)
            {
                return line;
            }
        }

        return new Line(start, Symbols.Count, inked);
    }

    private void Place(TextFrame frame, Vector2 extent)
    {
        Vector2 corner = frame.Box.Min + (frame.Box.Size - extent) * frame.Alignment;
        Bounds = Rect.Between(corner, corner + extent);
        LineCount = Lines.Count;
        _placed.Clear();

        float baseline = Bounds.Max.Y - (0.5f + Typeface.Middle) * FontSize;
        foreach (Line line in Lines)
        {
            float pen = corner.X + (extent.X - line.Width * FontSize) * frame.Alignment.X;
            for (int i = line.Start; i < line.End; i++)
            {
                if (Symbols[i] is { IsSpace: false, IsLineBreak: false })
                {
                    _placed.Add(new PlacedSymbol(Symbols[i], new Vector2(pen, baseline)));
                }

                pen += Advances[i] * FontSize;
            }

            baseline -= Typeface.LineHeight * FontSize;
        }
    }

    private readonly record struct Line(int Start, int End, float Width);
}
