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
    private FileStream? _stream;

    public LogFile(string folder)
    {
        _path = Path.Join(folder, FileName);
        Attempt(() =>
        {
            if (File.Exists(_path))
            {
                File.Move(_path, Path.Join(folder, PreviousFileName), overwrite: true);
            }

            // Unbuffered, so that the last line before a crash is there.
            _stream = new FileStream(_path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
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
            Console.Error.WriteLine($"{_path} cannot be written ({exception.Message}); the game goes on without a log.");
            Close();
        }
    }

    private void Close()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
