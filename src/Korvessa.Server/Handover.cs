using System.Net.Sockets;

namespace Korvessa.Server;

/// <summary>
/// How much of what a connection is sent may lie past the <see cref="Line"/>, in the framework's buffers and the socket's. What lies
/// there goes out in the order it was handed over, whatever comes after it, so each holds only a little: the rest waits in the line,
/// where replies and the room's pushes go first and strangers' are dropped. The socket still keeps as much in flight as the link takes.
/// </summary>
internal static class Handover
{
    /// <summary>Bytes that each of the framework's buffers takes before the next write waits: a few of the game's usual pushes.</summary>
    public const int Bytes = 4 * 1024;

    /// <summary>
    /// What the socket holds unsent: a second of a slow link. Each time it falls below this, a waiting write goes on, so less would
    /// cost a busy server many more wake-ups for a large reply.
    /// </summary>
    private const int Unsent = 16 * 1024;

    // The socket's own bound on what it holds unsent, apart from what is on its way, so that a fast link far away is not slowed.
    private const int Tcp = 6;
    private static readonly int? UnsentLowWater = OperatingSystem.IsLinux() ? 25 : OperatingSystem.IsMacOS() ? 0x201 : null;

    /// <summary>For a connection's socket, once it is accepted.</summary>
    public static void Bound(Socket? socket)
    {
        try
        {
            if (socket == null)
                return;
            if (UnsentLowWater is { } option)
                socket.SetRawSocketOption(Tcp, option, BitConverter.GetBytes(Unsent));
            else
                socket.SendBufferSize = Unsent;
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
            // It has closed already.
        }
    }
}
