/*
 * Builds the kit's controls as children of the element they are called on. Each method assembles
 * the pictures, hands the moving or changing ones to the control (its fill, handle, mark, caption
 * or label) and returns the control or the parts a caller needs to place and fill in. Bars,
 * sliders and switches share Groove for the track, and sliders and switches share Knob. A dropdown
 * gets its list and its lines from the two templates.
 */
namespace Rotorwash.Content;

/// <summary>One side of a switch, with the word on its track.</summary>
public readonly record struct SwitchFace(SceneObject State, Label Caption);

/// <summary>Words for what shows a value or lets the player set one.</summary>
public static class Widgets
{
    private const float FieldHeight = 80f;
    /// <summary>
    /// Also sets the height of sliders and toggles; a toggle's width of 128 is two knobs.
    /// </summary>
    private const float KnobSide = 64f;

    private static readonly Template OptionList = new("Options", root =>
    {
        root.Sized(300f, 420f).Box(UiColors.Ink).Box(Color.White, 20f).Fill(Pictures.EdgeWidth);
        root.ScrollList(0f, spacing: 6f).Fill(Pictures.EdgeWidth);
    });

    private static readonly Template Option = new("Option", root =>
    {
        Toggle option = root.Add<Toggle>();
        option.Rect.Stretch(Anchor.Left, Anchor.Right, new Insets(8f, -32f));
        option.Mark = option.Box(UiColors.Well, 16f).SceneObject;
        option.Text("", TextStyle.Body.Left).Fill(new Insets(16f, 8f));
    });

    extension(SceneElement parent)
    {
        /// <summary>A bar as wide as its column, by default green. Set its <see cref="Slider.Value"/>.</summary>
        public Slider ProgressBar(ButtonStyle? style = null)
        {
            // Not interactable and without a handle: the slider only displays its value here.
            Slider bar = parent.Part("Bar", new Slider { Interactable = false }).Sized(parent.ItemWidth, 44f);
            bar.Fill = Groove(bar, style ?? ButtonStyle.Go);
            return bar;
        }

        public Slider Slider()
        {
            // One knob narrower than the column, which leaves 32 units at each end for a knob
            // centred on the end of its track.
            Slider slider = parent.Part("Slider", new Slider()).Sized(parent.ItemWidth - KnobSide, KnobSide);
            // The insets of 16 above and below leave a groove 32 tall, while the slider itself
            // keeps the knob's full 64.
            slider.Fill = Groove(slider.Group("Track").Fill(new Insets(0f, 16f)), ButtonStyle.Neutral);
            slider.Handle = Knob(slider);
            return slider;
        }

        /// <summary>An amount on a dark pill with its icon. Place the pill.</summary>
        public (Image Pill, Image Icon, Label Amount) Counter(Sprite icon, string amount = "0")
        {
            Image pill = parent.Box(UiColors.Smoke, Pictures.Pill).Named("Counter").At(0f, 0f).Sized(210f, 60f);
            // The left inset of 70 keeps the amount clear of the icon, which at 80 is taller than
            // the pill.
            Label label = pill.Text(amount).Fill(new Insets(70f, 8f, 20f, 6f));
            return (pill, pill.Icon(icon, 80f).At(Anchor.Left, 26f, 0f), label);
        }

        public Toggle Toggle()
        {
            Toggle toggle = parent.Part("Toggle", new Toggle()).Sized(128f, KnobSide);
            toggle.SwitchFace(isOn: false);
            // Only the "On" face becomes the mark. It is built second, so it covers the "Off"
            // face, which stays in place beneath it.
            toggle.Mark = toggle.SwitchFace(isOn: true).State;
            return toggle;
        }

        /// <summary>A switch's track and knob in one position, over its parent.</summary>
        public SwitchFace SwitchFace(bool isOn, string caption = "")
        {
            UiRect state = parent.Group(isOn ? "On" : "Off");
            Image track = Groove(state, isOn ? ButtonStyle.Go : ButtonStyle.Disabled);
            // Insets run left, bottom, right, top. The word gets the half that the knob leaves
            // free: on the left when on, on the right when off.
            Insets besideKnob = isOn ? new Insets(14f, 6f, KnobSide, 6f) : new Insets(KnobSide, 6f, 14f, 6f);
            Label label = track.Text(caption, TextStyle.Small).Fill(besideKnob);
            Knob(state).Pin(isOn ? Anchor.Right : Anchor.Left, 0f);
            return new SwitchFace(state.SceneObject, label);
        }

        /// <summary>A line of a settings list: an icon and a name, with room for a control to be pinned to its right.</summary>
        public Image SettingRow(Sprite icon, string name, float controlWidth = 150f)
        {
            Image row = parent.Well(100f).Named(name);
            row.Icon(icon).Pin(Anchor.Left, 16f);
            // The right inset adds the margin and 8 units of air to the control's width, so pass
            // the real width of a control wider than 150.
            row.Text(name, TextStyle.Body.Left).Fill(new Insets(104f, 12f, controlWidth + Placement.Margin + 8f, 12f));
            return row;
        }

        public Dropdown Dropdown(params string[] options)
        {
            var dropdown = new Dropdown { Options = options, ListTemplate = OptionList, ItemTemplate = Option };
            parent.Part("Dropdown", dropdown).Sized(parent.ItemWidth, FieldHeight);
            // Slab.Build looks for a Control on what it is given, so the dropdown has to be
            // attached first for its slab to sink and grey with it.
            Image face = Slab.Build(dropdown, ButtonStyle.Paper, radius: 24f, lip: 8f).Face;
            dropdown.Caption = face.Text("", TextStyle.Body.Left).Fill(new Insets(20f, 8f, 64f, 8f));
            face.Icon(Icons.Down, 44f).Pin(Anchor.Right, 16f);
            return dropdown;
        }

        public InputField InputField(string placeholder = "")
        {
            InputField field = parent.Part("Input", new InputField()).Sized(parent.ItemWidth, FieldHeight);
            Image recess = field.Box(UiColors.Ink).Box(UiColors.Well, 20f).Fill(Pictures.EdgeWidth);
            // Stops 7 units short of the top, where the recess shows through as a shadow.
            Image paper = recess.Box(Color.White, 20f).Fill(new Insets(0f, 0f, 0f, 7f));
            var margin = new Insets(20f, 8f);
            // Shares its margin with the typed text, so both begin at the same place.
            field.Placeholder = paper.Text(placeholder, TextStyle.Note.Left with { Size = 30f }).Fill(margin).SceneObject;
            field.Label = paper.Text("", TextStyle.Body.Left).Fill(margin);
            return field;
        }
    }

    /// <returns>The coloured part.</returns>
    private static Image Groove(SceneElement parent, ButtonStyle style)
    {
        Image bed = parent.Box(UiColors.Ink, Pictures.Pill).Box(UiColors.Ink.Lighter(0.16f), Pictures.Pill).Fill(Pictures.EdgeWidth);
        Image fill = bed.Box(style.Face, Pictures.Pill).Named("Fill");
        Image gloss = bed.Box(Color.White.WithAlpha(0.2f), Pictures.Pill).Named("Gloss");
        // Anchored to a share of the height, from 56% to 88%, so the gloss stays in the upper half
        // of a track of any height.
        gloss.Rect.Stretch(new Vector2(0f, 0.56f), new Vector2(1f, 0.88f), new Insets(12f, 0f));
        return fill;
    }

    private static UiRect Knob(SceneElement parent)
    {
        UiRect knob = parent.Space(KnobSide, KnobSide).Named("Knob");
        Slab.Build(knob, ButtonStyle.Paper, Pictures.Pill, lip: 6f);
        return knob;
    }
}
