/*
 * Tests which part of the game takes input while panels lie on top of each other. The farm and its
 * shortcut buttons are shut off as long as any panel is open, and they come back a tenth of a
 * second after the last one has closed. The tests open stacks by tapping, close them one by one
 * and look at TopPanel and at a shortcut button that stands for the rest. The last test paints the
 * screen to check the dimming between panels.
 */
using Pomvale.Game.Services;

namespace Pomvale.Tests.Game.Frame;

public class MenuStackTests
{
    [Fact]
    public void The_farm_opens_again_a_tenth_of_a_second_after_a_panel_closes()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial());

        // The last tap falls within the tenth of a second after closing, so it must open nothing.
        game.Tap("siloObjectsHolder").TapAtOnce("backFromSiloHolderButton").TapAtOnce("storageObjectsHolder");
        Assert.Equal((null, false), (game.TopPanel, game.Sees("sellCompleteStoragButton")));

        game.Wait(0.1);
        Assert.True(game.Sees("sellCompleteStoragButton"));
        Assert.True(game.TapAtOnce("storageObjectsHolder").Sees("storageHolder"));
    }

    [Fact]
    public void The_farm_takes_no_tap_swipe_or_key_until_the_last_panel_has_gone()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Areas(6).Unlocked(Fruit.Banana));
        // Builds a stack of three, the planting panel, the silo and the sales manager, and closes
        // the topmost.
        game.Tap("cropArea0").Wait(0.3).Tap("buyBananaSeedsButton", "backFromBuySeedsSalesManagerHolderButton");
        Assert.Equal(("siloHolder", false), (game.TopPanel!.Name, game.CanTap("plantAppleButton")));

        // Now just the planting panel is left. Neither the key nor the swipe may turn to the
        // second ground, so the text stays at 1/2.
        game.Tap("backFromSiloHolderButton").Press(Key.A).Drag(new(400, 20), new(100, 20));
        Assert.Equal(("1/2", false), (game.TextOf("groundsTextMesh"), game.CanTap("sellCompleteStoragButton")));

        // The same key works once the stack is empty.
        game.Tap("backFromPlantingCropHolderButton").Press(Key.A);
        Assert.Equal(("2/2", true), (game.TextOf("groundsTextMesh"), game.Sees("plantingCropHolder")));
    }

    /// <param name="taps">From the farm to a panel that has closed over another one.</param>
    [Theory]
    [InlineData("marketMenuHolder", "backFromMarketMenuHolderButton", "houseObjectsHolder marketplaceButton sellAppleButton sellAllSalesManagerButton nextTutorial05Button")]
    [InlineData("plantingCropHolder", "backFromPlantingCropHolderButton", "cropArea0 buyBananaSeedsButton buyAllSalesManagerButton backFromSiloHolderButton")]
    public void The_shortcuts_wait_under_a_panel_until_it_closes_too(string under, string close, string taps)
    {
        // The apple and its price serve the first row: selling it lifts the money from 400 to
        // 500.5, and the tutorial page that the row then closes lies over the market.
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(400).Stored(Fruit.Apple, 1).Unlocked(Fruit.Banana)
            .Farm.Prices.OfFruit[Fruit.Apple] = 100.5f);

        // Half a second is well beyond the tenth after which the farm would open, so the shortcuts
        // would show by now if the lower panel did not hold them back.
        game.Tap(taps.Split(' ')).Wait(0.5);
        Assert.Equal((under, false), (game.TopPanel?.Name, game.Sees("sellCompleteStoragButton")));

        game.Tap(close).Wait(0.1);
        Assert.Equal((null, true), (game.TopPanel?.Name, game.Sees("sellCompleteStoragButton")));
    }

    [Fact]
    public void A_new_player_gets_the_shortcuts_once_the_terms_and_the_tutorial_pages_are_read()
    {
        // Without a save the game starts with the terms and then the tutorial pages, and the
        // shortcuts must stay away until the fourth page is closed.
        using var game = Play.Offline(setup => setup.HasSave = false);
        Assert.False(game.Sees("sellCompleteStoragButton"));

        game.Tap("acceptAGBButton", "nextTutorial01Button", "nextTutorial02Button", "nextTutorial03Button");
        Assert.False(game.Sees("sellCompleteStoragButton"));

        Assert.True(game.Tap("nextTutorial04Button").Wait(0.1).Sees("sellCompleteStoragButton"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_shortcuts_wait_under_the_news_of_a_damaged_farm_until_it_is_read(bool backupIsSound)
    {
        using var game = Play.Launch(GameMode.Offline, setup => setup.AfterTutorial());
        // The right side is evaluated before anything is stored, so the backup gets the sound save
        // although the save itself is overwritten in the same statement. This has to happen before
        // EnterFarm loads the farm.
        var files = game.Files.Contents;
        (files[IFiles.BackupOf(GameMode.Offline.SaveFile)], files[GameMode.Offline.SaveFile]) = (backupIsSound ? files[GameMode.Offline.SaveFile] : [7], [1, 2, 3]);

        game.EnterFarm().Wait(0.5);
        Assert.Equal((true, false), (game.Sees("messageText"), game.Sees("sellCompleteStoragButton")));

        game.Tap("messageOkButton").Wait(0.1);
        Assert.Equal((false, true), (game.Sees("messageText"), game.CanTap("sellCompleteStoragButton")));
    }

    [Fact]
    public void A_panel_over_another_dims_that_one_too_but_not_itself()
    {
        using var game = Play.Online(setup => setup.AfterTutorial());
        game.Tap("houseObjectsHolder", "optionsButton");
        // Measured while the options are on top, as the undimmed values for both comparisons
        // below.
        var (terms, close) = (BrightnessAt(game, "optionsAGBButton"), BrightnessAt(game, "backFromOptionsButton"));

        game.Tap("highscoreButton");

        // The options panel underneath must lose at least 30 % of its brightness. The new panel's
        // close button must look exactly as bright as the options' own did.
        Assert.InRange(BrightnessAt(game, "optionsAGBButton"), 0, terms * 0.7f);
        Assert.Equal(close, BrightnessAt(game, "backFromLeaderboardHolderButton"));
    }

    /// <summary>What lies over the world, painted on white, near the left edge of a widget and halfway down.</summary>
    static float BrightnessAt(Play game, string name)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Viewport.CanvasWidth, (int)Viewport.CanvasHeight));
        // On white, a half-transparent layer shows up as a darker pixel.
        surface.Canvas.Clear(SKColors.White);
        using (var painter = new Painter(surface.Canvas))
            game.Scene.PaintOverlay(painter);
        using var image = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        var bounds = ((Widget)game.Find(name)).CanvasBounds;
        // Sixteen pixels in from the left keeps clear of the widget's edge.
        var color = pixels.GetPixel((int)bounds.Left + 16, (int)bounds.MidY);
        return (color.Red + color.Green + color.Blue) / 3f;
    }
}
