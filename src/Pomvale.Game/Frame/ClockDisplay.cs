/*
 * Builds the clock's toast and its column of debugging lines once, in the constructor, and leaves
 * it to other code, such as GameClock, to fill the lines through the public labels.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Frame;

/// <summary>What the scene shows of its clock: a notice while servers fail, and three lines for whoever is debugging.</summary>
public sealed class ClockDisplay : Stack
{
    public ClockDisplay(bool showDebugTexts)
    {
        Add(GettingServerTimeHolder);
        // Added even when hidden, so GameClock can set CurrentTime's text without asking whether
        // debugging is on.
        Add(new Column(CurrentTime, NistTime, DifferenceTime) { Visible = showDebugTexts, HugsContent = true, Padding = new(12, 160) }.Anchored(0, 1));
    }

    public Toast GettingServerTimeHolder { get; } = new(
        "gettingServerTimeHolder", top: 20, width: 300, Picture(Icons.Clock, 56), Caption(new("Getting\nserver time", "Hole\nServerzeit"), 30))
    { Position = new(105, 0, 0) };

    public Label CurrentTime { get; } = DebugText("currentTime");
    public Label NistTime { get; } = DebugText("nistTime");
    public Label DifferenceTime { get; } = DebugText("differenceTime");

    static Label DebugText(string name) => Caption("-", SmallestText).LeftAligned().Named(name);
}
