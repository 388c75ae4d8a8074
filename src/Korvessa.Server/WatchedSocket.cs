/*
 * Puts a thin layer between a WebSocket and its reader, through which the connection sees the
 * incoming bytes first. The outer class takes the place of the request's WebSocket feature and
 * wraps the socket that it accepts. Both receive overloads wait for the inner socket, report what
 * came and only then return. All else goes straight to the inner socket, and the wrapper keeps no
 * state of its own.
 */
using System.Net.WebSockets;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Korvessa.Server;

/// <summary>Accepts a connection's WebSocket, and tells the connection of each byte that it receives, before the hub reads a message of it.</summary>
internal sealed class WatchedSockets(IHttpWebSocketFeature inner, OpenConnection connection) : IHttpWebSocketFeature
{
    public bool IsWebSocketRequest => inner.IsWebSocketRequest;

    public async Task<WebSocket> AcceptAsync(WebSocketAcceptContext context) => new WatchedSocket(await inner.AcceptAsync(context), connection);

    private sealed class WatchedSocket(WebSocket inner, OpenConnection connection) : WebSocket
    {
        public override WebSocketCloseStatus? CloseStatus => inner.CloseStatus;
        public override string? CloseStatusDescription => inner.CloseStatusDescription;
        public override WebSocketState State => inner.State;
        public override string? SubProtocol => inner.SubProtocol;

        public override async Task<WebSocketReceiveResult> ReceiveAsync(ArraySegment<byte> buffer, CancellationToken cancellationToken)
        {
            var result = await inner.ReceiveAsync(buffer, cancellationToken);
            // The start counts from the segment, not from its array: with an offset of 100 and 5
            // bytes received, the connection sees bytes 100 to 104. The rest of the buffer may
            // hold old data and is left out.
            connection.Received(buffer.AsSpan(0, result.Count));
            return result;
        }

        /// <summary>
        /// Overridden as well, so that a reader using this overload is watched too; it calls the
        /// inner socket directly and not the overload above, so no byte is reported twice.
        /// </summary>
        public override async ValueTask<ValueWebSocketReceiveResult> ReceiveAsync(Memory<byte> buffer, CancellationToken cancellationToken)
        {
            var result = await inner.ReceiveAsync(buffer, cancellationToken);
            connection.Received(buffer.Span[..result.Count]);
            return result;
        }

        public override Task SendAsync(ArraySegment<byte> buffer, WebSocketMessageType messageType, bool endOfMessage, CancellationToken cancellationToken) =>
            inner.SendAsync(buffer, messageType, endOfMessage, cancellationToken);

        public override ValueTask SendAsync(ReadOnlyMemory<byte> buffer, WebSocketMessageType messageType, bool endOfMessage, CancellationToken cancellationToken) =>
            inner.SendAsync(buffer, messageType, endOfMessage, cancellationToken);

        /// <summary>
        /// The base class would reduce the flags to whether the message ends; passing them on keeps
        /// the others, such as the one that disables compression.
        /// </summary>
        public override ValueTask SendAsync(ReadOnlyMemory<byte> buffer, WebSocketMessageType messageType, WebSocketMessageFlags messageFlags, CancellationToken cancellationToken) =>
            inner.SendAsync(buffer, messageType, messageFlags, cancellationToken);

        public override Task CloseAsync(WebSocketCloseStatus closeStatus, string? statusDescription, CancellationToken cancellationToken) =>
            inner.CloseAsync(closeStatus, statusDescription, cancellationToken);

        public override Task CloseOutputAsync(WebSocketCloseStatus closeStatus, string? statusDescription, CancellationToken cancellationToken) =>
            inner.CloseOutputAsync(closeStatus, statusDescription, cancellationToken);

        public override void Abort() => inner.Abort();

        public override void Dispose() => inner.Dispose();
    }
}
