using Korvessa.Backend.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.SignalR.Protocol;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Korvessa.Server;

/// <summary>The backend, listening for games.</summary>
public sealed class GameServer : IAsyncDisposable
{
    // The largest request that the game sends, a batch of statistics, is some 3.5 KB as it travels; a larger message than this ends its
    // connection. Kept well below the size at which a request's text would be a large object for the collector.
    public const int LargestMessage = 16 * 1024;

    private readonly WebApplication _host;

    private GameServer(ServerOptions options)
    {
        options = options with { OpenFiles = options.OpenFiles ?? FileLimit.Raise() };
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Configuration.AddEnvironmentVariables();
        builder.WebHost.UseUrls(options.Urls).UseKestrel(kestrel =>
        {
            kestrel.Configure(builder.Configuration.GetSection("Kestrel"));
            var open = kestrel.ApplicationServices.GetRequiredService<OpenConnections>();

            // The server counts its sockets and connections itself, and makes room; Kestrel's count lags while a closed one winds down.
            kestrel.Limits.MaxConcurrentConnections = 2 * open.MostSockets;
            kestrel.Limits.MaxConcurrentUpgradedConnections = 2 * open.MostConnections;
        });

        // Below this level, the framework writes out what requests carry.
        options.Logging(builder.Logging.AddFilter("Microsoft", LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None));
        builder.Services.AddSingleton(services => CreateBackend(options, services.GetRequiredService<ILogger<GameBackend>>()));
        builder.Services.AddSingleton(options).AddSingleton(_ => new FairShare(options.Clock)).AddSingleton<LoginLimits>().AddSingleton<OpenConnections>();
        builder.Services.AddSingleton<IConnectionListenerFactory, TurningAway>();
        builder.Services.AddRoutingCore().AddSignalR(hub =>
        {
            (hub.KeepAliveInterval, hub.ClientTimeoutInterval) = (ServerProtocol.Heartbeat, ServerProtocol.Silence);
            (hub.MaximumReceiveMessageSize, hub.MaximumParallelInvocationsPerClient) = (LargestMessage, 1);
        });
        builder.Services.RemoveAll<IHubProtocol>().AddSingleton<IHubProtocol, ChargedProtocol>();
        _host = builder.Build();
        var open = _host.Services.GetRequiredService<OpenConnections>();

        // Before the hub's own, so that the hub is handed a socket that tells its connection what arrives.
        _host.UseWebSockets();
        _host.Use(async (http, next) =>
        {
            var socket = http.Features.Get<IConnectionItemsFeature>()?.Items.TryGetValue(typeof(OpenSocket), out var item) == true ? item as OpenSocket : null;
            if (open.TryOpen(http.Connection.RemoteIpAddress, socket) is not { } connection)
            {
                http.Response.StatusCode = StatusCodes.Status429TooManyRequests;
                return;
            }

            http.Features.Set(connection);
            if (http.Features.Get<IHttpWebSocketFeature>() is { } sockets)
                http.Features.Set<IHttpWebSocketFeature>(new WatchedSockets(sockets, connection));
            ChargedProtocol.ReadFor(connection);

            // An upgraded connection's request lasts as long as the connection.
            try
            {
                using (connection.Closed.Register(http.Abort))
                    await next(http);
            }
            finally
            {
                open.Close(connection);
            }
        });
        _host.MapHub<GameHub>(ServerProtocol.Path, http => (http.Transports, http.TransportMaxBufferSize) = (HttpTransportType.WebSockets, Handover.Bytes));
        Backend = _host.Services.GetRequiredService<GameBackend>();
    }

    public GameBackend Backend { get; }

    /// <summary>Every socket and connection, and how many the server holds at most, as its open files allow.</summary>
    internal OpenConnections Open => _host.Services.GetRequiredService<OpenConnections>();

    /// <summary>Who waits for the backend, and who has had how much of it.</summary>
    internal FairShare Share => _host.Services.GetRequiredService<FairShare>();
    public IReadOnlyList<Uri> Addresses => [.. _host.Urls.Select(url => new Uri(url))];

    /// <exception cref="IOException">The address or the database can't be used; the message says why.</exception>
    public static async Task<GameServer> Start(ServerOptions options)
    {
        var server = new GameServer(options);
        try
        {
            server.OpenDatabase();
            await server._host.StartAsync();
            return server;
        }
        catch
        {
            await server._host.DisposeAsync();
            throw;
        }
    }

    public Task WaitForShutdown(CancellationToken stop) => _host.WaitForShutdownAsync(stop);

    public async ValueTask DisposeAsync()
    {
        await _host.StopAsync();
        await _host.DisposeAsync();
    }

    private static GameBackend CreateBackend(ServerOptions options, ILogger log) =>
        new(new(options.DataFolder, options.Clock, new Random(), fault => log.LogError(fault, "A request broke down."))
        {
            HasHousePlayers = options.HasHousePlayers,
            AcceptsPlayMoney = options.AcceptsPlayMoney,
            NamesItsFiles = false,
        });

    // At once, so that the operator hears of a damaged file before the players do.
    private void OpenDatabase()
    {
        try
        {
            Backend.Run(null, call => call.Now);
        }
        catch (Exception fault) when (StorageErrors.Describe(fault, Backend.DatabasePath) is { } error)
        {
            throw new IOException(error.Code == BackendError.StorageDamaged ? error.ErrorMessage : $"{Backend.DatabasePath}: {fault.Message}", fault);
        }
    }
}
