/*
 * Lets a test act as a game client. A function call goes from Call through Envelope, Bare and Text
 * to Service, which sends the request with Send, and each layer unwraps its part of the reply; the
 * Refused methods expect an error instead. LogIn sets the Id under which OnBackend, Ledger and
 * Force find the account, so it has to come before them.
 */
using Korvessa.Backend;
using Korvessa.Backend.Core;
using Korvessa.Contracts;

namespace Korvessa.Tests;

/// <summary>One connection to a <see cref="TestBackend"/>. Everything crosses it as JSON, and an unexpected error fails the test.</summary>
public sealed class TestClient : IDisposable
{
    public const string DeviceKey = "a-key-that-only-this-device-knows";

    private readonly TestBackend _host;
    private readonly IConnection _connection;

    internal TestClient(TestBackend host)
    {
        (_host, _connection) = (host, host.Backend.Connect());
        // Pushes pile up in the order they arrive and nothing here empties the list, so a test
        // that looks at one step must allow for earlier ones.
        _connection.Pushed += (name, json) => Pushes.Add((name, json));
    }

    public string Id { get; private set; } = "";
    public List<(string Name, string Json)> Pushes { get; } = [];
    public Profile Stored => OnBackend(Profiles.Of);
    public IReadOnlyList<LedgerEntry> Ledger => _host.Backend.LedgerOf(Id);

    /// <summary>
    /// Logs in with the shared DeviceKey and then calls onLogin, passing IsNewlyCreated as false in
    /// every case. The other overload stops after the login itself and the setting of Id.
    /// </summary>
    public TestClient LogIn(string device)
    {
        LogIn(ServiceCalls.LoginWithDevice, new DeviceLoginRequest(device, DeviceKey, CreateAccount: true));
        Envelope("onLogin", new OnLoginRequest(IsNewlyCreated: false, device));
        return this;
    }

    public LoginResult LogIn(string service, object request)
    {
        var result = Service<LoginResult>(service, request);
        Id = result.PlayfabId;
        return result;
    }

    /// <summary>Calls an enveloped function and reads its <c>Data</c>.</summary>
    public T Call<T>(string function, object? request = null) => Json.Read<T>(Envelope(function, request).Data);

    public PFCloud_OnSpinData Spin(long bet, string machine = "T1") => Call<PFCloud_OnSpinData>("onSpin", new SpinRequest(bet, machine));

    public PFCloud_RequestResult Envelope(string function, object? request = null) => Bare<PFCloud_RequestResult>(function, request);

    public T Bare<T>(string function, object? request = null) => Json.Read<T>(Text(function, request));

    /// <summary>A function's reply, as the game gets it.</summary>
    public string Text(string function, object? request = null) =>
        Service<ScriptResult>(ServiceCalls.ExecuteScript, Script(function, request)).FunctionResult?.GetRawText() ?? throw Broke(function);

    /// <summary>Calls a function that must be refused.</summary>
    public BackendError Refused(string function, object? request = null) => ServiceRefused(ServiceCalls.ExecuteScript, Script(function, request));

    /// <summary>
    /// Error alone decides: the JSON is read as T only when there is none, and otherwise the
    /// message goes into the exception.
    /// </summary>
    public T Service<T>(string name, object request) => Send(name, Json.Write(request)) is var reply && reply.Error is { } error
        ? throw Broke($"{name}, with \"{error.ErrorMessage}\",")
        : Json.Read<T>(reply.Json);

    /// <summary>
    /// A request that goes through is the failure here, so a missing error throws.
    /// </summary>
    public BackendError ServiceRefused(string name, object request) =>
        Send(name, Json.Write(request)).Error ?? throw new InvalidOperationException("The request was not refused.", _host.Faults.LastOrDefault());

    public Reply Send(string name, string json)
    {
        // The answer has to arrive before the connection's Send returns. If the callback has not
        // run by then, the caller gets Reply.Unreachable.
        var reply = Reply.Unreachable;
        _connection.Send(name, json, answer => reply = answer);
        return reply;
    }

    /// <summary>Reads or changes the stored account directly.</summary>
    public T OnBackend<T>(Func<Call, T> rule) => _host.Backend.Run(Id, rule);

    /// <inheritdoc cref="OnBackend{T}"/>
    public TestClient OnBackend(Action<Call> rule) => OnBackend(call =>
    {
        rule(call);
        return this;
    });

    /// <summary>Waits alone in a search room until the game's search would give up, which starts a duel against the robot.</summary>
    public TestClient SitOutSearch(string machine = "T1")
    {
        var guest = new RoomGuest("1.0", "Guest");
        Service<NoData>(RoomCalls.CreateRoom, new CreateRoomRequest(guest, new() { ["theme"] = machine, ["roomkey"] = "public" }));
        // The host's clock is moved by hand, so the wait costs no real time. Its length is read
        // from the backend's tuning and so follows a change of SearchTime, and the room is left
        // only once that time is over.
        _host.Clock.Advance(TimeSpan.FromSeconds(_host.Backend.Tuning.Get<DuelModeCloudData>(TitleDataKeys.DuelModeInfo).SearchTime));
        Service<NoData>(RoomCalls.LeaveRoom, new NoData());
        return this;
    }

    /// <inheritdoc cref="RiggedDealer.Force"/>
    public TestClient Force(params Luck[] spins)
    {
        _host.Dealer.Force(Id, spins);
        return this;
    }

    public void Dispose() => _connection.Dispose();

    /// <summary>
    /// A missing request is sent as an empty NoData object and not as a JSON null.
    /// </summary>
    public static ScriptRequest Script(string function, object? request) => new(function, Json.ToElement(request ?? new NoData()));

    /// <summary>
    /// The cause is the last fault the host has recorded. Faults are not cleared between calls, so
    /// it may stem from an earlier one, and it is null if there are none.
    /// </summary>
    private InvalidOperationException Broke(string what) => new($"{what} failed.", _host.Faults.LastOrDefault());
}
