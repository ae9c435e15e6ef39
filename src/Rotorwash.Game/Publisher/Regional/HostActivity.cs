namespace Rotorwash.Game.Publisher;

/// <summary>
/// What the application that hosts the game does for the regional SDK, under the names that the host knows. Left as it is,
/// it answers as a platform without the SDK: no channel, no adverts, no exit dialog.
/// </summary>
public class HostActivity
{
    public virtual IPushDataManager? Promotions => null;

    /// <summary>A <see cref="KRConfig"/> as JSON.</summary>
    public virtual string? GetConfigs() => null;

    public virtual string getChannel() => "";

    public virtual bool isAdReady(string adName) => false;

    /// <summary>The end of a video is reported to <see cref="Zt.ADManager.VideoCallBack"/>.</summary>
    public virtual void openAd(string adName) { }

    /// <summary>Shows a native advert in a rectangle of pixels, counted from the screen's top-left corner.</summary>
    public virtual void openYsAd(string adName, int width, int height, int x, int y, int style) { }

    public virtual void closeAd(string adName) { }

    public virtual void openPrivacyPolicy() { }

    public virtual void openUserAgreementByWeb() { }

    public virtual bool isSupportExit() => false;

    public virtual void openExitGame() { }

    public virtual void openMoreGame() { }

    public virtual void TJCustomEvent(string eventId, string label) { }

    public virtual void TJCustomEvent(string eventId, IReadOnlyDictionary<string, string> attributes) { }

    public virtual void startLevel(string level) { }

    public virtual void finishLevel(string level, string score) { }
}
