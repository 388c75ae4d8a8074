using System.Collections.Concurrent;

namespace Korvessa.Backend;

/// <summary>Moves a connection's work to a thread of its own, so that no frame waits for the disk.</summary>
public sealed class BackgroundConnection : IConnection
{
    private readonly BlockingCollection<Action> _waiting = [];
    private readonly IConnection _inner;
    private readonly Thread _worker;

    public BackgroundConnection(IConnection inner)
    {
        _inner = inner;
        _worker = new Thread(Work) { Name = "Backend", IsBackground = true };
        _worker.Start();
    }

    public event Action<string, string>? Pushed
    {
        add => _inner.Pushed += value;
        remove => _inner.Pushed -= value;
    }

    public void Send(string name, string json, Action<Reply> onReply)
    {
        if (_waiting.IsAddingCompleted)
            onReply(Reply.Unreachable);
        else
            _waiting.Add(() => _inner.Send(name, json, onReply));
    }

    /// <summary>Finishes what was already sent: a reward claimed just before quitting is kept.</summary>
    public void Dispose()
    {
        _waiting.CompleteAdding();
        _worker.Join();
        _inner.Dispose();
    }

    private void Work()
    {
        foreach (var request in _waiting.GetConsumingEnumerable())
            request();
    }
}
