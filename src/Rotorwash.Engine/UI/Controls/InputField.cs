using System.Text;

namespace Rotorwash.Engine;

/// <summary>One line of text, edited at its end. A press gives it the keyboard, until Enter, Escape or a press elsewhere.</summary>
public sealed class InputField : Control
{
    private const string Caret = "|";
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.04f;

    private double _nextRepeat;

    /// <summary>The player typed or erased. Setting <see cref="Text"/> raises nothing.</summary>
    public event Action<string>? Changed;

    /// <summary>The player left the field.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Whether some field has the keyboard, so that keys are text and not commands.</summary>
    public static bool AnyHasFocus => Focused is not null;

    public bool HasFocus => Focused == this;

    public string Text
    {
        get;
        set
        {
            field = value;
            ShowText();
        }
    } = "";

    public Label? Label { get; set; }

    /// <summary>Active while the field is empty and idle.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>Limits typing, not <see cref="Text"/>.</summary>
    public int MaxLength { get; set; } = 64;

    internal static InputField? Focused { get; private set; }

    /// <summary>Runs before the pointer is routed, so that a button hears of its press after the field has handed over its text.</summary>
    internal void HandleInput(SceneObject? pointerTarget)
    {
        string before = Text;
        if (BackspaceStrikes())
        {
            Rune.DecodeLastFromUtf16(Text, out _, out int length);
            Text = Text[..^length];
        }

        foreach (Rune typed in Input.TypedText.EnumerateRunes())
        {
            if (!Rune.IsControl(typed) && Text.Length + typed.Utf16SequenceLength <= MaxLength)
            {
                Text += typed.ToString();
            }
        }

        bool pressedElsewhere = Input.WasPressed(PointerButton.Left) && pointerTarget != SceneObject;
        if (Text != before)
        {
            Log.Guard(RaiseChanged, this);
        }

        if (pressedElsewhere || !IsUsable || Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape))
        {
            DropFocus();
            Log.Guard(RaiseEditEnded, this);
        }
    }

    internal override void OnPointerDown(PointerEvent pointer)
    {
        Focused = this;
        ShowText();
    }

    protected override void OnStart() => ShowText();

    protected override void OnDisable() => DropFocus();

    private void RaiseChanged() => Changed?.Invoke(Text);

    private void RaiseEditEnded() => EditEnded?.Invoke(Text);

    private bool BackspaceStrikes()
    {
        bool isFirst = Input.WasPressed(Key.Backspace);
        bool strikes = isFirst || (Input.IsDown(Key.Backspace) && GameTime.RealNow >= _nextRepeat);
        if (strikes)
        {
            _nextRepeat = GameTime.RealNow + (isFirst ? RepeatDelay : RepeatInterval);
        }

        return strikes;
    }

    private void DropFocus()
    {
        if (HasFocus)
        {
            Focused = null;
            ShowText();
        }
    }

    private void ShowText()
    {
        Label?.IsVerbatim = true;
        Label?.Text = HasFocus ? Text + Caret : Text;
        Placeholder?.SetActive(Text.Length == 0 && !HasFocus);
    }
}
