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
        List<string> reports = [];
        ClickController controller = new SceneObject("Canvas").Add<Canvas>().SceneObject.AddChild("Element").Add<ClickController>();
        controller.onAtLeastOneClick += () => reports.Add("first");
        controller.onSingleClick += () => reports.Add("single");
        controller.onDoubleClick += () => reports.Add("double");
        controller.onTripleClick += () => reports.Add("triple");
        Step();

        for (int i = 0; i < clicks; i++)
        {
            Click(Display.Size / 2f, button);
            Run(0.15f);
        }

        Run(1f);
        Assert.Equal(expected, string.Join(' ', reports));
    }
}
