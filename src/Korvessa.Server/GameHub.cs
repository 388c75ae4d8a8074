using Microsoft.AspNetCore.SignalR;

namespace Korvessa.Server;

/// <summary>Gives each connection a line of its own to the backend. Who the player is, only that line knows.</summary>
internal sealed class GameHub(GameBackend backend, FairShare share, LoginLimits limits, ServerOptions options) : Hub
{
    private Line? Line => Context.Features.Get<Line>();

    // The invocations of one connection run one at a time, so while this waits for a turn its socket goes unread.
    [HubMethodName(ServerProtocol.Ask)]
    public async Task Ask(string? name, string? json)
    {
        // Read first: once the line has closed, the request's details are gone.
        var address = Context.GetHttpContext()?.Connection.RemoteIpAddress;
        if (Line is not { } line || !await line.WaitForTurn())
            return;
        if (limits.Allow(address, name ?? ""))
            await line.Ask(name ?? "", json ?? "");
        else
            line.Answer(new(null, BackendError.TooMany));
    }

    public override Task OnConnectedAsync()
    {
        var network = RemoteNetwork.Of(Context.GetHttpContext()?.Connection.RemoteIpAddress);
        var (session, context) = (backend.Connect(network), Context);
        context.Features.Set(new Line(session, share, Clients.Caller, context.Abort));
        Task.Delay(options.LoginDeadline, context.ConnectionAborted).ContinueWith(_ =>
        {
            if (!session.HasLogin)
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
