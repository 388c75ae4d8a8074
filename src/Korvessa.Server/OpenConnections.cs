using System.Net;
using Korvessa.Backend.Accounts;

namespace Korvessa.Server;

/// <summary>
/// Every accepted socket and every open connection, counted by household and its networks, and connections by account too, so that no
/// one of them takes every place on the server. A full server makes room for a newcomer at the cost of whoever holds the most; a socket
/// that no game logs in on in time goes, and so do connections that leave a message unfinished, or fall silent.
/// </summary>
internal sealed class OpenConnections : IDisposable
{
    /// <summary>Sockets that a household may hold beyond its connections: a game connecting again while its old line winds down.</summary>
    public const int SpareSockets = 4;

    private static readonly TimeSpan Sweep = TimeSpan.FromSeconds(0.5);

    // Oldest first, by each network of a household.
    private readonly Dictionary<string, List<OpenSocket>> _sockets = [];
    private readonly Dictionary<string, List<OpenConnection>> _households = [];
    private readonly Dictionary<string, List<OpenConnection>> _accounts = new(StringComparer.OrdinalIgnoreCase);

    // A household's lines share one portion of the backend, so that many lines of one address take no more of it than one.
    private readonly Dictionary<string, FairShare.Portion> _shares = [];
    private readonly Lock _lock = new();
    private readonly ServerOptions _options;
    private readonly ITimer _sweep;
    private readonly HashSet<OpenSocket> _allSockets = [];
    private readonly HashSet<OpenConnection> _all = [];
    private long _accepted;
    private long _opened;

    public OpenConnections(ServerOptions options)
    {
        _options = options;
        (MostSockets, MostConnections) = Sized(options);
        _sweep = options.Clock.CreateTimer(_ => CloseOverdue(), null, Sweep, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Sockets in all, as many as the process's open files can carry beside its own.</summary>
    public int MostSockets { get; }

    /// <summary>Game connections in all.</summary>
    public int MostConnections { get; }

    /// <summary>The sockets open now.</summary>
    public int Sockets
    {
        get
        {
            lock (_lock)
                return _allSockets.Count;
        }
    }

    /// <summary>Counts a socket as it is accepted.</summary>
    /// <param name="abort">Closes the socket, as the server makes room or the socket's time runs out.</param>
    /// <returns>Null when its household holds all the sockets or connections it may: it is to be closed at once.</returns>
    public OpenSocket? TryAccept(IPAddress? address, Action abort)
    {
        var networks = NetworksOf(address);
        OpenSocket? room = null;
        OpenSocket accepted;
        lock (_lock)
        {
            for (var n = 0; n < networks.Length; n++)
            {
                if (_sockets.GetValueOrDefault(networks[n])?.Count >= (_options.ConnectionsPerAddress + SpareSockets) * ShareOf(n)
                    || _households.GetValueOrDefault(networks[n])?.Count >= _options.ConnectionsPerAddress * ShareOf(n))
                    return null;
            }

            if (_allSockets.Count >= MostSockets && Largest(_sockets.Values, socket => socket.Order) is [var oldest, ..])
                Forget(room = oldest);
            accepted = new(networks, _accepted++, _options.Clock.GetUtcNow(), abort);
            foreach (var network in networks)
                Join(_sockets, network, accepted);
            _allSockets.Add(accepted);
        }

        room?.Close();
        return accepted;
    }

    /// <summary>Whether the socket's place has gone, as it does when the socket is closed to make room for another.</summary>
    public bool IsGone(OpenSocket socket)
    {
        lock (_lock)
            return socket.IsGone;
    }

    /// <summary>Lets the place of a socket that has closed go.</summary>
    public void Close(OpenSocket socket)
    {
        lock (_lock)
            Forget(socket);
    }

    /// <param name="socket">The socket it came on, which it counts with.</param>
    /// <returns>Null when the household holds its share already.</returns>
    public OpenConnection? TryOpen(IPAddress? address, OpenSocket? socket = null)
    {
        var networks = socket?.Networks ?? NetworksOf(address);
        OpenConnection? room = null;
        OpenConnection opened;
        lock (_lock)
        {
            for (var n = 0; n < networks.Length; n++)
            {
                if (_households.GetValueOrDefault(networks[n])?.Count >= _options.ConnectionsPerAddress * ShareOf(n))
                    return null;
            }

            if (_all.Count >= MostConnections && Largest(_households.Values.Concat(_accounts.Values), line => line.Order) is [var oldest, ..])
                Forget(room = oldest);
            if (!_shares.TryGetValue(networks[0], out var share))
                _shares[networks[0]] = share = new();
            opened = new(networks, _opened++, share, _options.Clock, socket);
            foreach (var network in networks)
                Join(_households, network, opened);
            _all.Add(opened);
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
            if (account != null && connection.Socket is { } socket)
                socket.HasLogin = true;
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

    private static (int Sockets, int Connections) Sized(ServerOptions options)
    {
        // Room for the database, the libraries, the log and the listening sockets; and a quarter for sockets that the system still
        // holds while they close.
        const int OwnFiles = 64;
        var sockets = options.MostConnections + options.MostConnections / 4;
        if (options.OpenFiles is { } files)
            sockets = (int)Math.Clamp(files * 3 / 4 - OwnFiles, 1, sockets);
        return (sockets, Math.Min(options.MostConnections, sockets));
    }

    private static string[] NetworksOf(IPAddress? address) =>
        [.. (RemoteNetwork.Of(address) ?? new Household("")).Networks.Select(network => network.Network)];

    // The nth network's share: a /64's or an IPv4 address's one, its /56's and /48's a few households' worth.
    private static int ShareOf(int n) => n switch
    {
        0 => 1,
        1 => Household.SiteShare,
        _ => Household.BlockShare,
    };

    private void CloseOverdue()
    {
        var now = _options.Clock.GetUtcNow();
        List<OpenConnection> overdue;
        List<OpenSocket> late;
        lock (_lock)
        {
            overdue = [.. _all.Where(line => line.IsOverdue(now, _options.Silence, _options.MessageDeadline))];
            overdue.ForEach(Forget);
            late = [.. _allSockets.Where(socket => !socket.HasLogin && now - socket.Accepted > _options.LoginDeadline)];
            late.ForEach(Forget);
        }

        overdue.ForEach(line => line.Close());
        late.ForEach(socket => socket.Close());
        _sweep.Change(Sweep, Timeout.InfiniteTimeSpan);
    }

    // Of those that hold as many, the one that opened a line last, so that one that keeps opening them makes room before one that holds
    // what it has had for a while.
    private static List<T>? Largest<T>(IEnumerable<List<T>> groups, Func<T, long> order)
    {
        List<T>? largest = null;
        foreach (var lines in groups)
        {
            if (largest == null || lines.Count > largest.Count || lines.Count == largest.Count && order(lines[^1]) > order(largest[^1]))
                largest = lines;
        }

        return largest;
    }

    private void Forget(OpenSocket socket)
    {
        if (socket.IsGone)
            return;
        socket.IsGone = true;
        _allSockets.Remove(socket);
        foreach (var network in socket.Networks)
            Leave(_sockets, network, socket);
    }

    private void Forget(OpenConnection connection)
    {
        if (connection.IsGone)
            return;
        connection.IsGone = true;
        _all.Remove(connection);
        foreach (var network in connection.Networks)
            Leave(_households, network, connection);
        Leave(_accounts, connection.Account, connection);
        if (!_households.ContainsKey(connection.Networks[0]))
            _shares.Remove(connection.Networks[0]);
    }

    private static List<T> Join<T>(Dictionary<string, List<T>> groups, string key, T line)
    {
        if (!groups.TryGetValue(key, out var lines))
            groups[key] = lines = [];
        lines.Add(line);
        return lines;
    }

    private static void Leave<T>(Dictionary<string, List<T>> groups, string? key, T line)
    {
        if (key != null && groups.TryGetValue(key, out var lines) && lines.Remove(line) && lines.Count == 0)
            groups.Remove(key);
    }
}
