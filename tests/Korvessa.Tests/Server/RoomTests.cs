/*
 * Opens raw lines from several loopback addresses to a server with small limits, then checks which
 * of them the server closed. Open binds a line to 127.0.0.x and notes it for disposal, and LogIn
 * ties it to an account named by its device. The limits reach the server through Configure, and
 * DisposeAsync closes the noted lines before the base class cleans up.
 */
using System.Net;
using Korvessa.Contracts;
using Korvessa.Server;
using Korvessa.Tools.Attack;
using static Korvessa.Contracts.ServiceCalls;

namespace Korvessa.Tests.Server;

/// <summary>How the server's places are shared out among accounts and addresses, tried with bare sockets from addresses of their own.</summary>
public sealed class RoomTests : LoopbackServer
{
    private const int PerAddress = 3;
    private const int PerAccount = 2;
    /// <summary>
    /// Equals 1 + 3 + 3, the lines that the full-server test opens first, so the next one finds no
    /// place left.
    /// </summary>
    private const int Most = 7;

    private readonly List<RawLine> _lines = [];

    [Fact]
    public async Task An_account_holds_a_few_connections_and_its_newest_login_closes_its_oldest()
    {
        List<RawLine> windows = [];
        // Each line has an address of its own, so only the account's limit of two can close the
        // first.
        for (var n = 0; n < PerAccount + 1; n++)
            windows.Add(await LogIn(await Open(3 + n), "mira"));
        await Until(() => !windows[0].IsOpen);
        Assert.Equal([false, true, true], windows.Select(line => line.IsOpen));
        Assert.All(await Task.WhenAll(windows.Skip(1).Select(line => line.Coins())), coins => Assert.NotNull(coins));

        // A line that logs in to another account leaves the first one's count.
        await LogIn(windows[1], "ann");
        var another = await LogIn(await Open(6), "mira");
        // Nothing should happen here, so there is no condition to wait for; the pause gives a
        // wrong closing time to show.
        await Task.Delay(TimeSpan.FromSeconds(1));
        Assert.Equal([false, true, true, true], windows.Append(another).Select(line => line.IsOpen));
    }

    [Fact]
    public async Task A_full_server_closes_the_oldest_of_the_address_that_holds_the_most_and_came_last_to_let_a_newcomer_in()
    {
        List<RawLine> full = [];
        foreach (var (address, count) in new[] { (3, 1), (4, PerAddress), (5, PerAddress) })
        {
            for (var n = 0; n < count; n++)
                full.Add(await Open(address));
        }

        var newcomer = await LogIn(await Open(6), "newcomer");
        Assert.NotNull(await newcomer.Coins());
        await Until(() => !full[4].IsOpen);
        // Addresses 4 and 5 tie at three lines each; 5 came last, and its oldest line is at index
        // 1 + 3 = 4.
        Assert.Equal([true, true, true, true, false, true, true], full.Select(line => line.IsOpen));
    }

    protected override ServerOptions Configure(ServerOptions options) =>
        options with { ConnectionsPerAddress = PerAddress, ConnectionsPerAccount = PerAccount, MostConnections = Most };

    public override async Task DisposeAsync()
    {
        foreach (var line in _lines)
            await line.DisposeAsync();
        await base.DisposeAsync();
    }

    private async Task<RawLine> Open(int household)
    {
        var line = await RawLine.Open(Server.Addresses[0], IPAddress.Parse($"127.0.0.{household}"));
        _lines.Add(line);
        // Not awaited: the line reads in the background while the test goes on using it.
        _ = line.Read();
        return line;
    }

    private static async Task<RawLine> LogIn(RawLine line, string device)
    {
        Assert.NotNull(await line.Get<LoginResult>(LoginWithDevice, new DeviceLoginRequest(device, KeyOf(device), CreateAccount: true)));
        return line;
    }
}
