using System.Runtime.InteropServices;

namespace Pomvale.Desktop.Services;

/// <summary>
/// Tells a file with content from a link, a pipe, a socket, a device or a folder of the same name, without opening it:
/// opening a pipe waits for whoever writes into it, and opening a device may do anything. .NET shows all but
/// folders and links as ordinary files, so Linux is asked itself. Elsewhere the data folder's time-out has to do.
/// </summary>
static class FileKinds
{
    const int CurrentFolder = -100;
    const int NoFollow = 0x100;
    const uint TypeOnly = 1;
    const ushort TypeBits = 0xF000;
    const ushort RegularFile = 0x8000;

    /// <summary>
    /// Something is there that the game never makes: a link, even one that leads nowhere, or anything but a file.
    /// The game makes only files, so it may read, replace, remove or append to what this is false for. False where
    /// nothing is there, and where the system can't tell a pipe, a socket or a device: then the open finds out.
    /// </summary>
    public static bool IsOtherThanOwnFile(string path)
    {
        if (!OperatingSystem.IsLinux())
            return IsFolderOrLink(path);
        try
        {
            return StatX(CurrentFolder, path, NoFollow, TypeOnly, out var status) == 0 && (status.Mode & TypeBits) != RegularFile;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library from before 2018, or another than the usual one.
            return IsFolderOrLink(path);
        }
    }

    /// <summary>A link, even one that leads nowhere, to whatever kind of thing. It may lead out of the data folder.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    static bool IsFolderOrLink(string path) => Directory.Exists(path) || IsLink(path);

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
