/*
 * Drives the publisher bridge against a host that records the calls made to it. A test sets the
 * host's channel, configuration text or advert readiness, acts through the bridge or by clicks,
 * and compares Host.Calls with the expected lines. Channel and configuration are read when the
 * bridge starts, so a test that needs other values sets them first and then calls RestartBridge.
 * Video callbacks add their outcome to _results, true for a reward and false for none.
 */
using Rotorwash.Content;

namespace Rotorwash.Tests;

public sealed class BridgeTests : PublisherTest
{
    private readonly List<bool> _results = [];

    [Fact]
    public void The_channel_overrules_the_configuration_text_and_decides_which_buttons_show()
    {
        (Host.Channel, Host.Configs) = ("vivo", """{"channel":"oppo","enableDebug":true,"showUserPolicy":true,"showMoreGames":true}""");
        RestartBridge();
        // The host's "vivo" replaces the "oppo" of the text, and showMoreGames ends as false
        // although the text asks for true. The two switches that the text does not name are filled
        // in all the same.
        const string Applied =
            """{"channel":"vivo","enableDebug":true,"showMoreGames":false,"showUserPolicy":true,"showFeeback":true,"showRadio":false}""";
        Assert.Equal(Applied, JsonHelper.ToJson(korrinMgr.config));
        Assert.Contains(Logged, entry => (entry.Level, entry.Message) == (LogLevel.Error, "KrConfig === " + Applied));

        SceneObject screen = new SceneObject("Screen").Hidden();
        ColumnLayout column = screen.Canvas().Column();
        // The buttons are built under a hidden screen, so they first become active together at
        // SetActive. Types 2 and 4 then stay hidden under this configuration.
        Button[] buttons = [.. Enumerable.Range(0, 5).Select(type => column.TextButton("").AsPublisherButton((MyButton.eButtonType)type))];
        screen.SetActive(true);
        Assert.Equal([true, true, false, true, false], buttons.Select(button => button.SceneObject.ActiveSelf));

        Host.Calls.Clear();
        Tap(buttons[0]);
        Tap(buttons[1]);
        Tap(buttons[3]);
        // Three buttons are tapped but only two calls are expected: type 3 opens the feedback view
        // inside the game and does not reach the host.
        Assert.Equal(["openPrivacyPolicy", "openUserAgreementByWeb"], Host.Calls);
        Assert.True(Bridge.feebackView.SceneObject.ActiveSelf);
        Tap(Bridge.feebackView.CloseButton);
        Assert.False(Bridge.feebackView.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_broken_or_missing_host_leaves_the_defaults()
    {
        (Host.Channel, Host.Configs) = ("oppo", "{\"enableDebug\":");
        // The configuration text breaks off in the middle of the JSON, so nothing of it is taken
        // over, not even the enableDebug it begins with.
        RestartBridge();
        ExpectLogged("获取配置信息失败");
        Assert.Equal((false, true), (korrinMgr.config.enableDebug, korrinMgr.config.showMoreGames));

        // With no host attached the bridge must still start and answer questions, here with its
        // default channel and no advert ready.
        Zt.AndroidBridge.Attach(null);
        RestartBridge();
        ExpectLogged("获取配置模块失败");
        Assert.True(Bridge.isXiaoMiLy());
        Assert.False(Bridge.IsAdReady("dj_mfzs"));
    }

    [Fact]
    public void A_test_channel_pays_at_once_without_an_advert()
    {
        (Host.Channel, Host.AdsAreReady) = ("sucai", true);
        RestartBridge();
        Bridge.InitGameData();
        Host.Calls.Clear();
        // An advert is ready, yet the callback runs inside this call and the host hears only of
        // the statistics event that autoTJ asks for.
        Bridge.WatchVideo("double_mfzs", _results.Add, autoTJ: true);

        Assert.Equal([true], _results);
        Assert.Equal(["TJCustomEvent Video double_mfzs"], Host.Calls);
        Assert.False(VeltoKitWrapper.CanShowRewarded("double_mfzs"));
        Assert.Equal((1_000_000, 1_000_000), (Var.Coins, Var.Diamonds));
    }

    [Fact]
    public void A_missing_video_fails_at_once_with_a_toast_that_a_later_message_replaces()
    {
        MessageView toast = Scene.Find<MessageView>()!;
        Bridge.WatchVideo("dj_mfzs", _results.Add);
        Assert.Equal([false], _results);
        Assert.Empty(Host.Calls);
        Assert.Equal("视频加载中", toast.MsgContent.Text);

        // The second message starts the display time anew. It still shows 1.9 seconds after its
        // own start, which is 3.4 after the first, and is gone at 2.1.
        Run(1.5f);
        KREventCenter.ShowMessage!("second");
        Run(1.9f);
        Assert.Equal((true, "second"), (toast.MsgGo.ActiveSelf, toast.MsgContent.Text));
        Run(0.2f);
        Assert.False(toast.MsgGo.ActiveSelf);
    }

    [Fact]
    public void Overlapping_videos_keep_the_game_muted_until_the_last_ends_and_each_reports_once()
    {
        Host.AdsAreReady = true;
        Voice music = new SceneObject("Music").Add<Voice>();
        Voice alreadyMute = new SceneObject("Mute").Add(new Voice { Mute = true });
        Bridge.WatchVideo("home_mfzs", _results.Add, autoTJ: false);
        Bridge.WatchVideo("home_mfzs", _results.Add, autoTJ: false);
        Bridge.WatchVideo("box_mfzs", _results.Add, autoTJ: true);
        // None of these may settle a request: the first has no outcome, the second has one that is
        // not understood, and the third names a placement that nobody waits for.
        Array.ForEach(["home_mfzs", "home_mfzs#yes", "banner#true"], Zt.ADManager.VideoCallBack);
        Assert.Empty(_results);

        Host.EndVideo("home_mfzs");
        Host.EndVideo("home_mfzs");
        // Two of the three videos have ended, one message settling one of the two equal requests,
        // so the sound must still be off.
        Assert.True(music.Mute);
        Host.EndVideo("box_mfzs", finished: false);
        Assert.Equal([true, true, false], _results);
        // Only what the videos muted is given its sound back; a voice that was mute beforehand
        // stays mute.
        Assert.Equal((false, true), (music.Mute, alreadyMute.Mute));
        Assert.DoesNotContain(Host.Calls, call => call.StartsWith("TJCustomEvent", StringComparison.Ordinal));
    }

    [Fact]
    public void A_callback_may_ask_for_its_own_placement_again()
    {
        Host.AdsAreReady = true;
        // The inner request is made while the callback of the first is running. It has to wait for
        // the next end message: if the current one settled it too, _results would be filled after
        // the first EndVideo, and if clearing up removed it, the second would pay nothing.
        Bridge.WatchVideo("shop_mfzs", _ => Bridge.WatchVideo("shop_mfzs", _results.Add));
        Host.EndVideo("shop_mfzs");
        Assert.Empty(_results);
        Host.EndVideo("shop_mfzs");
        Assert.Equal([true], _results);
    }

    [Theory]
    [InlineData("xiaomily", "closeAd banner|closeAd load_msg|openAd banner")]
    [InlineData("huawei", "closeAd load_msg")]
    public void The_native_advert_is_placed_in_pixels_from_the_top_and_displaces_the_banner(string channel, string thenCalled)
    {
        (Host.Channel, Host.AdsAreReady) = (channel, true);
        // At this size the canvas has two units to a pixel, so an area of 400 by 300 units at 100
        // becomes 200 by 150 pixels at 50, and the 50 units from the top become 25. On xiaomily
        // the banner is closed while the native advert is up and opened again afterwards; on
        // huawei it is not touched.
        Display.Resize(375, 667);
        Bridge.MsgAds.Sized(400f, 300f).Pin(Anchor.TopLeft, 100f, 0f);
        Step();
        Host.Calls.Clear();
        Bridge.ShowMsgAds();
        Bridge.HideMsgAds();

        // The start has lowered the area by 50 units.
        Assert.Equal($"openYsAd load_msg 200 150 50 25 1|{thenCalled}", string.Join('|', Host.Calls));
    }

    [Fact]
    public void The_native_advert_is_measured_in_canvas_units_in_its_own_space_and_cut_to_whole_pixels()
    {
        Display.Resize(375, 667);
        UiRect panel = UiRect.Of(new SceneObject("Screen").Canvas().SceneObject.AddChild("Panel")).Fill();
        panel.Transform.LocalScale = new Vector3(0.5f);
        // The panel is shrunk to half about its centre, so in its own units the window is 1500 by
        // 2668 and the panel's corner lies at 375 and 667. Adding 2 and 7 gives 377 and 674, and a
        // quarter of each, cut to whole pixels, gives 94 and 168.
        UiRect advert = UiRect.Of(panel.SceneObject.AddChild("Advert")).Sized(399.995f, 300.5f).Pin(Anchor.TopLeft, 2f, 7f);
        Step();
        Host.Calls.Clear();
        Zt.ADManager.OpenNativeAd(advert, "load_msg");

        // A quarter of a pixel to a unit here: 99.99875 wide is 99 pixels, not 100.
        Assert.Equal(["openYsAd load_msg 99 75 94 168 1"], Host.Calls);
        Assert.Contains(Logged, entry => entry.Message.EndsWith(
            "in canvas units: width 399.995 height 300.5 x 377 y 674, window width 1500 window height 2668", StringComparison.Ordinal));
        Assert.Contains(Logged, entry => entry.Message == "winSizeW:1500 winSizeH:2668");
    }

    [Fact]
    public void Statistics_reach_the_host_under_its_names()
    {
        Bridge.StartLevel(12);
        Bridge.FinishLevel(12);
        Bridge.LevelEvent(12, "-1");
        Bridge.FloorEvent(7);
        Assert.Equal(["startLevel L_12", "finishLevel L_12 0", "TJCustomEvent Level L_12=-1", "TJCustomEvent Floor F_7"], Host.Calls);
    }

    [Fact]
    public void Escape_holds_the_level_until_the_exit_dialog_is_answered()
    {
        _ = new Timer();
        LevelPause.Attach(new TimeController());
        Step();
        Press(Key.Escape);
        // A second press while the dialog is open must not add a second hold, since the single
        // Cancel below has to release the level.
        Press(Key.Escape);
        Assert.True(LevelPause.IsHeld);
        Tap(Bridge.exitView!.Cancel);
        Assert.Equal((false, false, false), (ExitDialogIsOpen, LevelPause.IsHeld, GameLoop.QuitRequested));

        Press(Key.Escape);
        Tap(Bridge.exitView.Ensure);
        Assert.True(GameLoop.QuitRequested);
    }

    [Fact]
    public void The_no_ads_switch_passes_an_interstitial_as_seen()
    {
        // Without the switch the call returns false and leaves the callback alone; with it the
        // callback runs inside the call, so _results holds one entry at the end.
        Assert.False(VeltoKitWrapper.ShowInterstitial("any", () => _results.Add(false)));
        GlobalSettings.NoAdsMode = true;
        Assert.True(VeltoKitWrapper.ShowInterstitial("any", () => _results.Add(true)));
        Assert.Equal([true], _results);
    }
}
