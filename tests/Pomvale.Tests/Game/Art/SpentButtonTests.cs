using Pomvale.Game.Art;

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
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(1e8).GroundLevels(Ground.MaxLevel - 1)
            .With(farm => (farm.House.Level, farm.Research[ResearchLine.Bio, Fruit.Apple]) = (House.MaxLevel - 1, ResearchLine.MaxLevel - 1)));
        bool IsSpent() => ((ChunkyButton)game.Find(button)).IsSpent;

        game.Tap(open.Split(' '));
        Assert.False(IsSpent());

        game.Tap(button);
        Assert.True(IsSpent());

        var money = game.Farm.Money;
        game.Tap(close).Tap(open.Split(' ')).Tap(button);
        Assert.Equal((true, money), (IsSpent(), game.Farm.Money));
    }
}
