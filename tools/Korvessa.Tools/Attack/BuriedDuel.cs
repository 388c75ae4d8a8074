using System.Collections.Concurrent;
using System.Diagnostics;
using Korvessa.Contracts;

namespace Korvessa.Tools.Attack;

/// <summary>
/// A player on a slow link duels a friend, whose events come four times a second, while strangers send the player their longest
/// private messages as fast as they may: the room's events must still come, and soon.
/// </summary>
internal sealed class BuriedDuel : IAttack
{
    private const int LinkBytesPerSecond = 250 * 1024;
    private const int Strangers = 70;
    private const int Households = 14;
    private const int MessageLength = 3900;
    private const double LeastArrived = 90;
    private const double LatestMedian = 2000;

    private static readonly TimeSpan EventPace = TimeSpan.FromMilliseconds(250);
    private static readonly RoomGuest Seat = new("1.0", "Guest");

    public string Name => "buried duel";

    public async Task Make(TargetServer server, bool isShort, Verdict verdict)
    {
        var length = TimeSpan.FromSeconds(isShort ? 5 : 20);
        var player = await Players.Join(server, TargetServer.Household(1), receiveBuffer: 64 * 1024, bytesPerSecond: LinkBytesPerSecond)
            ?? throw new InvalidOperationException("The player could not join.");
        var friend = await Players.Join(server, TargetServer.Household(2)) ?? throw new InvalidOperationException("The friend could not join.");
        await Invitations.Befriend(player, friend);
        var room = friend.Id + player.Id;
        if (await friend.Line.Request(RoomCalls.CreateRoom, new CreateRoomRequest(Seat, [], room, player.Id)) is not { Error: null }
            || await player.Line.Request(RoomCalls.JoinRoom, new JoinRoomRequest(Seat, room)) is not { Error: null })
            throw new InvalidOperationException("The duel's room could not be made.");
        var crowd = await Players.Crowd(server, Strangers, firstHousehold: 60, Households);

        var clock = Stopwatch.StartNew();
        ConcurrentBag<double> late = [];
        var messages = 0;
        player.Line.Pushed += (push, json) =>
        {
            if (push == RoomCalls.RoomEventRaised && Json.Read<RoomEvent>(json).Content is [{ Long: { } raised }])
                late.Add(clock.Elapsed.TotalMilliseconds - raised);
            else if (push == ChatCalls.PrivateMessageReceived)
                Interlocked.Increment(ref messages);
        };

        // The player's game goes on speaking meanwhile, or its line would be closed as silent.
        using var stop = new CancellationTokenSource();
        var alive = Players.KeepAlive(player.Line, stop.Token);
        var text = new string('x', MessageLength);
        var strangers = Task.WhenAll(crowd.Select(async stranger =>
        {
            while (clock.Elapsed < length)
                await stranger.Line.Request(ChatCalls.SendPrivateMessage, new PrivateMessageRequest(player.Id, text));
        }));
        var raised = 0;
        for (var next = TimeSpan.Zero; clock.Elapsed < length; next += EventPace)
        {
            if (next > clock.Elapsed)
                await Task.Delay(next - clock.Elapsed);
            var at = (long)clock.Elapsed.TotalMilliseconds;
            if (await friend.Line.Request(RoomCalls.RaiseRoomEvent, new RaiseRoomEventRequest(1, [at], Receivers.Others)) is { Error: null })
                raised++;
        }

        await strangers;

        // Those still on their way have a while to come.
        for (var waiting = Stopwatch.StartNew(); late.Count < raised && waiting.Elapsed < TimeSpan.FromSeconds(30);)
            await Task.Delay(100);

        await stop.CancelAsync();
        await alive;
        List<double> lateness = [.. late];
        var arrived = raised == 0 ? 0 : 100.0 * lateness.Count / raised;
        verdict.Note($"{crowd.Count} strangers from {Households} addresses sent {MessageLength:#,0}-character messages for {length.TotalSeconds:0} s; "
            + $"{messages:#,0} reached the player, who reads {LinkBytesPerSecond / 1024} KB/s");
        verdict.Check($"the friend's room events that arrived: {lateness.Count} of {raised}, {arrived:0} % (at least {LeastArrived:0} %)", arrived >= LeastArrived);
        verdict.AtMost($"their lateness, p50 (p90 {lateness.Percentile(90):#,0} ms)", lateness.Percentile(50), LatestMedian, " ms");
        foreach (var line in crowd.Select(stranger => stranger.Line).Append(player.Line).Append(friend.Line))
            await line.DisposeAsync();
    }
}
