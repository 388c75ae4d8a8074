namespace Korvessa.Server;

/// <summary>One open connection: whose it is, what it has had of the backend, and when it last finished a message.</summary>
internal sealed class OpenConnection(string[] networks, long order, FairShare.Portion share, TimeProvider clock, OpenSocket? socket)
{
    private const byte RecordEnd = 0x1e;

    private readonly Lock _lock = new();
    private readonly CancellationTokenSource _closed = new();
    private DateTimeOffset _lastFinished = clock.GetUtcNow();
    private DateTimeOffset? _begun;

    /// <summary>Its household's networks, its own first: it counts against each.</summary>
    public string[] Networks { get; } = networks;

    /// <summary>The socket it came on; null where the host has none to tell.</summary>
    public OpenSocket? Socket { get; } = socket;

    /// <summary>How many were opened before it.</summary>
    public long Order { get; } = order;

    /// <summary>The account logged in on it; kept by <see cref="OpenConnections"/>.</summary>
    public string? Account { get; set; }

    /// <summary>Whether <see cref="OpenConnections"/> has let its place go.</summary>
    public bool IsGone { get; set; }

    /// <summary>What its household has had of the backend, which all the household's connections share.</summary>
    public FairShare.Portion Share { get; } = share;

    /// <summary>Cancelled when the server closes it. Only its own request listens, so a late close never reaches the next on its socket.</summary>
    public CancellationToken Closed => _closed.Token;

    public void Close() => _closed.Cancel();

    /// <summary>Told of the bytes as they arrive. A message ends at a record separator, whatever the frames around it say.</summary>
    public void Received(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
            return;
        var now = clock.GetUtcNow();
        lock (_lock)
        {
            var end = bytes.LastIndexOf(RecordEnd);
            if (end < 0)
            {
                _begun ??= now;
                return;
            }

            _lastFinished = now;
            _begun = end == bytes.Length - 1 ? null : now;
        }
    }

    /// <summary>Whether it has gone silent, or has left a message unfinished, for too long; what it has half-sent doesn't count as speaking.</summary>
    public bool IsOverdue(DateTimeOffset now, TimeSpan silence, TimeSpan messageDeadline)
    {
        lock (_lock)
            return now - _lastFinished > silence || _begun is { } begun && now - begun > messageDeadline;
    }
}
