using System.Runtime.InteropServices;

namespace Pomvale.Desktop.Services;

/// <summary>
/// Tells a file with content from a pipe, a socket, a device or a folder of the same name, without opening it:
/// opening a pipe waits for whoever writes into it, and opening a device may do anything. .NET shows all but
/// folders as ordinary files, so Linux is asked itself. Elsewhere the data folder's time-out has to do.
/// </summary>
static class FileKinds
{
    const int CurrentFolder = -100;
    const int NoFollow = 0x100;
    const uint TypeOnly = 1;
    const ushort TypeBits = 0xF000;
    const ushort RegularFile = 0x8000;

    /// <summary>Follows links, as opening does. False where the system can't tell: then the open finds out.</summary>
    public static bool IsOtherThanFile(string path) => IsOtherThanFile(path, followLinks: true);

    /// <summary>
    /// Something is there that the game never makes: a link, even one that leads nowhere, or anything but a file.
    /// The game makes only files, so it may remove or append to what this is false for.
    /// </summary>
    public static bool IsOtherThanOwnFile(string path) => IsOtherThanFile(path, followLinks: false);

    static bool IsOtherThanFile(string path, bool followLinks)
    {
        if (!OperatingSystem.IsLinux())
            return IsFolderOrLink(path, followLinks);
        try
        {
            return StatX(CurrentFolder, path, followLinks ? 0 : NoFollow, TypeOnly, out var status) == 0 && (status.Mode & TypeBits) != RegularFile;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library from before 2018, or another than the usual one.
            return IsFolderOrLink(path, followLinks);
        }
    }

    static bool IsFolderOrLink(string path, bool followLinks) => Directory.Exists(path) || (!followLinks && new FileInfo(path).LinkTarget is not null);

    // Unlike the older calls, it has the same layout on every processor.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct Status
    {
        [FieldOffset(28)]
        public ushort Mode;
    }

    [DllImport("libc", EntryPoint = "statx")]
    static extern int StatX(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out Status status);
}
