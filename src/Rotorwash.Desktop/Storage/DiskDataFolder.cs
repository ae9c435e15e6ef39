using System.Collections.Concurrent;
using System.IO;
using System.Threading.Tasks;

namespace Rotorwash.Desktop;

/// <summary>The player's data folder on disk, held by one game at a time and written behind the frame's back.</summary>
public sealed class DiskDataFolder : IDataFolder, IDisposable
{
    private const string LockFileName = ".lock";

    private readonly FileStream _lock;

    // What this run has written, whether or not it has reached the disk yet.
    private readonly ConcurrentDictionary<string, byte[]> _latest = new();
    private readonly HashSet<string> _failing = [];
    private readonly Action<string> _reportFailure;
    private Task _writes = Task.CompletedTask;

    /// <param name="location">The folder, which is created if need be.</param>
    /// <param name="reportFailure">Told, on another thread, when a file cannot be saved.</param>
    /// <exception cref="StartupException">The folder cannot be written, or another game is using it.</exception>
    public DiskDataFolder(string location, Action<string> reportFailure)
    {
        Location = Path.GetFullPath(location);
        _reportFailure = reportFailure;
        try
        {
            Directory.CreateDirectory(Location);
            _lock = new FileStream(PathOf(LockFileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new StartupException(
                $"Rotorwash is already running on the data folder {Location}. Close that game, or choose another folder with --data-dir.");
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            throw new StartupException(
                $"The data folder {Location} cannot be written ({exception.Message}). Mend that, or choose another folder with --data-dir.");
        }
    }

    public static string DefaultLocation => Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Rotorwash");

    public string Location { get; }

    public byte[]? Read(string name)
    {
        try
        {
            return _latest.GetValueOrDefault(name) ?? File.ReadAllBytes(PathOf(name));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    public void Write(string name, byte[] contents)
    {
        _latest[name] = contents;
        _writes = _writes.ContinueWith(_ => Store(name, contents), TaskScheduler.Default);
    }

    public string SetAside(string name)
    {
        Flush();
        string aside = DataFiles.DamagedName(name, candidate => Path.Exists(PathOf(candidate)));
        try
        {
            File.Move(PathOf(name), PathOf(aside));
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }

        _latest.TryRemove(name, out _);
        return aside;
    }

    /// <summary>Also tries once more whatever failed earlier: the disk may have room again.</summary>
    public void Flush()
    {
        _writes.Wait();
        foreach (string name in _failing.ToArray())
        {
            Store(name, _latest[name]);
        }
    }

    public void Dispose()
    {
        Flush();
        _lock.Dispose();
    }

    internal static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // EWOULDBLOCK on Linux and on macOS, and Windows' sharing violation.
    private static bool IsHeldElsewhere(IOException exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);

    private string PathOf(string name) => Path.Join(Location, name);

    private void Store(string name, byte[] contents)
    {
        string temporary = PathOf($"{name}.tmp");
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, PathOf(name), overwrite: true);
            _failing.Remove(name);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            if (_failing.Add(name))
            {
                _reportFailure(
                    $"{PathOf(name)} cannot be saved ({exception.Message}). The last saved copy is untouched; the game keeps trying.");
            }
        }
    }
}
