using System.Diagnostics;
using System.Net.WebSockets;
using Korvessa.Contracts;
using Korvessa.Server;

namespace Korvessa.Tools.Attack;

/// <summary>
/// One account on every connection that 191 addresses may hold, each opened again as soon as it closes, to fill the server: half of
/// them log in to the account each time, and half only hold their places until they are closed for not logging in. While it lasts, and
/// once it has held what it has for a while, newcomers from addresses of their own try to get in.
/// </summary>
internal sealed class AccountFlood : IAttack
{
    private const int FirstAttacker = 3;
    private const int Attackers = 191;
    private const int FirstNewcomer = 200;
    private const int NewcomerAddresses = 50;
    private const double SlowestJoin = 1000;

    private static readonly TimeSpan Beat = TimeSpan.FromSeconds(3);

    // An attacker that opens again at once only makes the server turn it away faster; a moment's pause keeps this process's own share of
    // the machine small enough to measure by.
    private static readonly TimeSpan Reopening = TimeSpan.FromSeconds(1);

    public string Name => "account flood";

    public async Task Make(TargetServer server, bool isShort, Verdict verdict)
    {
        var (flooding, holding, mostOpened) = isShort ? (TimeSpan.FromSeconds(15), TimeSpan.FromSeconds(15), 40_000) : (TimeSpan.FromSeconds(40), TimeSpan.FromSeconds(30), 100_000);
        var device = Guid.NewGuid().ToString();
        var (owner, _) = await Players.Join(server, TargetServer.Household(FirstAttacker), device: device)
            ?? throw new InvalidOperationException("The attacker's account could not be made.");
        await owner.DisposeAsync();

        // The first newcomer waits for the compiler.
        var (calm, calmJoin) = (await Players.Join(server, TargetServer.Household(FirstNewcomer - 1)), Stopwatch.StartNew());
        var quiet = await Players.Join(server, TargetServer.Household(FirstNewcomer - 1));
        var quietJoin = calmJoin.Elapsed.TotalMilliseconds;

        var counts = new Counts();
        using var stopOpening = new CancellationTokenSource();
        using var stopHolding = new CancellationTokenSource();
        var slots = Enumerable.Range(0, Attackers * ServerOptions.HouseholdConnections).Select(slot =>
            Hold(server, TargetServer.Household(FirstAttacker + slot % Attackers), slot % 2 == 0 ? device : null, counts, mostOpened, stopOpening.Token, stopHolding.Token)).ToList();

        // Newcomers come once the server is full: before that, there is room for them anyway.
        var filling = Stopwatch.StartNew();
        while (counts.Open < new ServerOptions("", "").MostConnections && filling.Elapsed < flooding / 4)
            await Task.Delay(TimeSpan.FromMilliseconds(100));
        var (filled, full) = (filling.Elapsed, counts.Open);

        List<RawLine> newcomers = [];
        var during = await Newcomers(server, newcomers, flooding - filled, first: 0);
        await stopOpening.CancelAsync();
        var heldThen = counts.Open;
        var after = await Newcomers(server, newcomers, holding, first: during.Count);
        var heldAfter = counts.Open;
        await stopHolding.CancelAsync();
        await Task.WhenAll(slots);

        verdict.Note($"{Attackers} addresses opened {counts.Opened:#,0} lines for one account in {flooding.TotalSeconds:0} s, {counts.Refused:#,0} turned away, "
            + $"{full:#,0} of them open {filled.TotalSeconds:0.0} s after the first, when the newcomers began; "
            + $"{counts.LoggedIn:#,0} logins taken; {heldThen:#,0} lines open when it stopped opening, {heldAfter:#,0} after {holding.TotalSeconds:0} s more");
        foreach (var (when, joins) in new[] { ("while it opened them", during), ($"in the {holding.TotalSeconds:0} s after", after) })
        {
            verdict.Check($"newcomers who got in {when}: {joins.Count(join => join != null)} of {joins.Count}", joins.All(join => join != null));
            List<double> times = [.. joins.Select(join => join ?? double.PositiveInfinity)];
            verdict.AtMost($"their handshake and login (p50 {times.Percentile(50):0} ms; {quietJoin:0} ms on a quiet server), slowest", times.Max(), SlowestJoin, " ms");
        }

        foreach (var line in newcomers.Concat(new[] { calm?.Line, quiet?.Line }.OfType<RawLine>()))
            await line.DisposeAsync();
    }

    /// <summary>A newcomer a second, each from the next address; each stays, as a player would.</summary>
    private static async Task<List<double?>> Newcomers(TargetServer server, List<RawLine> lines, TimeSpan lasting, int first)
    {
        List<double?> joins = [];
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < lasting;)
        {
            var start = Stopwatch.GetTimestamp();
            var joined = await Players.Join(server, TargetServer.Household(FirstNewcomer + (first + joins.Count) % NewcomerAddresses));
            joins.Add(joined == null ? null : Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (joined is var (line, _))
                lines.Add(line);
            await Task.Delay(TimeSpan.FromSeconds(1));
        }

        return joins;
    }

    /// <summary>One place on the server, held with a heartbeat, and with a login to the account if one is given, and opened again when it is lost.</summary>
    private static async Task Hold(
        TargetServer server, System.Net.IPAddress from, string? device, Counts counts, int mostOpened, CancellationToken stopOpening, CancellationToken stopHolding)
    {
        while (!stopOpening.IsCancellationRequested && Interlocked.Increment(ref counts.Opened) <= mostOpened)
        {
            RawLine line;
            try
            {
                line = await RawLine.Open(server.Address, from);
            }
            catch (Exception exception) when (exception is WebSocketException or HttpRequestException or OperationCanceledException)
            {
                Interlocked.Increment(ref counts.Refused);
                await Pause(Reopening, stopOpening);
                continue;
            }

            await using (line)
            {
                Interlocked.Increment(ref counts.Open);
                _ = line.Read();
                if (device != null
                    && await line.Get<LoginResult>(ServiceCalls.LoginWithDevice, new DeviceLoginRequest(device, device + "-key", CreateAccount: false)) != null)
                    Interlocked.Increment(ref counts.LoggedIn);
                while (line.IsOpen && !stopHolding.IsCancellationRequested)
                {
                    await line.Ping().ContinueWith(_ => { }, TaskScheduler.Default);
                    await Pause(Beat, stopHolding);
                }

                Interlocked.Decrement(ref counts.Open);
            }

            await Pause(Reopening, stopOpening);
        }
    }

    private static Task Pause(TimeSpan pause, CancellationToken stop) => Task.Delay(pause, stop).ContinueWith(_ => { }, TaskScheduler.Default);

    private sealed class Counts
    {
        public int Opened;
        public int Refused;
        public int LoggedIn;
        public int Open;
    }
}
