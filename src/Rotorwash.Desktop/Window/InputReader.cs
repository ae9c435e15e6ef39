using KeyboardKey = Raylib_cs.KeyboardKey;
using MouseButton = Raylib_cs.MouseButton;
using Raylib = Raylib_cs.Raylib;

namespace Rotorwash.Desktop;

/// <summary>Hands the engine what the player did with mouse and keyboard since Raylib last polled.</summary>
internal sealed class InputReader
{
    private static readonly PointerButton[] Buttons = Enum.GetValues<PointerButton>();

    private static readonly Dictionary<KeyboardKey, Key> Keys = new(
        Enum.GetValues<Key>().ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString())))
    {
        [KeyboardKey.KpEnter] = Key.Enter,
    };

    private readonly bool[] _buttonIsDown = new bool[Buttons.Length];
    private readonly List<KeyboardKey> _heldKeys = [];
    private Vector2 _pointer;

    public InputReader() => Array.ForEach(Buttons, button => Arm((MouseButton)button, isDown: false));

    public void Read()
    {
        if (Raylib.GetMousePosition() is var pointer && pointer != _pointer)
        {
            _pointer = pointer;
            Input.Post(new PointerMoved(pointer with { Y = Display.Height - pointer.Y }));
        }

        foreach (PointerButton button in Buttons)
        {
            ReadButton(button);
        }

        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0f)
        {
            Input.Post(new WheelTurned(notches));
        }

        ReadKeys();
        while (Raylib.GetCharPressed() is var character and not 0)
        {
            Input.Post(new TextTyped(char.ConvertFromUtf32(character)));
        }
    }

    /// <summary>
    /// Raylib keeps only a button's latest state, so a press and release between two polls, as from a tap on a touchpad,
    /// would vanish. But it keeps that state twice, for the mouse and for a pretended finger, and any real event sets both.
    /// With the finger's set to the opposite, the button reads as both down and up until something has happened to it.
    /// </summary>
    private static unsafe void Arm(MouseButton button, bool isDown)
    {
        const uint TouchUp = 14;
        const uint TouchDown = 15;
        var touch = new Raylib_cs.AutomationEvent { Type = isDown ? TouchUp : TouchDown };
        touch.Params[0] = (int)button;
        Raylib.PlayAutomationEvent(touch);
    }

    private void ReadButton(PointerButton button)
    {
        bool isDown = Raylib.IsMouseButtonDown((MouseButton)button);
        if (isDown && Raylib.IsMouseButtonUp((MouseButton)button))
        {
            return;
        }

        if (isDown == _buttonIsDown[(int)button])
        {
            Input.Post(new PointerButtonChanged(button, !isDown));
        }

        Input.Post(new PointerButtonChanged(button, isDown));
        _buttonIsDown[(int)button] = isDown;
        Arm((MouseButton)button, isDown);
    }

    private void ReadKeys()
    {
        // Presses are queued, so even one that is over already is heard.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (Keys.ContainsKey(pressed))
            {
                Press(pressed);
            }
        }

        for (int i = _heldKeys.Count - 1; i >= 0; i--)
        {
            KeyboardKey held = _heldKeys[i];
            if (Raylib.IsKeyUp(held))
            {
                Release(held);
            }
            else if (Raylib.IsKeyPressedRepeat(held) && Keys[held] is Key.Backspace or Key.Delete or Key.Left or Key.Right)
            {
                Press(held);
            }
        }
    }

    private void Press(KeyboardKey key)
    {
        Release(key);
        _heldKeys.Add(key);
        Input.Post(new KeyChanged(Keys[key], IsDown: true));
    }

    private void Release(KeyboardKey key)
    {
        if (_heldKeys.Remove(key))
        {
            Input.Post(new KeyChanged(Keys[key], IsDown: false));
        }
    }
}
