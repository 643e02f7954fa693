/*
 * Photographs the whole game through one shared Studio. TakeAll creates the folder, then walks the
 * tour once per language, and the tour hands each screen to Take, which saves a picture and
 * collects the pixel of each thing a player can reach. The collected positions are written only
 * after both tours. Contact sheets of models and icons and the landscapes follow, and each picture
 * ends in Photograph, which names the PNG.
 */
using System.Reflection;
using Pomvale.Driver;
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Buildings;
using Pomvale.Game.Art.Models.Plants;
using Pomvale.Game.Art.Models.Scenery;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Farm;

namespace Pomvale.Tools.Pictures;

/// <summary>Pictures of every screen in both languages and of every model, and where each tappable thing is.</summary>
sealed class Shots(Studio studio, string folder)
{
    static readonly Viewport Wide = new(1920, 1080);
    static readonly string[] AlsoWide = ["farm-new", "farm-middling", "farm-grown", "main-menu", "market"];

    /// <summary>
    /// Filled by both tours with TryAdd, so the first position found for a key stays: a thing seen
    /// in English is not moved by the German tour. Ordinal sorting makes the order of the lines
    /// independent of the machine's culture.
    /// </summary>
    readonly SortedDictionary<string, Vector2> targets = new(StringComparer.Ordinal);

    public void TakeAll()
    {
        Directory.CreateDirectory(folder);
        new Tour(Language.English, (screen, game) => Take(screen, "en", game)).Walk();
        new Tour(Language.German, (screen, game) => Take(screen, "de", game)).Walk();
        File.WriteAllLines(Path.Combine(folder, "targets.tsv"), targets.Select(target => $"{target.Key}\t{target.Value.X:0}\t{target.Value.Y:0}"));
        TakeModels();
        TakeLandscapes();
    }

    void Take(string screen, string language, Play game)
    {
        Photograph(game.Scene, $"{screen}.{language}");
        // This runs before the viewport is widened below, so the positions belong to the usual
        // viewport.
        foreach (var node in game.Everything.Where(node => (node.IsTappable || node is Slider or ScrollView) && game.Reaches(node)))
            targets.TryAdd(Hands.Describe(node), game.PixelOf(node));

        if (AlsoWide.Contains(screen))
        {
            var usual = game.Game.Stage.Viewport;
            // The tour goes on with this same game, so the usual viewport has to come back after
            // the picture.
            game.Game.Stage.Viewport = Wide;
            Photograph(game.Frame(0).Scene, $"{screen}-wide.{language}");
            game.Game.Stage.Viewport = usual;
        }
    }

    void TakeModels()
    {
        var bedCell = new Vector2(4.4f, 6);
        // The phase varies fastest, so the phases of one fruit follow each other on the sheet.
        var plants = from fruit in Fruit.All
                     from phase in Enum.GetValues<Phase>()
                     select Bed((PlantModels.Of(fruit, phase), FarmLayout.PlantOffset));
        var weedy = Fruit.All.Select(fruit => Bed((PlantModels.Of(fruit, Phase.Finished), FarmLayout.PlantOffset), (PlantModels.Weeds, FarmLayout.WeedsOffset)));
        var beds = Beds.Bought.Select(bed => Bed(bed)).Concat(Beds.ForSale.Select(plot => Bed(plot, (Beds.PriceSign, FarmLayout.SignOffset))));

        Photograph(ContactSheet.OfModels(plants, columns: 4, bedCell), "models-plants");
        Photograph(ContactSheet.OfModels(weedy, columns: 3, bedCell), "models-weeds");
        Photograph(ContactSheet.OfModels(beds, columns: 5, bedCell), "models-beds");
        Photograph(ContactSheet.OfModels(Alone(Houses.Models, Storages.Models, Silos.Models), columns: 6, new(5, 8.5f)), "models-buildings");
        Photograph(ContactSheet.OfModels(Alone(Waterings.Models, Glasshouses.Models, Lamps.Models), columns: 4, new(15, 24), pixelsPerUnit: 28, headroom: 0.1f), "models-upgrades");

        // Reflection picks up a new public static property of Icons by itself. The cast means that
        // each of them has to hold an Icon, or the run stops here.
        var icons = typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(icon => (icon.Name, (Icon)icon.GetValue(null)!));
        Photograph(
            ContactSheet.OfIcons([
                .. Fruit.All.Select(fruit => (fruit.Name, Icons.Of(fruit))),
                .. Ground.Upgrades.Select(kind => (kind.ToString(), Icons.Of(kind))),
                .. ResearchLine.All.Select(line => (line.Key, Icons.Of(line))),
                .. icons]),
            "models-icons");
    }

    // Terrains and surroundings only make sense whole, around a farm.
    void TakeLandscapes()
    {
        for (var level = 1; level <= Ground.MaxLevel; level++)
        {
            // Each level gets a game of its own. The number is padded to two digits, so level 3
            // becomes models-landscape-03 and the files sort by level.
            using var game = Play.Offline(setup => setup.AfterTutorial().Areas(5).GroundLevels(level).AllPlanted(Phase.Finished, Fruit.All));
            game.Game.Stage.Viewport = new Viewport(1680, 720);
            Photograph(game.Frame().Scene, $"models-landscape-{level:00}");
        }
    }

    static Exhibit Bed(params (ModelTemplate, Vector3)[] things) => Bed(Beds.Bought[1], things);

    static Exhibit Bed(ModelTemplate ground, params (ModelTemplate Model, Vector3 Offset)[] things)
    {
        var height = Vector3.UnitY * FarmLayout.GetCropAreaPos(0).Y;
        // The first thing on the bed gives the caption, such as the plant on a weedy bed. A bare
        // bed or one that starts with the price sign is called after its ground, or all plots for
        // sale would share one name.
        var caption = things is [var first, ..] && first.Model != Beds.PriceSign ? first.Model.Name : ground.Name;
        return new Exhibit(caption, [.. things.Append((ground, FarmLayout.GroundOffset)).Select(thing => (thing.Item1, thing.Item2 + height))]);
    }

    static IEnumerable<Exhibit> Alone(params IEnumerable<ModelTemplate>[] families) =>
        families.SelectMany(family => family).Select(model => new Exhibit(model.Name, [(model, Vector3.Zero)]));

    void Photograph(Scene scene, string name) => studio.Photograph(scene, Path.Combine(folder, name + ".png"));
}
