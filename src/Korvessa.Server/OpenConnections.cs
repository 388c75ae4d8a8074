using System.Diagnostics;
using System.Net;

namespace Korvessa.Server;

/// <summary>
/// Every open connection, counted by household and by account, so that no one of either takes every place on the server. A full server
/// makes room for a newcomer at the cost of whoever holds the most, and connections that leave a message unfinished, or fall silent, go.
/// </summary>
internal sealed class OpenConnections : IDisposable
{
    private static readonly TimeSpan Sweep = TimeSpan.FromSeconds(0.5);

    // Oldest first.
    private readonly Dictionary<string, List<OpenConnection>> _households = [];
    private readonly Dictionary<string, List<OpenConnection>> _accounts = new(StringComparer.OrdinalIgnoreCase);

    // A household's lines share one portion of the backend, so that many lines of one address take no more of it than one.
    private readonly Dictionary<string, FairShare.Portion> _shares = [];
    private readonly Lock _lock = new();
    private readonly ServerOptions _options;
    private readonly ITimer _sweep;
    private int _count;
    private long _opened;

    public OpenConnections(ServerOptions options)
    {
        _options = options;
        _sweep = TimeProvider.System.CreateTimer(_ => CloseOverdue(), null, Sweep, Sweep);
    }

    /// <returns>Null when the address holds its share already.</returns>
    public OpenConnection? TryOpen(IPAddress? address)
    {
        var household = RemoteNetwork.Of(address) ?? "";
        OpenConnection? room = null;
        OpenConnection opened;
        lock (_lock)
        {
            if (_households.GetValueOrDefault(household)?.Count >= _options.ConnectionsPerAddress)
                return null;
            if (_count >= _options.MostConnections && Largest() is [var oldest, ..])
                Forget(room = oldest);
            if (!_shares.TryGetValue(household, out var share))
                _shares[household] = share = new();
            opened = new(household, _opened++, share);
            Join(_households, household, opened);
            _count++;
        }

        room?.Close();
        return opened;
    }

    /// <summary>Counts the connection with the account now logged in on it, and closes the account's oldest beyond its share.</summary>
    public void LogIn(OpenConnection connection, string? account)
    {
        OpenConnection? oldest = null;
        lock (_lock)
        {
            if (connection.IsGone || string.Equals(connection.Account, account, StringComparison.OrdinalIgnoreCase))
                return;
            Leave(_accounts, connection.Account, connection);
            connection.Account = account;
            if (account != null && Join(_accounts, account, connection) is { } lines && lines.Count > _options.ConnectionsPerAccount)
                Forget(oldest = lines[0]);
        }

        oldest?.Close();
    }

    public void Close(OpenConnection connection)
    {
        lock (_lock)
            Forget(connection);
    }

    public void Dispose() => _sweep.Dispose();

    private void CloseOverdue()
    {
        var now = Stopwatch.GetTimestamp();
        List<OpenConnection> overdue;
        lock (_lock)
        {
            overdue = [.. _households.Values.SelectMany(lines => lines).Where(line => line.IsOverdue(now, _options.Silence, _options.MessageDeadline))];
            overdue.ForEach(Forget);
        }

        overdue.ForEach(line => line.Close());
    }

    // Of those that hold as many, the one that opened a line last, so that one that keeps opening them makes room before one that holds
    // what it has had for a while.
    private List<OpenConnection>? Largest()
    {
        List<OpenConnection>? largest = null;
        foreach (var lines in _households.Values.Concat(_accounts.Values))
        {
            if (largest == null || lines.Count > largest.Count || lines.Count == largest.Count && lines[^1].Order > largest[^1].Order)
                largest = lines;
        }

        return largest;
    }

    private void Forget(OpenConnection connection)
    {
        if (connection.IsGone)
            return;
        connection.IsGone = true;
        _count--;
        Leave(_households, connection.Household, connection);
        Leave(_accounts, connection.Account, connection);
        if (!_households.ContainsKey(connection.Household))
            _shares.Remove(connection.Household);
    }

    private static List<OpenConnection> Join(Dictionary<string, List<OpenConnection>> groups, string key, OpenConnection connection)
    {
        if (!groups.TryGetValue(key, out var lines))
            groups[key] = lines = [];
        lines.Add(connection);
        return lines;
    }

    private static void Leave(Dictionary<string, List<OpenConnection>> groups, string? key, OpenConnection connection)
    {
        if (key != null && groups.TryGetValue(key, out var lines) && lines.Remove(connection) && lines.Count == 0)
            groups.Remove(key);
    }
}
