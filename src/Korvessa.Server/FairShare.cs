namespace Korvessa.Server;

/// <summary>
/// Hands the backend, which answers one request at a time, to the household that has lately had the least of it. However many lines
/// flood it, a player who asks for little waits only for about one request of each other household. The work runs on a thread of its
/// own, which goes straight from one request to the next.
/// </summary>
internal sealed class FairShare : IDisposable
{
    private readonly PriorityQueue<Waiter, (double Start, long Order)> _waiting = new();
    private readonly Lock _lock = new();
    private readonly SemaphoreSlim _arrived = new(0);
    private readonly CancellationTokenSource _stopped = new();
    private readonly Thread _worker;
    private readonly TimeProvider _clock;
    private double _now;
    private long _arrivals;

    /// <param name="clock">What the work is timed by: the server's.</param>
    public FairShare(TimeProvider clock)
    {
        _clock = clock;
        _worker = new Thread(Work) { Name = "Backend", IsBackground = true };
        _worker.Start();
    }

    /// <summary>How many wait for their turn.</summary>
    internal int Waiting
    {
        get
        {
            lock (_lock)
                return _waiting.Count;
        }
    }

    /// <summary>Runs the work in its turn, and charges its owner for the time it took.</summary>
    /// <returns>False when it was given up, or the server stopped, before its turn came.</returns>
    public async Task<bool> Run(Portion owner, Action work, CancellationToken giveUp)
    {
        var waiter = new Waiter(owner, work);
        lock (_lock)
        {
            if (_stopped.IsCancellationRequested)
                return false;

            // An owner that was idle starts level with now, and has no credit saved up. What the work will take is reserved at once, as
            // what the owner's last took, so that its lines asking side by side queue one behind another rather than abreast.
            waiter.Start = Math.Max(_now, owner.Finish);
            waiter.Reserved = owner.Usual;
            owner.Finish = waiter.Start + waiter.Reserved;
            _waiting.Enqueue(waiter, (waiter.Start, _arrivals++));
        }

        _arrived.Release();
        using (giveUp.Register(() => waiter.Done.TrySetResult(false)))
            return await waiter.Done.Task;
    }

    /// <summary>Now, on the clock that the work is timed by: when a piece of work outside the turns begins, for <see cref="Charge"/>.</summary>
    public long Timestamp() => _clock.GetTimestamp();

    /// <summary>Counts work done for the owner outside its turns, from the <see cref="Timestamp"/> it began at until now, as though it had
    /// been one.</summary>
    public void Charge(Portion owner, long began)
    {
        var work = _clock.GetElapsedTime(began).TotalMilliseconds;
        lock (_lock)
            owner.Finish = Math.Max(owner.Finish, _now) + work;
    }

    public void Dispose()
    {
        lock (_lock)
            _stopped.Cancel();
        _worker.Join();
        lock (_lock)
        {
            while (_waiting.TryDequeue(out var waiter, out _))
                waiter.Done.TrySetResult(false);
        }
    }

    private void Work()
    {
        try
        {
            while (true)
            {
                _arrived.Wait(_stopped.Token);
                Waiter next;
                lock (_lock)
                {
                    next = _waiting.Dequeue();
                    _now = next.Start;
                }

                if (next.Done.Task.IsCompleted)
                {
                    lock (_lock)
                        next.Owner.Finish -= next.Reserved;
                    continue;
                }

                var started = _clock.GetTimestamp();
                try
                {
                    next.Work();
                    next.Done.TrySetResult(true);
                }
                catch (Exception fault)
                {
                    // The one who asked hears of it; the others go on being answered.
                    next.Done.TrySetException(fault);
                }

                var took = _clock.GetElapsedTime(started).TotalMilliseconds;
                lock (_lock)
                    (next.Owner.Finish, next.Owner.Usual) = (next.Owner.Finish + took - next.Reserved, took);
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    /// <summary>What one household, over all its connections, has had of the backend.</summary>
    public sealed class Portion
    {
        internal double Finish { get; set; }

        /// <summary>What its last request took, in milliseconds.</summary>
        internal double Usual { get; set; }
    }

    private sealed class Waiter(Portion owner, Action work)
    {
        public Portion Owner { get; } = owner;
        public Action Work { get; } = work;
        public double Start { get; set; }
        public double Reserved { get; set; }
        public TaskCompletionSource<bool> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
