using System.Runtime.InteropServices;

namespace Rotorwash.Engine;

/// <summary>The pointer, keys and touches as they stand in this frame. Components read keys through <c>KeyPressed</c>.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> Posted = new();
    private static readonly List<Touch> Fingers = [];
    private static Switches _buttons;
    private static Switches _keys;

    /// <summary>In pixels from the window's bottom-left corner.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>The wheel's notches in this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>A lifted finger is still listed in the frame in which it ends.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Fingers);

    public static bool IsDown(PointerButton button) => _buttons.IsDown((int)button);

    public static bool WasPressed(PointerButton button) => _buttons.WasPressed((int)button);

    public static bool WasReleased(PointerButton button) => _buttons.WasReleased((int)button);

    public static bool IsDown(Key key) => _keys.IsDown((int)key);

    /// <summary>Queues an event for the next frame. A press and its release always get a frame each, so no click is lost.</summary>
    public static void Post(InputEvent inputEvent) => Posted.Enqueue(inputEvent);

    public static bool WasPressed(Key key) => _keys.WasPressed((int)key);

    internal static void Reset()
    {
        Posted.Clear();
        Fingers.Clear();
        _buttons = _keys = default;
        PointerPosition = Vector2.Zero;
    }

    internal static void BeginFrame()
    {
        _buttons.BeginFrame();
        _keys.BeginFrame();
        Wheel = 0f;
        TypedText = "";
        Fingers.RemoveAll(static touch => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        foreach (ref Touch touch in CollectionsMarshal.AsSpan(Fingers))
        {
            touch = touch with { Phase = TouchPhase.Stationary };
        }

        while (Posted.TryPeek(out InputEvent? next) && TryApply(next))
        {
            Posted.Dequeue();
        }
    }

    /// <summary>Refuses an event that would hide an earlier one of this frame.</summary>
    private static bool TryApply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case PointerMoved when _buttons.AnyChanged:
                return false;
            case PointerMoved moved:
                PointerPosition = moved.Position;
                return true;
            case PointerButtonChanged changed:
                return _buttons.TrySet((int)changed.Button, changed.IsDown);
            case KeyChanged changed:
                return _keys.TrySet((int)changed.Key, changed.IsDown);
            case WheelTurned turned:
                Wheel += turned.Notches;
                return true;
            case TextTyped typed:
                TypedText += typed.Text;
                return true;
            case TouchChanged changed:
                return TrySetTouch(changed.Touch);
            default:
                throw new ArgumentException($"{inputEvent} is no input that the engine knows.", nameof(inputEvent));
        }
    }

    private static bool TrySetTouch(Touch touch)
    {
        int index = Fingers.FindIndex(finger => finger.FingerId == touch.FingerId);
        if (index < 0)
        {
            Fingers.Add(touch);
        }
        else if (Fingers[index].Phase is TouchPhase.Stationary or TouchPhase.Moved)
        {
            Fingers[index] = touch;
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>Up to 64 buttons, each of which may change once a frame.</summary>
    private struct Switches
    {
        private ulong _down;
        private ulong _changed;

        public readonly bool AnyChanged => _changed != 0;

        public readonly bool IsDown(int index) => Has(_down, index);

        public readonly bool WasPressed(int index) => Has(_changed & _down, index);

        public readonly bool WasReleased(int index) => Has(_changed & ~_down, index);

        public void BeginFrame() => _changed = 0;

        public bool TrySet(int index, bool down)
        {
            if (IsDown(index) == down)
            {
                return true;
            }

            if (Has(_changed, index))
            {
                return false;
            }

            _down ^= 1UL << index;
            _changed |= 1UL << index;
            return true;
        }

        private static bool Has(ulong bits, int index) => (bits >> index & 1) != 0;
    }
}
