using Microsoft.AspNetCore.SignalR;

namespace Korvessa.Server;

/// <summary>
/// One game's replies and pushes, sent in the order they arose, except that what comes from outside the player's room (others'
/// messages and statuses) waits until nothing else does. The backend never waits for a game, and a game that doesn't read holds only a
/// little of the server: a few replies, and pushes up to a budget, beyond which the oldest from outside are dropped first, so that
/// strangers can't choose what of a duel is lost. What waits here is what the line chooses among, so the sockets beyond it hold only
/// a little (<see cref="Handover"/>), and a push from outside replaces a waiting one about the same thing.
/// </summary>
internal sealed class Line : IDisposable
{
    /// <summary>Requests whose replies have not yet gone out. The next request waits, and with it the game's socket.</summary>
    private const int MostOutstanding = 2;

    /// <summary>Replies waiting to go out, in the sizes of their JSON, beyond which the next request waits too.</summary>
    private const int ReplyBudget = 64 * 1024;

    /// <summary>Pushes waiting to go out, in the sizes of their JSON. A chat or a duel needs a small part of it.</summary>
    private const int PushBudget = 256 * 1024;

    private readonly LinkedList<Waiting> _outgoing = [];
    private readonly LinkedList<Waiting> _aside = [];

    // Aside pushes still waiting, by what they tell of.
    private readonly Dictionary<string, LinkedListNode<Waiting>> _latest = [];
    private readonly SemaphoreSlim _waiting = new(0);
    private readonly SemaphoreSlim _turns = new(MostOutstanding);
    private readonly SemaphoreSlim _drained = new(0);
    private readonly CancellationTokenSource _closed = new();
    private readonly Lock _lock = new();
    private readonly FairShare.Portion _portion;
    private readonly IBackendLine _session;
    private readonly FairShare _share;
    private readonly Action _cutOff;
    private long _pushBytes;
    private long _replyBytes;

    public Line(IBackendLine session, FairShare share, FairShare.Portion portion, IClientProxy game, Action cutOff)
    {
        (_session, _share, _portion, _cutOff) = (session, share, portion, cutOff);
        session.Pushed += (name, json) => Post(new(new(name, json), null), _outgoing);
        session.PushedAside += (name, json, about) => Post(new(new(name, json), about), _aside);
        _ = SendAll(game);
    }

    public string? PlayerId => _session.PlayerId;

    /// <returns>False when the line closed before a turn came.</returns>
    public async Task<bool> WaitForTurn()
    {
        try
        {
            await _turns.WaitAsync(_closed.Token);
            while (Interlocked.Read(ref _replyBytes) > ReplyBudget)
                await _drained.WaitAsync(_closed.Token);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>Each after <see cref="WaitForTurn"/>.</summary>
    public async Task Ask(string name, string json)
    {
        var answer = _session.Prepare(name, json);
        await _share.Run(_portion, () => Answer(answer()), _closed.Token);
    }

    /// <summary>Each after <see cref="WaitForTurn"/>.</summary>
    public void Answer(Reply reply)
    {
        var delivery = new Delivery(null, reply.Json, reply.Error);
        Interlocked.Add(ref _replyBytes, SizeOf(delivery));
        Post(new(delivery, null), _outgoing);
    }

    public void Dispose()
    {
        _session.Dispose();
        _closed.Cancel();
    }

    private void Post(Waiting waiting, LinkedList<Waiting> lane)
    {
        lock (_lock)
        {
            // Only the latest says anything, so what the earlier said need not go at all.
            if (waiting.About is { } about && _latest.TryGetValue(about, out var earlier))
                Remove(earlier);
            var node = lane.AddLast(waiting);
            if (waiting.About is { } key)
                _latest[key] = node;
            if (waiting.Delivery.PushName != null)
                _pushBytes += SizeOf(waiting.Delivery);

            // A reply is never dropped: the game matches replies with its requests by their order.
            while (_pushBytes > PushBudget && (_aside.First ?? OldestPush()) is { } oldest)
                Remove(oldest);
        }

        _waiting.Release();
    }

    private void Remove(LinkedListNode<Waiting> node)
    {
        var (delivery, about) = node.Value;
        if (delivery.PushName != null)
            _pushBytes -= SizeOf(delivery);
        if (about != null && _latest.GetValueOrDefault(about) == node)
            _latest.Remove(about);
        node.List!.Remove(node);
    }

    // Only a few replies can be ahead of it.
    private LinkedListNode<Waiting>? OldestPush()
    {
        var node = _outgoing.First;
        while (node is { Value.Delivery.PushName: null })
            node = node.Next;
        return node;
    }

    private async Task SendAll(IClientProxy game)
    {
        try
        {
            while (true)
            {
                await _waiting.WaitAsync(_closed.Token);
                Delivery next;
                lock (_lock)
                {
                    if ((_outgoing.First ?? _aside.First) is not { } node)
                        continue;
                    next = node.Value.Delivery;
                    Remove(node);
                }

                await game.SendAsync(ServerProtocol.Deliver, next, _closed.Token);
                if (next.PushName != null)
                    continue;
                Interlocked.Add(ref _replyBytes, -SizeOf(next));
                _turns.Release();
                _drained.Release();
            }
        }
        catch (OperationCanceledException)
        {
        }
        finally
        {
            _cutOff();
        }
    }

    private static long SizeOf(Delivery delivery) => (delivery.PushName?.Length ?? 0) + (delivery.Json?.Length ?? 0);

    private readonly record struct Waiting(Delivery Delivery, string? About);
}
