using System.Collections.Concurrent;
using System.Diagnostics;
using Korvessa.Contracts;

namespace Korvessa.Tools.Attack;

/// <summary>
/// Members of the social network change their statuses as fast as each may at a player on a slow link who follows them, as its
/// friends list does: the player's own requests must still be answered soon, and the last status of each must still come.
/// </summary>
internal sealed class StatusFlood : IAttack
{
    private const int LinkBytesPerSecond = 16 * 1024;
    private const int Members = 10;
    private const int Households = 5;
    private const double SlowestList = 2000;

    private static readonly TimeSpan LastStatusPatience = TimeSpan.FromSeconds(20);

    public string Name => "status flood";

    public async Task Make(TargetServer server, bool isShort, Verdict verdict)
    {
        var length = TimeSpan.FromSeconds(isShort ? 5 : 15);

        // A link that is slow all the way holds about a second of it.
        var player = await Players.Join(server, TargetServer.Household(1), receiveBuffer: LinkBytesPerSecond, bytesPerSecond: LinkBytesPerSecond)
            ?? throw new InvalidOperationException("The player could not join.");
        if (!await Invitations.JoinClub(player.Line, "Player"))
            throw new InvalidOperationException("The player could not join the social network.");
        var members = await Players.Crowd(server, Members, firstHousehold: 80, Households);
        foreach (var member in members)
        {
            if (!await Invitations.JoinClub(member.Line, "Member"))
                throw new InvalidOperationException("A member could not join the social network.");
        }

        ConcurrentDictionary<string, StatusUpdate> heard = [];
        var (statuses, bytes) = (0, 0L);
        player.Line.Pushed += (push, json) =>
        {
            if (push != ChatCalls.StatusUpdated)
                return;
            var status = Json.Read<StatusUpdate>(json);
            heard[status.UserId] = status;
            Interlocked.Increment(ref statuses);
            Interlocked.Add(ref bytes, json.Length);
        };
        using var stop = new CancellationTokenSource();
        var alive = Players.KeepAlive(player.Line, stop.Token);
        await player.Line.Request(ChatCalls.AddChatFriends, new ChatNames([.. members.Select(member => member.Id)]));
        var quiet = await TimeList(player.Line, 5);

        var clock = Stopwatch.StartNew();
        var flood = Task.WhenAll(members.Select(async member =>
        {
            for (var n = 0; clock.Elapsed < length; n++)
                await member.Line.Request(ChatCalls.SetChatStatus, new ChatStatusRequest(n % 2 == 0 ? ChatStatus.Away : ChatStatus.Online));
        }));
        List<double> lists = [];
        while (clock.Elapsed < length)
            lists.AddRange(await TimeList(player.Line, 1));
        await flood;

        // Each says its last word once more, which must come however much was dropped before it.
        (statuses, bytes) = (Volatile.Read(ref statuses), Interlocked.Read(ref bytes));
        foreach (var member in members)
            await member.Line.Request(ChatCalls.SetChatStatus, new ChatStatusRequest(ChatStatus.LFG, "last"));
        var waiting = Stopwatch.StartNew();
        while (members.Any(member => heard.GetValueOrDefault(member.Id) is not { Status: ChatStatus.LFG }) && waiting.Elapsed < LastStatusPatience)
            await Task.Delay(100);
        var last = members.Count(member => heard.GetValueOrDefault(member.Id) is { Status: ChatStatus.LFG });

        await stop.CancelAsync();
        await alive;
        verdict.Note($"{members.Count} members from {Households} addresses changed status for {length.TotalSeconds:0} s; the player, who reads "
            + $"{LinkBytesPerSecond / 1024} KB/s, heard {statuses:#,0} statuses ({bytes / 1024.0:#,0} KB)");
        verdict.AtMost($"its friends list meanwhile, {lists.Count} times ({quiet.Max():0} ms on a quiet line), slowest", lists.Max(), SlowestList, " ms");
        verdict.Check($"members whose last status reached the player within {LastStatusPatience.TotalSeconds:0} s: {last} of {members.Count}", last == members.Count);
        foreach (var line in members.Select(member => member.Line).Append(player.Line))
            await line.DisposeAsync();
    }

    private static async Task<List<double>> TimeList(RawLine line, int times)
    {
        List<double> milliseconds = [];
        for (var n = 0; n < times; n++)
        {
            var start = Stopwatch.GetTimestamp();
            var answered = await line.Request(ServiceCalls.GetFriendsList, new FriendsListRequest(IncludeSocialFriends: true)) is { Error: null };
            milliseconds.Add(answered ? Stopwatch.GetElapsedTime(start).TotalMilliseconds : double.PositiveInfinity);
        }

        return milliseconds;
    }
}
