using Pomvale.Game.Art;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Menus;

/// <summary>A table that grows downwards with its rows, and scrolls once it fills the screen.</summary>
public sealed class ListPanel : Panel
{
    const float RowPitch = 100;
    const float RowGap = 10;

    /// <summary>The half row shows that there is more.</summary>
    const float MostRowsInView = 11.5f;

    readonly Column content;
    readonly ScrollView view;

    /// <param name="subject">As it stands in the names of the nodes, such as "CropList".</param>
    public ListPanel(string subject, Phrase title, Widget headings)
        : base($"{Uncapitalized(subject)}Holder")
    {
        Back = CloseButton($"backFrom{subject}HolderButton");
        content = new Column { Name = $"{Uncapitalized(subject)}ScrollViewContent", Gap = RowGap };
        view = new ScrollView(content, Theme.Frame) { Name = $"{Uncapitalized(subject)}ScrollView" };
        Add(Card(title, Back, headings, view).Anchored(0.5f, 0).Padded(new Insets(0, 130, 0, 0)));
    }

    public Button Back { get; }

    public void Fill(IReadOnlyList<Widget> rows)
    {
        Clear();
        foreach (var row in rows)
            content.Add(row.Tall(RowPitch - RowGap).Padded(new Insets(18, 6)));
        view.Height = Math.Min(rows.Count, MostRowsInView) * RowPitch - RowGap;
        view.ScrollTo(0);
    }

    public void Clear() => content.DestroyChildren();

    static string Uncapitalized(string word) => char.ToLowerInvariant(word[0]) + word[1..];
}
