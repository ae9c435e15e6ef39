/*
 * Collects the canvases' items in a draw list and paints them in list order, putting images and
 * labels into one shared batch and leaving models to the scene renderer. BeginFrame comes first,
 * then the cameras, whose CameraDrawn event paints the world texts, then Paint and EndFrame. The
 * batch may hold back what it is given, so it has to be flushed before the clip or the depth state
 * changes and before models are drawn.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Rotorwash.Desktop;

/// <summary>Draws the canvases over what the cameras drew, and the texts that stand in the cameras' views.</summary>
internal sealed class CanvasPainter : IDisposable
{
    private readonly SceneRenderer _scene;
    private readonly TextPainter _text;
    private readonly UiDrawList _list = new();
    private readonly FlatBatch _batch = new();
    private readonly VectorArt _art = new();
    /// <summary>
    /// The clip last passed to Gl, under which the batch is being filled; null means none.
    /// </summary>
    private Rect? _clip;

    public CanvasPainter(SceneRenderer scene, SystemFonts fonts)
    {
        _scene = scene;
        // The text painter shares the batch and the vector art, so labels and images keep their
        // order among each other.
        _text = new TextPainter(fonts, _art, _batch);
        scene.CameraDrawn += PaintWorldTexts;
    }

    /// <inheritdoc cref="VectorArt.Prepare"/>
    public void Prepare(IEnumerable<VectorTexture> drawings) => _art.Prepare(drawings);

    /// <inheritdoc cref="TextPainter.Prepare"/>
    public void PrepareText(IEnumerable<int> codePoints) => _text.Prepare(codePoints);

    /// <inheritdoc cref="UiDrawList.Hidden"/>
    public Rect Hidden => _list.Hidden;

    /// <summary>Takes what the canvases show now. Call it before the cameras draw, and paint it after them.</summary>
    public void BeginFrame()
    {
        _text.BeginFrame();
        _list.Build();
    }

    public void Paint()
    {
        // Maps 0 to Width and 0 to Height onto -1 to 1: at a width of 1000, x = 750 becomes 1.5 -
        // 1 = 0.5. The zero scale flattens depth.
        Matrix4x4 screenToClip =
            Matrix4x4.CreateScale(2f / Display.Width, 2f / Display.Height, 0f) * Matrix4x4.CreateTranslation(-1f, -1f, 0f);
        for (ReadOnlySpan<UiDrawItem> items = _list.Items; !items.IsEmpty;)
        {
            if (items[0].Source is Renderer)
            {
                items = items[PaintModels(items)..];
            }
            else
            {
                PaintFlat(items[0], screenToClip);
                items = items[1..];
            }
        }

        // An item's clip is a Rect and never null, so after a flat item this call always flushes
        // the rest of the batch. It also leaves no clip behind for the next frame's cameras.
        ClipTo(null);
    }

    public void EndFrame() => _art.EndFrame();

    /// <inheritdoc cref="VectorArt.Finish"/>
    public bool FinishDrawings() => _art.Finish();

    public void Dispose()
    {
        _text.Dispose();
        _art.Dispose();
        _batch.Dispose();
    }

    /// <summary>Draws the run of renderers that the items begin with together, so that a model's parts hide each other.</summary>
    /// <returns>How many items that were.</returns>
    private int PaintModels(ReadOnlySpan<UiDrawItem> items)
    {
        // The caller has checked that the first item is a renderer, so the count is at least 1 and
        // Paint's loop always moves on. With alphas 1, 1 and 0.5 on one canvas and clip, the run
        // is 2 long.
        int count = 1;
        while (count < items.Length && items[count].Source is Renderer && Setting(items[count]) == Setting(items[0]))
        {
            count++;
        }

        // Flushes the flat items that come before the models, which would otherwise be painted
        // over them.
        ClipTo(null);
        _scene.DrawModels(items[..count]);
        return count;

        static (Canvas, Rect, float) Setting(in UiDrawItem item) => (item.Canvas, item.Clip, item.Alpha);
    }

    private void PaintFlat(in UiDrawItem item, in Matrix4x4 screenToClip)
    {
        ClipTo(item.Clip);
        if (item.Source is Image image)
        {
            ReadOnlySpan<UiVertex> source = _list.Vertices[item.Vertices];
            Span<FlatVertex> target = _batch.Append(Ink.Picture, TextureOf(image.Sprite?.Texture, item.PixelsPerTexel), source.Length);
            for (int i = 0; i < source.Length; i++)
            {
                // An image's vertices are already in screen coordinates, whereas a label brings
                // its own LocalToScreen matrix.
                target[i] = new FlatVertex(Vector4.Transform(source[i].Position, screenToClip), source[i].Uv, source[i].Color.ToRgba32());
            }
        }
        else if (item.Source is Label label)
        {
            // The length of the matrix's X row tells how many pixels one unit of the label covers:
            // (1.2, 1.6) gives 2.
            _text.Paint(label, item.LocalToScreen * screenToClip, item.Alpha, item.LocalToScreen.X.AsVector2().Length());
        }
    }

    /// <summary>
    /// An image without a sprite gets raylib's plain white texture and so shows just its vertex
    /// colours.
    /// </summary>
    private uint TextureOf(Texture? texture, float pixelsPerTexel) => texture switch
    {
        null => Rlgl.GetTextureIdDefault(),
        VectorTexture drawing => _art.TextureOf(drawing, pixelsPerTexel),
        _ => _scene.Textures[texture].Id,
    };

    /// <summary>Draws what was collected under the previous clip first.</summary>
    private void ClipTo(Rect? clip)
    {
        if (clip != _clip)
        {
            // Must precede Gl.ClipTo, or the waiting vertices would be cut by the new clip.
            _batch.Flush();
            _clip = clip;
            Gl.ClipTo(clip);
        }
    }

    private void PaintWorldTexts(Camera camera, View view)
    {
        Rlgl.EnableDepthTest();
        // Texts are hidden by nearer models but write no depth, so their transparent parts can't
        // hide what is drawn later.
        Rlgl.DisableDepthMask();
        foreach (WorldText text in WorldText.All)
        {
            if (LayerMask.Contains(camera.Mask, text.SceneObject.Layer))
            {
                _text.Paint(text, text.Transform.LocalToWorld * view.WorldToClip);
            }
        }

        // Draws the texts while the depth settings above still apply.
        _batch.Flush();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }
}
