using System.Net;

namespace Korvessa.Server;

/// <summary>How many connections each household holds, so that no one address takes every place on the server.</summary>
internal sealed class OpenConnections(int perAddress)
{
    private readonly Dictionary<string, int> _open = [];
    private readonly Lock _lock = new();

    public bool TryOpen(IPAddress? address)
    {
        var household = RemoteNetwork.Of(address) ?? "";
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
        var household = RemoteNetwork.Of(address) ?? "";
        lock (_lock)
        {
            if (_open.GetValueOrDefault(household) is var open and > 1)
                _open[household] = open - 1;
            else
                _open.Remove(household);
        }
    }
}
