namespace Rotorwash.Desktop;

/// <summary>Writes the exception that ends the process to the log, where the engine puts those that it catches.</summary>
internal sealed class LocalCrashReporter : ICrashReporter, IDisposable
{
    public bool DebugMode { get; set; }

    public void Initialise(string appId) => Log.Info($"Crash reports go to this log; debug mode: {DebugMode}.");

    public void EnableExceptionHandler() => AppDomain.CurrentDomain.UnhandledException += Report;

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= Report;

    private void Report(object sender, UnhandledExceptionEventArgs crash) => Log.Error($"Crash: {crash.ExceptionObject}");
}
