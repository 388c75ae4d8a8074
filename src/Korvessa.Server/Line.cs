using Microsoft.AspNetCore.SignalR;

namespace Korvessa.Server;

/// <summary>
/// One game's replies and pushes, sent in the order they arose, except that what comes from outside the player's room (others'
/// messages and statuses) waits until nothing else does. The backend never waits for a game, and a game that doesn't read holds only a
/// little of the server: a few replies, and pushes up to a budget, beyond which the oldest from outside are dropped first, so that
/// strangers can't choose what of a duel is lost.
/// </summary>
internal sealed class Line : IDisposable
{
    /// <summary>Requests whose replies have not yet gone out. The next request waits, and with it the game's socket.</summary>
    private const int MostOutstanding = 2;

    /// <summary>Replies waiting to go out, in the sizes of their JSON, beyond which the next request waits too.</summary>
    private const int ReplyBudget = 64 * 1024;

    /// <summary>Pushes waiting to go out, in the sizes of their JSON. A chat or a duel needs a small part of it.</summary>
    private const int PushBudget = 256 * 1024;

    private readonly LinkedList<Delivery> _outgoing = [];
    private readonly LinkedList<Delivery> _aside = [];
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
        session.Pushed += (name, json) => Post(new(name, json), _outgoing);
        session.PushedAside += (name, json) => Post(new(name, json), _aside);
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
        Post(delivery, _outgoing);
    }

    public void Dispose()
    {
        _session.Dispose();
        _closed.Cancel();
    }

    private void Post(Delivery delivery, LinkedList<Delivery> lane)
    {
        lock (_lock)
        {
            lane.AddLast(delivery);
            if (delivery.PushName != null)
                _pushBytes += SizeOf(delivery);

            // A reply is never dropped: the game matches replies with its requests by their order.
            while (_pushBytes > PushBudget && (_aside.First ?? OldestPush()) is { } oldest)
            {
                _pushBytes -= SizeOf(oldest.Value);
                oldest.List!.Remove(oldest);
            }
        }

        _waiting.Release();
    }

    // Only a few replies can be ahead of it.
    private LinkedListNode<Delivery>? OldestPush()
    {
        var node = _outgoing.First;
        while (node is { Value.PushName: null })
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
                    if ((_outgoing.First ?? _aside.First) is not { Value: var first } node)
                        continue;
                    next = first;
                    node.List!.Remove(node);
                    if (next.PushName != null)
                        _pushBytes -= SizeOf(next);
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
}
