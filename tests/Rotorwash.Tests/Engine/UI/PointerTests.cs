/*
 * Checks which element takes the pointer and when a button turns a press into a click. The
 * constructor puts one button of 200 by 40 at the canvas centre and counts its clicks; xUnit makes
 * a new instance for each case, so the count starts at 0. Tests then change the surroundings and
 * either send input through frames or ask UiPointer.HitTest directly. Many aim at x 80, which is
 * on the button but outside a box of 100 centred on the canvas.
 */
namespace Rotorwash.Tests;

public sealed class PointerTests : UiTest
{
    private readonly Button _button;
    private int _clicks;

    public PointerTests()
    {
        _button = Put<Button>(width: 200f, height: 40f);
        _button.Clicked += () => _clicks++;
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_button()
    {
        MoveTo(0f, 0f);
        Hold(true);
        Assert.True(_button.IsPressed);
        // Sliding off lifts the pressed look while the mouse button is still down, and the release
        // out here is no click.
        MoveTo(0f, 100f);
        Assert.False(_button.IsPressed);
        Hold(false);
        // The reverse case: a press that began outside does not become a click by ending on the
        // button.
        Hold(true);
        MoveTo(0f, 0f);
        Hold(false);
        Click(At(0f, 0f), PointerButton.Right);
        Assert.Equal(0, _clicks);

        // The count was 0 until now, so this proves that the failed attempts left nothing behind
        // that blocks a proper click.
        Click(At(90f, 0f));
        Assert.Equal((1, false), (_clicks, _button.IsPressed));
    }

    /// <summary>
    /// The click lands at (80, 0), and each panel spans x 30 to 130. A blocking child passes the
    /// click up to its button, whereas a panel elsewhere in front swallows it. A button that cannot
    /// be used still counts as UI under the pointer; one that is turned, shrunk or clipped away
    /// does not.
    /// </summary>
    [Theory]
    [InlineData("decoration in front", 1, true)]
    [InlineData("blocking child", 1, true)]
    [InlineData("panel in front", 0, true)]
    [InlineData("panel in front, passed through", 1, true)]
    [InlineData("panel inside a passed-through one", 1, true)]
    [InlineData("panel listed later but set further back", 1, true)]
    [InlineData("panel on a higher canvas", 0, true)]
    [InlineData("not interactable", 0, true)]
    [InlineData("locked group", 0, true)]
    [InlineData("turned away", 0, false)]
    [InlineData("scaled to nothing", 0, false)]
    [InlineData("clipped", 0, false)]
    public void What_stands_around_a_button_decides_whether_it_hears_a_click(string situation, int clicks, bool isOverUi)
    {
        Image Panel(SceneElement parent)
        {
            Image panel = Put<Image>(parent, x: 80f);
            panel.BlocksPointer = true;
            return panel;
        }

        // The switch only runs the chosen arm for its side effect. The cast in the last arm gives
        // the differently typed arms a common type.
        _ = situation switch
        {
            "decoration in front" => Put<Image>(x: 80f),
            "blocking child" => Panel(_button),
            "panel in front" => Panel(Root),
            "panel in front, passed through" => Panel(Root).SceneObject.Add(new UiGroup { BlocksPointer = false }),
            "panel inside a passed-through one" => Panel(Panel(Root).SceneObject.Add(new UiGroup { BlocksPointer = false })),
            "panel listed later but set further back" => Panel(Root).Transform.LocalPosition = new Vector3(80f, 0f, 10f),
            "panel on a higher canvas" => Panel(new SceneObject("Top").Add(new Canvas { Order = 1 })),
            "not interactable" => _button.Interactable = false,
            "locked group" => Root.SceneObject.Add(new UiGroup { Interactable = false }),
            "turned away" => _button.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f),
            "scaled to nothing" => _button.Transform.LocalScale = Vector3.Zero,
            _ => (object)Clip(),
        };

        Click(At(80f, 0f));

        Assert.Equal((clicks, isOverUi), (_clicks, UiPointer.IsOverUi));

        ClipArea Clip()
        {
            // The area spans x -50 to 50, which cuts off the button at the point clicked.
            ClipArea area = Put<ClipArea>();
            _button.Transform.SetParent(area.Transform);
            return area;
        }
    }

    [Theory]
    [InlineData("moved away", true)]
    [InlineData("hidden", true)]
    [InlineData("disabled", true)]
    [InlineData("narrowed", true)]
    [InlineData("passed through", true)]
    [InlineData("beneath listed later", true)]
    [InlineData("covered by a new panel", false)]
    [InlineData("panel behind brought forward", false)]
    [InlineData("decoration starts blocking", false)]
    public void A_resting_pointer_hears_of_whatever_changes_under_it(string change, bool beneathTakesIt)
    {
        Image Panel(float z)
        {
            Image panel = Put<Image>(x: 80f);
            (panel.BlocksPointer, panel.Transform.LocalPosition) = (true, new Vector3(80f, 0f, z));
            return panel;
        }

        // A greater z is further back, so this panel blocks nothing until a case brings it to 0.
        // There it beats the button by being listed later.
        Image behind = Panel(z: 10f);
        Button beneath = Put<Button>(x: 80f);
        // Listed first, this button lies under the main one and gets the press only if that one
        // gives way.
        beneath.Transform.SiblingIndex = 0;
        Image decoration = Put<Image>(x: 80f);
        UiGroup group = _button.SceneObject.Add<UiGroup>();
        MoveTo(80f, 0f);
        Step();

        _ = change switch
        {
            "moved away" => _button.Transform.LocalPosition = new Vector3(0f, 300f, 0f),
            "hidden" => Do(() => _button.SceneObject.SetActive(false)),
            "disabled" => _button.Enabled = false,
            "narrowed" => _button.Rect.Size = new Vector2(100f, 40f),
            "passed through" => group.BlocksPointer = false,
            "beneath listed later" => beneath.Transform.SiblingIndex = int.MaxValue,
            "covered by a new panel" => Panel(z: 0f),
            "panel behind brought forward" => behind.Transform.LocalPosition = new Vector3(80f, 0f, 0f),
            _ => decoration.BlocksPointer = true,
        };
        // No move is sent after the change, and the press arrives in the same frame. The target
        // found while the pointer rested must therefore be looked up again before the press is
        // delivered.
        Hold(true);

        Assert.Equal((false, beneathTakesIt), (_button.IsPressed, beneath.IsPressed));

        // Wraps a call that returns nothing so that it can stand as a switch arm.
        static object Do(Action act)
        {
            act();
            return act;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hiding_the_button_or_losing_focus_ends_a_press_for_good(bool hide)
    {
        MoveTo(0f, 0f);
        Hold(true);
        // Both methods take a bool, so one sequence covers hiding the button and taking focus from
        // the game.
        Action<bool> setAvailable = hide ? _button.SceneObject.SetActive : GameLoop.SetFocus;
        setAvailable(false);
        Step();
        // The button is back and the pointer has not moved, yet the release must not complete the
        // earlier press.
        setAvailable(true);
        Hold(false);

        Assert.Equal((0, false), (_clicks, _button.IsPressed));
    }

    [Fact]
    public void Controls_on_one_object_all_hear_even_if_one_throws()
    {
        List<PointerButton> heard = [];
        // The exception must stop neither the PointerArea on the same object nor the next click.
        _button.Clicked += () => throw new InvalidOperationException("broken listener");
        _button.SceneObject.Add<PointerArea>().Clicked += pointer => heard.Add(pointer.Button);

        Click(At(0f, 0f));
        Click(At(0f, 0f), PointerButton.Middle);

        Assert.Equal([PointerButton.Left, PointerButton.Middle], heard);
        // Also removes the entry from the log; a logged error left there would fail the test in
        // Dispose.
        ExpectLogged("broken listener");
    }

    [Fact]
    public void A_model_on_the_canvas_takes_the_pointer_once_an_element_comes_into_it()
    {
        SceneObject hand = Root.SceneObject.AddChild("Model").AddChild("Arm").AddChild("Hand");
        hand.Add<MeshRenderer>();
        Image badge = Put<Image>(x: 80f);
        badge.BlocksPointer = true;
        // A bare rectangle with no image: inside the model it takes no pointer until an image that
        // blocks is added to it.
        UiRect patch = Put<UiRect>(x: 80f);
        patch.Transform.SetParent(hand.Transform);
        Assert.Equal(_button.SceneObject, UiPointer.HitTest(At(-80f, 0f)));

        badge.Transform.SetParent(hand.Transform);
        // No frame is stepped in this test, so hit testing has to notice reparenting, destruction
        // and added components at once.
        Assert.Equal(badge.SceneObject, UiPointer.HitTest(At(80f, 0f)));

        badge.SceneObject.DestroyNow();
        Assert.Equal(_button.SceneObject, UiPointer.HitTest(At(80f, 0f)));

        patch.SceneObject.Add<Image>().BlocksPointer = true;
        Assert.Equal(patch.SceneObject, UiPointer.HitTest(At(80f, 0f)));
    }

    [Fact]
    public void A_picture_takes_the_pointer_for_as_long_as_it_blocks_it()
    {
        // The picture sits inside another image that does not block, so only its own flag decides
        // who is hit.
        Image picture = Put<Image>(Put<Image>(x: 80f), x: 0f);
        Assert.Equal(_button.SceneObject, UiPointer.HitTest(At(80f, 0f)));

        picture.BlocksPointer = true;
        Assert.Equal(picture.SceneObject, UiPointer.HitTest(At(80f, 0f)));

        picture.BlocksPointer = false;
        Assert.Equal(_button.SceneObject, UiPointer.HitTest(At(80f, 0f)));
    }
}
