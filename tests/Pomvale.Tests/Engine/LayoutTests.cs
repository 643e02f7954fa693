/*
 * Checks that changing an input of the layout is noted as the right kind of change, takes effect
 * in the next frame, and is not noted when the same value is set again. Each case names an action
 * in Inputs, which is applied to a strip that has been laid out and to a fresh one that has not.
 * Both must end with the same bounds, so updating a layout gives the same result as building it
 * that way.
 */
namespace Pomvale.Tests.Engine;

public class LayoutTests
{
    /// <summary>
    /// Each action sets a fixed value that differs from what Strip starts with, as width goes from
    /// 200 to 300. It must not add to the old value, because the test runs it twice and expects the
    /// second run to change nothing.
    /// </summary>
    static readonly Dictionary<string, (Action<Strip> Change, Change Noted)> Inputs = new()
    {
        ["width"] = (it => it.Cell.Width = 300, Change.Layout),
        ["height"] = (it => it.Cell.Height = 300, Change.Layout),
        ["weight"] = (it => it.Left.Weight = 3, Change.Layout),
        ["anchor"] = (it => it.Cell.Anchor = Vector2.Zero, Change.Layout),
        ["hugging its content"] = (it => it.Right.HugsContent = true, Change.Layout),
        ["padding"] = (it => it.Row.Padding = new(40, 10), Change.Layout),
        ["gap of a row"] = (it => it.Row.Gap = 20, Change.Layout),
        ["gap of a column"] = (it => it.Column.Gap = 20, Change.Layout),
        ["width of a hidden cell, which keeps its room"] = (it => it.Hidden.Width = 300, Change.Layout),
        ["alignment of a text, which only moves its letters"] = (it => it.Caption.Align = SKTextAlign.Left, Change.Overlay),
    };

    public static TheoryData<string> InputNames => [.. Inputs.Keys];

    [Theory]
    [MemberData(nameof(InputNames))]
    public void A_changed_input_is_laid_out_in_the_next_frame_and_setting_it_again_costs_nothing(string input)
    {
        var (change, noted) = Inputs[input];
        var scene = BareScene.Create();
        var strip = new Strip(scene);
        scene.LayOut();
        var before = strip.Bounds;
        var builtSo = BareScene.Create();
        var stripBuiltSo = new Strip(builtSo);
        change(stripBuiltSo);
        builtSo.LayOut();

        Assert.Equal(noted, After(scene, () => change(strip)));
        Assert.Equal(stripBuiltSo.Bounds, strip.Bounds);
        // A layout change has to move at least one widget, or the comparison above would pass
        // without any new layout. The overlay change must move none.
        Assert.Equal(noted == Change.Layout, !before.SequenceEqual(strip.Bounds));

        Assert.Equal(Change.None, After(scene, () => change(strip)));
    }

    /// <summary>What a change noted, once the frame after it is over and the canvas laid out as drawing would.</summary>
    static Change After(BareScene scene, Action change)
    {
        // This frame and the taking of its changes clear away what was noted earlier, so the
        // result holds only what the change caused.
        scene.Step();
        scene.TakeChanges();
        change();
        scene.Step();
        scene.LayOut();
        return scene.TakeChanges();
    }

    /// <summary>A fixed cell, two that share the rest and a hidden one in a row, above a caption.</summary>
    sealed class Strip
    {
        public Stack Cell { get; } = new() { Width = 200, Height = 100 };
        public Stack Left { get; } = new();
        public Stack Right { get; } = new();
        public Stack Hidden { get; } = new() { Width = 100, Visible = false };
        public Label Caption { get; } = new("Caption", 40);
        public Row Row { get; }
        public Column Column { get; }

        public Strip(BareScene scene)
        {
            // The row is higher than Cell, which leaves room for another anchor to move it.
            Row = new Row(Cell, Left, Right, Hidden) { Height = 300 };
            Column = scene.Canvas.Add(new Column(Row, Caption));
        }

        /// <summary>
        /// A new array of values in a fixed order, so a later layout leaves an earlier result as it
        /// was, and two strips compare widget by widget.
        /// </summary>
        public SKRect[] Bounds => [.. new Widget[] { Column, Row, Cell, Left, Right, Hidden, Caption }.Select(widget => widget.Bounds)];
    }
}
