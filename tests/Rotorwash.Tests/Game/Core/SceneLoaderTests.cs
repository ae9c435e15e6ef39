/*
 * Checks that SceneLoader fades the screen out, swaps the scene behind the full fade and ends its
 * activity, also when time is stopped, two loads overlap or the scene is unknown.
 */
namespace Rotorwash.Tests;

public sealed class SceneLoaderTests : GameTest
{
    public SceneLoaderTests() => Resources.RegisterScene("Next", _ => { });

    private static float Shade => Scene.Find<SceneLoader>()!._fadeImage.Alpha;

    [Fact]
    public void The_scene_changes_behind_a_fade_that_ignores_pauses_and_long_frames()
    {
        GameTime.Scale = 0f;
        SceneLoader.Load("Next", 0.39f);
        Step(24);
        Assert.Equal((1f, ""), (Shade, Scene.Name));

        GameLoop.Step(2f);
        Assert.Equal((1f, "Next"), (Shade, Scene.Name));
        GameLoop.Step(2f);
        // The 2 s frame moves the fade on by only 0.035 s of its 0.39 s, which leaves an alpha of
        // about 0.91.
        Assert.Equal(1f - 0.035f / 0.39f, Shade, 0.001f);
        Assert.True(SceneLoader.IsActive);

        Step(22);
        Assert.False(SceneLoader.IsActive);
        Assert.Null(Scene.Find<SceneLoader>());
    }

    [Fact]
    public void Two_changes_at_once_both_finish()
    {
        SceneLoader.Load("Next", 0f);
        // Starts while the first load is still pending; two logged loading times prove that
        // neither load displaced the other.
        SceneLoader.Load("Next", 0.1f);
        Run(0.5f);
        Assert.Equal(2, Logged.Count(entry => entry.Message.StartsWith("Scene loading time: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_missing_scene_is_an_error_that_leaves_no_overlay()
    {
        SceneLoader.Load("Nowhere", 0.1f);
        Run(0.5f);
        ExpectLogged("\"Nowhere\"");
        Assert.False(SceneLoader.IsActive);
    }
}
