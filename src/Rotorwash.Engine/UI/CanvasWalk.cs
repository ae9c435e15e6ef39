using System.Runtime.InteropServices;

namespace Rotorwash.Engine;

/// <summary>An object that a canvas shows, with what it inherits from its ancestors. The clip is in screen pixels.</summary>
internal readonly record struct ShownObject(SceneObject Object, Rect Clip, float Alpha, bool BlocksPointer, int Layer);

/// <summary>Whether a shown object takes the pointer at a screen point.</summary>
internal delegate bool PointerTest(CanvasWalk walk, in ShownObject shown, Vector2 point);

/// <summary>Lists what a canvas shows from back to front. Drawing and hit testing share it, so that they cannot disagree.</summary>
internal sealed class CanvasWalk
{
    private readonly List<ShownObject> _shown = [];
    private Matrix4x4 _worldToScreen;
    private int _mask;

    /// <summary>The list holds until the next run.</summary>
    public ReadOnlySpan<ShownObject> Run(Canvas canvas)
    {
        _shown.Clear();
        Visit(Begin(canvas));
        return CollectionsMarshal.AsSpan(_shown);
    }

    /// <summary>
    /// The last object that a run would list and that passes the test, found from the front without listing the rest. The
    /// test is never asked about an object that does not block the pointer, whose clip leaves out the point, or that has no
    /// control or blocking visual on or below it.
    /// </summary>
    public SceneObject? FindTopmost(Canvas canvas, Vector2 point, PointerTest test)
    {
        // Every pose below the canvas is reckoned from these.
        for (Transform? above = canvas.Transform; above is not null; above = above.Parent)
        {
            above.IsWatchedByPointer = true;
        }

        return FindTopmost(Begin(canvas), point, test);
    }

    public Matrix4x4 LocalToScreen(Transform transform) => transform.LocalToWorld * _worldToScreen;

    /// <summary>The layers that the canvas shows.</summary>
    public static int MaskOf(Canvas canvas) => canvas.Camera.Exists() ? canvas.Camera.Mask : LayerMask.Everything;

    private ShownObject Begin(Canvas canvas)
    {
        _worldToScreen = canvas.WorldToScreenMatrix;
        _mask = MaskOf(canvas);
        return new ShownObject(canvas.SceneObject, Rect.Between(Vector2.Zero, Display.Size), 1f, BlocksPointer: true, Layer: 0);
    }

    private void Visit(ShownObject shown)
    {
        shown = WithOwnSettings(shown);
        if ((_mask >> shown.Layer & 1) != 0)
        {
            _shown.Add(shown);
        }

        List<Transform> children = Scratch<Transform>.Rent();
        SortFarthestFirst(shown.Object.Transform.Children, children);
        foreach (Transform child in children)
        {
            Visit(shown with { Object = child.SceneObject });
        }

        Scratch<Transform>.Return(children);
    }

    private SceneObject? FindTopmost(ShownObject shown, Vector2 point, PointerTest test)
    {
        // Models that stand on a canvas are hundreds of objects with nothing to take the pointer, and so are most pictures and
        // captions.
        if (!shown.Object.Holds(UiRoles.PointerTarget))
        {
            return null;
        }

        // Blocking and the clip are handed down, so nothing below such an object can take the pointer either.
        shown = WithOwnSettings(shown);
        if (!shown.BlocksPointer || !shown.Clip.Contains(point))
        {
            return null;
        }

        List<Transform> children = Scratch<Transform>.Rent();
        SortTargetsFarthestFirst(shown.Object.Transform.Children, children);
        SceneObject? found = null;
        for (int i = children.Count - 1; i >= 0 && found is null; i--)
        {
            found = FindTopmost(shown with { Object = children[i].SceneObject }, point, test);
        }

        Scratch<Transform>.Return(children);
        return found ?? ((_mask >> shown.Layer & 1) != 0 && test(this, shown, point) ? shown.Object : null);
    }

    private ShownObject WithOwnSettings(ShownObject shown)
    {
        foreach (Component component in shown.Object.Components)
        {
            shown = component switch
            {
                UiGroup { Enabled: true } group => shown with
                {
                    Alpha = shown.Alpha * Maths.Clamp01(group.Alpha),
                    BlocksPointer = shown.BlocksPointer && group.BlocksPointer,
                },
                ClipArea { Enabled: true } area => shown with
                {
                    Clip = shown.Clip.Intersection(area.Rect.BoxAround(LocalToScreen(area.Transform))),
                },
                _ => shown,
            };
        }

        return shown.Object.Layer == 0 ? shown : shown with { Layer = shown.Object.Layer };
    }

    // An insertion sort: stable, and a single pass in the usual case that all siblings have the same depth.
    private static void SortFarthestFirst(ReadOnlySpan<Transform> siblings, List<Transform> sorted)
    {
        foreach (Transform sibling in siblings)
        {
            if (sibling.SceneObject.ActiveSelf && !sibling.SceneObject.IsDoomed)
            {
                Insert(sibling, sorted);
            }
        }
    }

    /// <summary>
    /// As <see cref="SortFarthestFirst"/>, leaving out what holds nothing to take the pointer; being stable, the sort keeps the
    /// rest in the order that they have in the full list. What it lists is watched, so that the pointer hears when it moves;
    /// the others can matter only once they are activated or take a role, which the pointer hears of too.
    /// </summary>
    private static void SortTargetsFarthestFirst(ReadOnlySpan<Transform> siblings, List<Transform> sorted)
    {
        foreach (Transform sibling in siblings)
        {
            SceneObject candidate = sibling.SceneObject;
            if (candidate.ActiveSelf && !candidate.IsDoomed && candidate.Holds(UiRoles.PointerTarget))
            {
                sibling.IsWatchedByPointer = true;
                Insert(sibling, sorted);
            }
        }
    }

    private static void Insert(Transform sibling, List<Transform> sorted)
    {
        int index = sorted.Count;
        while (index > 0 && sorted[index - 1].LocalPosition.Z < sibling.LocalPosition.Z)
        {
            index--;
        }

        sorted.Insert(index, sibling);
    }
}
