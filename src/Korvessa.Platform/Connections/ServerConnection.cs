using System.Threading.Channels;
using Korvessa.Contracts;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Korvessa.Platform.Connections;

/// <summary>The line to a shared server. A login lasts as long as its line, so one that is lost stays lost, and fails every request at once.</summary>
public sealed class ServerConnection : IConnection
{
    private static readonly TimeSpan ConnectTimeOut = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Farewell = TimeSpan.FromSeconds(2);

    private readonly Channel<(string Name, string Json)> _outgoing = Channel.CreateUnbounded<(string, string)>();
    private readonly Queue<Action<Reply>> _unanswered = [];
    private readonly Lock _lock = new();
    private readonly HubConnection _hub;
    private volatile Reply _failure = Reply.Unreachable;

    public ServerConnection(Uri server)
    {
        _hub = new HubConnectionBuilder()
            .WithUrl(server.AbsoluteUri.TrimEnd('/') + ServerProtocol.Path, HttpTransportType.WebSockets, http => http.SkipNegotiation = true)
            .WithKeepAliveInterval(ServerProtocol.Heartbeat)
            .WithServerTimeout(ServerProtocol.Silence)
            .Build();
        _hub.On<Delivery>(ServerProtocol.Deliver, Receive);
        _hub.Closed += _ => Task.Run(Lose);
        Task.Run(SendAll);
    }

    public event Action<string, string>? Pushed;

    public void Send(string name, string json, Action<Reply> onReply)
    {
        lock (_lock)
        {
            if (_outgoing.Writer.TryWrite((name, json)))
            {
                _unanswered.Enqueue(onReply);
                return;
            }
        }

        onReply(_failure);
    }

    /// <summary>Waits a moment for what was already sent: a reward claimed just before quitting is kept.</summary>
    public void Dispose()
    {
        SpinWait.SpinUntil(IsIdle, Farewell);
        Lose();
        Task.Run(async () => await _hub.DisposeAsync()).Wait(Farewell);
    }

    private bool IsIdle()
    {
        lock (_lock)
            return _unanswered.Count == 0;
    }

    private Action<Reply>? TakeOldest()
    {
        lock (_lock)
            return _unanswered.TryDequeue(out var onReply) ? onReply : null;
    }

    private async Task SendAll()
    {
        try
        {
            using var patience = new CancellationTokenSource(ConnectTimeOut);
            await _hub.StartAsync(patience.Token);
            _failure = Reply.Lost;
            await foreach (var (name, json) in _outgoing.Reader.ReadAllAsync())
                await _hub.SendAsync(ServerProtocol.Ask, name, json);
        }
        catch (Exception)
        {
            // Sockets, TLS and the handshake each fail in ways of their own, which all mean the same here.
            Lose();
        }
    }

    private void Receive(Delivery delivery)
    {
        if (delivery.PushName != null)
            Pushed?.Invoke(delivery.PushName, delivery.Json ?? "");
        else
            TakeOldest()?.Invoke(new(delivery.Json, delivery.Error));
    }

    // All at once, or a reply still on its way could be matched with the wrong request.
    private void Lose()
    {
        Action<Reply>[] lost;
        lock (_lock)
        {
            _outgoing.Writer.TryComplete();
            lost = [.. _unanswered];
            _unanswered.Clear();
        }

        foreach (var onReply in lost)
            onReply(_failure);
    }
}
