/*
 * Checks how an upgrade button shows that nothing is left to buy. The first test plays a whole
 * offline game: it opens a panel, buys the last level and judges the button by its painted pixels,
 * through LooksSpent. The second needs no game, just a bare scene with one button, and reads which
 * redraw a switch of IsSpent asks for.
 */
using Pomvale.Game.Art;
using Pomvale.Tests.Engine;

namespace Pomvale.Tests.Game.Art;

public class SpentButtonTests
{
    /// <param name="open">From the farm to the panel with the button.</param>
    [Theory]
    [InlineData("houseObjectsHolder", "upgradeHouseButton", "backFromHouseHolderButton")]
    [InlineData("groundsTextMesh", "plowUpgradeButton", "backFromGroundUpgradesHolderButton")]
    [InlineData("houseObjectsHolder laboratoryButton", "bioAppleUpgradeButton", "backFromLaboratoryHolderButton")]
    public void An_upgrade_looks_spent_from_its_top_level_on_and_still_takes_the_tap(string open, string button, string close)
    {
        // House, grounds and research line all start one level below their top, so a single tap on
        // any row's button reaches it.
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(1e8).GroundLevels(Ground.MaxLevel - 1)
            .With(farm => (farm.House.Level, farm.Research[ResearchLine.Bio, Fruit.Apple]) = (House.MaxLevel - 1, ResearchLine.MaxLevel - 1)));

        game.Tap(open.Split(' '));
        Assert.False(LooksSpent(game, button));

        game.Tap(button);
        Assert.True(LooksSpent(game, button));

        // Taken after the purchase, so the tap on the spent button, made once the panel was closed
        // and opened again, must leave this sum unchanged.
        var money = game.Farm.Money;
        game.Tap(close).Tap(open.Split(' ')).Tap(button);
        Assert.Equal((true, money), (LooksSpent(game, button), game.Farm.Money));
    }

    [Fact]
    public void Spending_a_button_and_giving_it_back_each_redraw_it()
    {
        var scene = BareScene.Create();
        var button = scene.Canvas.Add(new ChunkyButton("button", Theme.Confirm, new Label("Go", 40)));
        // Steps and empties the changes first, so that what it returns comes from the switch
        // alone. Setting the value that is already set must give None.
        Change Noted(bool spent)
        {
            scene.Step();
            scene.TakeChanges();
            button.IsSpent = spent;
            scene.Step();
            return scene.TakeChanges();
        }

        Assert.Equal([Change.Overlay, Change.None, Change.Overlay], [Noted(true), Noted(true), Noted(false)]);
    }

    /// <summary>
    /// Whether a good part of the button, as it is painted once the pointer has left the window, is of the muted colour.
    /// The rest is its lip, its gloss, its caption and the corners.
    /// </summary>
    static bool LooksSpent(Play game, string name)
    {
        game.Do(new Touch(TouchPhase.Cancelled, default));
        using var surface = SKSurface.Create(new SKImageInfo((int)Viewport.CanvasWidth, (int)Viewport.CanvasHeight));
        using (var painter = new Painter(surface.Canvas))
            game.Scene.PaintOverlay(painter);
        using var image = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(image);

        var bounds = SKRectI.Truncate(((Widget)game.Find(name)).CanvasBounds);
        var spent = 0;
        for (var y = bounds.Top; y < bounds.Bottom; y++)
        {
            for (var x = bounds.Left; x < bounds.Right; x++)
                spent += pixels.GetPixel(x, y) == Theme.Spent ? 1 : 0;
        }
        // A quarter of the area is enough, since lip, gloss, caption and corners have other
        // colours and GetPixel must match exactly.
        return spent > bounds.Width * bounds.Height / 4;
    }
}
