/*
 * Runs a real GameServer on a free loopback port, in a temporary folder of its own, and gives the
 * tests derived from it connections, guest accounts and ways to wait. The test framework calls
 * InitializeAsync before each test and DisposeAsync after it, on an instance made for that test.
 * AwaitedRequests turns the callback of Send into a task, and Get and ErrorOf build on its
 * Request.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Korvessa.Contracts;
using Korvessa.Platform.Connections;
using Korvessa.Server;
using Microsoft.Extensions.Logging;
using LogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Korvessa.Tests.Server;

/// <summary>A real server on a free port, logging all that it is willing to.</summary>
public abstract class LoopbackServer : IAsyncLifetime
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly List<ServerConnection> _connections = [];
    /// <summary>
    /// Null until InitializeAsync has finished and again after Stop, when Server throws.
    /// </summary>
    private GameServer? _server;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("korvessa-").FullName;
    protected ConcurrentQueue<string> Log { get; } = [];
    protected virtual ServerOptions Configure(ServerOptions options) => options;

    protected GameServer Server => _server ?? throw new InvalidOperationException("The server is not running.");

    public async Task InitializeAsync() => _server = await GameServer.Start(Configure(new(Folder, ServerOptions.AnyLoopbackPort)
    {
        HasHousePlayers = false,
        Logging = logging => logging.SetMinimumLevel(LogLevel.Trace).AddProvider(new Recorder(Log)),
    }));

    public virtual async Task DisposeAsync()
    {
        // Clients close first, then the server, and the folder goes last because the server was
        // started on it.
        _connections.ForEach(connection => connection.Dispose());
        await Stop();
        Directory.Delete(Folder, recursive: true);
    }

    protected async Task Stop()
    {
        // The exchange takes the server out of the field in one step, so a test that calls Stop
        // itself does not have it disposed again by DisposeAsync.
        if (Interlocked.Exchange(ref _server, null) is { } server)
            await server.DisposeAsync();
    }

    protected ServerConnection Connect(Uri? address = null)
    {
        // Lines stay listed even if a test disposes them early, so their Dispose runs again at the
        // end and must bear it.
        _connections.Add(new(address ?? Server.Addresses[0]));
        return _connections[^1];
    }

    /// <summary>
    /// The key follows from the device name, so a second call with the same name gives another line
    /// to the same account.
    /// </summary>
    protected async Task<(ServerConnection Line, string Id)> Guest(string device)
    {
        var line = Connect();
        var login = await line.Get<LoginResult>(ServiceCalls.LoginWithDevice, new DeviceLoginRequest(device, KeyOf(device), CreateAccount: true));
        return (line, login.PlayfabId);
    }

    protected static string KeyOf(string device) => $"the-secret-key-of-{device}";

    /// <summary>Waits until the state holds, or a generous while has passed; the assertion after it says what was wrong.</summary>
    /// <param name="within">Shorter, for a state that only a fault brings about, which the test gives a while to show.</param>
    protected static Task Until(Func<bool> holds, TimeSpan? within = null) => Until(() => Task.FromResult(holds()), within);

    protected static async Task Until(Func<Task<bool>> holds, TimeSpan? within = null)
    {
        var waited = Stopwatch.StartNew();
        // The state is asked before the clock, so it is tried at least once. Running out of time
        // returns quietly.
        while (!await holds() && waited.Elapsed < (within ?? Patience))
            await Task.Delay(TimeSpan.FromMilliseconds(50));
    }

    /// <summary>
    /// One object serves as provider and as logger for every category. It writes to a concurrent
    /// queue because the server may log from several threads.
    /// </summary>
    private sealed class Recorder(ConcurrentQueue<string> lines) : ILoggerProvider, ILogger
    {
        public ILogger CreateLogger(string categoryName) => this;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            lines.Enqueue($"{formatter(state, exception)} {exception}");

        public void Dispose()
        {
        }
    }
}

internal static class AwaitedRequests
{
    /// <summary>A request that hangs fails the test.</summary>
    public static Task<Reply> Request(this IConnection line, string name, object request)
    {
        // Without asynchronous continuations the awaiting test could run on inside SetResult and
        // hold up whoever delivers the reply.
        var answer = new TaskCompletionSource<Reply>(TaskCreationOptions.RunContinuationsAsynchronously);
        line.Send(name, Json.Write(request), answer.SetResult);
        return answer.Task.WaitAsync(TimeSpan.FromSeconds(60));
    }

    public static async Task<T> Get<T>(this IConnection line, string name, object request)
    {
        var (json, error) = await line.Request(name, request);
        Assert.Null(error);
        return Json.Read<T>(json);
    }

    public static async Task<int?> ErrorOf(this IConnection line, string name, object request) => (await line.Request(name, request)).Error?.Code;
}
