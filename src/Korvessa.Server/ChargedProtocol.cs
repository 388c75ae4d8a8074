using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;

namespace Korvessa.Server;

/// <summary>
/// The hub's own JSON, whose reading is charged to the connection that sent it, as its turns with the backend are: a connection that
/// sends large messages waits for its next turn as long as they took to read. A message of a type that the game never sends ends its
/// connection, rather than leave its sender waiting for an answer.
/// </summary>
internal sealed class ChargedProtocol(FairShare share) : IHubProtocol
{
    private static readonly AsyncLocal<OpenConnection?> Reading = new();

    private readonly JsonHubProtocol _inner = new();

    public string Name => _inner.Name;
    public int Version => _inner.Version;
    public TransferFormat TransferFormat => _inner.TransferFormat;

    /// <summary>The connection whose messages this flow of work reads, from the first middleware on.</summary>
    public static void ReadFor(OpenConnection connection) => Reading.Value = connection;

    public bool TryParseMessage(ref ReadOnlySequence<byte> input, IInvocationBinder binder, [NotNullWhen(true)] out HubMessage? message)
    {
        var (started, length) = (share.Timestamp(), input.Length);
        try
        {
            if (_inner.TryParseMessage(ref input, binder, out message))
                return true;

            // A whole message was read, and was of no type that the protocol knows.
            if (input.Length != length)
                throw new InvalidDataException("The message is of an unknown type.");
            return false;
        }
        finally
        {
            if (Reading.Value is { } connection)
                share.Charge(connection.Share, started);
        }
    }

    public void WriteMessage(HubMessage message, IBufferWriter<byte> output) => _inner.WriteMessage(message, output);

    public ReadOnlyMemory<byte> GetMessageBytes(HubMessage message) => _inner.GetMessageBytes(message);

    public bool IsVersionSupported(int version) => _inner.IsVersionSupported(version);
}
