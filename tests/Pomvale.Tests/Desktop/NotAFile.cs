using Pomvale.Driver.Processes;

namespace Pomvale.Tests.Desktop;

/// <summary>Something in the data folder under the name of a file, that is no file of the game with content of its own.</summary>
static class NotAFile
{
    /// <param name="kind">
    /// A pipe (needs mkfifo), a device, a folder, a link to a file elsewhere, a link to the folder elsewhere itself, or a
    /// link that leads nowhere.
    /// </param>
    /// <param name="elsewhere">A folder outside the data folder, where a link leads.</param>
    public static void Make(string kind, string path, string? elsewhere = null)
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
            case "link":
                var target = Path.Combine(elsewhere!, Path.GetFileName(path));
                File.WriteAllText(target, "someone else's");
                File.CreateSymbolicLink(path, target);
                break;
            case "folder link":
                Directory.CreateSymbolicLink(path, elsewhere!);
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, Path.Combine(elsewhere!, "nowhere"));
                break;
            default:
                throw new ArgumentException($"No such kind: {kind}", nameof(kind));
        }
    }

    /// <summary>Enough to tell that it is still what was made, without opening it.</summary>
    public static string Look(string path)
    {
        var entry = new FileInfo(path);
        return $"{entry.Attributes} {entry.LinkTarget} {(entry.Exists ? entry.Length : -1)}";
    }

    /// <summary>What the files elsewhere hold, to tell that nothing was written through a link.</summary>
    public static string[] Contents(string elsewhere) =>
        [.. Directory.EnumerateFiles(elsewhere).Order(StringComparer.Ordinal).Select(file => $"{Path.GetFileName(file)}: {File.ReadAllText(file)}")];
}
