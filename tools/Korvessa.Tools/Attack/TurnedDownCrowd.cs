using System.Diagnostics;
using Korvessa.Contracts;

namespace Korvessa.Tools.Attack;

/// <summary>
/// Many strangers invite one player again and again, and the player's game turns down each earlier inviter as the next comes, as the
/// game does, while the player invites a friend: what strangers make the player send must not use up what the player may send.
/// </summary>
internal sealed class TurnedDownCrowd : IAttack
{
    private const int Strangers = 70;
    private const int Households = 14;

    private static readonly TimeSpan Pace = TimeSpan.FromSeconds(0.5);

    public string Name => "turned-down crowd";

    public async Task Make(TargetServer server, bool isShort, Verdict verdict)
    {
        var length = TimeSpan.FromSeconds(isShort ? 5 : 20);
        var device = Guid.NewGuid().ToString();
        var player = await Players.Join(server, TargetServer.Household(1), device: device) ?? throw new InvalidOperationException("The player could not join.");

        // The player's invitations go on a line of their own, so that each reply is matched with its request.
        var inviting = await Players.Join(server, TargetServer.Household(1), device: device) ?? throw new InvalidOperationException("The player could not join.");
        var friend = await Players.Join(server, TargetServer.Household(2)) ?? throw new InvalidOperationException("The friend could not join.");
        await Invitations.Befriend(player, friend);
        var crowd = await Players.Crowd(server, Strangers, firstHousehold: 30, Households);

        // The game turns the open invitation down at once when another inviter's comes.
        var (reached, turnedDown, open) = (0, 0, "");
        player.Line.Pushed += (push, json) =>
        {
            if (!Invitations.IsInvitation(push, json))
                return;
            var inviter = Json.Read<PrivateMessage>(json).SenderId;
            Interlocked.Increment(ref reached);
            if (open != "" && open != inviter)
            {
                Interlocked.Increment(ref turnedDown);
                _ = player.Line.Ask(ChatCalls.SendPrivateMessage, Invitations.TurnDown(open));
            }

            open = inviter;
        };

        using var stop = new CancellationTokenSource();
        var alive = Players.KeepAlive(friend.Line, stop.Token);
        var clock = Stopwatch.StartNew();
        var strangers = Task.WhenAll(crowd.Select(async stranger =>
        {
            var refused = 0;
            while (clock.Elapsed < length)
            {
                if (await stranger.Line.Request(ChatCalls.SendPrivateMessage, Invitations.Invite(stranger.Id, player.Id)) is not { Error: null })
                    refused++;
                await Task.Delay(Pace);
            }

            return refused;
        }));

        // Once the crowd is under way.
        var (invited, invitesRefused) = (0, 0);
        for (var next = TimeSpan.FromSeconds(1); clock.Elapsed < length; next += Pace)
        {
            if (next > clock.Elapsed)
                await Task.Delay(next - clock.Elapsed);
            invited++;
            if (await inviting.Line.Request(ChatCalls.SendPrivateMessage, Invitations.Invite(player.Id, friend.Id)) is not { Error: null })
                invitesRefused++;
        }

        var strangersRefused = (await strangers).Sum();
        await stop.CancelAsync();
        await alive;
        var turnDownsRefused = 0;
        for (var n = 0; n < Volatile.Read(ref turnedDown); n++)
            turnDownsRefused += await player.Line.NextReply() is { Error: null } ? 0 : 1;
        verdict.Note($"{crowd.Count} strangers from {Households} addresses invited the player twice a second for {length.TotalSeconds:0} s: "
            + $"{reached:#,0} invitations reached the player, {strangersRefused:#,0} were refused");
        verdict.Check($"the player turned down {turnedDown:#,0} inviters: {turnDownsRefused:#,0} refused", turnDownsRefused == 0);
        verdict.Check($"the player's invitations to a friend, twice a second: {invited} sent, {invitesRefused} refused", invitesRefused == 0 && invited > 0);
        foreach (var line in crowd.Select(stranger => stranger.Line).Append(player.Line).Append(inviting.Line).Append(friend.Line))
            await line.DisposeAsync();
    }
}
