using System.Collections.Concurrent;

namespace Pomvale.Engine;

/// <summary>
/// Brings every <c>await</c> of a scene back to the game thread at the start of a later frame. Once the scene
/// has ended nobody empties the queue, so nothing resumes after its scene.
/// </summary>
sealed class SceneContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public void RunPosted()
    {
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var work); waiting--)
            work.Callback(work.State);
    }

    public Scope Enter()
    {
        var outer = Current;
        SetSynchronizationContext(this);
        return new Scope(outer);
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
