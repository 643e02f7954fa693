using Microsoft.Extensions.Logging.Abstractions;
using Pomvale.Desktop;
using Pomvale.Desktop.Services;
using Pomvale.Driver.Processes;
using Pomvale.Game.Services;
using Pomvale.Tools.Soak;

namespace Pomvale.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    readonly TemporaryFolder temporary = new();

    public void Dispose() => temporary.Dispose();

    [Fact]
    public void Writes_land_in_order_before_the_folder_is_let_go_and_keep_the_previous_file()
    {
        using (var folder = Open())
        {
            Assert.Throws<StartupException>(Open);
            for (byte version = 1; version <= 20; version++)
                _ = folder.WriteAsync("farm", [version]);
        }

        using var again = Open();
        Assert.Equal([[20], [19], null], ((string[])["farm", "farm.bak", "farm.tmp"]).Select(again.Read));
    }

    [TheoryNeeding("mkfifo")]
    [InlineData("farm.tmp", "folder")]
    [InlineData("farm.tmp", "pipe")]
    [InlineData("farm.bak", "folder")]
    public void A_write_that_fails_says_so_and_leaves_the_old_file_whole_and_nothing_of_its_own(string obstacle, string kind)
    {
        using var folder = Open();
        Assert.True(Settled(folder.WriteAsync("farm", [1])).Result);
        NotAFile.Make(kind, temporary.PathOf(obstacle));

        Assert.False(Settled(folder.WriteAsync("farm", [2])).Result);
        Assert.Equal([1], folder.Read("farm"));
        Assert.Equal(["farm", obstacle, "pomvale.lock"], Names());
    }

    [TheoryNeeding("mkfifo")]
    [InlineData("farm", "pipe")]
    [InlineData("farm", "device")]
    [InlineData("farm.bak", "pipe")]
    public void What_is_no_file_can_not_be_opened_nor_set_aside_and_stays_as_it_is(string name, string kind)
    {
        using var folder = Open();
        // Damaged, so that its backup is read.
        if (name != "farm")
            File.WriteAllBytes(temporary.PathOf("farm"), []);
        NotAFile.Make(kind, temporary.PathOf(name));
        var before = Names();

        var error = Assert.Throws<IOException>(() => Settled(Task.Run(() => folder.Load("farm", bytes => bytes.Length > 0 ? bytes : null))).GetAwaiter().GetResult());
        Assert.Contains("not a regular file", error.Message);
        Assert.Throws<IOException>(() => folder.SetAside(name));
        Assert.Equal(before, Names());
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"diamonds": 1""")]
    [InlineData("""{"diamonds": 1.5}""")]
    [InlineData("[1]")]
    public void Damaged_settings_are_set_aside_each_time_and_their_last_good_copy_is_used(string damaged)
    {
        using var folder = Open();
        File.WriteAllText(temporary.PathOf("settings.json.bak"), """{"diamonds": 7}""");

        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(temporary.PathOf("settings.json"), damaged);
            Assert.Equal(7, new Settings(folder, NullLogger.Instance)["diamonds"]);
            Assert.Equal(damaged, File.ReadAllText(temporary.PathOf($"settings.json.damaged-{time}")));
        }
        Assert.Equal(folder.Read("settings.json.bak"), folder.Read("settings.json"));
    }

    [Fact]
    public void Settings_longer_than_the_game_reads_keep_what_comes_before_the_cut()
    {
        using var folder = Open();
        File.WriteAllText(temporary.PathOf("settings.json"), $$"""{"diamonds": 5, "Tutorial": 4, "notes": "{{new string('x', 17 << 20)}}"}""");

        var settings = new Settings(folder, NullLogger.Instance);

        Assert.Equal((5, 4, FileCondition.Lost), (settings["diamonds"], settings["Tutorial"], settings.Condition));
    }

    [FactNeeding("sh")]
    public void A_game_that_is_killed_while_saving_leaves_a_farm_and_settings_that_load() => PowerCuts.Run(kills: 6, seed: 0);

    DataFolder Open() => DataFolder.Open(temporary.Location, NullLogger.Instance);

    string[] Names() => [.. Directory.EnumerateFileSystemEntries(temporary.Location).Select(entry => Path.GetFileName(entry)).Order(StringComparer.Ordinal)];

    /// <summary>Waits for work beside the test, however it ends; a wait for good fails the test instead.</summary>
    static Task<T> Settled<T>(Task<T> task)
    {
        Patience.Until(() => task.IsCompleted, "the disk");
        return task;
    }
}
