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
    private static readonly TimeSpan MessageDeadline = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Silence = TimeSpan.FromSeconds(3);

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
                // Well within the deadline, as a busy machine may wake this late.
                await line.SendRaw(half, endOfMessage: false);
                await Task.Delay(MessageDeadline / 10);
                await line.SendRaw(request[half.Length..], endOfMessage: true);
                Assert.Null(Assert.IsType<Reply>(await line.NextReply()).Error);
                for (var beat = TimeSpan.Zero; beat < 2 * Silence; beat += ServerProtocol.Heartbeat / 8)
                {
                    await line.Ping();
                    await Task.Delay(ServerProtocol.Heartbeat / 8);
                }
            }, false),
        ];

        List<RawLine> open = [];
        foreach (var (name, _, _) in lines)
        {
            open.Add(await RawLine.Open(Server.Addresses[0], IPAddress.Loopback));
            await open[^1].Get<LoginResult>(LoginWithDevice, new DeviceLoginRequest(name, KeyOf(name), CreateAccount: true));
            _ = open[^1].Read();
        }

        // The slow message's line sends heartbeats for twice the silence, and is open still after them.
        var sending = Task.WhenAll(lines.Select((line, n) => line.Send(open[n])));
        await Until(() => lines.Select((line, n) => !line.IsClosed || !open[n].IsOpen).All(isAsExpected => isAsExpected));
        await sending;
        Assert.Equal(lines.Select(line => (line.Name, line.IsClosed)), lines.Select((line, n) => (line.Name, !open[n].IsOpen)));
        foreach (var line in open)
            await line.DisposeAsync();
    }

    protected override ServerOptions Configure(ServerOptions options) => options with { MessageDeadline = MessageDeadline, Silence = Silence };
}
