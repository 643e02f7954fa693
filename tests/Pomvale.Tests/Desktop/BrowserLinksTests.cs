/*
 * Checks which addresses BrowserLinks hands on to be opened and which it turns down with a log
 * line. Open builds the links with a callback that records the URL instead of starting a browser,
 * so the tests compare the recorded list and the number of log lines.
 */
using Pomvale.Desktop.Services;
using Pomvale.Driver.Processes;

namespace Pomvale.Tests.Desktop;

public sealed class BrowserLinksTests
{
    readonly RecordingLog log = new();
    readonly List<string> opened = [];

    [Fact]
    public void The_four_links_lead_to_shipped_pages()
    {
        var config = ServiceConfigFile.Load(AppContext.BaseDirectory, log);

        Open(AppContext.BaseDirectory, config.StorePage, config.AdNetworkTermsPage, config.EnginePrivacyPage, config.MakerPage);

        Assert.Equal(4, opened.Distinct().Count());
        // Resolves style.css beside each page, so a link that leads outside the shipped pages
        // fails here.
        Assert.All(opened, url => Assert.True(File.Exists(new Uri(new Uri(url), "style.css").LocalPath)));
    }

    [Fact]
    public void Only_web_addresses_and_the_games_pages_are_opened()
    {
        using var folder = new TemporaryFolder();
        // Each special character has to be escaped: Ä becomes %C3%84, # becomes %23, and the
        // literal %41 becomes %2541, not A.
        var program = folder.PathOf("Äpfel #1 %41");
        Directory.CreateDirectory(Path.Combine(program, "pages"));
        foreach (var file in new[] { "pages/about.html", "pages/run.sh", "outside.html" })
            File.WriteAllText(Path.Combine(program, file), "");

        Open(program, "https://example.org/a b", "HTTP://example.org", "pages/about.html");
        Open(program, "", "\0", "pages/run.sh", "pages/gone.html", "pages/../outside.html", Path.Combine(program, "outside.html"));
        Open(program, "file:///etc/passwd", "javascript:alert(1)", "ftp://example.org/", "--help");

        Assert.Equal(3, opened.Count);
        Assert.Equal(["https://example.org/a%20b", "http://example.org/"], opened[..2]);
        Assert.Matches("^file:///.*/%C3%84pfel%20%231%20%2541/pages/about.html$", opened[2]);
        // Six refusals from the second call and four from the third; the three opened addresses
        // log nothing.
        Assert.Equal(10, log.Lines.Count);
    }

    void Open(string programFolder, params string[] addresses)
    {
        var links = new BrowserLinks(programFolder, log, url =>
        {
            opened.Add(url);
            return true;
        });
        Array.ForEach(addresses, links.Open);
    }
}
