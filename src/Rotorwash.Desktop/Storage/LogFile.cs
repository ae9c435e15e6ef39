using System.IO;
using System.Text;
using System.Threading;

namespace Rotorwash.Desktop;

/// <summary>Writes the run's log to "log.txt", keeping the previous run's beside it.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log.previous.txt";

    private readonly Lock _gate = new();
    private readonly string _path;
    private Stream? _stream;

    public LogFile(string folder)
        : this(folder, OpenUnbuffered)
    {
    }

    /// <param name="folder">The data folder.</param>
    /// <param name="open">Opens the log file of that path afresh for writing.</param>
    internal LogFile(string folder, Func<string, Stream> open)
    {
        _path = Path.Join(folder, FileName);
        Attempt(() =>
        {
            if (File.Exists(_path))
            {
                File.Move(_path, Path.Join(folder, PreviousFileName), overwrite: true);
            }

            _stream = open(_path);
        });
        Log.Written += Write;
    }

    public void Write(LogEntry entry)
    {
        lock (_gate)
        {
            Attempt(() => _stream?.Write(Encoding.UTF8.GetBytes($"{GameTime.RealNow,9:F3} {entry.Level,-9} {entry.Message}\n")));
        }
    }

    /// <summary>Writes a line to the console, which may be a file on the very disk that just failed.</summary>
    public static void Tell(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (Exception exception) when (DiskDataFolder.IsDiskFailure(exception))
        {
            // Then there is nobody left to tell, and the game goes on.
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_gate)
        {
            Close();
        }
    }

    private void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (DiskDataFolder.IsDiskFailure(exception))
        {
            Close();
            Tell($"{_path} cannot be written ({exception.Message}); the game goes on without a log.");
        }
    }

    // Unbuffered, so that the last line before a crash is there.
    private static FileStream OpenUnbuffered(string path) =>
        new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);

    private void Close()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
