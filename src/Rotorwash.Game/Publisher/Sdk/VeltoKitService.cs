namespace Rotorwash.Game.Publisher;

/// <summary>The platform's side of the publisher's SDK. Left as it is, it offers nothing and reports to nobody.</summary>
public class VeltoKitService
{
    public virtual string AppVersion => "";

    /// <summary>What the store knows the game by.</summary>
    public virtual string PackageIdentifier => "";

    /// <summary>The A/B test group of this installation; 0 for none.</summary>
    public virtual int Segment => 0;

    /// <summary>Null while it is unknown.</summary>
    public virtual bool? IsGdprApplicable => null;

    public virtual bool IsAskingForConsent => false;

    public virtual void Start(VeltoKitConfig config) { }

    public virtual VeltoKitGameConfig FetchGameConfig() => new();

    public virtual void RevokeGdprConsent() { }

    /// <summary>Whether the platform showed a rating dialog of its own.</summary>
    public virtual bool ShowRateAppPopup() => false;

    /// <summary>Whether one is shown; only then is <paramref name="onClose"/> called.</summary>
    public virtual bool ShowInterstitial(string place, Action? onClose) => false;

    public virtual void OpenLink(string url) { }

    public virtual void Track(string name, IReadOnlyList<object> values) { }
}
