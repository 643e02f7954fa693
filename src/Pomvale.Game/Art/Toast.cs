namespace Pomvale.Game.Art;

/// <summary>A short note over the farm. The game goes on behind it.</summary>
public sealed class Toast : Stack
{
    /// <param name="top">Its distance from the top of the canvas.</param>
    public Toast(string name, float top, float width, params IEnumerable<Widget> content)
    {
        this.Named(name).Hidden().Padded(new Insets(0, top, 0, 0));
        var plate = new Plate(Theme.Dark, Ui.Row(content)) { Radius = 40, Border = 8, Lip = 8, HugsContent = true };
        Add(plate.Wide(width).Anchored(0.5f, 0).Padded(new Insets(26, 18, 26, 26)));
    }

    public void ShowFor(double seconds)
    {
        Visible = true;
        Scene!.After(seconds, () => Visible = false);
    }
}
