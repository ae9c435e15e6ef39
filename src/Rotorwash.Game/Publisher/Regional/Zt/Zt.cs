namespace Rotorwash.Game.Publisher;

/// <summary>The game's half of the regional SDK: managers that pass each request on to the host.</summary>
public static partial class Zt
{
    private static readonly HostActivity NoHost = new();

    private static HostActivity Host => AndroidBridge.Activity ?? NoHost;

    public static class AndroidBridge
    {
        public static HostActivity? Activity { get; private set; }

        /// <summary>The host introduces itself before the first scene. Videos that an earlier host owed are forgotten.</summary>
        public static void Attach(HostActivity? activity)
        {
            Activity = activity;
            ADManager.ForgetPendingVideos();
        }
    }

    public static class CoreManager
    {
        public static string GetChannel() => Host.getChannel();

        public static void OpenPrivacyPolicy() => Host.openPrivacyPolicy();

        public static void OpenUserAgreementByWeb() => Host.openUserAgreementByWeb();
    }

    public static class PayManager
    {
        public static bool IsSupportExit() => Host.isSupportExit();

        public static void OpenExitGame() => Host.openExitGame();

        public static void OpenMoreGame() => Host.openMoreGame();
    }

    /// <summary>Statistics.</summary>
    public static class TjManager
    {
        public static void TJCustomEvent(string eventId, string label) => Host.TJCustomEvent(eventId, label);

        public static void TJCustomEvent(string eventId, IReadOnlyDictionary<string, string> attributes) =>
            Host.TJCustomEvent(eventId, attributes);

        public static void StartLevel(string level) => Host.startLevel(level);

        public static void FinishLevel(string level, string score) => Host.finishLevel(level, score);
    }
}
