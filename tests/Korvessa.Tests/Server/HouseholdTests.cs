using System.Net;
using Korvessa.Backend;
using Korvessa.Backend.Accounts;
using Korvessa.Contracts;
using Korvessa.Server;
using static Korvessa.Contracts.ServiceCalls;

namespace Korvessa.Tests.Server;

/// <summary>A household is its /64, and the /56 and /48 around it each a few households' worth, for every allowance.</summary>
public sealed class HouseholdTests : LoopbackServer
{
    private const int PerAddress = 2;
    private static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void Sockets_and_connections_of_one_56_and_one_48_hold_a_few_households_worth_and_their_neighbours_are_let_in()
    {
        using var open = new OpenConnections(new("", "") { ConnectionsPerAddress = PerAddress });

        // Sixteen /64s of one /56, then of other /56s of its /48, each as many as it may.
        var (site, block, other) = (Opened(open, 16, n => $"2001:db8:1:{n:x}::1"), Opened(open, 16, n => $"2001:db8:1:{n + 1:x}00::1"),
            Opened(open, 1, _ => "2001:db8:2::1"));
        Assert.Equal(PerAddress * Household.SiteShare, site);
        Assert.Equal(PerAddress * (Household.BlockShare - Household.SiteShare), block);
        Assert.Equal(PerAddress, other);
        Assert.Equal(PerAddress, Opened(open, 1, _ => "203.0.113.9"));
    }

    [Fact]
    public async Task Passwords_of_one_56_are_tried_and_hashed_a_few_households_worth_and_all_households_hash_on_fewer_cores_than_there_are()
    {
        using var limits = new LoginLimits(cores: 2);

        // Twenty at once from each of sixteen /64s: the /56 lets through its households' worth, and a refill or two as the test runs. A
        // refusal is told at once; what is let through waits for its turn to be hashed.
        List<IDisposable> held = [];
        for (var tries = 0; tries < 16 * 20; tries++)
        {
            var entered = limits.Enter(IPAddress.Parse($"2001:db8:1:{tries / 20:x}::{tries % 20 + 1:x}"), RegisterWithEmail, default);
            if (!entered.IsCompletedSuccessfully || await entered != null)
                held.Add(new Later(entered));
        }

        var admitted = held.Count;
        Assert.InRange(admitted, 20 * Household.SiteShare, 20 * Household.SiteShare + 5);
        held.ForEach(permit => permit.Dispose());

        // Two at once over the whole server: a third household waits for a core, not for either of them.
        var (first, second) = (await limits.Enter(IPAddress.Parse("198.51.100.1"), LoginWithEmail, default), await limits.Enter(IPAddress.Parse("198.51.100.2"), LoginWithEmail, default));
        var third = limits.Enter(IPAddress.Parse("198.51.100.3"), LoginWithEmail, default);
        Assert.False(third.IsCompleted);
        first!.Dispose();
        (await third.WaitAsync(TimeSpan.FromSeconds(60)))!.Dispose();
        second!.Dispose();
    }

    [Fact]
    public async Task A_56_makes_a_few_households_worth_of_accounts_and_a_neighbouring_56_makes_its_own()
    {
        List<bool> made = [];
        for (var n = 0; n < 16; n++)
        {
            var line = Server.Backend.Connect(RemoteNetwork.Of(IPAddress.Parse($"2001:db8:1:{n:x}::1")));
            for (var device = 0; device < 5; device++)
                made.Add((await line.Request(LoginWithDevice, Device($"{n}.{device}"))).Error == null);
        }

        Assert.Equal(5 * Household.SiteShare, made.Count(isMade => isMade));
        var neighbour = Server.Backend.Connect(RemoteNetwork.Of(IPAddress.Parse("2001:db8:1:100::1")));
        Assert.Null((await neighbour.Request(LoginWithDevice, Device("next door"))).Error);
    }

    [Fact]
    public void Guesses_at_a_password_from_many_64s_of_one_56_are_counted_for_the_56_and_the_owner_in_another_is_let_in()
    {
        var guesses = new Guesses();
        var given = 0;
        for (var n = 0; n < 64; n++)
        {
            try
            {
                guesses.Count("mira@example.com", RemoteNetwork.Of(IPAddress.Parse($"2001:db8:1:{n:x}::1"))!, hasAccount: true, Start);
                given++;
            }
            catch (Refusal)
            {
            }
        }

        Assert.Equal(5 * Household.SiteShare, given);
        // The owner's own /56 is another of the same /48, which the guesses refused above have not used up.
        guesses.Count("mira@example.com", RemoteNetwork.Of(IPAddress.Parse("2001:db8:1:100::1"))!, hasAccount: true, Start);
    }

    private static int Opened(OpenConnections open, int networks, Func<int, string> address)
    {
        var opened = 0;
        for (var n = 0; n < networks; n++)
        {
            for (var line = 0; line < PerAddress; line++)
            {
                var from = IPAddress.Parse(address(n));
                if (open.TryAccept(from, () => { }) is { } socket && open.TryOpen(from, socket) != null)
                    opened++;
            }
        }

        return opened;
    }

    private static DeviceLoginRequest Device(string id) => new(id, KeyOf(id), CreateAccount: true);

    private sealed class Later(Task<IDisposable?> permit) : IDisposable
    {
        public void Dispose() => permit.ContinueWith(entered => entered.Result?.Dispose(), TaskScheduler.Default);
    }
}
