namespace Rotorwash.Game.Publisher;

/// <summary>The platform's crash reporter.</summary>
public interface ICrashReporter
{
    bool DebugMode { get; set; }

    void Initialise(string appId);

    void EnableExceptionHandler();
}

/// <summary>Starts the crash reporter, once the regional configuration is known.</summary>
public sealed class CrashReportMgr : Component
{
    /// <summary>Set by the host, if it has one.</summary>
    public static ICrashReporter? Reporter { get; set; }

    public static string AppId { get; set; } = "";

    protected override void OnStart()
    {
        if (Reporter is { } reporter)
        {
            reporter.DebugMode = korrinMgr.config.enableDebug;
            reporter.Initialise(AppId);
            reporter.EnableExceptionHandler();
        }
    }
}
