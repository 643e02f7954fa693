/*
 * Tests the leaderboard that LocalGameServices keeps in leaderboard.json, from signing in through
 * reporting scores to loading them. Some tests use a real DataFolder, and one a small disk filled
 * up on purpose; others use MemoryFiles, which can refuse or hold up work on demand. Together they
 * show that a bad file never stops a sign-in in these cases, that a failed report leaves the files
 * alone, and that a damaged file is moved away when a good one takes its place.
 */
using System.Text;
using Pomvale.Desktop.Services;
using Pomvale.Driver.Processes;
using Pomvale.Game.Services;

namespace Pomvale.Tests.Desktop;

public sealed class LocalGameServicesTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly RecordingLog log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task Each_players_best_score_is_kept_even_if_the_game_closes_right_after_the_report()
    {
        // The later 120 must not replace the 500, and the 9000 belongs to another board, so it
        // must not show up under money.
        await PlayAndClose("ada", ("money", 500), ("money", 120), ("apples", 9000));
        await PlayAndClose("bob", ("money", 40), ("money", 700));

        using var files = DataFolder.Open(folder.Location, log);
        // A third player, who has not signed in or reported anything, loads the board: highest
        // score first, and an unknown board is empty.
        var services = new LocalGameServices(files, "eve", log);
        Assert.Equal([new Highscore("bob", 700), new Highscore("ada", 500)], await services.LoadScoresAsync("money"));
        Assert.Empty(await services.LoadScoresAsync("pears"));
    }

    // A real folder that can be read but takes no write needs a full disk or another user's rights, so this one pretends.
    [Theory]
    [InlineData(true)] // Can't be opened.
    [InlineData(false)] // Can't be written, as on a full disk.
    public async Task A_file_that_cannot_be_opened_or_written_keeps_nobody_out_and_only_fails_the_reports(bool unopenable)
    {
        var files = new MemoryFiles();
        // Picks the set of names that MemoryFiles refuses, so both cases run the same steps.
        var trouble = unopenable ? files.Unopenable : files.Unwritable;
        trouble.Add("leaderboard.json");
        var services = new LocalGameServices(files, "ada", log);

        Assert.True(await services.SignInAsync());
        Assert.Equal("ada", services.Player);
        Assert.False(await services.ReportScoreAsync("money", 7));
        // Where only the write failed, the 7 is remembered but not shown before it has been
        // stored.
        Assert.Empty(await services.LoadScoresAsync("money"));
        // What could not be read is not written over, and signing in writes nothing.
        Assert.Equal(unopenable ? [] : ["leaderboard.json"], files.Attempts);
        if (unopenable)
            Assert.Contains(log.Lines, line => line.StartsWith("Could not read leaderboard.json", StringComparison.Ordinal));

        trouble.Clear();
        Assert.True(await services.SignInAsync());
        // In the unwritable case this report also brings out the remembered 7, and the lower 1
        // does not replace it.
        Assert.True(await services.ReportScoreAsync("money", 1));
        // A score that was refused, as the file could not be read, is not kept for later; one that could not be written is.
        Assert.Equal([new Highscore("ada", unopenable ? 1 : 7)], await services.LoadScoresAsync("money"));
    }

    /// <summary>
    /// The only score runs up to the cut, so nothing in this text can be used.
    /// </summary>
    const string Damaged = """{ "money": { "ada": 5""";
    /// <summary>
    /// Bob's 80 might be the start of a longer number such as 800, so only cy's 500 counts.
    /// </summary>
    const string CutAfterAnEntry = """{ "money": { "cy": 500, "bob": 80""";
    /// <summary>
    /// The comma proves that the 80 is complete, so both scores count.
    /// </summary>
    const string CutAfterAComma = """{ "money": { "cy": 500, "bob": 80,""";
    const string GarbageAfterTheEnd = """{ "money": { "cy": 500, "bob": 80 } }#~!""";
    /// <summary>
    /// Merged by the best score for each player: bob's 9 loses to a readable 80, but is used where
    /// the 80 is in doubt, and dee's 40 is added in both cases.
    /// </summary>
    const string SoundBackup = """{ "money": { "bob": 9, "dee": 40 } }""";

    /// <param name="file">
    /// What is in the file's place: a link to a file elsewhere, one that leads nowhere, or damaged content on a full
    /// disk, cut short or not. A score that runs to where it was cut may have been cut itself.
    /// </param>
    /// <param name="backup">What is in the backup's place. Null for nothing.</param>
    /// <param name="shown">The best scores that the sign-in can read, which the leaderboard shows.</param>
    [TheoryNeedingDisk]
    [InlineData("link", null, "")]
    [InlineData("dangling link", null, "")]
    [InlineData(Damaged, """{ "money": { "bob": 40 } }""", "bob 40")]
    [InlineData(Damaged, Damaged, "")]
    [InlineData(Damaged, null, "")]
    [InlineData(CutAfterAnEntry, null, "cy 500")]
    [InlineData(CutAfterAnEntry, SoundBackup, "cy 500 dee 40 bob 9")]
    [InlineData(CutAfterAComma, null, "cy 500 bob 80")]
    [InlineData(CutAfterAComma, SoundBackup, "cy 500 bob 80 dee 40")]
    [InlineData(GarbageAfterTheEnd, null, "cy 500 bob 80")]
    [InlineData(GarbageAfterTheEnd, SoundBackup, "cy 500 bob 80 dee 40")]
    public async Task A_file_that_cannot_be_opened_or_put_back_keeps_nobody_out_and_is_set_aside_only_by_the_write_that_replaces_it(
        string file, string? backup, string shown)
    {
        using var disk = new LoopDisk(folder.PathOf("disk"));
        using var elsewhere = new TemporaryFolder();
        var data = Directory.CreateDirectory(disk.PathOf("data")).FullName;
        var isLink = file.EndsWith("link", StringComparison.Ordinal);
        if (isLink)
            NotAFile.Make(file, Path.Combine(data, "leaderboard.json"), elsewhere.Location);
        else
            File.WriteAllText(Path.Combine(data, "leaderboard.json"), file);
        if (backup is not null)
            File.WriteAllText(Path.Combine(data, "leaderboard.json.bak"), backup);
        using var files = DataFolder.Open(data, log);
        // Putting a damaged file's backup in its place takes room.
        if (!isLink)
            DataFolderTests.Fill(disk.PathOf("zeros"));
        // Puts the files, the look of leaderboard.json and the folder elsewhere into one text, so
        // that a single comparison catches a change to any of them.
        string Look() => string.Join('\n', [.. Contents(data).Select(file => $"{file.Key}: {file.Value}"),
            NotAFile.Look(Path.Combine(data, "leaderboard.json")), .. NotAFile.Contents(elsewhere.Location)]);
        var before = Look();
        var services = new LocalGameServices(files, "ada", log);

        Assert.True(await services.SignInAsync());
        Assert.Equal(shown, Shown(await services.LoadScoresAsync("money")));
        // Fails for want of room or because of the link, but the 7 is remembered for the next
        // write.
        Assert.False(await services.ReportScoreAsync("money", 7));
        Assert.Equal(before, Look());

        // Delete does nothing if the file is missing, as it is in the link cases, where the disk
        // was not filled.
        File.Delete(disk.PathOf("zeros"));
        Assert.Equal(!isLink, await services.ReportScoreAsync("money", 1));
        // The second write finds a sound file, so it must not set aside another copy.
        Assert.Equal(!isLink, await services.ReportScoreAsync("money", 2));
        if (isLink)
        {
            Assert.Equal(before, Look());
            return;
        }
        var after = Contents(data);
        Assert.Equal(file, after["leaderboard.json.damaged-1"]);
        // Only a backup that is damaged itself is set aside; for the others the lookup gives null.
        Assert.Equal(backup is Damaged ? backup : null, after.GetValueOrDefault("leaderboard.json.bak.damaged-1"));
        Assert.DoesNotContain(after.Keys, name => name.EndsWith(".damaged-2", StringComparison.Ordinal));
        // Ada ends with 7 from the failed report, since 1 and 2 are lower. She comes last, as the
        // other scores are at least 9. Trim removes the leading space when nothing else was shown.
        Assert.Equal($"{shown} ada 7".Trim(), Shown(await services.LoadScoresAsync("money")));
    }

    [Fact]
    public async Task A_report_that_comes_while_the_damaged_file_is_being_set_aside_sets_nothing_else_aside()
    {
        // While held up, the work on the files stays unfinished, so the second report below
        // arrives before the first has replaced the damaged file.
        var files = new MemoryFiles { IsHeldUp = true };
        files.Contents["leaderboard.json"] = Encoding.UTF8.GetBytes(Damaged);
        var services = new LocalGameServices(files, "ada", log);
        Assert.True(await services.SignInAsync());

        Task<bool>[] reports = [services.ReportScoreAsync("money", 1), services.ReportScoreAsync("money", 2)];
        files.IsHeldUp = false;

        Assert.Equal((true, true), (await reports[0], await reports[1]));
        Assert.Equal(Damaged, Encoding.UTF8.GetString(files.Contents["leaderboard.json.damaged-1"]));
        Assert.DoesNotContain("leaderboard.json.damaged-2", files.Contents.Keys);
        Assert.Equal("ada 2", Shown(await services.LoadScoresAsync("money")));
    }

    static string Shown(IReadOnlyList<Highscore> scores) => string.Join(' ', scores.Select(score => $"{score.Player} {score.Score}"));

    /// <summary>
    /// Leaves out links, since reading a dangling one would throw, and the lock file, which is no
    /// content of the game. Sorting keeps the joined text of Look the same from call to call.
    /// </summary>
    static SortedDictionary<string, string> Contents(string location) => new(Directory.EnumerateFiles(location)
        .Where(path => Path.GetFileName(path) != "pomvale.lock" && new FileInfo(path).LinkTarget is null)
        .ToDictionary(path => Path.GetFileName(path), File.ReadAllText), StringComparer.Ordinal);

    /// <summary>
    /// The second text is valid JSON, but its board is null where scores belong, which counts as
    /// damage too.
    /// </summary>
    [Theory]
    [InlineData("""{ "money": { "ada": 5""")]
    [InlineData("""{ "money": null }""")]
    public async Task A_damaged_file_is_set_aside_and_the_player_signed_in(string content)
    {
        File.WriteAllText(folder.PathOf("leaderboard.json"), content);

        await PlayAndClose("ada", ("money", 1));

        Assert.Equal(content, File.ReadAllText(folder.PathOf("leaderboard.json.damaged-1")));
    }

    /// <summary>
    /// The reports are not awaited, so the dispose of files on the way out has to finish their
    /// writes. That makes each call a game closed right after its last score.
    /// </summary>
    async Task PlayAndClose(string player, params (string Board, long Score)[] reports)
    {
        using var files = DataFolder.Open(folder.Location, log);
        var services = new LocalGameServices(files, player, log);
        Assert.True(await services.SignInAsync());
        Assert.Equal(player, services.Player);
        foreach (var (board, score) in reports)
            _ = services.ReportScoreAsync(board, score);
    }
}
