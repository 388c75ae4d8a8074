using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging;

namespace Korvessa.Server;

/// <summary>
/// Listens for sockets, and closes those of a household that holds all it may as they are accepted, before anything is made for them:
/// turning one away costs an accept and a close. The others go on to Kestrel as its own transport would hand them over.
/// </summary>
internal sealed class TurningAway(OpenConnections open, ILoggerFactory logs) : IConnectionListenerFactory
{
    // A long queue of sockets waiting for their accept, so that a flood of them turned away leaves room for a player's. The system
    // shortens it to its own limit.
    private const int AcceptQueue = 4096;

    private static readonly TimeSpan OutOfFiles = TimeSpan.FromMilliseconds(10);

    public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default)
    {
        if (endpoint is not IPEndPoint address)
            throw new NotSupportedException($"The server listens only on an IP address, not on {endpoint}.");
        var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            if (address.Address.Equals(IPAddress.IPv6Any))
                socket.DualMode = true;
            socket.Bind(address);
            socket.Listen(AcceptQueue);
        }
        catch (SocketException exception) when (exception.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            socket.Dispose();
            throw new AddressInUseException(exception.Message, exception);
        }
        catch
        {
            socket.Dispose();
            throw;
        }

        return new(new Listener(socket, open, new(new() { MaxWriteBufferSize = Handover.Bytes }, logs.CreateLogger("Korvessa.Server.Sockets"))));
    }

    private sealed class Listener(Socket listening, OpenConnections open, SocketConnectionContextFactory connections) : IConnectionListener
    {
        public EndPoint EndPoint { get; } = listening.LocalEndPoint!;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            while (true)
            {
                Socket socket;
                try
                {
                    socket = await listening.AcceptAsync(cancellationToken);
                }
                catch (Exception exception) when (exception is ObjectDisposedException or OperationCanceledException
                    || exception is SocketException { SocketErrorCode: SocketError.OperationAborted or SocketError.Interrupted })
                {
                    return null;
                }
                catch (SocketException exception)
                {
                    // The peer went before its accept, or the process is out of files for a moment, until some close: the next may do.
                    if (exception.SocketErrorCode == SocketError.TooManyOpenSockets)
                        await Task.Delay(OutOfFiles, cancellationToken).ContinueWith(_ => { }, TaskScheduler.Default);
                    continue;
                }

                ConnectionContext? connection = null;
                if (open.TryAccept((socket.RemoteEndPoint as IPEndPoint)?.Address, () => connection?.Abort()) is not { } accepted)
                {
                    socket.Dispose();
                    continue;
                }

                try
                {
                    socket.NoDelay = true;
                }
                catch (SocketException)
                {
                    // Some systems refuse an option on a socket that its peer has reset since its accept: it goes as a turned-away one does,
                    // and the listener goes on.
                    open.Close(accepted);
                    socket.Dispose();
                    continue;
                }

                Handover.Bound(socket);
                connection = connections.Create(socket);
                connection.Items[typeof(OpenSocket)] = accepted;
                connection.ConnectionClosed.Register(() => open.Close(accepted));

                // Closed to make room for another before there was a connection to abort: it goes now.
                if (open.IsGone(accepted))
                    connection.Abort();
                return connection;
            }
        }

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default)
        {
            listening.Dispose();
            return ValueTask.CompletedTask;
        }

        public ValueTask DisposeAsync()
        {
            listening.Dispose();
            connections.Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
