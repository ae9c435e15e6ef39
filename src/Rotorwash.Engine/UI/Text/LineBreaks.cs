namespace Rotorwash.Engine;

/// <summary>Where a line may end: after a space or a hyphen, and around ideographs unless that strands punctuation.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = ",.!?:;%)]}，。、！？：；％）】》」』”’…～ー";
    private const string NeverLast = "([{（【《「『“‘";

    public static bool Allowed(TextSymbol before, TextSymbol after)
    {
        if (after.IsSpace || IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
        {
            return false;
        }

        return before.IsSpace || IsIdeographic(before) || IsIdeographic(after) || (IsAmong(before, "-") && after.Code > '9');
    }

    /// <summary>Whether the symbols hold one ideograph and nothing else but spaces, line breaks and punctuation that follows it.</summary>
    public static bool IsLoneIdeograph(List<TextSymbol> symbols, int start, int end)
    {
        int others = 0;
        bool ideograph = false;
        for (int i = start; i < end; i++)
        {
            TextSymbol symbol = symbols[i];
            if (!symbol.IsSpace && !symbol.IsLineBreak && !IsAmong(symbol, NeverFirst))
            {
                others++;
                ideograph = IsIdeographic(symbol);
            }
        }

        return others == 1 && ideograph;
    }

    private static bool IsAmong(TextSymbol symbol, string characters) =>
        !symbol.IsSprite && symbol.Code <= char.MaxValue && characters.Contains((char)symbol.Code);

    // Hangul is left out: Korean is written with spaces and breaks at them.
    private static bool IsIdeographic(TextSymbol symbol) =>
        !symbol.IsSprite && symbol.Code is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);
}
