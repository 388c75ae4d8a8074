/*
 * Tests that LoginLimits makes password calls from one /64 wait for each other and refuses some
 * once the household's allowance is spent, while a neighbouring /64 and a device login go ahead.
 * Enter hands out a permit whose disposal lets the next call in, or null for a refusal.
 */
using System.Net;
using Korvessa.Contracts;
using Korvessa.Server;

namespace Korvessa.Tests.Server;

public sealed class LoginLimitsTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public async Task A_household_hashes_one_password_at_a_time_and_tries_twenty_a_minute_from_any_of_its_addresses()
    {
        using var limits = new LoginLimits();
        var first = await limits.Enter(Address(1), ServiceCalls.LoginWithEmail, default);
        var second = limits.Enter(Address(2), ServiceCalls.SocialSignIn, default);
        var neighbour = await limits.Enter(IPAddress.Parse("2001:db8:1:3::1"), ServiceCalls.LoginWithEmail, default).WaitAsync(Patience);
        var device = await limits.Enter(Address(3), ServiceCalls.LoginWithDevice, default).WaitAsync(Patience);
        Assert.False(second.IsCompleted);
        Assert.NotNull(neighbour);
        Assert.NotNull(device);

        first!.Dispose();
        (await second.WaitAsync(Patience))!.Dispose();
        // The first two permits were tries as well, so these eighteen bring the household to
        // twenty. A refusal here would be null and fail on Dispose.
        for (var n = 3; n <= 20; n++)
            (await limits.Enter(Address(n), ServiceCalls.RegisterWithEmail, default).WaitAsync(Patience))!.Dispose();

        // Replenished one every three seconds, so a slow run may have earned a few more, but not ten.
        List<bool> further = [];
        for (var n = 21; n < 31; n++)
        {
            using var permit = await limits.Enter(Address(n), ServiceCalls.LoginWithEmail, default).WaitAsync(Patience);
            further.Add(permit != null);
        }

        Assert.Contains(false, further);
    }

    /// <summary>
    /// Changes only the host half of 2001:db8:1:2::/64: n = 20 gives 2001:db8:1:2:14:8c::104.
    /// </summary>
    private static IPAddress Address(int n) => IPAddress.Parse($"2001:db8:1:2:{n:x}:{n * 7:x}::{n * 13:x}");
}
