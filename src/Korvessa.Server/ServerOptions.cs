using Microsoft.Extensions.Logging;

namespace Korvessa.Server;

/// <param name="Urls">Where to listen, separated by semicolons. Port 0 takes any free one.</param>
public sealed record ServerOptions(string DataFolder, string Urls)
{
    public const string AnyLoopbackPort = "http://127.0.0.1:0";

    public bool HasHousePlayers { get; init; } = true;
    public bool AcceptsPlayMoney { get; init; }
    public Action<ILoggingBuilder> Logging { get; init; } = logging => logging.AddSimpleConsole();
}
