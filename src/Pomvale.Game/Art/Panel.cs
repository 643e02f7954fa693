using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Art;

/// <summary>Something that opens over the scene. While it is open it dims all behind it and takes all input.</summary>
public class Panel : Stack
{
    protected const float DialogWidth = 900;

    public Panel(string name)
    {
        Name = name;
        Visible = false;
        TakesInput = true;

        // Money and diamonds stay in sight above it.
        Padding = new Insets(0, 190, 0, 30);
    }

    /// <summary>Shown, and not merely on its way out.</summary>
    public bool IsOpen => Visible && TakesInput;

    /// <summary>Puts the panel over those that were opened before it.</summary>
    public void Show()
    {
        Visible = true;
        BringToFront();
    }

    public void Hide() => Visible = false;

    public void GiveWayTo(Panel next)
    {
        Hide();
        next.Show();
    }

    protected static ChunkyButton CloseButton(string name) =>
        Button(name, Theme.Close, Glyph.Cross(SKColors.White, 46)).Wide(112).Tall(116).Anchored(1, 0);

    protected static Stack Card(Phrase title, Button? close, params IEnumerable<Widget> rows) => Card(Title(title), close, rows);

    /// <summary>A wooden board as tall as its rows, with the title over its top edge and the close button top right.</summary>
    protected static Stack Card(Label title, Button? close, params IEnumerable<Widget> rows)
    {
        var board = new Plate(Theme.Paper, Column(rows)) { Radius = 60, Border = 18, Lip = 14, Padding = new(44, 96, 44, 58), TakesInput = true };
        var sign = new Plate(Theme.Title, title) { Radius = 36, Lip = 10, Padding = new(28, 6, 28, 16) }.Wide(620).Tall(132).Anchored(0.5f, 0);
        var card = new Stack(new Stack(board) { Padding = new(10, 56, 10, 0) }, sign) { Width = 1040, HugsContent = true };
        if (close is not null)
            card.Add(new Stack(close) { Padding = new(0, 12) });
        return card;
    }

    protected static Label Title(Phrase title) => Caption(title, 64);

    protected override bool Covers(Vector2 point) => true;

    protected sealed override void PaintContent(Painter painter)
    {
        if (IsOpen)
            painter.FillWindow(Theme.Dusk);
        PaintCard(painter);
    }

    protected virtual void PaintCard(Painter painter) => base.PaintContent(painter);
}
