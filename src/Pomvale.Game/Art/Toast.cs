namespace Pomvale.Game.Art;

/// <summary>A short note over the farm. The game goes on behind it.</summary>
public sealed class Toast : Stack
{
    /// <param name="top">Its distance from the top of the canvas.</param>
    public Toast(string name, float top, float width, params IEnumerable<Widget> content)
    {
        this.Named(name).Hidden().Padded(new Insets(0, top, 0, 0));
        Add(new Plate(Theme.Title, Ui.Row(content)) { Radius = 40, Lip = 10, Padding = new(30, 20, 30, 30), HugsContent = true }
            .Wide(width).Anchored(0.5f, 0));
    }

    public void ShowFor(double seconds)
    {
        Visible = true;
        Scene!.After(seconds, () => Visible = false);
    }
}
