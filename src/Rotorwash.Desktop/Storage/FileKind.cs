using System.IO;
using System.Runtime.InteropServices;

namespace Rotorwash.Desktop;

/// <summary>Tells a regular file from a pipe, a device or a socket, which the framework's file calls do not.</summary>
internal static partial class FileKind
{
    private const int CurrentFolder = -100;
    private const int NoFollow = 0x100;
    private const uint TypeWanted = 0x1;
    private const int RecordSize = 256;

    // Where the type bits lie in the record, the same on every Linux architecture, and their values.
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;

    /// <summary>Whether the name, through any links, leads to something that is there and is no regular file.</summary>
    /// <remarks>Elsewhere than on Linux only the size limit of the reader guards against such things.</remarks>
    public static bool IsSpecial(string path) => OperatingSystem.IsLinux() && IsThereAndIrregular(path, 0);

    /// <summary>Whether the name itself, a link not followed, is there and is no regular file: a link, a folder, a pipe and so on.</summary>
    /// <remarks>Elsewhere than on Linux only links and folders are told apart.</remarks>
    public static bool IsOtherThanFile(string path) => OperatingSystem.IsLinux()
        ? IsThereAndIrregular(path, NoFollow)
        : new FileInfo(path).LinkTarget is not null || IsFolder(path);

    /// <summary>Whether the name itself is a folder, and not a link to one.</summary>
    public static bool IsFolder(string path) => Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null;

    private static bool IsThereAndIrregular(string path, int flags)
    {
        Span<byte> record = stackalloc byte[RecordSize];
        return FileStatus(CurrentFolder, path, flags, TypeWanted, record) == 0
            && (MemoryMarshal.Read<ushort>(record[ModeOffset..]) & TypeBits) != RegularType;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FileStatus(int folder, string path, int flags, uint wanted, Span<byte> record);
}
