namespace Pomvale.Engine.World;

/// <summary>Text centred on a point of the world. Texts among its children are painted behind it.</summary>
public class Text3D(string name = "") : FlatNode(name)
{
    public Phrase Text { get; set => Set(ref field, value); } = "";
    public SKColor Color { get; set => Set(ref field, value); } = SKColors.White;

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set => Set(ref field, value); } = 48;

    /// <summary>A wider text shrinks.</summary>
    public float MaxWidth { get; set => Set(ref field, value); } = float.PositiveInfinity;

    public string Shown => Text.In(Scene?.Language ?? Language.English);

    /// <summary>The size at which the text is drawn.</summary>
    public float FittedSize => Math.Min(FontSize, MaxWidth / Shown.Split('\n').Max(line => Font.Bold.WidthOf(line, 1)));

    /// <summary>Takes over everything that decides which glyphs stand where.</summary>
    public void CopyLettering(Text3D other)
    {
        Text = other.Text;
        FontSize = other.FontSize;
        MaxWidth = other.MaxWidth;
        SortingLayer = other.SortingLayer;
    }

    internal override void Paint(Painter painter)
    {
        foreach (var behind in Children.OfType<Text3D>())
            behind.Paint(painter);
        painter.Text(Shown.Split('\n'), CanvasCentre, SKTextAlign.Center, Font.Bold, FittedSize * WorldScale, Color);
    }
}
