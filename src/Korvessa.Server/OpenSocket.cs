namespace Korvessa.Server;

/// <summary>One accepted socket, counted from its accept, before a byte of it is read; closed unless it becomes a game's connection in time.</summary>
internal sealed class OpenSocket(string[] networks, long order, DateTimeOffset accepted, Action abort)
{
    /// <summary>Its household's networks, its own first: it counts against each.</summary>
    public string[] Networks { get; } = networks;

    /// <summary>How many were accepted before it.</summary>
    public long Order { get; } = order;

    public DateTimeOffset Accepted { get; } = accepted;

    /// <summary>Whether a game has logged in on it; kept by <see cref="OpenConnections"/>.</summary>
    public bool HasLogin { get; set; }

    /// <summary>Whether <see cref="OpenConnections"/> has let its place go.</summary>
    public bool IsGone { get; set; }

    public void Close() => abort();
}
