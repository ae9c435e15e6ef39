/*
 * Creates a uniquely named folder on construction and deletes it with all its contents on
 * disposal.
 */
using System.IO;

namespace Rotorwash.Tests;

internal sealed class TemporaryFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("rotorwash-").FullName;

    public string this[string name] => Path.Join(Location, name);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
