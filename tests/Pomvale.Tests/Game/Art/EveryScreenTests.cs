/*
 * Lets Tour walk through the game in each language and inspects every screen it reports. The
 * callback lays the scene out, then CheckTexts looks at size, plates and overlaps, and
 * CheckButtons at whether a tap arrives and whether a button has kept its place. Both add to
 * faults instead of failing at once, so one run lists everything. Only after the walk does the
 * test assert that there are no faults and that each button of a game scene was met.
 */
using Pomvale.Game.Art;

namespace Pomvale.Tests.Game.Art;

public class EveryScreenTests
{
    /// <summary>
    /// A set, so a fault that the tour meets again on the same screen is listed once.
    /// </summary>
    readonly SortedSet<string> faults = [];
    /// <summary>
    /// Where each button was first reached, by the name from Hands.Describe. Its keys also serve as
    /// the list of buttons met during the walk.
    /// </summary>
    readonly Dictionary<string, Vector2> places = [];

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    public void Every_text_can_be_read_and_every_button_takes_a_tap_in_its_usual_place(Language language)
    {
        new Tour(language, (screen, game) =>
        {
            game.Scene.LayOut();
            // While a panel is open only its own visible nodes are checked for overlaps and taps,
            // since it covers what lies behind.
            List<Node> front = [.. game.TopPanel?.VisibleNodes() ?? game.Everything];
            CheckTexts(screen, game, front);

            // A panel that is sliding out still covers a part of the farm.
            if (game.TopPanel is not null || !game.Sees("plantingCropHolder"))
                CheckButtons(screen, game, front);
        }).Walk();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // Compares node names with names from Hands.Describe, so the two must agree for these
        // buttons.
        Assert.Empty(ButtonsOfAGameScene().Except(places.Keys));
    }

    [Fact]
    public void The_offline_game_has_153_buttons_and_the_online_game_two_more()
    {
        // The count takes in buttons that share a name, while Except below compares distinct
        // names.
        Assert.Equal(153, ButtonsOfAGameScene(GameMode.Offline).Count);
        Assert.Equal(["highscoreButton", "uploadHighscoreButton"], ButtonsOfAGameScene().Except(ButtonsOfAGameScene(GameMode.Offline)));
    }

    /// <summary>Without those that close the screens of the ad and leaderboard services.</summary>
    static List<string> ButtonsOfAGameScene(GameMode? mode = null)
    {
        // Goes through the whole tree without asking whether a node is visible, so closed panels
        // are searched too.
        static IEnumerable<Node> All(Node node) => node.Children.SelectMany(All).Prepend(node);

        using var game = Play.Launch(mode ?? GameMode.Online, setup => setup.AfterTutorial()).EnterFarm();
        return [.. All(game.Scene.Canvas).Where(node => node.IsTappable).Select(node => node.Name)
            .Where(name => name is not ("closeAdButton" or "backFromLeaderboardHolderButton"))];
    }

    /// <summary>Where the letters are, which is less than the label's box.</summary>
    static SKRect InkOf(Label label)
    {
        // The ink is as wide as the widest line and as high as the number of lines times the
        // fitted size, so two lines at 40 are 80 high. Trailing line breaks do not count. Any
        // alignment but left is treated as centred.
        var lines = label.Shown.TrimEnd('\n').Split('\n');
        var size = new SKSize(lines.Max(line => label.Font.WidthOf(line, label.FittedSize)), lines.Length * label.FittedSize);
        var box = label.Padding.Shrink(label.CanvasBounds);
        return SKRect.Create(new SKPoint(label.Align == SKTextAlign.Left ? box.Left : box.MidX - size.Width / 2, box.MidY - size.Height / 2), size);
    }

    /// <summary>
    /// The nearest holder comes first, and the list ends at the first parent that is not a widget.
    /// </summary>
    static IEnumerable<Widget> HoldersOf(Widget widget) => widget.Parent is Widget holder ? HoldersOf(holder).Prepend(holder) : [];

    void CheckTexts(string screen, Play game, List<Node> front)
    {
        foreach (var text in game.Everything.OfType<Text3D>().Where(text => text.FittedSize < Ui.SmallestText))
            faults.Add($"{screen}: '{text.Shown}' is only {text.FittedSize:0.0} high");

        foreach (var label in game.Everything.OfType<Label>().Where(label => label.Shown != ""))
        {
            // The 0.01 lets a size pass that rounding has put just below the limit.
            if (label.FittedSize < Ui.SmallestText - 0.01)
                faults.Add($"{screen}: '{label.Shown}' is only {label.FittedSize:0.0} high");
            // Stops at a scroll view, because scrolled content may rightly lie outside the plates
            // around the view. Plates inside it still count.
            var grounds = HoldersOf(label).TakeWhile(holder => holder is not ScrollView).Where(holder => holder is Plate or Button);
            if (grounds.Any(ground => !ground.CanvasBounds.Contains(InkOf(label))))
                faults.Add($"{screen}: '{label.Shown}' sticks out of its plate");
        }

        if (game.TopPanel is not { } panel)
            return;
        // Both rectangles get a top of 130, so only the sides and the bottom of the first visible
        // card are tested, however high it reaches.
        if (!SKRect.Create(0, 130, Viewport.CanvasWidth, Viewport.CanvasHeight - 130).Contains(((Widget)panel.Children.First(card => card.Visible)).CanvasBounds with { Top = 130 }))
            faults.Add($"{screen}: {panel.Name} is larger than the canvas");
        var labels = front.OfType<Label>().Where(label => label.Shown != "").ToList();
        foreach (var (index, label) in labels.Index())
        {
            // Looks only at later labels, so each pair is compared once, and reports the first
            // overlap for each label.
            if (labels.Skip(index + 1).FirstOrDefault(other => InkOf(other).IntersectsWith(InkOf(label))) is { } overlapping)
                faults.Add($"{screen}: '{label.Shown}' overlaps '{overlapping.Shown}'");
        }
    }

    void CheckButtons(string screen, Play game, List<Node> front)
    {
        foreach (var button in front.Where(node => node.IsTappable))
        {
            var name = Hands.Describe(button);
            // A covered button gets no entry in places. Otherwise TryAdd records the first place
            // and passes, and later sightings are measured against that one, so small shifts add
            // up until they exceed 30 units. Names starting with "infoHolder" may move freely.
            if (!game.Reaches(button))
                faults.Add($"{screen}: {name} is covered by {Hands.Describe(Picking.Pick(game.Scene, button.CanvasCentre))}");
            else if (!places.TryAdd(name, button.CanvasCentre) && !name.StartsWith("infoHolder") && Vector2.Distance(places[name], button.CanvasCentre) > 30)
                faults.Add($"{screen}: {name} has moved");
        }
    }
}
