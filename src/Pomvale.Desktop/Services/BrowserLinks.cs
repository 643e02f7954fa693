using Pomvale.Game.Services;

namespace Pomvale.Desktop.Services;

/// <summary>Opens web addresses and the game's own pages, and nothing else: the system would just as well run a program.</summary>
/// <param name="openInBrowser">Gets an absolute URL, and tells whether it could be opened.</param>
public sealed class BrowserLinks(string programFolder, ILogger log, Func<string, bool> openInBrowser) : ILinks
{
    public void Open(string address)
    {
        try
        {
            if ((WebPage(address) ?? ShippedPage(address)) is not { } url)
                log.LogWarning("'{Address}' is neither a web address nor one of the game's pages", address);
            else if (!openInBrowser(url))
                log.LogWarning("Could not open {Url}", url);
        }
        catch (Exception e)
        {
            log.LogWarning("Could not open {Address}: {Reason}", address, e.Message);
        }
    }

    static string? WebPage(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var url) && url.Scheme is "http" or "https" ? url.AbsoluteUri : null;

    string? ShippedPage(string address)
    {
        var page = new FileInfo(Path.Combine(programFolder, address));
        var pages = Path.GetFullPath(Path.Combine(programFolder, "pages"));
        if (page.DirectoryName != pages || page.Extension != ".html" || !page.Exists)
            return null;

        // The builder would take a percent sign in a folder's name for an escape.
        return new UriBuilder(Uri.UriSchemeFile, "") { Path = page.FullName.Replace("%", "%25") }.Uri.AbsoluteUri;
    }
}
