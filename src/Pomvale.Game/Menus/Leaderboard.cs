using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Frame;
using Pomvale.Game.Frame.Saving;
using Pomvale.Game.Services;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Menus;

/// <summary>
/// In the online game the money is the score. It is reported every two minutes, and whenever the player asks: the money
/// that the farm's file holds, so that nothing is kept as a best score that the farm could still lose.
/// </summary>
public sealed class Leaderboard(SaveSlot saves, Settings settings, MenuStack menus, OptionsPanel options, IGameServices services, string leaderboardId)
    : IFeature
{
    const float SecondsBetweenReports = 120;
    const float RankWidth = 110;

    readonly ListPanel panel = menus.Register(new ListPanel("Leaderboard", "Highscores", Headings(
        Heading(new("Rank", "Platz")).Wide(RankWidth), Heading(new("Farmer", "Farmer")), Heading(new("Money", "Geld")))));

    float showAdTimer;

    public void Connect()
    {
        options.HighscoreButton.Tapped += () => Scene.Run(ShowScores());
        options.UploadButton.Tapped += () => Scene.Run(Report());
        panel.Back.Tapped += panel.Hide;
    }

    public void Frame(float delta)
    {
        showAdTimer += delta;
        if (showAdTimer <= SecondsBetweenReports || !settings.HasReturnedTo(GameMode.Offline))
            return;
        showAdTimer = 0;
        Scene.Run(Report());
    }

    async Task Report()
    {
        if (services.Player is null)
            return;
        var isKept = saves.SavedMoney is { } money && await services.ReportScoreAsync(leaderboardId, (long)money);
        options.UploadCaption.Text = isKept ? OptionsPanel.Uploaded : OptionsPanel.UploadPrompt;
    }

    async Task ShowScores()
    {
        var scores = await services.LoadScoresAsync(leaderboardId);
        panel.Fill(scores.Count > 0
            ? [.. scores.Select(RowOf)]
            : [Strip(Heading(new("No scores yet. Upload yours!", "Noch keine Scores. Lade deinen hoch!")))]);
        panel.Show();
    }

    Widget RowOf(Highscore entry, int index) => Strip(
        index == 0 ? Picture(Icons.Trophy, 72).Wide(RankWidth) : Text(Figures.Whole(index + 1)).Wide(RankWidth),
        Text(entry.Player).Colored(entry.Player == services.Player ? Theme.Profit : Theme.Ink),
        Text(Figures.WholeDollars(entry.Score))).Named($"leaderboardRow{index + 1}");
}
