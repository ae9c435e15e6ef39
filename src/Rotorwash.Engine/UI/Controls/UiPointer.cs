namespace Rotorwash.Engine;

/// <summary>Brings the pointer to the controls, at the start of each frame. The topmost hit gets it and nothing behind does.</summary>
public static class UiPointer
{
    private static readonly CanvasWalk Walk = new();
    private static PointerPress[] _presses = [];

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

    internal static void Reset()
    {
        IsOverUi = false;
        _presses = [.. Enum.GetValues<PointerButton>().Select(button => new PointerPress(button))];
    }

    internal static void Route()
    {
        SceneObject? hit = HitTest(Input.PointerPosition);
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
