using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Farm;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Art;

/// <summary>What a list shows in the place of a fruit that the laboratory has not unlocked yet.</summary>
public static class LockedFruit
{
    public static Widget Notice(Fruit fruit, string textName = "") =>
        Strip(FruitIcon(fruit).Faint(), Heading(Advice(fruit)).Named(textName), Picture(Icons.Lock, 64).Wide(104).Faint());

    /// <summary>The same as a button that leads to the laboratory.</summary>
    public static ChunkyButton Shortcut(Fruit fruit, string textName) =>
        Button(textName + "Button", Theme.Row.Shade(0.94f), FruitIcon(fruit), Text(Advice(fruit), 34).Named(textName), Picture(Icons.Lock, 72).Wide(104));

    static Phrase Advice(Fruit fruit) =>
        new($"Unlock {fruit.Plural.English}\nin the laboratory", $"{fruit.Plural.German} im Labor\nfreischalten");
}
