using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Rotorwash.Desktop;

/// <summary>One renderer's place in a picture.</summary>
internal readonly record struct DrawItem(Renderer Renderer, Surface Surface, float Distance);

/// <summary>The renderers that one view can see, in the order in which they are drawn.</summary>
internal sealed class DrawList
{
    // Generated renderers about equally far away are sorted by material instead, so that they can share a draw.
    private const float GeneratedSliceDepth = 1f;

    private readonly List<DrawItem> _opaque = [];
    private readonly List<DrawItem> _seeThrough = [];

    /// <summary>From near to far, which spares shading what is hidden.</summary>
    public ReadOnlySpan<DrawItem> Opaque => CollectionsMarshal.AsSpan(_opaque);

    /// <summary>By material order, then from far to near.</summary>
    public ReadOnlySpan<DrawItem> SeeThrough => CollectionsMarshal.AsSpan(_seeThrough);

    /// <summary>Makes room for that many, so that the lists do not grow a little in each frame that brings more into view.</summary>
    public void Reserve(int count)
    {
        _opaque.EnsureCapacity(count);
        _seeThrough.EnsureCapacity(count);
    }

    public void Fill(ReadOnlySpan<Placed> candidates, in View view, float opacity = 1f)
    {
        _opaque.Clear();
        _seeThrough.Clear();
        foreach (ref readonly Placed placed in candidates)
        {
            if (view.MaySee(placed.Bounds))
            {
                Add(placed.Renderer, placed.Renderer.Surface.Faded(opacity), view.DistanceTo(placed.Bounds.Center));
            }
        }

        _opaque.Sort(static (a, b) => ThenByMaterial(a.Distance.CompareTo(b.Distance), a, b));
        _seeThrough.Sort(static (a, b) => ThenByMaterial(
            (a.Surface.Material.Order, b.Distance, (int)a.Surface.Blending)
                .CompareTo((b.Surface.Material.Order, a.Distance, (int)b.Surface.Blending)),
            a,
            b));
    }

    private static int ThenByMaterial(int order, in DrawItem a, in DrawItem b) =>
        order != 0 ? order : Identity(a).CompareTo(Identity(b));

    // The sort is not stable; without a last word, things at one distance would flicker.
    private static (int, int) Identity(in DrawItem item) =>
        (RuntimeHelpers.GetHashCode(item.Surface.Material), RuntimeHelpers.GetHashCode(item.Renderer));

    private void Add(Renderer renderer, in Surface surface, float distance)
    {
        bool isOpaque = surface.Blending == Blending.Opaque;
        if (renderer is GeneratedRenderer)
        {
            distance = MathF.Floor(distance / GeneratedSliceDepth) * GeneratedSliceDepth;
        }

        if (isOpaque || surface.Tint.A > 0f || surface.OutlineWidth > 0f)
        {
            (isOpaque ? _opaque : _seeThrough).Add(new DrawItem(renderer, surface, distance));
        }
    }
}

/// <summary>A renderer with its bounds, worked out once for the camera's pass and the sun's.</summary>
internal readonly record struct Placed(Renderer Renderer, Bounds Bounds);
