namespace Rotorwash.Engine;

/// <summary>
/// Text in a rectangle. It may hold <c>&lt;color=…&gt;</c> and <c>&lt;sprite index=…&gt;</c> tags. Sizes are in canvas units.
/// </summary>
public sealed class Label : Visual
{
    private static int _substitutionEpoch;

    private TextLayout? _ruler;
    private string? _substituted;
    private int _substitutedInEpoch;

    /// <summary>
    /// Turns each label's text into the text that is shown, for a language that the text is not written in. Results are kept:
    /// set it again when its answers change.
    /// </summary>
    public static Func<string, string>? Substitution
    {
        get;
        set
        {
            field = value;
            _substitutionEpoch++;
        }
    }

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _substituted = null;
            }
        }
    } = "";

    /// <summary>The text after <see cref="Substitution"/>: what is drawn.</summary>
    public string ShownText
    {
        get
        {
            if (IsVerbatim || Substitution is null)
            {
                return Text;
            }

            if (_substituted is null || _substitutedInEpoch != _substitutionEpoch)
            {
                (_substituted, _substitutedInEpoch) = (Substitution(Text), _substitutionEpoch);
            }

            return _substituted;
        }
    }

    /// <summary>For what the player typed: no substitution, and tags are ordinary characters.</summary>
    public bool IsVerbatim { get; set; }

    public Font Font { get; set; } = Font.Default;

    public float FontSize { get; set; } = 36f;

    /// <summary>Where the text stands in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>Draws smaller than <see cref="FontSize"/> where the text would not fit otherwise.</summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>When above 0, layout makes the rectangle as wide as the text, but no wider than this.</summary>
    public float FitsWidthUpTo
    {
        get;
        set
        {
            field = value;
            ForgetRoles();
        }
    }

    /// <summary>0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Zero for none.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.5f);

    /// <summary>The pictures that sprite tags name, by their place in this list.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>The text as it stands in the rectangle now.</summary>
    public TextLayout Layout => (field ??= new TextLayout()).Arrange(ShownText, Frame);

    private TextFrame Frame => new(Rect.Area, FontSize, Alignment)
    {
        Font = Font,
        Wraps = Wraps,
        ShrinksToFit = ShrinksToFit,
        ReadsTags = !IsVerbatim,
        OutlineWidth = OutlineWidth,
    };

    internal override UiRoles Roles => base.Roles | (FitsWidthUpTo > 0f ? UiRoles.LaidOut : UiRoles.None);

    internal void FitWidth()
    {
        if (FitsWidthUpTo > 0f)
        {
            TextFrame frame = Frame with { Box = default, Wraps = false, ShrinksToFit = false };
            float width = (_ruler ??= new TextLayout()).Arrange(ShownText, frame).Bounds.Width + 2f * OutlineWidth;
            Rect.Size = Rect.Size with { X = MathF.Min(width, FitsWidthUpTo) };
        }
    }
}
