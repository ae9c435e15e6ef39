namespace Rotorwash.Engine;

/// <summary>A data folder that lasts as long as the object, for runs that leave nothing behind.</summary>
public sealed class MemoryDataFolder : IDataFolder
{
    private readonly Dictionary<string, byte[]> _files = [];

    public byte[]? Read(string name) => _files.GetValueOrDefault(name);

    public void Write(string name, byte[] contents) => _files[name] = contents;

    public string SetAside(string name)
    {
        string aside = DataFiles.DamagedName(name, _files.ContainsKey);
        if (_files.Remove(name, out byte[]? contents))
        {
            _files[aside] = contents;
        }

        return aside;
    }

    public void Flush()
    {
    }
}
