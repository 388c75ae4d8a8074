using System.Net;
using System.Net.Sockets;

namespace Korvessa.Server;

/// <summary>The household a client comes from, which its connections and new accounts are counted by.</summary>
internal static class RemoteNetwork
{
    private const int HouseholdPrefixBytes = 8;

    /// <summary>An IPv4 address as it stands; of IPv6, the /64 that one household is given and may pick any address in.</summary>
    public static string? Of(IPAddress? address)
    {
        if (address == null)
            return null;
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, HouseholdPrefixBytes, bytes.Length - HouseholdPrefixBytes);
        return new IPAddress(bytes) + "/64";
    }
}
