/*
 * Fronts the publisher's SDK with static members that pass most work to a replaceable Service. The
 * order is to set Service, then call init, which stores the configuration and creates a
 * hidden-away Sdk component that survives scene changes. Its routine starts the service, fetches
 * the game settings and waits for consent, while initState shows how far it has come. Availability
 * of adverts is the exception: it is asked of korrinMgr.
 */
using CustomData = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Rotorwash.Game.Publisher;

/// <summary>The game's side of the publisher's SDK: start-up, game settings, language, consent and analytics.</summary>
public static class VeltoKit
{
    public const string CustomErrorEvent = "quarn_exception_custom";

    /// <summary>
    /// Marks whether init has run, and carries the state that initState reports.
    /// </summary>
    private static Sdk? _sdk;

    /// <summary>
    /// The stages in the order in which Sdk.Initialise passes through them. A stage is entered
    /// before its work begins, so RemoteConfig means that the settings are still being fetched.
    /// </summary>
    public enum InitState
    {
        None,
        Platform,
        RemoteConfig,
        Gdpr,
        Done,
    }

    public static event Action? LanguageChanged;

    /// <summary>Set by the host before <see cref="init"/>.</summary>
    public static VeltoKitService Service { get; set; } = new();

    public static VeltoKitConfig config { get; private set; } = new();

    /// <summary>
    /// Holds default settings until the fetch in Sdk.Initialise replaces them, so it can be read
    /// early but may change.
    /// </summary>
    public static VeltoKitGameConfig gameConfig { get; internal set; } = new();

    public static VeltoKitLanguage Language { get; private set; } = VeltoKitLanguage.ChineseSimplified;

    public static InitState initState => _sdk.Exists() ? _sdk.State : InitState.None;

    public static bool isInitialized => initState == InitState.Done;

    public static void init(VeltoKitConfig startConfig)
    {
        // A second call is ignored together with its configuration; the first one stays in force.
        if (_sdk.Exists())
        {
            Log.Info("VeltoKit init was started earlier.");
            return;
        }

        // Stored before the component is added, because Sdk.OnCreate reads the language from it
        // and Initialise hands it to the service.
        config = startConfig;
        _sdk = new SceneObject("[VeltoKit]").Add<Sdk>();
    }

    public static void changeLanguage(VeltoKitLanguage language)
    {
        // Set before the event is raised, so that listeners fetching their texts again get the new
        // language. The event is raised even if the language is the same.
        Language = language;
        LanguageChanged?.Invoke();
    }

    /// <summary>The message with "{1}" to "{5}" filled in, or the key itself when there is no such message.</summary>
    public static string getLocalizedString(string key, params ReadOnlySpan<string> values)
    {
        // Values count from zero and placeholders from one: "{1} of {2}" with "3" and "10" becomes
        // "3 of 10". A placeholder without a value stays in the text, and a surplus value has no
        // effect. Replacement runs in order, so a first value containing "{2}" would itself be
        // filled in by the second.
        string text = StringTable.Messages.Find(key, Language) ?? key;
        for (int i = 0; i < values.Length; i++)
        {
            text = text.Replace($"{{{i + 1}}}", values[i], StringComparison.Ordinal);
        }

        return text;
    }

    public static bool? isGdprApplicable() => Service.IsGdprApplicable;

    public static void revokeGdprConsent()
    {
        // The event goes out first, while the consent being revoked still stands.
        Service.Track("gdpr_revoke_consent", []);
        Service.RevokeGdprConsent();
    }

    public static bool showCustomRateAppPopup()
    {
        bool shown = Service.ShowRateAppPopup();
        // The stored flag is set only when the popup did appear, so a refused attempt is not
        // remembered as shown.
        if (shown)
        {
            VeltoKitInternal.Storage.instance.rateAppPopupWasShowed = true;
        }

        return shown;
    }

    /// <summary>
    /// Needs korrinMgr.instance, so ask after its OnCreate. On a test channel the answer is false.
    /// </summary>
    public static bool isRewardedAvailable(string place) => korrinMgr.instance.IsAdReady(place);

    public static bool isInterstitialAvailable(string place) => korrinMgr.instance.IsAdReady(place);

    public static bool showInterstitial(string place, Action? onClose = null) => Service.ShowInterstitial(place, onClose);

    /// <summary>Does nothing: in this edition the banner is <see cref="korrinMgr"/>'s.</summary>
    public static void showBanner() { }

    /// <inheritdoc cref="showBanner"/>
    public static void hideBanner() { }

    /// <summary>
    /// The service receives the values as a list without names, so their order is part of each
    /// event's format. Numbers come before texts in the overloads below.
    /// </summary>
    public static void trackEvent(string name, string param, string param2) => Service.Track(name, [param, param2]);

    public static void trackEvent(string name, int number, string param, string param2) => Service.Track(name, [number, param, param2]);

    /// <summary>
    /// An omitted param2 is still sent, as an empty text, so the list keeps its four values.
    /// </summary>
    public static void trackEvent(string name, int number, int number2, string param, string param2 = "") =>
        Service.Track(name, [number, number2, param, param2]);

    public static void trackItem(string item, int owned, VeltoKitInternal.SourceType source, CustomData data) =>
        Service.Track("item", [item, owned, source, data]);

    public static void trackItemLoss(string item, int owned, VeltoKitInternal.SourceType source, CustomData data) =>
        Service.Track("item_loss", [item, owned, source, data]);

    public static void trackScreen(string screen) => Service.Track("screen", [screen]);

    public static void trackClick(string screen, string element) => Service.Track("click", [screen, element]);

    public static void trackRewardedOffer(string place) => Service.Track("rewarded_offer", [place]);

    public static void trackChunkCompleted(CustomData data) => Service.Track("chunk_completed", [data]);

    public static void trackChunkFailed(CustomData data) => Service.Track("chunk_failed", [data]);

    /// <summary>The running SDK, which lasts as long as the run.</summary>
    private sealed class Sdk : Component
    {
        public InitState State { get; private set; }

        protected override void OnCreate()
        {
            SceneObject.KeepAcrossScenes();
            // Raises LanguageChanged during start-up, for listeners that subscribed before init.
            changeLanguage(config.overrideSystemLanguage);
            StartRoutine(Initialise());
        }

        // The settings are there before the first scene; only consent may take its time.
        private IEnumerator<Wait> Initialise()
        {
            State = InitState.Platform;
            Service.Start(config);
            State = InitState.RemoteConfig;
            gameConfig = Service.FetchGameConfig();
            State = InitState.Gdpr;
            // Checked before the first wait: if no consent is being asked for, the routine reaches
            // Done without giving up a frame.
            while (Service.IsAskingForConsent)
            {
                yield return Wait.Frame;
            }

            State = InitState.Done;
        }
    }
}
