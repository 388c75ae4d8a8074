using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using Korvessa.Contracts;
using Korvessa.Driver;
using Korvessa.Server;
using Korvessa.Tools.Attack;
using static Korvessa.Contracts.ServiceCalls;

namespace Korvessa.Tests.Server;

/// <summary>What one connection may hold of a shared server, tried with bare sockets as a hostile game would.</summary>
public sealed class ConnectionShareTests : LoopbackServer
{
    private static readonly IPAddress Neighbour = IPAddress.Parse("127.0.0.2");

    [Fact]
    public async Task A_game_that_never_reads_holds_a_few_replies_and_loses_none_of_them()
    {
        var answered = 0;
        Server.Backend.Functions.Service<int>("Large", (_, number) =>
        {
            Interlocked.Increment(ref answered);
            return new Numbered(number, new string('x', 512 * 1024));
        });
        await using var greedy = await RawLine.Open(Server.Addresses[0], IPAddress.Loopback);
        await greedy.Get<LoginResult>(LoginWithDevice, new DeviceLoginRequest("greedy", KeyOf("greedy"), CreateAccount: true));

        const int Requests = 300;
        for (var number = 0; number < Requests; number++)
            await greedy.Ask("Large", number);
        await Until(() => Volatile.Read(ref answered) > 0);

        // A server that held back nothing would go on to answer them all; it is given a while to show it.
        await Until(() => Volatile.Read(ref answered) > Requests / 3, within: TimeSpan.FromSeconds(2));
        var (other, _) = await Guest("other");
        Assert.Null(await other.ErrorOf(GetTitleData, new NoData()));

        // The sockets' own buffers take some; the rest wait unread.
        Assert.InRange(answered, 1, Requests / 3);
        _ = greedy.Read();

        // Reading them all takes a busy machine a while, and a game that goes on reading still speaks now and then.
        using var reading = new CancellationTokenSource();
        var alive = Players.KeepAlive(greedy, reading.Token);
        for (var number = 0; number < Requests; number++)
            Assert.Equal(number, Json.Read<Numbered>((await greedy.NextReply())?.Json).Number);
        Assert.True(greedy.IsOpen);
        await reading.CancelAsync();
        await alive;
    }

    [Fact]
    public async Task Pushes_at_a_game_that_falls_behind_are_dropped_oldest_first_and_its_replies_still_come()
    {
        await using var slow = await RawLine.Open(Server.Addresses[0], IPAddress.Loopback, receiveBuffer: 64 * 1024);
        var id = (await slow.Get<LoginResult>(LoginWithDevice, new DeviceLoginRequest("slow", KeyOf("slow"), CreateAccount: true)))!.PlayfabId;
        const int Pushes = 4000;
        Server.Backend.Functions.Service<int>("Shout", (call, count) =>
        {
            for (var number = 0; number < count; number++)
                call.Push(id, "Shouted", new Numbered(number, new string('x', 8000)));
        });
        var (loud, _) = await Guest("loud");
        await loud.Get<NoData>("Shout", Pushes);
        await slow.Ask(GetTitleData, new NoData());

        ConcurrentQueue<int> heard = [];
        slow.Pushed += (_, json) => heard.Enqueue(Json.Read<Numbered>(json).Number);
        _ = slow.Read();
        Assert.Null(Assert.IsType<Reply>(await slow.NextReply()).Error);
        Assert.Equal(Pushes - 1, heard.Last());
        Assert.InRange(heard.Count, 1, Pushes / 2);
        Assert.Equal(heard.Order(), heard);
        Assert.True(slow.IsOpen);
    }

    [Fact]
    public async Task An_address_holds_only_its_share_of_the_connections_and_one_that_never_logs_in_is_closed()
    {
        var address = Server.Addresses[0];
        List<RawLine> household = [];
        for (var n = 0; n < Household; n++)
            household.Add(await RawLine.Open(address, IPAddress.Loopback));
        await Assert.ThrowsAsync<WebSocketException>(() => RawLine.Open(address, IPAddress.Loopback));
        var neighbour = await RawLine.Open(address, Neighbour);
        await household[0].Get<LoginResult>(LoginWithDevice, new DeviceLoginRequest("mira", KeyOf("mira"), CreateAccount: true));

        household.Append(neighbour).ToList().ForEach(line => _ = line.Read());

        // Again and again, for a line whose deadline was set only after the clock first moved.
        await Until(() =>
        {
            _clock.Advance(Deadline);
            return household.Skip(1).Append(neighbour).All(line => !line.IsOpen);
        });
        Assert.Equal([true, false, false, false, false], household.Append(neighbour).Select(line => line.IsOpen));

        // Once they have gone, their places are free again.
        RawLine? again = null;
        await Until(async () =>
        {
            again = await RawLine.Open(address, IPAddress.Loopback).ContinueWith(open => open.IsCompletedSuccessfully ? open.Result : null);
            return again != null;
        });

        Assert.NotNull(again);
        foreach (var line in household.Append(neighbour).Append(again))
            await line.DisposeAsync();
    }

    [Fact]
    public async Task An_account_may_send_one_player_no_more_over_many_lines_than_over_one()
    {
        var (target, targetId) = await Guest("target");
        var lines = new[] { await Guest("flooder"), await Guest("flooder"), await Guest("flooder") };

        // Friends, so that only the sender's own allowance counts.
        await target.Get<NoData>(AddFriend, new AddFriendRequest(lines[0].Id));
        await lines[0].Line.Get<NoData>(AddFriend, new AddFriendRequest(targetId));
        var replies = await Task.WhenAll(Enumerable.Range(0, 60).Select(n =>
            lines[n % lines.Length].Line.Request(ChatCalls.SendPrivateMessage, new PrivateMessageRequest(targetId, "Boo"))));
        Assert.Equal(20, replies.Count(reply => reply.Error == null));
        Assert.All(replies.Where(reply => reply.Error != null), reply => Assert.Equal(BackendError.TooManyAttempts, reply.Error?.Code));
    }

    [Fact]
    public async Task Reading_a_large_message_is_charged_to_its_connections_share()
    {
        ConcurrentQueue<string> served = [];
        using var gate = new SemaphoreSlim(0);
        var holding = new TaskCompletionSource();
        Server.Backend.Functions.Service<int>("Hold", (_, _) =>
        {
            holding.SetResult();
            gate.Wait();
        });
        Server.Backend.Functions.Service<Marked>("Mark", (_, marked) => served.Enqueue(marked.Name));
        // Three households, as the backend's turns are shared among households. All that they do takes no time on the server's clock
        // but the large message's reading, so the two that are compared start level however long the machine took over the rest.
        await using var holder = await RawLine.Open(Server.Addresses[0], IPAddress.Parse("127.0.0.4"));
        await holder.Get<LoginResult>(LoginWithDevice, new DeviceLoginRequest("holder", KeyOf("holder"), CreateAccount: true));
        await using var small = await RawLine.Open(Server.Addresses[0], IPAddress.Parse("127.0.0.3"));
        await small.Get<LoginResult>(LoginWithDevice, new DeviceLoginRequest("small", KeyOf("small"), CreateAccount: true));
        await using var large = await RawLine.Open(Server.Addresses[0], Neighbour);
        await large.Get<LoginResult>(LoginWithDevice, new DeviceLoginRequest("large", KeyOf("large"), CreateAccount: true));

        try
        {
            await holder.Ask("Hold", 0);
            await holding.Task.WaitAsync(Answered);
            // On the server's clock the large message takes a second to read, a second a part if it comes in parts, and the small one none.
            _clock.Pace = TimeSpan.FromSeconds(1);
            await large.Ask("Mark", new Marked("large", new string('x', GameServer.LargestMessage * 3 / 4)));
            await Until(() => Server.Share.Waiting == 1);
            _clock.Pace = TimeSpan.Zero;
            await small.Ask("Mark", new Marked("small", ""));
            await Until(() => Server.Share.Waiting == 2);
            Assert.Equal(2, Server.Share.Waiting);
        }
        finally
        {
            // Even when the test fails: the server's stop waits for the backend's thread, which this turn holds.
            gate.Release();
        }

        foreach (var line in new[] { holder, small, large })
            Assert.NotNull(await line.NextReply(Answered));
        Assert.Equal(["small", "large"], served);
    }

    // A login's deadline passes only when the test says, however slowly a busy machine logs in.
    protected override ServerOptions Configure(ServerOptions options) =>
        options with { ConnectionsPerAddress = Household, LoginDeadline = Deadline, Clock = _clock };

    private const int Household = 4;
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Answered = TimeSpan.FromSeconds(60);

    private readonly PacedClock _clock = new(new(World.DefaultStart));

    private sealed record Numbered(int Number, string Padding);

    private sealed record Marked(string Name, string Padding);

    /// <summary>
    /// The date and the deadlines of a manual clock, and a stopwatch that stands still, so that the server finds its work took no time,
    /// but for a pace that the test sets: each reading of it then finds it that much later.
    /// </summary>
    private sealed class PacedClock(ManualClock dates) : TimeProvider
    {
        private long _ticks;
        private long _pace;

        public TimeSpan Pace
        {
            get => TimeSpan.FromTicks(Interlocked.Read(ref _pace));
            set => Interlocked.Exchange(ref _pace, value.Ticks);
        }

        public override TimeZoneInfo LocalTimeZone => dates.LocalTimeZone;
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => dates.GetUtcNow();

        public void Advance(TimeSpan time) => dates.Advance(time);

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            dates.CreateTimer(callback, state, dueTime, period);

        public override long GetTimestamp() => Interlocked.Add(ref _ticks, Interlocked.Read(ref _pace));
    }
}
