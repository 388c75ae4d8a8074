using System.Diagnostics;

namespace Korvessa.Server;

/// <summary>
/// Hands the backend, which answers one request at a time, to the connection that has lately had the least of it. However many lines
/// flood it, a player who asks for little waits only for the request in hand.
/// </summary>
internal sealed class FairShare
{
    private readonly PriorityQueue<Waiter, (double Start, long Order)> _waiting = new();
    private readonly Lock _lock = new();
    private bool _isBusy;
    private double _now;
    private long _arrivals;

    /// <summary>Runs the work in its turn, and charges its owner for the time it took.</summary>
    /// <returns>False when it was given up before its turn came.</returns>
    public async Task<bool> Run(Portion owner, Action work, CancellationToken giveUp)
    {
        var waiter = Arrive(owner);
        using (giveUp.Register(() => waiter.Turn.TrySetCanceled()))
        {
            try
            {
                await waiter.Turn.Task;
            }
            catch (OperationCanceledException)
            {
                return false;
            }
        }

        var started = Stopwatch.GetTimestamp();
        try
        {
            work();
        }
        finally
        {
            Leave(owner, waiter.Start, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        return true;
    }

    private Waiter Arrive(Portion owner)
    {
        lock (_lock)
        {
            // A connection that was idle starts level with now, and has no credit saved up.
            var waiter = new Waiter(Math.Max(_now, owner.Finish));
            if (_isBusy)
            {
                _waiting.Enqueue(waiter, (waiter.Start, _arrivals++));
            }
            else
            {
                _isBusy = true;
                Begin(waiter);
            }

            return waiter;
        }
    }

    private void Leave(Portion owner, double start, double milliseconds)
    {
        lock (_lock)
        {
            owner.Finish = Math.Max(owner.Finish, start + milliseconds);
            while (_waiting.TryDequeue(out var next, out _))
            {
                if (Begin(next))
                    return;
            }

            _isBusy = false;
        }
    }

    private bool Begin(Waiter waiter)
    {
        _now = waiter.Start;
        return waiter.Turn.TrySetResult();
    }

    /// <summary>What one connection has had of the backend.</summary>
    public sealed class Portion
    {
        internal double Finish { get; set; }
    }

    private sealed class Waiter(double start)
    {
        public double Start { get; } = start;
        public TaskCompletionSource Turn { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
