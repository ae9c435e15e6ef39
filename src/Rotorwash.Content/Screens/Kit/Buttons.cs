namespace Rotorwash.Content;

/// <summary>Words for buttons.</summary>
public static class Buttons
{
    private const float Height = 116f;
    private const float Radius = 30f;
    private const float LipHeight = 12f;
    private const float CaptionMargin = 26f;

    extension(SceneElement parent)
    {
        /// <summary>A thick button with a caption, and an icon before it if one is given. A video button has its badge anyway.</summary>
        public Button Button(string caption, ButtonStyle style, Sprite? icon = null)
        {
            Button button = parent.BlankButton(style).Named(caption.Length > 0 ? caption : "Button");
            Label label = button.Face.Text(caption, TextStyle.Heading).Fill(new Insets(CaptionMargin, 10f));
            if ((icon ?? (style == ButtonStyle.Video ? Icons.Video : null)) is { } shown)
            {
                const float Side = 72f;
                button.Face.Icon(shown, Side).Pin(Anchor.Left, CaptionMargin - 8f);
                label.Fill(new Insets(CaptionMargin + Side + 4f, 10f, CaptionMargin, 10f));
            }

            return button;
        }

        /// <summary>A square button, by default blue, with a caption over its lower edge if one is given.</summary>
        public Button IconButton(Sprite icon, ButtonStyle? style = null, string? caption = null)
        {
            Button button = parent.BlankButton(style ?? ButtonStyle.Neutral).Named(icon.Name).Sized(108f, Height);
            button.Face.Icon(icon).Rect.Stretch(new Vector2(0.12f), new Vector2(0.88f));
            if (caption is not null)
            {
                // It hangs over the button's lower edge.
                button.Sized(128f, 136f).Face.Text(caption, TextStyle.Small.OverScene).Sized(132f, 34f).At(Anchor.Bottom, 0f, -8f);
            }

            return button;
        }

        public Button CloseButton() => parent.IconButton(Icons.Close, ButtonStyle.Close).Sized(84f, 92f);

        /// <summary>Only words, for the lesser choice: "no thanks", a policy. Nothing stands behind them.</summary>
        public Button TextButton(string caption, TextStyle? style = null)
        {
            Button button = Clicking(parent, caption).Sized(400f, 72f);
            button.Text(caption, (style ?? TextStyle.Plain).OverScene).Fill(8f);
            return button;
        }

        /// <summary>A thick button with nothing on its face yet.</summary>
        public Button BlankButton(ButtonStyle style)
        {
            Button button = Clicking(parent, "Button").Sized(400f, Height);
            Image gloss = Slab.Build(button, style, Radius, LipHeight).Face.Box(Color.White.WithAlpha(0.22f), Radius - 10f).Named("Gloss");
            gloss.Rect.Stretch(Anchor.Left, Anchor.TopRight, new Insets(6f, 0f, 6f, 5f));
            return button;
        }
    }

    extension(Button button)
    {
        /// <summary>What is put in here sinks with the button.</summary>
        public Image Face => button.Get<Slab>().Face;

        public Label Caption =>
            button.FindInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException($"{button} has no caption.");
    }

    private static Button Clicking(SceneElement parent, string name)
    {
        Button button = parent.Part(name, new Button());
        button.SceneObject.Add<ButtonSound>();
        return button;
    }
}
