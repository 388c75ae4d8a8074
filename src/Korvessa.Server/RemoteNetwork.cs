using System.Net;
using System.Net.Sockets;
using Korvessa.Backend.Accounts;

namespace Korvessa.Server;

/// <summary>The household a client comes from, which its connections, logins and new accounts are counted by.</summary>
internal static class RemoteNetwork
{
    private const int HomeBits = 64;
    private const int SiteBits = 56;
    private const int BlockBits = 48;

    /// <summary>An IPv4 address as it stands; of IPv6, the /64 that one household is given and may pick any address in, within its /56 and /48.</summary>
    public static Household? Of(IPAddress? address)
    {
        if (address == null)
            return null;
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return new(address.ToString());
        return new(Prefix(address, HomeBits), Prefix(address, SiteBits), Prefix(address, BlockBits));
    }

    private static string Prefix(IPAddress address, int bits)
    {
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, bits / 8, bytes.Length - bits / 8);
        return $"{new IPAddress(bytes)}/{bits}";
    }
}
