using System.Globalization;
using Pomvale.Game.Art;

namespace Pomvale.Game.Frame;

/// <summary>
/// The farm's time, in milliseconds since 1900; 0 means that none is known. Online, a reading takes a while and runs
/// beside the frames. There is only ever one under way, and all who ask meanwhile share it.
/// </summary>
public sealed class GameClock
{
    readonly Scene scene;
    readonly TimeClient client;
    readonly ClockDisplay display;
    readonly Banner noConnection;
    List<Action<double>>? waiting;
    double overallOnlineTime;
    double readAt;

    public GameClock(Scene scene, TimeClient client, ClockDisplay display, Banner noConnection)
    {
        (this.scene, this.client, this.display, this.noConnection) = (scene, client, display, noConnection);
        client.Queried += Store;
    }

    /// <summary>Seconds since the last crop check. It paces the time check.</summary>
    public float TimeChecker { get; set; }

    /// <summary>Whether the last server asked gave a time. Once one has failed, none is known until another answers.</summary>
    public bool HasTime => overallOnlineTime != 0;

    /// <summary>The last reading plus the time since.</summary>
    public double Now => HasTime ? overallOnlineTime + (scene.Time - readAt) * 1000 : 0;

    /// <param name="then">Gets the reading, which is 0 if it failed.</param>
    public void Read(Action<double> then)
    {
        if (waiting is not null)
        {
            waiting.Add(then);
            return;
        }
        waiting = [then];
        Scene.Run(TakeReading(waiting));
    }

    /// <summary>Runs a step that needs the time at once, or, while a reading is under way, as soon as that has ended.</summary>
    public void WhenSettled(Action step)
    {
        if (waiting is null)
            step();
        else
            waiting.Add(_ => step());
    }

    /// <summary>For something that the player asked for: without a time, tells them why it is not done.</summary>
    public bool RequireTime()
    {
        if (HasTime)
            return true;
        ShowReading(0);
        noConnection.Show();
        return false;
    }

    public void ShowReading(double time) =>
        display.CurrentTime.Text = time == 0 ? "no internet connection" : "Auto: " + time.ToString(CultureInfo.InvariantCulture);

    async Task TakeReading(List<Action<double>> callers)
    {
        var time = await client.GetNtpTimeFromServers();
        waiting = null;
        if (time == 0)
        {
            // Also when there was no server to ask at all.
            Store(0);
            // A pause before the next attempt, or a dead connection would be flooded with them.
            TimeChecker = 0;
            noConnection.Show();
        }

        foreach (var caller in callers)
            caller(time);
    }

    void Store(double time) => (overallOnlineTime, readAt) = (time, scene.Time);
}
