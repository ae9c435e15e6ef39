/*
 * Drives scroll views, sliders, toggles, dropdowns and input fields with posted input, then checks
 * where they end up and what they report. Each test builds controls on a canvas centred on (0, 0),
 * and the input helpers step frames after posting, so layout runs along the way. BuildList
 * supplies the scroll views, including the one inside the dropdown's list template. Listeners
 * append to a list, so one assertion covers which reports came, how many and in what order.
 */
namespace Rotorwash.Tests;

public sealed class ControlTests : UiTest
{
    /// <summary>
    /// The second row spans y 50 to -50, so the press at (0, 0) lands on its button. Five units
    /// still count as a click; 40 scroll by 40 and cancel it.
    /// </summary>
    [Theory]
    [InlineData(5f, 1, 0f)]
    [InlineData(40f, 0, 40f)]
    public void A_drag_scrolls_instead_of_clicking_but_a_wobble_does_not(float distance, int expectedClicks, float scrolled)
    {
        ScrollView view = List(rows: 10);
        int clicks = 0;
        view.Content.Transform.Children[1].Get<Button>().Clicked += () => clicks++;

        MoveTo(0f, 0f);
        Hold(true);
        MoveTo(0f, distance);
        // Holding still first lets the drag's speed die down, or the release would start a glide
        // past the distance expected.
        Run(0.5f);
        Hold(false);
        Run(1f);

        Assert.Equal(expectedClicks, clicks);
        Assert.Equal(scrolled, view.Content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_fling_glides_while_the_game_is_paused_until_a_press_catches_it()
    {
        ScrollView view = List(rows: 50);
        // A glide on game time would now stop at the 100 units dragged, short of the 200 demanded
        // below.
        GameTime.Scale = 0f;
        MoveTo(0f, -100f);
        Hold(true);
        MoveTo(0f, -50f);
        MoveTo(0f, 0f);
        Hold(false);
        Run(0.2f);
        float caughtAt = view.Content.AnchoredPosition.Y;
        Hold(true);
        Run(0.2f);

        Assert.InRange(caughtAt, 200f, 1000f);
        Assert.Equal(caughtAt, view.Content.AnchoredPosition.Y);
    }

    /// <summary>
    /// A notch is worth 150 units. Ten rows are 1000 high in a view of 300, so twenty notches stop
    /// at 700; two rows fit whole and cannot scroll.
    /// </summary>
    [Theory]
    [InlineData(10, -1f, 150f)]
    [InlineData(10, -20f, 700f)]
    [InlineData(10, 1f, 0f)]
    [InlineData(2, -1f, 0f)]
    public void The_wheel_scrolls_as_far_as_the_content_goes(int rows, float notches, float scrolled)
    {
        ScrollView view = List(rows);
        MoveTo(0f, 0f);
        Send(new WheelTurned(notches));
        Run(2f);
        Assert.Equal(scrolled, view.Content.AnchoredPosition.Y, 2f);
    }

    [Fact]
    public void A_position_set_before_the_content_has_grown_holds()
    {
        ScrollView view = List(rows: 10);
        // No frame has laid out the rows yet, so the content is still 0 high, and clamping against
        // that would lose the 450.
        view.Content.AnchoredPosition = new Vector2(0f, 450f);
        Step();
        Assert.Equal(450f, view.Content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_slider_in_a_scroll_view_keeps_its_drag_beyond_its_edges()
    {
        ScrollView view = List(rows: 10);
        Slider slider = Put<Slider>(view.Content.Transform.Children[1], width: 200f);
        (slider.Fill, slider.Handle) = (Put<Image>(slider), Put<UiRect>(slider, width: 20f, height: 20f));
        List<float> heard = [];
        slider.Changed += heard.Add;
        slider.Value = 0.9f;

        MoveTo(-50f, 0f);
        Hold(true);
        // The slider spans x -100 to 100, so the press at -50 gave 0.25 and this clamps to 1. The
        // handle's box at y 0 also shows that the view did not scroll.
        MoveTo(300f, 200f);
        Step(3);

        Assert.Equal([0.25f, 1f], heard);
        Assert.Equal(1f, slider.Fill.FillAmount);
        AssertBox(slider.Handle, 90f, -10f, 110f, 10f);
    }

    [Fact]
    public void A_toggle_reports_only_the_players_flips()
    {
        Toggle toggle = Put<Toggle>();
        toggle.Mark = Put<Image>(toggle).SceneObject;
        List<bool> heard = [];
        toggle.Changed += heard.Add;
        toggle.IsOn = true;

        Click(At(0f, 0f));

        Assert.Equal([false], heard);
        Assert.False(toggle.Mark.ActiveSelf);
    }

    /// <summary>
    /// The box's lower edge is at y - 50, and three options of 50 put the last one's centre 125
    /// below it: -175. At -600 the list's 150 units would pass the canvas bottom at -667, so it
    /// ends on the upper edge, -550, with the last centre at -525.
    /// </summary>
    [Theory]
    [InlineData(0f, -175f)]
    [InlineData(-600f, -525f)]   // no room below, so the list opens above
    public void A_dropdown_lists_its_options_beyond_any_clip_and_closes_on_a_choice_or_beside_it(float y, float lastOptionY)
    {
        Dropdown dropdown = Put<Dropdown>(Put<ClipArea>(y: y));
        dropdown.Caption = Put<Label>(dropdown);
        dropdown.ListTemplate = new Template("List", root => BuildList(root.Add<ScrollView>(), rows: 0));
        dropdown.ItemTemplate = new Template("Item", root =>
        {
            root.Add<Toggle>().Rect.Size = new Vector2(100f, 50f);
            Put<Label>(root);
        });
        dropdown.Options = ["easy", "fair", "hard"];
        List<int> heard = [];
        dropdown.Changed += heard.Add;

        Click(At(0f, y));
        Click(At(300f, y));
        Assert.False(dropdown.IsOpen);
        Click(At(0f, y));
        Click(At(0f, lastOptionY));

        Assert.Equal([2], heard);
        Assert.Equal(("hard", 1), (dropdown.Caption.Text, Root.Transform.ChildCount));

        Click(At(0f, y));
        dropdown.SceneObject.Destroy();
        Step();
        // Whatever caught clicks beside the open list must go with the dropdown.
        Assert.Null(UiPointer.HitTest(At(300f, y)));
    }

    [Fact]
    public void A_field_takes_typing_while_focused_and_hands_over_before_the_next_button_hears()
    {
        InputField field = Put<InputField>();
        (field.Label, field.MaxLength) = (Put<Label>(field), 4);
        List<string> heard = [];
        field.EditEnded += heard.Add;
        Put<Button>(y: 200f).Pressed += () => heard.Add("button");
        Label.Substitution = _ => "translated";

        Send(new TextTyped("x"));
        Click(At(0f, 0f));
        // The emoji is two UTF-16 units. Ending at exactly "25" after one Backspace means that
        // neither half of it nor the newline stays.
        Send(new TextTyped("2\n5😀9"));
        Press(Key.Backspace);
        Assert.True(InputField.AnyHasFocus);
        Click(At(0f, 200f));

        Assert.Equal(["25", "button"], heard);
        Assert.Equal(("25", false), (field.Label.ShownText, InputField.AnyHasFocus));

        Click(At(0f, 0f));
        // One key-down without a release must repeat to delete both characters.
        Send(new KeyChanged(Key.Backspace, IsDown: true));
        Run(1f);
        field.SceneObject.SetActive(false);
        Assert.Equal(("", false), (field.Text, InputField.AnyHasFocus));
    }

    private ScrollView List(int rows) => BuildList(Put<ScrollView>(), rows);

    /// <summary>A view three rows high onto a column of buttons.</summary>
    private ScrollView BuildList(ScrollView view, int rows)
    {
        view.Rect.Size = new Vector2(300f);
        ColumnLayout column = Put<ColumnLayout>(view);
        column.FitsHeight = true;
        // Anchor and pivot at the top make AnchoredPosition.Y the distance scrolled, starting from
        // 0.
        view.Content = column.Rect.Place(Anchor.Top, Vector2.Zero, new Vector2(100f, 0f), Anchor.Top);
        for (int i = 0; i < rows; i++)
        {
            Put<Button>(column);
        }

        return view;
    }
}
