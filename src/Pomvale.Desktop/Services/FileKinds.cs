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
    const uint TypeOnly = 1;
    const ushort TypeBits = 0xF000;
    const ushort RegularFile = 0x8000;

    /// <summary>Follows links, as opening does. False where the system can't tell: then the open finds out.</summary>
    public static bool IsOtherThanFile(string path)
    {
        if (!OperatingSystem.IsLinux())
            return Directory.Exists(path);
        try
        {
            return StatX(CurrentFolder, path, 0, TypeOnly, out var status) == 0 && (status.Mode & TypeBits) != RegularFile;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library from before 2018, or another than the usual one.
            return Directory.Exists(path);
        }
    }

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
