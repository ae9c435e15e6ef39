namespace Rotorwash.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that reached the engine; the message carries its stack.</summary>
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The run's log. Whoever hosts the engine decides where it goes.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <param name="exception">What was thrown.</param>
    /// <param name="source">Whose callback threw it.</param>
    public static void Exception(Exception exception, object? source = null) =>
        Written?.Invoke(new LogEntry(LogLevel.Exception, source is null ? exception.ToString() : $"{source}: {exception}"));

    /// <summary>Runs a callback of the game; what it throws is logged and the frame goes on.</summary>
    public static void Guard(Action? callback, object? source = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }
}
