/*
 * Walks the placed symbols of a layout once for each layer and adds a quad per symbol to the
 * shared batch, which the caller must flush. Characters come from the glyph atlas, where one
 * distance field serves shadow, outline and face: only the edge value differs. Sprites come last,
 * as textures from the vector art. Only the atlas is owned and disposed of here.
 */
namespace Rotorwash.Desktop;

/// <summary>Turns laid-out text into quads: first all of its shadow, then its outline, then the characters themselves.</summary>
internal sealed class TextPainter(SystemFonts fonts, VectorArt art, FlatBatch batch) : IDisposable
{
    /// <summary>Outlined text is drawn this much fatter, in font sizes, or its outline would make it look thin.</summary>
    private const float OutlinedWeight = 0.008f;

    /// <summary>
    /// Stays short of the field's full reach so that the edge value stays above zero, at 0.5 - 0.5
    /// * 0.85 = 0.075. The glyph shader divides by a softness of at most twice the edge, which must
    /// not be zero.
    /// </summary>
    private const float WidestOutline = GlyphPicture.Reach * 0.85f;

    private static readonly Rect WholeTexture = new(0f, 0f, 1f, 1f);

    private readonly GlyphAtlas _atlas = new(fonts);

    public void Paint(Label label, in Matrix4x4 toClip, float groupAlpha, float pixelsPerUnit)
    {
        TextLayout layout = label.Layout;
        float alpha = label.Alpha * groupAlpha;
        // In font sizes, so it scales with the layout by itself. The shadow offset is in the
        // label's units and is scaled below: an offset of 4 at size 40 becomes 2 in a layout of
        // size 20.
        float outline = label.OutlineWidth / label.FontSize;
        if (label.ShadowOffset != Vector2.Zero)
        {
            Vector2 offset = label.ShadowOffset * layout.FontSize / label.FontSize;
            PaintBehind(layout, Matrix4x4.CreateTranslation(new Vector3(offset, 0f)) * toClip, label.ShadowColor, alpha, outline);
        }

        PaintOutlined(layout, toClip, label.Color.WithAlpha(alpha), label.OutlineColor, outline);
        PaintSprites(layout, label.Sprites, toClip, alpha, pixelsPerUnit);
    }

    public void Paint(WorldText text, in Matrix4x4 toClip) =>
        PaintOutlined(text.Layout, toClip, text.Color, text.OutlineColor, text.OutlineWidth / text.FontSize);

    /// <summary>Readies these characters of the labels' font for their first showing.</summary>
    public void Prepare(IEnumerable<int> codePoints) => _atlas.Prepare(Font.Default, codePoints);

    /// <inheritdoc cref="GlyphAtlas.PlaceDrawnAhead"/>
    public void BeginFrame() => _atlas.PlaceDrawnAhead();

    public void Dispose() => _atlas.Dispose();

    private void PaintOutlined(TextLayout layout, in Matrix4x4 toClip, Color color, Color outlineColor, float outline)
    {
        // The whole outline goes down before any character, or one character's outline would cover
        // its neighbour's face.
        if (outline > 0f)
        {
            PaintBehind(layout, toClip, outlineColor, color.A, outline);
        }

        foreach (PlacedSymbol placed in layout.Placed)
        {
            // A tagged colour keeps its own alpha but fades with the text: 0.5 in text at 0.8
            // gives 0.4.
            Color own = placed.Symbol.Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color;
            PaintGlyph(layout, placed, toClip, own, outline > 0f ? OutlinedWeight : 0f);
        }
    }

    private void PaintBehind(TextLayout layout, in Matrix4x4 toClip, Color color, float alpha, float growth)
    {
        // What lies behind fading text shows through it, so it fades faster.
        color = color.WithAlpha(color.A * alpha * alpha);
        foreach (PlacedSymbol placed in layout.Placed)
        {
            PaintGlyph(layout, placed, toClip, color, MathF.Min(growth, WidestOutline));
        }
    }

    private void PaintGlyph(TextLayout layout, PlacedSymbol placed, in Matrix4x4 toClip, Color color, float growth)
    {
        if (!placed.Symbol.IsSprite)
        {
            AtlasGlyph glyph = _atlas[layout.Font, placed.Symbol.Code];
            Rect area = Rect.Between(placed.Pen + glyph.Area.Min * layout.FontSize, placed.Pen + glyph.Area.Max * layout.FontSize);
            // The field is 0.5 on the shape's edge and falls to 0 at Reach, so a lower value draws
            // a fatter glyph. No growth gives 0.5, and OutlinedWeight gives about 0.479.
            batch.AddQuad(Ink.Glyphs, glyph.Page, area, glyph.Uv, toClip, color.ToRgba32(), 0.5f - 0.5f * growth / GlyphPicture.Reach);
        }
    }

    private void PaintSprites(TextLayout layout, IReadOnlyList<Sprite> sprites, in Matrix4x4 toClip, float alpha, float pixelsPerUnit)
    {
        float side = TextLayout.SpriteSize * layout.FontSize;
        foreach ((TextSymbol symbol, Vector2 pen) in layout.Placed)
        {
            // A code with no matching sprite, or one whose texture is not a vector drawing, leaves
            // its place empty.
            if (symbol.IsSprite && symbol.Code < sprites.Count && sprites[symbol.Code].Texture is VectorTexture drawing)
            {
                var area = new Rect(pen.X, pen.Y + Typeface.Middle * layout.FontSize - side * 0.5f, side, side);
                // Converts to pixels per unit of the drawing: a side of 20 at 2 pixels per unit,
                // for a drawing 80 wide, gives 0.5.
                uint texture = art.TextureOf(drawing, side * pixelsPerUnit / drawing.Width);
                batch.AddQuad(Ink.Picture, texture, area, WholeTexture, toClip, Color.White.WithAlpha(alpha).ToRgba32());
            }
        }
    }
}
