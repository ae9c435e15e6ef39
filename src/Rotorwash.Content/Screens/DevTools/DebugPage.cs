/*
 * Lays out the lines of one debug page, top to bottom in the order of the calls, in the column and
 * width it is given. Switch, List and Field share one pattern: Line makes a captioned strip, and
 * the control is pinned to its right end and returned for the caller to store or subscribe to.
 * Buttons and Steps make rows of equal buttons instead.
 */
namespace Rotorwash.Content;

/// <summary>Words for the lines of a page of the debug menu. Each control is named after its caption.</summary>
internal sealed class DebugPage(UiRect column, float width)
{
    private const float LineHeight = 84f;
    private const float ControlHeight = 68f;
    private const float ControlWidth = 320f;
    private const float Gap = 10f;

    private static readonly TextStyle Caption = TextStyle.Body.Left with { Size = 30f };

    public static Button SmallButton(SceneElement parent, string caption, ButtonStyle style)
    {
        Button button = parent.Button(caption, style);
        // Replaces the wider margins that the button gave its caption, leaving more room for words
        // on a narrow button.
        button.Caption.Fill(new Insets(14f, 6f)).FontSize = Caption.Size;
        return button;
    }

    public void Heading(string text) => column.Text(text, TextStyle.Note.Left).Wide(width - 2f * Gap);

    public Label Paragraph(int lines) => column.Text("", TextStyle.Note with { Alignment = Anchor.TopLeft }, lines).Wide(width - 2f * Gap);

    public Toggle Switch(string caption, Action<bool>? changed = null)
    {
        Toggle toggle = Line(caption, controlWidth: 128f).Toggle().Named(caption).Pin(Anchor.Right, Gap);
        // Adding a null handler changes nothing, so a switch without one is only stored and read.
        toggle.Changed += changed;
        return toggle;
    }

    public Dropdown List(string caption) => Fitted(Line(caption, ControlWidth).Dropdown().Named(caption));

    public InputField Field(string caption, string example) => Fitted(Line(caption, ControlWidth).InputField(example).Named(caption));

    public void Buttons(params (string Caption, Action Clicked)[] buttons) => Buttons(ButtonStyle.Neutral, buttons);

    public void Buttons(ButtonStyle style, params (string Caption, Action Clicked)[] buttons)
    {
        RowLayout row = column.Row(Gap);
        foreach ((string caption, Action clicked) in buttons)
        {
            // The gaps are taken out before the width is shared. With a width of 620 and three
            // buttons, 630 / 3 - 10 gives 200, and 3 * 200 + 2 * 10 fills the row exactly.
            SmallButton(row, caption, style).Sized((width + Gap) / buttons.Length - Gap, LineHeight).Clicked += clicked;
        }
    }

    /// <summary>A button for each amount by which something can be changed.</summary>
    public void Steps(Action<int> change, params int[] amounts) =>
        Buttons([.. amounts.Select(amount => ($"{amount:+0;-0}", (Action)(() => change(amount))))]);

    private static T Fitted<T>(T control) where T : Control => control.Sized(ControlWidth, ControlHeight).Pin(Anchor.Right, Gap);

    private Image Line(string caption, float controlWidth)
    {
        Image line = column.Well(LineHeight).Wide(width);
        // The right inset keeps the caption off the control: a 320 wide control needs 340, one gap
        // on either side of it.
        line.Text(caption, Caption).Fill(new Insets(20f, Gap, controlWidth + 2f * Gap, Gap));
        return line;
    }
}
