using Microsoft.Extensions.Logging;

namespace Korvessa.Server;

/// <param name="Urls">Where to listen, separated by semicolons. Port 0 takes any free one.</param>
public sealed record ServerOptions(string DataFolder, string Urls)
{
    public const string AnyLoopbackPort = "http://127.0.0.1:0";

    /// <summary>Enough for a household behind one router, each with a game or two.</summary>
    public const int HouseholdConnections = 16;

    /// <summary>Two windows, and a line of each that the server still holds while the game connects again.</summary>
    public const int AccountConnections = 4;

    public bool HasHousePlayers { get; init; } = true;
    public bool AcceptsPlayMoney { get; init; }

    /// <summary>Open connections from one address.</summary>
    public int ConnectionsPerAddress { get; init; } = HouseholdConnections;

    /// <summary>Connections logged in to one account; a further login closes the account's oldest.</summary>
    public int ConnectionsPerAccount { get; init; } = AccountConnections;

    /// <summary>Open connections in all; a further one closes the oldest of the address or account that holds the most.</summary>
    public int MostConnections { get; init; } = 2000;

    /// <summary>The files, sockets among them, that the process may hold open, which the server sizes its places by; null for the system's
    /// limit, raised at start as far as the system lets it.</summary>
    public long? OpenFiles { get; init; }

    /// <summary>From a socket's accept: long enough for a game that is still opening its window; a socket that only holds its place goes.</summary>
    public TimeSpan LoginDeadline { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How long the server waits for the rest of a message that has begun: the largest one takes a fraction of it on a slow link.</summary>
    public TimeSpan MessageDeadline { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>How long a connection may go without finishing a message; a game sends one at least every heartbeat.</summary>
    public TimeSpan Silence { get; init; } = ServerProtocol.Silence;

    /// <summary>What the backend reads the date from and times its own work by, and the server its deadlines and what each household's
    /// requests, and its messages' reading, took.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Action<ILoggingBuilder> Logging { get; init; } = logging => logging.AddSimpleConsole();
}
