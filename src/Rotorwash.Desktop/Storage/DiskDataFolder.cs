using System.Collections.Concurrent;
using System.IO;
using System.Threading;
using System.Threading.Tasks;

namespace Rotorwash.Desktop;

/// <summary>The player's data folder on disk, held by one game at a time and written behind the frame's back.</summary>
public sealed class DiskDataFolder : IDataFolder, IDisposable
{
    /// <summary>
    /// The most that a file of the folder may hold. A save at level 300 with every key set and every list of ids 60 long holds 4 KB,
    /// and the health list is at most 1024 short records; what is larger is no file of the game, such as a link to an endless device.
    /// </summary>
    public const int MostBytes = 16 << 20;

    private const string LockFileName = ".lock";
    private const int ReadChunkBytes = 64 << 10;

    private readonly FileStream _lock;

    // What this run has written, whether or not it has reached the disk yet.
    private readonly ConcurrentDictionary<string, byte[]> _latest = new();
    private readonly HashSet<string> _failing = [];
    private readonly Action<string> _reportFailure;

    // The newest copy of each file that is still to be written, in the order of first writing: a newer one takes an older one's
    // place, so that a slow disk is at most one copy behind and memory holds at most two of each file.
    private readonly OrderedDictionary<string, byte[]> _pending = [];
    private readonly Lock _pendingGate = new();
    private Task _writer = Task.CompletedTask;
    private bool _isWriting;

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

            // What the lock file holds never matters, so anything else of its name goes first: a pipe would hold up the start until
            // something read from it, and a link would put the lock wherever it leads.
            if (FileKind.IsOtherThanFile(PathOf(LockFileName)))
            {
                MakeWay(LockFileName);
            }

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

    /// <summary>Told as each copy of a file goes to the disk, mostly on the writing thread; what it throws fails that copy.</summary>
    internal Action<string>? Storing { get; init; }

    public byte[]? Read(string name)
    {
        if (_latest.TryGetValue(name, out byte[]? written))
        {
            return written;
        }

        try
        {
            // A pipe would hold up the start until something wrote into it, and a device would never end.
            return FileKind.IsSpecial(PathOf(name))
                ? throw new ForeignFileException("it is not a regular file")
                : ReadAtMost(PathOf(name), MostBytes);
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
        lock (_pendingGate)
        {
            _pending[name] = contents;
            if (!_isWriting)
            {
                _isWriting = true;
                _writer = Task.Run(WritePending);
            }
        }
    }

    public string SetAside(string name)
    {
        Flush();
        string aside = DamagedName(name);
        try
        {
            // A folder of that name is no save either, and is moved aside the same way.
            Action<string, string> move = Directory.Exists(PathOf(name)) ? Directory.Move : File.Move;
            move(PathOf(name), PathOf(aside));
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
        while (true)
        {
            Task writer;
            lock (_pendingGate)
            {
                if (!_isWriting)
                {
                    break;
                }

                writer = _writer;
            }

            writer.Wait();
        }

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

    // The framework reports a file grown past the process's size limit as an argument out of range.
    internal static bool IsDiskFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;

    // EWOULDBLOCK on Linux and on macOS, and Windows' sharing violation.
    private static bool IsHeldElsewhere(IOException exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);

    private static byte[] ReadAtMost(string path, int most)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        using var contents = new MemoryStream();
        byte[] chunk = new byte[ReadChunkBytes];
        for (int read; (read = file.Read(chunk)) > 0;)
        {
            if (contents.Length + read > most)
            {
                throw new ForeignFileException($"it holds more than {most >> 20} MB, far more than any file of the game");
            }

            contents.Write(chunk, 0, read);
        }

        return contents.ToArray();
    }

    private string PathOf(string name) => Path.Join(Location, name);

    private string DamagedName(string name) => DataFiles.DamagedName(name, candidate => Path.Exists(PathOf(candidate)));

    // Clears the name for a file of the game, never following a link: a folder, which may hold something of the player's, goes
    // aside under a damaged name, and anything else is deleted.
    private void MakeWay(string name)
    {
        string path = PathOf(name);
        if (FileKind.IsFolder(path))
        {
            Directory.Move(path, PathOf(DamagedName(name)));
        }
        else
        {
            File.Delete(path);
        }
    }

    private void WritePending()
    {
        try
        {
            while (TakeNext(out string name, out byte[] contents))
            {
                Store(name, contents);
            }
        }
        catch
        {
            // Should the report of a failure fail in turn, the next write starts a writer afresh instead of leaving every later
            // save to a writer that is gone.
            lock (_pendingGate)
            {
                _isWriting = false;
            }

            throw;
        }
    }

    // Ends the writer's turn in the same breath as it finds nothing left, so that a write meanwhile starts the next one.
    private bool TakeNext(out string name, out byte[] contents)
    {
        lock (_pendingGate)
        {
            if (_pending.Count == 0)
            {
                _isWriting = false;
                (name, contents) = (string.Empty, []);
                return false;
            }

            (name, contents) = _pending.GetAt(0);
            _pending.RemoveAt(0);
            return true;
        }
    }

    private void Store(string name, byte[] contents)
    {
        string temporaryName = $"{name}.tmp";
        string temporary = PathOf(temporaryName);
        try
        {
            Storing?.Invoke(name);

            // Whatever has the temporary name goes first, a planted link among them, and a new file is made in its place: one
            // planted since then stops the creation instead of being followed.
            MakeWay(temporaryName);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, PathOf(name), overwrite: true);
            _failing.Remove(name);
        }
        catch (Exception exception)
        {
            // Nobody but the player hears of a failure on the writing thread, and the next copy of this file or of any other must
            // still be written: whatever stops a store is reported once and tried again later.
            if (_failing.Add(name))
            {
                _reportFailure(
                    $"{PathOf(name)} cannot be saved ({exception.Message}). The last saved copy is untouched; the game keeps trying.");
            }
        }
    }
}
