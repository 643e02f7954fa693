/*
 * Checks the crop list that opens from the house, with its row texts and the marks for fruit and
 * insurance. Rows are numbered from one while beds count from zero, so bed 6, the first on the
 * second ground, is row 7.
 */
namespace Pomvale.Tests.Game.Menus;

public class CropListTests
{
    [Fact]
    public void The_list_has_one_row_for_each_bought_area_as_it_was_at_the_opening()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(600).Crop(1, Fruit.Blueberry, Phase.Finished, insured: true)
            .Crop(6, Fruit.Coconut, weeds: true, left: TimeSpan.FromHours(3) + TimeSpan.FromSeconds(30)));
        // Skips the row node itself and the nodes without a name, which leaves the names of the
        // marks.
        string[] MarksIn(int row) => [.. game.Find($"cropListRow{row}").VisibleNodes().Skip(1).Select(node => node.Name).Where(name => name != "")];

        // The second opening shows that old rows are replaced, not added to. After the 60 seconds
        // less than three hours remain, so the 3h below proves that an open list stands still.
        game.Tap("houseObjectsHolder", "cropListHolderButton", "backFromCropListHolderButton", "houseObjectsHolder", "cropListHolderButton").Wait(60);

        Assert.Equal(7, game.Find("cropListScrollViewContent").Children.Count);
        Assert.Equal(("1 | ", "2 | Finished", "7 | 3h"), (game.TextOf("cropListRow1"), game.TextOf("cropListRow2"), game.TextOf("cropListRow7")));
        Assert.Equal([[], ["blueberry", "insuredYes"], ["coconut", "insuredNo"]], (string[][])[MarksIn(1), MarksIn(2), MarksIn(7)]);
    }

    [Fact]
    public void Without_a_known_time_the_list_shows_a_dash()
    {
        using var game = Play.Online(setup => setup.AfterTutorial().Crop(0, Fruit.Banana));
        // The network goes down after the farm has opened; six seconds later the remaining time
        // can no longer be told.
        game.Servers.Network = Network.Down;

        Assert.Equal("1 | -", game.Wait(6).Tap("houseObjectsHolder", "cropListHolderButton").TextOf("cropListRow1"));
    }
}
