namespace Korvessa.Backend;

/// <summary>The backend's end of a connection, for a host that decides whose request goes next.</summary>
public interface IBackendLine : IConnection
{
    bool HasLogin { get; }

    /// <summary>
    /// Pushes from outside the player's room: others' messages and statuses. A host that listens sends them after the rest and drops
    /// them first; otherwise they come as the other pushes do. The third, when there is one, names what the push tells of: a later one
    /// about the same replaces it while it waits, since only the latest says anything.
    /// </summary>
    event Action<string, string, string?>? PushedAside;

    /// <summary>Who logged in on it; null until someone has.</summary>
    string? PlayerId { get; }

    /// <summary>Does the part of a request that others need not wait for, and returns the rest, which answers it.</summary>
    Func<Reply> Prepare(string name, string json);
}
