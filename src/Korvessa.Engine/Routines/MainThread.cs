/*
 * Queues actions from any thread, stamped with the current frame, for RunPosted to run in order
 * during the tick. As the tick's synchronization context, it receives await continuations too.
 */
using System.Collections.Concurrent;

namespace Korvessa.Engine.Routines;

/// <summary>Brings continuations and other threads' work into the engine's tick.</summary>
internal sealed class MainThread(GameEngine engine) : SynchronizationContext
{
    private readonly ConcurrentQueue<(Action Action, long Frame)> _posted = new();

    public void Enqueue(Action action) => _posted.Enqueue((action, engine.Frame));

    public override void Post(SendOrPostCallback d, object? state) => Enqueue(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // Only earlier frames' actions run: one posted during frame 7 waits for frame 8, so an
        // action that posts itself again cannot hold up the tick.
        while (_posted.TryPeek(out var next) && next.Frame < engine.Frame && _posted.TryDequeue(out next))
            GameEngine.Guard(next.Action);
    }
}
