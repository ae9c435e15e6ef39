namespace Rotorwash.Engine;

/// <summary>Brings the pointer to the controls, at the start of each frame. The topmost hit gets it and nothing behind does.</summary>
public static class UiPointer
{
    private static readonly CanvasWalk Walk = new();
    private static readonly List<(Canvas Canvas, int Mask)> KnownCanvases = [];
    private static PointerPress[] _presses = [];

    // The pointer mostly rests while the interface holds still, so the last answer stands until something that could change it does.
    private static bool _isHitKnown;
    private static SceneObject? _knownHit;
    private static Vector2 _knownPoint;
    private static Vector2 _knownDisplaySize;

    /// <summary>Whether the pointer was over a control or a blocking visual when this frame began.</summary>
    public static bool IsOverUi { get; private set; }

    /// <summary>The control that the left button is dragging now.</summary>
    internal static Control? Dragged => _presses[(int)PointerButton.Left].Dragged;

    /// <summary>The topmost object that stops the pointer at a screen point.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint)
    {
        for (int i = Canvas.All.Count - 1; i >= 0; i--)
        {
            if (Walk.FindTopmost(Canvas.All[i], screenPoint, IsHit) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The control, usable or not, that a press at a screen point would go to: the nearest at or above the hit.</summary>
    public static Control? ControlAt(Vector2 screenPoint) => HitTest(screenPoint)?.FindInParents<Control>();

    /// <summary>
    /// Told of whatever may change what lies under the pointer: a watched transform that moves, a change of activity, enabling,
    /// doom, layer, rectangle, blocking or of the objects that take the pointer.
    /// </summary>
    internal static void ForgetHit() => _isHitKnown = false;

    internal static void Reset()
    {
        IsOverUi = false;
        ForgetHit();
        _knownHit = null;
        _presses = [.. Enum.GetValues<PointerButton>().Select(button => new PointerPress(button))];
    }

    internal static void Route()
    {
        SceneObject? hit = FindHit(Input.PointerPosition);
        SceneObject? target = hit?.FindInParents<Control>()?.SceneObject;
        IsOverUi = hit is not null;
        InputField.Focused?.HandleInput(target);
        if (hit?.FindInParents<ScrollView>() is { IsUsable: true } view)
        {
            view.HandleHover();
        }

        foreach (PointerPress press in _presses)
        {
            press.Update(target);
        }
    }

    /// <summary>A release that comes with the loss of focus is not the player's click.</summary>
    internal static void CancelPresses()
    {
        foreach (PointerPress press in _presses)
        {
            press.Cancel();
        }
    }

    private static SceneObject? FindHit(Vector2 screenPoint)
    {
        if (_isHitKnown && screenPoint == _knownPoint && Display.Size == _knownDisplaySize && CanvasesAreAsKnown())
        {
            return _knownHit;
        }

        _knownHit = HitTest(screenPoint);
        (_isHitKnown, _knownPoint, _knownDisplaySize) = (true, screenPoint, Display.Size);
        KnownCanvases.Clear();
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            KnownCanvases.Add((Canvas.All[i], CanvasWalk.MaskOf(Canvas.All[i])));
        }

        return _knownHit;
    }

    private static bool CanvasesAreAsKnown()
    {
        if (KnownCanvases.Count != Canvas.All.Count)
        {
            return false;
        }

        for (int i = 0; i < KnownCanvases.Count; i++)
        {
            if (KnownCanvases[i] != (Canvas.All[i], CanvasWalk.MaskOf(Canvas.All[i])))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsHit(CanvasWalk walk, in ShownObject shown, Vector2 screenPoint)
    {
        foreach (Component component in shown.Object.Components)
        {
            if (component is UiElement { IsActiveAndEnabled: true } element and (Control or Visual { BlocksPointer: true }))
            {
                return element.Rect.Area.Contains(UiRect.Unproject(screenPoint, walk.LocalToScreen(element.Transform)));
            }
        }

        return false;
    }
}
