using Microsoft.AspNetCore.SignalR;

namespace Korvessa.Server;

/// <summary>Gives each connection a line of its own to the backend. Who the player is, only that line knows.</summary>
internal sealed class GameHub(GameBackend backend, LoginLimits limits) : Hub
{
    /// <summary>Long enough for a game that is still opening its window; a connection that only holds its place goes.</summary>
    public static readonly TimeSpan LoginDeadline = TimeSpan.FromSeconds(10);

    private Line? Line => Context.Features.Get<Line>();

    // The invocations of one connection run one at a time, so while this waits for a turn its socket goes unread.
    [HubMethodName(ServerProtocol.Ask)]
    public async Task Ask(string? name, string? json)
    {
        if (Line is not { } line || !await line.WaitForTurn())
            return;
        if (limits.Allow(Context.GetHttpContext()?.Connection.RemoteIpAddress, name ?? ""))
            line.Ask(name ?? "", json ?? "");
        else
            line.Answer(new(null, BackendError.TooMany));
    }

    public override Task OnConnectedAsync()
    {
        var (session, context) = (backend.Connect(), Context);
        context.Features.Set(new Line(session, Clients.Caller, context.Abort));
        Task.Delay(LoginDeadline, context.ConnectionAborted).ContinueWith(_ =>
        {
            if (!GameBackend.HasLogin(session))
                context.Abort();
        }, TaskScheduler.Default);
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        Line?.Dispose();
        return Task.CompletedTask;
    }
}
