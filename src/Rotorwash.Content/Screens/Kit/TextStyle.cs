namespace Rotorwash.Content;

/// <summary>How a label looks. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Color Color, bool IsOutlined = true)
{
    /// <summary>The few words that a screen shouts.</summary>
    public static TextStyle Banner { get; } = new(88f, UiColors.Gold);

    public static TextStyle Title { get; } = new(54f, Color.White);
    public static TextStyle Heading { get; } = new(44f, Color.White);
    public static TextStyle Plain { get; } = new(34f, Color.White);
    public static TextStyle Small { get; } = new(26f, Color.White);

    /// <summary>Reading text on paper.</summary>
    public static TextStyle Body { get; } = new(34f, UiColors.Ink, IsOutlined: false);

    /// <summary>Small print on paper.</summary>
    public static TextStyle Note { get; } = new(26f, UiColors.FadedInk, IsOutlined: false);

    /// <summary>Where the text stands in its rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public TextStyle Left => this with { Alignment = Anchor.Left };

    public TextStyle Right => this with { Alignment = Anchor.Right };
}
