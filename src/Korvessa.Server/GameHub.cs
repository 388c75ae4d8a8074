using Microsoft.AspNetCore.SignalR;

namespace Korvessa.Server;

/// <summary>Gives each connection a line of its own to the backend. Who the player is, only that line knows.</summary>
internal sealed class GameHub(GameBackend backend, LoginLimits limits) : Hub
{
    private Line? Line => Context.Features.Get<Line>();

    [HubMethodName(ServerProtocol.Ask)]
    public void Ask(string? name, string? json)
    {
        if (limits.Allow(Context.GetHttpContext()?.Connection.RemoteIpAddress, name ?? ""))
            Line?.Ask(name ?? "", json ?? "");
        else
            Line?.Answer(new(null, BackendError.TooMany));
    }

    public override Task OnConnectedAsync()
    {
        var network = RemoteNetwork.Of(Context.GetHttpContext()?.Connection.RemoteIpAddress);
        Context.Features.Set(new Line(backend.Connect(network), Clients.Caller, Context.Abort));
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        Line?.Dispose();
        return Task.CompletedTask;
    }
}
