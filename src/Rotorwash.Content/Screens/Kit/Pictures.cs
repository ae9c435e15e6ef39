namespace Rotorwash.Content;

/// <summary>Words for what is only looked at: shapes, icons, texts and light.</summary>
public static class Pictures
{
    /// <summary>The width of the dark line around everything thick.</summary>
    internal const float EdgeWidth = 4f;

    /// <summary>A radius that rounds a box's short sides completely.</summary>
    public const float Pill = 1000f;

    private const float OutlinePerSize = 0.115f;
    private const float ShadowPerSize = 0.07f;

    extension(SceneElement parent)
    {
        /// <summary>A sprite at its own size.</summary>
        public Image Picture(Sprite sprite, Color? tint = null) =>
            parent.Part(sprite.Name, new Image { Sprite = sprite, Color = tint ?? Color.White }).Sized(sprite.Size.X, sprite.Size.Y);

        public Image Icon(Sprite icon, float side = 72f) =>
            parent.Part(icon.Name, new Image { Sprite = icon, KeepAspect = true }).Sized(side);

        /// <summary>A flat, rounded box over its parent.</summary>
        public Image Box(Color color, float radius = 24f)
        {
            Image box = parent.Picture(UiShapes.Rounded, color).Named("Box");
            box.BorderScale = radius / UiShapes.RoundedRadius;
            box.Rect.Stretch();
            return box;
        }

        /// <summary>A recess in a panel, as wide as its column.</summary>
        public Image Well(float height) => parent.Box(UiColors.Well).Named("Well").At(0f, 0f).Sized(parent.ItemWidth, height);

        /// <summary>A thick, outlined tile over its parent, such as a shop's cell.</summary>
        public Slab Card(ButtonStyle? style = null, float radius = 24f) =>
            Slab.Build(parent.Group("Card"), style ?? ButtonStyle.Paper, radius, lip: 8f);

        /// <summary>Darkens and blocks everything behind it.</summary>
        public Image Backdrop() => parent.Part("Backdrop", new Image { Color = UiColors.Dim, BlocksPointer = true }).Fill();

        /// <summary>Hides and blocks everything behind it, with a gradient.</summary>
        public Image Background(Color top, Color bottom)
        {
            Image ground = parent.Part("Background", new Image { Color = bottom, BlocksPointer = true }).Fill();
            ground.Picture(UiShapes.Fade, top).Fill();
            return ground;
        }

        /// <summary>A label as wide as its column, with room for that many lines. A longer text wraps if it may, then shrinks.</summary>
        public Label Text(string text, TextStyle? style = null, int lines = 1)
        {
            style ??= TextStyle.Plain;
            return parent.Part("Text", new Label
            {
                Text = text,
                FontSize = style.Size,
                Color = style.Color,
                Alignment = style.Alignment,
                Wraps = true,
                OutlineWidth = style.IsOutlined ? MathF.Max(style.Size * OutlinePerSize, style.MinimumOutline) : 0f,
                OutlineColor = UiColors.Ink,
                ShadowOffset = style.IsOutlined ? new Vector2(0f, -style.Size * ShadowPerSize) : Vector2.Zero,
                ShadowColor = UiColors.Ink,
            }).Sized(parent.ItemWidth, style.Size * Typeface.LineHeight * lines);
        }

        /// <summary>A title on a ribbon.</summary>
        public Label Ribbon(string title, float width = 520f, Sprite? cloth = null)
        {
            Image ribbon = parent.Picture(cloth ?? UiShapes.Ribbon).Wide(width);
            return ribbon.Text(title, TextStyle.Title).Fill(new Insets(66f, 38f, 66f, 12f));
        }

        public Image Glow(float side, Color? color = null) => parent.Picture(UiShapes.Glow, color ?? UiColors.Sunlight).Sized(side).Loose();

        /// <summary>Slowly turning rays, to stand behind a prize.</summary>
        public Image Sunburst(float side, Color? color = null)
        {
            Image glow = parent.Glow(side, color).Named("Sunburst");
            glow.Picture(UiShapes.Sunburst, glow.Color).Fill().Playing(UiMotion.Turning);
            return glow;
        }

        /// <summary>The red dot that calls for attention, on its parent's corner. Without its icon it has room for a count.</summary>
        public Image Badge(bool icon = true)
        {
            Image badge = parent.Picture(UiShapes.Disc, UiColors.Ink).Named("Badge").Sized(44f).At(Anchor.TopRight, -8f, -8f).Loose();
            badge.Picture(UiShapes.Disc, ButtonStyle.Close.Face).Fill(EdgeWidth);
            if (icon)
            {
                badge.Icon(Icons.Exclamation, 30f);
            }

            badge.Playing(UiMotion.Pulsing);
            return badge;
        }
    }
}
