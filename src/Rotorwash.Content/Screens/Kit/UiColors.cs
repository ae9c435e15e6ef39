namespace Rotorwash.Content;

/// <summary>The colours of the screens.</summary>
public static class UiColors
{
    /// <summary>Every outline, and text on paper.</summary>
    public static Color Ink => Color.Hex(0x1C2B52);

    public static Color FadedInk => Color.Hex(0x66799F);
    public static Color Paper => Color.Hex(0xF6FAFF);

    /// <summary>A recess in paper.</summary>
    public static Color Well => Color.Hex(0xD9E7F9);

    /// <summary>Behind counters and bars that stand on the game itself.</summary>
    public static Color Smoke => Color.Hex(0x14203F, 0.62f);

    public static Color Dim => Color.Hex(0x0B1330, 0.72f);
    public static Color Gold => Color.Hex(0xFFD83D);
    public static Color Alarm => Color.Hex(0xFF5A52);
    public static Color Sunlight => Color.Hex(0xFFE98A);
}

/// <summary>The colours of something thick: its face and the darker lip below it.</summary>
public readonly record struct ButtonStyle(Color Face, Color Lip)
{
    /// <summary>Goes on.</summary>
    public static ButtonStyle Go => new(Color.Hex(0x5FD03A), Color.Hex(0x2E9430));

    /// <summary>Plays a video; such a button carries the play badge.</summary>
    public static ButtonStyle Video => new(Color.Hex(0xFFC61F), Color.Hex(0xE0820C));

    public static ButtonStyle Neutral => new(Color.Hex(0x38A3FF), Color.Hex(0x1C68D0));
    public static ButtonStyle Close => new(Color.Hex(0xF8504F), Color.Hex(0xB52440));
    public static ButtonStyle Special => new(Color.Hex(0xAE6BFA), Color.Hex(0x7239C8));
    public static ButtonStyle Disabled => new(Color.Hex(0xADB8CC), Color.Hex(0x76839F));

    /// <summary>For cards and cells.</summary>
    public static ButtonStyle Paper => new(UiColors.Paper, Color.Hex(0xA9C2E6));
}
