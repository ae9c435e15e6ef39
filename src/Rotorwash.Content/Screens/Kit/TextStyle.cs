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

    /// <summary>In canvas units: the outline that words need to read where they stand straight over the world.</summary>
    public const float OverSceneOutline = 6f;

    /// <summary>In canvas units; an outlined style's outline grows with its size, but is never thinner than this.</summary>
    public float MinimumOutline { get; init; }

    /// <summary>
    /// For words with no panel behind them, over the world or at a button's edge: a heavier outline, so that small white
    /// text reads on the brightest scene of any world too.
    /// </summary>
    public TextStyle OverScene => this with { MinimumOutline = OverSceneOutline };

    /// <summary>Where the text stands in its rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public TextStyle Left => this with { Alignment = Anchor.Left };

    public TextStyle Right => this with { Alignment = Anchor.Right };
}
