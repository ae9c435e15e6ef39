namespace Rotorwash.Engine;

/// <summary>Where the player's files are kept.</summary>
public interface IDataFolder
{
    /// <summary>The file as last written, or null when there is none.</summary>
    /// <exception cref="ForeignFileException">The file is none that the game could have written, and is best set aside.</exception>
    /// <exception cref="System.IO.IOException">The file is there but cannot be read, for now at least.</exception>
    byte[]? Read(string name);

    /// <summary>
    /// Replaces the file as a whole or not at all, without holding up the frame. It never throws for a disk's failure:
    /// that is logged, and the contents stay readable for the rest of the run.
    /// </summary>
    void Write(string name, byte[] contents);

    /// <summary>Renames a damaged file so that it is never overwritten, and returns the new name.</summary>
    string SetAside(string name);

    /// <summary>Waits until everything written has reached the disk or failed to.</summary>
    void Flush();
}
