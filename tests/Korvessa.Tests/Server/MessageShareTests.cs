/*
 * Tests how private messages to one player are rationed between strangers and friends, and which
 * pushes survive when a player reads slowly. The receiving player connects over loopback, while
 * Players puts senders straight on the server's backend from made-up networks. Heard gathers what
 * arrives and Flood counts what was accepted, so the tests can compare the two. The slow reader
 * uses a RawLine instead, which lets the test decide when reading starts.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using Korvessa.Backend.Accounts;
using Korvessa.Backend.Social;
using Korvessa.Contracts;
using Korvessa.Tools.Attack;
using static Korvessa.Contracts.ServiceCalls;

namespace Korvessa.Tests.Server;

/// <summary>What others may send one player, and what of it a slow reader gets first, tried as hostile games would.</summary>
public sealed class MessageShareTests : LoopbackServer
{
    private static readonly RoomGuest Seat = new("1.0", "Guest");

    /// <summary>
    /// The first network number that Players has not yet handed out. It moves on with each call, so
    /// separate groups of players do not share a network.
    /// </summary>
    private int _networks;

    [Fact]
    public async Task What_strangers_send_a_player_never_uses_up_what_the_player_may_send()
    {
        var (player, playerId) = await Guest("player");
        var heard = Heard(player);
        var (others, strangers) = (await Players(64), await Players(6));

        // The player writes first to as many as it may at once, and is then written to.
        foreach (var (_, other) in others)
            Assert.Null(await player.ErrorOf(ChatCalls.SendPrivateMessage, new PrivateMessageRequest(other, "Hello")));
        var taken = 0;
        foreach (var (line, id) in strangers)
            taken += await line.ErrorOf(ChatCalls.SendPrivateMessage, new PrivateMessageRequest(playerId, id + playerId)) == null ? 1 : 0;
        await WaitUntil(() => heard.Count == taken);

        // Five of the six must get through. Whether the sixth does depends on what has come free
        // by then.
        Assert.InRange(taken, 5, strangers.Count);
        // The player has already written to 64 others, yet must still be able to answer each
        // stranger whose message arrived.
        foreach (var inviter in heard.Select(message => message.SenderId))
            Assert.Null(await player.ErrorOf(ChatCalls.SendPrivateMessage, new PrivateMessageRequest(inviter, "")));
    }

    [Fact]
    public async Task What_all_others_send_a_player_unasked_is_bounded_for_strangers_and_for_friends_alike()
    {
        var (player, playerId) = await Guest("player");
        var heard = Heard(player);
        // Both groups are ten accounts on two networks, five on each: the strangers alternate
        // between theirs, the members fill one after the other.
        var (strangers, members) = (await Players(10, networks: 2), await Players(10));
        Server.Backend.Run(null, call =>
        {
            // These links are what sets the members apart from the strangers: the player and all
            // ten members get one, the strangers none.
            foreach (var id in members.Select(member => member.Id).Append(playerId))
                AccountLinks.Link(call, call.Players[id], SocialNetwork.Admit(call, "Member"));
            return 0;
        });

        // A few strangers at once, then one a second; all friends together twice what one sender may, however many they are.
        var flooded = Stopwatch.StartNew();
        var fromStrangers = await Flood(strangers, playerId, 30);
        // The upper bound grows with the time the flood took: after ten seconds it is 5 + 8 = 13
        // of the 300 messages sent.
        Assert.InRange(fromStrangers, 5, 5 + (int)(flooded.Elapsed.TotalSeconds / 1.25));
        // Restarted so that the friends' bound counts only their own flood: after ten seconds it
        // is 40 + 40 = 80 of 300.
        flooded.Restart();
        var fromMembers = await Flood(members, playerId, 30);
        Assert.InRange(fromMembers, 40, 40 + (int)(flooded.Elapsed.TotalSeconds * 4));
        // What arrives must match what was accepted, over both floods together.
        await WaitUntil(() => heard.Count == fromStrangers + fromMembers);

        // What a member sends is answered, and the strangers' flood left the friends' share alone.
        Assert.Null(await player.ErrorOf(ChatCalls.SendPrivateMessage, new PrivateMessageRequest(members[0].Id, "")));
        Assert.Equal(BackendError.TooManyAttempts, await strangers[0].Line.ErrorOf(ChatCalls.SendPrivateMessage, new PrivateMessageRequest(playerId, "")));
    }

    [Fact]
    public async Task A_member_who_floods_a_player_leaves_room_for_the_players_other_friends()
    {
        var (player, playerId) = await Guest("player");
        var heard = Heard(player);
        var (members, friend) = (await Players(1), (await Players(1))[0]);
        Server.Backend.Run(null, call =>
        {
            foreach (var id in members.Append(friend).Select(member => member.Id).Append(playerId))
                AccountLinks.Link(call, call.Players[id], SocialNetwork.Admit(call, "Member"));
            return 0;
        });

        // The flood goes on until the friend is done, taking whatever comes free.
        using var done = new CancellationTokenSource();
        // Completed by the first refusal, which shows that the flooder has used up its share
        // before the friend begins. Later refusals try to complete it again, hence TrySetResult.
        var refused = new TaskCompletionSource();
        var flood = Task.WhenAll(members.Select(member => Task.Run(async () =>
        {
            while (!done.IsCancellationRequested)
            {
                if ((await member.Line.Request(ChatCalls.SendPrivateMessage, new PrivateMessageRequest(playerId, member.Id))).Error != null)
                    refused.TrySetResult();
            }
        })));
        await refused.Task.WaitAsync(TimeSpan.FromSeconds(60));
        List<int?> friendRefused = [];
        for (var n = 0; n < 3; n++)
            friendRefused.Add(await friend.Line.ErrorOf(ChatCalls.SendPrivateMessage, new PrivateMessageRequest(playerId, friend.Id + n)));
        // The flood stops only after the friend's last message. Awaiting it brings out any
        // exception from its loop and leaves no request running into the server's shutdown.
        await done.CancelAsync();
        await flood;

        Assert.Equal([null, null, null], friendRefused);
        await WaitUntil(() =>
        {
            // Count walks the list while the flooder's messages may still be arriving, so it needs
            // the lock that Heard adds under.
            lock (heard)
                return heard.Count(message => message.SenderId == friend.Id) == 3;
        });
    }

    [Fact]
    public async Task A_slow_reader_gets_its_rooms_pushes_first_and_loses_only_what_came_from_outside_it()
    {
        // A small receive buffer fills soon while the test is not reading, so that pushes pile up
        // on the server's side.
        await using var player = await RawLine.Open(Server.Addresses[0], IPAddress.Loopback, receiveBuffer: 64 * 1024);
        var playerId = (await player.Get<LoginResult>(LoginWithDevice, new DeviceLoginRequest("player", KeyOf("player"), CreateAccount: true)))!.PlayfabId;
        var (friend, friendId) = await Guest("friend");
        await friend.Get<NoData>(RoomCalls.CreateRoom, new CreateRoomRequest(Seat, [], friendId + playerId, playerId));
        Assert.Null((await player.Request(RoomCalls.JoinRoom, new JoinRoomRequest(Seat, friendId + playerId)))?.Error);
        // Each call pushes its shouts numbered from 0, padded to 8000 characters and marked as
        // aside, unlike the room's events.
        Server.Backend.Functions.Service<int>("Shout", (call, count) =>
        {
            for (var number = 0; number < count; number++)
                call.Push(playerId, "Shouted", new Numbered(number, new string('x', 8000)), isAside: true);
        });
        var (loud, _) = await Guest("loud");

        // Once what the player's socket holds is full, room events before and after far more from outside than a slow reader's share.
        const int Events = 20, Shouts = 4000;
        // 40 rounds of 64 shouts make 2560, over 20 million characters of padding, before the
        // first room event is raised.
        for (var round = 0; round < 40; round++)
            await loud.Get<NoData>("Shout", 64);
        for (var code = 0; code < 2 * Events; code++)
        {
            // Events 0 to 19 are raised before the 4000 shouts and 20 to 39 after them. Each call
            // is awaited, so this order is certain.
            if (code == Events)
                await loud.Get<NoData>("Shout", Shouts);
            await friend.Get<NoData>(RoomCalls.RaiseRoomEvent, new RaiseRoomEventRequest((byte)code, [new string('x', 80)], Receivers.Others));
        }

        ConcurrentQueue<(string Name, string Json)> pushes = [];
        // The handler is attached before Read starts, or the first pushes read would go
        // unrecorded. Read is not awaited, as it has to go on while the test waits below.
        player.Pushed += (name, json) => pushes.Enqueue((name, json));
        await player.Ask(GetTitleData, new NoData());
        _ = player.Read();
        Assert.Null(Assert.IsType<Reply>(await player.NextReply()).Error);
        // Until the last shout, which may come well after the room's last event now that the server holds back the rest.
        await WaitUntil(() => pushes.Count(push => push.Name == RoomCalls.RoomEventRaised) == 2 * Events
            && pushes.Last() is ("Shouted", var json) && Json.Read<Numbered>(json).Number == Shouts - 1);

        List<string> order = [.. pushes.Select(push => push.Name)];
        // All forty room events must arrive, in the order they were raised.
        Assert.Equal(Enumerable.Range(0, 2 * Events), pushes.Where(push => push.Name == RoomCalls.RoomEventRaised).Select(push => (int)Json.Read<RoomEvent>(push.Json).Code));
        // The last room event was raised after every shout, yet must arrive at least eleven places
        // ahead of the last one.
        Assert.True(order.LastIndexOf(RoomCalls.RoomEventRaised) < order.LastIndexOf("Shouted") - 10, "The room waited behind the rest.");
        // Of the 6560 shouts pushed in all, at most 2000 may arrive. The newest must be among
        // them, so the loss falls on earlier ones.
        Assert.InRange(order.Count(name => name == "Shouted"), 1, Shouts / 2);
        Assert.Equal(Shouts - 1, Json.Read<Numbered>(pushes.Last().Json).Number);
    }

    /// <summary>
    /// The list is returned at once and goes on filling as pushes come in. Whoever walks it
    /// meanwhile must lock it.
    /// </summary>
    private List<PrivateMessage> Heard(IConnection line)
    {
        List<PrivateMessage> heard = [];
        line.Pushed += (name, json) =>
        {
            if (name == ChatCalls.PrivateMessageReceived)
            {
                lock (heard)
                    heard.Add(Json.Read<PrivateMessage>(json));
            }
        };
        return heard;
    }

    /// <summary>Accounts on the server's own backend, from a few networks, as a household makes only a few.</summary>
    private async Task<List<(IConnection Line, string Id)>> Players(int count, int networks = 0)
    {
        List<(IConnection, string)> players = [];
        for (var n = 0; n < count; n++)
        {
            // By default five accounts share a network: 64 players take networks 0 to 12, and the
            // (64 + 4) / 5 = 13 added below makes the next group start at 13.
            var network = _networks + (networks == 0 ? n / 5 : n % networks);
            var line = Server.Backend.Connect($"10.0.{network}.1");
            var device = $"device-{Guid.NewGuid()}";
            var login = await line.Get<LoginResult>(LoginWithDevice, new DeviceLoginRequest(device, KeyOf(device), CreateAccount: true));
            players.Add((line, login.PlayfabId));
        }

        _networks += networks == 0 ? (count + 4) / 5 : networks;
        return players;
    }

    /// <returns>How many were taken.</returns>
    private static async Task<int> Flood(List<(IConnection Line, string Id)> senders, string receiverId, int each) => (await Task.WhenAll(senders.Select(async sender =>
    {
        // Senders run side by side, but each waits for its reply before sending again, so one
        // sender never has two messages under way.
        var taken = 0;
        for (var n = 0; n < each; n++)
            taken += (await sender.Line.Request(ChatCalls.SendPrivateMessage, new PrivateMessageRequest(receiverId, sender.Id + receiverId))).Error == null ? 1 : 0;
        return taken;
    }))).Sum();

    private sealed record Numbered(int Number, string Padding);

    private static async Task WaitUntil(Func<bool> condition)
    {
        // Unlike Until in the base class, this fails the test itself when time runs out.
        for (var waited = Stopwatch.StartNew(); !condition(); await Task.Delay(20))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60), "Waited in vain.");
    }
}
