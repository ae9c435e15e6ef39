/*
 * Loads the first scene afresh for each test, then advances game time and checks the bar, its
 * label and the finished flag together.
 */
namespace Rotorwash.Tests;

public sealed class LoadingSceneTests : GameTest
{
    public LoadingSceneTests()
    {
        Scene.Load(GameContent.FirstScene);
        Step();
    }

    [Fact]
    public void The_bar_fills_evenly_over_two_seconds_and_the_label_follows_it()
    {
        LoadingController controller = Scene.Find<LoadingController>()!;
        Assert.Equal("正在加载中0%", controller.progress.Text);

        Run(1f);
        Assert.Equal(0.5f, controller.fill_image.FillAmount, 0.01f);
        Assert.Equal("正在加载中50%", controller.progress.Text);
        Assert.False(controller.ui_loading_finished);

        // The extra 0.05 s takes the total past two seconds, so the label must have reached 100%.
        Run(1.05f);
        Assert.Equal("正在加载中100%", controller.progress.Text);
        Assert.True(controller.ui_loading_finished);
    }
}
