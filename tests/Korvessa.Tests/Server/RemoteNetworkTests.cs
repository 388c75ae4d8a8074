using System.Net;
using Korvessa.Server;

namespace Korvessa.Tests.Server;

public sealed class RemoteNetworkTests
{
    [Theory]
    [InlineData("203.0.113.9", "203.0.113.9")]
    [InlineData("::ffff:203.0.113.9", "203.0.113.9")]
    [InlineData("2001:db8:1:2:aaaa:bbbb:cccc:dddd", "2001:db8:1:2::/64")]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2::/64")]
    [InlineData("2001:db8:1:3::1", "2001:db8:1:3::/64")]
    public void A_household_is_one_network_whichever_of_its_addresses_it_comes_from(string address, string network) =>
        Assert.Equal(network, RemoteNetwork.Of(IPAddress.Parse(address)));
}
