using System.Collections.Concurrent;
using System.Net;
using Korvessa.Contracts;
using Korvessa.Driver;
using Korvessa.Platform.Connections;
using Korvessa.Server;
using Korvessa.Tools.Attack;
using static Korvessa.Contracts.ServiceCalls;

namespace Korvessa.Tests.Server;

/// <summary>What a game that reads slowly gets next: the server decides it, not the sockets' buffers.</summary>
public sealed class SlowReaderTests : LoopbackServer
{
    private readonly ManualClock _clock = new(World.DefaultStart);

    [Fact]
    public async Task A_reply_overtakes_all_but_a_little_of_what_strangers_sent_a_reader_that_fell_behind()
    {
        var (slow, id) = await Slow("slow");
        Shout(id);
        var (loud, _) = await Guest("loud");
        var fenced = new TaskCompletionSource();
        Server.Backend.Functions.Service<int>("Fence", (_, _) => fenced.TrySetResult());

        // Far more than the push budget, so that a server which let the sockets hold it all would put some 256 KB or more ahead of the reply.
        await loud.Get<NoData>("Shout", 500);
        await slow.Ask(GetTitleData, new NoData());

        // The line's requests are taken one after another, so once the next is taken the reply waits at the server, and what is ahead
        // of it is only what the sockets hold.
        await slow.Ask("Fence", 0);
        await fenced.Task.WaitAsync(TimeSpan.FromSeconds(60));
        long ahead = 0;
        slow.Pushed += (_, json) => ahead += json.Length;

        // The wait for the reply reads, and stops at it: a loop reading beside the test would go on past the reply, and count what came
        // after it, before a busy machine let the test note the reply.
        Assert.Null(Assert.IsType<Reply>(await slow.NextReply()).Error);
        // The buffers past the line hold some 50 to 150 KB, by how busy the machine is; a socket left unbounded, 260 KB and more.
        Assert.InRange(ahead, 0, 192 * 1024);
    }

    [Fact]
    public async Task A_members_status_replaces_its_earlier_one_while_it_waits_and_the_latest_comes()
    {
        var (follower, followerId) = await Slow("follower");
        var (member, memberId) = await Guest("member");
        await follower.Get<NoData>(ChatCalls.AddChatFriends, new ChatNames([memberId]));

        // The follower reads nothing meanwhile, and its socket is full, as a slow link's may be.
        Shout(followerId);
        await member.Get<NoData>("Shout", 100);
        for (var n = 0; n < 40; n++)
            await member.Get<NoData>(ChatCalls.SetChatStatus, new ChatStatusRequest(n % 2 == 0 ? ChatStatus.Away : ChatStatus.Online, $"{n}"));
        var heard = Heard(listener => follower.Pushed += listener);
        _ = follower.Read();
        await Until(() => heard.LastOrDefault()?.Message == "39");

        // The status that following brought may have passed the line before the follower stopped reading, and may come first.
        Assert.Equal(["39"], heard.Select(status => status.Message).SkipWhile(message => message == ""));
    }

    [Fact]
    public async Task What_all_members_statuses_bring_a_line_is_bounded_as_their_messages_are_and_the_latest_of_each_comes()
    {
        var (follower, followerId) = await Guest("follower");
        var (heard, messages) = (Heard(listener => follower.Pushed += listener), 0);
        follower.Pushed += (name, _) => messages += name == ChatCalls.PrivateMessageReceived ? 1 : 0;
        var members = new List<(ServerConnection Line, string Id)>();
        for (var n = 0; n < 4; n++)
            members.Add(await Guest($"member{n}"));
        await follower.Get<NoData>(ChatCalls.AddChatFriends, new ChatNames([.. members.Select(member => member.Id)]));

        // What was sent before a stranger's message has come once that message has.
        async Task AllCome()
        {
            var expected = Volatile.Read(ref messages) + 1;
            await members[0].Line.Get<NoData>(ChatCalls.SendPrivateMessage, new PrivateMessageRequest(followerId, "Hi"));
            await Until(() => Volatile.Read(ref messages) == expected);
        }

        await AllCome();
        heard.Clear();

        // Forty at once from all of them together, then four a second; the clock stands still until the test moves it.
        foreach (var (line, _) in members)
        {
            for (var n = 0; n < 20; n++)
                await line.Get<NoData>(ChatCalls.SetChatStatus, new ChatStatusRequest(n % 2 == 0 ? ChatStatus.Away : ChatStatus.Online, $"{n}"));
        }

        await AllCome();
        Assert.InRange(heard.Count, 1, 40);

        // What waits is the latest of each of the two that did not get through, which comes as the allowance grows back.
        var before = heard.Count;
        _clock.Advance(TimeSpan.FromSeconds(0.25));
        await AllCome();
        Assert.Equal(before + 1, heard.Count);
        _clock.Advance(TimeSpan.FromSeconds(1));
        await AllCome();
        Assert.Equal(before + 2, heard.Count);
        Assert.All(members, member => Assert.Equal("19", heard.Last(status => status.UserId == member.Id).Message));
    }

    [Fact]
    public async Task Statuses_that_wait_still_come_once_the_account_whose_status_made_them_wait_has_gone()
    {
        var (follower, followerId) = await Guest("follower");
        var (heard, messages) = (Heard(listener => follower.Pushed += listener), 0);
        follower.Pushed += (name, _) => messages += name == ChatCalls.PrivateMessageReceived ? 1 : 0;
        var (gone, goneId) = await Guest("gone");
        var (staying, stayingId) = await Guest("staying");
        await follower.Get<NoData>(ChatCalls.AddChatFriends, new ChatNames([goneId, stayingId]));
        Server.Backend.Functions.Service<string>("Vanish", (_, id) => Server.Backend.Database.Sql.Execute("DELETE FROM players WHERE id = $1", id));

        async Task AllCome()
        {
            var expected = Volatile.Read(ref messages) + 1;
            await staying.Get<NoData>(ChatCalls.SendPrivateMessage, new PrivateMessageRequest(followerId, "Hi"));
            await Until(() => Volatile.Read(ref messages) == expected);
        }

        // One more than the line may hear at once, so that the last waits for a turn planned by its sender's request.
        for (var n = 0; n <= 40; n++)
            await gone.Get<NoData>(ChatCalls.SetChatStatus, new ChatStatusRequest(ChatStatus.Away, $"{n}"));
        await staying.Get<int>("Vanish", goneId);
        await AllCome();
        Assert.Equal("39", heard.Last().Message);

        _clock.Advance(TimeSpan.FromSeconds(0.25));
        await AllCome();
        Assert.Equal("40", heard.Last().Message);
        _clock.Advance(TimeSpan.FromSeconds(0.25));
        await staying.Get<NoData>(ChatCalls.SetChatStatus, new ChatStatusRequest(ChatStatus.LFG, "here"));
        await AllCome();
        Assert.Equal((stayingId, "here"), (heard.Last().UserId, heard.Last().Message));
    }

    protected override ServerOptions Configure(ServerOptions options) => options with { Clock = _clock };

    // Pushes from outside the room, each some 8 KB.
    private void Shout(string at) => Server.Backend.Functions.Service<int>("Shout", (call, count) =>
    {
        for (var number = 0; number < count; number++)
            call.Push(at, "Shouted", new string('x', 8000), isAside: true);
    });

    private static ConcurrentQueue<StatusUpdate> Heard(Action<Action<string, string>> listen)
    {
        ConcurrentQueue<StatusUpdate> heard = [];
        listen((name, json) =>
        {
            if (name == ChatCalls.StatusUpdated)
                heard.Enqueue(Json.Read<StatusUpdate>(json));
        });
        return heard;
    }

    // A link that is slow all the way, whose socket holds little; it reads only when told to.
    private async Task<(RawLine Line, string Id)> Slow(string device)
    {
        var line = await RawLine.Open(Server.Addresses[0], IPAddress.Loopback, receiveBuffer: 16 * 1024);
        var login = await line.Get<LoginResult>(LoginWithDevice, new DeviceLoginRequest(device, KeyOf(device), CreateAccount: true));
        return (line, login!.PlayfabId);
    }
}
