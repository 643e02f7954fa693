using Pomvale.Driver.Processes;

namespace Pomvale.Tests.Desktop;

/// <summary>Something in the data folder under the name of a file, that is no file with content.</summary>
static class NotAFile
{
    /// <param name="kind">A pipe (needs mkfifo), a device, or a folder.</param>
    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = new ChildProcess("mkfifo", [path]))
                    Assert.Equal(0, mkfifo.WaitForExit());
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                throw new ArgumentException($"No such kind: {kind}", nameof(kind));
        }
    }
}
