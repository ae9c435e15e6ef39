/*
 * Reduces touch or mouse input to one contact and raises events for its start, hold, sideways
 * movement and tap. Update must run once a frame; it picks the touch or the mouse path, and both
 * end in the same Press, Drag and TouchEnd steps. The contact counts as a tap until it strays from
 * where it began. UpdateKeyboard is a separate call that fakes a whole tap.
 */
namespace Rotorwash.Game.Combat;

/// <summary>Follows one finger, or the primary mouse button, and reports what it does in screen pixels.</summary>
public sealed class TouchController(bool isMobile)
{
    private const float TapReachInScreens = 0.01f;

    /// <summary>
    /// Squared, to match the squared distance it is compared with: on a 1080 by 1920 display the
    /// reach is 10.8 pixels and this holds 116.64.
    /// </summary>
    private readonly float _clickThreshold = MathF.Pow(TapReachInScreens * Math.Min(Display.Width, Display.Height), 2f);

    private Vector3 _touchBeginPosition;
    private Vector3 _lastPosition;
    private int _currentFingerId;
    private bool _isTouch;
    private bool _isClick;
    private bool _isEnabled = true;

    public event Action<Vector3>? OnTouchBegin;

    /// <summary>Every frame in which the contact is down, the first included.</summary>
    public event Action<Vector3>? OnTouch;

    /// <summary>One frame's horizontal movement.</summary>
    public event Action<float>? OnSwiped;

    /// <summary>Only for a tap: a contact that has strayed ends in silence.</summary>
    public event Action<Vector3>? OnTouchEnd;

    private static Vector3 MousePosition => new(Input.PointerPosition, 0f);

    /// <summary>
    /// Silences the events but not the tracking: _lastPosition keeps following the contact, so
    /// enabling again in mid-drag does not report one large swipe.
    /// </summary>
    public void Enable(bool isEnabled) => _isEnabled = isEnabled;

    public void Update()
    {
        if (isMobile)
        {
            UpdateTouch();
        }
        else
        {
            UpdateMouse();
        }
    }

    /// <summary>Lets the space key tap where the mouse is.</summary>
    public void UpdateKeyboard()
    {
        if (Input.WasPressed(Key.Space))
        {
            TouchBegin(MousePosition);
            TouchEnd(MousePosition);
        }
    }

    private void UpdateTouch()
    {
        bool wasTracking = _isTouch;
        // Only a touch seen in this frame sets it again, so a finger that vanishes from the list
        // is let go without an OnTouchEnd. The loop tests the saved value, so a new finger is not
        // taken up in the frame in which the old one lifts.
        _isTouch = false;
        foreach (Touch touch in Input.Touches)
        {
            var point = new Vector3(touch.Position, 0f);
            if (!wasTracking && touch.Phase == TouchPhase.Began)
            {
                (_isTouch, _currentFingerId) = (true, touch.FingerId);
                Press(point);
            }
            else if (wasTracking && touch.FingerId == _currentFingerId)
            {
                Follow(touch.Phase, point);
            }
        }
    }

    private void Follow(TouchPhase phase, Vector3 point)
    {
        _isTouch = phase is TouchPhase.Stationary or TouchPhase.Moved;
        switch (phase)
        {
            case TouchPhase.Stationary:
                Touch(point);
                break;
            case TouchPhase.Moved:
                Drag(point);
                break;
            // A cancelled touch ends like a lifted one and still counts as a tap if it has not
            // strayed.
            case TouchPhase.Ended or TouchPhase.Canceled:
                TouchEnd(point);
                break;
        }
    }

    private void UpdateMouse()
    {
        // Tested before IsDown, so that the first frame begins a contact and is not taken for a
        // drag.
        if (Input.WasPressed(PointerButton.Left))
        {
            Press(MousePosition);
        }
        else if (Input.IsDown(PointerButton.Left))
        {
            Drag(MousePosition);
        }
        else if (Input.WasReleased(PointerButton.Left))
        {
            TouchEnd(MousePosition);
        }
    }

    private void Press(Vector3 point)
    {
        // Makes the first swipe start from here and not from where the previous contact ended.
        _lastPosition = point;
        TouchBegin(point);
        Touch(point);
    }

    private void Drag(Vector3 point)
    {
        // Needs the old _lastPosition, so it comes before the update: moving from X 10 to X 14
        // reports 4.
        TouchMoved(point - _lastPosition);
        _lastPosition = point;
        CheckClickDistance(point);
        Touch(point);
    }

    private void TouchBegin(Vector3 point)
    {
        if (_isEnabled)
        {
            (_isClick, _touchBeginPosition) = (true, point);
            OnTouchBegin?.Invoke(point);
        }
    }

    private void Touch(Vector3 point)
    {
        if (_isEnabled)
        {
            OnTouch?.Invoke(point);
        }
    }

    private void TouchMoved(Vector3 delta)
    {
        if (_isEnabled)
        {
            OnSwiped?.Invoke(delta.X);
        }
    }

    /// <summary>
    /// The &amp;= makes straying final: a contact that leaves the reach and comes back is still no
    /// tap.
    /// </summary>
    private void CheckClickDistance(Vector3 point) => _isClick &= Vector3.DistanceSquared(point, _touchBeginPosition) <= _clickThreshold;

    private void TouchEnd(Vector3 point)
    {
        if (_isEnabled && _isClick)
        {
            OnTouchEnd?.Invoke(point);
        }
    }
}
