namespace Rotorwash.Content;

/// <summary>A sheet of paper in a blue frame. What is added to it stands in a column, and it grows to fit.</summary>
public sealed class Panel : Component
{
    public const float DefaultWidth = 640f;
    public const float SidePadding = 44f;

    private const float Radius = 52f;
    private const float FrameWidth = 14f;
    private const float RibbonRoom = 92f;

    private Button? _closeButton;

    /// <summary>Null on a panel without a ribbon.</summary>
    public Label? Title { get; private set; }

    /// <summary>Pops the panel in and out. Only a popup's panel has it.</summary>
    public Animator Animator => FindInParents<Animator>() ?? throw new InvalidOperationException($"{this} is in no popup.");

    /// <summary>The red button on the corner, which is there once it has been asked for.</summary>
    public Button CloseButton => _closeButton ??= Buttons.CloseButton(this).Loose().At(Anchor.TopRight, -20f, -20f);

    internal static Panel Build(SceneElement parent, string? title, float width)
    {
        var padding = new Insets(SidePadding, SidePadding + 12f, SidePadding, title is null ? SidePadding : RibbonRoom);
        ColumnLayout column = parent.Column(spacing: 18f).Named(nameof(Panel)).Wide(width);
        column.Padding = padding;
        Image shadow = column.Picture(UiShapes.Shadow, Color.Black.WithAlpha(0.35f)).Fill(new Insets(-40f, -56f, -40f, -24f));

        Image frame = Slab.Build(column.Group("Frame").Fill(), ButtonStyle.Neutral, Radius, lip: 12f).Face;
        frame.BlocksPointer = true;
        const float PaperRadius = Radius - Pictures.EdgeWidth - FrameWidth;
        Image recess = frame.Box(ButtonStyle.Paper.Lip, PaperRadius).Fill(FrameWidth);
        recess.Box(UiColors.Paper, PaperRadius).Fill(new Insets(0f, 0f, 0f, 6f));
        shadow.IsHollow = frame.IsHollow = recess.IsHollow = true;

        var panel = new Panel { Title = title is null ? null : column.Ribbon(title, width - 160f) };
        panel.Title?.Transform.Parent!.Loose().At(Anchor.Top, 0f, -4f);
        return column.SceneObject.Add(panel);
    }
}
