using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;

namespace Korvessa.Server;

/// <summary>One game's replies and pushes, sent in the order they arose. The backend never waits for a game: one that falls far behind is cut off.</summary>
internal sealed class Line : IDisposable
{
    private const int LongestBacklog = 1024;

    private readonly Channel<Delivery> _outgoing = Channel.CreateBounded<Delivery>(LongestBacklog);
    private readonly IConnection _session;
    private readonly Action _cutOff;

    public Line(IConnection session, IClientProxy game, Action cutOff)
    {
        (_session, _cutOff) = (session, cutOff);
        session.Pushed += (name, json) => Post(new(name, json));
        _ = SendAll(game);
    }

    public void Ask(string name, string json) => _session.Send(name, json, Answer);

    public void Answer(Reply reply) => Post(new(null, reply.Json, reply.Error));

    public void Dispose()
    {
        _session.Dispose();
        _outgoing.Writer.TryComplete();
    }

    private void Post(Delivery delivery)
    {
        // Nothing may follow a gap, or replies would be matched with the wrong requests.
        if (!_outgoing.Writer.TryWrite(delivery) && _outgoing.Writer.TryComplete())
            _cutOff();
    }

    private async Task SendAll(IClientProxy game)
    {
        try
        {
            await foreach (var delivery in _outgoing.Reader.ReadAllAsync())
                await game.SendAsync(ServerProtocol.Deliver, delivery);
        }
        finally
        {
            _cutOff();
        }
    }
}
