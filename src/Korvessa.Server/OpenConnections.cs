using System.Net;
using System.Net.Sockets;

namespace Korvessa.Server;

/// <summary>How many connections each address holds, so that no one address takes every place on the server.</summary>
internal sealed class OpenConnections(int perAddress)
{
    private readonly Dictionary<IPAddress, int> _open = [];
    private readonly Lock _lock = new();

    public bool TryOpen(IPAddress? address)
    {
        var household = HouseholdOf(address);
        lock (_lock)
        {
            var open = _open.GetValueOrDefault(household);
            if (open >= perAddress)
                return false;
            _open[household] = open + 1;
            return true;
        }
    }

    public void Close(IPAddress? address)
    {
        var household = HouseholdOf(address);
        lock (_lock)
        {
            if (_open.GetValueOrDefault(household) is var open and > 1)
                _open[household] = open - 1;
            else
                _open.Remove(household);
        }
    }

    // A home is given a whole IPv6 network of 64 bits, and any address in it is theirs to use.
    private static IPAddress HouseholdOf(IPAddress? address)
    {
        if (address == null)
            return IPAddress.None;
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes);
    }
}
