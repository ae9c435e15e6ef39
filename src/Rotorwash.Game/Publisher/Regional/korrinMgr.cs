/*
 * Gives the game one object through which it reaches the regional host, by way of the managers in
 * Zt. OnCreate settles the configuration, OnStart opens the banner, and OnUpdate turns Escape into
 * an exit dialog. The advert methods add the game's own rules: test channels count a video as
 * watched without showing it, and the banner gives way to the message advert on most channels.
 * Callers go through the static instance, so OnCreate must have run before they do.
 */
namespace Rotorwash.Game.Publisher;

/// <summary>The game's one way to the regional publisher: its configuration, adverts, statistics and dialogs.</summary>
public sealed class korrinMgr : Component
{
    public const string BannerPlacement = "banner";
    public const string MessagePlacement = "load_msg";

    /// <summary>Every start logs the configuration at error level, so that it shows in a store build's log.</summary>
    public const string ConfigReport = "KrConfig === ";

    private const int TestChannelBalance = 1_000_000;
    private const float MessageDropPerWidth = 0.125f;

    internal ExitView? exitView;
    internal GuideView? guideView;
    internal UiRect MsgAds = null!;
    internal FeebackView feebackView = null!;
    internal SceneObject? banner;

    /// <summary>There from the loading scene on.</summary>
    public static korrinMgr instance { get; private set; } = null!;

    public static KRConfig config { get; private set; } = new();

    /// <summary>
    /// Asks the host anew on each call instead of reading config.channel. With no host the channel
    /// is empty, so the banner is not kept.
    /// </summary>
    private static bool KeepsBannerOpen => Zt.CoreManager.GetChannel() == eChannel.huawei;

    /// <summary>
    /// Sets the instance and builds the configuration, which other components read as they start.
    /// Without a host the defaults stand: channel xiaomily and every switch off.
    /// </summary>
    protected override void OnCreate()
    {
        instance = this;
        SceneObject.KeepAcrossScenes();
        config = new KRConfig();
        if (Zt.AndroidBridge.Activity is not { } host)
        {
            Log.Error("获取配置模块失败");
            return;
        }

        ReadConfig(host);
        // These assignments come after ReadConfig because they overrule the JSON. Of its values,
        // enableDebug and showUserPolicy are the ones that survive.
        config.channel = Zt.CoreManager.GetChannel();
        Log.Info($"korrin channel = {config.channel}");
        config.showMoreGames = config.channel == eChannel.oppo;
        config.showFeeback = config.channel == eChannel.vivo;
        config.showRadio = false;
        Log.Info($"配置信息== {JsonHelper.ToJson(config)}");
    }

    protected override void OnStart()
    {
        // Lowers the message area by an eighth of its width, so 400 units wide means 50 units
        // down. The shift is relative, and running it twice would double it.
        MsgAds.AnchoredPosition -= Vector2.UnitY * (MessageDropPerWidth * MsgAds.Size.X);
        OpenBanner();
        Log.Error(ConfigReport + JsonHelper.ToJson(config));
        // Reaches the slots that have subscribed by now; one created later hides itself in its own
        // OnCreate.
        HidePushItem();
    }

    protected override void OnUpdate()
    {
        if (!KeyPressed(Key.Escape))
        {
            return;
        }

        if (Zt.PayManager.IsSupportExit())
        {
            Zt.PayManager.OpenExitGame();
        }
        else
        {
            exitView?.SceneObject.SetActive(true);
        }
    }

    public bool isXiaoMiLy() => config.channel == eChannel.xiaomily;

    /// <summary>Whether this is a test channel, which has no adverts and all the money.</summary>
    public bool IsPingCe() => config.channel is eChannel.common or eChannel.sucai;

    public void InitGameData()
    {
        // Both balances are overwritten here, so a balance loaded afterwards would replace the
        // test money.
        if (IsPingCe())
        {
            Var.Coins = Var.Diamonds = TestChannelBalance;
        }

        OpenBanner();
    }

    public bool IsAdReady(string placement) => !IsPingCe() && Zt.ADManager.IsAdReady(placement);

    /// <param name="placement">The rewarded placement.</param>
    /// <param name="callback">Called exactly once, perhaps before this returns, with whether the video was watched to its end.</param>
    /// <param name="autoTJ">Whether a finished video is counted in the statistics.</param>
    public void WatchVideo(string placement, Action<bool>? callback, bool autoTJ = true)
    {
        // A test channel reports success at once, without asking the host, and the video still
        // enters the statistics if autoTJ is set.
        if (IsPingCe())
        {
            Report(true);
        }
        else if (Zt.ADManager.IsAdReady(placement))
        {
            Log.Info($"观看视频  {placement}");
            Zt.ADManager.OpenAd(placement, Report);
        }
        else
        {
            Log.Info($"没有视频 {placement}");
            KREventCenter.ShowMessage?.Invoke("视频加载中");
            // The caller hears of the failure at once, after the toast, so a screen waiting for
            // the result can carry on.
            Report(false);
        }

        // Counts the video before the callback runs, so an exception in the callback cannot lose
        // the count. An unfinished video is not counted.
        void Report(bool finished)
        {
            if (finished && autoTJ)
            {
                Zt.TjManager.TJCustomEvent("Video", placement);
            }

            callback?.Invoke(finished);
        }
    }

    public void OpenBanner()
    {
        // No callback is passed, so opening the banner does not mute the game as a video does.
        Zt.ADManager.OpenAd(BannerPlacement);
        ShowBannerPlaceholder(true);
    }

    public void CloseBanner()
    {
        Zt.ADManager.CloseAd(BannerPlacement);
        ShowBannerPlaceholder(false);
    }

    /// <summary>
    /// Pairs with HideMsgAds, which closes this advert and reopens the banner under the same
    /// channel test. Change that test for both, or a banner closed here may not come back.
    /// </summary>
    public void ShowMsgAds()
    {
        Zt.ADManager.OpenNativeAd(MsgAds, MessagePlacement);
        if (!KeepsBannerOpen)
        {
            CloseBanner();
        }
    }

    public void HideMsgAds()
    {
        Zt.ADManager.CloseAd(MessagePlacement);
        if (!KeepsBannerOpen)
        {
            OpenBanner();
        }
    }

    public void LevelEvent(int level, string tag)
    {
        Log.Info($"korrin Level Event  {level}  tag={tag}");
        // The level is the attribute's name and the tag its value: level 3 with tag "win" is sent
        // as L_3 = win.
        Zt.TjManager.TJCustomEvent("Level", new Dictionary<string, string> { [LevelName(level)] = tag });
    }

    public void StartLevel(int level)
    {
        Log.Info($"korrin StartLevel Event  {level} ");
        Zt.TjManager.StartLevel(LevelName(level));
    }

    public void FinishLevel(int level)
    {
        Log.Info($"korrin FinishLevel Event  {level} ");
        // The host's call requires a score, and "0" is sent for each level.
        Zt.TjManager.FinishLevel(LevelName(level), "0");
    }

    public void FloorEvent(int roomId)
    {
        Log.Info($"korrin Floor Event  {roomId}");
        Zt.TjManager.TJCustomEvent("Floor", $"F_{roomId}");
    }

    public void EggEvent(string code)
    {
        Log.Info($"korrin EggEvent   {code}");
        Zt.TjManager.TJCustomEvent("Egg", code);
    }

    public void ShowPrivatePolicy() => Zt.CoreManager.OpenPrivacyPolicy();

    public void ShowCustomPolicy() => Zt.CoreManager.OpenUserAgreementByWeb();

    public void ShowFeebackView() => feebackView.SceneObject.SetActive(true);

    public void ShowPushHotItem() => KREventCenter.ShowPushHotItem?.Invoke(true);

    public void HidePushItem() => KREventCenter.ShowPushHotItem?.Invoke(false);

    public void TryShowGuidePanel()
    {
        // No channel shows the guide.
    }

    public void HideGuidePanel() => guideView?.SceneObject.SetActive(false);

    /// <summary>Runs a routine that must outlive the screen or the scene that starts it.</summary>
    public Routine StartCoroutine(IEnumerator<Wait> routine) => StartRoutine(routine);

    public void StopCoroutine(Routine routine) => routine.Stop();

    private static string LevelName(int level) => $"L_{level}";

    /// <summary>
    /// Replaces the configuration only once parsing has succeeded, so missing text or an exception
    /// leaves the defaults set in OnCreate.
    /// </summary>
    private static void ReadConfig(HostActivity host)
    {
        try
        {
            string? text = host.GetConfigs();
            Log.Info($"获取到信息== {text}");
            if (!string.IsNullOrEmpty(text))
            {
                config = JsonHelper.Parse<KRConfig>(text);
            }
        }
        catch (Exception exception)
        {
            // Whatever goes wrong on the host's side, the game starts with the defaults.
            Log.Error($"获取配置信息失败{exception.Message}");
        }
    }

    private void ShowBannerPlaceholder(bool shown)
    {
        // This component outlives scene changes, so the placeholder may be unset or already
        // destroyed when the banner changes.
        if (banner.Exists())
        {
            banner.SetActive(shown);
        }
    }
}
