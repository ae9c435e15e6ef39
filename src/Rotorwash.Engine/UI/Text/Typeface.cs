namespace Rotorwash.Engine;

/// <summary>What text layout needs to know about the host's fonts.</summary>
public interface IGlyphMetrics
{
    /// <summary>How far a character moves the pen, as a share of the font size.</summary>
    float AdvanceOf(Font font, int codePoint);
}

/// <summary>The proportions of text. Without a window the widths of characters are estimates.</summary>
public static class Typeface
{
    /// <summary>From one baseline to the next, as a share of the font size.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>How far the middle of capitals and ideographs lies above the baseline, as a share of the font size.</summary>
    public const float Middle = 0.375f;

    public static IGlyphMetrics Estimated { get; } = new EstimatedMetrics();

    /// <summary>The host puts its fonts here for as long as its window is open.</summary>
    public static IGlyphMetrics Metrics { get; set; } = Estimated;

    private sealed class EstimatedMetrics : IGlyphMetrics
    {
        private const int FirstFullWidthCharacter = 0x2E80;

        public float AdvanceOf(Font font, int codePoint) => codePoint switch
        {
            ' ' => 0.25f,
            < FirstFullWidthCharacter => 0.6f,
            _ => 1f,
        };
    }
}
