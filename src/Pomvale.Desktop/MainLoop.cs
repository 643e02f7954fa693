/*
 * Runs the game on one thread until the token is cancelled or the window is asked to close. Each
 * turn steps the game by the time since the last step, draws if the scene or the window needs it,
 * and then pumps window events for what is left of the turn. The pace depends on the outcome: 60
 * turns a second after a drawn picture, 30 when nothing changed, 4 while the window is out of
 * sight.
 */
using System.Diagnostics;
using Pomvale.Desktop.Rendering;
using Pomvale.Desktop.Windowing;
using Pomvale.Game.Scenes;

namespace Pomvale.Desktop;

/// <summary>Steps the game steadily, but draws only when there is something new to see and someone could see it.</summary>
sealed class MainLoop(PomvaleGame game, GameWindow window, Renderer renderer, ILogger log)
{
    static readonly TimeSpan AnimatedFrame = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>While nothing moves. Input cuts the wait short, so the game is no slower to answer.</summary>
    static readonly TimeSpan QuietFrame = TimeSpan.FromSeconds(1.0 / 30);

    static readonly TimeSpan UnseenFrame = TimeSpan.FromSeconds(0.25);

    readonly WindowEvents events = new(window, game.Stage.Input);
    long framesDrawn;
    bool wasInSight = true;

    public void Run(CancellationToken quit)
    {
        var lastStep = Stopwatch.GetTimestamp();
        while (!quit.IsCancellationRequested && !events.WantsToClose)
        {
            var now = Stopwatch.GetTimestamp();
            var isInSight = IsInSight();
            game.Stage.Viewport = window.Viewport;
            game.IsInSight = isInSight;
            game.Frame((float)Stopwatch.GetElapsedTime(lastStep, now).TotalSeconds);
            // Taken from the start of this turn, so the time spent stepping and drawing counts
            // towards the next step.
            lastStep = now;
            window.ShowHandCursor(game.Stage.Input.PointsAtSomething);
            if (log.IsEnabled(LogLevel.Debug))
                LogTouches();

            // Out of sight, DrawIfChanged is not called, so the scene's changes stay untaken until
            // the window can be seen again.
            var pace = !isInSight ? UnseenFrame : DrawIfChanged() ? AnimatedFrame : QuietFrame;
            // The turn's own work comes off the wait: after 5 ms of work, an animated turn waits
            // about 11.7 ms.
            events.Pump(pace - Stopwatch.GetElapsedTime(now));
        }
    }

    void LogTouches()
    {
        foreach (var touch in game.Stage.Input.Touches.Where(touch => touch.Phase == TouchPhase.Ended))
            log.LogDebug("Touch ended at {Position}", touch.Position);
    }

    bool IsInSight()
    {
        var isInSight = window.IsInSight;
        if (isInSight != wasInSight)
            log.LogDebug("Window {Where} after {Frames} frames", isInSight ? "in sight" : "out of sight", framesDrawn);
        return wasInSight = isInSight;
    }

    bool DrawIfChanged()
    {
        var scene = game.Stage.Scene;
        // An exposed window needs only the overlay flag: the renderer then copies its kept picture
        // of the world and repaints the widgets.
        var changes = scene.TakeChanges() | (events.TakeExposure() ? Change.Overlay : Change.None);
        if (changes == Change.None)
            return false;
        renderer.Draw(scene, changes);
        window.Present();
        if (framesDrawn++ == 0)
            log.LogDebug("First frame");
        return true;
    }
}
