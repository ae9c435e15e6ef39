using System.Runtime.InteropServices;

namespace Rotorwash.Desktop;

/// <summary>Tells a regular file from a pipe, a device or a socket, which the framework's file calls do not.</summary>
internal static partial class FileKind
{
    private const int CurrentFolder = -100;
    private const uint TypeWanted = 0x1;
    private const int RecordSize = 256;

    // Where the type bits lie in the record, the same on every Linux architecture, and their values.
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;

    /// <summary>Whether the name, through any links, leads to something that is there and is no regular file.</summary>
    /// <remarks>Elsewhere than on Linux only the size limit of the reader guards against such things.</remarks>
    public static bool IsSpecial(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        Span<byte> record = stackalloc byte[RecordSize];
        return FileStatus(CurrentFolder, path, 0, TypeWanted, record) == 0
            && (MemoryMarshal.Read<ushort>(record[ModeOffset..]) & TypeBits) != RegularType;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FileStatus(int folder, string path, int flags, uint wanted, Span<byte> record);
}
