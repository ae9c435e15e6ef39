/*
 * Turns the state of one pointer button into down, drag, up and click calls on controls. Update
 * expects to run each frame. A press gathers the target's controls and picks a drag taker; the
 * following updates drop controls that became unusable, move the drag on, and finish once the
 * button is up. The pressed list holds the controls still owed an OnPointerUp, so release, drag
 * and Cancel all work through it.
 */
namespace Rotorwash.Engine;

/// <summary>Follows one button of the pointer from its press to its release, and tells the controls concerned.</summary>
internal sealed class PointerPress(PointerButton button)
{
    /// <summary>In canvas units: a hand that wobbles less than this is still clicking.</summary>
    private const float DragThreshold = 14f;

    private readonly List<Control> _pressed = [];
    private Control? _dragTaker;
    private bool _isDragging;
    /// <summary>
    /// Stays at the press until a drag starts, so small movements add up: 10 pixels and then 6
    /// count as 16. During a drag it advances with each update.
    /// </summary>
    private Vector2 _lastPosition;

    /// <summary>The control that is being dragged now.</summary>
    public Control? Dragged => _isDragging ? _dragTaker : null;

    private PointerEvent Event => new(button, Input.PointerPosition, Input.PointerPosition - _lastPosition);

    /// <param name="target">The object with controls that the pointer is over.</param>
    public void Update(SceneObject? target)
    {
        if (Input.WasPressed(button))
        {
            Begin(target);
        }

        // A control that was hidden or locked meanwhile must not click when it comes back.
        EndPresses(static (control, _) => !control.IsUsable);
        if (_dragTaker is { IsUsable: false })
        {
            _dragTaker = null;
        }

        FollowDrag();
        foreach (Control control in _pressed)
        {
            // Sliding off the object lifts the pressed look and sliding back restores it; a
            // dragged control keeps it anywhere.
            ShowPressed(control, control.SceneObject == target || control == Dragged);
        }

        // Comes after FollowDrag, so a last movement beyond the threshold ends as a drag and not
        // as a click.
        if (!Input.IsDown(button))
        {
            Release(target);
        }
    }

    /// <summary>Ends the press without a click.</summary>
    public void Cancel()
    {
        EndPresses(static (_, _) => true);
        (_dragTaker, _isDragging) = (null, false);
    }

    private void Begin(SceneObject? target)
    {
        _lastPosition = Input.PointerPosition;
        if (target is null)
        {
            return;
        }

        _dragTaker = FindDragTaker(target.Transform);
        foreach (Component component in target.Components)
        {
            if (component is Control { IsUsable: true } control && control.Takes(button))
            {
                _pressed.Add(control);
            }
        }

        // The list is complete before the first call, so a handler that changes the target's
        // components cannot disturb the walk over them.
        foreach (Control control in _pressed)
        {
            Send(control, static (control, pointer) => control.OnPointerDown(pointer));
        }
    }

    /// <summary>
    /// The nearest taker wins: a slider inside a scroll view moves itself, while a PointerArea
    /// without Dragged listeners is passed over.
    /// </summary>
    private Control? FindDragTaker(Transform? from)
    {
        for (; from is not null; from = from.Parent)
        {
            foreach (Component component in from.SceneObject.Components)
            {
                if (component is Control { TakesDrags: true, IsUsable: true } control && control.Takes(button))
                {
                    return control;
                }
            }
        }

        return null;
    }

    private void FollowDrag()
    {
        if (_dragTaker is null)
        {
            return;
        }

        // Latched until the press ends, so slow movement keeps dragging. At 2 pixels per unit, a
        // drag starts beyond 28 pixels.
        _isDragging |= Event.Movement.Length() > DragThreshold * Canvas.PixelsPerUnit;
        if (_isDragging)
        {
            EndPresses(static (control, dragged) => control != dragged);
            // Sent even while the pointer rests, which lets a ScrollView's fling speed fall before
            // the release.
            Send(_dragTaker, static (control, pointer) => control.OnDrag(pointer));
            _lastPosition = Input.PointerPosition;
        }
    }

    private void Release(SceneObject? target)
    {
        foreach (Control control in _pressed)
        {
            EndPress(control);
            if (control.SceneObject == target && !_isDragging)
            {
                Send(control, static (control, pointer) => control.OnClick(pointer));
            }
        }

        // Cleared first, or Cancel would send these controls a second OnPointerUp.
        _pressed.Clear();
        Cancel();
    }

    private void EndPresses(Func<Control, Control?, bool> isOver)
    {
        // Runs backwards so that RemoveAt does not make it skip a control.
        for (int i = _pressed.Count - 1; i >= 0; i--)
        {
            if (isOver(_pressed[i], Dragged))
            {
                EndPress(_pressed[i]);
                _pressed.RemoveAt(i);
            }
        }
    }

    private void EndPress(Control control)
    {
        ShowPressed(control, false);
        Send(control, static (control, pointer) => control.OnPointerUp(pointer));
    }

    private void ShowPressed(Control control, bool isPressed)
    {
        // Presses of other buttons may hold the same control and must not overwrite the left
        // button's look.
        if (button == PointerButton.Left)
        {
            control.IsPressed = isPressed;
        }
    }

    private void Send(Control control, Action<Control, PointerEvent> callback)
    {
        try
        {
            // An earlier callback may have destroyed the control. An exception is logged here, so
            // the remaining controls still get their calls.
            if (control.Exists())
            {
                callback(control, Event);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, control);
        }
    }
}
