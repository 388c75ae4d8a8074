using Korvessa.Contracts;

namespace Korvessa.Platform.Realtime;

/// <summary>A service's end of the game's connection. Replies and pushes arrive on the main thread.</summary>
public abstract class RealtimeClient
{
    private const float TimeOutSeconds = 15;

    private readonly GameEngine _engine = GameEngine.Current;
    private readonly IConnection _connection;

    protected RealtimeClient(IConnection connection)
    {
        _connection = connection;
        connection.Pushed += (name, json) => _engine.Post(() => OnPush(name, json));
    }

    protected abstract void OnPush(string name, string json);

    /// <summary>Runs <paramref name="then"/> exactly once, also when no reply comes.</summary>
    protected void Send(string name, object request, Action<Reply> then)
    {
        var timeOut = Clock.After(TimeOutSeconds, () => then(Reply.Unreachable), unscaled: true);
        _connection.Send(name, Json.Write(request), reply => _engine.Post(() =>
        {
            if (!timeOut.IsPending)
                return;
            timeOut.Cancel();
            then(reply);
        }));
    }

    protected void Request(string name, object request, Action<BackendError> onError, Action? onDone = null) => Send(name, request, reply =>
    {
        if (reply.Error is { } error)
            onError(error);
        else
            onDone?.Invoke();
    });
}
