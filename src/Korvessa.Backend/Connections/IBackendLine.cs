namespace Korvessa.Backend;

/// <summary>The backend's end of a connection, for a host that decides whose request goes next.</summary>
public interface IBackendLine : IConnection
{
    bool HasLogin { get; }

    /// <summary>Who logged in on it; null until someone has.</summary>
    string? PlayerId { get; }

    /// <summary>Does the part of a request that others need not wait for, and returns the rest, which answers it.</summary>
    Func<Reply> Prepare(string name, string json);
}
