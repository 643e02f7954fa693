/*
 * Shows a table with one row for each crop area, opened from the house menu. The rows are built
 * from the farm's state on opening and destroyed on closing, so nothing here updates them in
 * between: a remaining time stands still until the list is opened again.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Crops;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;
using Pomvale.Game.Market;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Menus;

/// <summary>Every bought crop area of every ground, as it is at the moment when the list opens.</summary>
public sealed class CropList(FarmState farm, MenuStack menus, HousePanel house, GameClock clock) : IFeature
{
    /// <summary>
    /// Shared by the heading and the rows, so that the time column stays aligned with its title.
    /// </summary>
    const float TimeShare = 1.6f;

    readonly ListPanel panel = menus.Register(new ListPanel("CropList", new("Field list", "Feldliste"), Headings(
        Heading(new("Field\nno.", "Feld\nNr.")).Named("cropListHolderText01"),
        Heading(new("Crop", "Pflanze")).Named("cropListHolderText02"),
        Heading(new("Time", "Zeit")).Named("cropListHolderText03").Shares(TimeShare),
        Heading(new("Insured", "Versi-\nchert")).Named("cropListHolderText04"),
        Heading(new("Weeds\nattack", "Unkraut\nBefall")).Named("cropListHolderText05"))));

    public void Connect()
    {
        house.CropListButton.Tapped += CropListHolderButton_isClicked;
        panel.Back.Tapped += BackFromCropListHolderButton_isClicked;
    }

    void CropListHolderButton_isClicked()
    {
        panel.Fill([.. farm.CropAreas.Select(RowOf)]);
        house.Hide();
        menus.Open(panel);
    }

    void BackFromCropListHolderButton_isClicked()
    {
        menus.Close(panel);
        // Drops the rows once the list is closed. Fill also clears first, so rows could not pile
        // up even without this.
        panel.Clear();
    }

    /// <summary>
    /// Builds one row in the order of the headings. Areas count from 0 but are shown from 1. The
    /// last two columns stay blank for an empty area, or while the farm does not have insurance or
    /// weeds yet; otherwise they show a tick or a dash.
    /// </summary>
    Widget RowOf(CropArea area) => Strip(
        Text(Figures.Whole(area.Index + 1)),
        area.Crop is { } crop ? new Stack(FruitIcon(crop.Fruit, 72).Named(crop.Fruit.Key)) : Blank(),
        Text(TimeOf(area)).Colored(area.IsFinished ? Theme.Profit : Theme.Ink).Shares(TimeShare),
        Mark("insured", area.IsEmpty || !farm.IsInsurancePossible ? null : area.IsInsured, Theme.Confirm),
        Mark("weeds", area.IsEmpty || !farm.AreWeedsPossible ? null : area.HasWeeds, Theme.Close)).Named($"cropListRow{area.Index + 1}");

    /// <summary>
    /// The order of the cases matters: a finished crop is reported as such even when the clock has
    /// no time, and only a growing one falls through to the dash. The difference is divided by 1000
    /// for Duration, so 90,000 becomes 90.
    /// </summary>
    Phrase TimeOf(CropArea area) => area.Crop switch
    {
        null => "",
        { IsFinished: true } => CropBed.Finished,
        var growing when clock.HasTime => Figures.Duration((growing.FinishTime - clock.Now) / 1000),
        _ => "-",
    };

    /// <param name="holds">Null where the question does not arise.</param>
    static Stack Mark(string name, bool? holds, SKColor color) => holds switch
    {
        true => new Stack(Glyph.Tick(color, 46).Named(name + "Yes")),
        false => new Stack(Glyph.Dash(Theme.Frame, 36).Named(name + "No")),
        null => Blank(),
    };
}
