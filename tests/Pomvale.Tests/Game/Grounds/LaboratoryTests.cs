/*
 * Checks the laboratory panel, where fruits are unlocked and researched within limits set by the
 * house level. InLaboratory starts each game with that panel open, and the tests then tap its
 * buttons and read prices and levels from the same panel. House level is raised in the setup
 * wherever a gate text would otherwise take the place of the button under test.
 */
namespace Pomvale.Tests.Game.Grounds;

public class LaboratoryTests
{
    [Theory]
    [InlineData(1, false, "2 5 8 11 14", 2)]
    [InlineData(5, false, "8 11 14", 5)]
    [InlineData(3, true, "4 6 7 9 10 12 13 15 16", 4)]
    [InlineData(15, true, "16", 16)]
    [InlineData(16, true, "", 18)]
    public void Gate_texts_stand_in_for_what_the_house_is_too_small_for(int houseLevel, bool unlocked, string gates, int buttons)
    {
        using var game = InLaboratory(setup => setup.Unlocked(unlocked ? Fruit.All : []).Farm.House.Level = houseLevel);

        Assert.Equal(gates, string.Join(' ', Enumerable.Range(1, 16).Where(level => game.Sees($"houseLevelSmaller{level}Text"))));
        // The 2 stands for tappable nodes that are there at any house level. One gate can replace
        // several buttons: at level 15 the single gate 16 accounts for two, 16 against 18.
        Assert.Equal(buttons + 2, game.TopPanel!.VisibleNodes().Count(node => node.IsTappable));
    }

    [Theory]
    [InlineData("Banana", 200)]
    [InlineData("Pineapple", 500)]
    [InlineData("Strawberry", 1200)]
    [InlineData("Coconut", 2400)]
    [InlineData("Blueberry", 8000)]
    public void A_fruit_is_unlocked_for_money_only(string fruit, double price)
    {
        // A cent is missing while five diamonds are at hand, so the refusal shows that diamonds
        // cannot make up for it. The same game is then given the full price.
        using var game = InLaboratory(setup => setup.Money(price - 0.01).Diamonds(5).Farm.House.Level = 16);
        Assert.True(game.Tap($"unlock{fruit}Button").SeesMoving("moneyText"));

        game.Farm.Money = price;
        game.Tap($"unlock{fruit}Button");

        Assert.Equal((0, "$ 80", false), (game.Farm.Money, game.TextOf($"bio{fruit}UpgradeButton"), game.Sees("houseHolder")));
    }

    [Theory]
    [InlineData(0, 1, 176, "$ 387")]
    [InlineData(1, 14, 983_040, "max")]
    [InlineData(2, 9, 264_180, "$ 634034")]
    public void Research_gets_dearer_by_its_lines_own_factor(int lineIndex, int level, double price, string next)
    {
        var line = ResearchLine.All[lineIndex];
        using var game = InLaboratory(setup => setup.Money(price).With(farm => (farm.House.Level, farm.Research[line, Fruit.Apple]) = (2, level)));

        // In the first case 176 × 2.2 = 387.2 is the next price, shown as $ 387. Level 14 leads to
        // 15, the top, where the text becomes max.
        game.Tap($"{line.Key}AppleUpgradeButton");

        Assert.Equal((0, next, $"{level + 1}"), (game.Farm.Money, game.TextOf($"{line.Key}AppleUpgradeButton"), game.TextOf($"{line.Key}AppleUpgradeLevelText")));
    }

    [Fact]
    public void At_level_15_the_dialog_still_opens_but_takes_neither_money_nor_a_diamond()
    {
        using var game = InLaboratory(setup => setup.FullyGrown().Diamonds(1));
        var money = game.Farm.Money;

        // The back button comes last, after both ways of paying were tried in the open dialog, so
        // the figures below cover both.
        game.Tap("bioAppleUpgradeButton", "upgradeLabDiamondButton", "upgradeLabMoneyButton", "backFromUpgradeLabDiamondHolderButton");

        Assert.Equal((money, "1", "15"), (game.Farm.Money, game.TextOf("diamondsText"), game.TextOf("bioAppleUpgradeLevelText")));
    }

    /// <summary>
    /// The tutorial is finished before arrange runs, so a test's own settings are applied on top of
    /// that state. The caller disposes the returned game.
    /// </summary>
    static Play InLaboratory(Action<Setup> arrange) => Play.Offline(setup => arrange(setup.AfterTutorial())).Tap("houseObjectsHolder", "laboratoryButton");
}
