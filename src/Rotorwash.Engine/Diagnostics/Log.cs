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

/// <summary>
/// The run's log. Whoever hosts the engine decides where it goes. A message is our own words around values that may come from
/// outside, which <see cref="LogLine"/> keeps to one line; a message handed over whole counts as one such value.
/// </summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogLevel.Info, LogLine.Clean(message));

    public static void Info(ref LogLine message) => Write(LogLevel.Info, message.ToStringAndClear());

    public static void Warning(string message) => Write(LogLevel.Warning, LogLine.Clean(message));

    public static void Warning(ref LogLine message) => Write(LogLevel.Warning, message.ToStringAndClear());

    public static void Error(string message) => Write(LogLevel.Error, LogLine.Clean(message));

    public static void Error(ref LogLine message) => Write(LogLevel.Error, message.ToStringAndClear());

    /// <summary>The line that a message would make, for a caller that keeps it before logging it.</summary>
    public static string Line(ref LogLine message) => message.ToStringAndClear();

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

    private static void Write(LogLevel level, string message) => Written?.Invoke(new LogEntry(level, message));
}
