using Microsoft.AspNetCore.SignalR;

namespace Korvessa.Server;

/// <summary>Gives each connection a line of its own to the backend. Who the player is, only that line knows.</summary>
internal sealed class GameHub(GameBackend backend, FairShare share, LoginLimits limits, OpenConnections open, ServerOptions options) : Hub
{
    private Line? Line => Context.Features.Get<Line>();
    private OpenConnection? Connection => Context.GetHttpContext()?.Features.Get<OpenConnection>();

    // The invocations of one connection run one at a time, so while this waits for a turn its socket goes unread.
    [HubMethodName(ServerProtocol.Ask)]
    public async Task Ask(string? name, string? json)
    {
        // Read first: once the line has closed, the request's details are gone.
        var (address, connection, aborted) = (Context.GetHttpContext()?.Connection.RemoteIpAddress, Connection, Context.ConnectionAborted);
        if (Line is not { } line || !await line.WaitForTurn())
            return;
        try
        {
            using var permit = await limits.Enter(address, name ?? "", aborted);
            if (permit != null)
                await line.Ask(name ?? "", json ?? "");
            else
                line.Answer(new(null, BackendError.TooMany));
        }
        catch (OperationCanceledException)
        {
            // The line closed while it waited for its household's turn, and nobody is left to answer.
            return;
        }

        // The request may have logged in, or logged in to another account.
        if (connection != null)
            open.LogIn(connection, line.PlayerId);
    }

    public override Task OnConnectedAsync()
    {
        var network = RemoteNetwork.Of(Context.GetHttpContext()?.Connection.RemoteIpAddress);
        var (session, context) = (backend.Connect(network), Context);
        context.Features.Set(new Line(session, share, Connection?.Share ?? new(), Clients.Caller, context.Abort));
        Task.Delay(options.LoginDeadline, options.Clock, context.ConnectionAborted).ContinueWith(_ =>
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
