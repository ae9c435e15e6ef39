/*
 * Answers the game's calls to its host by logging them and, where something must be seen, by
 * putting up a canvas of its own. Adverts go through Serves, IsRewarded and TryPlayCard, pages
 * through ShowPage, and both end in Show. Show records each canvas in one dictionary, keyed by
 * placement for adverts and by the calling method's name for pages, which is how a second request
 * is turned down and how closeAd finds its advert.
 */
using System.Runtime.CompilerServices;
using Rotorwash.Content;

namespace Rotorwash.Desktop;

/// <summary>The regional SDK's host: cards of our own for adverts, panels for web pages, and the log for statistics.</summary>
internal sealed class LocalHost(HostSettings settings) : HostActivity
{
    private const int StripOrder = 800;
    private const int PageOrder = 2000;

    /// <summary>What is on show, by placement or page. Asking for it again does not show it twice.</summary>
    private readonly Dictionary<string, SceneObject> _shown = [];

    /// <summary>
    /// The same instance is kept once made, because it remembers which pictures are lent out.
    /// </summary>
    public override IPushDataManager? Promotions => settings.ads == AdMode.None ? null : field ??= new LocalPromotions(openMoreGame);

    /// <summary>
    /// Only these three settings are handed over; the advert mode and the secret keys stay behind.
    /// </summary>
    public override string GetConfigs()
    {
        Note();
        return JsonHelper.ToJson(new { settings.channel, settings.enableDebug, settings.showUserPolicy });
    }

    public override string getChannel() => Answer(settings.channel);

    public override bool isAdReady(string adName) => Answer(Serves(adName), adName);

    public override bool isSupportExit() => Answer(settings.supportExit);

    public override void openAd(string adName)
    {
        Note(adName);
        if (adName == korrinMgr.BannerPlacement)
        {
            Show(adName, StripOrder, HostPages.Banner);
        }
        else if (IsRewarded(adName))
        {
            // The result travels as one string, placement, hash and outcome: "ad_rewarded_coin"
            // played to its end gives "ad_rewarded_coin#true", and skipped gives
            // "ad_rewarded_coin#false".
            TryPlayCard(adName, finished => Zt.ADManager.VideoCallBack($"{adName}#{(finished ? "true" : "false")}"));
        }
        else
        {
            TryPlayCard(adName, _ => { });
        }
    }

    /// <summary>
    /// The game gives pixels and the canvas wants its own units, so with 2 pixels to a unit a width
    /// of 600 becomes 300. The style is only logged.
    /// </summary>
    public override void openYsAd(string adName, int width, int height, int x, int y, int style)
    {
        Note($"{adName}, {width}, {height}, {x}, {y}, {style}");
        if (Serves(adName))
        {
            float unit = Canvas.PixelsPerUnit;
            Show(adName, StripOrder, canvas => HostPages.NativeAd(canvas, new Rect(x / unit, y / unit, width / unit, height / unit)));
        }
    }

    public override void closeAd(string adName)
    {
        Note(adName);

        // A card is left to end by itself, since it owes a report.
        if (_shown.GetValueOrDefault(adName) is { } advert && advert.Find<AdCard>() is null)
        {
            advert.Destroy();
        }
    }

    public override void openPrivacyPolicy() => ShowPage(HostPages.PrivacyPolicy);

    public override void openUserAgreementByWeb() => ShowPage(HostPages.UserAgreement);

    public override void openMoreGame() => ShowPage(HostPages.MoreGames);

    /// <summary>
    /// The stay button is returned as the page's closing button; quitting asks the game loop to
    /// end.
    /// </summary>
    public override void openExitGame() => ShowPage(canvas =>
    {
        (Button quit, Button stay) = PublisherObjects.ExitQuestion(canvas.Group("Page"));
        quit.Clicked += GameLoop.RequestQuit;
        return stay;
    });

    public override void TJCustomEvent(string eventId, string label) => Note($"{eventId}, {label}");

    public override void TJCustomEvent(string eventId, IReadOnlyDictionary<string, string> attributes) =>
        Note($"{eventId}, {JsonHelper.ToJson(attributes)}");

    public override void startLevel(string level) => Note(level);

    public override void finishLevel(string level, string score) => Note($"{level}, {score}");

    /// <summary>Whether a card has begun, which will report once whether it played to its end.</summary>
    public bool TryPlayCard(string placement, Action<bool> report) => Serves(placement) && Show(placement, PageOrder, canvas =>
    {
        (Button skip, Slider progress) = HostPages.Card(canvas, IsRewarded(placement));
        canvas.Add<KeyTrap>();
        canvas.Add(new AdCard(skip, progress, report));
    });

    /// <summary>
    /// The comparison is by exact case, so "coin_mfzs" counts as rewarded and "coin_MFZS" does not.
    /// </summary>
    private static bool IsRewarded(string placement) => placement == VeltoKitApp.RewardedRevive
        || placement.EndsWith("_mfzs", StringComparison.Ordinal)
        || placement.StartsWith("ad_rewarded_", StringComparison.Ordinal);

    /// <summary>
    /// The compiler fills in the calling member's name, so call this straight from the method to be
    /// logged, or pass the name on as ShowPage does.
    /// </summary>
    private static void Note(string arguments = "", [CallerMemberName] string method = "") => Log.Info($"Host {method}({arguments})");

    private static T Answer<T>(T answer, string arguments = "", [CallerMemberName] string method = "")
    {
        Log.Info($"Host {method}({arguments}) = {answer}");
        return answer;
    }

    private bool Serves(string placement) => settings.ads == AdMode.All || (settings.ads == AdMode.Rewarded && IsRewarded(placement));

    /// <summary>
    /// The name of the opening method, such as openMoreGame, serves as both the log entry and the
    /// key in Show. Leaving it out of either call would make that call see "ShowPage" instead.
    /// </summary>
    private void ShowPage(Func<SceneObject, Button> recipe, [CallerMemberName] string method = "")
    {
        Note(method: method);
        Show(method, PageOrder, canvas =>
        {
            canvas.Add<KeyTrap>();
            canvas.Add(new HostPage(recipe(canvas)));
        });
    }

    /// <summary>
    /// Gives false, and builds nothing, while the last canvas of that name is still up. One already
    /// doomed does not count, so its entry is overwritten and need not be removed when an advert or
    /// page closes.
    /// </summary>
    private bool Show(string name, int order, Action<SceneObject> recipe)
    {
        if (_shown.GetValueOrDefault(name) is { IsDoomed: false })
        {
            return false;
        }

        _shown[name] = new Template($"Host {name}", root => recipe(root.Add(new Canvas { Order = order }).SceneObject)).Instantiate();
        _shown[name].KeepAcrossScenes();
        return true;
    }
}
