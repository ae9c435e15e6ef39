/*
 * Checks how TouchController turns input events into begin, touch, swipe and end reports, for a
 * mouse and for a touch screen. Listen records the reports, and Frame returns those of a single
 * frame, so an empty string means silence.
 */
namespace Rotorwash.Tests;

public sealed class TouchControllerTests : EngineTest
{
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData(5f, "end")] // a hundredth of the window's width is 5.4 pixels
    [InlineData(6f, "")]
    public void A_mouse_press_is_a_tap_unless_it_ever_strays(float stray, string ending)
    {
        TouchController mouse = Listen(isMobile: false);
        Frame(mouse, new PointerMoved(Vector2.Zero));

        Assert.Equal("begin,touch", Frame(mouse, new PointerButtonChanged(PointerButton.Left, IsDown: true)));
        Assert.Equal($"swipe {stray},touch", Frame(mouse, new PointerMoved(new Vector2(stray, 0f))));
        // The pointer is back where it started before the release, so the farthest stray decides
        // and not the final distance: 5 pixels still end as a tap, 6 do not.
        Assert.Equal($"swipe {-stray},touch", Frame(mouse, new PointerMoved(Vector2.Zero)));
        Assert.Equal(ending, Frame(mouse, new PointerButtonChanged(PointerButton.Left, IsDown: false)));
    }

    [Fact]
    public void Only_the_first_finger_counts_until_another_goes_down_anew()
    {
        TouchController screen = Listen(isMobile: true);

        Assert.Equal("begin,touch", Frame(screen, Finger(1, TouchPhase.Began)));
        Assert.Equal("touch", Frame(screen, Finger(2, TouchPhase.Began)));
        Assert.Equal("swipe 3,touch", Frame(screen, Finger(1, TouchPhase.Moved, x: 3f), Finger(2, TouchPhase.Moved, x: 50f)));
        Assert.Equal("end", Frame(screen, Finger(1, TouchPhase.Ended, x: 3f)));
        // Finger 2 is still down, but it does not take over when finger 1 lifts.
        Assert.Equal("", Frame(screen, Finger(2, TouchPhase.Moved, x: 60f)));
        // Fingers that go down in the same frame are each reported as a beginning.
        Assert.Equal("begin,touch,begin,touch", Frame(screen, Finger(3, TouchPhase.Began), Finger(4, TouchPhase.Began)));

        screen.Enable(false);
        Assert.Equal("", Frame(screen, Finger(3, TouchPhase.Ended)));
        screen.Enable(true);
        // Finger 4 is still down, so touch resumes without a new begin.
        Assert.Equal("touch", Frame(screen));
    }

    private static TouchChanged Finger(int id, TouchPhase phase, float x = 0f) => new(new Touch(id, new Vector2(x, 0f), phase));

    private TouchController Listen(bool isMobile)
    {
        var controller = new TouchController(isMobile);
        controller.OnTouchBegin += _ => _heard.Add("begin");
        controller.OnTouch += _ => _heard.Add("touch");
        controller.OnSwiped += pixels => _heard.Add($"swipe {pixels}");
        controller.OnTouchEnd += _ => _heard.Add("end");
        return controller;
    }

    private string Frame(TouchController controller, params InputEvent[] events)
    {
        _heard.Clear();
        // All events are posted before the one step, so they fall in the same frame; the
        // controller is updated after it to see them.
        Array.ForEach(events, Input.Post);
        Step();
        controller.Update();
        return string.Join(',', _heard);
    }
}
