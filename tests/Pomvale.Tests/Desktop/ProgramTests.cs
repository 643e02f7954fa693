/*
 * Starts the built program on a virtual screen, clicks through it, and judges it by its log, its
 * exit code and the files it leaves. The program can't tell where its buttons are, so a headless
 * twin is taken through the same steps and asked for their pixels by TapAlong. That works only
 * while both are on the same screen, so tests give them a matching start and wait for the game's
 * log before they go on tapping. Quit and AssertRefused check the two ways a run may end: 0 after
 * a signal, or 1 with a single line of error.
 */
using System.Globalization;
using Pomvale.Driver.Processes;
using Pomvale.Game.Art;
using Pomvale.Game.Frame.Saving;

namespace Pomvale.Tests.Desktop;

/// <summary>The real program, in a real window.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly TemporaryFolder temporary = new();

    /// <summary>
    /// Not created here: a test that puts something into it first makes it itself, and others leave
    /// that to the program or check that it never appears.
    /// </summary>
    string Data => temporary.PathOf("data");

    public void Dispose() => temporary.Dispose();

    [FactNeeding("Xvfb", "xdotool", "chronyd")]
    public void A_new_player_gets_through_the_tutorial_quits_and_comes_back_to_play_online()
    {
        using var screen = new VirtualScreen();
        using var server = new LocalTimeServer();
        string[] arguments = ["--verbose", "--data-dir", Data, "--time-server", server.Address];

        using var twin = Play.Launch(GameMode.Online).ToMainMenu();
        void Tap(RealGame game, params string[] names) => TapAlong(twin, game, names);

        using (var game = new RealGame(screen, arguments))
        {
            game.WaitForLog("Scene 1");
            Assert.Contains("Geometry: 540x960", game.Xdotool("getwindowgeometry", game.Window)[^1]);
            Tap(game, "englishLanguageSelectorButton", "offlineGameButton");
            game.WaitForLog("Scene 2");
            Tap(game, "acceptAGBButton", "nextTutorial01Button", "nextTutorial02Button", "nextTutorial03Button", "nextTutorial04Button");
            Tap(game, "cropArea0", "plantAppleButton");
            game.WaitForLog("IndexOfGOinList: 0");
            Tap(game, "cropArea0", "houseObjectsHolder", "sellAppleButton", "sellAllSalesManagerButton", "backFromMarketMenuHolderButton");
            Tap(game, "groundsTextMesh", "wateringUpgradeButton", "backFromGroundUpgradesHolderButton");
            // The settings are written while the game runs, so the test waits for them before it
            // ends the game.
            Patience.Until(() => File.ReadAllText(Path.Combine(Data, "settings.json")).Contains("\"Tutorial\": 4"), "the tutorial's end");
            Assert.Equal(0, Quit(game, "TERM"));
        }
        Assert.Equal(1, Saved(GameMode.Offline).Grounds[0].LevelSum);
        // The bounds come to 36 and 42.01.
        Assert.InRange(Saved(GameMode.Offline).Money, 50 + 6 - 20, 50 + 12.01 - 20);

        // The twin starts again as the game does, so that both stand in the main menu. The
        // language was chosen in the first run and is not asked for again.
        twin.Relaunch().ToMainMenu();
        using (var game = new RealGame(screen, arguments))
        {
            game.WaitForLog("Scene 1");
            Tap(game, "onlineGameButton");
            game.WaitForLog("currentAmountOfCropAreas");
            // The log tells when the game has its farm; the twin runs on its own time and has to
            // be given some to get there too.
            twin.Wait(2);
            Tap(game, "cropArea1", "plantAppleButton");
            game.WaitForLog("IndexOfGOinList: 1");
            Assert.Equal(0, Quit(game, "INT"));
        }
        Assert.True(Saved(GameMode.Online).CropAreas[1].IsFinished);
    }

    /// <summary>
    /// Once the farm is left, nothing writes it again, so its loss is told once, in the main menu. The window is hidden
    /// as that comes, and stays hidden for longer than the banner's hold.
    /// </summary>
    [FactNeeding("Xvfb", "xdotool")]
    public void A_farm_left_unsaved_while_the_window_is_hidden_is_told_once_the_window_is_back()
    {
        using var screen = new VirtualScreen();
        // Used for the saved farm and for the twin, so that both start from the same state and the
        // buttons match.
        static void Arrange(Setup setup) => setup.AfterTutorial();
        Directory.CreateDirectory(Data);
        var setup = new Setup(DateTimeOffset.UtcNow);
        Arrange(setup);
        setup.WriteTo(Data, GameMode.Offline);
        using var twin = Play.Launch(GameMode.Offline, Arrange).ToMainMenu();
        using var game = new RealGame(screen, ["--verbose", "--data-dir", Data]);
        game.WaitForLog("Scene 1");
        TapAlong(twin, game, "offlineGameButton");
        game.WaitForLog("currentAmountOfCropAreas");

        // The game writes into nothing that it did not make, so the farm can't be saved while a folder is in its place.
        var save = Path.Combine(Data, GameMode.Offline.SaveFile);
        File.Delete(save);
        Directory.CreateDirectory(save);
        // Asks for the window's place while it is still on the screen; the function it returns is
        // used after the window has been away.
        var paperInBanner = PaperInBanner(screen, game);
        TapAlong(twin, game, "cropArea0", "plantAppleButton", "houseObjectsHolder", "backToMainMenuButton");
        // The first "Scene 1" was the start of the program; the second means that the farm has
        // been left.
        game.WaitForLog("Scene 1", times: 2);
        game.Xdotool("windowunmap", game.Window);
        // The wait below counts only from when the game itself knows that it is hidden.
        game.WaitForLog("Window out of sight");

        // Longer than the banner's hold and its slides: had the game not been told that nobody sees it, it would have
        // come and gone by now. The game's time is the machine's, however slowly it runs.
        Thread.Sleep(TimeSpan.FromSeconds(6));
        game.Xdotool("windowmap", game.Window);

        // The title under it is partly of the same paper: about two fifths of the place, where the banner shows three quarters.
        Patience.Until(() => paperInBanner() > 0.6, "the banner of the loss");
        Assert.Equal(0, Quit(game, "TERM"));
    }

    [TheoryNeeding("Xvfb", "xdotool", "mkfifo")]
    [InlineData("pipe")]
    [InlineData("link")]
    [InlineData("dangling link")]
    public void What_is_no_file_in_place_of_the_saved_farm_is_reported_and_left_as_it_is_and_the_game_still_quits(string kind)
    {
        using var screen = new VirtualScreen();
        Directory.CreateDirectory(Data);
        var (save, elsewhere) = (Path.Combine(Data, GameMode.Offline.SaveFile), Directory.CreateDirectory(temporary.PathOf("elsewhere")).FullName);
        NotAFile.Make(kind, save, elsewhere);
        // Puts a good farm behind the link, so that only the link, and not damaged content, can be
        // the reason to refuse it.
        if (kind == "link")
            File.WriteAllBytes(new FileInfo(save).LinkTarget!, SaveFormat.Write(new Setup(DateTimeOffset.UtcNow).AfterTutorial().Farm, GameMode.Offline));
        var (look, contents) = (NotAFile.Look(save), NotAFile.Contents(elsewhere));
        using var twin = Play.Launch(GameMode.Online).ToMainMenu();

        using var game = new RealGame(screen, ["--verbose", "--data-dir", Data]);
        game.WaitForLog("Scene 1");
        TapAlong(twin, game, "englishLanguageSelectorButton", "offlineGameButton");

        // The game is back in the main menu, which it logs for the second time, after failing to
        // open the farm.
        game.WaitForLog("Scene 1", times: 2);
        Assert.Contains(game.Process.Errors, line => line.StartsWith($"Could not open {GameMode.Offline.SaveFile}", StringComparison.Ordinal));
        Assert.Equal(0, Quit(game, "TERM"));
        Assert.Equal(look, NotAFile.Look(save));
        Assert.Equal(contents, NotAFile.Contents(elsewhere));
        // A name that begins with the save file's and a dot would be a copy or a temporary file
        // left beside it.
        Assert.DoesNotContain(Directory.EnumerateFiles(Data), file => Path.GetFileName(file).StartsWith(GameMode.Offline.SaveFile + ".", StringComparison.Ordinal));
    }

    [FactNeeding("Xvfb", "xdotool", "mkfifo")]
    public void A_pipe_at_the_analytics_log_holds_up_no_close_and_lets_the_next_game_in()
    {
        using var screen = new VirtualScreen();
        // The money is there so that the upgrade below can be paid for. The twin gets the same, or
        // its screen would differ.
        static void Arrange(Setup setup) => setup.AfterTutorial().Money(1000);
        Directory.CreateDirectory(Data);
        var setup = new Setup(DateTimeOffset.UtcNow);
        Arrange(setup);
        setup.WriteTo(Data, GameMode.Offline);
        // Nobody reads from the pipe, so a plain open for writing would wait for good.
        NotAFile.Make("pipe", Path.Combine(Data, "analytics.log"));
        using var twin = Play.Launch(GameMode.Offline, Arrange).ToMainMenu();

        using (var game = new RealGame(screen, ["--verbose", "--data-dir", Data]))
        {
            game.WaitForLog("Scene 1");
            TapAlong(twin, game, "offlineGameButton");
            game.WaitForLog("Scene 2");
            // Spending money passes a milestone, which is an event to log.
            TapAlong(twin, game, "groundsTextMesh", "wateringUpgradeButton");
            Patience.Until(() => File.ReadAllText(Path.Combine(Data, "settings.json")).Contains("\"FirstAdTrigger\": 1"), "the milestone");
            Assert.Equal(0, Quit(game, "TERM"));
            Assert.Contains(game.Process.Errors, line => line.StartsWith("Could not append to analytics.log", StringComparison.Ordinal));
        }

        // The pipe is still there. This run goes without --verbose, so its error output has to
        // stay empty, and it gets its window only if the first has let go of the folder.
        using var again = new RealGame(screen, ["--data-dir", Data]);
        Assert.NotNull(again.Window);
        Assert.Equal(0, Quit(again, "TERM"));
        Assert.Empty(again.Process.Errors);
    }

    [FactNeeding("Xvfb", "xdotool")]
    public void The_window_fits_a_small_screen_says_nothing_and_keeps_a_second_copy_out()
    {
        // The usual window is 540x960, too high for 700 lines; 360x640 fits and keeps the same
        // 9:16 shape.
        using var screen = new VirtualScreen(1024, 700);
        using var first = new RealGame(screen, ["--data-dir", Data]);
        Assert.Contains("Geometry: 360x640", first.Xdotool("getwindowgeometry", first.Window)[^1]);

        using var second = new RealGame(screen, ["--data-dir", Data]);

        // Both were given the same data folder, and the first still runs.
        AssertRefused(second, "already running");
        Assert.Equal(0, Quit(first, "TERM"));
        Assert.Empty(first.Process.Errors);
    }

    [FactNeeding("Xvfb", "mkfifo")]
    public void A_start_that_cannot_work_ends_with_one_line_and_leaves_the_disk_alone()
    {
        using var screen = new VirtualScreen();
        // A plain file, so that no folder can be made below it.
        File.WriteAllText(temporary.PathOf("file"), "");
        Directory.CreateDirectory(temporary.PathOf("piped"));
        NotAFile.Make("pipe", temporary.PathOf("piped/settings.json"));
        string[] links = [temporary.PathOf("linked/settings.json"), temporary.PathOf("dangling/settings.json")];
        foreach (var link in links)
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        // Valid settings, so that a refusal of the link to them is about the link. The first
        // linked lock leads to the same file, whose text is compared at the end.
        File.WriteAllText(temporary.PathOf("settings.json"), """{"diamonds": 3, "Tutorial": 4}""");
        File.CreateSymbolicLink(links[0], temporary.PathOf("settings.json"));
        // Leads to "nowhere" in the temporary folder, which would come into being if anything were
        // written through the link.
        NotAFile.Make("dangling link", links[1], temporary.Location);
        string[] locks = [temporary.PathOf("linked lock/pomvale.lock"), temporary.PathOf("dangling lock/pomvale.lock")];
        foreach (var link in locks)
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        File.CreateSymbolicLink(locks[0], temporary.PathOf("settings.json"));
        NotAFile.Make("dangling link", locks[1], temporary.Location);
        using var noDisplay = new RealGame(null, ["--data-dir", Data]);
        // Makes Mesa report OpenGL 2.1, below the 3.3 that the program asks for.
        using var oldOpenGl = new RealGame(screen, ["--data-dir", Data], ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        using var noFolder = new RealGame(screen, ["--data-dir", temporary.PathOf("file/data")]);
        using var unknownOption = new RealGame(null, ["--data-dir", Data, "--cheat"]);
        // Ports end at 65535, so this one can't be valid.
        using var badServer = new RealGame(null, ["--data-dir", Data, "--time-server", "localhost:99999"]);
        using var pipedSettings = new RealGame(screen, ["--data-dir", temporary.PathOf("piped")]);
        using var linkedSettings = new RealGame(screen, ["--data-dir", temporary.PathOf("linked")]);
        using var danglingSettings = new RealGame(screen, ["--data-dir", temporary.PathOf("dangling")]);
        using var linkedLock = new RealGame(screen, ["--data-dir", temporary.PathOf("linked lock")]);
        using var danglingLock = new RealGame(screen, ["--data-dir", temporary.PathOf("dangling lock")]);

        AssertRefused(noDisplay, "no display");
        AssertRefused(oldOpenGl, "OpenGL 3.3");
        AssertRefused(noFolder, "can't be written");
        AssertRefused(unknownOption, "--cheat");
        AssertRefused(badServer, "HOST[:PORT]");
        AssertRefused(pipedSettings, "settings can't be opened");
        AssertRefused(linkedSettings, "settings can't be opened");
        AssertRefused(danglingSettings, "settings can't be opened");
        AssertRefused(linkedLock, "can't be locked");
        AssertRefused(danglingLock, "can't be locked");
        // Four of the starts above were given this folder, and none may have created it.
        Assert.False(Path.Exists(Data));
        Assert.False(Path.Exists(temporary.PathOf("nowhere")));
        // A link that had been replaced by a file would have no target any more.
        Assert.All([.. links, .. locks], link => Assert.NotNull(new FileInfo(link).LinkTarget));
        Assert.Equal("""{"diamonds": 3, "Tutorial": 4}""", File.ReadAllText(temporary.PathOf("settings.json")));
    }

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "1.0.0")]
    public void Help_and_version_need_no_display(string option, string answer)
    {
        using var game = new RealGame(null, [option]);

        Assert.Equal(0, game.Process.WaitForExit());
        Assert.Contains(game.Process.Output, line => line.Contains(answer));
    }

    /// <summary>A headless twin plays along, to know where each button is.</summary>
    internal static void TapAlong(Play twin, RealGame game, params string[] names)
    {
        foreach (var name in names)
        {
            // The twin is asked before it taps, since its own tap may take it to a screen without
            // that button. Its wait then lets the change of screens finish before the next name is
            // looked up.
            game.Click(twin.PixelOf(name));
            twin.Tap(name).Wait(1.2);
        }
    }

    /// <summary>How much of the place where a banner comes to rest shows its paper, each time it is asked.</summary>
    static Func<double> PaperInBanner(VirtualScreen screen, RealGame game)
    {
        // Drops the label and takes the next two numbers: "Geometry: 540x960" gives 540 and 960.
        // Whatever follows them on the line is ignored.
        int[] Numbers(string[] lines, string start) => [.. lines.Single(line => line.TrimStart().StartsWith(start, StringComparison.Ordinal))
            .Split([' ', ',', 'x'], StringSplitOptions.RemoveEmptyEntries).Skip(1).Take(2).Select(number => int.Parse(number, CultureInfo.InvariantCulture))];
        var geometry = game.Xdotool("getwindowgeometry", game.Window).ToArray();
        var (at, size) = (Numbers(geometry, "Position:"), Numbers(geometry, "Geometry:"));
        var viewport = new Viewport(size[0], size[1]);

        // Inside the plate, between its icon and its right edge, from above its text to below it.
        var rows = Enumerable.Range(0, 8).Select(row => viewport.ToPixel(new Vector2(300, 170 + (row * 18)))).ToArray();
        // The eight rows lie 18 apart, from 170 to 170 + 7 * 18 = 296, and run from 300 to 900
        // across. The viewport turns these game units into pixels of the window.
        var width = (int)(600 * viewport.Scale);
        var paper = Theme.Paper;
        return () =>
        {
            // Rows are read from the whole screen, so the window's position is added to each. They
            // are read anew at every call, so that a caller can wait for the banner to arrive.
            var pixels = rows.SelectMany(start => screen.Row(at[1] + (int)start.Y, at[0] + (int)start.X, width)).ToList();
            // The differences in red, green and blue are added up: 7 off in each makes 21 and
            // still counts as paper, 8 off in each makes 24 and does not.
            return pixels.Count(pixel => Math.Abs(pixel.Red - paper.Red) + Math.Abs(pixel.Green - paper.Green) + Math.Abs(pixel.Blue - paper.Blue) < 24)
                / (double)pixels.Count;
        };
    }

    static int Quit(RealGame game, string signal)
    {
        game.Process.Signal(signal);
        return game.Process.WaitForExit();
    }

    static void AssertRefused(RealGame game, string reason)
    {
        Assert.Equal(1, game.Process.WaitForExit());
        // Single fails on no line as well as on several, so the reason has to be told in exactly
        // one.
        Assert.Contains(reason, Assert.Single(game.Process.Errors));
    }

    /// <summary>
    /// Meant for after the game has quit, when the file is complete.
    /// </summary>
    FarmState Saved(GameMode mode) => SaveFormat.Read(File.ReadAllBytes(Path.Combine(Data, mode.SaveFile)), mode)!;
}
