/*
 * Plays one farm after another with random actions, where the farm's seed picks both the starting
 * position and the player's random numbers. After each action CheckRules tests the farm and the
 * written saves, and after every hundredth FindTheWayBack demands that the silo can still be
 * opened. A broken rule throws from Demand, and Run wraps that or any other exception with the
 * seed and the action.
 */
using Pomvale.Driver;
using Pomvale.Driver.Fakes;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;
using Pomvale.Game.Scenes;

namespace Pomvale.Tools.Soak;

/// <summary>A player without a plan, on a machine whose clock and network can't be trusted. It throws if the game goes wrong.</summary>
public sealed class RandomPlay(Play game, Random random)
{
    const int ActionsPerFarm = 2500;

    /// <summary>Kilograms are floats, and their sum is rounded a little differently every time.</summary>
    const double RoundingShare = 1e-4;

    /// <summary>
    /// The number of writes at the last check, so that saves are read again only after something
    /// new was written.
    /// </summary>
    int checkedWrites;

    /// <returns>How many different things were tapped.</returns>
    public static int Run(int actions, int seed)
    {
        var tapped = new HashSet<string>();
        // 6,000 actions from seed 100 make three farms: seeds 100 and 101 with 2,500 actions each
        // and seed 102 with the last 1,000.
        for (var farm = seed; actions > 0; farm++, actions -= ActionsPerFarm)
        {
            using var game = Begin(farm);
            var player = new RandomPlay(game, new Random(farm));
            for (var action = 0; action < Math.Min(actions, ActionsPerFarm); action++)
            {
                try
                {
                    player.Act(tapped);
                    player.CheckRules();
                    // Actions count from 0, so this is true at 99, 199 and so on.
                    if (action % 100 == 99)
                        player.FindTheWayBack();
                }
                catch (Exception e)
                {
                    throw new InvalidOperationException($"Seed {farm} failed at action {action}.", e);
                }
            }
        }
        return tapped.Count;
    }

    /// <summary>
    /// Consecutive seeds take turns at the four starts: 100 is a plain offline launch, 101 a
    /// middling online farm, 103 a fully grown one.
    /// </summary>
    static Play Begin(int seed) => (seed % 4) switch
    {
        0 => Play.Launch(GameMode.Offline, seed: seed),
        1 => Play.Launch(GameMode.Online, setup => Tour.Middling(setup).Diamonds(5), seed),
        2 => Play.Launch(GameMode.Offline, setup => Tour.Middling(setup).Money(5e6).Diamonds(40), seed),
        _ => Play.Launch(GameMode.Online, setup => setup.FullyGrown(areas: 14), seed),
    };

    static void Demand(bool holds, string rule)
    {
        if (!holds)
            throw new InvalidOperationException($"Broken: {rule}.");
    }

    void Act(HashSet<string> tapped)
    {
        // The bounds add up: 66 in 100 actions tap a thing, 10 tap a random point, 7 drag, and so
        // on. If nothing can be tapped, the first guard fails and those 66 fall through to the
        // random tap.
        switch (random.Next(100))
        {
            case < 66 when Tappable() is { Count: > 0 } things:
                var thing = things[random.Next(things.Count)];
                tapped.Add(Hands.Describe(thing));
                game.TapAt(game.PixelOf(thing));
                break;
            case < 76:
                game.TapAt(Anywhere());
                break;
            case < 83:
                game.Drag(Anywhere(), Anywhere());
                break;
            case < 86:
                game.Press(random.Next(2) == 0 ? Key.A : Key.D).Do(new WheelTurn(Anywhere(), random.Next(-5, 6)));
                break;
            case < 92:
                game.Frame(random.NextSingle() * 6);
                break;
            case < 95:
                // The shift lies between 4 hours back and 10 hours forward, so the game also has
                // to bear a clock that runs backwards.
                game.Clock.AdjustTime(game.Clock.GetUtcNow() + TimeSpan.FromHours(random.NextDouble() * 14 - 4));
                break;
            case < 97:
                // Each draw sets the state afresh: one in five down, one in five silent, otherwise
                // up. A lost network can therefore return by itself.
                game.Servers.Network = random.Next(5) switch { 0 => Network.Down, 1 => Network.Silent, _ => Network.Up };
                break;
            case < 99:
                game.Files.IsDiskFull = random.Next(3) == 0;
                break;
            default:
                game.Relaunch(TimeSpan.FromMinutes(random.Next(300))).Frame(2.1f);
                break;
        }
        game.Wait(random.Next(3) == 0 ? 0 : random.NextDouble() * 0.6);
    }

    void CheckRules()
    {
        Demand(game.Settings[SettingKeys.Diamonds] >= 0, "diamonds are never negative");
        if (game.Scene is GameManager { Farm: { } farm })
        {
            Demand(farm.Money >= 0, "money is never negative");
            Demand(Fruit.All.All(fruit => farm.Silo.Seeds[fruit] >= 0 && farm.Storage.AmountOf(fruit) >= 0), "seeds and fruit are never negative");
            Demand(farm.Silo.FreeRoom >= 0, "the silo is never overfilled");
            // The tolerance grows with the storage: one of size 1,000 may hold up to 1,000.1.
            Demand(Fruit.All.Sum(farm.Storage.AmountOf) <= farm.Storage.Size * (1 + RoundingShare), "the storage is never overfilled");
        }

        // Whatever was written since the last check is either the file or, by now, its backup.
        if (checkedWrites == game.Files.Writes.Count)
            return;
        checkedWrites = game.Files.Writes.Count;
        foreach (var mode in (GameMode[])[GameMode.Offline, GameMode.Online])
        {
            // Matching the start of the name takes in the backup as well as the save file itself.
            var saves = game.Files.Contents.Where(file => file.Key.StartsWith(mode.SaveFile, StringComparison.Ordinal));
            Demand(saves.All(save => Game.Frame.Saving.SaveFormat.Read(save.Value, mode) is not null), "every save loads again");
        }
    }

    /// <summary>Closes whatever is open, and then the silo has to answer a tap.</summary>
    void FindTheWayBack()
    {
        (game.Servers.Network, game.Files.IsDiskFull) = (Network.Up, false);
        // Each step waits, then either tries the silo or taps one way out. After 40 steps without
        // success the rule counts as broken. On success the silo stays open, and the next random
        // action starts from there.
        for (var step = 0; step < 40; step++)
        {
            game.Wait(0.6);
            if (game.Scene is GameManager { Farm: not null } && game.TopPanel is null && game.Tap("siloObjectsHolder").Sees("siloHolder"))
                return;
            if (Tappable().LastOrDefault(IsWayOut) is { } wayOut)
                game.TapAt(game.PixelOf(wayOut));
        }
        Demand(false, $"there is always a way back to the farm, also from {game.TopPanel?.Name}");
    }

    /// <summary>
    /// Compares only the start of the name, ignoring case, so "next" covers nextTutorial05Button
    /// and nextTutorial06Button alike.
    /// </summary>
    static bool IsWayOut(Node button) =>
        ((string[])["backFrom", "close", "next", "accept", "messageOk", "offlineGame", "englishLanguageSelector"])
        .Any(start => button.Name.StartsWith(start, StringComparison.OrdinalIgnoreCase));

    List<Node> Tappable() => [.. game.Everything.Where(node => node.IsTappable && game.Reaches(node))];

    Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * game.Game.Stage.Viewport.Size;
}
