/*
 * Checks how many sockets the server lets an address and the whole world hold, mostly with plain
 * TCP sockets that never become a game's connection. Connected binds a socket to a chosen loopback
 * address, HalfSend adds an unfinished request, and IsClosed reads to the end to see that the
 * server closed it without a word. The manual clock from Configure drives the login deadline,
 * while waiting on the sockets takes real time. The last test drives OpenConnections directly,
 * with callbacks in place of sockets.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Korvessa.Contracts;
using Korvessa.Driver;
using Korvessa.Server;

namespace Korvessa.Tests.Server;

/// <summary>Sockets are counted from their accept, before a byte of HTTP is read, and go unless a game logs in on them in time.</summary>
public sealed class SocketTests : LoopbackServer
{
    private const int Household = 2;
    private static readonly TimeSpan Closing = TimeSpan.FromSeconds(10);
    /// <summary>
    /// No blank line ends the headers, so the request stays unfinished and no reply falls due.
    /// </summary>
    private static readonly byte[] HalfSent = Encoding.ASCII.GetBytes("GET /game HTTP/1.1\r\n");

    private readonly ManualClock _clock = new(World.DefaultStart);

    [Fact]
    public async Task A_household_holds_a_few_sockets_beyond_its_connections_each_closed_unless_a_game_logs_in_on_it_in_time()
    {
        var (attacker, player) = (IPAddress.Parse("127.0.0.5"), await Guest("player"));
        List<Socket> held = [];
        for (var n = 0; n < Household + OpenConnections.SpareSockets; n++)
            held.Add(await HalfSend(attacker));
        // The one extra is the player's own socket. Waiting for the count ensures that the held
        // sockets are all accepted before the next one is tried.
        await Until(() => Server.Open.Sockets == held.Count + 1);
        var turnedAway = await HalfSend(attacker);
        Assert.True(await IsClosed(turnedAway));
        // A socket that was closed or had data waiting would poll as readable, so false means
        // neither closed nor answered.
        Assert.All(held, socket => Assert.False(socket.Poll(0, SelectMode.SelectRead)));

        // Only the clock's time counts, however slowly a busy machine answers.
        _clock.Advance(new ServerOptions("", "").LoginDeadline + TimeSpan.FromSeconds(1));
        Assert.All(await Task.WhenAll(held.Select(IsClosed)), Assert.True);
        // The player has logged in on its socket, so the deadline passes it by.
        Assert.Null(await player.Line.ErrorOf(ServiceCalls.GetTitleData, new NoData()));
        held.Append(turnedAway).ToList().ForEach(socket => socket.Dispose());
    }

    [Fact]
    public async Task A_household_that_holds_its_connections_is_turned_away_at_the_socket_with_no_reply_and_others_are_let_in()
    {
        var home = IPAddress.Parse("127.0.0.6");
        List<Korvessa.Tools.Attack.RawLine> lines = [];
        for (var n = 0; n < Household; n++)
            lines.Add(await Korvessa.Tools.Attack.RawLine.Open(Server.Addresses[0], home));
        await Until(() => Server.Open.Sockets == Household);

        using var next = await Connected(home);
        // The upgrade request is complete, so only the household's full connections can be the
        // reason to turn it away.
        await next.SendAsync(Encoding.ASCII.GetBytes($"GET {ServerProtocol.Path} HTTP/1.1\r\nHost: localhost\r\nConnection: Upgrade\r\nUpgrade: websocket\r\n"
            + "Sec-WebSocket-Version: 13\r\nSec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\n\r\n"));
        // A refusal over HTTP would leave a status line here.
        Assert.Equal("", await ReadAll(next));
        Assert.NotEmpty((await Guest("neighbour")).Id);
        foreach (var line in lines)
            await line.DisposeAsync();
    }

    [Fact]
    public void A_server_holds_the_sockets_that_its_open_files_carry_and_when_full_lets_a_newcomer_in_in_place_of_the_largest_households_oldest()
    {
        // Three quarters of a hundred files, less the server's own.
        using var open = new OpenConnections(new("", "") { ConnectionsPerAddress = Household, OpenFiles = 100 });
        List<string> closed = [];
        // Six and five make the eleven sockets there is room for, and leave the first household
        // the larger one.
        foreach (var (from, count) in new[] { ("203.0.113.1", 6), ("203.0.113.2", 5) })
        {
            for (var n = 0; n < count; n++)
            {
                var name = $"{from} #{n}";
                Assert.NotNull(open.TryAccept(IPAddress.Parse(from), () => closed.Add(name)));
            }
        }

        Assert.Equal(11, open.Sockets);
        Assert.NotNull(open.TryAccept(IPAddress.Parse("203.0.113.3"), () => closed.Add("newcomer")));
        Assert.Equal(["203.0.113.1 #0"], closed);
        Assert.Equal(11, open.Sockets);
    }

    protected override ServerOptions Configure(ServerOptions options) => options with { ConnectionsPerAddress = Household, Clock = _clock };

    private async Task<Socket> Connected(IPAddress from)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(from, 0));
        await socket.ConnectAsync(Server.Addresses[0].Host, Server.Addresses[0].Port);
        return socket;
    }

    private async Task<Socket> HalfSend(IPAddress from)
    {
        var socket = await Connected(from);
        // The server may have closed the socket already and made the send fail; the empty
        // continuation swallows that, and the caller judges the socket afterwards.
        await socket.SendAsync(HalfSent).ContinueWith(_ => { }, TaskScheduler.Default);
        return socket;
    }

    /// <summary>Whether the server closes it, with nothing said, within a while.</summary>
    private static async Task<bool> IsClosed(Socket socket)
    {
        var ended = ReadAll(socket);
        // False if the wait runs out first, and also if the server said anything before closing.
        return await Task.WhenAny(ended, Task.Delay(Closing)) == ended && await ended == "";
    }

    private static async Task<string> ReadAll(Socket socket)
    {
        var (buffer, read) = (new byte[4096], new StringBuilder());
        try
        {
            // A count of 0 is an orderly end, while a reset raises SocketException; both end the
            // reading and keep the text so far.
            for (int count; (count = await socket.ReceiveAsync(buffer)) > 0;)
                read.Append(Encoding.ASCII.GetString(buffer, 0, count));
        }
        catch (SocketException)
        {
        }

        return read.ToString();
    }
}
