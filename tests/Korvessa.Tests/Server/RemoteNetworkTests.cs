/*
 * Checks how an IP address is reduced to the networks it counts under, comparing the whole
 * household record for IPv4, IPv4-mapped and IPv6 input.
 */
using System.Net;
using Korvessa.Backend.Accounts;
using Korvessa.Server;

namespace Korvessa.Tests.Server;

public sealed class RemoteNetworkTests
{
    /// <summary>
    /// The 3ff case shows the cut at 56 bits: it falls inside the fourth group, so 03ff keeps its
    /// high byte and becomes 0300.
    /// </summary>
    [Theory]
    [InlineData("203.0.113.9", "203.0.113.9", null, null)]
    [InlineData("::ffff:203.0.113.9", "203.0.113.9", null, null)]
    [InlineData("2001:db8:1:2:aaaa:bbbb:cccc:dddd", "2001:db8:1:2::/64", "2001:db8:1::/56", "2001:db8:1::/48")]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2::/64", "2001:db8:1::/56", "2001:db8:1::/48")]
    [InlineData("2001:db8:1:3ff::1", "2001:db8:1:3ff::/64", "2001:db8:1:300::/56", "2001:db8:1::/48")]
    public void A_household_is_one_network_whichever_of_its_addresses_it_comes_from_within_its_56_and_48(string address, string home, string? site, string? block) =>
        Assert.Equal(new Household(home, site, block), RemoteNetwork.Of(IPAddress.Parse(address)));
}
