using Microsoft.Extensions.Logging;

namespace Korvessa.Server;

/// <param name="Urls">Where to listen, separated by semicolons. Port 0 takes any free one.</param>
public sealed record ServerOptions(string DataFolder, string Urls)
{
    public const string AnyLoopbackPort = "http://127.0.0.1:0";

    /// <summary>Enough for a household behind one router, each with a game or two.</summary>
    public const int HouseholdConnections = 16;

    public bool HasHousePlayers { get; init; } = true;
    public bool AcceptsPlayMoney { get; init; }

    /// <summary>Open connections from one address.</summary>
    public int ConnectionsPerAddress { get; init; } = HouseholdConnections;

    /// <summary>Long enough for a game that is still opening its window; a connection that only holds its place goes.</summary>
    public TimeSpan LoginDeadline { get; init; } = TimeSpan.FromSeconds(10);
    public Action<ILoggingBuilder> Logging { get; init; } = logging => logging.AddSimpleConsole();
}
