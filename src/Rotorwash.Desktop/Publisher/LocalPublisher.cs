namespace Rotorwash.Desktop;

/// <summary>Answers on this machine for all of the publisher's services. Nothing leaves it: what would be sent is logged.</summary>
public sealed class LocalPublisher : IDisposable
{
    private readonly LocalCrashReporter _crashReporter = new();

    /// <summary>Reads the settings files and starts the SDK. The engine must be running.</summary>
    public LocalPublisher(IDataFolder folder, VeltoKitLanguage language)
    {
        HostSettings settings = SettingsFile.Read<HostSettings>(folder, HostSettings.FileName);
        var host = new LocalHost(settings);
        Zt.AndroidBridge.Attach(host);
        (CrashReportMgr.Reporter, CrashReportMgr.AppId) = (_crashReporter, settings.crashReportAppId);
        VeltoKit.Service = new LocalVeltoKitService(folder, host);
        VeltoKitApp.init(settings.appKey, settings.attributionApiKey, language);
    }

    public void Dispose() => _crashReporter.Dispose();
}
