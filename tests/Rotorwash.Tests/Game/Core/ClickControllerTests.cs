/*
 * Checks that ClickController reports a series of clicks by its length. Clicked builds an element
 * on a canvas, records the reports and clicks the middle of the display with 0.15 s after each
 * click. The tests then let more time pass, since a single or double click is known only once no
 * further one follows.
 */
namespace Rotorwash.Tests;

public sealed class ClickControllerTests : GameTest
{
    [Theory]
    [InlineData(1, PointerButton.Left, "first single")]
    [InlineData(2, PointerButton.Left, "first double")]
    [InlineData(3, PointerButton.Left, "first triple")]
    [InlineData(4, PointerButton.Left, "first triple first single")]
    [InlineData(2, PointerButton.Right, "")]
    public void A_series_of_clicks_is_reported_by_its_length(int clicks, PointerButton button, string expected)
    {
        List<string> reports = Clicked(clicks, button);
        Run(1f);
        Assert.Equal(expected, string.Join(' ', reports));
    }

    [Fact]
    public void The_wait_for_a_further_click_is_in_game_time()
    {
        GameTime.Scale = 0f;
        List<string> reports = Clicked(1, PointerButton.Left);
        Run(1f);
        // With time stopped the first click is still reported, but the wait that would make it a
        // single never ends.
        Assert.Equal(["first"], reports);

        GameTime.Scale = 1f;
        Run(0.3f);
        Assert.Equal(["first", "single"], reports);
    }

    /// <summary>What the controller has reported by 0.15 s after the last of that many clicks, and will report later.</summary>
    private static List<string> Clicked(int clicks, PointerButton button)
    {
        List<string> heard = [];
        ClickController controller = new SceneObject("Canvas").Add<Canvas>().SceneObject.AddChild("Element").Add<ClickController>();
        controller.onAtLeastOneClick += () => heard.Add("first");
        controller.onSingleClick += () => heard.Add("single");
        controller.onDoubleClick += () => heard.Add("double");
        controller.onTripleClick += () => heard.Add("triple");
        Step();

        for (int i = 0; i < clicks; i++)
        {
            Click(Display.Size / 2f, button);
            // Shorter than the wait for a further click, so the clicks count as one series.
            Run(0.15f);
        }

        return heard;
    }
}
