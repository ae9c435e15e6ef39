/*
 * Checks the button that offers a reward for a video, and the decline button beside it, against a
 * fake host that records the calls. The constructor places the offer button with videos available
 * and collects each reported result, but leaves Init to the tests, since one of them needs a
 * button without a placement. A typical test taps, lets the host end the video and compares the
 * results.
 */
using Rotorwash.Content;

namespace Rotorwash.Tests;

public sealed class OfferButtonTests : ScreenTest
{
    private const string Placement = "double_mfzs";

    private readonly SimpleRewardedButtonHandler _button;
    private readonly List<bool> _results = [];

    public OfferButtonTests()
    {
        Host.AdsAreReady = true;
        _button = Place(root => root.VideoButton("x3"));
        _button.VideoWatched += _results.Add;
    }

    /// <summary>
    /// Counts openings for this placement alone; a video opened for another one would not be seen
    /// here.
    /// </summary>
    private int VideosOpened => Host.Calls.Count(call => call == $"openAd {Placement}");

    [Fact]
    public void Presses_start_one_video_at_a_time_even_after_a_second_init()
    {
        // The later placement wins, and a handler added by both calls would show up as a second
        // video or a doubled result.
        _button.Init("other");
        _button.Init(Placement);
        Tap(_button);
        Tap(_button);
        Assert.Equal(1, VideosOpened);

        Host.EndVideo(Placement, finished: false);
        // An unfinished video reports false and frees the button, so this tap can start a new one.
        Tap(_button);
        Host.EndVideo(Placement);
        Assert.Equal([false, true], _results);
    }

    [Fact]
    public void Only_init_decides_whether_the_button_shows_and_a_video_that_has_gone_reports_failure()
    {
        // Without a video at Init the button hides, and one that turns up later does not bring it
        // back.
        Host.AdsAreReady = false;
        _button.Init(Placement);
        Host.AdsAreReady = true;
        Run(3f);
        Assert.False(_button.SceneObject.ActiveSelf);

        _button.Init(Placement);
        // The reverse case: the button stays, and each tap reports false instead of leaving its
        // caller waiting.
        Host.AdsAreReady = false;
        Run(3f);
        Tap(_button);
        Tap(_button);
        Assert.Equal([false, false], _results);
    }

    [Fact]
    public void A_result_for_a_button_that_is_gone_is_dropped()
    {
        _button.Init(Placement);
        Tap(_button);
        _button.SceneObject.DestroyNow();
        Host.EndVideo(Placement);
        // The video was opened once, but its end must not reach a listener through a destroyed
        // button.
        Assert.Equal((1, 0), (VideosOpened, _results.Count));
    }

    [Fact]
    public void Without_a_placement_a_press_only_raises_a_note_that_removes_itself()
    {
        // Init has not been called here, so there is no placement to open a video for.
        Tap(_button);
        FlyText note = Canvas.FindInChildren<FlyText>()!;
        Assert.Equal("暂无视频", note.FindInChildren<Label>()!.Text);
        Run(2f);
        Assert.False(note.Exists());
        Assert.Empty(_results);
    }

    [Fact]
    public void The_decline_button_shows_one_label_with_the_latest_text()
    {
        ButtonNoThanks button = Place(root => root.NoThanksButton());
        button.SetSmall();
        button.Text = "继续";
        // Switches the wrong label on from outside; the button has to put it out again by the next
        // frame.
        button._bigLabel.SceneObject.SetActive(true);
        Step();
        Assert.Same(button._smallLabel, Assert.Single(button.FindAllInChildren<Label>()));

        button.SetBig();
        Assert.Same(button._bigLabel, Assert.Single(button.FindAllInChildren<Label>()));
        Assert.Equal(("继续", "继续"), (button._bigLabel.Text, button._smallLabel.Text));
    }
}
