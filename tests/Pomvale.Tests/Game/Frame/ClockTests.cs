using Pomvale.Game.Services;

namespace Pomvale.Tests.Game.Frame;

public class ClockTests
{
    [Fact]
    public void Servers_are_asked_in_turn_and_a_failed_pass_is_repeated_five_seconds_later()
    {
        using var game = Play.Online(setup => setup.AfterTutorial());
        // Starting and entering the farm takes two readings, so the next one begins at server3.
        Assert.Equal(["server1", "server2"], game.Servers.Queries);
        game.Servers.Queries.Clear();
        game.Servers.Network = Network.Down;

        // Waits for the failed pass to end and then almost five seconds more, in which no further
        // query may come.
        game.WaitUntil(() => game.Sees("gettingServerTimeHolder")).WaitUntil(() => game.Sees("noServerConnectionInfo")).Wait(4.9);
        // Index 3 to 35 modulo 33 runs from server3 through server32 and on to server0, server1
        // and server2: all 33 once.
        Assert.Equal(Enumerable.Range(3, 33).Select(index => $"server{index % 33}"), game.Servers.Queries);
        Assert.Equal((false, -130), (game.Sees("gettingServerTimeHolder"), game.Find("noServerConnectionInfo").Position.Y));

        game.Servers.Network = Network.Up;
        // The first 33 queries are the failed pass. The repeat starts at server3 again and needs
        // no second server.
        Assert.Equal(["server3"], game.Wait(0.6).Servers.Queries.Skip(33));
        Assert.False(game.Sees("noServerConnectionInfo"));
    }

    [Fact]
    public void Without_a_time_there_is_no_farm_until_a_later_attempt_gets_one()
    {
        using var game = Play.Launch(GameMode.Online, setup => setup.AfterTutorial().Money(77).Set("FirstOnlineStart", 0));
        // Cut off before the farm is entered, so the very first reading for it fails.
        game.Servers.Network = Network.Down;

        game.EnterFarm().Wait(1);
        Assert.Equal((false, 1), (game.Sees("cropArea0"), game.Settings["FirstOnlineStart"]));

        game.Servers.Network = Network.Up;
        // The next attempt comes by itself within five seconds, without another tap.
        game.Wait(5);
        Assert.Equal(("$ 77.00", 2), (game.TextOf("moneyText"), game.Settings["FirstOnlineStart"]));
    }

    [Fact]
    public void A_countdown_runs_steadily_across_plantings_and_saves()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Crop(0, Fruit.Apple));
        var finish = game.Farm.CropAreas[0].Crop!.FinishTime;

        game.Wait(3).Tap("cropArea1", "plantAppleButton");
        for (var frame = 0; frame < 600; frame++)
        {
            // Finish times are in milliseconds of the game clock, hence the conversion and the
            // division.
            var left = (finish - TimeClient.ToGameClock(game.Frame().Clock.GetUtcNow())) / 1000;
            // The text shows whole seconds, so it may be up to one below the true value, and 1.1
            // above allows for a display that lags. Parsing works because less than a minute is
            // left, so the text is just a number and an s.
            Assert.InRange(int.Parse(game.StatusOf(0).TrimEnd('s')), left - 1, left + 1.1);
        }
    }

    [Fact]
    public void A_step_that_comes_due_during_a_reading_waits_for_it()
    {
        using var game = Play.Online(setup => setup.AfterTutorial());
        game.Servers.Network = Network.Silent;
        // After 5.5 seconds a reading is under way and gets no answer. Two seconds would normally
        // be plenty for the seed to land, but the bed must stay empty.
        game.Wait(5.5).Tap("cropArea0", "plantAppleButton").Wait(2);
        Assert.True(game.Farm.CropAreas[0].IsEmpty);

        game.Servers.Network = Network.Up;

        Assert.Equal(Fruit.Apple, game.Wait(1.1).SavedFarm.CropAreas[0].Crop?.Fruit);
    }

    /// <summary>Three readings in a row.</summary>
    [Theory]
    [InlineData(new string[0], new string[0])]
    [InlineData(new[] { "only" }, new[] { "only", "only", "only" })]
    [InlineData(new[] { "a", "b" }, new[] { "b", "a", "b" })]
    // The one that answered last sits out the next round, until all the others have failed.
    [InlineData(new[] { "silent", "a" }, new[] { "a", "silent", "a", "silent", "a" })]
    [InlineData(new[] { "a", "silent" }, new[] { "silent", "a", "silent", "a", "silent", "a" })]
    [InlineData(new[] { "silent0", "a", "silent2" }, new[] { "a", "silent2", "silent0", "a", "silent2", "silent0", "a" })]
    [InlineData(new[] { "silent0", "silent1" }, new[] { "silent1", "silent0", "silent1", "silent0", "silent1", "silent0" })]
    public async Task Every_reading_of_a_short_list_has_a_time_while_one_of_its_servers_answers(string[] hosts, string[] asked)
    {
        // The first query goes to the second host of a longer list. With silent0, a and silent2
        // the first reading asks a. The second goes on with silent2 and silent0, and returns to a
        // when both have failed. The third does the same, which makes seven queries.
        var servers = new AnsweringServers();
        var client = new TimeClient(GameMode.Online, TimeProvider.System, servers, hosts, new ClockDisplay(showDebugTexts: false));

        // The readings are awaited one after the other, since each starts from where the one
        // before it stopped.
        double[] times = [await client.GetNtpTimeFromServers(), await client.GetNtpTimeFromServers(), await client.GetNtpTimeFromServers()];

        Assert.Equal(asked, servers.Asked);
        Assert.All(times, time => Assert.Equal(hosts.Any(AnsweringServers.Answers) ? 1 : 0, time));
    }

    /// <summary>Those whose name begins with "silent" fail.</summary>
    sealed class AnsweringServers : ITimeServers
    {
        public List<string> Asked { get; } = [];

        public static bool Answers(string server) => !server.StartsWith("silent", StringComparison.Ordinal);

        /// <summary>
        /// Answers at once, with 0 as the sign of failure.
        /// </summary>
        public Task<double> NtpTime(string server)
        {
            Asked.Add(server);
            return Task.FromResult(Answers(server) ? 1.0 : 0);
        }
    }
}
