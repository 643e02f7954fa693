/*
 * Tests DataFolder, the locked folder that holds the game's farm and settings, mostly on real
 * files. A typical test opens the folder, puts an obstacle or damaged content in the place of a
 * file, records how everything looks, lets the folder or the game work, and then compares. Reads,
 * writes and enqueued work wait behind each other, so one blocked piece of work stands in for a
 * disk that has stopped answering. The settings tests add the layer above, from damaged text
 * through the backup to what the player is told.
 */
using System.Diagnostics;
using System.Text;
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
    readonly TemporaryFolder elsewhere = new();
    readonly RecordingLog log = new();

    public void Dispose()
    {
        temporary.Dispose();
        elsewhere.Dispose();
    }

    [Fact]
    public void Writes_land_in_order_before_the_folder_is_let_go_and_keep_the_previous_file()
    {
        // The writes are not awaited, so the dispose at the end of this block has to finish them
        // before it gives up the lock.
        using (var folder = Open())
        {
            // A second opening is refused while the first still holds the folder.
            Assert.Throws<StartupException>(Open);
            for (byte version = 1; version <= 20; version++)
                _ = folder.WriteAsync("farm", [version]);
        }

        using var again = Open();
        // After twenty writes the file holds 20, the backup holds 19 from the write before, and no
        // temporary file remains, which reads as null.
        Assert.Equal([[20], [19], null], ((string[])["farm", "farm.bak", "farm.tmp"]).Select(again.Read));
    }

    [Theory]
    [InlineData("link")]
    [InlineData("dangling link")]
    public void A_link_in_the_locks_place_keeps_the_folder_shut_and_stays_as_it_is(string kind)
    {
        NotAFile.Make(kind, temporary.PathOf("pomvale.lock"), elsewhere.Location);
        var (look, contents) = (NotAFile.Look(temporary.PathOf("pomvale.lock")), NotAFile.Contents(elsewhere.Location));

        var refusal = Assert.Throws<StartupException>(Open);

        Assert.Contains("can't be locked", refusal.Message);
        Assert.Contains("pomvale.lock' is a link", refusal.Message);
        Assert.Equal(look, NotAFile.Look(temporary.PathOf("pomvale.lock")));
        Assert.Equal(contents, NotAFile.Contents(elsewhere.Location));
        // The refused opening must not leave files of its own beside the link.
        Assert.Equal(["pomvale.lock"], Names());
    }

    [TheoryNeeding("mkfifo")]
    [InlineData("farm.tmp", "link")]
    [InlineData("farm.tmp", "dangling link")]
    [InlineData("farm.tmp", "file")]
    [InlineData("farm.tmp", "folder")]
    [InlineData("farm.tmp", "pipe")]
    [InlineData("farm.bak", "link")]
    [InlineData("farm.bak", "dangling link")]
    [InlineData("farm.bak", "folder")]
    [InlineData("farm.bak", "pipe")]
    [InlineData("farm.bak", "device")]
    public void A_write_goes_through_what_the_game_did_not_make_and_leaves_that_as_it_is(string obstacle, string kind)
    {
        using var folder = Open();
        // Creates farm first, so that the next writes have a previous version to move into
        // farm.bak.
        Assert.True(Settled(folder.WriteAsync("farm", [1])).Result);
        if (kind == "file")
            File.WriteAllText(temporary.PathOf(obstacle), "someone else's");
        else
            NotAFile.Make(kind, temporary.PathOf(obstacle), elsewhere.Location);
        var (look, contents) = (NotAFile.Look(temporary.PathOf(obstacle)), NotAFile.Contents(elsewhere.Location));

        // Two more writes are needed to see the backup change: 2 replaces 1, then 3 replaces 2,
        // which leaves 2 in farm.bak if its place is free.
        Assert.True(Settled(folder.WriteAsync("farm", [2])).Result);
        Assert.True(Settled(folder.WriteAsync("farm", [3])).Result);

        Assert.Equal([3], folder.Read("farm"));
        Assert.Equal(look, NotAFile.Look(temporary.PathOf(obstacle)));
        Assert.Equal(contents, NotAFile.Contents(elsewhere.Location));
        // The obstacle may itself be farm.bak, hence Distinct. The list also shows that no other
        // temporary file was left over.
        Assert.Equal(((string[])["farm", "farm.bak", "pomvale.lock", obstacle]).Distinct().Order(StringComparer.Ordinal), Names());
        // With farm.bak taken, the write still succeeds but goes without a backup, and the log has
        // to say so.
        if (obstacle == "farm.tmp")
            Assert.Equal([2], folder.Read("farm.bak"));
        else
            Assert.Contains(log.Lines, line => line.StartsWith("farm.bak is not a file of the game", StringComparison.Ordinal));
        if (kind == "file")
            Assert.Equal("someone else's", File.ReadAllText(temporary.PathOf(obstacle)));
    }

    [Fact]
    public async Task A_write_goes_through_past_leftovers_in_the_first_temporary_names_and_leaves_them_as_they_are()
    {
        using var folder = Open();
        // All four names are taken, so the write has to look further than farm.3.tmp. The last
        // three get a folder, a link and a dangling link, in that order.
        string[] leftovers = ["farm.tmp", "farm.1.tmp", "farm.2.tmp", "farm.3.tmp"];
        File.WriteAllText(temporary.PathOf(leftovers[0]), "someone else's");
        foreach (var (name, kind) in leftovers[1..].Zip(["folder", "link", "dangling link"]))
            NotAFile.Make(kind, temporary.PathOf(name), elsewhere.Location);
        var (looks, contents) = (leftovers.Select(name => NotAFile.Look(temporary.PathOf(name))).ToArray(), NotAFile.Contents(elsewhere.Location));

        Assert.True(await Settled(folder.WriteAsync("farm", [1])));

        Assert.Equal([1], folder.Read("farm"));
        Assert.Equal(looks, leftovers.Select(name => NotAFile.Look(temporary.PathOf(name))));
        Assert.Equal(contents, NotAFile.Contents(elsewhere.Location));
        Assert.Equal(((string[])["farm", "pomvale.lock", .. leftovers]).Order(StringComparer.Ordinal), Names());
    }

    [TheoryNeeding("mkfifo")]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("link")]
    [InlineData("dangling link")]
    public void A_write_in_the_place_of_what_is_no_file_fails_says_so_and_leaves_it_and_nothing_of_its_own(string kind)
    {
        using var folder = Open();
        NotAFile.Make(kind, temporary.PathOf("farm"), elsewhere.Location);
        // The names are recorded as well, so a temporary file left by the failed write would show.
        var (look, names, contents) = (NotAFile.Look(temporary.PathOf("farm")), Names(), NotAFile.Contents(elsewhere.Location));

        Assert.False(Settled(folder.WriteAsync("farm", [1])).Result);
        Assert.Equal(look, NotAFile.Look(temporary.PathOf("farm")));
        Assert.Equal(names, Names());
        Assert.Equal(contents, NotAFile.Contents(elsewhere.Location));
        Assert.Contains(log.Lines, line => line.StartsWith("Could not write farm", StringComparison.Ordinal));
    }

    [Fact]
    public void A_folder_that_stops_answering_is_given_up_on_and_what_was_given_up_does_not_happen_later()
    {
        File.WriteAllBytes(temporary.PathOf("farm"), [1]);
        // The short patience makes each call give up after about 100 ms, where the default takes
        // about ten seconds.
        var folder = DataFolder.Open(temporary.Location, log, patience: TimeSpan.FromMilliseconds(100));
        using var answers = new ManualResetEventSlim();
        // Occupies the folder's queue until the event is set, so whatever is asked for afterwards
        // waits behind it.
        _ = folder.Enqueue(() => answers.Wait(Timeout.Infinite));
        try
        {
            // The game thread comes back, and the next game can have the folder.
            Settled(Task.Run(() =>
            {
                Assert.Throws<IOException>(() => folder.Read("farm"));
                Assert.Throws<IOException>(() => folder.SetAside("farm"));
                folder.Dispose();
                // Opening works only if the dispose let go of the lock although the queue is still
                // stuck.
                Open().Dispose();
                return true;
            }));
            Assert.Contains(log.Lines, line => line.Contains("did not answer"));
        }
        finally
        {
            // Stands in a finally so that the blocked work is released even when an assertion
            // fails.
            answers.Set();
        }

        // Runs behind everything queued before it, so once it is done, the SetAside that was given
        // up has had its turn. Had it still been carried out, farm would have been moved away.
        Settled(folder.Enqueue(() => true));
        Assert.Equal(["farm", "pomvale.lock"], Names());
        Assert.Equal([1], File.ReadAllBytes(temporary.PathOf("farm")));
    }

    [Fact]
    public async Task A_write_into_a_folder_that_has_gone_fails_and_holds_up_none_after_it()
    {
        var location = temporary.PathOf("Pomvale");
        using var folder = DataFolder.Open(location, log);
        Directory.Delete(location, recursive: true);

        Assert.False(await Settled(folder.WriteAsync("farm", [1])));
        // A second write shows that the first failure neither blocks the queue nor makes later
        // calls throw; they just return false.
        Assert.False(await Settled(folder.WriteAsync("farm", [2])));
        Assert.Contains(log.Lines, line => line.StartsWith("Could not write farm", StringComparison.Ordinal));
    }

    [Fact]
    public async Task The_game_gives_up_on_a_folder_that_stops_answering_in_about_ten_seconds()
    {
        // Opened without a patience of its own, since the default limit is what gets measured.
        using var folder = Open();
        using var answers = new ManualResetEventSlim();
        _ = folder.Enqueue(() => answers.Wait(Timeout.Infinite));
        try
        {
            // Timed from inside, so that a busy machine that is slow to start the read does not count against it.
            var (error, waited) = await Task.Run(() =>
            {
                var watch = Stopwatch.StartNew();
                return (Record.Exception(() => folder.Read("farm")), watch.Elapsed);
            }).WaitAsync(TimeSpan.FromSeconds(30));

            Assert.IsType<IOException>(error);
            Assert.InRange(waited.TotalSeconds, 9, 11);
        }
        finally
        {
            answers.Set();
        }
    }

    [TheoryNeeding("mkfifo")]
    [InlineData("farm", "pipe")]
    [InlineData("farm", "device")]
    [InlineData("farm", "link")]
    [InlineData("farm", "dangling link")]
    [InlineData("farm.bak", "pipe")]
    [InlineData("farm.bak", "link")]
    [InlineData("farm.bak", "dangling link")]
    public void What_is_no_file_can_not_be_opened_nor_set_aside_and_stays_as_it_is(string name, string kind)
    {
        // For a backup case, farm itself is made an empty file: the reader passed to Load returns
        // null for zero bytes, which sends Load on to farm.bak, where the obstacle is.
        using var folder = Open();
        // Damaged, so that its backup is read.
        if (name != "farm")
            File.WriteAllBytes(temporary.PathOf("farm"), []);
        NotAFile.Make(kind, temporary.PathOf(name), elsewhere.Location);
        var (before, look, contents) = (Names(), NotAFile.Look(temporary.PathOf(name)), NotAFile.Contents(elsewhere.Location));

        // GetResult rethrows the IOException itself. Result would wrap it in an
        // AggregateException, which Assert.Throws does not accept, as it wants the exact type.
        var error = Assert.Throws<IOException>(() => Settled(Task.Run(() => folder.Load("farm", bytes => bytes.Length > 0 ? bytes : null))).GetAwaiter().GetResult());
        Assert.Contains("not a regular file", error.Message);
        Assert.Throws<IOException>(() => folder.SetAside(name));
        Assert.Equal(before, Names());
        Assert.Equal(look, NotAFile.Look(temporary.PathOf(name)));
        Assert.Equal(contents, NotAFile.Contents(elsewhere.Location));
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

        // The second round has to find damaged-1 taken and use damaged-2, and the good backup has
        // to survive both rounds without being replaced by damaged text.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(temporary.PathOf("settings.json"), damaged);
            var settings = new Settings(folder, NullLogger.Instance);
            Assert.Equal(7, settings["diamonds"]);
            settings.WriteChanges();
            // Read waits its turn behind the pending writes, so it sees the outcome of
            // WriteChanges.
            Assert.Equal(damaged, Encoding.UTF8.GetString(folder.Read($"settings.json.damaged-{time}")!));
        }
        Assert.Equal("""{"diamonds": 7}""", File.ReadAllText(temporary.PathOf("settings.json.bak")));
        // The last WriteChanges put a good settings.json back, so this load finds it sound and
        // needs no backup.
        var again = new Settings(folder, NullLogger.Instance);
        Assert.Equal((7, FileCondition.Sound), (again["diamonds"], again.Condition));
    }

    /// <summary>
    /// Nothing can be read from this one, so as a backup it counts as unusable and is set aside
    /// too.
    /// </summary>
    const string Garbage = "{ garbage";

    /// <summary>A kill is a start from the files as they are, without the game before it closing.</summary>
    /// <param name="backup">Null for none.</param>
    [TheoryNeedingDisk]
    [InlineData(false, null)]
    [InlineData(true, null)]
    [InlineData(true, """{"diamonds": 2, "Tutorial": 4}""")]
    [InlineData(true, Garbage)]
    public void Damaged_settings_keep_what_was_read_through_kills_and_a_full_disk_and_are_set_aside_once_there_is_room(bool isDiskFull, string? backup)
    {
        // Cut in the middle of a key, so the entries before it are still whole. They win over the
        // backup: diamonds is expected to be 3, even where the backup says 2.
        const string damaged = """{"diamonds": 3, "Tutorial": 4, "acceptagb": 1, "LanguageSelected": 1, "Lan""";
        using var disk = new LoopDisk(temporary.PathOf("disk"));
        var data = Directory.CreateDirectory(disk.PathOf("data")).FullName;
        File.WriteAllText(Path.Combine(data, "settings.json"), damaged);
        if (backup is not null)
            File.WriteAllText(Path.Combine(data, "settings.json.bak"), backup);
        if (isDiskFull)
            Fill(disk.PathOf("zeros"));
        var before = Contents(data);
        using var folder = DataFolder.Open(data, log);
        // The message depends only on whether the backup can be used, not on whether the disk is
        // full.
        var news = backup is null or Garbage ? "no usable backup" : "backup has been loaded";
        // Launches on the files as they are and leaves the earlier game undisposed, which is what
        // makes it a kill. The values must be right at each start, whether or not the damage is
        // reported.
        Play Start(bool isToldOfDamage)
        {
            var game = Play.Launch(GameMode.Offline, folder).ToMainMenu();
            Assert.Equal((3, 4), (game.Settings[SettingKeys.Diamonds], game.Settings[SettingKeys.Tutorial]));
            Assert.Equal(isToldOfDamage, game.Sees("messageText") && game.TextOf("messageText").Contains(news, StringComparison.Ordinal));
            return game;
        }
        // Each check first plays a frame, so the game moves on while the condition is awaited.
        static void Until(Play game, Func<bool> condition, string what) => Patience.Until(() =>
        {
            game.Frame();
            return condition();
        }, what);

        // Killed before its first frame.
        _ = Play.Launch(GameMode.Offline, folder);
        var game = Start(isToldOfDamage: true);
        if (isDiskFull)
        {
            // The failure waits under the message, to be told once it can be seen.
            game.Tap("messageOkButton");
            Until(game, () => game.Sees("settingsSaveFailedInfo"), "the failure to be told");
            // With no room to write the replacement, the damaged file must stay in its place;
            // setting it aside first would leave no settings to start from.
            Assert.Equal(before, Contents(data));
            // Nothing was saved, so the next start has to read the same values and report the
            // damage again.
            game = Start(isToldOfDamage: true);
            File.Delete(disk.PathOf("zeros"));
            game.Tap("messageOkButton").EnterFarm();
        }
        Until(game, () => File.ReadAllText(Path.Combine(data, "settings.json")) != damaged, "the damaged settings to be replaced");
        // The file has been replaced by a sound one, so this start has no damage to report.
        using var again = Start(isToldOfDamage: false);

        var after = Contents(data);
        Assert.Equal(damaged, after.GetValueOrDefault("settings.json.damaged-1"));
        // A usable backup is not set aside, so its entry is expected to be missing, which reads as
        // null.
        Assert.Equal(backup is Garbage ? backup : null, after.GetValueOrDefault("settings.json.bak.damaged-1"));
        // One damaged file gives one copy, however many starts came across it.
        Assert.DoesNotContain(after.Keys, name => name.EndsWith(".damaged-2", StringComparison.Ordinal));
    }

    [Fact]
    public void Settings_longer_than_the_game_reads_keep_what_comes_before_the_cut()
    {
        using var folder = Open();
        // 17 << 20 is 17,825,792 characters, which takes the text past the length that is read.
        // The cut falls inside notes, after both numbers.
        File.WriteAllText(temporary.PathOf("settings.json"), $$"""{"diamonds": 5, "Tutorial": 4, "notes": "{{new string('x', 17 << 20)}}"}""");

        var settings = new Settings(folder, NullLogger.Instance);

        // The numbers are recovered, yet the condition is Lost, since the text as a whole could
        // not be read.
        Assert.Equal((5, 4, FileCondition.Lost), (settings["diamonds"], settings["Tutorial"], settings.Condition));
    }

    [FactNeeding("sh")]
    public void A_game_that_is_killed_while_saving_leaves_a_farm_and_settings_that_load() => PowerCuts.Run(kills: 6, seed: 0);

    DataFolder Open() => DataFolder.Open(temporary.Location, log);

    /// <summary>Writes zeros until not one more byte fits.</summary>
    internal static void Fill(string path)
    {
        // A buffer size of 1 turns buffering off, so a full disk shows up in the Write below and
        // not later in a flush or dispose.
        using var zeros = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1);
        var chunk = new byte[1 << 16];
        // Pieces of 65,536 bytes fill most of the disk quickly, pieces of 4,096 take up most of
        // the rest, and single bytes close the last gap.
        foreach (var size in (int[])[chunk.Length, 1 << 12, 1])
        {
            try
            {
                while (true)
                    zeros.Write(chunk, 0, size);
            }
            catch (IOException)
            {
                // Full, for pieces of this size.
            }
        }
        // Has the system write out what it still holds in memory before the test relies on the
        // room being gone.
        zeros.Flush(flushToDisk: true);
    }

    /// <summary>Each file of the game with its content, as text.</summary>
    static Dictionary<string, string> Contents(string location) => Directory.EnumerateFiles(location)
        .Where(path => Path.GetFileName(path) != "pomvale.lock")
        .ToDictionary(path => Path.GetFileName(path), File.ReadAllText);

    /// <summary>
    /// Includes folders, pipes and links, and sorts by ordinal so that the order of enumeration
    /// does not matter to the comparisons.
    /// </summary>
    string[] Names() => [.. Directory.EnumerateFileSystemEntries(temporary.Location).Select(entry => Path.GetFileName(entry)).Order(StringComparer.Ordinal)];

    /// <summary>Waits for work beside the test, however it ends; a wait for good fails the test instead.</summary>
    static Task<T> Settled<T>(Task<T> task)
    {
        Patience.Until(() => task.IsCompleted, "the disk");
        return task;
    }
}
