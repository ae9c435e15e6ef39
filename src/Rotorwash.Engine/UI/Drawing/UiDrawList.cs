using System.Runtime.InteropServices;

namespace Rotorwash.Engine;

/// <summary>The position is in pixels from the window's bottom-left corner; V runs upwards from the picture's bottom.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>One thing to draw.</summary>
/// <param name="Source">An <see cref="Image"/>, a <see cref="Label"/> or a <see cref="Renderer"/>.</param>
/// <param name="Canvas">The canvas that it stands on.</param>
/// <param name="LocalToScreen">From the source's own space to screen pixels; Z is the depth behind the canvas, in pixels.</param>
/// <param name="Clip">Nothing may be drawn outside it. In screen pixels.</param>
/// <param name="Alpha">The product of the groups above it. An image's vertices include it already.</param>
public readonly record struct UiDrawItem(Component Source, Canvas Canvas, Matrix4x4 LocalToScreen, Rect Clip, float Alpha)
{
    /// <summary>An image's triangles in <see cref="UiDrawList.Vertices"/>: three vertices each, of either winding.</summary>
    public Range Vertices { get; init; }

    /// <summary>How many screen pixels one unit of an image's texture covers, which says how finely to rasterise a drawing.</summary>
    public float PixelsPerTexel { get; init; }
}

/// <summary>Everything that the canvases show, from back to front. A host keeps one and builds it anew for each picture.</summary>
public sealed class UiDrawList
{
    private readonly List<UiDrawItem> _items = [];
    private readonly List<UiVertex> _vertices = [];
    private readonly CanvasWalk _walk = new();

    public ReadOnlySpan<UiDrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>
    /// A part of the window, on whole pixels, that an image which hides the world covers: what the cameras show there is never
    /// seen. The largest, where there are several.
    /// </summary>
    public Rect Hidden { get; private set; }

    public void Build()
    {
        _items.Clear();
        _vertices.Clear();
        Hidden = default;
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            Canvas canvas = Canvas.All[i];
            foreach (ref readonly ShownObject shown in _walk.Run(canvas))
            {
                if (shown.Alpha > 0f && HasArea(shown.Clip))
                {
                    AddComponents(canvas, shown);
                }
            }
        }
    }

    private static bool HasArea(Rect rect) => rect.Width > 0f && rect.Height > 0f;

    private void Hide(Rect covered)
    {
        // A pixel that the cover only partly hides blends in what lies behind it.
        var min = new Vector2(MathF.Ceiling(covered.X), MathF.Ceiling(covered.Y));
        var hidden = Rect.Between(min, Vector2.Max(min, new Vector2(MathF.Floor(covered.Max.X), MathF.Floor(covered.Max.Y))));
        if (hidden.Width * hidden.Height > Hidden.Width * Hidden.Height)
        {
            Hidden = hidden;
        }
    }

    private void AddComponents(Canvas canvas, in ShownObject shown)
    {
        foreach (Component component in shown.Object.Components)
        {
            if (component.IsActiveAndEnabled && component is Image { Alpha: > 0f } or Label { Alpha: > 0f, Text.Length: > 0 } or Renderer)
            {
                Add(new UiDrawItem(component, canvas, _walk.LocalToScreen(component.Transform), shown.Clip, shown.Alpha));
            }
        }
    }

    private void Add(in UiDrawItem item)
    {
        if (item.Source is not Image image)
        {
            _items.Add(item);
        }
        else if (image.FillAmount > 0f && HasArea(image.Rect.BoxAround(item.LocalToScreen).Intersection(item.Clip)))
        {
            int first = _vertices.Count;
            var mesh = new ImageMesh(image, item.LocalToScreen, item.Alpha, _vertices);
            mesh.Write();
            if (image is { HidesTheWorld: true, Alpha: >= 1f, FillAmount: >= 1f } && item.Alpha >= 1f && mesh.MiddleRows is { } rows)
            {
                Hide(rows.Intersection(item.Clip));
            }

            _items.Add(item with { Vertices = first.._vertices.Count, PixelsPerTexel = mesh.PixelsPerTexel });
        }
    }
}
