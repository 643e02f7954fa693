namespace Pomvale.Game.Art;

/// <summary>A text in the world that can be read on any ground: a dark, outlined copy lies just behind and below it.</summary>
public sealed class TwoLayerText : Text3D
{
    public TwoLayerText(string name, float size)
        : base(name)
    {
        FontSize = size;
        var back = Add(new Text3D("back") { Color = Theme.Ink, Position = new Vector3(0, 0, -0.02f) });
        back.Behaviour = new TextOutline(back) { PixelSize = 1.6f, OutlineColor = Theme.Ink, ResolutionDependant = true, DoubleResolution = 1600 };
        Behaviour = new Echo(this, back);
    }

    sealed class Echo(Text3D front, Text3D back) : Behaviour
    {
        protected override void LateFrame(float delta) => back.CopyLettering(front);
    }
}
