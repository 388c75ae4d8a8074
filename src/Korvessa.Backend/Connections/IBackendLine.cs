namespace Korvessa.Backend;

/// <summary>The backend's end of a connection, for a host that decides whose request goes next.</summary>
public interface IBackendLine : IConnection
{
    bool HasLogin { get; }

    /// <summary>Does the part of a request that others need not wait for, and returns the rest, which answers it.</summary>
    Func<Reply> Prepare(string name, string json);
}
