namespace Rotorwash.Engine;

/// <summary>A system font. The host picks the family when none is named, and another for each glyph that the family lacks.</summary>
public sealed record Font(string? Family = null, bool IsBold = true)
{
    public static Font Default { get; } = new();
}
