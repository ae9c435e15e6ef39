namespace Rotorwash.Engine;

/// <summary>The game's way to its data folder.</summary>
public static class DataFiles
{
    public static IDataFolder Folder { get; internal set; } = new MemoryDataFolder();

    /// <summary>The first free name under which a damaged file can be set aside.</summary>
    public static string DamagedName(string name, Func<string, bool> isTaken) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.damaged-{number}").First(candidate => !isTaken(candidate));
}
