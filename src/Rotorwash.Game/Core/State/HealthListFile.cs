/*
 * Stores the health of enemies between runs as one small binary file and keeps the list in memory
 * once it is read or saved. Load returns null when there is no file or it cannot be read.
 */
using System.IO;

namespace Rotorwash.Game.Core;

/// <summary>An enemy's remaining health, under its path in the scene.</summary>
public sealed record PersistentHealth(string Path, int Health);

/// <summary>"healthList.txt", which despite its name is binary: a signature, a count, then each path and health.</summary>
internal sealed class HealthListFile
{
    public const string FileName = "healthList.txt";

    private const int Signature = 0x31484C52;
    private const int MostRecords = 1024;

    private List<PersistentHealth>? _cached;

    /// <summary>
    /// A null result is not kept, so the next call tries the file again; an empty list is kept.
    /// </summary>
    public List<PersistentHealth>? Load() => _cached ??= Read();

    public void Save(List<PersistentHealth> records)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
        {
            writer.Write(Signature);
            writer.Write(records.Count);
            foreach ((string path, int health) in records)
            {
                writer.Write(path);
                writer.Write(health);
            }
        }

        // This is the caller's own list, so later changes to it show in Load.
        _cached = records;
        // The writer is closed by now, so everything has reached the stream.
        DataFiles.Folder.Write(FileName, stream.ToArray());
    }

    private static List<PersistentHealth>? Read()
    {
        try
        {
            if (DataFiles.Folder.Read(FileName) is not { } contents)
            {
                return null;
            }

            using var reader = new BinaryReader(new MemoryStream(contents));
            // A wrong signature becomes a count of -1, which the range test below rejects.
            int count = reader.ReadInt32() == Signature ? reader.ReadInt32() : -1;
            return count is >= 0 and <= MostRecords
                ? [.. Enumerable.Range(0, count).Select(_ => new PersistentHealth(reader.ReadString(), reader.ReadInt32()))]
                : throw new FormatException("It is no health list.");
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            Log.Error($"{FileName} cannot be read ({exception.Message}), so enemies start at full health.");
            return null;
        }
    }
}
