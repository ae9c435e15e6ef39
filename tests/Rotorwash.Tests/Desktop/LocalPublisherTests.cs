using System.Text;
using Rotorwash.Content;
using Rotorwash.Desktop;

namespace Rotorwash.Tests;

public sealed class LocalPublisherTests : PublisherTest
{
    private const string GameSettings = LocalVeltoKitService.GameSettingsFileName;

    /// <summary>
    /// Gathers what the video callbacks report, in order, so that a missing, repeated or false
    /// report shows up in one comparison.
    /// </summary>
    private readonly List<bool> _results = [];

    [Theory]
    [InlineData("""{"chunks_per_level":"three","levels_on_stage":5}""", 5,
        """game-settings.json: "chunks_per_level" must be a whole number, found "three"; using 3.""")]
    [InlineData("""{"chunks_per_level":2.5,"levels_on_stage":5}""", 5, "must be a whole number, found 2.5")]
    [InlineData("""{"delay_continue":1e99,"levels_on_stage":5}""", 5, "\"delay_continue\" must be a number")]
    [InlineData("""{"force_world":null,"levels_on_stage":5}""", 5, "\"force_world\" must be a text")]
    [InlineData("""{"chunks":1,"levels_on_stage":5}""", 5, "there is no setting \"chunks\"")]
    [InlineData("{\"levels_on_stage\":5,\n\"chunks", 10, "game-settings.json: line 2 is not valid JSON")]
    [InlineData("[5]", 10, "game-settings.json must hold one JSON object")]
    public void A_mistake_in_the_game_settings_is_named_and_the_default_applies(string json, int levelsOnStage, string report)
    {
        Start(gameSettings: json);
        ExpectLogged(report);
        // No case gives a usable chunks_per_level, so it stays at 3. The levels show how far a
        // mistake reaches: 5 survives beside one bad setting, but a file that can't be read as an
        // object leaves the default of 10.
        Assert.Equal((3, levelsOnStage, true), (Settings.chunks_per_level, Settings.levels_on_stage, VeltoKit.isInitialized));
    }

    [Theory]
    [InlineData("{}", true, false)]
    [InlineData("""{"ads":"all"}""", true, true)]
    [InlineData("""{"ads":"none"}""", false, false)]
    public void The_ads_setting_decides_what_is_ready(string host, bool videos, bool others)
    {
        Start(host);
        // Rewarded videos are ready unless ads are "none", and the other placements only with
        // "all". An empty file acts as "rewarded".
        Assert.All(["dj_mfzs", "revive_video", "ad_rewarded_energy"], placement => Assert.Equal(videos, Bridge.IsAdReady(placement)));
        Assert.All(["banner", "level_win", "exit_game"], placement => Assert.Equal(others, Bridge.IsAdReady(placement)));
        Assert.Equal(others, VeltoKitWrapper.ShowInterstitial(VeltoKitApp.InterstitialLevelCompleted));
    }

    [Fact]
    public void The_host_settings_reach_the_bridge_and_the_keys_never_reach_the_log()
    {
        Start("""{"channel":"oppo","enableDebug":true,"ads":"some","appKey":"hushabc","crashReportAppId":["hush"]}""");
        ExpectLogged("""host.json: "ads" must be "rewarded" or "all" or "none", found "some"; using "rewarded".""");
        Assert.Equal((true, true, "hushabc"), (korrinMgr.config.showMoreGames, korrinMgr.config.enableDebug, VeltoKit.config.appKey));

        // The bad crashReportAppId makes its default apply, so the defaults must stay out of the
        // log as well. Both values given above begin with "hush", so one search covers them.
        var defaults = new HostSettings();
        string log = string.Join('\n', Logged);
        Assert.All(["hush", defaults.crashReportAppId, defaults.attributionApiKey], secret => Assert.DoesNotContain(secret, log));
    }

    [Fact]
    public void A_card_swallows_clicks_and_escape_outlives_the_scene_and_reports_once_in_real_time()
    {
        Start();
        // A click that gets through the card would add false to the results.
        new SceneObject("Screen").Canvas().TextButton("beneath").Clicked += () => _results.Add(false);
        // Game time stands still from here on, so the card can only finish if it counts real time.
        GameTime.Scale = 0f;
        Bridge.WatchVideo("dj_mfzs", _results.Add);
        Step();
        Click(Display.Size / 2f);
        Press(Key.Escape);
        Resources.RegisterScene("Empty", _ => { });
        // The scene changes while the card is up, and the card has to outlive it.
        Scene.Load("Empty");
        Run(1.8f);
        // Still empty after 1.8 seconds: the button beneath heard nothing and the card hasn't
        // reported early.
        Assert.Empty(_results);
        Assert.False(ExitDialogIsOpen);

        Run(3f);
        // A single true: the card ran to its end and reported once.
        Assert.Equal([true], _results);
        // With the card gone, Escape reaches the game again.
        Press(Key.Escape);
        Assert.True(ExitDialogIsOpen);
    }

    [Fact]
    public void A_skipped_card_reports_failure_and_its_callback_may_start_the_next()
    {
        Start();
        // The second card is asked for from inside the first one's callback, so the first must
        // already have made way by then.
        Bridge.WatchVideo("dj_mfzs", finished =>
        {
            _results.Add(finished);
            Bridge.WatchVideo("dj_mfzs", _results.Add);
        });
        // Taps the card's own button, which skips it. The second card is left to run out, hence
        // false and then true.
        Tap(Scene.Find<AdCard>()!.FindInChildren<Button>()!);
        Run(5f);
        Assert.Equal([false, true], _results);
    }

    [Fact]
    public void The_hosts_own_exit_dialog_takes_the_place_of_the_games_and_escape_closes_it()
    {
        Start("""{"supportExit":true}""");
        Press(Key.Escape);
        Assert.NotNull(Scene.Find<HostPage>());
        Press(Key.Escape);
        Assert.Null(Scene.Find<HostPage>());
        Assert.False(ExitDialogIsOpen);
    }

    [Fact]
    public void The_promotion_moves_on_only_while_it_shows_and_a_click_opens_more_games()
    {
        Start();
        PushItem item = Scene.Find<PushItem>()!;
        Sprite? first = item.mediaPlayer.Sprite;
        // Longer than one turn of the promotion, which would have changed the picture if it ran
        // while hidden. Hidden means a scale of zero.
        Run(item.loopTime + 1f);
        Assert.Equal((first, Vector3.Zero), (item.mediaPlayer.Sprite, item.bindObj.Transform.LocalScale));

        Bridge.ShowPushHotItem();
        Run(item.loopTime + 1f);
        Assert.NotEqual(first, item.mediaPlayer.Sprite);
        Tap(item.bindObj.Get<Button>());
        Assert.NotNull(Scene.Find<HostPage>());
    }

    /// <summary>
    /// The order matters: the files are written first, then the engine restarts and the content is
    /// registered, and only then is the publisher made. The last step lets the new objects run a
    /// frame before the test goes on.
    /// </summary>
    private void Start(string host = "{}", string gameSettings = "{}")
    {
        DataFolder.Write(HostSettings.FileName, Encoding.UTF8.GetBytes(host));
        DataFolder.Write(GameSettings, Encoding.UTF8.GetBytes(gameSettings));
        RestartEngine();
        GameContent.Register();
        using var publisher = new LocalPublisher(DataFolder, VeltoKitLanguage.English);
        PublisherObjects.Create();
        Step();
    }
}
