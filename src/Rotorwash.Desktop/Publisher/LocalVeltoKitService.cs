namespace Rotorwash.Desktop;

/// <summary>The game settings come from a file, and analytics go to the log.</summary>
internal sealed class LocalVeltoKitService(IDataFolder folder, LocalHost host) : VeltoKitService
{
    public const string GameSettingsFileName = "game-settings.json";

    public override string AppVersion => typeof(LocalVeltoKitService).Assembly.GetName().Version!.ToString(3);

    public override string PackageIdentifier => "rotorwash";

    // Nothing is collected, so there is nothing to consent to.
    public override bool? IsGdprApplicable => false;

    public override VeltoKitGameConfig FetchGameConfig() => SettingsFile.Read<VeltoKitGameConfig>(folder, GameSettingsFileName);

    public override bool ShowRateAppPopup()
    {
        Log.Info("A desktop has no rating dialog.");
        return false;
    }

    public override bool ShowInterstitial(string place, Action? onClose) => host.TryPlayCard(place, _ => onClose?.Invoke());

    public override void OpenLink(string url) => Log.Info($"Link: {url}");

    public override void Track(string name, IReadOnlyList<object> values) =>
        Log.Info($"Event {name}: {string.Join(", ", values.Select(value => value is IConvertible ? value : JsonHelper.ToJson(value)))}");
}
