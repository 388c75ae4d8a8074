/*
 * Plays one simulated player over a real connection to the server and keeps what it measured. Join
 * must come before Play, since it signs the connection in and learns the bet that every spin
 * sends. Play then awaits one request at a time, a spin each second and perhaps one friends list.
 * Requests go through Ask, which turns the connection's callback into a task and notes failures in
 * Errors, so callers need only check for null.
 */
using System.Diagnostics;
using Korvessa.Backend.Core;
using Korvessa.Contracts;
using Korvessa.Platform.Connections;
using Korvessa.Server;

namespace Korvessa.Tools.Load;

/// <summary>A connection with no game behind it, which only spins.</summary>
internal sealed class LoadPlayer(GameServer server) : IDisposable
{
    /// <summary>
    /// The longest wait for any one reply. A spin that times out is still timed, at about 5000 ms,
    /// besides being noted as an error.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly ServerConnection _connection = new(server.Addresses[0]);
    private long _bet;

    public List<string> Errors { get; } = [];
    public List<double> Milliseconds { get; } = [];
    public List<double> FriendsListMilliseconds { get; } = [];

    /// <summary>Ends with a spin that is not timed, since a server's first ones wait for the compiler.</summary>
    /// <param name="number">Which of the players this is.</param>
    public async Task Join(int number)
    {
        // Made beforehand, since one network may make only a few accounts.
        var device = Guid.NewGuid().ToString();
        // Goes straight to the backend with the same device id that the login below sends, so that
        // login finds an account though it may not create one.
        server.Backend.Run(null, call => Crowd.Join(call, device, $"Player {number}"));
        if (await Ask<LoginResult>(ServiceCalls.LoginWithDevice, new DeviceLoginRequest(device, device, CreateAccount: false)) is not { } login)
            return;
        _bet = server.Backend.Run(login.PlayfabId, call =>
        {
            HeadStart.Give(call, level: 1, HeadStart.Coins, diamonds: 0);
            return Profiles.Of(call).EconomyData.DefaultBet;
        });
        await Spin();
    }

    /// <param name="listFriendsAfter">The spin after which the player opens their friends list once, if any, so that the lists are spread out.</param>
    public async Task Play(int spins, TimeSpan startAfter, int listFriendsAfter)
    {
        await Task.Delay(startAfter);
        // Ticks missed during a slow reply merge into one, so a late player sends one spin at once
        // and not a burst. The first spin comes a second after the start delay.
        using var beat = new PeriodicTimer(TimeSpan.FromSeconds(1));
        for (var spin = 0; spin < spins && await beat.WaitForNextTickAsync(); spin++)
        {
            Milliseconds.Add(await Timed(Spin));
            if (spin == listFriendsAfter)
                FriendsListMilliseconds.Add(await Timed(() => Ask<FriendsListResult>(ServiceCalls.GetFriendsList, new FriendsListRequest(IncludeSocialFriends: true))));
        }
    }

    private static async Task<double> Timed(Func<Task> request)
    {
        var start = Stopwatch.GetTimestamp();
        await request();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose() => _connection.Dispose();

    private async Task Spin()
    {
        // A spin can fail at three depths: the request itself, which Ask has noted already; the
        // script, which then returns no result; or the game's rules, whose refusal lies in JSON
        // nested inside the script's result.
        if (await Ask<ScriptResult>(ServiceCalls.ExecuteScript, new ScriptRequest("onSpin", Json.ToElement(new SpinRequest(_bet, "T1")))) is not { } result)
            return;
        if (result.FunctionResult is not { } envelope)
            Errors.Add(result.Error?.Message ?? "The reply was empty.");
        else if (Json.Read<PFCloud_OnSpinData>(Json.Read<PFCloud_RequestResult>(envelope.GetRawText()).Data) is { Spin: false } refused)
            Errors.Add(refused.Reason ?? "The spin was refused.");
    }

    private async Task<T?> Ask<T>(string name, object request) where T : class
    {
        // Without this option, the code after the await could run inside the connection's callback
        // or the timer's, and hold it up.
        var answer = new TaskCompletionSource<Reply>(TaskCreationOptions.RunContinuationsAsynchronously);
        using var patience = new CancellationTokenSource(Patience);
        // The reply and the timeout race for the same task. TrySetResult lets the first one win
        // and ignores the other, so a reply after five seconds changes nothing.
        using var timeOut = patience.Token.Register(() => answer.TrySetResult(Reply.Unreachable));
        _connection.Send(name, Json.Write(request), reply => answer.TrySetResult(reply));
        var (json, error) = await answer.Task;
        if (error != null)
            Errors.Add(error.ErrorMessage);
        return error == null ? Json.Read<T>(json) : null;
    }
}
