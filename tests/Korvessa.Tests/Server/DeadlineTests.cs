using System.Net;
using System.Text;
using Korvessa.Contracts;
using Korvessa.Server;
using Korvessa.Tools.Attack;
using static Korvessa.Contracts.ServiceCalls;

namespace Korvessa.Tests.Server;

/// <summary>What the server waits for: the rest of a message, and a word from a connection now and then.</summary>
public sealed class DeadlineTests : LoopbackServer
{
    // Longer than the test waits, so that only the clock that it moves can bring them about.
    private static readonly TimeSpan MessageDeadline = TimeSpan.FromMinutes(20);
    private static readonly TimeSpan Silence = TimeSpan.FromMinutes(30);

    // The deadlines run on this clock alone, so a busy machine that answers late makes no line overdue.
    private readonly ManualClock _clock = new(World.DefaultStart);

    [Fact]
    public async Task A_message_left_unfinished_a_connection_gone_silent_and_a_message_of_no_known_type_are_closed_and_a_slow_message_is_not()
    {
        var request = Encoding.UTF8.GetBytes(RawLine.Invocation(GetTitleData, new { Padding = new string('x', 8000) }) + '\u001e');
        var half = request[..(request.Length / 2)];
        (string Name, Func<RawLine, Task> Send, bool IsClosed)[] lines =
        [
            ("a frame that never ends", line => line.SendRaw(half, endOfMessage: false), true),
            ("a frame that ends, without the record's end", line => line.SendRaw(request[..^1], endOfMessage: true), true),
            ("a message of an unknown type", line => line.SendRaw("{\"type\":99}\u001e"u8.ToArray(), endOfMessage: true), true),
            ("nothing", _ => Task.CompletedTask, true),
            ("a message in two halves, and a heartbeat", async line =>
            {
                await line.SendRaw(half, endOfMessage: false);
                _clock.Advance(MessageDeadline / 2);
                await line.SendRaw(request[half.Length..], endOfMessage: true);
                Assert.Null(Assert.IsType<Reply>(await line.NextReply()).Error);

                // A heartbeat and, so that the server has surely read it before the clock moves on, a request after it.
                for (var beat = TimeSpan.Zero; beat < 2 * Silence; beat += Silence / 6)
                {
                    await line.Ping();
                    await line.Ask(GetTitleData, new NoData());
                    Assert.NotNull(await line.NextReply());
                    _clock.Advance(Silence / 6);
                }
            }, false),
        ];

        List<RawLine> open = [];
        foreach (var (name, _, _) in lines)
        {
            open.Add(await RawLine.Open(Server.Addresses[0], IPAddress.Loopback));
            await open[^1].Get<LoginResult>(LoginWithDevice, new DeviceLoginRequest(name, KeyOf(name), CreateAccount: true));
        }

        foreach (var (line, n) in lines.Select((line, n) => (line, n)).Where(line => !line.line.Name.StartsWith("a message in two", StringComparison.Ordinal)))
        {
            _ = open[n].Read();
            await line.Send(open[n]);
        }

        // The slow message's line takes twice the silence, and is open still after it.
        await lines[^1].Send(open[^1]);
        await Until(() => lines.Select((line, n) => !line.IsClosed || !open[n].IsOpen).All(isAsExpected => isAsExpected));
        Assert.Equal(lines.Select(line => (line.Name, line.IsClosed)), lines.Select((line, n) => (line.Name, !open[n].IsOpen)));
        foreach (var line in open)
            await line.DisposeAsync();
    }

    protected override ServerOptions Configure(ServerOptions options) =>
        options with { MessageDeadline = MessageDeadline, Silence = Silence, Clock = _clock };
}
