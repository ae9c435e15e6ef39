/*
 * Stands in for the publisher's side of the game in tests. Questions are answered from properties
 * that a test may change at any time, and requests are added to Calls as text, in the order they
 * arrive, so a test can compare them with plain strings.
 */
namespace Rotorwash.Tests;

/// <summary>A publisher host that notes what it is asked to do, as "openAd banner", and answers as the test has set it.</summary>
public sealed class RecordingHost : HostActivity
{
    public List<string> Calls { get; } = [];

    public string Channel { get; set; } = eChannel.xiaomily;

    public string? Configs { get; set; }

    public bool AdsAreReady { get; set; }

    public bool SupportsExit { get; set; }

    /// <summary>Ends the video that is playing for that placement.</summary>
    public void EndVideo(string placement, bool finished = true) => Zt.ADManager.VideoCallBack($"{placement}#{finished}");

    public override string? GetConfigs() => Configs;

    public override string getChannel() => Channel;

    /// <summary>
    /// The same answer for every advert, whatever its name.
    /// </summary>
    public override bool isAdReady(string adName) => AdsAreReady;

    public override bool isSupportExit() => SupportsExit;

    public override void openAd(string adName) => Calls.Add($"openAd {adName}");

    public override void openYsAd(string adName, int width, int height, int x, int y, int style) =>
        Calls.Add($"openYsAd {adName} {width} {height} {x} {y} {style}");

    public override void closeAd(string adName) => Calls.Add($"closeAd {adName}");

    public override void openPrivacyPolicy() => Calls.Add("openPrivacyPolicy");

    public override void openUserAgreementByWeb() => Calls.Add("openUserAgreementByWeb");

    public override void openExitGame() => Calls.Add("openExitGame");

    public override void openMoreGame() => Calls.Add("openMoreGame");

    public override void TJCustomEvent(string eventId, string label) => Calls.Add($"TJCustomEvent {eventId} {label}");

    /// <summary>
    /// Flattened into the text overload, so a single attribute level=3 is noted as "TJCustomEvent
    /// id level=3". The pairs keep the dictionary's order.
    /// </summary>
    public override void TJCustomEvent(string eventId, IReadOnlyDictionary<string, string> attributes) =>
        TJCustomEvent(eventId, string.Join(',', attributes.Select(pair => $"{pair.Key}={pair.Value}")));

    public override void startLevel(string level) => Calls.Add($"startLevel {level}");

    public override void finishLevel(string level, string score) => Calls.Add($"finishLevel {level} {score}");
}
