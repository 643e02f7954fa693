using Pomvale.Game.Art;

namespace Pomvale.Driver;

/// <summary>What a player can see. Anything hidden is not there.</summary>
public static class Eyes
{
    extension(Play play)
    {
        public IEnumerable<Node> Everything => play.Scene.Canvas.VisibleNodes().Concat(play.Scene.World.VisibleNodes());

        /// <summary>The open panel that is on top of the others, if any.</summary>
        public Panel? TopPanel => play.Scene.Canvas.VisibleNodes().OfType<Panel>().LastOrDefault(panel => panel.IsOpen);

        public bool Sees(string name) => play.Count(name) > 0;

        public int Count(string name) => play.Everything.Count(node => node.Name == name);

        public Node Find(string name)
        {
            play.Scene.LayOut();
            return play.Everything.LastOrDefault(node => node.Name == name) ?? throw new InvalidOperationException($"{name} is not on screen.");
        }

        /// <summary>The text of the named node, or the texts inside it with " | " between them.</summary>
        public string TextOf(string name) => string.Join(" | ", TextsIn(play.Find(name)));

        /// <summary>The label on a bed of the ground on screen; empty if it has none.</summary>
        public string StatusOf(int area) => string.Concat(play.Find($"cropArea{area}").Children.Where(child => child is TwoLayerText).SelectMany(TextsIn));

        /// <summary>The names of the models that stand in the named node.</summary>
        public string[] ModelsIn(string name) => [.. play.Find(name).VisibleNodes().OfType<Model>().Select(model => model.Name).Order(StringComparer.Ordinal)];

        /// <summary>Whether the node shakes or pulses within the next few frames.</summary>
        public bool SeesMoving(string name)
        {
            var node = play.Find(name);
            var before = (node.Sway, node.Scale);
            return Enumerable.Range(0, 3).Any(_ => play.Frame() is not null && (node.Sway, node.Scale) != before);
        }
    }

    static IEnumerable<string> TextsIn(Node node) => node switch
    {
        { Visible: false } or { IsDestroyed: true } => [],
        Label label => [label.Shown],
        Text3D text => [text.Shown],
        _ => node.Children.SelectMany(TextsIn),
    };
}
