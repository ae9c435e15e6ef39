/*
 * Builds screen widgets in code on one canvas, moves engine time on with Step and Run, and checks
 * measured boxes, colours and animator states. Input is posted as events, so buttons are driven
 * the way a pointer would drive them, while hit tests ask UiPointer what lies at a screen
 * position. Screen boxes are in pixels with y growing upwards, so a widget that sinks or sits
 * lower has the smaller Y.
 */
namespace Rotorwash.Tests;

public sealed class ScreenKitTests : EngineTest
{
    private readonly Canvas _canvas = new SceneObject("Screens").Canvas();

    [Theory]
    [InlineData(0)] // closed in the frame in which it was opened
    [InlineData(60)]
    public void A_popup_leaves_on_its_trigger_while_the_game_is_paused(int framesOpen)
    {
        // With game time stopped, the popup can only reach its last state if its animation runs on
        // a clock that ignores the scale.
        GameTime.Scale = 0f;
        Panel panel = new Template("Popup", root => root.Popup("Title")).Instantiate(_canvas.Transform).FindInChildren<Panel>()!;
        Step(framesOpen);
        // Proves that the popup does not finish by itself, so that the state checked below is the
        // work of the trigger.
        Assert.False(panel.Animator.IsIn(UiMotion.Finished));

        panel.Animator.SetTrigger("Disappear");
        Run(0.25f);

        Assert.Equal("Finished", panel.Animator.StateName);
        Assert.Equal(0f, panel.Animator.Get<UiGroup>().Alpha);
    }

    [Fact]
    public void A_panel_grows_around_its_items_and_a_popup_shields_what_is_behind_it()
    {
        Button behind = _canvas.IconButton(Icons.Pause).Pin(Anchor.TopLeft);
        Panel panel = _canvas.Group("Popup").Popup("Title");
        Button first = panel.Button("first", ButtonStyle.Go);
        Button second = panel.Button("second", ButtonStyle.Video);
        Button close = panel.CloseButton;
        Run(0.5f);

        Rect frame = panel.Get<UiRect>().ScreenBox;
        Assert.True(frame.Contains(first.Rect.ScreenBox.Max) && frame.Contains(second.Rect.ScreenBox.Min));
        Assert.True(first.Rect.ScreenBox.Min.Y > second.Rect.ScreenBox.Max.Y);
        // The pointer must find each button itself at its centre, not the panel or a caption drawn
        // over it.
        Assert.All([first, second, close], button => Assert.Same(button, UiPointer.ControlAt(button.Rect.ScreenBox.Center)));
        Assert.Null(UiPointer.ControlAt(behind.Rect.ScreenBox.Center));
    }

    [Fact]
    public void Pinned_things_keep_their_gap_whatever_their_size_and_the_window()
    {
        // The gaps run inwards from the corner: 2000 - 20 - 200 gives x = 1780, and 1334 - 30 - 80
        // gives y = 1224. Resizing after pinning shows that the place is worked out anew.
        UiRect corner = _canvas.Space(10f, 10f).Pin(Anchor.TopRight, 20f, 30f).Sized(200f, 80f);
        UiRect strip = _canvas.Space(10f, 50f).Across(Anchor.Bottom, gap: 40f);
        Display.Resize(2000, 1334);
        Step();

        Assert.Equal(new Rect(1780f, 1224f, 200f, 80f), corner.ScreenBox);
        Assert.Equal(new Rect(0f, 40f, 2000f, 50f), strip.ScreenBox);
    }

    [Fact]
    public void Words_with_no_panel_behind_them_wear_the_outline_that_reads_over_any_world()
    {
        ButtonNoThanks decline = _canvas.NoThanksButton();
        Label[] bare =
        [
            _canvas.TextButton("policy").Caption,
            decline._bigLabel,
            decline._smallLabel,
            _canvas.IconButton(Icons.Pause, caption: "honors").Caption,
        ];

        Assert.All(bare, label => Assert.True(label.OutlineWidth >= TextStyle.OverSceneOutline, $"{label.Text}: {label.OutlineWidth}"));
    }

    [Fact]
    public void A_button_sinks_while_it_is_held_and_greys_while_it_is_disabled()
    {
        Button button = _canvas.Button("go", ButtonStyle.Go);
        Rect resting = button.Caption.Rect.ScreenBox;
        Input.Post(new PointerMoved(resting.Center));
        Input.Post(new PointerButtonChanged(PointerButton.Left, IsDown: true));
        Run(0.2f);
        Assert.True(button.Caption.Rect.ScreenBox.Y < resting.Y - 4f);

        // No release is posted, so the pointer is still down here, and the caption must come back
        // to rest through the disabling alone.
        button.Interactable = false;
        Run(0.2f);
        Assert.Equal(resting.Y, button.Caption.Rect.ScreenBox.Y, 2);
        Assert.Equal(ButtonStyle.Disabled.Face, button.Face.Color);
    }
}
